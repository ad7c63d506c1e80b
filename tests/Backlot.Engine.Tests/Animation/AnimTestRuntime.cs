using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Animation;

/// <summary>A runtime on a stepped clock (eighths of a second, exact in binary) with a throwaway store, for the animation and motion tests.</summary>
sealed class AnimTestRuntime : IDisposable
{
    public AnimTestRuntime(bool drawn = true) =>
        runtime = new Runtime(new RuntimeOptions { store = new VolatileStore(), rethrowHookExceptions = true, drawn = drawn });

    public Runtime runtime { get; }

    public void Step(int frames = 1, double seconds = 0.125)
    {
        for (int i = 0; i < frames; i++) runtime.Frame(seconds);
    }

    public void Dispose() => runtime.Dispose();
}
