using Backlot.Engine.Platform;

namespace Backlot.Game.Toolkit.Timing;

public sealed partial class VxTiming
{
    readonly Dictionary<RoutineHandle, HashSet<RoutineHandle>> _waitingTriggers = new();
    readonly HashSet<RoutineHandle> _allWaiting = new();

    /// <summary>The main instance's local time plus <paramref name="seconds"/> (NaN counts as 0).</summary>
    public static float WaitForSeconds(float seconds) => Instance.WaitForSecondsOnInstance(seconds);

    public float WaitForSecondsOnInstance(float seconds) => localTime + (float.IsNaN(seconds) ? 0 : seconds);

    /// <summary>Yield this to wait until the routine of <paramref name="handle"/> has finished or been killed.</summary>
    public static float WaitUntilDone(RoutineHandle handle)
    {
        var inst = GetInstance(handle.Key);
        if (inst == null || !inst.TryGetSlot(handle, out var s, out int i) || s.processes[i] == null) return 0;
        if (!inst._waitingTriggers.ContainsKey(handle))
        {
            s.processes[i] = inst._StartWhenDone(handle, s.processes[i]!);
            inst._waitingTriggers[handle] = new HashSet<RoutineHandle>();
        }
        var st = state;
        st.tmpHandle = handle;
        st.replacementFunction = inst.WaitReplacement;
        return float.NaN;
    }

    /// <summary>
    /// Yield this to wait for a download: the routine takes its next step in the pass that finds it done. None, or one
    /// already done, waits for the next pass.
    /// </summary>
    public static float WaitUntilDone(HttpRequest? download)
    {
        if (download == null || download.isDone) return 0;
        state.replacementFunction = (routine, _) => Poll(routine, () => !download.isDone);
        return float.NaN;
    }

    /// <summary>Yield this to wait while <paramref name="wait"/> says to keep waiting.</summary>
    public static float WaitUntilDone(ICustomWait? wait) => WaitFor(wait == null ? null : () => wait.keepWaiting);

    /// <summary>Yield this to wait for an asynchronous operation.</summary>
    public static float WaitUntilDone(Task? operation) => WaitFor(operation == null ? null : () => !operation.IsCompleted);

    static float WaitFor(Func<bool>? keepWaiting)
    {
        if (keepWaiting == null || !keepWaiting()) return float.NaN;
        state.replacementFunction = (routine, _) => Poll(routine, keepWaiting);
        return float.NaN;
    }

    static IEnumerator<float> Poll(IEnumerator<float> routine, Func<bool> keepWaiting)
    {
        while (keepWaiting()) yield return 0;
        state.replacementFunction = (_, _) => routine;
        yield return float.NaN;
    }

    IEnumerator<float> WaitReplacement(IEnumerator<float> routine, RoutineHandle waiting)
    {
        var on = state.tmpHandle;
        if (waiting == on || waiting.Key != on.Key) return routine;
        if (!_waitingTriggers.TryGetValue(on, out var set)) return routine;
        set.Add(waiting);
        _allWaiting.Add(waiting);
        CreatePause(waiting);
        return routine;
    }

    void CreatePause(RoutineHandle handle)
    {
        if (!_handleToIndex.TryGetValue(handle, out var slot) || !TryGetSlot(handle, out var s, out int i) || s.processes[i] is not { } routine) return;
        s.paused[i] = true;
        float now = GetSegmentTime(slot.seg);
        if (routine.Current > now) s.processes[i] = _InjectDelay(routine, routine.Current - now);
    }

    /// <summary>Runs the routine it wraps and, when that ends or fails, frees the routines that waited for it.</summary>
    IEnumerator<float> _StartWhenDone(RoutineHandle handle, IEnumerator<float> wrapped)
    {
        if (!_waitingTriggers.ContainsKey(handle)) yield break;
        if (wrapped.Current > localTime) yield return wrapped.Current;
        while (true)
        {
            bool more;
            try { more = wrapped.MoveNext(); }
            catch
            {
                CloseWaitingProcess(handle);
                throw;
            }
            if (!more) break;
            yield return wrapped.Current;
        }
        CloseWaitingProcess(handle);
    }

    void CloseWaitingProcess(RoutineHandle handle)
    {
        if (!_waitingTriggers.Remove(handle, out var waiting)) return;
        foreach (var w in waiting)
        {
            if (!_handleToIndex.ContainsKey(w) || HandleIsInWaitingList(w)) continue;
            _allWaiting.Remove(w);
            if (TryGetSlot(w, out var s, out int i)) s.paused[i] = false;
        }
    }

    bool HandleIsInWaitingList(RoutineHandle handle)
    {
        foreach (var set in _waitingTriggers.Values)
            if (set.Contains(handle)) return true;
        return false;
    }

    /// <summary>Holds a routine under a lock key (a handle of key 0); resume operations may still free it.</summary>
    public bool LockRoutine(RoutineHandle routine, RoutineHandle key)
    {
        if (routine.Key != _instanceID || key == RoutineHandle.Empty || key.Key != 0) return false;
        if (!_handleToIndex.TryGetValue(routine, out var slot)) return false;
        if (!_waitingTriggers.TryGetValue(key, out var set)) _waitingTriggers[key] = set = new HashSet<RoutineHandle>();
        set.Add(routine);
        SetPause(slot.seg, slot.idx, true);
        return true;
    }

    public bool UnlockRoutine(RoutineHandle routine, RoutineHandle key)
    {
        if (routine.Key != _instanceID || key == RoutineHandle.Empty) return false;
        if (!_handleToIndex.ContainsKey(routine) || !_waitingTriggers.TryGetValue(key, out var set)) return false;
        set.Remove(routine);
        if (TryGetSlot(routine, out var s, out int i)) s.paused[i] = HandleIsInWaitingList(routine);
        return true;
    }
}
