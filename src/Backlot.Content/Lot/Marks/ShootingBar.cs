using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Marks;

/// <summary>
/// A studio's shooting bar: a frame of two caps and a stretched middle, a green fill and the percentage, square to
/// the view over the studio's back wall, above everyone in the set.
/// </summary>
public static class ShootingBar
{
    /// <summary>The bar's height in world units; its length is five of these.</summary>
    public const float Scale = 1.15f;

    static readonly Color frame = Palette.Ink, fillColour = Color.FromHex("5BD17A");

    public static ShootingProgress Build(SceneObject area, int id, Vector3 at)
    {
        var holder = new SceneObject("ShootingBar", area);
        holder.transform.localPosition = at;
        var bar = new SceneObject("Bar", holder);
        bar.transform.localScale = new Vector3(Scale, Scale, Scale);
        bar.AddComponent<FacingCamera>();
        // The frame lies just behind the fill's plane (the bar's Y is towards the camera), so the fill always shows.
        var left = Piece(bar, "Left", b => b.Box(new Vector3(0, -0.03f, 0), new Vector3(1, 0.02f, 1), frame));
        var middle = Piece(bar, "Middle", b => b.Box(new Vector3(0, -0.03f, 0), new Vector3(1, 0.02f, 1), frame));
        middle.transform.localEulerAngles = new Vector3(0, 90, 0);
        var right = Piece(bar, "Right", b => b.Box(new Vector3(0, -0.03f, 0), new Vector3(1, 0.02f, 1), frame));
        var fill = Piece(bar, "Fill", b => b.Box(Vector3.Zero, new Vector3(1, 0.01f, 1), fillColour));
        var rate = new SceneObject("Rate", bar);
        var text = rate.AddComponent<WorldText>(t =>
        {
            t.size = 26;
            t.color = Palette.Paper;
            t.outline = Palette.Ink;
        });
        var progress = bar.AddComponent<Progress3D>(p =>
        {
            p.left = left;
            p.middle = middle;
            p.right = right;
            p.fill = fill;
            p.rateText = text;
        });
        bar.SetActive(false);
        return holder.AddComponent<ShootingProgress>(s =>
        {
            s.progress3D = progress;
            s.photostudioId = id;
        });
    }

    static SceneObject Piece(SceneObject parent, string name, Action<MeshBuilder> shape)
    {
        var o = new SceneObject(name, parent);
        var b = new MeshBuilder();
        shape(b);
        o.AddComponent<MeshRenderer>(r =>
        {
            r.mesh = b.Build();
            r.castShadows = false;
            r.receiveShadows = false;
        });
        return o;
    }
}
