using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>Draws a runtime's overlays on a raster surface (no graphics card needed), to look at or to test pixels.</summary>
public static class UiSnapshot
{
    /// <summary>The view as an image of the runtime's view size, after a layout pass.</summary>
    public static SKImage Render(Runtime runtime, Color? background = null)
    {
        int w = runtime.Screen.width, h = runtime.Screen.height;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(UiGraphic.ToSk(background ?? new Color(0.93f, 0.95f, 0.98f)));
        UiSystem.Find(runtime)?.LayoutNow();
        runtime.Services.Get<Overlays>().PaintAll(surface.Canvas, w, h);
        surface.Canvas.Flush();
        return surface.Snapshot();
    }

    public static void RenderPng(Runtime runtime, string path, Color? background = null)
    {
        using var image = Render(runtime, background);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, data.ToArray());
    }
}
