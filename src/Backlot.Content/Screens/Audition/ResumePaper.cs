using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Content.Screens.Audition;

/// <summary>
/// The résumé on its clipboard, facing the camera: a heading, the candidate's photo clipped on in the middle, and
/// below it the sex sign beside the age. The photo is the candidate's own portrait, set when a résumé is shown. The
/// sheet keeps to four parts (board, two signs, age), the board carrying the photo and both captions.
/// </summary>
static class ResumePaper
{
    public static readonly Vector2 Size = new(0.44f, 0.58f);
    public const float PhotoSide = 0.21f;
    static readonly Vector3 RowAt = new(0, -0.21f, 0);

    public static SceneObject Build(SceneObject desk, out SceneObject photo, out SceneObject male, out SceneObject female, out WorldText age)
    {
        var paper = new SceneObject("Paper", desk);
        paper.transform.localPosition = new Vector3(0, 0.72f, -0.3f);
        var board = new SceneObject("Board", paper);
        board.AddComponent<MeshRenderer>(r => r.mesh = Board().Build());
        // The portrait lies on the print in the middle of the board, a little in front of it.
        photo = board;
        Caption(board, new Vector3(0, 0.245f, -0.02f), "Audition_Resume", 40);
        Caption(board, RowAt + new Vector3(0.075f, 0.065f, -0.02f), "Audition_Age", 36);
        male = Symbol(paper, "MaleIcon", Palette.Blue, true);
        female = Symbol(paper, "FemaleIcon", Palette.Pink, false);
        male.SetActive(false);
        female.SetActive(false);
        var ageAt = new SceneObject("AgeText", paper);
        ageAt.transform.localPosition = RowAt + new Vector3(0.075f, -0.02f, -0.02f);
        age = ageAt.AddComponent<WorldText>(t => { t.size = 120; t.color = Palette.Ink; t.outline = Palette.Paper; });
        return paper;
    }

    /// <summary>A wooden clipboard, the sheet with a gold band under its heading, a steel clip, and the white print clipped on.</summary>
    static MeshBuilder Board()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0, 0.012f), new Vector3(Size.X + 0.06f, Size.Y + 0.08f, 0.02f), new Color(0.7f, 0.5f, 0.3f), top: new Color(0.78f, 0.58f, 0.36f));
        m.Box(Vector3.Zero, new Vector3(Size.X, Size.Y, 0.01f), Palette.Paper);
        m.Box(new Vector3(0, 0.205f, -0.0058f), new Vector3(Size.X - 0.06f, 0.006f, 0.002f), Palette.GoldLight);
        m.Box(new Vector3(0, 0.31f, -0.012f), new Vector3(0.18f, 0.05f, 0.02f), new Color(0.62f, 0.64f, 0.7f), top: new Color(0.85f, 0.86f, 0.9f));
        m.Cylinder(Matrix4x4.CreateScale(0.03f, 0.12f, 0.03f) * Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.335f, -0.02f),
            new Color(0.5f, 0.52f, 0.58f), 8);
        float print = PhotoSide + 0.03f;
        m.Box(new Vector3(0.004f, -0.006f, -0.006f), new Vector3(print, print, 0.001f), new Color(0.78f, 0.72f, 0.62f));
        m.Box(new Vector3(0, 0, -0.008f), new Vector3(print, print, 0.002f), Color.white);
        m.Box(new Vector3(-0.065f, PhotoSide / 2 + 0.01f, -0.011f), new Vector3(0.018f, 0.07f, 0.003f), new Color(0.6f, 0.63f, 0.7f));
        return m;
    }

    /// <summary>A caption over the board, <paramref name="at"/> from its middle.</summary>
    static void Caption(SceneObject board, Vector3 at, string key, float size)
    {
        var text = board.AddComponent<WorldText>(t => { t.size = size; t.color = Palette.InkSoft; t.outline = Palette.Paper; t.offset = at; });
        board.AddComponent<Localized3DText>(l => { l.key = key; l.textMesh = text; });
    }
    /// <summary>The sex sign printed on the résumé: a ring with an arrow for a man, with a cross for a woman.</summary>
    static SceneObject Symbol(SceneObject paper, string name, Color colour, bool male)
    {
        var m = new MeshBuilder();
        Ring(m, 0.05f, 0.09f, colour, 20);
        if (male)
        {
            m.Box(Matrix4x4.CreateScale(0.025f, 0.09f, 0.01f) * Matrix4x4.CreateRotationZ(-MathF.PI / 4) * Matrix4x4.CreateTranslation(0.075f, 0.075f, 0), colour);
            m.Box(Matrix4x4.CreateScale(0.06f, 0.025f, 0.01f) * Matrix4x4.CreateTranslation(0.1f, 0.115f, 0), colour);
            m.Box(Matrix4x4.CreateScale(0.025f, 0.06f, 0.01f) * Matrix4x4.CreateTranslation(0.118f, 0.095f, 0), colour);
        }
        else
        {
            m.Box(Matrix4x4.CreateScale(0.025f, 0.1f, 0.01f) * Matrix4x4.CreateTranslation(0, -0.12f, 0), colour);
            m.Box(Matrix4x4.CreateScale(0.08f, 0.025f, 0.01f) * Matrix4x4.CreateTranslation(0, -0.13f, 0), colour);
        }
        var o = new SceneObject(name, paper);
        o.transform.localPosition = RowAt + new Vector3(-0.1f, male ? -0.01f : 0.025f, -0.012f);
        o.transform.localScale = new Vector3(0.62f);
        o.AddComponent<MeshRenderer>(r => { r.mesh = m.Build(); r.unlit = true; r.castShadows = false; });
        return o;
    }

    /// <summary>
    /// A flat ring facing the camera, seen from either side. Its middle is open, so the sheet under it shows through
    /// and takes the same wash as the rest of the sheet while the résumé is swiped.
    /// </summary>
    static void Ring(MeshBuilder m, float inner, float outer, Color colour, int sides)
    {
        for (int s = 0; s < sides; s++)
        {
            float a0 = MathF.Tau * s / sides, a1 = MathF.Tau * (s + 1) / sides;
            var d0 = new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0);
            var d1 = new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0);
            Vector3 i0 = d0 * inner, o0 = d0 * outer, o1 = d1 * outer, i1 = d1 * inner;
            m.Quad(i0, o0, o1, i1, colour);
            m.Quad(i1, o1, o0, i0, colour);
        }
    }
}
