using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>
/// Small tree-building helpers, so that a screen's code reads like its tree:
/// <c>UiBuild.Box("Header").Anchor(Align.Top, new(1080, 200)).With&lt;UiShape&gt;(s => s.color = sky).Add(title, close)</c>.
/// </summary>
public static class UiBuild
{
    /// <summary>A root canvas: it fills the view at 1080x1920 units.</summary>
    public static SceneObject Canvas(string name = "Canvas", int sortingOrder = 0, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UiRect>();
        o.AddComponent<UiCanvas>(c => c.sortingOrder = sortingOrder);
        return o;
    }

    /// <summary>An empty rectangle, under <paramref name="parent"/> or at the scene's root until it is added somewhere.</summary>
    public static SceneObject Box(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UiRect>();
        return o;
    }

    public static UiRect Rect(this SceneObject o) => o.GetComponent<UiRect>() ?? o.AddComponent<UiRect>();

    /// <summary>Adds a component, configured before its hooks run.</summary>
    public static SceneObject With<T>(this SceneObject o, Action<T>? configure = null) where T : Component, new()
    {
        if (configure == null) o.AddComponent<T>();
        else o.AddComponent(configure);
        return o;
    }

    /// <summary>Moves <paramref name="children"/> under <paramref name="o"/>, in order, after its current children.</summary>
    public static SceneObject Add(this SceneObject o, params SceneObject[] children)
    {
        foreach (var c in children) c.SetParent(o);
        return o;
    }

    /// <summary>Fills the parent, less an inset on every side.</summary>
    public static SceneObject Stretch(this SceneObject o, float inset = 0) => o.Stretch(new Padding(inset));

    public static SceneObject Stretch(this SceneObject o, Padding inset)
    {
        var r = o.Rect();
        r.anchorMin = Vector2.Zero;
        r.anchorMax = Vector2.One;
        r.pivot = new Vector2(0.5f, 0.5f);
        r.sizeDelta = new Vector2(-inset.horizontal, -inset.vertical);
        r.anchoredPosition = new Vector2((inset.left - inset.right) / 2, (inset.bottom - inset.top) / 2);
        return o;
    }

    /// <summary>Pins a box of <paramref name="size"/> to a point of the parent (its pivot there too), moved by <paramref name="offset"/> (y up).</summary>
    public static SceneObject Anchor(this SceneObject o, Align at, Vector2 size, Vector2 offset = default)
    {
        var r = o.Rect();
        var p = new Vector2(at.X(), 1 - at.FromTop());
        r.anchorMin = r.anchorMax = r.pivot = p;
        r.sizeDelta = size;
        r.anchoredPosition = offset;
        return o;
    }

    /// <summary>Spans the parent's width along one edge (Top or Bottom) with a fixed height, or its height along Left or Right.</summary>
    public static SceneObject Edge(this SceneObject o, Align edge, float thickness, float offset = 0)
    {
        var r = o.Rect();
        (r.anchorMin, r.anchorMax, r.pivot) = edge switch
        {
            Align.Top => (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1)),
            Align.Bottom => (new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0)),
            Align.Left => (new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f)),
            Align.Right => (new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f)),
            _ => throw new ArgumentException("An edge is Top, Bottom, Left or Right", nameof(edge)),
        };
        bool horizontal = edge is Align.Top or Align.Bottom;
        r.sizeDelta = horizontal ? new Vector2(0, thickness) : new Vector2(thickness, 0);
        float inward = edge is Align.Top or Align.Right ? -offset : offset;
        r.anchoredPosition = horizontal ? new Vector2(0, inward) : new Vector2(inward, 0);
        return o;
    }

    /// <summary>Sets the size beyond the anchors' span (with point anchors: the size).</summary>
    public static SceneObject Size(this SceneObject o, float width, float height)
    {
        o.Rect().sizeDelta = new Vector2(width, height);
        return o;
    }

    /// <summary>Asks a layout group for a size, or for a share of the spare room.</summary>
    public static SceneObject Prefer(this SceneObject o, float width = -1, float height = -1, float flexWidth = 0, float flexHeight = 0)
    {
        var e = o.GetComponent<LayoutElement>() ?? o.AddComponent<LayoutElement>();
        e.preferredWidth = width;
        e.preferredHeight = height;
        e.flexibleWidth = flexWidth;
        e.flexibleHeight = flexHeight;
        return o;
    }
}
