/*
 * Checks how studio data is read from the tables: actor slots, unlocking, times, rewards and item
 * models, including the defaults for areas whose tables lack a column. Studios are addressed by
 * config name or by number, and both forms must agree. Unlocking is also followed through the
 * mission reports it raises.
 */
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Tests.Studio;

public class StudioDataTests
{
    [Fact]
    public void Slots_come_from_the_slot_column_and_its_level_and_areas_fall_back_without_their_columns()
    {
        using var lot = new StudioLot(standIn: false);
        var data = PhotoStudioItemDataManager.instance!;
        var slots = data.GetActorSlots("Scenes1Studio1Config")!;
        // Slots with cost 0 are open from the start; the others cost 500 x index, so index 2 costs
        // 1000 and index 3 costs 1500.
        Assert.Equal([(true, 0d, 0), (true, 0d, 1), (false, 1000d, 0), (false, 1500d, 1)], slots.Select(s => (s.isUnlocked, s.unlockCost, s.sexy)));
        Assert.Equal(("FeatureFilmRole3", 3), (slots[2].slotName, slots[2].serial));
        Assert.Equal((2, 2), (data.GetDefaultActorSlotCount("Scenes1Studio1Config"), data.GetUnlockActorSlotCount(10)));
        var reports = new List<(int, int, int)>();
        StudioMissions.reports.reported += (type, key, value) => reports.Add((type, key, value));
        data.SlotUnlock(slots[2]);
        Assert.Equal(3, data.GetUnlockActorSlotCount("Scenes1Studio1Config"));
        // The report carries the number of extra slots beyond the two default ones, not the total
        // of 3.
        Assert.Equal([(10, StudioMissions.ExtraSlots, 1)], reports);

        Assert.Equal(2, data.GetUnlockActorSlotCount("Scenes1CleanGroupConfig"));
        // The group table has none of these columns, so fixed defaults apply, with -1 standing for
        // no box office time or reward.
        Assert.Equal((45d, 10f, -1, -1d), (data.GetCompleteTime("Scenes1Group1Config"), data.GetBasicCleaningTime("Scenes1Group1Config"),
            data.GetBoxOfficeTime("Scenes1Group1Config"), data.GetBasicReward("Scenes1Group1Config")));
        // Studio 3 earns 100 x 3 = 300; 12 is its number.
        Assert.Equal((60d, 20f, 4, 300d), (data.GetCompleteTime("Scenes1Studio3Config"), data.GetBasicCleaningTime(12),
            data.GetBoxOfficeTime("Scenes1Studio3Config"), data.GetBasicReward(12)));

        Assert.False(data.IsStudioUnlocked("Scenes1Studio2Config"));
        Assert.Equal(2000, data.GetUnlockCost("Scenes1Studio2Config"));
        // Unlocking takes the full data key with its column, while the queries take the config
        // name or number.
        data.UnlockStudio("Scenes1Studio2Config.UnlockMoneyRequired");
        Assert.True(data.IsStudioUnlocked(11));
        Assert.True(data.IsStudioUnlocked("Scenes1LoungeGroupConfig"));
        Assert.Equal((11, 0, 1), reports[^1]);
    }

    [Fact]
    public void Item_models_follow_the_registry_and_count_as_maxed_from_the_last_but_one_level()
    {
        using var lot = new StudioLot(standIn: false);
        var item = PhotoStudioItemDataManager.instance!.GetItem("Scenes1Studio2Config", 1)!;
        Assert.Equal(("Scenes1Studio2Config.Upgrade1Effect", 0, 4, 10d), (item.dataKey, item.level, item.maxLevel, item.cost));
        ObservableProperty<double>.SetValue(item.dataKey, 3);
        // The same model follows the stored level without being fetched again. At level 3 of 4 it
        // already counts as maxed, and nextEffect reads 0 although the table has a 40.
        Assert.Equal((3, 30d, 0d, true, true), (item.level, item.effect, item.nextEffect, item.isMax, item.isUnlock));
    }
}
