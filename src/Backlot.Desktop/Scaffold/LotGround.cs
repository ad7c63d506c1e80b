/*
 * Generates the flat parts of the lot as meshes in the coordinates passed in, except the plaza,
 * which is built round the origin. Layers are told apart by height: the lawn lies at y = 0 and
 * paths, road and dashes rise a few hundredths above it in turn, so that none flickers through
 * another. Nothing is random between runs in the tiles, and the tufts follow their seed.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>The lawn in softly varied tiles, the road with its dashes and kerbs, and the cream footpaths.</summary>
static class LotGround
{
    public static Mesh Lawn(float x0, float z0, float x1, float z1, float tile)
    {
        var b = new MeshBuilder();
        // The tile size must be above zero, or these loops never end.
        for (float x = x0; x < x1; x += tile)
            for (float z = z0; z < z1; z += tile)
            {
                // Indices come from the position itself, not from a count, so a tile's colour does
                // not depend on where the lawn starts. Floor keeps tiles below zero distinct,
                // where a plain cast would merge -0.5 and 0.5 into tile 0.
                int ix = (int)MathF.Floor(x / tile), iz = (int)MathF.Floor(z / tile);
                uint hash = (uint)(ix * 73856093) ^ (uint)(iz * 19349663);
                // Gives one of five brightness steps, from 0.985 to 1.017, on top of the
                // checkerboard.
                float k = 0.985f + (hash % 5) * 0.008f;
                var c = Backlot.Engine.Geometry.Color.Lerp(Grass, GrassDeep, ((ix + iz) & 1) == 0 ? 0.15f : 0.55f);
                // The last row and column are cut at the lawn's edge when the tile does not divide
                // it evenly.
                b.Ground(x, z, Math.Min(x + tile, x1), Math.Min(z + tile, z1), 0, MeshBuilder.Shade(c, k));
            }
        return b.Build();
    }

    /// <summary>Little tufts of grass and flowers scattered over the lawn, away from the given keep-clear boxes.</summary>
    public static Mesh Tufts(float x0, float z0, float x1, float z1, int count, int seed, Func<float, float, bool> clear)
    {
        var b = new MeshBuilder();
        var random = new Random(seed);
        Backlot.Engine.Geometry.Color[] flowers = [Cream, Coral, Gold, Color("#C9A0F0")];
        // Stops after ten tries per wanted tuft, so a clear test that refuses nearly everywhere
        // yields fewer tufts instead of hanging. A place is used only where clear returns true.
        for (int placed = 0, tries = 0; placed < count && tries < count * 10; tries++)
        {
            float x = x0 + (float)random.NextDouble() * (x1 - x0), z = z0 + (float)random.NextDouble() * (z1 - z0);
            if (!clear(x, z)) continue;
            placed++;
            float yaw = (float)random.NextDouble() * 360;
            if (random.Next(5) == 0)
            {
                var c = flowers[random.Next(flowers.Length)];
                b.Box(new Vector3(x, 0.06f, z), new Vector3(0.06f, 0.12f, 0.06f), LeafDark);
                b.Box(MeshBuilder.Place(new Vector3(x, 0.15f, z), new Vector3(0.16f, 0.08f, 0.16f), new Vector3(0, yaw, 0)), c);
            }
            else
                for (int blade = 0; blade < 3; blade++)
                    b.Cone(new Vector3(x + (blade - 1) * 0.09f, 0, z + (blade % 2) * 0.06f), 0.06f, 0.22f + blade % 2 * 0.08f, GrassDeep, 4);
        }
        return b.Build();
    }

    static Backlot.Engine.Geometry.Color Color(string hex) => Backlot.Engine.Geometry.Color.FromHex(hex);

    /// <summary>A round plaza with a kerb.</summary>
    public static Mesh Plaza(float radius) => new MeshBuilder()
        .Cylinder(new Vector3(0, 0.05f, 0), radius, 0.1f, Kerb, 20, cap: LotPalette.Path)
        .Build();

    /// <summary>A road along x at <paramref name="z"/>, with kerbs and centre dashes.</summary>
    public static Mesh RoadAcross(float x0, float x1, float z, float width)
    {
        var b = new MeshBuilder();
        // The lower slab is 1.2 wider than the road, which leaves a 0.6 kerb on each side. The
        // road's top is 0.02 higher.
        b.Box(new Vector3((x0 + x1) / 2, 0.06f, z), new Vector3(x1 - x0, 0.12f, width + 1.2f), LotPalette.Path);
        b.Box(new Vector3((x0 + x1) / 2, 0.08f, z), new Vector3(x1 - x0, 0.12f, width), Road);
        // Dashes of 1.2 with gaps of 1: from 0 to 10 they start at 0.5, 2.7, 4.9 and 7.1.
        for (float x = x0 + 0.5f; x < x1 - 1; x += 2.2f)
            b.Box(new Vector3(x + 0.6f, 0.145f, z), new Vector3(1.2f, 0.02f, 0.18f), Cream);
        return b.Build();
    }

    /// <summary>A footpath through the given points, as flat slabs a little above the lawn.</summary>
    public static Mesh Footpath(IReadOnlyList<Vector3> points, float width, bool closed)
    {
        var b = new MeshBuilder();
        // A closed path has one more slab, from the last point back to the first: four points give
        // four slabs, an open path three.
        int n = closed ? points.Count : points.Count - 1;
        for (int i = 0; i < n; i++)
        {
            var a = points[i];
            var c = points[(i + 1) % points.Count];
            var d = c - a;
            float len = d.Length();
            // The slab's length runs along z, so the angle is taken from z towards x: a step along
            // +x gives 90.
            float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
            // The extra width extends each slab half a width past both points, which fills the
            // corners. Two equal points leave a square slab.
            b.Box(MeshBuilder.Place((a + c) / 2 + new Vector3(0, 0.04f, 0), new Vector3(width, 0.08f, len + width), new Vector3(0, yaw, 0)), Kerb, LotPalette.Path);
        }
        return b.Build();
    }
}
