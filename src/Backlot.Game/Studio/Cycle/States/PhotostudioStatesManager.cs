/*
 * Holds the state of all studios and drives it. Initialize allocates the arrays, then LoadStudio
 * fills each index from the persistent properties and derives staff and cleaner states from the
 * stored studio state. After that OnFrame passes each studio to the handler of its current state,
 * and the other methods of the class read and change the same arrays. The studio state lives
 * directly in its persistent property, while progress, cast and director are worked on in plain
 * arrays and copied to their stores, at the latest when the game pauses.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Films;

namespace Backlot.Game.Studio.Cycle;

/// <summary>
/// The cycle of the four studios: waiting for cast and script, shooting, staff out while a cleaner comes, cleaning,
/// going back. Per studio it keeps the state and its progress, the cast and director with their states, the cleaner
/// state and the director's script countdown; it stores what must survive a restart and advances every studio once a
/// frame. Per-studio arrays are indexed by studio id - <see cref="photostudioMinId"/>.
/// </summary>
public sealed partial class PhotostudioStatesManager : BaseManager<PhotostudioStatesManager>
{
    /// <summary>
    /// These numbers are what the store holds, and LoadStudio tests some of them as literals, so
    /// renumbering would misread existing saves.
    /// </summary>
    public const int studioStateWaitActorAndScript = 0;
    public const int studioStateShooting = 1;
    public const int studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio = 2;
    public const int studioStateCleaning = 3;
    public const int studioStateGoBack = 4;
    /// <summary>
    /// Actors and directors share these values. They are not stored but derived from the studio
    /// state on load. Their order matters: DiractorIsLeaving treats anything above the last one as
    /// leaving.
    /// </summary>
    public const int actorStateIdle = 0;
    public const int actorStateActing = 1;
    public const int actorStateLeave = 2;
    public const int actorStateGoToRest = 3;
    public const int actorStateResting = 4;
    public const int actorStateBackPhotostudio = 5;
    public const int cleanerStateNone = 0;
    public const int cleanerStateComming = 1;
    public const int cleanerStateWaitActorGoOut = 2;
    public const int cleanerStateCleanning = 3;
    /// <summary>
    /// Large enough that a parked countdown stands still: 6 s becomes 6e9, where neighbouring
    /// floats are 512 apart, so subtracting a frame's time rounds away. Parking twice gives 6e18,
    /// which the clamp on resuming turns into the full 10 s.
    /// </summary>
    public const float diractorChangeScriptStopMul = 1e9f;

    /// <summary>
    /// Set last in Initialize; until then OnFrame and OnPauseChanged return at once, as the arrays
    /// are not filled.
    /// </summary>
    public bool initialized;
    public int photostudioMinId = 1;
    /// <summary>
    /// Inclusive, so the count is 4 - 1 + 1 = 4. A wider range also needs an entry per added studio
    /// in photostudioActorSlotCounts.
    /// </summary>
    public int photostudioMaxId = 4;
    /// <summary>
    /// Sizes the cast only when no stored one can be used; a stored cast keeps its own length.
    /// </summary>
    public int[] photostudioActorSlotCounts = [4, 3, 5, 4];

    public IntPersistentProperty[] photostudioCurrentStates = [];
    public float[] photostudioCurrentStateRates = [];
    public FloatPersistentProperty[] photostudioCurrentStateRatesStore = [];
    public RecordTextProperty[] photostudioCurrentActorIdStore = [];
    public IntPersistentProperty[] photostudioCurrentDiractorIdStore = [];
    public PhotostudioActorIds[] photostudioCurrentActorIds = [];
    /// <summary>
    /// The cast for the following cycle. It must not share its inner arrays with the current cast,
    /// or a pick made during a shoot would change the cast that is shooting.
    /// </summary>
    public PhotostudioActorIds[] photostudioNextActorIds = [];
    public PhotostudioActorStates[] photostudioCurrentActorStates = [];
    public int[] photostudioCurrentDiractorIds = [];
    public int[] photostudioNextDiractorIds = [];
    public int[] photostudioCurrentDiractorStates = [];
    public int[] photostudioCurrentCleanerStates = [];
    public float[] photostudioDiractorChangeScriptCountRemain = [];
    public float photostudioDiractorChangeScriptTime = 10;

    /// <summary>Set by each studio's scene area: shows the countdown circle over the director.</summary>
    public Action?[] showDiractorChangeScriptCountCircle = [];
    public bool[] onShowDiractorChangeScriptCountCircle = [];
    public int[] diractorChangeScriptCountCircleType = [];

    /// <summary>Factor on shooting progress: tutorial steps hold every shoot with 0 and release them with 1.</summary>
    public int shootScale = 1;

    /// <summary>Whether state 2 sends the staff out by itself; its start value comes from the template.</summary>
    public bool actorAutoLeavePhotostudio;

    public readonly Dictionary<string, int> studioConfigNameToPhotostudioId = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until Initialize has run, so no actor may be assigned before that.
    /// </summary>
    public IntPersistentProperty totalHiredTmpActorCount = null!;

    /// <summary>"Scenes1Studio{0}Config" per studio, made once so the frame builds no text.</summary>
    string[] studioConfigNames = [];

    public override void Initialize()
    {
        base.Initialize();
        int count = TotalPhotostudioCount();
        Allocate(count);
        for (int i = 0; i < count; i++) LoadStudio(i);
        totalHiredTmpActorCount = new IntPersistentProperty("TotalHiredTmpActorCount", 0, false);
        initialized = true;
    }

    void Allocate(int count)
    {
        studioConfigNames = new string[count];
        photostudioCurrentStates = new IntPersistentProperty[count];
        photostudioCurrentStateRates = new float[count];
        photostudioCurrentStateRatesStore = new FloatPersistentProperty[count];
        photostudioCurrentActorIdStore = new RecordTextProperty[count];
        photostudioCurrentDiractorIdStore = new IntPersistentProperty[count];
        photostudioCurrentActorIds = new PhotostudioActorIds[count];
        photostudioNextActorIds = new PhotostudioActorIds[count];
        photostudioCurrentActorStates = new PhotostudioActorStates[count];
        photostudioCurrentDiractorIds = new int[count];
        photostudioNextDiractorIds = new int[count];
        photostudioCurrentDiractorStates = new int[count];
        photostudioCurrentCleanerStates = new int[count];
        photostudioDiractorChangeScriptCountRemain = new float[count];
        // Callbacks already registered survive a repeated Initialize when the length fits; the
        // other arrays are replaced each time.
        if (showDiractorChangeScriptCountCircle.Length != count) showDiractorChangeScriptCountCircle = new Action?[count];
        onShowDiractorChangeScriptCountCircle = new bool[count];
        diractorChangeScriptCountCircleType = new int[count];
    }

    void LoadStudio(int i)
    {
        int id = PhotostudioSeqToPhotostudioId(i);
        var name = StudioConfigName(id);
        studioConfigNames[i] = name;
        // Assigning through the indexer lets a repeated Initialize overwrite the entry, where Add
        // would throw.
        studioConfigNameToPhotostudioId[name] = id;
        var state = photostudioCurrentStates[i] = new IntPersistentProperty(Key("Photostudio{0}CurrentStates", id), 0, false);
        photostudioCurrentStateRatesStore[i] = new FloatPersistentProperty(Key("Photostudio{0}CurrentStateRatesStore", id), 0, false);
        // Only shooting and cleaning resume their stored progress: state 1 with 0.35 stored
        // continues at 0.35, while state 2 starts at 0.5 whatever is stored.
        photostudioCurrentStateRates[i] = state.Value is 0 or 2 or 4 ? 0.5f : photostudioCurrentStateRatesStore[i].Value;
        photostudioCurrentActorIdStore[i] = new RecordTextProperty(Key("Photostudio{0}CurrentActorIdStore", id));
        photostudioCurrentDiractorIdStore[i] = new IntPersistentProperty(Key("Photostudio{0}CurrentDiractorIdStore", id), 0, false);
        photostudioCurrentDiractorIds[i] = photostudioNextDiractorIds[i] = photostudioCurrentDiractorIdStore[i].Value;
        photostudioCurrentDiractorStates[i] = GetActorStateOnReset(state.Value);
        // With no usable stored cast every slot starts empty; studio 3, at index 2, gets five
        // zeros.
        var ids = ParseActorIds(photostudioCurrentActorIdStore[i].ReadText()) ?? new int[photostudioActorSlotCounts[i]];
        photostudioCurrentActorIds[i] = new PhotostudioActorIds { actorsIds = (int[])ids.Clone() };
        photostudioNextActorIds[i] = new PhotostudioActorIds { actorsIds = (int[])ids.Clone() };
        var states = new int[ids.Length];
        // Empty slots stay Idle in every studio state: in state 1, ids 7, 0, 1002, 0 give states
        // 1, 0, 1, 0.
        for (int slot = 0; slot < ids.Length; slot++) states[slot] = ids[slot] >= 1 ? GetActorStateOnReset(state.Value) : actorStateIdle;
        photostudioCurrentActorStates[i] = new PhotostudioActorStates { actorStates = states };
        photostudioCurrentCleanerStates[i] = GetCleanerStateOnReset(state.Value);
        photostudioDiractorChangeScriptCountRemain[i] = photostudioDiractorChangeScriptTime;
        onShowDiractorChangeScriptCountCircle[i] = false;
        diractorChangeScriptCountCircleType[i] = 0;
    }

    /// <summary>
    /// Returns null for missing text, unreadable text and a null or empty list alike, so the caller
    /// needs a single fallback.
    /// </summary>
    static int[]? ParseActorIds(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;
        try { return RecordJson.FromJson<PhotostudioActorIds>(json).actorsIds is { Length: > 0 } ids ? ids : null; }
        catch (RecordJsonException e)
        {
            Log.Warning("Stored cast cannot be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Advances every studio, 1 to 4 in order, once the film book has loaded.</summary>
    protected override void OnFrame()
    {
        // The order of the tests matters: instance is touched only after the check that the
        // manager exists.
        if (!initialized || MovieRecordManager.HaveBeenDestroyedOrHaveNotInstantiated() || !MovieRecordManager.instance!.initFinish) return;
        // Read once, so that all studios advance by the same time in a frame.
        float dt = (float)runtime.Clock.deltaTime;
        for (int id = photostudioMinId; id <= photostudioMaxId; id++) OnStudioState(id, dt);
    }

    void OnStudioState(int id, float dt)
    {
        // The state is read once per call, so a state set by the handler is acted on in the next
        // frame. An unknown stored value matches no case and leaves the studio standing.
        switch (photostudioCurrentStates[PhotostudioIdToPhotostdioSeq(id)].Value)
        {
            case studioStateWaitActorAndScript: OnStudioStateWaitActorAndScript(id, dt); break;
            case studioStateShooting: OnStudioStateShooting(id, dt); break;
            case studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio: OnStudioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio(id); break;
            case studioStateCleaning: OnStudioStateCleaning(id, dt); break;
            case studioStateGoBack: OnStudioStateGoBack(id); break;
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        // Acts on entering the pause, not on leaving it. The studio state is not written here,
        // because EnterState already sets its persistent property.
        if (!paused || !initialized) return;
        WriteBackPhotostudioCurrentStateRates();
        WriteBackPhotostudioCurrentActorIds();
        WriteBackPhotostudioCurrentDiractorIds();
    }

    /// <summary>The studio's table name, made once a studio: a finished film asks for it several times.</summary>
    public static string StudioConfigName(int photostudioId) => Staffing.StudioCodes.StudioConfigName(photostudioId);

    /// <summary>
    /// Built from the studio id, not the array index, so index 0 uses "Photostudio1CurrentStates".
    /// Changing a format or the ids would lose touch with existing saves; the invariant culture
    /// keeps keys the same on every device.
    /// </summary>
    static string Key(string format, int id) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, id);
}
