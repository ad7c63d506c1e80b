/*
 * Steps the registered bodies, then compares this step's overlapping volume pairs with those of
 * the step before to choose each contact hook. Bodies move first, so contacts reflect their new
 * positions. Report fills now, sends exits, then enters and stays, while touching carries the
 * pairs over to the next step. Send picks trigger or collision hooks and calls both sides through
 * ContactHooks.
 */
using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Physics;

/// <summary>
/// Moves the runtime's 3D bodies each physics step, then tells the objects of their volumes which volume pairs began,
/// kept or stopped overlapping. A pair with a trigger volume is a trigger contact, else a collision.
/// </summary>
public sealed class Bodies3D : IFrameSystem
{
    readonly List<Rigidbody> bodies = new();
    readonly List<Volume> moving = new();
    readonly HashSet<(Volume a, Volume b)> touching = new();
    readonly HashSet<(Volume a, Volume b)> now = new();
    readonly List<(Volume a, Volume b)> scratch = new();
    /// <summary>
    /// Refilled for each collision, so a receiver must copy what it wants to keep after its hook
    /// returns.
    /// </summary>
    readonly Collision collisionA = new(), collisionB = new();

    public Vector3 gravity = new(0, -9.81f, 0);

    /// <summary>
    /// The first call for a runtime creates the system and adds it to the physics stage; later
    /// calls find that same one.
    /// </summary>
    public static Bodies3D Of(Runtime runtime)
    {
        if (runtime.Services.Find<Bodies3D>() is { } found) return found;
        var made = new Bodies3D();
        runtime.Services.Set(made);
        runtime.AddSystem(FrameStage.Physics, made);
        return made;
    }

    internal void Add(Rigidbody b) { if (!bodies.Contains(b)) bodies.Add(b); }
    internal void Remove(Rigidbody b) => bodies.Remove(b);

    public void Tick(Runtime runtime)
    {
        // With no bodies left, pairs still in touching need one more report to get their exit.
        if (bodies.Count == 0 && touching.Count == 0) return;
        float dt = (float)runtime.Clock.fixedDeltaTime;
        for (int i = 0; i < bodies.Count; i++) bodies[i].Step(dt, gravity);
        Report(runtime);
    }

    void Report(Runtime runtime)
    {
        var all = runtime.Services.Get<VolumeRegistry>().live;
        moving.Clear();
        for (int i = 0; i < all.Count; i++)
            if (all[i].attachedRigidbody != null) moving.Add(all[i]);
        now.Clear();
        for (int i = 0; i < moving.Count; i++)
        {
            var a = moving[i];
            var ba = a.worldBounds;
            for (int j = 0; j < all.Count; j++)
            {
                var b = all[j];
                // Volumes under the same body don't touch each other.
                if (b == a || b.attachedRigidbody == a.attachedRigidbody) continue;
                // When both volumes have bodies, each comes up as a. Volumes at 2 and 5 are tested
                // when a is 2 and skipped when a is 5.
                if (b.attachedRigidbody != null && j < IndexOf(all, a)) continue;
                // Volumes with different hash codes give the same tuple whichever is a, so the
                // lookup in touching matches across steps.
                if (ba.Intersects(b.worldBounds)) now.Add(a.GetHashCode() <= b.GetHashCode() ? (a, b) : (b, a));
            }
        }
        scratch.Clear();
        // Ended pairs are copied out so that touching isn't being enumerated while pairs leave it
        // and hooks run.
        foreach (var p in touching) if (!now.Contains(p)) scratch.Add(p);
        foreach (var p in scratch)
        {
            touching.Remove(p);
            Send(p, ContactPhase.Exit);
        }
        scratch.Clear();
        foreach (var p in now) scratch.Add(p);
        // Add returns true only for a new pair: overlapping in steps 1 to 3 gives Enter, Stay,
        // Stay, then Exit in step 4.
        foreach (var p in scratch) Send(p, touching.Add(p) ? ContactPhase.Enter : ContactPhase.Stay);
    }

    static int IndexOf(IReadOnlyList<Volume> all, Volume v)
    {
        for (int i = 0; i < all.Count; i++) if (all[i] == v) return i;
        return -1;
    }

    void Send((Volume a, Volume b) pair, ContactPhase phase)
    {
        var (a, b) = pair;
        if (a.isTrigger || b.isTrigger)
        {
            Trigger(a, b, phase);
            Trigger(b, a, phase);
            return;
        }
        // The velocity of b seen from a, with a missing body counted as still: a at (3, 0, 0)
        // against a bodiless b gives (-3, 0, 0), and b's record gets the opposite.
        var rel = (b.attachedRigidbody?.velocity ?? Vector3.Zero) - (a.attachedRigidbody?.velocity ?? Vector3.Zero);
        collisionA.Set(a, b, rel);
        collisionB.Set(b, a, -rel);
        Collide(a.owner, collisionA, phase);
        Collide(b.owner, collisionB, phase);
    }

    static void Trigger(Volume self, Volume other, ContactPhase phase)
    {
        // ContactHooks checks the owner, so a destroyed volume on a surviving object is stopped
        // here.
        if (self.destroyed) return;
        ContactHooks.Send<ITriggerReceiver, Volume>(self.owner, other, phase,
            static (r, o) => r.OnTriggerEnter(o), static (r, o) => r.OnTriggerStay(o), static (r, o) => r.OnTriggerExit(o));
    }

    static void Collide(SceneObject owner, Collision record, ContactPhase phase) =>
        ContactHooks.Send<ICollisionReceiver, Collision>(owner, record, phase,
            static (r, c) => r.OnCollisionEnter(c), static (r, c) => r.OnCollisionStay(c), static (r, c) => r.OnCollisionExit(c));
}

/// <summary>One side's view of two overlapping volumes.</summary>
public sealed class Collision
{
    public Volume collider { get; private set; } = null!;
    public Volume otherCollider { get; private set; } = null!;
    public SceneObject gameObject => otherCollider.owner;
    public Rigidbody? rigidbody => otherCollider.attachedRigidbody;
    public Vector3 relativeVelocity { get; private set; }

    internal void Set(Volume self, Volume other, Vector3 relative)
    {
        collider = self;
        otherCollider = other;
        relativeVelocity = relative;
    }
}

public interface ICollisionReceiver
{
    void OnCollisionEnter(Collision collision);
    void OnCollisionStay(Collision collision);
    void OnCollisionExit(Collision collision);
}

public interface ITriggerReceiver
{
    void OnTriggerEnter(Volume other);
    void OnTriggerStay(Volume other);
    void OnTriggerExit(Volume other);
}
