using Backlot.Engine.Tests.Rendering;
using Backlot.Engine.Ui;
using SkiaSharp;

namespace Backlot.Engine.Tests.UiTests;

public class ShadowTests
{
    /// <summary>
    /// A button's soft shadow painted again frame after frame comes from kept pixels once it holds still: it must look
    /// as the shadow blurred anew, cut by a repainted rectangle or whole, and follow when it moves by a fraction of a
    /// pixel, grows or fades.
    /// </summary>
    [Fact]
    public void A_kept_shadow_looks_as_the_shadow_blurred_anew()
    {
        var info = new SKImageInfo(140, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var anew = SKSurface.Create(info);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        using var fill = new SKPaint { IsAntialias = true, MaskFilter = blur };
        using var shadow = new KeptShadow();
        var clip = new SKRectI(0, 0, 61, 120);
        var frames = new (float x, float grow, byte alpha, bool cut)[]
        {
            (0, 0, 64, false), (0, 0, 64, false), (0, 0, 64, false), (0, 0, 64, true), (0, 0, 64, true),
            (0.3f, 0, 64, true), (0.3f, 0, 64, false), (0.3f, 5, 64, false), (0.3f, 5, 64, false), (0.3f, 5, 40, false), (0.3f, 5, 40, false),
        };
        int fromKept = 0;
        foreach (var (x, grow, alpha, cut) in frames)
        {
            fill.Color = new SKColor(20, 10, 40, alpha);
            // Own units at half scale, a fraction of a pixel off the grid.
            var local = new SKRect(30 + 2 * x, 30, 170 + 2 * x + 2 * grow, 150 + 2 * grow);
            foreach (var (surface, again) in new[] { (kept, true), (anew, false) })
            {
                var c = surface.Canvas;
                c.Clear(SKColors.Transparent);
                c.Save();
                if (cut) c.ClipRect(clip);
                c.SetMatrix(SKMatrix.CreateScale(0.5f, 0.5f).PostConcat(SKMatrix.CreateTranslation(15.3f, 10.1f)));
                if (again && shadow.TryDraw(c, local, 12, 12, fill)) fromKept++;
                else c.DrawRoundRect(local, 12, 12, fill);
                c.Restore();
            }
            int worst = SurfacePixels.Worst(kept, anew);
            Assert.True(worst <= 1, $"at {x}, grown {grow}, alpha {alpha}, cut {cut}: a channel differs by {worst}");
        }
        Assert.True(fromKept >= 5, $"only {fromKept} frames came from kept pixels");
    }
}
