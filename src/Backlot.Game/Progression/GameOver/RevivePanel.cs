using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Services.Ads;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.GameOver;

/// <summary>
/// The revive offer of a game played in rounds: a rewarded video pays for it. A paid revive closes the panel, a
/// cancelled video cancels it, and either way the loading panel shown while the video comes goes with it.
/// </summary>
public sealed class RevivePanel : Panel
{
    public const string PanelName = "RevivePanel", LoadingPanelName = "LoadingPanel";

    public void Revive()
    {
        OnClick("Revive");
        Open(LoadingPanelName);
        // The countdown lies in the inner panel, which the panel's window may hold.
        (owner.Find("InnerPanel/Countdown") ?? owner.Find(PanelMotion.WindowName + "/InnerPanel/Countdown"))?.SetActive(false);
        VxAds.ShowRewardedVideo(OnVideoRewarded, OnVideoCanceled);
    }

    public void OnVideoRewarded()
    {
        Close();
        Log.Info("video rewarded for revive");
        VxAnalytics.LogEvent("ReviveSucceeded");
    }

    public void OnVideoCanceled()
    {
        Cancel();
        Log.Info("video canceled for revive");
        VxAnalytics.LogEvent("ReviveFailed");
    }

    protected override void OnClose()
    {
        base.OnClose();
        Close(LoadingPanelName);
    }
}

/// <summary>The end of a round, with a no-ads offer shown only to a player who has not bought it.</summary>
public sealed class GameOverPanel : Panel
{
    public const string PanelName = "GameOverPanel";

    public Backlot.Engine.Scenes.SceneObject? noAdsButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        noAdsButton ??= owner.Find("NoAds");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        bool show = !(Backlot.Game.Shell.Wallet.DataManager.instance?.noAds.Value ?? false);
        if (noAdsButton != null && noAdsButton.activeSelf != show) noAdsButton.SetActive(show);
    }
}
