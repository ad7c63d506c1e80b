/*
 * Checks the weighted draw behind staff ratings, both its long-run proportions and its edges: no
 * items, no weight, and a random value at the very top of the range.
 */
using Backlot.Game.Staff.XRandomUtility;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Staff;

public class WeightedPickTests
{
    [Fact]
    public void Ratings_come_up_in_proportion_to_their_weights_and_none_without_weight()
    {
        using var t = new TestRuntime();
        // The weights add up to 100, so 20000 draws should give about 2000, 6000 and 12000; the
        // ranges below leave room for chance.
        StaffProbability[] table = [new(1, 10), new(2, 0), new(3, 30), new(4, 60)];
        var counts = new int[5];
        for (int i = 0; i < 20000; i++) counts[XRandom.GetRandom(table).Rank]++;
        Assert.Equal(0, counts[2]);
        Assert.InRange(counts[1], 1700, 2300);
        Assert.InRange(counts[3], 5600, 6400);
        Assert.InRange(counts[4], 11400, 12600);
        Assert.Equal(0, XRandom.GetRandom(Array.Empty<StaffProbability>()).Rank);
        Assert.Equal(0, XRandom.GetRandom([new StaffProbability(5, 0)]).Rank);
    }

    [Fact]
    public void A_draw_of_exactly_one_takes_the_last_item_with_weight()
    {
        using var t = new TestRuntime();
        var random = t.runtime.Random;
        // Finds which draw of the seed returns exactly 1, then reseeds and uses up the draws
        // before it, so that GetRandom receives that 1. The last item has no weight, so 4 must
        // win.
        int draws = 1;
        while (random.value < 1) draws++;
        random.Reseed(random.seed);
        for (int i = 1; i < draws; i++) _ = random.value;
        Assert.Equal(4, XRandom.GetRandom([new StaffProbability(4, 7), new StaffProbability(5, 0)]).Rank);
    }
}
