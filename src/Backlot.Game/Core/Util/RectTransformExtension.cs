using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Ui;

namespace Backlot.Game.Core.Util;

/// <summary>
/// Rectangles of UI elements in view pixels (origin bottom left, where the pointer lives), and placing one element
/// over another across parents. The UI is drawn over the view, so screen points and the UI's world points are the
/// same pixels: no camera takes part, and the canvas and audition arguments change nothing.
/// </summary>
public static class RectTransformExtension
{
    static Vector2 WorldPosition(UiRect r) => Vector2.Transform(Vector2.Zero, r.localToView);

    static Vector2 WorldScale(UiRect r)
    {
        var s = r.transform.lossyScale;
        return new Vector2(s.X, s.Y) * r.runtime.Screen.uiScale;
    }

    /// <summary>A view point as a point in the element's own units; false when the element has no inverse (scaled to nothing).</summary>
    static bool ToLocal(UiRect r, Vector2 view, out Vector2 local)
    {
        local = default;
        if (!Matrix3x2.Invert(r.localToView, out var inv)) return false;
        local = Vector2.Transform(view, inv);
        return true;
    }

    public static Vector2 GetWorldSize(this UiRect self)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        self.GetWorldCorners(c);
        return Vector2.Abs(c[2] - c[0]);
    }

    public static Rect GetWorldRect(this UiRect self)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        self.GetWorldCorners(c);
        var lo = Vector2.Min(c[1], c[3]);
        var hi = Vector2.Max(c[1], c[3]);
        return Rect.MinMax(lo.X, lo.Y, hi.X, hi.Y);
    }

    /// <summary>Corners 0 and 2 rounded to whole pixels (halves to even).</summary>
    public static Rect GetScreenRect(this UiRect self, UiCanvas? canvas = null)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        self.GetWorldCorners(c);
        float x0 = MathF.Round(c[0].X, MidpointRounding.ToEven), y0 = MathF.Round(c[0].Y, MidpointRounding.ToEven);
        float x2 = MathF.Round(c[2].X, MidpointRounding.ToEven), y2 = MathF.Round(c[2].Y, MidpointRounding.ToEven);
        return Rect.MinMax(MathF.Min(x0, x2), MathF.Min(y0, y2), MathF.Max(x0, x2), MathF.Max(y0, y2));
    }

    /// <summary>The centre of <paramref name="from"/> as an offset from the centre of <paramref name="to"/>, in <paramref name="to"/>'s units.</summary>
    public static Vector2 ConvertCenterTo(this UiRect from, UiRect to, bool isAudition = false, UiCanvas? fromCanvas = null, UiCanvas? toCanvas = null)
    {
        var sp = WorldPosition(from) + from.rect.center * WorldScale(from);
        ToLocal(to, sp, out var local);
        return local - to.rect.center;
    }

    /// <summary>Moves the element so that its centre lies on the source's; its parent must be a UI element.</summary>
    public static void MakeSameCenterAs(this UiRect self, UiRect source, bool isAudition = false, UiCanvas? fromCanvas = null, UiCanvas? toCanvas = null)
    {
        if (self.parentRect is not { } parent) return;
        var v = ConvertCenterTo(source, parent, isAudition);
        var s = self.transform.localScale;
        self.anchoredPosition += v - (self.rect.center * new Vector2(s.X, s.Y) + OffsetOfPivot(self));
    }

    /// <summary>Where the element's pivot sits, from its parent's centre, in the parent's units.</summary>
    static Vector2 OffsetOfPivot(UiRect self)
    {
        var parent = self.parentRect!;
        ToLocal(parent, WorldPosition(self), out var local);
        return local - parent.rect.center;
    }

    public static Vector2 ConvertAnchorTo(this UiRect from, UiRect to, UiCanvas? fromCanvas = null, UiCanvas? toCanvas = null)
    {
        ToLocal(to, WorldPosition(from), out var local);
        return local - to.rect.center;
    }

    /// <summary>Moves the element's pivot onto <paramref name="to"/>'s pivot.</summary>
    public static void MakeSameAnchorAs(this UiRect self, UiRect to, UiCanvas? fromCanvas = null, UiCanvas? toCanvas = null)
    {
        if (self.parentRect is null) return;
        self.anchoredPosition += ConvertAnchorTo(to, self.parentRect) - OffsetOfPivot(self);
    }

    public static Vector2 ConvertSizeTo(this UiRect from, UiRect to) => from.rect.size * WorldScale(from) / WorldScale(to);

    public static void MakeSameSizeAs(this UiRect self, UiRect source) => self.SetSize(ConvertSizeTo(source, self));

    /// <summary>A view rectangle in the element's units; corners that cannot be placed are skipped.</summary>
    public static Rect ScreenRectToLocalRectInRectangle(this UiRect self, Rect rect, UiCanvas? toCanvas = null)
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        Span<Vector2> corners = [new(rect.xMin, rect.yMin), new(rect.xMin, rect.yMax), new(rect.xMax, rect.yMax), new(rect.xMax, rect.yMin)];
        foreach (var c in corners)
        {
            if (!ToLocal(self, c, out var p)) continue;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    public static Rect WorldBoundsToLocalRectInRectangle(this UiRect self, Bounds bounds, Camera? fromCamera = null, UiCanvas? toCanvas = null)
    {
        var camera = fromCamera ?? self.runtime.Services.Get<CameraRegistry>().main;
        if (camera == null) return ScreenRectToLocalRectInRectangle(self, default, toCanvas);
        return ScreenRectToLocalRectInRectangle(self, CameraExtension.WorldToScreenRect(camera, bounds), toCanvas);
    }

    /// <summary>Takes <paramref name="newSize"/> with its pivot staying in place, whatever its anchors.</summary>
    public static void SetSize(this UiRect self, Vector2 newSize) => self.sizeDelta += newSize - self.size;

    /// <summary>Left and lower edges inside, right and upper ones outside.</summary>
    public static bool HitTest(this UiRect self, Vector2 screenPosition) => GetScreenRect(self).Contains(screenPosition);
}
