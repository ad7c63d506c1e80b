/*
 * Relays 2D trigger overlaps as events carrying the other Collider2D, whose owner supplies the
 * layer to test. Enter, stay and exit follow the same path: ContactPhase.Passes decides, the latch
 * takes the value of the once option, and the event is invoked. The phases are judged separately,
 * so an exit may be raised for an object whose enter was filtered out.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Physics;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Relays;

public sealed class TriggerEnter2DEvent : EngineEvent<Collider2D> { }
public sealed class TriggerStay2DEvent : EngineEvent<Collider2D> { }
public sealed class TriggerExit2DEvent : EngineEvent<Collider2D> { }

/// <summary>Relays the 2D trigger overlaps of its object's colliders to events, filtered by the other object's layer.</summary>
public sealed class Trigger2DHandler : BaseHandler, ITrigger2DReceiver
{
    public TriggerEnter2DEvent? onTriggerEnter2D = new();
    public int enterLayerMask;
    public bool enterTriggerOnce;
    public TriggerStay2DEvent? onTriggerStay2D = new();
    public int stayLayerMask;
    public bool stayTriggerOnce;
    public TriggerExit2DEvent? onTriggerExit2D = new();
    public int exitLayerMask;
    public bool exitTriggerOnce;
    public bool enterTriggered, stayTriggered, exitTriggered;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!ContactPhase.Passes(enterTriggered, onTriggerEnter2D != null, enterLayerMask, other.owner.layer)) return;
        enterTriggered = enterTriggerOnce;
        onTriggerEnter2D!.Invoke(other);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!ContactPhase.Passes(stayTriggered, onTriggerStay2D != null, stayLayerMask, other.owner.layer)) return;
        // With stayTriggerOnce on, only the first stay that passes is raised; with it off, one is
        // raised for each passing call.
        stayTriggered = stayTriggerOnce;
        onTriggerStay2D!.Invoke(other);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!ContactPhase.Passes(exitTriggered, onTriggerExit2D != null, exitLayerMask, other.owner.layer)) return;
        exitTriggered = exitTriggerOnce;
        onTriggerExit2D!.Invoke(other);
    }
}
