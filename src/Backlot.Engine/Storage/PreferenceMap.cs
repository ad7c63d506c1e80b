namespace Backlot.Engine.Storage;

/// <summary>
/// The in-memory map behind every store. A key holds one value of one kind; reading it as another kind gives the
/// caller's default.
/// </summary>
internal sealed class PreferenceMap
{
    private readonly Dictionary<string, StoredValue> values = new(StringComparer.Ordinal);

    public int Count => values.Count;

    public IEnumerable<KeyValuePair<string, StoredValue>> Entries => values;

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var v) && v.Kind == ValueKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var v) && v.Kind == ValueKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        values.TryGetValue(key, out var v) && v.Kind == ValueKind.String ? v.String! : defaultValue;

    public bool TryGetString(string key, out string text)
    {
        var found = values.TryGetValue(key, out var v) && v.Kind == ValueKind.String;
        text = found ? v.String! : "";
        return found;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, StoredValue value) => values[key] = value;

    public bool Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();
}
