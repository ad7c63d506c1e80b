/*
 * Static entry points through which the game reports to two services, looked up through the
 * current runtime at each call; calling without a current runtime throws. The LogEvent overloads
 * that take a key, and LogScreen, send a design event first and then pass through App, which drops
 * the app event while the social service is not initialised. Earnings, spending, progression and
 * business events go to the analytics service alone.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Core.Analytics;

/// <summary>The services a runtime reports to; the local stand-ins unless the host sets others.</summary>
public sealed class AnalyticsServices
{
    public IAnalyticsSdk analytics = new LocalAnalyticsSdk();
    public ISocialSdk social = new LocalSocialSdk();
}

/// <summary>
/// Turns the game's reports into design events ("name:key:value") for the analytics service and app events for the
/// social one; an app event is skipped with a warning while the social service is not initialised.
/// </summary>
public static class VxAnalytics
{
    /// <summary>The social service's standard name for a level parameter.</summary>
    public const string LevelParameter = "level";

    /// <summary>
    /// Looked up at each use, so a service the host swaps in gets the next event.
    /// </summary>
    static AnalyticsServices services => CoreServices.runtime.Services.Get<AnalyticsServices>();
    static string currentScene => CoreServices.runtime.Scenes.currentScene;

    /// <summary>
    /// A bare name makes no design event; only the social service hears of it.
    /// </summary>
    public static void LogEvent(string name) => App(name, new Dictionary<string, object> { [""] = "" });

    public static void LogEvent(string name, string key)
    {
        services.analytics.DesignEvent(name + ":" + key);
        App(name, new Dictionary<string, object> { [key] = "" });
    }

    /// <summary>
    /// For example "Menu", "Play", "Click" gives the design event "Menu:Play:Click" and the app
    /// event "Menu_Play", whose one parameter has "Click" as both key and value.
    /// </summary>
    public static void LogEvent(string name, string key, string value)
    {
        // Repeated parts get the same cached dictionary, so a social service must not change or
        // reuse the one it is handed.
        var (design, app, parameters) = CoreServices.runtime.Services.GetOrAdd(static () => new EventTexts()).Of(name, key, value);
        services.analytics.DesignEvent(design);
        App(app, parameters);
    }

    /// <summary>
    /// The app parameter is filed under LevelParameter whatever the key: PostScore(50) sends
    /// "post_score:score:50" and then "post_score_score" with level = 50.
    /// </summary>
    public static void LogEvent(string name, string key, int value)
    {
        services.analytics.DesignEvent(name + ":" + key + ":" + value.ToString(CultureInfo.InvariantCulture));
        App(name + "_" + key, new Dictionary<string, object> { [LevelParameter] = value });
    }

    public static void LogEvent(string name, string key, double value)
    {
        // The invariant culture keeps 1.5 as "1.5" on every machine; this text is also the app
        // parameter's key.
        var text = value.ToString(CultureInfo.InvariantCulture);
        services.analytics.DesignEvent(name + ":" + key + ":" + text);
        App(name + "_" + key, new Dictionary<string, object> { [text] = value });
    }

    public static void LogScreen(string name)
    {
        services.analytics.DesignEvent("Scene : " + name);
        App(name, null);
    }

    public static void LogScene() => LogScreen(currentScene);
    public static void LogPanel(string name) => LogScreen(name);
    /// <summary>
    /// The place comes first as the event name and the button second as its key, the reverse of the
    /// parameters here.
    /// </summary>
    public static void ClickButton(string button, string where) => LogEvent(where, button, "Click");
    public static void ClickButton(string button) => ClickButton(button, currentScene);

    public static void PostScore(int score) => LogEvent("post_score", "score", score);
    public static void PostScore(int score, string level) { }
    public static void Share(string type, string item) { }
    public static void UnlockAchievement(string id) => LogEvent("unlock_achievement", "achievement_id", id);

    /// <summary>
    /// The flow tells income from spending, so the amount is passed on with its sign unchanged; the
    /// reason fills the item type.
    /// </summary>
    public static void Earn(string name, double amount, string reason) => services.analytics.ResourceEvent(ResourceFlow.Source, name, amount, reason, "");
    public static void Spend(string name, double amount, string item) => services.analytics.ResourceEvent(ResourceFlow.Sink, name, amount, item, "");

    public static void ProgressionEventStart(string name1, int score) => Progress(ProgressionStatus.Start, score, name1);
    public static void ProgressionEventStart(string name1, string name2, int score) => Progress(ProgressionStatus.Start, score, name1, name2);
    public static void ProgressionEventStart(string name1, string name2, string name3, int score) => Progress(ProgressionStatus.Start, score, name1, name2, name3);
    public static void ProgressionEventComplete(string name1, int score) => Progress(ProgressionStatus.Complete, score, name1);
    public static void ProgressionEventComplete(string name1, string name2, int score) => Progress(ProgressionStatus.Complete, score, name1, name2);
    public static void ProgressionEventComplete(string name1, string name2, string name3, int score) => Progress(ProgressionStatus.Complete, score, name1, name2, name3);

    public static void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        services.analytics.BusinessEvent(currency, amount, itemType, itemId, cartType, receipt, signature);

    /// <summary>
    /// Score stands before the levels because a params array must come last; names keep their
    /// order, outermost first as passed.
    /// </summary>
    static void Progress(ProgressionStatus status, int score, params string[] levels) => services.analytics.ProgressionEvent(status, levels, score);

    /// <summary>
    /// Events refused here are lost, not queued for a later Initialize.
    /// </summary>
    static void App(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        var social = services.social;
        if (!social.isInitialized)
        {
            Log.Warning("The social service is not initialised; app event " + name + " is not sent");
            return;
        }
        social.AppEvent(name, parameters);
    }
}
