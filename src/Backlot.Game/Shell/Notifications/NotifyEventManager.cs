using Backlot.Game.Core.Managers;

namespace Backlot.Game.Shell.Notifications;

public enum NotifyEventType
{
    RedPoint = 0,
}

public delegate void EventListenerDelegate(EventData evt);

/// <summary>A notification: its kind, named arguments and sender.</summary>
public sealed class EventData
{
    public NotifyEventType type;
    public Dictionary<object, object?> arguments;
    public object? sender;

    public EventData(NotifyEventType type, object? sender) : this(type, null, sender) { }

    public EventData(NotifyEventType type, Dictionary<object, object?>? arguments, object? sender)
    {
        this.type = type;
        this.arguments = arguments ?? [];
        this.sender = sender;
    }

    public NotifyEventType Type { get => type; set => type = value; }
    public Dictionary<object, object?> Params { get => arguments; set => arguments = value; }
    public object? Sender { get => sender; set => sender = value; }

    /// <summary>The same kind, the same argument map and the same sender.</summary>
    public EventData Clone() => new(type, arguments, sender);
}

/// <summary>A failing listener: the dispatch stops there.</summary>
public sealed class NotifyDispatchException(string message, Exception inner) : Exception(message, inner);

/// <summary>
/// Publish and subscribe by notification kind. A dispatch calls the listeners of the event's kind in registration
/// order, over the list as it stood when the dispatch began, so a listener may add or remove listeners.
/// </summary>
public sealed class NotifyEventManager : Singleton<NotifyEventManager>
{
    readonly Dictionary<NotifyEventType, List<EventListenerDelegate>> listeners = new();

    /// <summary>The number of listeners of the kind after the append.</summary>
    public int AddEventListener(NotifyEventType eventType, EventListenerDelegate listener)
    {
        if (!listeners.TryGetValue(eventType, out var list)) listeners[eventType] = list = [];
        list.Add(listener);
        return list.Count;
    }

    /// <summary>Removes the first entry of the listener.</summary>
    public void RemoveEventListener(NotifyEventType eventType, EventListenerDelegate listener)
    {
        if (listeners.TryGetValue(eventType, out var list)) list.Remove(listener);
    }

    public void RemoveEventListener(NotifyEventType eventType, int index)
    {
        if (listeners.TryGetValue(eventType, out var list) && index >= 0 && index < list.Count) list.RemoveAt(index);
    }

    /// <exception cref="NotifyDispatchException">A listener failed; its error is the inner cause.</exception>
    public void Dispatcher(EventData evt)
    {
        if (!listeners.TryGetValue(evt.type, out var list) || list.Count == 0) return;
        var snapshot = list.ToArray();
        foreach (var listener in snapshot)
        {
            try { listener(evt); }
            catch (Exception e)
            {
                throw new NotifyDispatchException("Error dispatcher event" + evt.type + ":" + e.Message + " " + e.StackTrace, e);
            }
        }
    }

    public void RemoveAll() => listeners.Clear();
}
