using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Studio.Cycle;
using static Backlot.Game.Studio.Cycle.PhotostudioStatesManager;

namespace Backlot.Game.Tests.Studio;

public class StateMachineTests
{
    /// <summary>
    /// Counts Close calls but stays in the scene, so one test can see it closed at the end of the
    /// shoot and still find it open when the studio waits again.
    /// </summary>
    sealed class OpenScriptPanel : Component, IScriptPanelView
    {
        public int photostudioId { get; set; }
        public int closed;
        public void Close() => closed++;
    }

    [Fact]
    public void A_hire_is_stored_at_once_and_survives_a_kill()
    {
        using var lot = new StudioLot(standIn: false);
        // The 0 leaves the middle slot empty; the gap must survive the restart rather than be
        // closed up.
        lot.Run(0.5).Staff(2, director: 3, 4, 0, 5);
        lot.host.Step();
        lot.KillAndRestart();
        Assert.Equal([4, 0, 5], lot.Cast(2));
        Assert.Equal(3, lot.studios.photostudioCurrentDiractorIds[1]);
        Assert.Equal("""{"actorsIds":[4,0,5]}""", VxPrefs.GetString("Photostudio2CurrentActorIdStore", "", true));
    }

    [Fact]
    public void A_shoot_needs_a_script_and_the_open_slots_filled_but_no_director_and_no_locked_slot()
    {
        using var lot = new StudioLot(standIn: false);
        // Slots 0 and 1 are open from the start, so with one actor the shoot must not begin even
        // though a script is set.
        lot.Run(0.5).Staff(1, director: 0, 1);
        lot.scripts.SetScript(1, 1);
        lot.Run(1);
        Assert.Equal(0, lot.State(1));
        lot.Staff(1, 0, 1, 2).Run(0.2);
        Assert.Equal(1, lot.State(1));
        // The two locked slots hold nobody and stay idle; they neither block the shoot nor join
        // it.
        Assert.Equal([actorStateActing, actorStateActing, actorStateIdle, actorStateIdle], lot.studios.photostudioCurrentActorStates[0].actorStates);

        // A scale of 0 halts the progress: 120 s is twice the table's shooting time, yet the state
        // is still 1.
        lot.studios.shootScale = 0;
        lot.Run(120);
        Assert.Equal(1, lot.State(1));
        lot.studios.shootScale = 1;
        lot.studios.SkipAllStudioShootingTime();
        lot.host.Step();
        Assert.Equal(2, lot.State(1));
        Assert.Equal(1, lot.scripts.GetMovieCount(1));
        // Ending the shoot clears the script, with 0 meaning none, and restores the three free
        // changes, so the next round starts fresh.
        Assert.Equal(0, lot.scripts.photostudioCurrentScriptIds[0].Value);
        Assert.Equal(3, lot.scripts.photostudioRemainFreeScriptChangeTimes[0].Value);
    }

    [Fact]
    public void A_pause_stores_the_progress_and_a_restart_resumes_the_shoot_there()
    {
        using var lot = new StudioLot(standIn: false);
        lot.Run(0.5).Staff(1, 1, 1, 2);
        lot.scripts.SetScript(1, 1);
        // 42.1 s of a 60 s shoot is a rate of about 0.70, less a frame or so for the start.
        lot.Run(42.1);
        lot.runtime.SetPaused(true);
        float progress = lot.studios.photostudioCurrentStateRates[0];
        Assert.InRange(progress, 0.69f, 0.71f);
        lot.KillAndRestart();
        // The rate must come back exactly as it was at the pause, not merely inside the range
        // above.
        Assert.Equal((1, progress), (lot.State(1), lot.studios.photostudioCurrentStateRates[0]));
        Assert.Equal([actorStateActing, actorStateActing, actorStateIdle, actorStateIdle], lot.studios.photostudioCurrentActorStates[0].actorStates);
    }

    [Fact]
    public void The_idle_director_picks_a_script_after_ten_seconds_unless_the_countdown_is_parked()
    {
        using var lot = new StudioLot(standIn: false);
        // One actor leaves an open slot empty, so the studio keeps waiting after the pick and the
        // chosen script can still be read.
        lot.Run(0.5).Staff(1, 1, 1);
        lot.Run(9.5);
        Assert.Equal(0, lot.scripts.photostudioCurrentScriptIds[0].Value);
        // Parked half a second before the pick is due; the following 60 s would otherwise cover
        // several countdowns.
        lot.studios.StopDiractorChangeScrip(1);
        lot.Run(60);
        Assert.Equal(0, lot.scripts.photostudioCurrentScriptIds[0].Value);
        lot.studios.ResumeDiractorChangeScript(1);
        lot.Run(1);
        Assert.InRange(lot.scripts.photostudioCurrentScriptIds[0].Value, 1, 3);
        // The director's own pick counts as a change too: the total rises to 1 and the free
        // changes drop from 3 to 2.
        Assert.Equal((1, 2), (lot.scripts.totalChangeScriptCount.Value, lot.scripts.photostudioRemainFreeScriptChangeTimes[0].Value));

        // Studio 2 was not parked, so resuming must leave its running countdown at 5 instead of
        // restarting it.
        lot.studios.photostudioDiractorChangeScriptCountRemain[1] = 5;
        lot.studios.ResumeDiractorChangeScript(2);
        Assert.Equal(5, lot.studios.photostudioDiractorChangeScriptCountRemain[1]);
    }

    [Fact]
    public void An_open_script_panel_is_closed_when_its_shoot_ends_and_parks_the_countdown_when_its_studio_waits_again()
    {
        using var lot = new StudioLot();
        var panel = new SceneObject("ScriptsGamePanel").AddComponent<OpenScriptPanel>(p => p.photostudioId = 1);
        lot.Run(0.5).Staff(1, 1, 1, 2);
        lot.scripts.SetScript(1, 1);
        lot.RunUntil(() => lot.State(1) == 2);
        Assert.Equal(1, panel.closed);
        lot.RunUntil(() => lot.State(1) == 0);
        // Far longer than the ten-second countdown: unless it were parked, the director would pick
        // a script and a new shoot would start.
        lot.Run(60);
        Assert.Equal((0, 0), (lot.State(1), lot.scripts.photostudioCurrentScriptIds[0].Value));
        // A parked countdown is held as a huge remaining time, not as a separate flag.
        Assert.True(lot.studios.photostudioDiractorChangeScriptCountRemain[0] > 1e9f);
    }

    [Fact]
    public void Cleaning_is_refused_while_someone_stays_and_the_director_state_is_announced_on_every_write()
    {
        using var lot = new StudioLot(standIn: false);
        lot.Run(0.5).Staff(1, 1, 1, 2);
        lot.scripts.SetScript(1, 1);
        lot.Run(0.2);
        // Keeps the cast inside when the shoot ends, which is the condition for cleaning to be
        // refused.
        lot.studios.actorAutoLeavePhotostudio = false;
        lot.studios.SkipAllStudioShootingTime();
        lot.host.Step();
        var cleaner = new List<int>();
        var director = new List<int>();
        lot.studios.onStudioCleanerStateChange += (_, _, n) => cleaner.Add(n);
        lot.studios.onStudioDiractorStateChange += (_, _, n) => director.Add(n);
        lot.studios.SetCleanerState(1, cleanerStateComming);
        lot.studios.SetCleanerState(1, cleanerStateCleanning);
        Assert.True(lot.host.log.Contains("摄影棚存在演员没有走出摄影棚, 无法开始清洁"));
        // The refused write raises no event, so listeners see only the cleaner's arrival.
        Assert.Equal([cleanerStateComming], cleaner);

        lot.studios.SetAllActorStates(1, actorStateGoToRest);
        lot.studios.SetDiractorState(1, actorStateGoToRest);
        // The repeated write is deliberate: it must be announced again, giving two equal entries
        // in the list below.
        lot.studios.SetDiractorState(1, actorStateGoToRest);
        lot.studios.SetCleanerState(1, cleanerStateCleanning);
        lot.host.Step();
        Assert.Equal([cleanerStateComming, cleanerStateCleanning], cleaner);
        Assert.Equal([actorStateGoToRest, actorStateGoToRest], director);
        Assert.Equal(3, lot.State(1));
    }

    [Fact]
    public void Staff_chosen_for_an_empty_place_during_a_shoot_rest_first_and_are_sent_back_to_the_studio()
    {
        using var lot = new StudioLot();
        lot.Run(0.5).Staff(1, director: 0, 1, 2);
        lot.scripts.SetScript(1, 1);
        lot.Run(1);
        var data = PhotoStudioItemDataManager.instance!;
        // Slot 2 is locked when the shoot starts and opened during it, so the running shoot was
        // never waiting for it.
        data.SlotUnlock(data.GetActorSlots("Scenes1Studio1Config")![2]);
        lot.studios.SetPhotostudioSlotActorId(1, 2, 9);
        lot.studios.SetPhotostudioDiractorId(1, 4);
        // During a shoot a choice goes to the next cast; the current one stays as it is until the
        // round is over.
        Assert.Equal([1, 2, 0, 0], lot.Cast(1));
        var moves = new List<string>();
        lot.studios.onStudioActorIdChange += (_, slot, o, n, _, s) => moves.Add($"slot {slot}: {o}->{n} {s}");
        lot.studios.onStudioActorStateChange += (_, slot, o, n) => moves.Add($"slot {slot}: {o}=>{n}");
        lot.studios.onStudioDiractorIdChange += (_, o, n, _, s) => moves.Add($"director: {o}->{n} {s}");

        lot.RunUntil(() => lot.State(1) == 4);
        lot.host.Step();
        Assert.Equal([1, 2, 9, 0], lot.Cast(1));
        Assert.Contains($"slot 2: 0->9 {actorStateResting}", moves);
        Assert.Contains($"slot 2: {actorStateResting}=>{actorStateBackPhotostudio}", moves);
        Assert.Contains($"director: 0->4 {actorStateResting}", moves);
        Assert.Equal(4, lot.State(1));
        // The walk takes 3 s, so the studio must leave state 4 within the limit of 5.
        lot.RunUntil(() => lot.State(1) == 0, limit: 5);
        Assert.Equal(actorStateIdle, lot.studios.photostudioCurrentDiractorStates[0]);
    }

    [Fact]
    public void The_available_staff_leave_out_everyone_placed_elsewhere_or_chosen_next()
    {
        using var lot = new StudioLot(standIn: false);
        lot.Run(0.5).Staff(1, 1, 1, 2).Staff(2, 2, 3);
        lot.scripts.SetScript(1, 1);
        lot.Run(0.2);
        // Actor 1 is still acting, so 5 becomes next in slot 0 and the current and next casts
        // differ.
        lot.studios.SetPhotostudioSlotActorId(1, 0, 5);
        Assert.Equal([1, 2], lot.studios.GetStudioCurrentActors(1).Take(2).Select(a => a!.id));
        Assert.Equal([5, 2], lot.studios.GetStudioNextActors(1).Take(2).Select(a => a!.id));
        var forOne = lot.studios.GetAvaliableActors(1, false, 0).Select(a => a.id).ToList();
        // Actor 1 is offered to their own studio, for the slot they are about to lose, but not to
        // studio 2 further down. Actor 5 is already chosen next and 3 works in studio 2, so
        // neither is offered.
        Assert.Contains(1, forOne);
        Assert.DoesNotContain(5, forOne);
        Assert.DoesNotContain(3, forOne);
        Assert.DoesNotContain(1, lot.studios.GetAvaliableActors(2, false, 0).Select(a => a.id));
        Assert.All(lot.studios.GetAvaliableActors(3, true, 1), a => Assert.Equal(1, a.sexy));
        // Directors 1 and 2 are placed and 5 is not hired, which leaves 3 and 4.
        Assert.Equal([3, 4], lot.studios.GetAvaliableDiractors(3).Select(d => d.id));
        Assert.Equal([null], lot.studios.GetStudioCurrentDiractors(4));
        Assert.Equal(Backlot.Game.Staff.StaffType.TempActor, lot.studios.ActorIdsToStaffModelList([12103])[0]!.type);
    }
}
