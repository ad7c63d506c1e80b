/*
 * Checks that MeshBuilder.Lend hands out again the builder that BuildAndReturn gave back, emptied,
 * so that a mesh built with it equals one from a new builder.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>A lent builder comes back empty: the next mesh it builds holds nothing of the one before.</summary>
    [Fact]
    public void A_lent_builder_is_reused_and_builds_what_a_new_one_builds()
    {
        using var host = new HeadlessHost();
        var first = MeshBuilder.Lend();
        // A sphere and a box go in first, so anything left behind would show in the mesh compared
        // below.
        first.Sphere(Vector3.Zero, 1, Color.white, smooth: true).Box(Vector3.One, Vector3.One, Color.black).BuildAndReturn();

        var again = MeshBuilder.Lend();
        var lent = again.Box(new Vector3(0, 1, 0), new Vector3(2, 1, 1), Color.white).BuildAndReturn();
        var fresh = new MeshBuilder().Box(new Vector3(0, 1, 0), new Vector3(2, 1, 1), Color.white).Build();

        Assert.Same(first, again);
        Assert.Equal(fresh.positions, lent.positions);
        Assert.Equal(fresh.normals, lent.normals);
        Assert.Equal(fresh.colors, lent.colors);
        Assert.Equal(fresh.indices, lent.indices);
        // Neither of these is given back, so two borrowers at once must get different builders.
        Assert.NotSame(MeshBuilder.Lend(), MeshBuilder.Lend());
    }
}
