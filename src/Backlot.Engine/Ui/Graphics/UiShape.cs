using System.Numerics;
using Backlot.Engine.Geometry;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>A rounded rectangle filled with its colour, with an optional outline and a soft drop shadow: cards and buttons.</summary>
public sealed class UiShape : UiGraphic
{
    public float radius;
    public Color strokeColor = Color.clear;
    public float strokeWidth;
    public Color shadowColor = Color.clear;

    /// <summary>The shadow's offset in canvas units, y up (a shadow below is negative y).</summary>
    public Vector2 shadowOffset = new(0, -8);
    public float shadowBlur = 12f;

    SKMaskFilter? blur;
    float blurMade = -1;
    KeptShadow? keptShadow;

    protected internal override int PaintState() =>
        HashCode.Combine(shownColor, radius, strokeColor, strokeWidth, shadowColor, shadowOffset, shadowBlur);

    protected internal override float PaintMargin(SKRect area) =>
        shadowColor.a > 0 ? shadowBlur * 1.5f + MathF.Max(MathF.Abs(shadowOffset.X), MathF.Abs(shadowOffset.Y)) : 0;

    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha, UiPaints paints)
    {
        float r = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        var fill = paints.fill;
        if (shadowColor.a > 0 && !UnderFill(canvas, area, r, alpha))
        {
            if (blurMade != shadowBlur)
            {
                blur?.Dispose();
                blur = shadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadowBlur / 2) : null;
                blurMade = shadowBlur;
            }
            fill.Color = ToSk(shadowColor, alpha * tint.a);
            fill.MaskFilter = blur;
            var s = area;
            s.Offset(shadowOffset.X, -shadowOffset.Y);
            if (blur == null || !(keptShadow ??= new KeptShadow()).TryDraw(canvas, s, r, shadowBlur, fill)) canvas.DrawRoundRect(s, r, r, fill);
            fill.MaskFilter = null;
        }
        if (shownColor.a > 0)
        {
            fill.Color = ToSk(shownColor, alpha);
            canvas.DrawRoundRect(area, r, r, fill);
        }
        if (strokeWidth > 0 && strokeColor.a > 0)
        {
            var stroke = paints.stroke;
            stroke.Color = ToSk(strokeColor * tint, alpha);
            stroke.StrokeWidth = strokeWidth;
            var inset = area;
            inset.Inflate(-strokeWidth / 2, -strokeWidth / 2);
            float ir = MathF.Max(0, r - strokeWidth / 2);
            canvas.DrawRoundRect(inset, ir, ir, stroke);
        }
    }

    /// <summary>
    /// Whether the opaque fill, drawn next, replaces every pixel the clip lets through, so that the shadow under it would
    /// be drawn for nothing: a repainted rectangle inside a card's middle, away from its rounded corners.
    /// </summary>
    bool UnderFill(SKCanvas canvas, SKRect area, float r, float alpha)
    {
        if (ToSk(shownColor, alpha).Alpha != 255) return false;
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1) return false;
        var clip = canvas.DeviceClipBounds;
        return Inside(m, SKRect.Inflate(area, -r, 0), clip) || Inside(m, SKRect.Inflate(area, 0, -r), clip);
    }

    /// <summary>A smoothed edge covers its pixel only in part: a pixel inside it counts as covered.</summary>
    static bool Inside(in SKMatrix m, SKRect rect, SKRectI clip)
    {
        var d = m.MapRect(rect);
        return clip.Left >= d.Left + 1 && clip.Top >= d.Top + 1 && clip.Right <= d.Right - 1 && clip.Bottom <= d.Bottom - 1;
    }

    protected internal override bool Contains(Vector2 local, Rect area) => area.Contains(local);

    protected internal override void OnRemoved()
    {
        blur?.Dispose();
        keptShadow?.Dispose();
    }
}
