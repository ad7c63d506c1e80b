using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>
/// The cut-away box of a sound stage: a checkered floor, a tall back wall, side walls that step down towards the
/// camera, and a low front wall, so that the set, the crew and the walkway behind stay in sight.
/// </summary>
public static class StageShell
{
    public const float Width = 14, Depth = 12, Floor = 0.2f;
    /// <summary>Where the side walls step down from tall (behind) to low (in front).</summary>
    public const float Step = -0.8f;
    public const float TallWall = 2.6f, LowWall = 0.9f, FrontWall = 0.55f;
    const float T = 0.3f;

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
            float x = s * (hw - T / 2);
            p.Stand(x, Floor, (Step + hd) / 2, new Vector3(T, TallWall, hd - Step), theme.wall, theme.trim);
            p.Stand(x, Floor, Step - 0.15f, new Vector3(T + 0.1f, TallWall + 0.1f, 0.3f), theme.trim);
            float low = Step - 0.3f;
            bool hasDoor = MathF.Sign(door.X) == MathF.Sign(s);
            if (!hasDoor) p.Stand(x, Floor, (low - hd) / 2, new Vector3(T, LowWall, low + hd), theme.wall, theme.trim);
            else
            {
                float d0 = door.Z - 1.1f, d1 = door.Z + 1.1f;
                p.Stand(x, Floor, (-hd + d0) / 2, new Vector3(T, LowWall, d0 + hd), theme.wall, theme.trim);
                p.Stand(x, Floor, (d1 + low) / 2, new Vector3(T, LowWall, low - d1), theme.wall, theme.trim);
            }
        }
        p.Stand(0, Floor, -hd + T / 2, new Vector3(Width, FrontWall, T), theme.wall, theme.trim);
    }
}
