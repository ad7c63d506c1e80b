using Backlot.Content;
using Backlot.Content.Lot.Choreography;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;
using SkiaSharp;

namespace Backlot.Dev.Tests.Rendering;

/// <summary>
/// The complete lot playing for some seconds, its HUD, world labels and sprites painted each frame two ways: whole,
/// and only where the painters said their paint changed onto the last frame's picture. The two pictures must agree in
/// every frame, and the second must paint much less.
/// </summary>
public sealed class OverlayRepaintTest
{
    const int Width = 540, Height = 960;

    [Fact]
    public void Painting_only_what_changed_keeps_every_frame_the_whole_picture()
    {
        using var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), seed = 1 });
        Catalog.Install(runtime);
        Shared.CompleteHome.Build(runtime);
        runtime.Screen.SetWindow(Width, Height);
        var overlays = runtime.Services.Get<Overlays>();
        using var labels = new WorldLabelPainter(runtime, SKTypeface.Default);
        overlays.Add(labels);
        var info = new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        using var repaint = new OverlayRepaint();
        long painted = 0, frames = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            runtime.Frame(1.0 / 30);
            var changes = repaint.Paint(overlays, kept, Width, Height);
            painted += changes?.area ?? (long)Width * Height;
            frames++;
            whole.Canvas.Clear(SKColors.Transparent);
            overlays.PaintAll(whole.Canvas, Width, Height);
            var (worst, off) = Compare(kept, whole);
            Assert.True(worst <= 6 && off < Width * Height / 1000, $"frame {frame}: {off} pixels differ from the whole picture, by up to {worst}");
        }
        Assert.True(painted < frames * Width * Height / 2, $"painted {painted * 100 / (frames * Width * Height)}% of the view a frame");
        // Another runtime's overlays (a restart, a developer scene) owe nothing to this picture: it is painted whole.
        Assert.Null(repaint.Paint(new Overlays(), kept, Width, Height));
    }

    /// <summary>
    /// The HUD's panels fading in and out over the lot: the HUD under them is kept painted apart and each frame starts
    /// from it, and every frame must still be the whole picture, whether a large repaint is painted in one or in bands,
    /// and whether the HUD stands still or a marker under it bobs, so that the kept HUD is brought up to date there
    /// each frame.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    public void Panels_painted_over_the_kept_hud_keep_every_frame_the_whole_picture(int bands, bool bobbing)
    {
        using var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), seed = 1 });
        Catalog.Install(runtime);
        Shared.CompleteHome.Build(runtime);
        runtime.Screen.SetWindow(Width, Height);
        var overlays = runtime.Services.Get<Overlays>();
        var info = new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        using var repaint = new OverlayRepaint(bands);
        var hud = runtime.FindObjectOfType<MainPanel>()!;
        var events = EventSystem.For(runtime);
        // Under every canvas, as the lot's countdown circles and bubbles are, which change in almost every frame.
        var markers = runtime.FindObjectsOfType<UiCanvas>().First(c => c.owner.name == LotMarkers.Canvas).owner;
        var bob = UiBuild.Box("Bob", markers).With<UiShape>(s => s.radius = 12).Size(80, 80).Rect();
        bob.owner.SetActive(bobbing);
        var rest = bob.anchoredPosition;
        int frame = 0;
        void Frames(int count)
        {
            for (int i = 0; i < count; i++, frame++)
            {
                if (bobbing) bob.anchoredPosition = rest + new System.Numerics.Vector2(0, frame % 4 * 3);
                runtime.Frame(1.0 / 30);
                repaint.Paint(overlays, kept, Width, Height);
                whole.Canvas.Clear(SKColors.Transparent);
                overlays.PaintAll(whole.Canvas, Width, Height);
                var (worst, off) = Compare(kept, whole);
                Assert.True(worst <= 6 && off < Width * Height / 1000, $"frame {frame}: {off} pixels differ from the whole picture, by up to {worst}");
            }
        }
        Frames(2);
        foreach (var button in new[] { hud.m_ManagementBtn, hud.m_Task0Btn, hud.m_ManagementBtn })
        {
            events.Click(button!.owner);
            Frames(10);
            Panel.CancelByBack();
            Frames(10);
        }
        Assert.True(repaint.framesFromKept > 10, $"{repaint.framesFromKept} frames started from the kept HUD");
    }

    /// <summary>
    /// The largest difference of a channel and how many pixels differ at all: a shape's edge that a repainted rectangle
    /// cuts is smoothed a little differently, by a few levels.
    /// </summary>
    static (int worst, int off) Compare(SKSurface a, SKSurface b)
    {
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        var x = pa.GetPixelSpan();
        var y = pb.GetPixelSpan();
        int worst = 0, off = 0;
        for (int i = 0; i < x.Length; i += 4)
        {
            int d = 0;
            for (int c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(x[i + c] - y[i + c]));
            if (d > 0) off++;
            worst = Math.Max(worst, d);
        }
        return (worst, off);
    }
}
