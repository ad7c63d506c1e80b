using System.Numerics;
using Backlot.Engine.Motion;

namespace Backlot.Engine.Tests.Motion;

public sealed class WalkwaysTests
{
    // The nearest node by looking at every node, the lowest index among equals.
    static int EveryNode(Walkways w, Vector3 point)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < w.nodeCount; i++)
        {
            var d = w.Position(i) - point;
            float sq = d.X * d.X + d.Z * d.Z;
            if (sq < bestDistance) { bestDistance = sq; best = i; }
        }
        return best;
    }

    // Nodes spread over a lot, bunched in a corner, on one line, on a lattice whose points tie, and a lone node.
    [Theory]
    [InlineData("spread", 400)]
    [InlineData("bunched", 300)]
    [InlineData("line", 50)]
    [InlineData("lattice", 64)]
    [InlineData("lone", 1)]
    public void The_nearest_node_is_the_one_that_a_look_at_every_node_finds(string layout, int count)
    {
        var random = new Random(count);
        var w = new Walkways();
        for (int i = 0; i < count; i++)
            w.AddNode(layout switch
            {
                "spread" => new Vector3(random.NextSingle() * 80 - 40, random.NextSingle(), random.NextSingle() * 50),
                "bunched" => i < count - 3 ? new Vector3(random.NextSingle(), 0, random.NextSingle()) : new Vector3(60 + i, 0, 90 - i),
                "line" => new Vector3(i * 0.5f, 0, 3),
                "lattice" => new Vector3(i % 8 * 2, 0, i / 8 * 2),
                _ => new Vector3(5, 0, 5),
            });
        for (int q = 0; q < 500; q++)
        {
            // Points on the lot, off its edges and far away; lattice points halfway between nodes tie.
            var point = q % 5 == 4
                ? new Vector3(random.Next(-2, 18), 0, random.Next(-2, 18))
                : new Vector3(random.NextSingle() * 300 - 150, 0, random.NextSingle() * 300 - 150) * (q % 3 == 0 ? 0.2f : 1f);
            Assert.Equal(EveryNode(w, point), w.NearestNode(point));
        }
        // A node added later is found too.
        int late = w.AddNode(new Vector3(500, 0, 500));
        Assert.Equal(late, w.NearestNode(new Vector3(499, 0, 499)));
    }

    [Fact]
    public void An_empty_graph_has_no_nearest_node()
    {
        Assert.Equal(-1, new Walkways().NearestNode(Vector3.Zero));
    }
}
