using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The lot's living parts, once dressed: the studios' areas by sequence, the lounge, the group areas and the cleaners' yard.</summary>
public sealed record LotLifeParts(Photostudio[] studios, Photostudio lounge, Photostudio[] groups, Photostudio yard);

/// <summary>
/// Brings a built lot to life: everyone's figures, the points and characters of every area, the cleaners with their
/// scheduler, the rest-room scheduler's settings, and the markers that float over it all. Register with
/// <see cref="Install"/>, then <see cref="Dress"/> the lot once <see cref="HomeLot.Build"/> has built it and before the
/// game's behaviours are attached, which keep what is dressed.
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
        var groups = new[] { LotAreas.PostGroup, LotAreas.PropsGroup }
            .Select(id => GroupLife.Dress(map.Area(id)!, map.Plot(id), id, LotPlan.Of(id).doorEast)).ToArray();
        var yard = CleanerLife.Dress(map.Area(LotAreas.Cleaning)!, map, studios, !LotPlan.Of(LotAreas.Cleaning).doorEast);
        RestRoom(lounge, loungeRoot, [.. studios.Select(s => (ISceneArea?)s.area)]);
        foreach (var id in LotAreas.Buyable) if (map.Area(id) is { } built) ItemLife.Dress(built, id);
        ItemLife.Dress(loungeRoot, LotAreas.Lounge);
        LotMarkers.Build(runtime);
        // Areas the game had already started take in what was dressed onto them.
        foreach (var area in studios.Select(s => s.area).Concat(groups).Append(lounge).Append(yard)) area.Refresh();
        var screens = runtime.Services.Find<ILotScreens>() as LotScreensLink ?? new LotScreensLink();
        runtime.Services.Set<ILotScreens>(screens);
        screens.puff ??= at => NewRoleParPool.Show(runtime, at);
        screens.showCleanCountdown ??= (follow, id, seconds) => CleanCountdownCircleController.instance?.ShowCountdown(follow, id, seconds);
        return new LotLifeParts([.. studios.Select(s => s.area)], lounge, groups, yard);
    }

    /// <summary>
    /// Where resting staff appear in the lounge ("RestMin" and "RestMax", opposite corners of an open stretch of floor),
    /// and the rest-room scheduler's other scene settings, handed to it at its first frame.
    /// </summary>
    static void RestRoom(Photostudio lounge, SceneObject loungeRoot, ISceneArea?[] studios)
    {
        var min = new SceneObject("RestMin", loungeRoot);
        var max = new SceneObject("RestMax", loungeRoot);
        min.transform.localPosition = LoungeLife.SpawnMin;
        max.transform.localPosition = LoungeLife.SpawnMax;
        var shell = loungeRoot.runtime.Resources.Instantiate(RestRoomRole, loungeRoot.Find("Life"))!;
        shell.SetActive(false);
        var settings = loungeRoot.AddComponent<RestRoomSettings>(r =>
        {
            r.lounge = lounge;
            r.studios = studios;
            r.roleShell = shell;
            r.newRoleResetToStuff = LoungeIds.Wander;
        });
        // Dressed onto a lot whose wiring made no rest-room scheduler, or one without it: the lounge brings its own.
        if (loungeRoot.runtime.FindObjectOfType<PhotoActorScheduler>() == null)
            new SceneObject(nameof(PhotoActorScheduler)).AddComponent<PhotoActorScheduler>(s =>
            {
                s.roles = new SceneObject("RestRoomRoles", s.owner);
                s.restRoomStaffGenPosMin = min;
                s.restRoomStaffGenPosMax = max;
                settings.Give(s);
            });
    }
}
