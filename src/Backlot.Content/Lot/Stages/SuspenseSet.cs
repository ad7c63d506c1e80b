/*
 * Supplies the suspense stage's colours, scenery and actor places as a GenreSet for
 * SoundStage.Build. Dress arranges the office around a desk at x 0.18, with a chair on either side
 * that matches one of the first two seats. Richer adds furniture around it, keeping what lower
 * milestones placed. The small helpers build props from simple shapes, measured from the point
 * they are given rather than from the stage floor.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The suspense stage: a noir detective's office behind venetian blinds, all blues and purples.</summary>
public static class SuspenseSet
{
    const float F = StageShell.Floor, Wall = StageShell.Depth / 2 - 0.33f;
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static readonly Backlot.Engine.Geometry.Color Night = Backlot.Engine.Geometry.Color.FromHex("2B3160");
    static readonly Backlot.Engine.Geometry.Color Plum = Backlot.Engine.Geometry.Color.FromHex("7A5AA8");

    /// <summary>
    /// Seats take their yaws by index. The first two actors face each other across the desk and
    /// share the x and z of the chairs in Dress, so a chair and its seat must move together.
    /// </summary>
    public static GenreSet Make() => new(
        new StageTheme(NoirFloor, NoirFloorDeep, Indigo, Lilac, Plum, Navy, Metal),
        Dress, Richer,
        [V(0.18f, F, 3.77f), V(0.18f, F, 1.71f), V(-4.02f, F, 3.94f)],
        [180, 0, 150],
        new Vector2(-1.9f, 4.2f), new Vector2(1.5f, 1.95f));

    static void Dress(MeshBuilder b)
    {
        Props.Blinds(b, V(-2.2f, F + 1.45f, Wall), 0, 3.0f, 1.5f, Night);
        Props.Bookcase(b, V(-5.4f, F, Wall - 0.3f), 0, 1.6f, 2.2f, 5);
        Props.Bookcase(b, V(4.0f, F, Wall - 0.3f), 0, 1.5f, 2.2f, 5);
        Props.Rug(b, V(0.18f, F, 2.57f), 0, new Vector2(4.6f, 3.2f), Navy, Plum);
        Props.Desk(b, V(0.18f, F, 2.91f), 0, WoodDeep);
        // The typewriter and the lamp both stand at 0.78, the height of the desk top, on opposite
        // sides of its centre.
        Props.Typewriter(b, V(0.53f, F + 0.78f, 2.83f), 0);
        BankerLamp(b, V(-0.39f, F + 0.78f, 3.04f));
        Props.Chair(b, V(0.18f, F, 3.77f), 0, WoodDeep);
        // The chairs use the opposite yaw to their actors: this one is turned 180 while the actor
        // seated here has yaw 0.
        Props.Chair(b, V(0.18f, F, 1.71f), 180, Plum);
        Props.Cabinet(b, V(5.95f, F, 5.23f), 0, MetalDeep);
    }

    static void BankerLamp(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Stand(0, 0, 0, V(0.06f, 0.35f, 0.06f), Gold);
        // The shade spans heights 0.33 to 0.43, so it overlaps the top of the 0.35 stem and leaves
        // no gap.
        p.Block(V(0, 0.38f, 0), V(0.4f, 0.1f, 0.18f), LampGreen, Slime);
    }

    /// <summary>From a coat rack to a full case room: cabinets, a safe, an evidence board and a leather chesterfield.</summary>
    static void Richer(MeshBuilder b, int m)
    {
        CoatRack(b, V(-3.15f, F, 5.14f));
        if (m >= 1)
        {
            // Placed 0.61 to the left of the permanent cabinet at the same depth, so the two read
            // as a row.
            Props.Cabinet(b, V(5.34f, F, 5.23f), 0, MetalDeep);
            Props.Safe(b, V(2.27f, F, 5.06f), -10);
        }
        if (m >= 2)
        {
            EvidenceBoard(b, V(-5.08f, F, 0.86f));
            Props.Armchair(b, V(-4.02f, F, 1.89f), 30, Plum);
            Props.FloorLamp(b, V(-5.6f, F, 3.09f), Butter);
        }
        if (m >= 3)
        {
            Props.Sofa(b, V(4.02f, F, 1.37f), -90, WoodDeep, 2.2f);
            Globe(b, V(2.45f, F, 1.37f));
            Props.Plant(b, V(-5.95f, F, 0.34f), 1.1f);
            // Hung at the clock's x of 1.5 but well below its height of 1.95, so the two do not
            // collide.
            Props.Painting(b, V(1.5f, F + 1.0f, Wall), 0, new Vector2(0.7f, 0.5f), Night, Butter);
        }
    }

    static void CoatRack(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.2f, 0.05f, WoodDeep, 6);
        p.Stand(0, 0, 0, V(0.06f, 1.8f, 0.06f), WoodDeep);
        p.Block(V(0.15f, 1.55f, -0.05f), V(0.3f, 0.7f, 0.2f), Charcoal);
        p.Prism(V(0, 1.8f, 0), 0.2f, 0.16f, Charcoal, 8, 0.13f);
        // The brim and the crown share the post's top at 1.8; the wider, thinner prism makes them
        // read as a hat.
        p.Prism(V(0, 1.8f, 0), 0.32f, 0.03f, Charcoal, 8);
    }

    static void EvidenceBoard(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at, 15);
        foreach (var x in new[] { -0.9f, 0.9f }) p.Stand(x, 0, 0.05f, V(0.07f, 1.0f, 0.07f), WoodDeep);
        // The board's centre becomes a new origin, so its contents follow the 15 degree turn. Its
        // lower edge is at 1.55 - 0.6 = 0.95, just below the tops of the 1.0 posts.
        var board = p.Sub(V(0, 1.55f, 0));
        board.Block(V(0, 0, 0), V(2.2f, 1.2f, 0.06f), Soil);
        // Notes alternate between 0.25 below and 0.25 above the centre. Depth is layered towards
        // -z: the board's face is at -0.03, the notes are centred at -0.04 and the string at
        // -0.06, so each shows over the last.
        for (int k = 0; k < 5; k++) board.Block(V(-0.8f + k * 0.4f, (k % 2 - 0.5f) * 0.5f, -0.04f), V(0.3f, 0.35f, 0.02f), k % 2 == 0 ? White : Butter);
        board.Block(V(0, 0, -0.06f), V(1.8f, 0.03f, 0.01f), new Vector3(0, 0, 14), Coral);
    }

    static void Globe(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.2f, 0.7f, WoodDeep, 5, 0.05f);
        p.Ball(V(0, 0.95f, 0), 0.3f, Sky);
        p.Ball(V(0.1f, 1.0f, -0.12f), V(0.25f, 0.2f, 0.1f), Grass);
    }
}
