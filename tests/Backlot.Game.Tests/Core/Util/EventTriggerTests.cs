/*
 * Checks EventTrigger bindings with simulated pointer input on a real canvas. Handlers are bound
 * to a box, then Pointer moves, presses and releases, running one frame per call so the input is
 * processed. The same gesture is played twice, before and after one handler is unbound, with the
 * log cleared in between.
 */
using System.Numerics;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Util;

public class EventTriggerTests
{
    [Fact]
    public void Bound_drag_handlers_each_fire_on_their_own_event_and_unbinding_stops_one()
    {
        using var t = new TestRuntime();
        var canvas = UiBuild.Canvas();
        var box = UiBuild.Box("List", canvas).Anchor(Align.Center, new Vector2(600, 600)).With<UiImage>();
        var trigger = box.AddComponent<EventTrigger>();
        var log = new List<string>();
        void Drag(PointerEvent e) => log.Add("drag");
        trigger.BindEvent(EventTriggerType.BeginDrag, _ => log.Add("begin"));
        trigger.BindEvent(EventTriggerType.Drag, Drag);
        trigger.BindEvent(EventTriggerType.Drag, _ => log.Add("drag again"));
        trigger.BindEvent(EventTriggerType.EndDrag, _ => log.Add("end"));
        // Four handlers give three entries, because both Drag handlers share one.
        Assert.Equal(3, trigger.triggers.Count);
        Assert.Null(trigger.FindEntry(EventTriggerType.PointerClick));

        // Takes canvas units and multiplies them by uiScale, since the input expects screen
        // pixels. The frame that follows delivers the new pointer state.
        void Pointer(float x, float y, bool down)
        {
            float s = t.runtime.Screen.uiScale;
            t.runtime.Input.SetPointer(new Vector2(x * s, y * s), down);
            t.runtime.Frame(1 / 60.0);
        }
        // Press, move in four steps of 40 units, then release at the last position. The number of
        // drag events is left open, so only their order and the equal counts of the two handlers
        // are asserted.
        Pointer(540, 900, true);
        for (int i = 1; i <= 4; i++) Pointer(540, 900 + i * 40, true);
        Pointer(540, 1060, false);
        Assert.Equal("begin", log[0]);
        Assert.Equal("end", log[^1]);
        Assert.Equal(log.Count(e => e == "drag"), log.Count(e => e == "drag again"));
        Assert.Contains("drag", log);

        log.Clear();
        // Naming the local function again creates an equal delegate, which is how the bound one is
        // found. Unbinding from Scroll, which has no entry, must pass quietly.
        trigger.UnbindEvent(EventTriggerType.Drag, Drag);
        trigger.UnbindEvent(EventTriggerType.Scroll, Drag);
        Pointer(540, 900, true);
        for (int i = 1; i <= 4; i++) Pointer(540, 900 + i * 40, true);
        Pointer(540, 1060, false);
        Assert.DoesNotContain("drag", log);
        Assert.Contains("drag again", log);
    }
}
