/*
 * Derives new boxes, corner lists, footprints and random points from a Bounds, handing back
 * results and leaving the work of building a box to the Bounds type. The New* methods funnel into
 * two private helpers: Center replaces the centre alone, while Size rebuilds the box around its
 * present centre. Scaling also goes through Size, whereas zooming moves the two corners and
 * rebuilds from them. The shorter overloads only spread their argument over the axes and pass it
 * on, so a change to the longest overload reaches them too.
 */
using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Util;

/// <summary>Copies of boxes with fields replaced, zoomed, scaled or merged. All faces lie inside.</summary>
public static class BoundsExtension
{
    /// <summary>
    /// The four corners at the low z come first, then the four at the high z in the same x-y order,
    /// so corners i and i + 4 differ only in z. CameraExtension.WorldToScreenRect projects all
    /// eight, because under perspective or rotation any of them can be the outermost on the screen.
    /// </summary>
    public static Vector3[] GetVertices(this Bounds b)
    {
        Vector3 lo = b.min, hi = b.max;
        return
        [
            new(lo.X, lo.Y, lo.Z), new(hi.X, lo.Y, lo.Z), new(hi.X, hi.Y, lo.Z), new(lo.X, hi.Y, lo.Z),
            new(lo.X, lo.Y, hi.Z), new(hi.X, lo.Y, hi.Z), new(hi.X, hi.Y, hi.Z), new(lo.X, hi.Y, hi.Z),
        ];
    }

    /// <summary>The box's x-y footprint: the centre stays the centre.</summary>
    public static Rect ToRect(this Bounds b)
    {
        // A Rect starts at its low corner, so half the size is taken off the centre: centre x 5
        // with width 4 gives x = 3 and a right edge at 7. Depth is dropped.
        var s = b.size;
        return new Rect(b.center.X - s.X / 2f, b.center.Y - s.Y / 2f, s.X, s.Y);
    }

    static Bounds Center(Bounds b, Vector3 c) => b with { center = c };
    /// <summary>
    /// The centre is held, so a new size moves both opposite faces by half the change.
    /// RectExtension.NewW and NewH differ: they keep x and y and change only the width or height.
    /// </summary>
    static Bounds Size(Bounds b, Vector3 s) => Bounds.FromSize(b.center, s);

    public static Bounds NewX(this Bounds b, float x) => Center(b, b.center with { X = x });
    public static Bounds NewY(this Bounds b, float y) => Center(b, b.center with { Y = y });
    public static Bounds NewZ(this Bounds b, float z) => Center(b, b.center with { Z = z });
    public static Bounds NewXY(this Bounds b, float x, float y) => Center(b, b.center with { X = x, Y = y });
    public static Bounds NewXZ(this Bounds b, float x, float z) => Center(b, b.center with { X = x, Z = z });
    public static Bounds NewYZ(this Bounds b, float y, float z) => Center(b, b.center with { Y = y, Z = z });
    public static Bounds NewW(this Bounds b, float w) => Size(b, b.size with { X = w });
    public static Bounds NewH(this Bounds b, float h) => Size(b, b.size with { Y = h });
    public static Bounds NewD(this Bounds b, float d) => Size(b, b.size with { Z = d });
    public static Bounds NewWH(this Bounds b, float w, float h) => Size(b, b.size with { X = w, Y = h });
    public static Bounds NewWD(this Bounds b, float w, float d) => Size(b, b.size with { X = w, Z = d });
    public static Bounds NewHD(this Bounds b, float h, float d) => Size(b, b.size with { Y = h, Z = d });
    public static Bounds NewCenter(this Bounds b, Vector3 center) => Center(b, center);
    public static Bounds NewSize(this Bounds b, Vector3 size) => Size(b, size);

    public static Bounds GetZoomed(this Bounds b, float offset) => GetZoomed(b, new Vector3(offset), new Vector3(offset));
    public static Bounds GetZoomed(this Bounds b, Vector3 cornerOffset) => GetZoomed(b, cornerOffset, cornerOffset);
    /// <summary>
    /// Offsets are distances per face, not factors, and positive ones push outward: x from 0 to 10
    /// with an offset of 1 on both corners becomes -1 to 11, so the size grows by 2. Unequal
    /// offsets also shift the centre.
    /// </summary>
    public static Bounds GetZoomed(this Bounds b, Vector3 minCornerOffset, Vector3 maxCornerOffset) =>
        Bounds.MinMax(b.min - minCornerOffset, b.max + maxCornerOffset);

    /// <summary>
    /// A factor works around the centre: x from 0 to 10 scaled by 2 becomes -5 to 15.
    /// </summary>
    public static Bounds GetScaled(this Bounds b, float scale) => GetScaled(b, scale, scale, scale);
    public static Bounds GetScaled(this Bounds b, Vector3 scale) => GetScaled(b, scale.X, scale.Y, scale.Z);

    /// <summary>The same centre with the size scaled.</summary>
    public static Bounds GetScaled(this Bounds b, float scaleX, float scaleY, float scaleZ) => Size(b, b.size * new Vector3(scaleX, scaleY, scaleZ));

    public static Bounds GetMerged(this Bounds b, Vector3 point) => b.Encapsulate(point);
    public static Bounds GetMerged(this Bounds b, Bounds other) => b.Encapsulate(other);

    /// <summary>
    /// Two corners are enough because both boxes are aligned to the axes: if min and max are
    /// inside, each coordinate between them is too.
    /// </summary>
    public static bool Contains(this Bounds source, Bounds target) => source.Contains(target.min) && source.Contains(target.max);

    /// <summary>The total length of the twelve edges.</summary>
    public static float GetPerimeter(this Bounds b) => 4 * (b.size.X + b.size.Y + b.size.Z);

    public static Vector3 RandomPosition(this Bounds b) => VxRandom.Position(b.min, b.max);

    /// <summary>A point on one of the six faces, each face equally likely.</summary>
    public static Vector3 RandomPositionOnEdge(this Bounds b)
    {
        // A point of the whole box is drawn first, then one coordinate is pinned to the chosen
        // face while the other two stay random. The choice ignores area, so in a 10 x 10 x 1 box a
        // narrow side is hit as often as the large top.
        var p = RandomPosition(b);
        Vector3 lo = b.min, hi = b.max;
        return CoreServices.random.Range(0, 6) switch
        {
            0 => p with { X = hi.X },
            1 => p with { Y = hi.Y },
            2 => p with { Z = hi.Z },
            3 => p with { X = lo.X },
            4 => p with { Y = lo.Y },
            _ => p with { Z = lo.Z },
        };
    }
}
