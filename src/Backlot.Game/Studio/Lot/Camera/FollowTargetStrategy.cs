using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// Glides the camera onto the point of its line of sight above a target and keeps it there. Each frame the camera keeps
/// the fraction remaining/snap time of its distance to the goal. After the auto-stop time a follow is released (the
/// player may drag again, the glide goes on) or stopped.
/// </summary>
public class FollowTargetStrategy(CameraMoverAndZoomer mover) : DragStrategy(mover)
{
    public float remainCamSnapTime, camSnapTime;
    public double autoStopFollowTime;
    public float autoStopFollow;
    public Transform? target;

    public void InitWithTarget(Transform? target, float camSnapTime)
    {
        this.target = target;
        this.camSnapTime = Math.Max(camSnapTime, Epsilon);
        remainCamSnapTime = this.camSnapTime;
    }

    public override void Init(Camera? camera, Vector3 minPos, Vector3 maxPos, float camMin, float camMax, float scaleBackDuration, float val1, float val2)
    {
        base.Init(camera, minPos, maxPos, camMin, camMax, scaleBackDuration, val1, val2);
        autoStopFollowTime = now + val1;
        autoStopFollow = val2;
    }

    public override void OnFrame()
    {
        if (now >= autoStopFollowTime)
        {
            if (autoStopFollow > Epsilon) mover.AllowNotFollow();
            else
            {
                mover.StopFollowTarget();
                autoStopFollow = (float)Never;
            }
        }
        if (camera == null || target == null || !target.owner.activeInHierarchy) return;
        var f = Vector3.Normalize(camera.transform.forward);
        if (MathF.Abs(f.Y) < 1e-6f) return;
        var goal = Goal(target.position + f * (minPos.Y / f.Y));
        // Counted down first, so that a snap time of 0 lands on the goal in the follow's first frame.
        remainCamSnapTime = Math.Max(0, remainCamSnapTime - (float)mover.runtime.Clock.unscaledDeltaTime);
        camera.transform.position = Vector3.Lerp(goal, camera.transform.position, remainCamSnapTime / camSnapTime);
    }

    protected virtual Vector3 Goal(Vector3 onLineOfSight) => onLineOfSight;
}

/// <summary>A follow whose goal is moved by an offset and held at the camera height of 70.</summary>
public sealed class FollowTargetStrategyOffset(CameraMoverAndZoomer mover) : FollowTargetStrategy(mover)
{
    public const float Height = 70f;

    public Vector3 offset;

    public void InitWithTarget(Transform? target, float camSnapTime, Vector3 offset)
    {
        InitWithTarget(target, camSnapTime);
        this.offset = offset;
    }

    protected override Vector3 Goal(Vector3 onLineOfSight) => (onLineOfSight + offset) with { Y = Height };
}
