using System.Runtime.InteropServices;

namespace Backlot.Engine.Storage;

/// <summary>
/// The saved store: reads and writes hit memory, and each <see cref="Commit"/> hands the frame's changes to a writer
/// thread that puts them on disk as one transaction (write-ahead log, full sync). A kill loses at most what was not
/// yet committed.
/// </summary>
public sealed class SqlitePreferenceStore : PreferenceStoreBase
{
    private readonly StoreFile file;
    private readonly StoreWriter writer;
    private readonly Action<string> log;
    // Texts that change only at their end (a film series gains a film at a time, and is read whole only at start)
    // are held here by their end alone: the map keeps the characters from this offset on, and the rest is on disk or
    // on its way there. A text that only grows would otherwise cost its whole length in memory for as long as the
    // game runs, and every change would copy it. A long text handed over as characters is held the same way, with
    // an empty end.
    private readonly Dictionary<string, int> ends = new(StringComparer.Ordinal);
    // Texts this store made from characters and has shown to nobody: the one the key holds (whole, or its kept end)
    // and the last few it held, newest first. One of the right length that no batch on its way to disk holds is
    // rewritten in place, so a value saved every frame allocates nothing. An enciphered number is the same length
    // every time and needs three, as at most two batches are on their way at once; an enciphered text comes in a few
    // lengths a cipher block apart, three of each fit.
    // Only keys written often have texts of their own: a key written from characters is written seldom, and takes
    // shared texts, until it is written again within a second's commits.
    private readonly Dictionary<string, string?[]> owned = new(StringComparer.Ordinal);
    private const int OwnedTexts = 16;
    private readonly Dictionary<string, long> seldom = new(StringComparer.Ordinal);
    private long commits;
    private const int Often = 60;
    // Shared texts, made by this store for keys written seldom (their texts from characters, ends from characters,
    // ends cut from a whole text): the one each such key holds, and those no key holds any more, each with the key
    // that held it last. A spare one that no batch carries is rewritten for whichever key needs its length next: a
    // text changed at its end (a film series) is changed seldom, and among dozens of them one of a few lengths, so a
    // key rarely finds a text of its own free while among all keys one almost always is.
    private readonly Dictionary<string, string> shared = new(StringComparer.Ordinal);
    private readonly List<(string key, string text)> spare = new(Spares);
    private const int Spares = 256;
    private ChangeBatch pending = new();
    private bool disposed;

    private SqlitePreferenceStore(StoreFile file, OpenResult result, Action<string> log)
    {
        this.file = file;
        this.log = log;
        OpenResult = result;
        file.LoadInto(Map, log);
        writer = new StoreWriter(file.Write, log);
    }

    /// <summary>How the store came to be open; anything but Opened or Fresh is worth telling the player.</summary>
    public OpenResult OpenResult { get; }

    /// <summary>Why the last write failed, while the writer is still trying again; null when all is well.</summary>
    public string? LastError => writer.LastError;

    /// <summary>Once closed: why changes committed before the close are not on disk; null when all of them are.</summary>
    public string? UnsavedAtClose { get; private set; }

    /// <summary>Opens or makes the store file.</summary>
    /// <param name="path">The store file; its kept copy and temporary files go beside it.</param>
    /// <param name="clock">Gives the time stamp of a damaged file that is set aside.</param>
    /// <param name="log">Receives failed commits and recoveries.</param>
    /// <param name="reads">
    /// Tells whether an entry reads as its owner wrote it; one that does not is damage, repaired from the kept copies.
    /// Without it every entry of a known kind counts as readable.
    /// </param>
    /// <exception cref="StoreOpenException">The file cannot be read or written for a reason other than damage.</exception>
    public static SqlitePreferenceStore Open(string path, TimeProvider clock, Action<string>? log = null, EntryCheck? reads = null)
    {
        var sink = log ?? (_ => { });
        var (file, result) = new StoreOpener(path, clock, sink, reads).Open();
        try
        {
            return new SqlitePreferenceStore(file, result, sink);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public override void Commit()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        pending = writer.Hand(pending);
        commits++;
    }

    public override void Flush()
    {
        Commit();
        if (!writer.Flush())
            log($"Store: changes are not on disk yet ({writer.LastError}); the writer keeps trying.");
    }

    protected override void Dispose(bool disposing)
    {
        if (disposed)
            return;
        Commit();
        disposed = true;
        writer.Dispose();
        if (!writer.AllWritten)
            UnsavedAtClose = writer.LastError ?? "the writer stopped";
        file.Dispose();
    }

    /// <summary>
    /// Closes the way a killed process leaves it: what commits handed to the writer is written, later writes are lost.
    /// The test host uses it to kill a game.
    /// </summary>
    internal void Abandon()
    {
        if (disposed)
            return;
        disposed = true;
        pending.Reset();
        writer.Dispose();
        file.Dispose();
    }

    public override void SetStringChars(string key, ReadOnlySpan<char> value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!ends.ContainsKey(key) && Map.TryGetString(key, out var current) && value.SequenceEqual(current))
            return;
        if (value.Length > LongText)
        {
            // Read rarely and of many lengths (the release list): handed to disk as characters and held by nothing
            // in memory; a read takes it from the file, as for a text kept by its end.
            owned.Remove(key);
            pending.SetChars(key, value);
            Map.Set(key, StoredValue.Of(""));
            Hold(key, null);
            ends[key] = value.Length;
            return;
        }
        string text;
        bool often = owned.ContainsKey(key) || (seldom.Remove(key, out var at) && commits - at < Often);
        if (often)
            text = OwnedText(key, value, pendingToo: false);
        else
        {
            seldom[key] = commits;
            text = HeldText(key, value) ?? SharedText(key, value);
        }
        Map.Set(key, StoredValue.Of(text));
        Hold(key, often ? null : text);
        pending.Set(key, StoredValue.Of(text));
        ends.Remove(key);
    }

    /// <summary>Texts longer than this, handed over as characters, are not held in memory at all.</summary>
    private const int LongText = 256;

    /// <summary>
    /// A text of the key's own holding <paramref name="value"/>: one it held before, rewritten in place, or a new one.
    /// With <paramref name="pendingToo"/> a text the batch being filled holds is not rewritten either, since that
    /// batch reads it when an end is changed over it.
    /// </summary>
    private string OwnedText(string key, ReadOnlySpan<char> value, bool pendingToo)
    {
        if (!owned.TryGetValue(key, out var texts))
            owned[key] = texts = new string?[OwnedTexts];
        for (var i = 0; i < texts.Length; i++)
        {
            var text = texts[i];
            if (text == null || text.Length != value.Length || writer.Holds(key, text) || (pendingToo && Pending(key, text)))
                continue;
            value.CopyTo(MemoryMarshal.AsMemory(text.AsMemory()).Span);
            // Newest first, so a length still in use is not the one dropped for a new one.
            Array.Copy(texts, 0, texts, 1, i);
            texts[0] = text;
            return text;
        }
        var made = new string(value);
        Array.Copy(texts, 0, texts, 1, texts.Length - 1);
        texts[0] = made;
        return made;
    }

    private bool Pending(string key, string text) =>
        pending.Changes.TryGetValue(key, out var change) && ReferenceEquals(change?.String, text);

    public override int GetStringLength(string key) =>
        ends.TryGetValue(key, out var from) && Map.TryGetString(key, out var end) ? from + end.Length : base.GetStringLength(key);

    /// <summary>From here on the store keeps only the end of this text that was asked for; see <see cref="ends"/>.</summary>
    public override ReadOnlyMemory<char> GetStringEnd(string key, int from)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (ends.TryGetValue(key, out var start) && Map.TryGetString(key, out var end))
        {
            if (from >= start)
                return end.AsMemory(from - start);
            // More than the kept end: read from disk. The kept end stays where it is, since changes on their way to
            // disk may start after this point.
            return Whole(key)!.AsMemory(from);
        }
        if (!Map.TryGetString(key, out var text))
            return base.GetStringEnd(key, from);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(from, text.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(from);
        // Copied into a shared text: the whole one held so far may be the caller's, and is free of the key now.
        var kept = SharedText(key, text.AsSpan(from));
        Map.Set(key, StoredValue.Of(kept));
        Hold(key, kept);
        ends[key] = from;
        owned.Remove(key);
        return kept.AsMemory();
    }

    public override void SetStringEnd(string key, int keep, string end)
    {
        ArgumentNullException.ThrowIfNull(end);
        ReplaceEnd(key, keep, end);
        Hold(key, null);
        owned.Remove(key);
    }

    public override void SetStringEndChars(string key, int keep, ReadOnlySpan<char> end)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Checked before a text is rewritten in place: the one rewritten may be the end the key holds now.
        int length = GetStringLength(key);
        if (length < 0)
            throw new InvalidOperationException($"'{key}' holds no text to change the end of.");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(keep, length);
        ArgumentOutOfRangeException.ThrowIfNegative(keep);
        var text = SharedText(key, end);
        ReplaceEnd(key, keep, text);
        Hold(key, text);
    }

    /// <summary>
    /// The shared text the key holds now, rewritten in place to <paramref name="value"/>, when it is of that length and
    /// no batch carries it: a key written seldom with a value of one length (a flag, a number) keeps its text. Null
    /// otherwise.
    /// </summary>
    private string? HeldText(string key, ReadOnlySpan<char> value)
    {
        if (!shared.TryGetValue(key, out var text) || text.Length != value.Length || writer.Holds(key, text) || Pending(key, text))
            return null;
        value.CopyTo(MemoryMarshal.AsMemory(text.AsMemory()).Span);
        return text;
    }

    /// <summary>A shared text holding <paramref name="value"/>: a spare one no batch carries, rewritten in place, or a new one.</summary>
    private string SharedText(string key, ReadOnlySpan<char> value)
    {
        if (value.IsEmpty)
            return "";
        for (var i = 0; i < spare.Count; i++)
        {
            var (holder, text) = spare[i];
            if (text.Length != value.Length || writer.Holds(holder, text) || Pending(holder, text))
                continue;
            spare[i] = spare[^1];
            spare.RemoveAt(spare.Count - 1);
            value.CopyTo(MemoryMarshal.AsMemory(text.AsMemory()).Span);
            return text;
        }
        return new string(value);
    }

    /// <summary>The key now holds <paramref name="text"/>, a shared one, or none: the shared text it held before is spare.</summary>
    private void Hold(string key, string? text)
    {
        if (shared.Remove(key, out var before) && !ReferenceEquals(before, text) && spare.Count < Spares)
            spare.Add((key, before));
        if (text is { Length: > 0 })
            shared[key] = text;
    }

    private void ReplaceEnd(string key, int keep, string end)
    {
        int length = GetStringLength(key);
        if (length < 0)
            throw new InvalidOperationException($"'{key}' holds no text to change the end of.");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(keep, length);
        ArgumentOutOfRangeException.ThrowIfNegative(keep);
        if (ends.TryGetValue(key, out var start) && keep < start)
            pending.Set(key, StoredValue.Of(string.Concat(Whole(key).AsSpan(0, keep), end)));
        else
            pending.SetEnd(key, keep, end);
        Map.Set(key, StoredValue.Of(end));
        ends[key] = keep;
    }

    private protected override string ReadString(string key, string defaultValue)
    {
        if (ends.ContainsKey(key))
            return Whole(key) ?? defaultValue;
        // The caller may keep what it reads: from now on it is no longer this store's to rewrite.
        owned.Remove(key);
        shared.Remove(key);
        return base.ReadString(key, defaultValue);
    }

    /// <summary>The whole text of a key held by its end: the file's, with what is still on its way to it applied.</summary>
    private string? Whole(string key)
    {
        var written = writer.WhileIdle(queued =>
        {
            var text = file.ReadText(key);
            return queued == null ? text : queued.Apply(key, text);
        });
        return pending.Apply(key, written);
    }

    private protected override void OnSet(string key, StoredValue value)
    {
        pending.Set(key, value);
        ends.Remove(key);
        owned.Remove(key);
        Hold(key, null);
    }

    private protected override void OnDeleted(string key)
    {
        pending.Delete(key);
        ends.Remove(key);
        owned.Remove(key);
        Hold(key, null);
    }

    private protected override void OnDeletedAll()
    {
        pending.DeleteAll();
        ends.Clear();
        owned.Clear();
        seldom.Clear();
        foreach (var (key, text) in shared)
            if (spare.Count < Spares)
                spare.Add((key, text));
        shared.Clear();
    }
}
