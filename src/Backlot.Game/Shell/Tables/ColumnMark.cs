namespace Backlot.Game.Shell.Tables;

/// <summary>
/// Makes a column a skill of the upgrade-level registry: its level is a persistent global double named
/// <see cref="skillName"/>, created at <see cref="initNum"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GameDataAttribute(string skillName, double initNum, string skillCategory) : Attribute
{
    public string skillName { get; } = skillName;
    public double initNum { get; } = initNum;
    public string skillCategory { get; } = skillCategory;
}

/// <summary>Makes a column the coin prices of the skill <see cref="skillName"/>, indexed by its level.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GameDataCostAttribute(string skillName) : Attribute
{
    public string skillName { get; } = skillName;
}

/// <summary>One mark on one column of a table: a value mark, a cost mark, or both (a column priced by its own rows).</summary>
public sealed record ColumnMark(string column, GameDataAttribute? value, GameDataCostAttribute? cost);
