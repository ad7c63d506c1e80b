/*
 * Reclaims what finished and killed routines leave behind. Waits are settled first, then each
 * segment's live routines are moved to the front of its arrays in unchanged order, with the handle
 * tables and tags updated to match.
 */
namespace Backlot.Game.Toolkit.Timing;

public sealed partial class VxTiming
{
    static readonly Segment[] CompactOrder = [Segment.FrameUpdate, Segment.PhysicsUpdate, Segment.AfterFrameUpdate, Segment.SlowUpdate];
    /// <summary>
    /// A reused copy of the keys, needed because the loop removes entries from _waitingTriggers
    /// while walking them.
    /// </summary>
    readonly List<RoutineHandle> sweep = new();

    /// <summary>Drops finished waits and compacts every segment's slots; runs every 65th frame.</summary>
    void RemoveUnused()
    {
        // Closing one wait can alter others, so passes repeat until one changes nothing.
        bool changed = true;
        while (changed)
        {
            changed = false;
            sweep.Clear();
            sweep.AddRange(_waitingTriggers.Keys);
            foreach (var key in sweep)
            {
                // The key may have gone since the copy was taken.
                if (!_waitingTriggers.TryGetValue(key, out var set)) continue;
                if (set.Count == 0)
                {
                    _waitingTriggers.Remove(key);
                    changed = true;
                }
                else if (TryGetSlot(key, out var s, out int i) && s.processes[i] == null)
                {
                    CloseWaitingProcess(key);
                    changed = true;
                }
            }
        }
        // Comes after the waits, whose check needs registrations of empty slots that compaction
        // drops.
        foreach (var seg in CompactOrder) Compact(seg);
    }

    /// <summary>
    /// Slots A, null, B, null, C with next 5 become A, B, C with next 3; j reads while live marks
    /// the next place to fill.
    /// </summary>
    void Compact(Segment seg)
    {
        var s = segments[(int)seg];
        int live = 0;
        for (int j = 0; j < s.next; j++)
        {
            if (s.processes[j] == null) continue;
            if (j != live)
            {
                s.processes[live] = s.processes[j];
                s.paused[live] = s.paused[j];
                s.processes[j] = null;
                s.paused[j] = false;
                var to = new ProcessIndex(seg, live);
                // The target slot may still be registered to a killed routine. Without this, that
                // old handle would lead to the routine moved in.
                DropRegistration(to);
                if (_indexToHandle.Remove(new ProcessIndex(seg, j), out var moved))
                {
                    _indexToHandle[to] = moved;
                    _handleToIndex[moved] = to;
                }
            }
            live++;
        }
        for (int k = live; k < s.next; k++)
        {
            s.processes[k] = null;
            s.paused[k] = false;
            DropRegistration(new ProcessIndex(seg, k));
        }
        // Must run before next is lowered, as it subtracts the number of slots removed: a bound of
        // 5 with next 5 and live 3 becomes 3. It stops at 0.
        s.runBound = Math.Max(0, s.runBound - (s.next - live));
        s.next = live;
        s.liveCount = live;
    }

    /// <summary>
    /// Clears the tag and both lookup directions together; a slot already unregistered, as after a
    /// kill by tag, is left alone.
    /// </summary>
    void DropRegistration(ProcessIndex slot)
    {
        if (!_indexToHandle.Remove(slot, out var handle)) return;
        RemoveTag(handle);
        _handleToIndex.Remove(handle);
    }
}
