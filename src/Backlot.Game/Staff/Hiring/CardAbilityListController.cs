using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Staff.Hiring;

/// <summary>The card's skill list: one cell per skill, made from <see cref="cellTemplate"/>, the list as tall as its cells.</summary>
public sealed class CardAbilityListController : Component
{
    public string cellTemplate = "";
    public float cellHeight = 153, spacing = 16, marginTop, marginBottom;

    /// <summary>Where the cells go; its height follows their number.</summary>
    public SceneObject? m_Scroller;
    public StaffModel? m_StaffModel;
    public bool m_IsUpgrade, m_IsNew;
    readonly List<CardAbilityCell> cells = [];

    public int GetNumberOfCells() => m_StaffModel?.skills.Count ?? 0;

    public void SetData(StaffModel staff, bool isNew, bool isUpgrade)
    {
        m_StaffModel = staff;
        m_IsNew = isNew;
        m_IsUpgrade = isUpgrade;
        var into = m_Scroller ?? owner;
        int n = GetNumberOfCells();
        while (cells.Count < n && runtime.Resources.Instantiate(cellTemplate, into)?.GetComponent<CardAbilityCell>() is { } cell) cells.Add(cell);
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].owner.SetActive(i < n);
            if (i < n) cells[i].SetData(staff.level, staff.maxLevel, staff.skills[i], isNew, isUpgrade);
        }
        SetupScrollerHeight(n);
    }

    /// <summary>Spacing between the cells, the cells (one cell's room when there are none) and the margins.</summary>
    public void SetupScrollerHeight(int n)
    {
        float height = spacing * Math.Max(n - 1, 0) + cellHeight * Math.Max(n, 1) + marginTop + marginBottom;
        if ((m_Scroller ?? owner).GetComponent<LayoutElement>() is { } e) e.preferredHeight = height;
    }

    public IReadOnlyList<CardAbilityCell> shown => cells.FindAll(c => c.owner.activeSelf);
}
