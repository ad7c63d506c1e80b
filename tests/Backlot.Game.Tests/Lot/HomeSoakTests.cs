/*
 * Soaks the home lot in game time through HomeLotWatch and asserts that its studios keep making
 * films. Each test starts a game, wraps it in a watch, lets the watch run and then asks it for a
 * verdict. The reassignment test also hands the watch a callback that swaps directors and actors
 * as the game runs. The restart test makes a second watch, because its verdict concerns the
 * runtime that exists after the kill.
 */
using Backlot.Engine.Platform;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Lot;

/// <summary>The shipped lot, four studios and the first cleaner, over half an hour of game time.</summary>
public class HomeSoakTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void Four_studios_and_one_cleaner_keep_cycling_for_half_an_hour_and_each_person_has_one_figure(double fps)
    {
        using var game = HomeLotWatch.Start(fps);
        var watch = new HomeLotWatch(game);
        watch.Run(30 * 60);
        watch.AssertCycling(minFilms: 5);
    }

    [Fact]
    public void Nobody_times_out_waiting()
    {
        using var game = HomeLotWatch.Start(30);
        var watch = new HomeLotWatch(game);
        watch.Run(10 * 60);
        watch.AssertNobodyTimedOut();
    }

    [Theory]
    [InlineData(60, 3)]
    [InlineData(5, 2)]
    public void Seeded_random_reassignments_in_every_state_keep_the_lot_cycling(double fps, int seed)
    {
        using var game = HomeLotWatch.Start(fps, seed);
        var watch = new HomeLotWatch(game);
        var random = new RandomSource(seed);
        var seen = new HashSet<(int, int)>();
        var studios = watch.studios;
        void Shuffle()
        {
            // Range leaves out its upper bound, so one call in three goes on, and the id below
            // falls in 1 to 4.
            if (random.Range(0, 3) != 0) return;
            int id = random.Range(1, 5);
            // The state is noted before the reassignment, which could itself move the studio on.
            seen.Add((id, studios.photostudioCurrentStates[id - 1].Value));
            Reassign(studios, random, id);
        }
        // Twenty minutes at least, and on until every studio has been reassigned in each of its five states.
        for (int minute = 0; minute < 40 && (minute < 20 || seen.Count < 20); minute++) watch.Run(60, Shuffle);
        // Four studios times five states make 20 pairs. The loop gives up after 40 minutes, and a
        // missing pair then fails here.
        Assert.Equal(20, seen.Count);
        watch.AssertCycling(minFilms: 2);
    }

    static void Reassign(PhotostudioStatesManager studios, RandomSource random, int id)
    {
        if (random.Range(0, 4) == 0)
        {
            var directors = studios.GetAvaliableDiractors(id);
            if (directors.Count > 0) studios.SetPhotostudioDiractorId(id, directors[random.Range(0, directors.Count)].id);
            return;
        }
        int slot = random.Range(0, studios.photostudioCurrentActorIds[id - 1].actorsIds.Length);
        var actors = studios.GetAvaliableActors(id, false, 0);
        // An empty list must fall back to a temp actor, since there is nothing to index; otherwise
        // one pick in six is a temp by chance.
        int pick = random.Range(0, 6) == 0 || actors.Count == 0
            ? TempActors.Id(random.Range(0, 2), id, slot)
            : actors[random.Range(0, actors.Count)].id;
        studios.SetPhotostudioSlotActorId(id, slot, pick);
    }

    [Theory]
    [InlineData(WaitActorAndScript)]
    [InlineData(Shooting)]
    [InlineData(CleanerGoToPhotostudioAndActorGoOutPhotostudio)]
    [InlineData(Cleaning)]
    [InlineData(GoBack)]
    public void After_a_restart_in_any_state_the_lot_cycles_on(int state)
    {
        using var game = HomeLotWatch.Start(30);
        var watch = new HomeLotWatch(game);
        game.RunUntil(() => watch.Films(1) > 0 && watch.studios.photostudioCurrentStates[0].Value == state, $"studio 1 in state {state}", 900);
        game.Kill().Restart();
        HomeLotWatch.Dress(game.runtime);
        var after = new HomeLotWatch(game);
        // Counted after the restart, as the baseline for films made during the next eight minutes.
        var before = after.FilmsNow();
        after.Run(8 * 60);
        after.AssertCycling(minFilms: 1, filmsBefore: before);
    }
}
