/*
 * Turns the walkway graph into named walking routes between each studio, the lounge and the gate.
 * Register computes the points and stores the paths in the runtime's registry, while Configs only
 * lists names for lookup, without the gate route. Both build names through the same helpers and
 * read the same seat list, which keeps them in step. Studios not found under the given object are
 * skipped. World positions are read when Register runs, so the areas must already stand in their
 * final places.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot;

/// <summary>
/// The staff's walks of every studio, laid along the walkways and registered as named paths: "StudioN.Lounge" from
/// the studio to the lounge, "StudioN.LoungeTemp" out through the gate, and "StudioN.Slot{k}" from the lounge to
/// seat k (slot 20 is the director's spot). <see cref="Configs"/> names them for the staff path manager.
/// </summary>
public static class LotStaffPaths
{
    /// <summary>
    /// Must stay above every seat index, or a seat and the director would share a path name.
    /// </summary>
    public const int DirectorSlot = 20;
    /// <summary>
    /// Works out to z = -29.2, the middle of the sidewalk between the south road and the fence.
    /// </summary>
    static readonly Vector3 outside = new(0, 0, LotPlan.SouthRoadZ + LotPlan.RoadHalfWidth + 0.8f);

    public static string Prefix(int studio) => LotWalkways.NameOf(studio);

    public static void Register(Runtime runtime, WalkwayGraph graph, Walkways walkways, SceneObject studios)
    {
        var paths = PathRegistry.Of(runtime);
        var loungeRest = LotPlan.Of(LotAreas.Lounge).at + new Vector3(0, StageShell.Floor, 0);
        foreach (var studio in LotAreas.Studios)
        {
            var area = studios.Find(studio.ToString(CultureInfo.InvariantCulture));
            if (area == null) continue;
            var name = Prefix(studio);
            // Taken in the area's own frame, so the start follows the studio's position and turn.
            var start = area.transform.TransformPoint(new Vector3(0, StageShell.Floor, -1.5f));
            var toLounge = graph.Route(walkways, name + ".In", "Lounge.In");
            paths.Register(name + ".Lounge", Path(name + ".Lounge", [start, .. toLounge, loungeRest]));
            var toGate = graph.Route(walkways, name + ".In", "Gate");
            paths.Register(name + ".LoungeTemp", Path(name + ".LoungeTemp", [start, .. toGate, outside]));
            // One route back serves the general studio path and every slot path; only the last
            // point differs.
            var back = graph.Route(walkways, "Lounge.In", name + ".In");
            paths.Register(name + ".Studio", Path(name + ".Studio", [loungeRest, .. back, start]));
            foreach (var (slot, target) in Slots(area))
                paths.Register(SlotPath(studio, slot), Path(SlotPath(studio, slot), [loungeRest, .. back, target]));
        }
    }

    /// <summary>What the staff path manager needs to find each studio's paths.</summary>
    public static List<StaffPathConfig> Configs(SceneObject studios)
    {
        var list = new List<StaffPathConfig>();
        foreach (var studio in LotAreas.Studios)
        {
            if (studios.Find(studio.ToString(CultureInfo.InvariantCulture)) is not { } area) continue;
            var slots = Slots(area);
            // Names and slot numbers come from the same list in the same order, so equal indexes
            // belong together.
            list.Add(new StaffPathConfig
            {
                studioConfig = StudioCodes.StudioConfigName(studio),
                loungePathName = Prefix(studio) + ".Lounge",
                studioPathName = Prefix(studio) + ".Studio",
                studioPathNames = [.. slots.Select(s => SlotPath(studio, s.slot))],
                studioPathSlotSeqs = [.. slots.Select(s => s.slot)],
            });
        }
        return list;
    }

    static string SlotPath(int studio, int slot) => Prefix(studio) + ".Slot" + slot.ToString(CultureInfo.InvariantCulture);

    static List<(int slot, Vector3 at)> Slots(SceneObject area)
    {
        var list = new List<(int, Vector3)>();
        // A seat's number is its place among the children, so reordering them changes which path
        // leads to which seat.
        if (area.Find("Seats") is { } seats)
            for (int i = 0; i < seats.childCount; i++) list.Add((i, seats.GetChild(i).transform.position));
        if (area.Find("DirectorPoint") is { } director) list.Add((DirectorSlot, director.transform.position));
        return list;
    }

    /// <summary>
    /// Straight segments keep walkers on the lanes, where a curve could cut corners.
    /// </summary>
    static SplinePath Path(string name, List<Vector3> points) => new(points, curved: false, name: name);
}
