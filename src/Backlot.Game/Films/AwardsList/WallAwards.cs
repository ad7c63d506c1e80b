using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Films;

/// <summary>The awards list's rows from the wall of fame: one per festival that has won a trophy, its films oldest first.</summary>
public static class WallAwards
{
    /// <summary>Rough viewers per coin of takings, for the audience count of a card.</summary>
    const double CoinsPerViewer = 8;

    public static List<AwardModel> Models()
    {
        var rows = new List<AwardModel>();
        if (WallOfFameRecordManager.instance is not { initFinish: true } wall || MovieRecordManager.instance is not { } book) return rows;
        foreach (var (type, model) in wall.wallOfFameModelByTypes.OrderBy(p => p.Key))
        {
            if (model.count == 0) continue;
            var row = new AwardModel
            {
                awardType = AwardType.BestFilm,
                awardName = Localization.GetText("Festival" + (type + 1)),
                awardCount = model.count,
            };
            for (int seq = 0; seq < model.count; seq++)
                if (Info(book, type, seq, model.rewardedMovieSeriesIds![seq], model.rewardedMovieSeqs![seq]) is { } info) row.infos.Add(info);
            rows.Add(row);
        }
        return rows;
    }

    static AwardInfo? Info(MovieRecordManager book, int type, int rank, int seriesId, int seq)
    {
        if (!book.movieSeriesById.TryGetValue(seriesId, out var series) || seq < 0 || seq >= series.moveiRecords.Count) return null;
        var film = series.moveiRecords[seq];
        return new AwardInfo
        {
            type = AwardType.BestFilm,
            awardName = WallOfFameInfoPage.RewardTitle(type, rank),
            filmName = book.GetMoveNameByNameSeriesIdAndSeq(seriesId, seq),
            directorName = WallOfFameInfoPage.DirectorName(film.diractorId),
            actors = WallOfFameInfoPage.ActorNames(film.actorIds),
            boxOffice = film.totalEarn,
            iconPath = book.GetPosterPath(film.posterId) ?? "",
            criticsGrade = (int)Math.Round(film.rateT),
            criticsCount = Critics(seriesId, seq),
            audienceGrade = (int)Math.Round(film.rateA),
            audienceScore = Math.Floor(film.totalEarn / CoinsPerViewer),
        };
    }

    /// <summary>How many critics reviewed the film: a steady 24 to 219 per film.</summary>
    static int Critics(int seriesId, int seq) => 24 + (int)((uint)(seriesId * 31 + seq * 17) % 196);
}
