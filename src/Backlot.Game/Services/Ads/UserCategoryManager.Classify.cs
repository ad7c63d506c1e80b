/*
 * Decides the player's category from first-day play, a second-day check, the watched-video count
 * and HaveBeenIap. The two day checks run as routines that wait until the social service is
 * initialised, while LongTimeCheck and HaveBeenIap act at once. Iap outranks the rest, as no check
 * here moves a player out of it, and Ad gives way only to Iap.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Analytics;

namespace Backlot.Game.Services.Ads;

public sealed partial class UserCategoryManager
{
    static bool socialReady => Core.CoreServices.runtime.Services.Get<AnalyticsServices>().social.isInitialized;

    void StartDay1()
    {
        // Tests running, not just presence, so one wait at a time is pending and a finished handle
        // blocks nothing.
        if (day1CategoryDelayed is { running: true }) return;
        day1CategoryDelayed = StartRoutine(WhenSocialReady(Day1Category, () => day1CategoryDelayed = null));
    }

    void StartDay2()
    {
        if (day2CategoryDelayed is { running: true }) return;
        day2CategoryDelayed = StartRoutine(WhenSocialReady(Day2Category, () => day2CategoryDelayed = null));
    }

    static IEnumerator<object?> WhenSocialReady(Action classify, Action done)
    {
        while (!socialReady) yield return null;
        classify();
        done();
    }

    void Day1Category()
    {
        Log.Warning("Day1Category, " + now.ToString(CultureInfo.InvariantCulture));
        // Only a Blank player on the recorded first day is sorted; with the default threshold of
        // 1, a single watched video makes Ad.
        if (userCategory.Value == blankUser && now.Date == day1Date.Value.Date)
        {
            bool ad = totalRewardVideoWatched.Value >= day1CategoryAdUserThreshold;
            userCategory.Value = ad ? adUser : noAdUser;
            VxAnalytics.LogEvent("UserCategory", "Day1", ad ? "Ad" : "NoAd");
            Log.Warning("第一天分类:" + GetUserCategoryStr(userCategory.Value));
        }
        else Log.Warning("Today is not day1");
    }

    void Day2Category()
    {
        Log.Warning("Day2Category, " + now.ToString(CultureInfo.InvariantCulture));
        if (IsSet(day2Date.Value))
        {
            Log.Warning("Today is not day2");
            return;
        }
        // Marked before sorting, so later calls stop at the test above. With the default threshold
        // of 8, a Blank player with 7 videos logs BlankToNoAd, with 8 BlankToAd.
        day2Date.Value = now.Date;
        int old = userCategory.Value;
        if (old != iapUser && old != adUser)
            userCategory.Value = totalRewardVideoWatched.Value < day2CategoryAdUserThreshold ? noAdUser : adUser;
        var change = Change(old, userCategory.Value);
        Log.Warning("第二天分类:" + change);
        VxAnalytics.LogEvent("UserCategory", "Day2", change);
    }

    void LongTimeCheck()
    {
        int old = userCategory.Value;
        if (old == iapUser || old == adUser || totalRewardVideoWatched.Value < longTimeCategoryAdUserThreshold) return;
        userCategory.Value = adUser;
        var change = Change(old, adUser);
        Log.Warning("长期分类:" + change);
        VxAnalytics.LogEvent("UserCategory", "LongTime", change);
    }

    public void HaveBeenIap()
    {
        if (userCategory.Value == iapUser)
        {
            VxAnalytics.LogEvent("UserCategory", "Iap", "IapToIap");
            Log.Warning("IapKeep");
        }
        else
        {
            // Logged before the category changes below, as the text names the old one, such as
            // NoAdToIap.
            VxAnalytics.LogEvent("UserCategory", "Iap", GetUserCategoryStr(userCategory.Value) + "ToIap");
            Log.Warning("TurnToIap");
        }
        userCategory.Value = iapUser;
    }
}
