/*
 * Checks how play time and watched videos sort a player into the blank, ad or no-ad category, and
 * how that category and the pacing counters decide when interstitials appear. Game ties the wall
 * clock to the engine clock, so running the fixture moves both. The tests use the manager's
 * default thresholds unless they overwrite them first.
 */
using Backlot.Engine.Platform;
using Backlot.Game.Services.Ads;

namespace Backlot.Game.Tests.Ads;

public class PlayerCategoryTests
{
    /// <summary>A game whose wall clock follows its own real time, from noon on a fixed day.</summary>
    static AdsFixture Game(bool dummy = true)
    {
        // Declared before it is built because the clock callback captures it. While the
        // constructor runs it is still null, and the time reads exactly noon. Starting at noon
        // keeps a run of some sixteen minutes within one UTC day.
        AdsFixture? ads = null;
        var noon = new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);
        ads = new AdsFixture(dummy, new PlatformServices { utcNow = () => noon.AddSeconds(ads?.runtime.Clock.unscaledTime ?? 0) });
        return ads;
    }

    static UserCategoryManager Categories => UserCategoryManager.instance!;

    [Theory]
    [InlineData(0, UserCategoryManager.noAdUser, "UserCategory:Day1:NoAd")]
    [InlineData(1, UserCategoryManager.adUser, "UserCategory:Day1:Ad")]
    public void Fifteen_minutes_of_first_day_play_sort_the_player_by_the_videos_watched(int videos, int category, string logged)
    {
        using var ads = Game();
        for (int i = 0; i < videos; i++) ads.ShowRewarded();
        // 880 s is still short of the default firstCategoryTime of 900, so the player must remain
        // blank even with a video watched.
        ads.Run(880);
        Assert.Equal(UserCategoryManager.blankUser, Categories.userCategory.Value);
        ads.Run(60);  // the check every 30 s sees 900 s of play
        Assert.Equal(category, Categories.userCategory.Value);
        Assert.Contains(logged, ads.Design());
    }

    [Fact]
    public void The_tenth_paid_video_makes_a_blank_player_an_ad_player_at_once()
    {
        using var ads = Game();
        // Nine is one below the default long-time threshold of 10. The whole test lasts 0.3 s, so
        // the change can't come from the check made every 30 s.
        for (int i = 0; i < 9; i++) ads.ShowRewarded();
        ads.Run(0.2);
        Assert.Equal(UserCategoryManager.blankUser, Categories.userCategory.Value);
        ads.ShowRewarded();
        ads.Run(0.1);
        Assert.Equal(UserCategoryManager.adUser, Categories.userCategory.Value);
        Assert.Contains("UserCategory:LongTime:BlankToAd", ads.Design());
    }

    [Fact]
    public void Every_fourth_request_at_a_threshold_of_three_is_an_interstitial_that_pays_at_once()
    {
        using var ads = Game();
        var m = Categories;
        m.interstitialReplaceRewardPerTimes = 3;
        var kinds = new List<string>();
        for (int i = 0; i < 7; i++)
        {
            // Asked before the request, so that the forecast can be compared with what the request
            // then does.
            bool replaced = m.RewardedVideoWillBeReplaced();
            int before = ads.rewards;
            m.ShowRewardedVideoOrReplaced(() => ads.rewards++, null);
            // A real video pays in a later frame, so a reward already counted here marks a
            // replacement. A question mark would mean one that was forecast but didn't pay at
            // once.
            kinds.Add(replaced ? (ads.rewards > before ? "paid at once" : "?") : "video");
            ads.Run(0.1);
        }
        // The first replacement comes after three videos, on request 4, and the next after only
        // two more, on request 7. Replacements pay but don't count as watched: 7 rewards, 5
        // videos.
        Assert.Equal(["video", "video", "video", "paid at once", "video", "video", "paid at once"], kinds);
        Assert.Equal(7, ads.rewards);
        Assert.Equal(5, ads.watched);
    }

    [Fact]
    public void Only_a_no_ad_player_sees_an_interstitial_on_closing_panels_and_only_once_per_count_and_interval()
    {
        using var ads = Game();
        var m = Categories;
        m.showInterstitialCountInterval = 2;
        m.showInterstitialRemainCount = 2;
        m.showInterstitialInterval = 60;
        int Shown() => ads.Design().Count(e => e == "Ads:Interstitial:Show");

        m.userCategory.Value = UserCategoryManager.adUser;
        m.OnCloseFullScreenPanel();
        m.OnCloseFullScreenPanel();
        Assert.Equal(0, Shown());

        m.userCategory.Value = UserCategoryManager.noAdUser;
        ads.Run(61);
        m.OnCloseFullScreenPanel();
        m.OnCloseFullScreenPanel();
        Assert.Equal(1, Shown());
        // The count of two is met again, but no time has passed since the last interstitial, so
        // the 60 s interval blocks it.
        m.OnCloseFullScreenPanel();
        m.OnCloseFullScreenPanel();
        Assert.Equal(1, Shown());
        ads.Run(61);
        // One close is enough now, because the two refused ones already counted.
        m.OnCloseFullScreenPanel();
        Assert.Equal(2, Shown());
    }
}
