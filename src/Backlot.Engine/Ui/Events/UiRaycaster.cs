using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>Finds the top-most UI graphic under a point: canvases top first, later children before earlier ones and before their parent.</summary>
static class UiRaycaster
{
    public static UiGraphic? Raycast(UiSystem system, Vector2 point, float scale)
    {
        var order = system.drawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var c = order[i];
            if (!c.isActiveAndEnabled || !c.isSortingRoot) continue;
            var r = c.ui;
            var parent = r.parentRect;
            if (parent != null && !AncestorsAdmit(parent, point, scale)) continue;
            r.Resolve(scale, out var size, out var m);
            if (Hit(r, size, m, point, UiTree.BlocksRaycasts(parent), top: true) is { } g) return g;
        }
        return null;
    }

    static bool AncestorsAdmit(UiRect r, Vector2 point, float scale)
    {
        for (var a = r; a != null; a = a.parentRect)
        {
            if (a.canvas is { isActiveAndEnabled: false }) return false;
            if (a.mask is not { isActiveAndEnabled: true }) continue;
            a.Resolve(scale, out var size, out var m);
            if (!Matrix3x2.Invert(m, out var inv) || !UiRect.RectOf(size, a.pivot).Contains(Vector2.Transform(point, inv))) return false;
        }
        return true;
    }

    static UiGraphic? Hit(UiRect r, Vector2 size, Matrix3x2 m, Vector2 point, bool blocks, bool top)
    {
        if (r.canvas is { } own && !top && (own.overrideSorting || !own.isActiveAndEnabled)) return null;
        if (r.group is { isActiveAndEnabled: true } g) blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;
        if (!Matrix3x2.Invert(m, out var inv)) return null;
        var local = Vector2.Transform(point, inv);
        var area = UiRect.RectOf(size, r.pivot);
        if (r.mask is { isActiveAndEnabled: true } && !area.Contains(local)) return null;
        if (HitChildren(r.owner, size, r.pivot, m, point, blocks) is { } child) return child;
        if (blocks && r.graphic is { raycastTarget: true, isActiveAndEnabled: true } graphic &&
            graphic.Contains(local, area) && Filters(r.owner, point)) return graphic;
        return null;
    }

    static UiGraphic? HitChildren(SceneObject o, Vector2 size, Vector2 pivot, Matrix3x2 m, Vector2 point, bool blocks)
    {
        var children = o.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var c = children[i];
            if (!c.activeSelf || c.destroyed) continue;
            var found = c.GetComponent<UiRect>() is { } cr
                ? Hit(cr, cr.SizeIn(size), cr.LocalToParent(size, pivot) * m, point, blocks, top: false)
                : HitChildren(c, size, pivot, m, point, blocks);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every ray-cast filter on the object and its ancestors must admit the point.</summary>
    static bool Filters(SceneObject o, Vector2 point)
    {
        for (var a = o; a != null; a = a.parent)
        {
            var cs = a.allComponents;
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is IRaycastFilter f && cs[i].isActiveAndEnabled && !f.IsRaycastLocationValid(point)) return false;
        }
        return true;
    }
}
