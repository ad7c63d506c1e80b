/*
 * Implements the ad source without any waiting: callbacks run inside the show call, before it
 * returns, so callers must set their own state first.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Ads;

/// <summary>Serves developer scenes and tests: always ready, shows nothing, answers every show at once with success.</summary>
public sealed class DummySource : AdSource
{
    public const string Name = "dummy";

    /// <summary>
    /// Looked up in the runtime's services on each access, so no reference is cached here.
    /// </summary>
    public static DummySource instance => CoreServices.runtime.Services.Get<DummySource>();

    public string name => Name;

    public void Initialize() => Log.Info("[DummySource] initialized");

    public bool IsInterstitialReady() => true;

    public bool ShowInterstitial(Action? onClose)
    {
        onClose?.Invoke();
        return true;
    }

    public bool IsRewardedVideoReady() => true;

    /// <summary>
    /// onCanceled goes unused, keeping to one callback per started video.
    /// </summary>
    public bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled)
    {
        onRewarded?.Invoke();
        return true;
    }

    public void OnPause() { }

    public void OnResume() { }
}
