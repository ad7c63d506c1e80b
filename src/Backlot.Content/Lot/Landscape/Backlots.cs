/*
 * Draws outdoor set pieces into a caller's MeshBuilder. Each method gets a Piece frame from the
 * position and yaw, then places boxes, rods and the like in local coordinates, with the decorated
 * front towards local -z. Nothing is kept between calls, so a piece can be drawn repeatedly at
 * different spots.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The outdoor sets and crew corners on the lawns: a western street front, actors' trailers, a food truck.</summary>
public static class Backlots
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A row of false-front western buildings, propped up from behind, along local x.</summary>
    public static void WesternStreet(MeshBuilder b, Vector3 at, float yaw)
    {
        var p = Piece.At(b, at, yaw);
        // Centre, width and height of each front. The first spans -4.6 to -1.6 and the last 1.5 to
        // 4.5, which is where the boardwalk tile below gets its ends; change them together.
        var fronts = new (float x, float w, float h, Color c)[] { (-3.1f, 3.0f, 4.0f, Sunset), (0, 2.8f, 3.3f, WoodLight), (3.0f, 3.0f, 4.4f, Blush) };
        foreach (var (x, w, h, c) in fronts)
        {
            p.Stand(x, 0, 0, V(w, h, 0.2f), c, Cream);
            p.Block(V(x, h - 0.5f, -0.14f), V(w - 0.6f, 0.6f, 0.06f), Cream);
            p.Block(V(x, 1.05f, -0.12f), V(1.0f, 2.0f, 0.04f), WoodDeep);
            // Windows sit 0.5 in from each edge, so a front 3.0 wide has them at -1.0 and 1.0 from
            // its centre.
            foreach (var wx in new[] { -w / 2 + 0.5f, w / 2 - 0.5f }) p.Block(V(x + wx, 1.8f, -0.12f), V(0.6f, 0.7f, 0.04f), Glass);
            p.Block(V(x, 2.45f, -0.7f), V(w, 0.08f, 1.3f), new Vector3(-8, 0, 0), WoodDeep);
            foreach (var s in new[] { -1f, 1f }) p.Stand(x + s * (w / 2 - 0.15f), 0, -1.3f, V(0.1f, 2.4f, 0.1f), WoodDeep);
            // The slanted prop stands on the +z side, behind the front.
            p.Block(V(x, 1.2f, 0.8f), V(0.1f, 2.6f, 0.1f), new Vector3(35, 0, 0), Wood);
        }
        p.Tile(-4.6f, -2.2f, 4.5f, -1.4f, 0.02f, WoodLight);
        // Barrel and Tuft take the builder and not the piece, so their local spots go through the
        // frame first; otherwise they would stay behind when the street is moved or turned.
        Props.Barrel(b, Vector3.Transform(V(-1.9f, 0, -1.8f), p.frame), Wood);
        Greenery.Tuft(b, Vector3.Transform(V(4.9f, 0, -1.0f), p.frame), 1.3f);
    }

    /// <summary>A star's trailer with steps and an awning.</summary>
    public static void Trailer(MeshBuilder b, Vector3 at, float yaw, Color stripe)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0.35f, 0, V(5.2f, 2.2f, 2.2f), White, Cream);
        p.Block(V(0, 1.2f, -1.11f), V(5.2f, 0.3f, 0.02f), stripe);
        // The door crosses the stripe's height, so it lies 0.01 further out; at equal depth the
        // two faces would flicker.
        p.Block(V(-1.0f, 1.2f, -1.12f), V(0.8f, 1.6f, 0.02f), Charcoal);
        foreach (var x in new[] { 0.8f, 2.0f }) p.Block(V(x, 1.85f, -1.12f), V(0.8f, 0.5f, 0.02f), Glass);
        p.Block(V(0.9f, 2.65f, -1.8f), V(3.2f, 0.06f, 1.4f), new Vector3(-10, 0, 0), stripe);
        p.Stand(-1.0f, 0, -1.6f, V(0.9f, 0.35f, 0.6f), MetalDeep, Metal);
        // Each rod is 2.3 long against a body 2.2 deep, so one rod shows as a wheel on both sides.
        foreach (var x in new[] { -1.6f, 1.6f }) p.Rod(V(x, 0.3f, 0), 0.3f, 2.3f, Charcoal, 6);
        p.Block(V(2.9f, 0.3f, 0), V(0.8f, 0.12f, 0.12f), Charcoal);
    }

    public static void FoodTruck(MeshBuilder b, Vector3 at, float yaw, Color body)
    {
        var p = Piece.At(b, at, yaw);
        p.Stand(0, 0.35f, 0, V(4.4f, 2.3f, 2.1f), body, White);
        p.Stand(2.6f, 0.35f, 0, V(1.2f, 1.5f, 2.0f), body, Glass);
        // Hatch, counter and awning share x = -0.3; move them together.
        p.Block(V(-0.3f, 1.6f, -1.06f), V(2.6f, 0.9f, 0.02f), Charcoal);
        p.Block(V(-0.3f, 1.1f, -1.3f), V(2.8f, 0.1f, 0.5f), Metal);
        p.Block(V(-0.3f, 2.35f, -1.6f), V(3.0f, 0.06f, 1.2f), new Vector3(-18, 0, 0), Coral);
        p.Ball(V(-0.3f, 3.1f, 0), V(1.4f, 0.5f, 0.4f), Butter);
        foreach (var x in new[] { -1.4f, 2.4f }) p.Rod(V(x, 0.3f, 0), 0.3f, 2.2f, Charcoal, 6);
    }

    /// <summary>A picnic table with a striped parasol.</summary>
    public static void PicnicTable(MeshBuilder b, Vector3 at, float yaw, Color parasol)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.75f, 0), V(1.6f, 0.08f, 0.8f), WoodLight);
        foreach (var z in new[] { -0.7f, 0.7f }) p.Block(V(0, 0.45f, z), V(1.6f, 0.06f, 0.3f), Wood);
        // The legs are 1.6 deep, reaching z = -0.8 to 0.8, so they carry the benches at 0.7 as
        // well as the top.
        foreach (var x in new[] { -0.6f, 0.6f }) p.Stand(x, 0, 0, V(0.08f, 0.72f, 1.6f), WoodDeep);
        p.Stand(0, 0.78f, 0, V(0.05f, 1.5f, 0.05f), White);
        p.Prism(V(0, 2.0f, 0), 1.2f, 0.45f, parasol, 8, 0);
    }
}
