/*
 * Builds themed set pieces by adding coloured boxes, prisms and spheres to the caller's mesh
 * builder. Each method wraps the builder in a Piece frame made from the position and, where there
 * is one, the yaw, then lays out its parts in local units with -z as the front. Nothing is
 * returned or remembered, so the geometry added to the builder is the whole result and the methods
 * can be called in any order. Windows, blinds and paintings are centred on the given point, while
 * the other pieces are built up from it as a point on the floor.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The pieces that tell a set's genre: romance windows, noir blinds, cell bars, graves.</summary>
public static partial class Props
{
    /// <summary>A framed window on the wall behind it, showing <paramref name="view"/> (a sunset, a night sky).</summary>
    public static void Window(MeshBuilder b, Vector3 at, float yaw, float width, float height, Color view, Color frame)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0, 0), V(width + 0.2f, height + 0.2f, 0.06f), frame);
        // The two panes meet at a tenth of the height above centre: this one spans -0.5 to 0.1 of
        // the height and the next 0.1 to 0.5. Their split must change together or a strip of frame
        // shows between them. Both faces lie at z = -0.055, ahead of the frame's -0.03 and behind
        // the glazing bars' -0.09.
        p.Block(V(0, -height * 0.2f, -0.04f), V(width, height * 0.6f, 0.03f), Deep(view, 0.9f));
        p.Block(V(0, height * 0.3f, -0.04f), V(width, height * 0.4f, 0.03f), Light(view, 0.25f));
        p.Block(V(0, 0, -0.07f), V(0.07f, height, 0.04f), frame);
        p.Block(V(0, 0, -0.07f), V(width, 0.07f, 0.04f), frame);
        p.Block(V(0, -height / 2 - 0.12f, -0.12f), V(width + 0.35f, 0.07f, 0.22f), frame);
    }

    /// <summary>A window behind slatted blinds.</summary>
    public static void Blinds(MeshBuilder b, Vector3 at, float yaw, float width, float height, Color view)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0, 0), V(width + 0.16f, height + 0.16f, 0.06f), Charcoal);
        p.Block(V(0, 0, -0.03f), V(width, height, 0.02f), view);
        // Slats are 0.09 tall on a 0.2 pitch, which leaves 0.11 of view between them. A height of
        // 1 puts them at -0.4, -0.2, 0, 0.2 and 0.4. The last one can rise at most 0.045 past the
        // pane, still inside the 0.08 border.
        for (float y = -height / 2 + 0.1f; y < height / 2; y += 0.2f)
            p.Block(V(0, y, -0.06f), V(width, 0.09f, 0.02f), Cream);
    }

    public static void Painting(MeshBuilder b, Vector3 at, float yaw, Vector2 size, Color art, Color accent)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0, 0), V(size.X + 0.14f, size.Y + 0.14f, 0.05f), Gold);
        p.Block(V(0, 0, -0.03f), V(size.X, size.Y, 0.02f), art);
        // The ball is squashed to 0.02 deep and centred on the canvas face at z = -0.04, so half
        // its thickness shows as a raised patch. Its size and offset are fractions of the canvas,
        // which keeps it inside at any size.
        p.Ball(V(size.X * 0.15f, size.Y * 0.1f, -0.04f), V(size.X * 0.35f, size.Y * 0.35f, 0.02f), accent);
    }

    public static void Vase(MeshBuilder b, Vector3 at, Color flowers)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.1f, 0.25f, Sky, 6, 0.07f);
        // The bunch reaches down to 0.22, below the rim at 0.25, so it seems to grow out of the
        // vase.
        p.Ball(V(0, 0.35f, 0), 0.13f, flowers);
        p.Ball(V(0.08f, 0.3f, -0.05f), 0.08f, GrassDeep);
    }

    /// <summary>A row of cell bars across local x, with an optional open door gap at the centre.</summary>
    public static void PrisonBars(MeshBuilder b, Vector3 at, float yaw, float width, float height = 2.3f, bool door = false)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, height, 0), V(width, 0.12f, 0.12f), Bars);
        p.Block(V(0, 0.05f, 0), V(width, 0.1f, 0.12f), Bars);
        p.Block(V(0, height * 0.55f, 0), V(width, 0.07f, 0.08f), Bars);
        // Truncating keeps the spacing at 0.28 or wider, and the loop places count + 1 bars so
        // that both ends get one. A width of 2 gives count 7: eight bars about 0.286 apart. The
        // width must be at least 0.28, since count is also the divisor below.
        int count = (int)(width / 0.28f);
        for (int k = 0; k <= count; k++)
        {
            float x = -width / 2 + k * width / count;
            // Drops the bars whose centres lie within 0.45 of the middle; the three rails still
            // cross the gap. With a width of 2 the four bars at about ±0.14 and ±0.43 go, and the
            // opening runs between those at ±0.71.
            if (door && MathF.Abs(x) < 0.45f) continue;
            // Front adds just the -z and top faces, which saves geometry on thin bars but leaves
            // them without sides or a back.
            p.Front(V(x, height / 2, 0), V(0.05f, height, 0.05f), Bars);
        }
    }

    public static void Toilet(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        p.Prism(V(0, 0, 0), 0.2f, 0.4f, White, 8, 0.24f);
        // The tank starts at 0.3, below the bowl's top at 0.4, so the two overlap without a gap.
        p.Stand(0, 0.3f, 0.22f, V(0.45f, 0.45f, 0.16f), White);
    }

    /// <summary>A gravestone: <paramref name="kind"/> 0 rounded, 1 cross, 2 slab; <paramref name="lean"/> in degrees.</summary>
    public static void Gravestone(MeshBuilder b, Vector3 at, float yaw, int kind = 0, float lean = 0)
    {
        // The lean pivots on the ground point, so the foot stays put while the stone tips.
        // Everything drawn through this frame leans with it, the soil at the end included.
        var p = Piece.At(b, at, yaw).Tilted(Vector3.Zero, new Vector3(0, 0, lean));
        // The remainder lets callers pass a running index: 3 gives the rounded stone again. A
        // negative kind that is not a multiple of 3 falls to the slab.
        switch (kind % 3)
        {
            case 0:
                p.Stand(0, 0, 0, V(0.6f, 0.75f, 0.18f), Tombstone);
                // Tipping the prism by 90 degrees lays its axis along z, and starting it at -0.09
                // centres its 0.18 length on the slab's thickness. The radius is half the slab's
                // 0.6 width, so the upper half forms the round head.
                p.Tilted(V(0, 0.75f, 0), new Vector3(-90, 0, 0)).Prism(V(0, -0.09f, 0), 0.3f, 0.18f, Tombstone, 8);
                p.Block(V(0, 0.55f, -0.1f), V(0.3f, 0.05f, 0.02f), Deep(Tombstone));
                break;
            case 1:
                p.Stand(0, 0, 0, V(0.16f, 1.1f, 0.16f), Tombstone);
                p.Block(V(0, 0.78f, 0), V(0.6f, 0.16f, 0.16f), Tombstone);
                break;
            default:
                p.Stand(0, 0, 0, V(0.75f, 0.5f, 0.22f), Deep(Tombstone, 0.9f));
                p.Stand(0, 0.5f, 0, V(0.55f, 0.12f, 0.22f), Tombstone);
                break;
        }
        // Centred at ground level, so half the ball is buried and 0.08 shows as a low grave in
        // front of the stone.
        p.Ball(V(0, 0, -0.65f), V(0.8f, 0.16f, 1.0f), Deep(Soil, 0.8f));
    }

    /// <summary>A bare, crooked tree.</summary>
    public static void DeadTree(MeshBuilder b, Vector3 at, float yaw, float size = 1f)
    {
        var p = Piece.At(b, at, yaw, size);
        p.Prism(Vector3.Zero, 0.2f, 1.9f, DeadWood, 5, 0.1f);
        // Each branch gets its own tilted frame with its origin on the trunk's axis. Prisms have
        // no bottom face, and starting inside the trunk hides that open end.
        p.Tilted(V(0, 1.1f, 0), new Vector3(0, 0, -45)).Prism(Vector3.Zero, 0.08f, 0.9f, DeadWood, 4, 0.03f);
        p.Tilted(V(0, 1.5f, 0), new Vector3(20, 0, 50)).Prism(Vector3.Zero, 0.07f, 0.7f, DeadWood, 4, 0.03f);
        p.Tilted(V(0, 0.8f, 0), new Vector3(-40, 0, 30)).Prism(Vector3.Zero, 0.06f, 0.6f, DeadWood, 4, 0.02f);
    }

    public static void Coffin(MeshBuilder b, Vector3 at, float yaw, bool open = false)
    {
        var p = Piece.At(b, at, yaw);
        // The box is solid: when open, the dark top face stands in for the hollow, and the lid is
        // a separate tilted slab beside it.
        p.Block(V(0, 0.2f, 0), V(0.7f, 0.4f, 1.8f), WoodDeep, open ? Charcoal : Wood);
        if (open) p.Block(V(0.55f, 0.3f, 0), V(0.08f, 0.6f, 1.8f), new Vector3(0, 0, 20), Wood);
        else p.Block(V(0, 0.42f, 0.4f), V(0.08f, 0.03f, 0.5f), Gold);
    }

    public static void Lantern(MeshBuilder b, Vector3 at, Color glow)
    {
        var p = Piece.At(b, at);
        p.Stand(0, 0, 0, V(0.06f, 1.4f, 0.06f), Charcoal);
        // The lamp's underside is at 1.36, so the 1.4 post ends inside it. The glow is a face
        // colour; no light is added here.
        p.Block(V(0, 1.5f, 0), V(0.22f, 0.28f, 0.22f), glow, Charcoal);
    }

    /// <summary>A low heap of dug soil (a fresh grave or a garden bed).</summary>
    public static void Mound(MeshBuilder b, Vector3 at, float yaw, Color color)
    {
        var p = Piece.At(b, at, yaw);
        // The size is the full extent and the centre is at ground level, so 0.175 of the height
        // shows.
        p.Ball(V(0, 0, 0), V(0.9f, 0.35f, 1.6f), color);
    }

    public static void Typewriter(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.06f, 0), V(0.45f, 0.12f, 0.35f), Charcoal);
        p.Rod(V(0, 0.16f, 0.1f), 0.05f, 0.5f, Charcoal);
        // The sheet shares the roller's z of 0.1 and starts at 0.15, inside the roller, so it
        // appears to be wound around it.
        p.Block(V(0, 0.25f, 0.1f), V(0.3f, 0.2f, 0.01f), White);
    }

    public static void Safe(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(0.7f, 0.8f, 0.6f), MetalDeep);
        // The dial's back lies on the door face at z = -0.3, half the body's depth; a deeper body
        // needs this moved too.
        p.Disc(V(0.1f, 0.45f, -0.3f), 0.12f, 0.04f, Gold, 8);
    }
}
