/*
 * Pauses and resumes the routines of a scheduler instance, all at once, by handle or by tag, and
 * returns how many changed state. The static forms find a live instance and pass on to its
 * instance methods; without one they return 0. Pausing goes through SetPause, which sets the flag
 * that Pass skips on and wraps a routine still waiting in _InjectDelay. Resuming only clears the
 * flag, so the wrapper then runs the remaining wait and puts the routine back.
 */
namespace Backlot.Game.Toolkit.Timing;

public sealed partial class VxTiming
{
    static readonly Segment[] PauseOrder = [Segment.FrameUpdate, Segment.AfterFrameUpdate, Segment.PhysicsUpdate, Segment.SlowUpdate];

    /// <summary>
    /// Reads state.main directly, because the Instance getter would create a scheduler when none
    /// lives.
    /// </summary>
    public static int PauseRoutines() => state.main is { destroyed: false } m ? m.PauseRoutinesOnInstance() : 0;
    public static int PauseRoutines(RoutineHandle handle) => GetInstance(handle.Key)?.PauseRoutinesOnInstance(handle) ?? 0;
    public static int PauseRoutines(string? tag) => state.main is { destroyed: false } m ? m.PauseRoutinesOnInstance(tag) : 0;
    public static int ResumeRoutines() => state.main is { destroyed: false } m ? m.ResumeRoutinesOnInstance() : 0;
    public static int ResumeRoutines(RoutineHandle handle) => GetInstance(handle.Key)?.ResumeRoutinesOnInstance(handle) ?? 0;
    public static int ResumeRoutines(string? tag) => state.main is { destroyed: false } m ? m.ResumeRoutinesOnInstance(tag) : 0;

    public int PauseRoutinesOnInstance()
    {
        int count = 0;
        foreach (var seg in PauseOrder)
        {
            var s = segments[(int)seg];
            for (int i = 0; i < s.next; i++)
                if (s.processes[i] != null && !s.paused[i])
                {
                    SetPause(seg, i, true);
                    count++;
                }
        }
        return count;
    }

    public int PauseRoutinesOnInstance(RoutineHandle handle)
    {
        if (!_handleToIndex.TryGetValue(handle, out var slot) || !TryGetSlot(handle, out var s, out int i) || s.processes[i] == null) return 0;
        if (s.paused[i]) return 0;
        SetPause(slot.seg, i, true);
        return 1;
    }

    public int PauseRoutinesOnInstance(string? tag)
    {
        if (tag == null || !_taggedProcesses.TryGetValue(tag, out var set)) return 0;
        int count = 0;
        foreach (var h in set) count += PauseRoutinesOnInstance(h);
        return count;
    }

    /// <summary>Routines waiting for another routine stay paused.</summary>
    public int ResumeRoutinesOnInstance()
    {
        int count = 0;
        foreach (var seg in PauseOrder)
        {
            var s = segments[(int)seg];
            for (int i = 0; i < s.next; i++)
            {
                if (!s.paused[i] || s.processes[i] == null) continue;
                // CloseWaitingProcess frees a routine in _allWaiting when what it waits for ends;
                // clearing the flag here would run it early. A lock alone does not enter that set,
                // so a locked routine does resume.
                if (_indexToHandle.TryGetValue(new ProcessIndex(seg, i), out var h) && _allWaiting.Contains(h)) continue;
                s.paused[i] = false;
                count++;
            }
        }
        return count;
    }

    public int ResumeRoutinesOnInstance(RoutineHandle handle)
    {
        if (_allWaiting.Contains(handle) || !TryGetSlot(handle, out var s, out int i) || s.processes[i] == null) return 0;
        bool was = s.paused[i];
        s.paused[i] = false;
        return was ? 1 : 0;
    }

    public int ResumeRoutinesOnInstance(string? tag)
    {
        if (tag == null || !_taggedProcesses.TryGetValue(tag, out var set)) return 0;
        int count = 0;
        foreach (var h in set) count += ResumeRoutinesOnInstance(h);
        return count;
    }

    /// <summary>
    /// Sets a slot's paused flag and returns the old one. A routine paused with part of its wait left gets a delay
    /// injector in its place, so it waits that much again, counted from its first pass after resuming.
    /// </summary>
    bool SetPause(Segment seg, int index, bool paused)
    {
        var s = segments[(int)seg];
        if (s.processes[index] is not { } routine) return false;
        bool old = s.paused[index];
        s.paused[index] = paused;
        float now = GetSegmentTime(seg);
        // Current is an absolute segment time, so the clock running on during the pause would use
        // up the wait. Paused at 7 with Current 10, the routine gets a delay of 3; resumed at 20,
        // it goes on at 23. One already due, or with Current NaN, fails the test and stays
        // unwrapped.
        if (paused && routine.Current > now) s.processes[index] = _InjectDelay(routine, routine.Current - now);
        return old;
    }

    IEnumerator<float> _InjectDelay(IEnumerator<float> paused, float delay)
    {
        yield return WaitForSecondsOnInstance(delay);
        // The NaN below makes the scheduler call this function at once; it returns the held
        // routine to the slot, where its old wake time has passed and it steps in the same pass.
        state.replacementFunction = (_, _) => paused;
        yield return float.NaN;
    }
}
