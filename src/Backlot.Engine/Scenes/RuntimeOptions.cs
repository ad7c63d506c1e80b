using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Storage;

namespace Backlot.Engine.Scenes;

/// <summary>What a runtime is made from. A restart is a new runtime over the same store.</summary>
public sealed class RuntimeOptions
{
    public required IPreferenceStore store { get; init; }
    public PlatformServices platform { get; init; } = new();
    public int seed { get; init; } = 1;

    /// <summary>Tests set this: an exception in a hook then fails the test instead of being logged.</summary>
    public bool rethrowHookExceptions { get; init; }

    /// <summary>
    /// False for a runtime that nobody draws, such as a headless simulation: it then skips the work that only shows.
    /// Animators keep time, raise their events and change state but pose no bones; particles age but build no mesh.
    /// </summary>
    public bool drawn { get; init; } = true;

    public IReadOnlyList<ILogSink> logSinks { get; init; } = [];
}
