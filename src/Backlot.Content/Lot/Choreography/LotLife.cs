using System.Numerics;
using Backlot.Content.People;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The lot's living parts, once dressed: the studios' areas by sequence, the lounge, the group areas and the cleaners' yard.</summary>
public sealed record LotLifeParts(Photostudio[] studios, Photostudio lounge, Photostudio[] groups, Photostudio yard);

/// <summary>
/// Brings a built lot to life: everyone's figures, the points and characters of every area, the cleaners and the
/// rest-room scheduler's settings, and the markers that float over it all. Register with <see cref="Install"/>, then
/// <see cref="Dress"/> the lot once <see cref="HomeLot.Build"/> has built it.
/// </summary>
public static class LotLife
{
    public const string RestRoomRole = "Lot/RestRoomRole";

    public static void Install(Runtime runtime)
    {
        Cast.Install(runtime);
        StudioExtras.Install(runtime);
        EmoticonArt.Install(runtime);
        LotMarkers.Install(runtime);
        runtime.Resources.RegisterTemplate(RestRoomRole, () => AreaCast.Role(null, "RestRoomRole", 0, Vector3.Zero).owner);
        runtime.Services.Set<IAreaDresser>(new SeatDresser());
        runtime.Services.Set<IGroundHeight>(new LotGround());
    }

    public static GenreSet SetOf(int studio) => studio switch
    {
        LotAreas.Studio1 => FeatureSet.Make(),
        LotAreas.Studio2 => SuspenseSet.Make(),
        LotAreas.Studio3 => PrisonSet.Make(),
        _ => ZombieSet.Make(),
    };

    public static LotLifeParts Dress(LotMap map)
    {
        var runtime = map.runtime;
        using var scope = runtime.Lifecycle.Build();
        var studios = new List<DressedStudio>();
        foreach (int id in LotAreas.Studios)
        {
            var stage = map.Area(id)!;
            var set = SetOf(id);
            var area = StudioLife.Dress(stage, id, set, LotPlan.Of(id).doorEast);
            studios.Add(new DressedStudio(area, area.owner.Find("Life")!.GetComponent<StudioPlanHolder>()!.plan!));
        }
        var loungeRoot = runtime.FindObject(LotAreas.LoungePath)!;
        var lounge = LoungeLife.Dress(loungeRoot, LotPlan.Of(LotAreas.Lounge).doorEast);
        var groups = new[] { LotAreas.PropsGroup, LotAreas.PostGroup }
            .Select(id => GroupLife.Dress(map.Area(id)!, map.Plot(id), id, LotPlan.Of(id).doorEast)).ToArray();
        // The cleaners' yard has no price: it is open from the start, or nobody would clean.
        map.SetUnlocked(LotAreas.Cleaning, true);
        var yard = CleanerLife.Dress(map.Area(LotAreas.Cleaning)!, map, studios, !LotPlan.Of(LotAreas.Cleaning).doorEast);
        RestRoom(runtime, lounge, studios, loungeRoot);
        LotMarkers.Build(runtime);
        if (LotLinks.Screens(runtime) is LotScreensLink screens)
        {
            screens.puff = at => NewRoleParPool.Show(runtime, at);
            screens.showCleanCountdown = (follow, id, seconds) => CleanCountdownCircleController.instance?.ShowCountdown(follow, id, seconds);
        }
        return new LotLifeParts([.. studios.Select(s => s.area)], lounge, groups, yard);
    }

    /// <summary>The rest-room scheduler's scene settings: the lounge and the studios, the role it wraps resting staff in, and where they appear.</summary>
    static void RestRoom(Runtime runtime, Photostudio lounge, List<DressedStudio> studios, SceneObject loungeRoot)
    {
        var o = new SceneObject("PhotoActorScheduler");
        var roles = new SceneObject("RestRoomRoles", o);
        var shell = runtime.Resources.Instantiate(RestRoomRole, o)!;
        shell.SetActive(false);
        var min = new SceneObject("SpawnMin", o);
        var max = new SceneObject("SpawnMax", o);
        min.transform.position = loungeRoot.transform.position + LoungeLife.SpawnMin;
        max.transform.position = loungeRoot.transform.position + LoungeLife.SpawnMax;
        o.AddComponent<PhotoActorScheduler>(s =>
        {
            s.photostudio = lounge;
            s.targetPhotostudios = [.. studios.Select(d => (ISceneArea?)d.area)];
            s.roleAnimCon = AreaControllers.Role(runtime);
            s.actorAnimCon = PersonController.Get(runtime);
            s.roles = roles;
            s.roleShell = shell;
            s.newRoleResetToStuff = LoungeIds.Wander;
            s.restRoomStaffGenPosMin = min;
            s.restRoomStaffGenPosMax = max;
        });
    }
}
