/*
 * Does whole-number arithmetic on grid cells, component by component, and converts to and from
 * float vectors; only FloorToInt has to choose how a fraction is dropped.
 */
using System.Numerics;

namespace Backlot.Engine.Geometry;

/// <summary>A cell of a 3D grid: three 32-bit integers.</summary>
public readonly record struct Vector3Int(int x, int y, int z)
{
    public static readonly Vector3Int zero = new(0, 0, 0);
    public static readonly Vector3Int one = new(1, 1, 1);

    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216, so larger coordinates may be
    /// rounded.
    /// </summary>
    public Vector3 ToVector3() => new(x, y, z);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3Int operator *(Vector3Int a, int k) => new(a.x * k, a.y * k, a.z * k);

    public static Vector3Int Min(Vector3Int a, Vector3Int b) => new(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Min(a.z, b.z));
    public static Vector3Int Max(Vector3Int a, Vector3Int b) => new(Math.Max(a.x, b.x), Math.Max(a.y, b.y), Math.Max(a.z, b.z));

    /// <summary>
    /// Floors before the cast because a cast alone drops towards zero: -0.5 must give cell -1, not
    /// share cell 0 with 0.5.
    /// </summary>
    public static Vector3Int FloorToInt(Vector3 v) => new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y), (int)MathF.Floor(v.Z));
}
