using SkiaSharp;

namespace Backlot.Engine.Resources;

/// <summary>
/// A vector sprite's picture kept as pixels at the size and place on the pixel grid it is drawn at, once it has been
/// drawn there twice running: a repaint then puts the pixels back instead of playing the picture's paths again. Drawing
/// a picture with a paint already draws it into a layer of its own and puts that down with the paint, which is what the
/// kept pixels are, so the picture is the same. Only plain placements are kept (scale and move, no turn, no filter
/// that reaches past the pixels, no clip across the sprite, no fading), and only small ones.
/// </summary>
sealed class SpriteRaster : IDisposable
{
    /// <summary>The most pixels a sprite keeps: icons and posters, not backdrops.</summary>
    const int MaxPixels = 256 * 256;

    SKImage? image;
    Key imageKey, seen;

    readonly record struct Key(float scaleX, float scaleY, float fracX, float fracY, float width, float height);

    /// <summary>
    /// Draws the picture from kept pixels and answers true, or answers false and leaves the drawing to the caller.
    /// <paramref name="place"/> puts the picture's units into <paramref name="dest"/>.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKPicture picture, SKRect dest, in SKMatrix place, SKPaint paint)
    {
        // Opaque only: a faded picture's layer meets a smoothed clip otherwise than kept pixels put down faded.
        if (paint.ImageFilter != null || paint.Color.Alpha != 255) return false;
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.ScaleX <= 0 || m.ScaleY <= 0) return false;
        var device = m.MapRect(dest);
        int left = (int)MathF.Floor(device.Left), top = (int)MathF.Floor(device.Top);
        int w = (int)MathF.Ceiling(device.Right) - left, h = (int)MathF.Ceiling(device.Bottom) - top;
        if (w <= 0 || h <= 0 || (long)w * h > MaxPixels) return false;
        // A clip that cuts the sprite (a mask's smoothed edge) would fall on the kept pixels differently.
        if (!canvas.IsClipRect || !canvas.DeviceClipBounds.Contains(new SKRectI(left, top, left + w, top + h))) return false;
        var key = new Key(m.ScaleX, m.ScaleY, device.Left - left, device.Top - top, dest.Width, dest.Height);
        if (image == null || key != imageKey)
        {
            // The first time at a placement is drawn as it stands: a sprite being scaled in is never kept.
            if (key != seen)
            {
                seen = key;
                return false;
            }
            if (!Make(canvas, picture, dest, place, m, key, left, top, w, h)) return false;
        }
        // The kept pixels are already cut to the sprite's rectangle: cutting them again would fade its edges twice.
        int save = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image!, left, top, SKSamplingOptions.Default, paint);
        canvas.RestoreToCount(save);
        return true;
    }

    bool Make(SKCanvas onto, SKPicture picture, SKRect dest, in SKMatrix place, SKMatrix m, Key key, int left, int top, int w, int h)
    {
        Release();
        using var surface = SKSurface.Create(new SKImageInfo(w, h, ColorTypeOf(onto), SKAlphaType.Premul));
        if (surface == null) return false;
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.SetMatrix(m.PostConcat(SKMatrix.CreateTranslation(-left, -top)));
        c.ClipRect(dest, SKClipOperation.Intersect, true);
        // Through a layer, as a picture drawn with a paint is: under a smoothed clip a picture drawn without one
        // comes out a few levels apart.
        using var layer = new SKPaint();
        c.DrawPicture(picture, in place, layer);
        image = surface.Snapshot();
        imageKey = key;
        return true;
    }

    /// <summary>The byte order of the canvas's pixels: Skia rounds a little differently in each, and the kept pixels are to be those a replay there gives.</summary>
    static SKColorType ColorTypeOf(SKCanvas canvas)
    {
        if (canvas.Surface is not { } surface) return SKImageInfo.PlatformColorType;
        using var pixels = surface.PeekPixels();
        return pixels?.ColorType ?? SKImageInfo.PlatformColorType;
    }

    void Release()
    {
        if (image == null) return;
        image.Dispose();
        image = null;
    }

    public void Dispose() => Release();
}
