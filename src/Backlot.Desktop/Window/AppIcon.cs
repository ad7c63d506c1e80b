/*
 * Paints the icon in code and hands it to the window, so no image file is loaded. Apply allocates
 * the pixels, has Paint draw into them through a Skia surface, then passes the same memory to
 * raylib and frees it. The window must already be open, as it is in GameWindow.Open.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop.Window;

/// <summary>The window's icon, painted with Skia: a clapperboard on a sunny lot.</summary>
static unsafe class AppIcon
{
    public static void Apply(int size = 64)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        void* pixels = NativeMemory.AllocZeroed((nuint)(size * size * 4));
        try
        {
            using (var surface = SKSurface.Create(info, (IntPtr)pixels, size * 4))
                Paint(surface.Canvas, size);
            var image = new Image { Data = pixels, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
        finally { NativeMemory.Free(pixels); }
    }

    public static void Paint(SKCanvas canvas, float size)
    {
        // Coordinates below are on a 64 by 64 grid, so a size of 32 halves them. The scale is not
        // undone: the caller's canvas stays scaled.
        canvas.Scale(size / 64f);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Color = new SKColor(0x4C, 0xC2, 0x6B);
        canvas.DrawRoundRect(new SKRect(2, 2, 62, 62), 14, 14, fill);
        fill.Color = new SKColor(0xF5, 0xB8, 0x3D);
        canvas.DrawCircle(48, 15, 8, fill);
        var ink = new SKColor(0x3A, 0x33, 0x50);
        fill.Color = ink;
        canvas.DrawRoundRect(new SKRect(10, 30, 54, 56), 4, 4, fill);
        using var stripe = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF7, 0xEA) };
        canvas.Save();
        // Turning about the bar's lower left corner lifts its right end by roughly 11 units;
        // Restore keeps the tilt off the lower stripes.
        canvas.RotateDegrees(-14, 10, 28);
        canvas.DrawRoundRect(new SKRect(10, 18, 54, 28), 3, 3, fill);
        for (int i = 0; i < 4; i++)
        {
            float x = 14 + i * 11;
            using var path = Slant(x, 18, 28);
            canvas.DrawPath(path, stripe);
        }
        canvas.Restore();
        for (int i = 0; i < 4; i++)
        {
            float x = 14 + i * 11;
            using var path = Slant(x, 30, 37);
            canvas.DrawPath(path, stripe);
        }
        stripe.Color = new SKColor(0xB8, 0xBC, 0xC4);
        canvas.DrawRect(new SKRect(16, 43, 46, 46), stripe);
        canvas.DrawRect(new SKRect(16, 49, 38, 52), stripe);
    }

    /// <summary>
    /// Builds a stripe 6 wide whose bottom edge sits 4 left of its top, so x = 14 spans 10 to 20.
    /// The caller must dispose the path.
    /// </summary>
    static SKPath Slant(float x, float top, float bottom)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x, top);
        b.LineTo(x + 6, top);
        b.LineTo(x + 2, bottom);
        b.LineTo(x - 4, bottom);
        b.Close();
        return b.Detach();
    }
}
