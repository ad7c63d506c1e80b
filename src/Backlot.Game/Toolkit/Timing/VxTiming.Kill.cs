/*
 * Ends routines by handle, by tag or all at once, and keeps the tag tables. A routine lives in a
 * segment slot and is found through _handleToIndex and _indexToHandle; ending it means setting its
 * slot to null, which the compaction pass later reclaims. Kill by handle leaves the registration
 * for that pass, while kill by tag removes it at once.
 */
namespace Backlot.Game.Toolkit.Timing;

public sealed partial class VxTiming
{
    /// <summary>
    /// One tag per handle here, and the reverse lookup in the next table. Change both only through
    /// AddTag and RemoveTag, or together as in the full kill, since kill by tag relies on their
    /// agreement.
    /// </summary>
    readonly Dictionary<RoutineHandle, string> _processTags = new();
    readonly Dictionary<string, HashSet<RoutineHandle>> _taggedProcesses = new();

    /// <summary>Ends every routine of the main instance; 0 when there is none (none is made).</summary>
    public static int KillRoutines() => state.main is { destroyed: false } m ? m.KillRoutinesOnInstance() : 0;

    /// <summary>
    /// The key inside the handle picks the instance, so this is not limited to the main one; with
    /// no instance for that key the result is 0.
    /// </summary>
    public static int KillRoutines(RoutineHandle handle) => GetInstance(handle.Key)?.KillRoutinesOnInstance(handle) ?? 0;

    public static int KillRoutines(string? tag) => state.main is { destroyed: false } m ? m.KillRoutinesOnInstance(tag) : 0;

    /// <summary>Fresh slot arrays; the result counts the slots used since the last maintenance, killed ones included.</summary>
    public int KillRoutinesOnInstance()
    {
        int used = 0;
        foreach (var s in segments)
        {
            used += s.next;
            // New arrays bring a segment that had grown back to its initial size.
            s.processes = new IEnumerator<float>?[s.initialSize];
            s.paused = new bool[s.initialSize];
            s.next = 0;
            s.liveCount = 0;
        }
        // With the registrations gone, a handle given out earlier is no longer found, and killing
        // it returns 0.
        _processTags.Clear();
        _taggedProcesses.Clear();
        _handleToIndex.Clear();
        _indexToHandle.Clear();
        _waitingTriggers.Clear();
        // Halves and adds one, so the result is at least 1: 8 becomes 5, 1 stays 1.
        _expansions = (ushort)(_expansions / 2 + 1);
        return used;
    }

    /// <summary>Clears the routine's slot; its registration stays until maintenance. A routine killed mid-step finishes that step.</summary>
    public int KillRoutinesOnInstance(RoutineHandle handle)
    {
        if (!_handleToIndex.ContainsKey(handle)) return 0;
        if (_waitingTriggers.ContainsKey(handle)) CloseWaitingProcess(handle);
        // Read before the slot is cleared. A second kill of the same handle before maintenance
        // still finds the registration but an empty slot, and so returns 0.
        bool had = TryGetSlot(handle, out var s, out int i) && s.processes[i] != null;
        if (i >= 0 && i < s.processes.Length)
        {
            s.processes[i] = null;
            s.paused[i] = false;
        }
        RemoveTag(handle);
        return had ? 1 : 0;
    }

    public int KillRoutinesOnInstance(string? tag)
    {
        if (tag == null) return 0;
        int count = 0;
        // Looks the set up again on each pass because RemoveTag shrinks it or drops its entry; a
        // foreach over the set would fail on that change. Each pass takes out one handle, which
        // ends the loop.
        while (_taggedProcesses.TryGetValue(tag, out var set) && set.Count > 0)
        {
            var handle = First(set);
            // Handles whose slot is already empty are untagged but not counted.
            if (TryGetSlot(handle, out var s, out int i) && s.processes[i] != null)
            {
                if (_waitingTriggers.ContainsKey(handle)) CloseWaitingProcess(handle);
                s.processes[i] = null;
                s.paused[i] = false;
                count++;
            }
            RemoveTag(handle);
            if (_handleToIndex.Remove(handle, out var slot)) _indexToHandle.Remove(slot);
        }
        return count;
    }

    static RoutineHandle First(HashSet<RoutineHandle> set)
    {
        foreach (var h in set) return h;
        return RoutineHandle.Empty;
    }

    /// <summary>
    /// Expects a handle without another tag: the older tag's set is not touched.
    /// </summary>
    void AddTag(string tag, RoutineHandle handle)
    {
        _processTags[handle] = tag;
        if (!_taggedProcesses.TryGetValue(tag, out var set)) _taggedProcesses[tag] = set = new HashSet<RoutineHandle>();
        set.Add(handle);
    }

    void RemoveTag(RoutineHandle handle)
    {
        if (!_processTags.Remove(handle, out var tag)) return;
        if (!_taggedProcesses.TryGetValue(tag, out var set)) return;
        // The last handle takes the whole entry with it, so no empty set stays behind under an
        // unused tag.
        if (set.Count < 2) _taggedProcesses.Remove(tag);
        else set.Remove(handle);
    }
}
