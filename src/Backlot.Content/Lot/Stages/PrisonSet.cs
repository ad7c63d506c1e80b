/*
 * Supplies the prison stage's colours, scenery and actor places as a GenreSet, which
 * SoundStage.Build turns into a stage. Dress lays out the block from two shared measures, the cell
 * centres in cells and the bar line BarsZ, so moving either shifts bars, bunks, windows and floor
 * together. The partitions and seats have their own x values and must be moved by hand. Richer
 * then fills the corridor in front of the bars, each milestone adding to the ones below it.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The prison stage: three barred cells along the back wall and a corridor in front, greys with orange.</summary>
public static class PrisonSet
{
    const float F = StageShell.Floor, Wall = StageShell.Depth / 2 - 0.33f, BarsZ = 2.2f;
    static readonly float[] cells = [-4.47f, 0f, 4.47f];
    static readonly Color Steel = Color.FromHex("8F9AAB");
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The first three seats, at z 3.5, are behind the bars at 2.2, one to a cell; the other two
    /// are in the corridor. Each seat takes the yaw at the same index.
    /// </summary>
    public static GenreSet Make() => new(
        new StageTheme(Concrete, ConcreteDeep, Steel, Concrete, Color.FromHex("5C6F8A"), Jumpsuit, Bars),
        Dress, Richer,
        [V(-3.9f, F, 3.5f), V(0.6f, F, 3.5f), V(5.0f, F, 3.5f), V(-3.4f, F, 1.5f), V(2.27f, F, 0.51f)],
        [200, 180, 160, 160, 200],
        new Vector2(0, 3.0f), new Vector2(-4.47f, 2.0f));

    static void Dress(MeshBuilder b)
    {
        var p = Piece.At(b, Vector3.Zero);
        // The partitions stand about midway between cell centres (4.47 / 2 is roughly 2.23) and
        // fill the depth from the bars to the back wall.
        foreach (var x in new[] { -2.23f, 2.23f }) p.Stand(x, F, (BarsZ + Wall) / 2, V(0.25f, 2.3f, Wall - BarsZ), Steel, Concrete);
        foreach (var x in cells)
        {
            Props.PrisonBars(b, V(x, F, BarsZ), 0, 4.45f, 2.3f, door: true);
            Props.Bunk(b, V(x - 1.3f, F, 4.3f), 0, Jumpsuit);
            Props.Toilet(b, V(x + 1.4f, F, 5.2f), 0);
            HighWindow(b, V(x + 1.1f, F + 2.0f, Wall));
            // The cell floor is raised 0.008 because the shell's checker tiles already lie at
            // 0.004, and equal heights would flicker.
            p.Tile(x - 1.95f, BarsZ + 0.2f, x + 1.95f, Wall - 0.1f, F + 0.008f, ConcreteDeep);
        }
        Piece.At(b, Vector3.Zero).Tile(-6.7f, -0.9f, 6.7f, -0.65f, F + 0.008f, Butter);
    }

    static void HighWindow(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Block(V(0, 0, 0), V(0.9f, 0.55f, 0.04f), Sky);
        // The bars sit at x -0.3, -0.1, 0.1 and 0.3, shifted towards the room so that they lie
        // against the front of the pane.
        for (int k = 0; k < 4; k++) p.Block(V(-0.3f + k * 0.2f, 0, -0.04f), V(0.04f, 0.55f, 0.04f), Bars);
    }

    /// <summary>From a corridor bench to a guarded block with a desk, monitors, lockers and a searchlight.</summary>
    static void Richer(MeshBuilder b, int m)
    {
        Street.Bench(b, V(-2.45f, F, 0), 0, Steel);
        if (m >= 1)
        {
            Props.Table(b, V(2.27f, F, 1.29f), 0, new Vector2(1.8f, 0.9f), Steel);
            foreach (var x in new[] { 1.65f, 2.9f }) Props.Chair(b, V(x, F, 0.8f), 180, Jumpsuit);
        }
        if (m >= 2)
        {
            Props.Desk(b, V(-5.08f, F, 0.34f), 25, Steel);
            // Both monitors rest at 0.78, the desk's working height, so they must move with the
            // desk above.
            Props.Monitor(b, V(-5.16f, F + 0.78f, 0.43f), 25);
            Props.Monitor(b, V(-4.55f, F + 0.78f, 0.69f), 10);
            foreach (var x in new[] { 5.2f, 5.8f, 6.4f }) Props.Cabinet(b, V(x, F, 1.6f), 0, Steel, 1.8f);
        }
        if (m >= 3)
        {
            Searchlight(b, V(5.77f, F, -0.69f));
            var p = Piece.At(b, Vector3.Zero);
            // Eight strips, 1.8 long but only 1.75 apart, overlap slightly, and their alternating
            // 10 degree tilts form a zigzag along the top of the back wall.
            for (int k = 0; k < 8; k++) p.Block(V(-6.1f + k * 1.75f, F + StageShell.TallWall + 0.2f, Wall + 0.15f), V(1.8f, 0.3f, 0.05f), new Vector3(0, 0, k % 2 == 0 ? 10 : -10), MetalDeep);
            Props.Barrel(b, V(-6.04f, F, 1.63f), Jumpsuit);
        }
    }

    static void Searchlight(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.45f, 0.25f, Charcoal, 8);
        p.Stand(0, 0.25f, 0, V(0.15f, 0.8f, 0.15f), Charcoal);
        p.Tilted(V(0, 1.2f, 0), new Vector3(25, -30, 0)).Barrel(V(0, 0, -0.3f), 0.35f, 0.7f, MetalDeep, 10, 0.4f, Bulb);
    }
}
