using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Content.People;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Audition;

/// <summary>What the casting manager handles: the hand that holds the résumé's corner and the two placards.</summary>
static class CastingProps
{
    static readonly Color Wood = new(0.58f, 0.4f, 0.26f);

    /// <summary>
    /// The manager's own hand, in their skin and sleeve, reaching over the desk's front edge to pinch the résumé's lower
    /// corner: palm towards the paper, four fingers leaning in over the sheet, the thumb out to the side.
    /// </summary>
    public static SceneObject Hand(SceneObject desk, FigureLook look)
    {
        var hand = new SceneObject("Hand", desk);
        hand.transform.localPosition = AuditionClips.HandRest;
        var lean = Matrix4x4.CreateRotationZ(0.4f);
        var m = new MeshBuilder();
        m.Cylinder(Matrix4x4.CreateScale(0.1f, 0.8f, 0.09f) * Matrix4x4.CreateTranslation(0, -0.54f, 0.01f) * lean, look.top, 10);
        m.Cylinder(Matrix4x4.CreateScale(0.108f, 0.035f, 0.098f) * Matrix4x4.CreateTranslation(0, -0.13f, 0.01f) * lean, Palette.Paper, 10);
        m.Box(Matrix4x4.CreateScale(0.082f, 0.1f, 0.036f) * Matrix4x4.CreateTranslation(0, -0.055f, 0) * lean, look.skin);
        m.Cylinder(Matrix4x4.CreateScale(0.07f, 0.05f, 0.05f) * Matrix4x4.CreateTranslation(0, -0.1f, 0.005f) * lean, look.skin, 8);
        float[] lengths = [0.062f, 0.072f, 0.068f, 0.054f];
        for (int i = 0; i < 4; i++)
        {
            float x = -0.03f + i * 0.02f, len = lengths[i];
            var finger = Matrix4x4.CreateRotationX(0.22f) * Matrix4x4.CreateRotationZ(-(i - 1.5f) * 0.06f) * Matrix4x4.CreateTranslation(x, -0.005f, 0) * lean;
            m.Cylinder(Matrix4x4.CreateScale(0.019f, len, 0.02f) * Matrix4x4.CreateTranslation(0, len / 2, 0) * finger, look.skin, 6);
            m.Sphere(Matrix4x4.CreateScale(0.019f) * Matrix4x4.CreateTranslation(0, len, 0) * finger, look.skin);
            m.Box(Matrix4x4.CreateScale(0.012f, 0.01f, 0.004f) * Matrix4x4.CreateTranslation(0, len - 0.006f, -0.011f) * finger, Tint(look.skin, 1.12f));
        }
        var thumb = Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateTranslation(-0.038f, -0.08f, 0.006f) * lean;
        m.Cylinder(Matrix4x4.CreateScale(0.024f, 0.045f, 0.024f) * Matrix4x4.CreateTranslation(0, 0.022f, 0) * thumb, look.skin, 6);
        m.Sphere(Matrix4x4.CreateScale(0.024f) * Matrix4x4.CreateTranslation(0, 0.045f, 0) * thumb, look.skin);
        hand.AddComponent<MeshRenderer>(r => { r.mesh = m.Build(); r.castShadows = false; });
        return hand;
    }

    /// <summary>
    /// A placard gripped in the fist: the stick runs through the fist at the angle between the arm at rest and the
    /// arm raised, so the board stands up in both; a cream-rimmed board with a tick (yes) or a cross (no) painted
    /// on the face turned to the camera. Its word shows over it while the drag leans that way.
    /// </summary>
    public static SceneObject Sign(SceneObject hand, string name, Color colour, string key, bool yes, out WorldText text)
    {
        var sign = new SceneObject(name, hand);
        sign.transform.localPosition = new Vector3(0, -0.022f, 0);
        sign.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 2.41f);
        var m = new MeshBuilder();
        m.Cylinder(new Vector3(0, 0.06f, 0), 0.009f, 0.2f, Wood, 6);
        m.Box(new Vector3(0, 0.24f, 0.004f), new Vector3(0.3f, 0.2f, 0.018f), Palette.Cream);
        m.Box(new Vector3(0, 0.24f, 0.012f), new Vector3(0.26f, 0.16f, 0.008f), colour);
        var face = Matrix4x4.CreateTranslation(0, 0.24f, 0.018f);
        if (yes)
        {
            m.Box(Matrix4x4.CreateScale(0.03f, 0.07f, 0.006f) * Matrix4x4.CreateRotationZ(0.75f) * Matrix4x4.CreateTranslation(-0.03f, -0.005f, 0) * face, Palette.Paper);
            m.Box(Matrix4x4.CreateScale(0.03f, 0.12f, 0.006f) * Matrix4x4.CreateRotationZ(-0.6f) * Matrix4x4.CreateTranslation(0.02f, 0.01f, 0) * face, Palette.Paper);
        }
        else
        {
            m.Box(Matrix4x4.CreateScale(0.03f, 0.12f, 0.006f) * Matrix4x4.CreateRotationZ(0.78f) * face, Palette.Paper);
            m.Box(Matrix4x4.CreateScale(0.03f, 0.12f, 0.006f) * Matrix4x4.CreateRotationZ(-0.78f) * face, Palette.Paper);
        }
        sign.AddComponent<MeshRenderer>(r => r.mesh = m.Build());
        var at = new SceneObject(name + "Text", sign);
        at.transform.localPosition = new Vector3(0, 0.24f, 0.03f);
        text = at.AddComponent<WorldText>(t =>
        {
            t.text = Game.Shell.Languages.Localization.GetText(key);
            t.size = 72;
            t.color = Palette.Paper;
            t.outline = Palette.Ink;
        });
        at.SetActive(false);
        return sign;
    }

    static Color Tint(Color c, float k) => new(Math.Min(1, c.r * k), Math.Min(1, c.g * k), Math.Min(1, c.b * k), c.a);
}
