/*
 * Drives the coin boost panel and the energy drink panel frame by frame on a test runtime, with a
 * fake ad source in place of a real one. Each test makes a runtime, registers the source through
 * Ads, builds the panel's scene by hand and then steps time with Run. The source's ready flag
 * decides whether a video can be offered. Since the source pays inside the show call, a click has
 * its whole effect before the next assertion. Scene and source belong to one runtime, so a restart
 * needs both built again.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Offers;
using Backlot.Game.Services.Ads;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Dormant;

public class OffersTests
{
    /// <summary>An ad source that is ready when told and pays each video at once.</summary>
    sealed class PayingSource : AdSource
    {
        public bool ready;
        public string name => "paying";
        public void Initialize() { }
        public bool IsInterstitialReady() => false;
        public bool ShowInterstitial(Action? onClose) => false;
        public bool IsRewardedVideoReady() => ready;
        /// <summary>
        /// Pays before it returns, so the reward runs inside the caller's own click handling and no
        /// frame has to pass. The cancel callback is not used.
        /// </summary>
        public bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled)
        {
            onRewarded?.Invoke();
            return true;
        }
        public void OnPause() { }
        public void OnResume() { }
    }

    static PayingSource Ads(Runtime runtime)
    {
        // The name listed here equals PayingSource.name, and the list is set before the dummy
        // sources are switched on and initialized.
        runtime.Services.Get<AdsState>().dummySources = ["paying"];
        VxAds.UseDummySources();
        VxAds.Initialize();
        var source = new PayingSource();
        VxAds.AddSource(source);
        return source;
    }

    /// <summary>
    /// Wires the panel by hand. The countdown is told not to launch on creation, so any time it
    /// shows comes from the panel.
    /// </summary>
    static CoinIncreasePanel Offer(TestRuntime t)
    {
        var root = new SceneObject("CoinIncrease");
        var offer = new SceneObject("Offer", root);
        var button = offer.AddComponent<UiButton>();
        var text = offer.AddComponent<UiText>();
        var count = new SceneObject("Countdown", root);
        var timer = count.AddComponent<CountdownTime>(c => c.launchOnCreate = false);
        return root.AddComponent<CoinIncreasePanel>(p =>
        {
            p.coinIncreaseTransform = offer;
            p.countdownTransform = count;
            p.coinIncreaseButton = button;
            p.descriptionText = text;
            p.countDownTime = timer;
            // Phase lengths in minutes: the first boost runs 5 * 60 = 300 seconds and the second
            // 10 * 60 = 600.
            p.timePhase = [5, 10];
        });
    }

    /// <summary>
    /// Steps in tenths of a second. Rounding can add a frame: ten steps of 0.1 sum to just under 1,
    /// so Run(t, 1) makes 11 frames. Keep expected times clear of exact limits.
    /// </summary>
    static void Run(TestRuntime t, double seconds)
    {
        for (double s = 0; s < seconds; s += 0.1) t.runtime.Frame(0.1);
    }

    [Fact]
    public void The_first_boost_is_free_and_a_later_phase_restarts_the_countdown_at_its_own_length()
    {
        using var t = new TestRuntime();
        var ads = Ads(t.runtime);
        var panel = Offer(t);
        Run(t, 0.3);
        Assert.True(panel.coinIncreaseTransform!.activeSelf);
        // The source is not ready yet, so this boost can only come from the free mode, which the
        // click uses up.
        panel.coinIncreaseButton!.onClick.Invoke();
        Assert.True(panel.active.Value);
        Assert.False(panel.freeMode.Value);
        Assert.Equal(300, panel.countDownTime!.GetTimeRemaining());

        Run(t, 31);
        Assert.False(panel.coinIncreaseTransform.activeSelf);
        ads.ready = true;
        Run(t, 0.2);
        Assert.True(panel.coinIncreaseTransform.activeSelf);
        panel.coinIncreaseButton.onClick.Invoke();
        // About 269 seconds of the first boost were left. The result is 600 and not 869, so the
        // new phase replaces the remaining time instead of adding to it.
        Assert.Equal(600, panel.countDownTime.GetTimeRemaining());
    }

    [Fact]
    public void The_boost_survives_a_quit_and_a_start_with_nothing_to_resume_clears_the_flag()
    {
        using var t = new TestRuntime();
        Ads(t.runtime);
        var panel = Offer(t);
        Run(t, 0.3);
        panel.coinIncreaseButton!.onClick.Invoke();
        Run(t, 10);
        t.runtime.Quit();

        using var again = t.Restart();
        Ads(again.runtime);
        var resumed = Offer(again);
        Run(again, 0.3);
        Assert.True(resumed.active.Value);
        // About 10 of the 300 seconds ran before the quit and 0.3 after the start, which leaves
        // roughly 289.7. The range allows for whole seconds and an extra frame.
        Assert.InRange(resumed.countDownTime!.GetTimeRemaining(), 288, 291);

        // A kill leaves the flag set but nothing to resume: it is cleared.
        resumed.phaseRemaining.Value = 0;
        using var third = again.Restart();
        Ads(third.runtime);
        var fresh = Offer(third);
        Run(third, 0.3);
        Assert.False(fresh.active.Value);
    }

    [Fact]
    public void The_energy_drink_shows_once_a_video_is_ready_and_a_tap_ends_its_play()
    {
        using var t = new TestRuntime();
        var ads = Ads(t.runtime);
        var root = new SceneObject("EnergyDrink");
        var can = new SceneObject("Can", root);
        var button = can.AddComponent<UiButton>();
        var dance = new Engine.Animation.AnimatorController("Can");
        dance.AddState("Default", new Engine.Animation.AnimationClip("Idle", 1));
        dance.defaultState = "Default";
        // Dance1 to Dance3 are reached by the triggers Animation1 to Animation3, and the trigger
        // Default leads back to idle. A dance clip lasts 2 seconds, longer than the second the
        // test waits before it taps.
        for (int i = 1; i <= 3; i++)
        {
            dance.AddState("Dance" + i, new Engine.Animation.AnimationClip("Dance" + i, 2, loop: false));
            dance.AddTransition(null, "Dance" + i, 0).OnTrigger("Animation" + i);
        }
        dance.AddTransition(null, "Default", 0).OnTrigger("Default");
        can.AddComponent<Engine.Animation.Animator>(a => a.controller = dance);
        var drink = root.AddComponent<EnergyDrinkPanel>(d => d.timeInterval = 5);
        // The 5 second interval passes with no video ready, so nothing shows. Two frames after the
        // source turns ready the drink plays, so the elapsed wait is kept and not begun anew.
        Run(t, 6);
        Assert.False(drink.m_Playing);
        ads.ready = true;
        Run(t, 0.2);
        Assert.True(drink.m_Playing);
        Assert.True(can.activeSelf);

        Run(t, 1);
        Assert.True(drink.m_Playing);
        button.onClick.Invoke();
        Assert.False(drink.m_Playing);
        Assert.False(can.activeSelf);
        // The next wait counts from the tap. Counted from the start of the play, over a second
        // earlier, it would pass 5 seconds within this run; instead the drink returns only in the
        // 1.5 seconds after it.
        Run(t, 4);
        Assert.False(drink.m_Playing);
        Run(t, 1.5);
        Assert.True(drink.m_Playing);
    }
}
