using System.Numerics;
using Backlot.Engine.Geometry;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>
/// Something a UI rectangle draws. It paints in its rectangle's own units with y down (the canvas's matrix does the
/// rest), so it stays crisp at any scale. With <see cref="raycastTarget"/> the pointer can hit it.
/// </summary>
public abstract class UiGraphic : UiPart
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>A state colour that controls multiply in (hover, press, disabled), so <see cref="color"/> stays as authored.</summary>
    public Color tint = Color.white;

    /// <summary>The colour as drawn: the authored colour times the state tint.</summary>
    public Color shownColor => color * tint;

    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.graphic = this;
        else if (rect.graphic == this) rect.graphic = null;
    }

    /// <summary>Paints into <paramref name="area"/> (own units, y down) at <paramref name="alpha"/> times its colour's.</summary>
    protected internal abstract void Paint(SKCanvas canvas, SKRect area, float alpha, UiPaints paints);

    /// <summary>
    /// A number that changes whenever the graphic would paint differently in the same rectangle. The base changes every
    /// time it is asked, so a graphic that does not say is painted every frame.
    /// </summary>
    protected internal virtual int PaintState() => ++unknownState;

    int unknownState;

    /// <summary>How far past its rectangle, in own units, the graphic may paint (a shadow, text that overflows).</summary>
    protected internal virtual float PaintMargin(SKRect area) => 0;

    /// <summary>Whether a point in own units (y up) counts as on the graphic.</summary>
    protected internal virtual bool Contains(Vector2 local, Rect area) => area.Contains(local);

    public static SKColor ToSk(Color c, float alpha = 1f) =>
        new((byte)Math.Clamp((int)MathF.Round(c.r * 255f), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.g * 255f), 0, 255),
            (byte)Math.Clamp((int)MathF.Round(c.b * 255f), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.a * alpha * 255f), 0, 255));
}
