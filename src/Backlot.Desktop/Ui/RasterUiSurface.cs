using System.Runtime.InteropServices;
using Backlot.Desktop.Graphics;
using Backlot.Desktop.Rendering;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop.Ui;

/// <summary>
/// The same overlays painted on the CPU into memory of our own and uploaded to a texture, where Skia cannot use the
/// window's GL. Only what changed since the last frame is painted and uploaded. A large repaint goes on painting on
/// other threads after <see cref="Paint"/> returns, while the frame's thread draws the 3D, until <see cref="Finish"/>.
/// </summary>
sealed unsafe class RasterUiSurface : IUiSurface
{
    readonly OverlayRepaint repaint = new();
    SKSurface? surface;
    void* pixels;

    public bool bottomUp => false;
    public Texture2D texture { get; private set; }
    public PaintChanges? changed { get; private set; }

    /// <summary>Off: the whole picture is painted and uploaded every frame.</summary>
    public bool onlyChanges
    {
        get => repaint.onlyChanges;
        set => repaint.onlyChanges = value;
    }

    public void Paint(Runtime runtime, int width, int height, int framebufferWidth, int framebufferHeight)
    {
        Finish();
        if (surface == null || texture.Width != width || texture.Height != height) Resize(width, height);
        changed = repaint.Start(runtime.Services.Get<Overlays>(), surface!, width, height);
        pending = true;
    }

    bool pending;

    public void Finish()
    {
        if (!pending) return;
        pending = false;
        repaint.Complete();
        surface!.Flush();
        var painted = changed;
        int width = texture.Width, height = texture.Height;
        if (painted == null)
        {
            Rlgl.UpdateTexture(texture.Id, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, pixels);
            return;
        }
        if (painted.isEmpty) return;
        // Each rectangle's rows are read out of the whole picture's.
        Gl.PixelStore(Gl.UnpackRowLength, width);
        for (int i = 0; i < painted.rectCount; i++)
        {
            var r = painted[i];
            byte* first = (byte*)pixels + ((long)r.Top * width + r.Left) * 4;
            Rlgl.UpdateTexture(texture.Id, r.Left, r.Top, r.Width, r.Height, PixelFormat.UncompressedR8G8B8A8, first);
        }
        Gl.PixelStore(Gl.UnpackRowLength, 0);
    }

    /// <summary>Tells <paramref name="tiles"/> which of its squares this frame's paint covers with opaque pixels.</summary>
    public void CoverOpaque(DirtyTiles tiles)
    {
        if (pixels == null) return;
        OpaqueCover.Update(tiles, new ReadOnlySpan<byte>(pixels, texture.Width * texture.Height * 4), texture.Width, texture.Height, changed);
    }

    void Resize(int width, int height)
    {
        Release();
        pixels = NativeMemory.AllocZeroed((nuint)(width * height * 4));
        // The platform's own byte order: Skia paints it several times faster than any other. The texture takes the
        // bytes as they are and reads them back in its order.
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        surface = SKSurface.Create(info, (IntPtr)pixels, width * 4) ?? throw new InvalidOperationException("Skia cannot make a raster surface");
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (info.ColorType == SKColorType.Bgra8888)
        {
            Gl.BindTexture(Gl.Texture2D, id);
            Gl.TexParameter(Gl.Texture2D, Gl.TextureSwizzleR, (int)Gl.Blue);
            Gl.TexParameter(Gl.Texture2D, Gl.TextureSwizzleB, (int)Gl.Red);
            Gl.BindTexture(Gl.Texture2D, 0);
        }
        repaint.Invalidate();
    }

    void Release()
    {
        repaint.Complete();
        pending = false;
        surface?.Dispose();
        surface = null;
        if (pixels != null) NativeMemory.Free(pixels);
        pixels = null;
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
        texture = default;
    }

    public void Dispose()
    {
        Release();
        repaint.Dispose();
    }
}
