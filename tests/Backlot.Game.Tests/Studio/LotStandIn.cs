/*
 * Plays the walking and cleaning parts of a studio round, so that the state manager can complete
 * its cycle without real characters. Actor and director events are answered directly or by a timer
 * that ends the walk after a few seconds, while the cleaner is driven by polling in OnFrame. Every
 * timer checks the manager's state again when it fires, because the studio may have moved on
 * meanwhile.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Cycle;
using static Backlot.Game.Studio.Cycle.PhotostudioStatesManager;

namespace Backlot.Game.Tests.Studio;

/// <summary>
/// Walking and cleaning, stood in for: staff told to leave head for the rest room at once, temporary actors give up
/// their slot, staff sent back arrive after <see cref="walk"/> seconds; a cleaner per studio comes in
/// <see cref="walk"/> seconds, cleans once the studio is empty, and walks back.
/// </summary>
sealed class LotStandIn : Component
{
    public double walk = 3;
    double nextDispatch;
    PhotostudioStatesManager s = null!;

    protected override void OnFirstFrame()
    {
        s = PhotostudioStatesManager.instance!;
        s.onStudioActorStateChange += OnActorState;
        s.onStudioDiractorStateChange += OnDirectorState;
    }

    void OnActorState(int studio, int slot, int old, int state)
    {
        int seq = studio - 1;
        int current = s.photostudioCurrentActorIds[seq].actorsIds[slot];
        // The write raises a new state event, and a temporary actor's release is then handled by
        // the branch below.
        if (state == actorStateLeave) s.SetActorState(studio, slot, actorStateGoToRest);
        else if (state == actorStateGoToRest && current >= TempActorFirstId && current == s.photostudioNextActorIds[seq].actorsIds[slot])
            s.SetPhotostudioSlotActorId(studio, slot, 0);
        else if (state == actorStateBackPhotostudio)
        {
            int walker = s.photostudioNextActorIds[seq].actorsIds[slot];
            runtime.Timers.After(walk, () =>
            {
                // The walker is looked up by id on arrival, since the slot number from the event
                // may by then hold someone else.
                int at = s.FindActorSlot(studio, walker);
                if (at >= 0 && s.photostudioCurrentActorStates[seq].actorStates[at] == actorStateBackPhotostudio) s.SetActorState(studio, at, actorStateIdle);
            });
        }
    }

    void OnDirectorState(int studio, int old, int state)
    {
        if (state == actorStateLeave) s.SetDiractorState(studio, actorStateGoToRest);
        else if (state == actorStateBackPhotostudio)
        {
            int walker = s.photostudioNextDiractorIds[studio - 1];
            runtime.Timers.After(walk, () =>
            {
                // A studio has one director place, so comparing ids is enough to notice that the
                // walker was replaced on the way.
                if (s.photostudioCurrentDiractorIds[studio - 1] == walker && s.photostudioCurrentDiractorStates[studio - 1] == actorStateBackPhotostudio)
                    s.SetDiractorState(studio, actorStateIdle);
            });
        }
    }

    protected override void OnFrame()
    {
        if (runtime.Clock.time < nextDispatch || s == null) return;
        // Polling twice a second adds up to half a second before a cleaner is sent and again
        // before cleaning starts.
        nextDispatch = runtime.Clock.time + 0.5;
        for (int studio = 1; studio <= 4; studio++)
        {
            int seq = studio - 1, cleaner = s.photostudioCurrentCleanerStates[seq];
            if (s.photostudioCurrentStates[seq].Value != studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio) continue;
            if (cleaner == cleanerStateNone)
            {
                s.SetCleanerState(studio, cleanerStateComming);
                // The timer needs its own copy: a for loop shares one variable among its closures,
                // so every callback would see studio as 5 and index past the fourth studio.
                int id = studio;
                runtime.Timers.After(walk, () =>
                {
                    if (s.photostudioCurrentCleanerStates[id - 1] == cleanerStateComming) s.SetCleanerState(id, cleanerStateWaitActorGoOut);
                });
            }
            else if (cleaner == cleanerStateWaitActorGoOut && s.CheckCanStartClean(studio, false)) s.SetCleanerState(studio, cleanerStateCleanning);
        }
    }
}
