using Backlot.Engine.Geometry;

namespace Backlot.Engine.Rendering;

/// <summary>
/// A shader's name and its named values: colours, floats and integers. "_Color" is the main colour and starts white;
/// the renderer multiplies it into its tint. A name never set reads as the type's default.
/// </summary>
public sealed class Material
{
    public const string MainColor = "_Color";

    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);

    public Material(string shader = "Standard")
    {
        this.shader = shader;
        name = shader;
        colors[MainColor] = Color.white;
    }

    /// <summary>A copy with its own values, as a renderer makes of a shared material.</summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        foreach (var (k, v) in source.colors) colors[k] = v;
        foreach (var (k, v) in source.floats) floats[k] = v;
        foreach (var (k, v) in source.ints) ints[k] = v;
    }

    public string shader { get; set; }
    public string name { get; set; }

    public Color color { get => GetColor(MainColor); set => SetColor(MainColor, value); }

    public bool HasColor(string key) => colors.ContainsKey(key);
    public bool HasFloat(string key) => floats.ContainsKey(key);
    public bool HasInt(string key) => ints.ContainsKey(key);

    public Color GetColor(string key) => colors.TryGetValue(key, out var c) ? c : default;
    public float GetFloat(string key) => floats.TryGetValue(key, out var f) ? f : 0f;
    public int GetInt(string key) => ints.TryGetValue(key, out var i) ? i : 0;

    public void SetColor(string key, Color value) => colors[key] = value;
    public void SetFloat(string key, float value) => floats[key] = value;
    public void SetInt(string key, int value) => ints[key] = value;

    public override string ToString() => name;
}
