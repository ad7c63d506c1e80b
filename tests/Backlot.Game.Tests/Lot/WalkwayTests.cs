/*
 * Checks the walkways as a graph of named nodes and links: that all of it hangs together, that
 * links keep out of buildings, that doors and lanes are square, and that nothing stands between
 * the camera and the people. The first three tests need only positions and sizes; the last builds
 * the complete lot and samples lines of sight. Where one link can fail at many points, the faults
 * are collected first and asserted together.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;

namespace Backlot.Game.Tests.Lot;

public class WalkwayTests
{
    static readonly WalkwayGraph graph = LotWalkways.Make();

    /// <summary>
    /// Walks the graph breadth first. Add returns false for a name already seen, so loops in the
    /// walkways end and each node is queued once; the start is part of the result.
    /// </summary>
    static HashSet<string> Reachable(string from)
    {
        var seen = new HashSet<string> { from };
        var queue = new Queue<string>([from]);
        while (queue.TryDequeue(out var n))
            foreach (var next in graph.Neighbours(n))
                if (seen.Add(next)) queue.Enqueue(next);
        return seen;
    }

    [Fact]
    public void Every_area_and_the_gate_reach_the_lounge_and_the_main_building()
    {
        var fromLounge = Reachable("Lounge.In");
        foreach (var place in LotPlan.Areas)
            foreach (var suffix in new[] { ".Lane", "", ".In" })
                Assert.Contains(LotWalkways.NameOf(place.area) + suffix, fromLounge);
        Assert.Contains("MainBuilding", fromLounge);
        Assert.Contains("Gate", fromLounge);
        // Equal counts mean that no node is cut off from the lounge, including those not named
        // above.
        Assert.Equal(graph.nodes.Count, fromLounge.Count);
    }

    /// <summary>Only an area's own door spur may enter it; every other stretch keeps off every area and the main building.</summary>
    [Fact]
    public void Walkways_run_between_the_areas_not_through_them()
    {
        // Areas are shrunk by 0.3 on each side, so a link may run along an edge: a size of 10
        // gives a half of 4.7. The main building gets no such margin. The second component of each
        // half is measured along Z.
        var blocks = LotPlan.Areas.Select(p => (name: LotWalkways.NameOf(p.area), at: p.at, half: p.size / 2 - new Vector2(0.3f)))
            .Append(("MainBuilding", LotPlan.MainBuilding, new Vector2(MainBuilding.Width, MainBuilding.Depth) / 2)).ToList();
        var faults = new List<string>();
        foreach (var link in graph.links)
        {
            var a = graph.Position(link.from); var b = graph.Position(link.to);
            // Steps by a twentieth of the link whatever its length, so a link of 20 units is
            // tested about every unit.
            for (float t = 0; t <= 1; t += 0.05f)
            {
                var p = Vector3.Lerp(a, b, t);
                foreach (var (name, at, half) in blocks)
                {
                    // Both ends must carry the area's name, as a link from the door to its .In
                    // does; one end elsewhere gives no exemption.
                    bool own = link.from.StartsWith(name, StringComparison.Ordinal) && link.to.StartsWith(name, StringComparison.Ordinal);
                    if (!own && MathF.Abs(p.X - at.X) < half.X && MathF.Abs(p.Z - at.Z) < half.Y) faults.Add($"{link.from}-{link.to} crosses {name} at {p}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(10)));
    }

    [Fact]
    public void Doors_open_onto_their_area_and_lanes_meet_the_network_square()
    {
        foreach (var place in LotPlan.Areas)
        {
            var name = LotWalkways.NameOf(place.area);
            var door = graph.Position(name);
            var inside = graph.Position(name + ".In");
            // The door may be on either side: for a width of 12 centred on X 10, it is at 4 or 16.
            Assert.True(MathF.Abs(MathF.Abs(door.X - place.at.X) - place.size.X / 2) < 0.01f, $"{name}'s door is not on its side wall");
            Assert.True(MathF.Abs(inside.X - place.at.X) < place.size.X / 2, $"{name}.In is outside the area");
        }
        foreach (var link in graph.links)
        {
            var d = graph.Position(link.to) - graph.Position(link.from);
            Assert.True(MathF.Abs(d.X) < 0.01f || MathF.Abs(d.Z) < 0.01f, $"{link.from}-{link.to} runs on a slant");
        }
    }

    /// <summary>A figure on any walkway, at any seat or at a director's spot stays in sight, chest and head.</summary>
    [Fact]
    public void Nothing_tall_hides_a_walkway_or_a_figure()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        var camera = fx.runtime.Services.Get<CameraRegistry>().main!;
        var sight = new Sightlines(fx.runtime, camera, "Ground", "Roads");
        int samples = 0;
        var hidden = new List<string>();
        foreach (var link in graph.links)
        {
            if (link.width == LotWalkways.Spur) continue;
            var a = graph.Position(link.from); var b = graph.Position(link.to);
            // A level vector at right angles to the link, keeping 0.3 from the edge: a width of 2
            // tests offsets of -0.7, 0 and 0.7. The link needs some length, since normalising zero
            // gives NaN.
            var across = Vector3.Normalize(new Vector3(b.Z - a.Z, 0, a.X - b.X)) * (link.width / 2 - 0.3f);
            float length = Vector3.Distance(a, b);
            // A link of 10 units gives 21 places, 3 sides and 2 heights, or 126 samples.
            for (float t = 0; t <= length; t += 0.5f)
                foreach (var side in new[] { -1f, 0f, 1f })
                    foreach (var height in new[] { 0.9f, 1.6f })
                    {
                        var p = Vector3.Lerp(a, b, t / length) with { Y = height } + across * side;
                        samples++;
                        if (!sight.Sees(p)) hidden.Add($"{link.from}-{link.to} at ({p.X:F1}, {p.Y:F1}, {p.Z:F1})");
                    }
        }
        foreach (var area in fx.runtime.FindObjectsOfType<AreaVisuals>())
        {
            var marks = new List<Backlot.Engine.Scenes.SceneObject>();
            if (area.owner.Find("Seats") is { } seats) marks.AddRange(seats.children);
            if (area.owner.Find("DirectorPoint") is { } director) marks.Add(director);
            foreach (var mark in marks)
                foreach (var height in new[] { 0.9f, 1.6f })
                {
                    samples++;
                    // Here the height is added to the mark's own Y, while on the walkways it
                    // replaces Y.
                    var p = mark.transform.position + new Vector3(0, height, 0);
                    if (!sight.Sees(p)) hidden.Add($"{mark.path} at ({p.X:F1}, {p.Y:F1}, {p.Z:F1})");
                }
        }
        // Groups the hidden points by the text before " at ", so one line stands for a link or
        // mark, with its count and first point.
        Assert.True(hidden.Count == 0, $"{hidden.Count} of {samples} walkway points hidden:\n" + string.Join("\n", hidden.GroupBy(h => h[..h.IndexOf(" at ", StringComparison.Ordinal)]).Select(g => g.Key + " x" + g.Count() + " " + g.First())));
    }
}
