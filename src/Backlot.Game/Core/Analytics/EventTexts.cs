namespace Backlot.Game.Core.Analytics;

/// <summary>
/// The texts and parameters of three-part events, made once: most are sent again and again with the same parts (a
/// release asked for, a button clicked), so sending one makes nothing. A few hundred are kept; past them each is made
/// anew.
/// </summary>
sealed class EventTexts
{
    const int Most = 256;

    readonly Dictionary<(string, string, string), (string, string, Dictionary<string, object>)> made = new();

    public (string design, string app, IReadOnlyDictionary<string, object> parameters) Of(string name, string key, string value)
    {
        if (made.TryGetValue((name, key, value), out var texts)) return texts;
        texts = (name + ":" + key + ":" + value,
            value.Length == 0 ? name : name + "_" + key,
            value.Length == 0 ? new Dictionary<string, object> { [key] = "" } : new Dictionary<string, object> { [value] = value });
        if (made.Count < Most) made[(name, key, value)] = texts;
        return texts;
    }
}
