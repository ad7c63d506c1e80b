using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Inverted switches, for binding to events that carry "on": disabled, not interactable, deactivated.</summary>
public sealed class Togglable : Component
{
    public bool disabled
    {
        get => !enabled;
        set => enabled = !value;
    }

    public bool nonInteractable
    {
        get => owner.GetComponent<Selectable>() is not { interactable: true };
        set
        {
            if (owner.GetComponent<Selectable>() is { } control) control.interactable = !value;
        }
    }

    public void SetDeactive(bool deactive) => owner.SetActive(!deactive);
}
