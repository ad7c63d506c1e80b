/*
 * Holds the player's category, play time and key dates, and decides when the first-day and
 * second-day sorting starts. Initialize creates the persistent properties, so it must run before
 * any frame or pause report. OnFrame then runs SessionCheck whenever nextCheckSesion is due,
 * adding up play time until there is enough for StartDay1. Leaving the game stamps the time, and
 * coming back either starts the second-day check or looks at the session again.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Services.Ads;

/// <summary>
/// Sorts the player by first-day play and watched videos (Blank, Iap, Ad, NoAd) and paces ads by it: only NoAd
/// players see interstitials when full-screen panels close, and every Nth rewarded request can be an interstitial
/// that still pays. The nine thresholds start at their defaults in every run; the ad-pacing server may replace them.
/// </summary>
public sealed partial class UserCategoryManager : BaseManager<UserCategoryManager>
{
    public const int blankUser = 0;
    public const int iapUser = 1;
    public const int adUser = 2;
    public const int noAdUser = 3;

    /// <summary>
    /// These three are seconds: sorting after 900 s of play, a look every 30 s, a session expired
    /// after more than 1800 s away.
    /// </summary>
    public float firstCategoryTime = 900;
    public float firstCategoryCheckInterval = 30;
    public float sesionExpire = 1800;
    /// <summary>
    /// The three user thresholds are watched-video counts; reaching the number is enough for Ad.
    /// </summary>
    public int day1CategoryAdUserThreshold = 1;
    public int day2CategoryAdUserThreshold = 8;
    public int longTimeCategoryAdUserThreshold = 10;
    public float showInterstitialInterval = 180;
    /// <summary>
    /// Counts panel closes: at the default, the first 99999 closes show nothing.
    /// </summary>
    public int showInterstitialCountInterval = 100000;
    public int interstitialReplaceRewardPerTimes = 100000;

    public FloatPersistentProperty sesionSustain = null!;
    public IntPersistentProperty userCategory = null!;
    public IntPersistentProperty totalRewardVideoWatched = null!;
    public DateTimePersistentProperty day1Date = null!;
    public DateTimePersistentProperty day2Date = null!;
    public DateTimePersistentProperty lastLeaveGame = null!;

    public DateTime lastSesionUpdateTime;
    /// <summary>
    /// In unscaled clock seconds; it starts at 0, so the first frame already runs a check.
    /// </summary>
    public float nextCheckSesion;
    public DateTime lastShowInterstitial;
    public int showInterstitialRemainCount;
    public int interstitialReplaceRewardRemain;
    public Routine? day1CategoryDelayed;
    public Routine? day2CategoryDelayed;

    DateTime now => runtime.platform.localNow;

    public static string GetUserCategoryStr(int category) => category switch
    {
        blankUser => "Blank",
        iapUser => "Iap",
        adUser => "Ad",
        noAdUser => "NoAd",
        _ => "Unknown",
    };

    static string Change(int from, int to) => GetUserCategoryStr(from) + "To" + GetUserCategoryStr(to);

    /// <summary>
    /// DateTime.MinValue is the default of the persistent dates and stands for never.
    /// </summary>
    static bool IsSet(DateTime date) => date > DateTime.MinValue;

    public override void Initialize()
    {
        base.Initialize();
        sesionSustain = new FloatPersistentProperty("SesionSustain", 0, false);
        userCategory = new IntPersistentProperty("UserCategory", blankUser, false);
        totalRewardVideoWatched = new IntPersistentProperty("TotalRewardVideoWatched", 0, false);
        day1Date = new DateTimePersistentProperty("Day1Date", DateTime.MinValue, false);
        day2Date = new DateTimePersistentProperty("Day2Date", DateTime.MinValue, false);
        lastLeaveGame = new DateTimePersistentProperty("LastLeaveGame", DateTime.MinValue, false);
        showInterstitialRemainCount = showInterstitialCountInterval;
        lastShowInterstitial = DateTime.MinValue;
        if (!IsSet(day1Date.Value)) day1Date.Value = now.Date;
        // Without this the first SessionRefresh would count from DateTime.MinValue and add an
        // enormous time.
        lastSesionUpdateTime = now;
        LongTimeCheck();
        totalRewardVideoWatched.AddObserver(_ => LongTimeCheck());
    }

    protected override void OnFrame()
    {
        if (runtime.Clock.unscaledTime >= nextCheckSesion) SessionCheck();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) OnLeaveGame();
        else OnBackGame();
    }

    void OnLeaveGame()
    {
        Log.Warning("OnLeaveGame");
        SessionRefresh();
        lastLeaveGame.Value = now;
    }

    void OnBackGame()
    {
        Log.Warning("OnBackGame");
        var today = now.Date;
        // Any later day counts as the second: a first return three days on still starts the check,
        // unless day2Date is already set.
        if (IsSet(day1Date.Value) && today > day1Date.Value.Date && !IsSet(day2Date.Value)) StartDay2();
        else if (today < day1Date.Value.Date)
        {
            Log.Warning("Time error, force Day2Category");
            StartDay2();
        }
        else SessionCheck();
    }

    void SessionRefresh()
    {
        // The mark moves with each addition, so no stretch of time is added twice.
        sesionSustain.Value += (float)(now - lastSesionUpdateTime).TotalSeconds;
        lastSesionUpdateTime = now;
    }

    void SessionClear()
    {
        sesionSustain.Value = 0;
        lastSesionUpdateTime = now;
    }

    void SessionCheck()
    {
        // A time far beyond the clock's reach, which ends the per-frame checks; OnBackGame can
        // still call SessionCheck.
        const float never = 3.4028235e37f;
        // The order matters: an absence over the limit starts the first-day sorting whatever the
        // play time. With the defaults, 1801 s away expires the session, and 870 s played means
        // another look in 30 s.
        if (IsSet(lastLeaveGame.Value) && (now - lastLeaveGame.Value).TotalSeconds > sesionExpire)
        {
            Log.Info("会话过期");
            SessionClear();
            StartDay1();
            nextCheckSesion = never;
        }
        else if (sesionSustain.Value < firstCategoryTime)
        {
            Log.Info("刷新会话, 等待下次检测");
            SessionRefresh();
            nextCheckSesion = (float)runtime.Clock.unscaledTime + firstCategoryCheckInterval;
        }
        else
        {
            Log.Info("会话时长足够第一次分类");
            SessionRefresh();
            StartDay1();
            nextCheckSesion = never;
        }
    }
}
