/*
 * Builds the placeholder for an unbought plot as one scene object with a click box and a camera
 * marker. Build lays the ground slab first and draws everything else into the same scenery
 * builder, with heights counted from that slab's top at 0.06. The fence comes from Stakes and the
 * board from Sign, and both work on pieces that Build hands them. The plot is centred on its
 * origin, with its front towards negative z.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>
/// A plot not yet bought: bare earth behind a roped fence of striped stakes, a tarp over stacked crates, cones and a
/// blank sign board. It stands where its area will appear and gives way to it when bought.
/// </summary>
public static class LockedPlot
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static readonly Color Tarp = Color.FromHex("5DA9E9"), TarpDeep = Color.FromHex("4A8FD0"), Dirt = Color.FromHex("D9B98E");

    public static SceneObject Build(SceneObject parent, string name, Vector3 position, Vector2 size, int areaId)
    {
        var a = new AreaBuild(parent, name, position, areaId);
        var b = a.scenery;
        var p = Piece.At(b, Vector3.Zero);
        float hx = size.X / 2, hz = size.Y / 2;
        p.Stand(0, 0, 0, V(size.X, 0.06f, size.Y), Dirt, Dirt);
        // Multiplying by 37 and 53 before taking the remainder scatters the seven patches the same
        // way on each build: the column steps run 0, 4, 8, 1, 5, 9, 2. The furthest patches stay
        // on the slab only while both sides of the plot are at least 8 units long. The height
        // 0.065 lifts them just clear of the dirt at 0.06.
        for (int k = 0; k < 7; k++)
            p.Tile(-hx + 0.8f + k * 37 % 11 * size.X / 12, -hz + 0.8f + k * 53 % 9 * size.Y / 10, -hx + 2.0f + k * 37 % 11 * size.X / 12,
                -hz + 1.6f + k * 53 % 9 * size.Y / 10, 0.065f, Meadow);
        Stakes(p, hx, hz);
        var pile = p.Sub(V(-hx * 0.35f, 0.06f, hz * 0.3f), 8);
        pile.Stand(0, 0, 0, V(3.2f, 1.1f, 2.2f), TarpDeep, Tarp);
        pile.Block(V(0, 1.15f, 0), V(3.3f, 0.25f, 2.3f), new Vector3(0, 0, 3), Tarp);
        foreach (var (x, z) in new[] { (-1.6f, -1.1f), (1.6f, -1.1f), (-1.6f, 1.1f), (1.6f, 1.1f) }) pile.Stand(x, 0, z, V(0.2f, 0.3f, 0.2f), Butter);
        Props.Crate(b, V(hx * 0.35f, 0.06f, hz * 0.35f), 12, 0.9f);
        Props.Crate(b, V(hx * 0.35f + 0.9f, 0.06f, hz * 0.35f - 0.2f), -8, 0.8f);
        // This crate rests on the first one: 0.96 is the slab's 0.06 plus that crate's 0.9.
        Props.Crate(b, V(hx * 0.35f + 0.4f, 0.96f, hz * 0.35f - 0.1f), 25, 0.7f);
        Props.Lumber(b, V(hx * 0.2f, 0.06f, -hz * 0.25f), 80);
        foreach (var (x, z) in new[] { (-0.3f, -0.62f), (0.25f, -0.7f), (-0.55f, -0.2f) }) Street.TrafficCone(b, V(x * hx, 0.06f, z * hz));
        Sign(p.Sub(V(0, 0.06f, -hz + 1.2f)));
        a.Marker("CameraPoint", Vector3.Zero);
        a.Click("", Vector3.Zero, V(size.X, 1.5f, size.Y), LotLayers.PhotoStudio);
        return a.Finish();
    }

    static void Stakes(Piece p, float hx, float hz)
    {
        var corners = new[] { V(-hx, 0, -hz), V(hx, 0, -hz), V(hx, 0, hz), V(-hx, 0, hz) };
        for (int side = 0; side < 4; side++)
        {
            var from = corners[side]; var to = corners[(side + 1) % 4];
            float len = Vector3.Distance(from, to);
            // Rounding down keeps stakes at least 1.6 apart on longer sides: a side of 12 gets 7,
            // about 1.71 apart. The minimum of one keeps the corner stake on a very short side.
            int n = Math.Max(1, (int)(len / 1.6f));
            for (int k = 0; k < n; k++)
            {
                // The fraction stops short of 1, so the end corner is left to the next side, which
                // starts there, and no corner gets two stakes.
                var at = Vector3.Lerp(from, to, k / (float)n);
                p.Stand(at.X, 0, at.Z, V(0.12f, 0.5f, 0.12f), Jumpsuit);
                p.Stand(at.X, 0.5f, at.Z, V(0.12f, 0.4f, 0.12f), White, Jumpsuit);
            }
            var mid = (from + to) / 2;
            var d = to - from;
            // The rope is a box without rotation, stretched along whichever axis the side follows,
            // so this works only for sides parallel to x or z.
            p.Block(V(mid.X, 0.75f, mid.Z), MathF.Abs(d.X) > MathF.Abs(d.Z) ? V(len, 0.05f, 0.05f) : V(0.05f, 0.05f, len), Butter);
        }
    }

    /// <summary>A blank board on posts with a clapper shape and a star: the plot's "coming soon" look.</summary>
    static void Sign(Piece p)
    {
        foreach (var x in new[] { -1.1f, 1.1f }) p.Stand(x, 0, 0.05f, V(0.14f, 1.4f, 0.14f), WoodDeep);
        p.Block(V(0, 1.75f, 0), V(3.0f, 1.3f, 0.12f), White, Butter);
        p.Block(V(0, 1.75f, -0.07f), V(2.7f, 1.0f, 0.02f), Butter);
        p.Block(V(-0.6f, 1.65f, -0.09f), V(0.9f, 0.6f, 0.02f), Charcoal);
        for (int k = 0; k < 3; k++) p.Block(V(-0.9f + k * 0.3f, 2.05f, -0.1f), V(0.15f, 0.15f, 0.02f), White);
        var star = p.Sub(V(0.65f, 1.75f, -0.1f));
        star.Block(V(0, 0, 0), V(0.55f, 0.55f, 0.02f), new Vector3(0, 0, 0), Coral);
        // A second square turned by 45 degrees makes an eight-pointed star. The shift of 0.005
        // keeps the two faces from flickering in the same plane.
        star.Block(V(0, 0, -0.005f), V(0.55f, 0.55f, 0.02f), new Vector3(0, 0, 45), Coral);
    }
}
