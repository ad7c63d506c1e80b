/*
 * Offers scalar math in double precision, with integer overloads for a few operations. Most
 * functions are pure one-step formulas; the periodic ones build on each other, with Repeat
 * wrapping a value, DeltaAngle using it to find the shortest turn, and the angle versions of lerp
 * and move adding that turn to the starting angle. Angles here are in degrees, except in the
 * trigonometric wrappers, which take or return radians.
 */
namespace Backlot.Game.Core.Util;

/// <summary>Double-precision math. Rounding sends an exact half to the even neighbour.</summary>
public static partial class VxMath
{
    public const double E = 2.718281828459045;
    public const double PI = 3.141592653589793;
    public const double Infinity = double.PositiveInfinity;
    public const double NegativeInfinity = double.NegativeInfinity;
    public const double Deg2Rad = 0.017453292519943295;
    public const double Rad2Deg = 57.29577951308232;
    /// <summary>
    /// The smallest positive double, not a practical tolerance; use Approximately to compare
    /// computed values.
    /// </summary>
    public const double Epsilon = double.Epsilon;

    public static double Sin(double f) => Math.Sin(f);
    public static double Cos(double f) => Math.Cos(f);
    public static double Tan(double f) => Math.Tan(f);
    public static double Asin(double f) => Math.Asin(f);
    public static double Acos(double f) => Math.Acos(f);
    public static double Atan(double f) => Math.Atan(f);
    public static double Atan2(double y, double x) => Math.Atan2(y, x);
    public static double Sqrt(double f) => Math.Sqrt(f);
    public static double Exp(double f) => Math.Exp(f);
    public static double Log(double f) => Math.Log(f);
    public static double Log(double f, double p) => Math.Log(f, p);
    public static double Log10(double f) => Math.Log10(f);
    public static double Pow(double f, double p) => Math.Pow(f, p);
    public static double Ceil(double f) => Math.Ceiling(f);
    public static double Floor(double f) => Math.Floor(f);
    public static double Abs(double f) => Math.Abs(f);
    public static int Abs(int f) => Math.Abs(f);

    /// <summary>
    /// A comparison with NaN is false, so b is returned whenever either argument is NaN, unlike
    /// Math.Min.
    /// </summary>
    public static double Min(double a, double b) => a < b ? a : b;
    public static int Min(int a, int b) => a < b ? a : b;
    public static double Max(double a, double b) => a > b ? a : b;
    public static int Max(int a, int b) => a > b ? a : b;

    public static double Min(params double[] values) => Fold(values, Min);
    public static int Min(params int[] values) => Fold(values, Min);
    public static double Max(params double[] values) => Fold(values, Max);
    public static int Max(params int[] values) => Fold(values, Max);

    static T Fold<T>(T[] values, Func<T, T, T> pick) where T : struct
    {
        // An empty array gives 0 rather than an exception.
        if (values.Length == 0) return default;
        var r = values[0];
        for (int i = 1; i < values.Length; i++) r = pick(values[i], r);
        return r;
    }

    public static double Round(double f) => Math.Round(f, MidpointRounding.ToEven);
    public static long RoundToLong(double f) => (long)Math.Round(f, MidpointRounding.ToEven);
    public static long CeilToLong(double f) => (long)Math.Ceiling(f);
    public static long FloorToLong(double f) => (long)Math.Floor(f);
    /// <summary>
    /// Zero counts as positive, so the result is 1 or -1 and never 0.
    /// </summary>
    public static double Sign(double f) => f >= 0 ? 1 : -1;

    /// <summary>The lower bound is tested first.</summary>
    public static double Clamp(double value, double min, double max) => value < min ? min : value > max ? max : value;
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);
    public static double LerpUnclamped(double a, double b, double t) => a + (b - a) * t;
    /// <summary>
    /// Floor rounds downward, so negatives wrap upward: -30 over 360 gives 330. The clamp absorbs
    /// rounding that would land just outside the range.
    /// </summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);
    /// <summary>
    /// Rises to length and falls back: with length 3, t = 4 gives 3 - |4 - 3| = 2.
    /// </summary>
    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, length * 2) - length);

    /// <summary>In (-180, 180].</summary>
    public static double DeltaAngle(double current, double target)
    {
        // From 350 to 10 the difference -340 wraps to 20; from 10 to 350 it is 340, which becomes
        // -20 below.
        double r = Repeat(target - current, 360);
        return r > 180 ? r - 360 : r;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static double LerpAngle(double a, double b, double t) => a + DeltaAngle(a, b) * Clamp01(t);

    public static double MoveTowards(double current, double target, double maxDelta)
    {
        // Returning the target within reach prevents overshoot. A negative maxDelta never passes
        // this test and moves the value away from the target.
        if (Math.Abs(target - current) <= maxDelta) return target;
        return target - current < 0 ? current - maxDelta : current + maxDelta;
    }

    public static double MoveTowardsAngle(double current, double target, double maxDelta)
    {
        double d = DeltaAngle(current, target);
        // Within reach the caller's own target is returned; otherwise the result continues from
        // current. From 350 to 10, a limit of 30 gives 10 and a limit of 5 gives 355.
        if (-maxDelta < d && d < maxDelta) return target;
        return MoveTowards(current, current + d, maxDelta);
    }

    public static double SmoothStep(double from, double to, double t)
    {
        double u = Clamp01(t);
        // The weight has zero slope at both ends, so motion starts and stops gently: u = 0.25
        // gives 0.15625.
        double s = 3 * u * u - 2 * u * u * u;
        return to * s + from * (1 - s);
    }

    public static double Gamma(double value, double absmax, double gamma)
    {
        double a = Math.Abs(value);
        // Magnitudes above absmax pass through unchanged; the rest are curved with their sign
        // kept, so -0.5 with absmax 1 and gamma 2 gives -0.25.
        if (a > absmax) return value;
        double r = Math.Pow(a / absmax, gamma) * absmax;
        return value < 0 ? -r : r;
    }

    public static bool Approximately(double a, double b) =>
        Math.Abs(b - a) < Math.Max(1e-6 * Math.Max(Math.Abs(a), Math.Abs(b)), Epsilon * 8);

    /// <summary>
    /// The equality test avoids 0 / 0. A descending range also works: 4 between 10 and 0 gives -6 /
    /// -10 = 0.6.
    /// </summary>
    public static double InverseLerp(double a, double b, double value) => a == b ? 0 : Clamp01((value - a) / (b - a));
}
