using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Timing;

/// <summary>The base of the small event-relay components.</summary>
public abstract class BaseHandler : Component
{
    /// <summary>Removes this component from its object.</summary>
    public virtual void DestroySelf() => owner.RemoveComponent(this);
}

/// <summary>Raises <see cref="onDelay"/> a given time after each <see cref="InvokeDelay"/>; several calls schedule several.</summary>
public sealed class DelayHandler : BaseHandler
{
    public readonly EngineEvent onDelay = new();

    public void InvokeDelay(float delay) => runtime.Timers.After(delay, OnDelay, owner);

    public void OnDelay() => onDelay.Invoke();
}
