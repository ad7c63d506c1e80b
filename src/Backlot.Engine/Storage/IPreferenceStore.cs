namespace Backlot.Engine.Storage;

/// <summary>
/// The key-value store that holds every saved value. Reads and writes hit memory; everything written during
/// one frame is committed as one transaction when the frame ends (<see cref="Commit"/>).
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    /// <summary>
    /// <see cref="SetString"/> from characters: a store may copy them into the text it already holds for the key,
    /// so that a value rewritten often allocates nothing. Setting the text the key already holds changes nothing.
    /// </summary>
    void SetStringChars(string key, ReadOnlySpan<char> value)
    {
        if (GetString(key, null!) is { } text && value.SequenceEqual(text))
            return;
        SetString(key, new string(value));
    }

    bool HasKey(string key);

    /// <summary>The length of the text stored under <paramref name="key"/>; -1 when the key holds no text.</summary>
    int GetStringLength(string key) => GetString(key, null!) is { } text ? text.Length : -1;

    /// <summary>
    /// The characters of the text under <paramref name="key"/> from <paramref name="from"/> to its end. A store may
    /// keep only the end of a long text that changes there, so this reads it without the whole text. The characters
    /// may be the store's own, valid until the key next changes.
    /// </summary>
    ReadOnlyMemory<char> GetStringEnd(string key, int from) => (GetString(key, null!) ?? "").AsMemory(from);

    /// <summary>
    /// Stores under <paramref name="key"/> the first <paramref name="keep"/> characters of the text it holds,
    /// followed by <paramref name="end"/>: for a long text that changes only at its end, without the whole text.
    /// </summary>
    void SetStringEnd(string key, int keep, string end)
    {
        var text = GetString(key, null!) ?? throw new InvalidOperationException($"'{key}' holds no text to change the end of.");
        SetString(key, string.Concat(text.AsSpan(0, keep), end));
    }

    /// <summary>
    /// <see cref="SetStringEnd"/> from characters: a store may copy them into a text it already holds for the key, so
    /// that an end rewritten often allocates nothing.
    /// </summary>
    void SetStringEndChars(string key, int keep, ReadOnlySpan<char> end) => SetStringEnd(key, keep, new string(end));

    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Hands what was written since the last commit to the writer as one transaction.</summary>
    void Commit();

    /// <summary>Commits and waits until everything handed over is on disk.</summary>
    void Flush();
}
