using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;

namespace Backlot.Engine.Animation;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// The pooled state behind a tween handle, shared by tweens and sequences: a delay, then <see cref="loops"/> plays of
/// <see cref="duration"/> seconds (-1 plays forever). Start values are read when the delay ends; completion happens
/// exactly once, and a kill with completion counts as it. A finished node goes back to its runtime's pool at the next
/// tick and its <see cref="generation"/> moves on, so every handle made for its earlier life stops reaching it.
/// </summary>
abstract class TweenNode
{
    internal TweenSystem system = null!;
    internal int generation;
    internal double elapsed;
    internal long createdFrame;
    internal bool started;
    internal SequenceCore? parent;

    internal float delay { get; set; }
    internal float duration { get; set; }
    internal int loops { get; set; } = 1;
    internal LoopType loopType { get; set; }
    internal bool realTime { get; set; }
    internal Ease ease { get; set; } = Ease.OutQuad;

    /// <summary>What <see cref="TweenSystem.KillTweensOf"/> matches: a transform, a widget, or any object given.</summary>
    internal object? target { get; set; }

    /// <summary>The scene object whose destruction ends this tween silently.</summary>
    internal SceneObject? owner { get; set; }

    internal Action? onComplete { get; set; }
    internal Action? onUpdate { get; set; }

    /// <summary>Playing or paused: neither completed nor killed.</summary>
    internal bool isActive { get; set; }
    internal bool isPaused { get; set; }
    internal bool isComplete { get; set; }
    internal bool isPlaying => isActive && !isPaused;

    /// <summary>One play's length with its delay, or all plays' when looping a fixed number of times.</summary>
    internal double totalDuration => delay + (double)duration * Math.Max(1, loops);

    internal void Pause() => isPaused = true;
    internal void Play() => isPaused = false;

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    internal void Kill(bool complete = false)
    {
        if (!isActive) return;
        if (complete) Complete();
        else isActive = false;
    }

    /// <summary>Jumps to the end value of the last play and completes, once.</summary>
    internal void Complete()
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
            if (!TimeRule.Covers(elapsed, delay)) return;
            EnsureStarted();
            if (!isActive) return;
        }
        double local = elapsed - delay;
        double d = Math.Max(duration, 1e-6);
        if (loops >= 0 && TimeRule.Covers(local, d * Math.Max(1, loops)))
        {
            ApplyEnd();
            Finish();
            return;
        }
        // A play boundary falls by the same rule as the end, so repeats keep their exact length.
        long play = (long)(Math.Max(0, local + TimeRule.Tolerance) / d);
        double frac = Math.Max(0, local - play * d) / d;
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
        generation++;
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
