namespace Backlot.Game.Core.Util;

/// <summary>
/// One stateless operation object per number type: int, long, float and double; <see cref="Default"/> is null for
/// every other type. Integer arithmetic wraps; integer division by zero gives 0 and the remainder the dividend.
/// </summary>
public abstract class NumericOperation<T> : INumericOperation<T>
{
    public static readonly NumericOperation<T>? Default = Create();

    static NumericOperation<T>? Create()
    {
        object? op = typeof(T) == typeof(int) ? new IntOperation()
            : typeof(T) == typeof(long) ? new LongOperation()
            : typeof(T) == typeof(float) ? new FloatOperation()
            : typeof(T) == typeof(double) ? new DoubleOperation()
            : null;
        return (NumericOperation<T>?)op;
    }

    public abstract string ToString(T t);
    public abstract int Compare(T t1, T t2);
    public abstract T Sum(T t1, T t2);
    public abstract T Diff(T t1, T t2);
    public abstract T Multiple(T t1, T t2);
    public abstract T Divide(T t1, T t2);
    public abstract T Mod(T t1, T t2);
    public abstract T FromDouble(double v);
    public abstract double ToDouble(T t);
    public abstract int FloorToInt(T t);
    public abstract int CeilToInt(T t);
    public abstract float ProgressOf(T current, T from, T to);

    /// <summary>The smallest integer stays negative (the subtraction wraps); NaN stays NaN.</summary>
    public virtual T Abs(T t) => Compare(t, default!) < 0 ? Diff(default!, t) : t;

    /// <summary>Nearest int, halves to even; outside the int range or NaN is an overflow.</summary>
    internal static int RoundToInt(double v)
    {
        if (!(v >= -2147483648.5 && v < 2147483647.5)) throw new OverflowException("Value was either too large or too small for an Int32.");
        return (int)Math.Round(v, MidpointRounding.ToEven);
    }

    internal static int NarrowToInt(double whole)
    {
        if (!(whole >= int.MinValue && whole <= int.MaxValue)) throw new OverflowException("Value was either too large or too small for an Int32.");
        return (int)whole;
    }
}
