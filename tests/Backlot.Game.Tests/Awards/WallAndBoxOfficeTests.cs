/*
 * Checks the record book's ranking, the wall of fame's stored lists, the rival films and the box
 * office payouts without any panels. Each test builds a Festival, which starts the managers on a
 * test runtime; its Kill restarts that runtime, so what is read afterwards comes from storage. The
 * box office is not part of Festival, so tests add it themselves, again after a kill. Stored text
 * is planted before the component that reads it starts.
 */
using System.Text.Json;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Films;

namespace Backlot.Game.Tests.Awards;

public class WallAndBoxOfficeTests
{
    /// <summary>
    /// Film i takes script i, so the expected numbers are indexes into the scores. With 90, 80, 80,
    /// 70 and room for two, the result is 0 and 1: the later 80 is only equal and does not displace
    /// the earlier one.
    /// </summary>
    [Theory]
    [InlineData(2, new float[] { 90, 80, 80, 70 }, new[] { 0, 1 })]
    [InlineData(3, new float[] { 90, 80, 80, 70 }, new[] { 0, 1, 2 })]
    [InlineData(3, new float[] { 70, 90 }, new[] { 1, 0 })]
    public void Best_films_go_before_strictly_worse_ones_only(int count, float[] scores, int[] expected)
    {
        using var f = new Festival();
        for (int i = 0; i < scores.Length; i++) f.Film(i, scores[i], 0, 0);
        var (ids, _) = f.book.GetMostHightRates(null, null, 1, count);
        Assert.Equal(expected.Select(i => MovieRecordManager.GetMovieSeriesId(1, i)), ids);
    }

    [Fact]
    public void Claims_pad_their_list_and_a_broken_or_short_stored_model_is_mended_at_load()
    {
        using var f = new Festival();
        f.wall.AddWallOfFameRecord(1, 1000100, 0);
        f.wall.AddWallOfFameRecord(1, 1001100, 0);
        // Two trophies fill places 0 and 1, so place 2 reads -1 for no trophy, while place 1 reads
        // 0 for unclaimed.
        Assert.Equal(-1, f.wall.GetWallOfFameModelState(1, 2));
        Assert.Equal(0, f.wall.GetWallOfFameModelState(1, 1));
        // Marking place 3 stretches the claim list to four entries, with zeros in the gaps.
        f.wall.SetWallOfFameModelHaveGotReward(1, 3);
        Assert.Equal([0, 0, 0, 1], f.wall.GetWallOfFameModelByRewardType(1).rewardedMovieGotReward);
        // Type 0 has three films but one date and no claims, and its dates are padded to three.
        // Type 2 below lacks the date list altogether, and its record comes back empty.
        VxPrefs.SetString("WallOfFameRecordByType00", """{"rewardedMovieSeriesIds":[1,2,3],"rewardedMovieSeqs":[0,0,0],"rewardedMovieGotReward":[],"rewardedMovieGotDate":[5]}""", true);
        VxPrefs.SetString("WallOfFameRecordByType02", """{"rewardedMovieSeriesIds":[1],"rewardedMovieSeqs":[0],"rewardedMovieGotReward":[]}""", true);

        f.Kill();
        Assert.Equal(3, f.wall.GetWallOfFameModelByRewardType(0).rewardedMovieGotDate!.Count);
        Assert.Equal(2, f.wall.TrophyCount(1));
        Assert.Equal(0, f.wall.TrophyCount(2));
        // The claim marked at place 3 has no film behind it, so after loading it counts as no
        // trophy.
        Assert.Equal(-1, f.wall.GetWallOfFameModelState(1, 3));
    }

    [Fact]
    public void A_stored_record_holds_its_four_lists_only_and_one_stored_with_a_count_still_reads()
    {
        using var f = new Festival();
        f.wall.AddWallOfFameRecord(1, 1000100, 0);
        var stored = JsonDocument.Parse(VxPrefs.GetString("WallOfFameRecordByType01", "", true)).RootElement;
        Assert.Equal(["rewardedMovieSeriesIds", "rewardedMovieSeqs", "rewardedMovieGotReward", "rewardedMovieGotDate"],
            stored.EnumerateObject().Select(p => p.Name));
        // The extra count field must be ignored. The claim list is one entry short for two films,
        // so the second film reads as unclaimed.
        VxPrefs.SetString("WallOfFameRecordByType02", """{"rewardedMovieSeriesIds":[1,2],"rewardedMovieSeqs":[0,1],"rewardedMovieGotReward":[1],"rewardedMovieGotDate":[5,6],"count":2}""", true);

        f.Kill();
        Assert.Equal((2, 1, 0), (f.wall.TrophyCount(2), f.wall.GetWallOfFameModelState(2, 0), f.wall.GetWallOfFameModelState(2, 1)));
    }

    [Fact]
    public void Rivals_have_their_own_titles_and_rolled_scores_and_a_missing_reward_row_pays_one()
    {
        using var f = new Festival();
        var rivals = f.wall.GetAiNomineeList(2, 4);
        Assert.Equal(7, rivals.Count);
        Assert.Equal(7, rivals.Select(r => r.movieName).Distinct().Count());
        // Scores come in tenths, so ten times a score is a whole number up to float error: 87.3
        // gives 873.
        Assert.All(rivals, r => Assert.True(r.rankPoint <= 94 && Math.Abs(r.rankPoint * 10 - Math.Round(r.rankPoint * 10)) < 1e-3));
        // The bound is 89 * 0.95 = 84.55 less half a tenth for rounding, which makes 84.5.
        Assert.True(rivals[0].rankPoint >= 89 * 0.95 - 0.05);
        Assert.Equal(80, WallOfFameConfigManager.instance!.GetRewardDiamond(0, 4));
        Assert.Equal(1, WallOfFameConfigManager.instance!.GetRewardDiamond(7, 0));
        Assert.True(f.t.Logged("未知奖励类型:7, 顺序:0"));
    }

    [Fact]
    public void A_run_pays_its_first_week_at_once_is_stored_at_each_change_and_survives_a_kill()
    {
        using var f = new Festival();
        var office = new SceneObject("Office").AddComponent<BoxOfficeManager>();
        // 400 over 4 weeks is 100 a week. The first is paid on adding, which leaves three.
        office.Add(new BoxOfficeInfo(default, "《Night Train》", 4, 400));
        Assert.Equal(100, office.profit);
        Assert.Equal(3, office.boxOffices.First!.Value.weekRemain);
        // A week lasts ten seconds of game time; the extra tenth carries the run just past the
        // payment.
        f.Run(10.1);
        Assert.Equal(200, office.profit);

        f.Kill();
        office = new SceneObject("Office").AddComponent<BoxOfficeManager>();
        Assert.Equal(200, office.profit);
        Assert.Equal(2, office.boxOffices.First!.Value.weekRemain);
        f.Run(20.1);
        Assert.Equal(400, office.profit);
        Assert.Empty(office.boxOffices);

        // Less than one whole unit cannot be claimed, so the fraction stays in the pool.
        office.profit = 0.99;
        office.OnClaim(false);
        Assert.Equal(0.99, office.profit);
        // A run of zero weeks pays its whole sum at once: 0.99 + 5 = 5.99.
        office.Add(new BoxOfficeInfo(default, "x", 0, 5));
        Assert.Equal(5.99, office.profit, 6);
    }

    [Fact]
    public void A_stored_list_that_does_not_decode_starts_empty_with_a_warning()
    {
        using var f = new Festival();
        VxPrefs.SetString("BoxOfficeManagerData", "not a list", true);
        var office = new SceneObject("Office").AddComponent<BoxOfficeManager>();
        Assert.Empty(office.boxOffices);
        Assert.True(f.t.Logged("the box office starts empty"));
    }

    [Fact]
    public void A_film_still_at_the_box_office_is_never_among_the_best()
    {
        using var f = new Festival();
        var (id, seq) = f.Film(0, 99, 99, 99);
        f.Film(1, 10, 10, 10);
        var office = new SceneObject("Office").AddComponent<BoxOfficeManager>();
        // The box office entry is tied to the film by its name, so the better film drops out and
        // one result comes back though three were asked for.
        office.Add(new BoxOfficeInfo(default, f.book.GetMoveNameByNameSeriesIdAndSeq(id, seq), 3, 30));
        Assert.Equal([MovieRecordManager.GetMovieSeriesId(1, 1)], f.book.GetMostHightRates(null, null, 2, 3).seriesIds);
    }
}
