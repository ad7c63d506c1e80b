/*
 * Loads the script table and each studio's saved script choices, and clears a studio's choice when
 * its shoot ends. Initialize starts a routine that waits for the studio states; LoadTable then
 * builds the rows and the id lists, and LoadRecords makes the saved properties and observes each
 * studio's state. The initialized flag is set last, and the studio cycle tests it before it uses
 * the per-studio arrays, which are empty until then.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Studio.Cycle;

/// <summary>
/// The film scripts: the table, each studio's chosen script for its next shoot, its free changes left, the scripts
/// chosen since its last shoot (so picks offer new ones), the films each studio has shot, and the recording of a
/// finished film. Per-studio arrays are indexed by studio id - 1.
/// </summary>
public sealed partial class PhotostudioScriptManager : BaseManager<PhotostudioScriptManager>
{
    public const int scriptStateNoScript = 0;
    public const int scriptStateHaveScript = 1;

    public bool initialized;
    public string scriptConfigPath = "";
    public ScriptConfig scriptConfig = new();

    /// <summary>From 0 on, every random pick gives this script id.</summary>
    public int nonrandomScriptId = -1;

    public readonly Dictionary<int, List<int>> scriptIdsByPhotostudioId = new();
    /// <summary>
    /// The value 0 means no script chosen, so GetScriptState compares with 0.
    /// </summary>
    public IntPersistentProperty[] photostudioCurrentScriptIds = [];
    /// <summary>
    /// Goes down by one at each SetScript and may pass zero: from 3, a fourth choice leaves -1.
    /// </summary>
    public IntPersistentProperty[] photostudioRemainFreeScriptChangeTimes = [];
    public int photostudioMaxFreeScriptChangeTimes = 3;
    public ScriptSwapRecord[] scriptSwapRecords = [];
    public RecordTextProperty[] scriptSwapRecordsStores = [];
    public IntPersistentProperty totalChangeScriptCount = null!;
    public readonly Dictionary<int, IntPersistentProperty> photostudioShottMovieCount = new();

    public override void Initialize()
    {
        base.Initialize();
        StartRoutine(InitWhenStudiosReady());
    }

    IEnumerator<object?> InitWhenStudiosReady()
    {
        // The existence test comes first, so instance is read only once there is a studio manager.
        yield return Wait.Until(() => !PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() && PhotostudioStatesManager.instance!.initialized);
        LoadTable();
        LoadRecords(PhotostudioStatesManager.instance!);
        initialized = true;
    }

    void LoadTable()
    {
        var text = runtime.Resources.Load<string>(scriptConfigPath);
        // A missing table is logged and leaves the empty default, so the loop below adds no ids.
        if (text == null) Log.Error("Script table missing: " + scriptConfigPath);
        else scriptConfig = RecordJson.FromJson<ScriptConfig>(text);
        scriptConfig.MakeRows();
        scriptIdsByPhotostudioId.Clear();
        for (int row = 0; row < scriptConfig.Count; row++)
        {
            // Groups ids by studio in table order: ids 11, 12, 21 with types 1, 1, 2 give 1 ->
            // [11, 12] and 2 -> [21].
            if (!scriptIdsByPhotostudioId.TryGetValue(scriptConfig.type[row], out var ids)) scriptIdsByPhotostudioId[scriptConfig.type[row]] = ids = [];
            ids.Add(scriptConfig.id[row]);
        }
    }

    void LoadRecords(PhotostudioStatesManager studios)
    {
        totalChangeScriptCount = new IntPersistentProperty("TotalChangeScriptCount", 0, false);
        int count = studios.TotalPhotostudioCount();
        photostudioCurrentScriptIds = new IntPersistentProperty[count];
        photostudioRemainFreeScriptChangeTimes = new IntPersistentProperty[count];
        scriptSwapRecords = new ScriptSwapRecord[count];
        scriptSwapRecordsStores = new RecordTextProperty[count];
        for (int i = 0; i < count; i++)
        {
            int id = i + 1;
            photostudioCurrentScriptIds[i] = new IntPersistentProperty(Key("Photostudio{0}CurrentScriptId", id), 0, false);
            photostudioRemainFreeScriptChangeTimes[i] = new IntPersistentProperty(Key("Photostudio{0}RemainFreeScriptChangeTimes", id), photostudioMaxFreeScriptChangeTimes, false);
            scriptSwapRecordsStores[i] = new RecordTextProperty(Key("ScriptSwapRecordsStore{0}", id));
            scriptSwapRecords[i] = ParseSwapRecord(scriptSwapRecordsStores[i].ReadText());
        }
        // Observers are added in a second loop, once every array is filled, because the reset they
        // lead to writes to those arrays.
        for (int i = 0; i < count; i++)
        {
            int id = studios.PhotostudioSeqToPhotostudioId(i);
            studios.photostudioCurrentStates[i].AddObserver(state => OnPhotostudioStateChange(id, state));
        }
    }

    /// <summary>
    /// Null, empty or unreadable text gives an empty record, so a bad save costs only the memory of
    /// past choices, not the start.
    /// </summary>
    static ScriptSwapRecord ParseSwapRecord(string? json)
    {
        if (string.IsNullOrEmpty(json)) return new ScriptSwapRecord();
        try
        {
            var record = RecordJson.FromJson<ScriptSwapRecord>(json);
            // JSON may hold null for the list, which WriteJson can itself write; later picks call
            // Contains on it.
            record.records ??= [];
            return record;
        }
        catch (RecordJsonException)
        {
            return new ScriptSwapRecord();
        }
    }

    /// <summary>
    /// The reset belongs to this state and not to the end of cleaning: a script chosen while the
    /// studio is being cleaned is then kept for the next shoot.
    /// </summary>
    public void OnPhotostudioStateChange(int photostudioId, int photostudioState)
    {
        if (photostudioState == PhotostudioStatesManager.studioStateCleanerGoToPhotostudioAndActorGoOutPhotostudio)
            CleanCurrentScriptIdAndRecordsAndResetTimes(photostudioId);
    }

    /// <summary>
    /// The invariant culture keeps save keys independent of the device's language; id 2 gives
    /// "Photostudio2CurrentScriptId".
    /// </summary>
    static string Key(string format, int id) => string.Format(CultureInfo.InvariantCulture, format, id);
}
