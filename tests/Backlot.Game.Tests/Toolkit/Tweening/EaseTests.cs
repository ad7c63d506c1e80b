/*
 * Checks the ease functions, which take the time, the start, the change and the duration and
 * return the eased value. The curves are compared with a table of formulas over 0..1, then both
 * ends are checked for each enum value but Punch. Last come the overshoot of a few curves and the
 * answer for odd type numbers. The functions are called directly, with no tween or clock.
 */
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class EaseTests
{
    // The curves written out again from their formulas, in double precision, over 0..1.
    static readonly Dictionary<VxEaseType, Func<double, double>> formulas = new()
    {
        [VxEaseType.Linear] = u => u,
        [VxEaseType.SineIn] = u => 1 - Math.Cos(u * Math.PI / 2),
        [VxEaseType.SineOut] = u => Math.Sin(u * Math.PI / 2),
        [VxEaseType.SineInOut] = u => -0.5 * (Math.Cos(Math.PI * u) - 1),
        [VxEaseType.QuadIn] = u => u * u,
        [VxEaseType.QuadOut] = u => -u * (u - 2),
        [VxEaseType.QuadInOut] = u => u < 0.5 ? 2 * u * u : -0.5 * ((2 * u - 1) * (2 * u - 3) - 1),
        [VxEaseType.CubicIn] = u => u * u * u,
        [VxEaseType.CubicOut] = u => Math.Pow(u - 1, 3) + 1,
        [VxEaseType.CubicInOut] = u => u < 0.5 ? 4 * u * u * u : 0.5 * (Math.Pow(2 * u - 2, 3) + 2),
        [VxEaseType.QuartIn] = u => Math.Pow(u, 4),
        [VxEaseType.QuartOut] = u => -(Math.Pow(u - 1, 4) - 1),
        [VxEaseType.QuartInOut] = u => u < 0.5 ? 8 * Math.Pow(u, 4) : -0.5 * (Math.Pow(2 * u - 2, 4) - 2),
        [VxEaseType.QuintIn] = u => Math.Pow(u, 5),
        [VxEaseType.QuintOut] = u => Math.Pow(u - 1, 5) + 1,
        [VxEaseType.QuintInOut] = u => u < 0.5 ? 16 * Math.Pow(u, 5) : 0.5 * (Math.Pow(2 * u - 2, 5) + 2),
        [VxEaseType.BackIn] = u => u * u * (2.70158 * u - 1.70158),
        [VxEaseType.BackOut] = u => (u - 1) * (u - 1) * (2.70158 * (u - 1) + 1.70158) + 1,
        [VxEaseType.CircIn] = u => -(Math.Sqrt(1 - u * u) - 1),
        [VxEaseType.CircOut] = u => Math.Sqrt(1 - (u - 1) * (u - 1)),
        [VxEaseType.ExpoIn] = u => u == 0 ? 0 : Math.Pow(2, 10 * (u - 1)),
        [VxEaseType.ExpoOut] = u => u == 1 ? 1 : 1 - Math.Pow(2, -10 * u),
        [VxEaseType.BounceOut] = Bounce,
        [VxEaseType.BounceIn] = u => 1 - Bounce(1 - u),
        [VxEaseType.ElasticOut] = u => u is 0 or 1 ? u : Math.Pow(2, -10 * u) * Math.Sin((u - 0.075) * 2 * Math.PI / 0.3) + 1,
        [VxEaseType.ElasticIn] = u => u is 0 or 1 ? u : -Math.Pow(2, 10 * (u - 1)) * Math.Sin((u - 1 - 0.075) * 2 * Math.PI / 0.3),
        [VxEaseType.Punch] = u => u is 0 or 1 ? 0 : Math.Pow(2, -10 * u) * Math.Sin(u * 2 * Math.PI / 0.3),
    };

    /// <summary>
    /// Four arcs of one parabola, tested in order of u. Since 7.5625 is 2.75 squared, the first
    /// reaches 1 at u = 1/2.75, and each later one starts from 1 again: at u = 2/2.75 the second
    /// gives 7.5625 * (0.5/2.75)^2 + 0.75 = 0.25 + 0.75.
    /// </summary>
    static double Bounce(double u) =>
        u < 1 / 2.75 ? 7.5625 * u * u
        : u < 2 / 2.75 ? 7.5625 * (u - 1.5 / 2.75) * (u - 1.5 / 2.75) + 0.75
        : u < 2.5 / 2.75 ? 7.5625 * (u - 2.25 / 2.75) * (u - 2.25 / 2.75) + 0.9375
        : 7.5625 * (u - 2.625 / 2.75) * (u - 2.625 / 2.75) + 0.984375;

    [Fact]
    public void Each_curve_matches_its_formula_scaled_to_its_start_change_and_duration()
    {
        foreach (var (type, formula) in formulas)
        {
            var f = type.GetFunction();
            for (int i = 0; i <= 40; i++)
            {
                double u = i / 40.0;
                // A start other than 0, a falling change and a duration other than 1 show up a
                // curve that drops or swaps an argument. For QuadIn at u = 0.5 the time is 1.25
                // and the result 3 - 8 * 0.25 = 1.
                float b = 3f, c = -8f, d = 2.5f;
                // The punch swings about zero whatever its start.
                double start = type == VxEaseType.Punch ? 0 : b;
                // The functions are fed floats and the formulas doubles, so a small gap is
                // allowed.
                Assert.True(Math.Abs(f((float)(u * d), b, c, d) - (start + c * formula(u))) < 2e-4, $"{type} at {u}");
            }
        }
    }

    [Fact]
    public void Every_curve_but_punch_runs_from_its_start_to_its_end()
    {
        // Punch is left out because it comes back to zero, not to the start plus the change.
        foreach (var type in Enum.GetValues<VxEaseType>().Where(t => t != VxEaseType.Punch))
        {
            var f = type.GetFunction();
            Assert.Equal(2f, f(0f, 2f, 5f, 3f), 4);
            Assert.Equal(7f, f(3f, 2f, 5f, 3f), 4);
        }
        // These two must hit 1 exactly, with no rounding allowed.
        Assert.Equal(1f, VxEaseBack.Out(1, 0, 1, 1));
        Assert.Equal(1f, VxEaseBounce.Out(1, 0, 1, 1));
        Assert.Equal(0.5f, VxEaseQuartic.InOut(0.5f, 0, 1, 1), 5);
    }

    [Fact]
    public void Overshooting_curves_leave_the_range_and_unknown_types_are_linear()
    {
        // Steps of 0.001 are fine enough to catch the extremes: Back.In dips to about -0.1 near u
        // = 0.42, and Elastic.Out peaks at about 1.37.
        var samples = Enumerable.Range(0, 1001).Select(i => i / 1000f).ToArray();
        Assert.InRange(samples.Min(u => VxEaseBack.In(u, 0, 1, 1)), -0.101f, -0.099f);
        Assert.InRange(samples.Max(u => VxEaseElastic.Out(u, 0, 1, 1)), 1.36f, 1.38f);
        Assert.True(samples.Min(u => VxEaseElastic.In(u, 0, 1, 1)) < -0.3f);
        Assert.NotEqual(0f, VxEaseElastic.Punch(0.3f, 5, 1, 1));
        // A cast to an enum isn't range-checked, so GetFunction has to answer for numbers like -1
        // too; all four must come out linear, 0.25 for 0.25.
        foreach (var odd in new[] { 40, 32, -1, 0 })
            Assert.Equal(0.25f, ((VxEaseType)odd).GetFunction()(0.25f, 0, 1, 1));
    }
}
