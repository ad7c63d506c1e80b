/*
 * Follows the awards cycle from an opened nomination through countdown and ceremony to the wall of
 * fame. RunUntilOpen advances time to the next nomination, DiscountReward shortens the countdown,
 * and TryWriteNomineeAndClose records the result and closes the round. The tests cover the
 * rotation of the three types, a rival's win, a restart by Kill and the limit of five trophies per
 * type.
 */
using Backlot.Game.Films;

namespace Backlot.Game.Tests.Awards;

public class AwardCycleTests
{
    [Fact]
    public void All_fifteen_trophies_are_won_in_turn_with_the_types_rotating_and_no_film_winning_a_type_twice()
    {
        using var f = new Festival();
        // Six strong films, each slightly weaker than the last, are enough for five different
        // winners in each type.
        for (int s = 0; s < 6; s++) f.Film(s, 99 - s, 99 - s, 1e12 - s);
        var types = new List<int>();
        for (int n = 0; n < 15; n++)
        {
            Assert.True(f.RunUntilOpen());
            types.Add(f.cycle.currentNomineeRewardType);
            Assert.Equal(MovieRecordNomineeManager.NomineePanelName, f.cycle.PanelForState());
            f.cycle.DiscountReward();
            // The countdown drops to 10 seconds, so running 10.1 carries it over into the
            // ceremony.
            Assert.Equal(10, f.cycle.remainRewardTime);
            f.Run(10.1);
            Assert.Equal(MovieRecordNomineeManager.CeremonyPanelName, f.cycle.PanelForState());
            f.cycle.TryWriteNomineeAndClose();
            Assert.Equal(MovieRecordNomineeManager.WallOfFamePanelName, f.cycle.PanelForState());
        }
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1, 2], types);
        for (int type = 0; type < 3; type++)
        {
            var model = f.wall.GetWallOfFameModelByRewardType(type);
            Assert.Equal(5, model.count);
            // Series and sequence together identify a film, so five distinct pairs mean that none
            // won this type twice.
            Assert.Equal(5, model.rewardedMovieSeriesIds!.Zip(model.rewardedMovieSeqs!).Distinct().Count());
        }
        Assert.False(f.RunUntilOpen());
        Assert.Equal(-1, f.cycle.nextRewardType!.Value);
        Assert.True(f.t.Logged("已领完, 不再产生新奖"));
    }

    [Fact]
    public void A_rival_in_first_place_takes_nothing_and_the_type_comes_round_again()
    {
        using var f = new Festival();
        // With scores of 1 the player's film cannot lead, which leaves a rival in first place.
        f.Film(0, 1, 1, 1);
        Assert.True(f.RunUntilOpen());
        Assert.Equal(0, f.cycle.currentNomineeRewardType);
        Assert.False(f.cycle.currentCombineNominees[0].isPlayer);
        f.cycle.RemainRewardTimeOver();
        Assert.True(f.cycle.isNomineeWaiting);
        f.cycle.DiscountReward();
        f.Run(10.1);
        f.cycle.TryWriteNomineeAndClose();
        Assert.Equal(0, f.wall.TrophyCount(0));
        Assert.True(f.RunUntilOpen());
        // Type 1 follows although type 0 gave no trophy. A limit of 0 allows no more time, so the
        // nomination must already be open.
        Assert.True(f.RunUntilOpen(0) && f.cycle.currentNomineeRewardType == 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_kill_an_unfinished_nomination_reopens_with_its_type_within_100_s(bool viewed)
    {
        using var f = new Festival();
        f.Film(0, 99, 99, 1e12);
        Assert.True(f.RunUntilOpen());
        // Writing the first result wins a trophy of type 0; the second nomination, type 1, is the
        // one left unfinished.
        f.cycle.TryWriteNomineeAndClose();
        Assert.True(f.RunUntilOpen());
        Assert.Equal(1, f.cycle.currentNomineeRewardType);
        if (viewed) f.cycle.DiscountReward();

        f.Kill();
        Assert.False(f.cycle.isNominationOpen);
        Assert.True(f.cycle.remainRewardTime <= 100);
        // A viewed nomination had its countdown cut to 10 seconds before the kill and must keep
        // that; otherwise up to 100 remain. The half second is slack.
        Assert.True(f.RunUntilOpen(viewed ? 10.5 : 100.5));
        Assert.Equal(1, f.cycle.currentNomineeRewardType);
        Assert.Equal(1, f.wall.TrophyCount(0));
    }

    [Fact]
    public void The_next_type_skips_full_types_and_a_stored_timer_above_the_interval_is_lowered()
    {
        using var f = new Festival();
        for (int type = 1; type <= 2; type++)
            for (int k = 0; k < 5; k++) f.wall.AddWallOfFameRecord(type, 1, k);
        f.cycle.nextRewardType!.Value = 1;
        // Counting on from type 1, type 2 is full and is passed over, so the search wraps round to
        // 0. Once 0 is full as well, the answer is -1.
        Assert.Equal(0, f.cycle.CalculateNextRewardType());
        for (int k = 0; k < 5; k++) f.wall.AddWallOfFameRecord(0, 1, k);
        Assert.Equal(-1, f.cycle.CalculateNextRewardType());
        // A sixth trophy is logged as over the limit and not stored, so the count stays at 5.
        f.wall.AddWallOfFameRecord(0, 1, 9);
        Assert.True(f.t.Logged("超出最大数量"));
        Assert.Equal(5, f.wall.TrophyCount(0));

        var fresh = new Festival();
        Backlot.Game.Core.Persistence.VxPrefs.SetFloat("remainRewardTimeStore", float.PositiveInfinity, true);
        // Kill makes the cycle read the stored timer again, and the infinite value is cut to the
        // 100 second interval.
        fresh.Kill();
        Assert.Equal(100, fresh.cycle.remainRewardTime);
        fresh.Dispose();
    }
}
