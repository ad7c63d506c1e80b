using Backlot.Game.Films;
using Backlot.Game.Shell.Upgrades;

namespace Backlot.Game.Tests.Studio;

public class FilmRecordTests
{
    [Fact]
    public void A_films_profit_and_scores_worked_out_by_hand_from_the_tables_match_its_record()
    {
        using var lot = new StudioLot();
        lot.Run(0.5).Staff(1, director: 1, 1, 2);
        GameData.instance!.SetGameDataLevel("Scenes1Studio1Config.Upgrade1Effect", 2);
        lot.scripts.SetScript(1, 2);
        lot.RunUntil(() => lot.State(1) == 2);

        var (_, seq, film) = Assert.Single(lot.Films());
        Assert.Equal(0, seq);
        // Director: 3 stars, level 1, feature +10%. Actors: 2 stars with all genres +5%; 4 stars with zombie -20%.
        // F = 1 + 0.1 + 0.05 = 1.15. Items: levels 2 of 4 + 4 + 4 = 12, x 50 = 8.333.
        // Director 3 x 1 x 0.5 + 30 = 31.5; actors (2 x 0.5 + 20) + (4 x 0.5 + 40) = 63, over 4 slots.
        // Critics 1.15 x (8.333 + 31.5 / 50 x 30 + 63 / 200 x 20) = 38.56; audience 1.15 x (8.333 + 6.3 + 12.6) = 31.32.
        Assert.Equal(38.6f, film.rateT);
        Assert.Equal(31.3f, film.rateA);
        // (100 + item 1 at 20 x bonus 1.5) x (1 + group 2's second item 0.2) x 1.15 x script value 2.
        Assert.Equal(358.8, film.totalEarn, 9);
        Assert.Equal(1, film.diractorId);
        Assert.Equal([1, 2, 0, 0], film.actorIds);
        Assert.Equal(1, lot.scripts.GetMovieCount(1));

        var release = Assert.Single(FilmDisplayManager.instance!.mDisplayItems);
        Assert.Equal((358d, 107d, 4), (release.TotalProfit, release.PremiereProfit, release.Weeks));
        Assert.Equal((38.6f, 31.3f), ((float)release.MediaScore, (float)release.AudiScore));
        Assert.Equal("[NoDefine]Stage1Script1", release.FilmName);
    }
}
