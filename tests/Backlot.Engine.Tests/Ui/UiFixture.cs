using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

/// <summary>A runtime with one root canvas, and a pointer moved in canvas units (y up) through the real input path.</summary>
sealed class UiWorld : IDisposable
{
    public readonly Runtime runtime = new(new RuntimeOptions { store = new MemoryStore(), rethrowHookExceptions = true });
    public readonly SceneObject canvas;

    public UiWorld() => canvas = UiBuild.Canvas();

    public UiWorld Frame(int count = 1)
    {
        for (int i = 0; i < count; i++) runtime.Frame(1 / 60.0);
        return this;
    }

    public UiWorld Pointer(float x, float y, bool down)
    {
        float s = runtime.Screen.uiScale;
        runtime.Input.SetPointer(new Vector2(x * s, y * s), down);
        return Frame();
    }

    /// <summary>A press and a release at one place, a frame each.</summary>
    public UiWorld Tap(float x, float y) => Pointer(x, y, true).Pointer(x, y, false);

    public EventSystem events => EventSystem.For(runtime);

    public void Dispose() => runtime.Dispose();
}

sealed class MemoryStore : IPreferenceStore
{
    readonly Dictionary<string, string> values = new();

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? int.Parse(v) : defaultValue;
    public float GetFloat(string key, float defaultValue = 0) => values.TryGetValue(key, out var v) ? float.Parse(v, System.Globalization.CultureInfo.InvariantCulture) : defaultValue;
    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key, defaultValue);
    public void SetInt(string key, int value) => values[key] = value.ToString();
    public void SetFloat(string key, float value) => values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public void SetString(string key, string value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public void Commit() { }
    public void Flush() { }
    public void Dispose() { }
}
