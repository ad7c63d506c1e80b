using Backlot.Engine.Ui;

namespace Backlot.Game.Core.Util;

public static class EventTriggerExtension
{
    /// <summary>The first entry of that type, in list order.</summary>
    public static EventTrigger.Entry? FindEntry(this EventTrigger self, EventTriggerType type) => self.triggers.Find(e => e.eventID == type);

    /// <summary>Adds the listener to the entry of that type, making the entry when there is none.</summary>
    public static void BindEvent(this EventTrigger self, EventTriggerType type, Action<PointerEvent> action)
    {
        var entry = self.FindEntry(type);
        if (entry == null)
        {
            entry = new EventTrigger.Entry(type);
            self.triggers.Add(entry);
        }
        entry.callback.AddListener(action);
    }

    public static void UnbindEvent(this EventTrigger self, EventTriggerType type, Action<PointerEvent> action) =>
        self.FindEntry(type)?.callback.RemoveListener(action);
}
