using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Wiring;

/// <summary>
/// Puts the game's behaviours onto a built lot: a scene area on every area, script spots and plot volumes that answer
/// for their areas, the unlock controller, tap routing, the camera mover, the main building, the staff paths and the
/// two schedulers. The lot's art stays as it was built; this only adds components and a few manager objects.
/// </summary>
public static class LotWiring
{
    public static void Attach(LotMap map)
    {
        var runtime = map.runtime;
        var walkways = runtime.Services.Find<Walkways>();
        var studios = new ISceneArea?[LotAreas.Studios.Length];
        var blockers = new SceneObject?[LotAreas.Studios.Length];
        foreach (var id in LotAreas.Buyable)
        {
            if (map.Area(id) is not { } area) continue;
            var scene = AreaWiring.Attach(area, id, walkways);
            if (map.Plot(id) is { } plot) plot.AddComponent<PhotoStudioCollider>(c => { c.area = scene; c.hideMeshes = false; });
            int seq = Array.IndexOf(LotAreas.Studios, id);
            if (seq < 0) continue;
            studios[seq] = scene;
            blockers[seq] = map.Plot(id);
        }
        var lounge = runtime.FindObject(LotAreas.LoungePath) is { } l ? AreaWiring.Attach(l, LotAreas.Lounge, walkways) : null;

        var controller = runtime.FindObject(LotAreas.Controller)!;
        controller.AddComponent<PhotoStudioUnlockController>(u =>
        {
            u.photoStudios = studios;
            u.blockers = blockers;
            u.unlockStrFormaters = [.. LotAreas.Studios.Select(_ => PhotoStudioUnlockController.UnlockFormat)];
            u.ps1Trans = studios[0]?.owner.transform;
            u.restRoom = lounge;
            u.restRoomPos = lounge?.owner.transform;
        });
        if (runtime.FindObject(LotAreas.MainBuilding) is { } building) building.AddComponent<MainBuild>();
        runtime.FindObject("PhotoStudioOperate")!.AddComponent<PhotoStudioOperate>(o =>
        {
            o.mainBuildLayer = LotLayers.MainBuild;
            o.scriptResponserLayer = LotLayers.ScriptSpot;
            o.photoStudioLayer = LotLayers.PhotoStudio;
            o.panelViewShift = Screens.Studio.PhotostudioPanelTemplate.ViewShiftAbove;
        });
        CameraWiring.Attach(runtime);
        ScreensWiring.Attach(runtime);
        StaffWiring.Attach(runtime, map, lounge, studios);
        Marks.MarksWiring.Attach(map);
    }
}
