using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Physics;

/// <summary>
/// A simple 3D body: each physics step it moves its object by its velocity (and turns it by its angular velocity),
/// with gravity when asked. It pushes nothing; its volumes report contacts with other volumes.
/// </summary>
public sealed class Rigidbody : Component
{
    Vector3 velocityValue;
    Vector3 angularValue;

    public bool useGravity;
    public bool isKinematic;

    /// <summary>Share of the velocity lost per second.</summary>
    public float drag;

    public bool isSleeping { get; private set; }

    public Vector3 velocity
    {
        get => velocityValue;
        set { velocityValue = value; if (value != Vector3.Zero) isSleeping = false; }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 angularVelocity
    {
        get => angularValue;
        set { angularValue = value; if (value != Vector3.Zero) isSleeping = false; }
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public void Sleep()
    {
        velocityValue = Vector3.Zero;
        angularValue = Vector3.Zero;
        isSleeping = true;
    }

    public void WakeUp() => isSleeping = false;

    public void AddForce(Vector3 force) => velocity += force * (float)runtime.Clock.fixedDeltaTime;

    internal void Step(float dt, Vector3 gravity)
    {
        if (isKinematic || isSleeping) return;
        if (useGravity) velocityValue += gravity * dt;
        if (drag > 0) velocityValue *= MathF.Max(0, 1 - drag * dt);
        if (velocityValue != Vector3.Zero) transform.position += velocityValue * dt;
        if (angularValue != Vector3.Zero)
        {
            float angle = angularValue.Length() * dt;
            transform.rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(angularValue), angle) * transform.rotation);
        }
    }

    protected internal override void OnShown() => Bodies3D.Of(runtime).Add(this);
    protected internal override void OnHidden() => Bodies3D.Of(runtime).Remove(this);
}
