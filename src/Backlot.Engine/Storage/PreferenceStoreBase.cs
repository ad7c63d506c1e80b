/*
 * Turns typed reads and writes into operations on one in-memory map and tells subclasses of each
 * change through hooks. A write updates the map first and then calls OnSet, so a subclass can
 * queue the change for its next Commit. String reads pass through ReadString, because a subclass
 * may keep only part of a text in the map.
 */
namespace Backlot.Engine.Storage;

/// <summary>Reads and writes of a store against its in-memory map; subclasses decide what a commit does.</summary>
public abstract class PreferenceStoreBase : IPreferenceStore
{
    private readonly PreferenceMap map = new();

    internal PreferenceMap Map => map;

    public int GetInt(string key, int defaultValue = 0) => map.GetInt(Checked(key), defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => map.GetFloat(Checked(key), defaultValue);

    public string GetString(string key, string defaultValue = "") => ReadString(Checked(key), defaultValue);

    public virtual void SetStringChars(string key, ReadOnlySpan<char> value)
    {
        // Equal text returns before SetString, so OnSet does not run; SetString itself makes no
        // such comparison.
        if (map.TryGetString(Checked(key), out var text) && value.SequenceEqual(text))
            return;
        SetString(key, new string(value));
    }

    public virtual int GetStringLength(string key) => map.TryGetString(Checked(key), out var text) ? text.Length : -1;

    /// <summary>
    /// A key without text reads as empty, so from 0 gives no characters and a larger value throws.
    /// </summary>
    public virtual ReadOnlyMemory<char> GetStringEnd(string key, int from) =>
        (map.TryGetString(Checked(key), out var text) ? text : "").AsMemory(from);

    public virtual void SetStringEnd(string key, int keep, string end)
    {
        ArgumentNullException.ThrowIfNull(end);
        if (!map.TryGetString(Checked(key), out var text))
            throw new InvalidOperationException($"'{key}' holds no text to change the end of.");
        // With "abcdef", keep 4 and end "XY" the key gets "abcdXY"; a keep beyond the text throws
        // before anything is stored.
        SetString(key, string.Concat(text.AsSpan(0, keep), end));
    }

    public virtual void SetStringEndChars(string key, int keep, ReadOnlySpan<char> end) =>
        SetStringEnd(key, keep, new string(end));

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, StoredValue.Of(value));
    }

    public bool HasKey(string key) => map.Has(Checked(key));

    public void DeleteKey(string key)
    {
        // Deleting an absent key never reaches OnDeleted.
        if (map.Remove(Checked(key)))
            OnDeleted(key);
    }

    public void DeleteAll()
    {
        map.Clear();
        OnDeletedAll();
    }

    public abstract void Commit();

    public abstract void Flush();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
    }

    /// <summary>
    /// Receives a key already checked for null; an override must return the whole text even where
    /// the map holds only its end.
    /// </summary>
    private protected virtual string ReadString(string key, string defaultValue) => map.GetString(key, defaultValue);

    private protected virtual void OnSet(string key, StoredValue value)
    {
    }

    private protected virtual void OnDeleted(string key)
    {
    }

    private protected virtual void OnDeletedAll()
    {
    }

    private void Set(string key, StoredValue value)
    {
        map.Set(Checked(key), value);
        OnSet(key, value);
    }

    private static string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}
