/*
 * Reads the two embedded award tables and walks each trophy that AwardTableSource's Types and
 * Ranks allow for, adding a fault for each broken rule and carrying on, so one run reports them
 * together.
 */
using Backlot.Content.Checks;
using Backlot.Game.Films;
using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Tables.Awards;

/// <summary>
/// The shipped award tables: every trophy of the three types has rivals and one reward row, the rivals' rolled
/// scores stay within 0..94, and each trophy's art and grey twin exist.
/// </summary>
public sealed class AwardTableCheck : IContentCheck
{
    public string name => "award tables";

    public void Run(List<ContentFault> faults)
    {
        var rank = Read<RankConfig>(faults);
        var reward = Read<RewardConfig>(faults);
        if (rank == null || reward == null) return;
        for (int type = 0; type < AwardTableSource.Types; type++)
            for (int r = 0; r < AwardTableSource.Ranks; r++)
            {
                var place = $"type {type} rank {r}";
                // The columns are parallel lists: index i is the same row in type, rank and value.
                var values = Enumerable.Range(0, rank.type!.Count).Where(i => rank.type[i] == type && rank.rank![i] == r).Select(i => rank.value![i]).ToList();
                if (values.Count < 5) faults.Add(new(name, place, $"{values.Count} rivals; the ceremony shows five rows"));
                // Type 0 is box office, counted in coins, so the score bounds skip it. With the
                // highest roll of 1.05 a rival of 89 reaches 93.45 and passes, while 90 would
                // reach 94.5.
                if (type > 0 && values.Any(v => v < 0 || v * 1.05 > 94)) faults.Add(new(name, place, "a rival can score above 94"));
                int rows = Enumerable.Range(0, reward.type!.Count).Count(i => reward.type[i] == type && reward.rank![i] == r);
                if (rows != 1) faults.Add(new(name, place, $"{rows} reward rows"));
                foreach (var art in new[] { Art.Trophies.TrophyArt.Path(type + 1, r + 1), Art.Trophies.TrophyArt.Path(type + 1, r + 1, grey: true) })
                    if (!Art.Trophies.TrophyArt.Has(art)) faults.Add(new(name, place, "no art " + art));
            }
    }

    T? Read<T>(List<ContentFault> faults) where T : class, new()
    {
        // The file is found by the class name, so renaming a config class also changes the path
        // looked up here.
        var text = EmbeddedAssets.ReadText("Tables/" + typeof(T).Name + ".json");
        if (text == null)
        {
            faults.Add(new(name, typeof(T).Name, "missing"));
            return null;
        }
        return TableJson.Read<T>(text);
    }
}
