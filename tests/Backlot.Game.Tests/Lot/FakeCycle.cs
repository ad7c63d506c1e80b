/*
 * Runs four studios through a loop of five states, so that tests can drive the staffing code
 * without the real cycle. Load must come first: it fills the arrays, registers the object as the
 * runtime's IStudioCycle and sets initialized, which OnFrame waits for. Each frame then calls Step
 * once per studio, and Step changes states through SetState and the staff setters, which notify
 * the listeners. Callers pass ids from 1 to 4, which S turns into indexes of the parallel arrays.
 * The current arrays say who works now, the next ones who takes over in GoBack.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// A small studio cycle for the lot's tests, after the real one's rules: a shoot starts once every slot is filled
/// with waiting staff, lasts <see cref="shootTime"/>, sends everyone out, waits for a cleaner, cleans for
/// <see cref="cleanTime"/>, and waits for everyone to be back. Its own stand-in for the studio area turns Leave into
/// GoToRest at once, and with <see cref="autoCleaner"/> a cleaner arrives at once and cleans when it may.
/// </summary>
sealed class FakeCycle : Component, IStudioCycle
{
    public float shootTime = 4, cleanTime = 3;
    public bool autoCleaner = true;

    /// <summary>Holds every studio in its state.</summary>
    public bool hold;

    /// <summary>State 2 sends the staff out by itself.</summary>
    public bool autoLeave = true;
    public readonly int[] slotCounts = [4, 3, 5, 4];
    public readonly List<string> errors = new();

    /// <summary>
    /// Load replaces the states and the staff but leaves cleaner, progress and films as they were.
    /// </summary>
    public int[] states = new int[4], cleaner = new int[4], director = new int[4], nextDirector = new int[4], directorState = new int[4];
    /// <summary>
    /// Null until Load runs. Rows are studios and columns are slots, and an actor id of 0 marks an
    /// empty slot.
    /// </summary>
    public int[][] actors = null!, next = null!, actorStates = null!;
    public float[] progress = new float[4];
    public int[] films = new int[4];
    readonly List<Action<int>>[] observers = [new(), new(), new(), new()];

    public override bool IsManager => true;
    public bool initialized { get; private set; }
    public int photostudioMinId => 1;
    public int TotalPhotostudioCount() => 4;

    public event StudioActorIdChange? onStudioActorIdChange, onStudioNextActorIdChange;
    public event StudioActorStateChange? onStudioActorStateChange;
    public event StudioDiractorIdChange? onStudioDiractorIdChange, onStudioNextDiractorIdChange;
    public event StudioDiractorStateChange? onStudioDiractorStateChange;
    public event StudioCleanerStateChange? onStudioCleanerStateChange;

    /// <summary>Loads the studios as a start does: states from the store's stand-in, staff states reset for them.</summary>
    public void Load(int[] studioStates, int[][] casts, int[] directors)
    {
        states = [.. studioStates];
        actors = [.. casts.Select(c => c.ToArray())];
        // A separate copy, so that a change to next during a shoot leaves the current cast alone.
        next = [.. casts.Select(c => c.ToArray())];
        // The studio is looked up by array reference, so each studio needs an array object of its
        // own; a shared one would take the first studio's state. In a studio loaded in state 2,
        // the cast [7, 0] gets [Resting, Idle].
        actorStates = [.. casts.Select(c => c.Select(a => a != 0 ? Reset(studioStates[Array.IndexOf(casts, c)]) : Idle).ToArray())];
        director = [.. directors];
        nextDirector = [.. directors];
        directorState = [.. studioStates.Select(Reset)];
        runtime.Services.Set<IStudioCycle>(this);
        initialized = true;
    }

    /// <summary>
    /// Gives the staff state that fits a studio state, for loading and for newcomers: 1 gives
    /// Acting, 2 and 3 give Resting, and others, such as 0 or 4, give Idle.
    /// </summary>
    static int Reset(int studioState) => studioState is 1 ? Acting : studioState is 2 or 3 ? Resting : Idle;

    int S(int id) => id - 1;
    public int GetStudioState(int id) => states[S(id)];
    /// <summary>
    /// The observer is not told the current state; it hears from the next SetState on.
    /// </summary>
    public void AddStudioStateObserver(int id, Action<int> observer) => observers[S(id)].Add(observer);
    public int GetCleanerState(int id) => cleaner[S(id)];
    public int GetActorSlotCount(int id) => actors[S(id)].Length;
    public int GetCurrentActorId(int id, int slot) => actors[S(id)][slot];
    public int GetNextActorId(int id, int slot) => next[S(id)][slot];
    public int GetActorState(int id, int slot) => actorStates[S(id)][slot];
    public int GetCurrentDiractorId(int id) => director[S(id)];
    public int GetNextDiractorId(int id) => nextDirector[S(id)];
    public int GetDiractorState(int id) => directorState[S(id)];
    public bool AllActorSlotIfFilled(int id) => actors[S(id)].All(a => a != 0);

    /// <summary>
    /// Gives the last matching slot, or -1 when the actor is not in the current cast; the next cast
    /// is not searched.
    /// </summary>
    public int FindActorSlot(int id, int actorId) => Array.LastIndexOf(actors[S(id)], actorId);

    void SetState(int id, int state)
    {
        states[S(id)] = state;
        // Goes over a copy, so an observer may register another during the call; the new one first
        // hears the following change.
        foreach (var o in observers[S(id)].ToArray()) o(state);
    }

    /// <summary>
    /// An empty slot is skipped. Setting Leave on an acting actor raises two events, Acting to
    /// Leave and then Leave to GoToRest, because the method calls itself once more.
    /// </summary>
    public void SetActorState(int id, int slot, int value)
    {
        if (actors[S(id)][slot] == 0) return;
        int old = actorStates[S(id)][slot];
        actorStates[S(id)][slot] = value;
        if (old != value) onStudioActorStateChange?.Invoke(id, slot, old, value);
        // The studio area's part: Leave turns into GoToRest at once.
        if (value == Leave) SetActorState(id, slot, GoToRest);
    }

    public void SetDiractorState(int id, int value)
    {
        if (director[S(id)] == 0) return;
        int old = directorState[S(id)];
        directorState[S(id)] = value;
        // Unlike for actors, the event is raised even when the value stays the same.
        onStudioDiractorStateChange?.Invoke(id, old, value);
        if (value == Leave)
        {
            var paths = StaffPathManager.instance!;
            // A walking figure is put away first, so that the one generated next is not a second
            // figure of the same director.
            paths.PutAwayIfWalking(StaffKinds.Director, director[S(id)]);
            paths.GenerateStaffInPlace(StaffKinds.Director, director[S(id)], new System.Numerics.Vector3(0, 0, 3));
            SetDiractorState(id, GoToRest);
        }
    }

    /// <summary>
    /// Cleaning needs the consent of CheckCanStartClean: a refusal leaves the state as it was and
    /// adds to errors. Values outside 0 to 3 are dropped without an error.
    /// </summary>
    public void SetCleanerState(int id, int value)
    {
        int old = cleaner[S(id)];
        if (value == CleanerCleanning && !CheckCanStartClean(id, true)) return;
        if (value is < 0 or > 3) return;
        cleaner[S(id)] = value;
        if (old != value) onStudioCleanerStateChange?.Invoke(id, old, value);
    }

    /// <summary>
    /// Looks at the studio, the cleaner and the actors but not at the director, whom Step checks
    /// itself before Cleaning begins. One filled slot still Idle or Acting is enough to refuse.
    /// </summary>
    public bool CheckCanStartClean(int id, bool log)
    {
        bool ok = states[S(id)] is 2 or 3 && cleaner[S(id)] is 1 or 2 &&
                  !actors[S(id)].Where((a, i) => a != 0 && actorStates[S(id)][i] is Idle or Acting).Any();
        if (!ok && log) errors.Add("cannot clean " + id);
        return ok;
    }

    /// <summary>
    /// During a shoot the cast on set stays, and newId waits in next until GoBack takes it over. In
    /// other states both arrays change at once, and the event is raised if the id differs.
    /// </summary>
    public void SetPhotostudioSlotActorId(int id, int slot, int newId)
    {
        int s = S(id);
        if (states[s] == Shooting)
        {
            int oldNext = next[s][slot];
            next[s][slot] = newId;
            onStudioNextActorIdChange?.Invoke(id, slot, oldNext, newId, 0, 0);
            return;
        }
        int old = actors[s][slot], oldState = actorStates[s][slot];
        next[s][slot] = newId;
        actors[s][slot] = newId;
        if (newId == old) return;
        // A replacement does not inherit the previous actor's state: in state 2 it starts as
        // Resting.
        actorStates[s][slot] = newId == 0 ? Idle : Reset(states[s]);
        onStudioActorIdChange?.Invoke(id, slot, old, newId, oldState, Reset(states[s]));
    }

    public void SetPhotostudioDiractorId(int id, int newId)
    {
        int s = S(id);
        // The same split as for actors: a shoot keeps its director, and the new one takes over in
        // GoBack.
        if (states[s] == Shooting)
        {
            int oldNext = nextDirector[s];
            nextDirector[s] = newId;
            onStudioNextDiractorIdChange?.Invoke(id, oldNext, newId, 0, 0);
            return;
        }
        int old = nextDirector[s], oldState = directorState[s];
        nextDirector[s] = newId;
        director[s] = newId;
        if (newId == old) return;
        directorState[s] = newId == 0 ? Idle : Reset(states[s]);
        onStudioDiractorIdChange?.Invoke(id, old, newId, oldState, Reset(states[s]));
    }

    protected override void OnFrame()
    {
        if (!initialized || hold) return;
        float dt = (float)runtime.Clock.deltaTime;
        for (int id = 1; id <= 4; id++) Step(id, dt);
    }

    /// <summary>
    /// Makes at most one studio state change per call, so a full round takes several frames even
    /// when everybody is ready.
    /// </summary>
    void Step(int id, float dt)
    {
        int s = S(id);
        switch (states[s])
        {
            case WaitActorAndScript:
                // A filled slot is not enough: an actor still in GoToRest or BackPhotostudio holds
                // the shoot back.
                bool waiting = actors[s].Select((a, i) => a == 0 || actorStates[s][i] is Idle or Acting or Resting).All(x => x);
                if (!AllActorSlotIfFilled(id) || !waiting) return;
                SetState(id, Shooting);
                for (int i = 0; i < actors[s].Length; i++) SetActorState(id, i, Acting);
                SetDiractorState(id, Acting);
                progress[s] = 0;
                return;
            case Shooting:
                // Progress runs from 0 to 1. With shootTime 4 and frames of 0.5 s each frame adds
                // 0.125, so the eighth one ends the shoot.
                progress[s] += dt / shootTime;
                if (progress[s] < 1) return;
                // Counted before the state changes, so that observers of the new state already see
                // this film.
                films[s]++;
                SetState(id, CleanerGoToPhotostudioAndActorGoOutPhotostudio);
                return;
            case CleanerGoToPhotostudioAndActorGoOutPhotostudio:
                // The staff leave before the cleaner's turn, because cleaning is refused while an
                // actor is Idle or Acting. With both auto flags on, the leaving, the cleaner's
                // arrival and the change to Cleaning can all happen in one step.
                for (int i = 0; i < actors[s].Length && autoLeave; i++)
                    if (actors[s][i] != 0 && actorStates[s][i] is Idle or Acting or BackPhotostudio) SetActorState(id, i, Leave);
                if (autoLeave && director[s] != 0 && directorState[s] is Idle or Acting or BackPhotostudio) SetDiractorState(id, Leave);
                if (autoCleaner && cleaner[s] == CleanerNone) SetCleanerState(id, CleanerWaitActorGoOut);
                // With autoLeave off and actors still inside, this attempt is refused every frame
                // and adds an error each time.
                if (autoCleaner && cleaner[s] == CleanerWaitActorGoOut) SetCleanerState(id, CleanerCleanning);
                bool out_ = actors[s].Select((a, i) => a == 0 || actorStates[s][i] is Leave or GoToRest or Resting).All(x => x);
                bool dirOut = director[s] == 0 || directorState[s] is Leave or GoToRest or Resting;
                if (cleaner[s] == CleanerCleanning && out_ && dirOut)
                {
                    SetState(id, Cleaning);
                    progress[s] = 0;
                }
                return;
            case Cleaning:
                progress[s] += dt / cleanTime;
                if (progress[s] < 1) return;
                // The staff are called back before the state changes, so observers of GoBack do
                // not find them still resting.
                for (int i = 0; i < actors[s].Length; i++) SetActorState(id, i, BackPhotostudio);
                SetDiractorState(id, BackPhotostudio);
                SetCleanerState(id, CleanerNone);
                SetState(id, GoBack);
                return;
            case GoBack:
                // The next cast takes over before the check that everyone is back. A slot keeps
                // its state, so a newcomer carries on from the state of the actor it replaces.
                for (int i = 0; i < actors[s].Length; i++)
                {
                    int old = actors[s][i], oldState = actorStates[s][i];
                    actors[s][i] = next[s][i];
                    if (old != actors[s][i]) onStudioActorIdChange?.Invoke(id, i, old, actors[s][i], oldState, actorStates[s][i]);
                }
                if (director[s] != nextDirector[s])
                {
                    int old = director[s];
                    director[s] = nextDirector[s];
                    onStudioDiractorIdChange?.Invoke(id, old, director[s], directorState[s], directorState[s]);
                }
                bool back = actors[s].Select((a, i) => a == 0 || actorStates[s][i] is Idle or Acting or Resting).All(x => x);
                // Step itself does not take staff out of BackPhotostudio, so other code has to set
                // a waiting state. A Resting actor counts as back, a Resting director does not.
                if (back && (director[s] == 0 || directorState[s] is Idle or Acting)) SetState(id, WaitActorAndScript);
                return;
        }
    }
}
