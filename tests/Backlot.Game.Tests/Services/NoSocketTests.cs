using Backlot.Engine.Platform;
using Backlot.Game.Services.Caches;
using Backlot.Game.Services.Rating;
using Backlot.Game.Services.Remote;
using Backlot.Game.Services.Time;

namespace Backlot.Game.Tests.Services;

/// <summary>With default settings nothing leaves the machine: the whole game runs and the client is never asked.</summary>
public sealed class NoSocketTests
{
    sealed class CountingHandler : HttpMessageHandler
    {
        public int requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Interlocked.Increment(ref requests);
            return Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable));
        }
    }

    [Fact]
    public void A_whole_run_with_default_settings_sends_no_request()
    {
        var handler = new CountingHandler();
        using var http = new HttpClient(handler);
        using var game = new ServiceGame(platform: new PlatformServices { http = http });
        Content.Catalog.Install(game.runtime);
        game.runtime.Scenes.LoadNow(Content.Lot.HomeLot.SceneName);
        game.host.RunFor(30);

        // What a caller of the services may do with the defaults: none of it reaches the client.
        game.Run(VxRemoteConfig.Init(null, new()));
        game.Run(VxTime.GetNetworkTime(_ => { }, null));
        game.Run(VxImageLoader.LoadTexture(VxRemoteConfig.shareAppImage, null, null, null));
        Assert.False(VxPromo.CheckImagePromo());
        game.host.RunFor(30);

        Assert.Equal(0, handler.requests);
    }
}
