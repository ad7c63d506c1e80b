/*
 * Turns 2D collision callbacks into events in three phases that work alike but share no state:
 * enter, stay and exit have their own event, mask, once option and latch. A callback asks
 * ContactPhase.Passes first, then updates its latch, then invokes the event with the collision. A
 * latch set in one phase therefore does not silence the other two.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Physics;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Relays;

public sealed class CollisionEnter2DEvent : EngineEvent<Collision2D> { }
public sealed class CollisionStay2DEvent : EngineEvent<Collision2D> { }
public sealed class CollisionExit2DEvent : EngineEvent<Collision2D> { }

/// <summary>Relays the 2D collisions of its object's colliders to events, filtered by the other object's layer.</summary>
public sealed class Collision2DHandler : BaseHandler, ICollision2DReceiver
{
    public CollisionEnter2DEvent? onCollisionEnter2D = new();
    /// <summary>
    /// Bit n admits layer n: 8 (1 &lt;&lt; 3) admits layer 3 only, and the default 0 admits none,
    /// so the phase stays silent until a mask is set.
    /// </summary>
    public int enterLayerMask;
    public bool enterTriggerOnce;
    public CollisionStay2DEvent? onCollisionStay2D = new();
    public int stayLayerMask;
    public bool stayTriggerOnce;
    public CollisionExit2DEvent? onCollisionExit2D = new();
    public int exitLayerMask;
    public bool exitTriggerOnce;
    public bool enterTriggered, stayTriggered, exitTriggered;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!ContactPhase.Passes(enterTriggered, onCollisionEnter2D != null, enterLayerMask, collision.gameObject.layer)) return;
        enterTriggered = enterTriggerOnce;
        onCollisionEnter2D!.Invoke(collision);
    }

    public void OnCollisionStay2D(Collision2D collision)
    {
        if (!ContactPhase.Passes(stayTriggered, onCollisionStay2D != null, stayLayerMask, collision.gameObject.layer)) return;
        stayTriggered = stayTriggerOnce;
        onCollisionStay2D!.Invoke(collision);
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
        if (!ContactPhase.Passes(exitTriggered, onCollisionExit2D != null, exitLayerMask, collision.gameObject.layer)) return;
        exitTriggered = exitTriggerOnce;
        onCollisionExit2D!.Invoke(collision);
    }
}
