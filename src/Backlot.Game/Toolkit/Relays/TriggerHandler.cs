/*
 * Hands the other Volume of a 3D trigger overlap to listeners, phase by phase. A call that
 * ContactPhase.Passes rejects returns without touching any state; an accepted one updates its
 * phase's latch and then invokes the event. Masks, once options and latches are public fields read
 * at each call, so changes made at run time apply from the next overlap callback.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Physics;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Relays;

public sealed class TriggerEnterEvent : EngineEvent<Volume> { }
public sealed class TriggerStayEvent : EngineEvent<Volume> { }
public sealed class TriggerExitEvent : EngineEvent<Volume> { }

/// <summary>Relays the 3D trigger overlaps of its object's volumes to events, filtered by the other object's layer.</summary>
public sealed class TriggerHandler : BaseHandler, ITriggerReceiver
{
    public TriggerEnterEvent? onTriggerEnter = new();
    public int enterLayerMask;
    public bool enterTriggerOnce;
    public TriggerStayEvent? onTriggerStay = new();
    public int stayLayerMask;
    public bool stayTriggerOnce;
    public TriggerExitEvent? onTriggerExit = new();
    public int exitLayerMask;
    public bool exitTriggerOnce;
    public bool enterTriggered, stayTriggered, exitTriggered;

    public void OnTriggerEnter(Volume other)
    {
        if (!ContactPhase.Passes(enterTriggered, onTriggerEnter != null, enterLayerMask, other.owner.layer)) return;
        enterTriggered = enterTriggerOnce;
        onTriggerEnter!.Invoke(other);
    }

    public void OnTriggerStay(Volume other)
    {
        if (!ContactPhase.Passes(stayTriggered, onTriggerStay != null, stayLayerMask, other.owner.layer)) return;
        stayTriggered = stayTriggerOnce;
        onTriggerStay!.Invoke(other);
    }

    public void OnTriggerExit(Volume other)
    {
        if (!ContactPhase.Passes(exitTriggered, onTriggerExit != null, exitLayerMask, other.owner.layer)) return;
        // Turning exitTriggerOnce on after earlier raises still lets one more exit through, since
        // the latch becomes true only here.
        exitTriggered = exitTriggerOnce;
        onTriggerExit!.Invoke(other);
    }
}
