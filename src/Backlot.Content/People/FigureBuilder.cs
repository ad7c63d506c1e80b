/*
 * Assembles a person as a tree of scene objects, from the body up to the head and out to the hands
 * and feet. Build derives one FigureFrame from the look, and both the joint offsets and the meshes
 * are sized from it, so neighbouring parts meet. The object names form the paths in FigureBones
 * that clips key, so a renamed or reparented joint no longer matches its clips.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.People;

/// <summary>
/// Builds a jointed low-poly person from a look: one object per joint (<see cref="FigureBones"/>), each with the
/// mesh of its body part, and an <see cref="Animator"/> on the root playing <see cref="PersonController"/>. The
/// root stands on its feet at its origin, facing +z. Props (megaphone, broom) rest at zero scale until a clip
/// brings them out.
/// </summary>
public static class FigureBuilder
{
    public static SceneObject Build(FigureLook look, SceneObject? parent = null, string name = "Figure", Runtime? runtime = null)
    {
        // The frame clamps the look's height to 0.8 to 1.25, so a height of 2 builds the same body
        // as 1.25.
        var f = new FigureFrame(look);
        // The root comes before the build scope because the scope is taken from the root's own
        // runtime.
        var root = new SceneObject(name, parent, runtime);
        using (root.runtime.Lifecycle.Build())
        {
            var body = Joint("Body", root, Vector3.Zero, null);
            // Each offset from here up is the length of the part below: at height 1 the hips sit
            // at 0.445 and the head joint at 0.445 + 0.03 + 0.07 + 0.15 + 0.035 = 0.73.
            var hips = Joint("Hips", body, new Vector3(0, f.hipHeight, 0), BodyParts.Hips(look, f));
            var spine = Joint("Spine", hips, new Vector3(0, 0.03f, 0), BodyParts.Belly(look, f));
            var chest = Joint("Chest", spine, new Vector3(0, f.spineLength, 0), BodyParts.Chest(look, f));
            var neck = Joint("Neck", chest, new Vector3(0, f.chestLength, 0), BodyParts.Neck(look, f));
            var head = Joint("Head", neck, new Vector3(0, f.neckLength, 0), HeadParts.Head(look, f));
            HeadParts.AddFace(head, look, f);
            for (int side = -1; side <= 1; side += 2) Arm(chest, look, f, side);
            for (int side = -1; side <= 1; side += 2) Leg(hips, look, f, side);
            root.AddComponent<Animator>().controller = PersonController.Get(root.runtime);
        }
        return root;
    }

    static void Arm(SceneObject chest, FigureLook look, FigureFrame f, int side)
    {
        // A side of -1 is the left at -x and 1 the right at +x; the sign also mirrors the tilt
        // below, which holds both hands a little away from the hips.
        string s = side < 0 ? "L" : "R";
        var arm = Joint("Arm" + s, chest, new Vector3(side * f.shoulder, f.chestLength - 0.035f, 0), BodyParts.UpperArm(look, f));
        arm.transform.localRotation = Angles.FromEuler(new Vector3(0, 0, side * 4));
        var fore = Joint("Forearm" + s, arm, new Vector3(0, -f.upperArm, 0), BodyParts.Forearm(look, f));
        var hand = Joint("Hand" + s, fore, new Vector3(0, -f.forearm, 0), BodyParts.Hand(look, f));
        if (side > 0)
        {
            Prop("Megaphone", hand, Props.Megaphone());
            Prop("Broom", hand, Props.Broom());
        }
    }

    static void Leg(SceneObject hips, FigureLook look, FigureFrame f, int side)
    {
        string s = side < 0 ? "L" : "R";
        // The -0.01 takes back the 0.01 that hipHeight adds, so thigh and shin end exactly one
        // ankle height, 0.045, above the ground.
        var leg = Joint("Leg" + s, hips, new Vector3(side * f.hipWidth, -0.01f, 0), BodyParts.Thigh(look, f));
        var shin = Joint("Shin" + s, leg, new Vector3(0, -f.thighLength, 0), BodyParts.Shin(look, f));
        Joint("Foot" + s, shin, new Vector3(0, -f.shinLength, 0), BodyParts.Foot(look, f));
    }

    static void Prop(string name, SceneObject hand, Mesh mesh)
    {
        var prop = Joint(name, hand, Vector3.Zero, mesh);
        // Zero scale hides the prop while its joint and mesh stay in the tree, so a clip only has
        // to key the scale.
        prop.transform.localScale = Vector3.Zero;
    }

    internal static SceneObject Joint(string name, SceneObject parent, Vector3 at, Mesh? mesh)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = at;
        // A null mesh leaves a bare pivot, as for Body, which only carries its children.
        if (mesh != null) o.AddComponent<MeshRenderer>(r => r.mesh = mesh);
        return o;
    }

    internal static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);
}
