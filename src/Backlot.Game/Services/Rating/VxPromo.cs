/*
 * Chooses which promoted title to show and opens its page. A caller runs CheckImagePromo or
 * CheckVideoPromo, which moves an index in the shared PromoState; after a true answer the promo
 * properties describe the pick, and the Goto methods log and open its address. Ids, addresses and
 * pictures are parallel lists matched by position. The image side is paced by Schedule and capped
 * per title, while the video side has neither limit.
 */
using Backlot.Game.Core;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Rating;

/// <summary>The cross-promotion picks of one run.</summary>
public sealed class PromoState
{
    public int promoImageIndex = -1;
    /// <summary>
    /// Shows per list position, not per id; null until the first image check that finds a non-empty
    /// list.
    /// </summary>
    public int[]? promoImageCounts;
    public int checkImagePromoTimes;
    public int promoVideoIndex = -1;
}

/// <summary>Picks the next promoted title from the remote lists, never this game itself and never one without an address.</summary>
public static class VxPromo
{
    static PromoState state => CoreServices.runtime.Services.Get<PromoState>();

    public static string promoImageId => At(VxRemoteConfig.promoIds, state.promoImageIndex);
    public static string promoImageUrl => At(VxRemoteConfig.promoUrls, state.promoImageIndex);
    public static string promoImage => At(VxRemoteConfig.promoImages, state.promoImageIndex);
    public static string promoVideoId => At(VxRemoteConfig.promoVideoIds, state.promoVideoIndex);
    public static string promoVideoUrl => At(VxRemoteConfig.promoVideoUrls, state.promoVideoIndex);
    public static string promoVideo => At(VxRemoteConfig.promoVideos, state.promoVideoIndex);

    /// <summary>
    /// Answers empty for −1, for an index past the end and for a list shorter than the id list, so
    /// uneven lists do not throw.
    /// </summary>
    static string At(string[] list, int index) => index >= 0 && index < list.Length ? list[index] : "";

    public static bool CheckImagePromo()
    {
        var s = state;
        // Counts before any early return, so checks made offline or with no titles still advance
        // the schedule.
        s.checkImagePromoTimes++;
        var ids = VxRemoteConfig.promoIds;
        if (ids.Length == 0) return false;
        // The shown counts grow with the list, so titles added by a later settings update are counted too.
        if (s.promoImageCounts == null || s.promoImageCounts.Length < ids.Length)
        {
            var counts = new int[ids.Length];
            s.promoImageCounts?.CopyTo(counts, 0);
            s.promoImageCounts = counts;
        }
        // With first 3 and interval 2, checks 3, 5 and 7 pass. A check that is not due leaves the
        // index alone, so the previous pick stays readable.
        if (!VxRemoteConfig.online || !Schedule.Due(s.checkImagePromoTimes, VxRemoteConfig.promoFirst, VxRemoteConfig.promoInterval)) return false;
        s.promoImageIndex++;
        if (s.promoImageIndex >= s.promoImageCounts.Length) s.promoImageIndex = 0;
        var urls = VxRemoteConfig.promoUrls;
        // The search does not wrap: with three titles and only position 1 allowed, one due check
        // picks 1, the next runs to 3 and answers false, and the one after restarts at 0.
        for (; s.promoImageIndex < ids.Length; s.promoImageIndex++)
        {
            int i = s.promoImageIndex;
            if (At(urls, i).Length > 0 && ids[i] != VxIds.bundleID && s.promoImageCounts[i] < VxRemoteConfig.promoMaxCount)
            {
                s.promoImageCounts[i]++;
                return true;
            }
        }
        return false;
    }

    public static bool CheckVideoPromo()
    {
        if (!VxRemoteConfig.online) return false;
        var s = state;
        var ids = VxRemoteConfig.promoVideoIds;
        var urls = VxRemoteConfig.promoVideoUrls;
        s.promoVideoIndex++;
        if (s.promoVideoIndex >= ids.Length) s.promoVideoIndex = 0;
        for (; s.promoVideoIndex < ids.Length; s.promoVideoIndex++)
            if (At(urls, s.promoVideoIndex).Length > 0 && ids[s.promoVideoIndex] != VxIds.bundleID) return true;
        return false;
    }

    public static void OpenImagePromo() => Panel.Open("PromoPanel");

    public static void GotoImagePromo()
    {
        var url = promoImageUrl;
        if (url.Length == 0) return;
        VxAnalytics.LogEvent("PromoImage", "Goto", promoImageId);
        WebAddress.Open(url);
    }

    public static void GotoVideoPromo()
    {
        var url = promoVideoUrl;
        if (url.Length == 0) return;
        VxAnalytics.LogEvent("PromoVideo", "Goto", promoVideoId);
        WebAddress.Open(url);
    }
}
