/*
 * Supplies the zombie stage's colours, scenery and actor places as a GenreSet for
 * SoundStage.Build. Dress lays out the graveyard and Richer adds to it by milestone. Irregular
 * placing comes from remainders of the loop counters, not from random numbers, so the yard looks
 * the same on every build. Some shapes are drawn from a piece at the stage's origin and must add F
 * themselves, while the helpers that take a point measure from it.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The zombie stage: a mossy moonlit graveyard with crooked stones and dead trees.</summary>
public static class ZombieSet
{
    const float F = StageShell.Floor, Wall = StageShell.Depth / 2 - 0.33f;
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static readonly Color Crypt2 = Color.FromHex("6E5E92");

    /// <summary>
    /// The first three actors stand at z 2.83, between the gravestone rows at 2.1 and 4.3. Each yaw
    /// belongs to the seat at the same index.
    /// </summary>
    public static GenreSet Make() => new(
        new StageTheme(Moss, MossDeep, Crypt, Crypt2, Color.FromHex("3E5A3A"), MossDeep, Butter),
        Dress, Richer,
        [V(-2.45f, F, 2.83f), V(0.61f, F, 2.83f), V(3.68f, F, 2.83f), V(-4.73f, F, 0.77f)],
        [200, 180, 160, 135],
        new Vector2(-3.3f, 4.0f), new Vector2(0.7f, 1.85f));

    static void Dress(MeshBuilder b)
    {
        var p = Piece.At(b, Vector3.Zero);
        // The moon shares its x and height with the clock position given in Make, so the clock
        // hangs at its centre; move both together.
        p.Disc(V(0.7f, F + 1.85f, Wall + 0.02f), 0.9f, 0.03f, Color.FromHex("FFF3B8"), 14);
        int k = 0;
        foreach (var z in new[] { 4.3f, 2.1f })
            foreach (var x in new[] { -4.0f, -0.9f, 2.2f })
            {
                // The remainders give small, uneven angles within -5 to 5 and -6 to 6. For k = 1,
                // 17 % 11 - 5 = 1 and 23 % 13 - 6 = 4; for k = 0 they are -5 and -6.
                Props.Gravestone(b, V(x, F, z), (k * 17 % 11) - 5, k, (k * 23 % 13) - 6);
                k++;
            }
        Props.DeadTree(b, V(-5.86f, F, 4.88f), 20, 1.3f);
        IronFence(b, -6.6f, 6.6f, 5.5f);
        // Six darker patches step 2 apart in x and cycle through z 0.2, 0.9 and 1.6. At 0.01 above
        // the floor they clear the shell's checker tiles at 0.004.
        for (int i = 0; i < 6; i++) p.Tile(-5.3f + i * 2f, 0.2f + i % 3 * 0.7f, -4.6f + i * 2f, 0.7f + i % 3 * 0.7f, F + 0.01f, MossDeep);
    }

    static void IronFence(MeshBuilder b, float x0, float x1, float z)
    {
        var p = Piece.At(b, Vector3.Zero);
        p.Block(V((x0 + x1) / 2, F + 0.9f, z), V(x1 - x0, 0.06f, 0.06f), Charcoal);
        // Posts start 0.3 in from the left end and stop before x1. From -6.6 to 6.6 that gives 29
        // posts, the last at about 6.3, so both ends have the same margin.
        for (float x = x0 + 0.3f; x < x1; x += 0.45f) p.Stand(x, F, z, V(0.05f, 1.1f, 0.05f), Charcoal);
    }

    /// <summary>From a lantern to a haunted yard with a coffin, a crypt, bats and a bubbling cauldron.</summary>
    static void Richer(MeshBuilder b, int m)
    {
        Props.Lantern(b, V(-5.25f, F, 2.23f), Slime);
        if (m >= 1)
        {
            Props.Coffin(b, V(5.42f, F, 0.86f), -20, open: true);
            Props.Gravestone(b, V(5.08f, F, 4.29f), 8, 2, -4);
            Props.Mound(b, V(1.93f, F, 0.17f), 80, Soil);
        }
        if (m >= 2)
        {
            Mausoleum(b, V(4.45f, F, 4.7f));
            Props.Lantern(b, V(0.88f, F, 5.06f), Slime);
        }
        if (m >= 3)
        {
            Props.DeadTree(b, V(-6.04f, F, -0.51f), -30, 1.0f);
            Cauldron(b, V(-2.62f, F, 0.34f));
            var p = Piece.At(b, Vector3.Zero);
            for (int k = 0; k < 5; k++)
            {
                // Each bat gets its own origin so that wings and body turn together. The yaws fan
                // out from -18 to 18 in steps of 9, and every second bat flies 0.3 higher.
                var bat = p.Sub(V(-5.7f + k * 1.0f, F + 2.0f + k % 2 * 0.3f, Wall - 0.05f), k * 9 - 18);
                bat.Block(V(0, 0, 0), V(0.5f, 0.12f, 0.03f), Charcoal);
                bat.Ball(V(0, 0.05f, -0.02f), 0.08f, Charcoal);
            }
        }
    }

    static void Mausoleum(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at, -10);
        p.Stand(0, 0, 0, V(1.7f, 1.7f, 1.3f), Tombstone, Deep(Tombstone));
        p.Block(V(0, 1.85f, 0), V(2.0f, 0.3f, 1.6f), Deep(Tombstone));
        // The doorway's front is at -0.68, slightly proud of the body's face at -0.65, so it is
        // not hidden. The columns stand further out, still under the roof's edge at -0.8.
        p.Block(V(0, 0.65f, -0.66f), V(0.7f, 1.3f, 0.04f), Charcoal);
        foreach (var x in new[] { -0.65f, 0.65f }) p.Stand(x, 0, -0.7f, V(0.2f, 1.7f, 0.2f), Tombstone);
    }

    static Color Deep(Color c) => MeshBuilder.Shade(c, 0.85f);

    static void Cauldron(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.35f, 0.5f, Charcoal, 8, 0.45f, Slime);
        // The bubbles are centred just above the 0.5 rim, so they seem to break the surface.
        p.Ball(V(0.1f, 0.6f, 0), 0.12f, Slime);
        p.Ball(V(-0.15f, 0.55f, 0.1f), 0.08f, Slime);
    }
}
