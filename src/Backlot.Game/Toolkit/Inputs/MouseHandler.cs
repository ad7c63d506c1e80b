/*
 * Remembers a press that began on the object and raises a drag event on each later frame while the
 * pointer stays held, even if it does not move.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Inputs;

/// <summary>Turns presses, drags and releases of the pointer on its object's collider into events.</summary>
public sealed class MouseHandler : BaseHandler, IPointerDown, IPointerUp
{
    public readonly EngineEvent onMouseDown = new();
    public readonly EngineEvent onMouseDrag = new();
    public readonly EngineEvent onMouseUp = new();

    bool pressed;

    public bool mouseDisabled { get; set; }

    protected override void OnShown() => EventSystem.For(runtime);

    public void OnPointerDown(PointerEvent e)
    {
        // Tracked even while disabled, so enabling during a press lets drags start.
        pressed = true;
        if (!mouseDisabled) onMouseDown.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
        pressed = false;
        if (!mouseDisabled) onMouseUp.Invoke();
    }

    protected override void OnFrame()
    {
        if (!pressed) return;
        // Ends a press whose release did not reach OnPointerUp; no onMouseUp is raised here.
        if (!runtime.Input.pointerHeld)
        {
            pressed = false;
            return;
        }
        // The frame of the press itself raises no drag.
        if (!runtime.Input.pointerPressed && !mouseDisabled) onMouseDrag.Invoke();
    }
}
