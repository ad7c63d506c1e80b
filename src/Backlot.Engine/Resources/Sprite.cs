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
    SpriteRaster? raster;
    SmoothRaster? smoothRaster;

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

    /// <summary>
    /// Vector art with no hard edge (a soft glow), which is drawn at any size and fade from pixels kept of it, resampled:
    /// its look stays, and a glow that breathes costs an image drawn a frame.
    /// </summary>
    public bool smooth { get; set; }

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

    /// <summary>
    /// Draws the whole sprite stretched into <paramref name="dest"/>; vector art from kept pixels where it can, and
    /// while <paramref name="scaling"/> (its size changing frame by frame), from those kept at a size near its own.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect dest, SKPaint paint, SKSamplingOptions sampling, bool scaling = false)
    {
        if (picture != null && dest.Width > 0 && dest.Height > 0)
        {
            var place = Place(new SKRect(0, 0, size.X, size.Y), dest);
            if (smooth && (smoothRaster ??= new SmoothRaster()).TryDraw(canvas, picture, dest, place, paint)) return;
            if (!smooth && (raster ??= new SpriteRaster()).TryDraw(canvas, picture, dest, place, paint, scaling)) return;
        }
        DrawRegion(canvas, new SKRect(0, 0, size.X, size.Y), dest, paint, sampling);
    }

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
        int save = canvas.Save();
        canvas.ClipRect(dest, SKClipOperation.Intersect, true);
        var m = Place(source, dest);
        canvas.DrawPicture(picture, in m, paint);
        canvas.RestoreToCount(save);
    }

    /// <summary>The picture's units to the canvas's, <paramref name="source"/> landing on <paramref name="dest"/>.</summary>
    SKMatrix Place(SKRect source, SKRect dest)
    {
        var cull = picture!.CullRect;
        return SKMatrix.CreateTranslation(-cull.Left - source.Left, -cull.Top - source.Top)
            .PostConcat(SKMatrix.CreateScale(dest.Width / source.Width, dest.Height / source.Height))
            .PostConcat(SKMatrix.CreateTranslation(dest.Left, dest.Top));
    }

    public void Dispose()
    {
        raster?.Dispose();
        smoothRaster?.Dispose();
        picture?.Dispose();
        image?.Dispose();
    }
}
