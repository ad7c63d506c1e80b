using System.Globalization;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Remote;

/// <summary>Remote values of one runtime, by key; empty until a remote-settings answer fills it.</summary>
public sealed class RemoteValues
{
    public readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
}

/// <summary>
/// Remote settings with their built-in defaults. Nothing in the game asks the remote-settings server, so every value
/// keeps its default unless a host fills <see cref="RemoteValues"/>.
/// </summary>
public static class VxRemoteConfig
{
    static Dictionary<string, string> values => CoreServices.runtime.Services.Get<RemoteValues>().values;

    public static bool noAds => Bool("noAds", false);
    public static float adShowTimeInterval => Float("adShowTimeInterval", 0);
    public static int adShowFirst => Int("adShowFirst", 0);
    public static int adShowInterval => Int("adShowInterval", 0);
    public static float reviveMinTime => Float("reviveMinTime", 0);
    public static int reviveMaxCount => Int("reviveMaxCount", 0);
    public static string upgradeUrl => values.GetValueOrDefault("upgradeUrl", "");
    public static string upgradeTitle => values.GetValueOrDefault("upgradeTitle", "");
    public static string upgradeBody => values.GetValueOrDefault("upgradeBody", "");
    public static bool upgradeForce => Bool("upgradeForce", false);

    static bool Bool(string key, bool fallback) => values.TryGetValue(key, out var v) && bool.TryParse(v, out var b) ? b : fallback;

    static int Int(string key, int fallback) =>
        values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : fallback;

    static float Float(string key, float fallback) =>
        values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : fallback;
}
