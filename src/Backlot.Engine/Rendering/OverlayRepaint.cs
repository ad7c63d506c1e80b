using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// Paints a runtime's overlays onto a raster surface that keeps its pixels from frame to frame, only where the
/// painters say their paint changed; the whole surface when one of them cannot tell, when the size, the runtime or its
/// set of painters changed, or when nothing was painted yet. A changed rectangle is painted on a scratch surface with a band round it, then copied: a blur in
/// a picture then sees the same neighbours as when the whole view is painted.
/// </summary>
public sealed class OverlayRepaint : IDisposable
{
    /// <summary>How far past a changed rectangle the scratch painting reaches: more than any blur's radius.</summary>
    const int Band = 48;

    readonly PaintChanges changes = new();
    readonly SKRegion region = new();
    SKSurface? scratch;
    int width, height;
    bool painted;
    Overlays? paintedFor;
    int paintedVersion;

    /// <summary>Off: every frame is painted whole.</summary>
    public bool onlyChanges { get; set; } = true;

    /// <summary>
    /// Paints this frame onto <paramref name="target"/>. Returns the rectangles painted, or null when the whole surface
    /// was; empty when nothing changed and the surface was left as it was.
    /// </summary>
    public PaintChanges? Paint(Overlays overlays, SKSurface target, int w, int h)
    {
        // Every painter is asked every frame, so that each one's record of the last frame is this one.
        bool known = overlays.Changes(changes, w, h);
        bool whole = !onlyChanges || !known || !painted || w != width || h != height
                     || overlays != paintedFor || overlays.version != paintedVersion;
        (paintedFor, paintedVersion) = (overlays, overlays.version);
        if (w != width || h != height)
        {
            scratch?.Dispose();
            scratch = null;
        }
        (width, height, painted) = (w, h, true);
        if (whole)
        {
            target.Canvas.Clear(SKColors.Transparent);
            overlays.PaintAll(target.Canvas, w, h);
            return null;
        }
        if (changes.isEmpty) return changes;
        scratch ??= SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul))
                    ?? throw new InvalidOperationException("Skia cannot make a raster surface");
        region.SetEmpty();
        for (int i = 0; i < changes.rectCount; i++)
        {
            var r = changes[i];
            region.Op(SKRectI.Inflate(r, Band, Band), SKRegionOperation.Union);
        }
        var canvas = scratch.Canvas;
        int save = canvas.Save();
        canvas.ClipRegion(region);
        canvas.Clear(SKColors.Transparent);
        overlays.PaintAll(canvas, w, h);
        canvas.RestoreToCount(save);
        Copy(scratch, target);
        return changes;
    }

    /// <summary>The changed rectangles' pixels, row by row.</summary>
    unsafe void Copy(SKSurface from, SKSurface to)
    {
        using var source = from.PeekPixels();
        using var dest = to.PeekPixels();
        if (dest.ColorType != source.ColorType || dest.Width != source.Width || dest.Height != source.Height)
            throw new InvalidOperationException("The overlay surface is not the scratch surface's kind");
        byte* s = (byte*)source.GetPixels(), d = (byte*)dest.GetPixels();
        int stride = source.RowBytes, destStride = dest.RowBytes;
        for (int i = 0; i < changes.rectCount; i++)
        {
            var r = changes[i];
            int bytes = r.Width * 4;
            for (int y = r.Top; y < r.Bottom; y++)
                Buffer.MemoryCopy(s + (long)y * stride + r.Left * 4, d + (long)y * destStride + r.Left * 4, bytes, bytes);
        }
    }

    /// <summary>The next frame is painted whole.</summary>
    public void Invalidate() => painted = false;

    public void Dispose()
    {
        region.Dispose();
        scratch?.Dispose();
    }
}
