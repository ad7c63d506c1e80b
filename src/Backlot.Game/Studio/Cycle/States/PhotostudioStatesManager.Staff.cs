/*
 * Assigns actors and directors to the studios. The entry methods read the studio state and either
 * change only the next pick, which the NextSwitchToCurrent methods later make current, or change
 * current and next together. A real change of the current staff also picks a fresh staff state
 * through GetActorCurrentStateOnChangeId, and its event comes after the arrays and the store are
 * updated, so listeners read the new values. Actor picks pass through CountTempHire on both paths,
 * director picks on neither.
 */
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    /// <summary>
    /// Ids from this value up count as temporary actors: 999 does not, 1000 does.
    /// </summary>
    public const int TempActorFirstId = 1000;

    /// <summary>While the studio shoots only the next cast changes; in states 0, 2, 3 and 4 both do.</summary>
    public void SetPhotostudioSlotActorId(int photostudioId, int slotSeq, int newActorId)
    {
        // A state outside 0 to 4 matches no case, so the pick is then dropped without an event.
        switch (photostudioCurrentStates[PhotostudioIdToPhotostdioSeq(photostudioId)].Value)
        {
            case studioStateShooting: SetPhotostudioSlotNextActorId(photostudioId, slotSeq, newActorId); break;
            case studioStateWaitActorAndScript or studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio
                or studioStateCleaning or studioStateGoBack:
                SetPhotostudioSlotCurrentAndNextActorId(photostudioId, slotSeq, newActorId); break;
        }
    }

    /// <summary>
    /// The name must be one LoadStudio has registered: an unknown one gives id 0, which maps to
    /// index -1 and is outside the arrays.
    /// </summary>
    public void SetPhotostudioSlotActorId(string studioConfigName, int slotSeq, int newActorId) =>
        SetPhotostudioSlotActorId(StudioConfigNameToPhotostudioId(studioConfigName, true), slotSeq, newActorId);

    public void SetPhotostudioDiractorId(int photostudioId, int newDiractorId)
    {
        switch (photostudioCurrentStates[PhotostudioIdToPhotostdioSeq(photostudioId)].Value)
        {
            case studioStateShooting: SetPhotostudioNextDiractorId(photostudioId, newDiractorId); break;
            case studioStateWaitActorAndScript or studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio
                or studioStateCleaning or studioStateGoBack:
                SetPhotostudioCurrentAndNextDiractorId(photostudioId, newDiractorId); break;
        }
    }

    public void SetPhotostudioDiractorId(string studioConfigName, int newDiractorId) =>
        SetPhotostudioDiractorId(StudioConfigNameToPhotostudioId(studioConfigName, true), newDiractorId);

    public void SetPhotostudioSlotNextActorId(int photostudioId, int slotSeq, int newActorId)
    {
        var next = photostudioNextActorIds[PhotostudioIdToPhotostdioSeq(photostudioId)].actorsIds;
        int old = next[slotSeq];
        next[slotSeq] = newActorId;
        // The two states are passed as 0 because a next pick leaves the slot's current state
        // untouched.
        onStudioNextActorIdChange?.Invoke(photostudioId, slotSeq, old, newActorId, 0, 0);
        // A temporary actor picked during a shoot is counted here, at the pick; the later switch
        // to current does not count again.
        CountTempHire(newActorId);
    }

    /// <summary>Sets both ids; a real change gives the slot its state for the studio state and is stored at once.</summary>
    public void SetPhotostudioSlotCurrentAndNextActorId(int photostudioId, int slotSeq, int newActorId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        var current = photostudioCurrentActorIds[seq].actorsIds;
        var states = photostudioCurrentActorStates[seq].actorStates;
        // Both old values are read before the writes below, since the comparison and the event
        // need what was replaced.
        int old = current[slotSeq], oldState = states[slotSeq];
        photostudioNextActorIds[seq].actorsIds[slotSeq] = newActorId;
        current[slotSeq] = newActorId;
        if (newActorId != old)
        {
            int studioState = photostudioCurrentStates[seq].Value;
            // Replacing actor 12 by 15 gives Resting (4) in state 3 and Idle (0) in state 0,
            // whatever the slot's state was before.
            states[slotSeq] = GetActorCurrentStateOnChangeId(studioState, old, newActorId, oldState);
            WriteBackPhotostudioCurrentActorId(photostudioId);
            onStudioActorIdChange?.Invoke(photostudioId, slotSeq, old, newActorId, oldState, GetActorStateOnReset(studioState));
        }
        CountTempHire(newActorId);
    }

    public void SetPhotostudioNextDiractorId(int photostudioId, int newDiractorId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        int old = photostudioNextDiractorIds[seq];
        photostudioNextDiractorIds[seq] = newDiractorId;
        onStudioNextDiractorIdChange?.Invoke(photostudioId, old, newDiractorId, 0, 0);
    }

    /// <summary>Compares with the NEXT director, so re-picking the director chosen during the shoot raises nothing.</summary>
    public void SetPhotostudioCurrentAndNextDiractorId(int photostudioId, int newDiractorId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        int old = photostudioNextDiractorIds[seq], oldState = photostudioCurrentDiractorStates[seq];
        photostudioNextDiractorIds[seq] = newDiractorId;
        photostudioCurrentDiractorIds[seq] = newDiractorId;
        // Stored before the early return because current can change while next does not: with
        // current 5 and next 7, picking 7 makes 7 current and has to be saved, though no event
        // follows and the director's state stays.
        WriteBackPhotostudioCurrentDiractorId(photostudioId);
        if (newDiractorId == old) return;
        int studioState = photostudioCurrentStates[seq].Value;
        photostudioCurrentDiractorStates[seq] = GetActorCurrentStateOnChangeId(studioState, old, newDiractorId, oldState);
        onStudioDiractorIdChange?.Invoke(photostudioId, old, newDiractorId, oldState, GetActorStateOnReset(studioState));
    }

    /// <summary>The state a place takes when its id changes; the old state is not used.</summary>
    public static int GetActorCurrentStateOnChangeId(int studioState, int oldActorId, int newActorId, int oldActorState)
    {
        if (newActorId == 0)
        {
            // Id 0 clears the place. State 2 is the one state where that is expected; elsewhere it
            // is logged, and the place still becomes Idle.
            if (studioState != studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio)
                Log.Error("临时演员在错误的摄影棚状态被清除, 摄影棚状态: " + studioState);
            return actorStateIdle;
        }
        switch (studioState)
        {
            case studioStateWaitActorAndScript or studioStateGoBack: return actorStateIdle;
            // During a shoot a replacement takes over as Acting, while someone entering an empty
            // place starts Resting.
            case studioStateShooting: return oldActorId == 0 ? actorStateResting : actorStateActing;
            case studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio or studioStateCleaning: return actorStateResting;
            default:
                Log.Error("未知摄影棚状态: " + studioState);
                return actorStateIdle;
        }
    }

    void CountTempHire(int newActorId)
    {
        if (newActorId < TempActorFirstId) return;
        // Raised before the mission check, so that the check receives the total including this
        // hire.
        totalHiredTmpActorCount.Value++;
        StudioMissions.CheckComplete(StudioMissions.HireTemporaryActor, 1, totalHiredTmpActorCount.Value);
    }
}
