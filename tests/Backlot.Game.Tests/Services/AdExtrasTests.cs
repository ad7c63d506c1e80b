/*
 * Covers the ad button's look, the queue of timed ad offers and the forwarding of errors to a
 * crash report. Time is stepped by hand through TestRuntime.Frame, so cooldowns and pulses depend
 * on the number of frames and not on the machine. The ad tests install SwitchSource through
 * Switch, which lets a test decide from one frame to the next whether a video is ready. The crash
 * tests use either the reporter that CrashReportInit sets up itself, with its file in a temporary
 * folder, or FailingReporter, whose dependency check never succeeds.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Platform;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Crash;
using Backlot.Game.Tests.Core;
using SkiaSharp;

namespace Backlot.Game.Tests.Services;

public class AdExtrasTests
{
    /// <summary>
    /// An ad source whose only changing answer is whether a rewarded video is ready. It shows
    /// nothing and calls none of the callbacks it is given.
    /// </summary>
    sealed class SwitchSource : AdSource
    {
        public bool ready;
        public string name => "switch";
        public void Initialize() { }
        public bool IsInterstitialReady() => false;
        public bool ShowInterstitial(Action? onClose) => false;
        public bool IsRewardedVideoReady() => ready;
        public bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled) => false;
        public void OnPause() { }
        public void OnResume() { }
    }

    /// <summary>
    /// Makes the returned source the one the ads ask. The name in dummySources has to match
    /// SwitchSource.name, and the list is set before the ads are initialised and the source is
    /// added.
    /// </summary>
    static SwitchSource Switch(Runtime runtime)
    {
        runtime.Services.Get<AdsState>().dummySources = ["switch"];
        VxAds.UseDummySources();
        VxAds.Initialize();
        var source = new SwitchSource();
        VxAds.AddSource(source);
        return source;
    }

    [Fact]
    public void The_ad_button_pulses_once_while_a_video_is_ready_and_rests_grey_at_once_when_not()
    {
        using var t = new TestRuntime();
        var source = Switch(t.runtime);
        var button = UiBuild.Box("AdButton").With<AdLightImage>();
        var glow = button.AddComponent<AdLightImageSupport>(g => g.grayMaterial = AdLightImage.Look(Color.grey, true));
        var image = button.GetComponent<AdLightImage>()!;
        var tweens = TweenSystem.Of(t.runtime);
        // Each frame is 0.05 s, so Run(3) moves the game on by 0.15 s.
        void Run(int frames) { for (int i = 0; i < frames; i++) t.runtime.Frame(0.05); }

        Run(2);
        Assert.True(image.grey);
        Assert.Equal(Color.grey, image.color);
        Assert.False(glow.pulsing);

        source.ready = true;
        Run(3);
        Assert.False(image.grey);
        Assert.Equal(Color.white, image.color);
        // Three frames with a ready video must still leave one tween. A pulse started anew on each
        // frame would show up as a higher count.
        Assert.Equal(1, tweens.count);
        Assert.InRange(button.transform.localScale.X, 1.001f, 1.05f);

        source.ready = false;
        // A single frame has to be enough to turn the button grey, stop the tween and put the
        // scale back to 1.
        Run(1);
        Assert.Equal(1f, button.transform.localScale.X);
        Assert.True(image.grey);
        Assert.Equal(0, tweens.count);
        // Four more frames show that nothing still running moves the scale away from 1 again.
        Run(4);
        Assert.Equal(1f, button.transform.localScale.X);

        // Readiness comes back after a stop, which catches a pulse that can start only once or
        // that leaves an old tween beside the new one.
        source.ready = true;
        Run(2);
        Assert.True(glow.pulsing);
        Assert.Equal(1, tweens.count);
    }

    [Fact]
    public void Offers_queue_in_the_order_their_cooldowns_end_and_a_panel_finds_its_hidden_buttons()
    {
        using var t = new TestRuntime();
        Switch(t.runtime);
        // Registered before the manager exists, so the sprite path in its configs can be resolved
        // whenever the manager or a popup loads it.
        t.runtime.Resources.RegisterAsset("Sprites/Offer", () => Sprite.FromBitmap(new SKBitmap(4, 4), "offer"));
        // The slower offer is listed first on purpose: if the queue followed the list and not the
        // cooldowns, "later" would come out ahead of "soon".
        var manager = new SceneObject("Offers").AddComponent<AdsPopupManager>(m =>
            m.configs = [new("later", 3, "Sprites/Offer"), new("soon", 1, "Sprites/Offer")]);
        Assert.Equal(2, manager.ConfigCount);
        // 30 frames of 0.05 s make 1.5 s, past the cooldown of 1 and short of the cooldown of 3.
        // The 40 frames further down bring the total to 3.5 s, past both.
        for (int i = 0; i < 30; i++) t.runtime.Frame(0.05);
        Assert.Equal(["soon"], manager.completed.Select(c => c.name));
        Assert.Equal(1, manager.coolingCount);
        for (int i = 0; i < 40; i++) t.runtime.Frame(0.05);
        Assert.Equal(["soon", "later"], manager.completed.Select(c => c.name));
        Assert.Equal(0, manager.coolingCount);

        var panel = UiBuild.Box("AdsPopupPanel");
        var container = UiBuild.Box("Container", panel);
        var shown = UiBuild.Box("Offer1", container).With<UiImage>().With<UiButton>().With<AdsPopup>();
        var hidden = UiBuild.Box("Offer2", container).With<UiButton>().With<AdsPopup>();
        // Switched off before the panel component is added, so the panel's search has to include
        // inactive children to reach a count of two.
        hidden.SetActive(false);
        var popups = panel.AddComponent<AdsPopupPanel>(p => p.container = container);
        Assert.Equal(2, popups.popups.Count);

        var offer = shown.GetComponent<AdsPopup>()!;
        int clicks = 0;
        // The event is replaced before Setup, and the later click on the button must arrive at
        // this new one.
        offer.onClick = new AdsPopupEvent();
        offer.onClick.AddListener(() => clicks++);
        offer.Setup(manager.completed.First());
        Assert.Equal("offer", shown.GetComponent<UiImage>()!.sprite!.name);
        offer.m_Button!.onClick.Invoke();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Errors_reach_the_crash_file_with_their_stack_and_warnings_do_not()
    {
        var folder = Directory.CreateTempSubdirectory("crash-");
        try
        {
            // Declared inside the try, so the runtime is disposed before the finally block deletes
            // the folder it was given.
            using var t = new TestRuntime();
            t.runtime.Services.Set(new DataFolder(folder.FullName));
            var init = new SceneObject("CrashReportInit").AddComponent<CrashReportInit>();
            // Steps frames until forwarding starts, sleeping 5 ms each time so that work outside
            // the frame loop can finish. It gives up after 2000 rounds, at least ten seconds, and
            // the assertion below then fails.
            for (int i = 0; i < 2000 && !init.forwarding; i++)
            {
                t.runtime.Frame(0.016);
                Thread.Sleep(5);
            }
            Assert.True(init.forwarding);
            Log.Warning("a plain warning");
            // Written from another thread, because an error may be logged away from the main one.
            // Join makes sure the write has been made before the reporter is disposed and the file
            // is read.
            var worker = new Thread(() => t.runtime.Logger.Write(LogLevel.Error, "the projector caught fire"));
            worker.Start();
            worker.Join();
            ((IDisposable)init.reporter!).Dispose();

            var text = File.ReadAllText(Path.Combine(folder.FullName, CrashReportInit.FileName));
            Assert.DoesNotContain("a plain warning", text);
            Assert.Contains("key the projector caught fire = ", text);
            Assert.Contains("non-fatal the projector caught fire", text);
            // The word "at" between spaces is how a .NET stack trace starts its frames, so this
            // shows that the stack was written as well as the message.
            Assert.Contains(" at ", text);
        }
        finally { folder.Delete(true); }
    }

    /// <summary>
    /// Reports a missing dependency at once through a completed task. One counter covers both keys
    /// and exceptions, so a zero means that neither kind of call arrived.
    /// </summary>
    sealed class FailingReporter : ICrashReporter
    {
        public int keys;
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.UnavailableMissing);
        public void UseDefaultInstance() { }
        public void SetCustomKey(string key, string value) => keys++;
        public void RecordException(string message) => keys++;
    }

    [Fact]
    public void A_failed_dependency_check_logs_one_error_and_forwards_nothing()
    {
        using var t = new TestRuntime();
        var reporter = new FailingReporter();
        var init = new SceneObject("CrashReportInit").AddComponent<CrashReportInit>(c => c.reporter = reporter);
        for (int i = 0; i < 3; i++) t.runtime.Frame(0.016);
        Log.Error("later error");
        Assert.False(init.forwarding);
        Assert.Equal(0, reporter.keys);
        // Three frames have passed since the check failed, so a component that repeated the check
        // or its message on each frame would leave more than one such line.
        Assert.Single(t.log.lines, l => l.text.Contains("UnavailableMissing", StringComparison.Ordinal));
    }
}
