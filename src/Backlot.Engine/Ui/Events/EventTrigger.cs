using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>The pointer events an <see cref="EventTrigger"/> can pass on, numbered as authored data stores them.</summary>
public enum EventTriggerType
{
    PointerEnter = 0, PointerExit = 1, PointerDown = 2, PointerUp = 3, PointerClick = 4, Drag = 5, Scroll = 7,
    BeginDrag = 13, EndDrag = 14,
}

/// <summary>
/// Passes the pointer events of its object to listeners, one entry per event type. Like any handler it takes those
/// events from its parents: an object with a trigger is itself the thing pressed, dragged or scrolled.
/// </summary>
public sealed class EventTrigger : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag,
    IEndDrag, IScroll
{
    public sealed class Entry(EventTriggerType eventID)
    {
        public EventTriggerType eventID { get; } = eventID;
        public EngineEvent<PointerEvent> callback { get; } = new();
    }

    public List<Entry> triggers { get; } = [];

    void Raise(EventTriggerType type, PointerEvent e)
    {
        foreach (var entry in triggers.ToArray())
            if (entry.eventID == type) entry.callback.Invoke(e);
    }

    public void OnPointerEnter(PointerEvent e) => Raise(EventTriggerType.PointerEnter, e);
    public void OnPointerExit(PointerEvent e) => Raise(EventTriggerType.PointerExit, e);
    public void OnPointerDown(PointerEvent e) => Raise(EventTriggerType.PointerDown, e);
    public void OnPointerUp(PointerEvent e) => Raise(EventTriggerType.PointerUp, e);
    public void OnPointerClick(PointerEvent e) => Raise(EventTriggerType.PointerClick, e);
    public void OnBeginDrag(PointerEvent e) => Raise(EventTriggerType.BeginDrag, e);
    public void OnDrag(PointerEvent e) => Raise(EventTriggerType.Drag, e);
    public void OnEndDrag(PointerEvent e) => Raise(EventTriggerType.EndDrag, e);
    public void OnScroll(PointerEvent e) => Raise(EventTriggerType.Scroll, e);
}
