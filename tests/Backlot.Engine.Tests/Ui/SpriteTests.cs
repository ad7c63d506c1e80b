using System.Numerics;
using Backlot.Engine.Resources;
using Backlot.Engine.Tests.Rendering;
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
    /// A vector sprite drawn again where it stood, or bobbing by fractions of a pixel, comes from its kept pixels: it
    /// must look as the picture drawn anew on the nearest eighth of a pixel, tinted, with art that reaches its edges,
    /// and follow when it moves or grows.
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
        foreach (var (step, bob) in new[] { (0f, 0f), (0f, 0f), (0f, 0f), (0f, 0.3f), (0f, 0.61f), (0f, 0.3f), (0f, 0f), (2f, 0f), (2f, 0f), (2.5f, 0f) })
        {
            var dest = new SKRect(x + step, y + bob, x + step + 40 + step, y + bob + 40 + step);
            var snapped = OnEighths(dest, scale);
            foreach (var (surface, again) in new[] { (kept, true), (anew, false) })
            {
                var c = surface.Canvas;
                c.Clear(SKColors.Transparent);
                c.SetMatrix(SKMatrix.CreateScale(scale, scale));
                if (again) sprite.Draw(c, dest, paint, sampling);
                else sprite.DrawRegion(c, new SKRect(0, 0, sprite.size.X, sprite.size.Y), snapped, paint, sampling);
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
            Assert.True(worst <= 2, $"step {step}, bob {bob}: a channel differs by {worst} at pixel {at / 4 % 160},{at / 4 / 160}; {off} channels differ");
        }
    }

    /// <summary>
    /// A repainted rectangle whose clip, on whole pixels, cuts the sprite (an icon beside a bobbing badge), and a second
    /// drawing of the sprite at another size in between (the coin on the HUD and on a release card): from the second
    /// frame on, which puts the kept pixels down, it must look within the clip as the whole sprite drawn anew, and
    /// nothing may land outside it. (The first frame plays the picture under the cut, a few levels apart at most.)
    /// </summary>
    [Fact]
    public void A_vector_sprite_cut_by_a_repainted_rectangle_looks_as_it_does_drawn_whole()
    {
        using var sprite = Sprite.FromSvg(Badge, "badge")!;
        var info = new SKImageInfo(120, 80, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var anew = SKSurface.Create(info);
        using var other = SKSurface.Create(info);
        using var paint = new SKPaint { Color = SKColors.White };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var dest = new SKRect(20.4f, 10.7f, 60.4f, 50.7f);
        var clip = new SKRectI(0, 0, 41, 80);
        for (int frame = 0; frame < 4; frame++)
        {
            var c = kept.Canvas;
            c.Clear(SKColors.Transparent);
            c.Save();
            c.ClipRect(clip);
            sprite.Draw(c, dest, paint, sampling);
            c.Restore();
            other.Canvas.Clear(SKColors.Transparent);
            sprite.Draw(other.Canvas, new SKRect(70.2f, 20.3f, 100.2f, 50.3f), paint, sampling);
            anew.Canvas.Clear(SKColors.Transparent);
            sprite.DrawRegion(anew.Canvas, new SKRect(0, 0, sprite.size.X, sprite.size.Y), OnEighths(dest, 1), paint, sampling);
            using var a = kept.PeekPixels();
            using var b = anew.PeekPixels();
            var pa = a.GetPixelSpan();
            var pb = b.GetPixelSpan();
            int worst = 0, outside = 0;
            for (int i = 0; i < pa.Length; i++)
            {
                int x = i / 4 % info.Width;
                if (x >= clip.Right) outside = Math.Max(outside, pa[i]);
                else worst = Math.Max(worst, Math.Abs(pa[i] - pb[i]));
            }
            Assert.True(worst <= (frame == 0 ? 3 : 2), $"frame {frame}: a channel inside the clip differs by {worst}");
            Assert.Equal(0, outside);
        }
    }

    /// <summary>
    /// A sprite whose size is in motion (an icon in a panel scaling in with a back-out ease while it fades in) is put
    /// down resampled from pixels kept at a near size: at each size it must look as the picture drawn anew there, a
    /// few levels apart on average (the same picture put a pixel off reads 7 to 13 from the third size on), and once
    /// the motion stops, at the size it holds, as that picture to a level or two.
    /// </summary>
    [Fact]
    public void A_vector_sprite_whose_size_is_in_motion_looks_as_drawn_anew_and_is_once_it_stops()
    {
        using var sprite = Sprite.FromSvg(Badge, "badge")!;
        var info = new SKImageInfo(200, 160, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var anew = SKSurface.Create(info);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var motion = new[] { (0.9f, 40), (0.93f, 90), (0.97f, 140), (1.01f, 190), (1.04f, 230), (1.02f, 255), (1f, 255) };
        for (int i = 0; i <= motion.Length; i++)
        {
            bool moving = i < motion.Length;
            var (scale, alpha) = motion[Math.Min(i, motion.Length - 1)];
            using var paint = new SKPaint { Color = new SKColor(255, 255, 255, (byte)alpha) };
            var dest = SKRect.Create(120.3f - 40 * scale, 80.6f - 40 * scale, 80 * scale, 80 * scale);
            Draw(kept, c => sprite.Draw(c, dest, paint, sampling, scaling: moving));
            Draw(anew, c => sprite.DrawRegion(c, new SKRect(0, 0, sprite.size.X, sprite.size.Y), OnEighths(dest, 1), paint, sampling));
            if (moving)
            {
                double mean = SurfacePixels.MeanWhereDrawn(kept, anew);
                Assert.True(mean <= 5, $"at {scale}: a channel differs by {mean:F2} on average");
            }
            else Assert.True(SurfacePixels.Worst(kept, anew) <= 2, $"held at {scale}: a channel differs by {SurfacePixels.Worst(kept, anew)}");
        }
    }

    static void Draw(SKSurface surface, Action<SKCanvas> draw)
    {
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
    }

    /// <summary>The rectangle moved so that its corner, on the pixels of a canvas scaled by <paramref name="scale"/>, falls on the nearest eighth of a pixel.</summary>
    static SKRect OnEighths(SKRect r, float scale)
    {
        float left = MathF.Round(r.Left * scale * 8) / 8 / scale, top = MathF.Round(r.Top * scale * 8) / 8 / scale;
        return SKRect.Create(left, top, r.Width, r.Height);
    }

    const string Glow = """<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256"><defs><radialGradient id="g" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFF" stop-opacity="1"/><stop offset="0.6" stop-color="#FFF" stop-opacity="0.6"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/></radialGradient></defs><circle cx="128" cy="128" r="128" fill="url(#g)"/></svg>""";

    /// <summary>
    /// A smooth sprite (a glow) breathing, fading and changing its tint comes from pixels kept of it at each size: it
    /// must look as the picture drawn anew to a level or two, in the tint it has now.
    /// </summary>
    [Fact]
    public void A_smooth_sprite_that_breathes_and_fades_looks_as_it_does_drawn_anew()
    {
        using var sprite = Sprite.FromSvg(Glow, "glow")!;
        sprite.smooth = true;
        var info = new SKImageInfo(220, 220, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var anew = SKSurface.Create(info);
        using var gold = SKColorFilter.CreateBlendMode(new SKColor(255, 217, 115), SKBlendMode.Modulate);
        using var blue = SKColorFilter.CreateBlendMode(new SKColor(90, 160, 255), SKBlendMode.Modulate);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var (grow, alpha, tint) in new[] { (0f, 217, gold), (3.7f, 217, gold), (9.1f, 217, gold), (3.7f, 217, gold), (3.7f, 120, gold), (3.7f, 217, blue), (17.5f, 255, blue) })
        {
            using var paint = new SKPaint { Color = new SKColor(255, 255, 255, (byte)alpha), ColorFilter = tint };
            var dest = new SKRect(30.3f - grow, 20.6f - grow, 180.3f + grow, 170.6f + grow);
            foreach (var (surface, again) in new[] { (kept, true), (anew, false) })
            {
                var c = surface.Canvas;
                c.Clear(SKColors.Transparent);
                if (again) sprite.Draw(c, dest, paint, sampling);
                else sprite.DrawRegion(c, new SKRect(0, 0, sprite.size.X, sprite.size.Y), dest, paint, sampling);
            }
            int worst = SurfacePixels.Worst(kept, anew);
            Assert.True(worst <= 3, $"grown {grow}, alpha {alpha}: a channel differs by {worst}");
        }
    }
}
