/*
 * Builds street furniture and landmarks out of simple shapes, each method adding one object to the
 * mesh through a Piece placed at the given point. Inside that frame y is height above the ground
 * and local -z is the front, where signs, pictures, pickets and doors go. Parts are either sunk
 * slightly into each other or set a few hundredths apart, so that no gaps open and no two faces
 * flicker on one plane; keep those small offsets when changing sizes.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>Street furniture and the lot's landmarks outside the areas.</summary>
public static class Street
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static void StreetLamp(MeshBuilder b, Vector3 at, float yaw = 0)
    {
        var p = Piece.At(b, at, yaw);
        p.Prism(Vector3.Zero, 0.15f, 0.3f, Charcoal, 4);
        // The post needs no caps: its foot stands on the base and its top, at 2.9, ends inside the
        // lantern, which spans 2.76 to 3.14.
        p.Prism(V(0, 0.3f, 0), 0.06f, 2.6f, Charcoal, 4, capped: false);
        p.Block(V(0, 2.95f, 0), V(0.32f, 0.38f, 0.32f), Bulb, Charcoal);
        p.Prism(V(0, 3.14f, 0), 0.26f, 0.18f, Charcoal, 4, 0);
    }

    public static void Bench(MeshBuilder b, Vector3 at, float yaw, Color color)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.45f, 0), V(1.6f, 0.07f, 0.45f), color);
        // The backrest sits on the +z side, so whoever sits here looks along local -z.
        p.Block(V(0, 0.75f, 0.22f), V(1.6f, 0.3f, 0.06f), new Vector3(-10, 0, 0), color);
        foreach (var x in new[] { -0.65f, 0.65f }) p.Stand(x, 0, 0.02f, V(0.08f, 0.42f, 0.45f), Charcoal);
    }

    /// <summary>
    /// A fence from <paramref name="from"/> to <paramref name="to"/>; <paramref name="pickets"/> false leaves a rail
    /// fence. Pickets face local -z only: run the fence west to east and they face the camera.
    /// </summary>
    public static void Fence(MeshBuilder b, Vector3 from, Vector3 to, bool pickets = true, Color? color = null)
    {
        var c = color ?? White;
        var d = to - from;
        // Length and turn use x and z only, so a height difference between the ends doesn't tilt
        // the fence.
        float len = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        // Turns local x onto the line between the ends. West to east, Atan2 gives 90 and the yaw
        // is 0; south to north it is -90.
        float yaw = MathF.Atan2(d.X, d.Z) * 180 / MathF.PI - 90;
        var p = Piece.At(b, (from + to) / 2, yaw);
        p.Block(V(0, 0.35f, 0), V(len, 0.09f, 0.06f), c);
        p.Block(V(0, 0.8f, 0), V(len, 0.09f, 0.06f), c);
        // At least one span, so the division below is never by zero. A picket fence 10 long gets 3
        // spans and therefore 4 posts.
        int posts = Math.Max(1, (int)MathF.Round(len / (pickets ? 3f : 5f)));
        for (int k = 0; k <= posts; k++) p.Front(V(-len / 2 + k * len / posts, 0.525f, 0), V(0.14f, 1.05f, 0.14f), c, Cream);
        if (!pickets) return;
        // Rounds down, then spreads the pickets evenly: 10 long gives 23 of them about 0.435
        // apart. Below 0.42 there are none, and the loop doesn't run.
        int count = (int)(len / 0.42f);
        for (int k = 0; k < count; k++)
        {
            float x = -len / 2 + (k + 0.5f) * len / count;
            p.Panel(V(x, 0.45f, -0.05f), 0.2f, 0.9f, c);
        }
    }

    /// <summary>
    /// The lot's gate: two pylons, each crowned with a blank marquee sign and a star, and the gates swung open. No
    /// beam spans the way in, so nothing hides who walks through.
    /// </summary>
    public static void Gate(MeshBuilder b, Vector3 at, float width)
    {
        var p = Piece.At(b, at);
        // Keeps the pylons clear of the opening: for a width of 5 the centre is at 3.1 and the
        // inner face at 2.55, just outside the 2.5 edge.
        float x = width / 2 + 0.6f;
        foreach (var s in new[] { -1f, 1f })
        {
            p.Stand(s * x, 0, 0, V(1.1f, 3.4f, 1.1f), Terracotta, Cream);
            p.Stand(s * x, 3.4f, 0, V(1.3f, 0.25f, 1.3f), Cream);
            var sign = p.Sub(V(s * (x + 0.15f), 3.65f, -0.1f));
            sign.Stand(0, 0, 0, V(1.9f, 1.0f, 0.3f), Rose, Gold);
            sign.Block(V(0, 0.5f, -0.16f), V(1.6f, 0.7f, 0.03f), Cream);
            for (int k = 0; k < 5; k++) sign.Ball(V(-0.8f + k * 0.4f, 1.08f, -0.12f), 0.08f, Bulb);
            sign.Ball(V(0, 1.4f, 0), V(0.45f, 0.45f, 0.15f), Gold);
            // The leaf's origin is its hinge at the edge of the opening. Its parts extend by -s
            // towards the middle, and multiplying the angle by s swings the two leaves as mirror
            // images.
            var leaf = p.Sub(V(s * width / 2, 0, 0), s * 65);
            leaf.Block(V(-s * width / 4, 1.3f, 0), V(width / 2, 0.08f, 0.08f), Gold);
            leaf.Block(V(-s * width / 4, 0.15f, 0), V(width / 2, 0.08f, 0.08f), Gold);
            // For a width of 5 the bars stand 0.2 to 2.4 from the hinge, within the leaf's 2.5.
            for (int k = 0; k < 5; k++) leaf.Stand(-s * (0.2f + k * (width / 2 - 0.3f) / 4), 0.1f, 0, V(0.05f, 1.3f, 0.05f), Gold);
        }
    }

    public static void Fountain(MeshBuilder b, Vector3 at, float radius)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, radius, 0.45f, Cream, 10, radius, Water);
        p.Prism(V(0, 0.45f, 0), radius * 0.92f, 0.01f, Water, 10);
        // Column and bowl heights are fixed and only the basins widen with the radius. The column
        // ends at 1.35, where the upper bowl starts, and the jet begins at 1.45, inside that bowl.
        p.Prism(V(0, 0.45f, 0), 0.25f, 0.9f, Cream, 8);
        p.Prism(V(0, 1.35f, 0), radius * 0.38f, 0.15f, Cream, 8, radius * 0.38f, Water);
        p.Ball(V(0, 1.75f, 0), V(0.35f, 0.6f, 0.35f), Sky);
    }

    public static void Flagpole(MeshBuilder b, Vector3 at, Color flag)
    {
        var p = Piece.At(b, at);
        p.Prism(Vector3.Zero, 0.06f, 5f, White, 5);
        p.Ball(V(0, 5.05f, 0), 0.1f, Gold);
        // The flag's near edge, at 0.05, lies inside the pole's radius of 0.06, so the two touch.
        p.Block(V(0.55f, 4.55f, 0), V(1.0f, 0.65f, 0.03f), flag);
    }

    /// <summary>A water tower on four legs, the classic landmark of a film lot.</summary>
    public static void WaterTower(MeshBuilder b, Vector3 at, Color tank)
    {
        var p = Piece.At(b, at);
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            p.Stand(sx * 1.2f, 0, sz * 1.2f, V(0.18f, 5f, 0.18f), WoodDeep);
        p.Block(V(0, 2.5f, -1.2f), V(2.4f, 0.1f, 0.1f), WoodDeep);
        p.Block(V(0, 2.5f, 1.2f), V(2.4f, 0.1f, 0.1f), WoodDeep);
        p.Prism(V(0, 5f, 0), 2f, 0.15f, Charcoal, 10);
        // The tank starts inside the platform, which ends at 5.15, and reaches 7.5, where the
        // wider roof begins. The band below is 0.03 wider than the tank so that it shows.
        p.Prism(V(0, 5.1f, 0), 1.8f, 2.4f, tank, 10);
        p.Prism(V(0, 6.2f, 0), 1.83f, 0.15f, Cream, 10);
        p.Prism(V(0, 7.5f, 0), 1.95f, 0.9f, Terracotta, 10, 0);
    }

    /// <summary>A poster stand with an invented one-sheet: bold shapes, no lettering.</summary>
    public static void PosterBoard(MeshBuilder b, Vector3 at, float yaw, Color art, Color accent)
    {
        var p = Piece.At(b, at, yaw);
        foreach (var x in new[] { -0.8f, 0.8f }) p.Stand(x, 0, 0.05f, V(0.1f, 1.2f, 0.1f), Charcoal);
        p.Block(V(0, 1.9f, 0.05f), V(1.9f, 1.5f, 0.12f), Charcoal);
        // Art, disc and strip each come 0.01 further forward than the layer before, with front
        // faces at -0.03, -0.04 and -0.05, so none is hidden.
        p.Block(V(0, 1.9f, -0.02f), V(1.7f, 1.3f, 0.02f), art);
        p.Ball(V(0.3f, 2.1f, -0.03f), V(0.6f, 0.6f, 0.02f), accent);
        p.Block(V(0, 1.4f, -0.04f), V(1.3f, 0.12f, 0.02f), Cream);
    }

    /// <summary>A small house with a pitched roof, its door facing the camera.</summary>
    public static void Cottage(MeshBuilder b, Vector3 at, float yaw, Color wall, Color roof)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0, 0, V(4.2f, 2.6f, 3.6f), wall, wall);
        // No tilt here: this only lifts the origin to the wall top, so roof heights count from
        // 2.6.
        var r = p.Tilted(V(0, 2.6f, 0), new Vector3(0, 0, 0));
        // Each slab covers about 0.98 either side of its centre once tilted, so the pair meets
        // over the middle and overhangs the walls at 1.8.
        r.Block(V(0, 0.7f, -0.95f), V(4.6f, 0.15f, 2.3f), new Vector3(-32, 0, 0), roof);
        r.Block(V(0, 0.7f, 0.95f), V(4.6f, 0.15f, 2.3f), new Vector3(32, 0, 0), roof);
        r.Block(V(0, 0.62f, 0), V(4.1f, 1.2f, 1.2f), wall);
        // Door and window stand 0.03 proud of the front wall at -1.8.
        p.Block(V(-0.9f, 0.8f, -1.81f), V(0.8f, 1.6f, 0.04f), WoodDeep);
        p.Block(V(0.9f, 1.5f, -1.81f), V(0.9f, 0.8f, 0.04f), Glass, White);
        p.Stand(1.3f, 2.6f, 0.6f, V(0.45f, 1.3f, 0.45f), TerracottaDeep);
        p.Stand(0, 0, -2.6f, V(4.6f, 0.5f, 0.1f), White);
    }

    public static void TrafficCone(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Block(V(0, 0.02f, 0), V(0.4f, 0.04f, 0.4f), Jumpsuit);
        p.Prism(V(0, 0.04f, 0), 0.16f, 0.55f, Jumpsuit, 6, 0);
        // The band's radii are slightly larger than the cone's at the same heights, about 0.102
        // and 0.073, so it wraps around the cone.
        p.Prism(V(0, 0.24f, 0), 0.105f, 0.1f, White, 6, 0.085f);
    }
}
