/*
 * Turns a figure's look and frame into one mesh per body joint below the head; the look gives the
 * colours, the frame the sizes. The spine, chest and neck rise from their joints and the limbs
 * hang from theirs, so FigureBuilder places a part by its joint's offset alone. Both read the same
 * FigureFrame, so a length changed in one must still match the other.
 */
using System.Numerics;
using Backlot.Engine.Rendering;

namespace Backlot.Content.People;

/// <summary>The meshes of the body below the head, each in its joint's space (limbs hang down -y from the joint).</summary>
static class BodyParts
{
    public static Mesh Hips(FigureLook look, FigureFrame f) =>
        Prism.Add(MeshBuilder.Lend(), MeshBuilder.Place(new Vector3(0, 0.005f, 0), new Vector3(0.2f * f.w, 0.07f, 0.13f * f.w)), look.bottom, 6, 0.5f, 0.55f, bottomCap: true)
        .BuildAndReturn();

    public static Mesh Belly(FigureLook look, FigureFrame f)
    {
        // Broad thickens the belly on top of the frame's wider build: 0.19 * 1.2 * 1.12 is about
        // 0.255 across, against 0.228 from the width alone.
        float belly = look.build == FigureBuild.Broad ? 1.12f : 1f;
        return Prism.Add(MeshBuilder.Lend(), MeshBuilder.Place(new Vector3(0, f.spineLength / 2, 0.004f), new Vector3(0.19f * f.w * belly, f.spineLength + 0.02f, 0.13f * f.w * belly)), look.top, 6, 0.55f, 0.5f)
            .BuildAndReturn();
    }

    public static Mesh Chest(FigureLook look, FigureFrame f)
    {
        var shade = MeshBuilder.Shade(look.top, 0.92f);
        // The yoke spans 0.0525 to 0.0075 below the neck joint, so it covers the cylinder's top
        // edge; its half-width of 0.12w also takes in the shoulder joints at 0.105w.
        return MeshBuilder.Lend()
            .Cylinder(MeshBuilder.Place(new Vector3(0, f.chestLength * 0.45f, 0), new Vector3(0.2f * f.w, f.chestLength * 0.9f, 0.13f * f.w)), look.top, 6, 0.47f, 0.55f, cap: shade)
            // Shoulders: a rounded yoke so the arms meet the body.
            .Box(MeshBuilder.Place(new Vector3(0, f.chestLength - 0.03f, 0), new Vector3(0.24f * f.w, 0.045f, 0.1f * f.w)), look.top, shade)
            .BuildAndReturn();
    }

    public static Mesh Neck(FigureLook look, FigureFrame f) =>
        Prism.Add(MeshBuilder.Lend(), MeshBuilder.Place(new Vector3(0, f.neckLength / 2, 0), new Vector3(1, f.neckLength + 0.02f, 1)), MeshBuilder.Shade(look.skin, 0.9f), 5, 0.028f, 0.028f)
        .BuildAndReturn();

    /// <summary>
    /// Limb runs from 0.02 above the joint to the given length below it, so this sleeve ends 0.015
    /// past the elbow and overlaps the forearm.
    /// </summary>
    public static Mesh UpperArm(FigureLook look, FigureFrame f) =>
        Limb(f.upperArm + 0.015f, 0.032f * f.w, 0.026f * f.w, look.top, 6);

    public static Mesh Forearm(FigureLook look, FigureFrame f) =>
        Limb(f.forearm + 0.01f, 0.025f * f.w, 0.02f * f.w, look.skin, 5);

    public static Mesh Hand(FigureLook look, FigureFrame f) => MeshBuilder.Lend()
        .Sphere(MeshBuilder.Place(new Vector3(0, -0.022f, 0), new Vector3(0.05f, 0.06f, 0.04f)), look.skin)
        .BuildAndReturn();

    public static Mesh Thigh(FigureLook look, FigureFrame f) =>
        Limb(f.thighLength + 0.02f, 0.043f * f.w, 0.034f * f.w, look.bottom, 6);

    public static Mesh Shin(FigureLook look, FigureFrame f) =>
        Limb(f.shinLength + 0.01f, 0.034f * f.w, 0.026f * f.w, look.bottom, 6);

    /// <summary>
    /// The underside comes to 0.0005 below -ankle, which is ground level while the leg hangs
    /// straight; the forward shift leaves more toe than heel.
    /// </summary>
    public static Mesh Foot(FigureLook look, FigureFrame f) => MeshBuilder.Lend()
        .Box(MeshBuilder.Place(new Vector3(0, -f.ankle + 0.022f, 0.025f), new Vector3(0.065f * f.w, 0.045f, 0.12f)), look.shoes)
        .BuildAndReturn();

    /// <summary>A tapered prism hanging from the joint, slightly longer than the bone so that bent joints close up.</summary>
    static Mesh Limb(float length, float top, float bottom, Engine.Geometry.Color colour, int sides) =>
        Prism.Add(MeshBuilder.Lend(), MeshBuilder.Place(new Vector3(0, -length / 2 + 0.01f, 0), new Vector3(1, length + 0.02f, 1)), colour, sides, bottom, top)
        .BuildAndReturn();
}
