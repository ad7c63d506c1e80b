/*
 * Shows a list of item models as rows of tiles and turns a tap on a tile into a selection. SetData
 * sets the row count and rebinds the recycling list, which calls GetCellView to point each row at
 * its stretch of the one shared model list. A tap travels from tile to row to controller, which
 * raises onItemSelected, marks the chosen model and rebinds so that the tiles repaint.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Studio.Screens.ItemGrid;

/// <summary>
/// An area's upgrade items as a scrolling grid of tiles, <see cref="numberOfCellsPerRow"/> to a row, over the
/// recycling list on the same object. A host hands it the items with <see cref="SetData"/> and listens to
/// <see cref="onItemSelected"/>.
/// </summary>
public sealed class PhotostudioItemController : Component
{
    public List<PhotostudioItemModel> models = [];
    public int numberOfCellsPerRow = 5;
    public float cellHeight = 200;
    /// <summary>
    /// Index into models, not a row or a place in a row; -1 means nothing has been selected yet.
    /// </summary>
    public int m_SelectGrideIndex = -1;
    public RecyclingList? scroller;
    public string cellViewTemplate = "PhotostudioItemCell";
    public readonly EngineEvent<PhotostudioItemModel> onItemSelected = new();

    protected override void OnCreate()
    {
        scroller = GetComponent<RecyclingList>() ?? owner.AddComponent<RecyclingList>();
        scroller.makeRow = content => runtime.Resources.Instantiate(cellViewTemplate, content) ?? UiBuild.Box("Missing" + cellViewTemplate, content);
        scroller.bindRow = GetCellView;
        scroller.rowHeight = GetCellViewSize;
    }

    public void SetData(List<PhotostudioItemModel> items)
    {
        models = items;
        if (scroller == null) return;
        scroller.count = GetNumberOfCells();
        scroller.Rebind();
    }

    /// <summary>
    /// Rounds up so that a part-filled row still counts: 11 items at 5 a row give (11 + 4) / 5 = 3
    /// rows, and no items give 4 / 5 = 0.
    /// </summary>
    public int GetNumberOfCells() => (models.Count + numberOfCellsPerRow - 1) / Math.Max(1, numberOfCellsPerRow);

    public float GetCellViewSize(int dataIndex) => cellHeight;

    public void GetCellView(SceneObject row, int dataIndex)
    {
        if (row.GetComponent<PhotostudioItemCell>() is not { } cell) return;
        row.name = dataIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Rows are reused, so the listener from an earlier bind is dropped first; otherwise one
        // tap would reach ItemClick several times.
        cell.itemClickEvent.RemoveAllListeners();
        cell.itemClickEvent.AddListener(ItemClick);
        // The row gets the whole list and its first index: row 2 at 5 a row starts at model 10.
        cell.SetData(models, dataIndex * numberOfCellsPerRow);
        cell.RefreshGrids();
        cell.m_SelectedIndex = -1;
    }

    public void ItemClick(PhotostudioItemCell cell) => ItemSelectedAndReload(cell.selectGridModelIndex);

    public void ItemSelectedAndReload(int index)
    {
        // A tap on the tile already selected is ignored, with no sound and no event.
        if (index == m_SelectGrideIndex || index < 0 || index >= models.Count) return;
        m_SelectGrideIndex = index;
        AudioManager.instance?.PlaySound("ui_button_click", 1);
        // Listeners run before the isSelected flags change, so one that reads those flags still
        // sees the previous selection. The rebind comes last because the tiles take their colours
        // from the flags.
        onItemSelected.Invoke(models[index]);
        for (int i = 0; i < models.Count; i++) models[i].isSelected = i == index;
        scroller?.Rebind();
    }
}

/// <summary>A row's tap, with the row that was tapped.</summary>
public sealed class PhotostudioItemClickEvent
{
    readonly EngineEvent<PhotostudioItemCell> listeners = new();

    public void AddListener(Action<PhotostudioItemCell> listener) => listeners.AddListener(listener);
    public void RemoveAllListeners() => listeners.RemoveAllListeners();
    public void Invoke(PhotostudioItemCell cell) => listeners.Invoke(cell);
}

/// <summary>One row of the grid: its tiles, the items they show, and which was tapped.</summary>
public sealed class PhotostudioItemCell : Component
{
    public List<PhotostudioItemGrid> grids = [];
    public List<PhotostudioItemModel> m_Models = [];
    public int m_StartingIndex;
    public int m_SelectedIndex = -1;
    public readonly PhotostudioItemClickEvent itemClickEvent = new();

    /// <summary>
    /// Turns a place in the row into an index in the full list: start 10 and tile 3 give 13.
    /// </summary>
    public int selectGridModelIndex => m_StartingIndex + m_SelectedIndex;

    protected override void OnCreate()
    {
        owner.GetComponentsInChildren(grids, includeInactive: true);
        foreach (var g in grids) g.onGridClick.AddListener(OnGridClick);
    }

    public void SetData(List<PhotostudioItemModel> models, int startingIndex)
    {
        m_Models = models;
        m_StartingIndex = startingIndex;
    }

    public void RefreshGrids()
    {
        for (int i = 0; i < grids.Count; i++)
        {
            grids[i].index = i;
            int at = m_StartingIndex + i;
            // Tiles past the end of the list get null and hide: with 12 models, the row starting
            // at 10 fills two tiles and empties the rest.
            grids[i].SetData(at < m_Models.Count ? m_Models[at] : null);
        }
    }

    public void RefreshCellView() => RefreshGrids();

    public void OnGridClick(int index)
    {
        // Stored before the event is raised, because the listener reads selectGridModelIndex from
        // this row.
        m_SelectedIndex = index;
        itemClickEvent.Invoke(this);
    }
}
