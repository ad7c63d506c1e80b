/*
 * Adds small set dressing to the caller's mesh builder, each piece assembled from a few boxes,
 * prisms, discs and balls. Every method makes a Piece frame at the given point and places its
 * parts in local units, so one call stands alone and leaves nothing behind but geometry. The point
 * is on the floor or supporting surface, except for the notice board, which is centred on it. Part
 * heights are written as plain numbers that depend on one another, so resizing one part usually
 * means moving those that rest on it.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>Small pieces that fill the gaps: cables, cases, stools, speakers, shelves of reels.</summary>
public static partial class Props
{
    public static void CableCoil(MeshBuilder b, Vector3 at, Color color)
    {
        var p = Piece.At(b, at);
        // The top radius repeats the base radius only so that the next argument, the cap colour,
        // can be passed by position.
        p.Prism(Vector3.Zero, 0.35f, 0.08f, color, 8, 0.35f, Charcoal);
        // The loose end of the cable: turned 20 degrees, its inner end still lies within the
        // coil's 0.35 radius, so the two look joined.
        p.Block(V(0.6f, 0.02f, 0.1f), V(0.9f, 0.04f, 0.05f), new Vector3(0, 20, 0), color);
    }

    /// <summary>A rolling flight case for gear.</summary>
    public static void GearCase(MeshBuilder b, Vector3 at, float yaw, Color color)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0.1f, 0, V(0.9f, 0.6f, 0.55f), color, Deep(color, 0.9f));
        // The bands are 0.02 taller and deeper than the body, so they stand 0.01 proud of it;
        // equal sizes would leave faces in the same plane and make them flicker.
        foreach (var x in new[] { -0.45f, 0.45f }) p.Block(V(x, 0.4f, 0), V(0.05f, 0.62f, 0.57f), Metal);
        // The wheels are 0.1 high, exactly the gap under the body.
        foreach (var x in new[] { -0.35f, 0.35f }) p.Prism(V(x, 0, 0), 0.08f, 0.1f, Charcoal, 6);
    }

    /// <summary>A tape cross on the floor, where an actor stands for a take.</summary>
    public static void TapeMark(MeshBuilder b, Vector3 at, Color color)
    {
        // The strips run along local x and z, so the 45 degree yaw turns the plus into an X.
        var p = Piece.At(b, at, 45);
        // The strips lie at 0.01 and 0.012, clear of the floor and of each other, because coplanar
        // faces would flicker where they cross.
        p.Tile(-0.3f, -0.05f, 0.3f, 0.05f, 0.01f, color);
        p.Tile(-0.05f, -0.3f, 0.05f, 0.3f, 0.012f, color);
    }

    public static void Stool(MeshBuilder b, Vector3 at, Color seat)
    {
        var p = Piece.At(b, at);
        // The seat starts at 0.65, the height of the post below; change both together.
        p.Prism(V(0, 0.65f, 0), 0.2f, 0.08f, seat, 8);
        p.Stand(0, 0, 0, V(0.06f, 0.65f, 0.06f), Metal);
        p.Prism(Vector3.Zero, 0.18f, 0.03f, Metal, 6);
    }

    public static void Fridge(MeshBuilder b, Vector3 at, float yaw, Color body)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(0.8f, 1.8f, 0.7f), body, Light(body, 0.3f));
        // The door seam starts on the front face at z = -0.35 and sticks out 0.02. At 1.25 it
        // passes above the handle, which spans 0.7 to 1.1.
        p.Block(V(0, 1.25f, -0.36f), V(0.76f, 0.02f, 0.02f), Deep(body));
        p.Block(V(0.3f, 0.9f, -0.37f), V(0.05f, 0.4f, 0.04f), Metal);
    }

    /// <summary>A glass display case of cakes on the counter.</summary>
    public static void CakeCase(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(0.9f, 0.08f, 0.45f), Metal);
        // Three cakes at x = -0.28, 0 and 0.28, coloured Blush, Butter, Blush. They stand at 0.08,
        // the top of the tray.
        for (int k = 0; k < 3; k++) p.Prism(V(-0.28f + k * 0.28f, 0.08f, 0), 0.11f, 0.14f, k % 2 == 0 ? Blush : Butter, 6, 0.11f, Cream);
        p.Stand(0, 0.08f, 0.2f, V(0.9f, 0.35f, 0.03f), Glass);
    }

    public static void Speaker(MeshBuilder b, Vector3 at, float yaw, float size = 1f)
    {
        var p = Piece.At(b, at, yaw, size);
        p.Stand(0, 0, 0, V(0.5f, 0.9f, 0.45f), Charcoal);
        // The disc's back is at -0.22, just inside the cabinet's front at -0.225, so no gap opens
        // behind the cone. The size is applied in the frame, which keeps that fit at any scale.
        p.Disc(V(0, 0.3f, -0.22f), 0.16f, 0.03f, MetalDeep, 8);
        p.Disc(V(0, 0.7f, -0.22f), 0.09f, 0.03f, MetalDeep, 8);
    }

    public static void MicStand(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.2f, 0.04f, Charcoal, 6);
        p.Stand(0, 0, 0, V(0.04f, 1.5f, 0.04f), Charcoal);
        // The head reaches down to 1.45 and so swallows the top of the 1.5 pole.
        p.Ball(V(0, 1.55f, 0), V(0.14f, 0.2f, 0.14f), Metal);
    }

    /// <summary>A shelf of film reels and canisters.</summary>
    public static void ReelShelf(MeshBuilder b, Vector3 at, float yaw, float width)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.9f, 0.1f), V(width, 1.8f, 0.1f), WoodDeep);
        for (int s = 0; s < 3; s++)
        {
            float y = 0.15f + s * 0.6f;
            p.Block(V(0, y, -0.1f), V(width, 0.05f, 0.4f), Wood);
            // Reels are 0.36 across on a 0.42 pitch, and these bounds keep them within the shelf's
            // ends. A width of 1.5 gives three per shelf, at x = -0.5, -0.08 and 0.34.
            for (float x = -width / 2 + 0.25f; x < width / 2 - 0.2f; x += 0.42f)
                p.Disc(V(x, y + 0.22f, 0.05f), 0.18f, 0.1f, (int)((x + s) * 10) % 3 == 0 ? Gold : MetalDeep, 6, Metal);
        }
    }

    /// <summary>
    /// The ball's lowest point is 0.025 below the floor, which makes the bag look settled rather
    /// than balanced on a point.
    /// </summary>
    public static void BeanBag(MeshBuilder b, Vector3 at, Color color) =>
        Piece.At(b, at).Ball(V(0, 0.25f, 0), V(0.9f, 0.55f, 0.9f), color);

    /// <summary>A cork board with pinned notes (shapes only).</summary>
    public static void NoticeBoard(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0, 0), V(1.4f, 0.9f, 0.05f), Soil);
        Color[] notes = [White, Butter, Mint, Blush];
        // The loop count must match the four colours above. Even notes sit at y = -0.1 and odd
        // ones at 0.1, for a staggered row.
        for (int k = 0; k < 4; k++) p.Block(V(-0.45f + k * 0.3f, (k % 2) * 0.2f - 0.1f, -0.03f), V(0.24f, 0.3f, 0.02f), notes[k]);
    }

    public static void Mannequin(MeshBuilder b, Vector3 at, float yaw, Color dress)
    {
        var p = Piece.At(b, at, yaw);
        p.Prism(Vector3.Zero, 0.2f, 0.04f, WoodDeep, 6);
        p.Stand(0, 0, 0, V(0.05f, 0.8f, 0.05f), WoodDeep);
        // The dress runs from 0.8, where the pole ends, to 1.5; the ball above starts at 1.4, so
        // the join is covered.
        p.Prism(V(0, 0.8f, 0), 0.32f, 0.7f, dress, 6, 0.18f);
        p.Ball(V(0, 1.6f, 0), V(0.36f, 0.4f, 0.3f), Cream);
    }

    public static void Ladder(MeshBuilder b, Vector3 at, float yaw)
    {
        // Tilting the whole frame about the foot keeps rails and rungs aligned, so both can be
        // laid out as if the ladder stood upright.
        var p = Piece.At(b, at, yaw).Tilted(Vector3.Zero, new Vector3(-12, 0, 0));
        foreach (var x in new[] { -0.25f, 0.25f }) p.Stand(x, 0, 0, V(0.06f, 2.2f, 0.06f), Butter);
        for (int k = 0; k < 6; k++) p.Block(V(0, 0.3f + k * 0.35f, 0), V(0.5f, 0.05f, 0.05f), Butter);
    }

    public static void Lumber(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        // Rows hold 4, 3 and 2 planks. Each row shifts by 0.12, half the 0.24 pitch, so its planks
        // rest over the joints below, and rises 0.19 for planks 0.18 thick.
        for (int row = 0; row < 3; row++)
            for (int k = 0; k < 4 - row; k++)
                p.Block(V(-0.36f + k * 0.24f + row * 0.12f, 0.1f + row * 0.19f, 0), V(0.22f, 0.18f, 2.2f), row % 2 == 0 ? WoodLight : Wood);
    }

    /// <summary>A yellow wet-floor warning stand.</summary>
    public static void WetFloorSign(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.3f, -0.1f), V(0.4f, 0.62f, 0.03f), new Vector3(-15, 0, 0), Butter);
        p.Block(V(0, 0.3f, 0.1f), V(0.4f, 0.62f, 0.03f), new Vector3(15, 0, 0), Butter);
        // The 45 degree turn about z makes the square a diamond, and the pitch repeats that of the
        // panel at z = -0.1.
        p.Block(V(0, 0.32f, -0.18f), V(0.12f, 0.12f, 0.01f), new Vector3(-15, 0, 45), Charcoal);
    }

    public static void Sink(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        // The darker top face suggests the basin; the block itself is not hollow.
        p.Stand(0, 0, 0, V(0.9f, 0.85f, 0.6f), Metal, MetalDeep);
        p.Stand(0, 0.85f, 0.22f, V(0.06f, 0.3f, 0.06f), Metal);
        // The spout runs from the upright at z = 0.22 forward to 0.01, over the middle of the
        // basin.
        p.Block(V(0, 1.12f, 0.12f), V(0.05f, 0.05f, 0.22f), Metal);
    }
}
