/*
 * Adds the geometry of one hat to a mesh that is still being built. HeadParts.Head calls Add once
 * the skull, face marks and hair are in, and finishes the mesh afterwards, so the hat becomes part
 * of the head mesh. The switch picks the shapes, and a look whose hat matches no case adds
 * nothing.
 */
using System.Numerics;
using Backlot.Engine.Rendering;

namespace Backlot.Content.People;

/// <summary>Hats, worn over the hair about the head's centre <c>c</c> and radius <c>r</c>.</summary>
static class Hats
{
    public static void Add(MeshBuilder b, FigureLook look, Vector3 c, float r)
    {
        var colour = look.hatColour;
        var band = MeshBuilder.Shade(colour, 0.7f);
        switch (look.hat)
        {
            case FigureHat.Cap:
                b.Sphere(MeshBuilder.Place(c + new Vector3(0, r * 0.5f, -r * 0.05f), new Vector3(2.2f * r, 1.3f * r, 2.2f * r)), colour);
                b.Box(MeshBuilder.Place(c + new Vector3(0, r * 0.45f, r * 1.05f), new Vector3(1.4f * r, 0.015f, 0.8f * r), new Vector3(-8, 0, 0)), band);
                break;
            case FigureHat.Beret:
                b.Sphere(MeshBuilder.Place(c + new Vector3(0.02f, r * 0.85f, -r * 0.05f), new Vector3(2.4f * r, 0.7f * r, 2.3f * r), new Vector3(0, 0, -12)), colour);
                break;
            case FigureHat.Topper:
                b.Cylinder(MeshBuilder.Place(c + new Vector3(0, r * 0.8f, 0), new Vector3(1, 0.02f, 1)), band, 8, 1.5f * r, 1.5f * r);
                // Centred at 1.35r and 1.1r tall, the crown starts at 0.8r, the brim's height.
                b.Cylinder(MeshBuilder.Place(c + new Vector3(0, r * 1.35f, 0), new Vector3(1, 1.1f * r, 1)), colour, 8, 0.85f * r, 0.9f * r, cap: band);
                break;
        }
    }
}
