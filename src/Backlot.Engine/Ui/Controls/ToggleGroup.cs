using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>Keeps at most one of its toggles on; without <see cref="allowSwitchOff"/> a click cannot turn the one that is on off.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<UiToggle> toggles = new();

    public bool allowSwitchOff;

    public IReadOnlyList<UiToggle> members => toggles;

    public UiToggle? active
    {
        get
        {
            for (int i = 0; i < toggles.Count; i++)
                if (toggles[i].isOn) return toggles[i];
            return null;
        }
    }

    internal void Register(UiToggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(UiToggle t) => toggles.Remove(t);

    internal void TurnOthersOff(UiToggle on)
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i] != on) toggles[i].isOn = false;
    }
}
