using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Staff.Hiring;

/// <summary>A skill's level bar: one cell per level, lit up to the level, "LV" and the level, an arrow after a rise.</summary>
public sealed class CardAbilityPanel_LevelProgress : Component
{
    public const string LevelPrefix = "LV";

    /// <summary>The template of one cell, by resource path.</summary>
    public string m_GridTemplate = "";
    public UiText? m_LevelText;
    public SceneObject? m_UpgradeIndicator, m_ProgressContainer;
    public readonly List<CardAbilityPanel_LevelGrid> m_Grids = [];

    public void Setup(int level, int total, bool isUpgrade)
    {
        m_UpgradeIndicator?.SetActive(isUpgrade);
        var container = m_ProgressContainer ?? owner;
        while (m_Grids.Count < total && runtime.Resources.Instantiate(m_GridTemplate, container)?.GetComponent<CardAbilityPanel_LevelGrid>() is { } grid)
            m_Grids.Add(grid);
        for (int i = 0; i < m_Grids.Count; i++)
        {
            m_Grids[i].owner.SetActive(i < total);
            m_Grids[i].Active(i < level);
        }
        if (m_LevelText != null) m_LevelText.text = LevelPrefix + level.ToString(CultureInfo.InvariantCulture);
    }

    public void Active(bool on) => owner.SetActive(on);
}
