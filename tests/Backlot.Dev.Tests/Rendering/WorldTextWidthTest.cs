using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using SkiaSharp;

namespace Backlot.Dev.Tests.Rendering;

/// <summary>A world label given a width is drawn a size down rather than past it; a short one keeps its size.</summary>
public sealed class WorldTextWidthTest
{
    const int Width = 540, Height = 960;

    [Theory]
    [InlineData("Next in line, please!", 0f, false)]
    [InlineData("Next in line, please!", 180f, true)]
    [InlineData("Yes!", 180f, true)]
    public void A_label_keeps_within_its_width(string text, float maxWidth, bool within)
    {
        using var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), seed = 1 });
        runtime.Screen.SetWindow(Width, Height);
        new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>(c => c.orthographicSize = 5).transform.position = new Vector3(0, 0, -10);
        new SceneObject("Sign").AddComponent<WorldText>(t =>
        {
            t.text = text;
            t.size = 72;
            t.maxWidth = maxWidth;
        });
        runtime.Frame(1.0 / 30);
        using var painter = new WorldLabelPainter(runtime, SKTypeface.Default);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var overlays = new Overlays();
        overlays.Add(painter);
        overlays.PaintAll(surface.Canvas, Width, Height);

        float limit = 180 * runtime.Screen.uiScale;
        int ink = InkWidth(surface);
        Assert.True(ink > 0);
        // The ink runs a few pixels past the letters' advance, which is what the width holds.
        Assert.True(within ? ink <= limit * 1.1f : ink > limit * 1.5f, $"{ink} pixels against {limit}");
        // A line that fits is not made smaller.
        if (text == "Yes!") Assert.True(ink > limit / 3, $"{ink} pixels");
    }

    static int InkWidth(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        var span = pixels.GetPixelSpan();
        int left = Width, right = -1;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (span[(y * Width + x) * 4 + 3] > 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
        return right < left ? 0 : right - left + 1;
    }
}
