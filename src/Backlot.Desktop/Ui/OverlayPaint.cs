using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Desktop.Ui;

/// <summary>What every UI surface paints: a transparent canvas, then the runtime's overlays in order.</summary>
static class OverlayPaint
{
    public static void Run(Runtime runtime, SKCanvas canvas, int width, int height)
    {
        canvas.Clear(SKColors.Transparent);
        runtime.Services.Get<Overlays>().PaintAll(canvas, width, height);
    }
}
