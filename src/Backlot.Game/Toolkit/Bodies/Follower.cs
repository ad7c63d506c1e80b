/*
 * Trails another transform, with the follow step driven by either the frame or the physics step,
 * as usePhysicsStep picks, so the two callbacks never both move the object.
 */
using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Bodies;

/// <summary>Keeps its object at <see cref="offset"/> from <see cref="target"/> on the chosen world axes, jumping or easing there.</summary>
public sealed class Follower : Component
{
    public Transform? target;
    public bool holdStartOffset = true;
    public Vector3 offset;
    public bool smooth = true;
    public float speed = 10f;
    public bool followX = true, followY = true, followZ = true;
    public bool usePhysicsStep;

    protected override void OnFirstFrame()
    {
        // Takes the gap already present in the scene as the offset, overwriting any configured
        // value.
        if (holdStartOffset && target != null) offset = transform.position - target.position;
    }

    protected override void OnFrame()
    {
        if (!usePhysicsStep) Follow((float)runtime.Clock.deltaTime);
    }

    protected override void OnPhysicsStep()
    {
        if (usePhysicsStep) Follow((float)runtime.Clock.fixedDeltaTime);
    }

    public void Follow(float dt)
    {
        if (target == null) return;
        var own = transform.position;
        var wanted = target.position + offset;
        if (!followX) wanted.X = own.X;
        if (!followY) wanted.Y = own.Y;
        if (!followZ) wanted.Z = own.Z;
        // The clamp stops a long step from overshooting: at speed 10, a dt of 0.02 closes 0.2 of
        // the gap, and 0.1 or more closes it all.
        transform.position = smooth ? Vector3.Lerp(own, wanted, Math.Clamp(speed * dt, 0f, 1f)) : wanted;
    }
}
