/*
 * Maps each bitmap object to its GPU texture id and the frame it was last asked for. BeginFrame
 * must run once a frame before the Get calls, since it moves the clock that Get stamps on entries
 * and now and then calls Sweep to free the idle ones. Every method that loads or unloads needs the
 * GL context current.
 */
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop.Rendering;

/// <summary>Uploads each material picture once, as straight RGBA with linear filtering, and frees those no longer drawn.</summary>
sealed unsafe class TextureCache : IDisposable
{
    const int SweepEvery = 240;
    const int KeepUnused = 120;
    const int MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601;

    /// <summary>
    /// Keyed by object identity, so two bitmaps with equal pixels get a texture each. An id of 0
    /// marks a picture that could not be uploaded; it is kept too, so Get does not try again each
    /// frame.
    /// </summary>
    readonly Dictionary<SKBitmap, (uint id, long used)> uploads = new(ReferenceEqualityComparer.Instance);
    readonly List<SKBitmap> stale = new();
    long frame;

    public int uploadsThisFrame { get; private set; }

    public void BeginFrame()
    {
        frame++;
        uploadsThisFrame = 0;
        if (frame % SweepEvery == 0) Sweep();
    }

    /// <summary>The GPU texture of the picture; 0 for one of no size.</summary>
    public uint Get(SKBitmap picture)
    {
        if (uploads.TryGetValue(picture, out var known))
        {
            uploads[picture] = (known.id, frame);
            return known.id;
        }
        uint id = Upload(picture);
        uploads[picture] = (id, frame);
        uploadsThisFrame++;
        return id;
    }

    static uint Upload(SKBitmap picture)
    {
        if (picture.Width <= 0 || picture.Height <= 0) return 0;
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* p = pixels)
        {
            // Rows go up top row first, so a texture coordinate's (0, 0) is the picture's top-left corner.
            using var source = picture.PeekPixels();
            if (source == null || !source.ReadPixels(info, (nint)p, info.RowBytes, 0, 0)) return 0;
            uint id = Rlgl.LoadTexture(p, info.Width, info.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.TextureParameters(id, MinFilter, Linear);
            Rlgl.TextureParameters(id, MagFilter, Linear);
            return id;
        }
    }

    void Sweep()
    {
        // At frame 240, a picture last used in frame 119 is freed (121 > 120), while one used in
        // frame 120 stays until the sweep at 480.
        stale.Clear();
        foreach (var (picture, (_, used)) in uploads)
            if (frame - used > KeepUnused) stale.Add(picture);
        foreach (var picture in stale)
        {
            if (uploads[picture].id != 0) Rlgl.UnloadTexture(uploads[picture].id);
            uploads.Remove(picture);
        }
        // Emptied again so the list does not keep freed bitmaps alive until the next sweep.
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var (id, _) in uploads.Values)
            if (id != 0) Rlgl.UnloadTexture(id);
        uploads.Clear();
    }
}
