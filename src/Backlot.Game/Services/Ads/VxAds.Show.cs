/*
 * Shows an ad from the first source that accepts it. Both public methods wrap the caller's
 * callbacks so that they are posted from the source's report, then hand ShowFirst their source
 * list and the call to try on each source. False means that the facade is not initialised or no
 * source took the show.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Analytics;

namespace Backlot.Game.Services.Ads;

public static partial class VxAds
{
    public static bool ShowInterstitial(Action? onClose)
    {
        var s = state;
        if (!s.initialized) return false;
        VxAnalytics.LogEvent("Ads", "Interstitial", "Check");
        Log.Info("ShowInterstitial: " + string.Join(",", s.interstitialSources));
        Action wrapper = onClose == null ? static () => { } : () => Post(onClose);
        return ShowFirst(s.interstitialSources, s.interstitialSourcesPolling, "Interstitial", source => source.ShowInterstitial(wrapper));
    }

    public static bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled)
    {
        var s = state;
        if (!s.initialized) return false;
        VxAnalytics.LogEvent("Ads", "RewardedVideo", "Check");
        Log.Info("ShowRewardedVideo: " + string.Join(",", s.rewardedVideoSources));
        Action reward = onRewarded == null ? static () => { }
        : () =>
        {
            Post(onRewarded);
            // Raised in the report itself, so with a queue manager alive the count goes up before
            // the posted callback runs.
            if (UserCategoryManager.instance is { } categories) categories.totalRewardVideoWatched.Value++;
        };
        Action cancel = onCanceled == null ? static () => { } : () => Post(onCanceled);
        return ShowFirst(s.rewardedVideoSources, s.rewardedVideoSourcesPolling, "RewardedVideo", source => source.ShowRewardedVideo(reward, cancel));
    }

    static bool ShowFirst(List<string> names, bool polling, string key, Func<AdSource, bool> show)
    {
        var s = state;
        foreach (var n in names.ToArray())
        {
            if (!s.supportedSources.TryGetValue(n, out var source) || source == null) continue;
            if (!show(source)) continue;
            VxAnalytics.LogEvent("Ads", key, "Show");
            if (polling)
            {
                // The source that showed goes to the back: with a, b, c, if a declines and b
                // shows, the order becomes a, c, b.
                names.Remove(n);
                names.Add(n);
            }
            return true;
        }
        return false;
    }
}
