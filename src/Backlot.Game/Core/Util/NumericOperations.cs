/*
 * Implements the arithmetic of NumericOperation for int, long, float and double, so that generic
 * code can calculate through NumericOperation<T>.Default, which picks the class by type. The
 * objects hold no state and can be shared. The integer classes handle divisors 0 and -1 before
 * using the operators, while the floating ones follow the IEEE rules. Conversions to int go
 * through the base class's range checks or a checked cast, so they throw instead of wrapping; the
 * inherited Abs relies on Compare and Diff.
 */
using System.Globalization;

namespace Backlot.Game.Core.Util;

public sealed class IntOperation : NumericOperation<int>
{
    public override string ToString(int t) => t.ToString(CultureInfo.InvariantCulture);
    public override int Compare(int a, int b) => a.CompareTo(b) switch { < 0 => -1, 0 => 0, _ => 1 };
    public override int Sum(int a, int b) => unchecked(a + b);
    public override int Diff(int a, int b) => unchecked(a - b);
    public override int Multiple(int a, int b) => unchecked(a * b);
    /// <summary>
    /// Dividing int.MinValue by -1 with the operator throws; the unchecked negation wraps back to
    /// int.MinValue instead.
    /// </summary>
    public override int Divide(int a, int b) => b == 0 ? 0 : b == -1 ? unchecked(-a) : a / b;
    /// <summary>
    /// The remainder for -1 is 0 by definition, and answering it directly avoids the same overflow.
    /// Otherwise the sign follows the dividend: -7 and 3 give -1.
    /// </summary>
    public override int Mod(int a, int b) => b == 0 ? a : b == -1 ? 0 : a % b;
    public override int FromDouble(double v) => RoundToInt(v);
    public override double ToDouble(int t) => t;
    public override int FloorToInt(int t) => t;
    public override int CeilToInt(int t) => t;
    /// <summary>
    /// Both differences become float before the division, so 3 between 0 and 4 gives 0.75 rather
    /// than 0. Equal ends give NaN or an infinity, not an exception.
    /// </summary>
    public override float ProgressOf(int c, int f, int t) => (float)unchecked(c - f) / (float)unchecked(t - f);
}

public sealed class LongOperation : NumericOperation<long>
{
    public override string ToString(long t) => t.ToString(CultureInfo.InvariantCulture);
    public override int Compare(long a, long b) => a.CompareTo(b) switch { < 0 => -1, 0 => 0, _ => 1 };
    public override long Sum(long a, long b) => unchecked(a + b);
    public override long Diff(long a, long b) => unchecked(a - b);
    public override long Multiple(long a, long b) => unchecked(a * b);
    public override long Divide(long a, long b) => b == 0 ? 0 : b == -1 ? unchecked(-a) : a / b;
    public override long Mod(long a, long b) => b == 0 ? a : b == -1 ? 0 : a % b;

    public override long FromDouble(double v)
    {
        // The upper limit is exclusive because 2^63 is one more than the largest long, while -2^63
        // is itself a long. The negated form also rejects NaN, for which both comparisons are
        // false.
        if (!(v >= -9223372036854775808.0 && v < 9223372036854775808.0)) throw new OverflowException("Value was either too large or too small for an Int64.");
        return (long)Math.Round(v, MidpointRounding.ToEven);
    }

    public override double ToDouble(long t) => t;
    /// <summary>
    /// A long is already whole, so floor and ceiling only narrow it; a value outside the int range
    /// throws OverflowException.
    /// </summary>
    public override int FloorToInt(long t) => checked((int)t);
    public override int CeilToInt(long t) => checked((int)t);
    public override float ProgressOf(long c, long f, long t) => (float)((double)unchecked(c - f) / (double)unchecked(t - f));
}

public sealed class FloatOperation : NumericOperation<float>
{
    public override string ToString(float t) => t.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// CompareTo puts NaN below every other number and equal to itself, so sorting stays consistent
    /// where the &lt; and &gt; operators would both be false.
    /// </summary>
    public override int Compare(float a, float b) => a.CompareTo(b) switch { < 0 => -1, 0 => 0, _ => 1 };
    public override float Sum(float a, float b) => a + b;
    public override float Diff(float a, float b) => a - b;
    public override float Multiple(float a, float b) => a * b;
    public override float Divide(float a, float b) => a / b;
    public override float Mod(float a, float b) => a % b;
    public override float FromDouble(double v) => (float)v;
    public override double ToDouble(float t) => t;
    /// <summary>
    /// The floor is taken before the range check and goes downward for negatives too: -1.5 gives
    /// -2.
    /// </summary>
    public override int FloorToInt(float t) => NarrowToInt(Math.Floor((double)t));
    public override int CeilToInt(float t) => NarrowToInt(Math.Ceiling((double)t));
    public override float ProgressOf(float c, float f, float t) => (c - f) / (t - f);
}

public sealed class DoubleOperation : NumericOperation<double>
{
    public override string ToString(double t) => t.ToString(CultureInfo.InvariantCulture);
    public override int Compare(double a, double b) => a.CompareTo(b) switch { < 0 => -1, 0 => 0, _ => 1 };
    public override double Sum(double a, double b) => a + b;
    public override double Diff(double a, double b) => a - b;
    public override double Multiple(double a, double b) => a * b;
    public override double Divide(double a, double b) => a / b;
    public override double Mod(double a, double b) => a % b;
    public override double FromDouble(double v) => v;
    public override double ToDouble(double t) => t;
    public override int FloorToInt(double t) => NarrowToInt(Math.Floor(t));
    /// <summary>
    /// The ceiling is already whole, so the rounding in RoundToInt changes nothing, and its limits
    /// accept the same whole numbers as NarrowToInt.
    /// </summary>
    public override int CeilToInt(double t) => RoundToInt(Math.Ceiling(t));
    public override float ProgressOf(double c, double f, double t) => (float)((c - f) / (t - f));
}
