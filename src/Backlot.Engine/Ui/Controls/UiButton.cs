using Backlot.Engine.Events;

namespace Backlot.Engine.Ui;

/// <summary>A control that raises <see cref="onClick"/> when clicked while interactable.</summary>
public sealed class UiButton : Selectable, IPointerClick
{
    public EngineEvent onClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) onClick.Invoke();
    }
}
