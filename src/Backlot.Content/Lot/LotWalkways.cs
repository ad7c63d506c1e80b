using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPlan;

namespace Backlot.Content.Lot;

/// <summary>
/// The walkway network of the lot. Every area has a door node named after it ("Studio1", "Lounge", ...), the node
/// on the lane in front of the door ("Studio1.Lane") and one just inside ("Studio1.In"). The gate and the main
/// building's steps are "Gate" and "MainBuilding". Nothing runs along the fence, where the gate and the lamps stand tall.
/// </summary>
public static class LotWalkways
{
    public const float Lane = 1.8f, Boulevard = 2.4f, Spur = 1.3f;

    public static string NameOf(int area) => area switch
    {
        LotAreas.Lounge => "Lounge",
        LotAreas.Cleaning => "Cleaning",
        LotAreas.PropsGroup => "Props",
        LotAreas.PostGroup => "PostProduction",
        _ => "Studio" + area.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    public static WalkwayGraph Make()
    {
        var g = new WalkwayGraph()
            .Node("Gate", new(0, 0, FenceSouth - 1.5f))
            .Node("Entrance", new(0, 0, Promenade))
            .Node("West.Cross", new(LaneWest, 0, CrossSouth))
            .Node("Centre.Cross", new(0, 0, CrossSouth))
            .Node("East.Cross", new(LaneEast, 0, CrossSouth))
            .Node("West.North", new(LaneWest, 0, CrossNorth))
            .Node("Centre.North", new(0, 0, CrossNorth))
            .Node("East.North", new(LaneEast, 0, CrossNorth))
            .Node("MainBuilding", new(0, 0.3f, LotPlan.MainBuilding.Z - MainBuilding.Depth / 2 - 2.6f));
        foreach (var place in Areas) AddDoor(g, place);

        g.Link(Boulevard, "Gate", "Entrance", "Centre.Cross");
        g.Link(Lane, "Studio1.Lane", "West.Cross", "Studio3.Lane", "West.North", "Props.Lane");
        g.Link(Lane, "Studio2.Lane", "East.Cross", "Studio4.Lane", "East.North", "PostProduction.Lane");
        g.Link(Lane, "West.Cross", "Centre.Cross", "East.Cross");
        g.Link(Lane, "West.North", "Centre.North", "East.North");
        g.Link(Boulevard, "Centre.Cross", "Lounge.Lane", "Cleaning.Lane", "Centre.North", "MainBuilding");
        return g;
    }

    static void AddDoor(WalkwayGraph g, Place place)
    {
        var name = NameOf(place.area);
        float side = place.doorEast ? 1 : -1;
        float doorZ = place.area == LotAreas.Cleaning ? place.at.Z - 1.5f : place.at.Z + StageShell.Door(true).Z;
        float floor = place.area == LotAreas.Cleaning ? 0.15f : StageShell.Floor;
        var door = new Vector3(place.at.X + side * place.size.X / 2, floor, doorZ);
        float laneX = place.area is LotAreas.Lounge or LotAreas.Cleaning ? 0 : place.doorEast ? LaneWest : LaneEast;
        g.Node(name + ".Lane", new(laneX, 0, doorZ)).Node(name, door).Node(name + ".In", door - new Vector3(side * 1.6f, 0, 0));
        g.Link(Spur, name + ".Lane", name, name + ".In");
    }

    /// <summary>Paves every link as a strip with a stone edge, and every junction as a square.</summary>
    public static void Draw(MeshBuilder b, WalkwayGraph g)
    {
        foreach (var l in g.links)
        {
            var a = g.Position(l.from) with { Y = 0 };
            var c = g.Position(l.to) with { Y = 0 };
            Strip(b, a, c, l.width + 0.5f, 0.02f, LotPalette.PathEdge);
            Strip(b, a, c, l.width, 0.035f, LotPalette.Path);
            float length = Vector3.Distance(a, c);
            for (float t = 1.2f; t < length - 0.6f; t += 1.2f)
                Strip(b, Vector3.Lerp(a, c, t / length), Vector3.Lerp(a, c, (t + 0.07f) / length), l.width, 0.04f, LotPalette.PathEdge);
        }
        foreach (var n in g.nodes)
        {
            float w = 0;
            foreach (var l in g.links) if (l.from == n.name || l.to == n.name) w = MathF.Max(w, l.width);
            var p = n.position;
            b.Ground(p.X - w / 2 - 0.25f, p.Z - w / 2 - 0.25f, p.X + w / 2 + 0.25f, p.Z + w / 2 + 0.25f, 0.021f, LotPalette.PathEdge);
            b.Ground(p.X - w / 2, p.Z - w / 2, p.X + w / 2, p.Z + w / 2, 0.036f, LotPalette.Path);
        }
    }

    static void Strip(MeshBuilder b, Vector3 a, Vector3 c, float width, float y, Backlot.Engine.Geometry.Color color)
    {
        var d = c - a;
        if (d.LengthSquared() < 1e-6f) return;
        var side = Vector3.Normalize(new Vector3(d.Z, 0, -d.X)) * (width / 2);
        var up = new Vector3(0, y, 0);
        // Wound so the face points up whichever way the link runs.
        var p0 = a - side + up; var p1 = c - side + up; var p2 = c + side + up; var p3 = a + side + up;
        if (Vector3.Cross(p1 - p0, p2 - p0).Y < 0) b.Quad(p0, p3, p2, p1, color);
        else b.Quad(p0, p1, p2, p3, color);
    }
}
