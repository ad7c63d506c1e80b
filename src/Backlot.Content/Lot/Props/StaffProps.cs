/*
 * Adds the crew's furniture and equipment to the caller's mesh builder, with many pieces growing
 * in width or detail with a size, screen or channel count. Most methods draw all their parts
 * through one Piece frame in local units, standing on the given floor point. The editing desk and
 * the supply cart also call other prop methods, which take a position and yaw in the caller's
 * space and build their own frames. For those calls the local offset is first transformed by the
 * Piece's frame and the yaw is passed on, or the nested prop would land in the wrong place. No
 * state is kept between calls.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>What the crew uses between takes: the lounge's machines, the workshop's racks and benches, the cleaners' kit.</summary>
public static partial class Props
{
    /// <summary>A coffee machine on a counter; <paramref name="size"/> 0 a drip machine, 1 an espresso machine, 2 a twin-group bar machine.</summary>
    public static void CoffeeMachine(MeshBuilder b, Vector3 at, float yaw, int size, Color body)
    {
        var p = Piece.At(b, at, yaw);
        // Sizes 0, 1 and 2 give widths of 0.45, 0.75 and 1.05.
        float w = 0.45f + size * 0.3f;
        p.Stand(0, 0, 0.05f, V(w, 0.5f + size * 0.12f, 0.45f), body, Light(body, 0.3f));
        p.Block(V(0, 0.12f, -0.2f), V(w * 0.8f, 0.04f, 0.12f), Metal);
        for (int g = 0; g <= size; g++)
        {
            // Splits the width into size + 1 equal slices and centres a brewing group in each.
            // Size 1 gives x = -0.1875 and 0.1875. The cup stands at 0.14, the top of the drip
            // tray.
            float x = -w / 2 + w * (g + 0.5f) / (size + 1);
            p.Block(V(x, 0.38f, -0.2f), V(0.14f, 0.08f, 0.12f), MetalDeep);
            p.Prism(V(x, 0.14f, -0.22f), 0.05f, 0.1f, White, 6);
        }
        // The height repeats the body's size * 0.12 growth, so this part stays sunk 0.03 into the
        // top; change both terms together.
        if (size >= 1) p.Block(V(w / 2 - 0.1f, 0.52f + size * 0.12f, 0.05f), V(0.12f, 0.1f, 0.12f), Gold);
        if (size >= 2) p.Prism(V(-w / 2 + 0.15f, 0.62f + size * 0.12f - 0.08f, 0.1f), 0.1f, 0.25f, Metal, 6);
    }

    public static void Counter(MeshBuilder b, Vector3 at, float yaw, float width, Color front)
    {
        var p = Piece.At(b, at, yaw);
        // The top surface is at 0.9, the height to add when placing something on the counter.
        p.Stand(0, 0, 0, V(width, 0.9f, 0.6f), front, Cream);
    }

    public static void ArcadeCabinet(MeshBuilder b, Vector3 at, float yaw, Color body, Color screen)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0.05f, V(0.7f, 1.05f, 0.7f), body);
        p.Block(V(0, 1.0f, -0.28f), V(0.66f, 0.12f, 0.3f), new Vector3(-20, 0, 0), Charcoal);
        p.Block(V(0, 1.02f, -0.36f), V(0.06f, 0.1f, 0.06f), Coral);
        // The upper cabinet starts where the base ends, at 1.05, but its front is at -0.13 against
        // the base's -0.30. That step is the ledge that holds the control panel and stick.
        p.Stand(0, 1.05f, 0.12f, V(0.7f, 0.75f, 0.5f), body);
        p.Block(V(0, 1.42f, -0.14f), V(0.56f, 0.46f, 0.03f), new Vector3(-12, 0, 0), screen);
        p.Block(V(0, 1.9f, 0.1f), V(0.72f, 0.22f, 0.55f), Light(body, 0.4f));
    }

    public static void Television(MeshBuilder b, Vector3 at, float yaw, float width, Color screen)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0.1f, V(width * 0.9f, 0.5f, 0.45f), WoodDeep);
        // The centre rises with the width so that the set clears its 0.5 stand: a width of 2 spans
        // 0.52 to 1.68. The screen shares this centre and must keep the same formula.
        p.Block(V(0, 0.5f + width * 0.3f, 0.15f), V(width, width * 0.58f, 0.08f), Charcoal);
        p.Block(V(0, 0.5f + width * 0.3f, 0.1f), V(width * 0.92f, width * 0.5f, 0.02f), screen);
    }

    /// <summary>A reclining massage chair; <paramref name="deluxe"/> adds the footrest and side controls.</summary>
    public static void MassageChair(MeshBuilder b, Vector3 at, float yaw, Color color, bool deluxe)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.22f, 0), V(0.8f, 0.3f, 0.8f), Deep(color));
        p.Block(V(0, 0.45f, -0.05f), V(0.7f, 0.16f, 0.75f), Light(color));
        p.Block(V(0, 0.85f, 0.38f), V(0.75f, 0.95f, 0.25f), new Vector3(-15, 0, 0), color);
        p.Block(V(0, 1.35f, 0.5f), V(0.6f, 0.25f, 0.3f), new Vector3(-15, 0, 0), Light(color));
        foreach (var x in new[] { -0.42f, 0.42f }) p.Block(V(x, 0.6f, 0), V(0.14f, 0.35f, 0.8f), color);
        // Parts common to both models must be added above this return; the rest is for the deluxe
        // chair.
        if (!deluxe) return;
        p.Block(V(0, 0.28f, -0.6f), V(0.6f, 0.4f, 0.35f), new Vector3(30, 0, 0), color);
        p.Block(V(0.5f, 0.8f, -0.25f), V(0.1f, 0.1f, 0.16f), Sky);
    }

    public static void VendingMachine(MeshBuilder b, Vector3 at, float yaw, Color body)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(1f, 1.9f, 0.8f), body);
        p.Block(V(-0.12f, 1.15f, -0.41f), V(0.62f, 1.2f, 0.02f), Glass);
        // The body is a solid block with its front at -0.4, so the goods reach to -0.41 to show
        // through it. Adding row and column makes the two colours a checkerboard.
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
                p.Block(V(-0.32f + c * 0.2f, 0.75f + r * 0.35f, -0.38f), V(0.12f, 0.18f, 0.06f), (r + c) % 2 == 0 ? Coral : Butter);
        p.Block(V(0.34f, 1.2f, -0.42f), V(0.16f, 0.3f, 0.02f), Charcoal);
    }

    public static void WaterCooler(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Stand(0, 0, 0, V(0.4f, 1f, 0.4f), White);
        // The bottle starts at 1, the top of the cabinet, and narrows from 0.17 to 0.12 as it
        // rises.
        p.Prism(V(0, 1f, 0), 0.17f, 0.45f, Sky, 8, 0.12f);
    }

    /// <summary>A wheeled clothes-and-props rack, filled to <paramref name="fill"/> (0 to 1).</summary>
    public static void PropRack(MeshBuilder b, Vector3 at, float yaw, float width, float fill)
    {
        var p = Piece.At(b, at, yaw);
        foreach (var x in new[] { -width / 2, width / 2 })
        {
            p.Stand(x, 0.1f, 0, V(0.06f, 1.7f, 0.06f), Metal);
            p.Block(V(x, 0.12f, 0), V(0.08f, 0.06f, 0.7f), MetalDeep);
        }
        p.Block(V(0, 1.78f, 0), V(width, 0.05f, 0.05f), Metal);
        Color[] clothes = [Rose, Jumpsuit, Navy, Mint, Butter, Lilac, Teal, Coral];
        // Rounds down to whole garments on a 0.22 pitch: a width of 2 at half fill gives 4, and a
        // fill of 0 leaves the rack empty. A fill above 1 would run the row past the right-hand
        // post.
        int count = (int)(fill * width / 0.22f);
        for (int k = 0; k < count; k++)
        {
            float x = -width / 2 + 0.16f + k * 0.22f;
            // The operators run left to right, so k * 37 % 4 cycles through 0, 1, 2, 3 and the
            // lengths through 0.8, 0.92, 1.04 and 1.16. The variation is fixed, not random.
            float len = 0.8f + k * 37 % 4 * 0.12f;
            // Subtracting half the length lines up the tops at 1.72, just under the rail, whatever
            // the length. The colours wrap around once the list runs out.
            p.Block(V(x, 1.72f - len / 2, 0), V(0.16f, len, 0.5f), clothes[k % clothes.Length]);
        }
    }

    public static void Workbench(MeshBuilder b, Vector3 at, float yaw, float width)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.88f, 0), V(width, 0.1f, 0.9f), WoodLight, Wood);
        // The legs are 0.83 high, which is the underside of the bench top (0.88 less half of 0.1).
        foreach (var (sx, sz) in Corners) p.Stand(sx * (width / 2 - 0.1f), 0, sz * 0.35f, V(0.1f, 0.83f, 0.1f), WoodDeep);
        p.Block(V(0, 0.3f, 0), V(width - 0.2f, 0.05f, 0.7f), WoodDeep);
        p.Block(V(0, 1.4f, 0.42f), V(width, 1.0f, 0.06f), Soil);
        // Five tools spread evenly, from 0.3 inside one end to 0.3 inside the other. A width of 2
        // puts them at -0.7, -0.35, 0, 0.35 and 0.7. They sink 0.005 into the board, so none seems
        // to float.
        for (int k = 0; k < 5; k++) p.Block(V(-width / 2 + 0.3f + k * (width - 0.6f) / 4, 1.4f, 0.37f), V(0.06f, 0.4f, 0.05f), k % 2 == 0 ? MetalDeep : Coral);
    }

    public static void Crate(MeshBuilder b, Vector3 at, float yaw, float size = 0.7f)
    {
        var p = Piece.At(b, at, yaw, size);
        // A unit cube: the frame's scale sets the real size, so the brace below keeps its
        // proportions and fit.
        p.Stand(0, 0, 0, V(1, 1, 1), Wood, WoodLight);
        p.Block(V(0, 0.5f, -0.5f), V(0.12f, 1.02f, 0.04f), new Vector3(0, 0, 45), WoodDeep);
    }

    public static void Barrel(MeshBuilder b, Vector3 at, Color color)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.3f, 0.9f, color, 8, 0.3f, Deep(color, 0.85f));
        // The hoops are 0.015 wider than the barrel; at the same radius their sides would coincide
        // with it.
        p.Prism(V(0, 0.2f, 0), 0.315f, 0.06f, MetalDeep, 8);
        p.Prism(V(0, 0.65f, 0), 0.315f, 0.06f, MetalDeep, 8);
    }

    /// <summary>A film editing desk; <paramref name="screens"/> monitors in a gentle arc.</summary>
    public static void EditingDesk(MeshBuilder b, Vector3 at, float yaw, int screens, Color desk)
    {
        var p = Piece.At(b, at, yaw);
        float width = 1.2f + screens * 0.5f;
        Desk(b, at, yaw, desk);
        // One screen gives a width of 1.7 and keeps the plain desk; from two screens (2.2) a wider
        // top is laid over it.
        if (width > 1.8f) p.Block(V(0, 0.74f, 0), V(width, 0.07f, 0.85f), desk, Light(desk, 0.1f));
        for (int k = 0; k < screens; k++)
        {
            // Spreads the screens from -0.5 to 0.5. A single one is centred by its own case,
            // because the formula would divide zero by zero.
            float t = screens == 1 ? 0 : k / (screens - 1f) - 0.5f;
            // Outer screens turn in opposite directions by up to 20 degrees. With three, the width
            // is 2.7, so they stand at x = -1.05, 0 and 1.05 with yaw offsets of 20, 0 and -20.
            Monitor(b, Vector3.Transform(V(t * (width - 0.6f), 0.78f, 0.15f), p.frame), yaw - t * 40, 0.9f);
        }
        p.Block(V(0, 0.8f, -0.2f), V(0.55f, 0.03f, 0.2f), Charcoal);
        // The chair goes on the desk's -z side, turned half round from the desk's own yaw.
        Chair(b, Vector3.Transform(V(0, 0, -0.7f), p.frame), yaw + 180, Charcoal);
    }

    /// <summary>A sound mixing console with rows of faders; <paramref name="channels"/> sets its width.</summary>
    public static void MixingConsole(MeshBuilder b, Vector3 at, float yaw, int channels)
    {
        var p = Piece.At(b, at, yaw);
        // Leaves 0.25 between the outer faders' centres and the ends: 8 channels give a width of
        // 1.9 and faders from -0.7 to 0.7. The 0.2 here must match the pitch in the loop.
        float width = 0.2f * channels + 0.3f;
        p.Stand(0, 0, 0, V(width, 0.75f, 0.8f), Charcoal);
        p.Block(V(0, 0.85f, 0), V(width, 0.12f, 0.8f), new Vector3(-15, 0, 0), MetalDeep);
        for (int k = 0; k < channels; k++)
        {
            float x = -width / 2 + 0.25f + k * 0.2f;
            p.Block(V(x, 0.93f, -0.05f), V(0.05f, 0.05f, 0.12f), k % 3 == 0 ? Coral : Bulb);
        }
    }

    public static void Broom(MeshBuilder b, Vector3 at, float yaw, float lean = 12)
    {
        // The lean is in degrees and pivots on the foot of the bristles, so the broom keeps its
        // spot on the floor at any angle.
        var p = Piece.At(b, at, yaw).Tilted(Vector3.Zero, new Vector3(lean, 0, 0));
        p.Stand(0, 0.25f, 0, V(0.04f, 1.2f, 0.04f), Wood);
        p.Prism(V(0, 0, 0), 0.14f, 0.3f, Butter, 6, 0.05f);
    }

    public static void Bucket(MeshBuilder b, Vector3 at, Color color)
    {
        var p = Piece.At(b, at);
        // The cap colour shows as water filled to the rim, since the prism is closed on top.
        p.Prism(Vector3.Zero, 0.17f, 0.3f, color, 8, 0.21f, Sky);
    }

    /// <summary>A janitor's cart; <paramref name="size"/> 0 a hand cart, 1 a cart with a mop bucket, 2 a motor cart with a seat.</summary>
    public static void SupplyCart(MeshBuilder b, Vector3 at, float yaw, int size)
    {
        var p = Piece.At(b, at, yaw);
        // Lengths are 0.9, 1.3 and 1.7. Parts at the ends are placed from len / 2, so they follow
        // when the cart grows.
        float len = 0.9f + size * 0.4f;
        p.Block(V(0, 0.4f, 0), V(0.7f, 0.08f, len), Teal);
        p.Block(V(0, 0.85f, len / 2 - 0.1f), V(0.7f, 0.9f, 0.2f), Teal, Light(Teal));
        foreach (var (sx, sz) in Corners) p.Rod(V(sx * 0.36f, 0.13f, sz * (len / 2 - 0.12f)), 0.12f, 0.07f, Charcoal, 6);
        // 0.44 is the top of the deck (0.4 plus half of 0.08), and the loads use it as their
        // floor.
        Bucket(b, Vector3.Transform(V(0, 0.44f, -0.1f), p.frame), Butter);
        Broom(b, Vector3.Transform(V(0.25f, 0.44f, len / 2 - 0.15f), p.frame), yaw, 5);
        // The steps add up: size 2 gets this bucket and box as well as its own seat, bar and roof.
        if (size >= 1)
        {
            Bucket(b, Vector3.Transform(V(0, 0.44f, -len / 2 + 0.25f), p.frame), Coral);
            p.Block(V(-0.2f, 1.05f, len / 2 - 0.15f), V(0.25f, 0.3f, 0.25f), Mint);
        }
        if (size >= 2)
        {
            p.Block(V(0, 0.7f, -len / 2 + 0.2f), V(0.6f, 0.5f, 0.35f), Deep(Teal), Charcoal);
            p.Block(V(0, 1.2f, -len / 2 + 0.1f), V(0.5f, 0.06f, 0.06f), Charcoal);
            p.Block(V(0, 1.55f, 0), V(0.8f, 0.05f, len), Butter);
            // The posts end at 1.55, inside the roof slab that spans 1.525 to 1.575, so no gap
            // shows.
            foreach (var (sx, sz) in Corners) p.Stand(sx * 0.36f, 0.45f, sz * (len / 2 - 0.05f), V(0.04f, 1.1f, 0.04f), Metal);
        }
    }

    public static void WashingMachine(MeshBuilder b, Vector3 at, float yaw, Color body)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(0.8f, 1f, 0.75f), body, Light(body, 0.3f));
        // The outer colour makes the door's rim and the face colour its glass. The back sits 0.005
        // inside the body's front at -0.375.
        p.Disc(V(0, 0.5f, -0.37f), 0.26f, 0.04f, MetalDeep, 10, Glass);
        p.Block(V(0.2f, 0.9f, -0.38f), V(0.25f, 0.08f, 0.02f), Sky);
    }

    public static void TrashBin(MeshBuilder b, Vector3 at, Color color)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.28f, 0.8f, color, 8, 0.3f, Deep(color));
        // The lid rests on the bin's 0.8 rim and overhangs its 0.3 top radius by 0.02.
        p.Prism(V(0, 0.8f, 0), 0.32f, 0.08f, Deep(color), 8);
    }
}
