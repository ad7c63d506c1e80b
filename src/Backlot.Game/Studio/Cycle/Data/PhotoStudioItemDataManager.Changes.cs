using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotoStudioItemDataManager
{
    public delegate void OnStudioReady(StudioConfig studio);
    public delegate void OnStudioStart(StudioConfig studio);
    public delegate void OnStudioStartNoActor(bool showPar);
    public delegate void OnStudioComplete(StudioConfig studio);
    public delegate void OnStudioCleanStart(StudioConfig studio);
    public delegate void OnStudioCleanOver(StudioConfig studio);

    // Declared for their listeners; the cycle announces itself through the state manager's events instead.
#pragma warning disable CS0067
    public event OnStudioReady? onStudioReady;
    public event OnStudioStartNoActor? onStudioStartNoActor;
    public event OnStudioCleanStart? onStudioCleanStart;
    public event OnStudioCleanOver? onStudioCleanOver;
#pragma warning restore CS0067

    public event OnStudioStart? onStudioStart;
    public event OnStudioComplete? onStudioComplete;

    /// <summary>
    /// Announces that a studio started a film, for the report toasts. The shipped cycle does not call it (the release
    /// strip pays each film); a developer scene does.
    /// </summary>
    public void RaiseStudioStart(StudioConfig studio) => onStudioStart?.Invoke(studio);

    /// <summary>Announces that a studio finished a film, for the box office's run. Like the start, not raised by the cycle.</summary>
    public void RaiseStudioComplete(StudioConfig studio) => onStudioComplete?.Invoke(studio);

    /// <summary>Raises an area's unlock level ("Scenes1Studio2Config.UnlockMoneyRequired"); the caller pays.</summary>
    public void UnlockStudio(string dataKey)
    {
        GameData.instance!.GameDataLevelUp(dataKey);
        int dot = dataKey.IndexOf('.', StringComparison.Ordinal);
        var table = GetConfigData(dot < 0 ? dataKey : dataKey[..dot]) as BaseConfig;
        StudioMissions.CheckComplete(table?.serial ?? 0, 0, 1);
    }

    /// <summary>Opens an actor slot: one more level of the studio's slot skill; the caller pays.</summary>
    public void SlotUnlock(StaffSlotModel model)
    {
        model.isUnlocked = true;
        GameData.instance!.GameDataLevelUp(model.dataKey);
        var name = GetConfigNameBySerial(model.ownerSerial);
        StudioMissions.CheckComplete(model.ownerSerial, StudioMissions.ExtraSlots, GetUnlockActorSlotCount(name) - GetDefaultActorSlotCount(name));
    }

    public void SkipAllStudioShootingTime() => PhotostudioStatesManager.instance?.SkipAllStudioShootingTime();

    /// <summary>Empties a studio's cast once the state manager is ready, without making it.</summary>
    public void ClearStudioStaffs(string configName) => StartRoutine(ClearWhenReady(configName));

    IEnumerator<object?> ClearWhenReady(string configName)
    {
        yield return Wait.Until(() => !PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() && PhotostudioStatesManager.instance!.initialized);
        var studios = PhotostudioStatesManager.instance!;
        studios.ClearAllStuff(studios.StudioConfigNameToPhotostudioId(configName, true));
    }

    /// <summary>One level up of an item, reported to analytics and to the missions. The panels upgrade through the registry.</summary>
    public void ItemUpgrade(PhotostudioItemModel item)
    {
        GameData.instance!.GameDataLevelUp(item.dataKey);
        SendItemUpgradeAnalysis(item);
        StudioMissions.CheckComplete(item.ownerSerial, item.serial, item.level);
    }

    public void SendItemUpgradeAnalysis(PhotostudioItemModel item) =>
        VxAnalytics.LogEvent(GetConfigNameBySerial(item.ownerSerial) + "Upgrade", "Props" + item.serial, item.level);

    /// <summary>Every item of the area back to level 0, the second to level 1. Nothing in the game calls it.</summary>
    public void ResetItems(string configName)
    {
        var items = GetData(configName) ?? [];
        for (int i = 0; i < items.Count; i++) ResetItem(items[i], i == 1 ? 1 : 0);
    }

    public void ResetItem(PhotostudioItemModel item, double defaultLevel) => ObservableProperty<double>.SetValue(item.dataKey, defaultLevel);

    public void StudioComplete(string configName) => Log.Error("StudioComplete:" + configName + ", 这里不应该再出现了");
}
