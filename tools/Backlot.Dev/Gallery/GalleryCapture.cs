using Backlot.Desktop;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Raylib_cs;

namespace Backlot.Dev.Gallery;

/// <summary>How the gallery takes its pictures: through the game's own window and renderer, or on a raster surface.</summary>
abstract class GalleryCapture : IDisposable
{
    public abstract string kind { get; }

    public abstract void Save(Runtime runtime, string path);

    public virtual void Dispose() { }

    /// <summary>The real renderer in a window of exactly this size when a display offers one; the raster UI otherwise.</summary>
    public static GalleryCapture For(int width, int height, bool raster)
    {
        if (raster) return new RasterCapture();
        var window = DesktopHost.Open((width, height), out var error);
        if (window == null)
        {
            Console.Error.WriteLine($"gallery: {error} Drawing through the raster UI instead.");
            return new RasterCapture();
        }
        if (Raylib.GetRenderWidth() != width || Raylib.GetRenderHeight() != height)
        {
            Console.Error.WriteLine($"gallery: the display gave a {Raylib.GetRenderWidth()}x{Raylib.GetRenderHeight()} window for {width}x{height}; drawing through the raster UI instead.");
            window.Dispose();
            return new RasterCapture();
        }
        return new WindowCapture(window);
    }

    sealed class WindowCapture(DesktopHost window) : GalleryCapture
    {
        public override string kind => window.uiOnGl ? "window, UI on GL" : "window, raster UI";

        public override void Save(Runtime runtime, string path) => window.Capture(runtime, path);

        public override void Dispose() => window.Dispose();
    }

    sealed class RasterCapture : GalleryCapture
    {
        public override string kind => "raster UI";

        public override void Save(Runtime runtime, string path) => UiSnapshot.RenderPng(runtime, path);
    }
}
