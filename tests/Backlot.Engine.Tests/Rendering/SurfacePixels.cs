using SkiaSharp;

namespace Backlot.Engine.Tests.Rendering;

static class SurfacePixels
{
    /// <summary>The largest difference of any one channel between two surfaces of the same size and kind.</summary>
    public static int Worst(SKSurface a, SKSurface b)
    {
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        var x = pa.GetPixelSpan();
        var y = pb.GetPixelSpan();
        int worst = 0;
        for (int i = 0; i < x.Length; i++) worst = Math.Max(worst, Math.Abs(x[i] - y[i]));
        return worst;
    }

    /// <summary>The average difference of a channel over the pixels either surface paints.</summary>
    public static double MeanWhereDrawn(SKSurface a, SKSurface b)
    {
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        var x = pa.GetPixelSpan();
        var y = pb.GetPixelSpan();
        long sum = 0, drawn = 0;
        for (int i = 0; i < x.Length; i += 4)
        {
            if (x[i + 3] == 0 && y[i + 3] == 0) continue;
            drawn++;
            for (int c = 0; c < 4; c++) sum += Math.Abs(x[i + c] - y[i + c]);
        }
        return drawn == 0 ? 0 : sum / (4.0 * drawn);
    }
}
