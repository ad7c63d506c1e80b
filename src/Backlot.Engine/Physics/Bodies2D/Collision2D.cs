using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Physics;

/// <summary>One side's view of a touching pair: its own collider, the other one, and how fast they met.</summary>
public sealed class Collision2D
{
    public Collider2D collider { get; internal set; } = null!;
    public Collider2D otherCollider { get; internal set; } = null!;
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    /// <summary>The object of the other collider.</summary>
    public SceneObject gameObject => otherCollider.owner;
    public Transform transform => otherCollider.transform;
    public Vector2 relativeVelocity { get; internal set; }
    public Vector2 point { get; internal set; }
}

public readonly record struct RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
{
    public Transform transform => collider.transform;
}

/// <summary>Told when one of its object's 2D colliders starts, keeps or stops touching another solid one.</summary>
public interface ICollision2DReceiver
{
    void OnCollisionEnter2D(Collision2D collision);
    void OnCollisionStay2D(Collision2D collision);
    void OnCollisionExit2D(Collision2D collision);
}

/// <summary>Told when one of its object's 2D colliders starts, keeps or stops overlapping another where either is a trigger.</summary>
public interface ITrigger2DReceiver
{
    void OnTriggerEnter2D(Collider2D other);
    void OnTriggerStay2D(Collider2D other);
    void OnTriggerExit2D(Collider2D other);
}
