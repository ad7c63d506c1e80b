/*
 * Passes the store's calls on to an in-memory store and adds a trace line on each commit, which
 * lets a test place the commit among the frame's other events.
 */
using Backlot.Engine.Storage;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>A volatile store that writes each commit into a trace, so a test sees where in the frame it comes.</summary>
sealed class RecordingStore(Trace trace) : IPreferenceStore
{
    readonly VolatileStore inner = new();

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0) => inner.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public void SetInt(string key, int value) => inner.SetInt(key, value);
    public void SetFloat(string key, float value) => inner.SetFloat(key, value);
    public void SetString(string key, string value) => inner.SetString(key, value);
    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void DeleteAll() => inner.DeleteAll();
    /// <summary>
    /// Goes straight to the inner store, so a flush leaves no "commit" line in the trace.
    /// </summary>
    public void Flush() => inner.Flush();
    public void Dispose() => inner.Dispose();

    public void Commit()
    {
        // The line is written before the inner commit, so it marks where the commit begins.
        trace.Add("commit");
        inner.Commit();
    }
}
