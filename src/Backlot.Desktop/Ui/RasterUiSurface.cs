using System.Runtime.InteropServices;
using Backlot.Engine.Scenes;
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop.Ui;

/// <summary>The same overlays painted on the CPU into memory of our own and uploaded to a texture, where Skia cannot use the window's GL.</summary>
sealed unsafe class RasterUiSurface : IUiSurface
{
    SKSurface? surface;
    void* pixels;

    public bool bottomUp => false;
    public Texture2D texture { get; private set; }

    public void Paint(Runtime runtime, int width, int height, int framebufferWidth, int framebufferHeight)
    {
        if (surface == null || texture.Width != width || texture.Height != height) Resize(width, height);
        OverlayPaint.Run(runtime, surface!.Canvas, width, height);
        surface.Flush();
        Rlgl.UpdateTexture(texture.Id, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, pixels);
    }

    void Resize(int width, int height)
    {
        Release();
        pixels = NativeMemory.AllocZeroed((nuint)(width * height * 4));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, (IntPtr)pixels, width * 4) ?? throw new InvalidOperationException("Skia cannot make a raster surface");
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    void Release()
    {
        surface?.Dispose();
        surface = null;
        if (pixels != null) NativeMemory.Free(pixels);
        pixels = null;
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
        texture = default;
    }

    public void Dispose() => Release();
}
