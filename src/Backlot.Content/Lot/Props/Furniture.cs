/*
 * Adds household furniture to the caller's mesh builder, as blocks, prisms and balls in flat
 * colours. A method wraps its position and yaw in a Piece and works in local space from the floor
 * centre, with backs and headboards towards +z; Armchair just calls Sofa with a smaller width. The
 * small helpers for vectors, tints and corner signs also serve the film gear methods of this
 * class.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>Furniture. At yaw 0 a piece faces the camera (local -z); sizes are for figures about 1.8 units tall.</summary>
public static partial class Props
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Here k is the share of white mixed in: 0 keeps the colour and 1 gives plain white.
    /// </summary>
    static Color Light(Color c, float k = 0.18f) => Color.Lerp(c, White, k);
    static Color Deep(Color c, float k = 0.78f) => MeshBuilder.Shade(c, k);

    public static void Sofa(MeshBuilder b, Vector3 at, float yaw, Color color, float width = 2.2f)
    {
        var p = Piece.At(b, at, yaw);
        // Half the width, which places both cushions and arms. At the default 2.2 the cushions are
        // 1.05 wide at -0.55 and 0.55, leaving a 0.05 seam between them. The arms keep a fixed
        // thickness whatever the width.
        float w = width / 2;
        p.Block(V(0, 0.25f, 0), V(width, 0.3f, 0.9f), Deep(color));
        p.Block(V(-w / 2, 0.47f, -0.06f), V(w - 0.05f, 0.16f, 0.76f), Light(color));
        p.Block(V(w / 2, 0.47f, -0.06f), V(w - 0.05f, 0.16f, 0.76f), Light(color));
        p.Block(V(0, 0.7f, 0.36f), V(width, 0.62f, 0.22f), color);
        p.Block(V(-w + 0.09f, 0.55f, 0), V(0.2f, 0.32f, 0.9f), color);
        p.Block(V(w - 0.09f, 0.55f, 0), V(0.2f, 0.32f, 0.9f), color);
    }

    public static void Armchair(MeshBuilder b, Vector3 at, float yaw, Color color) => Sofa(b, at, yaw, color, 1.1f);

    /// <summary>
    /// The size is width along x and depth along z, and the height is that of the finished surface.
    /// At 0.75 the top fills 0.67 to 0.75 and the legs are 0.67 tall, so they end at its underside.
    /// </summary>
    public static void Table(MeshBuilder b, Vector3 at, float yaw, Vector2 size, Color color, float height = 0.75f)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, height - 0.04f, 0), V(size.X, 0.08f, size.Y), color, Light(color));
        float x = size.X / 2 - 0.08f, z = size.Y / 2 - 0.08f;
        foreach (var (sx, sz) in Corners) p.Stand(sx * x, 0, sz * z, V(0.08f, height - 0.08f, 0.08f), Deep(color));
    }

    /// <summary>
    /// Signs only: callers multiply them by their own half extents to place legs, posts or wheels.
    /// </summary>
    static readonly (float, float)[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static void Chair(MeshBuilder b, Vector3 at, float yaw, Color color)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.45f, 0), V(0.45f, 0.06f, 0.45f), color);
        p.Block(V(0, 0.75f, 0.2f), V(0.45f, 0.55f, 0.06f), color);
        p.Stand(-0.18f, 0, -0.18f, V(0.05f, 0.42f, 0.05f), Deep(color));
        p.Stand(0.18f, 0, -0.18f, V(0.05f, 0.42f, 0.05f), Deep(color));
    }

    /// <summary>A bookcase against a wall behind it; <paramref name="shelves"/> rows of coloured spines.</summary>
    public static void Bookcase(MeshBuilder b, Vector3 at, float yaw, float width = 1.4f, float height = 2f, int shelves = 4)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, height / 2, 0.12f), V(width, height, 0.16f), WoodDeep);
        p.Block(V(-width / 2 + 0.05f, height / 2, -0.1f), V(0.08f, height, 0.36f), Wood);
        p.Block(V(width / 2 - 0.05f, height / 2, -0.1f), V(0.08f, height, 0.36f), Wood);
        p.Block(V(0, height - 0.04f, -0.1f), V(width, 0.08f, 0.36f), Wood);
        Color[] spines = [Rose, Blue, Butter, Teal, Lilac, Coral, Mint];
        // The height given to one shelf: 2 high with 4 shelves gives 0.4625. More shelves make the
        // books shorter too, as their height is a share of this.
        float row = (height - 0.15f) / shelves;
        for (int s = 0; s < shelves; s++)
        {
            float y = 0.06f + s * row;
            p.Front(V(0, y, -0.1f), V(width - 0.1f, 0.05f, 0.36f), Wood);
            float x = -width / 2 + 0.12f;
            for (int k = 0; x < width / 2 - 0.2f; k++)
            {
                // Sizes vary by arithmetic on the book and shelf numbers instead of chance, so the
                // same bookcase comes out alike each time. Widths run from 0.12 to 0.24 and
                // heights from 0.6 to 0.84 of the row; book 1 on shelf 0 is 0.18 wide and 0.68 of
                // the row high.
                float bw = 0.12f + (k * 37 + s * 11) % 5 * 0.03f, bh = row * (0.6f + (k * 13 + s * 7) % 4 * 0.08f);
                // The shift by shelf starts each row further along the palette: shelf 0 begins
                // with Rose, shelf 1 with Teal.
                p.Front(V(x + bw / 2, y + 0.03f + bh / 2, -0.08f), V(bw, bh, 0.26f), spines[(k + s * 3) % spines.Length]);
                x += bw + 0.03f;
                // Leaves a wider gap after the third book on even shelves and the fourth on odd
                // ones, so the gaps do not line up.
                if (k == 2 + s % 2) x += 0.12f;
            }
        }
    }

    public static void Bed(MeshBuilder b, Vector3 at, float yaw, Color blanket)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.22f, 0), V(1.1f, 0.3f, 2.1f), Wood);
        p.Block(V(0, 0.45f, -0.15f), V(1.0f, 0.18f, 1.7f), blanket, Light(blanket, 0.1f));
        p.Block(V(0, 0.5f, 0.8f), V(0.8f, 0.14f, 0.35f), White);
        p.Block(V(0, 0.55f, 1.02f), V(1.1f, 0.75f, 0.1f), WoodDeep);
    }

    /// <summary>Two stacked prison bunks along local z.</summary>
    public static void Bunk(MeshBuilder b, Vector3 at, float yaw, Color blanket)
    {
        var p = Piece.At(b, at, yaw);
        foreach (var y in new[] { 0.35f, 1.25f })
        {
            p.Block(V(0, y, 0), V(0.9f, 0.08f, 2f), Bars);
            p.Block(V(0, y + 0.1f, 0), V(0.85f, 0.12f, 1.9f), blanket);
            p.Block(V(0, y + 0.2f, 0.75f), V(0.6f, 0.1f, 0.3f), White);
        }
        // The posts rise to 1.5, past the upper mattress, whose top is at 1.41.
        foreach (var (sx, sz) in Corners) p.Stand(sx * 0.42f, 0, sz * 0.96f, V(0.06f, 1.5f, 0.06f), Bars);
    }

    public static void Rug(MeshBuilder b, Vector3 at, float yaw, Vector2 size, Color color, Color border)
    {
        var p = Piece.At(b, at, yaw);
        p.Tile(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2, 0.012f, border);
        // Lies 0.008 above the border tile, so the two do not flicker through each other. The 0.15
        // inset on every side needs a rug larger than 0.3 both ways, or the inner corners would
        // swap over.
        p.Tile(-size.X / 2 + 0.15f, -size.Y / 2 + 0.15f, size.X / 2 - 0.15f, size.Y / 2 - 0.15f, 0.02f, color);
    }

    public static void FloorLamp(MeshBuilder b, Vector3 at, Color shade)
    {
        var p = Piece.At(b, at);
        p.Prism(V(0, 0, 0), 0.18f, 0.05f, Charcoal, 6);
        p.Stand(0, 0, 0, V(0.05f, 1.5f, 0.05f), Charcoal);
        // The shade starts at 1.35, below the pole's end at 1.5, so the pole's tip is hidden
        // inside it.
        p.Prism(V(0, 1.35f, 0), 0.28f, 0.35f, shade, 6, 0.16f);
    }

    public static void Plant(MeshBuilder b, Vector3 at, float size = 1f)
    {
        var p = Piece.At(b, at, 0, size);
        p.Prism(V(0, 0, 0), 0.25f, 0.4f, Terracotta, 6, 0.3f);
        p.Ball(V(0, 0.75f, 0), V(0.7f, 0.8f, 0.7f), GrassDeep);
        p.Ball(V(0.15f, 1.05f, -0.05f), 0.22f, Grass);
    }

    public static void Piano(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.75f, 0.25f), V(1.6f, 0.5f, 1.1f), Charcoal);
        p.Block(V(0.3f, 1.05f, 0.45f), V(1.2f, 0.1f, 0.9f), Deep(Charcoal, 0.9f));
        p.Block(V(0, 0.78f, -0.38f), V(1.5f, 0.06f, 0.2f), White);
        // The black keys start at 0.81, exactly the top of the white strip, and run from x -0.6 to
        // 0.6.
        for (int k = 0; k < 7; k++) p.Block(V(-0.6f + k * 0.2f, 0.83f, -0.34f), V(0.06f, 0.04f, 0.1f), Charcoal);
        foreach (var x in new[] { -0.7f, 0.7f }) p.Stand(x, 0, 0.25f, V(0.1f, 0.5f, 0.1f), Charcoal);
        p.Block(V(0, 0.5f, -0.9f), V(0.9f, 0.1f, 0.35f), Charcoal);
    }

    public static void Desk(MeshBuilder b, Vector3 at, float yaw, Color color)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.74f, 0), V(1.8f, 0.08f, 0.85f), color, Light(color, 0.1f));
        // The pedestals are 0.7 tall to meet the underside of the top, and leave 0.74 of knee room
        // between them.
        p.Stand(-0.62f, 0, 0, V(0.5f, 0.7f, 0.8f), Deep(color));
        p.Stand(0.62f, 0, 0, V(0.5f, 0.7f, 0.8f), Deep(color));
    }

    public static void Cabinet(MeshBuilder b, Vector3 at, float yaw, Color color, float height = 1.3f)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(0.55f, height, 0.6f), color);
        // One handle per drawer, 0.4 apart: the default height gives 0.3, 0.7 and 1.1. A cabinet
        // of 0.3 or lower gets none.
        for (float y = 0.3f; y < height; y += 0.4f) p.Block(V(0, y, -0.31f), V(0.2f, 0.05f, 0.03f), Metal);
    }
}
