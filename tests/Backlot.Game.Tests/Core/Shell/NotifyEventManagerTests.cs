/*
 * Checks how NotifyEventManager registers listeners and passes an event to them. A test builds the
 * bus under a live runtime, adds listeners for the RedPoint kind and dispatches EventData by hand.
 * Listeners run inside the Dispatcher call, so the recorded calls can be compared as soon as it
 * returns or throws.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Notifications;

namespace Backlot.Game.Tests.Core.Shell;

public class NotifyEventManagerTests
{
    static NotifyEventManager Make() => new SceneObject("NotifyEventManager").AddComponent<NotifyEventManager>();

    [Fact]
    public void Listeners_run_in_order_and_twice_when_added_twice()
    {
        using var t = new TestRuntime();
        var bus = Make();
        var calls = new List<string>();
        EventListenerDelegate a = _ => calls.Add("a");
        // The return value is the number of listeners now registered for the kind, and the same
        // delegate counts again.
        Assert.Equal(1, bus.AddEventListener(NotifyEventType.RedPoint, a));
        Assert.Equal(2, bus.AddEventListener(NotifyEventType.RedPoint, a));
        bus.AddEventListener(NotifyEventType.RedPoint, e => calls.Add("b " + e.Params.GetValueOrDefault("SkillCategory")));
        bus.Dispatcher(new EventData(NotifyEventType.RedPoint, new() { ["SkillCategory"] = "Studio" }, true));
        bus.RemoveEventListener(NotifyEventType.RedPoint, a);
        bus.Dispatcher(new EventData(NotifyEventType.RedPoint, null));
        // The first dispatch gives "a", "a", "b Studio". Removing a once drops one of its two
        // registrations, so the second gives "a", "b ". Null parameters still reach the listener
        // as something it can query, and the missing key adds no text.
        Assert.Equal(["a", "a", "b Studio", "a", "b "], calls);

        bus.RemoveAll();
        bus.Dispatcher(new EventData(NotifyEventType.RedPoint, null));
        Assert.Equal(5, calls.Count);
    }

    [Fact]
    public void A_failing_listener_stops_the_dispatch_with_a_wrapped_error()
    {
        using var t = new TestRuntime();
        var bus = Make();
        var calls = new List<int>();
        bus.AddEventListener(NotifyEventType.RedPoint, _ => calls.Add(1));
        bus.AddEventListener(NotifyEventType.RedPoint, _ => throw new InvalidOperationException("boom"));
        bus.AddEventListener(NotifyEventType.RedPoint, _ => calls.Add(3));
        // The second listener throws, so the third never runs, while the first one's effect stays.
        // The wrapper names the event kind and keeps the cause as its inner exception.
        var e = Assert.Throws<NotifyDispatchException>(() => bus.Dispatcher(new EventData(NotifyEventType.RedPoint, null)));
        Assert.StartsWith("Error dispatcher eventRedPoint:boom ", e.Message);
        Assert.IsType<InvalidOperationException>(e.InnerException);
        Assert.Equal([1], calls);
    }

    [Fact]
    public void A_listener_may_change_the_listeners_of_its_own_kind()
    {
        using var t = new TestRuntime();
        var bus = Make();
        var calls = new List<string>();
        EventListenerDelegate? late = null;
        EventListenerDelegate self = null!;
        // The lambda captures the variables, not their values, so it can remove itself and add
        // late, which is assigned only on the next statement.
        self = _ => { calls.Add("self"); bus.RemoveEventListener(NotifyEventType.RedPoint, self); bus.AddEventListener(NotifyEventType.RedPoint, late!); };
        late = _ => calls.Add("late");
        bus.AddEventListener(NotifyEventType.RedPoint, self);
        bus.AddEventListener(NotifyEventType.RedPoint, _ => calls.Add("other"));
        bus.Dispatcher(new EventData(NotifyEventType.RedPoint, null));
        bus.Dispatcher(new EventData(NotifyEventType.RedPoint, null));
        // Changes made during a dispatch count from the next one: "other" is not skipped when self
        // leaves, and late first runs in the second dispatch, after "other".
        Assert.Equal(["self", "other", "other", "late"], calls);
    }
}
