using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// One row of slot tiles on the staff page (the director's, or the actors'): a tile per slot, named by the slot's
/// index ("0", "1" …) so that a tutorial can point at it by path, in a container sized to them; it scrolls only with
/// more slots than <see cref="scrollThreshold"/>. It keeps the selected tile and tells the page which slot was chosen.
/// </summary>
public sealed class StaffController : Component
{
    public sealed class SlotSelected
    {
        readonly EngineEvent<StaffSlotModel> inner = new();

        public void AddListener(Action<StaffSlotModel> listener) => inner.AddListener(listener);
        public void RemoveAllListeners() => inner.RemoveAllListeners();
        public void Invoke(StaffSlotModel model) => inner.Invoke(model);
    }

    public List<StaffSlotModel> models = [];
    public List<StaffGrid> m_Grids = new(5);
    public string gridTemplatePath = "StaffGrid";
    public int scrollThreshold = 4;
    public ScrollView? scrollRect;
    public UiRect? container;
    public int lastSelected = -1;
    public StaffType lastSelectedType = StaffType.Actor;
    public readonly SlotSelected onSlotSelected = new();

    public void SetData(List<StaffSlotModel> models)
    {
        this.models = models;
        if (scrollRect != null) scrollRect.enabled = models.Count > scrollThreshold;
        LoadGrid();
        CalcContainerWidth();
    }

    public void Init() => LoadGrid();

    void LoadGrid()
    {
        foreach (var grid in m_Grids) grid.owner.Destroy();
        m_Grids.Clear();
        foreach (var model in models) model.isSelected = false;
        foreach (var model in models) GenerateGrid(model);
        DefaultSelected();
    }

    void GenerateGrid(StaffSlotModel model)
    {
        if (container == null || GetGridTemplate() is not { } made) return;
        made.SetParent(container.owner);
        made.name = model.index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (made.GetComponent<StaffGrid>() is not { } grid) return;
        grid.SetData(model);
        grid.onGridClick.AddListener(OnGridClick);
        m_Grids.Add(grid);
        if (model.isSelected) grid.Selected();
    }

    SceneObject? GetGridTemplate() => runtime.Resources.Instantiate(gridTemplatePath);

    /// <summary>(spacing + cell width) × slots + 88 − spacing; the height stays.</summary>
    public void CalcContainerWidth()
    {
        if (container?.GetComponent<GridLayout>() is not { } layout) return;
        float width = (layout.spacing.X + layout.cellSize.X) * models.Count + 88 - layout.spacing.X;
        container.sizeDelta = container.sizeDelta with { X = width };
    }

    public void Reload()
    {
        for (int i = 0; i < m_Grids.Count && i < models.Count; i++) m_Grids[i].SetData(models[i]);
    }

    void OnGridClick(StaffGrid grid)
    {
        if (grid.m_Model != null) onSlotSelected.Invoke(grid.m_Model);
        lastSelected = 0;
        int at = m_Grids.IndexOf(grid);
        if (at < 0) return;
        lastSelected = at;
        lastSelectedType = grid.m_Model?.type ?? lastSelectedType;
    }

    /// <summary>The last selection again while it fits; else the first open empty actor slot; else the first tile of the kind last chosen.</summary>
    public void DefaultSelected()
    {
        if (lastSelected >= 0 && lastSelected < models.Count && lastSelected < m_Grids.Count && models[lastSelected].type == lastSelectedType)
        {
            m_Grids[lastSelected].Selected();
            return;
        }
        int empty = models.FindIndex(m => m.isUnlocked && m.type == StaffType.Actor && !m.HasStaffInfo());
        if (empty >= 0 && empty < m_Grids.Count && models[empty].type == lastSelectedType)
        {
            m_Grids[empty].Selected();
            return;
        }
        if (models.Count > 0 && m_Grids.Count > 0 && models[0].type == lastSelectedType) m_Grids[0].Selected();
    }
}
