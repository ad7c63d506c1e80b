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
}
