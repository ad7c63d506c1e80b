namespace Backlot.Engine.Input;

/// <summary>A named value from -1 to 1 that an on-screen control sets and anything may read.</summary>
public sealed class VirtualAxis
{
    public VirtualAxis(string name) => this.name = name;

    public string name { get; }
    public float value { get; private set; }

    public void Update(float v) => value = Math.Clamp(v, -1f, 1f);
}

/// <summary>
/// The runtime's virtual axes by name. Reading an axis that nothing has registered falls back to the arrow keys for
/// "Horizontal" and "Vertical", so a scene driven by a stick can also be driven from the keyboard.
/// </summary>
public sealed class VirtualAxes
{
    readonly Dictionary<string, VirtualAxis> axes = new();

    public VirtualAxis? Find(string name) => axes.GetValueOrDefault(name);

    public bool Exists(string name) => axes.ContainsKey(name);

    /// <summary>Registers an axis under its name; a name already taken is refused.</summary>
    public bool Register(VirtualAxis axis) => axes.TryAdd(axis.name, axis);

    public void Unregister(string name) => axes.Remove(name);

    public float GetAxis(InputState input, string name)
    {
        if (axes.TryGetValue(name, out var a) && a.value != 0) return a.value;
        return name switch
        {
            "Horizontal" => Keys(input, Key.Right) - Keys(input, Key.Left),
            "Vertical" => Keys(input, Key.Up) - Keys(input, Key.Down),
            _ => 0f,
        };
    }

    static float Keys(InputState input, Key k) => input.IsKeyHeld(k) ? 1f : 0f;
}
