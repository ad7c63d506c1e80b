using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>Preferred sizes of rectangles and the top-down layout pass.</summary>
public static class UiLayout
{
    public static float PreferredWidth(UiRect r)
    {
        if (r.element is { preferredWidth: >= 0 } e) return e.preferredWidth;
        if (r.layout != null) return r.layout.PreferredWidth(r);
        if (r.graphic is ISizedContent c) return c.PreferredWidth();
        return r.sizeDelta.X;
    }

    public static float PreferredHeight(UiRect r, float width)
    {
        if (r.element is { preferredHeight: >= 0 } e) return e.preferredHeight;
        if (r.layout != null) return r.layout.PreferredHeight(r, width);
        if (r.graphic is ISizedContent c) return c.PreferredHeight(width);
        return r.sizeDelta.Y;
    }

    public static float MinWidth(UiRect r) => r.element is { minWidth: >= 0 } e ? e.minWidth : 0;
    public static float MinHeight(UiRect r) => r.element is { minHeight: >= 0 } e ? e.minHeight : 0;
    public static float FlexibleWidth(UiRect r) => r.element?.flexibleWidth ?? 0;
    public static float FlexibleHeight(UiRect r) => r.element?.flexibleHeight ?? 0;

    /// <summary>Whether a layout group places this child.</summary>
    public static bool Takes(UiRect child) =>
        child.owner.activeSelf && !child.owner.destroyed && child.element is not { ignoreLayout: true };

    /// <summary>Runs fitters and layout groups under <paramref name="r"/>, parents before children.</summary>
    public static void Run(UiRect r, Vector2 parentSize)
    {
        if (r.fitter is { } f && f.isActiveAndEnabled) f.Fit(r, parentSize);
        var size = r.isRootCanvas ? UiRect.CanvasSize : r.SizeIn(parentSize);
        if (r.layout is Component { isActiveAndEnabled: true }) r.layout.Place(r, size);
        if (r.graphic is UiText { isActiveAndEnabled: true } text) text.Prepare(size);
        RunChildren(r.owner, size);
    }

    static void RunChildren(SceneObject o, Vector2 size)
    {
        var children = o.children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.activeSelf || c.destroyed) continue;
            if (c.GetComponent<UiRect>() is { } cr) Run(cr, size);
            else RunChildren(c, size);
        }
    }

    /// <summary>
    /// The live children a layout group places, in order, into a reused list. The list has room for the hidden children
    /// too, so one that shows later makes it no larger.
    /// </summary>
    public static void Collect(UiRect self, List<UiRect> into)
    {
        into.Clear();
        var children = self.owner.children;
        into.EnsureCapacity(children.Count);
        for (int i = 0; i < children.Count; i++)
            if (children[i].GetComponent<UiRect>() is { } cr && Takes(cr)) into.Add(cr);
    }

    /// <summary>
    /// Places and sets everything under <paramref name="r"/>, shown or hidden, as a layout pass would: a part kept hidden
    /// until the game unlocks it then shows without making its groups' lists and its texts' layouts in that frame.
    /// </summary>
    public static void Prime(UiRect r)
    {
        // A hidden rectangle has no group or graphic attached: they are its object's own components.
        if (r.owner.GetComponent<ILayoutGroup>() is UiPart { enabled: true } and ILayoutGroup group) group.Place(r, r.size);
        if (r.owner.GetComponent<UiText>() is { enabled: true } text) text.Prepare(r.size);
        PrimeChildren(r.owner);
    }

    static void PrimeChildren(SceneObject o)
    {
        var children = o.children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.destroyed) continue;
            if (c.GetComponent<UiRect>() is { } cr) Prime(cr);
            else PrimeChildren(c);
        }
    }

    /// <summary>Puts a child's top-left corner at (x, y down from the top) inside its parent, with the given size.</summary>
    public static void PlaceTopLeft(UiRect child, float x, float yDown, float width, float height)
    {
        child.anchorMin = child.anchorMax = new Vector2(0, 1);
        child.sizeDelta = new Vector2(width, height);
        child.anchoredPosition = new Vector2(x + child.pivot.X * width, -yDown - (1 - child.pivot.Y) * height);
    }
}

/// <summary>A graphic whose content has a natural size, such as text.</summary>
public interface ISizedContent
{
    float PreferredWidth();
    float PreferredHeight(float width);
}
