using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Shell.Upgrades;

/// <summary>
/// The owner of every upgrade level. Registering a table turns each marked column into a skill: a persistent global
/// level (a double) named "Table.Column", its maximum under that name followed by "LevelMax", the column as its
/// per-level values, and, where a cost column belongs to it, its per-level coin prices. Unregistered skills read -1
/// and writes to them are ignored.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    public const string CostSuffix = "Cost";
    public const string LevelMaxSuffix = "LevelMax";

    /// <summary>Skill name to its values; skill name + "Cost" to its prices.</summary>
    public readonly Dictionary<string, List<double>> gameDataDict = new(StringComparer.Ordinal);

    /// <summary>Category to (skill to affordable flag), both in the order first added.</summary>
    public readonly OrderedDictionary<string, OrderedDictionary<string, bool>> redPointSkillDict = new(StringComparer.Ordinal);

    /// <summary>Skill to its category; the first category given wins.</summary>
    public readonly Dictionary<string, string> skillCategoryDict = new(StringComparer.Ordinal);

    /// <summary>Names translated for analytics only.</summary>
    public TranslatePair[] translateSheet = [];

    readonly List<AffordableWatch> watches = [];

    public void RegeditGameData<T>(T table) where T : BaseConfig
    {
        foreach (var mark in table.Marks())
        {
            if (table.GetNumbers(mark.column) is not { } column) continue;
            if (mark.value != null) RegisterValue(mark.value, column);
            if (mark.cost != null) RegisterCost(mark.cost.skillName, column);
        }
    }

    void RegisterValue(GameDataAttribute mark, List<double> column)
    {
        var skill = mark.skillName;
        var level = new DoublePersistentProperty(skill, mark.initNum, true);
        if (!redPointSkillDict.ContainsKey(mark.skillCategory)) redPointSkillDict[mark.skillCategory] = new(StringComparer.Ordinal);
        skillCategoryDict.TryAdd(skill, mark.skillCategory);
        var max = new DoublePersistentProperty(maxKeys[skill] = skill + LevelMaxSuffix, column.Count - 1, true);
        // A level beyond the table (a table that shrank) is halved, as stores written by earlier versions expect.
        if (level.Value > max.Value + 1) level.Value = (int)(level.Value * 0.5);
        gameDataDict[skill] = column;
    }

    void RegisterCost(string skill, List<double> column)
    {
        gameDataDict[skill + CostSuffix] = column;
        var category = skillCategoryDict.TryGetValue(skill, out var c) ? c : "";
        if (!redPointSkillDict.TryGetValue(category, out var flags)) redPointSkillDict[category] = flags = new(StringComparer.Ordinal);
        flags[skill] = false;
        int max = gameDataDict.TryGetValue(skill, out var values) ? values.Count - 1 : column.Count - 1;
        if (ObservableProperty<double>.GetGlobal(skill) is { } level) watches.Add(new AffordableWatch(this, skill, category, level, column, max));
    }

    public double GetGameDataCurrentLevel(string skill) =>
        gameDataDict.ContainsKey(skill) && ObservableProperty<double>.GetGlobal(skill) is { } p ? p.Value : -1;

    public double GetGameDataMaxLevel(string skill) =>
        ObservableProperty<double>.GetGlobal(maxKeys.TryGetValue(skill, out var key) ? key : skill + LevelMaxSuffix) is { } p ? p.Value : -1;

    // The names of the skills' maximum levels, made as each skill is registered: levels are read on every film.
    readonly Dictionary<string, string> maxKeys = new(StringComparer.Ordinal);

    public void SetGameDataLevel(string skill, int level)
    {
        if (gameDataDict.ContainsKey(skill) && ObservableProperty<double>.GetGlobal(skill) is { } p) p.Value = level;
    }

    public void ResetGameDataLevelUp(string skill, int level) => SetGameDataLevel(skill, level);

    /// <summary>One level up, with no upper bound: callers check the maximum first.</summary>
    public void GameDataLevelUp(string skill)
    {
        if (!gameDataDict.ContainsKey(skill) || ObservableProperty<double>.GetGlobal(skill) is not { } p) return;
        p.Value += 1;
        LogAnaly(skill, p.Value);
    }

    /// <summary>The value at a row; a negative index is the current level, one past the end reads the last row.</summary>
    public double GetGameDataValue(string skill, int index)
    {
        if (!gameDataDict.TryGetValue(skill, out var values) || values.Count == 0) return -1;
        if (index < 0) index = (int)GetGameDataCurrentLevel(skill);
        return values[Math.Clamp(index, 0, values.Count - 1)];
    }

    /// <summary>The price at a row; a negative index is the current level, and no index goes past the maximum level.</summary>
    public double GetGameDataCostValue(string skill, int index)
    {
        if (!gameDataDict.TryGetValue(skill + CostSuffix, out var prices) || prices.Count == 0) return -1;
        if (index < 0) index = (int)GetGameDataCurrentLevel(skill);
        int max = (int)GetGameDataMaxLevel(skill);
        if (index >= max) index = max;
        return prices[Math.Clamp(index, 0, prices.Count - 1)];
    }

    protected override void OnFirstFrame()
    {
        // Added after the tables, so it runs after the per-skill watchers of the coin balance.
        ObservableProperty<double>.GetGlobal(Wallet.GameHelper.COIN)?.AddObserver(OnCoinsChanged);
    }

    protected override void OnRemoved()
    {
        ObservableProperty<double>.GetGlobal(Wallet.GameHelper.COIN)?.RemoveObserver(OnCoinsChanged);
        foreach (var w in watches) w.Detach();
        watches.Clear();
    }

    void OnCoinsChanged(double coins) => CheckRedPoint();
}

/// <summary>A name pair for analytics: <see cref="source"/> is reported as <see cref="result"/>.</summary>
public sealed class TranslatePair
{
    public string source = "";
    public string result = "";
}
