/*
 * Wraps an engine event that carries a StaffModel and forwards subscribing, clearing and raising
 * to it, keeping the inner event private.
 */
using Backlot.Engine.Events;

namespace Backlot.Game.Staff.Screens;

/// <summary>An event with a staff member.</summary>
public sealed class StaffEvent
{
    readonly EngineEvent<StaffModel> inner = new();

    public void AddListener(Action<StaffModel> listener) => inner.AddListener(listener);
    public void RemoveAllListeners() => inner.RemoveAllListeners();
    public void Invoke(StaffModel model) => inner.Invoke(model);
}
