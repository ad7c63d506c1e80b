/*
 * Runs the remote settings client against a loopback server and checks which values it keeps and
 * how often it calls back. On sets the server's JSON body and starts a game whose settings point
 * at it; the test then runs VxRemoteConfig.Init as a routine and reads the getters. In the cases
 * here the callback comes exactly once, whether the answer is good, broken, late or never
 * requested.
 */
using Backlot.Game.Core.Variants;
using Backlot.Game.Services.Remote;

namespace Backlot.Game.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly ServiceGame game = new();

    /// <summary>
    /// Only these keys are known to Init in these tests; an answer's other keys are logged and
    /// dropped.
    /// </summary>
    static Dictionary<string, VxVariant> Defaults() => new()
    {
        ["rate_title"] = new VxVariant("", false),
        ["rate_first"] = new VxVariant(0),
        ["online"] = new VxVariant(false),
    };

    /// <summary>
    /// The body is set before the game exists, so no request can meet the server's initial "{}".
    /// The caller disposes the returned game.
    /// </summary>
    ServiceGame On(string body)
    {
        server.body = body;
        return new ServiceGame($$"""{ "remoteConfigUrl": "{{server["json"]}}" }""");
    }

    [Fact]
    public void Every_getter_answers_its_default_before_any_answer()
    {
        Assert.False(VxRemoteConfig.online);
        Assert.Equal("", VxRemoteConfig.rateTitle);
        Assert.Equal([""], VxRemoteConfig.promoIds);
        Assert.Equal(0, VxRemoteConfig.rateMaxCount);
    }

    [Fact]
    public void An_answer_sets_known_keys_with_escapes_and_ignores_unknown_ones()
    {
        // In this raw string the JSON holds an escaped backslash and an n, so parsing yields those
        // two characters and the client must turn them into a line break. Numbers and booleans
        // arrive as strings: "3" becomes 3.
        using var g = On("""{ "code": 0, "res": { "rate_title": "Rate\\nus", "rate_first": "3", "online": "true", "nope": "1" } }""");
        int updates = 0;
        g.Run(VxRemoteConfig.Init(() => updates++, Defaults()));
        Assert.Equal(1, updates);
        Assert.Equal("Rate\nus", VxRemoteConfig.rateTitle);
        Assert.Equal(3, VxRemoteConfig.rateFirst);
        Assert.True(VxRemoteConfig.online);
        Assert.True(g.host.log.Contains("invalid config name: nope"));
        Assert.False(VxRemoteConfig.configs.ContainsKey("nope"));
        // The client adds "/remote" to the configured address, so the hit is counted under that
        // path.
        Assert.Equal(1, server.Hits("json/remote"));
    }

    [Theory]
    [InlineData("""{ "code": 1, "res": { "rate_first": "3" } }""")]
    [InlineData("<html>not json</html>")]
    [InlineData("")]
    public void A_refused_or_broken_answer_keeps_the_defaults_and_still_calls_back_once(string body)
    {
        using var g = On(body);
        int updates = 0;
        g.Run(VxRemoteConfig.Init(() => updates++, Defaults()));
        Assert.Equal(1, updates);
        Assert.Equal(0, VxRemoteConfig.rateFirst);
    }

    [Fact]
    public void Time_outs_repeat_the_request_and_call_the_first_caller_back_once_at_the_end()
    {
        using var g = new ServiceGame($$"""{ "remoteConfigUrl": "{{server["hang"]}}" }""");
        // The time-outs are lowered so that three unanswered requests fit well within the 120
        // seconds given to Run.
        var state = g.runtime.Services.Get<RemoteConfigState>();
        (state.updateTimeout, state.defaultTimeout) = (2f, 4f);
        int updates = 0;
        g.Run(VxRemoteConfig.Init(() => updates++, Defaults()), seconds: 120);
        Assert.Equal(1, updates);
        Assert.Equal(3, VxRemoteConfig.timeoutCount);
        // The client gives up by its own clock; the server may record the last request a moment later.
        SpinWait.SpinUntil(() => server.Hits("hang/remote") >= 3, TimeSpan.FromSeconds(10));
        Assert.Equal(3, server.Hits("hang/remote"));
    }

    [Fact]
    public void With_no_server_address_nothing_is_sent()
    {
        using var g = new ServiceGame();
        int updates = 0;
        g.Run(VxRemoteConfig.Init(() => updates++, Defaults()));
        Assert.Equal(1, updates);
        Assert.Equal("", VxRemoteConfig.updateUrl);
    }

    public void Dispose()
    {
        // The game goes first, so its client is closed before the server it talks to.
        game.Dispose();
        server.Dispose();
    }
}
