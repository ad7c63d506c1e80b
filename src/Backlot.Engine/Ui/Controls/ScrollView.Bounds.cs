using System.Numerics;

namespace Backlot.Engine.Ui;

public partial class ScrollView
{
    /// <summary>Where the content is, in the viewport's own units: (min corner, max corner).</summary>
    (Vector2 min, Vector2 max) ContentBounds(Vector2 shift)
    {
        var c = content!;
        var v = view;
        var vs = v.size;
        var cs = c.SizeIn(vs);
        var at = -v.pivot * vs + vs * (c.anchorMin + (c.anchorMax - c.anchorMin) * c.pivot) + c.anchoredPosition + shift;
        var min = at - c.pivot * cs;
        return (min, min + cs);
    }

    (Vector2 min, Vector2 max) ViewBounds()
    {
        var v = view;
        var vs = v.size;
        return (-v.pivot * vs, (Vector2.One - v.pivot) * vs);
    }

    /// <summary>How far the content, moved by <paramref name="shift"/>, must move back to sit within the viewport.</summary>
    Vector2 BoundsOffset(Vector2 shift)
    {
        if (content == null) return Vector2.Zero;
        var (cMin, cMax) = ContentBounds(shift);
        var (vMin, vMax) = ViewBounds();
        var o = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? horizontal : vertical)) continue;
            float cSize = cMax[axis] - cMin[axis], vSize = vMax[axis] - vMin[axis];
            if (cSize <= vSize) o[axis] = axis == 1 ? vMax[axis] - cMax[axis] : vMin[axis] - cMin[axis];
            else if (cMin[axis] > vMin[axis]) o[axis] = vMin[axis] - cMin[axis];
            else if (cMax[axis] < vMax[axis]) o[axis] = vMax[axis] - cMax[axis];
        }
        return o;
    }

    /// <summary>The content position nearest <paramref name="position"/> at which the content sits within the viewport.</summary>
    public Vector2 ClampedPosition(Vector2 position) =>
        content == null ? position : position + BoundsOffset(position - content.anchoredPosition);

    Vector2 PointerInView(Vector2 viewPoint) =>
        Matrix3x2.Invert(view.localToView, out var inv) ? Vector2.Transform(viewPoint, inv) : viewPoint;

    /// <summary>0 to 1 on each axis: x 0 shows the left end, y 0 shows the bottom end (1 the top).</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            if (content == null) return Vector2.Zero;
            var (cMin, cMax) = ContentBounds(Vector2.Zero);
            var (vMin, vMax) = ViewBounds();
            var n = Vector2.Zero;
            for (int axis = 0; axis < 2; axis++)
            {
                float room = (cMax[axis] - cMin[axis]) - (vMax[axis] - vMin[axis]);
                n[axis] = room <= 0.001f ? (axis == 1 ? 1 : 0) : (vMin[axis] - cMin[axis]) / room;
            }
            return n;
        }
        set
        {
            if (content == null) return;
            var (cMin, cMax) = ContentBounds(Vector2.Zero);
            var (vMin, vMax) = ViewBounds();
            var p = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                if (!(axis == 0 ? horizontal : vertical)) continue;
                float room = (cMax[axis] - cMin[axis]) - (vMax[axis] - vMin[axis]);
                if (room <= 0) continue;
                float wantMin = vMin[axis] - Math.Clamp(value[axis], 0f, 1f) * room;
                p[axis] += wantMin - cMin[axis];
            }
            velocity = Vector2.Zero;
            SetContentPosition(p);
        }
    }

    /// <summary>Moves the content so that a point of it (content units from its top, y down) shows at the viewport's top.</summary>
    public void ScrollToTop(float contentY)
    {
        if (content == null) return;
        var (_, cMax) = ContentBounds(Vector2.Zero);
        var (_, vMax) = ViewBounds();
        var p = content.anchoredPosition;
        p.Y += vMax.Y - cMax.Y + contentY;
        p += BoundsOffset(p - content.anchoredPosition);
        velocity = Vector2.Zero;
        SetContentPosition(p);
    }
}
