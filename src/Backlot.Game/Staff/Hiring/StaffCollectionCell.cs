/*
 * Fills one row of the staff book and passes taps on its tiles upwards. SetData writes the stars
 * and the hired count, then binds staff to tiles by position, reusing tiles from earlier calls and
 * making more when the row is longer than before. A tapped tile calls OnGridClick, which stores
 * its record in currentSelectedStaff and then raises onCellSelectedListener, so a listener can
 * read the choice from the row it receives.
 */
using System.Globalization;
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Screens;

namespace Backlot.Game.Staff.Hiring;

/// <summary>One row of the book, recycled by the list: its stars, "hired/all", and a tile per staff member of the rating.</summary>
public sealed class StaffCollectionCell : Component
{
    public const string ProgressFormat = "{0}/{1}";

    public readonly StaffCollectionCellEvent onCellSelectedListener = new();
    public StarRating? m_Rating;
    public UiText? m_ProgressText;
    public SceneObject? m_GridsContainer;
    public string m_GridTemplatePath = "StaffCollectionGrid";
    public StaffModel? currentSelectedStaff;
    StaffCollectionModel? m_Model;
    readonly List<StaffCollectionGrid> m_Grids = [];

    public StaffCollectionModel? model => m_Model;
    public IReadOnlyList<StaffCollectionGrid> grids => m_Grids;

    public void SetData(StaffCollectionModel row)
    {
        m_Model = row;
        m_Rating?.ShowStar(row.rating, true);
        if (m_ProgressText != null)
            m_ProgressText.text = string.Format(CultureInfo.InvariantCulture, ProgressFormat, row.collectedCount, row.staffCount);
        var staff = row.staffModels;
        for (int k = 0; k < staff.Count; k++)
        {
            var grid = k < m_Grids.Count ? m_Grids[k] : NewGrid();
            grid?.SetData(staff[k]);
        }
        // Tiles left from a longer row are hidden and kept for later binds: with 9 tiles and 6
        // staff, tiles 6 to 8 get null.
        for (int k = staff.Count; k < m_Grids.Count; k++) m_Grids[k].SetData(null);
    }

    StaffCollectionGrid? NewGrid()
    {
        var tile = runtime.Resources.Instantiate(m_GridTemplatePath, m_GridsContainer ?? owner);
        if (tile?.GetComponent<StaffCollectionGrid>() is not { } grid) return null;
        // The listener is added at creation and not in SetData, so rebinding a recycled row does
        // not make one tap count several times.
        grid.onClickListener.AddListener(OnGridClick);
        m_Grids.Add(grid);
        return grid;
    }

    void OnGridClick(StaffCollectionGrid grid)
    {
        currentSelectedStaff = grid.model;
        onCellSelectedListener.Invoke(this);
    }
}

/// <summary>A row's tile was tapped; carries the row, whose <see cref="StaffCollectionCell.currentSelectedStaff"/> says who.</summary>
public sealed class StaffCollectionCellEvent
{
    readonly EngineEvent<StaffCollectionCell> listeners = new();

    public void AddListener(Action<StaffCollectionCell> listener) => listeners.AddListener(listener);
    public void RemoveAllListeners() => listeners.RemoveAllListeners();
    public void Invoke(StaffCollectionCell cell) => listeners.Invoke(cell);
}
