using System.Runtime.InteropServices;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>
/// A built glyph run held by its native handle alone. The managed blob type costs an object and a handle-table entry
/// per build, and a counter that changes every second rebuilds its run every second; the handle costs nothing.
/// The picture is the same: the same builder makes the run and the same call draws it.
/// </summary>
readonly partial struct GlyphBlob
{
    readonly IntPtr handle;

    GlyphBlob(IntPtr handle) => this.handle = handle;

    public bool exists => handle != IntPtr.Zero;

    /// <summary>Takes the runs added to <paramref name="builder"/> since its last build, which leaves it empty.</summary>
    public static GlyphBlob Build(SKTextBlobBuilder builder)
    {
        var blob = new GlyphBlob(Make(builder.Handle));
        GC.KeepAlive(builder);
        return blob;
    }

    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if (handle == IntPtr.Zero) return;
        DrawBlob(canvas.Handle, handle, x, y, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>Lets the run go; a run that a canvas still records stays alive until that record ends.</summary>
    public void Release()
    {
        if (handle != IntPtr.Zero) Unref(handle);
    }

    const string Skia = "libSkiaSharp";

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_make")]
    private static partial IntPtr Make(IntPtr builder);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_unref")]
    private static partial void Unref(IntPtr blob);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawBlob(IntPtr canvas, IntPtr blob, float x, float y, IntPtr paint);
}
