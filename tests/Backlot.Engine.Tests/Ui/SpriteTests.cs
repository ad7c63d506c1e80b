using System.Numerics;
using Backlot.Engine.Resources;
using SkiaSharp;

namespace Backlot.Engine.Tests.UiTests;

public class SpriteTests
{
    const string Star = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="48"><rect width="64" height="48" fill="#FC0"/></svg>""";

    [Fact]
    public void Svg_sprites_load_by_path_with_their_natural_size_and_bad_input_gives_none()
    {
        using var w = new UiWorld();
        w.runtime.Resources.RegisterAsset("Icons/star", () => Sprite.FromSvg(Star, "star"));
        SpriteLoader.RegisterSvg(w.runtime.Resources, "Icons/missing", typeof(SpriteTests).Assembly, "No.Such.svg");

        var star = w.runtime.Resources.Load<Sprite>("Icons/star");
        Assert.NotNull(star);
        Assert.True(star.isVector);
        Assert.Equal(new Vector2(64, 48), star.size);
        Assert.Same(star, w.runtime.Resources.Load<Sprite>("Icons/star"));
        Assert.Null(w.runtime.Resources.Load<Sprite>("Icons/missing"));
        Assert.Null(Sprite.FromEncoded([1, 2, 3]));
        Assert.Null(Sprite.FromSvg("<svg oops"));
    }

    const string Badge = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="17" fill="#C33" stroke="#FFF" stroke-width="3"/><path d="M8 30 L20 6 L32 30 Z" fill="#FC0" opacity="0.7"/><path d="M0 34 H40 V40 H0 Z" fill="#36A"/></svg>""";

    /// <summary>
    /// A vector sprite drawn again where it stood comes from its kept pixels: it must look as the picture drawn anew,
    /// tinted and on a fraction of a pixel, with art that reaches its edges, and follow when it moves or grows.
    /// </summary>
    [Theory]
    [InlineData(10.3f, 7.6f, 1f, false)]
    [InlineData(0.5f, 0.25f, 0.47f, true)]
    [InlineData(33f, 12f, 1.8f, false)]
    public void A_vector_sprite_drawn_again_in_place_looks_as_it_does_drawn_anew(float x, float y, float scale, bool tinted)
    {
        using var sprite = Sprite.FromSvg(Badge, "badge")!;
        var info = new SKImageInfo(160, 120, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var anew = SKSurface.Create(info);
        using var paint = new SKPaint { Color = SKColors.White };
        using var tint = SKColorFilter.CreateBlendMode(new SKColor(40, 90, 200), SKBlendMode.Modulate);
        paint.ColorFilter = tinted ? tint : null;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (float step in new[] { 0f, 0f, 0f, 2f, 2f, 2.5f })
        {
            var dest = new SKRect(x + step, y, x + step + 40 + step, y + 40 + step);
            foreach (var (surface, again) in new[] { (kept, true), (anew, false) })
            {
                var c = surface.Canvas;
                c.Clear(SKColors.Transparent);
                c.SetMatrix(SKMatrix.CreateScale(scale, scale));
                if (again) sprite.Draw(c, dest, paint, sampling);
                else sprite.DrawRegion(c, new SKRect(0, 0, sprite.size.X, sprite.size.Y), dest, paint, sampling);
                c.ResetMatrix();
            }
            using var a = kept.PeekPixels();
            using var b = anew.PeekPixels();
            var pa = a.GetPixelSpan();
            var pb = b.GetPixelSpan();
            int worst = 0, off = 0, at = 0;
            for (int i = 0; i < pa.Length; i++)
            {
                int d = Math.Abs(pa[i] - pb[i]);
                if (d > 0) off++;
                if (d > worst) (worst, at) = (d, i);
            }
            Assert.True(worst <= 2, $"step {step}: a channel differs by {worst} at pixel {at / 4 % 160},{at / 4 / 160}; {off} channels differ");
        }
    }
}
