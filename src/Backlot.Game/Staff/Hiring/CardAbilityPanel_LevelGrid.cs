using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Staff.Hiring;

/// <summary>One cell of a skill's level bar: lit up to the staff member's level.</summary>
public sealed class CardAbilityPanel_LevelGrid : Component
{
    public Color m_ActiveCol = new(0.3f, 0.76f, 0.42f), m_InactiveCol = new(0.85f, 0.8f, 0.72f);
    UiGraphic? m_Img;

    protected override void OnCreate() => m_Img = GetComponent<UiGraphic>();

    public void Active(bool on)
    {
        if ((m_Img ??= GetComponent<UiGraphic>()) is { } img) img.color = on ? m_ActiveCol : m_InactiveCol;
    }

    public bool active => m_Img != null && m_Img.color == m_ActiveCol;
}
