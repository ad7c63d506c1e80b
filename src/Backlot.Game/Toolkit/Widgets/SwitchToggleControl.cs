using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// The group of the tabs below it: exactly one is on, and it cannot be clicked off. Switching raises
/// <see cref="onToggleSwitched"/> with the new tab's index and plays the click sound. The tab at
/// <see cref="turnOnByDefault"/> is turned on before the first frame, so tabs are saved off.
/// </summary>
public sealed class SwitchToggleControl : Component
{
    public delegate void OnToggleSwitched(int index);

    public OnToggleSwitched? onToggleSwitched;
    public SwitchToggle[] m_Toggles = [];
    public int turnOnByDefault;

    protected override void OnCreate()
    {
        var found = new List<SwitchToggle>();
        owner.GetComponentsInChildren(found);
        m_Toggles = found.ToArray();
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < m_Toggles.Length; i++)
        {
            var tab = m_Toggles[i];
            tab.index = i;
            tab.onToggleChanged += Changed;
            tab.isOn = i == turnOnByDefault;
        }
    }

    /// <summary>
    /// Turns the default tab on again, for a group shown anew: the switch is raised and sounds once, as on the first
    /// frame, even when that tab is on already.
    /// </summary>
    public void TurnOnDefault()
    {
        if (GetSwitchToggle(turnOnByDefault) is { isOn: true })
        {
            onToggleSwitched?.Invoke(turnOnByDefault);
            WidgetSounds.Play(WidgetSounds.Click);
            return;
        }
        for (int i = 0; i < m_Toggles.Length; i++) m_Toggles[i].isOn = i == turnOnByDefault;
    }

    /// <summary>The tab at <paramref name="index"/>, or none past the last.</summary>
    public SwitchToggle? GetSwitchToggle(int index) => index < m_Toggles.Length ? m_Toggles[index] : null;

    void Changed(SwitchToggle tab)
    {
        if (!tab.isOn)
        {
            tab.interactable = true;
            return;
        }
        tab.interactable = false;
        for (int i = 0; i < m_Toggles.Length; i++)
            if (m_Toggles[i] != tab) m_Toggles[i].isOn = false;
        onToggleSwitched?.Invoke(tab.index);
        WidgetSounds.Play(WidgetSounds.Click);
    }
}
