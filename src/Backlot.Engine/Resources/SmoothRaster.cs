using SkiaSharp;

namespace Backlot.Engine.Resources;

/// <summary>
/// A picture with no hard edge (a soft glow) kept as pixels, tinted, at each whole-pixel size it is drawn at, and put
/// down on whole pixels with only its fade: a glow that breathes costs a plain copy a frame, not its gradient shaded
/// through a layer and a tint. On a picture whose levels change by a few a pixel, a size or place half a pixel off
/// changes a level or two, which nobody sees; a picture with hard edges would move by jerks.
/// </summary>
sealed class SmoothRaster : IDisposable
{
    /// <summary>The most pixels a side keeps; a larger drawing is played as it stands.</summary>
    const int MaxSide = 512;

    /// <summary>Sizes kept: every one a breathing glow passes through.</summary>
    const int Slots = 24;

    readonly Slot?[] slots = new Slot?[Slots];
    long uses;

    sealed class Slot(SKImage image, int width, int height, SKColorFilter? tint) : IKeptSlot
    {
        public readonly SKImage image = image;
        public readonly int width = width, height = height;
        public readonly SKColorFilter? tint = tint;
        public long used;

        long IKeptSlot.used => used;
    }

    /// <summary>
    /// Draws the picture into <paramref name="dest"/> and answers true, or answers false where the placement is not a
    /// plain scale and move, or the paint blurs.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKPicture picture, SKRect dest, in SKMatrix place, SKPaint paint)
    {
        if (paint.ImageFilter != null) return false;
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.ScaleX <= 0 || m.ScaleY <= 0) return false;
        var device = m.MapRect(dest);
        int w = (int)MathF.Round(device.Width), h = (int)MathF.Round(device.Height);
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide) return false;
        var tint = paint.ColorFilter;
        var slot = Find(w, h, tint) ?? Make(picture, dest, place, w, h, tint);
        slot.used = ++uses;
        int left = (int)MathF.Round(device.MidX - w / 2f), top = (int)MathF.Round(device.MidY - h / 2f);
        int save = canvas.Save();
        canvas.ResetMatrix();
        // The tint is in the kept pixels.
        paint.ColorFilter = null;
        canvas.DrawImage(slot.image, left, top, SKSamplingOptions.Default, paint);
        paint.ColorFilter = tint;
        canvas.RestoreToCount(save);
        return true;
    }

    Slot? Find(int w, int h, SKColorFilter? tint)
    {
        for (int i = 0; i < slots.Length; i++)
            if (slots[i] is { } s && s.width == w && s.height == h && ReferenceEquals(s.tint, tint)) return s;
        return null;
    }

    /// <summary>Plays the picture, tinted, to fill <paramref name="w"/> by <paramref name="h"/> pixels, into a free slot or the one used longest ago.</summary>
    Slot Make(SKPicture picture, SKRect dest, in SKMatrix place, int w, int h, SKColorFilter? tint)
    {
        int at = KeptSlots.FreeOrOldest(slots);
        slots[at]?.image.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
                            ?? throw new InvalidOperationException("Skia cannot make a raster surface");
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.SetMatrix(SKMatrix.CreateScale(w / dest.Width, h / dest.Height).PreConcat(SKMatrix.CreateTranslation(-dest.Left, -dest.Top)));
        c.ClipRect(dest, SKClipOperation.Intersect, true);
        using var paint = new SKPaint { ColorFilter = tint };
        c.DrawPicture(picture, in place, paint);
        return slots[at] = new Slot(surface.Snapshot(), w, h, tint);
    }

    public void Dispose()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i]?.image.Dispose();
            slots[i] = null;
        }
    }
}
