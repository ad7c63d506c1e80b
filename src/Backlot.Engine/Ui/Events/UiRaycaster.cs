/*
 * Answers pointer queries by walking the canvases' object trees against the order in which they
 * are painted. Each sorting root starts from its resolved size and own-to-view matrix; Hit and
 * HitChildren then call each other down the tree, passing matrix and blocking state along. A
 * returned graphic ends the search at every level, so gathering works by storing hits and
 * returning null. Nothing is kept between calls.
 */
using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>Finds the UI graphics under a point: canvases top first, later children before earlier ones and before their parent.</summary>
static class UiRaycaster
{
    /// <summary>The top-most graphic under the point.</summary>
    public static UiGraphic? Raycast(UiSystem system, Vector2 point, float scale) => Raycast(system, point, scale, null);

    /// <summary>Every graphic under the point, top-most first, added to <paramref name="all"/>.</summary>
    public static void RaycastAll(UiSystem system, Vector2 point, float scale, List<UiGraphic> all) => Raycast(system, point, scale, all);

    // With a list every hit is gathered into it and none returned; without one the first hit ends the search.
    static UiGraphic? Raycast(UiSystem system, Vector2 point, float scale, List<UiGraphic>? all)
    {
        var order = system.drawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var c = order[i];
            if (!c.isActiveAndEnabled || !c.isSortingRoot) continue;
            var r = c.ui;
            var parent = r.parentRect;
            // The walk starts at this canvas, so masks and disabled canvases above it would go
            // unnoticed unless checked here.
            if (parent != null && !AncestorsAdmit(parent, point, scale)) continue;
            r.Resolve(scale, out var size, out var m);
            if (Hit(r, size, m, point, UiTree.BlocksRaycasts(parent), top: true, all) is { } g) return g;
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
            // A matrix without an inverse, as from a zero scale, covers no area and admits
            // nothing.
            if (!Matrix3x2.Invert(m, out var inv) || !UiRect.RectOf(size, a.pivot).Contains(Vector2.Transform(point, inv))) return false;
        }
        return true;
    }

    static UiGraphic? Hit(UiRect r, Vector2 size, Matrix3x2 m, Vector2 point, bool blocks, bool top, List<UiGraphic>? all)
    {
        if (r.canvas is { } own && !top && (own.overrideSorting || !own.isActiveAndEnabled)) return null;
        // With blocks false and a group that blocks, the result stays false unless the group
        // ignores its parents. The walk goes on even when false, since a deeper group may switch
        // blocking back on.
        if (r.group is { isActiveAndEnabled: true } g) blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;
        if (!Matrix3x2.Invert(m, out var inv)) return null;
        var local = Vector2.Transform(point, inv);
        var area = UiRect.RectOf(size, r.pivot);
        // A mask cuts off the whole subtree; without one, children outside the rectangle can still
        // be hit.
        if (r.mask is { isActiveAndEnabled: true } && !area.Contains(local)) return null;
        if (HitChildren(r.owner, size, r.pivot, m, point, blocks, all) is { } child) return child;
        if (blocks && r.graphic is { raycastTarget: true, isActiveAndEnabled: true } graphic &&
            graphic.Contains(local, area) && Filters(r.owner, point))
        {
            if (all == null) return graphic;
            all.Add(graphic);
        }
        return null;
    }

    static UiGraphic? HitChildren(SceneObject o, Vector2 size, Vector2 pivot, Matrix3x2 m, Vector2 point, bool blocks, List<UiGraphic>? all)
    {
        var children = o.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var c = children[i];
            if (!c.activeSelf || c.destroyed) continue;
            // An object without a UiRect hands the size and matrix it was given down unchanged.
            // Row vectors put the child's matrix first in the product.
            var found = c.GetComponent<UiRect>() is { } cr
                ? Hit(cr, cr.SizeIn(size), cr.LocalToParent(size, pivot) * m, point, blocks, top: false, all)
                : HitChildren(c, size, pivot, m, point, blocks, all);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every ray-cast filter on the object and its ancestors must admit the point.</summary>
    static bool Filters(SceneObject o, Vector2 point)
    {
        // Climbs past canvas boundaries, so a filter also governs nested canvases below it.
        for (var a = o; a != null; a = a.parent)
        {
            var cs = a.allComponents;
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is IRaycastFilter f && cs[i].isActiveAndEnabled && !f.IsRaycastLocationValid(point)) return false;
        }
        return true;
    }
}
