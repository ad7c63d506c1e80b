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
    const float WestReach = 78, EastReach = 92, NorthReach = 92, SouthReach = 94;

    /// <summary>The quarter of the country a mesh holds, so the renderer can skip what is off screen.</summary>
    public enum Side { West, North, East, South }

    public static void Ground(MeshBuilder b)
    {
        b.Ground(-Reach, -Reach, Reach, Reach, -0.01f, Grass);
        var s = new Scatter(3);
        for (int k = 0; k < 60; k++)
        {
            float x = s.Range(-120, 140), z = s.Range(-110, 110);
            if (InLot(x, z, 4) || OnRoad(x, z, 6)) continue;
            float w = s.Range(6, 16), d = s.Range(5, 12);
            b.Ground(x - w / 2, z - d / 2, x + w / 2, z + d / 2, -0.005f, k % 3 == 0 ? GrassDeep : Meadow);
        }
    }

    public static void Build(MeshBuilder b, Side side)
    {
        var (x0, z0, x1, z1) = side switch
        {
            Side.West => (-WestReach, -44f, FenceWest - 3, FenceNorth + 4),
            Side.North => (-WestReach, FenceNorth + 4, EastReach, NorthReach),
            Side.East => (FenceEast + 3, -44f, EastReach, FenceNorth + 4),
            _ => (-WestReach, -SouthReach, EastReach, -44f),
        };
        var s = new Scatter((uint)side + 101);
        const float cell = 6.5f;
        for (float x = x0; x < x1; x += cell)
            for (float z = z0; z < z1; z += cell)
            {
                float px = x + s.Range(0, cell), pz = z + s.Range(0, cell);
                float distance = DistanceToLot(px, pz);
                float chance = distance < 22 ? 0.8f : distance < 45 ? 0.4f : 0.14f;
                if (s.Next() > chance || OnRoad(px, pz, 6.5f) || InLot(px, pz, 2.5f) || Reserved(px, pz)) continue;
                if (pz < SouthRoadZ && pz > SouthRoadZ - RoadHalfWidth - 6.5f) continue;
                float pick = s.Next();
                var kind = pick < 0.4f ? TreeKind.Pine : pick < 0.75f ? TreeKind.Round : pick < 0.9f ? TreeKind.Poplar : TreeKind.Blossom;
                if (distance > 45 && kind == TreeKind.Round) kind = TreeKind.Pine;
                Greenery.Tree(b, new Vector3(px, 0, pz), kind, s.Range(1.2f, 1.9f), s.Range(0, 360), detailed: distance < 20);
                if (s.Next() < 0.25f) Greenery.Bush(b, new Vector3(px + s.Range(-2, 2), 0, pz - 1.5f), s.Range(0.7f, 1.1f));
            }
        if (side == Side.South) SouthFields(b);
        if (side == Side.East) Pond(b, PondAt);
        if (side == Side.North) Hills(b);
    }

    static void SouthFields(MeshBuilder b)
    {
        var colors = new[] { Rose, Butter, Lilac, Blush };
        for (int row = 0; row < 8; row++)
            b.Ground(-40, -50 - row * 1.6f, -8, -49 - row * 1.6f, 0.0f, colors[row % colors.Length]);
        for (int row = 0; row < 8; row++)
            b.Ground(8, -50 - row * 1.6f, 36, -49 - row * 1.6f, 0.0f, colors[(row + 2) % colors.Length]);
        var s = new Scatter(71);
        float verge = SouthRoadZ - RoadHalfWidth - 2.6f;
        for (float x = -76; x < 76; x += 4.5f)
        {
            if (MathF.Abs(x - EastRoadX) < RoadHalfWidth + 3) continue;
            if (s.Next() < 0.5f) Greenery.Bush(b, new Vector3(x + s.Range(-1, 1), 0, verge), s.Range(0.7f, 1.0f));
            else Greenery.Flowerbed(b, new Vector3(x, 0, verge), 0, new Vector2(2.4f, 0.8f), Rose, Butter);
        }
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
        for (int k = 0; k < 6; k++) Greenery.Tuft(b, at + new Vector3(MathF.Cos(k) * 6.6f, 0, MathF.Sin(k) * 6.6f), 1.4f);
        Street.Bench(b, at + new Vector3(0, 0, -8.6f), 180, Wood);
    }

    static void Hills(MeshBuilder b)
    {
        var p = Piece.At(b, Vector3.Zero);
        foreach (var (x, z, w) in new[] { (-70f, 95f, 60f), (-10f, 105f, 70f), (60f, 98f, 64f), (120f, 90f, 50f) })
            p.Ball(new Vector3(x, -4, z), new Vector3(w, 16, w * 0.6f), GrassDeep, smooth: true);
    }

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

    static bool OnRoad(float x, float z, float margin) =>
        MathF.Abs(z - SouthRoadZ) < RoadHalfWidth + margin || MathF.Abs(x - EastRoadX) < RoadHalfWidth + margin;

    static float DistanceToLot(float x, float z)
    {
        float dx = MathF.Max(0, MathF.Max(FenceWest - x, x - FenceEast));
        float dz = MathF.Max(0, MathF.Max(FenceSouth - z, z - FenceNorth));
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
