using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Timing;

/// <summary>A scheduled call: one-shot or looping, on game or real time, optionally owned by a scene object.</summary>
public sealed class TimerHandle
{
    internal double remaining;
    internal readonly double interval;
    internal readonly Action callback;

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
    public bool realTime { get; }
    public SceneObject? owner { get; }
    public bool paused { get; private set; }
    public bool cancelled { get; private set; }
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
    bool ticking;

    internal Timers(Runtime runtime) =>
        runtime.Lifecycle.objectDestroyed.AddListener(CancelOwnedBy);

    public int count => timers.Count + joining.Count;

    public TimerHandle After(double seconds, Action callback, SceneObject? owner = null, bool realTime = false) =>
        Add(new TimerHandle(seconds, callback, loop: false, realTime, owner));

    public TimerHandle Every(double seconds, Action callback, SceneObject? owner = null, bool realTime = false) =>
        Add(new TimerHandle(Math.Max(seconds, 1e-6), callback, loop: true, realTime, owner));

    TimerHandle Add(TimerHandle t)
    {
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
        ticking = true;
        try
        {
            for (int i = 0; i < timers.Count; i++)
            {
                var t = timers[i];
                if (t.cancelled || t.done || t.paused) continue;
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
        timers.RemoveAll(static t => t.cancelled || t.done);
        timers.AddRange(joining);
        joining.Clear();
    }

    static void Fire(Runtime runtime, TimerHandle t)
    {
        try { t.callback(); }
        catch (Exception e) when (!runtime.rethrowHookExceptions) { Log.Exception(e); }
    }
}
