using System.Numerics;
using System.Text;

namespace Backlot.Engine.Input;

public enum Key { Escape, Enter, Space, Back, Left, Right, Up, Down, F1, F2, F3, F12, LeftShift }

/// <summary>
/// This frame's pointer and keys, as the host reported them. Positions are in view pixels with the origin at the
/// bottom left (y up). The window, the test host and autoplay all feed the game through this one path.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> held = new();
    readonly HashSet<Key> pressed = new();
    readonly StringBuilder typed = new();
    bool wasDown;

    public Vector2 pointerPosition { get; private set; }
    public bool pointerHeld { get; private set; }
    public bool pointerPressed { get; private set; }
    public bool pointerReleased { get; private set; }
    public bool pointerPresent { get; private set; }
    public float wheel { get; private set; }

    /// <summary>Reports where the pointer is and whether the button is down. A press and its release in one report do not happen; use two frames.</summary>
    public void SetPointer(Vector2 viewPosition, bool down, bool present = true)
    {
        pointerPosition = viewPosition;
        pointerPresent = present;
        if (down && !wasDown) pointerPressed = true;
        if (!down && wasDown) pointerReleased = true;
        pointerHeld = down;
        wasDown = down;
    }

    public void AddWheel(float notches) => wheel += notches;

    public void SetKey(Key key, bool down)
    {
        if (down && held.Add(key)) pressed.Add(key);
        else if (!down) held.Remove(key);
    }

    /// <summary>Characters typed this frame, in order, as the keyboard layout made them.</summary>
    public void AddText(string text) => typed.Append(text);

    public bool hasTypedText => typed.Length > 0;

    /// <summary>This frame's typed characters, in order; whichever field has the keyboard reads them.</summary>
    public string typedText => typed.ToString();

    public bool IsKeyHeld(Key key) => held.Contains(key);
    public bool WasKeyPressed(Key key) => pressed.Contains(key);

    /// <summary>Forgets the presses of a key this frame, once something has handled it.</summary>
    public void ConsumeKey(Key key) => pressed.Remove(key);

    internal void EndFrame()
    {
        pointerPressed = false;
        pointerReleased = false;
        wheel = 0;
        pressed.Clear();
        typed.Clear();
    }
}
