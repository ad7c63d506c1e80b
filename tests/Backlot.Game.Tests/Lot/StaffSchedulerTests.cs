/*
 * Runs whole film cycles of four studios and checks where the staff are at each stage: acting
 * unseen, resting in the lounge, walking back or leaving. StaffingWorld joins the studio cycle,
 * the scheduler, the path manager and the lounge, and the tests move it on by shootTime and
 * cleanTime. Reassignments go through the cycle, and the outcome is read from its states, the
 * active figures and the recorded moves. RestRoom lists each resting person as name#role. The role
 * is the studio times 100 plus the slot counted from 1, or plus 20 for the director, so
 * Actor10#101 is studio 1's first slot.
 */
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Lot;

public class StaffSchedulerTests
{
    static readonly int[] AllWaiting = [0, 0, 0, 0];

    [Fact]
    public void After_a_shoot_the_staff_rest_in_the_lounge_and_walk_back_to_their_slots_after_the_cleaning()
    {
        using var w = new StaffingWorld(AllWaiting);
        var c = w.cycle;
        // Long enough for the walk to the lounge to end while the cleaning still goes on.
        c.cleanTime = 8;
        w.world.host.RunFor(c.shootTime + 0.1);
        Assert.Equal(Cleaning, c.states[0]);
        Assert.All(c.actorStates[0], s => Assert.Equal(GoToRest, s));
        // This stops 0.4 seconds before the cleaning ends, with everyone already resting. The next
        // second crosses that end, which starts the way back.
        w.world.host.RunFor(c.cleanTime - 0.5);
        Assert.Contains("Actor10#101", w.RestRoom());
        Assert.Contains("Director19#120", w.RestRoom());
        Assert.Contains("Director29#220", w.RestRoom());

        w.world.host.RunFor(1);
        Assert.Equal(GoBack, c.states[0]);
        // Studio 1's actors have ids from 10 up, so the prefix Actor1 covers them all.
        Assert.DoesNotContain(w.RestRoom(), r => r.StartsWith("Actor1"));
        w.world.host.RunFor(4.5);
        // The next film may start as soon as everyone is back, so either state shows that the
        // studio came through.
        Assert.True(c.states[0] is WaitActorAndScript or Shooting, $"studio 1 in {c.states[0]}");
        Assert.DoesNotContain(w.ActiveFigures(), f => f.name.StartsWith("Actor1"));
    }

    [Fact]
    public void A_staff_member_arriving_in_the_lounge_unlisted_there_is_put_away_not_given_a_role_nobody_takes_down()
    {
        using var w = new StaffingWorld(AllWaiting);
        var c = w.cycle;
        c.cleanTime = 8;
        w.world.host.RunFor(c.shootTime + 0.1);
        // The entry goes while actor 10 is still walking, so the arrival finds no listing for it.
        w.scheduler.actorIdPairWhichNotActing.RemoveAll(e => e.staffId == 10);
        w.world.host.RunFor(c.cleanTime - 0.5);

        Assert.DoesNotContain(w.RestRoom(), r => r.StartsWith("Actor10#", StringComparison.Ordinal));
        Assert.DoesNotContain(w.ActiveFigures(), f => f.name == "Actor10");
        // Actor 11 kept its entry and takes its role as usual, so only the unlisted one is
        // affected.
        Assert.Contains("Actor11#102", w.RestRoom());
    }

    [Fact]
    public void A_temporary_actor_leaves_through_the_exit_after_every_film_and_empties_its_slot()
    {
        using var w = new StaffingWorld(AllWaiting, casts: [[10, 11, 12, 1013], [20, 21, 22], [30, 31, 32, 33, 34], [40, 41, 42, 43]]);
        w.world.host.RunFor(w.cycle.shootTime + 0.1);
        // The slot is emptied, to 0, as soon as the shoot ends, while the figure is still on its
        // way out.
        Assert.Equal(0, w.cycle.actors[0][3]);
        Assert.NotNull(w.paths.TempStaff.GetValueOrDefault(StaffPathManager.GetSerial(StaffKinds.TempActor, 1013)));
        w.world.host.RunFor(w.cycle.cleanTime + 6);
        Assert.Contains(w.world.moves, m => m.StartsWith("Temp TempActor 1013"));
        // With a slot empty no new film can start, so the studio stays waiting.
        Assert.Equal(WaitActorAndScript, w.cycle.states[0]);
        Assert.DoesNotContain(w.ActiveFigures(), f => f.name == "TempActor1013");
    }

    [Fact]
    public void A_replacement_chosen_during_the_shoot_waits_in_the_lounge_and_the_replaced_actor_walks_out()
    {
        using var w = new StaffingWorld(AllWaiting);
        w.world.host.RunFor(1);
        // The second choice replaces the first before either has acted, so actor 7 must leave the
        // lounge and actor 8 take over the role of the slot.
        w.cycle.SetPhotostudioSlotActorId(1, 0, 7);
        w.cycle.SetPhotostudioSlotActorId(1, 0, 8);
        Assert.Equal(["Actor8#101"], w.RestRoom());
        Assert.DoesNotContain(w.ActiveFigures(), f => f.name == "Actor7");

        w.world.host.RunFor(w.cycle.shootTime);
        // TempStaff holds whoever is walking out, here a regular actor who was replaced.
        Assert.Contains(w.paths.TempStaff.Values, f => f.name == "Actor10");
        w.world.host.RunFor(w.cycle.cleanTime + 6);
        // The replacement takes the slot only once the film is over. Both figures are put away
        // when their walks end, one at the studio and one at the exit.
        Assert.Equal(8, w.cycle.actors[0][0]);
        Assert.Contains(w.world.moves, m => m.StartsWith("Temp Actor 10"));
        Assert.Contains(w.world.moves, m => m.StartsWith("Studio Actor 8"));
        Assert.DoesNotContain(w.ActiveFigures(), f => f.name is "Actor8" or "Actor10");
    }

    [Fact]
    public void Picking_the_acting_actor_again_places_no_double_in_the_lounge()
    {
        using var w = new StaffingWorld(AllWaiting);
        w.world.host.RunFor(1);
        w.cycle.SetPhotostudioSlotActorId(1, 0, 7);
        // Actor 10 is in this slot already, so the choice only cancels actor 7. Nobody then waits
        // in the lounge, and actor 10 must not appear there while acting.
        w.cycle.SetPhotostudioSlotActorId(1, 0, 10);
        Assert.Empty(w.RestRoom());
        Assert.Empty(w.ActiveFigures());
        w.world.host.RunFor(w.cycle.shootTime + w.cycle.cleanTime + 6);
        // The or belongs to the pattern: at least one film, and a state that is one of the two.
        Assert.True(w.cycle.films[0] >= 1 && w.cycle.states[0] is WaitActorAndScript or Shooting);
        Assert.Equal(10, w.cycle.actors[0][0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reassignments_after_the_shoot_never_hold_the_studio_going_back(bool whileCleaning)
    {
        // Replace A by B in a shoot and pick A again during cleaning; then move A to another slot of the same studio.
        using var w = new StaffingWorld(AllWaiting);
        w.world.host.RunFor(1);
        w.cycle.SetPhotostudioSlotActorId(1, 0, 7);
        // One second has passed already, so this ends one second after the shoot. The true case
        // waits another 1.5 seconds and so reassigns later in the cleaning.
        w.world.host.RunFor(w.cycle.shootTime);
        if (whileCleaning) w.world.host.RunFor(1.5);
        w.cycle.SetPhotostudioSlotActorId(1, 0, 10);
        w.cycle.SetPhotostudioSlotActorId(1, 1, 10);
        w.world.host.RunFor(w.cycle.cleanTime + 8);
        // After a second film any state will do, since the studio has evidently gone round again.
        // Before that it must have left the going back state.
        Assert.True(w.cycle.films[0] >= 2 || w.cycle.states[0] is WaitActorAndScript or Shooting, $"studio 1 stuck in {w.cycle.states[0]}");
        // Counted twice, among the manager's figures and among the active ones, because the moves
        // between slots could leave a double in either.
        Assert.InRange(w.paths.CountFigures(StaffPathManager.GetSerial(StaffKinds.Actor, 10)), 0, 1);
        Assert.InRange(w.ActiveFigures().Count(f => f.name == "Actor10"), 0, 1);
    }

    [Theory]
    [InlineData(CleanerGoToPhotostudioAndActorGoOutPhotostudio)]
    [InlineData(Cleaning)]
    public void A_restart_while_cleaning_shows_the_staff_in_the_lounge_inside_its_box(int state)
    {
        using var w = new StaffingWorld([state, 0, 0, 0]);
        // One step is enough: after a restart the staff are placed in the lounge and do not walk
        // there.
        w.world.host.Step();
        var inLounge = w.RestRoom();
        // Studio 1 has four actor slots and a director, which makes five roles.
        Assert.Equal(5, inLounge.Count(r => r.EndsWith("#101") || r.EndsWith("#102") || r.EndsWith("#103") || r.EndsWith("#104") || r.EndsWith("#120")));
        foreach (var role in w.lounge.walkOns.Values)
        {
            var p = role.owner.transform.position;
            Assert.InRange(p.X, 30, 50);
            Assert.InRange(p.Z, 10, 20);
        }
    }

    [Fact]
    public void A_restart_while_going_back_makes_everyone_idle_at_once()
    {
        using var w = new StaffingWorld([GoBack, 0, 0, 0]);
        // No step has run yet, so the constructor alone has to bring everyone back.
        Assert.All(w.cycle.actorStates[0], s => Assert.True(s is Idle or Acting));
        Assert.True(w.cycle.states[0] is WaitActorAndScript or Shooting);
        Assert.Empty(w.ActiveFigures());

        // A returning place whose returner has no figure on its way does not wait for one.
        w.cycle.states[1] = GoBack;
        // Three entries, one for each slot of studio 2. The state is set by hand, so no figure is
        // walking that could ever report its arrival.
        w.cycle.actorStates[1] = [BackPhotostudio, BackPhotostudio, BackPhotostudio];
        w.world.host.Step(2);
        Assert.All(w.cycle.actorStates[1], s => Assert.True(s is Idle or Acting));
    }

    [Fact]
    public void An_actor_and_a_director_with_one_id_stay_apart_and_a_director_arriving_clears_the_followed_one()
    {
        using var w = new StaffingWorld(AllWaiting, casts: [[5, 11, 12, 13], [20, 21, 22], [30, 31, 32, 33, 34], [40, 41, 42, 43]], directors: [5, 29, 39, 49]);
        w.cycle.cleanTime = 8;
        w.world.host.RunFor(w.cycle.shootTime + 0.1);
        // The followed director is set while the walk to the lounge lasts, and the arrival clears
        // it.
        Assert.NotNull(w.guide.targetDirector);
        w.world.host.RunFor(4.5);
        Assert.Null(w.guide.targetDirector);
        var rest = w.RestRoom();
        // Both have id 5, and each needs a figure and a role of its own: slot 1 and the
        // director's.
        Assert.Contains("Actor5#101", rest);
        Assert.Contains("Director5#120", rest);
    }

    [Fact]
    public void A_film_with_a_temporary_actor_logs_no_missing_figure()
    {
        using var w = new StaffingWorld(AllWaiting, casts: [[10, 11, 12, 1013], [20, 21, 22], [30, 31, 32, 33, 34], [40, 41, 42, 43]]);
        var log = new Backlot.Engine.Diagnostics.MemoryLogSink();
        w.world.runtime.Logger.AddSink(log);
        // Time for three rounds, though one film is enough: the temporary actor leaves after the
        // first and nobody fills the slot again. The film count makes sure that the log was
        // checked over a real departure.
        w.world.host.RunFor(3 * (w.cycle.shootTime + w.cycle.cleanTime + 8));
        Assert.True(w.cycle.films[0] >= 1, $"studio 1 made {w.cycle.films[0]} films");
        Assert.DoesNotContain(log.lines, l => l.text.Contains("Not Found", StringComparison.Ordinal) || l.text.Contains("No figure", StringComparison.Ordinal));
    }
}
