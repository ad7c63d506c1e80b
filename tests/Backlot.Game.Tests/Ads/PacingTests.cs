/*
 * Checks how the nine ad pacing thresholds are fetched over HTTP and applied all together or not
 * at all. Game starts a fixture whose settings point at a PacingServer, Settle steps it while the
 * real request is in flight, and the asserts then read UserCategoryManager and the logged design
 * events.
 */
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Services.Ads;

namespace Backlot.Game.Tests.Ads;

public class PacingTests
{
    /// <summary>
    /// Mixes plain numbers, quoted numbers and a fraction, since the parser has to accept each of
    /// these forms.
    /// </summary>
    const string Complete = """
        {"res":{"other_data":{"firstCategoryTime":60,"firstCategoryCheckInterval":"5","sesionExpire":120.5,
         "day1CategoryAdUserThreshold":2,"day2CategoryAdUserThreshold":"3","longTimeCategoryAdUserThreshold":4,
         "showInterstitialInterval":30,"showInterstitialCountInterval":5,"interstitialReplaceRewardPerTimes":6}}}
        """;

    /// <summary>A game whose settings name the server (or none), run until the request is answered or given up on.</summary>
    static (AdsFixture ads, UserCategoryManager manager) Game(string? address, HttpClient http)
    {
        var ads = new AdsFixture(platform: new PlatformServices { http = http }, before: runtime =>
        {
            // The settings go in before the configurator is added, so the address is there when
            // that component comes to life. A null address leaves the defaults, which name no
            // server.
            runtime.Services.Set(address == null ? Settings.Defaults : Settings.Parse($$"""{"adPacingUrl":"{{address}}"}"""));
            new SceneObject("Configurator").AddComponent<UserCategoryConfigurator>();
        });
        return (ads, UserCategoryManager.instance!);
    }

    static void Settle(AdsFixture ads, Func<bool> done)
    {
        // The answer arrives in real time, not game time, hence the sleep between steps. The limit
        // is 1200 steps, at least about 6 s; reaching it throws nothing and leaves the verdict to
        // the asserts that follow.
        for (int i = 0; i < 1200 && !done(); i++)
        {
            ads.host.Step();
            Thread.Sleep(5);
        }
        // A little more game time lets the frames after the awaited event finish their work.
        ads.Run(0.2);
    }

    static void AssertDefaults(UserCategoryManager m) => Assert.Equal(
        (900f, 30f, 1800f, 1, 8, 10, 180f, 100000, 100000),
        (m.firstCategoryTime, m.firstCategoryCheckInterval, m.sesionExpire, m.day1CategoryAdUserThreshold, m.day2CategoryAdUserThreshold,
         m.longTimeCategoryAdUserThreshold, m.showInterstitialInterval, m.showInterstitialCountInterval, m.interstitialReplaceRewardPerTimes));

    [Fact]
    public void A_complete_answer_replaces_all_nine_thresholds()
    {
        using var server = new PacingServer { body = Complete };
        using var http = new HttpClient();
        var (ads, m) = Game(server.address, http);
        // Declared last and so disposed first: the game stops before its HTTP client and the
        // server go away.
        using var _ = ads;
        Settle(ads, () => ads.Design().Any(e => e.EndsWith(":Success", StringComparison.Ordinal)));

        Assert.Equal((60f, 5f, 120.5f, 2, 3, 4, 30f, 5, 6),
            (m.firstCategoryTime, m.firstCategoryCheckInterval, m.sesionExpire, m.day1CategoryAdUserThreshold, m.day2CategoryAdUserThreshold,
             m.longTimeCategoryAdUserThreshold, m.showInterstitialInterval, m.showInterstitialCountInterval, m.interstitialReplaceRewardPerTimes));
        var query = Assert.Single(server.requests);
        Assert.StartsWith("/v1/config?packagename=games.backlot.studio&os=android&appver=1.0.0&channel=", query);
        Assert.Matches("channel=[0-9]+[A-Z]$", query);
        Assert.Contains("IntervalConfig:Get:Begin", ads.Design());
    }

    /// <summary>
    /// The 500 case carries a complete body, so only its status can cause the refusal. The partial
    /// case has one valid threshold of nine, which must not be applied alone.
    /// </summary>
    [Theory]
    [InlineData(500, Complete, false)]
    [InlineData(200, "<html>surprise</html>", false)]
    [InlineData(200, """{"res":{"other_data":{"firstCategoryTime":60}}}""", false)]
    [InlineData(200, """{"res":[]}""", false)]
    [InlineData(200, "", false)]
    [InlineData(200, "", true)]
    public void An_error_junk_a_partial_answer_or_silence_leaves_the_defaults(int status, string body, bool hang)
    {
        using var server = new PacingServer { status = status, body = body, hang = hang };
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        var (ads, m) = Game(server.address, http);
        using var _ = ads;
        Settle(ads, () => server.requests.Count > 0);
        // A condition that is never true uses up all the steps, giving a refused or missing answer
        // its full chance to change something.
        Settle(ads, () => false);
        AssertDefaults(m);
        // These answers are dropped without a Success or Error event, unlike a complete answer
        // holding a bad value, which logs an Error.
        Assert.DoesNotContain(ads.Design(), e => e.StartsWith("IntervalConfig:Get:S", StringComparison.Ordinal) || e.EndsWith(":Error", StringComparison.Ordinal));
    }

    [Fact]
    public void A_complete_answer_with_a_value_that_does_not_parse_changes_nothing_and_says_so()
    {
        // Only the quoted 3 of day2CategoryAdUserThreshold matches. All nine keys remain, and
        // valid values such as the 60 before it must still be discarded.
        using var server = new PacingServer { body = Complete.Replace("\"3\"", "\"three\"", StringComparison.Ordinal) };
        using var http = new HttpClient();
        var (ads, m) = Game(server.address, http);
        using var _ = ads;
        Settle(ads, () => ads.Design().Contains("IntervalConfig:Get:Error"));
        AssertDefaults(m);
    }

    [Fact]
    public void With_no_address_in_the_settings_no_request_is_made()
    {
        // The server runs although nobody is given its address, so an empty request list is real
        // evidence.
        using var server = new PacingServer { body = Complete };
        using var http = new HttpClient();
        var (ads, m) = Game(null, http);
        using var _ = ads;
        Settle(ads, () => false);
        Assert.Empty(server.requests);
        Assert.DoesNotContain(ads.Design(), e => e.StartsWith("IntervalConfig", StringComparison.Ordinal));
        AssertDefaults(m);
    }
}
