using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>Paint objects reused by every graphic of one UI system, so drawing allocates nothing.</summary>
public sealed class UiPaints : IDisposable
{
    public readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    public readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    public readonly SKPaint image = new() { IsAntialias = true };
    public readonly SKPaint text = new() { IsAntialias = true };
    public readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>While a graphic is painted: whether it lies under a transform whose scale is in motion.</summary>
    public bool scaling { get; internal set; }

    /// <summary>Turns colours to greys of the same lightness, keeping alpha.</summary>
    public readonly SKColorFilter greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        image.Dispose();
        text.Dispose();
        greyscale.Dispose();
    }
}
