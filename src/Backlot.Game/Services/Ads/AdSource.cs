namespace Backlot.Game.Services.Ads;

/// <summary>One source of ads, registered under its <see cref="name"/>. Any callback may be absent.</summary>
public interface AdSource
{
    string name { get; }
    void Initialize();
    bool IsInterstitialReady();

    /// <summary>True when an interstitial was started; <paramref name="onClose"/> runs when it closes.</summary>
    bool ShowInterstitial(Action? onClose);

    bool IsRewardedVideoReady();

    /// <summary>True when a video was started; then exactly one of the two callbacks follows.</summary>
    bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled);

    void OnPause();
    void OnResume();
}
