using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// Paints a large repaint in horizontal bands at once: the frame's drawing is recorded once as a picture on the frame's
/// thread, then each band plays it back on a thread of its own onto a strip of its own and copies its rows of the
/// changed rectangles into the target. A strip reaches <c>reach</c> rows past its band on each side, so a blur near a
/// band's edge sees the same neighbours as in one painting. Reading the scene and the painters' own caches stays on
/// the frame's thread; a played picture only reads what it holds, so the frame's thread may go on with other work (the
/// 3D) from <see cref="Start"/> until <see cref="Wait"/>, touching neither the target nor the starting pixels.
/// A panel's middle costs far more to paint than the rows above and below it, so the bands' edges move, frame by frame,
/// towards equal painting times: the frame waits for the slowest band.
/// </summary>
public sealed unsafe class BandedPaint : IDisposable
{
    readonly Band[] bands;
    readonly SKPictureRecorder recorder = new(), keptRecorder = new();
    readonly CountdownEvent done = new(0);
    bool stopping;
    // Where each band's rows begin, then the view's height, for a view of edgesHeight rows; and each band's last time.
    readonly int[] edges;
    readonly long[] took;
    int edgesHeight = -1;

    // The frame's job, set before the bands start and read by them only.
    SKPicture? picture, keptPicture;
    SKPixmap? destPixels, fromPixels;
    bool running;
    byte* target, under;
    int width, height, stride, underStride, keptBand;
    PaintChanges? changes, keptChanges;
    SKColorType kind;

    /// <param name="count">Bands, each painted on a thread of its own; none with fewer than two.</param>
    public BandedPaint(int count)
    {
        bands = new Band[Math.Max(count, 0)];
        for (int i = 0; i < bands.Length; i++) bands[i] = new Band(this, i);
        edges = new int[bands.Length + 1];
        took = new long[bands.Length];
    }

    /// <summary>Two to four bands, a core for each, where the machine has the cores to spare.</summary>
    public static int DefaultCount => Math.Clamp(Environment.ProcessorCount / 2, 0, 4) is var n && n >= 2 ? n : 0;

    public bool available => bands.Length >= 2;

    /// <summary>Rows a band's strip paints beyond its band: more than any blur's radius, in view pixels.</summary>
    public int reach { get; set; } = 48;

    /// <summary>A canvas over the whole view to draw the frame's paint on, in view pixels; then <see cref="Finish"/>.</summary>
    public SKCanvas Begin(int w, int h)
    {
        return Clipped(recorder.BeginRecording(new SKRect(0, 0, w, h)), w, h);
    }

    static SKCanvas Clipped(SKCanvas canvas, int w, int h)
    {
        // A recording canvas takes a mask's smoothed clip for a plain rectangle, where painting takes it for a cut
        // that a sprite's kept pixels would meet otherwise. A clip that is no rectangle, with its rounded corners
        // outside the view, keeps every sprite of the recording played as drawn, and cuts nothing.
        using var whole = new SKRoundRect(new SKRect(-4, -4, w + 4, h + 4), 2);
        canvas.ClipRoundRect(whole, SKClipOperation.Intersect, antialias: false);
        return canvas;
    }

    /// <summary>
    /// A canvas over the whole view to draw, before <see cref="Begin"/>, what brings the starting pixels up to date
    /// where they changed; <see cref="Start"/> paints it into them first, a rectangle at a time.
    /// </summary>
    public SKCanvas BeginKept(int w, int h)
    {
        // Indexed: each rectangle plays only what reaches it.
        return Clipped(keptRecorder.BeginRecording(new SKRect(0, 0, w, h), true), w, h);
    }

    /// <summary>
    /// Starts painting what was drawn since <see cref="Begin"/> into <paramref name="onto"/> inside
    /// <paramref name="rects"/>, over the pixels of <paramref name="start"/> there when given, transparent otherwise;
    /// it is done at <see cref="Wait"/>. Neither surface nor <paramref name="rects"/> may change until then.
    /// With <paramref name="keptRects"/>, what was drawn since <see cref="BeginKept"/> is first painted into
    /// <paramref name="start"/> inside each of them, from nothing, under a clip <paramref name="keptBand"/> pixels wider
    /// so that no cut edge falls in them, each band in its own rows.
    /// </summary>
    public void Start(SKSurface onto, SKSurface? start, PaintChanges rects, int w, int h, PaintChanges? keptRects = null, int keptBand = 0)
    {
        Wait();
        picture = recorder.EndRecording();
        keptPicture = keptRects != null ? keptRecorder.EndRecording() : null;
        if (start == null)
        {
            keptPicture?.Dispose();
            keptPicture = null;
        }
        (keptChanges, this.keptBand) = (keptPicture != null ? keptRects : null, keptBand);
        destPixels = onto.PeekPixels();
        fromPixels = start?.PeekPixels();
        (changes, width, height) = (rects, w, h);
        PlaceEdges(h);
        target = (byte*)destPixels.GetPixels();
        kind = destPixels.ColorType;
        stride = destPixels.RowBytes;
        under = fromPixels != null ? (byte*)fromPixels.GetPixels() : null;
        underStride = fromPixels?.RowBytes ?? 0;
        done.Reset(bands.Length);
        running = true;
        for (int i = 0; i < bands.Length; i++) bands[i].Start();
    }

    /// <summary>Waits for the bands that <see cref="Start"/> set going; at once when none run.</summary>
    public void Wait()
    {
        if (!running) return;
        done.Wait();
        running = false;
        picture!.Dispose();
        keptPicture?.Dispose();
        destPixels!.Dispose();
        fromPixels?.Dispose();
        (picture, keptPicture, changes, keptChanges, destPixels, fromPixels) = (null, null, null, null, null, null);
        target = under = null;
        Exception? failed = null;
        for (int i = 0; i < bands.Length; i++) failed ??= bands[i].TakeFailure();
        if (failed != null) throw new InvalidOperationException("A band of the overlay paint failed", failed);
    }

    void BandDone() => done.Signal();

    /// <summary>The fewest rows a band keeps, so that one that was slow for a moment is not squeezed to nothing.</summary>
    const int MinRows = 32;

    /// <summary>The bands' edges for this frame: even on a new view, else moved halfway to where last frame's times split evenly.</summary>
    void PlaceEdges(int h)
    {
        int n = bands.Length;
        if (n == 0) return;
        long total = 0;
        for (int i = 0; i < n; i++) total += took[i];
        if (h != edgesHeight || total <= 0)
        {
            for (int i = 0; i <= n; i++) edges[i] = h * i / n;
            edgesHeight = h;
            return;
        }
        // Each band's time taken as spread evenly over its rows; the even split is found from the edges as they were,
        // before any of them moves.
        Span<int> even = stackalloc int[n + 1];
        int band = 0;
        long before = 0;
        for (int k = 1; k < n; k++)
        {
            double share = (double)total * k / n;
            while (band < n - 1 && before + took[band] < share) before += took[band++];
            double part = took[band] > 0 ? Math.Clamp((share - before) / took[band], 0, 1) : 0.5;
            even[k] = edges[band] + (int)Math.Round(part * (edges[band + 1] - edges[band]));
        }
        int least = Math.Min(MinRows, h / n);
        for (int k = 1; k < n; k++)
            edges[k] = Math.Clamp((edges[k] + even[k] + 1) / 2, edges[k - 1] + least, h - (n - k) * least);
        edges[n] = h;
    }

    public void Dispose()
    {
        Wait();
        stopping = true;
        foreach (var b in bands) b.Dispose();
        recorder.Dispose();
        keptRecorder.Dispose();
        keptPicture?.Dispose();
        done.Dispose();
    }

    /// <summary>One band: its rows of the view, its strip, and the thread that paints it.</summary>
    sealed class Band : IDisposable
    {
        readonly BandedPaint owner;
        readonly int index;
        readonly SemaphoreSlim go = new(0);
        readonly SKRegion clip = new();
        Thread? thread;
        SKSurface? strip;
        int stripWidth, stripHeight, stripStride;
        SKColorType stripKind;
        byte* stripPixels;
        Exception? failure;

        public Band(BandedPaint owner, int index)
        {
            (this.owner, this.index) = (owner, index);
        }

        /// <summary>Paints the band on its thread, made the first time it is needed.</summary>
        public void Start()
        {
            if (thread == null)
            {
                thread = new Thread(Loop) { IsBackground = true, Name = "Overlay band " + index };
                thread.Start();
            }
            go.Release();
        }

        public Exception? TakeFailure()
        {
            var f = failure;
            failure = null;
            return f;
        }

        void Loop()
        {
            while (true)
            {
                go.Wait();
                if (owner.stopping) return;
                long start = System.Diagnostics.Stopwatch.GetTimestamp();
                try { Paint(); }
                catch (Exception e) { failure = e; }
                finally
                {
                    owner.took[index] = System.Diagnostics.Stopwatch.GetTimestamp() - start;
                    owner.BandDone();
                }
            }
        }

        public void Paint()
        {
            var o = owner;
            int w = o.width, h = o.height;
            int y0 = o.edges[index], y1 = o.edges[index + 1];
            int top = Math.Max(0, y0 - o.reach), bottom = Math.Min(h, y1 + o.reach);
            // A strip as large as the view, of which only the band's rows are touched: played at an offset, a
            // picture's sprites come out a few levels apart.
            if (y1 <= y0) return;
            var surface = Strip(w, h, o.kind);
            if (o.keptChanges != null) PaintKept(surface, y0, y1, top, bottom);
            byte* s = stripPixels;
            int rowBytes = w * 4;
            if (o.under != null)
            {
                // Painting over them takes each pixel alone, so only the band's own rows need the starting pixels; while
                // the others bring theirs up to date, they are all it reads.
                int from = o.keptChanges != null ? y0 : top, to = o.keptChanges != null ? y1 : bottom;
                for (int y = from; y < to; y++)
                    Buffer.MemoryCopy(o.under + (long)y * o.underStride, s + (long)y * stripStride, rowBytes, rowBytes);
            }
            var rects = o.changes!;
            clip.SetEmpty();
            for (int i = 0; i < rects.rectCount; i++) clip.Op(SKRectI.Inflate(rects[i], o.reach, o.reach), SKRegionOperation.Union);
            clip.Op(new SKRectI(0, top, w, bottom), SKRegionOperation.Intersect);
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRegion(clip);
            if (o.under == null) canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(o.picture);
            canvas.Restore();
            for (int i = 0; i < rects.rectCount; i++)
            {
                var r = rects[i];
                int from = Math.Max(r.Top, y0), to = Math.Min(r.Bottom, y1), bytes = r.Width * 4;
                for (int y = from; y < to; y++)
                    Buffer.MemoryCopy(s + (long)y * stripStride + r.Left * 4, o.target + (long)y * o.stride + r.Left * 4, bytes, bytes);
            }
        }

        /// <summary>The starting pixels brought up to date in the band's rows, a rectangle at a time, as one painting gives them.</summary>
        void PaintKept(SKSurface surface, int y0, int y1, int top, int bottom)
        {
            var o = owner;
            var rects = o.keptChanges!;
            var canvas = surface.Canvas;
            int w = o.width;
            for (int i = 0; i < rects.rectCount; i++)
            {
                var r = rects[i];
                int from = Math.Max(r.Top, y0), to = Math.Min(r.Bottom, y1), bytes = r.Width * 4;
                if (from >= to) continue;
                var reach = SKRectI.Intersect(SKRectI.Inflate(r, o.keptBand, o.keptBand), new SKRectI(0, top, w, bottom));
                canvas.Save();
                canvas.ClipRect(reach, SKClipOperation.Intersect, false);
                canvas.Clear(SKColors.Transparent);
                canvas.DrawPicture(o.keptPicture);
                canvas.Restore();
                for (int y = from; y < to; y++)
                    Buffer.MemoryCopy(stripPixels + (long)y * stripStride + r.Left * 4, o.under + (long)y * o.underStride + r.Left * 4, bytes, bytes);
            }
        }

        SKSurface Strip(int w, int h, SKColorType kind)
        {
            if (strip != null && stripWidth == w && stripHeight == h && stripKind == kind) return strip;
            strip?.Dispose();
            (stripWidth, stripHeight, stripKind) = (w, h, kind);
            strip = SKSurface.Create(new SKImageInfo(w, h, kind, SKAlphaType.Premul))
                    ?? throw new InvalidOperationException("Skia cannot make a raster surface");
            using var pixels = strip.PeekPixels();
            stripPixels = (byte*)pixels.GetPixels();
            stripStride = pixels.RowBytes;
            return strip;
        }

        public void Dispose()
        {
            if (thread != null)
            {
                go.Release();
                thread.Join();
            }
            go.Dispose();
            clip.Dispose();
            strip?.Dispose();
        }
    }
}
