/*
 * Runs the staff book: OnAwake wires the list and buttons and builds one set of rows per page, and
 * OnPageSwitched chooses which set is shown. The list callbacks read m_CurCollectionModel for
 * count, height and content, so that field decides what is on view; it is an empty list until the
 * first page switch. A tile tap travels from grid to cell to OnCellSelected, which opens the card
 * preview.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Staff.Hiring;

/// <summary>
/// "StaffCollectionPanel": every actor (page 0) or director (page 1) of the roster, in rows from five stars down to
/// one, four portraits to a line. The rows hold the roster's live lists, so a refresh shows new hires. A fresh book is
/// made for every opening.
/// </summary>
public sealed partial class StaffCollectionPanel : BasePanel
{
    public const string Name = "StaffCollectionPanel";
    public const string Click = "ui_button_click";

    public SwitchToggleControl? m_Toggle;
    public Func<SceneObject, SceneObject>? cellTemplate;
    public RecyclingList? m_DirectorScroller;
    public UiButton? m_HireBtn, m_HireManBtn, m_HireWomenBtn, m_BackBtn;
    public UiText? m_HireBtnText;
    public SceneObject? hireActorButton;
    public int staffCountPerRow = 4;
    public float defaultCellHeight = 320;
    public int maxStarRate = 5;
    public float girdHeigt = 195;
    public float girdSpacingY = 15;
    public string hireDirectorLk = "HireDirectorButton";

    readonly List<StaffCollectionModel> m_DirectorCollectionModel = [];
    readonly List<StaffCollectionModel> m_ActorCollectionModel = [];
    List<StaffCollectionModel> m_CurCollectionModel = [];
    StaffDataManager? m_StaffDataMgr;
    DrawCardManager? m_DrawCardMgr;
    int m_CurPageIndex;

    public int curPageIndex => m_CurPageIndex;
    public IReadOnlyList<StaffCollectionModel> rows => m_CurCollectionModel;

    protected override void OnAwake()
    {
        m_DrawCardMgr = DrawCardManager.instance;
        m_StaffDataMgr = StaffDataManager.instance;
        if (m_DirectorScroller is { } list)
        {
            // The template is looked up when a row is made, so cellTemplate may be assigned after
            // OnAwake. Without one the row is a bare object.
            list.makeRow = parent => cellTemplate?.Invoke(parent) ?? new SceneObject("Row", parent);
            list.bindRow = (row, i) => GetCellView(row, i);
            list.rowHeight = GetCellViewSize;
        }
        if (m_Toggle != null) m_Toggle.onToggleSwitched += OnPageSwitched;
        m_BackBtn?.onClick.AddListener(BackButtonClick);
        m_HireBtn?.onClick.AddListener(HireDirectorClick);
        m_HireManBtn?.onClick.AddListener(HireManClick);
        m_HireWomenBtn?.onClick.AddListener(HireWomanClick);
        closeButton = m_BackBtn;
        Build(StaffType.Director, m_DirectorCollectionModel);
        Build(StaffType.Actor, m_ActorCollectionModel);
        if (GuideStateManager.instance is { } g) g.guide7Hint2Click = true;
    }

    void Build(StaffType type, List<StaffCollectionModel> rows)
    {
        rows.Clear();
        // With maxStarRate 5, rows 0 to 4 hold ratings 5 to 1. GetStaffs gives null for a rating
        // nobody has; that row gets an empty list and stays in place.
        for (int rating = maxStarRate; rating >= 1; rating--)
            rows.Add(new StaffCollectionModel { rating = rating, staffModels = m_StaffDataMgr?.GetStaffs(type, rating) ?? [] });
    }

    /// <summary>
    /// Index 1 shows the directors and any other index the actors.
    /// </summary>
    public void OnPageSwitched(int index)
    {
        bool directors = index == 1;
        // The rows must be swapped before the reload, because the list asks for count, heights and
        // cells through this field.
        m_CurCollectionModel = directors ? m_DirectorCollectionModel : m_ActorCollectionModel;
        ReloadAtTop();
        m_HireBtn?.owner.SetActive(directors);
        if (directors && m_HireBtnText != null) m_HireBtnText.text = Localization.GetText(hireDirectorLk);
        hireActorButton?.SetActive(!directors);
        m_CurPageIndex = index;
        if (directors && GuideStateManager.instance is { } g) g.guide7Hint3Click = true;
    }

    /// <summary>Reloads the rows, keeping the scroll position.</summary>
    public void Refresh()
    {
        if (m_DirectorScroller is not { } list) return;
        list.count = GetNumberOfCells();
    }

    /// <summary>
    /// Refresh keeps the scroll position, which would leave a newly chosen page opened partway
    /// down.
    /// </summary>
    void ReloadAtTop()
    {
        Refresh();
        m_DirectorScroller?.ScrollTo(0);
    }

    public int GetNumberOfCells() => m_CurCollectionModel.Count;

    /// <summary>
    /// The default height already covers the first line of tiles, and each further line adds tile
    /// height plus spacing. With the default sizes, 9 staff at 4 per line make (9 + 3) / 4 = 3
    /// lines, so 320 + 210 * 2 = 740. An empty row counts as one line and is 320 high.
    /// staffCountPerRow must not be zero, as it is the divisor.
    /// </summary>
    public float GetCellViewSize(int index)
    {
        int count = m_CurCollectionModel[index].staffCount;
        int lines = Math.Max(1, (count + staffCountPerRow - 1) / staffCountPerRow);
        return defaultCellHeight + (girdHeigt + girdSpacingY) * (lines - 1);
    }

    public StaffCollectionCell? GetCellView(SceneObject row, int index)
    {
        if (row.GetComponent<StaffCollectionCell>() is not { } cell) return null;
        // Rows are bound again as they are recycled; without this clearing, one tap would run
        // OnCellSelected once per earlier bind.
        cell.onCellSelectedListener.RemoveAllListeners();
        cell.onCellSelectedListener.AddListener(OnCellSelected);
        cell.SetData(m_CurCollectionModel[index]);
        return cell;
    }

    public void OnCellSelected(StaffCollectionCell cell)
    {
        // The manager is looked up again here if it did not exist yet in OnAwake. A tile without a
        // record opens nothing.
        if (cell.currentSelectedStaff is { } staff) (m_DrawCardMgr ??= DrawCardManager.instance)?.CardPreview(staff);
    }

    protected override void OnClose()
    {
        base.OnClose();
        UserCategoryManager.instance?.OnCloseFullScreenPanel();
    }
}
