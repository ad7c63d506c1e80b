/*
 * Keeps each value as text in one dictionary, whatever its type, and parses it again on reading.
 * Numbers are written and read in the invariant culture, so the user's locale cannot change them.
 */
using System.Globalization;
using Backlot.Engine.Storage;

namespace Backlot.Desktop.Platform;

/// <summary>
/// A store that keeps values for this run only. The window stands on it until the saved store lands; nothing it
/// holds outlives the process.
/// </summary>
sealed class TransientStore : IPreferenceStore
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>
    /// A missing key and text that is no integer both give the default: after SetFloat stores 1.5,
    /// GetInt returns defaultValue, while GetFloat reads an integer 3 as 3.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var s) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var s) ? s : defaultValue;

    public void SetInt(string key, int value) => values[key] = value.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// "R" writes enough digits for the same float to be parsed back.
    /// </summary>
    public void SetFloat(string key, float value) => values[key] = value.ToString("R", CultureInfo.InvariantCulture);
    public void SetString(string key, string value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    /// <summary>
    /// Nothing is pending, as each set changes the dictionary at once.
    /// </summary>
    public void Commit() { }
    public void Flush() { }
    public void Dispose() { }
}
