/*
 * Defines the columns shared by the four film studios and the marks that turn them into upgrade
 * skills. Each sealed subclass only passes constants to the constructor, which keeps them for
 * Marks to read when the table is registered. The display name and the skill prefix are separate:
 * the first is a constructor argument, the second the class name.
 */
namespace Backlot.Game.Shell.Tables;

/// <summary>
/// The columns of the four studio tables: three upgrade items, the actor slots and the unlock price. The subclasses
/// give the name, serial, the default level of items 1 and 2 and the registry categories.
/// </summary>
public abstract class StudioTable : StudioConfig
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
    /// <summary>
    /// One row per actor slot: GetTotalActorCount returns the length of this list, whatever its
    /// cells hold.
    /// </summary>
    public List<double>? ActorSlotExtra;
    public List<double>? UnlockMoneyRequired;

    readonly double defaultItemLevel;
    readonly string itemCategory, slotCategory, unlockCategory;

    protected StudioTable(string name, int serial, double defaultItemLevel, string itemCategory, string slotCategory, string unlockCategory)
        : base(name, serial)
    {
        this.defaultItemLevel = defaultItemLevel;
        this.itemCategory = itemCategory;
        this.slotCategory = slotCategory;
        this.unlockCategory = unlockCategory;
    }

    /// <summary>
    /// Gives 0 while the column is null, as when the JSON has no such key.
    /// </summary>
    public override int GetTotalActorCount() => ActorSlotExtra?.Count ?? 0;

    /// <summary>
    /// Yields eleven marks: three for each of the three items, one for the slots and one for the
    /// unlock. Only items 1 and 2 take the subclass's default level; item 3 starts at 0.
    /// </summary>
    public override IEnumerable<ColumnMark> Marks()
    {
        var table = configName;
        foreach (var m in UpgradeMarks.Item(table, 1, defaultItemLevel, itemCategory)) yield return m;
        foreach (var m in UpgradeMarks.Item(table, 2, defaultItemLevel, itemCategory)) yield return m;
        foreach (var m in UpgradeMarks.Item(table, 3, 0, itemCategory)) yield return m;
        // The slot skill starts at level 2 and has no cost mark, so this table gives it no price
        // list.
        yield return new ColumnMark("ActorSlotExtra", new GameDataAttribute(table + ".ActorSlotExtra", 2, slotCategory), null);
        yield return UpgradeMarks.Unlock(table, unlockCategory);
    }
}

public sealed class Scenes1Studio1Config() : StudioTable("FeatureFilm", 10, 0, "Studio1_1", "Slot1_1", "Unlcok1_1");

public sealed class Scenes1Studio2Config() : StudioTable("SuspenseFilm", 11, 0, "Studio1_2", "Slot1_2", "Unlcok1_2");

public sealed class Scenes1Studio3Config() : StudioTable("PrisonFilm", 12, 0, "Studio1_3", "Slot", "Unlcok1_3");

/// <summary>
/// Passes 1 as the default level, so "Scenes1Studio4Config.Upgrade1Effect" and its Upgrade2
/// counterpart start at 1, where the other studios start at 0.
/// </summary>
public sealed class Scenes1Studio4Config() : StudioTable("ZombieFilm", 13, 1, "Studio1_4", "Slot", "Unlcok1_4");
