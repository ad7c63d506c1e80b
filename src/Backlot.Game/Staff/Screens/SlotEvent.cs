using Backlot.Engine.Events;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Staff.Screens;

/// <summary>An event with a slot: a choice or a purchase on the staff page.</summary>
public class SlotEvent
{
    readonly EngineEvent<StaffSlotModel> inner = new();

    public void AddListener(Action<StaffSlotModel> listener) => inner.AddListener(listener);
    public void RemoveListener(Action<StaffSlotModel> listener) => inner.RemoveListener(listener);
    public void RemoveAllListeners() => inner.RemoveAllListeners();
    public void Invoke(StaffSlotModel slot) => inner.Invoke(slot);
}
