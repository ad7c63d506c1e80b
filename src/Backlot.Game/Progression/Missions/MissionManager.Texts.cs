/*
 * Builds the localized description of a mission from its type, data and requirement.
 * GetMissionDescription picks the arguments for the mission's text, taking the area from
 * GetCategoryByMissionType and the upgrade from GetUpgradeItemName. Those two return localization
 * keys rather than display text, so their results must go through Localization.GetText. Types
 * without a case are logged and get a fallback value instead of an exception.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Progression.Missions;

public sealed partial class MissionManager
{
    public static string GetMissionDescription(MissionModel model)
    {
        if (MissionData.IsArea(model.type))
        {
            var category = Localization.GetText(GetCategoryByMissionType(model.type));
            // The argument order must match the placeholders of the localized texts: films put the
            // requirement first, upgrades put it last after area and upgrade name, and unlocks and
            // extra slots pass the area alone.
            return model.data switch
            {
                MissionData.Unlocked or MissionData.ExtraSlots => GameHelper.GetLocalization(model.localization, category),
                MissionData.FilmsShot => GameHelper.GetLocalization(model.localization, model.require, category),
                _ => GameHelper.GetLocalization(model.localization, category, Localization.GetText(GetUpgradeItemName(model.type, model.data)), model.require),
            };
        }
        // Only the script and temporary actor missions insert the requirement; the other four
        // texts receive no number.
        switch (model.type)
        {
            case MissionType.DrawActor:
            case MissionType.DrawDirector: return GameHelper.GetLocalization(model.localization);
            case MissionType.PlayAuditionGame:
            case MissionType.WatchSponsorAd: return Localization.GetText(model.localization);
            case MissionType.ChangeScript:
            case MissionType.HireTemporaryActor:
                return string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.GetText(model.localization), model.require);
        }
        Log.Error("未知任务类型, type1: " + model.type);
        return "Unknow Mission";
    }

    /// <summary>
    /// Covers the same eight area types as GetConfigNameByMissionType, so a new area needs a case
    /// in both, or it is shown and measured as the first studio.
    /// </summary>
    public static string GetCategoryByMissionType(MissionType type)
    {
        switch (type)
        {
            case MissionType.Feature: return "FeatureFilm";
            case MissionType.Suspense: return "SuspenseFilm";
            case MissionType.Prison: return "PrisonFilm";
            case MissionType.Zombie: return "ZombieFilm";
            case MissionType.PostProduction: return "OtherType1";
            case MissionType.Prop: return "OtherType2";
            case MissionType.CleanRoom: return "CleanRoomTittle";
            case MissionType.Lounge: return "LoungeGroupTitle";
        }
        Log.Error("无法获取 Category, 源任务类型:" + type);
        return "FeatureFilm";
    }

    public static string GetUpgradeItemName(MissionType type, int upgradeId)
    {
        // The four film types share one pattern through a range test, which holds only while no
        // other type is numbered between Feature and Zombie.
        string? format = type switch
        {
            >= MissionType.Feature and <= MissionType.Zombie => "NewUpgradePanelStageUpgrade{0}Name",
            MissionType.PostProduction => "NewUpgradePanelGroup1Upgrade{0}Name",
            MissionType.Prop => "NewUpgradePanelGroup2Upgrade{0}Name",
            MissionType.CleanRoom => "NewUpgradePanelCleanGroupUpgrade{0}Name",
            MissionType.Lounge => "NewUpgradePanelLoungeGroupUpgrade{0}Name",
            _ => null,
        };
        // Prop with upgrade 3 gives "NewUpgradePanelGroup2Upgrade3Name". The id is inserted
        // unchecked, so it has to match an existing key.
        if (format != null) return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, upgradeId);
        Log.Error("无法获取升级项名称, 源任务类型:" + type + ", 升级项id:" + upgradeId);
        return "NewUpgradePanelStageUpgrade1Name";
    }
}
