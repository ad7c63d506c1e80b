/*
 * Handles the mediation SDK's reports for the interstitial and the rewarded unit, which Route
 * passes in by unit name. A failed load starts a delayed new attempt through Retry, and a
 * dismissed ad is followed by loading the next one of its unit. The callbacks of a show are stored
 * by the Show methods; the handlers here take and clear them before running them, so a repeated
 * report finds nothing to run.
 */
using Backlot.Engine.Routines;
using Backlot.Game.Shell.Messages;

namespace Backlot.Game.Services.Ads;

public sealed partial class MediationAdSource
{
    public void OnInterstitialLoadedEvent() => retryAttemptInter = 0;

    public void OnInterstitialFailedEvent(string unit, int code)
    {
        // Counted before the delay is worked out, so failures in a row wait 2, 4, then 8 seconds;
        // a successful load sets the count back to 0.
        retryAttemptInter++;
        Retry(CheckIntersitialTimeout(Math.Pow(2, retryAttemptInter)));
    }

    public void InterstitialFailedToDisplayEvent(string unit, int code) => sdk?.LoadAd(interstitialAdUnitId);

    public void OnInterstitialDismissedEvent(string unit)
    {
        var close = interstitialClose;
        interstitialClose = null;
        close?.Invoke();
        sdk?.LoadAd(interstitialAdUnitId);
    }

    public void OnRewardedAdLoadedEvent() => retryAttemptRV = 0;

    public void OnRewardedAdFailedEvent(string unit, int code)
    {
        retryAttemptRV++;
        Retry(CheckRewardTimeout(Math.Pow(2, retryAttemptRV)));
    }

    /// <summary>A show that could not display ends as cancelled, once.</summary>
    public void OnRewardedAdFailedToDisplayEvent(string unit, int code)
    {
        Cancel();
        sdk?.LoadAd(rewardedAdUnitId);
    }

    public void OnRewardedAdDisplayedEvent(string unit) { }

    public void OnRewardedAdClickedEvent(string unit) { }

    /// <summary>Hidden before its reward: the show is cancelled, once. After the reward there is nothing left to report.</summary>
    public void OnRewardedAdDismissedEvent(string unit)
    {
        Cancel();
        sdk?.LoadAd(rewardedAdUnitId);
    }

    public void OnRewardedAdReceivedRewardEvent(string unit, string label, int amount)
    {
        // Both callbacks are cleared before the reward runs, so a dismissal that follows finds no
        // cancel to report, and a callback that starts a new show keeps the ones it sets.
        var reward = rewardedAction;
        rewardedAction = null;
        canceledAction = null;
        reward?.Invoke();
    }

    void Cancel()
    {
        var cancel = canceledAction;
        rewardedAction = null;
        canceledAction = null;
        cancel?.Invoke();
    }

    /// <summary>Posts the start of a retry routine to the queue; the routine runs on the queue manager's object.</summary>
    static void Retry(IEnumerator<object?> routine)
    {
        // Without a queue manager no retry is started.
        if (MessageManager.instance is not { } queue) return;
        queue.AddActionToQueue(() => queue.StartRoutine(routine), MessageManager.updateQueue);
    }

    IEnumerator<object?> CheckIntersitialTimeout(double delay)
    {
        yield return Wait.RealSeconds(delay);
        sdk?.LoadAd(interstitialAdUnitId);
    }

    IEnumerator<object?> CheckRewardTimeout(double delay)
    {
        yield return Wait.RealSeconds(delay);
        sdk?.LoadAd(rewardedAdUnitId);
    }
}
