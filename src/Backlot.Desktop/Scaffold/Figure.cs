/*
 * Builds a person from box and sphere meshes on a small tree of scene objects. Build makes the
 * root, then hangs each part from its parent through Part, with meshes from Torso, Head and Limb.
 * Each mesh is modelled around its own joint, so turning a part's transform swings it about the
 * shoulder, hip or neck. The figure faces +z, where the eyes and the shoe tips are.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Desktop.Scaffold.LotPalette;

namespace Backlot.Desktop.Scaffold;

/// <summary>A jointed figure: hips, torso and head, with arms and legs hung from joints the walk swings.</summary>
sealed class FigureJoints
{
    public required SceneObject root, body, leftArm, rightArm, leftLeg, rightLeg, head;

    /// <summary>
    /// The arms and head hang from the body but the legs from the root, so leaning or bobbing the
    /// body leaves the feet where they are.
    /// </summary>
    public static FigureJoints Build(string name, Vector3 at, Color shirt, Color trousers, Color hair)
    {
        var root = new SceneObject(name) { layer = Layers.Figures };
        root.transform.localPosition = at;
        var body = Part("Body", root, new Vector3(0, 0, 0), Torso(shirt, trousers));
        var head = Part("Head", body, new Vector3(0, 1.62f, 0), Head(hair));
        var leftArm = Part("LeftArm", body, new Vector3(-0.33f, 1.4f, 0), Limb(0.15f, 0.56f, shirt, Skin));
        var rightArm = Part("RightArm", body, new Vector3(0.33f, 1.4f, 0), Limb(0.15f, 0.56f, shirt, Skin));
        // A limb reaches exactly its length below the joint: the sleeve covers the first 84% and
        // the end piece the last 16%. A 0.8 leg hung at 0.8 therefore puts the sole at y = 0;
        // change both together.
        var leftLeg = Part("LeftLeg", root, new Vector3(-0.13f, 0.8f, 0), Limb(0.19f, 0.8f, trousers, Ink));
        var rightLeg = Part("RightLeg", root, new Vector3(0.13f, 0.8f, 0), Limb(0.19f, 0.8f, trousers, Ink));
        return new FigureJoints { root = root, body = body, head = head, leftArm = leftArm, rightArm = rightArm, leftLeg = leftLeg, rightLeg = rightLeg };
    }

    static SceneObject Part(string name, SceneObject parent, Vector3 at, Mesh mesh)
    {
        var o = new SceneObject(name, parent) { layer = Layers.Figures };
        o.transform.localPosition = at;
        o.AddComponent<MeshRenderer>(r => r.mesh = mesh);
        return o;
    }

    /// <summary>
    /// Heights are measured from the feet, as the body sits at the root's origin. The boxes overlap
    /// slightly, for example trousers up to 0.96 and shirt from 0.93, so no gap shows.
    /// </summary>
    static Mesh Torso(Color shirt, Color trousers) => new MeshBuilder()
        .Box(new Vector3(0, 0.86f, 0), new Vector3(0.46f, 0.2f, 0.28f), trousers)
        .Box(new Vector3(0, 1.18f, 0), new Vector3(0.52f, 0.5f, 0.3f), shirt)
        .Box(new Vector3(0, 1.44f, 0.0f), new Vector3(0.6f, 0.1f, 0.32f), MeshBuilder.Shade(shirt, 0.92f))
        .Box(new Vector3(0, 1.5f, 0), new Vector3(0.14f, 0.1f, 0.14f), Skin)
        .Build();

    static Mesh Head(Color hair) => new MeshBuilder()
        .Sphere(MeshBuilder.Place(new Vector3(0, 0.16f, 0), new Vector3(0.42f, 0.44f, 0.42f)), Skin, smooth: true)
        .Sphere(MeshBuilder.Place(new Vector3(0, 0.28f, -0.03f), new Vector3(0.46f, 0.3f, 0.46f)), hair, smooth: true)
        .Box(new Vector3(-0.08f, 0.17f, 0.2f), new Vector3(0.05f, 0.07f, 0.03f), Ink)
        .Box(new Vector3(0.08f, 0.17f, 0.2f), new Vector3(0.05f, 0.07f, 0.03f), Ink)
        .Build();

    /// <summary>A limb hanging down from its joint, with a hand or shoe at the end.</summary>
    static Mesh Limb(float thickness, float length, Color sleeve, Color end) => new MeshBuilder()
        .Box(new Vector3(0, -length * 0.42f, 0), new Vector3(thickness, length * 0.84f, thickness), sleeve)
        .Box(new Vector3(0, -length * 0.92f, thickness * 0.18f), new Vector3(thickness * 1.05f, length * 0.16f, thickness * 1.35f), end)
        .Build();
}
