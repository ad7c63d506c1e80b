/*
 * Assembles a whole scene from a LotState and offers it to the runtime under four names. Register
 * hands over builders that call Build, which makes the walkway graph first because the ground is
 * drawn from it. The areas and their locked plots come next, then the walking services that depend
 * on them, and last the main building, traffic, light and camera. LotMap carries the graph and the
 * plots and is what Build returns.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>
/// Builds the home lot into the active scene: the areas under "PhotoStudioUnlockController", the main building under
/// "PhotoStudioOperate", the grounds and walkways under "Lot", passing traffic, the sun and the main camera. The
/// walkways go into the runtime's services for walking agents, and the staff's walks into its path registry.
/// </summary>
public static class HomeLot
{
    public const string SceneName = "LotPreview";

    /// <summary>Registers the lot as a scene, complete, and its gallery variants ("LotPreview.New", ".Empty", ".Half").</summary>
    public static void Register(Runtime runtime)
    {
        // The state is asked for inside the lambda, so it is made when the scene is built and not
        // at registration.
        runtime.Scenes.Register(SceneName, () => Build(LotState.Complete()));
        runtime.Scenes.Register(SceneName + ".New", () => Build(LotState.New()));
        runtime.Scenes.Register(SceneName + ".Empty", () => Build(LotState.Empty()));
        runtime.Scenes.Register(SceneName + ".Half", () => Build(LotState.HalfBuilt()));
    }

    public static LotMap Build(LotState state)
    {
        var lot = new SceneObject("Lot");
        var map = lot.AddComponent<LotMap>();
        // The drawn paths, the walkway service and the staff's paths all come from this one graph,
        // which keeps what is seen and what is walked on in agreement.
        map.walkways = LotWalkways.Make();
        Grounds(lot, map.walkways);

        var controller = new SceneObject(LotAreas.Controller);
        var areas = new SceneObject("PhotoStudios", controller);
        var blockers = new SceneObject("Blockers", controller);
        foreach (var place in LotPlan.Areas)
        {
            // The lounge hangs directly under the controller and skips the rest of the loop, so
            // this method gives it no locked plot and no entry in the map.
            if (place.area == LotAreas.Lounge)
            {
                Lounge.Build(controller, place.at, place.doorEast, state);
                continue;
            }
            var built = Area(areas, place, state);
            // The plot takes the built area's name, so the area has to exist first. It is 0.4
            // larger than the area in both directions.
            var plot = LockedPlot.Build(blockers, built.name, place.at, place.size + new Vector2(0.4f), place.area);
            map.AddPlot(place.area, built, plot);
            map.SetUnlocked(place.area, state.IsUnlocked(place.area));
        }

        var walkways = map.walkways.ToWalkways();
        lot.runtime.Services.Set(walkways);
        // Comes after the area loop because it is handed the areas' parent, which has no children
        // until then.
        LotStaffPaths.Register(lot.runtime, map.walkways, walkways, areas);

        var operate = new SceneObject("PhotoStudioOperate");
        MainBuilding.Build(operate, LotPlan.MainBuilding);
        LotTraffic.Build(lot);
        Sun();
        var (focus, size) = LotCamera.StartView(state);
        LotCamera.Build(focus, size);
        return map;
    }

    /// <summary>
    /// The last arm catches whatever is not listed, so a new area in the plan needs its own arm or
    /// it becomes a cleaning area. The cleaning area takes the door flag inverted, unlike the
    /// others.
    /// </summary>
    static SceneObject Area(SceneObject parent, LotPlan.Place place, LotState state) => place.area switch
    {
        LotAreas.Studio1 => SoundStage.Build(parent, place.area, place.at, FeatureSet.Make(), place.doorEast, state),
        LotAreas.Studio2 => SoundStage.Build(parent, place.area, place.at, SuspenseSet.Make(), place.doorEast, state),
        LotAreas.Studio3 => SoundStage.Build(parent, place.area, place.at, PrisonSet.Make(), place.doorEast, state),
        LotAreas.Studio4 => SoundStage.Build(parent, place.area, place.at, ZombieSet.Make(), place.doorEast, state),
        LotAreas.PropsGroup => PropsWorkshop.Build(parent, place.at, place.doorEast, state),
        LotAreas.PostGroup => PostProduction.Build(parent, place.at, place.doorEast, state),
        _ => CleaningArea.Build(parent, place.at, !place.doorEast, state),
    };

    static void Grounds(SceneObject lot, WalkwayGraph walkways)
    {
        Static(lot, "Ground", b => { Countryside.Ground(b); Gardens.Build(b); LotWalkways.Draw(b, walkways); }, shadows: false);
        Static(lot, "Roads", Roads.Build, shadows: false);
        Static(lot, "Boundary", Boundary.Build);
        foreach (var side in Enum.GetValues<Countryside.Side>())
            Static(lot, "Country" + side, b => Countryside.Build(b, side));
    }

    /// <summary>
    /// Runs the drawing callback at once, then makes one object whose renderer gets the resulting
    /// mesh. Whatever a callback draws therefore shares one mesh and one shadow setting.
    /// </summary>
    static void Static(SceneObject parent, string name, Action<MeshBuilder> build, bool shadows = true)
    {
        var b = new MeshBuilder();
        build(b);
        new SceneObject(name, parent).AddComponent<MeshRenderer>(r =>
        {
            r.mesh = b.Build();
            r.isStatic = true;
            r.castShadows = shadows;
        });
    }

    static void Sun()
    {
        var o = new SceneObject("Sun");
        o.transform.localEulerAngles = new Vector3(55, 15, 0);
        o.AddComponent<Light>(l =>
        {
            l.intensity = 0.62f;
            l.ambient = new(0.6f, 0.63f, 0.72f);
            l.shadowExtent = 45;
        });
    }
}
