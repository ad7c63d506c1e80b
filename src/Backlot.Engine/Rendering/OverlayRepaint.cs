using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// Paints a runtime's overlays onto a raster surface that keeps its pixels from frame to frame, only where the
/// painters say their paint changed; the whole surface when one of them cannot tell, when the size, the runtime or its
/// set of painters changed, or when nothing was painted yet. A changed rectangle is painted on a scratch surface with a
/// band round it, then copied: a shadow or an edge that the band's edge cuts then comes out, inside the rectangle, as
/// when the whole view is painted.
/// While the top painter's upper layers change over much of the view and its lower ones stand still or change little (a
/// panel fading in over the HUD, whose badges bob), the lower layers and the painters under them are kept painted
/// apart, kept up where they change, and a changed rectangle starts from their pixels and paints only the upper layers.
/// </summary>
public sealed class OverlayRepaint : IDisposable
{
    /// <summary>
    /// How far past a changed rectangle the scratch painting reaches, in UI units (1080 across the view): a soft shadow
    /// or a smoothed edge that the clip cuts comes out a few levels apart up to about half of this from the cut, so
    /// the cut is kept that far from what is copied. Measured on the complete lot; it grows with the view's scale.
    /// </summary>
    const float BandUnits = 16;

    /// <summary>
    /// How far a band's strip reaches past its band when a large repaint is painted in bands, in UI units: beyond the
    /// widest blur, so that a blur by a band's edge sees the same neighbours as in one painting (48 pixels at 540
    /// across).
    /// </summary>
    const float StripUnits = 96;

    readonly PaintChanges changes = new();
    readonly PaintChanges lower = new();
    readonly PaintChanges keptChanges = new();
    readonly PaintChanges wholeView = new();
    readonly SKPixmap source = new(), dest = new();
    readonly BandedPaint banded;
    SKSurface? scratch, under;
    // The target's byte order, which the scratch and kept surfaces share so that rows copy as they are.
    SKColorType kind = SKColorType.Rgba8888;
    int width, height, band;
    bool painted;
    Overlays? paintedFor;
    int paintedVersion;
    // What the kept lower picture holds: the painters under the top one, and the top one's first layers.
    bool underValid;
    // This frame's bands bring the kept lower picture up to date in the lower painters' changed rectangles, or make it
    // whole.
    bool keptInBands, madeInBands;
    int underLayers, underKey;

    public OverlayRepaint() : this(BandedPaint.DefaultCount) { }

    /// <param name="bands">How many bands a large repaint is painted in at once; fewer than two paints it in one.</param>
    public OverlayRepaint(int bands) => banded = new BandedPaint(bands);

    /// <summary>Frames painted from the kept lower picture.</summary>
    public int framesFromKept { get; private set; }

    /// <summary>Off: every frame is painted whole.</summary>
    public bool onlyChanges { get; set; } = true;

    /// <summary>
    /// Paints this frame onto <paramref name="target"/>. Returns the rectangles painted, or null when the whole surface
    /// was; empty when nothing changed and the surface was left as it was.
    /// </summary>
    public PaintChanges? Paint(Overlays overlays, SKSurface target, int w, int h)
    {
        var painted = Start(overlays, target, w, h);
        Complete();
        return painted;
    }

    /// <summary>
    /// As <see cref="Paint"/>, but a large repaint may still be painting on other threads when it returns, until
    /// <see cref="Complete"/>: the caller may do other work meanwhile that touches neither <paramref name="target"/>
    /// nor the painters. What it returns is known at once.
    /// </summary>
    public PaintChanges? Start(Overlays overlays, SKSurface target, int w, int h)
    {
        Complete();
        bool known = Changes(overlays, w, h);
        bool whole = !onlyChanges || !known || !painted || w != width || h != height
                     || overlays != paintedFor || overlays.version != paintedVersion;
        (paintedFor, paintedVersion) = (overlays, overlays.version);
        if (w != width || h != height)
        {
            using (var pixels = target.PeekPixels()) kind = pixels.ColorType;
            scratch?.Dispose();
            under?.Dispose();
            scratch = under = null;
        }
        (width, height, painted) = (w, h, true);
        band = Math.Max(4, (int)MathF.Ceiling(BandUnits * w / Input.ScreenInfo.UiWidth));
        banded.reach = Math.Max(48, (int)MathF.Ceiling(StripUnits * w / Input.ScreenInfo.UiWidth));
        if (whole)
        {
            underValid = false;
            target.Canvas.Clear(SKColors.Transparent);
            overlays.PaintAll(target.Canvas, w, h);
            return null;
        }
        if (changes.isEmpty) return changes;
        scratch ??= Surface(w, h);
        var painters = overlays.all;
        int top = painters.Count - 1;
        bool inBands = banded.available && changes.area * 4 >= (long)w * h;
        bool fromUnder = KeepUnder(painters, w, h, inBands);
        if (inBands)
        {
            PaintBanded(overlays, target, fromUnder, w, h);
            return changes;
        }
        // A change over the whole view has no edge for a blur to be cut at: it is painted in place.
        bool inPlace = fromUnder && changes.area == (long)w * h;
        var onto = inPlace ? target : scratch;
        if (fromUnder) framesFromKept++;
        // A rectangle at a time, so that the clip is a plain rectangle, which kept sprite pixels can be put back under.
        for (int i = 0; i < changes.rectCount; i++)
        {
            var reach = Clip(onto.Canvas, changes[i]);
            if (fromUnder)
            {
                Copy(under!, onto, reach);
                painters[top].PaintLayers(onto.Canvas, w, h, underLayers, int.MaxValue);
            }
            else
            {
                onto.Canvas.Clear(SKColors.Transparent);
                overlays.PaintAll(onto.Canvas, w, h);
            }
            onto.Canvas.Restore();
            // At once: the next rectangle's band may cross this one, and its cut edges are no part of the picture.
            if (!inPlace) Copy(scratch, target, changes[i]);
        }
        return changes;
    }

    /// <summary>
    /// Every painter is asked every frame, so that each one's record of the last frame is this one; the changes of the
    /// painters under the top one are also kept apart.
    /// </summary>
    bool Changes(Overlays overlays, int w, int h)
    {
        changes.Clear();
        lower.Clear();
        var painters = overlays.all;
        bool known = true;
        for (int i = 0; i < painters.Count; i++) known &= painters[i].Changes(i < painters.Count - 1 ? lower : changes, w, h);
        for (int i = 0; i < lower.rectCount; i++) changes.Add(lower[i], w, h);
        return known;
    }

    /// <summary>
    /// Whether this frame starts from the kept lower picture, which it first brings up to date or makes; with
    /// <paramref name="inBands"/>, a picture kept from before is brought up to date by the bands, before they paint.
    /// </summary>
    bool KeepUnder(IReadOnlyList<IOverlayPainter> painters, int w, int h, bool inBands)
    {
        keptInBands = madeInBands = false;
        int top = painters.Count - 1;
        int quiet = top >= 0 ? painters[top].quietLayers : 0;
        // Kept while its layers are the same and change little; made again to hold more of them, which pays back over
        // the frames of the repaint above.
        if (underValid && (painters[top].LayersKey(underLayers) != underKey || !KeptLayersChanged(painters[top], w, h)
                           || (quiet > underLayers && changes.area * 4 >= (long)w * h))) underValid = false;
        if (underValid)
        {
            keptInBands = inBands && !lower.isEmpty;
            if (inBands) return true;
            for (int i = 0; i < lower.rectCount; i++)
            {
                Clip(scratch!.Canvas, lower[i]);
                PaintUnder(scratch.Canvas, painters, w, h, underLayers);
                scratch.Canvas.Restore();
                Copy(scratch, under!, lower[i]);
            }
            return true;
        }
        // Made only when much of the view is painted again: painting the lower layers once more pays back only over
        // the frames of a change that large.
        if (quiet < 1 || changes.area * 4 < (long)w * h) return false;
        under ??= Surface(w, h);
        (underValid, underLayers, underKey) = (true, quiet, painters[top].LayersKey(quiet));
        // In a large repaint the bands make it, each its own rows, before they paint over it: painting the whole HUD
        // on the frame's thread took about as long as the bands' whole frame.
        if (inBands)
        {
            keptInBands = madeInBands = true;
            wholeView.Clear();
            wholeView.Add(new SKRect(0, 0, w, h), w, h);
            return true;
        }
        PaintUnder(under.Canvas, painters, w, h, quiet);
        return true;
    }

    /// <summary>
    /// Adds where the top painter's kept layers changed to what the kept picture is brought up to date in, and answers
    /// whether that is known and small beside a repaint (a badge's bob in the HUD, not the HUD redrawn). In a small
    /// repaint a change there lets the picture go: the repaint paints those layers anyway, and keeping them up as well
    /// would paint them twice.
    /// </summary>
    bool KeptLayersChanged(IOverlayPainter top, int w, int h)
    {
        keptChanges.Clear();
        if (!top.LayerChanges(underLayers, keptChanges) || keptChanges.area * 4 >= (long)w * h) return false;
        if (!keptChanges.isEmpty && changes.area * 4 < (long)w * h) return false;
        for (int i = 0; i < keptChanges.rectCount; i++) lower.Add(keptChanges[i], w, h);
        return true;
    }

    /// <summary>A large repaint, such as a panel fading in, painted in bands at once: the same pixels, sooner.</summary>
    void PaintBanded(Overlays overlays, SKSurface target, bool fromUnder, int w, int h)
    {
        if (keptInBands) PaintUnderLayers(banded.BeginKept(w, h), overlays.all, w, h, underLayers);
        var canvas = banded.Begin(w, h);
        if (fromUnder)
        {
            framesFromKept++;
            overlays.all[^1].PaintLayers(canvas, w, h, underLayers, int.MaxValue);
        }
        else overlays.PaintAll(canvas, w, h);
        banded.Start(target, fromUnder ? under : null, changes, w, h, keptInBands ? (madeInBands ? wholeView : lower) : null, band);
    }

    /// <summary>Waits for what <see cref="Start"/> left painting; the target then holds the whole frame.</summary>
    public void Complete() => banded.Wait();

    static void PaintUnder(SKCanvas canvas, IReadOnlyList<IOverlayPainter> painters, int w, int h, int layers)
    {
        canvas.Clear(SKColors.Transparent);
        PaintUnderLayers(canvas, painters, w, h, layers);
    }

    static void PaintUnderLayers(SKCanvas canvas, IReadOnlyList<IOverlayPainter> painters, int w, int h, int layers)
    {
        for (int i = 0; i < painters.Count - 1; i++) painters[i].Paint(canvas, w, h);
        painters[^1].PaintLayers(canvas, w, h, 0, layers);
    }

    /// <summary>Clips to the rectangle with the band round it, cut to the view, and answers that; the caller restores.</summary>
    SKRectI Clip(SKCanvas canvas, SKRectI rect)
    {
        var reach = SKRectI.Intersect(SKRectI.Inflate(rect, band, band), new SKRectI(0, 0, width, height));
        canvas.Save();
        canvas.ClipRect(reach, SKClipOperation.Intersect, false);
        return reach;
    }

    SKSurface Surface(int w, int h) =>
        SKSurface.Create(new SKImageInfo(w, h, kind, SKAlphaType.Premul))
        ?? throw new InvalidOperationException("Skia cannot make a raster surface");

    /// <summary>The rectangle's pixels, row by row, cut to the view.</summary>
    unsafe void Copy(SKSurface from, SKSurface to, SKRectI rect)
    {
        if (!from.PeekPixels(source) || !to.PeekPixels(dest) || dest.ColorType != source.ColorType
            || dest.Width != source.Width || dest.Height != source.Height)
            throw new InvalidOperationException("The overlay surface is not the scratch surface's kind");
        byte* s = (byte*)source.GetPixels(), d = (byte*)dest.GetPixels();
        int stride = source.RowBytes, destStride = dest.RowBytes;
        var r = SKRectI.Intersect(rect, new SKRectI(0, 0, width, height));
        int bytes = r.Width * 4;
        for (int y = r.Top; y < r.Bottom; y++)
            Buffer.MemoryCopy(s + (long)y * stride + r.Left * 4, d + (long)y * destStride + r.Left * 4, bytes, bytes);
    }

    /// <summary>The next frame is painted whole.</summary>
    public void Invalidate() => painted = false;

    public void Dispose()
    {
        source.Dispose();
        dest.Dispose();
        banded.Dispose();
        scratch?.Dispose();
        under?.Dispose();
    }
}
