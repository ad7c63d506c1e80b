using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop.Ui;

/// <summary>The surround painted once per window size into a texture, so a steady frame only draws it.</summary>
sealed unsafe class SurroundTexture : IDisposable
{
    Texture2D texture;
    SKRect paintedView;

    /// <summary>Draws the surround over the whole framebuffer, painting it again if the window or the view changed.</summary>
    public void Draw(int width, int height, SKRect view)
    {
        if (view.Left < 1 && view.Top < 1 && view.Right > width - 1 && view.Bottom > height - 1) return;
        if (texture.Id == 0 || texture.Width != width || texture.Height != height || paintedView != view) Repaint(width, height, view);
        Raylib.DrawTexture(texture, 0, 0, Color.White);
    }

    void Repaint(int width, int height, SKRect view)
    {
        Release();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        void* pixels = NativeMemory.AllocZeroed((nuint)(width * height * 4));
        try
        {
            using (var surface = SKSurface.Create(info, (IntPtr)pixels, width * 4))
                SurroundArt.Paint(surface.Canvas, width, height, view);
            uint id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            paintedView = view;
        }
        finally { NativeMemory.Free(pixels); }
    }

    void Release()
    {
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
        texture = default;
    }

    public void Dispose() => Release();
}
