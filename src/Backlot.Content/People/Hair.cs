/*
 * Adds the hair for a look to the mesh builder the caller passes in, without building a mesh
 * itself. Most styles start from the shell made by Cap and add boxes, spheres or a tapered
 * cylinder; Bald skips the shell. Offsets mostly scale with the head radius while several sizes
 * are fixed, so a different radius changes the proportions.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Content.People;

/// <summary>Hair styles, built around the head's centre <c>c</c> and radius <c>r</c>.</summary>
static class Hair
{
    public static void Add(MeshBuilder b, FigureLook look, Vector3 c, float r)
    {
        var h = look.hairColour;
        var dark = MeshBuilder.Shade(h, 0.85f);
        // Under a hat the crown hardly shows, so the coarser shell will do.
        bool fine = look.hat == FigureHat.None;
        // There is no default case, so a new FigureHair value without a branch here gives a head
        // with no hair.
        switch (look.hair)
        {
            case FigureHair.Short:
                Cap(b, c, r, h, 1.0f, fine);
                break;
            case FigureHair.Long:
                Cap(b, c, r, h, 1.0f, fine);
                b.Box(MeshBuilder.Place(c + new Vector3(0, -0.06f, -r * 0.55f), new Vector3(2.05f * r, 0.2f, 0.9f * r), new Vector3(-8, 0, 0)), dark, h);
                for (int s = -1; s <= 1; s += 2)
                    b.Box(MeshBuilder.Place(c + new Vector3(s * r * 0.88f, -0.04f, -0.01f), new Vector3(0.05f, 0.17f, 1.2f * r)), h);
                break;
            case FigureHair.Bun:
                Cap(b, c, r, h, 0.95f, fine);
                b.Sphere(MeshBuilder.Place(c + new Vector3(0, r * 0.95f, -r * 0.45f), new Vector3(0.11f, 0.1f, 0.11f)), dark);
                break;
            case FigureHair.Ponytail:
                Cap(b, c, r, h, 0.95f, fine);
                b.Sphere(MeshBuilder.Place(c + new Vector3(0, r * 0.35f, -r * 1.0f), new Vector3(0.05f, 0.05f, 0.05f)), dark);
                // With x and z scaled by 1, the two last numbers are radii in figure units: the
                // tail tapers from 0.04 at the tie to 0.012.
                b.Cylinder(MeshBuilder.Place(c + new Vector3(0, r * -0.2f, -r * 1.12f), new Vector3(1, 0.17f, 1), new Vector3(-18, 0, 0)), h, 5, 0.012f, 0.04f);
                break;
            case FigureHair.Curly:
                Cap(b, c, r, h, 0.92f, fine: false);
                for (int i = 0; i < 5; i++)
                {
                    // Five curls fan over the crown from 18 to 162 degrees: the outer ones sit
                    // 0.81r to the side and 0.64r up, the middle one 0.85r up. Odd ones are darker
                    // and 0.02 further back.
                    float a = MathF.PI * (0.1f + 0.8f * i / 4f);
                    var at = c + new Vector3(MathF.Cos(a) * r * 0.85f, r * (0.55f + 0.3f * MathF.Sin(a)), -r * 0.15f - 0.02f * (i % 2));
                    b.Sphere(at, r * 0.42f, i % 2 == 0 ? h : dark);
                }
                b.Sphere(c + new Vector3(0, r * 0.2f, -r * 0.75f), r * 0.6f, dark);
                break;
            case FigureHair.Bald:
                // A small patch on either side of the head, so the hair colour still shows.
                for (int s = -1; s <= 1; s += 2)
                    b.Box(MeshBuilder.Place(c + new Vector3(s * r * 0.9f, 0.0f, -r * 0.25f), new Vector3(0.03f, 0.05f, 0.11f)), h);
                break;
        }
    }

    /// <summary>A shell over the crown and back of the head with a fringe line on the forehead.</summary>
    static void Cap(MeshBuilder b, Vector3 c, float r, Color colour, float fringe, bool fine)
    {
        // Raised and pushed back, the shell reaches 0.905r forward but 1.145r behind, so the face
        // stays clear and the back is covered. A smaller fringe flattens it and lifts the hairline
        // slightly.
        b.Sphere(MeshBuilder.Place(c + new Vector3(0, r * 0.28f, -r * 0.12f), new Vector3(2.16f * r, 1.85f * r * fringe, 2.05f * r)), colour, smooth: fine);
    }
}
