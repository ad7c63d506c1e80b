namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// A tween's timeline: <see cref="loops"/> loops of <see cref="duration"/> seconds (negative: endless), restarting or
/// ping-ponging, forwards or reversed, with six callbacks. A loop boundary is shown twice: the step that crosses it
/// pins the loop time to the loop's end, the next step to the loop's start.
/// </summary>
public abstract partial class VxTweenBase
{
    public enum State
    {
        Running = 0,
        Paused = 1,
        Completed = 2,
        Destroyed = 3,
    }

    public int id;
    protected internal bool initilized;
    protected internal bool started;
    protected internal bool fireLoopBegin = true;
    protected internal bool fireLoopEnd;
    protected internal float elapsedTime;
    protected internal bool didIterateLastFrame;
    protected internal bool didIterateThisFrame;
    protected internal int deltaLoops;
    protected internal Action<VxTweenBase>? onInit, onStart, onUpdate, onComplete, onLoopBegin, onLoopEnd;

    public State state { get; protected internal set; }
    public float duration { get; protected internal set; }
    public float totalDuration { get; protected internal set; }
    public float timeScale { get; set; } = 1f;
    public VxUpdateType updateType { get; protected internal set; }
    public VxLoopType loopType { get; protected internal set; }
    public int loops { get; protected internal set; }
    public int completedLoops { get; protected internal set; }
    public bool autoRemoveOnComplete { get; set; }
    public bool reversed { get; protected internal set; }
    public bool allowEvents { get; set; } = true;
    public float totalElapsedTime { get; protected internal set; }
    public bool isLoopingBackOnPingPong { get; protected internal set; }

    /// <summary>The time inside the current loop that properties show (mirrored on the way back of a ping-pong).</summary>
    public float loopTime => isLoopingBackOnPingPong ? duration - elapsedTime : elapsedTime;

    public VxTweenBase OnInit(Action<VxTweenBase>? action) { onInit = action; return this; }
    public VxTweenBase OnStart(Action<VxTweenBase>? action) { onStart = action; return this; }
    public VxTweenBase OnUpdate(Action<VxTweenBase>? action) { onUpdate = action; return this; }
    public VxTweenBase OnComplete(Action<VxTweenBase>? action) { onComplete = action; return this; }
    public VxTweenBase OnLoopBegin(Action<VxTweenBase>? action) { onLoopBegin = action; return this; }
    public VxTweenBase OnLoopEnd(Action<VxTweenBase>? action) { onLoopEnd = action; return this; }

    /// <summary>Marks the tween initialised whether or not events are allowed: with events off only the callback is skipped.</summary>
    public virtual void OnInit()
    {
        initilized = true;
        if (allowEvents) onInit?.Invoke(this);
    }

    public virtual void OnStart()
    {
        if (!allowEvents || !AtStart(totalElapsedTime)) return;
        onStart?.Invoke(this);
        started = true;
    }

    public virtual void OnLoopBegin() { if (allowEvents) onLoopBegin?.Invoke(this); }
    public virtual void OnUpdate() { if (allowEvents) onUpdate?.Invoke(this); }
    public virtual void OnLoopEnd() { if (allowEvents) onLoopEnd?.Invoke(this); }
    public virtual void OnComplete() { if (allowEvents) onComplete?.Invoke(this); }

    public abstract bool IsValid();
    public abstract bool RemoveTweenProperty(TweenProperty property);
    public abstract bool ContainsTweenProperty(TweenProperty property);
    public abstract List<TweenProperty> AllTweenProperties();
    public abstract void GoTo(float time, bool skipDelay = true);

    public virtual void Destroy() => state = State.Destroyed;
    public virtual void Pause() => state = State.Paused;
    public virtual void Play() => state = State.Running;

    public virtual void Reset(bool skipDelay = true)
    {
        GoTo(reversed ? totalDuration : 0f, skipDelay);
        fireLoopBegin = true;
    }

    public virtual void Rewind(bool skipDelay = true)
    {
        Reset(skipDelay);
        Pause();
    }

    public virtual void Reverse()
    {
        reversed = !reversed;
        completedLoops = LoopsAt(totalElapsedTime);
        if (AtStart(totalElapsedTime))
        {
            started = false;
            fireLoopBegin = true;
        }
    }

    public virtual void Complete()
    {
        if (loops < 0) return;
        GoTo(reversed ? 0f : totalDuration, true);
    }

    public void PlayForward()
    {
        if (reversed) Reverse();
        Play();
    }

    public void PlayBackward()
    {
        if (!reversed) Reverse();
        Play();
    }

    public void Restart(bool skipDelay = true)
    {
        Reset(skipDelay);
        Play();
    }

    public void GoToAndPlay(float time, bool skipDelay = true)
    {
        GoTo(time, skipDelay);
        Play();
    }

    /// <summary>A routine that waits a frame at a time until the tween has completed or been destroyed.</summary>
    public IEnumerator<object?> WaitForCompletion()
    {
        while (state != State.Completed && state != State.Destroyed) yield return null;
    }

    /// <summary>
    /// Puts the timeline at <paramref name="time"/> (clamped to the whole length), as if it had been played there, with
    /// the loop-begin event due at its start; false when it stands there already. The caller then ticks by nothing.
    /// </summary>
    protected bool MoveTo(float time)
    {
        float t = Math.Clamp(time, 0f, totalDuration);
        if (t == totalElapsedTime) return false;
        bool atStart = AtStart(t);
        started = !atStart;
        fireLoopBegin = atStart;
        didIterateThisFrame = false;
        totalElapsedTime = t;
        completedLoops = LoopsAt(t);
        return true;
    }

    /// <summary>Where the timeline starts in its current direction.</summary>
    protected bool AtStart(float time) => reversed ? time == totalDuration : time == 0f;

    /// <summary>Whole loops passed at a time, rounded up when reversed.</summary>
    protected int LoopsAt(float time)
    {
        if (duration <= 0f) return 0;
        float n = time / duration;
        return (int)Math.Min(int.MaxValue, reversed ? MathF.Ceiling(n) : MathF.Floor(n));
    }

    protected void SetTotalDuration() => totalDuration = loops < 0 ? float.PositiveInfinity : loops * duration;

    /// <summary>Start values are read and written by the properties with this fraction when the tween has no length.</summary>
    internal float ZeroLengthFraction => !reversed && !isLoopingBackOnPingPong ? 1f : 0f;
}
