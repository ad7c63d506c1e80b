using System.Globalization;

namespace Backlot.Game.Tests.Studio;

/// <summary>
/// Small tables for a lot of four studios, as table JSON. Studio k earns 100 x k a film, shoots in 60 s and cleans in
/// 20 s (15 s with the cleaning area's first level). Item k of a studio is worth 10 x level with bonus 1, 1, 1.5, 2, 2.
/// </summary>
static class LotTables
{
    public static readonly int[] SlotCounts = [4, 3, 5, 4];

    public static string Studio(int k)
    {
        var slots = new double[SlotCounts[k - 1]];
        for (int i = 2; i < slots.Length; i++) slots[i] = 500 * i;
        var sexes = new double[slots.Length];
        for (int i = 0; i < sexes.Length; i++) sexes[i] = i % 2;
        return Json(
            ("BasicReward", [100 * k]), ("CompleteTime", [60]), ("BoxOfficeTime", [4]), ("CleaningTime", [20]),
            ("ActorSlotExtraSexy", sexes), ("Level", [0, 1, 2, 3, 4]),
            ("Upgrade1Effect", [0, 10, 20, 30, 40]), ("Upgrade1Cost", [10, 20, 30, 40, 50]), ("Upgrade1Bonus", [1, 1, 1.5, 2, 2]),
            ("Upgrade2Effect", [0, 10, 20, 30, 40]), ("Upgrade2Cost", [10, 20, 30, 40, 50]), ("Upgrade2Bonus", [1, 1, 1.5, 2, 2]),
            ("Upgrade3Effect", [0, 10, 20, 30, 40]), ("Upgrade3Cost", [10, 20, 30, 40, 50]), ("Upgrade3Bonus", [1, 1, 1.5, 2, 2]),
            ("ActorSlotExtra", slots), ("UnlockMoneyRequired", [1000 * k]));
    }

    /// <summary>Group 2's second item starts at level 1, worth 0.2 on every film.</summary>
    public static string Group() => Json(
        ("Upgrade1Effect", [0, 0.1, 0.2]), ("Upgrade1Cost", [10, 20, 30]), ("Upgrade1Bonus", [1, 1, 1]),
        ("Upgrade2Effect", [0, 0.2, 0.4]), ("Upgrade2Cost", [10, 20, 30]), ("Upgrade2Bonus", [1, 1, 1]),
        ("UnlockMoneyRequired", [100]));

    /// <summary>The cleaning item starts at level 1: cleaning takes a quarter less.</summary>
    public static string CleanGroup() => Json(
        ("Upgrade1Effect", [0, 1, 2]), ("Upgrade1Cost", [10, 20, 30]), ("Upgrade1Bonus", [1, 1, 1]),
        ("Upgrade2Effect", [0, 0.25, 0.5]), ("Upgrade2Cost", [10, 20, 30]), ("Upgrade2Bonus", [1, 1, 1]));

    /// <summary>
    /// Directors 1-4 (3, 2, 4, 5 stars; 1 has feature +10%), actors 1-16 (2 to 5 stars; 1 has all genres +5%, 2 has
    /// zombie -20%); all hired at level 1. Director 5 and actor 17 are not hired.
    /// </summary>
    public static string Directors() => Staff(5, [3, 2, 4, 5, 1], [10, 0, 0, 0, 0], [0.1, 0, 0, 0, 0], null);

    public static string Actors()
    {
        int n = 17;
        var ranks = new double[n];
        var skills = new double[n];
        var values = new double[n];
        for (int i = 0; i < n; i++) ranks[i] = 2 + i % 4;
        ranks[0] = 2;
        ranks[1] = 4;
        (skills[0], values[0]) = (1, 0.05);
        (skills[1], values[1]) = (41, 0.2);
        return Staff(n, ranks, skills, values, sexual: Enumerable.Range(0, n).Select(i => (double)(i % 2)).ToArray());
    }

    static string Staff(int n, double[] ranks, double[] skills, double[] values, double[]? sexual)
    {
        var ids = Enumerable.Range(1, n).Select(i => (double)i).ToArray();
        var unlock = ids.Select(i => i < n ? 1.0 : 0).ToArray();
        var columns = new List<(string, double[])>
        {
            ("id", ids), ("rank", ranks), ("unlock", unlock), ("skillMaxLevel", ids.Select(_ => 5.0).ToArray()),
            ("skill1Type", skills), ("skill1Value", values),
        };
        if (sexual != null)
        {
            columns.Add(("sexual", sexual));
            columns.Add(("age", ids.Select(i => 20 + i).ToArray()));
        }
        var texts = string.Join(",", new[] { "icon", "model", "name" }.Select(c => $"\"{c}\":[{string.Join(",", ids.Select(i => $"\"s{i}\""))}]"));
        return Json([.. columns]).TrimEnd('}') + "," + texts + "}";
    }

    /// <summary>Studio s has scripts 10s+1.. (values 1.5, 2, 1 for studio 1).</summary>
    public const string Scripts = """
        {"id":[1,2,3,11,12,21,22,31,32],"type":[1,1,1,2,2,3,3,4,4],"index":[0,1,2,0,1,0,1,0,1],
         "tag1":["a","a","a","a","a","a","a","a","a"],"tag2":["b","b","b","b","b","b","b","b","b"],"tag3":["c","c","c","c","c","c","c","c","c"],
         "value":[1.5,2,1,1,1.2,1,1.3,1,1.4],"quality":[3,4,2,2,3,2,3,2,3]}
        """;

    static string Json(params (string name, double[] cells)[] columns) =>
        "{" + string.Join(",", columns.Select(c => $"\"{c.name}\":[{string.Join(",", c.cells.Select(v => v.ToString(CultureInfo.InvariantCulture)))}]")) + "}";
}
