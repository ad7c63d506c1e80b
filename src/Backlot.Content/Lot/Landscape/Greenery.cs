/*
 * Adds plants to a mesh as a few coloured prisms, balls and blocks each. The public methods share
 * one pattern: they wrap the builder in a Piece placed at the given spot, then add shapes in that
 * local frame, so position, turn and size are settled once at the start. Nothing is kept between
 * calls, and the variety comes from loop indexes and position, not random numbers, so the same
 * arguments give the same plant.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

public enum TreeKind { Round, Pine, Palm, Blossom, Poplar }

/// <summary>Trees, bushes, hedges and flowers: cheap, round and bright, so a whole forest stays within the budget.</summary>
public static class Greenery
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A tree; <paramref name="detailed"/> false drops the second crown, for woods seen from afar.</summary>
    public static void Tree(MeshBuilder b, Vector3 at, TreeKind kind, float size = 1f, float yaw = 0, bool detailed = true)
    {
        var p = Piece.At(b, at, yaw, size);
        switch (kind)
        {
            case TreeKind.Pine:
                p.Prism(Vector3.Zero, 0.18f, 0.7f, LotPalette.WoodDeep, 4, capped: false);
                // Seen from afar, one cone stands in for two: it rises from 0.5 to 2.8, close to
                // the 2.7 where the detailed pine's upper cone ends, so the outline keeps its
                // height.
                p.Prism(V(0, 0.5f, 0), 1.0f, detailed ? 1.5f : 2.3f, GrassDeep * 0.85f, 7, 0);
                if (detailed) p.Prism(V(0, 1.4f, 0), 0.7f, 1.3f, GrassDeep, 7, 0);
                break;
            case TreeKind.Palm:
                Palm(p);
                break;
            case TreeKind.Poplar:
                p.Prism(Vector3.Zero, 0.14f, 0.6f, LotPalette.WoodDeep, 4, capped: false);
                p.Ball(V(0, 1.7f, 0), V(1.0f, 2.6f, 1.0f), Grass);
                break;
            default:
                // Round and Blossom share this shape and differ by crown colour alone.
                var crown = kind == TreeKind.Blossom ? Blush : Grass;
                p.Prism(Vector3.Zero, 0.2f, 1.0f, LotPalette.Wood, 5, capped: false);
                p.Ball(V(0, 1.65f, 0), V(1.9f, 1.6f, 1.9f), crown);
                if (detailed) p.Ball(V(0.35f, 2.25f, -0.2f), V(1.0f, 0.9f, 1.0f), Color.Lerp(crown, White, 0.15f));
                break;
        }
    }

    static void Palm(Piece p)
    {
        var trunk = p;
        float y = 0;
        for (int k = 0; k < 4; k++)
        {
            trunk.Prism(V(k * 0.08f, y, 0), 0.16f - k * 0.015f, 0.75f, k % 2 == 0 ? LotPalette.Wood : LotPalette.WoodLight, 5);
            // The step is 0.03 shorter than a segment, so segments overlap and no gap shows. Four
            // steps end at 2.88, and the lean of 0.08 each gives the 0.32 used for the top.
            y += 0.72f;
        }
        var top = V(0.32f, y, 0);
        for (int k = 0; k < 6; k++)
        {
            // The turn comes first and the 28 degree pitch second, inside the turned frame, so
            // each leaf tips along its own direction. The block's centre at 0.75 is half its
            // length, which keeps its inner end on the crown.
            var leaf = p.Tilted(top, new Vector3(0, k * 60 + 15, 0)).Tilted(Vector3.Zero, new Vector3(28, 0, 0));
            leaf.Block(V(0, 0, 0.75f), V(0.45f, 0.06f, 1.5f), k % 2 == 0 ? GrassDeep : Grass);
        }
        p.Ball(top, 0.2f, LotPalette.WoodDeep);
    }

    public static void Bush(MeshBuilder b, Vector3 at, float size = 1f, Color? color = null)
    {
        var p = Piece.At(b, at, 0, size);
        var c = color ?? GrassDeep;
        p.Ball(V(0, 0.35f, 0), V(1.1f, 0.8f, 1.0f), c);
        if (size >= 0.9f) p.Ball(V(0.35f, 0.3f, -0.2f), V(0.7f, 0.55f, 0.7f), Color.Lerp(c, GrassLight, 0.4f));
    }

    /// <summary>A clipped hedge along local x.</summary>
    public static void Hedge(MeshBuilder b, Vector3 at, float yaw, float length, float height = 0.9f)
    {
        Piece.At(b, at, yaw).Stand(0, 0, 0, V(length, height, height < 0.6f ? 0.5f : 0.8f), GrassDeep, Grass);
    }

    /// <summary>A bed of soil edged in stone, dotted with flowers in <paramref name="colors"/>.</summary>
    public static void Flowerbed(MeshBuilder b, Vector3 at, float yaw, Vector2 size, params Color[] colors)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(size.X, 0.18f, size.Y), PathEdge, Soil);
        // A bed 2 wide gets 3 columns, and one narrower than 0.62 still gets one.
        int nx = Math.Max(1, (int)(size.X / 0.62f)), nz = Math.Max(1, (int)(size.Y / 0.62f));
        for (int i = 0; i < nx; i++)
            for (int k = 0; k < nz; k++)
            {
                float x = -size.X / 2 + (i + 0.5f) * size.X / nx + ((i * 7 + k * 3) % 3 - 1) * 0.06f;
                float z = -size.Y / 2 + (k + 0.5f) * size.Y / nz;
                // The fallback also avoids a remainder by zero. With three colours, the first row
                // runs 0, 1, 2 and the next 2, 0, 1.
                var c = colors.Length == 0 ? Rose : colors[(i + k * 2) % colors.Length];
                p.Prism(V(x, 0.18f, z), 0.16f, 0.2f, c, 4, 0);
            }
    }

    /// <summary>A tuft of tall grass (three blades) to break up a lawn.</summary>
    public static void Tuft(MeshBuilder b, Vector3 at, float size = 1f)
    {
        // The turn is derived from z, so tufts in different rows don't line up.
        var p = Piece.At(b, at, at.Z * 53 % 360, size);
        for (int k = 0; k < 3; k++) p.Sub(V(0.12f * (k - 1), 0, 0.05f * k), k * 60).Prism(Vector3.Zero, 0.09f, 0.35f + k * 0.05f, GrassDeep, 3, 0);
    }
}
