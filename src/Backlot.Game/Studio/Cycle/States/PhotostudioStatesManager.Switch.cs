namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    /// <summary>
    /// State 4: the next cast becomes current. A replacement inherits the slot's state (walking back after a clean).
    /// Staff put into a place that was empty during the shoot start Resting and are then sent back, so their walk
    /// starts and the studio cannot wait on a stale state. Changes are stored at once.
    /// </summary>
    public void PhotostudioActorIdNextSwitchToCurrent(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        var current = photostudioCurrentActorIds[seq].actorsIds;
        var next = photostudioNextActorIds[seq].actorsIds;
        var states = photostudioCurrentActorStates[seq].actorStates;
        bool changed = false;
        for (int slot = 0; slot < next.Length && slot < current.Length; slot++)
        {
            int old = current[slot], oldState = states[slot];
            if (next[slot] == old) continue;
            current[slot] = next[slot];
            changed = true;
            bool intoEmptyPlace = old == 0 && next[slot] != 0;
            if (intoEmptyPlace) states[slot] = actorStateResting;
            onStudioActorIdChange?.Invoke(photostudioId, slot, old, next[slot], oldState, states[slot]);
            if (intoEmptyPlace) SetActorState(photostudioId, slot, actorStateBackPhotostudio);
        }
        if (!changed) return;
        WriteBackPhotostudioCurrentActorId(photostudioId);
        WriteBackPhotostudioCurrentDiractorId(photostudioId);
    }

    public void PhotostudioDiractorIdNextSwitchToCurrent(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        int old = photostudioCurrentDiractorIds[seq], oldState = photostudioCurrentDiractorStates[seq];
        int next = photostudioNextDiractorIds[seq];
        if (next == old) return;
        photostudioCurrentDiractorIds[seq] = next;
        bool intoEmptyPlace = old == 0;
        if (intoEmptyPlace) photostudioCurrentDiractorStates[seq] = actorStateResting;
        WriteBackPhotostudioCurrentDiractorId(photostudioId);
        onStudioDiractorIdChange?.Invoke(photostudioId, old, next, oldState, photostudioCurrentDiractorStates[seq]);
        if (intoEmptyPlace) SetDiractorState(photostudioId, actorStateBackPhotostudio);
    }
}
