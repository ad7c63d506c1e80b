using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>
/// The cut-away box of a sound stage: a checkered floor, tall walls on the two sides away from the camera (north and
/// east) and low ones on the two sides towards it, so that the set, the crew and the walkway behind stay in sight.
/// </summary>
public static class StageShell
{
    public const float Width = 14, Depth = 12, Floor = 0.2f;
    public const float TallWall = 2.6f, LowWall = 0.75f, FrontWall = 0.55f;
    const float T = 0.3f, DoorHeight = 2.05f, DoorHalf = 1.1f;

    /// <summary>The door's centre on the side wall (x sign from <paramref name="doorEast"/>), at floor level.</summary>
    public static Vector3 Door(bool doorEast) => new((doorEast ? 1 : -1) * Width / 2, Floor, -3.7f);

    public static void Build(MeshBuilder b, StageTheme theme, bool doorEast)
    {
        var p = Piece.At(b, Vector3.Zero);
        float hw = Width / 2, hd = Depth / 2;
        p.Stand(0, 0, 0, new Vector3(Width + 0.8f, Floor, Depth + 0.8f), PathEdge, theme.floorA);
        for (int i = 0; i < 7; i++)
            for (int k = 0; k < 6; k++)
                if ((i + k) % 2 == 0) p.Tile(-hw + i * 2, -hd + k * 2, -hw + i * 2 + 2, -hd + k * 2 + 2, Floor + 0.004f, theme.floorB);

        p.Stand(0, Floor, hd - T / 2, new Vector3(Width, TallWall, T), theme.wall, theme.trim);
        p.Stand(0, Floor, hd - T - 0.02f, new Vector3(Width - 2 * T, 0.16f, 0.04f), MeshBuilder.Shade(theme.wall, 0.75f));
        p.Stand(0, Floor + TallWall - 0.12f, hd - T - 0.02f, new Vector3(Width - 2 * T, 0.1f, 0.04f), theme.trim);
        var door = Door(doorEast);
        foreach (var s in new[] { -1f, 1f })
        {
            float x = s * (hw - T / 2), z0 = -hd, z1 = hd - T;
            bool far = s > 0;
            float h = far ? TallWall : LowWall;
            if (far)
            {
                float inner = hw - T - 0.02f;
                p.Stand(inner, Floor, 0, new Vector3(0.04f, 0.16f, Depth - 2 * T), MeshBuilder.Shade(theme.wall, 0.75f));
                p.Stand(inner, Floor + TallWall - 0.12f, 0, new Vector3(0.04f, 0.1f, Depth - 2 * T), theme.trim);
            }
            if (MathF.Sign(door.X) != MathF.Sign(s))
            {
                p.Stand(x, Floor, (z0 + z1) / 2, new Vector3(T, h, z1 - z0), theme.wall, theme.trim);
                continue;
            }
            float d0 = door.Z - DoorHalf, d1 = door.Z + DoorHalf;
            p.Stand(x, Floor, (z0 + d0) / 2, new Vector3(T, h, d0 - z0), theme.wall, theme.trim);
            p.Stand(x, Floor, (d1 + z1) / 2, new Vector3(T, h, z1 - d1), theme.wall, theme.trim);
            if (far)
            {
                p.Stand(x, Floor + DoorHeight, door.Z, new Vector3(T, h - DoorHeight, d1 - d0), theme.wall, theme.trim);
                p.Stand(x, Floor + DoorHeight - 0.12f, door.Z, new Vector3(T + 0.12f, 0.12f, d1 - d0 + 0.24f), theme.trim);
            }
        }
        p.Stand(0, Floor, -hd + T / 2, new Vector3(Width, FrontWall, T), theme.wall, theme.trim);
    }
}
