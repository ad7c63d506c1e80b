using Backlot.Content;
using Backlot.Engine.Platform;
using Backlot.Engine.Storage;
using Backlot.Engine.Testing;
using Backlot.Game.Core.Persistence;
using Backlot.TestScenes.Autoplay;

namespace Backlot.TestScenes.Breakit;

/// <summary>
/// A save from autoplay, then each stored entry in turn removed or spoiled (garbage, a changed character, the wrong
/// kind, an extreme number, a well-formed value out of range) and the game started over it: it must reach Home with sane balances and no exception.
/// </summary>
public static class StoreRun
{
    /// <summary>The wall clock at the start of a run: a fixed day, so that a run plays the same each time.</summary>
    static readonly DateTime Day = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Game seconds a started game gets before it is checked.</summary>
    const double StartSeconds = 4;

    /// <summary>One way to damage an entry: its name, and the value left in its place (null: the entry is removed).</summary>
    public sealed record Damage(string name, Func<StoredValue, StoredValue?> apply);

    public static readonly Damage[] Damages =
    [
        new("removed", _ => null),
        new("garbage", _ => StoredValue.Of("#\u00ff not a value")),
        new("empty", _ => StoredValue.Of("")),
        new("a character changed", v => v.Kind == ValueKind.String && v.String is { Length: > 0 } s ? StoredValue.Of(Changed(s)) : StoredValue.Of(-1)),
        new("cut short", v => v.Kind == ValueKind.String && v.String is { Length: > 1 } s ? StoredValue.Of(s[..(s.Length / 2)]) : StoredValue.Of(int.MinValue)),
        new("the wrong kind", v => v.Kind == ValueKind.String ? StoredValue.Of(int.MaxValue) : StoredValue.Of("7")),
        new("not a number", v => v.Kind == ValueKind.Int ? StoredValue.Of(int.MinValue) : StoredValue.Of(float.NaN)),
        new("enciphered out of range", v => Enciphered(v, double.NaN, int.MinValue, "{")),
        new("enciphered below zero", v => Enciphered(v, -1e12, -1, "[-1]")),
    ];

    /// <summary>A well-formed enciphered value of the entry's type that no game wrote: what a doctored save holds.</summary>
    static StoredValue Enciphered(StoredValue v, double real, int whole, string text)
    {
        string s = v.String ?? "";
        if (v.Kind != ValueKind.String) return v.Kind == ValueKind.Int ? StoredValue.Of(whole) : StoredValue.Of((float)real);
        if (s.StartsWith(VxPrefs.DOUBLE_PREFIX, StringComparison.Ordinal)) return StoredValue.Of(VxPrefs.EncryptDouble(real));
        if (s.StartsWith(VxPrefs.FLOAT_PREFIX, StringComparison.Ordinal)) return StoredValue.Of(VxPrefs.EncryptFloat((float)real));
        if (s.StartsWith(VxPrefs.INT_PREFIX, StringComparison.Ordinal)) return StoredValue.Of(VxPrefs.EncryptInt(whole));
        if (s.StartsWith(VxPrefs.LONG_PREFIX, StringComparison.Ordinal)) return StoredValue.Of(VxPrefs.EncryptLong(whole));
        if (s.StartsWith(VxPrefs.STRING_PREFIX, StringComparison.Ordinal)) return StoredValue.Of(VxPrefs.EncryptString(text));
        return StoredValue.Of(text);
    }

    /// <summary>
    /// Damages every entry of a save made by <paramref name="minutes"/> of autoplay in every way, or a seeded
    /// <paramref name="sample"/> of those cases, and starts the game over each.
    /// </summary>
    public static BreakResult Run(double minutes, int seed, int? sample = null, Action<string>? note = null)
    {
        var result = new BreakResult(note);
        var clock = Day;
        List<KeyValuePair<string, StoredValue>> saved;
        using (var player = new Autoplayer(seed, null, clock))
        {
            player.PlayUntil(minutes * 60);
            player.Quit();
            saved = [.. ((VolatileStore)player.host.store).entries.OrderBy(e => e.Key, StringComparer.Ordinal)];
        }
        var cases = saved.SelectMany(e => Damages.Select(d => (entry: e, damage: d))).ToList();
        if (sample is { } n && n < cases.Count)
        {
            var random = new Random(seed);
            cases = [.. cases.OrderBy(_ => random.Next()).Take(n)];
        }
        result.Note($"{saved.Count} entries after {minutes} minutes; {cases.Count} damaged starts");
        int done = 0;
        foreach (var (entry, damage) in cases)
        {
            var store = new VolatileStore();
            foreach (var e in saved)
                if (e.Key != entry.Key) store.Set(e.Key, e.Value);
            store.Commit();
            Start(result, store, entry, damage, clock.AddMinutes(minutes));
            if (++done % 200 == 0) result.Note($"{done} of {cases.Count} started");
        }
        return result;
    }

    /// <summary>Starts the game over the store with the entry damaged; the damage is done once the catalogue is in, as enciphering needs it.</summary>
    static void Start(BreakResult result, VolatileStore store, KeyValuePair<string, StoredValue> entry, Damage damage, DateTime now)
    {
        string what = $"{entry.Key} {damage.name}";
        bool damaged = false;
        try
        {
            using var host = new HeadlessHost(new HostOptions
            {
                store = store,
                platform = new PlatformServices { utcNow = () => now },
                boot = runtime =>
                {
                    Catalog.Install(runtime);
                    if (!damaged)
                    {
                        damaged = true;
                        what = $"{Name(entry.Key)} {damage.name}";
                        if (damage.apply(entry.Value) is { } left) store.Set(entry.Key, left);
                        store.Commit();
                    }
                    runtime.Scenes.LoadNow("Splash");
                },
            });
            host.RunFor(StartSeconds);
            if (Soundness.AtHome(host.runtime) is { } notHome) result.Fault($"{what}: did not start: {notHome}");
            if (Soundness.Balances() is { } bad) result.Fault($"{what}: {bad}");
            foreach (var error in Soundness.Errors(host)) result.Fault($"{what}: logged: {error}");
        }
        catch (Exception e)
        {
            result.Fault($"{what}: {e.GetType().Name}: {e.Message}\n{e.StackTrace?.Split('\n').Take(6).Aggregate((a, b) => a + "\n" + b)}");
        }
    }

    /// <summary>The key as the game names it: enciphered keys are read back.</summary>
    static string Name(string key)
    {
        if (!key.StartsWith(VxPrefs.KEY_PREFIX, StringComparison.Ordinal)) return key;
        try
        {
            return VxPrefs.DecryptKey(key);
        }
        catch (Exception)
        {
            return key;
        }
    }

    static string Changed(string s)
    {
        int i = s.Length / 2;
        char c = s[i] == 'A' ? 'B' : 'A';
        return string.Concat(s.AsSpan(0, i), c.ToString(), s.AsSpan(i + 1));
    }
}
