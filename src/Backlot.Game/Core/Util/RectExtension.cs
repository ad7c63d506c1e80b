using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Util;

/// <summary>Copies of rectangles with fields replaced, zoomed, scaled or merged. The upper edges lie outside.</summary>
public static class RectExtension
{
    /// <summary>(xMin, yMin), (xMax, yMin), (xMax, yMax), (xMin, yMax).</summary>
    public static Vector2[] GetVertices(this Rect r) => [new(r.xMin, r.yMin), new(r.xMax, r.yMin), new(r.xMax, r.yMax), new(r.xMin, r.yMax)];

    public static Bounds ToBounds(this Rect r) => Bounds.FromSize(new Vector3(r.center, 0), new Vector3(r.width, r.height, 0));

    public static Rect NewX(this Rect r, float x) => r with { x = x };
    public static Rect NewY(this Rect r, float y) => r with { y = y };
    public static Rect NewXY(this Rect r, float x, float y) => r with { x = x, y = y };
    public static Rect NewW(this Rect r, float w) => r with { width = w };
    public static Rect NewH(this Rect r, float h) => r with { height = h };
    public static Rect NewWH(this Rect r, float w, float h) => r with { width = w, height = h };

    /// <summary>The same size around the new centre.</summary>
    public static Rect NewCenter(this Rect r, Vector2 center) => new(center.X - r.width / 2f, center.Y - r.height / 2f, r.width, r.height);

    public static Rect NewSize(this Rect r, Vector2 size) => new(r.x, r.y, size.X, size.Y);

    public static Rect GetZoomed(this Rect r, float size) => GetZoomed(r, new Vector2(size), new Vector2(size));
    public static Rect GetZoomed(this Rect r, Vector2 cornerOffset) => GetZoomed(r, cornerOffset, cornerOffset);

    /// <summary>Positive offsets grow the rectangle on every side.</summary>
    public static Rect GetZoomed(this Rect r, Vector2 minCornerOffset, Vector2 maxCornerOffset)
    {
        var min = r.min - minCornerOffset;
        var max = r.max + maxCornerOffset;
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    public static Rect GetScaled(this Rect r, float scale) => GetScaled(r, scale, scale);
    public static Rect GetScaled(this Rect r, Vector2 scale) => GetScaled(r, scale.X, scale.Y);

    /// <summary>The same centre with the size scaled.</summary>
    public static Rect GetScaled(this Rect r, float scaleX, float scaleY)
    {
        float w = r.width * scaleX, h = r.height * scaleY;
        var c = r.center;
        return new Rect(c.X - w / 2f, c.Y - h / 2f, w, h);
    }

    public static Rect GetMerged(this Rect r, Vector2 p) =>
        Rect.MinMax(MathF.Min(r.xMin, p.X), MathF.Min(r.yMin, p.Y), MathF.Max(r.xMax, p.X), MathF.Max(r.yMax, p.Y));

    public static Rect GetMerged(this Rect r, Rect o) =>
        Rect.MinMax(MathF.Min(r.xMin, o.xMin), MathF.Min(r.yMin, o.yMin), MathF.Max(r.xMax, o.xMax), MathF.Max(r.yMax, o.yMax));

    /// <summary>Both corners of target inside source; a rectangle does not contain itself (its max corner is outside).</summary>
    public static bool Contains(this Rect source, Rect target) => source.Contains(target.min) && source.Contains(target.max);

    /// <summary>Exactly one of target's min and max corners inside source.</summary>
    public static bool Intersects(this Rect source, Rect target) => source.Contains(target.min) != source.Contains(target.max);

    public static float GetPerimeter(this Rect r) => 2 * r.width + 2 * r.height;

    public static Vector2 RandomPosition(this Rect r)
    {
        float x = CoreServices.random.Range(r.xMin, r.xMax);
        return new Vector2(x, CoreServices.random.Range(r.yMin, r.yMax));
    }

    /// <summary>A point spread evenly over the border; a rectangle without one fails.</summary>
    public static Vector2 RandomPositionOnEdge(this Rect r)
    {
        int edge = VxRandom.GetRoll([r.width, r.height, r.width, r.height], out float d);
        return edge switch
        {
            0 => new Vector2(r.xMin + d, r.yMin),
            1 => new Vector2(r.xMax, r.yMax - (d - r.width)),
            2 => new Vector2(r.xMax - (d - r.width - r.height), r.yMax),
            3 => new Vector2(r.xMin, r.yMin + (d - 2 * r.width - r.height)),
            _ => throw new InvalidOperationException("unexpected result"),
        };
    }
}
