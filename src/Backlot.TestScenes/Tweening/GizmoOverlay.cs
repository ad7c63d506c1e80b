/*
 * Registers itself with the Overlays service while shown and, when painted, projects each line
 * collected by VxGizmos to the screen and strokes it. Without a main camera it draws nothing.
 */
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Tweening;
using SkiaSharp;

namespace Backlot.TestScenes.Tweening;

/// <summary>Draws the frame's debug lines over the 3D view, under the UI, through the main camera.</summary>
public sealed class GizmoOverlay : Component, IOverlayPainter
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeWidth = 3, Style = SKPaintStyle.Stroke };

    public int order => 50;

    /// <summary>
    /// Paired with OnHidden, so a hidden overlay is not left in the service.
    /// </summary>
    protected override void OnShown() => runtime.Services.Get<Overlays>().Add(this);

    protected override void OnHidden() => runtime.Services.Get<Overlays>().Remove(this);

    public void Paint(SKCanvas canvas, int widthPixels, int heightPixels)
    {
        if (Camera.main is not { } camera) return;
        foreach (var (from, to, color) in VxGizmos.Of(runtime).lines)
        {
            var a = camera.WorldToScreenPoint(from);
            // Screen points count upwards from the bottom and the canvas downwards from the top,
            // hence the flip: at height 1000, y 200 becomes 800.
            var b = camera.WorldToScreenPoint(to);
            paint.Color = new SKColor(color.ToArgb());
            canvas.DrawLine(a.X, heightPixels - a.Y, b.X, heightPixels - b.Y, paint);
        }
    }
}
