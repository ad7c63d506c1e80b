/*
 * Supplies angle measurement, tolerant comparison, rounding and random directions to the 2D and 3D
 * vector helpers.
 */
using System.Numerics;

namespace Backlot.Game.Core.Util;

/// <summary>The single-precision vector primitives the helpers are built on.</summary>
public static class VectorMath
{
    /// <summary>Unsigned angle in degrees; 0 when either vector has near-zero length.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        float denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denom < 1e-15f) return 0;
        // Rounding can push the quotient just past 1 for parallel vectors, where Acos would return
        // NaN; the clamp prevents that.
        return MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / denom, -1f, 1f)) * (180f / MathF.PI);
    }

    public static float Angle(Vector3 from, Vector3 to)
    {
        float denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denom < 1e-15f) return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / denom, -1f, 1f)) * (180f / MathF.PI);
    }

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude: 1000 and 1000.0005 match, as 0.0005 is
    /// below 0.001. The tiny absolute floor lets 0 equal 0 under the strict comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static float RoundToEven(float f) => MathF.Round(f, MidpointRounding.ToEven);

    public static Vector3 RandomUnitVector()
    {
        var rng = CoreServices.random;
        float z = rng.Range(-1f, 1f);
        float a = rng.Range(0f, 2f * MathF.PI);
        // This is the radius of the sphere's cross-section at height z, so the squares of the
        // three components sum to 1.
        float r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }
}
