using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Tests.Studio;

/// <summary>
/// The studio managers over <see cref="LotTables"/> with no window, walking and cleaning stood in for by
/// <see cref="LotStandIn"/>. Kill and restart run a new game over the same store.
/// </summary>
sealed class StudioLot : IDisposable
{
    public const string ScriptPath = "Tables/ScriptConfig";
    public readonly HeadlessHost host;

    public StudioLot(int seed = 1, bool standIn = true, double fps = 10)
    {
        host = new HeadlessHost(new HostOptions { seed = seed, fps = fps, boot = runtime => Boot(runtime, standIn) });
    }

    static void Boot(Runtime runtime, bool standIn)
    {
        // Tables go in before the managers, which are given the paths and names to read them by.
        RegisterTables(runtime);
        AddManagers(autoLeave: true);
        if (standIn) new SceneObject("Lot").AddComponent<LotStandIn>();
    }

    /// <summary>The small test tables: four studios, the two groups, the cleaning group, the staff and the scripts.</summary>
    public static void RegisterTables(Runtime runtime)
    {
        var r = runtime.Resources;
        // What follows "Tables/" must match the names that AddManagers lists in studioConfigs; a
        // table renamed in one place has to be renamed in the other.
        for (int k = 1; k <= 4; k++) r.RegisterAsset("Tables/Scenes1Studio" + k + "Config", LotTables.Studio(k));
        r.RegisterAsset("Tables/Scenes1Group1Config", LotTables.Group());
        r.RegisterAsset("Tables/Scenes1Group2Config", LotTables.Group());
        r.RegisterAsset("Tables/Scenes1CleanGroupConfig", LotTables.CleanGroup());
        r.RegisterAsset("Tables/DirectorConfig", LotTables.Directors());
        r.RegisterAsset("Tables/ActorConfig", LotTables.Actors());
        r.RegisterAsset(ScriptPath, LotTables.Scripts);
    }

    /// <summary>The tables' and the studio cycle's managers, every lesson that holds staff back already done.</summary>
    public static void AddManagers(bool autoLeave)
    {
        new SceneObject("GameData").AddComponent<GameData>();
        new SceneObject("GameDataManager").AddComponent<GameDataManager>();
        new SceneObject("GuideStateManager").AddComponent<GuideStateManager>();
        // Both flags are set through the instance right after its component is added, and before
        // StaffDataManager exists, so staff never start out held back by a lesson.
        GuideStateManager.instance!.UpDirGuideFinish.Value = true;
        GuideStateManager.instance.guideFollowDirectorRestFinish.Value = true;
        new SceneObject("StaffDataManager").AddComponent<StaffDataManager>();
        new SceneObject("MovieRecordManager").AddComponent<MovieRecordManager>(m =>
        {
            m.photoStudioNamePrefixCounts = [1, 1, 1, 1];
            m.photoStudioNamePostfixCounts = [1, 1, 1, 1];
            m.spritesByPhotosudios = [new(), new(), new(), new(), new()];
        });
        new SceneObject("PhotoStudioItemDataManager").AddComponent<PhotoStudioItemDataManager>(m => m.studioConfigs =
        [
            new("Scenes1Studio1Config", 3), new("Scenes1Studio2Config", 3), new("Scenes1Studio3Config", 3), new("Scenes1Studio4Config", 3),
            new("Scenes1Group1Config", 2), new("Scenes1Group2Config", 2), new("Scenes1CleanGroupConfig", 2),
        ]);
        // Boot passes true here; a test that adds the managers itself can pass false to keep
        // actors in the studio.
        new SceneObject("PhotostudioStatesManager").AddComponent<PhotostudioStatesManager>(m => m.actorAutoLeavePhotostudio = autoLeave);
        new SceneObject("PhotostudioScriptManager").AddComponent<PhotostudioScriptManager>(m => m.scriptConfigPath = ScriptPath);
        new SceneObject("PhotostudioTimeManager").AddComponent<PhotostudioTimeManager>();
        new SceneObject("ProfitManager").AddComponent<ProfitManager>();
        new SceneObject("ReportManager").AddComponent<ReportManager>();
        new SceneObject("FilmDisplayManager").AddComponent<FilmDisplayManager>();
    }

    /// <summary>
    /// These look up the instance on each read, so after KillAndRestart they lead to the new game's
    /// managers. A manager kept in a local variable from before would still be the old one.
    /// </summary>
    public PhotostudioStatesManager studios => PhotostudioStatesManager.instance!;
    public PhotostudioScriptManager scripts => PhotostudioScriptManager.instance!;
    public MovieRecordManager book => MovieRecordManager.instance!;
    public Runtime runtime => host.runtime;

    /// <summary>
    /// State(1) reads index 0: the manager's arrays count from 0, the studios from 1.
    /// </summary>
    public int State(int studio) => studios.photostudioCurrentStates[studio - 1].Value;

    /// <summary>
    /// A copy, so a cast noted earlier can be compared with a later one even if the manager changes
    /// its array in place.
    /// </summary>
    public int[] Cast(int studio) => (int[])studios.photostudioCurrentActorIds[studio - 1].actorsIds.Clone();

    /// <summary>Hires a director and actors into a studio's first slots.</summary>
    public StudioLot Staff(int studio, int director, params int[] actors)
    {
        // Here the studio number goes through unchanged, unlike the array reads above. Staff(2, 5,
        // 7, 8) gives studio 2 director 5, actor 7 in slot 0 and actor 8 in slot 1; slots beyond
        // the given actors are not touched.
        studios.SetPhotostudioDiractorId(studio, director);
        for (int slot = 0; slot < actors.Length; slot++) studios.SetPhotostudioSlotActorId(studio, slot, actors[slot]);
        return this;
    }

    /// <summary>Every studio with a director and its two open slots filled.</summary>
    public StudioLot CastAll()
    {
        // Studio 3 gets director 3 with actors 5 and 6, so no two studios share a person.
        for (int k = 1; k <= 4; k++) Staff(k, k, 2 * k - 1, 2 * k);
        return this;
    }

    public StudioLot Run(double seconds)
    {
        host.RunFor(seconds);
        return this;
    }

    /// <summary>Runs until the condition holds; fails after <paramref name="limit"/> seconds.</summary>
    public StudioLot RunUntil(Func<bool> condition, double limit = 600)
    {
        // The condition is tested before the first step, so one that already holds costs no time.
        // Each step counts as 0.1 s, the step length at the default 10 fps, which makes the
        // default limit about 6000 steps.
        for (double t = 0; !condition(); t += 0.1)
        {
            Assert.True(t < limit, "the lot did not get there in time");
            host.Step();
        }
        return this;
    }

    /// <summary>Every film in the book: (series, seq, record).</summary>
    public List<(int series, int seq, MovieRecord film)> Films() =>
        book.movieSeriesById.SelectMany(s => s.Value.moveiRecords.Select((f, i) => (s.Key, i, f))).ToList();

    public StudioLot KillAndRestart()
    {
        // This object outlives the game it started, so a chain of calls carries on in the
        // restarted one.
        host.Kill().Restart();
        return this;
    }

    public void Dispose() => host.Dispose();
}
