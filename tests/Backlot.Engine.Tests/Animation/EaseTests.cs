/*
 * Holds each member of the Ease enum to the same end values and smoothness, so a new member is
 * tested without a case being added.
 */
using Backlot.Engine.Animation;

namespace Backlot.Engine.Tests.Animation;

public sealed class EaseTests
{
    public static TheoryData<Ease> All() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(All))]
    public void Every_ease_runs_from_0_to_1_without_jumps(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Eases.Evaluate(ease, 1f), 4);
        // Sampling just inside the ends catches a curve that is right only at exactly 0 and 1.
        Assert.Equal(0f, Eases.Evaluate(ease, 1e-5f), 2);
        Assert.Equal(1f, Eases.Evaluate(ease, 1 - 1e-5f), 2);
        // Circ is steep but whole at its middle, so the bound is loose.
        float before = Eases.Evaluate(ease, 0.5f - 1e-4f), after = Eases.Evaluate(ease, 0.5f + 1e-4f);
        Assert.True(MathF.Abs(after - before) < 0.05f, $"{ease} jumps at the middle: {before} to {after}");
    }
}
