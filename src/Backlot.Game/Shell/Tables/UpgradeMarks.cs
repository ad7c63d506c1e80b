namespace Backlot.Game.Shell.Tables;

/// <summary>The registry marks of the upgrade columns, built the same way for every table that has items.</summary>
static class UpgradeMarks
{
    /// <summary>Item k: its effect is a skill (the item's level), priced by its cost column; its bonus a skill of its own.</summary>
    public static IEnumerable<ColumnMark> Item(string table, int k, double initNum, string category)
    {
        var effect = table + ".Upgrade" + k + "Effect";
        yield return new ColumnMark("Upgrade" + k + "Effect", new GameDataAttribute(effect, initNum, category), null);
        yield return new ColumnMark("Upgrade" + k + "Cost", null, new GameDataCostAttribute(effect));
        yield return new ColumnMark("Upgrade" + k + "Bonus", new GameDataAttribute(table + ".Upgrade" + k + "Bonus", 0, ""), null);
    }

    /// <summary>The unlock column is its own price list: level 0 locked, 1 unlocked.</summary>
    public static ColumnMark Unlock(string table, string category)
    {
        var skill = table + ".UnlockMoneyRequired";
        return new ColumnMark("UnlockMoneyRequired", new GameDataAttribute(skill, 0, category), new GameDataCostAttribute(skill));
    }
}
