/*
 * Adds film equipment and set dressing to a mesh builder that the caller owns, as simple coloured
 * solids. A public method first makes a Piece from the position and yaw, then places its parts in
 * that piece's local space, where y 0 is the floor. Parts that lean together hang on a tilted
 * sub-piece, and Tripod, Dolly and CameraBody draw into a piece handed to them, so they inherit
 * its place and scale. Nothing is kept between calls. V, Deep and Corners are shared with the
 * furniture methods of the same class.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>Film gear. Lamps and cameras point along local +z: at yaw 0 they aim away from the camera, into the set.</summary>
public static partial class Props
{
    /// <summary>Film gear is drawn a little larger than life so that it reads at the lot's zoom.</summary>
    const float Gear = 1.2f;

    /// <summary>
    /// The height is where the caller mounts the head. The centre column runs from 0.3 to 1.02 of
    /// it, so it ends just inside the head and leaves no gap.
    /// </summary>
    static void Tripod(Piece p, float height, Color color)
    {
        for (int k = 0; k < 3; k++)
        {
            // Each leg gets its own turned sub-piece, at yaw 30, 150 and 270, so one lean of -22
            // degrees spreads all three evenly around the column.
            var leg = p.Sub(Vector3.Zero, k * 120 + 30);
            leg.Block(V(0, height * 0.42f, 0.22f), V(0.05f, height * 0.9f, 0.05f), new Vector3(-22, 0, 0), color);
        }
        p.Stand(0, height * 0.3f, 0, V(0.06f, height * 0.72f, 0.06f), color);
    }

    /// <summary>A lamp on a stand; grows from a small tripod light (milestone 0) to a big studio lamp on wheels (3).</summary>
    public static void Spotlight(MeshBuilder b, Vector3 at, float yaw, int milestone, float tilt = 18)
    {
        var p = Piece.At(b, at, yaw, Gear);
        // Out-of-range milestones draw the nearest stage, and the sizes below grow from the
        // clamped value: milestone 0 gives height 1.5 and radius 0.2, milestone 3 gives 2.25 and
        // 0.35.
        int m = Math.Clamp(milestone, 0, 3);
        float height = 1.5f + m * 0.25f, r = 0.2f + m * 0.05f;
        if (m >= 2)
        {
            p.Block(V(0, 0.12f, 0), V(0.9f, 0.08f, 0.9f), MetalDeep);
            p.Stand(0, 0.16f, 0, V(0.08f, height - 0.1f, 0.08f), Charcoal);
        }
        else Tripod(p, height, Charcoal);
        // The head's origin is the top of the stand, so yoke, barrel and flaps tilt as one. A
        // positive tilt dips the +z end, which aims the light down into the set.
        var head = p.Tilted(V(0, height, 0), new Vector3(tilt, 0, 0));
        head.Block(V(0, 0, -0.05f), V(r * 2 + 0.16f, 0.06f, 0.06f), Charcoal);
        head.Barrel(V(0, 0, -r * 1.2f), r, r * 2.4f, Charcoal, 6, r * 1.15f, Bulb);
        // The flaps are sized and placed in multiples of r, so they stay at the barrel's mouth as
        // the lamp grows. Milestone 1 adds the two side flaps, turned 25 degrees in mirror image;
        // milestone 3 adds the top one.
        if (m >= 1)
            foreach (var s in new[] { -1f, 1f })
                head.Block(V(s * r * 1.3f, 0, r * 1.45f), V(0.04f, r * 2.2f, r * 0.9f), new Vector3(0, s * 25, 0), Charcoal);
        if (m >= 3) head.Block(V(0, r * 1.35f, r * 1.4f), V(r * 2.2f, 0.04f, r * 0.9f), Charcoal);
    }

    /// <summary>A soft box: a white diffuser panel on a stand.</summary>
    public static void Softbox(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw, Gear);
        Tripod(p, 1.7f, Charcoal);
        var head = p.Tilted(V(0, 1.8f, 0), new Vector3(10, 0, 0));
        head.Barrel(V(0, 0, -0.3f), 0.2f, 0.5f, Charcoal, 4, 0.6f);
        // The square panel is rolled 45 degrees to line up with the four-sided barrel behind it,
        // whose corners would otherwise not meet the panel's.
        head.Block(V(0, 0, 0.25f), V(0.85f, 0.85f, 0.04f), new Vector3(0, 0, 45), White);
    }

    /// <summary>
    /// A lattice light tower with a bar of <paramref name="lamps"/> lamps at the top, aimed along local +z. Towers
    /// stand at the sides of a set: a rig across it would hide the actors.
    /// </summary>
    public static void LightTower(MeshBuilder b, Vector3 at, float yaw, int lamps)
    {
        // Built without the Gear factor, so the tower's measurements are in plain lot units.
        var p = Piece.At(b, at, yaw);
        const float h = 3.2f;
        p.Block(V(0, 0.06f, 0), V(0.9f, 0.12f, 0.9f), Charcoal);
        p.Stand(0, 0.1f, 0, V(0.45f, h - 0.1f, 0.45f), MetalDeep, Metal);
        // With h at 3.2 this gives two slanted braces, at 0.9 and 2.2; the next step, 3.5, is past
        // the top.
        for (float y = 0.9f; y < h; y += 1.3f) p.Block(V(0, y, -0.24f), V(0.5f, 0.05f, 0.04f), new Vector3(0, 0, 35), Metal);
        p.Block(V(0, h, 0), V(1.6f, 0.12f, 0.3f), Metal);
        for (int k = 0; k < lamps; k++)
        {
            // Spreads the lamps evenly from -0.6 to 0.6 along the bar: four stand at -0.6, -0.2,
            // 0.2 and 0.6. The Max keeps a single lamp from dividing zero by zero, which would
            // make its position NaN.
            float x = -0.6f + 1.2f * k / Math.Max(1, lamps - 1);
            var head = p.Tilted(V(x, h - 0.2f, 0.1f), new Vector3(28, 0, 0));
            head.Barrel(V(0, 0, -0.2f), 0.17f, 0.42f, Charcoal, 6, 0.2f, Bulb);
        }
    }

    /// <summary>A film camera; grows from a tripod camera (0) to a dolly (1), a pedestal with a monitor (2) and a crane (3).</summary>
    public static void FilmCamera(MeshBuilder b, Vector3 at, float yaw, int milestone)
    {
        var p = Piece.At(b, at, yaw, Gear);
        // After the clamp only 0 to 3 remain, so the default branch below is milestone 3.
        int m = Math.Clamp(milestone, 0, 3);
        switch (m)
        {
            case 0:
                Tripod(p, 1.2f, WoodDeep);
                CameraBody(p.Sub(V(0, 1.3f, 0)), 1f);
                break;
            case 1:
                Dolly(p, 0);
                p.Stand(0, 0.35f, 0, V(0.14f, 0.8f, 0.14f), Charcoal);
                CameraBody(p.Sub(V(0, 1.3f, 0)), 1.1f);
                break;
            case 2:
                Dolly(p, 0);
                p.Prism(V(0, 0.35f, 0), 0.16f, 0.9f, Charcoal, 6);
                CameraBody(p.Sub(V(0, 1.4f, 0)), 1.25f);
                p.Stand(0.75f, 0.35f, -0.2f, V(0.05f, 0.9f, 0.05f), Charcoal);
                p.Block(V(0.75f, 1.4f, -0.2f), V(0.5f, 0.35f, 0.06f), Charcoal);
                // The screen reaches z -0.25 while its casing ends at -0.23, so it shows on the
                // side behind the camera, opposite the lens.
                p.Block(V(0.75f, 1.4f, -0.24f), V(0.42f, 0.27f, 0.02f), Sky);
                p.Block(V(-0.6f, 0.6f, -0.45f), V(0.4f, 0.08f, 0.4f), Coral);
                break;
            default:
                Dolly(p, 0);
                p.Prism(V(0, 0.35f, 0), 0.2f, 1.1f, Charcoal, 6);
                var arm = p.Tilted(V(0, 1.5f, 0), new Vector3(-18, 0, 0));
                arm.Block(V(0, 0, 0.8f), V(0.16f, 0.16f, 3.6f), Gold);
                arm.Block(V(0, 0, -0.9f), V(0.5f, 0.45f, 0.5f), Charcoal);
                // The camera hangs on the level piece, not on the arm, so it does not tilt with
                // it. Its place is therefore worked out by hand: the arm's far end, 2.6 along a
                // rise of 18 degrees from height 1.5, lies near y 2.3 and z 2.47. Changing the
                // arm's tilt or length means moving this point too.
                CameraBody(p.Sub(V(0, 2.05f + 0.35f, 2.45f)), 1.25f);
                p.Block(V(0.7f, 0.6f, -0.5f), V(0.45f, 0.08f, 0.45f), Coral);
                break;
        }
    }

    /// <summary>
    /// The y is the ground level under the track. The deck's top comes to y + 0.33, and the wheels,
    /// with radius 0.12 and centre at y + 0.12, just reach the ground.
    /// </summary>
    static void Dolly(Piece p, float y)
    {
        p.Block(V(0, y + 0.28f, 0), V(1.0f, 0.1f, 1.2f), MetalDeep, Metal);
        foreach (var (sx, sz) in Corners) p.Rod(V(sx * 0.45f, y + 0.12f, sz * 0.45f), 0.12f, 0.08f, Charcoal, 6);
        foreach (var x in new[] { -0.45f, 0.45f }) p.Block(V(x, y + 0.02f, 0.4f), V(0.06f, 0.04f, 3f), Metal);
        // Sleepers lie at z -0.8, 0, 0.8 and 1.6, within the rails' span of -1.1 to 1.9. Their
        // tops are at 0.025, below the rails' 0.04, so the rails stay visible across them.
        for (int k = 0; k < 4; k++) p.Block(V(0, y + 0.01f, -0.8f + k * 0.8f), V(1.1f, 0.03f, 0.12f), WoodDeep);
    }

    /// <summary>
    /// The piece's origin is the middle of the body, with the lens towards +z. The size scales
    /// about that middle, so a bigger camera also reaches lower: callers must leave the mount tall
    /// enough to meet it.
    /// </summary>
    static void CameraBody(Piece p, float size)
    {
        var c = p.Sub(Vector3.Zero, 0, size);
        c.Block(V(0, 0, 0), V(0.4f, 0.42f, 0.65f), Charcoal);
        c.Barrel(V(0, 0, 0.32f), 0.12f, 0.3f, Charcoal, 8, 0.15f, Glass);
        c.Rod(V(0, 0.36f, 0.14f), 0.17f, 0.12f, Charcoal, 8);
        c.Rod(V(0, 0.36f, -0.22f), 0.17f, 0.12f, Charcoal, 8);
        c.Block(V(0, -0.05f, -0.42f), V(0.14f, 0.12f, 0.2f), MetalDeep);
    }

    /// <summary>A slate clapperboard propped on a small stand, open, facing the camera.</summary>
    public static void Clapperboard(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw, Gear);
        p.Stand(0, 0, 0, V(0.08f, 0.7f, 0.08f), WoodDeep);
        p.Block(V(0, 0.05f, 0), V(0.4f, 0.1f, 0.4f), WoodDeep);
        var board = p.Tilted(V(0, 0.95f, 0), new Vector3(-12, 0, 0));
        board.Block(V(0, 0, 0), V(0.6f, 0.45f, 0.05f), Charcoal);
        board.Block(V(0, -0.05f, -0.03f), V(0.5f, 0.02f, 0.01f), White);
        board.Block(V(0, -0.14f, -0.03f), V(0.5f, 0.02f, 0.01f), White);
        // The hinge is the board's upper left corner. The stick's blocks run to the right from it,
        // so the 18 degree roll lifts only the far end and opens the clapper.
        var stick = board.Tilted(V(-0.3f, 0.27f, 0), new Vector3(0, 0, 18));
        for (int k = 0; k < 4; k++)
            stick.Block(V(0.08f + k * 0.15f, 0.04f, 0), V(0.14f, 0.1f, 0.06f), k % 2 == 0 ? White : Charcoal);
        // These blocks line up with the stick's, since -0.22 is 0.08 measured from the hinge at
        // -0.3. The colour test is reversed, so white meets charcoal across the opening.
        for (int k = 0; k < 4; k++)
            board.Block(V(-0.22f + k * 0.15f, 0.27f, 0), V(0.14f, 0.1f, 0.06f), k % 2 == 1 ? White : Charcoal);
    }

    /// <summary>A folding director's chair with a canvas seat and back in <paramref name="canvas"/>.</summary>
    public static void DirectorChair(MeshBuilder b, Vector3 at, float yaw, Color canvas)
    {
        var p = Piece.At(b, at, yaw, Gear);
        foreach (var x in new[] { -0.28f, 0.28f })
        {
            // Two slats leaning 30 degrees either way through the same middle make the folding
            // cross on each side.
            p.Block(V(x, 0.35f, 0), V(0.05f, 0.8f, 0.05f), new Vector3(30, 0, 0), Wood);
            p.Block(V(x, 0.35f, 0), V(0.05f, 0.8f, 0.05f), new Vector3(-30, 0, 0), Wood);
            p.Block(V(x, 0.9f, 0.22f), V(0.05f, 0.9f, 0.05f), Wood);
            p.Block(V(x, 0.75f, -0.05f), V(0.06f, 0.05f, 0.5f), Wood);
        }
        p.Block(V(0, 0.62f, 0), V(0.56f, 0.04f, 0.42f), canvas);
        p.Block(V(0, 1.1f, 0.23f), V(0.6f, 0.26f, 0.03f), canvas);
    }

    /// <summary>Stage curtains on a rail: two pleated drapes, <paramref name="open"/> from 0 (closed) to 1 (drawn to the sides).</summary>
    public static void Curtain(MeshBuilder b, Vector3 at, float yaw, float width, float height, float open, Color color)
    {
        var p = Piece.At(b, at, yaw);
        float o = Math.Clamp(open, 0, 1);
        // The width of one drape. For a width of 4 it is 2 when closed, so the drapes meet in the
        // middle, and 0.36 when fully open. The floor of 0.35 keeps narrow curtains from shrinking
        // to a sliver.
        float drape = MathF.Max(0.35f, width / 2 * (1 - o * 0.82f));
        const int folds = 4;
        foreach (var side in new[] { -1f, 1f })
            for (int k = 0; k < folds; k++)
            {
                float fw = drape / folds;
                // Folds are counted from the outer edge inwards, so opening gathers the cloth at
                // the sides.
                float x = side * (width / 2 - fw * (k + 0.5f));
                // Alternate folds differ in depth and shade to read as pleats, and the extra 0.02
                // of width overlaps neighbours so no slit shows.
                p.Block(V(x, height / 2, k % 2 == 0 ? -0.04f : 0.02f), V(fw + 0.02f, height - 0.1f, 0.1f), k % 2 == 0 ? color : Deep(color, 0.85f));
            }
        p.Block(V(0, height - 0.12f, -0.08f), V(width + 0.3f, 0.3f, 0.14f), Deep(color, 0.9f), Gold);
        foreach (var side in new[] { -1f, 1f }) p.Block(V(side * (width / 2 - drape * 0.7f), height * 0.45f, -0.1f), V(0.06f, 0.06f, 0.05f), Gold);
    }

    /// <summary>A round wall clock on the wall behind it, facing the camera.</summary>
    public static void WallClock(MeshBuilder b, Vector3 at, float yaw, Color rim, float radius = 0.45f)
    {
        var p = Piece.At(b, at, yaw);
        p.Disc(Vector3.Zero, radius, 0.08f, rim, 12);
        p.Disc(V(0, 0, -0.08f), radius * 0.82f, 0.02f, Cream, 12);
        // Dial, quarter marks and hands sit at ever lower z, each nearer the viewer, so none is
        // buried in the one behind. The hands are fixed geometry and do not run.
        p.Block(V(0, radius * 0.22f, -0.11f), V(0.05f, radius * 0.5f, 0.02f), Charcoal);
        p.Block(V(radius * 0.17f, 0, -0.11f), V(radius * 0.38f, 0.05f, 0.02f), Charcoal);
        for (int k = 0; k < 4; k++)
        {
            float a = k * MathF.PI / 2;
            p.Block(V(MathF.Sin(a) * radius * 0.68f, MathF.Cos(a) * radius * 0.68f, -0.105f), V(0.05f, 0.05f, 0.02f), Charcoal);
        }
    }

    /// <summary>
    /// The screen faces local -z, the opposite way to lamps and cameras, and the size scales the
    /// whole piece from its base.
    /// </summary>
    public static void Monitor(MeshBuilder b, Vector3 at, float yaw, float size = 1f)
    {
        var p = Piece.At(b, at, yaw, size);
        p.Block(V(0, 0.03f, 0.05f), V(0.3f, 0.06f, 0.2f), Charcoal);
        p.Block(V(0, 0.15f, 0.08f), V(0.06f, 0.24f, 0.05f), Charcoal);
        p.Block(V(0, 0.42f, 0.05f), V(0.7f, 0.42f, 0.05f), Charcoal);
        p.Block(V(0, 0.42f, 0.02f), V(0.62f, 0.34f, 0.02f), Sky);
    }
}
