/*
 * Compares and hashes geometry and colour structs component by component, so they can serve as
 * keys in hash-based collections such as Dictionary. Float structs hash through FloatBits, and all
 * of them but Bounds compare through it too; integer structs use == and their raw values. A hash
 * XORs the components after shifting all but the first, so swapped components usually hash
 * differently. Collisions are allowed, since Equals has the last word, but a field ignored by
 * Equals must stay out of the hash.
 */
using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Properties;

/// <summary>Component equality: floats equal numerically or both NaN (+0 equals -0, NaN equals NaN).</summary>
static class FloatBits
{
    /// <summary>
    /// NaN fails ==, so without the second test a NaN component could never match itself.
    /// </summary>
    public static bool Eq(float a, float b) => a == b || (float.IsNaN(a) && float.IsNaN(b));

    /// <summary>0 for both zeros, else the float's bits as an int.</summary>
    public static int H(float f) => f == 0 ? 0 : BitConverter.SingleToInt32Bits(f);

    /// <summary>
    /// The shifts make the axis count: 1 in X alone gives 0x3F800000, in Y alone 0xFE000000, in Z
    /// alone 0x0FE00000.
    /// </summary>
    public static int H(Vector3 v) => H(v.X) ^ (H(v.Y) << 2) ^ (H(v.Z) >> 2);
}

public sealed class Vector2EqualityComparer : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => FloatBits.Eq(a.X, b.X) && FloatBits.Eq(a.Y, b.Y);
    /// <summary>
    /// H turns both zeros into 0, so (0, 1) and (-0, 1), equal above, also hash alike; their raw
    /// bits would differ.
    /// </summary>
    public int GetHashCode(Vector2 v) => FloatBits.H(v.X) ^ (FloatBits.H(v.Y) << 2);
}

public sealed class Vector3EqualityComparer : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => FloatBits.Eq(a.X, b.X) && FloatBits.Eq(a.Y, b.Y) && FloatBits.Eq(a.Z, b.Z);
    public int GetHashCode(Vector3 v) => FloatBits.H(v);
}

public sealed class Vector4EqualityComparer : IEqualityComparer<Vector4>
{
    public bool Equals(Vector4 a, Vector4 b) =>
        FloatBits.Eq(a.X, b.X) && FloatBits.Eq(a.Y, b.Y) && FloatBits.Eq(a.Z, b.Z) && FloatBits.Eq(a.W, b.W);

    /// <summary>
    /// W shifts by 1, not by 2 like Z, because with the same shift equal Z and W would cancel out.
    /// </summary>
    public int GetHashCode(Vector4 v) => FloatBits.H(v.X) ^ (FloatBits.H(v.Y) << 2) ^ (FloatBits.H(v.Z) >> 2) ^ (FloatBits.H(v.W) >> 1);
}

public sealed class QuaternionEqualityComparer : IEqualityComparer<Quaternion>
{
    /// <summary>
    /// Compares components, not rotations: q and -q turn a vector the same way but are unequal
    /// here.
    /// </summary>
    public bool Equals(Quaternion a, Quaternion b) =>
        FloatBits.Eq(a.X, b.X) && FloatBits.Eq(a.Y, b.Y) && FloatBits.Eq(a.Z, b.Z) && FloatBits.Eq(a.W, b.W);

    public int GetHashCode(Quaternion v) => FloatBits.H(v.X) ^ (FloatBits.H(v.Y) << 2) ^ (FloatBits.H(v.Z) >> 2) ^ (FloatBits.H(v.W) >> 1);
}

public sealed class ColorEqualityComparer : IEqualityComparer<Color>
{
    /// <summary>
    /// Alpha counts like the rest, and two colours with alpha 0 still differ if their r differs.
    /// </summary>
    public bool Equals(Color a, Color b) =>
        FloatBits.Eq(a.r, b.r) && FloatBits.Eq(a.g, b.g) && FloatBits.Eq(a.b, b.b) && FloatBits.Eq(a.a, b.a);

    public int GetHashCode(Color c) => FloatBits.H(c.r) ^ (FloatBits.H(c.g) << 2) ^ (FloatBits.H(c.b) >> 2) ^ (FloatBits.H(c.a) >> 1);
}

public sealed class RectEqualityComparer : IEqualityComparer<Rect>
{
    public bool Equals(Rect a, Rect b) =>
        FloatBits.Eq(a.x, b.x) && FloatBits.Eq(a.width, b.width) && FloatBits.Eq(a.y, b.y) && FloatBits.Eq(a.height, b.height);

    public int GetHashCode(Rect r) => FloatBits.H(r.x) ^ (FloatBits.H(r.width) << 2) ^ (FloatBits.H(r.y) >> 2) ^ (FloatBits.H(r.height) >> 1);
}

/// <summary>Plain numeric equality per component: a NaN never equals itself here.</summary>
public sealed class BoundsEqualityComparer : IEqualityComparer<Bounds>
{
    public bool Equals(Bounds a, Bounds b) => Same(a.center, b.center) && Same(a.extents, b.extents);

    /// <summary>
    /// == already takes +0 and -0 as equal, which agrees with the hash below.
    /// </summary>
    static bool Same(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    /// <summary>
    /// Without the shift, any bounds whose center equals its extents would hash to 0.
    /// </summary>
    public int GetHashCode(Bounds b) => FloatBits.H(b.center) ^ (FloatBits.H(b.extents) << 2);
}

public sealed class Color32EqualityComparer : IEqualityComparer<Color32>
{
    public bool Equals(Color32 a, Color32 b) => a.a == b.a && a.r == b.r && a.g == b.g && a.b == b.b;
    /// <summary>
    /// Alpha 255 and r 255 with g and b 0 give 255 ^ 1020 = 771. The right shifts drop low bits, so
    /// g 0 and g 3 collide and Equals tells them apart.
    /// </summary>
    public int GetHashCode(Color32 c) => c.a ^ (c.r << 2) ^ (c.g >> 2) ^ (c.b >> 1);
}

public sealed class RectIntEqualityComparer : IEqualityComparer<RectInt>
{
    public bool Equals(RectInt a, RectInt b) => a.x == b.x && a.width == b.width && a.y == b.y && a.height == b.height;
    /// <summary>
    /// x 1, width 2, y 4, height 2 gives 1 ^ 8 ^ 1 ^ 1 = 9.
    /// </summary>
    public int GetHashCode(RectInt r) => r.x ^ (r.width << 2) ^ (r.y >> 2) ^ (r.height >> 1);
}

public sealed class RangeIntEqualityComparer : IEqualityComparer<RangeInt>
{
    public bool Equals(RangeInt a, RangeInt b) => a.start == b.start && a.length == b.length;
    /// <summary>
    /// Start 3, length 5 gives 3 ^ 20 = 23, while start 5, length 3 gives 5 ^ 12 = 9.
    /// </summary>
    public int GetHashCode(RangeInt r) => r.start ^ (r.length << 2);
}

public sealed class Vector2IntEqualityComparer : IEqualityComparer<Vector2Int>
{
    public bool Equals(Vector2Int a, Vector2Int b) => a.x == b.x && a.y == b.y;
    public int GetHashCode(Vector2Int v) => v.x ^ (v.y << 2);
}

public sealed class Vector3IntEqualityComparer : IEqualityComparer<Vector3Int>
{
    /// <summary>
    /// Holds no state, so BoundsIntEqualityComparer can share it instead of creating one per call.
    /// </summary>
    public static readonly Vector3IntEqualityComparer Default = new();

    public bool Equals(Vector3Int a, Vector3Int b) => a.x == b.x && a.y == b.y && a.z == b.z;
    public int GetHashCode(Vector3Int v) => v.x ^ (v.y << 2) ^ (v.z >> 2);
}

public sealed class BoundsIntEqualityComparer : IEqualityComparer<BoundsInt>
{
    public bool Equals(BoundsInt a, BoundsInt b) =>
        Vector3IntEqualityComparer.Default.Equals(a.position, b.position) && Vector3IntEqualityComparer.Default.Equals(a.size, b.size);

    /// <summary>
    /// Shifting the size hash keeps bounds with equal position and size from always hashing to 0.
    /// </summary>
    public int GetHashCode(BoundsInt b) =>
        Vector3IntEqualityComparer.Default.GetHashCode(b.position) ^ (Vector3IntEqualityComparer.Default.GetHashCode(b.size) << 2);
}
