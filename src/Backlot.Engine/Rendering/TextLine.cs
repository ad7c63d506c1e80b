using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// A line of text shaped once and drawn many times: Skia's string drawing shapes (and allocates) on every call, so
/// painters that redraw each frame keep one of these per label and it reshapes only when the text or size changes.
/// </summary>
public sealed class TextLine : IDisposable
{
    SKTextBlob? blob;
    string shapedText = "";
    float shapedSize = -1;
    SKTypeface? shapedFace;
    float width;

    public void Draw(SKCanvas canvas, string text, float x, float y, SKTextAlign align, SKFont font, SKPaint paint)
    {
        if (text.Length == 0) return;
        if (!ReferenceEquals(text, shapedText) || font.Size != shapedSize || font.Typeface != shapedFace)
        {
            blob?.Dispose();
            blob = SKTextBlob.Create(text, font);
            width = font.MeasureText(text);
            shapedText = text;
            shapedSize = font.Size;
            shapedFace = font.Typeface;
        }
        if (blob == null) return;
        float left = align switch { SKTextAlign.Center => x - width / 2, SKTextAlign.Right => x - width, _ => x };
        canvas.DrawText(blob, left, y, paint);
    }

    public void Dispose()
    {
        blob?.Dispose();
        blob = null;
    }
}
