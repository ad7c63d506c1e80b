/*
 * Builds a runtime with the wallet, tables, guide flags, roster and draw manager for the hiring
 * tests that need no panels. The constructor adds the managers in that order and the properties
 * then reach them through their singletons. Store and clock outlive a runtime: Restart hands both
 * to a new fixture, which is how tests check what was saved.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Staff.XRandomUtility;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Hiring;

/// <summary>
/// The shipped staff tables, the wallet, the tutorial flags and the draw manager with the game's two weight tables, on
/// a wall clock the test moves. A restart is a new fixture over the same store and clock.
/// </summary>
sealed class HiringFixture : IDisposable
{
    /// <summary>
    /// Pairs of rating and weight. Each table's weights add up to 100, so a weight can be read as a
    /// percentage.
    /// </summary>
    public static readonly StaffProbability[] Free = [new(1, 50), new(2, 30), new(3, 14), new(4, 5), new(5, 1)];
    public static readonly StaffProbability[] Diamond = [new(1, 10), new(2, 30), new(3, 35), new(4, 18), new(5, 7)];

    public readonly FakeStore store;
    public readonly MemoryLogSink log = new();
    public readonly Runtime runtime;
    /// <summary>
    /// An array of one element, so that the runtime's utcNow callback and later fixtures share the
    /// same moving value; a plain DateTime would be copied.
    /// </summary>
    readonly DateTime[] clock;

    public HiringFixture(double diamonds = 0, bool tutorialsDone = true, FakeStore? store = null, DateTime[]? clock = null, int seed = 1)
    {
        this.store = store ?? new FakeStore();
        this.clock = clock ?? [new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc)];
        var c = this.clock;
        runtime = new Runtime(new RuntimeOptions
        {
            store = this.store, seed = seed, logSinks = [log], rethrowHookExceptions = true,
            platform = new PlatformServices { utcNow = () => c[0] },
        });
        Backlot.Content.EmbeddedAssets.Install(runtime);
        new SceneObject("DataManager").AddComponent<DataManager>(d => d.initDiamonds = diamonds);
        new SceneObject("GameData").AddComponent<GameData>();
        new SceneObject("GameDataManager").AddComponent<GameDataManager>();
        new SceneObject("GuideStateManager").AddComponent<GuideStateManager>();
        // With false the flag is left as the store has it, not cleared.
        if (tutorialsDone) GuideStateManager.instance!.guide7Finish.Value = true;
        new SceneObject("StaffDataManager").AddComponent<StaffDataManager>();
        new SceneObject("DrawCardManager").AddComponent<DrawCardManager>(m =>
        {
            // The spread makes a new collection, so a change to the manager's table does not reach
            // the shared static one.
            m.freeCardConfig.probabilities = [.. Free];
            m.freeCardConfig.countdownSeconds = 600;
            m.diamondCardConfig.probabilities = [.. Diamond];
            m.diamondCardConfig.countdownSeconds = 1800;
        });
    }

    public DrawCardManager draw => DrawCardManager.instance!;
    public StaffDataManager roster => StaffDataManager.instance!;
    public double diamonds => GameHelper.DiamondBalance;

    /// <summary>
    /// Moves the wall clock only; no frame runs, so the managers notice the change when next asked
    /// or stepped.
    /// </summary>
    public void Pass(double seconds) => clock[0] = clock[0].AddSeconds(seconds);

    /// <summary>
    /// Runs frames of 0.1 seconds without moving the wall clock. A part of a frame counts as a
    /// whole one: 0.25 runs three.
    /// </summary>
    public void Frames(double seconds)
    {
        for (double t = 0; t < seconds; t += 0.1) runtime.Frame(0.1);
    }

    /// <summary>
    /// The old runtime is disposed before the new one is built, so this fixture must not be stepped
    /// afterwards. Seed and tutorial setting go back to their defaults, 1 and done, whatever the
    /// first fixture used.
    /// </summary>
    public HiringFixture Restart(double diamonds = 0)
    {
        runtime.Dispose();
        return new HiringFixture(diamonds, store: store, clock: clock);
    }

    public void Dispose() => runtime.Dispose();
}
