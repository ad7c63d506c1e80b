/*
 * Builds the larger set pieces as single meshes, each from a fresh MeshBuilder and centred on the
 * origin in x and z with the ground at y = 0. Their fronts face -z for the arch, and -x for the
 * trailer's door side. Details are laid on larger boxes with small offsets, so that their surfaces
 * never share a plane with the one behind, which would flicker.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>The lot's landmarks: a fountain with a golden star, the entrance arch, and a dressing-room trailer.</summary>
static class Landmarks
{
    public static Mesh Fountain()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 0.25f, 0), 1.5f, 0.5f, Cream, 16, cap: Kerb);
        // The water's top is at 0.51, just above the basin's at 0.5; any lower and the basin's cap
        // would hide it.
        b.Cylinder(new Vector3(0, 0.46f, 0), 1.32f, 0.1f, Glass, 16, cap: Blue);
        b.Cylinder(new Vector3(0, 0.9f, 0), 0.28f, 1.0f, Cream, 8);
        b.Cylinder(new Vector3(0, 1.42f, 0), 0.5f, 0.1f, Kerb, 10);
        Star(b, new Vector3(0, 2.05f, 0), 0.62f, 0.28f, 0.22f);
        return b.Build();
    }

    /// <summary>A five-pointed star standing upright, facing -z, as a thick prism.</summary>
    static void Star(MeshBuilder b, Vector3 centre, float outer, float inner, float thickness)
    {
        var front = new Vector3[10];
        var back = new Vector3[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts at 90 degrees, with y up, so the first outer point is the top tip; even
            // corners are tips and odd ones the notches between.
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            var p = centre + new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
            front[i] = p - new Vector3(0, 0, thickness / 2);
            back[i] = p + new Vector3(0, 0, thickness / 2);
        }
        var dark = MeshBuilder.Shade(Gold, 0.85f);
        for (int i = 0; i < 10; i++)
        {
            // Wraps from the last corner back to the first, closing the outline.
            int j = (i + 1) % 10;
            b.TriangleFacing(centre - new Vector3(0, 0, thickness / 2), front[i], front[j], Gold, -Vector3.UnitZ);
            b.TriangleFacing(centre + new Vector3(0, 0, thickness / 2), back[i], back[j], Gold, Vector3.UnitZ);
            // The edge's middle, seen from the centre, gives the outward direction for the side
            // wall. Its z is dropped below because the middle is taken on the front face and would
            // tilt the direction forwards.
            var mid = (front[i] + front[j]) / 2 - centre;
            b.QuadFacing(front[i], front[j], back[j], back[i], dark, new Vector3(mid.X, mid.Y, 0));
        }
    }

    /// <summary>
    /// The span is measured between the centres of the posts. It must be more than 0.6, or the
    /// cream panel's width is no longer positive.
    /// </summary>
    public static Mesh EntranceArch(float span)
    {
        var b = new MeshBuilder();
        float h = span / 2;
        foreach (float x in new[] { -h, h })
        {
            b.Box(new Vector3(x, 0.2f, 0), new Vector3(0.8f, 0.4f, 0.8f), Cream);
            b.Box(new Vector3(x, 1.8f, 0), new Vector3(0.45f, 3.2f, 0.45f), Ink);
            b.Sphere(new Vector3(x, 3.55f, 0), 0.3f, Gold);
        }
        b.Box(new Vector3(0, 3.1f, 0), new Vector3(span + 0.8f, 0.9f, 0.3f), Coral);
        b.Box(new Vector3(0, 3.1f, -0.17f), new Vector3(span - 0.6f, 0.6f, 0.06f), Cream);
        // Nine bulbs leave eight gaps, hence the division by 8: a span of 8 puts them from -3.9 to
        // 3.9, 0.975 apart.
        for (int i = 0; i < 9; i++)
            b.Sphere(new Vector3(-span / 2 + 0.1f + i * (span - 0.2f) / 8, 3.62f, -0.1f), 0.09f, new Backlot.Engine.Geometry.Color(1f, 0.92f, 0.6f));
        return b.Build();
    }

    public static Mesh Trailer()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.3f, 0), new Vector3(2.6f, 0.2f, 5.2f), Ink);
        // The cylinders are turned 90 degrees about z so that their axes lie along x, like wheels
        // on an axle.
        foreach (float z in new[] { -1.5f, 1.5f })
            b.Cylinder(MeshBuilder.Place(new Vector3(-1.3f, 0.3f, z), new Vector3(0.55f, 0.3f, 0.55f), new Vector3(0, 0, 90)), Ink, 8);
        b.Box(new Vector3(0, 1.45f, 0), new Vector3(2.5f, 2.1f, 5.0f), Cream);
        b.Box(new Vector3(0, 2.56f, 0), new Vector3(2.6f, 0.14f, 5.1f), Wall);
        b.Box(new Vector3(0.3f, 2.78f, 1.2f), new Vector3(1.0f, 0.32f, 0.9f), Grey);
        b.Box(new Vector3(0.3f, 2.96f, 1.2f), new Vector3(0.7f, 0.06f, 0.6f), MeshBuilder.Shade(Grey, 0.8f));
        // Slightly larger than the walls, so the band stands out 0.02 all round. The door, windows
        // and star are then set further out in small steps; keep that order when moving any of
        // them.
        b.Box(new Vector3(0, 1.0f, 0), new Vector3(2.54f, 0.28f, 5.04f), Coral);
        b.Box(new Vector3(-1.27f, 1.3f, 0.9f), new Vector3(0.06f, 1.6f, 0.8f), Blue);
        b.Box(new Vector3(-1.27f, 1.75f, 0.92f), new Vector3(0.08f, 0.12f, 0.12f), Gold);
        b.Step(new Vector3(-1.55f, 0.25f, 0.9f));
        for (int i = 0; i < 2; i++)
        {
            b.Box(new Vector3(-1.27f, 1.75f, -1.6f + i * 1.2f), new Vector3(0.08f, 0.6f, 0.8f), Cream);
            // The glass reaches x = -1.32 and the frame behind it -1.31, so the frame shows only
            // round the edge.
            b.Box(new Vector3(-1.29f, 1.75f, -1.6f + i * 1.2f), new Vector3(0.06f, 0.48f, 0.66f), Glass);
        }
        b.Box(new Vector3(-1.3f, 2.2f, -0.8f), new Vector3(0.9f, 0.08f, 2.6f), MeshBuilder.Shade(Coral, 0.9f));
        // The star on the door, in gold.
        b.Box(new Vector3(-1.31f, 1.95f, 0.9f), new Vector3(0.04f, 0.2f, 0.2f), Gold);
        return b.Build();
    }

    /// <summary>A step at a door.</summary>
    static MeshBuilder Step(this MeshBuilder b, Vector3 at) => b.Box(at, new Vector3(0.5f, 0.18f, 0.8f), Grey);
}
