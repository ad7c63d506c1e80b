using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// The timing shared by tweens and sequences: a delay, then <see cref="loops"/> plays of <see cref="duration"/>
/// seconds (-1 plays forever). Start values are read when the delay ends; completion happens exactly once, and a
/// kill with completion counts as it. A finished tween goes back to its runtime's pool at the next tick, so a
/// reference to it is only good until it completes or is killed.
/// </summary>
public abstract class TweenBase
{
    internal TweenSystem system = null!;
    internal double elapsed;
    internal long createdFrame;
    internal bool started;
    internal Sequence? parent;

    public float delay { get; internal set; }
    public float duration { get; internal set; }
    public int loops { get; internal set; } = 1;
    public LoopType loopType { get; internal set; }
    public bool realTime { get; internal set; }
    public Ease ease { get; internal set; } = Ease.OutQuad;

    /// <summary>What <see cref="TweenSystem.KillTweensOf"/> matches: a transform, a widget, or any object given.</summary>
    public object? target { get; internal set; }

    /// <summary>The scene object whose destruction ends this tween silently.</summary>
    public SceneObject? owner { get; internal set; }

    public Action? onComplete { get; internal set; }
    public Action? onUpdate { get; internal set; }

    /// <summary>Playing or paused: neither completed nor killed.</summary>
    public bool isActive { get; internal set; }
    public bool isPaused { get; internal set; }
    public bool isComplete { get; internal set; }
    public bool isPlaying => isActive && !isPaused;

    /// <summary>One play's length with its delay, or all plays' when looping a fixed number of times.</summary>
    public double totalDuration => delay + (double)duration * Math.Max(1, loops);

    public void Pause() => isPaused = true;
    public void Play() => isPaused = false;

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!isActive) return;
        if (complete) Complete();
        else isActive = false;
    }

    /// <summary>Jumps to the end value of the last play and completes, once.</summary>
    public void Complete()
    {
        if (!isActive) return;
        EnsureStarted();
        ApplyEnd();
        Finish();
    }

    internal void Advance(double dt)
    {
        if (!isActive || isPaused) return;
        GoTo(elapsed + dt);
    }

    /// <summary>Moves to <paramref name="time"/> seconds after creation, delay included.</summary>
    internal void GoTo(double time)
    {
        elapsed = time;
        if (!started)
        {
            if (elapsed < delay) return;
            EnsureStarted();
            if (!isActive) return;
        }
        double local = elapsed - delay;
        double d = Math.Max(duration, 1e-6);
        if (loops >= 0 && local >= d * Math.Max(1, loops))
        {
            ApplyEnd();
            Finish();
            return;
        }
        long play = (long)(local / d);
        double frac = (local - play * d) / d;
        if (loopType == LoopType.Yoyo && (play & 1) == 1) frac = 1 - frac;
        Apply((float)frac, play);
        Call(onUpdate);
    }

    void EnsureStarted()
    {
        if (started) return;
        started = true;
        Start();
    }

    void ApplyEnd()
    {
        int plays = Math.Max(1, loops);
        bool backAtStart = loopType == LoopType.Yoyo && plays % 2 == 0;
        Apply(backAtStart ? 0f : 1f, plays - 1);
        Call(onUpdate);
    }

    void Finish()
    {
        if (!isActive) return;
        isActive = false;
        isComplete = true;
        Call(onComplete);
    }

    protected void Call(Action? action)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception e) when (!system.runtime.rethrowHookExceptions) { Log.Exception(e); }
    }

    /// <summary>Reads start values; runs when the delay ends.</summary>
    protected abstract void Start();

    /// <summary>Shows the tween at <paramref name="fraction"/> (0..1, before easing) of play number <paramref name="play"/>.</summary>
    protected abstract void Apply(float fraction, long play);

    /// <summary>Puts the tween back to a fresh state for the pool.</summary>
    internal virtual void Reset()
    {
        elapsed = 0;
        started = false;
        parent = null;
        delay = 0;
        duration = 0;
        loops = 1;
        loopType = LoopType.Restart;
        realTime = false;
        ease = Ease.OutQuad;
        target = null;
        owner = null;
        onComplete = null;
        onUpdate = null;
        isActive = false;
        isPaused = false;
        isComplete = false;
    }
}
