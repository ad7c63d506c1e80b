using System.Numerics;
using SkiaSharp;

namespace Backlot.Engine.Resources;

/// <summary>
/// A picture to put on the UI: vector art (drawn crisp at any size) or a bitmap. <see cref="size"/> is its natural size
/// in canvas units; <see cref="border"/> (left, bottom, right, top, in the same units) marks the edges that a sliced
/// image keeps unstretched.
/// </summary>
public sealed class Sprite : IDisposable
{
    readonly SKPicture? picture;
    readonly SKImage? image;

    Sprite(SKPicture? picture, SKImage? image, Vector2 size, string name)
    {
        this.picture = picture;
        this.image = image;
        this.size = size;
        this.name = name;
    }

    public string name { get; }
    public Vector2 size { get; }
    public Vector4 border { get; set; }
    public bool isVector => picture != null;

    public static Sprite FromPicture(SKPicture picture, string name = "")
    {
        var b = picture.CullRect;
        return new Sprite(picture, null, new Vector2(Math.Max(1, b.Width), Math.Max(1, b.Height)), name);
    }

    /// <summary>A sprite from an image; the sprite keeps the image.</summary>
    public static Sprite FromImage(SKImage image, string name = "") => new(null, image, new Vector2(image.Width, image.Height), name);

    public static Sprite FromBitmap(SKBitmap bitmap, string name = "") => FromImage(SKImage.FromBitmap(bitmap), name);

    /// <summary>Decodes a PNG, JPEG or WebP; none when the bytes are not an image.</summary>
    public static Sprite? FromEncoded(ReadOnlySpan<byte> data, string name = "")
    {
        using var encoded = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(encoded);
        if (codec == null) return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap == null ? null : FromBitmap(bitmap, name);
    }

    /// <summary>Parses SVG text; none when it does not parse.</summary>
    public static Sprite? FromSvg(string svgText, string name = "")
    {
        try
        {
            var svg = Svg.Skia.SKSvg.CreateFromSvg(svgText);
            return svg.Picture is { } p ? FromPicture(p, name) : null;
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    /// <summary>Draws the whole sprite stretched into <paramref name="dest"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect dest, SKPaint paint, SKSamplingOptions sampling) =>
        DrawRegion(canvas, new SKRect(0, 0, size.X, size.Y), dest, paint, sampling);

    /// <summary>Draws the part <paramref name="source"/> (sprite units, y down from the top left) into <paramref name="dest"/>.</summary>
    public void DrawRegion(SKCanvas canvas, SKRect source, SKRect dest, SKPaint paint, SKSamplingOptions sampling)
    {
        if (source.Width <= 0 || source.Height <= 0 || dest.Width <= 0 || dest.Height <= 0) return;
        if (image != null)
        {
            canvas.DrawImage(image, source, dest, sampling, paint);
            return;
        }
        if (picture == null) return;
        var cull = picture.CullRect;
        float sx = dest.Width / source.Width, sy = dest.Height / source.Height;
        int save = canvas.Save();
        canvas.ClipRect(dest, SKClipOperation.Intersect, true);
        var m = SKMatrix.CreateTranslation(-cull.Left - source.Left, -cull.Top - source.Top)
            .PostConcat(SKMatrix.CreateScale(sx, sy))
            .PostConcat(SKMatrix.CreateTranslation(dest.Left, dest.Top));
        canvas.DrawPicture(picture, in m, paint);
        canvas.RestoreToCount(save);
    }

    public void Dispose()
    {
        picture?.Dispose();
        image?.Dispose();
    }
}
