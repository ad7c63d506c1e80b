namespace Backlot.Game.Studio.Staffing;

public delegate void StudioActorIdChange(int photostudioId, int actorSlot, int oldActorId, int newActorId, int oldActorState, int newActorState);
public delegate void StudioActorStateChange(int photostudioId, int actorSlot, int oldActorState, int newActorState);
public delegate void StudioDiractorIdChange(int photostudioId, int oldDiractorId, int newDiractorId, int oldDiractorState, int newDiractorState);
public delegate void StudioDiractorStateChange(int photostudioId, int oldDiractorState, int newDiractorState);
public delegate void StudioCleanerStateChange(int photostudioId, int oldCleanerState, int newCleanerState);

/// <summary>
/// What the lot reads and sets of the studio cycle: each studio's state, cast, director and cleaner, and the events
/// that tell their changes. Studio ids run from <see cref="photostudioMinId"/>; the events are raised synchronously
/// inside the change, so a listener sees the new values at once and may change them again.
/// </summary>
public interface IStudioCycle
{
    bool initialized { get; }
    int photostudioMinId { get; }
    int TotalPhotostudioCount();

    int GetStudioState(int photostudioId);

    /// <summary>Calls <paramref name="observer"/> with the new state at every change of the studio's state.</summary>
    void AddStudioStateObserver(int photostudioId, Action<int> observer);

    int GetCleanerState(int photostudioId);
    void SetCleanerState(int photostudioId, int newCleanerState);
    bool CheckCanStartClean(int photostudioId, bool log);

    int GetActorSlotCount(int photostudioId);
    int GetCurrentActorId(int photostudioId, int slot);
    int GetNextActorId(int photostudioId, int slot);
    int GetActorState(int photostudioId, int slot);
    void SetActorState(int photostudioId, int slot, int newActorState);

    /// <summary>The last slot whose current actor is <paramref name="actorId"/>, -1 when none.</summary>
    int FindActorSlot(int photostudioId, int actorId);
    void SetPhotostudioSlotActorId(int photostudioId, int slot, int newActorId);
    bool AllActorSlotIfFilled(int photostudioId);

    int GetCurrentDiractorId(int photostudioId);
    int GetNextDiractorId(int photostudioId);
    int GetDiractorState(int photostudioId);
    void SetDiractorState(int photostudioId, int newDiractorState);

    event StudioActorIdChange? onStudioActorIdChange;
    event StudioActorIdChange? onStudioNextActorIdChange;
    event StudioActorStateChange? onStudioActorStateChange;
    event StudioDiractorIdChange? onStudioDiractorIdChange;
    event StudioDiractorIdChange? onStudioNextDiractorIdChange;
    event StudioDiractorStateChange? onStudioDiractorStateChange;
    event StudioCleanerStateChange? onStudioCleanerStateChange;
}
