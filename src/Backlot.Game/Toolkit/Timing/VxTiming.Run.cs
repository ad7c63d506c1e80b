/*
 * Places routines in segment slots and steps them. RunRoutineOnInstance takes the next free slot,
 * records it in both maps and runs FirstStep; later, Pass steps the routine whenever it is due.
 * After a NaN, ApplyReplacement swaps the slot's enumerator through the function left in the
 * shared state, and the slot is stepped again at once unless it is now paused. An ended routine
 * goes to KillRoutinesOnInstance.
 */
using Backlot.Engine.Timing;

namespace Backlot.Game.Toolkit.Timing;

public sealed partial class VxTiming
{
    /// <summary>
    /// Mirror of _indexToHandle: both must stay in step, since pausing and waiting look up by
    /// handle and Pass by slot.
    /// </summary>
    readonly Dictionary<RoutineHandle, ProcessIndex> _handleToIndex = new();
    readonly Dictionary<ProcessIndex, RoutineHandle> _indexToHandle = new();

    public static RoutineHandle RunRoutine(IEnumerator<float>? routine, Segment segment = Segment.FrameUpdate, string? tag = null) =>
        Instance.RunRoutineOnInstance(routine, segment, tag);

    public static RoutineHandle RunRoutine(IEnumerator<float>? routine, string? tag) => RunRoutine(routine, Segment.FrameUpdate, tag);

    public RoutineHandle RunRoutineOnInstance(IEnumerator<float>? routine, string? tag) => RunRoutineOnInstance(routine, Segment.FrameUpdate, tag);

    /// <summary>Places the routine and takes its first step now; the handle comes back after that step.</summary>
    public RoutineHandle RunRoutineOnInstance(IEnumerator<float>? routine, Segment segment = Segment.FrameUpdate, string? tag = null)
    {
        if (routine == null || segment is < Segment.FrameUpdate or > Segment.SlowUpdate) return RoutineHandle.Empty;
        var handle = new RoutineHandle(_instanceID);
        // UpdateTimeValues overwrites these. When a routine starts another, the pass under way
        // still compares with localTime and needs its own segment's clock back.
        float savedLocal = localTime, savedDelta = deltaTime;
        var s = segments[(int)segment];
        // _expansions starts at 1 and is shared by the segments, so growth adds 64, then 128, then
        // 192 slots. Both arrays must keep the same length.
        if (s.next >= s.processes.Length)
        {
            int size = s.processes.Length + ProcessArrayChunkSize * _expansions++;
            Array.Resize(ref s.processes, size);
            Array.Resize(ref s.paused, size);
        }
        // The bound is taken before the new slot is counted: with next at 5, the routine goes to
        // slot 5 and the pass of this refresh stops before it, so it is not stepped twice.
        if (UpdateTimeValues(segment)) s.runBound = s.next;
        var slot = new ProcessIndex(segment, s.next++);
        s.processes[slot.idx] = routine;
        if (tag != null) AddTag(tag, handle);
        // Both maps are filled before the first step, which may already need the handle to wait or
        // to end.
        _indexToHandle[slot] = handle;
        _handleToIndex[handle] = slot;
        FirstStep(s, slot, handle);
        localTime = savedLocal;
        deltaTime = savedDelta;
        return handle;
    }

    void FirstStep(SegmentSlots s, ProcessIndex slot, RoutineHandle handle)
    {
        while (s.processes[slot.idx] is { } routine)
        {
            if (!routine.MoveNext())
            {
                KillRoutinesOnInstance(handle);
                return;
            }
            // The slot is read again because the step may have replaced or emptied it.
            if (s.processes[slot.idx] is not { } now || !float.IsNaN(now.Current)) return;
            ApplyReplacement(s, slot.idx, handle);
            if (s.paused[slot.idx]) return;
        }
    }

    void ApplyReplacement(SegmentSlots s, int index, RoutineHandle handle)
    {
        var st = state;
        if (st.replacementFunction is not { } replace || s.processes[index] is not { } routine) return;
        // Cleared before the call, so that one function serves one NaN only.
        st.replacementFunction = null;
        s.processes[index] = replace(routine, handle);
    }

    /// <summary>Steps every due routine of the segment once; one that yields NaN is examined again at once.</summary>
    void Pass(Segment segment)
    {
        var s = segments[(int)segment];
        if (UpdateTimeValues(segment)) s.runBound = s.next;
        for (int i = 0; i < s.runBound && i < s.processes.Length; i++)
        {
            var routine = s.processes[i];
            // Due by the engine's time rule; a NaN wait asks for a step at once.
            if (s.paused[i] || routine == null || routine.Current - (double)localTime > TimeRule.Tolerance) continue;
            var slot = new ProcessIndex(segment, i);
            if (!routine.MoveNext())
            {
                if (_indexToHandle.TryGetValue(slot, out var done)) KillRoutinesOnInstance(done);
                continue;
            }
            if (i < s.processes.Length && s.processes[i] is { } now && float.IsNaN(now.Current))
            {
                ApplyReplacement(s, i, _indexToHandle.GetValueOrDefault(slot));
                i--;
            }
        }
    }

    bool TryGetSlot(RoutineHandle handle, out SegmentSlots s, out int index)
    {
        if (_handleToIndex.TryGetValue(handle, out var slot))
        {
            s = segments[(int)slot.seg];
            index = slot.idx;
            return index < s.processes.Length;
        }
        // Filler values: callers must test the result before they index with -1.
        s = segments[0];
        index = -1;
        return false;
    }
}
