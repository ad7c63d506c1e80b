using Backlot.Content;
using Backlot.Desktop;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using SkiaSharp;

namespace Backlot.Dev.Tests.Rendering;

/// <summary>
/// The complete lot in a real window, its people held still: the picture drawn from the cached scenery, with the
/// figures and their shadows over it, is the picture of the whole scene drawn afresh, to a rounding.
/// </summary>
public sealed class SceneryCacheTest
{
    [Fact]
    public void The_cached_scenery_gives_the_picture_of_the_whole_scene()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        using var window = DesktopHost.Open((540, 960), out var error);
        Assert.True(window != null, error);
        using var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), seed = 1 });
        Catalog.Install(runtime);
        Shared.CompleteHome.Build(runtime);
        for (int i = 0; i < 30; i++) window.Step(runtime);
        runtime.Clock.timeScale = 0;
        window.Step(runtime);
        var folder = Directory.CreateTempSubdirectory("backlot-scenery-cache").FullName;
        try
        {
            window.caching = false;
            var whole = Picture(window, runtime, folder, "whole");
            window.caching = true;
            int before = window.sceneryRedraws;
            var first = Picture(window, runtime, folder, "first");
            var again = Picture(window, runtime, folder, "again");
            Assert.Equal(1, window.sceneryRedraws - before);
            foreach (var cached in new[] { first, again })
            {
                // Where a figure's part lies exactly on the floor, the order of drawing picks between the two: a few pixels.
                int off = Differing(whole, cached);
                Assert.True(off < whole.Width * whole.Height / 1000, $"the cached picture differs in {off} pixels by more than 2");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static SKBitmap Picture(DesktopHost window, Runtime runtime, string folder, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        window.Capture(runtime, path);
        return SKBitmap.Decode(path);
    }

    /// <summary>How many pixels differ in some channel by more than 2.</summary>
    static int Differing(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int off = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                int d = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
                if (d > 2) off++;
            }
        return off;
    }
}
