using Backlot.Desktop.Graphics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop.Ui;

/// <summary>
/// Skia drawing on the window's own GL context into a raylib texture: Skia's state is reset before it draws and rlgl's
/// put back after it flushes.
/// </summary>
sealed unsafe class GlUiSurface : IUiSurface
{
    readonly GRGlInterface glInterface;
    readonly GRContext context;
    SKSurface? surface;
    GRBackendTexture? backend;

    GlUiSurface(GRGlInterface glInterface, GRContext context)
    {
        this.glInterface = glInterface;
        this.context = context;
    }

    /// <summary>A surface on the current GL context, or null where Skia cannot use it.</summary>
    public static GlUiSurface? TryCreate()
    {
        var glInterface = GRGlInterface.Create();
        if (glInterface == null || !glInterface.Validate()) return null;
        var context = GRContext.CreateGl(glInterface);
        if (context == null) { glInterface.Dispose(); return null; }
        return new GlUiSurface(glInterface, context);
    }

    public bool bottomUp => true;
    public Texture2D texture { get; private set; }

    /// <summary>Painted whole every frame.</summary>
    public PaintChanges? changed => null;

    public void Paint(Runtime runtime, int width, int height, int framebufferWidth, int framebufferHeight)
    {
        Rlgl.DrawRenderBatchActive();
        if (surface == null || texture.Width != width || texture.Height != height) Resize(width, height);
        context.ResetContext();
        OverlayPaint.Run(runtime, surface!.Canvas, width, height);
        context.Flush();
        GlState.RestoreAfterForeignDraw(framebufferWidth, framebufferHeight);
    }

    /// <summary>Painted at once: the GL context is the frame's.</summary>
    public void Finish() { }

    void Resize(int width, int height)
    {
        Release();
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Gl.Texture2D, id, Gl.Rgba8));
        context.ResetContext();
        // Device-independent glyphs: text that scales, as a panel's does while it opens and closes, reuses its glyphs
        // rather than rasterising them again at every frame's size.
        using var props = new SKSurfaceProperties(SKSurfacePropsFlags.UseDeviceIndependentFonts, SKPixelGeometry.Unknown);
        surface = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, props)
                  ?? throw new InvalidOperationException("Skia cannot draw into a GL texture here");
    }

    void Release()
    {
        surface?.Dispose();
        surface = null;
        backend?.Dispose();
        backend = null;
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
        texture = default;
    }

    public void Dispose()
    {
        Release();
        context.Dispose();
        glInterface.Dispose();
    }
}
