/*
 * Runs the whole game with a full staff and collects evidence of studios that get stuck. Start
 * prepares the game, the constructor wraps it, and Run then advances it second by second, calling
 * Check after each. Check fails at once on doubled figures but only records the longest stay,
 * which AssertCycling judges at the end together with the film counts. Stays are therefore known
 * to about a second, and time that passes outside Run is not checked.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;
using Play = Backlot.Game.Tests.Playthrough.Playthrough;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// The shipped game with four studios bought and cast, watched once a second: how long each studio stays in a state
/// it should leave soon, that no staff member has two figures, and that no character timed out waiting.
/// </summary>
sealed class HomeLotWatch
{
    public readonly Play game;
    readonly double[] since = new double[4];
    /// <summary>
    /// With -1 the first Check sees a change in each studio, so stays are measured from that moment
    /// and not from time 0.
    /// </summary>
    readonly int[] last = [-1, -1, -1, -1];
    public double longestStay;
    public string longestWhere = "";

    public HomeLotWatch(Play game) => this.game = game;

    public static Play Start(double fps, int seed = 1)
    {
        var game = Play.From(Playthrough.Saves.AfterTutorials, seed, fps);
        // The lot is dressed and the levels are set before the ten seconds run, so the game has
        // time to take them in before anyone is hired.
        Dress(game.runtime);
        var registry = GameData.instance!;
        for (int id = 1; id <= 4; id++) registry.SetGameDataLevel(StudioConfigName(id) + ".UnlockMoneyRequired", 1);
        foreach (var area in new[] { "Scenes1CleanGroupConfig", "Scenes1Group1Config", "Scenes1Group2Config" })
            if (Game.Core.Properties.ObservableProperty<double>.IsRegistered(area + ".UnlockMoneyRequired")) registry.SetGameDataLevel(area + ".UnlockMoneyRequired", 1);
        game.RunFor(10);
        var staff = StaffDataManager.instance!;
        var studios = PhotostudioStatesManager.instance!;
        // Counts on across studios, so nobody is cast twice: with four and three slots, studio 1
        // gets actors 1 to 4 and studio 2 gets 5 to 7.
        int actor = 1;
        for (int id = 1; id <= 4; id++)
        {
            Hire(staff, StaffType.Director, id);
            studios.SetPhotostudioDiractorId(id, id);
            for (int slot = 0; slot < studios.photostudioCurrentActorIds[id - 1].actorsIds.Length; slot++, actor++)
            {
                Hire(staff, StaffType.Actor, actor);
                studios.SetPhotostudioSlotActorId(id, slot, actor);
            }
        }
        return game;
    }

    /// <summary>
    /// Home does not yet bring the lot to life: its areas get their points, characters and cleaners here, and the
    /// schedulers that come with them take the place of the bare ones the wiring made.
    /// </summary>
    public static void Dress(Backlot.Engine.Scenes.Runtime runtime)
    {
        // A runtime that already has this template is left alone, so the schedulers are not
        // replaced twice.
        if (runtime.Resources.HasTemplate(Backlot.Content.Lot.Choreography.LotLife.RestRoomRole)) return;
        foreach (var path in new[] { "PhotoStudioSchedulers/PhotoActorScheduler", "PhotoStudioSchedulers/PhotostudioCleanScheduler" })
            runtime.FindObject(path)?.Destroy();
        Backlot.Content.Lot.Choreography.LotLife.Install(runtime);
        Backlot.Content.Lot.Choreography.LotLife.Dress(runtime.FindObjectOfType<Backlot.Content.Lot.LotMap>()!);
    }

    static void Hire(StaffDataManager staff, StaffType type, int id)
    {
        // Raises only staff at level 0, so a member the save already has keeps its level; an
        // unknown id is ignored.
        if (staff.GetStaff(type, id) is { level: 0 } s) staff.StaffUpgrade(s);
    }

    public PhotostudioStatesManager studios => PhotostudioStatesManager.instance!;

    /// <summary>
    /// A studio without a counter has made no films.
    /// </summary>
    public int Films(int id) => PhotostudioScriptManager.instance!.photostudioShottMovieCount.TryGetValue(id, out var c) ? c.Value : 0;

    public void Run(double seconds, Action? everySecond = null)
    {
        // A fraction counts as a whole second: 2.5 gives three rounds. The callback comes after
        // Check, so what it changes is first checked a second later.
        for (int s = 0; s < seconds; s++)
        {
            game.RunFor(1);
            Check();
            everySecond?.Invoke();
        }
    }

    void Check()
    {
        var s = studios;
        double now = game.runtime.Clock.time;
        for (int i = 0; i < 4; i++)
        {
            int state = s.photostudioCurrentStates[i].Value;
            // A studio waiting with an empty slot cannot go on, so its time starts afresh and the
            // wait is not held against it.
            if (state != last[i] || (state == WaitActorAndScript && !s.AllActorSlotIfFilled(i + 1)))
            {
                last[i] = state;
                since[i] = now;
            }
            // Shooting is left out, so a long film does not count as being stuck. Otherwise only a
            // new record gets through: entered at 100 and still there at 130, a state replaces a
            // longest stay of 12 with 30.
            if (state == Shooting || now - since[i] <= longestStay) continue;
            longestStay = now - since[i];
            longestWhere = $"studio {i + 1} in state {state} (cleaner {s.photostudioCurrentCleanerStates[i]})";
        }
        var paths = StaffPathManager.instance!;
        // No figure at all is fine, since the limit is one per serial.
        foreach (var director in StaffDataManager.instance!.GetModelsWithType(StaffType.Director))
            Assert.True(paths.CountFigures(StaffPathManager.GetSerial(StaffKinds.Director, director.id)) <= 1, $"director {director.id} has two figures");
        foreach (var a in StaffDataManager.instance.GetModelsWithType(StaffType.Actor))
            Assert.True(paths.CountFigures(StaffPathManager.GetSerial(StaffKinds.Actor, a.id)) <= 1, $"actor {a.id} has two figures");
    }

    public void AssertCycling(int minFilms, int[]? filmsBefore = null)
    {
        for (int id = 1; id <= 4; id++)
        {
            // With filmsBefore, taken from FilmsNow, only films made since then count: 7 now and 5
            // before make 2.
            int made = Films(id) - (filmsBefore?[id - 1] ?? 0);
            Assert.True(made >= minFilms, $"studio {id} made {made} films");
        }
        Assert.True(longestStay < 120, "longest stay: " + longestWhere + $" for {longestStay:F0}s");
    }

    public void AssertNobodyTimedOut()
    {
        // Finds timeouts by the wording of the log line, so this text has to change together with
        // the message, or the check would pass without finding any.
        var timeouts = game.host.log.lines.Where(l => l.text.Contains("等待其它角色超时")).Select(l => l.text).Distinct().ToList();
        Assert.True(timeouts.Count == 0, "characters timed out waiting: " + string.Join("; ", timeouts.Take(5)));
    }

    /// <summary>
    /// In order of studio id, as AssertCycling expects for filmsBefore.
    /// </summary>
    public int[] FilmsNow() => [Films(1), Films(2), Films(3), Films(4)];

    public IEnumerable<string> Errors() =>
        game.host.log.lines.Where(l => l.level == LogLevel.Error).Select(l => l.text).Distinct();
}
