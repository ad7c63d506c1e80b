using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

/// <summary>A runtime with one root canvas, and a pointer moved in canvas units (y up) through the real input path.</summary>
sealed class UiWorld : IDisposable
{
    public readonly Runtime runtime = new(new RuntimeOptions { store = new VolatileStore(), rethrowHookExceptions = true });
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
