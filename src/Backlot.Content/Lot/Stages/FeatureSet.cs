/*
 * Supplies the romance stage's colours, scenery and actor places as a GenreSet. Make only packs
 * the data: SoundStage.Build later runs Dress on the stage's fixed scenery and registers Richer as
 * item 3 with that item's milestone. Both draw in the stage's own space, where z grows towards the
 * back wall and heights start from F. Richer relies on what Dress has placed, since its first vase
 * stands on a table from there.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The feature stage: a sunset drawing room for romance, with a piano, a teal sofa and a red rug.</summary>
public static class FeatureSet
{
    /// <summary>
    /// Wall comes to 6 - 0.33 = 5.67, just in front of the back wall's inner face at 5.7, so that
    /// flat things hung there are not buried in it.
    /// </summary>
    const float F = StageShell.Floor, Wall = StageShell.Depth / 2 - 0.33f;
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Seats and yaws are paired by index, so both lists must keep the same length. The first two
    /// seats lie 0.52 either side of the sofa's centre at x -1.05. The curtain pair is x and width,
    /// the clock pair x and height above the floor.
    /// </summary>
    public static GenreSet Make() => new(
        new StageTheme(Parquet, ParquetDeep, Peach, Cream, Rose, Rose, Gold),
        Dress, Richer,
        [V(-1.57f, F, 3.77f), V(-0.53f, F, 3.77f), V(1.31f, F, 1.71f), V(3.76f, F, 2.74f)],
        [180, 180, 200, 155],
        new Vector2(0, 4.8f), new Vector2(4.9f, 1.9f));

    static void Dress(MeshBuilder b)
    {
        Props.Window(b, V(0, F + 1.45f, Wall), 0, 3.2f, 1.5f, Sunset, White);
        // This origin is 0.055 nearer the room than the window, which keeps the sun and the cloud
        // in front of the pane.
        var sky = Piece.At(b, V(0.7f, F + 1.3f, Wall - 0.055f));
        sky.Block(V(0, 0, 0), V(0.55f, 0.55f, 0.01f), new Vector3(0, 0, 45), Butter);
        sky.Block(V(-1.1f, 0.45f, 0), V(0.7f, 0.16f, 0.01f), Blush);
        Props.Painting(b, V(-3.7f, F + 1.55f, Wall), 0, new Vector2(1.4f, 1.0f), Peach, Sunset);
        Props.Rug(b, V(0.35f, F, 2.4f), 0, new Vector2(6.6f, 3.8f), Rose, Gold);
        Props.Sofa(b, V(-1.05f, F, 4.2f), 0, Teal, 2.4f);
        Props.Table(b, V(-1.05f, F, 2.66f), 0, new Vector2(1.5f, 0.75f), WoodLight, 0.42f);
        Props.Piano(b, V(3.94f, F, 3.69f), -25);
        Props.FloorLamp(b, V(-2.98f, F, 4.88f), Butter);
        Props.Plant(b, V(-6.12f, F, 3.94f), 1.2f);
    }

    /// <summary>From a vase of roses to a lavish salon with a gramophone, candelabras and heart balloons.</summary>
    static void Richer(MeshBuilder b, int m)
    {
        // The 0.42 is the height given to the sofa table in Dress; change both together or the
        // vase floats or sinks.
        Props.Vase(b, V(-0.88f, F + 0.42f, 2.66f), Rose);
        Props.Table(b, V(-2.8f, F, 3.94f), 0, new Vector2(0.6f, 0.6f), Wood, 0.55f);
        if (m >= 1)
        {
            Props.Armchair(b, V(1.93f, F, 4.2f), -15, Blush);
            Props.Vase(b, V(-2.8f, F + 0.55f, 3.94f), Butter);
            Props.Plant(b, V(5.95f, F, 5.14f), 1.1f);
        }
        if (m >= 2)
        {
            Props.Bookcase(b, V(-5.6f, F, Wall - 0.3f), 0, 1.5f, 2.1f);
            Props.Painting(b, V(3.3f, F + 1.7f, Wall), 0, new Vector2(0.8f, 1.0f), Lilac, Blush);
            Props.Rug(b, V(-4.55f, F, 0.51f), 0, new Vector2(2.4f, 1.6f), Butter, Peach);
        }
        if (m >= 3)
        {
            Gramophone(b, V(-4.55f, F, 0.51f));
            foreach (var x in new[] { -2.8f, 2.8f }) Candelabra(b, V(x * 0.9f, F, 5.1f));
            Balloons(b, V(5.42f, F, 3.6f));
            // The remainder scatters the petals without a random source: k * 37 % 5 runs 0, 2, 4,
            // 1, 3 and repeats, so z steps through 1.2, 1.8, 2.4, 1.5 and 2.1.
            for (int k = 0; k < 9; k++) Piece.At(b, V(-2.1f + k * 0.6f, F + 0.03f, 1.2f + k * 37 % 5 * 0.3f), k * 40).Tile(-0.1f, -0.07f, 0.1f, 0.07f, 0, Blush);
        }
    }

    static void Gramophone(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Stand(0, 0, 0, V(0.6f, 0.7f, 0.6f), WoodDeep);
        p.Stand(0, 0.7f, 0, V(0.45f, 0.15f, 0.45f), Wood);
        p.Tilted(V(0.05f, 0.9f, 0), new Vector3(-35, 0, 0)).Prism(Vector3.Zero, 0.05f, 0.6f, Gold, 8, 0.35f);
    }

    static void Candelabra(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.16f, 0.05f, Gold, 6);
        p.Stand(0, 0, 0, V(0.06f, 1.4f, 0.06f), Gold);
        p.Block(V(0, 1.4f, 0), V(0.6f, 0.05f, 0.05f), Gold);
        foreach (var x in new[] { -0.3f, 0f, 0.3f }) p.Stand(x, 1.42f, 0, V(0.06f, 0.2f, 0.06f), Cream, Bulb);
    }

    static void Balloons(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Stand(0, 0, 0, V(0.3f, 0.2f, 0.3f), Gold);
        Color[] colors = [Rose, Blush, Coral];
        for (int k = 0; k < 3; k++)
        {
            var top = V((k - 1) * 0.4f, 2.1f + k % 2 * 0.3f, 0);
            // Each string is centred halfway up to its balloon and rolled to lean outwards. For k
            // = 0 the balloon is at x -0.4 and height 2.1, a slope of about 10.8 degrees, which
            // the roll of 10 nearly matches.
            p.Block(top * 0.5f + V(0, 0.1f, 0), V(0.02f, top.Y, 0.02f), new Vector3(0, 0, -(k - 1) * 10), White);
            p.Ball(top, V(0.55f, 0.65f, 0.55f), colors[k]);
        }
    }
}
