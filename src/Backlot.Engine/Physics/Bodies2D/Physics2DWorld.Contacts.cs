/*
 * Turns the 2D world's contacts into enter, stay and exit calls on the touching colliders'
 * objects. ReportContacts compares the pairs touching after a step with those remembered from the
 * last one, and Send routes each pair to trigger or collision receivers. Remembered pairs outlive
 * a step, so removing a collider or body must also drop its pairs.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;

namespace Backlot.Engine.Physics;

public sealed partial class Physics2DWorld
{
    readonly HashSet<(Collider2D a, Collider2D b)> touching = new();
    readonly HashSet<(Collider2D a, Collider2D b)> now = new();
    readonly List<(Collider2D a, Collider2D b)> scratch = new();
    /// <summary>
    /// Refilled for every solid pair, so a receiver that needs the values after its call must copy
    /// them.
    /// </summary>
    readonly Collision2D collisionA = new(), collisionB = new();

    void ReportContacts()
    {
        now.Clear();
        // The contact list is a ring with an empty head: the walk starts after the head and ends
        // on reaching it again.
        for (var c = world.ContactList.Next; c != null && c != world.ContactList; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA?.Tag is Collider2D a && c.FixtureB?.Tag is Collider2D b) now.Add(Key(a, b));
        }
        // Pairs are copied out before sending, because a receiver that hides or alters a collider
        // changes the touching set.
        scratch.Clear();
        foreach (var pair in touching) if (!now.Contains(pair)) scratch.Add(pair);
        foreach (var pair in scratch)
        {
            touching.Remove(pair);
            Send(pair, ContactPhase.Exit);
        }
        scratch.Clear();
        foreach (var pair in now) scratch.Add(pair);
        foreach (var pair in scratch)
        {
            bool entered = touching.Add(pair);
            Send(pair, entered ? ContactPhase.Enter : ContactPhase.Stay);
        }
    }

    /// <summary>
    /// Orders the two by hash code, so that a pair gives the same entry whichever fixture the
    /// contact lists first.
    /// </summary>
    static (Collider2D, Collider2D) Key(Collider2D a, Collider2D b) =>
        a.GetHashCode() <= b.GetHashCode() ? (a, b) : (b, a);

    /// <summary>A collider that leaves the world ends its pairs without a report.</summary>
    void DropPairsOf(Collider2D c) => touching.RemoveWhere(p => p.a == c || p.b == c);

    /// <summary>
    /// Matches through each collider's fixture, so it must run before those fixtures are cleared.
    /// </summary>
    void DropPairsOf(Body body) => touching.RemoveWhere(p => p.a.fixture?.Body == body || p.b.fixture?.Body == body);

    void Send((Collider2D a, Collider2D b) pair, ContactPhase phase)
    {
        var (a, b) = pair;
        if (a.isTrigger || b.isTrigger)
        {
            SendTrigger(a, b, phase);
            SendTrigger(b, a, phase);
            return;
        }
        // Each side sees the other's velocity less its own: with a at (2, 0) and b at rest, a is
        // told (-2, 0) and b (2, 0).
        var rel = Velocity(b) - Velocity(a);
        Fill(collisionA, a, b, rel);
        Fill(collisionB, b, a, -rel);
        SendCollision(a.owner, collisionA, phase);
        SendCollision(b.owner, collisionB, phase);
    }

    static Vector2 Velocity(Collider2D c) => c.attachedRigidbody?.velocity ?? Vector2.Zero;

    static void Fill(Collision2D record, Collider2D self, Collider2D other, Vector2 relative)
    {
        record.collider = self;
        record.otherCollider = other;
        record.relativeVelocity = relative;
        record.point = (self.WorldCenter() + other.WorldCenter()) / 2;
    }

    static void SendTrigger(Collider2D self, Collider2D other, ContactPhase phase)
    {
        if (self.destroyed) return;
        ContactHooks.Send<ITrigger2DReceiver, Collider2D>(self.owner, other, phase,
            static (r, o) => r.OnTriggerEnter2D(o), static (r, o) => r.OnTriggerStay2D(o), static (r, o) => r.OnTriggerExit2D(o));
    }

    static void SendCollision(SceneObject owner, Collision2D record, ContactPhase phase) =>
        ContactHooks.Send<ICollision2DReceiver, Collision2D>(owner, record, phase,
            static (r, c) => r.OnCollisionEnter2D(c), static (r, c) => r.OnCollisionStay2D(c), static (r, c) => r.OnCollisionExit2D(c));
}
