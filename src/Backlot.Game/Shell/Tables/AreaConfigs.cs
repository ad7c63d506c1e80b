/*
 * Declares the column lists of the group, cleaning and lounge tables and describes, through Marks,
 * which columns become upgrade skills and prices. GameDataManager.Load creates each sealed class,
 * TableJson fills the public lists by field name, and the table then goes to the upgrade registry.
 * Marks refers to columns by string, so a field name, its JSON key and the name built in
 * UpgradeMarks must stay equal. Skill names start with the class name, so renaming a class moves
 * its stored levels to new names.
 */
namespace Backlot.Game.Shell.Tables;

/// <summary>The two upgrade groups: two items, bought open with coins.</summary>
public abstract class GroupConfig : BaseConfig
{
    public List<double>? Level;
    public List<double>? Upgrade1Effect, Upgrade1Cost;
    public List<string>? Upgrade1Model, Upgrade1Icon;
    public List<double>? Upgrade1Bonus, Upgrade1Unlock;
    public List<string>? Upgrade1Name;
    public List<double>? Upgrade2Effect, Upgrade2Cost;
    public List<string>? Upgrade2Model, Upgrade2Icon;
    public List<double>? Upgrade2Bonus, Upgrade2Unlock;
    public List<string>? Upgrade2Name;
    /// <summary>
    /// Carries a value mark and a cost mark at once, so the level of this skill indexes the same
    /// list for its price.
    /// </summary>
    public List<double>? UnlockMoneyRequired;

    protected GroupConfig(string name, int serial) : base(name, serial) { }

    /// <summary>The default level of item 2 (group 2 starts with one level of it).</summary>
    protected virtual double item2Level => 0;

    /// <summary>
    /// Yields seven marks: three per item, then the unlock. For Scenes1Group2Config, item 2 gives
    /// the skill "Scenes1Group2Config.Upgrade2Effect" starting at 1, while its item 1 starts at 0.
    /// </summary>
    public override IEnumerable<ColumnMark> Marks()
    {
        foreach (var m in UpgradeMarks.Item(configName, 1, 0, "Group1_1")) yield return m;
        foreach (var m in UpgradeMarks.Item(configName, 2, item2Level, "Group1_1")) yield return m;
        yield return UpgradeMarks.Unlock(configName, "Unlcok");
    }
}

public sealed class Scenes1Group1Config() : GroupConfig("OtherType1", 20);

public sealed class Scenes1Group2Config() : GroupConfig("OtherType2", 21)
{
    protected override double item2Level => 1;
}

/// <summary>The cleaning area: item 1 and the cleaning-time item 2, whose effect is the fraction cleaning gets shorter.</summary>
public class CleanGroupConfig(string name, int serial) : BaseConfig(name, serial);

/// <summary>
/// The constructor takes no arguments because Load creates tables through a new() constraint.
/// </summary>
public sealed class Scenes1CleanGroupConfig() : CleanGroupConfig("CleanRoomTittle", 99)
{
    public List<double>? Level;
    public List<double>? Upgrade1Effect, Upgrade1Cost;
    public List<string>? Upgrade1Model, Upgrade1Icon;
    public List<double>? Upgrade1Bonus, Upgrade1Unlock;
    public List<string>? Upgrade1Name;
    public List<double>? Upgrade2Effect, Upgrade2Cost;
    public List<string>? Upgrade2Model, Upgrade2Icon;
    public List<double>? Upgrade2Bonus, Upgrade2Unlock;
    public List<string>? Upgrade2Name;

    /// <summary>
    /// Six marks and no unlock mark, as this table has no UnlockMoneyRequired column.
    /// </summary>
    public override IEnumerable<ColumnMark> Marks() =>
        UpgradeMarks.Item(configName, 1, 0, "Clean1_1").Concat(UpgradeMarks.Item(configName, 2, 1, "Clean1_1"));
}

public class LoungeGroupConfig(string name, int serial) : BaseConfig(name, serial);

/// <summary>The lounge: four items, open from the start.</summary>
public sealed class Scenes1LoungeGroupConfig() : LoungeGroupConfig("LoungeGroupTitle", 200)
{
    public List<double>? Level;
    public List<double>? Upgrade1Effect, Upgrade1Cost;
    public List<string>? Upgrade1Model, Upgrade1Icon;
    public List<double>? Upgrade1Bonus, Upgrade1Unlock;
    public List<string>? Upgrade1Name;
    public List<double>? Upgrade2Effect, Upgrade2Cost;
    public List<string>? Upgrade2Model, Upgrade2Icon;
    public List<double>? Upgrade2Bonus, Upgrade2Unlock;
    public List<string>? Upgrade2Name;
    public List<double>? Upgrade3Effect, Upgrade3Cost;
    public List<string>? Upgrade3Model, Upgrade3Icon;
    public List<double>? Upgrade3Bonus, Upgrade3Unlock;
    public List<string>? Upgrade3Name;
    public List<double>? Upgrade4Effect, Upgrade4Cost;
    public List<string>? Upgrade4Model, Upgrade4Icon;
    public List<double>? Upgrade4Bonus, Upgrade4Unlock;
    public List<string>? Upgrade4Name;

    /// <summary>
    /// k runs from 1 to 4, giving twelve marks in item order. A fifth item needs its Upgrade5
    /// fields as well as a larger range.
    /// </summary>
    public override IEnumerable<ColumnMark> Marks() =>
        Enumerable.Range(1, 4).SelectMany(k => UpgradeMarks.Item(configName, k, 0, "Lounge_1"));
}
