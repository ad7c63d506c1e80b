namespace Backlot.Game.Services.Ads;

public sealed partial class UserCategoryManager
{
    /// <summary>Called whenever a full-screen panel closes; may show an interstitial to a NoAd player.</summary>
    public void OnCloseFullScreenPanel()
    {
        showInterstitialRemainCount--;
        if (showInterstitialRemainCount > 0) return;
        if ((now - lastShowInterstitial).TotalSeconds < showInterstitialInterval) return;
        if (userCategory.Value == noAdUser)
        {
            if (!VxAds.IsInterstitialReady()) return;
            VxAds.ShowInterstitial(null);
        }
        lastShowInterstitial = now;
        showInterstitialRemainCount = showInterstitialCountInterval;
    }

    public bool RewardedVideoWillBeReplaced() => interstitialReplaceRewardRemain >= interstitialReplaceRewardPerTimes;

    /// <summary>A rewarded video, or at the threshold an interstitial that pays at once; true when an ad started.</summary>
    public bool ShowRewardedVideoOrReplaced(Action? onRewarded, Action? onCanceled)
    {
        if (interstitialReplaceRewardRemain < interstitialReplaceRewardPerTimes)
        {
            interstitialReplaceRewardRemain++;
            return VxAds.ShowRewardedVideo(onRewarded, onCanceled);
        }
        interstitialReplaceRewardRemain = 0;
        bool shown = VxAds.ShowInterstitial(null);
        onRewarded?.Invoke();
        interstitialReplaceRewardRemain++;
        return shown;
    }

    public bool IsRewardedVideoReadyOrReplacedReady() =>
        RewardedVideoWillBeReplaced() ? VxAds.IsInterstitialReady() : VxAds.IsRewardedVideoReady();
}
