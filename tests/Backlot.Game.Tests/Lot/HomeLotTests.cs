/*
 * Builds the home lot from a new or a complete state and checks the result: its object tree, item
 * meshes, click volumes, triangle count and traffic. Every test makes its own LotFixture before it
 * calls HomeLot.Build, and the objects are then read from that fixture's runtime. At finds objects
 * by path, Tap sends a click through the camera as a pointer would, and Signature reduces a mesh
 * to a text that can be compared.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Tests.Lot;

public class HomeLotTests
{
    /// <summary>
    /// Single throws when the name is missing or used by two roots, so a duplicate root fails the
    /// test as well.
    /// </summary>
    static SceneObject Root(Runtime runtime, string name) =>
        runtime.Scenes.activeScene.rootObjects.Single(o => o.name == name);

    /// <summary>
    /// Splits at the first slash only: "CameraRig/Main Camera" gives the root "CameraRig" and the
    /// rest "Main Camera", while "Sun" is a root by itself. Throws instead of returning null, so a
    /// bare call serves as an assertion.
    /// </summary>
    static SceneObject At(Runtime runtime, string path)
    {
        int slash = path.IndexOf('/');
        var root = Root(runtime, slash < 0 ? path : path[..slash]);
        return slash < 0 ? root : root.Find(path[(slash + 1)..]) ?? throw new Xunit.Sdk.XunitException($"No {path}");
    }

    [Fact]
    public void The_tree_has_every_named_path_and_each_studio_its_seats()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        var rt = fx.runtime;
        foreach (var (studio, seats) in new[] { (1, 4), (2, 3), (3, 5), (4, 4) })
        {
            var s = At(rt, $"PhotoStudioUnlockController/PhotoStudios/{studio}");
            Assert.Equal(seats, s.Find("Seats")!.childCount);
            // Seats are named from 0, whereas studios and items are named from 1.
            for (int i = 0; i < seats; i++) Assert.NotNull(s.Find($"Seats/{i}"));
            foreach (var child in new[] { "DirectorPoint", "CameraPoint", "Door", "ScriptSpot", "Items/1", "Items/2", "Items/3" })
                Assert.True(s.Find(child) != null, $"studio {studio} lacks {child}");
        }
        foreach (var path in new[]
        {
            "PhotoStudioUnlockController/PhotoStudios/5", "PhotoStudioUnlockController/PhotoStudios/6",
            "PhotoStudioUnlockController/PhotoStudios/71", "PhotoStudioUnlockController/RestRoom",
            "PhotoStudioOperate/MainBuildObjects", "Lot/Traffic", "Sun", "CameraRig/Main Camera",
        })
            At(rt, path);
        Assert.Equal("MainCamera", At(rt, "CameraRig/Main Camera").tag);
    }

    [Fact]
    public void Every_item_of_every_area_rebuilds_at_each_milestone_with_a_different_mesh()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        // Objects without AreaVisuals give null here, and OfType drops those.
        var areas = fx.runtime.Scenes.activeScene.rootObjects.SelectMany(r => Descendants(r)).Select(o => o.GetComponent<AreaVisuals>())
            .OfType<AreaVisuals>().Where(a => a.itemCount > 0).ToList();
        Assert.Equal([1, 2, 3, 4, 5, 6, 71, 200], areas.Select(a => a.areaId).Order());
        foreach (var area in areas)
        {
            Assert.Equal(LotAreas.ItemCount(area.areaId), area.itemCount);
            for (int item = 1; item <= area.itemCount; item++)
            {
                // Collects one signature per milestone. Two milestones that look alike add the
                // same text once, which leaves the set short of MilestoneCount.
                var signatures = new HashSet<string>();
                for (int m = 0; m < ItemVisual.MilestoneCount; m++)
                {
                    area.SetMilestone(item, m);
                    var renderer = area.Item(item).GetComponent<MeshRenderer>()!;
                    // The renderer must show the mesh the item reports as current, or the
                    // signatures would describe something that is not on screen.
                    Assert.Same(area.Item(item).current, renderer.mesh);
                    Assert.True(renderer.mesh!.triangleCount > 0, $"area {area.areaId} item {item} is empty at {m}");
                    signatures.Add(Signature(renderer.mesh));
                }
                Assert.True(signatures.Count == ItemVisual.MilestoneCount, $"area {area.areaId} item {item} repeats a look");
            }
        }
    }

    [Fact]
    public void A_locked_area_shows_its_fenced_plot_until_bought()
    {
        using var fx = new LotFixture();
        var map = HomeLot.Build(LotState.New());
        var volumes = fx.runtime.Services.Get<VolumeRegistry>();
        var camera = fx.runtime.Services.Get<CameraRegistry>().main!;
        // Half a unit above the ground, so the ray is aimed into the click volume and not at its
        // lower edge.
        var centre = LotPlan.Of(LotAreas.Studio2).at + new Vector3(0, 0.5f, 0);
        LotCamera.Aim(camera, centre, LotCamera.DefaultSize);
        Assert.True(map.Area(LotAreas.Studio1)!.activeInHierarchy);
        Assert.True(map.Area(LotAreas.Cleaning)!.activeInHierarchy, "the cleaning area has no price");
        // The cleaning area may have no plot at all, and a missing one counts as not shown.
        Assert.False(map.Plot(LotAreas.Cleaning)?.activeInHierarchy ?? false);
        foreach (var area in LotAreas.Buyable.Where(a => a is not (LotAreas.Studio1 or LotAreas.Cleaning)))
        {
            Assert.False(map.Area(area)!.activeInHierarchy, $"area {area} shows before it is bought");
            Assert.True(map.Plot(area)!.activeInHierarchy, $"area {area} has no plot standing in");
        }
        // Area and plot share one place, so the same tap must reach the plot before the purchase
        // and the studio after it.
        Assert.Same(map.Plot(LotAreas.Studio2)!.GetComponent<Volume>(), Tap(fx.runtime, camera, centre));

        map.SetUnlocked(LotAreas.Studio2, true);
        Assert.True(map.Area(LotAreas.Studio2)!.activeInHierarchy);
        Assert.False(map.Plot(LotAreas.Studio2)!.activeInHierarchy);
        Assert.Same(map.Area(LotAreas.Studio2)!.GetComponent<Volume>(), Tap(fx.runtime, camera, centre));
        Assert.Equal(3, map.Area(LotAreas.Studio2)!.Find("Seats")!.childCount);
    }

    [Fact]
    public void A_milestone_shown_again_reuses_its_mesh()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.New());
        var studio = At(fx.runtime, "PhotoStudioUnlockController/PhotoStudios/1").GetComponent<AreaVisuals>()!;
        var first = studio.Item(2).current;
        studio.SetMilestone(2, 3);
        studio.SetMilestone(2, 0);
        // Compares references, not looks: going from milestone 0 to 3 and back must give the very
        // same mesh object, not an equal new one.
        Assert.Same(first, studio.Item(2).current);
        // Item numbers start at 1, and 4 lies past the last item of this studio.
        Assert.Throws<ArgumentOutOfRangeException>(() => studio.SetMilestone(4, 1));
    }

    [Fact]
    public void The_whole_lot_keeps_within_its_triangle_budget()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        int total = fx.runtime.FindObjectsOfType<MeshRenderer>().Sum(r => r.mesh?.triangleCount ?? 0);
        // The lower bound matters too: it catches a lot that was built mostly empty.
        Assert.InRange(total, 5_000, 40_000);
    }

    [Fact]
    public void Every_area_answers_taps_and_studio_1s_script_spot_stands_apart_from_its_centre()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        var rt = fx.runtime;
        foreach (var place in LotPlan.Areas)
        {
            var area = At(rt, LotAreas.PathOf(place.area));
            var volume = area.GetComponent<Volume>();
            Assert.True(volume != null, $"{area.path} has no click volume");
            Assert.Equal(LotLayers.PhotoStudio, area.layer);
            // The plan's size.Y is the depth, which is Z in the world. The footprint may be 80% to
            // 110% of the plan: for 10 by 8, between 64 and 88.
            Assert.InRange(volume!.size.X * volume.size.Z, place.size.X * place.size.Y * 0.8f, place.size.X * place.size.Y * 1.1f);
        }
        var main = At(rt, LotAreas.MainBuilding);
        Assert.Equal(LotLayers.MainBuild, main.layer);
        Assert.NotNull(main.GetComponent<Volume>());

        var studio = At(rt, "PhotoStudioUnlockController/PhotoStudios/1");
        var centre = studio.GetComponent<Volume>()!;
        var spot = studio.Find("ScriptSpot")!;
        var spotVolume = spot.GetComponent<Volume>()!;
        Assert.Equal(LotLayers.ScriptSpot, spot.layer);
        // Volume centres are local to their objects, so both are taken to world space before they
        // are compared.
        var centreWorld = studio.transform.TransformPoint(centre.center);
        var spotWorld = spot.transform.TransformPoint(spotVolume.center);
        // Height is left out, so the distance counts along the ground only.
        Assert.True(Vector3.Distance(centreWorld with { Y = 0 }, spotWorld with { Y = 0 }) > 4, "the script spot sits on the studio's centre");
        Assert.True(spotVolume.size.X * spotVolume.size.Z < centre.size.X * centre.size.Z / 10);

        var camera = rt.Services.Get<CameraRegistry>().main!;
        LotCamera.Aim(camera, studio.transform.position, LotCamera.DefaultSize);
        // Distance alone does not prove that the two can be told apart by a click, so both points
        // are also tapped through the camera.
        Assert.Same(spotVolume, Tap(rt, camera, spotWorld));
        Assert.Same(centre, Tap(rt, camera, centreWorld with { Y = 0.5f }));
    }

    /// <summary>
    /// Takes the point to the screen and back into a ray, so the answer depends on the view: aim
    /// the camera before calling. Gives null when the ray hits no volume.
    /// </summary>
    static Volume? Tap(Runtime rt, Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return rt.Services.Get<VolumeRegistry>().Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit) ? hit.volume : null;
    }

    /// <summary>Vehicles drive their lanes round and round and take turns at the crossing: no two ever overlap.</summary>
    [Fact]
    public void Traffic_keeps_moving_and_never_collides()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.New());
        var movers = fx.runtime.FindObjectsOfType<TrafficMover>();
        Assert.True(movers.Count >= 8);
        var start = movers.Select(m => m.transform.position).ToList();
        // The time for one full loop at normal speed, after which each vehicle should be back near
        // its start.
        float period = LotTraffic.LaneLength / LotTraffic.Speed;
        for (double t = 0; t < period; t += 0.1)
        {
            fx.runtime.Frame(0.1);
            for (int i = 0; i < movers.Count; i++)
                for (int k = i + 1; k < movers.Count; k++)
                    Assert.False(Overlap(movers[i], movers[k]), $"{movers[i].name} meets {movers[k].name} at {t:F1} s");
        }
        for (int i = 0; i < movers.Count; i++)
        {
            var moved = movers[i].transform.position - start[i];
            // A vehicle that started just before the lane's end may have wrapped round. On a lane
            // of 100, going from 99.5 to 0.3 is a move of 99.2, which is as good as none.
            Assert.True(moved.Length() < 2 || moved.Length() > LotTraffic.LaneLength - 2, $"{movers[i].name} is off its loop");
            // The part of the position along the driving direction, which must stay within the
            // lane's two ends.
            float along = Vector3.Dot(movers[i].transform.position, movers[i].direction);
            Assert.InRange(along, movers[i].from, movers[i].to);
        }
    }

    /// <summary>
    /// Compares two upright boxes on the ground; boxes that only touch do not overlap. For two
    /// vehicles in one lane along X, centres 6 apart overlap and centres 7 apart do not, as each
    /// reaches 3.4 forward and back.
    /// </summary>
    static bool Overlap(TrafficMover a, TrafficMover b)
    {
        static (Vector2 lo, Vector2 hi) Box(TrafficMover m)
        {
            var p = m.transform.position;
            // The long side follows the driving direction. The Y of these vectors holds the
            // world's Z.
            var half = m.direction.X != 0 ? new Vector2(3.4f, 1.2f) : new Vector2(1.2f, 3.4f);
            return (new Vector2(p.X, p.Z) - half, new Vector2(p.X, p.Z) + half);
        }
        var (alo, ahi) = Box(a);
        var (blo, bhi) = Box(b);
        return alo.X < bhi.X && blo.X < ahi.X && alo.Y < bhi.Y && blo.Y < ahi.Y;
    }

    /// <summary>
    /// Tells looks apart by triangle count, bounds to two decimals and number of colours. Comparing
    /// references would not do, because two mesh objects can look the same. Meshes that differ in
    /// none of these values count as one look.
    /// </summary>
    static string Signature(Mesh mesh)
    {
        var b = mesh.bounds;
        return $"{mesh.triangleCount}:{b.center.X:F2},{b.center.Y:F2},{b.center.Z:F2}:{b.size.X:F2},{b.size.Y:F2},{b.size.Z:F2}:{mesh.colors.Distinct().Count()}";
    }

    /// <summary>
    /// Walks depth first, giving each object before its children, and includes the starting object.
    /// </summary>
    static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        yield return o;
        foreach (var c in o.children)
            foreach (var d in Descendants(c)) yield return d;
    }
}
