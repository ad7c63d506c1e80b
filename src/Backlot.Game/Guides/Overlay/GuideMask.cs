using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using SkiaSharp;

namespace Backlot.Game.Guides;

/// <summary>
/// The darkening layer of the overlay: it covers the view, leaves the holes clear, and catches every tap but those
/// inside a hole, which reach whatever lies beneath.
/// </summary>
public sealed class GuideMask : UiGraphic, IRaycastFilter
{
    public GuideCanvas? overlay;

    /// <summary>The darkness while a step shows, and how fast it fades in and out (per second).</summary>
    public float dimAlpha = 0.62f;
    public float fadeSpeed = 4f;

    float shownAlpha;
    readonly SKPaint shade = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKRoundRect holeShape = new();

    /// <summary>The darkness drawn now.</summary>
    public float darkness => shownAlpha;

    public bool IsRaycastLocationValid(Vector2 viewPoint) => overlay == null || !overlay.HitTestHighlights(viewPoint);

    protected override void OnFrame()
    {
        if (overlay is not { up: true })
        {
            shownAlpha = 0;
            return;
        }
        float goal = overlay.dims ? dimAlpha : 0;

        float step = fadeSpeed * (float)runtime.Clock.unscaledDeltaTime;
        shownAlpha = shownAlpha < goal ? MathF.Min(goal, shownAlpha + step) : MathF.Max(goal, shownAlpha - step);
    }

    protected override void Paint(SKCanvas canvas, SKRect area, float alpha, UiPaints paints)
    {
        if (shownAlpha <= 0.001f || overlay == null) return;
        int save = canvas.Save();
        if (Matrix3x2.Invert(ui.localToView, out var toLocal))
            foreach (var h in overlay.highlights)
            {
                if (h.destroyed || !h.owner.activeInHierarchy) continue;
                var hole = Local(h.viewRect, toLocal);
                float r = MathF.Min(28, MathF.Min(hole.Width, hole.Height) / 2);
                holeShape.SetRect(hole, r, r);
                canvas.ClipRoundRect(holeShape, SKClipOperation.Difference, true);
            }
        shade.Color = ToSk(color, alpha * shownAlpha);
        canvas.DrawRect(area, shade);
        canvas.RestoreToCount(save);
    }

    protected override void OnRemoved()
    {
        shade.Dispose();
        holeShape.Dispose();
    }

    /// <summary>A view rectangle in this layer's drawing units (own units, y down).</summary>
    static SKRect Local(Rect view, Matrix3x2 toLocal)
    {
        var a = Vector2.Transform(new Vector2(view.xMin, view.yMin), toLocal);
        var b = Vector2.Transform(new Vector2(view.xMax, view.yMax), toLocal);
        var lo = Vector2.Min(a, b);
        var hi = Vector2.Max(a, b);
        return new SKRect(lo.X, -hi.Y, hi.X, -lo.Y);
    }
}
