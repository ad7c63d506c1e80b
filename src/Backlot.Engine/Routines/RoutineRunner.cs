using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;

namespace Backlot.Engine.Routines;

/// <summary>
/// Steps a runtime's routines. A routine's first step runs inside <see cref="Start"/>; after that it resumes at most
/// once a frame, never in the frame in which it last stepped, so a wait resumes only after that frame's first-frame hooks.
/// Only end-of-frame waits resume in the pass after drawing.
/// </summary>
public sealed class RoutineRunner
{
    readonly Runtime runtime;
    readonly List<Routine> routines = new();
    readonly List<Routine> joining = new();
    bool stepping;

    internal RoutineRunner(Runtime runtime) => this.runtime = runtime;

    internal Clock clock => runtime.Clock;
    internal bool atEndOfFrame { get; private set; }

    public int count => routines.Count + joining.Count;

    public Routine Start(IEnumerator<object?> steps, Component? owner = null)
    {
        var r = new Routine(steps, owner);
        if (owner != null && !owner.canRunRoutines)
        {
            Log.Warning($"A routine cannot start on inactive {owner}");
            r.running = false;
            return r;
        }
        r.lastStepFrame = runtime.Clock.frameCount;
        Advance(r);
        if (r.running) List(r);
        return r;
    }

    /// <summary>
    /// Runs a routine the caller keeps over again with <paramref name="steps"/>, as stopping it and starting a new one
    /// would, but in the same routine: a caller that runs its steps again and again, with steps it keeps too, makes
    /// nothing. A new routine is made when none is kept yet, when it has another owner, or when it is taking a step.
    /// </summary>
    public Routine Again(Routine? kept, IEnumerator<object?> steps, Component? owner = null)
    {
        if (kept == null || kept.owner != owner || kept.advancing)
        {
            kept?.Stop();
            return Start(steps, owner);
        }
        kept.stack.Clear();
        kept.stack.Push(steps);
        kept.waitingOn = null;
        kept.running = true;
        if (owner != null && !owner.canRunRoutines)
        {
            Log.Warning($"A routine cannot start on inactive {owner}");
            kept.running = false;
            return kept;
        }
        kept.lastStepFrame = runtime.Clock.frameCount;
        Advance(kept);
        if (kept.running && !kept.listed) List(kept);
        return kept;
    }

    void List(Routine r)
    {
        r.listed = true;
        (stepping ? joining : routines).Add(r);
    }

    public void StopOwnedBy(Component owner)
    {
        for (int i = 0; i < routines.Count; i++) if (routines[i].owner == owner) routines[i].running = false;
        for (int i = 0; i < joining.Count; i++) if (joining[i].owner == owner) joining[i].running = false;
    }

    internal void Run(bool endOfFrame)
    {
        atEndOfFrame = endOfFrame;
        stepping = true;
        long frameNow = runtime.Clock.frameCount;
        try
        {
            for (int i = 0; i < routines.Count; i++)
            {
                var r = routines[i];
                if (!r.running) continue;
                // A routine started in a creation hook whose owner then never went live ends here.
                if (r.owner is { isActiveAndEnabled: false })
                {
                    r.running = false;
                    continue;
                }
                // The end-of-frame pass resumes only end-of-frame waits; the rest wait for the next frame's pass.
                bool endWait = r.waitingOn is WaitEndOfFrame;
                if (endOfFrame ? !endWait : r.lastStepFrame == frameNow && !endWait) continue;
                if (!Ready(r)) continue;
                r.lastStepFrame = frameNow;
                Advance(r);
            }
        }
        finally
        {
            stepping = false;
            atEndOfFrame = false;
        }
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].running) routines[kept++] = routines[i];
            else routines[i].listed = false;
        }
        routines.RemoveRange(kept, routines.Count - kept);
        routines.AddRange(joining);
        joining.Clear();
    }

    bool Ready(Routine r) => r.waitingOn switch
    {
        null => !atEndOfFrame,
        WaitInstruction w => w.Done(this),
        Routine inner => !inner.running,
        _ => true,
    };

    void Advance(Routine r)
    {
        r.advancing = true;
        try { Step(r); }
        finally { r.advancing = false; }
    }

    void Step(Routine r)
    {
        r.waitingOn = null;
        while (r.running && r.stack.Count > 0)
        {
            var top = r.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e) when (!runtime.rethrowHookExceptions)
            {
                Log.Exception(e);
                r.running = false;
                return;
            }
            if (!r.running) return;
            if (!more)
            {
                r.stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator<object?> nested:
                    r.stack.Push(nested);
                    continue;
                case WaitInstruction w:
                    w.Begin(this);
                    r.waitingOn = w;
                    return;
                case Routine inner:
                    r.waitingOn = inner;
                    return;
                default:
                    return;
            }
        }
        r.running = false;
    }
}
