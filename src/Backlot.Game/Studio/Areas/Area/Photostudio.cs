using Backlot.Engine.Animation;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// One area of the lot in which characters move between interaction points: a film studio, the rest room, the
/// cleaners' area or another. It keeps the registries of its roles and points, switches groups of points by upgrade
/// levels, resets its points periodically and cycles its ambient state. A film studio (its formatter is the studio
/// table's, "Scenes1Studio{0}Config") also shows the studio cycle: idle actors in their slots, acting roles, the
/// director and the film-start and film-end visuals, and hands leaving staff to the walking figures.
/// </summary>
public sealed partial class Photostudio : Component, ISceneArea
{
    public string photoStudioConfigFormater { get; set; } = "";
    public int photoStudioId { get; set; }
    public int clickId { get; set; }
    public Transform? cameraMoveTo { get; set; }
    public SceneObject? arrow, arrow2;

    public List<StuffGroup> stuffGroups = [];
    public List<string> stuffGroupUnlockValNames = [], stuffGroupUnlockValNames2 = [];
    public List<int> stuffGroupUnlockValLevels = [], stuffGroupUnlockValLevels2 = [];

    public List<Role> allRoles = [];
    public List<int> allRoleStartValA = [], allRoleStartValB = [], allRoleResetToStuffs = [];
    public Dictionary<int, int>? roleIdToBeginStuffId;

    public float resetPhotoStudioInterval = 10;
    public float resetPhotoStudioRemain;

    public List<int> allStateIds = [];
    public List<float> allStateDurations = [];
    public int currentStateSeq;
    public double nextStateChange = -99999;
    public bool loaded;

    public Dictionary<int, Role>? roleById;
    public List<SceneObject> IdleRoles = [];
    public List<Transform> rolePoses = [];
    public Animator? CurtainAnim, boardAnim, cutAnim;

    public string directorChairUnlockStr = "";
    public int directorChairUnlockLevel = 1;
    public Transform? directorPos, directorLookAt, directorStandPos, directorStandLookAt, directorScriptCirclePos;
    public Animator? directorAnim;
    public AnimatorController? diractorAnimCon;

    /// <summary>How many times its template's own size the director's figure stands on the set.</summary>
    public float directorScale = 1;
    public List<float> directorAnimDurations = [];
    public double nextDirectorAnim;

    public Action? walkOnRoleFilmStartAction, walkOnRoleFilmEndAction;
    public Animator? clockAnim;
    public List<SceneObject> filmStateLights = [];
    public List<Animator> filmEndStopAnims = [];

    public Dictionary<int, Stuff>? stuffById;
    public Dictionary<int, FakeStuff>? fakeStuffById;
    public List<int> goingOutPhotostudioStuffIdByRoleSeq = [];
    public SceneObject? roleLeavePos;
    public List<int> cleanerArrivePhotostudioStuffIds = [];
    public bool initRoleAndActor, initLightAndAnim;

    /// <summary>The walkways the area's roles walk on (their navigation mesh).</summary>
    public Walkways? walkways;

    public string GetPhotoStudioConfigFormater() => photoStudioConfigFormater;
    public int GetPhotoStudioId() => photoStudioId;
    public int GetClickId() => clickId;
    public bool Loaded() => loaded;

    /// <summary>A film studio: its formatter is the studio table's.</summary>
    public bool isStudio => photoStudioConfigFormater == StudioCodes.StudioConfigFormat;

    IStudioCycle? cycle => AreaLinks.Cycle(runtime);

    double now => runtime.Clock.time;
}
