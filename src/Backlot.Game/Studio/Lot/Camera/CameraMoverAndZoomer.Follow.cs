using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Lot;

public sealed partial class CameraMoverAndZoomer
{
    /// <summary>Glides to <paramref name="target"/> and follows it; refused while a follow that may not be overridden runs.</summary>
    public void FollowTarget(Transform? target, float camSnapTime, double autoStopFollowDuration, float autoStopFollow, bool allowOverride)
    {
        if (!MayFollow()) return;
        var follow = new FollowTargetStrategy(this);
        follow.InitWithTarget(target, camSnapTime);
        Begin(follow, autoStopFollowDuration, autoStopFollow, allowOverride);
    }

    /// <summary>As <see cref="FollowTarget"/>, with the goal moved by <paramref name="offset"/> at the camera height of 70.</summary>
    public void FollowTargetoffset(Transform? target, float camSnapTime, Vector3 offset, double autoStopFollowDuration, float autoStopFollow, bool allowOverride)
    {
        if (!MayFollow()) return;
        var follow = new FollowTargetStrategyOffset(this);
        follow.InitWithTarget(target, camSnapTime, offset);
        Begin(follow, autoStopFollowDuration, autoStopFollow, allowOverride);
    }

    /// <summary>
    /// The shift of a follow's goal, along the ground, that shows its target <paramref name="viewShare"/> of the view's
    /// height above the middle of the view once the size has reached the zoom of click id <paramref name="clickId"/>.
    /// </summary>
    public Vector3 GroundShiftAbove(float viewShare, int clickId)
    {
        if (cam == null || viewShare == 0) return Vector3.Zero;
        float size = clickId >= 1 && clickId <= enlargeSizes.Count ? enlargeSizes[clickId - 1] : cam.orthographicSize;
        var up = cam.transform.up;
        var flat = new Vector3(up.X, 0, up.Z);
        float along = flat.LengthSquared();
        if (along < 1e-6f) return Vector3.Zero;
        // Moving the camera by -k * flat moves a ground point up the view by k * along.
        return flat * (-viewShare * 2 * size / along);
    }

    bool MayFollow()
    {
        if (allowCurrentFollowOverride) return true;
        Log.Warning("正在进行不允许被覆盖的移动");
        return false;
    }

    void Begin(FollowTargetStrategy follow, double autoStopFollowDuration, float autoStopFollow, bool allowOverride)
    {
        EndWheelPinch();
        follow.Init(cam, minPos, maxPos, cameraSizeMin, cameraSizeMax, cameraAutoScaleBackDuration, 0, autoStopFollow);
        follow.autoStopFollowTime = runtime.Clock.unscaledTime + autoStopFollowDuration;
        currentStrategy = follow;
        followingTarget = true;
        allowCurrentFollowOverride = allowOverride;
    }

    /// <summary>Ends a follow in force; the camera stays where it is. A follow already released keeps its strategy.</summary>
    public void StopFollowTarget()
    {
        if (followingTarget && currentStrategy is FollowTargetStrategy)
        {
            var stopped = new DragStrategy(this);
            stopped.Init(cam, minPos, maxPos, cameraSizeMin, cameraSizeMax, cameraAutoScaleBackDuration, 0, 0);
            currentStrategy = stopped;
        }
        followingTarget = false;
        allowCurrentFollowOverride = true;
    }

    /// <summary>Lets the player drag again while the follow strategy keeps gliding.</summary>
    public void AllowNotFollow()
    {
        followingTarget = false;
        allowCurrentFollowOverride = true;
    }

    public bool AllowCurrentFollowOverride() => allowCurrentFollowOverride;
}
