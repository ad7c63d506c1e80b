/*
 * Runs a single reel from opening to hiding. ShowAd calls OpenReel, which sets the shared showing
 * field; TickReel then counts down, reports any reward and lets the finished card linger. Both the
 * linger's end and the close control finish in Hide, which clears the field and reports the unit
 * hidden.
 */
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Services.Ads.HouseReel;

public sealed partial class HouseReelSdk
{
    /// <summary>The reel on screen: its unit, its view and the time left.</summary>
    sealed class Reel(string unit, bool rewarded, HouseReelView view)
    {
        public readonly string unit = unit;
        public readonly bool rewarded = rewarded;
        public readonly HouseReelView view = view;
        public double remaining;
        public bool finished;
        public double linger;
    }

    /// <summary>After the countdown the finished card stays this long, then hides by itself.</summary>
    public double lingerSeconds = 0.6;

    public bool isShowing => showing != null;

    bool OpenReel(string unit, bool rewarded)
    {
        if (runtime.Resources.Instantiate(TemplatePath) is not { } o || o.GetComponent<HouseReelView>() is not { } view)
        {
            Log.Warning("The house reel template " + TemplatePath + " is missing");
            return false;
        }
        runtime.Scenes.KeepAcrossLoads(o);
        // A view reporting no creatives still gets index 0.
        int creative = runtime.Random.Range(0, Math.Max(1, view.creativeCount));
        showing = new Reel(unit, rewarded, view) { remaining = reelSeconds };
        view.Begin(creative, reelSeconds, rewarded, CloseClicked, Clicked);
        return true;
    }

    void TickReel(double dt)
    {
        if (showing is not { } reel) return;
        if (!reel.finished)
        {
            reel.remaining = Math.Max(0, reel.remaining - dt);
            reel.view.SetRemaining(reel.remaining, reelSeconds);
            if (reel.remaining > 0) return;
            // Set before the reward is reported, so later frames only run the linger and the
            // reward comes once. With 5 seconds of reel and 0.6 of linger, the card hides by
            // itself after about 5.6.
            reel.finished = true;
            reel.linger = lingerSeconds;
            reel.view.Finish();
            if (reel.rewarded) onAdReceivedReward?.Invoke(reel.unit, "reel", 1);
            return;
        }
        reel.linger -= dt;
        if (reel.linger <= 0) Hide();
    }

    /// <summary>The close control: early, the reel ends with no reward; after the countdown, it just hides sooner.</summary>
    void CloseClicked()
    {
        if (showing != null) Hide();
    }

    void Clicked()
    {
        if (showing is { } reel) onAdClicked?.Invoke(reel.unit);
    }

    void Hide()
    {
        if (showing is not { } reel) return;
        // Cleared before the hidden event, so a handler already sees the screen free and may show
        // another loaded unit.
        showing = null;
        reel.view.owner.Destroy();
        onAdHidden?.Invoke(reel.unit);
    }
}
