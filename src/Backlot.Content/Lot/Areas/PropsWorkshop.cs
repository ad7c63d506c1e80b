/*
 * Builds the props workshop: a stage shell, fixed clutter, and two upgrade items whose recipes are
 * Racks and Bench. Build draws the tool board, crates, barrels, rock and paint splats into the
 * area's scenery once, then hands over each recipe with its milestone from the lot state. The
 * recipes take a builder of their own and draw the complete item for one milestone, so a piece
 * that should remain at later milestones needs a "this or higher" test. Positions are in the
 * area's frame and heights count up from F.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The props group's workshop, open to the sky. Items: 1 the prop racks, 2 the workbench.</summary>
public static class PropsWorkshop
{
    const float F = StageShell.Floor, Wall = StageShell.Depth / 2 - 0.33f;
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static readonly StageTheme theme = new(Color.FromHex("E8D3B0"), Color.FromHex("DCC39C"), Terracotta, Cream, Butter, Butter, WoodDeep);

    public static SceneObject Build(SceneObject parent, Vector3 position, bool doorEast, LotState state)
    {
        var id = LotAreas.PropsGroup;
        var a = new AreaBuild(parent, id.ToString(System.Globalization.CultureInfo.InvariantCulture), position, id);
        var b = a.scenery;
        StageShell.Build(b, theme, doorEast);
        var p = Piece.At(b, Vector3.Zero);
        p.Block(V(0, F + 1.6f, Wall), V(5f, 1.2f, 0.04f), Soil);
        // The heights cycle through -0.25, 0 and 0.25 around the board's middle. With half a
        // tool's length added they reach 0.475, inside the board's half height of 0.6.
        for (int k = 0; k < 8; k++) p.Block(V(-2.1f + k * 0.6f, F + 1.6f + (k % 3 - 1) * 0.25f, Wall - 0.04f), V(0.08f, 0.45f, 0.06f), k % 2 == 0 ? MetalDeep : Coral);
        Props.Lumber(b, V(-5.6f, F, 0.6f), 0);
        Props.Ladder(b, V(6.0f, F, 5.2f), 0);
        Props.Crate(b, V(5.6f, F, 1.0f), 10, 0.9f);
        Props.Crate(b, V(6.2f, F, 0.1f), -15, 0.7f);
        // Stacked on the first crate: same x and z, raised by its size of 0.9.
        Props.Crate(b, V(5.8f, F + 0.9f, 1.0f), 30, 0.6f);
        Props.Barrel(b, V(-6.0f, F, -3.8f), Teal);
        Props.Barrel(b, V(-5.3f, F, -4.4f), Coral);
        FakeRock(b, V(-2.0f, F, -2.6f));
        Splats(b);

        a.Item(Racks, state.Milestone(id, 1));
        a.Item(Bench, state.Milestone(id, 2));

        a.Seat(V(-1.2f, F, 1.4f), 0);
        a.Seat(V(2.6f, F, 2.8f), 0);
        a.Marker("CameraPoint", Vector3.Zero);
        a.Marker("Door", StageShell.Door(doorEast), doorEast ? 90 : -90);
        a.Click("", new Vector3(0, 0, 0.3f), new Vector3(StageShell.Width, 2.6f, StageShell.Depth - 0.6f), LotLayers.PhotoStudio);
        return a.Finish();
    }

    /// <summary>
    /// Two overlapping flattened balls make the rock, and a thin wooden slab stands upright at one
    /// side. The whole group is turned by 20 degrees.
    /// </summary>
    static void FakeRock(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at, 20);
        p.Ball(V(0, 0.45f, 0), V(1.8f, 1.2f, 1.4f), Concrete);
        p.Ball(V(0.6f, 0.3f, -0.3f), V(0.9f, 0.7f, 0.8f), ConcreteDeep);
        p.Block(V(-0.9f, 0.35f, 0.2f), V(0.05f, 0.7f, 0.7f), Wood);
    }

    static void Splats(MeshBuilder b)
    {
        var p = Piece.At(b, Vector3.Zero);
        Color[] colors = [Coral, Sky, Butter, Mint];
        // The remainder is taken before the 0.6 is applied, so z steps through -1.0, -0.4, 0.2,
        // 0.8 and starts again, while x moves on by 1.3 and keeps the splats apart. The lift of
        // 0.01 keeps them from flickering against the floor.
        for (int k = 0; k < 6; k++)
            p.Sub(V(-3f + k * 1.3f, F + 0.01f, -1.0f + k * 37 % 4 * 0.6f), k * 33).Tile(-0.25f, -0.18f, 0.25f, 0.18f, 0, colors[k % 4]);
    }

    /// <summary>One half-full rack, a full one, two racks and a mannequin, then three racks, hats and a treasure chest.</summary>
    static void Racks(MeshBuilder b, int m)
    {
        Props.PropRack(b, V(-3.0f, F, 4.4f), 0, 2.2f, m == 0 ? 0.5f : 1f);
        if (m >= 2)
        {
            // The second rack arrives partly filled at milestone 2 and is full at 3, when the
            // third rack takes over as the partly filled one.
            Props.PropRack(b, V(-5.5f, F, 4.4f), 0, 1.8f, m >= 3 ? 1f : 0.6f);
            Props.Mannequin(b, V(-1.0f, F, 3.4f), 10, Rose);
        }
        if (m >= 3)
        {
            Props.PropRack(b, V(-3.0f, F, 2.7f), 0, 2.2f, 0.8f);
            Props.Mannequin(b, V(-6.0f, F, 2.4f), -10, Navy);
            var chest = Piece.At(b, V(-3.6f, F, 0.8f), 15);
            chest.Stand(0, 0, 0, V(1.0f, 0.55f, 0.6f), WoodDeep, Gold);
            // The lock's back touches the chest's front face at z = -0.3, so it shows as a thin
            // raised plate.
            chest.Block(V(0, 0.3f, -0.31f), V(0.15f, 0.15f, 0.02f), Gold);
        }
    }

    /// <summary>A bench, tools and a sawhorse, a saw table and paint, then a giant half-painted prop on a scaffold.</summary>
    static void Bench(MeshBuilder b, int m)
    {
        Props.Workbench(b, V(2.6f, F, 4.9f), 0, m == 0 ? 1.8f : 2.8f);
        if (m >= 1)
        {
            var horse = Piece.At(b, V(2.4f, F, 1.6f), 10);
            horse.Block(V(0, 0.7f, 0), V(1.4f, 0.1f, 0.12f), WoodLight);
            // The legs reach up to 0.71, into the beam that starts at 0.65, so no gap shows
            // between them.
            foreach (var x in new[] { -0.55f, 0.55f }) horse.Block(V(x, 0.35f, 0), V(0.08f, 0.72f, 0.5f), new Vector3(0, 0, 0), Wood);
        }
        if (m >= 2)
        {
            var saw = Piece.At(b, V(5.4f, F, 3.2f), -10);
            saw.Stand(0, 0, 0, V(1.1f, 0.85f, 0.9f), MetalDeep, Metal);
            // Tilting by 90 degrees about z stands the flat disc on edge as a saw blade. Its
            // centre is at the table top, 0.85, so half of it shows above. Starting at -0.02
            // centres the 0.04 thickness on the pivot.
            saw.Tilted(V(0, 0.85f, 0), new Vector3(0, 0, 90)).Prism(V(0, -0.02f, 0), 0.25f, 0.04f, Coral, 10);
            foreach (var (x, c) in new[] { (0.6f, Coral), (1.0f, Sky), (1.4f, Butter) }) Props.Bucket(b, V(x, F, 3.6f), c);
        }
        if (m >= 3)
        {
            var rocket = Piece.At(b, V(2.4f, F, 0.2f), -20);
            rocket.Prism(V(0, 0.2f, 0), 0.7f, 2.2f, White, 8, 0.7f);
            // The nose starts where the body ends (0.2 + 2.2 = 2.4) and narrows to a radius of 0,
            // which makes it a point.
            rocket.Prism(V(0, 2.4f, 0), 0.7f, 1.1f, Coral, 8, 0);
            // Three fins, a third of a turn apart. Each runs from 0.5 to 1.1 out from the axis, so
            // its inner edge is buried in the body of radius 0.7.
            foreach (var a in new[] { 0f, 120f, 240f })
                rocket.Sub(Vector3.Zero, a).Block(V(0, 0.6f, 0.8f), V(0.1f, 1.0f, 0.6f), Coral);
            rocket.Disc(V(0, 1.7f, -0.62f), 0.25f, 0.08f, MetalDeep, 8, Glass);
            foreach (var x in new[] { -1.2f, 1.2f }) rocket.Stand(x, 0, 0, V(0.08f, 2.2f, 0.08f), Metal);
            // The plank runs straight through the rocket and shows only at the sides, where it
            // reaches 0.05 past the middle of each pole.
            rocket.Block(V(0, 1.5f, 0), V(2.5f, 0.08f, 0.7f), WoodLight);
        }
    }
}
