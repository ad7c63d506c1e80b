/*
 * Drives a transform's position or a UI rectangle's anchored position along a spline, with
 * optional turning. The base classes bind the member, build the path in Start and give the eased
 * point for a loop time; the classes here add the rotation. Start must run before Tick, since it
 * casts the target, settles the look-at mode and seeds the smoothing. Each Tick compares the new
 * point with the present position, turns the target, then moves it.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Moves a transform's world or local position along a spline, optionally turning it toward a target or (smoothly,
/// over 0.2 s) along its direction of travel.
/// </summary>
public sealed class VxTweenPositionPath : VxTweenVector3Path
{
    Transform target = null!;
    VxLookAtType lookAtType;
    readonly Transform? lookTarget;
    VxSmoothedQuaternion smoothedRotation;

    /// <summary>
    /// The name chosen here decides the space: the base's ValidateTarget binds that member, and
    /// Tick reads and writes through it.
    /// </summary>
    public VxTweenPositionPath(VxSpline path, bool relative, bool localSpace, VxLookAtType lookAtType, Transform? lookTarget)
        : base(localSpace ? "localPosition" : "position", path, relative)
    {
        this.lookAtType = lookAtType;
        this.lookTarget = lookTarget;
    }

    public override void Start()
    {
        target = (Transform)owner.target!;
        base.Start();
        // Without an object to face the mode falls back to None, which is what lets Tick use
        // lookTarget without a null check.
        if (lookAtType == VxLookAtType.TargetTransform && lookTarget == null) lookAtType = VxLookAtType.None;
        smoothedRotation = new VxSmoothedQuaternion(target.rotation);
    }

    public override void Tick(float loopTime)
    {
        var p = PointAt(loopTime);
        // Read before the move, because the direction of travel is the new point minus the
        // position still held.
        var c = property!.Get(target);
        if (lookAtType == VxLookAtType.TargetTransform) target.LookAt(lookTarget!.position);
        else if (lookAtType == VxLookAtType.NextPathNode)
        {
            // A step that goes nowhere has no direction, and normalising a zero vector would give
            // NaN, so the identity rotation is fed in instead.
            smoothedRotation.smoothValue = p == c ? Quaternion.Identity : Angles.LookRotation(Vector3.Normalize(p - c), Vector3.UnitY);
            target.rotation = smoothedRotation.smoothValue;
        }
        property.Set(target, p);
    }
}

/// <summary>Moves a UI rectangle's anchored position along a spline; turning points its up side along the motion.</summary>
public sealed class VxTweenAnchorPositionPath : VxTweenVector2Path
{
    UiRect target = null!;
    VxLookAtType lookAtType;
    readonly UiRect? lookTarget;
    VxSmoothedQuaternion smoothedRotation;

    public VxTweenAnchorPositionPath(VxSpline path, bool relative, VxLookAtType lookAtType, UiRect? lookTarget)
        : base(nameof(UiRect.anchoredPosition), path, relative)
    {
        this.lookAtType = lookAtType;
        this.lookTarget = lookTarget;
    }

    public override void Start()
    {
        target = (UiRect)owner.target!;
        base.Start();
        if (lookAtType == VxLookAtType.TargetTransform && lookTarget == null) lookAtType = VxLookAtType.None;
        smoothedRotation = new VxSmoothedQuaternion(target.transform.rotation);
    }

    public override void Tick(float loopTime)
    {
        var p = PointAt(loopTime);
        // Lifted to three dimensions with z at 0 so it can be compared with the path's point.
        var c = new Vector3(target.anchoredPosition, 0f);
        if (lookAtType == VxLookAtType.TargetTransform)
            target.transform.rotation = UpAlong(new Vector3(lookTarget!.anchoredPosition, 0f) - c);
        else if (lookAtType == VxLookAtType.NextPathNode)
        {
            smoothedRotation.smoothValue = p == c ? Quaternion.Identity : UpAlong(p - c);
            // Reads the smoothed value back, not the raw direction just assigned; facing a target,
            // above, is applied without smoothing.
            target.transform.rotation = smoothedRotation.smoothValue;
        }
        target.anchoredPosition = new Vector2(p.X, p.Y);
    }

    // Forward stays the world's forward axis; the rectangle's up side turns toward the direction in its plane.
    static Quaternion UpAlong(Vector3 up)
    {
        // The limit is on the squared length, so directions shorter than a millionth of a unit
        // give no turn.
        if (up.LengthSquared() < 1e-12f) return Quaternion.Identity;
        // Angle from the y axis, counter-clockwise positive: up (0, 1) gives 0, (1, 0) gives -90
        // degrees and (-1, 0) gives 90.
        float angle = MathF.Atan2(-up.X, up.Y);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }
}
