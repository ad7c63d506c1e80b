/*
 * Returns altered copies of 2D vectors, leaving the arguments unchanged, and places points on arcs
 * and in ring sectors. Angles are in degrees: RotateBy adds its turn to Angle and rebuilds the
 * vector from the sum, PositionOnArc rotates (radius, 0) that way, and the random variants draw
 * their numbers before calling it. Snap and ClampF also serve the 3D helpers, so a change to
 * either affects both.
 */
using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Util;

public static partial class Vector2Extension
{
    public static Vector3 ToV3(this Vector2 v) => new(v.X, v.Y, 0);
    /// <summary>The point on the ground plane.</summary>
    public static Vector3 XZV3(this Vector2 v) => new(v.X, 0, v.Y);
    public static Vector2 NewX(this Vector2 v, float x) => new(x, v.Y);
    public static Vector2 NewY(this Vector2 v, float y) => new(v.X, y);
    public static Vector2 OffsetX(this Vector2 v, float x) => new(v.X + x, v.Y);
    public static Vector2 OffsetY(this Vector2 v, float y) => new(v.X, v.Y + y);
    public static Vector2 ScaleX(this Vector2 v, float x) => new(v.X * x, v.Y);
    public static Vector2 ScaleY(this Vector2 v, float y) => new(v.X, v.Y * y);
    public static Vector2 GetScaled(this Vector2 v, Vector2 u) => v * u;
    public static Vector2 Multiple(this Vector2 v, Vector2 u) => v * u;
    public static Vector2 Divide(this Vector2 v, Vector2 u) => v / u;
    public static bool IsUniformScale(this Vector2 v) => VectorMath.Approximately(v.X, v.Y);
    /// <summary>
    /// Vector2.Lerp extrapolates outside 0..1, so the clamp is what holds a time of 1.5 at the
    /// target.
    /// </summary>
    public static Vector2 Lerp(this Vector2 source, Vector2 target, float time) => Vector2.Lerp(source, target, Math.Clamp(time, 0f, 1f));

    /// <summary>Each component to a multiple of its step (halves to even); a near-zero step leaves it alone.</summary>
    public static Vector2 SnapBy(this Vector2 v, Vector2 u) => new(Snap(v.X, u.X), Snap(v.Y, u.Y));

    /// <summary>
    /// With step 2, 7 gives 3.5, rounds to 4 and becomes 8, while 5 gives 2.5, rounds to 2 and
    /// becomes 4. The zero test prevents a division by zero.
    /// </summary>
    internal static float Snap(float c, float s) => VectorMath.Approximately(s, 0) ? c : s * VectorMath.RoundToEven(c / s);

    public static float Angle(this Vector2 v) => AngleTo(new Vector2(1, 0), v);

    /// <summary>Signed degrees, negative when the turn from → to is clockwise or none.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to)
    {
        float a = VectorMath.Angle(from, to);
        // A zero cross product takes the negative branch, so opposite vectors give -180, where the
        // 3D overload gives +180.
        return from.X * to.Y - from.Y * to.X <= 0 ? -a : a;
    }

    public static Vector2 RotateBy(this Vector2 v, float angle)
    {
        // (0, 2) turned by 90 goes from 90 to 180 degrees, giving about (-2, 0).
        float r = (Angle(v) + angle) * 0.0174532924f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r)) * v.Length();
    }

    public static Vector2 Clamp(this Vector2 v, Rect rect) => Clamp(v, rect.min, rect.max);
    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) => new(ClampF(v.X, min.X, max.X), ClampF(v.Y, min.Y, max.Y));

    internal static float ClampF(float v, float min, float max) => v < min ? min : v > max ? max : v;

    /// <summary>Counter-clockwise from +x, in degrees.</summary>
    public static Vector2 PositionOnArc(Vector2 center, float radius, float angle) => center + RotateBy(new Vector2(radius, 0), angle);

    public static Vector2 RandomPositionOnArc(Vector2 center, float radius, float startAngle, float endAngle) =>
        PositionOnArc(center, radius, CoreServices.random.Range(startAngle, endAngle));

    public static Vector2 RandomPositionInSector(Vector2 center, float maxRadius, float minRadius, float startAngle, float endAngle)
    {
        // Radius is drawn before angle; swapping the draws changes the points a given random
        // sequence yields.
        float radius = CoreServices.random.Range(minRadius, maxRadius);
        float angle = CoreServices.random.Range(startAngle, endAngle);
        return PositionOnArc(center, radius, angle);
    }
}
