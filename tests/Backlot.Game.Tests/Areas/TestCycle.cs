/*
 * Holds the studio states in plain arrays that tests may fill or read directly, which raises
 * nothing. The setters store the new value first and then raise the change, so a handler reading
 * the cycle sees the new value, and one that sets a state again has the last word. Setting an
 * equal value still raises the change.
 */
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Areas;

/// <summary>
/// A studio cycle whose states the test sets by hand: four studios of four slots, change events raised inside the
/// change as the real one does. It advances nothing by itself.
/// </summary>
class TestCycle : IStudioCycle
{
    public readonly int[] states = new int[4], cleaners = new int[4], directors = new int[4], directorStates = new int[4];
    /// <summary>
    /// Indexed by studio and then slot; an actor id of 0 means an empty slot.
    /// </summary>
    public readonly int[][] actors = [new int[4], new int[4], new int[4], new int[4]];
    public readonly int[][] actorStates = [new int[4], new int[4], new int[4], new int[4]];
    readonly List<Action<int>>[] observers = [[], [], [], []];

    public bool initialized { get; set; } = true;
    public int photostudioMinId => 1;
    public int TotalPhotostudioCount() => 4;

    public event StudioActorIdChange? onStudioActorIdChange;
    public event StudioActorStateChange? onStudioActorStateChange;
    public event StudioDiractorIdChange? onStudioDiractorIdChange;

    // Only the real cycle changes next casts.
    public event StudioActorIdChange? onStudioNextActorIdChange { add { } remove { } }
    /// <summary>
    /// The empty accessors accept a handler and drop it, which satisfies the interface with nothing
    /// to raise.
    /// </summary>
    public event StudioDiractorIdChange? onStudioNextDiractorIdChange { add { } remove { } }
    public event StudioDiractorStateChange? onStudioDiractorStateChange;
    public event StudioCleanerStateChange? onStudioCleanerStateChange;

    /// <summary>
    /// Studio ids run from 1 to 4; any other id gives an index outside the arrays, and the access
    /// throws.
    /// </summary>
    static int S(int id) => id - 1;

    public int GetStudioState(int id) => states[S(id)];
    /// <summary>
    /// The observer is not called with the present state; it first hears of the next
    /// SetStudioState.
    /// </summary>
    public void AddStudioStateObserver(int id, Action<int> observer) => observers[S(id)].Add(observer);

    public void SetStudioState(int id, int state)
    {
        states[S(id)] = state;
        // Goes over a copy because an observer may add another while it runs, which would break a
        // loop over the list itself. If an observer sets the state again, the inner round finishes
        // first and the remaining observers of the outer round still receive the earlier value.
        foreach (var o in observers[S(id)].ToArray()) o(state);
    }

    public int GetCleanerState(int id) => cleaners[S(id)];

    /// <summary>
    /// Virtual so that a test can record the call in place of storing the state.
    /// </summary>
    public virtual void SetCleanerState(int id, int value)
    {
        int old = cleaners[S(id)];
        cleaners[S(id)] = value;
        onStudioCleanerStateChange?.Invoke(id, old, value);
    }

    public bool CheckCanStartClean(int id, bool log) => true;
    public int GetActorSlotCount(int id) => actors[S(id)].Length;
    public int GetCurrentActorId(int id, int slot) => actors[S(id)][slot];
    /// <summary>
    /// Next casts are not kept apart here, so the next actor is the current one, as with the
    /// director below.
    /// </summary>
    public int GetNextActorId(int id, int slot) => actors[S(id)][slot];
    public int GetActorState(int id, int slot) => actorStates[S(id)][slot];

    public void SetActorState(int id, int slot, int value)
    {
        int old = actorStates[S(id)][slot];
        actorStates[S(id)][slot] = value;
        onStudioActorStateChange?.Invoke(id, slot, old, value);
    }

    /// <summary>
    /// Gives the last matching slot, or -1 when the actor is not in the studio. Asking for 0 finds
    /// the last empty slot: 3 for a cast of 11, 12, 0, 0.
    /// </summary>
    public int FindActorSlot(int id, int actorId) => Array.LastIndexOf(actors[S(id)], actorId);

    public void SetPhotostudioSlotActorId(int id, int slot, int actorId)
    {
        int old = actors[S(id)][slot];
        actors[S(id)][slot] = actorId;
        // A new actor leaves the slot's state alone, so the same state is passed as old and new.
        onStudioActorIdChange?.Invoke(id, slot, old, actorId, actorStates[S(id)][slot], actorStates[S(id)][slot]);
    }

    public bool AllActorSlotIfFilled(int id) => actors[S(id)].All(a => a != 0);
    public int GetCurrentDiractorId(int id) => directors[S(id)];
    public int GetNextDiractorId(int id) => directors[S(id)];
    public int GetDiractorState(int id) => directorStates[S(id)];

    public void SetDiractorState(int id, int value)
    {
        int old = directorStates[S(id)];
        directorStates[S(id)] = value;
        onStudioDiractorStateChange?.Invoke(id, old, value);
    }

    /// <summary>
    /// Sets director and state together but raises only the id change, with 0 as the old state
    /// whatever was stored; handlers of the director state hear nothing.
    /// </summary>
    public void SetDirector(int id, int director, int state = Idle)
    {
        int old = directors[S(id)];
        directors[S(id)] = director;
        directorStates[S(id)] = state;
        onStudioDiractorIdChange?.Invoke(id, old, director, 0, state);
    }
}
