using System.Runtime.InteropServices;
using Backlot.Desktop.Graphics;
using Backlot.Engine.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The raylib render textures behind cameras' target textures, made on first use and freed when released. After a
/// camera has drawn into one, its picture is read back and handed to the texture for the UI to show.
/// </summary>
sealed unsafe class CameraTargets : IDisposable
{
    readonly List<(RenderTexture owner, RenderTexture2D native)> made = new();
    byte* raw;
    int rawBytes;

    public RenderTexture2D Get(RenderTexture texture)
    {
        if (texture.nativeHandle is RenderTexture2D existing) return existing;
        var native = Raylib.LoadRenderTexture(texture.width, texture.height);
        texture.nativeHandle = native;
        made.Add((texture, native));
        return native;
    }

    /// <summary>Reads the texture's framebuffer, bottom row first as GL keeps it, into a top-down picture.</summary>
    public void Publish(RenderTexture texture, RenderTexture2D native)
    {
        int w = texture.width, h = texture.height, rowBytes = w * 4;
        if (rawBytes < rowBytes * h)
        {
            if (raw != null) NativeMemory.Free(raw);
            rawBytes = rowBytes * h;
            raw = (byte*)NativeMemory.Alloc((nuint)rawBytes);
        }
        Gl.BindFramebuffer(Gl.ReadFramebuffer, native.Id);
        Gl.PixelStore(Gl.PackAlignment, 1);
        Gl.ReadPixels(0, 0, w, h, raw);
        Gl.PixelStore(Gl.PackAlignment, 4);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        byte* into = (byte*)bitmap.GetPixels();
        for (int row = 0; row < h; row++)
            new Span<byte>(raw + (h - 1 - row) * rowBytes, rowBytes).CopyTo(new Span<byte>(into + row * bitmap.RowBytes, rowBytes));
        bitmap.SetImmutable();
        texture.SetImage(SKImage.FromBitmap(bitmap));
        bitmap.Dispose();
    }

    /// <summary>Frees the textures whose owners were released.</summary>
    public void Sweep()
    {
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (!made[i].owner.released) continue;
            Raylib.UnloadRenderTexture(made[i].native);
            made[i].owner.nativeHandle = null;
            made.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, native) in made) Raylib.UnloadRenderTexture(native);
        made.Clear();
        if (raw != null) NativeMemory.Free(raw);
        raw = null;
    }
}
