using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Wiring;

/// <summary>
/// The staff's walks and the two schedulers: the staff path manager over the lot's registered paths, the staff
/// scheduler between the studios and the lounge, and the cleaning scheduler on the cleaning area. The cleaners
/// themselves and the points they use are the cleaning area's own.
/// </summary>
public static class StaffWiring
{
    public const string Schedulers = "PhotoStudioSchedulers";

    /// <summary>Units a second: the lot's staff walks (51 to 65 units) then take 4.2 to 5.4 s, inside the 3 to 6 s of unpaid time.</summary>
    public const float WalkSpeed = 12;

    public static void Attach(Runtime runtime, LotMap map, ISceneArea? lounge, ISceneArea?[] studios)
    {
        runtime.Services.Set<IStudioBoard>(runtime.Services.Find<IStudioBoard>() ?? new StudioBoardFromStates());
        var areas = runtime.FindObject(LotAreas.Areas)!;
        var root = new SceneObject(Schedulers);
        new SceneObject(nameof(StaffPathManager), root).AddComponent<StaffPathManager>(m =>
        {
            m.configs = LotStaffPaths.Configs(areas);
            m.walkSpeed = WalkSpeed;
            m.figureScale = Choreography.Cast.FigureScale;
        });
        // One rest-room scheduler: the lounge's dressing may have made it already, with its own settings.
        if (runtime.FindObjectOfType<PhotoActorScheduler>() is { } dressed)
        {
            dressed.photostudio ??= lounge;
            if (dressed.targetPhotostudios.Length == 0) dressed.targetPhotostudios = studios;
        }
        else new SceneObject(nameof(PhotoActorScheduler), root).AddComponent<PhotoActorScheduler>(s =>
        {
            s.photostudio = lounge;
            s.targetPhotostudios = studios;
            s.roles = new SceneObject("RestRoomRoles", root);
            if (lounge?.owner is { } room)
            {
                s.restRoomStaffGenPosMin = room.Find("RestMin") ?? room;
                s.restRoomStaffGenPosMax = room.Find("RestMax") ?? room;
            }
        });
        var cleaning = map.Area(LotAreas.Cleaning);
        var clean = cleaning?.Find(nameof(PhotostudioCleanScheduler)) ?? new SceneObject(nameof(PhotostudioCleanScheduler), root);
        if (clean.GetComponent<PhotostudioCleanScheduler>() == null)
            clean.AddComponent<PhotostudioCleanScheduler>(s => s.photostudio = cleaning?.GetComponent<Photostudio>());
    }
}
