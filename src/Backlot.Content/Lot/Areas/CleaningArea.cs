/*
 * Builds the cleaning area of the lot in local units, with its origin at the centre of the pad.
 * Build puts fixed scenery into one shared MeshBuilder through Shed, DryingRack and the prop
 * helpers, and Finish turns that into a single static mesh. Cart and Washing are handed over as
 * recipes instead, so each upgrade item has its own object and can be rebuilt for a new milestone.
 * Seats, markers and the click box are added as separate objects or components.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The cleaners' yard: a broom shed and bins on a tiled pad. Items: 1 the supply cart, 2 the washing station.</summary>
public static class CleaningArea
{
    public const float Width = 12, Depth = 10;
    /// <summary>
    /// Height of the pad's top; whatever stands on the pad uses it as ground level.
    /// </summary>
    const float F = 0.15f;
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static readonly Color Tile = Color.FromHex("CFE3EA"), TileDeep = Color.FromHex("B5D0DA");

    public static SceneObject Build(SceneObject parent, Vector3 position, bool doorWest, LotState state)
    {
        var a = new AreaBuild(parent, LotAreas.Cleaning.ToString(System.Globalization.CultureInfo.InvariantCulture), position, LotAreas.Cleaning);
        var b = a.scenery;
        var p = Piece.At(b, Vector3.Zero);
        p.Stand(0, 0, 0, V(Width + 0.6f, F, Depth + 0.6f), PathEdge, Tile);
        // Six by five squares of 2 units cover Width by Depth exactly, so the counts must change
        // with those constants. Square (0, 0) runs from (-6, -5) to (-4, -3); the extra 0.004
        // keeps the dark tiles from flickering against the pad.
        for (int i = 0; i < 6; i++)
            for (int k = 0; k < 5; k++)
                if ((i + k) % 2 == 0) p.Tile(-Width / 2 + i * 2, -Depth / 2 + k * 2, -Width / 2 + i * 2 + 2, -Depth / 2 + 2 + k * 2, F + 0.004f, TileDeep);
        Shed(b, V(-1.2f, F, 2.9f));
        Props.TrashBin(b, V(3.2f, F, 3.6f), Teal);
        Props.TrashBin(b, V(3.9f, F, 3.6f), Butter);
        Props.TrashBin(b, V(4.6f, F, 3.6f), Coral);
        Props.WetFloorSign(b, V(-0.5f, F, -3.4f), 20);
        Props.Bucket(b, V(-3.9f, F, -3.2f), Sky);
        Props.CableCoil(b, V(5.0f, F, -3.6f), Teal);
        DryingRack(b, V(-4.4f, F, 2.0f));
        Props.TrashBin(b, V(5.2f, F, 1.6f), Mint);
        // Stands at y 0, not F: z 5.9 is beyond the pad's edge at 5.3.
        Greenery.Hedge(b, V(0, 0, Depth / 2 + 0.9f), 0, Width + 0.6f, 0.8f);

        // Items are numbered in the order they are added, so this order must match the milestone
        // numbers 1 and 2.
        a.Item(Cart, state.Milestone(LotAreas.Cleaning, 1));
        a.Item(Washing, state.Milestone(LotAreas.Cleaning, 2));

        a.Seat(V(-0.6f, F, 1.3f), 180);
        a.Seat(V(1.4f, F, 0.4f), 0);
        a.Marker("CameraPoint", Vector3.Zero);
        a.Marker("Door", V((doorWest ? -1 : 1) * Width / 2, F, -1.5f), doorWest ? -90 : 90);
        a.Click("", Vector3.Zero, new Vector3(Width, 2.6f, Depth), LotLayers.PhotoStudio);
        // Finish builds the scenery mesh, so all fixed geometry must be in the builder by now.
        return a.Finish();
    }

    static void DryingRack(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        foreach (var x in new[] { -0.7f, 0.7f }) p.Stand(x, 0, 0, V(0.05f, 1.4f, 0.05f), Metal);
        p.Block(V(0, 1.4f, 0), V(1.5f, 0.04f, 0.04f), Metal);
        Color[] towels = [Blush, Butter, Sky, White];
        // Steps of 0.33 under towels 0.28 wide leave gaps of 0.05.
        for (int k = 0; k < 4; k++) p.Block(V(-0.5f + k * 0.33f, 1.1f, 0), V(0.28f, 0.6f, 0.03f), towels[k]);
    }

    static void Shed(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Stand(0, 0, 1.0f, V(5f, 2.4f, 0.2f), Sky, Cream);
        // The side walls end flush with the back wall and leave the shed open towards negative z.
        foreach (var x in new[] { -2.4f, 2.4f }) p.Stand(x, 0, 0.3f, V(0.2f, 2.4f, 1.6f), Sky, Cream);
        p.Block(V(0, 2.6f, 0.85f), V(5.4f, 0.16f, 0.9f), new Vector3(-14, 0, 0), Coral, Coral);
        p.Block(V(0, 2.42f, 0.3f), V(5.2f, 0.06f, 0.7f), new Vector3(-20, 0, 0), White);
        p.Block(V(0, 1.4f, 0.75f), V(4.5f, 0.06f, 0.45f), Wood);
        // Props take area coordinates, so shed positions go through p.frame first: the first
        // bucket lands at (-3, 1.6, 3.65).
        for (int k = 0; k < 5; k++) Props.Bucket(b, Vector3.Transform(V(-1.8f + k * 0.9f, 1.45f, 0.75f), p.frame), k % 2 == 0 ? Butter : Mint);
        for (int k = 0; k < 4; k++) Props.Broom(b, Vector3.Transform(V(-1.6f + k * 0.5f, 0, 0.6f), p.frame), 0, -8);
        Props.Sink(b, Vector3.Transform(V(1.4f, 0, 0.5f), p.frame), 0);
    }

    /// <summary>A hand cart, one with buckets, a motor cart, then a motor cart with a second cart.</summary>
    static void Cart(MeshBuilder b, int m)
    {
        // The first cart stops at level 2; milestone 3 keeps it and adds a level 1 cart.
        Props.SupplyCart(b, V(-2.6f, F, -0.8f), 20, Math.Min(m, 2));
        if (m >= 3) Props.SupplyCart(b, V(-4.0f, F, -1.6f), 35, 1);
    }

    /// <summary>A tub and mops, a washing machine, a washer and a dryer, then a full laundry with a folding table.</summary>
    static void Washing(MeshBuilder b, int m)
    {
        var p = Piece.At(b, Vector3.Zero);
        if (m == 0)
        {
            p.Prism(V(2.6f, F, 1.6f), 0.5f, 0.5f, Metal, 8, 0.55f, Sky);
            Props.Broom(b, V(3.4f, F, 1.8f), 0, -10);
            return;
        }
        // From here the stages add up: milestones 1, 2 and 3 give one, two and three machines, 0.9
        // apart.
        Props.WashingMachine(b, V(2.2f, F, 1.6f), 0, White);
        if (m >= 2) Props.WashingMachine(b, V(3.1f, F, 1.6f), 0, Mint);
        if (m >= 3)
        {
            Props.WashingMachine(b, V(4.0f, F, 1.6f), 0, White);
            Props.Table(b, V(3.1f, F, -0.2f), 0, new Vector2(1.8f, 0.8f), WoodLight);
            p.Stand(2.6f, F + 0.75f, -0.2f, V(0.6f, 0.12f, 0.5f), Blush);
            p.Stand(3.4f, F + 0.75f, -0.2f, V(0.5f, 0.18f, 0.45f), Sky);
            Props.Bucket(b, V(4.6f, F, -0.6f), Butter);
        }
    }
}
