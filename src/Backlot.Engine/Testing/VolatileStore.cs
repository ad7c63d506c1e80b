using Backlot.Engine.Storage;

namespace Backlot.Engine.Testing;

/// <summary>
/// A store in memory that tells committed writes from the rest, as a disk would: <see cref="LoseUnsaved"/> forgets
/// everything since the last commit, which is what a killed process leaves behind.
/// </summary>
public sealed class VolatileStore : IPreferenceStore
{
    readonly Dictionary<string, Value> live = new();
    readonly Dictionary<string, Value> saved = new();
    readonly HashSet<string> changed = new();
    bool cleared;

    /// <summary>Commits that carried at least one change.</summary>
    public int commits { get; private set; }

    public bool hasUnsaved => cleared || changed.Count > 0;

    public int GetInt(string key, int defaultValue = 0) =>
        live.TryGetValue(key, out var v) && v.kind == Kind.Int ? v.number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        live.TryGetValue(key, out var v) && v.kind == Kind.Float ? v.real : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        live.TryGetValue(key, out var v) && v.kind == Kind.String ? v.text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Value(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Set(key, new Value(Kind.Float, 0, value, null));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new Value(Kind.String, 0, 0, value));
    }

    public bool HasKey(string key) => live.ContainsKey(key);

    /// <summary>What the store holds now, key by key.</summary>
    public IEnumerable<KeyValuePair<string, StoredValue>> entries =>
        live.Select(p => KeyValuePair.Create(p.Key, p.Value.kind switch
        {
            Kind.Int => StoredValue.Of(p.Value.number),
            Kind.Float => StoredValue.Of(p.Value.real),
            _ => StoredValue.Of(p.Value.text!),
        }));

    /// <summary>Writes one stored value as it stands, whatever its kind.</summary>
    public void Set(string key, StoredValue value)
    {
        switch (value.Kind)
        {
            case ValueKind.Int: SetInt(key, value.Int); break;
            case ValueKind.Float: SetFloat(key, value.Float); break;
            default: SetString(key, value.String ?? ""); break;
        }
    }

    public void DeleteKey(string key)
    {
        if (live.Remove(key)) changed.Add(key);
    }

    public void DeleteAll()
    {
        live.Clear();
        changed.Clear();
        cleared = true;
    }

    public void Commit()
    {
        if (!hasUnsaved) return;
        if (cleared) saved.Clear();
        foreach (var key in changed)
        {
            if (live.TryGetValue(key, out var v)) saved[key] = v;
            else saved.Remove(key);
        }
        changed.Clear();
        cleared = false;
        commits++;
    }

    public void Flush() => Commit();

    /// <summary>Drops every write since the last commit.</summary>
    public void LoseUnsaved()
    {
        live.Clear();
        foreach (var pair in saved) live[pair.Key] = pair.Value;
        changed.Clear();
        cleared = false;
    }

    public void Dispose() { }

    void Set(string key, Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (live.TryGetValue(key, out var old) && old == value) return;
        live[key] = value;
        changed.Add(key);
    }

    enum Kind : byte { Int, Float, String }

    readonly record struct Value(Kind kind, int number, float real, string? text);
}
