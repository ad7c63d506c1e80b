using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Engine.Testing;

/// <summary>How a <see cref="HeadlessHost"/> makes its runtimes.</summary>
public sealed class HostOptions
{
    public int seed { get; init; } = 1;

    /// <summary>On by default: an exception in a hook fails the test that caused it.</summary>
    public bool rethrowHookExceptions { get; init; } = true;

    /// <summary>Builds the game in a fresh runtime: at the start and at every restart.</summary>
    public Action<Runtime>? boot { get; init; }

    /// <summary>Runs in each frame's draw slot.</summary>
    public Action<Runtime>? draw { get; init; }

    /// <summary>The store that every runtime of the host shares; a new <see cref="VolatileStore"/> when none of this, <see cref="openStore"/> and <see cref="folder"/> is set.</summary>
    public IPreferenceStore? store { get; init; }

    /// <summary>Opens the store afresh for each runtime (a store over a folder); a kill disposes the old one unflushed.</summary>
    public Func<IPreferenceStore>? openStore { get; init; }

    /// <summary>A data folder whose saved store each runtime opens, as the game would; a kill leaves only what frames committed.</summary>
    public string? folder { get; init; }

    /// <summary>Tells the store over <see cref="folder"/> which entries read, as the game's does; none: all of a known kind.</summary>
    public Storage.EntryCheck? entryCheck { get; init; }

    public PlatformServices platform { get; init; } = new();

    public double fps { get; init; } = 60;

    /// <summary>False for a simulation that nothing will draw (see <see cref="Scenes.RuntimeOptions.drawn"/>).</summary>
    public bool drawn { get; init; } = true;

    public int windowWidth { get; init; } = 540;
    public int windowHeight { get; init; } = 960;
}
