using Backlot.Engine.Events;

namespace Backlot.Engine.Ui;

/// <summary>
/// An on/off control. A click flips it, unless it is on in a group that does not allow switching off. Turning one on
/// in a group turns the others off. <see cref="checkmark"/>, when set, shows only while on.
/// </summary>
public sealed class UiToggle : Selectable, IPointerClick
{
    bool isOnValue;
    ToggleGroup? groupValue;

    public UiGraphic? checkmark;
    public EngineEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, notify: true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            groupValue?.Unregister(this);
            groupValue = value;
            value?.Register(this);
            if (isOnValue) value?.TurnOthersOff(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (isOnValue == value) return;
        isOnValue = value;
        if (checkmark != null) checkmark.enabled = value;
        if (value) groupValue?.TurnOthersOff(this);
        if (notify) onValueChanged.Invoke(value);
    }

    protected internal override void OnShown()
    {
        base.OnShown();
        if (checkmark != null) checkmark.enabled = isOnValue;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable()) return;
        if (isOnValue && groupValue is { allowSwitchOff: false }) return;
        isOn = !isOnValue;
    }
}
