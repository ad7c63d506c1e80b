/*
 * Shows one award category with tiles that are built on the first SetData and refilled on later
 * ones. A tap on a tile is kept in curSelectedGrid and passed on through onFilmClick.
 */
using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

/// <summary>A row of the awards list: the category's name, its count and up to five film tiles.</summary>
public sealed class AwardCell : Component
{
    public const string GridTemplate = "AwardGrid";

    public AwardCellEvent onFilmClick { get; } = new();
    public string gridTemplatePath = GridTemplate;
    public int maxGridCount = 5;
    public UiText? m_Title, m_AwardCount;
    public SceneObject? m_AwardsContainer;
    public AwardModel? m_Model;
    public AwardGrid? curSelectedGrid;
    public readonly List<AwardGrid> m_Grids = [];

    public void SetData(AwardModel model)
    {
        m_Model = model;
        if (m_Title != null) m_Title.text = model.awardName;
        if (m_AwardCount != null) m_AwardCount.text = model.awardCount.ToString(CultureInfo.InvariantCulture);
        if (m_Grids.Count == 0) MakeGrids();
        // Runs over the tiles, not the films, so spare tiles get null and hide: 2 films in 5 tiles
        // hide 3. Films beyond the last tile are not shown.
        for (int k = 0; k < m_Grids.Count; k++) m_Grids[k].SetData(k < model.infos.Count ? model.infos[k] : null);
    }

    void MakeGrids()
    {
        for (int k = 0; k < maxGridCount; k++)
        {
            var made = runtime.Resources.Instantiate(gridTemplatePath, m_AwardsContainer ?? owner);
            // A tile that cannot be made ends the build, and those already made stay in use.
            if (made?.GetComponent<AwardGrid>() is not { } grid) return;
            grid.onGridClick.AddListener(OnGridClick);
            m_Grids.Add(grid);
        }
    }

    void OnGridClick(AwardGrid grid)
    {
        // Set before the event, which carries only the row: AwardsListController.OnFilmClick reads
        // the film from this field.
        curSelectedGrid = grid;
        onFilmClick.Invoke(this);
    }
}
