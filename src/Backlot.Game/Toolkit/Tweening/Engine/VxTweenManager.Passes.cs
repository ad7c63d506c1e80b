/*
 * Steps the registered tweens from the engine's frame, after-frame and physics callbacks, and from
 * a routine for real-time tweens. All these routes end in HandleUpdateOfType, which walks one
 * shared list and ticks the running tweens of the given type. List, settings and live manager sit
 * in VxTweenManagerState, fetched from the current runtime's services, so a runtime must be
 * current on the calling thread.
 */
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Tweening;

public sealed partial class VxTweenManager
{
    protected override void OnFrame() => HandleUpdateOfType(VxUpdateType.Update, (float)runtime.Clock.deltaTime);

    protected override void OnAfterFrame() => HandleUpdateOfType(VxUpdateType.AfterFrameUpdate, (float)runtime.Clock.deltaTime);

    protected override void OnPhysicsStep() => HandleUpdateOfType(VxUpdateType.PhysicsStepUpdate, (float)runtime.Clock.fixedDeltaTime);

    /// <summary>
    /// AddTween starts the real-time routine only while this flag is false, so clearing it lets the
    /// next real-time tween start a new one.
    /// </summary>
    protected override void OnHidden() => timeScaleIndependentUpdateIsRunning = false;

    protected override void OnQuit()
    {
        var s = VxTweenManagerState.Current;
        s.instance = null;
        // Set before the destroy, so that Instance gives null during teardown instead of making a
        // new manager.
        s.applicationIsQuitting = true;
        owner.Destroy();
    }

    /// <summary>
    /// Ticks the running tweens of one update type, last to first so that tweens added meanwhile wait for the next
    /// pass. Destroyed tweens leave the list in any pass.
    /// </summary>
    public static void HandleUpdateOfType(VxUpdateType updateType, float deltaTime)
    {
        var list = VxTweenManagerState.Current.tweens;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            // A tick may take other tweens off the list. If the tick at index 4 of five leaves
            // two, indices 3 and 2 are skipped and the walk resumes at 1.
            if (i >= list.Count) continue;
            var tween = list[i];
            if (tween.state == VxTweenBase.State.Destroyed)
            {
                RemoveTween(tween);
                continue;
            }
            if (tween.state != VxTweenBase.State.Running || tween.updateType != updateType) continue;
            // A completed tween without autoRemoveOnComplete stays listed; the state test above
            // passes over it until it is set running again.
            if (tween.Tick(tween.timeScale * deltaTime) && (tween.state == VxTweenBase.State.Destroyed || tween.autoRemoveOnComplete))
            {
                RemoveTween(tween);
                tween.Destroy();
            }
        }
    }

    IEnumerator<object?> RealTimeUpdates()
    {
        timeScaleIndependentUpdateIsRunning = true;
        double last = runtime.Clock.unscaledTime;
        while (true)
        {
            // The routine runs on while tweens of whatever type are listed. Once the list is empty
            // it ends and drops the flag, so AddTween can start another.
            if (VxTweenManagerState.Current.tweens.Count == 0) break;
            double now = runtime.Clock.unscaledTime;
            HandleUpdateOfType(VxUpdateType.TimeScaleIndependentUpdate, (float)(now - last));
            last = now;
            yield return null;
        }
        timeScaleIndependentUpdateIsRunning = false;
    }
}

/// <summary>The manager's settings and list, one per runtime.</summary>
sealed class VxTweenManagerState
{
    public VxEaseType defaultEaseType = VxEaseType.Linear;
    public VxLoopType defaultLoopType = VxLoopType.RestartFromBeginning;
    public VxUpdateType defaultUpdateType = VxUpdateType.Update;
    public VxDuplicatePropertyRuleType duplicatePropertyRule = VxDuplicatePropertyRuleType.None;
    public VxLogLevel logLevel = VxLogLevel.Warn;
    public bool validateTargetObjectsEachTick = true;
    public bool applicationIsQuitting;
    public readonly List<VxTweenBase> tweens = new();
    public VxTweenManager? instance;

    public static VxTweenManagerState Current =>
        (Runtime.Current ?? throw new InvalidOperationException("No runtime is current on this thread.")).Services.Get<VxTweenManagerState>();
}
