using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Ads.HouseReel;

/// <summary>
/// Our own stand-in for an ad-mediation network: there is no ad network on a desktop, so each "ad" is a five-second
/// house reel (a trailer card for an invented film) drawn above everything. It speaks like a mediation SDK: units
/// load, report ready, show, and report displayed, reward and hidden. All reports come from its frame hook, on the
/// main thread. Time counts in real seconds, so a paused or slowed game does not stretch a reel.
/// </summary>
public sealed partial class HouseReelSdk : Component
{
    public const string TemplatePath = "Ads/HouseReel";

    public double loadSeconds = 0.5;
    public double reelSeconds = 5;

    /// <summary>The next loads that fail (a test's knob); each failure reports load-failed with code -1.</summary>
    public int failNextLoads;

    public bool isInitialized { get; private set; }

    public event Action? onSdkInitialized;
    public event Action<string>? onAdLoaded;
    public event Action<string, int>? onAdLoadFailed;
    public event Action<string, int>? onAdDisplayFailed;
    public event Action<string>? onAdDisplayed;
    public event Action<string>? onAdClicked;
    public event Action<string>? onAdHidden;
    public event Action<string, string, int>? onAdReceivedReward;

    readonly Dictionary<string, double> loading = new(StringComparer.Ordinal);
    readonly HashSet<string> loaded = new(StringComparer.Ordinal);
    readonly List<string> due = [];
    bool initializing;
    Reel? showing;

    /// <summary>The one SDK object of the runtime, made on first use and kept across scene loads.</summary>
    public static HouseReelSdk Get(Runtime runtime)
    {
        if (runtime.FindObjectOfType<HouseReelSdk>() is { } found) return found;
        var o = new SceneObject("HouseReelSdk", runtime: runtime);
        var sdk = o.AddComponent<HouseReelSdk>();
        runtime.Scenes.KeepAcrossLoads(o);
        return sdk;
    }

    /// <summary>Reports initialised in the next frame; the key is accepted and not checked (nothing leaves the machine).</summary>
    public void InitializeSdk(string sdkKey) => initializing = true;

    public void LoadAd(string unit)
    {
        if (loaded.Contains(unit) || loading.ContainsKey(unit)) return;
        loading[unit] = loadSeconds;
    }

    public bool IsReady(string unit) => loaded.Contains(unit) && showing == null;

    /// <summary>Shows the unit's reel; a unit that is not loaded, or a reel already showing, reports display-failed.</summary>
    public void ShowAd(string unit, bool rewarded)
    {
        if (!loaded.Contains(unit) || showing != null || !OpenReel(unit, rewarded))
        {
            onAdDisplayFailed?.Invoke(unit, -1);
            return;
        }
        loaded.Remove(unit);
        onAdDisplayed?.Invoke(unit);
    }

    protected override void OnFrame()
    {
        if (initializing)
        {
            initializing = false;
            isInitialized = true;
            onSdkInitialized?.Invoke();
        }
        TickLoads(runtime.Clock.unscaledDeltaTime);
        TickReel(runtime.Clock.unscaledDeltaTime);
    }

    void TickLoads(double dt)
    {
        due.Clear();
        foreach (var unit in loading.Keys) due.Add(unit);
        foreach (var unit in due)
        {
            double left = loading[unit] - dt;
            if (left > 0) { loading[unit] = left; continue; }
            loading.Remove(unit);
            if (failNextLoads > 0)
            {
                failNextLoads--;
                onAdLoadFailed?.Invoke(unit, -1);
                continue;
            }
            loaded.Add(unit);
            onAdLoaded?.Invoke(unit);
        }
    }
}
