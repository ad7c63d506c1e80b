/*
 * Moves one candidate through entrance, performance and exit by chaining tweens and reporting each
 * stage through a callback. Init has to run first, because it stores the three points and finds or
 * adds the animation controller that the later steps use. WakeToShow, Show and Leave then follow
 * in that order, though Leave may also cut either of the others short. They share mTweener, the
 * movement now running, and isShowComplete, which decides whether a performance may still report.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Staff.Audition;

/// <summary>A candidate on the audition stage: walks in, turns to the camera, performs, and walks off.</summary>
public sealed class AuditionActor : Component
{
    public const string Walk = "Walk";
    public const float WalkInSeconds = 2f, TurnSeconds = 0.3f, WalkOffSeconds = 1.5f;

    public AnimStateController? mAnim;
    public Vector3 mSpawnPoint, mShowPoint, mLeavePoint;
    public Tween? mTweener;
    public Vector3 mShowRotate = new(0, 180, 0), mLeaveRotate = new(0, 270, 0);
    public bool isShowComplete = true;

    public void Init(Vector3 spawn, Vector3 show, Vector3 leave)
    {
        mSpawnPoint = spawn;
        mShowPoint = show;
        mLeavePoint = leave;
        mAnim = GetComponent<AnimStateController>() ?? owner.AddComponent<AnimStateController>();
    }

    public void WakeToShow(Action onArrive)
    {
        LookAt(mShowPoint);
        Walking(true);
        mAnim?.PlayAnim(Walk, 1, true);
        // Each leg replaces mTweener as it starts, so Leave can kill whichever one is running.
        // Arrival is reported after 2 + 0.3 = 2.3 seconds.
        mTweener = Tweens.Move(transform, mShowPoint, WalkInSeconds).SetEase(Ease.Linear).SetOwner(owner).OnComplete(() =>
            mTweener = Tweens.Rotate(transform, mShowRotate, TurnSeconds).SetEase(Ease.Linear).SetOwner(owner).OnComplete(() =>
            {
                Walking(false);
                onArrive();
            }));
    }

    /// <summary>Performs the manager's chosen animation; only its first play-through reports, and a leave silences it.</summary>
    public void Show(Action onShowComplete)
    {
        isShowComplete = false;
        string name = AuditionGameManager.instance?.GetShowAnimName() ?? "Idle";
        mAnim?.PlayAnim(name, () =>
        {
            if (isShowComplete) return;
            isShowComplete = true;
            onShowComplete();
        }, 1, true);
    }

    public void Leave(Action onLeaveComplete)
    {
        // Marking the show complete first makes a late animation callback return early.
        isShowComplete = true;
        Walking(true);
        mAnim?.PlayAnim(Walk, 1, true);
        // Without this, an unfinished entrance would go on driving the transform against the exit.
        mTweener?.Kill();
        mTweener = Tweens.Rotate(transform, mLeaveRotate, TurnSeconds).SetEase(Ease.Linear).SetOwner(owner).OnComplete(() =>
            mTweener = Tweens.Move(transform, mLeavePoint, WalkOffSeconds).SetEase(Ease.Linear).SetOwner(owner).OnComplete(() =>
            {
                // The callback runs before the owner is destroyed, so listeners still find the
                // actor in place.
                onLeaveComplete();
                owner.Destroy();
            }));
    }

    /// <summary>Figures that walk on a "Walking" switch keep walking only while it is set.</summary>
    void Walking(bool on)
    {
        if (GetComponent<Animator>() is { } a && a.controller?.bools.ContainsKey(Hiring.StaffDrawCardAnimate.WalkingBool) == true)
            a.SetBool(Hiring.StaffDrawCardAnimate.WalkingBool, on);
    }

    void LookAt(Vector3 target)
    {
        var d = target - transform.position;
        // Within about 0.001 units on the ground there is no usable direction, and Atan2(0, 0)
        // would turn the actor to yaw 0.
        if (d.X * d.X + d.Z * d.Z < 1e-6f) return;
        // Yaw is measured from +Z towards +X: an offset of (1, 0, 0) gives 90 degrees.
        float yaw = MathF.Atan2(d.X, d.Z);
        transform.rotation = Quaternion.CreateFromYawPitchRoll(yaw, 0, 0);
    }
}
