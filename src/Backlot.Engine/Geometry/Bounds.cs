/*
 * Keeps a box as centre and half-size and works out its corners when asked; growing it widens
 * those corners and rebuilds through MinMax.
 */
using System.Numerics;

namespace Backlot.Engine.Geometry;

/// <summary>An axis-aligned box: centre plus extents (half the size). Contains a point when min ≤ p ≤ max on every axis.</summary>
public readonly record struct Bounds(Vector3 center, Vector3 extents)
{
    public static Bounds FromSize(Vector3 center, Vector3 size) => new(center, size / 2f);

    public static Bounds MinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    public Vector3 size => extents * 2f;
    public Vector3 min => center - extents;
    public Vector3 max => center + extents;

    public bool Contains(Vector3 p)
    {
        Vector3 lo = min, hi = max;
        return p.X >= lo.X && p.X <= hi.X && p.Y >= lo.Y && p.Y <= hi.Y && p.Z >= lo.Z && p.Z <= hi.Z;
    }

    /// <summary>
    /// A default box is a point at the origin, not an empty box: growing it by (4, 0, 0) gives
    /// centre (2, 0, 0) and extents (2, 0, 0).
    /// </summary>
    public Bounds Encapsulate(Vector3 p) => MinMax(Vector3.Min(min, p), Vector3.Max(max, p));

    public Bounds Encapsulate(Bounds b) => MinMax(Vector3.Min(min, b.min), Vector3.Max(max, b.max));

    public bool Intersects(Bounds b)
    {
        Vector3 aMin = min, aMax = max, bMin = b.min, bMax = b.max;
        // Inclusive on both sides, so boxes that only share a face intersect.
        return aMin.X <= bMax.X && aMax.X >= bMin.X && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z;
    }
}
