using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Tables;

/// <summary>
/// One film studio as a designer writes it. <see cref="cleanerWalk"/> is the cleaner's walk from its room to the
/// studio in seconds, one way; the content check keeps every shoot longer than three cleaning rounds.
/// </summary>
public sealed record StudioSource(
    int id,
    double unlockPrice,
    double basicReward,
    double completeTime,
    double cleaningTime,
    double boxOfficeWeeks,
    double cleanerWalk,
    IReadOnlyList<double> slotPrices,
    IReadOnlyList<double> slotSexes,
    ItemSource camera,
    ItemSource set,
    ItemSource lights)
{
    public string tableName => "Scenes1Studio" + id + "Config";

    public IReadOnlyList<ItemSource> items => [camera, set, lights];

    public StudioTable Build()
    {
        StudioTable t = id switch
        {
            1 => new Scenes1Studio1Config(),
            2 => new Scenes1Studio2Config(),
            3 => new Scenes1Studio3Config(),
            _ => new Scenes1Studio4Config(),
        };
        t.BasicReward = [basicReward];
        t.CompleteTime = [completeTime];
        t.BoxOfficeTime = [boxOfficeWeeks];
        t.CleaningTime = [cleaningTime];
        t.ActorSlotExtraSexy = [.. slotSexes];
        t.Level = ItemSource.LevelRows(items.Max(i => i.rows));
        AreaItems.Fill(t, 1, camera);
        AreaItems.Fill(t, 2, set);
        AreaItems.Fill(t, 3, lights);
        t.ActorSlotExtra = [.. slotPrices];
        t.UnlockMoneyRequired = [unlockPrice];
        return t;
    }
}

/// <summary>Writes an item's seven columns into any table that has them.</summary>
public static class AreaItems
{
    public static void Fill(object table, int k, ItemSource item)
    {
        Set(table, $"Upgrade{k}Effect", item.effect.ToList());
        Set(table, $"Upgrade{k}Cost", item.cost.ToList());
        Set(table, $"Upgrade{k}Model", item.ModelRows());
        Set(table, $"Upgrade{k}Icon", item.IconRows());
        Set(table, $"Upgrade{k}Bonus", item.BonusRows());
        Set(table, $"Upgrade{k}Unlock", item.UnlockRows());
        Set(table, $"Upgrade{k}Name", item.NameRows());
    }

    static void Set(object table, string column, object cells) =>
        (table.GetType().GetField(column) ?? throw new InvalidOperationException(table.GetType().Name + " has no column " + column))
            .SetValue(table, cells);
}
