using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Missions;

/// <summary>
/// "TaskPanel": one row per active mission. Claiming pays, brings in the next mission and reloads the list. The
/// rows are made from <see cref="taskCellTemplate"/> by the recycling list among the panel's children.
/// </summary>
public sealed class TaskPanel : Panel
{
    public string taskCellTemplate = "TaskCell";
    public float cellHeight = 145;
    public UiButton? m_CloseBtn;
    public MissionManager? m_MissionMgr;
    public RecyclingList? rows;
    public ScrollView? scroller;
    public Engine.Scenes.SceneObject? emptyState;

    List<MissionModel> models => m_MissionMgr?.activeMissions ?? [];

    protected override void OnCreate()
    {
        // The mission manager fills the panel on every open, and its cards stay in the list's pool between opens.
        keptWhenClosed = true;
        base.OnCreate();
        rows ??= owner.GetComponentInChildren<RecyclingList>(true);
        scroller ??= rows?.GetComponent<ScrollView>();
        if (rows != null)
        {
            rows.makeRow = content => runtime.Resources.Instantiate(taskCellTemplate, content) ?? UiBuild.Box("Missing" + taskCellTemplate, content);
            rows.bindRow = GetCellView;
            rows.rowHeight = _ => cellHeight;
        }
        m_CloseBtn?.onClick.AddListener(Close);
    }

    public void Setup(MissionManager mgr)
    {
        m_MissionMgr = mgr;
        RefreshCellData();
    }

    public int GetNumberOfCells() => models.Count;

    public float GetCellViewSize(int dataIndex) => cellHeight;

    public void RefreshCellData()
    {
        if (scroller != null) scroller.normalizedPosition = new System.Numerics.Vector2(0, 1);
        if (rows == null) return;
        rows.count = GetNumberOfCells();
        rows.Refresh();
        emptyState?.SetActive(rows.count == 0);
        rows.owner.SetActive(rows.count > 0);
    }

    void GetCellView(Engine.Scenes.SceneObject row, int index)
    {
        if (row.GetComponent<TaskCell>() is not { } cell || m_MissionMgr is not { } mgr || index >= models.Count) return;
        var model = models[index];
        if (string.IsNullOrEmpty(model.description)) model.description = MissionManager.GetMissionDescription(model);
        model.current = mgr.GetStatus(model);
        cell.onClaim = OnClaim;
        cell.SetData(model, mgr.ConditionSatisfy(model));
        cell.DashedLineActive(index < models.Count - 1);
    }

    void OnClaim(MissionModel model)
    {
        if (m_MissionMgr?.Claim(model) == true) RefreshCellData();
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (!UserCategoryManager.HaveBeenDestroyedOrHaveNotInstantiated()) UserCategoryManager.instance!.OnCloseFullScreenPanel();
    }
}
