/*
 * Pins the numeric rules of NumericOperation for the four number types used here, and the
 * threshold table that selects a value by comparison. Integer arithmetic wraps or returns a fixed
 * result instead of throwing, while conversions out of range throw. Code that uses these
 * operations through generics depends on both halves of that rule.
 */
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Util;

public class NumericOperationTests
{
    /// <summary>
    /// Default is null for a type without operations, as string shows below, so the null-forgiving
    /// marks hold only for supported types.
    /// </summary>
    static readonly NumericOperation<int> I = NumericOperation<int>.Default!;
    static readonly NumericOperation<long> L = NumericOperation<long>.Default!;
    static readonly NumericOperation<float> F = NumericOperation<float>.Default!;
    static readonly NumericOperation<double> D = NumericOperation<double>.Default!;

    [Fact]
    public void Integer_division_never_fails()
    {
        // Division by zero gives quotient 0 and leaves the dividend as remainder, so quotient *
        // divisor + remainder still equals 7.
        Assert.Equal((0, 7), (I.Divide(7, 0), I.Mod(7, 0)));
        Assert.Equal((-3, -1), (I.Divide(-7, 2), I.Mod(-7, 2)));
        // The true quotient, 2147483648, does not fit an int, and the plain C# division would
        // throw. The result wraps to MinValue with remainder 0.
        Assert.Equal((int.MinValue, 0), (I.Divide(int.MinValue, -1), I.Mod(int.MinValue, -1)));
        Assert.Equal((long.MinValue, 0L), (L.Divide(long.MinValue, -1), L.Mod(long.MinValue, -1)));
        // MinValue has no positive counterpart, so Abs returns it unchanged.
        Assert.Equal(int.MinValue, I.Abs(int.MinValue));
        Assert.Equal(int.MinValue, I.Sum(int.MaxValue, 1));
    }

    [Fact]
    public void Multiple_is_the_product()
    {
        Assert.Equal((42, 42L, 7.5f, -6.0), (I.Multiple(6, 7), L.Multiple(6, 7), F.Multiple(2.5f, 3), D.Multiple(-2, 3)));
    }

    /// <summary>
    /// The range check applies after rounding: -2147483648.5 lies below int.MinValue but rounds to
    /// the even -2147483648, which fits.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(-2147483648.5, int.MinValue)]
    public void FromDouble_rounds_halves_to_even(double v, int expected) => Assert.Equal(expected, I.FromDouble(v));

    [Fact]
    public void Out_of_range_conversions_are_overflows()
    {
        // NaN counts as out of range too, so it never turns into some arbitrary integer.
        Assert.Throws<OverflowException>(() => I.FromDouble(3e9));
        Assert.Throws<OverflowException>(() => I.FromDouble(double.NaN));
        Assert.Throws<OverflowException>(() => L.FloorToInt(1L << 40));
        Assert.Throws<OverflowException>(() => D.CeilToInt(3e9));
        Assert.Throws<OverflowException>(() => F.FloorToInt(float.NaN));
    }

    [Theory]
    [InlineData(2.7, 2, 3)]
    [InlineData(2.5, 2, 3)]
    [InlineData(-2.5, -3, -2)]
    [InlineData(-0.1, -1, 0)]
    public void Floor_and_ceiling_of_floats(double v, int floor, int ceil)
    {
        Assert.Equal((floor, ceil), (F.FloorToInt((float)v), F.CeilToInt((float)v)));
        Assert.Equal((floor, ceil), (D.FloorToInt(v), D.CeilToInt(v)));
    }

    [Fact]
    public void Compare_and_progress()
    {
        // NaN sorts below numbers and equals itself, which keeps sorting consistent, unlike the
        // comparison operators.
        Assert.Equal((-1, 0), (F.Compare(float.NaN, 0), F.Compare(float.NaN, float.NaN)));
        // (15 - 10) / (20 - 10) = 0.5, so integer input must be divided as float. An empty range
        // gives NaN for the integer types as well, and the result is not clamped: 5 in 10 to 20
        // gives -0.5.
        Assert.Equal(0.5f, I.ProgressOf(15, 10, 20));
        Assert.True(float.IsNaN(I.ProgressOf(5, 5, 5)) && float.IsNaN(L.ProgressOf(5, 5, 5)) && float.IsNaN(F.ProgressOf(5, 5, 5)) && float.IsNaN(D.ProgressOf(5, 5, 5)));
        Assert.Equal(-0.5f, D.ProgressOf(5, 10, 20));
        Assert.Null(NumericOperation<string>.Default);
    }

    [Fact]
    public void A_section_table_yields_the_first_matching_row()
    {
        // Row order matters, because the first match wins. With thresholds descending, 0.6 fails
        // 0.75 and stops at 0.5, whereas a leading 0 row would catch any value from 0 up.
        var table = new[] { 0.75f, 0.5f, 0f }.Select(th => new Section<string, float> { value = "t" + th, threshold = th }).ToArray();
        Assert.Equal("t0.5", Section<string, float>.GetValue(table, 0.6f, FloatCondition.NoLess, "none"));
        Assert.Equal("none", Section<string, float>.GetValue(table, -1f, FloatCondition.NoLess, "none"));
        // A comparison with NaN is false, so NoGreater cannot be replaced by the negation of a
        // greater-than test.
        Assert.False(FloatCondition.NoGreater(float.NaN, 1));
    }
}
