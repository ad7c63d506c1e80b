using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.People;

/// <summary>
/// The head: a faceted ball with eyes and nose, hair, hat and glasses in one mesh; brows and mouth are joints of
/// their own so that emotion clips can tilt and stretch them.
/// </summary>
static class HeadParts
{
    static readonly Color Ink = new(0.16f, 0.12f, 0.14f);
    static readonly Color Lips = new(0.55f, 0.2f, 0.22f);
    static readonly Color Blush = new(1f, 0.55f, 0.55f);

    public static Vector3 Centre(FigureFrame f) => new(0, f.headRadius * 0.95f, 0.005f);

    /// <summary>Where a brow sits (side -1 left, 1 right), raised by <paramref name="lift"/>; the head is one size for all.</summary>
    public static Vector3 Brow(int side, float lift = 0) => new(side * 0.044f, FigureFrame.HeadRadius * 0.95f + 0.034f + lift, 0.005f + FigureFrame.HeadRadius * 0.84f);

    public static Mesh Head(FigureLook look, FigureFrame f)
    {
        float r = f.headRadius;
        var c = Centre(f);
        var b = MeshBuilder.Lend()
            .Sphere(MeshBuilder.Place(c, new Vector3(2 * r, 2.1f * r, 1.9f * r)), look.skin, smooth: true);
        // Eyes, nose and cheeks sit a touch proud of the faceted surface.
        for (int s = -1; s <= 1; s += 2)
        {
            b.Box(MeshBuilder.Place(c + new Vector3(s * 0.042f, 0.005f, r * 0.86f), new Vector3(0.022f, 0.034f, 0.03f)), Ink);
            Cheek(b, c + new Vector3(s * 0.066f, -0.036f, r * 0.8f), s, Color.Lerp(look.skin, Blush, 0.4f));
        }
        b.Cylinder(MeshBuilder.Place(c + new Vector3(0, -0.018f, r * 0.93f), new Vector3(1, 0.03f, 1), new Vector3(90, 0, 0)), MeshBuilder.Shade(look.skin, 0.92f), 4, 0.014f, 0.004f);
        Hair.Add(b, look, c, r);
        Hats.Add(b, look, c, r);
        if (look.glasses) Glasses(b, c, r);
        return b.BuildAndReturn();
    }

    public static void AddFace(SceneObject head, FigureLook look, FigureFrame f)
    {
        float r = f.headRadius;
        var c = Centre(f);
        var brow = MeshBuilder.Shade(look.hair == FigureHair.Bald ? Ink : look.hairColour, 0.8f);
        for (int s = -1; s <= 1; s += 2)
        {
            var mesh = Patch(MeshBuilder.Lend(), MeshBuilder.Place(Vector3.Zero, new Vector3(0.036f, 0.012f, 1), new Vector3(0, s * 18, 0)), brow).BuildAndReturn();
            FigureBuilder.Joint(s < 0 ? "BrowL" : "BrowR", head, Brow(s), mesh);
        }
        var mouth = MeshBuilder.Lend();
        Patch(mouth, MeshBuilder.Place(new Vector3(-0.011f, 0.002f, 0), new Vector3(0.024f, 0.011f, 1), new Vector3(0, -12, -14)), Lips);
        Patch(mouth, MeshBuilder.Place(new Vector3(0.011f, 0.002f, 0), new Vector3(0.024f, 0.011f, 1), new Vector3(0, 12, 14)), Lips);
        FigureBuilder.Joint("Mouth", head, c + new Vector3(0, -0.056f, r * 0.84f), mouth.BuildAndReturn());
    }

    /// <summary>A flat blush patch turned to follow the cheek's curve.</summary>
    static void Cheek(MeshBuilder b, Vector3 at, int side, Color colour) =>
        Patch(b, MeshBuilder.Place(at, new Vector3(0.026f, 0.012f, 1), new Vector3(0, side * 35, 0)), colour);

    /// <summary>A unit square facing +z, placed by <paramref name="m"/>: face marks seen from the front only.</summary>
    static MeshBuilder Patch(MeshBuilder b, Matrix4x4 m, Color colour)
    {
        Vector3 P(float x, float y) => Vector3.Transform(new Vector3(x, y, 0), m);
        return b.Quad(P(-0.5f, -0.5f), P(0.5f, -0.5f), P(0.5f, 0.5f), P(-0.5f, 0.5f), colour);
    }

    static void Glasses(MeshBuilder b, Vector3 c, float r)
    {
        var frame = new Color(0.12f, 0.12f, 0.16f);
        var lens = new Color(0.55f, 0.75f, 0.9f);
        for (int s = -1; s <= 1; s += 2)
            b.Box(MeshBuilder.Place(c + new Vector3(s * 0.044f, 0.004f, r * 0.95f), new Vector3(0.05f, 0.042f, 0.008f)), lens, frame);
        b.Box(MeshBuilder.Place(c + new Vector3(0, 0.012f, r * 0.97f), new Vector3(0.04f, 0.008f, 0.008f)), frame);
    }
}
