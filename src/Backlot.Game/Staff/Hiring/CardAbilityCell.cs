using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Staff.Hiring;

/// <summary>One line of the card's skill list: its icon, its text and, for a real skill, the level bar.</summary>
public sealed class CardAbilityCell : Component
{
    public UiImage? m_Icon;
    public UiText? m_AbilityText;
    public CardAbilityPanel_LevelProgress? m_LevelProgress;
    public SkillModel? m_SkillModel;

    public void SetData(int level, int totalLevel, SkillModel skill, bool isNew, bool isUpgrade)
    {
        m_SkillModel = skill;
        if (m_Icon != null) m_Icon.sprite = skill.GetIcon();
        if (m_AbilityText != null) m_AbilityText.text = skill.GetSkillName();
        bool none = skill.skillType == SkillType.None;
        m_LevelProgress?.Active(!none);
        if (!none) m_LevelProgress?.Setup(level, totalLevel, isUpgrade && !isNew);
    }
}
