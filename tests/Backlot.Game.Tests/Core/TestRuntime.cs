using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Game.Tests.Core;

/// <summary>A runtime over an in-memory store, current on this thread, with its log lines kept.</summary>
sealed class TestRuntime : IDisposable
{
    public readonly FakeStore store;
    public readonly MemoryLogSink log = new();
    public readonly Runtime runtime;

    public TestRuntime(FakeStore? store = null)
    {
        this.store = store ?? new FakeStore();
        runtime = new Runtime(new RuntimeOptions { store = this.store, logSinks = [log], rethrowHookExceptions = true });
    }

    /// <summary>A new runtime over the same store: what a restart of the game is.</summary>
    public TestRuntime Restart()
    {
        runtime.Dispose();
        return new TestRuntime(store);
    }

    public bool Logged(string fragment) => log.Contains(fragment);

    public void Dispose() => runtime.Dispose();
}

/// <summary>The store contract over one dictionary; each key holds one value of one slot type.</summary>
sealed class FakeStore : IPreferenceStore
{
    public readonly Dictionary<string, object> entries = new();

    public int GetInt(string key, int defaultValue = 0) => entries.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => entries.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => entries.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) => entries[key] = value;
    public void SetFloat(string key, float value) => entries[key] = value;
    public void SetString(string key, string value) => entries[key] = value;
    public bool HasKey(string key) => entries.ContainsKey(key);
    public void DeleteKey(string key) => entries.Remove(key);
    public void DeleteAll() => entries.Clear();
    public void Commit() { }
    public void Flush() { }
    public void Dispose() { }
}
