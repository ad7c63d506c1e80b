using Backlot.Game.Services.Ads;

namespace Backlot.Game.Progression.Video;

/// <summary>The rewarded video through the player's ad pacing when it runs, else straight from the ad facade.</summary>
public static class RewardedVideo
{
    public static bool Ready() =>
        UserCategoryManager.instance is { } u ? u.IsRewardedVideoReadyOrReplacedReady() : VxAds.IsRewardedVideoReady();

    public static bool WillBeReplaced() => UserCategoryManager.instance?.RewardedVideoWillBeReplaced() ?? false;

    public static bool Show(Action? onRewarded, Action? onCanceled) =>
        UserCategoryManager.instance is { } u ? u.ShowRewardedVideoOrReplaced(onRewarded, onCanceled) : VxAds.ShowRewardedVideo(onRewarded, onCanceled);
}
