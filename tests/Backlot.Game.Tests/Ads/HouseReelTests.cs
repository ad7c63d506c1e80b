/*
 * Drives the VxAds facade through games built by AdsFixture and checks what a caller is told when
 * an ad ends, is closed, fails to display or fails to load. Each test makes its own fixture, runs
 * game time so that loads, playback and retries can happen, then compares the counters for
 * rewards, cancels and watched videos. A show has to wait for a finished load, which the tests
 * allow 0.6 s, except with the dummy source, which is ready from the start.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Ads.HouseReel;

namespace Backlot.Game.Tests.Ads;

public class HouseReelTests
{
    [Fact]
    public void A_reel_watched_to_the_end_pays_once_counts_one_video_and_never_cancels()
    {
        using var ads = new AdsFixture();
        Assert.False(VxAds.IsRewardedVideoReady());
        ads.Run(0.6);
        Assert.True(VxAds.IsRewardedVideoReady());

        Assert.True(ads.ShowRewarded());
        Assert.NotNull(ads.runtime.FindObjectOfType<HouseReelView>());
        // The reel on screen has used up the loaded ad, so readiness drops until another load
        // succeeds.
        Assert.False(VxAds.IsRewardedVideoReady());
        ads.Run(4.8);
        Assert.Equal((0, 0), (ads.rewards, ads.cancels));
        ads.Run(1.5);
        Assert.Equal((1, 0, 1), (ads.rewards, ads.cancels, ads.watched));
        Assert.Null(ads.runtime.FindObjectOfType<HouseReelView>());

        // Two more seconds would expose a late second answer, and they leave time for the next
        // reel to load.
        ads.Run(2);
        Assert.Equal((1, 0), (ads.rewards, ads.cancels));
        Assert.True(VxAds.IsRewardedVideoReady());
        Assert.Contains("Ads:RewardedVideo:Show", ads.Design());
    }

    [Fact]
    public void A_reel_closed_early_cancels_once_and_pays_nothing()
    {
        using var ads = new AdsFixture();
        ads.Run(0.6);
        ads.ShowRewarded();
        ads.Run(2).TapClose();
        Assert.Null(ads.runtime.FindObjectOfType<HouseReelView>());
        // Eight seconds run well past the point where an unclosed reel would have paid, so a
        // payment left pending would show here.
        ads.Run(8);
        Assert.Equal((0, 1, 0), (ads.rewards, ads.cancels, ads.watched));
    }

    [Fact]
    public void The_reel_sits_above_everything_and_a_tap_there_reaches_nothing_below()
    {
        using var ads = new AdsFixture();
        var below = UiBuild.Canvas("Game", 10);
        int taps = 0;
        UiBuild.Box("Button", below).Stretch().With<UiShape>()
            .With<UiButton>(b => b.onClick.AddListener(() => taps++));
        // This first tap proves that the button can be reached, so the silence under the reel
        // later means something.
        ads.Run(0.6).Tap(540, 300);
        Assert.Equal(1, taps);
        ads.ShowInterstitial();
        ads.Run(1).Tap(540, 300).Tap(540, 960);
        Assert.Equal(1, taps);
        ads.Run(6);
        Assert.Equal(1, ads.closes);
    }

    [Fact]
    public void A_show_that_cannot_display_cancels_once_and_loads_again()
    {
        // The replacement template is a bare object with no HouseReelView. The show is therefore
        // accepted, and the failure reaches the caller afterwards as a cancel.
        using var ads = new AdsFixture(before: r => r.Resources.RegisterTemplate(HouseReelSdk.TemplatePath, () => new Backlot.Engine.Scenes.SceneObject("Broken")));
        ads.Run(0.6);
        Assert.True(ads.ShowRewarded());
        ads.Run(1);
        Assert.Equal((0, 1), (ads.rewards, ads.cancels));
        Assert.True(VxAds.IsRewardedVideoReady());
    }

    [Fact]
    public void Failed_loads_retry_after_two_four_and_eight_seconds_and_a_success_starts_again_at_two()
    {
        using var ads = new AdsFixture();
        ads.sdk.failNextLoads = 6; // both units fail three times each
        ads.Run(0.6 + 2.2);
        Assert.False(VxAds.IsRewardedVideoReady());
        ads.Run(0.6 + 4);
        Assert.False(VxAds.IsRewardedVideoReady());
        // The waits add up to 2 + 4 + 8 = 14 s, and four load attempts come on top. The three runs
        // total 16.5 s, just enough for the fourth attempt to succeed.
        ads.Run(0.6 + 8.5);
        Assert.True(VxAds.IsRewardedVideoReady());
        Assert.Equal(0, MediationAdSource.instance.retryAttemptRV);

        // Closing the reel loads the next one; its failure waits 2 s again, not 16.
        ads.ShowRewarded();
        // Set only now, when both units have loaded, so the single failure falls on the load that
        // follows the close.
        ads.sdk.failNextLoads = 1;
        ads.Run(1).TapClose();
        ads.Run(0.6);
        Assert.Equal(1, MediationAdSource.instance.retryAttemptRV);
        ads.Run(2.6);
        Assert.True(VxAds.IsRewardedVideoReady());
    }

    [Fact]
    public void The_dummy_source_pays_in_a_later_frame_and_nothing_answers_before_the_facade_starts()
    {
        using var ads = new AdsFixture(dummy: true);
        Assert.True(VxAds.IsRewardedVideoReady() && VxAds.IsInterstitialReady());
        Assert.True(ads.ShowRewarded());
        Assert.Equal(0, ads.rewards);
        ads.Run(0.1);
        Assert.Equal((1, 0, 1), (ads.rewards, ads.cancels, ads.watched));
        Assert.True(VxAds.ShowRewardedVideo(null, null));
        ads.Run(0.1);
        Assert.Equal(1, ads.watched);

        // Taking AdsState out of the services puts the facade back to its state before start,
        // where it answers false instead of throwing.
        ads.runtime.Services.Remove<AdsState>();
        Assert.False(VxAds.IsRewardedVideoReady());
        Assert.False(ads.ShowRewarded());
    }
}
