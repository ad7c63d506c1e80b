/*
 * Builds small litter meshes and a floor sign in code; each method fills its own MeshBuilder and
 * returns the finished mesh, sharing nothing but the colours.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot.Choreography;

/// <summary>What a shoot leaves behind (crumpled scripts, cups, a popcorn tub, film tape) and the sign that warns of a wet floor.</summary>
public static class TrashArt
{
    static readonly Color Paper = Color.FromHex("F4F1E8"), Cup = Color.FromHex("E8573F"), Popcorn = Color.FromHex("FFF3B8"), Tape = Color.FromHex("3D3F4C");

    /// <summary>
    /// The random seed comes from k, so the same k gives the same pile again. It also sets the
    /// contents: k = 2 gives 5 + 2 = 7 paper balls and, being even, a popcorn tub, while k = 1
    /// gives 6 balls and no tub.
    /// </summary>
    public static Mesh Pile(int k)
    {
        var b = new MeshBuilder();
        var r = new Random(k * 97 + 5);
        float F() => (float)r.NextDouble();
        // Draws are taken in argument order (x, z, radius), so an added or moved F() call changes
        // whatever is placed after it.
        for (int i = 0; i < 5 + k % 3; i++)
            b.Sphere(new Vector3(F() * 1.0f - 0.5f, 0.06f, F() * 0.7f - 0.35f), 0.07f + F() * 0.05f, Paper);
        for (int i = 0; i < 2; i++)
            b.Cylinder(new Vector3(F() * 0.8f - 0.4f, 0.08f, F() * 0.6f - 0.3f), 0.06f, 0.16f, i == 0 ? Cup : White, 8, White);
        if (k % 2 == 0) b.Cylinder(new Vector3(0.3f, 0.1f, 0.2f), 0.1f, 0.2f, Cup, 8, Popcorn);
        b.Box(new Vector3(-0.2f, 0.012f, 0.25f), new Vector3(0.7f, 0.02f, 0.06f), Tape, 25 + k * 30);
        return b.Build();
    }

    public static Mesh Sign()
    {
        var b = new MeshBuilder();
        b.Box(MeshBuilder.Place(new Vector3(0, 0.36f, -0.08f), new Vector3(0.42f, 0.7f, 0.03f), new Vector3(-14, 0, 0)), Butter);
        b.Box(MeshBuilder.Place(new Vector3(0, 0.36f, 0.08f), new Vector3(0.42f, 0.7f, 0.03f), new Vector3(14, 0, 0)), Butter);
        // Shares the -14 degree tilt of the panel on the -z side, so it lies parallel to that
        // panel.
        b.Box(MeshBuilder.Place(new Vector3(0, 0.42f, -0.105f), new Vector3(0.22f, 0.22f, 0.01f), new Vector3(-14, 0, 0)), Charcoal);
        return b.Build();
    }
}
