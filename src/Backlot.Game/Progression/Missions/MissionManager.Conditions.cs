/*
 * Tests missions against live game state and supplies the progress number for their list.
 * ConditionSatisfy and GetStatus take the same path: unlock missions are answered first, unknown
 * types are logged and rejected, and the rest goes through Counter. Counter reads the audition
 * count, the studio managers, the readers in MissionCounters or, for areas, slots, films and
 * upgrade effects. These methods store no progress, so each call reflects the current values.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Progression.Missions;

public sealed partial class MissionManager
{
    /// <summary>
    /// Checks that the manager exists before touching instance; on null the callers report locked
    /// or 0.
    /// </summary>
    static PhotoStudioItemDataManager? areas => PhotoStudioItemDataManager.HaveBeenDestroyedOrHaveNotInstantiated() ? null : PhotoStudioItemDataManager.instance;

    public bool ConditionSatisfy(MissionModel model)
    {
        if (MissionData.IsArea(model.type) && model.data == MissionData.Unlocked)
            return areas?.IsStudioUnlocked(GetConfigNameByMissionType(model.type)) ?? false;
        // Must come before Counter, which would take an unknown type for an area and measure the
        // fallback studio instead.
        if (!MissionData.IsArea(model.type) && !IsCounter(model.type))
        {
            Log.Error("未知任务类型, type1: " + model.type);
            return false;
        }
        // The bound is inclusive: a requirement of 5 is met at exactly 5.
        return Counter(model) >= model.require;
    }

    /// <summary>The counter shown in the list: 1 or 0 for an unlock, else the value the test compares.</summary>
    public int GetStatus(MissionModel model)
    {
        if (MissionData.IsArea(model.type) && model.data == MissionData.Unlocked)
            return areas?.IsStudioUnlocked(GetConfigNameByMissionType(model.type)) == true ? 1 : 0;
        if (!MissionData.IsArea(model.type) && !IsCounter(model.type))
        {
            Log.Error("未知任务类型, type1: " + model.type);
            return 0;
        }
        // Capped while still a double, so a count of 3e9 becomes 2147483647 instead of overflowing
        // the cast. Fractions are cut, so 4.9 shows as 4.
        return (int)Math.Min(Counter(model), int.MaxValue);
    }

    /// <summary>
    /// Must list the same types as the first switch in Counter; one missing here is rejected before
    /// its counter is read.
    /// </summary>
    static bool IsCounter(MissionType type) => type is MissionType.DrawActor or MissionType.DrawDirector or MissionType.PlayAuditionGame
        or MissionType.ChangeScript or MissionType.HireTemporaryActor or MissionType.WatchSponsorAd;

    double Counter(MissionModel model)
    {
        var counters = MissionCounters.current;
        switch (model.type)
        {
            case MissionType.DrawActor: return counters.drawActorCards();
            case MissionType.DrawDirector: return counters.drawDirectorCards();
            case MissionType.PlayAuditionGame: return auditionGameTotalFinishCount.Value;
            case MissionType.ChangeScript: return PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated() ? 0 : PhotostudioScriptManager.instance!.totalChangeScriptCount.Value;
            case MissionType.HireTemporaryActor: return PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() ? 0 : PhotostudioStatesManager.instance!.totalHiredTmpActorCount.Value;
            case MissionType.WatchSponsorAd: return counters.sponsorBuffs();
        }
        var name = GetConfigNameByMissionType(model.type);
        switch (model.data)
        {
            case MissionData.ExtraSlots:
                // Counts only slots beyond the defaults: 5 unlocked with 3 by default gives 2.
                return areas is { } a ? a.GetUnlockActorSlotCount(name) - a.GetDefaultActorSlotCount(name) : 0;
            case MissionData.FilmsShot:
                return FilmsShot(model.type);
            default:
                // Other data values are upgrade ids that form the property's key: Prop with 2
                // reads "Scenes1Group2Config.Upgrade2Effect".
                return ObservableProperty<double>.GetValue(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.Upgrade{1}Effect", name, model.data));
        }
    }

    static int FilmsShot(MissionType type)
    {
        // Relies on the numeric values of MissionType: 10 to 13 become studios 1 to 4, so
        // renumbering the enum breaks this. Other types are logged and query studio 0.
        int studio = (int)type - 9;
        if (studio is < 1 or > 4)
        {
            Log.Error("未知将拍摄的摄影棚, 任务类型 type1: " + type);
            studio = 0;
        }
        return PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated() ? 0 : PhotostudioScriptManager.instance!.GetMovieCount(studio);
    }

    /// <summary>
    /// The name serves both as the key for studio queries and as the prefix of upgrade properties.
    /// An unlisted type is logged and gets the first studio, so the result is never null.
    /// </summary>
    public static string GetConfigNameByMissionType(MissionType type)
    {
        switch (type)
        {
            case MissionType.Feature: return "Scenes1Studio1Config";
            case MissionType.Suspense: return "Scenes1Studio2Config";
            case MissionType.Prison: return "Scenes1Studio3Config";
            case MissionType.Zombie: return "Scenes1Studio4Config";
            case MissionType.PostProduction: return "Scenes1Group1Config";
            case MissionType.Prop: return "Scenes1Group2Config";
            case MissionType.CleanRoom: return "Scenes1CleanGroupConfig";
            case MissionType.Lounge: return "Scenes1LoungeGroupConfig";
        }
        Log.Error("无法获取 ConfigName, 源任务类型:" + type);
        return "Scenes1Studio1Config";
    }
}
