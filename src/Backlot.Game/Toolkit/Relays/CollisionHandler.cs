/*
 * Passes 3D collisions on to listeners. The three receiver methods test their phase's latch, event
 * and mask through ContactPhase.Passes, store the once option in the latch and invoke the event
 * with the Collision they received. Nothing in this class clears a latch that is set, so a
 * once-only phase stays spent until other code resets the public field.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Physics;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Relays;

public sealed class CollisionEnterEvent : EngineEvent<Collision> { }
public sealed class CollisionStayEvent : EngineEvent<Collision> { }
public sealed class CollisionExitEvent : EngineEvent<Collision> { }

/// <summary>Relays the 3D collisions of its object's volumes to events, filtered by the other object's layer.</summary>
public sealed class CollisionHandler : BaseHandler, ICollisionReceiver
{
    public CollisionEnterEvent? onCollisionEnter = new();
    public int enterLayerMask;
    public bool enterTriggerOnce;
    public CollisionStayEvent? onCollisionStay = new();
    public int stayLayerMask;
    public bool stayTriggerOnce;
    public CollisionExitEvent? onCollisionExit = new();
    public int exitLayerMask;
    public bool exitTriggerOnce;
    public bool enterTriggered, stayTriggered, exitTriggered;

    public void OnCollisionEnter(Collision collision)
    {
        if (!ContactPhase.Passes(enterTriggered, onCollisionEnter != null, enterLayerMask, collision.gameObject.layer)) return;
        // Reached only by a contact that passed, so a collision on a filtered layer does not use
        // up the single raise. With the once option off this writes false, and the next contact
        // can pass again.
        enterTriggered = enterTriggerOnce;
        onCollisionEnter!.Invoke(collision);
    }

    public void OnCollisionStay(Collision collision)
    {
        if (!ContactPhase.Passes(stayTriggered, onCollisionStay != null, stayLayerMask, collision.gameObject.layer)) return;
        stayTriggered = stayTriggerOnce;
        onCollisionStay!.Invoke(collision);
    }

    public void OnCollisionExit(Collision collision)
    {
        if (!ContactPhase.Passes(exitTriggered, onCollisionExit != null, exitLayerMask, collision.gameObject.layer)) return;
        exitTriggered = exitTriggerOnce;
        onCollisionExit!.Invoke(collision);
    }
}
