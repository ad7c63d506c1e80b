/*
 * Lays two crossing roads into the mesh, working from the road positions and half width in the lot
 * plan. Flat markings are layered by height: asphalt at 0.01, dashes at 0.02 and zebra stripes at
 * 0.025, so overlapping surfaces never share a plane and flicker. Sidewalks are raised boxes that
 * break off at the crossing.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;
using static Backlot.Content.Lot.LotPlan;

namespace Backlot.Content.Lot;

/// <summary>The two public roads outside the fence, with sidewalks, kerbs, lane dashes and zebra crossings.</summary>
public static class Roads
{
    /// <summary>
    /// The asphalt and sidewalks run out to Far, while lane dashes stop at the shorter distance.
    /// </summary>
    const float Far = 320, Dashes = 170;

    public static void Build(MeshBuilder b)
    {
        float z0 = SouthRoadZ - RoadHalfWidth, z1 = SouthRoadZ + RoadHalfWidth;
        float x0 = EastRoadX - RoadHalfWidth, x1 = EastRoadX + RoadHalfWidth;
        var p = Piece.At(b, Vector3.Zero);
        b.Ground(-Far, z0, Far, z1, 0.01f, Asphalt);
        // The east road is laid in two parts around the south road's strip, as both use the same
        // height and would otherwise overlap at the crossing.
        b.Ground(x0, -Far, x1, z0, 0.01f, Asphalt);
        b.Ground(x0, z1, x1, Far, 0.01f, Asphalt);
        // Sidewalks: along the south road on both sides, along the east road on both sides.
        foreach (var (a, c) in new[] { (z1, z1 + 1.6f), (z0 - 1.6f, z0) })
        {
            p.Stand((x0 - 1.6f - Far) / 2, 0, (a + c) / 2, new Vector3(Far + x0 - 1.6f, 0.12f, c - a), Curb, Paving);
            p.Stand((x1 + 1.6f + Far) / 2, 0, (a + c) / 2, new Vector3(Far - x1 - 1.6f, 0.12f, c - a), Curb, Paving);
        }
        foreach (var (a, c) in new[] { (x0 - 1.6f, x0), (x1, x1 + 1.6f) })
        {
            p.Stand((a + c) / 2, 0, (z1 + 1.6f + Far) / 2, new Vector3(c - a, 0.12f, Far - z1 - 1.6f), Curb, Paving);
            p.Stand((a + c) / 2, 0, (z0 - 1.6f - Far) / 2, new Vector3(c - a, 0.12f, Far + z0 - 1.6f), Curb, Paving);
        }
        // Dashes within 2 of the crossing are left out. With the east road from 44 to 52, the dash
        // at 35 is drawn, those at 40, 45 and 50 are skipped, and 55 is drawn again.
        for (float x = -Dashes; x < Dashes; x += 5)
            if (x + 2.5f < x0 - 2 || x > x1 + 2) b.Ground(x, SouthRoadZ - 0.12f, x + 2.5f, SouthRoadZ + 0.12f, 0.02f, RoadLine);
        for (float z = -Dashes; z < Dashes; z += 5)
            if (z + 2.5f < z0 - 2 || z > z1 + 2) b.Ground(EastRoadX - 0.12f, z, EastRoadX + 0.12f, z + 2.5f, 0.02f, RoadLine);
        Zebra(b, new Vector3(0, 0, SouthRoadZ), true);
        Zebra(b, new Vector3(EastRoadX, 0, z1 + 3f), false);
        Zebra(b, new Vector3(x0 - 3f, 0, SouthRoadZ), true);
    }

    /// <summary>Stripes across a road: <paramref name="acrossZ"/> when the road runs east-west.</summary>
    static void Zebra(MeshBuilder b, Vector3 at, bool acrossZ)
    {
        for (int k = 0; k < 7; k++)
        {
            // With a half width of 4, the seven stripe centres run from -3.4 to 3.4.
            float o = -RoadHalfWidth + 0.6f + k * (2 * RoadHalfWidth - 1.2f) / 6;
            if (acrossZ) b.Ground(at.X - 1.6f, at.Z + o - 0.3f, at.X + 1.6f, at.Z + o + 0.3f, 0.025f, RoadLine);
            else b.Ground(at.X + o - 0.3f, at.Z - 1.6f, at.X + o + 0.3f, at.Z + 1.6f, 0.025f, RoadLine);
        }
    }
}
