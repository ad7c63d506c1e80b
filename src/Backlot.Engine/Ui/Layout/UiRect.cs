using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Input;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>
/// A rectangle placed inside its parent's: anchors (fractions of the parent), a pivot (a fraction of itself), the
/// pivot's offset from the anchors and the size beyond the anchors' span. Units are canvas units, y up. The object's
/// transform adds scale and a turn about z around the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    // Parts of the same object, set by those parts as they go live, so the passes need no look-ups.
    internal UiCanvas? canvas;
    internal UiGraphic? graphic;
    internal CanvasGroup? group;
    internal RectMask? mask;
    internal ILayoutGroup? layout;
    internal SizeFitter? fitter;
    internal LayoutElement? element;

    public static readonly Vector2 CanvasSize = new(ScreenInfo.UiWidth, ScreenInfo.UiHeight);

    protected internal override void OnCreate()
    {
        if (owner.layer == Layers.Default) owner.layer = Layers.UI;
    }

    /// <summary>The nearest ancestor's rectangle; objects without one in between are see-through.</summary>
    public UiRect? parentRect
    {
        get
        {
            for (var p = owner.parent; p != null; p = p.parent)
                if (p.GetComponent<UiRect>() is { } r) return r;
            return null;
        }
    }

    /// <summary>A root canvas fills the view whatever its own values say.</summary>
    public bool isRootCanvas => canvas != null && parentRect == null;

    public Vector2 size { get { Resolve(1f, out var s, out _); return s; } }

    /// <summary>The rectangle in its own units, relative to its pivot.</summary>
    public Rect rect => RectOf(size, pivot);

    /// <summary>The pivot's place in its root canvas's units (origin bottom left).</summary>
    public Vector2 canvasPosition
    {
        get
        {
            Resolve(1f, out _, out var m);
            return Vector2.Transform(Vector2.Zero, m);
        }
    }

    /// <summary>Own units to view pixels (origin bottom left, like the pointer).</summary>
    public Matrix3x2 localToView
    {
        get
        {
            Resolve(runtime.Screen.uiScale, out _, out var m);
            return m;
        }
    }

    /// <summary>The four corners in view pixels (origin bottom left): bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        Resolve(runtime.Screen.uiScale, out var s, out var m);
        var r = RectOf(s, pivot);
        corners[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
    }

    /// <summary>The axis-aligned box of the corners, in view pixels (origin bottom left).</summary>
    public Rect viewRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var lo = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var hi = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.MinMax(lo.X, lo.Y, hi.X, hi.Y);
        }
    }

    /// <summary>Whether a point in view pixels (origin bottom left) lies inside.</summary>
    public bool ContainsViewPoint(Vector2 view)
    {
        Resolve(runtime.Screen.uiScale, out var s, out var m);
        return Matrix3x2.Invert(m, out var inv) && RectOf(s, pivot).Contains(Vector2.Transform(view, inv));
    }

    /// <summary>Sets the size on one axis, whatever the anchors (0 is x).</summary>
    public void SetSize(int axis, float value)
    {
        var parent = parentRect?.size ?? CanvasSize;
        float span = (anchorMax[axis] - anchorMin[axis]) * parent[axis];
        var d = sizeDelta;
        d[axis] = value - span;
        sizeDelta = d;
    }

    internal static Rect RectOf(Vector2 size, Vector2 pivot) => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Size and own-units-to-view matrix, walking up to the root canvas.</summary>
    internal void Resolve(float uiScale, out Vector2 size, out Matrix3x2 toView)
    {
        var parent = parentRect;
        if (parent == null)
        {
            size = canvas != null ? CanvasSize : sizeDelta;
            toView = RootMatrix(uiScale);
            return;
        }
        parent.Resolve(uiScale, out var ps, out var pm);
        size = SizeIn(ps);
        toView = LocalToParent(ps, parent.pivot) * pm;
    }

    internal Matrix3x2 RootMatrix(float uiScale)
    {
        var s = canvas != null ? CanvasSize : sizeDelta;
        var origin = canvas != null ? pivot * s : anchoredPosition;
        return Matrix3x2.CreateTranslation(origin) * Matrix3x2.CreateScale(uiScale);
    }

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (anchorMax - anchorMin) + sizeDelta;

    internal Matrix3x2 LocalToParent(Vector2 parentSize, Vector2 parentPivot)
    {
        var at = -parentPivot * parentSize + parentSize * (anchorMin + (anchorMax - anchorMin) * pivot) + anchoredPosition;
        var t = transform;
        var scale = t.localScale;
        var q = t.localRotation;
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (q != Quaternion.Identity) m *= Matrix3x2.CreateRotation(2f * MathF.Atan2(q.Z, q.W));
        m.Translation += at;
        return m;
    }
}
