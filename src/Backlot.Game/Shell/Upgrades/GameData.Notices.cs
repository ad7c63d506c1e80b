/*
 * Turns the affordable flags kept for each skill into one red-point notice per category, and
 * reports level-ups to analytics. CheckRedPoint runs after a change of coins or of a watched
 * level; it only reads the flags, so the watchers must have refreshed them first. LogAnaly runs
 * once a level has been raised, picks the event by the skill's category and passes names through
 * the translate sheet.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Shell.Notifications;

namespace Backlot.Game.Shell.Upgrades;

public sealed partial class GameData
{
    public const string SkillCategoryKey = "SkillCategory";

    /// <summary>Publishes, for every category in order, whether any of its skills is affordable now.</summary>
    public void CheckRedPoint()
    {
        if (NotifyEventManager.instance is not { } bus) return;
        foreach (var (category, flags) in redPointSkillDict)
        {
            bool any = false;
            foreach (var flag in flags.Values) any |= flag;
            if (!redPointEvents.TryGetValue(category, out var notice))
            {
                var args = new Dictionary<object, object?> { [SkillCategoryKey] = category };
                redPointEvents[category] = notice = new EventData(NotifyEventType.RedPoint, args, null);
            }
            // The category's notice is changed in place, so a receiver that keeps it sees later
            // answers too.
            notice.sender = any ? Boxed.True : Boxed.False;
            bus.Dispatcher(notice);
        }
    }

    // Every change of coins asks again, so each category's notice is made once and sent again with its new answer.
    readonly Dictionary<string, EventData> redPointEvents = new();

    /// <summary>
    /// Turning a bool into an object allocates, so the two boxes are made once and shared.
    /// </summary>
    static class Boxed
    {
        public static readonly object True = true, False = false;
    }

    /// <summary>The affordable flag of a purchasable skill; false for any other name.</summary>
    public bool IsAffordable(string skill) =>
        skillCategoryDict.TryGetValue(skill, out var c) && redPointSkillDict.TryGetValue(c, out var flags)
        && flags.TryGetValue(skill, out var f) && f;

    void LogAnaly(string skill, double level)
    {
        if (!skillCategoryDict.TryGetValue(skill, out var category))
        {
            Log.Warning("找不到" + skill);
            return;
        }
        // Cases are tried in order and match case: a category holding both "Area" and "unlock"
        // counts as an area, and one that fits no case logs nothing.
        if (category.Contains("Area", StringComparison.Ordinal))
            VxAnalytics.LogEvent(Translate(category) + "Upgrade", Translate(RemoveAreaStr(skill)), (int)level);
        else if (category.Length == 0)
            VxAnalytics.LogEvent(Translate(GetAreaStr(skill)) + "Upgrade", Translate(RemoveAreaStr(skill)), (int)level);
        else if (category.Contains("unlock", StringComparison.Ordinal))
            VxAnalytics.LogEvent("Build", "Area", Translate(GetAreaStr(skill)));
        else if (category.Contains("Management", StringComparison.Ordinal))
            VxAnalytics.LogEvent("ManagementUpgrade", Translate(skill), (int)level);
    }

    /// <summary>
    /// The first matching pair wins; a name without one is returned unchanged.
    /// </summary>
    string Translate(string text)
    {
        foreach (var pair in translateSheet)
            if (pair.source == text) return pair.result;
        return text;
    }

    /// <summary>
    /// Keeps what stands before "Area": "DeskArea2" gives "Desk". Text without it, or starting with
    /// it, comes back whole.
    /// </summary>
    static string RemoveAreaStr(string text)
    {
        int p = text.IndexOf("Area", StringComparison.Ordinal);
        return p > 0 ? text[..p] : text;
    }

    /// <summary>
    /// Keeps the rest, from "Area" on: "DeskArea2" gives "Area2", with the same fallback.
    /// </summary>
    static string GetAreaStr(string text)
    {
        int p = text.IndexOf("Area", StringComparison.Ordinal);
        return p > 0 ? text[p..] : text;
    }
}
