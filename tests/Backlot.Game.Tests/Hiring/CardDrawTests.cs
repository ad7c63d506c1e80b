/*
 * Tests the card draw rules: the weighted rating pick, the search for another rating when one has
 * nobody eligible, the draw counters, diamond prices and the refill of video draws. Apart from the
 * lesson queue, the tests go through the draw manager and roster of a HiringFixture, whose clock
 * and stored values they set by hand.
 */
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Staff.XRandomUtility;

namespace Backlot.Game.Tests.Hiring;

public class CardDrawTests
{
    [Fact]
    public void A_hundred_thousand_seeded_draws_never_run_dry_and_the_first_pick_follows_the_weights()
    {
        using var f = new HiringFixture(seed: 77);
        var firstPicks = new int[6];
        for (int i = 0; i < 100_000; i++)
        {
            // Odd draws use the diamond table and even ones the free table, so each gets 50,000
            // picks.
            bool diamond = i % 2 == 1;
            // Tallied apart from DrawCard, which may move to another rating when the picked one
            // has nobody eligible; this count reflects the weights alone.
            firstPicks[XRandom.GetRandom(diamond ? HiringFixture.Diamond : HiringFixture.Free).Rank]++;
            var type = i % 3 == 0 ? StaffType.Director : StaffType.Actor;
            var staff = f.draw.DrawCard(type, diamond, sexy: i % 5 < 2 ? 0 : 1);
            Assert.NotNull(staff);
            Assert.True(staff.id < 1000 && (type == StaffType.Director || staff.sexy == (i % 5 < 2 ? 0 : 1)));
        }
        // Each rating's share over both tables: the mean of the two weights, in percent.
        double[] expected = [0, 30, 30, 24.5, 11.5, 4];
        // Dividing 100,000 picks by 1000 gives percent. Rating 3 weighs 14 and 35, mean 24.5, so
        // 23,900 to 25,100 picks pass.
        for (int rank = 1; rank <= 5; rank++) Assert.InRange(firstPicks[rank] / 1000.0, expected[rank] - 0.6, expected[rank] + 0.6);
        Assert.Equal(0, firstPicks[0]);
    }

    [Fact]
    public void A_rating_with_nobody_eligible_takes_the_next_one_up_then_down_and_with_nobody_at_all_the_draw_does_nothing()
    {
        using var f = new HiringFixture();
        var directors = f.roster.directorModels;
        // Everyone above two stars hired and stripped of skills: none of them can be drawn again.
        foreach (var d in directors)
            if (d.rating >= 3) { f.roster.StaffUpgrade(d); d.skills = [new NoneSkill()]; }
        // Nobody is left at five and there is nothing above it, so the search goes down past four
        // and three to two.
        Assert.Equal(2, f.draw.GetRandomStaffByRank(StaffType.Director, 5, 1)!.rating);
        Assert.Equal(4, f.draw.GetRandomStaffByRank(StaffType.Actor, 5, 0)!.rating);

        // Directors already hired above are not upgraded again; the rest are hired here, and all
        // lose their skills.
        foreach (var d in directors) { if (d.level == 0) f.roster.StaffUpgrade(d); d.skills = [new NoneSkill()]; }
        Assert.Null(f.draw.GetRandomStaffByRank(StaffType.Director, 1, 1));
        Assert.False(f.draw.AnyCandidate(StaffType.Director, 1));
        int heard = 0;
        f.draw.onDrawCard.AddListener(_ => heard++);
        Assert.False(f.draw.DrawCardAndDisplay(StaffType.Director, true, null, 1));
        Assert.Equal((0, 0), (heard, f.draw.DrawDirectorCardCount));
    }

    [Fact]
    public void A_maxed_card_is_drawn_and_counted_but_grants_nothing_and_a_lookup_grants_nothing()
    {
        using var f = new HiringFixture();
        var seven = f.roster.GetStaff(StaffType.Director, 7)!;
        // StaffUpgrade returns false once the card is at its top level, which ends the loop.
        while (f.roster.StaffUpgrade(seven)) { }
        int level = seven.level;
        f.draw.DrawCardAndDisplay(StaffType.Director, 7, onComplete: null);
        Assert.Equal((level, 1, 1), (seven.level, f.draw.DrawDirectorCardCount, f.draw.DrawNormalDirectorCardCount));

        var four = f.draw.GetDrawCardNoDisplay(StaffType.Actor, 4)!;
        Assert.Equal(0, four.level);
        // This path is the reverse of the maxed draw above: the level rises from 0 to 1 but the
        // draw counter stays at 0.
        f.draw.DrawCardNoDisplay(StaffType.Actor, 4);
        Assert.Equal((1, 0), (four.level, f.draw.DrawActorCardCount));
    }

    [Theory]
    [InlineData(4, 12)]
    [InlineData(5, 15)]
    [InlineData(6, 18)]
    public void A_discounted_price_is_a_whole_number_that_the_same_balance_pays(int discount, double price)
    {
        using var f = new HiringFixture(diamonds: price);
        // The discount goes into the store first and the restart then builds a draw manager that
        // reads it. Each price is three diamonds per discount step, so 4 gives 12.
        VxPrefs.SetInt("DiamondCardConfigDiscount", discount, true);
        using var g = f.Restart(diamonds: price);
        Assert.Equal(price, g.draw.GetDiamondPrice());
        Assert.True(GameHelper.DiamondBalanceCheck(g.draw.GetDiamondPrice()));
        GameHelper.DiamondSpand(g.draw.GetDiamondPrice());
        Assert.Equal(0, g.diamonds);
    }

    [Fact]
    public void Video_draws_fill_up_on_a_new_day_which_also_frees_the_free_draw()
    {
        using var f = new HiringFixture();
        f.draw.ResetConfig(false);
        Assert.False(f.draw.CanGetFreeCard());
        // The order of these checks matters: asking for the remaining video draws performs the new
        // day's refill, and only after that is the free draw available again.
        Assert.Equal(3, f.draw.GetWatchAdsRemaining());
        Assert.True(f.draw.CanGetFreeCard());
        f.draw.ResetConfig(false);
        // Four decreases against three draws, so the last one lands on an already empty count.
        for (int i = 0; i < 4; i++) f.draw.freeCardConfig.WatchAdsCountDecrease();
        Assert.False(f.draw.CanWatchAds());
        // One second short of the fixture's 600-second free countdown.
        f.Pass(599);
        Assert.False(f.draw.CanGetFreeCard());
        f.Pass(24 * 3600);
        Assert.Equal((true, 3), (f.draw.CanGetFreeCard(), f.draw.GetWatchAdsRemaining()));
    }

    [Fact]
    public void The_lesson_hands_out_its_three_directors_in_turn_and_a_fourth_draw_starts_them_over()
    {
        var queue = new Game.Staff.Hiring.GuideDefaultCards();
        Assert.Equal([7, 22, 17, 7], new[] { queue.Next(), queue.Next(), queue.Next(), queue.Next() });
    }
}
