/*
 * Checks that the buff offer cycle goes on after a cancelled video, and that the manager's span
 * with all buffs on ends by itself. The fake ad source has a video ready at each query and cancels
 * it inside the show call, so a tap on the bubble is settled at once. The manager with its one
 * buff and the offer panel with its bubble are separate scene trees in the same runtime, stepped
 * together by Run.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.OldBuffs;
using Backlot.Game.Services.Ads;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Dormant;

public class OldBuffTests
{
    sealed class CancellingSource : AdSource
    {
        public string name => "cancelling";
        public void Initialize() { }
        public bool IsInterstitialReady() => false;
        public bool ShowInterstitial(Action? onClose) => false;
        public bool IsRewardedVideoReady() => true;
        /// <summary>
        /// Returns true because the video counts as shown, though it was cancelled and the reward
        /// callback is not run.
        /// </summary>
        public bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled)
        {
            onCanceled?.Invoke();
            return true;
        }
        public void OnPause() { }
        public void OnResume() { }
    }

    /// <summary>
    /// Counts its openings so the test can tell one start from several. Close tolerates a buff that
    /// has no timer yet, and completion hands the buff itself to the buffComplete listener.
    /// </summary>
    sealed class CountingBuff : ADBuff
    {
        public int opened;
        public override void Open()
        {
            opened++;
            GetBuffTimer();
        }
        public override void Close() => m_BuffTimer?.Cancel();
        public override void BuffTimerComplete() => buffComplete?.Invoke(this);
    }

    static void Run(TestRuntime t, double seconds)
    {
        for (double s = 0; s < seconds; s += 0.1) t.runtime.Frame(0.1);
    }

    [Fact]
    public void A_cancelled_video_lets_the_next_offer_come_and_the_all_buff_span_ends_ready()
    {
        using var t = new TestRuntime();
        t.runtime.Services.Get<AdsState>().dummySources = ["cancelling"];
        VxAds.UseDummySources();
        VxAds.Initialize();
        VxAds.AddSource(new CancellingSource());
        var manager = new SceneObject("ADBuffMgr");
        var buff = new SceneObject("Coin", manager).AddComponent<CountingBuff>(b => b.type = BuffType.Coin);
        manager.AddComponent<ADBuffMgr>();
        var cycle = new SceneObject("Offers");
        var bubble = new SceneObject("Bubble", cycle);
        var button = bubble.AddComponent<UiButton>();
        bubble.AddComponent<UIBuff>(b => b.button = button);
        var offers = cycle.AddComponent<UIBuffPanel>(p => p.interval = 5);

        // Six seconds carry the cycle past its 5 second interval. The same wait after the cancel
        // must bring a second offer, which shows that the cancel left the cycle running.
        Run(t, 6);
        Assert.True(offers.playing);
        button.onClick.Invoke();
        Assert.False(offers.m_BuffRunning);
        Run(t, 6);
        Assert.True(offers.playing);

        ADBuffMgr.instance!.StartAll(3);
        Assert.Equal(1, buff.opened);
        Assert.False(ADBuffMgr.instance.isReady);
        // Four seconds outlast the 3 second span, after which the manager must be ready for
        // another start.
        Run(t, 4);
        Assert.True(ADBuffMgr.instance.isReady);
        Assert.False(ADBuffMgr.instance.allBuffEnable);
    }
}
