using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Films;
using Backlot.Game.Shell.Profit;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioScriptManager
{
    /// <summary>
    /// Records the film a studio has just finished: series of its script, its cast, its scores, a poster and its
    /// profit join the record book, and the studio's film count rises. Runs before the script is cleared.
    /// </summary>
    public void RecordPhotostudioCurrentMovieCount(int photostudioId)
    {
        var row = GetScriptConfigItem(photostudioCurrentScriptIds[photostudioId - 1].Value);
        var book = MovieRecordManager.instance!;
        int series = MovieRecordManager.GetMovieSeriesId(photostudioId, row.index);
        var studios = PhotostudioStatesManager.instance!;
        int seq = studios.PhotostudioIdToPhotostdioSeq(photostudioId);
        int director = studios.photostudioCurrentDiractorIds[seq];
        var actors = studios.photostudioCurrentActorIds[seq].actorsIds;
        var configName = PhotostudioStatesManager.StudioConfigName(photostudioId);
        var (critics, audience) = ReportManager.instance!.GetSocres(configName);
        int poster = book.GetRandomPosterId(photostudioId);
        double profit = ProfitManager.instance!.GetProfit(configName);
        book.AddMovieRecord(series, director, actors, poster, audience, critics, profit);
        AddMovieCount(photostudioId);
    }

    public void AddMovieCount(int photostudioId)
    {
        MovieCount(photostudioId).Value++;
        CheckMission(photostudioId);
    }

    /// <summary>Films shot by a studio; its key is made when first asked.</summary>
    public int GetMovieCount(int photostudioId) => MovieCount(photostudioId).Value;

    public void CheckMission(int photostudioId)
    {
        if (photostudioId is < 1 or > 4)
        {
            Log.Error("错误的 photostudioId, 不再检查任务完成");
            return;
        }
        StudioMissions.CheckComplete(StudioMissions.FilmOfStudio1 + photostudioId - 1, StudioMissions.FilmsShot, GetMovieCount(photostudioId));
    }

    /// <summary>The title of the latest film of the series of the studio's current script.</summary>
    public string GetPhotostudioCurrentMovieNameLocalized(int photostudioId)
    {
        var row = GetScriptConfigItem(photostudioCurrentScriptIds[photostudioId - 1].Value);
        var book = MovieRecordManager.instance!;
        int series = MovieRecordManager.GetMovieSeriesId(photostudioId, row.index);
        return book.TakeMovieName(series, book.GetMovieRecordLastSeq(series));
    }

    IntPersistentProperty MovieCount(int photostudioId)
    {
        if (!photostudioShottMovieCount.TryGetValue(photostudioId, out var count))
            photostudioShottMovieCount[photostudioId] = count =
                new IntPersistentProperty(string.Format(CultureInfo.InvariantCulture, "Photostudio{0}ShottMovieCount", photostudioId), 0, false);
        return count;
    }
}
