using Backlot.Game.Core.Analytics;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Rating;
using Backlot.Game.Services.Remote;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Shell.Startup;

/// <summary>
/// Interstitial pacing for games played in rounds, and the rounds themselves. This game reaches only
/// <see cref="CheckAds"/>, through the level progress store; nothing calls the round operations.
/// </summary>
public sealed partial class GameManager
{
    public int reviveCount;
    public float gameStartTime;
    public float interstitialTime = -1;
    public int gameOverTimes;

    float now => (float)runtime.Clock.unscaledTime;

    /// <summary>True when an interstitial was shown.</summary>
    public bool CheckAds()
    {
        if ((DataManager.instance?.noAds.Value ?? false) || VxRemoteConfig.noAds) return false;
        if (!(now - interstitialTime > VxRemoteConfig.adShowTimeInterval))
        {
            if (gameOverTimes < VxRemoteConfig.adShowFirst) return false;
            int d = gameOverTimes - VxRemoteConfig.adShowFirst, k = VxRemoteConfig.adShowInterval;
            bool due = k switch { 0 => d == 0, -1 => true, _ => d % k == 0 };
            if (!due) return false;
        }
        interstitialTime = now;
        return VxAds.ShowInterstitial(null);
    }

    public void OnGameStart()
    {
        reviveCount = 0;
        VxAnalytics.LogEvent("Game", "Start");
        gameStartTime = now;
        if (interstitialTime < 0) interstitialTime = now;
    }

    public void OnGameOver(int score, bool revivable)
    {
        VxAnalytics.LogEvent("Game", "Over", score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (revivable && CheckRevive()) return;
        GameOver();
    }

    public bool CheckRevive()
    {
        if (!(now - gameStartTime > VxRemoteConfig.reviveMinTime)) return false;
        if (VxRemoteConfig.reviveMaxCount != 0 && reviveCount++ >= VxRemoteConfig.reviveMaxCount) return false;
        if (!VxAds.IsRewardedVideoReady()) return false;
        OpenRevive();
        return true;
    }

    /// <summary>Counts the round; a rating prompt, when one opens, takes the place of the interstitial.</summary>
    public void GameOver()
    {
        gameOverTimes++;
        if (!RateManager.HaveBeenDestroyedOrHaveNotInstantiated() && RateManager.instance!.CheckRate()) return;
        CheckAds();
        OpenGameOver();
    }

    public void CheckShowInterstitial()
    {
        gameOverTimes++;
        CheckAds();
    }

    public void OpenGameOver() => Panel.Open("GameOverPanel");

    public void OpenRevive() => Panel.Open("RevivePanel");
}
