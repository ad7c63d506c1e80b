using SkiaSharp;

namespace Backlot.Desktop.Scaffold;

/// <summary>A pressable area in canvas pixels: hover, press, and a click when the release lands inside.</summary>
sealed class HudButton
{
    public SKRect bounds;
    public bool hovered { get; private set; }
    public bool pressed { get; private set; }
    public int clicks { get; private set; }

    /// <summary>Takes this frame's pointer (canvas pixels, origin top left); true when it completed a click.</summary>
    public bool Update(SKPoint pointer, bool present, bool down, bool wentDown, bool wentUp)
    {
        bool inside = present && bounds.Contains(pointer);
        hovered = inside;
        if (wentDown && inside) pressed = true;
        bool clicked = false;
        if (wentUp)
        {
            clicked = pressed && inside;
            pressed = false;
        }
        if (!down && !wentUp) pressed = false;
        if (clicked) clicks++;
        return clicked;
    }
}
