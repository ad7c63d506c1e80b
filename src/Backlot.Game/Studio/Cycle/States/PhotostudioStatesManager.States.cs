namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioStatesManager
{
    /// <summary>Nothing for an empty slot; an event only on a real change. Listeners may call back in.</summary>
    public void SetActorState(int photostudioId, int actorSlotSeq, int newActorState)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        if (photostudioCurrentActorIds[seq].actorsIds[actorSlotSeq] == 0) return;
        var states = photostudioCurrentActorStates[seq].actorStates;
        int old = states[actorSlotSeq];
        states[actorSlotSeq] = newActorState;
        if (old != newActorState) onStudioActorStateChange?.Invoke(photostudioId, actorSlotSeq, old, newActorState);
    }

    public void SetAllActorStates(int photostudioId, int newActorState)
    {
        int count = photostudioCurrentActorIds[PhotostudioIdToPhotostdioSeq(photostudioId)].actorsIds.Length;
        for (int slot = 0; slot < count; slot++) SetActorState(photostudioId, slot, newActorState);
    }

    /// <summary>Nothing without a director; otherwise the event is raised on every write, changed or not.</summary>
    public void SetDiractorState(int photostudioId, int newDiractorState)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        if (photostudioCurrentDiractorIds[seq] == 0) return;
        int old = photostudioCurrentDiractorStates[seq];
        photostudioCurrentDiractorStates[seq] = newDiractorState;
        onStudioDiractorStateChange?.Invoke(photostudioId, old, newDiractorState);
    }

    /// <summary>Cleaning (3) is taken only when <see cref="CheckCanStartClean"/> allows it; unknown values change nothing.</summary>
    public void SetCleanerState(int photostudioId, int newCleanerState)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        int old = photostudioCurrentCleanerStates[seq];
        if (newCleanerState is cleanerStateNone or cleanerStateComming or cleanerStateWaitActorGoOut
            || (newCleanerState == cleanerStateCleanning && CheckCanStartClean(photostudioId, true)))
            photostudioCurrentCleanerStates[seq] = newCleanerState;
        if (photostudioCurrentCleanerStates[seq] != old)
            onStudioCleanerStateChange?.Invoke(photostudioId, old, photostudioCurrentCleanerStates[seq]);
    }

    /// <summary>Parks the director's countdown: time left is multiplied by 1e9, so it cannot run out.</summary>
    public void StopDiractorChangeScrip(int photostudioId) =>
        photostudioDiractorChangeScriptCountRemain[PhotostudioIdToPhotostdioSeq(photostudioId)] *= diractorChangeScriptStopMul;

    /// <summary>Unparks a countdown of 20 s or more back into 0..10 s; anything shorter is left alone.</summary>
    public void ResumeDiractorChangeScript(int photostudioId)
    {
        int seq = PhotostudioIdToPhotostdioSeq(photostudioId);
        float remain = photostudioDiractorChangeScriptCountRemain[seq];
        if (remain < photostudioDiractorChangeScriptTime * 2) return;
        photostudioDiractorChangeScriptCountRemain[seq] = Math.Clamp(remain / diractorChangeScriptStopMul, 0, photostudioDiractorChangeScriptTime);
    }

    /// <summary>Every shooting studio finishes at its next step (the progress is not stored).</summary>
    public void SkipAllStudioShootingTime() => SkipAll(studioStateShooting);

    public void SkipAllStudioCleaningTime() => SkipAll(studioStateCleaning);

    void SkipAll(int state)
    {
        for (int seq = 0; seq < photostudioCurrentStates.Length; seq++)
            if (photostudioCurrentStates[seq].Value == state) photostudioCurrentStateRates[seq] = 1;
    }
}
