using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Studio.Cycle;

/// <summary>
/// The studio and area tables turned into what the game asks of them: the studios' first values (reward, shooting
/// time, weeks of takings, cleaning time), the upgrade items of every area, the actor slots of every studio with
/// their unlock state, price and sex, and the unlock state and price of every area.
/// </summary>
public sealed partial class PhotoStudioItemDataManager : BaseManager<PhotoStudioItemDataManager>
{
    public const string BasicReward = "BasicReward";
    public const string CompleteTime = "CompleteTime";
    public const string BoxOfficeTime = "BoxOfficeTime";
    public const string CleaningTime = "CleaningTime";
    public const int CleanGroupSerial = 99;

    /// <summary>The area tables, in the order studios 1-4, groups 1-2, cleaning, lounge; set in the template.</summary>
    public PhotoStudioConfig[] studioConfigs = [];

    public readonly Dictionary<string, object?> m_MetaDataDict = new();
    public readonly Dictionary<int, string> m_ConfigSerialDict = new();
    public readonly Dictionary<string, List<PhotostudioItemModel>> m_DataDict = new();
    public readonly Dictionary<string, double> m_BasicRewardDict = new();
    public readonly Dictionary<string, double> m_CompleteTimeDict = new();
    public readonly Dictionary<string, double> m_BoxOfficeTimeDict = new();
    public readonly Dictionary<string, double> m_CleaningTimeDict = new();
    public readonly Dictionary<string, DoublePersistentProperty?> m_StudioUnlockDict = new();
    public readonly Dictionary<string, List<StaffSlotModel>> m_SlotDataDict = new();
    public readonly Dictionary<string, int> m_DefaultSlotUnlockCountDict = new();
    public readonly List<BaseConfig> stuidoConfigList = [];

    /// <summary>The level-driven decorations of the lot's areas, under the studio unlock controller.</summary>
    public PhotoStudioItemModelOnOff[] photoStudioItemModelOnOffs = [];

    public int StudioCount => studioConfigs.Length;

    public override void Initialize()
    {
        base.Initialize();
        CollectDecorations();
        foreach (var config in studioConfigs)
        {
            InitData(config);
            m_StudioUnlockDict[config.configName] = DoublePersistentProperty.GetGlobal(config.configName + ".UnlockMoneyRequired") as DoublePersistentProperty;
        }
        foreach (var config in studioConfigs)
            if (m_MetaDataDict.GetValueOrDefault(config.configName) is BaseConfig table) stuidoConfigList.Add(table);
        // Until the hire-actor tutorial is done, every start begins with nobody hired.
        if (GuideStateManager.instance is { } guides && !guides.UpDirGuideFinish.Value) StaffDataManager.instance?.ResetAllStaffs();
    }

    // The managers start before the lot is built, so the lot's decorations are gathered again once it stands.
    protected override void OnFirstFrame() => CollectDecorations();

    void CollectDecorations()
    {
        if (runtime.FindObjectOfType<PhotoStudioUnlockController>() is not { } lot) return;
        var found = new List<PhotoStudioItemModelOnOff>();
        lot.owner.GetComponentsInChildren(found, includeInactive: true);
        photoStudioItemModelOnOffs = [.. found];
    }

    void InitData(PhotoStudioConfig config)
    {
        var name = config.configName;
        var table = GetMetaData(name);
        m_MetaDataDict[name] = table;
        var meta = table as BaseConfig;
        if (First(meta, BasicReward) is { } reward) m_BasicRewardDict[name] = reward;
        if (First(meta, CompleteTime) is { } complete) m_CompleteTimeDict[name] = complete;
        if (First(meta, BoxOfficeTime) is { } weeks) m_BoxOfficeTimeDict[name] = weeks;
        if (First(meta, CleaningTime) is { } cleaning) m_CleaningTimeDict[name] = cleaning;
        if (meta != null) m_ConfigSerialDict[meta.serial] = name;
        int serial = meta?.serial ?? 0;
        var items = new List<PhotostudioItemModel>();
        for (int n = 1; n <= config.normalItemCount + config.specialItemCount; n++)
            items.Add(new PhotostudioItemModel
            {
                ownerSerial = serial,
                serial = n,
                dataKey = name + ".Upgrade" + n + "Effect",
                isSpecial = n > config.normalItemCount,
                isSelected = n == 1,
            });
        m_DataDict[name] = items;
        if (table is StudioConfig studio) m_SlotDataDict[name] = BuildSlots(name, studio);
    }

    /// <summary>One slot per row of the studio's slot column; the registry's level of that skill is the unlocked count.</summary>
    List<StaffSlotModel> BuildSlots(string name, StudioConfig studio)
    {
        var skill = name + ".ActorSlotExtra";
        var prices = studio.GetNumbers("ActorSlotExtra") ?? [];
        var sexes = studio.ActorSlotExtraSexy ?? [];
        int max = (int)GameData.instance!.GetGameDataMaxLevel(skill);
        int unlocked = (int)GameData.instance!.GetGameDataCurrentLevel(skill);
        m_DefaultSlotUnlockCountDict[name] = prices.Count(p => (int)p == 0);
        var slots = new List<StaffSlotModel>();
        for (int i = 0; i <= max; i++)
            slots.Add(new StaffSlotModel
            {
                ownerSerial = studio.serial,
                dataKey = skill,
                slotName = studio.studioName + "Role" + (i + 1),
                type = StaffType.Actor,
                index = i,
                isUnlocked = i < unlocked,
                unlockCost = i < unlocked || i >= prices.Count ? 0 : prices[i],
                sexy = i < sexes.Count ? (int)sexes[i] : 0,
            });
        return slots;
    }

    static double? First(BaseConfig? table, string column) => table?.GetNumbers(column) is { Count: > 0 } values ? values[0] : null;

    /// <summary>The loaded table of a class name, as the table loader holds it; none when it has no such table.</summary>
    public object? GetMetaData(string className) => GameDataManager.instance?.GetMetaData(className);

    /// <summary>Rebuilds the actor slots of entry <paramref name="index"/> of <see cref="studioConfigs"/> from its table.</summary>
    public void ClearCardInfo(int index)
    {
        var name = studioConfigs[index].configName;
        if (GetConfigData(name) is StudioConfig studio) m_SlotDataDict[name] = BuildSlots(name, studio);
    }
}
