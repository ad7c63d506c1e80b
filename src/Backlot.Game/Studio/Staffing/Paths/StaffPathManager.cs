using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Studio.Staffing;

public delegate void StaffLoaded(int type, int id, SceneObject figure);
public delegate void StaffMoveEnd(int staffType, int id, string studioConfigName, SceneObject? staff, StaffPathType pathType);

/// <summary>
/// Owns the walking figures of the staff and the paths they walk: per studio a path to the rest room, one per slot
/// back to the studio and one out through the temporary exit. Figures are never destroyed: a figure put away is
/// deactivated and cached by serial (staff type code plus id) for reuse, and a serial never has two figures.
/// </summary>
public sealed partial class StaffPathManager : BaseManager<StaffPathManager>
{
    public const string TempSuffix = "Temp";

    public const float DefaultWalkSpeed = 10;

    /// <summary>World units a second of every walk.</summary>
    public float walkSpeed = DefaultWalkSpeed;

    /// <summary>How many times a staff template's own size the lot's figures stand (the hire screens show them at one).</summary>
    public float figureScale = 1;

    public List<StaffPathConfig> configs = [];

    public event StaffLoaded? onStaffLoad;
    public event StaffMoveEnd? onMoveEnd;

    Dictionary<string, SplinePath>? m_LoungePathDict;
    Dictionary<(string config, int slot), SplinePath>? m_StudioPathDict;
    Dictionary<string, SplinePath?>? m_TempPathDict;
    // Room for a full lot's staff from the start: the most staff on their way at once, reached late in a game, grows
    // no table in the middle of play.
    const int StaffRoom = 128;

    readonly Dictionary<int, SceneObject> m_ToLounge = new(StaffRoom);
    readonly Dictionary<int, SceneObject> m_ToStudio = new(StaffRoom);
    readonly Dictionary<int, SceneObject> m_StaffCache = new(StaffRoom);

    /// <summary>Figures sent to a temporary exit; one that got there stays here, inactive.</summary>
    public Dictionary<int, SceneObject> TempStaff { get; } = new(StaffRoom);

    /// <summary>Figures away from their studio: sent to or placed in the rest room, until they arrive at a slot.</summary>
    public Dictionary<int, SceneObject> DirctorDict { get; } = new(StaffRoom);

    public Dictionary<string, SplinePath> LoungePathDict => m_LoungePathDict ??= GetLoungePathDict();
    // By studio and slot, and the exits by studio: a lookup on every walk makes no key.
    public Dictionary<(string config, int slot), SplinePath> StudioPathDict => m_StudioPathDict ??= GetStudioPathDict();
    Dictionary<string, SplinePath?> TempPathDict => m_TempPathDict ??= GetTempPathDict();

    PathRegistry paths => PathRegistry.Of(runtime);

    Dictionary<string, SplinePath> GetLoungePathDict()
    {
        var dict = new Dictionary<string, SplinePath>(configs.Count);
        foreach (var c in configs)
            if (paths.Get(c.loungePathName) is { } path) dict[c.studioConfig] = path;
        return dict;
    }

    // The first entry for a studio names its exit.
    Dictionary<string, SplinePath?> GetTempPathDict()
    {
        var dict = new Dictionary<string, SplinePath?>(configs.Count);
        foreach (var c in configs)
            if (!dict.ContainsKey(c.studioConfig)) dict[c.studioConfig] = paths.Get(c.loungePathName + TempSuffix);
        return dict;
    }

    Dictionary<(string config, int slot), SplinePath> GetStudioPathDict()
    {
        var dict = new Dictionary<(string config, int slot), SplinePath>();
        foreach (var c in configs)
        {
            if (!paths.Has(c.studioPathName)) continue;
            for (int i = 0; i < c.studioPathNames.Length && i < c.studioPathSlotSeqs.Length; i++)
                if (paths.Get(c.studioPathNames[i]) is { } path) dict[(c.studioConfig, c.studioPathSlotSeqs[i])] = path;
        }
        return dict;
    }

    public SplinePath? GetLoungePath(string studioConfigName) => LoungePathDict.GetValueOrDefault(studioConfigName);

    public SplinePath? GetStudioPath(string studioConfigName, int slotSeq) => StudioPathDict.GetValueOrDefault((studioConfigName, slotSeq));

    /// <summary>The studio's temporary exit: the path named after its lounge path with "Temp" after it.</summary>
    public SplinePath? GetTempPath(string studioConfigName) => TempPathDict.GetValueOrDefault(studioConfigName);

    public static int GetSerial(int type, int id) => type + id;

    public bool HasDirctor(int serial) => DirctorDict.ContainsKey(serial);

    public bool ContainsKeyStaff(int id, int type) => DirctorDict.ContainsKey(id + type);

    /// <summary>Whether an actor of that id is walking out.</summary>
    public bool ContainsKeyTempStaff(int id) => TempStaff.ContainsKey(id + StaffKinds.Actor);

    void RaiseLoaded(int type, int id, SceneObject figure) => onStaffLoad?.Invoke(type, id, figure);

    void RaiseMoveEnd(int type, int id, string config, SceneObject? figure, StaffPathType kind) =>
        onMoveEnd?.Invoke(type, id, config, figure, kind);
}
