using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>
/// Turns the studios' staff changes into walks: staff who stay with a studio walk to the rest room after a shoot and
/// back to their slots after the cleaning; replaced staff and temporary actors walk out through the studio's exit.
/// While a staff member waits in the rest room its figure is wrapped in a rest-room role, so the rest room's points
/// animate it. Everything here is rebuilt from the studio states at a start.
/// </summary>
public sealed partial class PhotoActorScheduler : PhotostudioRelayScheduler
{
    public const int diractorSlotSeq = 20;

    /// <summary>The rest room's scene area, which registers the rest-room roles.</summary>
    public ISceneArea? photostudio;

    /// <summary>The studios' scene areas, by studio sequence number.</summary>
    public ISceneArea?[] targetPhotostudios = [];

    public AnimatorController? roleAnimCon;
    public AnimatorController? actorAnimCon;
    public SceneObject? roles;

    /// <summary>The rest-room role copied for each staff member who waits there.</summary>
    public SceneObject? roleShell;
    public int newRoleResetToStuff;
    public SceneObject? restRoomStaffGenPosMin, restRoomStaffGenPosMax;

    public List<StaffIdPair> actorIdPairWhichNotActing = [];
    public List<StaffIdPair> diractorIdPairWhichNotActing = [];

    StaffPathManager? paths => StaffPathManager.instance;

    protected override void Start() => StartRoutine(InitDelay());

    IEnumerator<object?> InitDelay()
    {
        while (cycle is not { initialized: true }) yield return null;
        var c = cycle;
        actorIdPairWhichNotActing = [];
        diractorIdPairWhichNotActing = [];
        if (paths is { } p) p.onMoveEnd += OnMoveEnd;
        c.onStudioActorIdChange += OnStudioActorIdChange;
        c.onStudioNextActorIdChange += OnStudioNextActorIdChange;
        c.onStudioActorStateChange += OnStudioActorStateChange;
        c.onStudioDiractorIdChange += OnStudioDiractorIdChange;
        c.onStudioNextDiractorIdChange += OnStudioNextDiractorIdChange;
        c.onStudioDiractorStateChange += OnStudioDiractorStateChange;
        InitRestRoomRoleWhenResting();
    }

    protected override void OnRemoved() => Unsubscribe();

    void Unsubscribe()
    {
        if (runtime.Services.Find<IStudioCycle>() is { } c)
        {
            c.onStudioActorIdChange -= OnStudioActorIdChange;
            c.onStudioNextActorIdChange -= OnStudioNextActorIdChange;
            c.onStudioActorStateChange -= OnStudioActorStateChange;
            c.onStudioDiractorIdChange -= OnStudioDiractorIdChange;
            c.onStudioNextDiractorIdChange -= OnStudioNextDiractorIdChange;
            c.onStudioDiractorStateChange -= OnStudioDiractorStateChange;
        }
        if (!StaffPathManager.HaveBeenDestroyedOrHaveNotInstantiated() && paths is { } p) p.onMoveEnd -= OnMoveEnd;
    }

    /// <summary>After a restart: staff of a studio that was cleaning wait in the rest room; staff of one going back are there.</summary>
    void InitRestRoomRoleWhenResting()
    {
        var c = cycle!;
        for (int seq = 0; seq < c.TotalPhotostudioCount(); seq++)
        {
            int id = c.photostudioMinId + seq;
            string config = StudioCodes.StudioConfigName(id);
            switch (c.GetStudioState(id))
            {
                case StudioCodes.CleanerGoToPhotostudioAndActorGoOutPhotostudio or StudioCodes.Cleaning:
                    for (int slot = 0; slot < c.GetActorSlotCount(id); slot++)
                        OnStudioActorIdChange(id, slot, 0, c.GetCurrentActorId(id, slot), 0, c.GetActorState(id, slot));
                    OnStudioDiractorIdChange(id, 0, c.GetCurrentDiractorId(id), 0, c.GetDiractorState(id));
                    break;
                case StudioCodes.GoBack:
                    for (int slot = 0; slot < c.GetActorSlotCount(id); slot++)
                    {
                        int actor = c.GetCurrentActorId(id, slot);
                        if (actor != 0) OnMoveEndToStudio(StaffKinds.OfActorId(actor), actor, config, null);
                    }
                    if (c.GetCurrentDiractorId(id) is var director and not 0) OnMoveEndToStudio(StaffKinds.Director, director, config, null);
                    break;
            }
        }
    }

    public static int CalculateActorRestRoomRoleId(int photostudioSeq, int roleSeq) => 100 * photostudioSeq + 101 + roleSeq;

    public static int CalculateDiractorRestRoomRoleId(int photostudioSeq) => 100 * photostudioSeq + 120;

    int SeqOf(int photostudioId) => photostudioId - cycle!.photostudioMinId;

    /// <summary>Where a slot's character (or, for slot 20, the director) stands in its studio, on the ground.</summary>
    Vector3? StartOf(int photostudioId, int slot)
    {
        int seq = SeqOf(photostudioId);
        var area = seq >= 0 && seq < targetPhotostudios.Length ? targetPhotostudios[seq] : null;
        var at = slot == diractorSlotSeq ? area?.DirectorPosition : area?.SeatPosition(slot);
        return at is { } p ? p with { Y = 0 } : null;
    }

    public Vector3 GetRandomRestRoomStaffGenPos()
    {
        var a = restRoomStaffGenPosMin?.transform.position ?? Vector3.Zero;
        var b = restRoomStaffGenPosMax?.transform.position ?? a;
        var r = runtime.Random;
        return new Vector3(r.Range(Math.Min(a.X, b.X), Math.Max(a.X, b.X)), r.Range(Math.Min(a.Y, b.Y), Math.Max(a.Y, b.Y)),
            r.Range(Math.Min(a.Z, b.Z), Math.Max(a.Z, b.Z)));
    }
}
