using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// One tab of a tab row, over the toggle on its object: while on it shows its title in <see cref="checkedCol"/>,
/// while off its icon in <see cref="uncheckCol"/>. It reports every change to its group.
/// </summary>
public sealed class SwitchToggle : Component
{
    public delegate void OnToggleChanged(SwitchToggle toggle);

    public OnToggleChanged? onToggleChanged;

    /// <summary>Its place in its group, set by the group.</summary>
    public int index;

    public Color checkedCol = Color.white;
    public Color uncheckCol = Color.white;
    public UiImage? m_Icon;
    public UiText? m_Title;
    public UiGraphic? m_Target;
    UiToggle? m_Toggle;

    UiToggle toggle => m_Toggle ??= owner.GetComponent<UiToggle>() ?? owner.AddComponent<UiToggle>();

    public bool isOn
    {
        get => toggle.isOn;
        set => toggle.isOn = value;
    }

    public bool interactable
    {
        get => toggle.interactable;
        set => toggle.interactable = value;
    }

    protected override void OnCreate()
    {
        toggle.onValueChanged.AddListener(Changed);
        m_Title?.owner.SetActive(false);
    }

    void Changed(bool on)
    {
        m_Title?.owner.SetActive(on);
        m_Icon?.owner.SetActive(!on);
        m_Target = on ? m_Title : m_Icon;
        if (m_Target != null) m_Target.color = on ? checkedCol : uncheckCol;
        onToggleChanged?.Invoke(this);
    }
}
