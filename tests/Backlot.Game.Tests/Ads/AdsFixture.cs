using System.Numerics;
using Backlot.Content;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Ads.HouseReel;
using Backlot.Game.Shell.Messages;

namespace Backlot.Game.Tests.Ads;

/// <summary>The ad layer over the house reel in a windowless game: the queue, the player categories and the facade.</summary>
sealed class AdsFixture : IDisposable
{
    public readonly HeadlessHost host;
    public int rewards, cancels, closes;

    public AdsFixture(bool dummy = false, PlatformServices? platform = null, Action<Runtime>? before = null)
    {
        host = new HeadlessHost(new HostOptions
        {
            platform = platform ?? new PlatformServices(),
            boot = runtime =>
            {
                Catalog.Install(runtime);
                before?.Invoke(runtime);
                new SceneObject("MessageManager").AddComponent<MessageManager>();
                new SceneObject("UserCategoryManager").AddComponent<UserCategoryManager>();
                VxAds.UseDummySources(dummy);
                VxAds.Initialize();
            },
        });
    }

    public Runtime runtime => host.runtime;
    public HouseReelSdk sdk => MediationAdSource.instance.houseReel!;
    public int watched => UserCategoryManager.instance!.totalRewardVideoWatched.Value;

    public bool ShowRewarded() => VxAds.ShowRewardedVideo(() => rewards++, () => cancels++);

    public bool ShowInterstitial() => VxAds.ShowInterstitial(() => closes++);

    public AdsFixture Run(double seconds)
    {
        host.RunFor(seconds);
        return this;
    }

    /// <summary>Clicks a point given in UI units (1080 x 1920, y up) through the real pointer path.</summary>
    public AdsFixture Tap(float x, float y)
    {
        float s = runtime.Screen.uiScale;
        host.Click(new Vector2(x * s, y * s));
        return this;
    }

    /// <summary>The reel's close control, at the card's top right.</summary>
    public AdsFixture TapClose() => Tap(540 + 400, 960 + 700);

    public List<string> Design() =>
        ((LocalAnalyticsSdk)runtime.Services.Get<AnalyticsServices>().analytics).events.Where(e => e.service == "design").Select(e => e.text).ToList();

    public void Dispose() => host.Dispose();
}
