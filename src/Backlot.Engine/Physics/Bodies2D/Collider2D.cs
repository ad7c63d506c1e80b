using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Backlot.Engine.Physics;

/// <summary>
/// A 2D shape in the runtime's 2D world. It moves with the nearest <see cref="Rigidbody2D"/> on its object or above;
/// without one it stands still where its object is. A trigger reports overlaps and pushes nothing.
/// </summary>
public abstract class Collider2D : Component
{
    bool triggerValue;
    Vector2 offsetValue;

    internal Fixture? fixture;
    internal Body? ownBody;
    internal Rigidbody2D? attached;

    public bool isTrigger
    {
        get => triggerValue;
        set { triggerValue = value; if (fixture != null) fixture.IsSensor = value; }
    }

    /// <summary>From the object's position, in its own (unscaled) units.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set { offsetValue = value; Changed(); }
    }

    public Rigidbody2D? attachedRigidbody => attached;

    /// <summary>The world rectangle the shape covers.</summary>
    public Rect bounds
    {
        get
        {
            var half = WorldHalfExtents();
            var c = WorldCenter();
            return new Rect(c.X - half.X, c.Y - half.Y, half.X * 2, half.Y * 2);
        }
    }

    internal Vector2 WorldCenter()
    {
        var p = transform.TransformPoint(new Vector3(offsetValue, 0));
        return new Vector2(p.X, p.Y);
    }

    internal abstract Vector2 WorldHalfExtents();

    /// <summary>The shape in its body's frame, the object's scale already in its numbers.</summary>
    internal abstract Shape MakeShape(Vector2 centerInBody, float angleInBody);

    protected void Changed()
    {
        if (sequence != 0 && isActiveAndEnabled) Physics2DWorld.Of(runtime).Rebuild(this);
    }

    protected internal override void OnShown() => Physics2DWorld.Of(runtime).AddCollider(this);
    protected internal override void OnHidden() => Physics2DWorld.Of(runtime).RemoveCollider(this);
}
