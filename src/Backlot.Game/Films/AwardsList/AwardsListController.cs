using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

/// <summary>
/// The awards list: a recycling list of category rows made from <see cref="cellTemplate"/>. Tapping a film tile in a
/// row raises <see cref="onFilmSelected"/> with that film.
/// </summary>
public sealed class AwardsListController : Component
{
    public EngineEvent<AwardInfo> onFilmSelected { get; } = new();

    /// <summary>Builds one row under the given parent; its object carries an <see cref="AwardCell"/>.</summary>
    public Func<SceneObject, SceneObject>? cellTemplate;
    public List<AwardModel> models = [];
    public float cellHeight = 320;
    public RecyclingList? scrollView;

    /// <summary>Shown in place of the list while it has no rows.</summary>
    public SceneObject? emptyState;

    protected override void OnCreate()
    {
        scrollView ??= GetComponent<RecyclingList>();
        if (scrollView == null) return;
        scrollView.defaultRowHeight = cellHeight;
        scrollView.makeRow = GetCellView;
        scrollView.bindRow = BindCell;
        Reload();
    }

    public void InitWithData(List<AwardModel> list)
    {
        models = list;
        Reload();
    }

    public void InitWithData(AwardModel[] array) => InitWithData(new List<AwardModel>(array));

    public int GetNumberOfCells() => models?.Count ?? 0;

    public float GetCellViewSize() => cellHeight;

    SceneObject GetCellView(SceneObject parent)
    {
        var row = cellTemplate?.Invoke(parent) ?? UiBuild.Box("Row", parent);
        if (row.parent != parent) row.SetParent(parent);
        return row;
    }

    void BindCell(SceneObject row, int index)
    {
        if (row.GetComponent<AwardCell>() is not { } cell || index < 0 || index >= GetNumberOfCells()) return;
        cell.onFilmClick.RemoveAllListeners();
        cell.onFilmClick.AddListener(OnFilmClick);
        cell.SetData(models[index]);
    }

    void Reload()
    {
        emptyState?.SetActive(GetNumberOfCells() == 0);
        if (scrollView == null) return;
        scrollView.count = GetNumberOfCells();
        scrollView.Rebind();
    }

    public void OnFilmClick(AwardCell cell)
    {
        if (cell.curSelectedGrid?.m_Info is { } info) onFilmSelected.Invoke(info);
    }
}
