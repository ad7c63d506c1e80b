using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using SkiaSharp;

namespace Backlot.Game.Services.Screenshot;

/// <summary>A rectangle of screen pixels, origin at the bottom left.</summary>
public readonly record struct ScreenRect(float x, float y, float width, float height);

/// <summary>Reads the pixels of the finished frame. A window host sets its own read-back in the runtime's services.</summary>
public interface IScreenReader
{
    /// <summary>The whole view as drawn, top row first.</summary>
    SKBitmap ReadScreen(Runtime runtime);
}

/// <summary>Without a window: the overlays drawn on a raster surface, which is what a player would see of the UI.</summary>
public sealed class RasterScreenReader : IScreenReader
{
    public SKBitmap ReadScreen(Runtime runtime)
    {
        using var image = UiSnapshot.Render(runtime);
        return SKBitmap.FromImage(image);
    }
}
