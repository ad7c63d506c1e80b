/*
 * Checks how UIAdapter fits the safe area to tall phone screens, and how CanvasShowWorkAround
 * turns a strip canvas off under a covering panel. Adapted builds a small canvas in a headless
 * host for a chosen platform and window size. The results are read from the anchors, as fractions
 * of the screen height.
 */
using System.Numerics;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Screen;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Game.Tests.Toolkit;

public class ScreenAdaptTests
{
    static (HeadlessHost host, UIAdapter adapter) Adapted(string platform, int w, int h, bool android = false)
    {
        // Filled by the boot callback, which has to run inside the host's constructor for the
        // value to be there at the return.
        UIAdapter? made = null;
        var host = new HeadlessHost(new HostOptions
        {
            windowWidth = w,
            windowHeight = h,
            platform = new PlatformServices { platformName = platform },
            boot = rt =>
            {
                var canvas = Canvas("Canvas");
                var adapter = Box("UIAdapter", canvas).Stretch();
                var safe = Box("SafeArea", adapter).Stretch();
                var top = Box("Top", adapter).With<UiImage>();
                var bottom = Box("Bottom", adapter).With<UiImage>();
                made = adapter.AddComponent<UIAdapter>(a =>
                {
                    a.self = adapter.Rect();
                    a.safeArea = safe.Rect();
                    a.top = top.GetComponent<UiImage>();
                    a.bottom = bottom.GetComponent<UiImage>();
                    a.adaptInAndroid = android;
                });
            },
        });
        return (host, made!);
    }

    /// <summary>
    /// What counts is height over width: 2340 / 1080 is about 2.17 and is adapted, while 1920 /
    /// 1080 (about 1.78) and 1800 / 1000 (1.8) are not. Android also needs its flag, and on Desktop
    /// the flag changes nothing.
    /// </summary>
    [Theory]
    [InlineData("iPhone", 1080, 2340, false, 0.02f, 0.96f)]
    [InlineData("iPhone", 1080, 1920, false, 0f, 1f)]
    [InlineData("iPhone", 1000, 1800, false, 0f, 1f)]
    [InlineData("Android", 1080, 2340, false, 0f, 1f)]
    [InlineData("Android", 1080, 2340, true, 0.02f, 0.96f)]
    [InlineData("Desktop", 1080, 2340, true, 0f, 1f)]
    public void Only_a_tall_phone_screen_pulls_the_safe_area_in(string platform, int w, int h, bool android, float low, float high)
    {
        var (host, adapter) = Adapted(platform, w, h, android);
        using var _ = host;
        Assert.Equal(low, adapter.safeArea!.anchorMin.Y, 4);
        Assert.Equal(high, adapter.safeArea.anchorMax.Y, 4);
        // The strips must meet the safe area without a gap: the bottom one ends where it starts,
        // at 0.02, and the top one begins where it ends, at 0.96.
        Assert.Equal(low, adapter.bottom!.ui.anchorMax.Y, 4);
        Assert.Equal(high, adapter.top!.ui.anchorMin.Y, 4);
        Assert.Equal(Vector2.Zero, adapter.safeArea.sizeDelta);
    }

    [Fact]
    public void A_minimised_window_keeps_the_last_fit()
    {
        var (host, adapter) = Adapted("iPhone", 1080, 2340);
        using var _ = host;
        // A window of zero size has no usable ratio. The focus change and the two steps give the
        // adapter a chance to fit again, and it must keep the old anchors and log no error.
        host.runtime.Screen.SetWindow(0, 0);
        host.runtime.SetFocused(false);
        host.Step(2);
        Assert.Equal(0.02f, adapter.safeArea!.anchorMin.Y, 4);
        Assert.False(host.log.Contains("Resulation error"));
    }

    [Fact]
    public void Covering_panels_switch_the_strip_canvases_off_within_half_a_second()
    {
        using var game = new ToolkitGame(rt =>
        {
            rt.Resources.RegisterTemplate("ManagementPanel", () => Box("ManagementPanel").Stretch().With<UiImage>().With<Panel>());
            // The canvas can be found here because ToolkitGame makes it before it calls this
            // callback.
            rt.FindObject("Canvas")!.Add(Box("FilmDisplayPanel").With<UiImage>());
            new SceneObject("Workaround").AddComponent<CanvasShowWorkAround>();
        });
        game.host.Step();
        var strip = game.runtime.FindObject("Canvas/FilmDisplayPanel")!.GetComponent<UiCanvas>()!;
        Assert.True(strip.enabled);
        Panel.Open("ManagementPanel");
        // Slightly over the half second allowed, so the switch must have happened by now, whenever
        // within that time it falls due.
        game.Wait(0.55);
        Assert.False(strip.enabled);
        Panel.Close("ManagementPanel");
        game.Wait(0.55);
        Assert.True(strip.enabled);
    }
}
