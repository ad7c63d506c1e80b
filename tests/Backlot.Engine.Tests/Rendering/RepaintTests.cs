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
}
