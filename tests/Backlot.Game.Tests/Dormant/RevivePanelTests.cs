/*
 * Checks two offers of the game over flow by opening their panels in a toolkit game and reading
 * what is shown after short waits. The revive test plays the part of the ad callback itself, and
 * the no-ads test flips the purchase flag on the shared DataManager.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Progression.GameOver;
using Backlot.Game.Tests.Toolkit;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Dormant;

public class RevivePanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_revive_video_ends_the_offer_and_takes_the_loading_panel_with_it(bool rewarded)
    {
        using var game = new ToolkitGame();
        var clicks = new List<string>();
        // The panel reports its button names to the callback, so the list keeps both the clicks
        // and their order.
        var revive = Panel.Open<RevivePanel>(RevivePanel.PanelName, clicks.Add)!;
        game.Wait(0.5);
        revive.Revive();
        game.Wait(0.2);
        Assert.True(Panel.IsOpened(RevivePanel.LoadingPanelName));
        // With the video pending, the countdown is hidden.
        Assert.False(revive.owner.Find("Window/InnerPanel/Countdown")!.activeSelf);

        if (rewarded) revive.OnVideoRewarded();
        else revive.OnVideoCanceled();
        game.Wait(1);

        Assert.False(Panel.IsOpened(RevivePanel.PanelName));
        Assert.False(Panel.IsOpened(RevivePanel.LoadingPanelName));
        // Revive is reported as soon as the video is asked for, so it stands in both lists. A
        // cancelled video adds Cancel after it, and that is how the opener tells the outcomes
        // apart.
        Assert.Equal(rewarded ? ["Revive"] : ["Revive", "Cancel"], clicks);
        var sent = ((LocalSocialSdk)game.runtime.Services.Get<AnalyticsServices>().social).events.Select(e => e.text);
        Assert.Contains(rewarded ? "ReviveSucceeded" : "ReviveFailed", sent);
    }

    [Fact]
    public void The_no_ads_offer_shows_only_until_no_ads_is_bought()
    {
        // The DataManager is made in the game's setup callback, so its instance exists before the
        // panel opens.
        using var game = new ToolkitGame(_ => new Engine.Scenes.SceneObject("DataManager").AddComponent<Backlot.Game.Shell.Wallet.DataManager>());
        var over = Panel.Open<GameOverPanel>(GameOverPanel.PanelName)!;
        game.Wait(0.3);
        Assert.True(over.noAdsButton!.activeSelf);
        Backlot.Game.Shell.Wallet.DataManager.instance!.noAds.Value = true;
        game.Wait(0.1);
        Assert.False(over.noAdsButton.activeSelf);
    }
}
