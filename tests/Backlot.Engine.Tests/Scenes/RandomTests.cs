/*
 * Checks the bounds of the random source's ranges and that its draws repeat for a given seed.
 * Fixed seeds make the sampling tests give the same result on each run.
 */
using Backlot.Engine.Platform;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>An int range excludes its top; a float range includes both ends.</summary>
public class RandomTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(-5, 5)]
    [InlineData(3, 4)]
    public void An_int_range_reaches_its_bottom_and_never_its_top(int min, int max)
    {
        var random = new RandomSource(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++) seen.Add(random.Range(min, max));
        // The set must match exactly: -5 to 5 yields -5 through 4, and 3 to 4 yields only 3.
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    /// <summary>
    /// A top equal to or below the bottom does not throw: 9 to 2 gives 9.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(9, 2)]
    public void An_empty_int_range_gives_its_bottom(int min, int max) =>
        Assert.Equal(min, new RandomSource(1).Range(min, max));

    [Fact]
    public void A_float_range_stays_within_and_reaches_both_ends()
    {
        var random = new RandomSource(4);
        bool low = false, high = false;
        // Hitting an exact end is rare, so up to 50 million draws are allowed, and the loop stops
        // once both ends were seen.
        for (int i = 0; i < 50_000_000 && !(low && high); i++)
        {
            float v = random.Range(-2f, 3f);
            Assert.InRange(v, -2f, 3f);
            low |= v == -2f;
            high |= v == 3f;
        }
        Assert.True(low && high);
        Assert.Equal(5f, new RandomSource(1).Range(5f, 5f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_and_a_reseed_starts_over()
    {
        var a = new RandomSource(11);
        var b = new RandomSource(11);
        // The array fixes the draws; a lazy query would draw afresh whenever it was read.
        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
        a.Reseed(11);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)));
    }
}
