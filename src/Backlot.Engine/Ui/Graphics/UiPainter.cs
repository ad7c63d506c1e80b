using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>Paints the canvases of a UI system in order, with masks as clips and canvas groups as alpha.</summary>
sealed class UiPainter(UiSystem system)
{
    float viewHeight;
    // The pixels this painting can reach: a graphic wholly outside them is not handed to the canvas at all.
    SKRect reachable;
    readonly Rendering.PaintLedger ledger = new();
    // Where each canvas's things start in this frame's record, and in the last frame's.
    List<int> rootStarts = new(), lastRootStarts = new();
    int recordCount, lastRecordCount, viewWidth;
    readonly Rendering.PaintChanges scratch = new();

    /// <summary>After <see cref="Changes"/>: how many of the first canvases paint exactly as they did last frame.</summary>
    public int steadyCanvases { get; private set; }

    /// <summary>
    /// After <see cref="Changes"/>: how many of the first canvases change little (a badge's bob in the HUD) under one
    /// that changes over a quarter of the view or more (a panel fading in); at least <see cref="steadyCanvases"/>.
    /// </summary>
    public int quietCanvases { get; private set; }

    /// <summary>
    /// Walks what <see cref="Paint(SKCanvas, int, int)"/> would paint and adds to <paramref name="changes"/> where it will differ from the
    /// last frame: each graphic and mask is recorded with how it looks and where it lands on the view.
    /// </summary>
    public void Changes(Rendering.PaintChanges changes, int width, int height)
    {
        viewHeight = height;
        viewWidth = width;
        float scale = width / ScreenInfo.UiWidth;
        ledger.Begin();
        (rootStarts, lastRootStarts) = (lastRootStarts, rootStarts);
        lastRecordCount = recordCount;
        rootStarts.Clear();
        var order = system.drawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            var c = order[i];
            if (!c.isActiveAndEnabled || !c.isSortingRoot) continue;
            rootStarts.Add(ledger.count);
            var r = c.ui;
            r.Resolve(scale, out var size, out var m);
            RecordNode(r, size, m, UiTree.InheritedAlpha(r.parentRect), UiTree.ScaleInMotion(r), top: true);
        }
        int total = recordCount = ledger.count;
        ledger.End(changes, width, height);
        int steady = 0;
        while (steady < rootStarts.Count && (steady + 1 < rootStarts.Count ? rootStarts[steady + 1] : total) <= ledger.firstDifference) steady++;
        steadyCanvases = steady;
        quietCanvases = Quiet(steady, (long)width * height);
    }

    /// <summary>The canvases under the first whose own change covers a quarter of the view, if together they change less.</summary>
    int Quiet(int steady, long view)
    {
        for (int r = steady; r < rootStarts.Count; r++)
        {
            scratch.Clear();
            ledger.AddChanges(scratch, rootStarts[r], r + 1 < rootStarts.Count ? rootStarts[r + 1] : recordCount, viewWidth, (int)viewHeight);
            if (scratch.area * 4 < view) continue;
            if (r == steady) return steady;
            scratch.Clear();
            return CanvasChanges(r, scratch) && scratch.area * 4 < view ? r : steady;
        }
        return steady;
    }

    /// <summary>
    /// After <see cref="Changes"/>: adds to <paramref name="into"/> where the first <paramref name="count"/> canvases'
    /// paint changed since the last frame, and answers false when either frame painted fewer; that they were the same
    /// canvases is for the caller to know (<see cref="CanvasesKey"/>).
    /// </summary>
    public bool CanvasChanges(int count, Rendering.PaintChanges into)
    {
        if (count <= steadyCanvases) return true;
        if (count > rootStarts.Count || count > lastRootStarts.Count) return false;
        // A place counts for the first canvases if it was theirs in either frame.
        int end = Math.Max(count < rootStarts.Count ? rootStarts[count] : recordCount, count < lastRootStarts.Count ? lastRootStarts[count] : lastRecordCount);
        ledger.AddChanges(into, 0, end, viewWidth, (int)viewHeight);
        return true;
    }

    /// <summary>A number for which canvases the first <paramref name="count"/> painted are, in their order.</summary>
    public int CanvasesKey(int count)
    {
        var h = new HashCode();
        h.Add(count);
        var order = system.drawOrder;
        for (int i = 0, n = 0; i < order.Count && n < count; i++)
        {
            var c = order[i];
            if (!c.isActiveAndEnabled || !c.isSortingRoot) continue;
            h.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(c));
            n++;
        }
        return h.ToHashCode();
    }

    void RecordNode(UiRect r, Vector2 size, Matrix3x2 m, float alpha, bool scaling, bool top)
    {
        if (r.canvas is { } own && !top && (own.overrideSorting || !own.isActiveAndEnabled)) return;
        if (r.group is { isActiveAndEnabled: true } g) alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
        if (alpha <= 0.002f) return;
        scaling |= r.owner.transform.scaleInMotion;
        var area = DrawRect(UiRect.RectOf(size, r.pivot));
        bool clip = r.mask is { isActiveAndEnabled: true };
        if (r.graphic is { isActiveAndEnabled: true } graphic || clip)
        {
            var shown = r.graphic is { isActiveAndEnabled: true } gr ? gr : null;
            float margin = shown?.PaintMargin(area) ?? 0;
            var reach = area;
            reach.Inflate(margin, margin);
            // A picture put down resampled while its scale moved is painted anew once it stops, though it stays put.
            int look = HashCode.Combine(shown?.PaintState() ?? 0, alpha, m, clip, scaling);
            var bounds = ToSk(m).MapRect(reach);
            bounds.Inflate(2, 2);
            ledger.Record(r, look, bounds);
        }
        RecordChildren(r.owner, size, r.pivot, m, alpha, scaling);
    }

    void RecordChildren(SceneObject o, Vector2 size, Vector2 pivot, Matrix3x2 m, float alpha, bool scaling)
    {
        var children = o.children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.activeSelf || c.destroyed) continue;
            if (c.GetComponent<UiRect>() is { } cr)
                RecordNode(cr, cr.SizeIn(size), cr.LocalToParent(size, pivot) * m, alpha, scaling, top: false);
            else RecordChildren(c, size, pivot, m, alpha, scaling);
        }
    }

    public void Paint(SKCanvas canvas, int width, int height) => Paint(canvas, width, height, 0, int.MaxValue);

    /// <summary>Paints the canvases from the <paramref name="from"/>th painted up to, not including, the <paramref name="to"/>th.</summary>
    public void Paint(SKCanvas canvas, int width, int height, int from, int to)
    {
        viewHeight = height;
        reachable = canvas.DeviceClipBounds;
        float scale = width / ScreenInfo.UiWidth;
        var order = system.drawOrder;
        for (int i = 0, n = -1; i < order.Count; i++)
        {
            var c = order[i];
            if (!c.isActiveAndEnabled || !c.isSortingRoot) continue;
            if (++n < from) continue;
            if (n >= to) break;
            var r = c.ui;
            r.Resolve(scale, out var size, out var m);
            int save = canvas.Save();
            var parent = r.parentRect;
            if (parent != null) ClipAncestors(canvas, parent, scale);
            system.paints.scaling = UiTree.ScaleInMotion(r);
            PaintNode(canvas, r, size, m, UiTree.InheritedAlpha(parent), top: true);
            system.paints.scaling = false;
            canvas.RestoreToCount(save);
        }
        canvas.ResetMatrix();
    }

    void ClipAncestors(SKCanvas canvas, UiRect r, float scale)
    {
        if (r.parentRect is { } p) ClipAncestors(canvas, p, scale);
        if (r.mask is not { isActiveAndEnabled: true }) return;
        r.Resolve(scale, out var size, out var m);
        canvas.SetMatrix(ToSk(m));
        canvas.ClipRect(DrawRect(UiRect.RectOf(size, r.pivot)), SKClipOperation.Intersect, true);
    }

    void PaintNode(SKCanvas canvas, UiRect r, Vector2 size, Matrix3x2 m, float alpha, bool top)
    {
        if (r.canvas is { } own && !top && (own.overrideSorting || !own.isActiveAndEnabled)) return;
        if (r.group is { isActiveAndEnabled: true } g) alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
        if (alpha <= 0.002f) return;
        var paints = system.paints;
        bool scaling = paints.scaling;
        paints.scaling |= r.owner.transform.scaleInMotion;
        var area = DrawRect(UiRect.RectOf(size, r.pivot));
        if (r.graphic is { isActiveAndEnabled: true } graphic && Reaches(graphic, area, m))
        {
            canvas.SetMatrix(ToSk(m));
            graphic.Paint(canvas, area, alpha, system.paints);
        }
        bool clip = r.mask is { isActiveAndEnabled: true };
        int save = 0;
        if (clip)
        {
            save = canvas.Save();
            canvas.SetMatrix(ToSk(m));
            canvas.ClipRect(area, SKClipOperation.Intersect, true);
        }
        PaintChildren(canvas, r.owner, size, r.pivot, m, alpha);
        if (clip) canvas.RestoreToCount(save);
        paints.scaling = scaling;
    }

    void PaintChildren(SKCanvas canvas, SceneObject o, Vector2 size, Vector2 pivot, Matrix3x2 m, float alpha)
    {
        var children = o.children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.activeSelf || c.destroyed) continue;
            if (c.GetComponent<UiRect>() is { } cr)
                PaintNode(canvas, cr, cr.SizeIn(size), cr.LocalToParent(size, pivot) * m, alpha, top: false);
            else PaintChildren(canvas, c, size, pivot, m, alpha);
        }
    }

    /// <summary>Whether the graphic, with what it paints past its rectangle, lands on any pixel this painting can change.</summary>
    bool Reaches(UiGraphic graphic, SKRect area, Matrix3x2 m)
    {
        float margin = graphic.PaintMargin(area);
        area.Inflate(margin, margin);
        var bounds = ToSk(m).MapRect(area);
        bounds.Inflate(2, 2);
        return bounds.IntersectsWith(reachable);
    }

    /// <summary>Own units with y down to overlay pixels (origin top left), from a y-up own-to-view matrix.</summary>
    SKMatrix ToSk(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, viewHeight - m.M32, 0, 0, 1);

    internal static SKRect DrawRect(Backlot.Engine.Geometry.Rect r) => new(r.xMin, -r.yMax, r.xMax, -r.yMin);
}
