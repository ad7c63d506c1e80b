/*
 * Presents the studio state manager as the IStudioCycle that the lot's code works against.
 * LotLinks.Cycle builds it once the manager exists and keeps it in the services, so its users
 * share one link. Reads go straight to the manager's per-studio collections, changes go through
 * the manager's own methods, and the manager's events are raised again here. No studio state is
 * copied, so a read gives what the manager holds at that moment.
 */
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Staffing;

/// <summary>The studio cycle as the lot sees it, over the studio state manager and its events.</summary>
public sealed class StudioCycleLink : IStudioCycle
{
    readonly PhotostudioStatesManager m;

    public StudioCycleLink(PhotostudioStatesManager manager)
    {
        m = manager;
        // Each lambda looks up this link's event when the manager raises its own, so handlers
        // added after construction are reached too, and a raise with no handler does nothing.
        m.onStudioActorIdChange += (a, b, c, d, e, f) => onStudioActorIdChange?.Invoke(a, b, c, d, e, f);
        m.onStudioNextActorIdChange += (a, b, c, d, e, f) => onStudioNextActorIdChange?.Invoke(a, b, c, d, e, f);
        m.onStudioActorStateChange += (a, b, c, d) => onStudioActorStateChange?.Invoke(a, b, c, d);
        m.onStudioDiractorIdChange += (a, b, c, d, e) => onStudioDiractorIdChange?.Invoke(a, b, c, d, e);
        m.onStudioNextDiractorIdChange += (a, b, c, d, e) => onStudioNextDiractorIdChange?.Invoke(a, b, c, d, e);
        m.onStudioDiractorStateChange += (a, b, c) => onStudioDiractorStateChange?.Invoke(a, b, c);
        m.onStudioCleanerStateChange += (a, b, c) => onStudioCleanerStateChange?.Invoke(a, b, c);
    }

    public event StudioActorIdChange? onStudioActorIdChange;
    public event StudioActorIdChange? onStudioNextActorIdChange;
    public event StudioActorStateChange? onStudioActorStateChange;
    public event StudioDiractorIdChange? onStudioDiractorIdChange;
    public event StudioDiractorIdChange? onStudioNextDiractorIdChange;
    public event StudioDiractorStateChange? onStudioDiractorStateChange;
    public event StudioCleanerStateChange? onStudioCleanerStateChange;

    /// <summary>
    /// Turns a studio id into an index into the manager's per-studio collections: with a lowest id
    /// of 101, id 103 gives 2. The range is not checked, so callers must pass the id of an existing
    /// studio.
    /// </summary>
    int S(int id) => id - m.photostudioMinId;

    public bool initialized => m.initialized;
    public int photostudioMinId => m.photostudioMinId;
    public int TotalPhotostudioCount() => m.TotalPhotostudioCount();
    public int GetStudioState(int id) => m.photostudioCurrentStates[S(id)].Value;
    /// <summary>
    /// The observer gets only the state, not the studio, so a caller watching several studios must
    /// capture which one it registered for, as PhotostudioCleanScheduler does with its index.
    /// </summary>
    public void AddStudioStateObserver(int id, Action<int> observer) => m.photostudioCurrentStates[S(id)].AddObserver(observer);
    public int GetCleanerState(int id) => m.photostudioCurrentCleanerStates[S(id)];
    /// <summary>
    /// The manager's methods take the studio id itself; only direct collection reads are shifted by
    /// S.
    /// </summary>
    public void SetCleanerState(int id, int newCleanerState) => m.SetCleanerState(id, newCleanerState);
    public bool CheckCanStartClean(int id, bool log) => m.CheckCanStartClean(id, log);
    /// <summary>
    /// Valid slots for the current actor reads run from 0 to this count less one.
    /// </summary>
    public int GetActorSlotCount(int id) => m.photostudioCurrentActorIds[S(id)].actorsIds.Length;
    public int GetCurrentActorId(int id, int slot) => m.photostudioCurrentActorIds[S(id)].actorsIds[slot];
    public int GetNextActorId(int id, int slot) => m.photostudioNextActorIds[S(id)].actorsIds[slot];
    public int GetActorState(int id, int slot) => m.photostudioCurrentActorStates[S(id)].actorStates[slot];
    public void SetActorState(int id, int slot, int newActorState) => m.SetActorState(id, slot, newActorState);
    public int FindActorSlot(int id, int actorId) => m.FindActorSlot(id, actorId);
    public void SetPhotostudioSlotActorId(int id, int slot, int newActorId) => m.SetPhotostudioSlotActorId(id, slot, newActorId);
    public bool AllActorSlotIfFilled(int id) => m.AllActorSlotIfFilled(id);
    public int GetCurrentDiractorId(int id) => m.photostudioCurrentDiractorIds[S(id)];
    public int GetNextDiractorId(int id) => m.photostudioNextDiractorIds[S(id)];
    public int GetDiractorState(int id) => m.photostudioCurrentDiractorStates[S(id)];
    public void SetDiractorState(int id, int newDiractorState) => m.SetDiractorState(id, newDiractorState);
}
