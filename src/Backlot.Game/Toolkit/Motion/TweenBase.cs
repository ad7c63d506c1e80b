using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>The two event types of the motion components, each carrying the component's scene object.</summary>
public static class TweenEvents
{
    public sealed class OnUpdateEvent : EngineEvent<SceneObject> { }
    public sealed class OnCompleteEvent : EngineEvent<SceneObject> { }
}

/// <summary>
/// A motion component: configured with a time, delay, ease and loop, it hands one request to the table-driven tweens
/// when it plays, counts the cycles of a loop, raises its events, and may destroy its object when done.
/// </summary>
public abstract class TweenBase : Component
{
    public bool playOnStart = true;
    public bool destroyOnComplete;
    public float time = 1f;
    public float delay;
    public float playDelay;
    public EaseType easeType = EaseType.linear;
    public LoopKind loopType = LoopKind.none;
    public int loopTimes;
    public TweenEvents.OnUpdateEvent? onUpdate = new();
    public TweenEvents.OnCompleteEvent? onComplete = new();
    public TweenEvents.OnCompleteEvent? onAllComplete = new();

    /// <summary>Completed cycles since the last play from start or stop.</summary>
    public int playTimes;

    protected override void OnFirstFrame()
    {
        if (!playOnStart) return;
        playTimes = 0;
        Play();
    }

    public virtual void Play()
    {
        if (playDelay > 0) StartRoutine(WaitThenPlay());
        else PlayNow();
    }

    IEnumerator<object?> WaitThenPlay()
    {
        double until = runtime.Clock.time + playDelay;
        while (runtime.Clock.time < until) yield return null;
        PlayNow();
    }

    /// <summary>Sends the request of this component.</summary>
    public abstract void PlayNow();

    /// <summary>The tween kind this component asks for, by which it stops, pauses and resumes.</summary>
    public abstract string Type();

    public virtual void OnUpdate() => onUpdate?.Invoke(owner);

    public virtual void OnComplete(TweenBase tween)
    {
        if (tween != this) return;
        onComplete?.Invoke(owner);
        if (loopType != LoopKind.none)
        {
            if (loopTimes < 1) return;
            playTimes++;
            if (playTimes < loopTimes) return;
            Stop();
            onAllComplete?.Invoke(owner);
            return;
        }
        if (destroyOnComplete) owner.Destroy();
    }

    public void Stop()
    {
        playTimes = 0;
        TableTweens.Stop(owner, Type());
    }

    public void Pause() => TableTweens.Pause(owner, Type());

    public void Resume() => TableTweens.Resume(owner, Type());

    /// <summary>The entries every request of the family carries; shakes leave out the ease.</summary>
    protected TweenArgs Args(bool withEase = true, string onUpdateName = "OnUpdate")
    {
        var args = new TweenArgs
        {
            ["time"] = time,
            ["delay"] = delay,
            ["looptype"] = loopType,
            ["onupdate"] = onUpdateName,
            ["oncomplete"] = "OnComplete",
            ["oncompleteparams"] = this,
        };
        if (withEase) args["easetype"] = easeType;
        return args;
    }
}
