/*
 * Scatters scenery around the lot with seeded random numbers, so each run gives the same country.
 * Ground lays the base sheet and meadow patches; Build fills one side's rectangle with single
 * trees near the fence, groves further out and that side's special features. Candidate spots pass
 * through Free, which combines the lot, road and reserved-ground tests. Draws come from one
 * sequence per mesh, so changing a test or a draw reshuffles what follows it.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;
using static Backlot.Content.Lot.LotPlan;

namespace Backlot.Content.Lot;

/// <summary>
/// The country around the lot, out past where the camera can reach: meadows, flower fields, a pond, hills and woods.
/// Trees keep off the roads and stand clear south of them, so none hides a road or the fence.
/// </summary>
public static class Countryside
{
    public const float Reach = 300;

    /// <summary>How far the woods reach: past the farthest ground any allowed view shows.</summary>
    const float WestReach = 62, EastReach = 64, NorthReach = 81, SouthReach = 86;

    /// <summary>The quarter of the country a mesh holds, so the renderer can skip what is off screen.</summary>
    public enum Side { West, North, East, South }

    public static void Ground(MeshBuilder b)
    {
        // Flat layers are kept apart by small heights so they don't flicker: this sheet at -0.01,
        // meadow patches at -0.006, grove patches at -0.003, the flower fields at 0.
        b.Ground(-Reach, -Reach, Reach, Reach, -0.01f, Grass);
        var s = new Scatter(3);
        for (int k = 0; k < 40; k++)
        {
            float x = s.Range(-90, 100), z = s.Range(-95, 95);
            // A rejected spot is dropped and not retried, so 40 is the upper limit of patches.
            if (InLot(x, z, 4) || OnRoad(x, z, 8)) continue;
            Piece.At(b, new Vector3(x, 0, z), s.Range(0, 90)).Pad(new Vector3(0, -0.006f, 0), s.Range(4, 9), Meadow, 7);
        }
    }

    public static void Build(MeshBuilder b, Side side)
    {
        // West and east lie between z = -44 and FenceNorth + 4, while north and south run the full
        // width beyond them. The four rectangles meet without overlapping and leave a hole in the
        // middle for the lot and the ground close around it.
        var (x0, z0, x1, z1) = side switch
        {
            Side.West => (-WestReach, -44f, FenceWest - 3, FenceNorth + 4),
            Side.North => (-WestReach, FenceNorth + 4, EastReach, NorthReach),
            Side.East => (FenceEast + 3, -44f, EastReach, FenceNorth + 4),
            _ => (-WestReach, -SouthReach, EastReach, -44f),
        };
        var s = new Scatter((uint)side + 101);
        // Near the fence: single trees, fully detailed, for the views along the lot's edge.
        const float cell = 6.5f;
        for (float x = x0; x < x1; x += cell)
            for (float z = z0; z < z1; z += cell)
            {
                // The last cell may start just short of x1 or z1, so a spot can land up to 6.5
                // past the rectangle. Free still keeps it off the lot and the roads.
                float px = x + s.Range(0, cell), pz = z + s.Range(0, cell);
                // Singles stop at 9 from the fence and grove centres start at 10. The random draw
                // happens only when the distance test passes, so altering that limit also moves
                // the later trees.
                if (DistanceToLot(px, pz) > 9 || s.Next() > 0.7f || !Free(px, pz)) continue;
                Tree(b, ref s, px, pz, detailed: true);
            }
        // Further out: groves, each on a patch of darker grass, so the country reads as woods and meadows.
        const float grove = 12f;
        for (float x = x0; x < x1; x += grove)
            for (float z = z0; z < z1; z += grove)
            {
                float gx = x + s.Range(2, grove - 2), gz = z + s.Range(2, grove - 2);
                float distance = DistanceToLot(gx, gz);
                // Groves fill 85% of the free cells within 40 of the lot and 60% beyond, thinning
                // the woods with distance.
                if (distance < 10 || s.Next() > (distance < 40 ? 0.85f : 0.6f) || !Free(gx, gz)) continue;
                float radius = s.Range(4f, 6.5f);
                Piece.At(b, new Vector3(gx, 0, gz), s.Range(0, 45)).Pad(new Vector3(0, -0.003f, 0), radius + 1.5f, GrassDeep, 8);
                int trees = 5 + (int)(s.Next() * 4);
                for (int k = 0; k < trees; k++)
                {
                    // The square root spreads trees evenly over the disc; a plain draw would crowd
                    // the centre. With radius 6, a draw of 0.25 gives r = 3, the circle holding a
                    // quarter of the area.
                    float a = s.Range(0, MathF.Tau), r = radius * MathF.Sqrt(s.Next());
                    float px = gx + MathF.Cos(a) * r, pz = gz + MathF.Sin(a) * r;
                    // Tested again for each tree, because a free centre says nothing about spots
                    // up to 6.5 away from it.
                    if (Free(px, pz)) Tree(b, ref s, px, pz, detailed: false);
                }
            }
        if (side == Side.South) SouthFields(b);
        if (side == Side.East) Pond(b, PondAt);
        if (side == Side.North) Hills(b);
    }

    static void SouthFields(MeshBuilder b)
    {
        var colors = new[] { Rose, Butter, Lilac, Blush };
        // Rows are 1.0 deep at a pitch of 1.6, so 0.6 of grass shows between them: row 0 covers
        // -50 to -49, row 1 covers -51.6 to -50.6. Reserved repeats the fields' outline as plain
        // numbers, so move both together.
        for (int row = 0; row < 8; row++)
            b.Ground(-40, -50 - row * 1.6f, -8, -49 - row * 1.6f, 0.0f, colors[row % colors.Length]);
        for (int row = 0; row < 8; row++)
            b.Ground(8, -50 - row * 1.6f, 36, -49 - row * 1.6f, 0.0f, colors[(row + 2) % colors.Length]);
        var s = new Scatter(71);
        float verge = SouthRoadZ - RoadHalfWidth - 2.6f;
        for (float x = -76; x < 76; x += 4.5f)
        {
            // Leaves a gap where the east road crosses the planted verge.
            if (MathF.Abs(x - EastRoadX) < RoadHalfWidth + 3) continue;
            if (s.Next() < 0.5f) Greenery.Bush(b, new Vector3(x + s.Range(-1, 1), 0, verge), s.Range(0.7f, 1.0f));
            else Greenery.Flowerbed(b, new Vector3(x, 0, verge), 0, new Vector2(2.4f, 0.8f), Rose, Butter);
        }
        for (float z = -24; z < 76; z += 4.5f)
        {
            var at = new Vector3(EastRoadX + RoadHalfWidth + 2.6f, 0, z + s.Range(-1, 1));
            if (s.Next() < 0.6f) Greenery.Bush(b, at, s.Range(0.7f, 1.0f));
            else Greenery.Flowerbed(b, at, 90, new Vector2(2.4f, 0.8f), Butter, Lilac);
        }
        // The x values are repeated in HouseXs, which keeps trees out of the gardens; a cottage
        // added here needs an entry there too.
        var houses = new (float x, Backlot.Engine.Geometry.Color wall, Backlot.Engine.Geometry.Color roof)[]
        {
            (-62, Blush, TerracottaDeep), (-48, Butter, Teal), (-2, Mint, Terracotta), (26, Sky, Coral), (62, Cream, Teal),
        };
        foreach (var (x, wall, roof) in houses) Street.Cottage(b, new Vector3(x, 0, verge - 4.4f), 0, wall, roof);
    }

    static void Pond(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Prism(new Vector3(0, -0.02f, 0), 7.5f, 0.06f, PathEdge, 12);
        p.Prism(new Vector3(0, -0.01f, 0), 6.8f, 0.06f, Water, 12);
        // k is an angle in radians, so the six tufts go almost once round the rim.
        for (int k = 0; k < 6; k++) Greenery.Tuft(b, at + new Vector3(MathF.Cos(k) * 6.6f, 0, MathF.Sin(k) * 6.6f), 1.4f);
        Street.Bench(b, at + new Vector3(0, 0, -8.6f), 180, Wood);
    }

    static void Hills(MeshBuilder b)
    {
        var p = Piece.At(b, Vector3.Zero);
        foreach (var (x, z, w) in new[] { (-70f, 95f, 60f), (-10f, 105f, 70f), (60f, 98f, 64f), (120f, 90f, 50f) })
            p.Ball(new Vector3(x, -4, z), new Vector3(w, 16, w * 0.6f), GrassDeep, smooth: true);
    }

    /// <summary>
    /// Takes the sequence by ref so its draws advance the caller's. One draw picks the kind:
    /// detailed trees are 40% pine, 45% round, 8% poplar and 7% blossom, while the others are 60%
    /// pine and 25% round.
    /// </summary>
    static void Tree(MeshBuilder b, ref Scatter s, float x, float z, bool detailed)
    {
        float pick = s.Next();
        float pines = detailed ? 0.4f : 0.6f;
        var kind = pick < pines ? TreeKind.Pine : pick < 0.85f ? TreeKind.Round : pick < 0.93f ? TreeKind.Poplar : TreeKind.Blossom;
        Greenery.Tree(b, new Vector3(x, 0, z), kind, s.Range(1.2f, 1.9f), s.Range(0, 360), detailed);
        if (detailed && s.Next() < 0.3f) Greenery.Bush(b, new Vector3(x + s.Range(-2, 2), 0, z - 1.5f), s.Range(0.7f, 1.1f));
    }

    /// <summary>Clear of the lot, the roads and the reserved ground; trees keep south of a road only past its verge.</summary>
    static bool Free(float x, float z) =>
        !OnRoad(x, z, 6.5f) && !InLot(x, z, 2.5f) && !Reserved(x, z) && !(z < SouthRoadZ && z > SouthRoadZ - RoadHalfWidth - 6.5f);

    /// <summary>The flower fields, the cottages' gardens and the pond keep their ground clear of woods.</summary>
    static bool Reserved(float x, float z)
    {
        if (z < -46 && z > -64 && ((x > -42 && x < -6) || (x > 6 && x < 38))) return true;
        if (z < -40 && z > -50) foreach (var hx in HouseXs) if (MathF.Abs(x - hx) < 4.5f) return true;
        return MathF.Abs(x - PondAt.X) < 10 && MathF.Abs(z - PondAt.Z) < 10;
    }

    static readonly float[] HouseXs = [-62, -48, -2, 26, 62];
    static readonly Vector3 PondAt = new(70, 0, -12);

    static bool InLot(float x, float z, float margin) =>
        x > FenceWest - margin && x < FenceEast + margin && z > FenceSouth - margin && z < FenceNorth + margin;

    /// <summary>
    /// Treats both roads as endless bands, so ground in line with a road is refused however far out
    /// it lies.
    /// </summary>
    static bool OnRoad(float x, float z, float margin) =>
        MathF.Abs(z - SouthRoadZ) < RoadHalfWidth + margin || MathF.Abs(x - EastRoadX) < RoadHalfWidth + margin;

    /// <summary>
    /// Zero inside the fence, otherwise the straight distance to the nearest edge or corner: 3 west
    /// and 4 north of the north-west corner gives 5.
    /// </summary>
    static float DistanceToLot(float x, float z)
    {
        float dx = MathF.Max(0, MathF.Max(FenceWest - x, x - FenceEast));
        float dz = MathF.Max(0, MathF.Max(FenceSouth - z, z - FenceNorth));
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
