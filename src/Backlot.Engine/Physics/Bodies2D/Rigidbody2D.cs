/*
 * Gives a scene object a handle on a simulated body that exists only while the component is shown.
 * Settings and velocities are kept in fields as well, so they can be set before there is a body;
 * the 2D world calls ApplyPending to copy them over once it has made one. Hiding saves the current
 * motion back to those fields, so showing the object again resumes it. Changes of place go through
 * the transform first and then to the body.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Backlot.Engine.Physics;

public enum RigidbodyType2D { Dynamic, Kinematic, Static }

public enum ForceMode2D { Force, Impulse }

/// <summary>
/// A body in the runtime's 2D world: its colliders (on its object and below) move with it, and each physics step
/// writes its place and turn back to the transform (x, y and the angle about z).
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>
    /// Starts as Dynamic, the enum's first value.
    /// </summary>
    RigidbodyType2D typeValue;
    float gravityScaleValue = 1f;
    float dragValue, angularDragValue;
    bool freezeRotationValue;
    /// <summary>
    /// The velocity to start with when a body is made; while a body exists, reads come from the
    /// body instead.
    /// </summary>
    Vector2 pendingVelocity;
    float pendingAngularVelocity;

    internal Body? body;

    public RigidbodyType2D bodyType
    {
        get => typeValue;
        set { typeValue = value; if (body != null) body.BodyType = Map(value); }
    }

    public float gravityScale
    {
        get => gravityScaleValue;
        // Nothing is passed to the body, because the world reads this value at each step.
        set { gravityScaleValue = value; }
    }

    /// <summary>Linear damping, per second.</summary>
    public float drag
    {
        get => dragValue;
        set { dragValue = value; if (body != null) body.LinearDamping = value; }
    }

    public float angularDrag
    {
        get => angularDragValue;
        set { angularDragValue = value; if (body != null) body.AngularDamping = value; }
    }

    public bool freezeRotation
    {
        get => freezeRotationValue;
        set { freezeRotationValue = value; if (body != null) body.FixedRotation = value; }
    }

    public Vector2 velocity
    {
        get => body != null ? new Vector2(body.LinearVelocity.X, body.LinearVelocity.Y) : pendingVelocity;
        set
        {
            pendingVelocity = value;
            if (body == null) return;
            body.LinearVelocity = new AVector2(value.X, value.Y);
            // Setting zero does not wake a resting body, so clearing the velocity every frame lets
            // it sleep on.
            if (value != Vector2.Zero) body.Awake = true;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => body != null ? body.AngularVelocity * 180f / MathF.PI : pendingAngularVelocity;
        set
        {
            pendingAngularVelocity = value;
            if (body == null) return;
            // The body works in radians: 180 degrees per second becomes about 3.14.
            body.AngularVelocity = value * MathF.PI / 180f;
            if (value != 0) body.Awake = true;
        }
    }

    /// <summary>The body's angle in degrees; setting it turns the object at once.</summary>
    public float rotation
    {
        get => body != null ? body.Rotation * 180f / MathF.PI : Physics2DWorld.AngleOf(transform);
        set
        {
            // The transform must change before the teleport, which reads the new angle from it.
            Physics2DWorld.SetAngle(transform, value);
            if (body != null) Physics2DWorld.Of(runtime).Teleport(this);
        }
    }

    public Vector2 position
    {
        get => body != null ? new Vector2(body.Position.X, body.Position.Y) : new Vector2(transform.position.X, transform.position.Y);
        set
        {
            var p = transform.position;
            // Keeps the object's depth; the teleport then copies x and y from the transform into
            // the body.
            transform.position = new Vector3(value, p.Z);
            if (body != null) Physics2DWorld.Of(runtime).Teleport(this);
        }
    }

    /// <summary>
    /// Zero while there is no body, so check before dividing by it.
    /// </summary>
    public float mass => body?.Mass ?? 0f;

    /// <summary>Stops the body and puts it to rest until something wakes it.</summary>
    public void Sleep()
    {
        // Clearing the stored motion too means that a body made later starts at rest.
        pendingVelocity = Vector2.Zero;
        pendingAngularVelocity = 0;
        if (body == null) return;
        body.LinearVelocity = AVector2.Zero;
        body.AngularVelocity = 0;
        body.Awake = false;
    }

    public void WakeUp() { if (body != null) body.Awake = true; }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        // Forces are not stored: one applied while the component has no body is lost.
        if (body == null) return;
        var f = new AVector2(force.X, force.Y);
        // An impulse changes the velocity at once, by impulse over mass: 4 on a mass of 2 adds 2
        // units per second. A force acts over the next step, so it has to be applied again for
        // each step it should last.
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(f);
        else body.ApplyForce(f);
    }

    internal static BodyType Map(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    /// <summary>
    /// Expects the body to be assigned already. The body type is not set here, as the world passes
    /// it when creating the body.
    /// </summary>
    internal void ApplyPending()
    {
        if (body == null) return;
        body.LinearDamping = dragValue;
        body.AngularDamping = angularDragValue;
        body.FixedRotation = freezeRotationValue;
        body.LinearVelocity = new AVector2(pendingVelocity.X, pendingVelocity.Y);
        body.AngularVelocity = pendingAngularVelocity * MathF.PI / 180f;
    }

    protected internal override void OnShown() => Physics2DWorld.Of(runtime).AddBody(this);
    protected internal override void OnHidden()
    {
        if (body != null)
        {
            // Read through the properties while the body still exists, since RemoveBody discards
            // it and its motion.
            pendingVelocity = velocity;
            pendingAngularVelocity = angularVelocity;
        }
        Physics2DWorld.Of(runtime).RemoveBody(this);
    }
}
