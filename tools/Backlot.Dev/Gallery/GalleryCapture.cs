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

    public static GalleryCapture Raster() => new RasterCapture();

    /// <summary>
    /// The real renderer in a window of exactly this size: the one already open, resized, or else a new one. Null, with
    /// the reason, when no window of that size can be had: a raster picture would leave every 3D view blank.
    /// </summary>
    public static GalleryCapture? Window(int width, int height, ref WindowCapture? open, out string? error)
    {
        error = null;
        if (open != null && open.Fit(width, height)) return open;
        open?.Dispose();
        open = null;
        var window = DesktopHost.Open((width, height), out error);
        if (window == null) return null;
        var made = new WindowCapture(window);
        if (!made.Fit(width, height))
        {
            error = $"the display gave a {Raylib.GetRenderWidth()}x{Raylib.GetRenderHeight()} window for {width}x{height}.";
            made.Dispose();
            return null;
        }
        open = made;
        return made;
    }

    public sealed class WindowCapture(DesktopHost window) : GalleryCapture
    {
        public override string kind => window.uiOnGl ? "window, UI on GL" : "window, raster UI";

        public override void Save(Runtime runtime, string path) => window.Capture(runtime, path);

        /// <summary>Resizes the window when it must, and tells whether it now draws at exactly that size.</summary>
        public bool Fit(int width, int height)
        {
            // The window layer applies a new size through the display's events, so give it a few polls to arrive.
            for (int i = 0; i < 20 && !Exact(width, height); i++)
            {
                if (i == 0) Raylib.SetWindowSize(width, height);
                Raylib.PollInputEvents();
                Thread.Sleep(10);
            }
            return Exact(width, height);
        }

        static bool Exact(int width, int height) => Raylib.GetRenderWidth() == width && Raylib.GetRenderHeight() == height;

        public override void Dispose() => window.Dispose();
    }

    sealed class RasterCapture : GalleryCapture
    {
        public override string kind => "raster UI";

        public override void Save(Runtime runtime, string path) => UiSnapshot.RenderPng(runtime, path);
    }
}
