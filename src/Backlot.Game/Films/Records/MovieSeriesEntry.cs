using Backlot.Engine.Storage;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Films;

/// <summary>
/// The stored entry of one film series. A series played for days holds thousands of films, so the entry keeps no
/// plain copy of its JSON (the store has the text; its <see cref="Core.Properties.ObservableProperty{T}.Value"/>
/// stays empty), and a film joins it by rewriting only the end of the enciphered text. What is stored is exactly what
/// enciphering the whole series again would store.
/// </summary>
public sealed class MovieSeriesEntry : StringPersistentProperty
{
    // What this entry stored last: the text's length and its characters from writtenFrom on, the end that the next
    // film rewrites. The saved store keeps no more of a series than that end in memory. A stored text that does not
    // match it was changed elsewhere.
    int writtenLength = -1, writtenFrom;
    // The end itself, in a buffer grown to the longest end seen; -1 characters until something was written.
    char[] writtenEnd = new char[256];
    int writtenEndLength = -1;
    // The plain end with the new film in it, kept for the next film.
    byte[] newEnd = new byte[1024];

    public MovieSeriesEntry(string name) : base(name, "", false) { }

    // Read by the book once, at load, and not held.
    protected override string? GetInitValue(string? initialValue) => initialValue;

    protected override void SetValue(string? value) => Write(value ?? "");

    /// <summary>The series' JSON as stored.</summary>
    public string ReadText() => VxPrefs.GetString(Name, "", true);

    /// <summary>Stores the whole series.</summary>
    public void Write(MovieRecordsByNameSeriesId series) => Write(RecordJson.ToJson(series));

    /// <summary>
    /// Stores the series after <paramref name="film"/> was appended to it. When the stored text is still the one this
    /// entry wrote, only its end is rewritten; otherwise (first film since start, a store changed elsewhere) the
    /// whole series is written.
    /// </summary>
    public void Append(MovieRecordsByNameSeriesId series, MovieRecord film)
    {
        if (Unchanged() && TryAppend(film)) return;
        if (series.moveiRecords is [var only] && ReferenceEquals(only, film)) WriteFirst(film);
        else Write(series);
    }

    /// <summary>A series whose one film is <paramref name="film"/>, written from its bytes as the serializer writes it.</summary>
    void WriteFirst(MovieRecord film)
    {
        var record = FilmJson.Of().json.Utf8(film);
        ReadOnlySpan<byte> open = "{\"moveiRecords\":["u8, close = "]}"u8;
        int length = open.Length + record.Length + close.Length;
        if (newEnd.Length < length) newEnd = new byte[Math.Max(length, newEnd.Length * 2)];
        open.CopyTo(newEnd);
        record.CopyTo(newEnd.AsSpan(open.Length));
        close.CopyTo(newEnd.AsSpan(open.Length + record.Length));
        VxPrefs.SetStringUtf8(Name, newEnd.AsSpan(0, length));
        Remember();
    }

    bool Unchanged() =>
        writtenEndLength >= 0 && VxPrefs.StoredLength(Name) == writtenLength
        && VxPrefs.StoredEnd(Name, writtenFrom).Span.SequenceEqual(WrittenEnd);

    ReadOnlySpan<char> WrittenEnd => writtenEnd.AsSpan(0, writtenEndLength);

    void KeepEnd(ReadOnlySpan<char> end)
    {
        if (writtenEnd.Length < end.Length) writtenEnd = new char[Math.Max(end.Length, writtenEnd.Length * 2)];
        end.CopyTo(writtenEnd);
        writtenEndLength = end.Length;
    }

    /// <summary>
    /// Takes the stored text, read and parsed at load, as this entry's own: the next film rewrites only its end, and
    /// the saved store keeps no more of it than that end.
    /// </summary>
    public void Loaded()
    {
        if (VxPrefs.StoredLength(Name) > 0) Remember();
    }

    void Write(string json)
    {
        VxPrefs.SetString(Name, json, true);
        Remember();
    }

    void Remember()
    {
        writtenLength = VxPrefs.StoredLength(Name);
        writtenFrom = VxPrefs.StringEndStart(writtenLength, EndBytes);
        // The whole text when the store holds it so; the store keeps only this end from now on.
        KeepEnd(VxPrefs.StoredEnd(Name, writtenFrom).Span);
    }

    /// <summary>The JSON's last bytes that an append looks at: "[]}" (no film) or "}]}".</summary>
    const int EndBytes = 3;

    /// <summary>The film goes in before the closing "]}".</summary>
    bool TryAppend(MovieRecord film)
    {
        if (!VxPrefs.TryReadStringEnd(writtenLength, WrittenEnd, writtenFrom, EndBytes, out int kept, out var plain)) return false;
        int n = plain.Length;
        if (plain[n - 2] != ']' || plain[n - 1] != '}' || plain[n - 3] is not ((byte)'[' or (byte)'}')) return false;
        var record = FilmJson.Of().json.Utf8(film);
        int comma = plain[n - 3] == '}' ? 1 : 0;
        int length = n - 2 + comma + record.Length + 2;
        if (newEnd.Length < length) newEnd = new byte[Math.Max(length, newEnd.Length * 2)];
        plain[..(n - 2)].CopyTo(newEnd);
        if (comma == 1) newEnd[n - 2] = (byte)',';
        record.CopyTo(newEnd.AsSpan(n - 2 + comma));
        newEnd[length - 2] = (byte)']';
        newEnd[length - 1] = (byte)'}';
        var tail = VxPrefs.SetStringEnd(Name, kept, newEnd.AsSpan(0, length));
        writtenLength = kept + tail.Length;
        writtenFrom = kept;
        KeepEnd(tail);
        return true;
    }
}

/// <summary>The buffer a film's record is written into as it joins its series, kept a runtime.</summary>
sealed class FilmJson
{
    public readonly RecordJsonBuffer json = new();

    public static FilmJson Of() => Backlot.Game.Core.CoreServices.runtime.Services.GetOrAdd(static () => new FilmJson());
}
