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

        long IKeptSlot.used => used;
    }

    /// <summary>
    /// Draws the picture, from kept pixels where it can, and answers true; or answers false for a placement it does
    /// not take and leaves the drawing to the caller. <paramref name="place"/> puts the picture's units into <paramref name="dest"/>.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKPicture picture, SKRect dest, in SKMatrix place, SKPaint paint)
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
        bool usable = paint.ImageFilter == null && paint.Color.Alpha == 255 && (long)w * h <= MaxPixels && canvas.IsClipRect;
        var reach = new SKRectI(left, top, left + w, top + h);
        bool keepable = usable && (canvas.DeviceClipBounds.Contains(reach) || InSurface(canvas, reach));
        var size = new Size(m.ScaleX, m.ScaleY, dest.Width, dest.Height);
        var key = new Key(size, phaseX, phaseY);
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
            slot = Make(canvas, picture, dest, place, onGrid.PostConcat(SKMatrix.CreateTranslation(-left, -top)), key, w, h);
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
            slot?.surface.Dispose();
            slot = slots[at] = new Slot(surface, w, h);
        }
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
            slots[i]?.surface.Dispose();
            slots[i] = null;
        }
    }
}
