/*
 * Keeps the scene's transforms and the physics bodies in agreement, and owns the creation and
 * removal of bodies and fixtures. Rigidbodies and colliders register when shown and leave when
 * hidden; each such change re-homes colliders through Rebuild. Tick syncs moved transforms in,
 * applies gravity, steps, writes the results back, then reports contacts. Both directions rely on
 * the written table, which holds the last pose agreed for each body and so tells an outside move
 * from the world's own.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Backlot.Engine.Physics;

/// <summary>
/// The runtime's 2D world. Each physics step it takes moved transforms into their bodies, steps the world, writes
/// the bodies back, and tells the colliders' objects which pairs began, kept or stopped touching.
/// </summary>
public sealed partial class Physics2DWorld : IFrameSystem
{
    readonly Runtime runtime;
    /// <summary>
    /// The world's built-in gravity is zero because Tick applies gravity body by body, which lets
    /// each have its own scale.
    /// </summary>
    readonly World world = new(AVector2.Zero);
    readonly List<Rigidbody2D> bodies = new();
    readonly List<Collider2D> colliders = new();
    readonly Dictionary<Body, (Vector2 position, float angle)> written = new();

    /// <summary>World units per second squared; each body takes its own share by its gravity scale.</summary>
    public Vector2 gravity = new(0, -9.81f);

    Physics2DWorld(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// Creates the world on first use and registers it both as a service, so later calls find the
    /// same one, and as a system in the physics stage.
    /// </summary>
    public static Physics2DWorld Of(Runtime runtime)
    {
        if (runtime.Services.Find<Physics2DWorld>() is { } found) return found;
        var made = new Physics2DWorld(runtime);
        runtime.Services.Set(made);
        runtime.AddSystem(FrameStage.Physics, made);
        return made;
    }

    public int bodyCount => bodies.Count;

    internal static float AngleOf(Transform t) => Angles.ToEuler(t.rotation).Z;

    /// <summary>
    /// Replaces only the angle about z; the tilt about x and y is read back and kept.
    /// </summary>
    internal static void SetAngle(Transform t, float degrees)
    {
        var e = Angles.ToEuler(t.rotation);
        t.rotation = Angles.FromEuler(new Vector3(e.X, e.Y, degrees));
    }

    internal void AddBody(Rigidbody2D rb)
    {
        if (rb.body != null) return;
        var p = rb.transform.position;
        var body = world.CreateBody(new AVector2(p.X, p.Y), AngleOf(rb.transform) * MathF.PI / 180f, Rigidbody2D.Map(rb.bodyType));
        body.Tag = rb;
        body.SleepingAllowed = true;
        rb.body = body;
        // Must follow the assignment above, since ApplyPending does nothing while the rigidbody
        // has no body.
        rb.ApplyPending();
        bodies.Add(rb);
        Remember(body);
        // Colliders on this object or below may have been standing on static bodies of their own,
        // or on a rigidbody higher up; rebuilding moves them onto the new body.
        RebuildAll();
    }

    internal void RemoveBody(Rigidbody2D rb)
    {
        if (rb.body == null) return;
        DropPairsOf(rb.body);
        // The body takes its fixtures with it; its colliders find a new home below.
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].fixture?.Body == rb.body)
            {
                colliders[i].fixture = null;
                colliders[i].attached = null;
            }
        written.Remove(rb.body);
        world.Remove(rb.body);
        // Cleared before the rebuild, so that Rebuild no longer takes this rigidbody as a home for
        // its colliders.
        rb.body = null;
        bodies.Remove(rb);
        RebuildAll();
    }

    internal void AddCollider(Collider2D c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
        Rebuild(c);
    }

    internal void RemoveCollider(Collider2D c)
    {
        Detach(c);
        colliders.Remove(c);
    }

    void RebuildAll()
    {
        for (int i = 0; i < colliders.Count; i++) Rebuild(colliders[i]);
    }

    /// <summary>Puts the collider's shape on the body it now belongs to.</summary>
    internal void Rebuild(Collider2D c)
    {
        Detach(c);
        var rb = c.owner.GetComponentInParent<Rigidbody2D>();
        // A rigidbody without a body, such as a hidden one, does not count, and the collider gets
        // a static body of its own; the search does not go on to a rigidbody further up.
        if (rb is { body: null }) rb = null;
        Body body;
        Transform frame;
        if (rb != null)
        {
            body = rb.body!;
            frame = rb.transform;
        }
        else
        {
            var p = c.transform.position;
            body = world.CreateBody(new AVector2(p.X, p.Y), AngleOf(c.transform) * MathF.PI / 180f, BodyType.Static);
            body.Tag = c;
            c.ownBody = body;
            frame = c.transform;
            Remember(body);
        }
        float frameAngle = AngleOf(frame);
        var fp = frame.position;
        // Turns the world offset back by the frame's angle to get body coordinates. For a body at
        // (2, 0) turned 90 degrees and a shape centred at (2, 1), the offset (0, 1) becomes (1,
        // 0).
        var local = Rotate(c.WorldCenter() - new Vector2(fp.X, fp.Y), -frameAngle);
        var fixture = body.CreateFixture(c.MakeShape(local, (AngleOf(c.transform) - frameAngle) * MathF.PI / 180f));
        fixture.IsSensor = c.isTrigger;
        fixture.Tag = c;
        c.fixture = fixture;
        c.attached = rb;
    }

    void Detach(Collider2D c)
    {
        if (c.fixture != null)
        {
            DropPairsOf(c);
            // A body already taken out of the world has no fixture left to remove there, so only
            // the reference is cleared.
            if (c.fixture.Body is { World: not null } body) body.Remove(c.fixture);
            c.fixture = null;
        }
        if (c.ownBody != null)
        {
            written.Remove(c.ownBody);
            world.Remove(c.ownBody);
            c.ownBody = null;
        }
        c.attached = null;
    }

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180f, cs = MathF.Cos(a), sn = MathF.Sin(a);
        return new Vector2(v.X * cs - v.Y * sn, v.X * sn + v.Y * cs);
    }

    /// <summary>
    /// Every body created here must pass through this once, because Moved looks its entry up
    /// without checking that it exists.
    /// </summary>
    void Remember(Body body) => written[body] = (new Vector2(body.Position.X, body.Position.Y), body.Rotation);

    /// <summary>Moves a body to its transform now, as a teleport.</summary>
    internal void Teleport(Rigidbody2D rb)
    {
        if (rb.body == null) return;
        Place(rb.body, rb.transform);
    }

    void Place(Body body, Transform t)
    {
        var p = t.position;
        body.SetTransform(new AVector2(p.X, p.Y), AngleOf(t) * MathF.PI / 180f);
        // Wakes the body so that the next step reacts to its new place.
        body.Awake = true;
        Remember(body);
    }

    /// <summary>Takes into the world every transform that something other than the world has moved.</summary>
    public void SyncTransforms()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.body != null && Moved(rb.body, rb.transform)) Place(rb.body, rb.transform);
        }
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.ownBody != null && Moved(c.ownBody, c.transform)) Place(c.ownBody, c.transform);
        }
    }

    /// <summary>
    /// Compares the transform with the last agreed pose, with small tolerances to absorb the
    /// rounding of angle conversions.
    /// </summary>
    bool Moved(Body body, Transform t)
    {
        var p = t.position;
        var (wp, wa) = written[body];
        float turn = AngleOf(t) * MathF.PI / 180f - wa;
        // Wraps the difference to half a turn either way, so 359 degrees against -1 counts as no
        // turn at all.
        turn = MathF.IEEERemainder(turn, 2 * MathF.PI);
        return MathF.Abs(wp.X - p.X) > 1e-5f || MathF.Abs(wp.Y - p.Y) > 1e-5f || MathF.Abs(turn) > 1e-4f;
    }

    public void Tick(Runtime r)
    {
        if (bodies.Count == 0 && colliders.Count == 0) return;
        SyncTransforms();
        float dt = (float)runtime.Clock.fixedDeltaTime;
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var body = rb.body!;
            // Sleeping bodies are left out because applying a force would wake them.
            if (body.BodyType != BodyType.Dynamic || !body.Awake || rb.gravityScale == 0) continue;
            // Multiplying by mass makes the acceleration independent of it: mass 2 at scale 0.5
            // gets a force of -9.81 and so accelerates at -4.905.
            var g = gravity * rb.gravityScale * body.Mass;
            body.ApplyForce(new AVector2(g.X, g.Y));
        }
        world.Step(dt);
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var body = rb.body!;
            if (body.BodyType == BodyType.Static) continue;
            var t = rb.transform;
            var p = t.position;
            // The world knows nothing of depth, so z stays as the transform has it.
            t.position = new Vector3(body.Position.X, body.Position.Y, p.Z);
            SetAngle(t, body.Rotation * 180f / MathF.PI);
            // Without this the next sync would take the world's own movement for an outside move
            // and teleport the body.
            Remember(body);
        }
        // Comes last, so receivers see the transforms after the step and may add or remove bodies
        // without disturbing the loops above.
        ReportContacts();
    }
}
