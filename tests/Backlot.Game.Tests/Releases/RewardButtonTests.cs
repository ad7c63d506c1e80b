/*
 * Checks what a press on the reward button does to the legacy coin balance when the video is
 * watched or cancelled. Dummy ad sources are switched on and VxAds initialised before the scripted
 * source is added, and the remote amount is set before the press. The source then answers through
 * one of its two callbacks.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Variants;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Remote;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Releases;

public class RewardButtonTests
{
    sealed class ScriptedSource(bool watched) : AdSource
    {
        public string name => "scripted";
        public void Initialize() { }
        public bool IsInterstitialReady() => false;
        public bool ShowInterstitial(Action? onClose) => false;
        public bool IsRewardedVideoReady() => true;
        /// <summary>
        /// The outcome is reported inside the call, before it returns, so no frames are needed for
        /// the video itself.
        /// </summary>
        public bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled)
        {
            (watched ? onRewarded : onCanceled)?.Invoke();
            return true;
        }
        public void OnPause() { }
        public void OnResume() { }
    }

    [Theory]
    [InlineData(true, 250)]
    [InlineData(false, 0)]
    public void A_watched_video_pays_the_remote_amount_of_legacy_coins_and_a_cancelled_one_nothing(bool watched, int paid)
    {
        using var t = new TestRuntime();
        // This entry matches ScriptedSource.name; change both together.
        t.runtime.Services.Get<AdsState>().dummySources = ["scripted"];
        VxAds.UseDummySources();
        VxAds.Initialize();
        VxAds.AddSource(new ScriptedSource(watched));
        VxRemoteConfig.configs["ad_reward_amount"] = new VxVariant(250);
        var wallet = new SceneObject("DataManager").AddComponent<DataManager>();
        // Comparing with the earlier balance keeps the test independent of the wallet's starting
        // coins.
        int before = wallet.iCoins.Value;
        var button = new SceneObject("Reward").AddComponent<UiButton>();
        button.owner.AddComponent<RewardButton>();

        button.onClick.Invoke();
        t.runtime.Frame(0.1);

        Assert.Equal(before + paid, wallet.iCoins.Value);
        // The cancel message must appear for the cancelled video and be absent for the watched
        // one.
        Assert.Equal(!watched, t.Logged("Watching video ads cancelled."));
    }
}
