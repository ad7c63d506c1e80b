using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Managers;

/// <summary>The one instance of a type in a runtime, kept in its services.</summary>
public sealed class InstanceSlot<T> where T : class
{
    public T? value;

    internal static InstanceSlot<T> Of(Runtime runtime) => runtime.Services.Get<InstanceSlot<T>>();

    /// <summary>Set and not destroyed.</summary>
    internal static bool IsLive(T? value) => value is not null && (value is not Component c || !c.destroyed);
}
