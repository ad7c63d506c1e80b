using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Tests.UiTests;
using Backlot.Engine.Ui;
using SkiaSharp;

namespace Backlot.Engine.Tests.Rendering;

public class RepaintTests
{
    const int W = 540, H = 960;

    /// <summary>
    /// A dot that changes colour in the middle of a shadowed card, near its edge and over its rounded corner: each
    /// time only the dot's rectangle is painted again, and the kept picture must be the whole one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]        // well inside the card: its shadow, hidden by its fill, is not drawn there
    [InlineData(-300, 0)]     // across the card's left edge
    [InlineData(-250, 350)]   // inside its rectangle but outside its rounded top left corner
    public void A_change_inside_a_shadowed_card_keeps_the_whole_picture(float x, float y)
    {
        using var w = new UiWorld();
        w.runtime.Screen.SetWindow(W, H);
        UiBuild.Box("Card", w.canvas).Anchor(Align.Center, new Vector2(600, 800)).With<UiShape>(s =>
        {
            s.color = new Color(1, 0.97f, 0.9f);
            s.radius = 250;
            s.shadowColor = new Color(0, 0, 0, 0.5f);
            s.shadowBlur = 24;
        });
        UiShape? dot = null;
        UiBuild.Box("Dot", w.canvas).Anchor(Align.Center, new Vector2(20, 20), new Vector2(x, y)).With<UiShape>(s =>
        {
            s.color = new Color(0.2f, 0.5f, 0.9f);
            dot = s;
        });
        var overlays = w.runtime.Services.Get<Overlays>();
        var info = new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        using var repaint = new OverlayRepaint();
        w.Frame();
        repaint.Paint(overlays, kept, W, H);
        for (int frame = 0; frame < 3; frame++)
        {
            dot!.color = new Color(0.4f + 0.2f * frame, 0.5f, 0.9f);
            w.Frame();
            var painted = repaint.Paint(overlays, kept, W, H);
            Assert.True(painted is { rectCount: 1 }, painted == null ? "whole" : $"{painted.rectCount} rects");
            whole.Canvas.Clear(SKColors.Transparent);
            overlays.PaintAll(whole.Canvas, W, H);
            Assert.Equal(0, SurfacePixels.Worst(kept, whole));
        }
    }

    const string Badge = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="17" fill="#C33" stroke="#FFF" stroke-width="3"/><path d="M8 30 L20 6 L32 30 Z" fill="#FC0"/></svg>""";

    /// <summary>
    /// An icon in a window whose scale is in motion is put down resampled, in the kept picture as in a whole one; when
    /// the motion stops where the last frame left the window, nothing moves, yet the icon is painted again at its size,
    /// so the kept picture does not keep it resampled.
    /// </summary>
    [Fact]
    public void An_icon_whose_scale_stops_moving_is_painted_again_at_its_size()
    {
        using var w = new UiWorld();
        w.runtime.Screen.SetWindow(W, H);
        using var sprite = Resources.Sprite.FromSvg(Badge, "badge")!;
        var window = UiBuild.Box("Window", w.canvas).Anchor(Align.Center, new Vector2(600, 600)).Rect().owner.transform;
        UiBuild.Box("Icon", window.owner).Anchor(Align.Center, new Vector2(241, 241), new Vector2(13.3f, 7.7f)).With<UiImage>(i => i.sprite = sprite);
        var overlays = w.runtime.Services.Get<Overlays>();
        var info = new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        using var repaint = new OverlayRepaint();
        window.scaleInMotion = true;
        int worstMoving = 0;
        foreach (float scale in new[] { 0.9f, 0.94f, 0.97f, 0.97f })
        {
            window.localScale = new Vector3(scale, scale, 1);
            w.Frame();
            repaint.Paint(overlays, kept, W, H);
            whole.Canvas.Clear(SKColors.Transparent);
            overlays.PaintAll(whole.Canvas, W, H);
            worstMoving = Math.Max(worstMoving, SurfacePixels.Worst(kept, whole));
        }
        Assert.True(worstMoving <= 2, $"while the scale moved, the kept picture differs from the whole one by {worstMoving}");
        using var soft = SKSurface.Create(info);
        using (var pixels = soft.PeekPixels()) kept.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        window.scaleInMotion = false;
        w.Frame();
        var painted = repaint.Paint(overlays, kept, W, H);
        Assert.True(painted is null or { isEmpty: false }, "nothing was painted again when the motion stopped");
        whole.Canvas.Clear(SKColors.Transparent);
        overlays.PaintAll(whole.Canvas, W, H);
        Assert.True(SurfacePixels.Worst(kept, whole) <= 2, $"held still, the kept picture differs from the whole one by {SurfacePixels.Worst(kept, whole)}");
        Assert.True(SurfacePixels.Worst(soft, whole) > 8, "the icon resampled while it moved looked as it does painted at its size");
    }
}
