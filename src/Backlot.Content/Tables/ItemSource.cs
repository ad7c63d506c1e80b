namespace Backlot.Content.Tables;

/// <summary>
/// One upgrade item as a designer writes it: its levels, effect and price curves, and its milestones (the levels
/// at which its look, name and multiplier change). The key names its texts and icons: "{key}Name{k}" per milestone.
/// </summary>
public sealed record ItemSource(
    string key,
    string icon,
    IReadOnlyList<double> effect,
    IReadOnlyList<double> cost,
    IReadOnlyList<int> milestones,
    IReadOnlyList<double> bonus,
    string? names = null)
{
    /// <summary>The prefix of the milestone name keys; items of the same kind in several studios may share it.</summary>
    public string nameKey => names ?? key;

    public int rows => effect.Count;

    /// <summary>Bonus per level, from the milestone multipliers.</summary>
    public List<double> BonusRows() => Curve.Steps(rows, milestones, bonus);

    public List<double> UnlockRows() => milestones.Select(m => (double)m).ToList();

    public List<string> IconRows() => Enumerable.Range(0, milestones.Count).Select(IconPath).ToList();

    public List<string> NameRows() => Enumerable.Range(0, milestones.Count).Select(k => nameKey + "Name" + k).ToList();

    public List<string> ModelRows() => Enumerable.Range(0, rows).Select(n => key + "/" + Curve.LastAtOrBelow(milestones, n)).ToList();

    /// <summary>The icon of milestone k, reached; the locked look is the same path with "_1" appended.</summary>
    public string IconPath(int k) => "Sprites/Upgrades/" + key + "_Lv" + k;

    public static List<double> LevelRows(int rows) => Enumerable.Range(0, rows).Select(n => (double)n).ToList();
}
