using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Films;

public sealed partial class MovieRecordManager
{
    /// <summary>
    /// The best films for an award type (0 earnings, 1 audience, 2 critics), leaving out the excluded films and those
    /// still at the box office under the same name; best first, the earlier visited first among equals.
    /// </summary>
    public (List<int> seriesIds, List<int> seqs) GetMostHightRates(List<int>? excludeMovieSeriesIds, List<int>? excludeMovieSeqs, int rewardType, int count)
    {
        Comparison<MovieRecord>? order = rewardType switch
        {
            0 => (a, b) => Math.Sign(a.totalEarn - b.totalEarn),
            1 => (a, b) => Math.Sign(a.rateA - b.rateA),
            2 => (a, b) => Math.Sign(a.rateT - b.rateT),
            _ => null,
        };
        if (order != null) return GetMostHight(excludeMovieSeriesIds, excludeMovieSeqs, order, count);
        Log.Error("未知奖励类型:" + rewardType);
        return ([], []);
    }

    public (List<int> seriesIds, List<int> seqs) GetMostHight(List<int>? excludeMovieSeriesIds, List<int>? excludeMovieSeqs, Comparison<MovieRecord> order, int count)
    {
        var ids = new List<int>();
        var seqs = new List<int>();
        var picked = new List<MovieRecord>();
        bool excluding = excludeMovieSeriesIds != null && excludeMovieSeqs != null;
        var earning = BoxOfficeManager.Instance?.boxOffices;
        bool anyEarning = earning is { Count: > 0 };
        foreach (var (id, series) in movieSeriesById)
        {
            var films = series.moveiRecords;
            for (int seq = 0; seq < films.Count; seq++)
            {
                if (excluding && Excluded(excludeMovieSeriesIds!, excludeMovieSeqs!, id, seq)) continue;
                // A film that would be dropped anyway needs no name; the name is built only for a film that would
                // enter the list while a box-office entry could still rule it out. The result is the same.
                if (count > 0 && picked.Count >= count && order(films[seq], picked[^1]) <= 0) continue;
                if (anyEarning && StillEarning(earning!, GetMoveNameByNameSeriesIdAndSeq(id, seq))) continue;
                Place(films[seq], id, seq, picked, ids, seqs, order, count);
            }
        }
        if (ids.Count > count)
        {
            int cut = Math.Max(0, count);
            ids.RemoveRange(cut, ids.Count - cut);
            seqs.RemoveRange(cut, seqs.Count - cut);
        }
        return (ids, seqs);
    }

    static void Place(MovieRecord film, int id, int seq, List<MovieRecord> picked, List<int> ids, List<int> seqs, Comparison<MovieRecord> order, int count)
    {
        if (picked.Count == 0)
        {
            Insert(0);
            return;
        }
        for (int i = 0; i < count; i++)
        {
            if (i == picked.Count || order(film, picked[i]) > 0)
            {
                Insert(i);
                return;
            }
        }

        void Insert(int at)
        {
            picked.Insert(at, film);
            ids.Insert(at, id);
            seqs.Insert(at, seq);
            // Entries past count can never come back into the result, so the lists stay short.
            if (count > 0 && picked.Count > count)
            {
                picked.RemoveAt(count);
                ids.RemoveAt(count);
                seqs.RemoveAt(count);
            }
        }
    }

    static bool Excluded(List<int> excludeIds, List<int> excludeSeqs, int id, int seq)
    {
        int n = Math.Min(excludeIds.Count, excludeSeqs.Count);
        for (int i = 0; i < n; i++)
            if (excludeIds[i] == id && excludeSeqs[i] == seq) return true;
        return false;
    }

    /// <summary>The box office names its films inside a language's title marks, so a name is matched with or without them.</summary>
    static bool StillEarning(LinkedList<BoxOfficeInfo> earning, string name)
    {
        foreach (var info in earning)
        {
            if (info.filmName == name) return true;
            string bare = FilmTitles.Bare(info.filmName);
            if (bare == name || FilmTitles.Current(bare) == name) return true;
        }
        return false;
    }
}
