using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Staff.Screens;

/// <summary>
/// The list that slides in over the staff page to fill a slot: the free candidates in roster order, then the hire
/// row; with no candidate, an empty actor slot offers the temporary actor and an empty director slot the way to the
/// script choice. Rows are named "Cell" and their position ("Cell0"), so that a tutorial can point at one by path.
/// </summary>
public sealed partial class StaffSelectionController : Component
{
    public StaffPageController? staffPageController;
    public readonly StaffEvent onStaffSelected = new();
    public readonly StaffEvent onStaffTempSelected = new();
    public Action? goToScript;
    public string rowTemplate = "StaffSelectionRow";
    public UiText? m_TitleText;
    public UiButton? m_BackBtn;
    public string m_DirectorTitleLk = "HireDirectorButton";
    public float cellHeight = 230;
    public ScrollView? m_Scroller;
    public List<StaffModel> m_TargetModels = [];
    public StaffType m_StaffType = StaffType.Actor;
    public int photostudioId;
    public int sexy = 1;
    public StaffSlotModel? staffModel;
    public UiRect? bg, top, scroller;
    public Vector2 bgShowPos, bgHidePos, topShowPos, topHidePos, scrollerShowPos, scrollerHidePos;

    RecyclingList? rows;
    DrawCardManager? draws;

    protected override void OnCreate()
    {
        // New staff drawn while the list is open join it at once.
        draws = DrawCardManager.instance;
        draws?.onDrawCard.AddListener(OnDrawCard);
        m_BackBtn?.onClick.AddListener(CloseSelectPage);
        if (m_Scroller == null) return;
        rows = m_Scroller.GetComponent<RecyclingList>() ?? m_Scroller.owner.AddComponent<RecyclingList>();
        rows.makeRow = content => runtime.Resources.Instantiate(rowTemplate, content) ?? UiBuild.Box("Missing" + rowTemplate, content);
        rows.bindRow = GetCellView;
        rows.rowHeight = GetCellViewSize;
    }

    protected override void OnRemoved() => draws?.onDrawCard.RemoveListener(OnDrawCard);

    public void Active(bool active) => owner.SetActive(active);

    /// <summary>Lists the candidates for <paramref name="slot"/> of the studio of <paramref name="config"/>.</summary>
    public void ShowList(StaffType type, StudioConfig config, int sexy, StaffSlotModel slot)
    {
        staffModel = slot;
        this.sexy = sexy;
        var studios = PhotostudioStatesManager.instance;
        photostudioId = studios?.StudioConfigNameToPhotostudioId(config.configName, true) ?? 0;
        m_StaffType = type;
        if (m_TitleText != null)
            m_TitleText.text = GameHelper.GetLocalization(type == StaffType.Director ? m_DirectorTitleLk : sexy == 1 ? "HireActorButton" : "HireActressButton");
        if (!Fetch()) return;
        if (m_Scroller != null) m_Scroller.normalizedPosition = new Vector2(0, 1);
        if (rows != null) rows.count = GetNumberOfCells();
        Open();
    }

    /// <summary>The candidates from the studio state manager; false (the old list kept) for a kind it cannot list.</summary>
    bool Fetch()
    {
        var studios = PhotostudioStatesManager.instance;
        if (studios == null) return false;
        switch (m_StaffType)
        {
            case StaffType.Director: m_TargetModels = studios.GetAvaliableDiractors(photostudioId); return true;
            case StaffType.Actor: m_TargetModels = studios.GetAvaliableActors(photostudioId, true, sexy); return true;
            default:
                Log.Error("意料外的将要列出的人员类型: " + m_StaffType);
                return false;
        }
    }

    bool slotTaken => staffModel?.HasStaffInfo() ?? false;

    public int GetNumberOfCells() => m_TargetModels.Count > 0 || slotTaken ? m_TargetModels.Count + 1 : 2;

    public float GetCellViewSize(int dataIndex) => cellHeight;

    public void GetCellView(SceneObject row, int dataIndex)
    {
        row.name = "Cell" + dataIndex;
        if (row.GetComponent<StaffSelectionRow>() is not { } cells) return;
        int n = m_TargetModels.Count;
        if (n > 0 && dataIndex < n) BindStaff(cells, m_TargetModels[dataIndex]);
        else if (n == 0 && !slotTaken && dataIndex == 0)
        {
            if (m_StaffType == StaffType.Director) BindScript(cells);
            else BindTemp(cells);
        }
        else BindHire(cells);
    }

    void BindStaff(StaffSelectionRow cells, StaffModel model)
    {
        cells.Show(cells.staffCell);
        if (cells.staffCell is not { } cell) return;
        cell.onSelected.RemoveAllListeners();
        cell.onSelected.AddListener(OnStaffCellSelected);
        cell.SetData(model);
    }

    void BindTemp(StaffSelectionRow cells)
    {
        cells.Show(cells.tempCell);
        if (cells.tempCell is not { } cell) return;
        cell.onSelected.RemoveAllListeners();
        cell.onSelected.AddListener(OnTempCellSelected);
        cell.SetData(TempActors.Record(TempActors.Id(sexy, photostudioId, staffModel?.index ?? 0)));
    }

    void BindScript(StaffSelectionRow cells)
    {
        cells.Show(cells.scriptCell);
        if (cells.scriptCell is { } cell) cell.staffSelectionController = this;
    }

    void BindHire(StaffSelectionRow cells)
    {
        cells.Show(cells.hireCell);
        if (cells.hireCell is not { } cell) return;
        cell.OnCellSelected.RemoveAllListeners();
        cell.OnCellSelected.AddListener(OnHire);
        cell.Setup(m_StaffType, sexy);
    }
}
