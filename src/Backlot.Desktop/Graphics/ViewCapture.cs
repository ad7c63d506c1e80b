/*
 * Reads the pixels into native memory with GL, turns the rows over into a second buffer and
 * encodes that as PNG. Save needs a current GL context on the calling thread. The image only
 * points at the second buffer, so it is disposed when the try block ends, before finally frees the
 * memory.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Backlot.Desktop.Graphics;

/// <summary>Reads a rectangle of the window's back buffer and writes it as a PNG, top row first.</summary>
static unsafe class ViewCapture
{
    public static void Save(string path, int x, int glY, int width, int height)
    {
        int rowBytes = width * 4;
        byte* raw = (byte*)NativeMemory.Alloc((nuint)(rowBytes * height));
        byte* flipped = (byte*)NativeMemory.Alloc((nuint)(rowBytes * height));
        try
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
            Gl.PixelStore(Gl.PackAlignment, 1);
            Gl.ReadPixels(x, glY, width, height, raw);
            Gl.PixelStore(Gl.PackAlignment, 4);
            for (int row = 0; row < height; row++)
            {
                // GL hands over the bottom row first: with height 3, row 0 of the picture comes
                // from raw row 2.
                var from = new Span<byte>(raw + (height - 1 - row) * rowBytes, rowBytes);
                var to = new Span<byte>(flipped + row * rowBytes, rowBytes);
                from.CopyTo(to);
                // Alpha is every fourth byte, from 3; 255 matches the Opaque type declared below.
                for (int i = 3; i < rowBytes; i += 4) to[i] = 255;
            }
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var image = SKImage.FromPixels(info, (IntPtr)flipped, rowBytes);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            using var file = File.Create(path);
            data.SaveTo(file);
        }
        finally
        {
            NativeMemory.Free(raw);
            NativeMemory.Free(flipped);
        }
    }
}
