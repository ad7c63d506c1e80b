using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Game.Tests.Lot;

/// <summary>A runtime with an in-memory store, made current for the test's thread.</summary>
sealed class LotFixture : IDisposable
{
    public Runtime runtime { get; } = new(new RuntimeOptions { store = new MemoryPreferenceStore(), rethrowHookExceptions = true });

    public void Dispose() => runtime.Dispose();
}
