/*
 * Checks how VxAnalytics turns its calls into events for two services, a design service that takes
 * one colon-separated text and a social service that takes a name with parameters. Each test
 * starts a runtime whose local services keep what they receive, sends events through the static
 * calls and compares both lists.
 */
using Backlot.Game.Core.Analytics;

namespace Backlot.Game.Tests.Core.Analytics;

public class AnalyticsTests
{
    /// <summary>
    /// Reports itself as not initialised and throws if an event reaches it anyway, so a missing
    /// check in the sender fails the test.
    /// </summary>
    sealed class OffSocial : ISocialSdk
    {
        public bool isInitialized => false;
        public void Initialize() { }
        public void AppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => throw new InvalidOperationException();
    }

    static (LocalAnalyticsSdk design, LocalSocialSdk social) Services(TestRuntime t)
    {
        var s = t.runtime.Services.Get<AnalyticsServices>();
        return ((LocalAnalyticsSdk)s.analytics, (LocalSocialSdk)s.social);
    }

    [Fact]
    public void Text_events_become_design_and_app_events()
    {
        using var t = new TestRuntime();
        var (design, social) = Services(t);
        VxAnalytics.LogEvent("Ads", "Interstitial", "Check");
        VxAnalytics.LogEvent("Rate", "Goto");
        VxAnalytics.LogEvent("Tab", "Open", "");
        VxAnalytics.LogEvent("Boot");
        VxAnalytics.PostScore(12);

        // An empty third part still leaves its colon, as in Tab:Open:, and an event of one part,
        // Boot, gives no design event, hence four here against five below.
        Assert.Equal(["Ads:Interstitial:Check", "Rate:Goto", "Tab:Open:", "post_score:score:12"], design.events.Select(e => e.text));
        // With a non-empty third part the first two are joined as the name and the third becomes
        // the parameter key; otherwise the second part is the key, with an empty value.
        Assert.Equal(["Ads_Interstitial", "Rate", "Tab", "Boot", "post_score_score"], social.events.Select(e => e.text));
        Assert.Equal("Check", social.events[0].parameters!["Check"]);
        Assert.Equal("", social.events[1].parameters!["Goto"]);
        Assert.Equal(12, social.events[4].parameters![VxAnalytics.LevelParameter]);
    }

    [Fact]
    public void Screens_clicks_and_money()
    {
        using var t = new TestRuntime();
        var (design, social) = Services(t);
        VxAnalytics.LogPanel("TaskPanel");
        VxAnalytics.ClickButton("Claim", "TaskPanel");
        VxAnalytics.Earn("DCoins", 1.5e12, "Film");
        VxAnalytics.Spend("Diamonds", 20, "Draw");
        // Amounts are written out in full digits: 1.5e12 must not appear with an exponent.
        Assert.Equal(["Scene : TaskPanel", "TaskPanel:Claim:Click", "Source:DCoins:1500000000000:Film:", "Sink:Diamonds:20:Draw:"], design.events.Select(e => e.text));
        Assert.Null(social.events[0].parameters);
    }

    [Fact]
    public void Without_the_social_service_only_the_design_events_go_out()
    {
        using var t = new TestRuntime();
        var services = t.runtime.Services.Get<AnalyticsServices>();
        services.social = new OffSocial();
        VxAnalytics.LogEvent("Ads", "Reward", "Done");
        Assert.Equal("Ads:Reward:Done", ((LocalAnalyticsSdk)services.analytics).events.Single().text);
        Assert.True(t.Logged("not initialised"));
    }

    [Fact]
    public void The_stand_ins_keep_only_the_most_recent_events_in_order()
    {
        using var t = new TestRuntime();
        var (design, social) = Services(t);
        // Three times the capacity plus five overruns the store repeatedly and ends off a multiple
        // of it. With a capacity of 100, 305 are sent and 205 to 304 remain, while total still
        // says 305.
        int sent = RecentEvents.Capacity * 3 + 5;
        for (int i = 0; i < sent; i++) VxAnalytics.LogEvent("Tick", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var events in new[] { design.events, social.events })
        {
            Assert.Equal(RecentEvents.Capacity, events.Count);
            Assert.Equal(sent, events.total);
        }
        Assert.Equal(Enumerable.Range(sent - RecentEvents.Capacity, RecentEvents.Capacity).Select(i => "Tick:" + i), design.events.Select(e => e.text));
    }
}
