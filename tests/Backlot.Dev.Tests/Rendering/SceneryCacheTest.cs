using Backlot.Content;
using Backlot.Desktop;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using SkiaSharp;

namespace Backlot.Dev.Tests.Rendering;

/// <summary>
/// The complete lot in a real window: the picture drawn from the cached scenery, with the figures and their shadows over
/// it, and the picture kept from frame to frame while they move, are the picture of the whole scene drawn afresh, to a
/// rounding.
/// </summary>
public sealed class SceneryCacheTest
{
    [Fact]
    public void The_cached_scenery_gives_the_picture_of_the_whole_scene()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        using var window = OpenWindow();
        using var runtime = CompleteLot();
        Draw(window, runtime, 30);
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

    [Fact]
    public void A_picture_kept_from_frame_to_frame_and_drawn_again_where_things_moved_is_the_whole_picture()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        using var window = OpenWindow();
        using var runtime = CompleteLot();
        // A prop of the lot's, stretched to a block two units a side in the middle of the view: it will jump, and where it
        // stood must be wiped.
        var anchor = OnScreenMover(runtime);
        var jumper = new SceneObject("Jumper").AddComponent<MeshRenderer>(r => r.mesh = anchor.mesh);
        jumper.owner.layer = anchor.owner.layer;
        jumper.transform.position = ViewCentreOnGround(runtime) + new System.Numerics.Vector3(0, 1, 0);
        var size = anchor.mesh!.bounds.size;
        jumper.transform.localScale = new System.Numerics.Vector3(2 / size.X, 2 / size.Y, 2 / size.Z);
        // People walk, work and come and go over these frames; each draws only what changed since the last.
        Draw(window, runtime, 90);
        runtime.Clock.timeScale = 0;
        jumper.transform.position += new System.Numerics.Vector3(3, 0, 3);
        AssertKeptIsWhole(window, runtime);
    }

    /// <summary>
    /// A panel over the moving lot: while it stands its card covers much of the view, under which the people go on
    /// moving unseen and no 3D is drawn, and as it fades out, or goes at once, every square it uncovers is composed
    /// again over the 3D kept apart, which must then be the 3D of now, also where the card hid it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_kept_picture_under_a_panel_that_goes_is_the_whole_picture(bool atOnce)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        using var window = OpenWindow();
        using var runtime = CompleteLot();
        Draw(window, runtime, 30);
        var hud = runtime.FindObjectOfType<Game.Studio.Screens.MainPanel>()!;
        Engine.Ui.EventSystem.For(runtime).Click(hud.m_ManagementBtn!.owner);
        var shown = System.Diagnostics.Stopwatch.StartNew();
        while (shown.Elapsed.TotalSeconds < 1.5) window.Step(runtime);
        if (atOnce) Game.Toolkit.Panels.Panel.top!.owner.SetActive(false);
        else Game.Toolkit.Panels.Panel.CancelByBack();
        for (int i = 0; i < (atOnce ? 1 : 2); i++) window.Step(runtime);
        AssertKeptIsWhole(window, runtime);
    }

    /// <summary>
    /// A panel fading and scaling in over the moving lot, then out again: in each frame the window composes the whole
    /// view from the kept 3D and the overlays, painted in bands over the kept HUD, and the picture must be the one
    /// drawn whole. The panel moves at a fifth of its pace, so that every sample falls while it moves.
    /// </summary>
    [Fact]
    public void The_kept_picture_while_a_panel_opens_and_closes_is_the_whole_picture()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        using var window = OpenWindow();
        using var runtime = CompleteLot();
        Draw(window, runtime, 30);
        runtime.Clock.timeScale = 0.2;
        var hud = runtime.FindObjectOfType<Game.Studio.Screens.MainPanel>()!;
        Engine.Ui.EventSystem.For(runtime).Click(hud.m_ManagementBtn!.owner);
        Samples();
        Game.Toolkit.Panels.Panel.CancelByBack();
        Samples();

        void Samples()
        {
            // The first frame after a picture drawn whole is drawn whole too; the next ones only where they changed.
            for (int sample = 0; sample < 3; sample++)
            {
                Draw(window, runtime, 3);
                AssertKeptIsWhole(window, runtime);
            }
        }
    }

    static Runtime CompleteLot()
    {
        var runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), seed = 1 });
        Catalog.Install(runtime);
        Shared.CompleteHome.Build(runtime);
        return runtime;
    }

    static void Draw(DesktopHost window, Runtime runtime, int frames)
    {
        for (int i = 0; i < frames; i++) window.Step(runtime);
    }

    /// <summary>The window's kept picture now, against the same moment drawn whole with every cache off.</summary>
    static void AssertKeptIsWhole(DesktopHost window, Runtime runtime)
    {
        var folder = Directory.CreateTempSubdirectory("backlot-kept").FullName;
        try
        {
            var kept = Picture(window, runtime, folder, "kept");
            window.caching = false;
            var whole = Picture(window, runtime, folder, "whole");
            int off = Differing(whole, kept);
            Assert.True(off < whole.Width * whole.Height / 1000, $"the kept picture differs in {off} pixels by more than 2");
        }
        finally
        {
            window.caching = true;
            Directory.Delete(folder, recursive: true);
        }
    }

    static System.Numerics.Vector3 ViewCentreOnGround(Runtime runtime)
    {
        var t = runtime.Services.Get<CameraRegistry>().main!.transform;
        return t.position + t.forward * (-t.position.Y / t.forward.Y);
    }

    static MeshRenderer OnScreenMover(Runtime runtime)
    {
        var camera = runtime.Services.Get<CameraRegistry>().main!;
        foreach (var r in runtime.Services.Get<MeshRendererRegistry>().all)
        {
            if (r.isStatic || r.mesh == null || !r.isActiveAndEnabled) continue;
            var p = camera.WorldToScreenPoint(r.transform.position);
            if (p.X > 100 && p.X < 440 && p.Y > 200 && p.Y < 760 && r.mesh.bounds.size.X > 0.05f && r.mesh.bounds.size.Y > 0.05f && r.mesh.bounds.size.Z > 0.05f) return r;
        }
        throw new InvalidOperationException("Nothing moves on the lot's screen");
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

    /// <summary>
    /// The window, asked for again after a moment if the display refused it: the suite's other assemblies open and
    /// close their windows on the same display at the same time.
    /// </summary>
    static DesktopHost OpenWindow()
    {
        string? error = null;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            if (DesktopHost.Open((540, 960), out error) is { } window) return window;
            Thread.Sleep(1000);
        }
        Assert.Fail(error);
        return null!;
    }
}
