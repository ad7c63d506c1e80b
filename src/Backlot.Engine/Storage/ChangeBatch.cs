namespace Backlot.Engine.Storage;

/// <summary>
/// What one or more frames changed, in a form that replays in order: an optional "delete all" first, then the last
/// change of each key (a null value deletes the key). A change may also replace only the end of a text: the key then
/// keeps the first <see cref="TryGetKept"/> characters of what it held before. Merging a later batch keeps the outcome
/// of applying both in turn.
/// </summary>
internal sealed class ChangeBatch
{
    private readonly Dictionary<string, StoredValue?> changes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> kept = new(StringComparer.Ordinal);
    // Texts handed over as characters, held in this batch's own buffer: their strings are made by the writer, on its
    // own thread, so a long text saved from a frame costs that frame no allocation once the buffer has grown.
    // A key's run keeps its room after a change of another kind, so that the text set again, as it is every few
    // frames while a batch waits for the disk, goes back where it was instead of growing the buffer.
    private readonly Dictionary<string, (int Start, int Length)> runs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Start, int Room)> rooms = new(StringComparer.Ordinal);
    private char[] arena = [];
    private int used;

    public bool ClearFirst { get; private set; }

    /// <summary>The number of the last commit merged into this batch.</summary>
    public long Generation { get; set; }

    public bool IsEmpty => !ClearFirst && changes.Count == 0;

    public int Count => changes.Count;

    /// <summary>Makes room for <paramref name="count"/> keys, so that filling the batch later allocates nothing.</summary>
    public void EnsureCapacity(int count)
    {
        changes.EnsureCapacity(count);
        kept.EnsureCapacity(count);
        runs.EnsureCapacity(count);
        rooms.EnsureCapacity(count);
    }

    public IReadOnlyDictionary<string, StoredValue?> Changes => changes;

    /// <summary>Whether the change of <paramref name="key"/> replaces only the end of its text, and after how many characters.</summary>
    public bool TryGetKept(string key, out int keep) => kept.TryGetValue(key, out keep);

    /// <summary>Whether the change of <paramref name="key"/> is a text held as characters, and those characters.</summary>
    public bool TryGetChars(string key, out ReadOnlySpan<char> chars)
    {
        if (runs.TryGetValue(key, out var run))
        {
            chars = arena.AsSpan(run.Start, run.Length);
            return true;
        }
        chars = default;
        return false;
    }

    public void Set(string key, StoredValue value)
    {
        changes[key] = value;
        kept.Remove(key);
        runs.Remove(key);
    }

    /// <summary>The text of <paramref name="key"/> becomes <paramref name="value"/>, copied into this batch.</summary>
    public void SetChars(string key, ReadOnlySpan<char> value)
    {
        if (!rooms.TryGetValue(key, out var room) || room.Room < value.Length)
        {
            // A little more than the text, so that one a few characters longer fits next time.
            int length = value.Length + value.Length / 8;
            // Twice what is needed, so that a batch taken again later with a somewhat longer text does not grow again.
            if (used + length > arena.Length)
                Array.Resize(ref arena, Math.Max((used + length) * 2, arena.Length * 2));
            room = (used, length);
            rooms[key] = room;
            used += length;
        }
        value.CopyTo(arena.AsSpan(room.Start));
        runs[key] = (room.Start, value.Length);
        changes[key] = new StoredValue(ValueKind.String, 0, 0f, null);
        kept.Remove(key);
    }

    /// <summary>The text a change of <paramref name="key"/> sets: its string, or one made of its characters.</summary>
    private string? TextOf(string key, StoredValue value) =>
        runs.TryGetValue(key, out var run) ? new string(arena, run.Start, run.Length) : value.String;

    /// <summary>
    /// The text of <paramref name="key"/> becomes its first <paramref name="keep"/> characters and then
    /// <paramref name="end"/>. Over a change of the same key already in the batch the two are folded into one.
    /// </summary>
    public void SetEnd(string key, int keep, string end)
    {
        if (!changes.TryGetValue(key, out var prior))
        {
            if (ClearFirst)
                throw new InvalidOperationException($"'{key}' holds no text to change the end of.");
            changes[key] = StoredValue.Of(end);
            kept[key] = keep;
            return;
        }
        if (prior is not { Kind: ValueKind.String } value || TextOf(key, value) is not { } text)
            throw new InvalidOperationException($"'{key}' holds no text to change the end of.");
        // A text set whole, or an end set after an earlier cut: either way the earlier text is known from its start.
        int from = kept.TryGetValue(key, out var earlier) ? earlier : 0;
        if (keep < from || keep - from > text.Length)
            throw new InvalidOperationException($"The end of '{key}' changes before what the batch knows of it.");
        runs.Remove(key);
        changes[key] = StoredValue.Of(string.Concat(text.AsSpan(0, keep - from), end));
    }

    public void Delete(string key)
    {
        changes[key] = null;
        kept.Remove(key);
        runs.Remove(key);
    }

    public void DeleteAll()
    {
        changes.Clear();
        kept.Clear();
        runs.Clear();
        rooms.Clear();
        used = 0;
        ClearFirst = true;
    }

    /// <summary>The text <paramref name="key"/> holds once this batch is applied over <paramref name="before"/>.</summary>
    public string? Apply(string key, string? before)
    {
        if (!changes.TryGetValue(key, out var change))
            return ClearFirst ? null : before;
        if (change is not { } value)
            return null;
        if (value.Kind != ValueKind.String)
            return null;
        if (!kept.TryGetValue(key, out var keep))
            return TextOf(key, value);
        if (before == null || keep > before.Length)
            throw new InvalidOperationException($"'{key}' held no text whose end this batch changes.");
        return string.Concat(before.AsSpan(0, keep), value.String);
    }

    public void MergeFrom(ChangeBatch later)
    {
        if (later.ClearFirst)
            DeleteAll();
        foreach (var (key, value) in later.changes)
        {
            if (later.kept.TryGetValue(key, out var keep))
                SetEnd(key, keep, value!.Value.String!);
            else if (later.TryGetChars(key, out var chars))
                SetChars(key, chars);
            else if (value is { } v)
                Set(key, v);
            else
                Delete(key);
        }
        Generation = Math.Max(Generation, later.Generation);
    }

    public void Reset()
    {
        changes.Clear();
        kept.Clear();
        runs.Clear();
        rooms.Clear();
        used = 0;
        ClearFirst = false;
        Generation = 0;
    }
}
