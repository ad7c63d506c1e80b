using SkiaSharp;
using Svg.Skia;

namespace Backlot.Content.Art;

/// <summary>Draws SVG text into Skia targets, fitted to a box.</summary>
public static class SvgRaster
{
    /// <summary>Parses the text; throws <see cref="InvalidDataException"/> when it yields no picture.</summary>
    public static SKSvg Parse(string svgText)
    {
        var svg = SKSvg.CreateFromSvg(svgText);
        if (svg.Picture is null) throw new InvalidDataException("The SVG text did not parse into a picture.");
        return svg;
    }

    /// <summary>Draws the picture scaled uniformly to fit and centred in the box.</summary>
    public static void Draw(SKCanvas canvas, SKSvg svg, SKRect box)
    {
        var picture = svg.Picture!;
        var bounds = picture.CullRect;
        float scale = Math.Min(box.Width / bounds.Width, box.Height / bounds.Height);
        canvas.Save();
        canvas.Translate(box.MidX - bounds.MidX * scale, box.MidY - bounds.MidY * scale);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public static SKBitmap ToBitmap(string svgText, int width, int height)
    {
        using var svg = Parse(svgText);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, svg, new SKRect(0, 0, width, height));
        return bitmap;
    }
}
