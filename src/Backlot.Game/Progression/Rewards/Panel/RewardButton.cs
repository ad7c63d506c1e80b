using Backlot.Engine.Diagnostics;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Remote;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Rewards;

/// <summary>Shows a rewarded video and, when it has been watched, pays the remote setting's amount of legacy coins.</summary>
public sealed class RewardButton : SimpleButton
{
    public const string Reason = "VideoReward";

    protected override void OnClick() =>
        VxAds.ShowRewardedVideo(
            () => DataManager.instance?.EarnCoins(VxRemoteConfig.adRewardAmount, Reason),
            () => Log.Info("Watching video ads cancelled."));
}
