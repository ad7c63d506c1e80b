/*
 * Keeps one runtime's settings in a dictionary and lets a server answer overwrite their values.
 * Init installs the store and runs Update, which fetches updateUrl through VxRestApi; Apply checks
 * the answer and hands each pair to Set, and the typed getters read the same store. Init comes
 * first, because the store starts empty: the getters then give their defaults and server keys are
 * refused. The update callback also runs after a failure or an unsent request, so it marks the end
 * of the attempt, not fresh values.
 */
using System.Text.Json;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Game.Core;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Variants;
using Backlot.Game.Services.Rest;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Services.Remote;

/// <summary>The remote settings of one runtime: the store handed to <see cref="VxRemoteConfig.Init"/> and the time-outs so far.</summary>
public sealed class RemoteConfigState
{
    public Dictionary<string, VxVariant> configs = new();
    public float updateTimeout = 3;
    public float defaultTimeout = 10;
    public int timeoutCount;
}

/// <summary>
/// Named, typed settings with built-in defaults that the remote-configuration server may overwrite, for keys the
/// store already holds only. Nothing starts the request by itself; with no server address set it is never sent.
/// </summary>
public static partial class VxRemoteConfig
{
    static RemoteConfigState state => CoreServices.runtime.Services.Get<RemoteConfigState>();

    public static Dictionary<string, VxVariant> configs => state.configs;
    public static int timeoutCount => state.timeoutCount;

    /// <summary>The server's "/remote" path and query, values not escaped; empty while no server address is set.</summary>
    public static string updateUrl
    {
        get
        {
            var server = (CoreServices.runtime.Services.Find<Settings>() ?? Settings.Defaults).RemoteConfigUrl;
            if (string.IsNullOrEmpty(server)) return "";
            return server.TrimEnd('/') + "/remote?appid=" + VxIds.appID + "&appver=" + CoreServices.identity.version
                   + "&os=" + VxDevice.platform + "&lan=" + Localization.GetLanguage();
        }
    }

    public static IEnumerator<object?> Init(Action? onUpdate, Dictionary<string, VxVariant> defaults)
    {
        // The caller's dictionary becomes the store itself, not a copy, so server values are
        // written into the variants it holds.
        state.configs = defaults;
        yield return Update(state.updateTimeout, onUpdate);
    }

    public static IEnumerator<object?> Update(float timeout, Action? onUpdate)
    {
        Log.Info("Updating remote config...");
        var url = updateUrl;
        if (url.Length == 0)
        {
            Log.Info("No remote config server is set");
            onUpdate?.Invoke();
            yield break;
        }
        bool timedOut = false;
        // An answer or an error ends through the callback; only a time-out is tried again, so its
        // handler just sets the flag.
        yield return VxRestApi.Get(url, timeout, text => Apply(text, onUpdate), _ => onUpdate?.Invoke(), () => timedOut = true);
        if (!timedOut) yield break;
        // Counting from zero with the default times, the first try lasts 3 seconds and two repeats
        // 10 each; the third time-out gives up after about 23 seconds.
        state.timeoutCount++;
        // The repeat carries the caller's callback, so it runs once, when the last attempt ends.
        if (state.timeoutCount < 3)
            yield return Update(state.defaultTimeout, onUpdate);
        else
            onUpdate?.Invoke();
    }

    static void Apply(string text, Action? onUpdate)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            // Only an integer code of 0 lets values through; after another code the settings stay
            // as they were.
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("code", out var code)
                && code.ValueKind == JsonValueKind.Number && code.TryGetInt32(out var c) && c == 0)
            {
                Log.Info("updated remote config");
                if (root.TryGetProperty("res", out var res) && res.ValueKind == JsonValueKind.Object)
                    foreach (var pair in res.EnumerateObject())
                        Set(pair.Name, pair.Value);
            }
        }
        catch (JsonException e)
        {
            Log.Error("The remote config answer is not JSON: " + e.Message);
        }
        // Stands outside the try, so it runs after a junk answer too, and a JsonException from the
        // callback is not logged as a bad answer.
        onUpdate?.Invoke();
    }

    static void Set(string key, JsonElement value)
    {
        // A string loses its quotes; other kinds keep their raw JSON text, so 5 becomes "5" and
        // null becomes "null".
        var valueText = value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();
        Log.Info(key + " = " + valueText);
        // Backslash-n and backslash-t still spelled out as two characters after JSON decoding
        // become a real line break and tab.
        if (state.configs.TryGetValue(key, out var variant))
            variant.SetValue(valueText.Replace("\\n", "\n").Replace("\\t", "\t"));
        else
            Log.Warning("invalid config name: " + key);
    }

    public static bool GetBool(string key, bool defaultValue) => state.configs.TryGetValue(key, out var v) ? v.boolValue : defaultValue;
    public static int GetInt(string key, int defaultValue) => state.configs.TryGetValue(key, out var v) ? v.intValue : defaultValue;
    public static long GetLong(string key, long defaultValue) => state.configs.TryGetValue(key, out var v) ? v.longValue : defaultValue;
    public static float GetFloat(string key, float defaultValue) => state.configs.TryGetValue(key, out var v) ? v.floatValue : defaultValue;
    public static double GetDouble(string key, double defaultValue) => state.configs.TryGetValue(key, out var v) ? v.doubleValue : defaultValue;
    public static string GetString(string key, string defaultValue) => state.configs.TryGetValue(key, out var v) ? v.stringValue ?? defaultValue : defaultValue;
    /// <summary>
    /// A missing or empty setting yields one empty entry, not an empty array. Entries are not
    /// trimmed: "a, b" gives "a" and " b".
    /// </summary>
    public static string[] GetList(string key) => GetString(key, "").Split(',');
}
