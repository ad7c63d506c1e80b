using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Timing;

/// <summary>A scheduled call: one-shot or looping, on game or real time, optionally owned by a scene object.</summary>
public sealed class TimerHandle
{
    internal double remaining;
    internal double interval;
    internal Action callback;

    /// <summary>In the timers' list; a handle leaves it after the tick that finds it done or cancelled.</summary>
    internal bool listed;

    /// <summary>The tick it was started again in, when that was during a tick: it waits from the next one, as a new timer would.</summary>
    internal long armedTick = -1;

    /// <summary>Made by <see cref="Timers.Call"/>: nobody outside holds it, so it is used again once it has left the list.</summary>
    internal bool spare;

    internal TimerHandle(double seconds, Action callback, bool loop, bool realTime, SceneObject? owner)
    {
        remaining = seconds;
        interval = seconds;
        this.callback = callback;
        this.loop = loop;
        this.realTime = realTime;
        this.owner = owner;
    }

    public bool loop { get; }
    public bool realTime { get; internal set; }
    public SceneObject? owner { get; internal set; }
    public bool paused { get; internal set; }
    public bool cancelled { get; internal set; }
    public bool done { get; internal set; }
    public double secondsLeft => Math.Max(0, remaining);

    public void Pause() => paused = true;
    public void Resume() => paused = false;
    public void Cancel() => cancelled = true;
}

/// <summary>The runtime's timers and delayed calls. An owner's destruction cancels its timers; deactivation does not.</summary>
public sealed class Timers : IFrameSystem
{
    readonly List<TimerHandle> timers = new();
    readonly List<TimerHandle> joining = new();
    readonly Stack<TimerHandle> spares = new();
    bool ticking;
    long tickCount;

    internal Timers(Runtime runtime) =>
        runtime.Lifecycle.objectDestroyed.AddListener(CancelOwnedBy);

    public int count => timers.Count + joining.Count;

    public TimerHandle After(double seconds, Action callback, SceneObject? owner = null, bool realTime = false) =>
        Add(new TimerHandle(seconds, callback, loop: false, realTime, owner));

    public TimerHandle Every(double seconds, Action callback, SceneObject? owner = null, bool realTime = false) =>
        Add(new TimerHandle(Math.Max(seconds, 1e-6), callback, loop: true, realTime, owner));

    /// <summary>
    /// A one-shot call whose handle nobody keeps, so it cannot be cancelled but by its owner's destruction; its
    /// handle is used again once it has fired, so calls made frame after frame allocate nothing.
    /// </summary>
    public void Call(double seconds, Action callback, SceneObject? owner = null, bool realTime = false)
    {
        if (!spares.TryPop(out var t))
        {
            Add(new TimerHandle(seconds, callback, loop: false, realTime, owner) { spare = true });
            return;
        }
        t.callback = callback;
        t.owner = owner;
        t.realTime = realTime;
        Again(t, seconds);
    }

    /// <summary>
    /// Starts a one-shot handle the caller keeps over again, <paramref name="seconds"/> from now, whether it fired,
    /// was cancelled or is still waiting: a caller that schedules the same call again and again keeps one handle.
    /// </summary>
    public TimerHandle Again(TimerHandle t, double seconds)
    {
        t.remaining = t.interval = seconds;
        t.cancelled = t.done = t.paused = false;
        t.armedTick = ticking ? tickCount : -1;
        return t.listed ? t : Add(t);
    }

    TimerHandle Add(TimerHandle t)
    {
        t.listed = true;
        (ticking ? joining : timers).Add(t);
        return t;
    }

    void CancelOwnedBy(SceneObject destroyed)
    {
        for (int i = 0; i < timers.Count; i++) if (IsUnder(timers[i].owner, destroyed)) timers[i].Cancel();
        for (int i = 0; i < joining.Count; i++) if (IsUnder(joining[i].owner, destroyed)) joining[i].Cancel();
    }

    static bool IsUnder(SceneObject? o, SceneObject root)
    {
        for (; o != null; o = o.parent) if (o == root) return true;
        return false;
    }

    public void Tick(Runtime runtime)
    {
        var clock = runtime.Clock;
        tickCount++;
        ticking = true;
        try
        {
            for (int i = 0; i < timers.Count; i++)
            {
                var t = timers[i];
                if (t.cancelled || t.done || t.paused || t.armedTick == tickCount) continue;
                t.remaining -= t.realTime ? clock.unscaledDeltaTime : clock.deltaTime;
                if (t.remaining > TimeRule.Tolerance) continue;
                if (t.loop) t.remaining += t.interval;
                else t.done = true;
                Fire(runtime, t);
            }
        }
        finally
        {
            ticking = false;
        }
        int kept = 0;
        for (int i = 0; i < timers.Count; i++)
        {
            var t = timers[i];
            if (!t.cancelled && !t.done) timers[kept++] = t;
            else Leave(t);
        }
        timers.RemoveRange(kept, timers.Count - kept);
        timers.AddRange(joining);
        joining.Clear();
    }

    void Leave(TimerHandle t)
    {
        t.listed = false;
        if (!t.spare) return;
        t.owner = null;
        t.callback = Idle;
        spares.Push(t);
    }

    static readonly Action Idle = static () => { };

    static void Fire(Runtime runtime, TimerHandle t)
    {
        try { t.callback(); }
        catch (Exception e) when (!runtime.rethrowHookExceptions) { Log.Exception(e); }
    }
}
