using System.Text;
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
    /// <summary>The stored text this entry wrote last: the store's own string, so a change made elsewhere shows.</summary>
    string? written;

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
        var stored = written == null ? null : VxPrefs.StoredText(Name);
        if (stored == null || !ReferenceEquals(stored, written) || Appended(stored, film) is not { } next) Write(series);
        else written = next;
    }

    void Write(string json)
    {
        VxPrefs.SetString(Name, json, true);
        written = VxPrefs.StoredText(Name);
    }

    /// <summary>The series' JSON ends in "[]}" (no film) or "}]}"; the film goes in before the closing "]}".</summary>
    string? Appended(string stored, MovieRecord film)
    {
        if (!VxPrefs.TryReadStringEnd(stored, 3, out var end)) return null;
        var plain = end.plain;
        int n = plain.Length;
        if (plain[n - 2] != ']' || plain[n - 1] != '}' || plain[n - 3] is not ((byte)'[' or (byte)'}')) return null;
        var record = Encoding.UTF8.GetBytes(RecordJson.ToJson(film));
        int comma = plain[n - 3] == '}' ? 1 : 0;
        var newEnd = new byte[n - 2 + comma + record.Length + 2];
        plain.AsSpan(0, n - 2).CopyTo(newEnd);
        if (comma == 1) newEnd[n - 2] = (byte)',';
        record.CopyTo(newEnd, n - 2 + comma);
        newEnd[^2] = (byte)']';
        newEnd[^1] = (byte)'}';
        return VxPrefs.SetStringEnd(Name, stored, end, newEnd);
    }
}
