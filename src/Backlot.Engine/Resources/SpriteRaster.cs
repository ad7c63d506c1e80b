using SkiaSharp;

namespace Backlot.Engine.Resources;

/// <summary>
/// A vector sprite's picture kept as pixels, at each size and eighth of a pixel on the grid it is drawn at again at a
/// size it was drawn at lately: a repaint then puts the pixels back instead of playing the picture's paths again, and a sprite
/// that bobs by fractions of a pixel a frame comes from the few places it passes through. Plain placements (scale and
/// move, no turn, no filter that reaches past the pixels, no fading) are put on the nearest eighth of a pixel, kept or
/// not, so that the kept pixels and a picture played anew are the same. Drawing a picture with a paint already draws
/// it into a layer of its own and puts that down with the paint, which is what the kept pixels are. Only small
/// sprites are kept: icons and posters, not backdrops.
/// A sprite whose size is in motion (a panel's icons while its window scales in or out) is put down from the pixels
/// kept at the nearest size a little larger or smaller, resampled, or kept at its own size first: playing its paths at
/// a new size every frame cost a panel's frame a third of its painting, and a picture resampled by a few hundredths for
/// the quarter of a second the motion lasts looks the same. Once the motion stops it is painted at its size again.
/// </summary>
sealed class SpriteRaster : IDisposable
{
    /// <summary>The most pixels a kept picture holds.</summary>
    const int MaxPixels = 256 * 256;

    /// <summary>Places a pixel apart on each axis: an eighth of a pixel moves an edge by a few levels at most, unseen.</summary>
    public const int Phases = 8;

    /// <summary>Pictures kept: every place a sprite bobbing up and down passes through, twice over.</summary>
    const int Slots = 2 * Phases;

    /// <summary>Sizes remembered, so that a few drawings of the sprite at sizes of their own are each kept.</summary>
    const int SizesSeen = 4;

    /// <summary>
    /// How far kept pixels are resampled for a sprite whose size is in motion: shrunk to four fifths, grown by a
    /// twelfth at most (past that, growing shows).
    /// </summary>
    const float LeastResample = 0.8f, MostResample = 1.08f;

    readonly Slot?[] slots = new Slot?[Slots];
    readonly SKPaint layer = new();
    readonly SKPixmap pixmap = new();
    // The sizes it was last drawn at: one sprite may stand in several places at once (the coin on the HUD and on
    // every release card, each at its own size), and each that holds its size is kept, while one being scaled is not.
    readonly Size[] seen = new Size[SizesSeen];
    int seenNext;
    long uses;

    readonly record struct Size(float scaleX, float scaleY, float width, float height);

    readonly record struct Key(Size size, int phaseX, int phaseY);

    sealed class Slot(SKSurface surface, int width, int height) : IKeptSlot
    {
        public SKSurface surface = surface;
        public int width = width, height = height;
        public Key key;
        public long used;
        // Where the sprite's rectangle lies in the pixels, and the pixels as an image to resample, made when first needed.
        public SKRect content;
        public SKImage? image;

        long IKeptSlot.used => used;
    }

    /// <summary>
    /// Draws the picture, from kept pixels where it can, and answers true; or answers false for a placement it does
    /// not take and leaves the drawing to the caller. <paramref name="place"/> puts the picture's units into <paramref name="dest"/>.
    /// With <paramref name="scaling"/>, a size it is not kept at is resampled from a near one.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKPicture picture, SKRect dest, in SKMatrix place, SKPaint paint, bool scaling = false)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.ScaleX <= 0 || m.ScaleY <= 0) return false;
        var device = m.MapRect(dest);
        var (left, phaseX) = Snap(device.Left);
        var (top, phaseY) = Snap(device.Top);
        // Where the picture lands, moved onto its eighth of a pixel.
        var onGrid = m.PostConcat(SKMatrix.CreateTranslation(left + phaseX / (float)Phases - device.Left, top + phaseY / (float)Phases - device.Top));
        int w = (int)MathF.Ceiling(device.Width) + 1, h = (int)MathF.Ceiling(device.Height) + 1;
        // Opaque only: a faded picture's layer meets a smoothed clip otherwise than kept pixels put down faded. Kept
        // pixels are put down under a plain clip on whole pixels (a repainted rectangle) as they are, cut. They are
        // played whole on a surface of their own, so a repainted rectangle that cuts the sprite (an icon beside a
        // bobbing badge, whose rectangle and band reach only part of it) may make them too; but not the view's edge,
        // where the picture played as it stands is cut in every painting, and a blur in it comes out otherwise.
        bool small = paint.ImageFilter == null && (long)w * h <= MaxPixels;
        var size = new Size(m.ScaleX, m.ScaleY, dest.Width, dest.Height);
        var key = new Key(size, phaseX, phaseY);
        var toPixels = onGrid.PostConcat(SKMatrix.CreateTranslation(-left, -top));
        if (scaling && small)
        {
            // Faded or cut, as the motion comes: the kept pixels are a picture of the sprite alone, put down with the paint.
            var source = Find(key) ?? Nearest(size) ?? Make(canvas, picture, dest, place, toPixels, key, w, h);
            if (source == null) return false;
            source.used = ++uses;
            Resample(canvas, source, toPixels.MapRect(dest), left, top, paint);
            return true;
        }
        bool usable = small && paint.Color.Alpha == 255 && canvas.IsClipRect;
        var reach = new SKRectI(left, top, left + w, top + h);
        bool keepable = usable && (canvas.DeviceClipBounds.Contains(reach) || InSurface(canvas, reach));
        var slot = usable ? Find(key) : null;
        if (slot == null)
        {
            // The first time at a size is played as it stands: a sprite being scaled in is never kept.
            bool steady = keepable && Seen(size);
            if (keepable && !steady)
            {
                seen[seenNext] = size;
                seenNext = (seenNext + 1) % SizesSeen;
            }
            if (!steady)
            {
                int save = canvas.Save();
                canvas.SetMatrix(onGrid);
                canvas.ClipRect(dest, SKClipOperation.Intersect, true);
                canvas.DrawPicture(picture, in place, paint);
                canvas.RestoreToCount(save);
                return true;
            }
            slot = Make(canvas, picture, dest, place, toPixels, key, w, h);
            if (slot == null) return false;
        }
        slot.used = ++uses;
        // The kept pixels are already cut to the sprite's rectangle: cutting them again would fade its edges twice.
        int restore = canvas.Save();
        canvas.ResetMatrix();
        slot.surface.Draw(canvas, left, top, paint);
        canvas.RestoreToCount(restore);
        return true;
    }

    /// <summary>Whether the canvas draws onto a surface of pixels that holds the whole of <paramref name="reach"/>.</summary>
    bool InSurface(SKCanvas canvas, SKRectI reach) =>
        canvas.Surface is { } surface && surface.PeekPixels(pixmap) && new SKRectI(0, 0, pixmap.Width, pixmap.Height).Contains(reach);

    bool Seen(in Size size)
    {
        for (int i = 0; i < seen.Length; i++)
            if (seen[i] == size) return true;
        return false;
    }

    /// <summary>Kept pixels at the size nearest <paramref name="size"/> that may be resampled to it, if any.</summary>
    Slot? Nearest(in Size size)
    {
        float w = size.width * size.scaleX, h = size.height * size.scaleY;
        Slot? best = null;
        float bestOff = float.MaxValue;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } s) continue;
            float kx = w / (s.key.size.width * s.key.size.scaleX), ky = h / (s.key.size.height * s.key.size.scaleY);
            if (kx < LeastResample || kx > MostResample || ky < LeastResample || ky > MostResample) continue;
            float off = MathF.Abs(MathF.Log(kx)) + MathF.Abs(MathF.Log(ky));
            if (off < bestOff) (best, bestOff) = (s, off);
        }
        return best;
    }

    /// <summary>
    /// Puts the kept pixels down so that their sprite's rectangle lands on <paramref name="target"/> (in pixels from
    /// <paramref name="left"/>, <paramref name="top"/>), filtered: at their own size and place, a copy.
    /// </summary>
    void Resample(SKCanvas canvas, Slot source, SKRect target, int left, int top, SKPaint paint)
    {
        var from = source.content;
        float sx = target.Width / from.Width, sy = target.Height / from.Height;
        var m = SKMatrix.CreateScaleTranslation(sx, sy, left + target.Left - from.Left * sx, top + target.Top - from.Top * sy);
        source.image ??= source.surface.Snapshot();
        int save = canvas.Save();
        canvas.SetMatrix(m);
        canvas.DrawImage(source.image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        canvas.RestoreToCount(save);
    }

    /// <summary>The whole pixel at or before <paramref name="x"/> and the nearest eighth past it, carried into the next pixel at eight.</summary>
    static (int pixel, int phase) Snap(float x)
    {
        int pixel = (int)MathF.Floor(x);
        int phase = (int)MathF.Round((x - pixel) * Phases);
        return phase == Phases ? (pixel + 1, 0) : (pixel, phase);
    }

    Slot? Find(Key key)
    {
        for (int i = 0; i < slots.Length; i++)
            if (slots[i] is { } s && s.key == key) return s;
        return null;
    }

    /// <summary>Plays the picture into a free slot, or the one used longest ago, reusing its pixels where they fit.</summary>
    Slot? Make(SKCanvas onto, SKPicture picture, SKRect dest, in SKMatrix place, SKMatrix m, Key key, int w, int h)
    {
        int at = KeptSlots.FreeOrOldest(slots);
        var slot = slots[at];
        if (slot == null || slot.width != w || slot.height != h)
        {
            var surface = SKSurface.Create(new SKImageInfo(w, h, ColorTypeOf(onto), SKAlphaType.Premul));
            if (surface == null) return null;
            slot?.image?.Dispose();
            slot?.surface.Dispose();
            slot = slots[at] = new Slot(surface, w, h);
        }
        // A picture recorded earlier may still hold the old pixels as an image: the surface copies them away when drawn on.
        slot.image?.Dispose();
        slot.image = null;
        var c = slot.surface.Canvas;
        c.ResetMatrix();
        c.Clear(SKColors.Transparent);
        c.Save();
        c.SetMatrix(m);
        c.ClipRect(dest, SKClipOperation.Intersect, true);
        // Through a layer, as a picture drawn with a paint is: under a smoothed clip a picture drawn without one
        // comes out a few levels apart.
        c.DrawPicture(picture, in place, layer);
        c.Restore();
        slot.key = key;
        slot.content = m.MapRect(dest);
        return slot;
    }

    /// <summary>The byte order of the canvas's pixels: Skia rounds a little differently in each, and the kept pixels are to be those a replay there gives.</summary>
    static SKColorType ColorTypeOf(SKCanvas canvas)
    {
        if (canvas.Surface is not { } surface) return SKImageInfo.PlatformColorType;
        using var pixels = surface.PeekPixels();
        return pixels?.ColorType ?? SKImageInfo.PlatformColorType;
    }

    public void Dispose()
    {
        layer.Dispose();
        pixmap.Dispose();
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i]?.image?.Dispose();
            slots[i]?.surface.Dispose();
            slots[i] = null;
        }
    }
}
