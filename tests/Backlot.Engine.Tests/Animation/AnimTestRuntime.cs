using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Animation;

/// <summary>A runtime on a stepped clock (eighths of a second, exact in binary) with a throwaway store, for the animation and motion tests.</summary>
sealed class AnimTestRuntime : IDisposable
{
    public AnimTestRuntime() =>
        runtime = new Runtime(new RuntimeOptions { store = new NullStore(), rethrowHookExceptions = true });

    public Runtime runtime { get; }

    public void Step(int frames = 1, double seconds = 0.125)
    {
        for (int i = 0; i < frames; i++) runtime.Frame(seconds);
    }

    public void Dispose() => runtime.Dispose();

    sealed class NullStore : IPreferenceStore
    {
        readonly Dictionary<string, string> values = new();
        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? int.Parse(v) : defaultValue;
        public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) ? float.Parse(v) : defaultValue;
        public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key, defaultValue);
        public void SetInt(string key, int value) => values[key] = value.ToString();
        public void SetFloat(string key, float value) => values[key] = value.ToString();
        public void SetString(string key, string value) => values[key] = value;
        public bool HasKey(string key) => values.ContainsKey(key);
        public void DeleteKey(string key) => values.Remove(key);
        public void DeleteAll() => values.Clear();
        public void Commit() { }
        public void Flush() { }
        public void Dispose() { }
    }
}
