/*
 * Returns altered copies of 3D vectors and picks points on spheres, in shells and on horizontal
 * arcs. Snapping and clamping apply the 2D scalar helpers to each axis. The XZ arc methods drop
 * the height with XZV2, let the 2D helpers work with z in the place of Y, then restore the
 * centre's height through Lift, so their angles and order of random draws are those of the 2D
 * code.
 */
using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Util;

public static partial class Vector3Extension
{
    public static Vector2 ToV2(this Vector3 v) => new(v.X, v.Y);
    /// <summary>
    /// World z becomes the 2D Y; Lift is the reverse step and must keep the same mapping.
    /// </summary>
    public static Vector2 XZV2(this Vector3 v) => new(v.X, v.Z);
    public static Vector3 NewX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 NewY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 NewZ(this Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector3 NewXY(this Vector3 v, float x, float y) => new(x, y, v.Z);
    public static Vector3 NewXZ(this Vector3 v, float x, float z) => new(x, v.Y, z);
    public static Vector3 NewYZ(this Vector3 v, float y, float z) => new(v.X, y, z);
    public static Vector3 OffsetX(this Vector3 v, float x) => new(v.X + x, v.Y, v.Z);
    public static Vector3 OffsetY(this Vector3 v, float y) => new(v.X, v.Y + y, v.Z);
    public static Vector3 OffsetZ(this Vector3 v, float z) => new(v.X, v.Y, v.Z + z);
    public static Vector3 OffsetXY(this Vector3 v, float x, float y) => new(v.X + x, v.Y + y, v.Z);
    public static Vector3 OffsetXZ(this Vector3 v, float x, float z) => new(v.X + x, v.Y, v.Z + z);
    public static Vector3 OffsetYZ(this Vector3 v, float y, float z) => new(v.X, v.Y + y, v.Z + z);
    public static Vector3 ScaleX(this Vector3 v, float x) => new(v.X * x, v.Y, v.Z);
    public static Vector3 ScaleY(this Vector3 v, float y) => new(v.X, v.Y * y, v.Z);
    public static Vector3 ScaleZ(this Vector3 v, float z) => new(v.X, v.Y, v.Z * z);
    public static Vector3 ScaleXY(this Vector3 v, float x, float y) => new(v.X * x, v.Y * y, v.Z);
    public static Vector3 ScaleXZ(this Vector3 v, float x, float z) => new(v.X * x, v.Y, v.Z * z);
    public static Vector3 ScaleYZ(this Vector3 v, float y, float z) => new(v.X, v.Y * y, v.Z * z);
    public static Vector3 GetScaled(this Vector3 v, Vector3 u) => v * u;
    public static Vector3 Multiple(this Vector3 v, Vector3 u) => v * u;
    public static Vector3 Divide(this Vector3 v, Vector3 u) => v / u;
    public static bool IsUniformScale(this Vector3 v) => VectorMath.Approximately(v.X, v.Y) && VectorMath.Approximately(v.X, v.Z);
    public static Vector3 Lerp(this Vector3 source, Vector3 target, float time) => Vector3.Lerp(source, target, Math.Clamp(time, 0f, 1f));

    /// <summary>
    /// Each axis has its own step, and a zero step leaves that axis free: (7, 1.2, 5) by (2, 0, 2)
    /// gives (8, 1.2, 4).
    /// </summary>
    public static Vector3 SnapBy(this Vector3 v, Vector3 u) =>
        new(Vector2Extension.Snap(v.X, u.X), Vector2Extension.Snap(v.Y, u.Y), Vector2Extension.Snap(v.Z, u.Z));

    /// <summary>From +x to the ground projection, positive toward +z, in (-180, 180].</summary>
    public static float AngleOnXZ(this Vector3 v) => AngleTo(new Vector3(1, 0, 0), new Vector3(v.X, 0, v.Z), new Vector3(0, -1, 0));

    /// <summary>The unsigned angle signed by the side of the axis the turn lies on (a dot of 0 counts as positive).</summary>
    public static float AngleTo(this Vector3 from, Vector3 to, Vector3 axis)
    {
        float a = VectorMath.Angle(from, to);
        // Only the sign of the dot product matters, so the axis need not have unit length. From +x
        // to +z the cross product is (0, -1, 0), which is why AngleOnXZ passes a downward axis to
        // get +90. Parallel and opposite vectors have a zero cross product and keep the positive
        // sign.
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -a : a;
    }

    /// <summary>
    /// The quaternion needs a unit axis, hence the Normalize; a zero axis has no direction and
    /// yields NaN. Turning +x by 90 about +y gives -z, the opposite sense to AngleOnXZ, so negate
    /// the angle when combining the two.
    /// </summary>
    public static Vector3 RotateBy(this Vector3 v, float angle, Vector3 axis) =>
        Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * (MathF.PI / 180f)));

    public static Vector3 Clamp(this Vector3 v, Bounds bounds) => Clamp(v, bounds.min, bounds.max);

    /// <summary>
    /// Bounds apply to each axis separately, so a point outside a corner moves to that corner,
    /// which can change its direction from the centre.
    /// </summary>
    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) =>
        new(Vector2Extension.ClampF(v.X, min.X, max.X), Vector2Extension.ClampF(v.Y, min.Y, max.Y), Vector2Extension.ClampF(v.Z, min.Z, max.Z));

    public static Vector3 RandomPositionOnSphere(Vector3 center, float radius) => center + VectorMath.RandomUnitVector() * radius;

    /// <summary>
    /// The larger radius comes first in the parameter list. A positive minRadius leaves a hollow
    /// around the centre.
    /// </summary>
    public static Vector3 RandomPositionInSphere(Vector3 center, float maxRadius, float minRadius)
    {
        // The direction uses two draws before the distance uses a third; keep that order if a
        // random sequence must reproduce the same points.
        var dir = VectorMath.RandomUnitVector();
        return center + dir * CoreServices.random.Range(minRadius, maxRadius);
    }

    /// <summary>The angle turns from +x toward +z at the centre's height.</summary>
    public static Vector3 PositionOnArcXZ(Vector3 center, float radius, float angle) =>
        Lift(Vector2Extension.PositionOnArc(center.XZV2(), radius, angle), center.Y);

    public static Vector3 RandomPositionOnArcXZ(Vector3 center, float radius, float startAngle, float endAngle) =>
        Lift(Vector2Extension.RandomPositionOnArc(center.XZV2(), radius, startAngle, endAngle), center.Y);

    public static Vector3 RandomPositionInSectorXZ(Vector3 center, float maxRadius, float minRadius, float startAngle, float endAngle) =>
        Lift(Vector2Extension.RandomPositionInSector(center.XZV2(), maxRadius, minRadius, startAngle, endAngle), center.Y);

    /// <summary>
    /// For centre (1, 7, 2), radius 3 and angle 90, the 2D point is about (1, 5), and lifting it to
    /// height 7 gives (1, 7, 5).
    /// </summary>
    static Vector3 Lift(Vector2 p, float y) => new(p.X, y, p.Y);
}
