using Backlot.Engine.Geometry;
using SkiaSharp;

namespace Backlot.Game.Core.Util;

/// <summary>Where the host hands over what the screen shows now (the window's frame); without one the UI alone is captured.</summary>
public interface IScreenCapture
{
    SKBitmap? CaptureScreen();
}

/// <summary>
/// Textures are bitmaps here: save them, copy, resize and scale them, copy the screen into them and draw one over
/// another. Pixel (i, j) counts column i from the left and row j from the bottom.
/// </summary>
public static class Texture2DExtension
{
    /// <summary>JPG (quality 75) for a ".jpg" or ".jpeg" path in any case, else PNG; the file is replaced.</summary>
    public static void Save(this SKBitmap tex, string path)
    {
        var ext = Path.GetExtension(path);
        if (ext.Equals(".jpg", StringComparison.OrdinalIgnoreCase) || ext.Equals(".jpeg", StringComparison.OrdinalIgnoreCase)) SaveToJPG(tex, path);
        else SaveToPNG(tex, path);
    }

    public static void SaveToJPG(this SKBitmap tex, string path) => Write(tex, path, SKEncodedImageFormat.Jpeg, 75);

    public static void SaveToPNG(this SKBitmap tex, string path) => Write(tex, path, SKEncodedImageFormat.Png, 100);

    static void Write(SKBitmap tex, string path, SKEncodedImageFormat format, int quality)
    {
        using var data = tex.Encode(format, quality);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>A copy in the default 32-bit colour format.</summary>
    public static SKBitmap NewCopy(this SKBitmap tex)
    {
        var copy = new SKBitmap(new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < tex.Height; y++)
            for (int x = 0; x < tex.Width; x++) copy.SetPixel(x, y, tex.GetPixel(x, y));
        return copy;
    }

    /// <summary>A bilinear resample: pixel (i, j) is the sample at (i / width, j / height).</summary>
    public static SKBitmap GetResized(this SKBitmap tex, int width, int height)
    {
        if (tex.Width == width && tex.Height == height) return NewCopy(tex);
        var made = new SKBitmap(new SKImageInfo(width, height, tex.ColorType, SKAlphaType.Unpremul));
        for (int j = 0; j < height; j++)
            for (int i = 0; i < width; i++) Set(made, i, j, Bilinear(tex, i / (float)width, j / (float)height));
        return made;
    }

    public static SKBitmap GetScaled(this SKBitmap tex, float scaleX, float scaleY) =>
        GetResized(tex, (int)MathF.Round(tex.Width * scaleX, MidpointRounding.ToEven), (int)MathF.Round(tex.Height * scaleY, MidpointRounding.ToEven));

    /// <summary>Copies the screen pixels inside <paramref name="fromRect"/> into the texture, its lower-left corner at (toX, toY).</summary>
    public static void CaptureScreen(this SKBitmap source, Rect fromRect, int toX, int toY)
    {
        var runtime = Engine.Scenes.Runtime.Current ?? throw new InvalidOperationException("No runtime");
        using var screen = runtime.Services.Find<IScreenCapture>()?.CaptureScreen() ?? UiScreen(runtime);
        for (int j = 0; j < (int)fromRect.height; j++)
            for (int i = 0; i < (int)fromRect.width; i++)
            {
                int sx = (int)fromRect.x + i, sy = (int)fromRect.y + j;
                if (sx < 0 || sy < 0 || sx >= screen.Width || sy >= screen.Height) continue;
                int tx = toX + i, ty = toY + j;
                if (tx < 0 || ty < 0 || tx >= source.Width || ty >= source.Height) continue;
                Set(source, tx, ty, Get(screen, sx, sy));
            }
    }

    static SKBitmap UiScreen(Engine.Scenes.Runtime runtime)
    {
        using var image = Engine.Ui.UiSnapshot.Render(runtime);
        return SKBitmap.FromImage(image);
    }

    public static void Overlay(this SKBitmap source, SKBitmap target, int x, int y) => Overlay(source, target, x, y, target.Width, target.Height);

    /// <summary>Draws <paramref name="target"/> over the texture with its lower-left corner at (x, y): each channel moves toward the target's by its alpha.</summary>
    public static void Overlay(this SKBitmap source, SKBitmap target, int x, int y, int width, int height)
    {
        var used = target.Width == width && target.Height == height ? target : GetResized(target, width, height);
        for (int j = y; j < y + height; j++)
            for (int i = x; i < x + width; i++)
            {
                var a = Get(source, i, j);
                var b = Get(used, i - x, j - y);
                float k = Math.Clamp(b.a, 0, 1);
                Set(source, i, j, a + (b - a) * k);
            }
        if (!ReferenceEquals(used, target)) used.Dispose();
    }

    public static Color Get(SKBitmap tex, int i, int j)
    {
        var c = tex.GetPixel(i, tex.Height - 1 - j);
        return new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
    }

    public static void Set(SKBitmap tex, int i, int j, Color c) =>
        tex.SetPixel(i, tex.Height - 1 - j, new SKColor(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a)));

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    static Color Bilinear(SKBitmap tex, float u, float v)
    {
        float x = u * (tex.Width - 1), y = v * (tex.Height - 1);
        int x0 = (int)x, y0 = (int)y;
        int x1 = Math.Min(x0 + 1, tex.Width - 1), y1 = Math.Min(y0 + 1, tex.Height - 1);
        float fx = x - x0, fy = y - y0;
        var bottom = Color.LerpUnclamped(Get(tex, x0, y0), Get(tex, x1, y0), fx);
        var top = Color.LerpUnclamped(Get(tex, x0, y1), Get(tex, x1, y1), fx);
        return Color.LerpUnclamped(bottom, top, fy);
    }
}
