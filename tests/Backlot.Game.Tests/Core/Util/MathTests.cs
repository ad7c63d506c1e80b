/*
 * Checks the double-precision maths, angle, level, random and time helpers at their edge cases.
 * Several expectations are grouped in tuples, so one assertion covers related rules. Tests that
 * draw random numbers create a runtime first and assert sets or ranges instead of single draws.
 */
using Backlot.Game.Core.Reflection;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Util;

public class MathTests
{
    [Fact]
    public void Rounding_angles_and_steps()
    {
        // Halves round to the even neighbour: 2.5 to 2, but 3.5 to 4.
        Assert.Equal((2.0, 4.0, -2.0, -4L), (VxMath.Round(2.5), VxMath.Round(3.5), VxMath.Round(-2.5), VxMath.RoundToLong(-3.5)));
        Assert.Equal(1.0, VxMath.Sign(0));
        Assert.Equal((0.0, 0), (VxMath.Min(Array.Empty<double>()), VxMath.Max(Array.Empty<int>())));
        // Repeat keeps negative input in range, so -1 becomes 359. DeltaAngle takes the shorter
        // way, -20 from 10 to 350, and an exact half turn counts as positive.
        Assert.Equal((359.0, -20.0, 180.0), (VxMath.Repeat(-1, 360), VxMath.DeltaAngle(10, 350), VxMath.DeltaAngle(0, 180)));
        // MoveTowards stops at its target, InverseLerp of a range without width gives 0 instead of
        // dividing by zero, and Gamma returns a value beyond its limit of 1 unchanged.
        Assert.Equal((10.0, 0.0, -2.0), (VxMath.MoveTowards(0, 10, 20), VxMath.InverseLerp(5, 5, 7), VxMath.Gamma(-2, 1, 2)));
        Assert.True(VxMath.Approximately(1, 1.0000001));
        Assert.False(VxMath.Approximately(0, 1e-300));
    }

    [Fact]
    public void SmoothDamp_arrives_without_overshooting()
    {
        double v = 0, x = 0;
        // The velocity in v is carried from step to step, so the same variable must be passed each
        // time. 200 steps cover about 3.3 s, eleven times the smoothing time.
        for (int i = 0; i < 200; i++) x = VxMath.SmoothDamp(x, 10, ref v, 0.3, double.PositiveInfinity, 1 / 60.0);
        Assert.InRange(x, 9.999, 10);
    }

    /// <summary>
    /// The range excludes -180 and includes 180: -180 becomes 180, and -190 + 360 = 170. Infinity
    /// comes back as it is.
    /// </summary>
    [Theory]
    [InlineData(180f, 180f)]
    [InlineData(-180f, 180f)]
    [InlineData(540f, 180f)]
    [InlineData(-190f, 170f)]
    [InlineData(1e30f, 120f)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity)]
    public void NormalizeAngle_lands_in_the_half_open_turn(float angle, float expected) =>
        Assert.Equal(expected, VxUtil.NormalizeAngle(angle));

    [Fact]
    public void The_level_curve_inverts_itself()
    {
        Assert.Equal(0f, VxLevelExp.GetExpAtLevel(0));
        for (int n = 0; n <= 12; n++) Assert.Equal(n, VxLevelExp.GetLevelAtExp(VxLevelExp.GetExpAtLevel(n)));
        Assert.Equal(1, VxLevelExp.GetLevelAtExp(30.3f));
    }

    [Fact]
    public void Rolls_pick_by_weight_and_take_away()
    {
        using var t = new TestRuntime();
        for (int i = 0; i < 20; i++) Assert.Equal(2, VxRandom.Roll([0, 0, 5]));
        float[] none = [0, 0];
        Assert.Equal(-1, VxRandom.Roll(none));
        Assert.Equal(-1, VxRandom.Roll([]));
        float[] pair = [1, 1];
        // Passing true takes the picked weight out of the caller's array, so the second roll must
        // give the other index and a third finds nothing and returns -1.
        var picks = new[] { VxRandom.Roll(pair, true), VxRandom.Roll(pair, true) };
        Assert.Equal([0, 1], picks.Order());
        Assert.Equal(-1, VxRandom.Roll(pair, true));
    }

    [Fact]
    public void Draws_stay_in_their_ranges()
    {
        using var t = new TestRuntime();
        // The first argument is the reach and the second the centre, so the values are 3 to 7.
        // With 300 draws over five values, missing one is practically impossible.
        var near = Enumerable.Range(0, 300).Select(_ => VxRandom.Near(2, 5)).ToHashSet();
        Assert.Equal([3, 4, 5, 6, 7], near.Order());
        Assert.Equal(5, VxRandom.Near(0, 5));
        // The upper bound is exclusive: the permutation holds 3 to 12.
        Assert.Equal(Enumerable.Range(3, 10), VxRandom.Perm(3, 13).Order());
        Assert.Equal(new System.Numerics.Vector2(1, 2), VxRandom.Position(new(1, 2), new(5, 6), 1, 1));
        var list = new List<string> { "a" };
        // Pick removes what it returns, so the second call meets an empty list and gives null.
        Assert.Equal("a", VxRandom.Pick(list));
        Assert.Null(VxRandom.Pick(list));
    }

    [Fact]
    public void Unix_time_stamps_go_through_UTC()
    {
        using var t = new TestRuntime();
        var epoch = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(0, epoch.ToUnixTimeStamp());
        // Half a second before the epoch gives 0, not -1.
        Assert.Equal(0, epoch.AddSeconds(-0.5).ToUnixTimeStamp());
        // Local time is converted back to UTC, so the result does not depend on the machine's
        // zone. A time of unspecified kind is read as UTC.
        Assert.Equal(86400, epoch.AddDays(1).ToLocalTime().ToUnixTimeStamp());
        Assert.Equal(3600, new DateTime(1970, 1, 1, 1, 0, 0, DateTimeKind.Unspecified).ToUnixTimeStamp());
    }
}
