/*
 * Builds missions from the table's columns, keeps the lowest unclaimed ids active and pays them
 * out on claim. Initialize reads the table, picks the active missions and subscribes to studio
 * reports; a report then leads through CheckComplete to RefreshIcon, which asks ConditionSatisfy
 * about the active missions. TaskPanel reads activeMissions and calls Claim, which pays, stores
 * the claimed flag and picks again. The flags live in the models, so the active list can be
 * rebuilt from them at any time.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Progression.Grants;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Missions;

/// <summary>
/// The mission list: the table's rows, worked through <see cref="numberOfMissionRuns"/> at a time in id order and
/// tested against the live counters. Nothing is counted here. <see cref="iconCanComplete"/> is 1 when an active
/// mission can be claimed or none is left.
/// </summary>
public sealed partial class MissionManager : BaseManager<MissionManager>
{
    public const string DataFieldName = "MissionConfig";
    public const string Panel_Mission = "TaskPanel";

    public int numberOfMissionRuns = 3;
    public MissionConfig? config;
    public readonly Dictionary<MissionType, List<MissionModel>> missionsByType = [];
    public List<MissionModel>? missions;
    public List<MissionModel> activeMissions = [];
    public readonly Queue<MissionModel> availableQueue = new();
    public IntObservableProperty iconCanComplete = new(0, "", false);
    public IntPersistentProperty auditionGameTotalFinishCount = null!;

    public override void Initialize()
    {
        base.Initialize();
        auditionGameTotalFinishCount = new IntPersistentProperty("AuditionGameTotalFinishCount", 0, false);
        config = GameDataManager.instance?.GetMetaData(DataFieldName) as MissionConfig;
        // Has to run before FetchActiveMission: GetAllMission flattens missionsByType on its first
        // call and keeps that list, so rows added later would not be seen.
        ReadTable();
        FetchActiveMission();
        StudioMissions.reports.reported += OnStudioReport;
        StartRoutine(DelayedRefresh());
    }

    protected override void OnRemoved() => StudioMissions.reports.reported -= OnStudioReport;

    void OnStudioReport(int type, int data, int value) => CheckComplete((MissionType)type, data, value);

    void ReadTable()
    {
        if (config?.id is not { } ids) { Log.Error("The mission table is missing"); return; }
        for (int i = 0; i < ids.Count; i++)
        {
            // The order is the one MissionModel.FromRow reads by index. The id column sets the row
            // count, and a shorter column gives 0 through At, which for the required count means a
            // progress of 1.
            var row = new[] { ids[i], At(config.type1, i), At(config.type2, i), At(config.required, i), At(config.rewardType, i), At(config.rewardValue, i) };
            var model = MissionModel.FromRow(row, config.localization is { } keys && i < keys.Count ? keys[i] : "");
            if (!missionsByType.TryGetValue(model.type, out var list)) missionsByType[model.type] = list = new List<MissionModel>(2);
            list.Add(model);
        }
    }

    static double At(List<double>? column, int i) => column != null && i < column.Count ? column[i] : 0;

    public List<MissionModel> GetAllMission() => missions ??= [.. missionsByType.Values.SelectMany(l => l)];

    public List<MissionModel> GetMissions(MissionType type) => missionsByType.TryGetValue(type, out var list) ? list : [];

    /// <summary>
    /// Rebuilds both collections from the claimed flags. With ids 1 to 5, 2 claimed and three runs,
    /// 1, 3 and 4 become active and 5 stays queued.
    /// </summary>
    public void FetchActiveMission()
    {
        availableQueue.Clear();
        foreach (var m in GetAllMission().Where(m => !m.IsComplete).OrderBy(m => m.id)) availableQueue.Enqueue(m);
        activeMissions = [];
        while (activeMissions.Count < numberOfMissionRuns && availableQueue.Count > 0) activeMissions.Add(availableQueue.Dequeue());
    }

    /// <summary>Re-tests the active missions; the arguments do not change the result.</summary>
    public void CheckComplete(MissionType type, int data, int current) => RefreshIcon();

    public void RefreshIcon()
    {
        foreach (var m in activeMissions)
            if (ConditionSatisfy(m)) { iconCanComplete.Value = 1; return; }
        iconCanComplete.Value = activeMissions.Count > 0 ? 0 : 1;
    }

    /// <summary>Pays a claimable mission, marks it claimed and brings in the next; a mission not met is refused.</summary>
    public bool Claim(MissionModel model)
    {
        // Refuses a mission already claimed as well as one not yet met, so a repeated tap pays
        // nothing.
        if (model.IsComplete || !ConditionSatisfy(model))
        {
            Log.Error("无法完成任务却点击了完成按钮, 这不应该发生");
            return false;
        }
        OnMissionCompletePanelClose(model);
        // The flag must be set before FetchActiveMission, which filters on it; otherwise the paid
        // mission would be picked again. The refresh inside the payment still tests the old list,
        // so RefreshIcon runs once more when the new one is in.
        model.SetComplete();
        FetchActiveMission();
        RefreshIcon();
        return true;
    }

    public void OnMissionCompletePanelClose(MissionModel model)
    {
        if (model.rewardType == 1) GetCoins(model.reward);
        else GetDiamonds(model.reward);
        RefreshIcon();
    }

    public static void GetCoins(double reward) => ProgressionGrants.Coins(reward, ProgressionGrants.IconCount(reward, 50), "");

    public static void GetDiamonds(double reward)
    {
        // Drops the fraction, so a reward of 12.7 pays 12, and the icon count is worked out from
        // 12 too.
        var d = Math.Truncate(reward);
        ProgressionGrants.Diamonds(d, ProgressionGrants.IconCount(d, 50), "");
    }

    public void DisplayMissionPanel() => Panel.Open<TaskPanel>(Panel_Mission)?.Setup(this);

    IEnumerator<object?> DelayedRefresh()
    {
        // The existence tests come first because instance is dereferenced right after them. This
        // refresh therefore waits for all three managers, then a short moment of real time.
        yield return Wait.Until(() =>
            !PhotoStudioItemDataManager.HaveBeenDestroyedOrHaveNotInstantiated()
            && !PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated() && PhotostudioScriptManager.instance!.initialized
            && !PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() && PhotostudioStatesManager.instance!.initialized);
        yield return Wait.RealSeconds(0.2);
        RefreshIcon();
    }
}
