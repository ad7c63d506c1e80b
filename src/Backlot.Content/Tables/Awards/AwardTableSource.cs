using Backlot.Game.Films;

namespace Backlot.Content.Tables.Awards;

/// <summary>
/// The festivals' rivals and rewards. Each trophy (type, rank) faces seven invented rivals, the best given here and
/// the rest a step below it. Rivals roll up to x1.05, so the best rival of rank 0 falls to a film of about the
/// 45th shoot, those of rank 1 stand above what the first hour's films reach (about 70K takings, 35 audience and 43
/// critics), so the second round of trophies does not follow the first at once, and the top scores stay at 94 or less. Box-office values are coins of one film's profit before the
/// income multiplier; a 1-star director with one 1-star actor scores about 7 (critics) and 4 (audience).
/// </summary>
public static class AwardTableSource
{
    public const int Types = 3, Ranks = 5, RivalsPerTrophy = 7;

    /// <summary>The best rival of each rank, per type: box office, audience, critics.</summary>
    public static readonly int[][] BestRival =
    [
        [2_400, 200_000, 400_000, 6_000_000, 120_000_000],
        [18, 40, 52, 70, 89],
        [22, 47, 55, 72, 89],
    ];

    /// <summary>How far each further rival stands below the best, as a share of it.</summary>
    static readonly double[] Field = [1, 0.9, 0.82, 0.74, 0.65, 0.55, 0.45];

    /// <summary>Diamonds per trophy rank; the same for every festival.</summary>
    public static readonly int[] Diamonds = [10, 20, 30, 50, 80];

    public static string TrophySprite(int type, int rank) => $"Trophies/Festival{type + 1}Rank{rank + 1}";

    public static RankConfig Rank()
    {
        var t = new RankConfig { ID = [], type = [], rank = [], value = [] };
        for (int type = 0; type < Types; type++)
            for (int rank = 0; rank < Ranks; rank++)
                for (int k = 0; k < RivalsPerTrophy; k++)
                {
                    t.ID.Add(t.ID.Count + 1);
                    t.type.Add(type);
                    t.rank.Add(rank);
                    t.value.Add((int)Math.Round(BestRival[type][rank] * Field[k]));
                }
        return t;
    }

    public static RewardConfig Reward()
    {
        var t = new RewardConfig { type = [], rank = [], sprite = [], reward = [] };
        for (int type = 0; type < Types; type++)
            for (int rank = 0; rank < Ranks; rank++)
            {
                t.type.Add(type);
                t.rank.Add(rank);
                t.sprite.Add(TrophySprite(type, rank));
                t.reward.Add(Diamonds[rank]);
            }
        return t;
    }
}
