/*
 * Runs the rating prompt and judges its outcome by time spent away. CheckRate counts its calls and
 * opens the rating panel when the limits and schedule allow; GotoRate opens the page and arms the
 * state. Pause and resume signals then meet in SetPaused, which moves rateStatus from Jumping to
 * Paused and back to Resumed, and reports success or failure once per trip.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Rating;

/// <summary>
/// Decides when to ask for a rating, and counts a return from the rating page after long enough away as a rating for
/// this version. All values come from the remote settings: with their defaults nothing is ever asked.
/// </summary>
public sealed class RateManager : BaseManager<RateManager>
{
    public enum JumpStatus { Resumed = 0, Jumping = 1, Paused = 2 }

    public JumpStatus rateStatus = JumpStatus.Resumed;
    /// <summary>
    /// Holds two things in turn: the clock time at which the player left, then, after the return,
    /// the seconds spent away.
    /// </summary>
    public float rateTime;
    public int rateCount;
    public int checkTimes;
    public Action? onRateSucceeded, onRateFailed;
    public bool paused;

    /// <summary>Set once a rating counted for the application's current version.</summary>
    public static bool rated
    {
        // The version itself is the key, so a new version finds no value, reads 0 and counts as
        // unrated.
        get => VxPrefs.GetInt(Core.CoreServices.identity.version, 0, true) != 0;
        set => VxPrefs.SetInt(Core.CoreServices.identity.version, value ? 1 : 0, true);
    }

    public bool CheckRate()
    {
        // Counted before the refusals below, so calls that cannot ask still advance the schedule.
        checkTimes++;
        if (rated || !VxRemoteConfig.online || VxRemoteConfig.rateUrl.Length == 0) return false;
        // With a maximum of 0 this refuses at once, as rateCount starts at 0.
        if (rateCount >= VxRemoteConfig.rateMaxCount) return false;
        if (!Schedule.Due(checkTimes, VxRemoteConfig.rateFirst, VxRemoteConfig.rateInterval)) return false;
        rateCount++;
        OpenRate();
        return true;
    }

    public void GotoRate(Action? onRateSucceeded, Action? onRateFailed)
    {
        var url = VxRemoteConfig.rateUrl;
        // Without an address neither callback is stored or called.
        if (url.Length == 0) return;
        this.onRateSucceeded = onRateSucceeded;
        this.onRateFailed = onRateFailed;
        // Armed before the page opens, so a pause that follows at once is already recognised as
        // the trip.
        rateStatus = JumpStatus.Jumping;
        VxAnalytics.LogEvent("Rate", "Goto");
        WebAddress.Open(url);
    }

    public void OpenRate() => Panel.Open("RatePanel");

    public void OnPause() => SetPaused(true);
    public void OnResume() => SetPaused(false);

    protected override void OnPauseChanged(bool paused)
    {
        Log.Info("Rate manager paused: " + (paused ? "True" : "False"));
        SetPaused(paused);
    }

    void SetPaused(bool value)
    {
        paused = value;
        float now = (float)runtime.Clock.unscaledTime;
        // Pauses outside a trip change only the flag, and a repeated pause keeps the first leaving
        // time because the status is no longer Jumping.
        if (value && rateStatus == JumpStatus.Jumping)
        {
            rateStatus = JumpStatus.Paused;
            rateTime = now;
        }
        else if (!value && rateStatus == JumpStatus.Paused)
        {
            // Reset before the callbacks run, so a callback may call GotoRate and start another
            // trip.
            rateStatus = JumpStatus.Resumed;
            // Leaving at 100 and returning at 130 gives 30: a minimum of 30 or less counts as a
            // rating, 31 as a failure.
            rateTime = now - rateTime;
            if (rateTime < VxRemoteConfig.rateMinTime)
            {
                VxAnalytics.LogEvent("Rate", "Failed");
                onRateFailed?.Invoke();
            }
            else
            {
                rated = true;
                VxAnalytics.LogEvent("Rate", "Succeeded");
                onRateSucceeded?.Invoke();
            }
        }
    }
}
