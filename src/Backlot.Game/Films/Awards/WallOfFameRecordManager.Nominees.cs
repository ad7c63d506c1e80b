/*
 * Builds the ranked list of films competing for one award type. GetCombinedNomineeList joins the
 * player's films from GetRecordNomineeList with the generated rivals from GetAiNomineeList and
 * sorts them by rankPoint. That number is takings for type 0, audience score for type 1 and
 * critics' score for type 2, so both sources have to use the same scale for a type. Rivals are
 * rolled anew on each call, so a caller that needs a steady list has to keep the result.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Films;

public sealed partial class WallOfFameRecordManager
{
    public const int playerNomineeCount = 3;

    /// <summary>The player's best films of the type that hold no trophy of it yet, at most three, best first.</summary>
    public List<NomineeRecord> GetRecordNomineeList(int rewardType)
    {
        var list = new List<NomineeRecord>();
        if (MovieRecordManager.instance is not { } book) return list;
        var model = GetWallOfFameModelByRewardType(rewardType);
        // The model's two lists name the films to leave out, those already holding a trophy of
        // this type. ids and seqs come back in parallel: the same index in both names one film.
        var (ids, seqs) = book.GetMostHightRates(model.rewardedMovieSeriesIds, model.rewardedMovieSeqs, rewardType, playerNomineeCount);
        for (int i = 0; i < ids.Count; i++)
        {
            var film = book.GetMovieRecord(ids[i], seqs[i]);
            list.Add(new NomineeRecord
            {
                record = 1,
                movieSeriesId = ids[i],
                movieSeq = seqs[i],
                rankPoint = RankPoint(film, rewardType),
                movieName = book.GetMoveNameByNameSeriesIdAndSeq(ids[i], seqs[i]),
            });
        }
        SortBestFirst(list);
        return list;
    }

    /// <summary>
    /// An unknown type is logged and ranks the film at 0 instead of stopping the list.
    /// </summary>
    static double RankPoint(MovieRecord film, int rewardType)
    {
        switch (rewardType)
        {
            case 2: return film.rateT;
            case 1: return film.rateA;
            case 0: return film.totalEarn;
            default:
                Log.Error("未知排名类型");
                return 0;
        }
    }

    /// <summary>One rival per rank-table row of (type, rank), each with its own title, its value rolled by 0.95..1.05.</summary>
    public List<NomineeRecord> GetAiNomineeList(int rewardType, int rank)
    {
        var list = new List<NomineeRecord>();
        // Without a config manager there are no rows, and so no rivals.
        var rows = WallOfFameConfigManager.instance?.GetPoints(rewardType, rank) ?? [];
        var titles = GetAllRandomMovieNameIds();
        var random = CoreServices.random;
        var inv = CultureInfo.InvariantCulture;
        foreach (var (value, _) in rows)
        {
            if (titles.Count == 0) break;
            int pick = random.Range(0, titles.Count);
            var (a, b, c, d) = titles[pick];
            // Taking the title out of the pool keeps two rivals of one call from sharing it.
            titles.RemoveAt(pick);
            float point = random.Range(0.95f, 1.05f) * value;
            // Scores are rounded to one decimal and held within 0..100: a value of 98 rolled by
            // 1.04 gives 101.92, then 101.9, then 100. Type 0 is takings and keeps the rolled
            // value.
            if (rewardType != 0) point = Math.Clamp(MathF.Round(point * 10, MidpointRounding.ToEven) / 10, 0, 100);
            // record keeps its default 0, which marks a rival.
            list.Add(new NomineeRecord
            {
                rankPoint = point,
                movieName = Localization.GetText(string.Format(inv, "Movie{0}FirstName{1}", a, b))
                    + Localization.GetText(string.Format(inv, "Movie{0}LastName{1}", c, d)),
            });
        }
        SortBestFirst(list);
        return list;
    }

    /// <summary>Every (a, b, c, d) with a 1..4, b 1..5, c 1..4, d 1..5: the 400 rival titles.</summary>
    public static List<(int a, int b, int c, int d)> GetAllRandomMovieNameIds()
    {
        // 4 x 5 x 4 x 5 makes 400. The list is new on each call, so GetAiNomineeList may remove
        // entries from it.
        var all = new List<(int, int, int, int)>(400);
        for (int a = 1; a <= 4; a++)
            for (int b = 1; b <= 5; b++)
                for (int c = 1; c <= 4; c++)
                    for (int d = 1; d <= 5; d++) all.Add((a, b, c, d));
        return all;
    }

    /// <summary>The player's and the rival films together, best first; the first is the winner.</summary>
    public List<NomineeRecord> GetCombinedNomineeList(int rewardType, int rank)
    {
        var list = GetRecordNomineeList(rewardType);
        list.AddRange(GetAiNomineeList(rewardType, rank));
        // Both parts arrive sorted, but one is only appended to the other, so the whole needs
        // sorting again.
        SortBestFirst(list);
        return list;
    }

    /// <summary>
    /// Comparing y with x gives descending order. List.Sort is not stable, so films with equal
    /// points may come in either order.
    /// </summary>
    static void SortBestFirst(List<NomineeRecord> list) => list.Sort((x, y) => y.rankPoint.CompareTo(x.rankPoint));
}
