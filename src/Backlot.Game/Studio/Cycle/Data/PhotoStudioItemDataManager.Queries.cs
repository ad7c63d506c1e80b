/*
 * Looks up what Initialize read from the tables, so it must have run first. The dictionaries are
 * keyed by table name; the overloads that take a serial translate it through GetConfigNameBySerial
 * and then call the version by name. Most lookups answer a missing entry with null or a fixed
 * fallback, but GetDefaultActorSlotCount and GetUnlockPersistent index directly and throw.
 */
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Upgrades;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotoStudioItemDataManager
{
    /// <summary>
    /// If two tables share a serial, the later one in studioConfigs holds it.
    /// </summary>
    public string GetConfigNameBySerial(int serial) => m_ConfigSerialDict.GetValueOrDefault(serial) ?? "";

    public object? GetConfigData(string configName) => m_MetaDataDict.GetValueOrDefault(configName);

    public object? GetConfigData(int serial) => GetConfigData(GetConfigNameBySerial(serial));

    /// <summary>
    /// The class name without its namespace is the key, so it must equal the configName; a table of
    /// another type gives null.
    /// </summary>
    public T? GetConfigData<T>() where T : class => GetConfigData(typeof(T).Name) as T;

    public T? GetConfigData<T>(string configName) where T : class => GetConfigData(configName) as T;

    public List<PhotostudioItemModel>? GetData<T>() => GetData(typeof(T).Name);

    public List<PhotostudioItemModel>? GetData(string configName) => m_DataDict.GetValueOrDefault(configName);

    public List<PhotostudioItemModel>? GetData(int serial) => GetData(GetConfigNameBySerial(serial));

    /// <summary>
    /// Searches by the item's serial, which starts at 1, not by its place in the list.
    /// </summary>
    public PhotostudioItemModel? GetItem(string configName, int itemSerial) => GetData(configName)?.Find(item => item.serial == itemSerial);

    public PhotostudioItemModel? GetItem(int serial, int itemSerial) => GetItem(GetConfigNameBySerial(serial), itemSerial);

    /// <summary>Coins of one film before everything else; -1 without the column.</summary>
    public double GetBasicReward(string configName) => m_BasicRewardDict.TryGetValue(configName, out var v) ? v : -1;

    public double GetBasicReward(int serial) => GetBasicReward(GetConfigNameBySerial(serial));

    /// <summary>Shooting time in seconds; 45 without the column.</summary>
    public double GetCompleteTime(string configName) => m_CompleteTimeDict.TryGetValue(configName, out var v) ? v : 45;

    public double GetCompleteTime(int serial) => GetCompleteTime(GetConfigNameBySerial(serial));

    /// <summary>Weeks of takings; -1 without the column.</summary>
    public int GetBoxOfficeTime(string configName) => m_BoxOfficeTimeDict.TryGetValue(configName, out var v) ? (int)v : -1;

    public int GetBoxOfficeTime(int serial) => GetBoxOfficeTime(GetConfigNameBySerial(serial));

    /// <summary>The table's cleaning time in seconds; 10 without the column.</summary>
    public float GetBasicCleaningTime(string configName) => m_CleaningTimeDict.TryGetValue(configName, out var v) ? (float)v : 10;

    public float GetBasicCleaningTime(int serial) => GetBasicCleaningTime(GetConfigNameBySerial(serial));

    /// <summary>The table's cleaning time shortened by the cleaning area's items from the second on.</summary>
    public float GetCleaningTime(string configName) =>
        m_CleaningTimeDict.TryGetValue(configName, out var v) ? (float)(GetCleanTimeFactor() * v) : 10;

    public float GetCleaningTime(int serial) => GetCleaningTime(GetConfigNameBySerial(serial));

    /// <summary>
    /// Adds up the effects of the cleaning area's items and takes them from 1: effects of 0.1 and
    /// 0.15 give 0.75, so a table time of 40 seconds becomes 30. The first item is left out, and
    /// without a cleaning table the factor is 1. The effects must add up to less than 1 for the
    /// time to stay positive.
    /// </summary>
    public double GetCleanTimeFactor()
    {
        double sum = 0;
        foreach (var item in GetData(CleanGroupSerial) ?? [])
            if (item.serial >= 2) sum += item.effect;
        return 1 - sum;
    }

    /// <summary>
    /// Null for areas whose table is not a StudioConfig, since only those get slots.
    /// </summary>
    public List<StaffSlotModel>? GetActorSlots(string configName) => m_SlotDataDict.GetValueOrDefault(configName);

    public List<StaffSlotModel>? GetActorSlots(int serial) => GetActorSlots(GetConfigNameBySerial(serial));

    /// <summary>Unlocked actor slots; 2 for a table without slots.</summary>
    public int GetUnlockActorSlotCount(string configName) =>
        GetActorSlots(configName) is { } slots ? slots.Count(slot => slot.isUnlocked) : 2;

    public int GetUnlockActorSlotCount(int serial) => GetUnlockActorSlotCount(GetConfigNameBySerial(serial));

    /// <summary>
    /// The number of slots priced 0 in the table. Only BuildSlots fills this dictionary, so asking
    /// for an area without slots throws, where GetUnlockActorSlotCount answers 2.
    /// </summary>
    public int GetDefaultActorSlotCount(string configName) => m_DefaultSlotUnlockCountDict[configName];

    public int GetDefaultActorSlotCount(int serial) => GetDefaultActorSlotCount(GetConfigNameBySerial(serial));

    /// <summary>
    /// Throws for an unknown name, and gives null for a known area without an unlock level;
    /// IsStudioUnlocked counts both cases as unlocked.
    /// </summary>
    public DoublePersistentProperty? GetUnlockPersistent(string configName) => m_StudioUnlockDict[configName];

    public DoublePersistentProperty? GetUnlockPersistent(int serial) => GetUnlockPersistent(GetConfigNameBySerial(serial));

    /// <summary>True when the area has no unlock level, or its level is above 0.</summary>
    public bool IsStudioUnlocked(string configName) =>
        m_StudioUnlockDict.GetValueOrDefault(configName) is not { } unlock || unlock.Value > 0;

    public bool IsStudioUnlocked(int serial) => IsStudioUnlocked(GetConfigNameBySerial(serial));

    /// <summary>
    /// Uses the same key that Initialize binds in m_StudioUnlockDict, so price and unlock state
    /// belong to one level. GameData must already exist.
    /// </summary>
    public double GetUnlockCost(string configName) => GameData.instance!.GetGameDataCostValue(configName + ".UnlockMoneyRequired", -1);

    public double GetUnlockCost(int serial) => GetUnlockCost(GetConfigNameBySerial(serial));
}
