using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;
using Backlot.Game.Shell.Messages;

namespace Backlot.Game.Services.Ads;

/// <summary>The state of the ad facade in one runtime.</summary>
public sealed class AdsState
{
    public bool initialized;
    public Dictionary<string, AdSource?> supportedSources = new(StringComparer.Ordinal);
    public List<string> dummySources = [DummySource.Name];
    public bool interstitialSourcesPolling = true;
    public bool rewardedVideoSourcesPolling = true;
    public List<string> interstitialSources = [];
    public List<string> rewardedVideoSources = [];
    public List<string> totalSources = [];

    /// <summary>Developer scenes and tests serve ads from <see cref="DummySource"/>; the game from the house reel.</summary>
    public bool useDummySources;
}

/// <summary>
/// The one door to ads. Game callbacks never run inside a source's report: they are posted to the main-thread
/// queue and run at the earliest in the next frame. A paid-out rewarded video also counts one watched video.
/// </summary>
public static partial class VxAds
{
    static AdsState state => CoreServices.runtime.Services.Get<AdsState>();

    public static bool initialized => state.initialized;

    /// <summary>Makes the next <see cref="Initialize"/> register the dummy source instead of the house reel.</summary>
    public static void UseDummySources(bool value = true) => state.useDummySources = value;

    public static void Initialize()
    {
        Log.Info("VxAds Initializing...");
        var s = state;
        s.supportedSources = new(StringComparer.Ordinal);
        if (s.useDummySources)
        {
            AddSource(DummySource.instance);
            s.interstitialSources = [.. s.dummySources];
            s.rewardedVideoSources = [.. s.dummySources];
        }
        else
        {
            AddSource(MediationAdSource.instance);
            s.interstitialSources = [MediationAdSource.Name];
            s.rewardedVideoSources = [MediationAdSource.Name];
        }
        s.totalSources = [];
        foreach (var n in s.interstitialSources.Concat(s.rewardedVideoSources))
            if (!s.totalSources.Contains(n)) s.totalSources.Add(n);
        foreach (var n in s.totalSources)
            if (s.supportedSources.TryGetValue(n, out var source)) source?.Initialize();
        s.initialized = true;
    }

    public static void AddSource(AdSource source)
    {
        var s = state;
        if (s.supportedSources.ContainsKey(source.name)) return;
        Log.Info("add global ad source: " + source.name);
        s.supportedSources[source.name] = source;
    }

    public static bool IsInterstitialReady() => AnyReady(state.interstitialSources, static s => s.IsInterstitialReady());

    public static bool IsRewardedVideoReady() => AnyReady(state.rewardedVideoSources, static s => s.IsRewardedVideoReady());

    static bool AnyReady(List<string> names, Func<AdSource, bool> ready)
    {
        var s = state;
        if (!s.initialized) return false;
        foreach (var n in names)
            if (s.supportedSources.TryGetValue(n, out var source) && source != null && ready(source)) return true;
        return false;
    }

    public static void OnPause() => Forward(static s => s.OnPause());

    public static void OnResume() => Forward(static s => s.OnResume());

    static void Forward(Action<AdSource> act)
    {
        var s = state;
        if (!s.initialized) return;
        foreach (var n in s.totalSources)
            if (s.supportedSources.TryGetValue(n, out var source) && source != null) act(source);
    }

    /// <summary>Posts to the per-frame queue; with no queue manager alive (a bare test runtime) it runs at once.</summary>
    static void Post(Action action)
    {
        if (MessageManager.instance is { } queue) queue.AddActionToQueue(action, MessageManager.updateQueue);
        else action();
    }
}
