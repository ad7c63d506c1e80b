/*
 * Tests how the cleaning scheduler sends cleaners to studios that finish shooting, using a
 * StaffingWorld extended by CleaningRig. The arrays given to the world are the studios' starting
 * states, and time is then run past the shoot, walk and clean durations. Results are read from the
 * cycle's studio and cleaner states, from the cleaners' current points and from the trash objects.
 * Array indices start at 0 while studio numbers start at 1, so cleaner[0] belongs to studio 1.
 */
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Lot;

public class CleanSchedulerTests
{
    [Fact]
    public void One_cleaner_serves_two_studios_that_finish_together_one_after_the_other()
    {
        using var w = new StaffingWorld([0, 0, 3, 3], more: CleaningRig.Add(cleaners: 1));
        var c = w.cycle;
        w.world.host.RunFor(c.shootTime + 0.6);
        Assert.Equal(CleanerComming, c.cleaner[0]);
        Assert.Equal(CleanerNone, c.cleaner[1]);
        Assert.True(w.HasTrash(1) && w.HasTrash(2));

        // The walk takes 2 seconds, so after 2.6 more the cleaner has arrived and studio 1 is
        // being cleaned.
        w.world.host.RunFor(2.6);
        Assert.Equal(Cleaning, c.states[0]);
        Assert.Equal(CleanerNone, c.cleaner[1]);
        // The area hands out a cleaner only from its home point, so studio 2 waits for the
        // cleaning and for the walk back.
        w.world.host.RunFor(c.cleanTime + 2.6);
        Assert.NotEqual(CleanerNone, c.cleaner[1]);
        Assert.False(w.HasTrash(1));
        w.world.host.RunFor(c.cleanTime + 3);
        Assert.True(c.states[1] is GoBack or WaitActorAndScript or Shooting);
    }

    [Fact]
    public void Two_free_cleaners_each_take_a_studio_at_once()
    {
        using var w = new StaffingWorld([0, 0, 3, 3], more: CleaningRig.Add(cleaners: 2));
        w.world.host.RunFor(w.cycle.shootTime + 0.6);
        Assert.Equal(CleanerComming, w.cycle.cleaner[0]);
        Assert.Equal(CleanerComming, w.cycle.cleaner[1]);
    }

    [Fact]
    public void A_cleaner_waits_while_staff_are_in_the_studio_and_starts_at_the_first_check_after()
    {
        using var w = new StaffingWorld([2, 3, 3, 3], more: rt =>
        {
            // The rig callback is run on the same runtime first, then the cycle is changed so that
            // one actor stays in studio 1.
            CleaningRig.Add(cleaners: 1, walkTime: 0)(rt);
            var held = rt.FindObjectOfType<FakeCycle>()!;
            held.autoLeave = false;
            held.actorStates[0][1] = Idle;
        });
        var c = w.cycle;
        w.world.host.RunFor(1.1);
        Assert.Equal(CleanerWaitActorGoOut, c.cleaner[0]);
        // The refused attempt is recorded as an error; once the actor has left, a later check
        // starts the cleaning.
        Assert.Contains("cannot clean 1", c.errors);

        c.SetActorState(1, 1, Leave);
        w.world.host.RunFor(0.5);
        Assert.Equal(CleanerCleanning, c.cleaner[0]);
        Assert.Equal(FakeCleaningArea.CleanAt(1), w.Area().cleaners[0].trigger);
    }

    [Fact]
    public void Trash_follows_the_loaded_states_and_is_never_doubled()
    {
        using var w = new StaffingWorld([3, 0, 2, 4], more: CleaningRig.Add(cleaners: 1));
        Assert.True(w.HasTrash(1));
        Assert.False(w.HasTrash(2));
        Assert.True(w.HasTrash(3));
        Assert.False(w.HasTrash(4));
        // Reporting a trash state again for studio 1 must reuse what is there: HasTrash demands
        // exactly one active object, and the pool still has two in use.
        w.Scheduler().OnPhotostudioStateChange(0, CleanerGoToPhotostudioAndActorGoOutPhotostudio);
        Assert.True(w.HasTrash(1));
        Assert.Equal(2, w.Scheduler().trashPool.Count(t => t.activeSelf));
    }

    [Fact]
    public void A_cleaner_called_away_from_the_studio_is_replaced_and_the_cleaning_still_happens()
    {
        using var w = new StaffingWorld([0, 3, 3, 3], more: CleaningRig.Add(cleaners: 1, walkTime: 3));
        var c = w.cycle;
        w.world.host.RunFor(c.shootTime + 1);
        var cleaner = w.Area().cleaners[0];
        Assert.Equal(FakeCleaningArea.GoTo(1), cleaner.trigger);
        // Sends the cleaner home in mid-walk. The scheduler has to notice that nobody is heading
        // for studio 1 and send a cleaner to point 11 again.
        cleaner.TriggerOn(FakeCleaningArea.Home);
        w.world.host.RunFor(1);
        Assert.Equal(FakeCleaningArea.GoTo(1), cleaner.trigger);
        w.world.host.RunFor(c.cleanTime + 4);
        Assert.True(c.states[0] is GoBack or WaitActorAndScript or Shooting, $"studio 1 stuck in {c.states[0]}");
    }

    [Fact]
    public void A_cleaner_already_at_the_studio_arrives_inside_the_call_and_its_arrival_stands()
    {
        // With no walk time the area reports the arrival before TriggerStuff returns, so the
        // scheduler must not overwrite that newer cleaner state afterwards.
        using var w = new StaffingWorld([0, 3, 3, 3], more: CleaningRig.Add(cleaners: 1, walkTime: 0));
        var c = w.cycle;
        w.world.host.RunFor(c.shootTime + 1.2);
        Assert.True(c.cleaner[0] is CleanerCleanning || c.states[0] == Cleaning, $"cleaner {c.cleaner[0]}, studio {c.states[0]}");
        w.world.host.RunFor(c.cleanTime + 1);
        // The walk home also takes no time, so the trigger soon reads Home; the visit to point 41
        // can still be found in sentTo.
        Assert.Contains(FakeCleaningArea.GoBack(1), w.Area().cleaners[0].sentTo);
        Assert.Equal(FakeCleaningArea.Home, w.Area().cleaners[0].trigger);
    }
}
