namespace Backlot.Engine.Routines;

/// <summary>
/// A routine's steps as a fixed list of calls and waits, made once and run again and again through
/// <see cref="RoutineRunner.Again"/>. The calls up to a wait run in one step, as the code before a yield does, and
/// each wait is kept with the steps. One run at a time: <see cref="Run"/> starts the list over.
/// </summary>
public sealed class Steps : IEnumerator<object?>
{
    readonly List<(Action? call, WaitInstruction? wait)> list = new();
    int next, runs;

    public Steps Call(Action call)
    {
        list.Add((call, null));
        return this;
    }

    public Steps Wait(double seconds)
    {
        list.Add((null, new WaitSeconds(seconds, realTime: false)));
        return this;
    }

    /// <summary>Waits on a wait the caller keeps: one that can be used again once it has ended, as a span of time can.</summary>
    public Steps Wait(WaitInstruction wait)
    {
        list.Add((null, wait));
        return this;
    }

    /// <summary>Waits for the next frame, as yielding null does.</summary>
    public Steps NextFrame()
    {
        list.Add((null, null));
        return this;
    }

    public Steps Run()
    {
        runs++;
        next = 0;
        Current = null;
        return this;
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        int run = runs;
        while (next < list.Count)
        {
            var (call, wait) = list[next++];
            if (call != null)
            {
                call();
                // A call that ran the steps over again ended this run: the new one goes on in its own routine.
                if (runs != run) return false;
                continue;
            }
            Current = wait;
            return true;
        }
        Current = null;
        return false;
    }

    public void Reset() => Run();

    public void Dispose() { }
}
