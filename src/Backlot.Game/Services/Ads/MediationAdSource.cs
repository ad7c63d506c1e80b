using Backlot.Engine.Platform;
using Backlot.Game.Core;
using Backlot.Game.Services.Ads.HouseReel;

namespace Backlot.Game.Services.Ads;

/// <summary>
/// The game's ad source: one interstitial unit and one rewarded unit of the mediation SDK, here the house reel.
/// A rewarded show reports exactly one of reward or cancel: a video closed without its reward, or one that fails to
/// display, cancels.
/// </summary>
public sealed partial class MediationAdSource : AdSource
{
    public const string Name = "mediation";

    public static MediationAdSource instance => CoreServices.runtime.Services.Get<MediationAdSource>();

    // Account settings; the house reel needs no key, so the defaults are our own unit names.
    public string interstitialAdUnitId = "house-interstitial";
    public string rewardedAdUnitId = "house-rewarded";
    public string sdkKey = "";

    public int retryAttemptInter;
    public int retryAttemptRV;
    public Action? rewardedAction;
    public Action? canceledAction;
    public bool isInit;

    Action? interstitialClose;
    HouseReelSdk? sdk;

    public string name => Name;

    public void Initialize()
    {
        var runtime = CoreServices.runtime;
        var settings = runtime.Services.Find<Settings>() ?? Settings.Defaults;
        sdkKey = settings.GetString("adSdkKey", sdkKey) ?? "";
        if (sdk != null && !sdk.destroyed) return; // initialised before: the SDK and its reports stay wired
        sdk = HouseReelSdk.Get(runtime);
        sdk.onSdkInitialized += OnSdkInitialized;
        sdk.InitializeSdk(sdkKey);
    }

    void OnSdkInitialized()
    {
        var s = sdk!;
        s.onAdLoaded += unit => Route(unit, OnInterstitialLoadedEvent, OnRewardedAdLoadedEvent);
        s.onAdLoadFailed += (unit, code) => Route(unit, () => OnInterstitialFailedEvent(unit, code), () => OnRewardedAdFailedEvent(unit, code));
        s.onAdDisplayFailed += (unit, code) => Route(unit, () => InterstitialFailedToDisplayEvent(unit, code), () => OnRewardedAdFailedToDisplayEvent(unit, code));
        s.onAdDisplayed += unit => Route(unit, null, () => OnRewardedAdDisplayedEvent(unit));
        s.onAdClicked += unit => Route(unit, null, () => OnRewardedAdClickedEvent(unit));
        s.onAdHidden += unit => Route(unit, () => OnInterstitialDismissedEvent(unit), () => OnRewardedAdDismissedEvent(unit));
        s.onAdReceivedReward += (unit, label, amount) => Route(unit, null, () => OnRewardedAdReceivedRewardEvent(unit, label, amount));
        s.LoadAd(interstitialAdUnitId);
        isInit = true;
        s.LoadAd(rewardedAdUnitId);
    }

    void Route(string unit, Action? interstitial, Action? rewarded)
    {
        if (unit == interstitialAdUnitId) interstitial?.Invoke();
        else if (unit == rewardedAdUnitId) rewarded?.Invoke();
    }

    public bool IsInterstitialReady() => isInit && sdk!.IsReady(interstitialAdUnitId);

    public bool IsRewardedVideoReady() => isInit && sdk!.IsReady(rewardedAdUnitId);

    public bool ShowInterstitial(Action? onClose)
    {
        if (sdk == null || !sdk.IsReady(interstitialAdUnitId)) return false;
        interstitialClose = onClose;
        sdk.ShowAd(interstitialAdUnitId, rewarded: false);
        return true;
    }

    public bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled)
    {
        if (sdk == null || !sdk.IsReady(rewardedAdUnitId)) return false;
        rewardedAction = onRewarded;
        canceledAction = onCanceled;
        sdk.ShowAd(rewardedAdUnitId, rewarded: true);
        return true;
    }

    public void OnPause() { }

    public void OnResume() { }

    /// <summary>The house reel SDK of this source; none before <see cref="Initialize"/>.</summary>
    public HouseReelSdk? houseReel => sdk;
}
