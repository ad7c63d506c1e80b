using Backlot.Engine.Platform;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// Four studios and one cleaner over half an hour of game time: each keeps cycling, nothing waits for ever, and each
/// person has one figure; so too under seeded random reassignments, and after a restart in every state.
/// </summary>
public class SoakTests
{
    const double HalfHour = 30 * 60;

    static StaffingWorld Lot(double fps, int[]? states = null, int[][]? casts = null, int[]? directors = null)
    {
        var w = new StaffingWorld(states ?? [0, 0, 0, 0], casts, directors, fps, CleaningRig.Add(cleaners: 1, walkTime: 3));
        w.cycle.shootTime = 30;
        w.cycle.cleanTime = 5;
        return w;
    }

    static void Run(StaffingWorld w, LotWatch watch, double seconds, double fps, Action? everySecond = null)
    {
        int perSecond = (int)Math.Round(fps);
        for (int s = 0; s < seconds; s++)
        {
            w.world.host.Step(perSecond, fps);
            watch.Check();
            everySecond?.Invoke();
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void Four_studios_and_one_cleaner_keep_cycling_for_half_an_hour(double fps)
    {
        using var w = Lot(fps);
        var watch = new LotWatch(w);
        Run(w, watch, HalfHour, fps);
        watch.AssertCycling(minFilms: 20);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(5, 2)]
    public void Seeded_random_reassignments_in_every_state_never_stall_a_studio_or_double_a_figure(double fps, int seed)
    {
        using var w = Lot(fps);
        var watch = new LotWatch(w);
        var random = new RandomSource(seed);
        var seen = new HashSet<(int studio, int state)>();
        Run(w, watch, HalfHour / 2, fps, () =>
        {
            if (random.Range(0, 3) != 0) return;
            int studio = random.Range(1, 5);
            seen.Add((studio, w.cycle.states[studio - 1]));
            Reassign(w, random, studio);
        });
        Assert.Equal(20, seen.Count);
        // Temporary actors leave after every film and empty slots wait for the player, so fewer films are made.
        watch.AssertCycling(minFilms: 5);
    }

    /// <summary>Puts a free actor (or one of the studio's own, or a temporary one) into a random slot, or a free director in.</summary>
    static void Reassign(StaffingWorld w, RandomSource random, int studio)
    {
        var c = w.cycle;
        int s = studio - 1;
        if (random.Range(0, 4) == 0)
        {
            var busy = c.director.Where((_, i) => i != s).Concat(c.nextDirector).ToHashSet();
            var free = Enumerable.Range(200, 12).Where(d => !busy.Contains(d)).ToList();
            c.SetPhotostudioDiractorId(studio, free[random.Range(0, free.Count)]);
            return;
        }
        int slot = random.Range(0, c.actors[s].Length);
        var taken = c.actors.Where((_, i) => i != s).SelectMany(a => a).Concat(c.next.SelectMany(a => a)).ToHashSet();
        var pool = Enumerable.Range(100, 30).Concat(c.actors[s]).Where(a => a != 0 && a < FirstTempActorId && !taken.Contains(a)).Distinct().ToList();
        int pick = random.Range(0, 6) == 0 ? 10000 + studio * 1000 + slot : pool[random.Range(0, pool.Count)];
        c.SetPhotostudioSlotActorId(studio, slot, pick);
    }

    [Theory]
    [InlineData(WaitActorAndScript)]
    [InlineData(Shooting)]
    [InlineData(CleanerGoToPhotostudioAndActorGoOutPhotostudio)]
    [InlineData(Cleaning)]
    [InlineData(GoBack)]
    public void After_a_restart_in_any_state_the_lot_runs_on(int state)
    {
        int[][] casts;
        int[] directors;
        int[] states;
        using (var before = Lot(60))
        {
            var watch = new LotWatch(before);
            for (int waited = 0; before.cycle.states[0] != state || before.cycle.films[0] == 0; waited++)
            {
                Assert.True(waited < 600 * 60, $"studio 1 never reached state {state}");
                before.world.host.Step();
            }
            // What the store keeps: studio states and current ids; staff states are rebuilt from them.
            states = [.. before.cycle.states];
            casts = [.. before.cycle.actors.Select(a => a.ToArray())];
            directors = [.. before.cycle.director];
        }
        using var w = Lot(60, states, casts, directors);
        var after = new LotWatch(w);
        Run(w, after, 5 * 60, 60);
        after.AssertCycling(minFilms: 3);
    }
}
