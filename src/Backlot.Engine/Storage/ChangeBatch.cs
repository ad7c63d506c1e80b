namespace Backlot.Engine.Storage;

/// <summary>
/// What one or more frames changed, in a form that replays in order: an optional "delete all" first, then the last
/// change of each key (a null value deletes the key). Merging a later batch keeps the outcome of applying both in turn.
/// </summary>
internal sealed class ChangeBatch
{
    private readonly Dictionary<string, StoredValue?> changes = new(StringComparer.Ordinal);

    public bool ClearFirst { get; private set; }

    /// <summary>The number of the last commit merged into this batch.</summary>
    public long Generation { get; set; }

    public bool IsEmpty => !ClearFirst && changes.Count == 0;

    public int Count => changes.Count;

    /// <summary>Makes room for <paramref name="count"/> keys, so that filling the batch later allocates nothing.</summary>
    public void EnsureCapacity(int count) => changes.EnsureCapacity(count);

    public IReadOnlyDictionary<string, StoredValue?> Changes => changes;

    public void Set(string key, StoredValue value) => changes[key] = value;

    public void Delete(string key) => changes[key] = null;

    public void DeleteAll()
    {
        changes.Clear();
        ClearFirst = true;
    }

    public void MergeFrom(ChangeBatch later)
    {
        if (later.ClearFirst)
            DeleteAll();
        foreach (var (key, value) in later.changes)
            changes[key] = value;
        Generation = Math.Max(Generation, later.Generation);
    }

    public void Reset()
    {
        changes.Clear();
        ClearFirst = false;
        Generation = 0;
    }
}
