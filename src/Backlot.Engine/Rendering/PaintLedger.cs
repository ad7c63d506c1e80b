using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// What a painter painted last frame, in order: each thing, a number for how it looked and where. Comparing this
/// frame's record with the last one, thing by thing, gives the pixels that changed: a thing that moved, changed, came,
/// went or changed its place in the order marks where it was and where it is. Things that came or went shift the
/// others in the record but change nothing of theirs.
/// </summary>
public sealed class PaintLedger
{
    readonly record struct Entry(object thing, int look, SKRect bounds);

    Entry[] last = new Entry[64], now = new Entry[64];
    int lastCount, nowCount;

    // What the last End marked, each with the place in its record of the thing it marks for.
    readonly record struct Change(int place, SKRect bounds);
    Change[] changed = new Change[64];
    int changedCount;

    // Where each thing stands in either record, made only on a frame whose things are not those of the last.
    readonly Dictionary<object, int> lastAt = new(ReferenceEqualityComparer.Instance), nowAt = new(ReferenceEqualityComparer.Instance);
    bool[] placed = new bool[64];

    public void Begin() => nowCount = 0;

    /// <summary>How many things this record holds so far.</summary>
    public int count => nowCount;

    /// <summary>After <see cref="End"/>: the place in this record of the first thing that differs from the last record; past the end when none.</summary>
    public int firstDifference { get; private set; }

    public void Record(object thing, int look, SKRect bounds)
    {
        if (nowCount == now.Length) Array.Resize(ref now, now.Length * 2);
        now[nowCount++] = new Entry(thing, look, bounds);
    }

    /// <summary>Adds what changed since the last record to <paramref name="changes"/>; this record becomes the last.</summary>
    public void End(PaintChanges changes, int width, int height)
    {
        firstDifference = int.MaxValue;
        changedCount = 0;
        int i = 0;
        // Place by place while the things are the same ones.
        for (; i < lastCount && i < nowCount && ReferenceEquals(last[i].thing, now[i].thing); i++)
        {
            if (last[i] == now[i]) continue;
            if (firstDifference == int.MaxValue) firstDifference = i;
            Mark(changes, i, last[i].bounds, width, height);
            Mark(changes, i, now[i].bounds, width, height);
        }
        if (i < lastCount || i < nowCount) Realign(i, changes, width, height);
        (last, now) = (now, last);
        lastCount = nowCount;
        if (last.Length > now.Length) Array.Resize(ref now, last.Length);
    }

    /// <summary>
    /// From <paramref name="from"/> on, where a thing came or went: each record is walked beside the other, a thing
    /// that is in only one of them marks its own pixels, and one that is in both but at another place in the order
    /// marks where it was and where it is.
    /// </summary>
    void Realign(int from, PaintChanges changes, int width, int height)
    {
        if (firstDifference == int.MaxValue) firstDifference = from;
        Index(lastAt, last, lastCount, from);
        Index(nowAt, now, nowCount, from);
        if (placed.Length < nowCount) placed = new bool[now.Length];
        Array.Clear(placed, 0, nowCount);
        int i = from, j = from;
        while (i < lastCount || j < nowCount)
        {
            if (j < nowCount && placed[j])
            {
                j++;
                continue;
            }
            if (i < lastCount && j < nowCount && ReferenceEquals(last[i].thing, now[j].thing))
            {
                if (last[i] != now[j])
                {
                    firstDifference = Math.Min(firstDifference, j);
                    Mark(changes, j, last[i].bounds, width, height);
                    Mark(changes, j, now[j].bounds, width, height);
                }
                i++;
                j++;
                continue;
            }
            firstDifference = Math.Min(firstDifference, j);
            int k = -1;
            if (i < lastCount && nowAt.TryGetValue(last[i].thing, out int at) && at > j) k = at;
            if (i < lastCount && k < 0)
            {
                // Gone, or already passed in this record.
                Mark(changes, j, last[i++].bounds, width, height);
            }
            else if (i >= lastCount || !lastAt.ContainsKey(now[j].thing))
            {
                // Come, or already passed in the last record.
                Mark(changes, j, now[j].bounds, width, height);
                j++;
            }
            else
            {
                // Still here, further on in the order: painted over or under other things now.
                Mark(changes, k, last[i++].bounds, width, height);
                Mark(changes, k, now[k].bounds, width, height);
                placed[k] = true;
            }
        }
    }

    void Mark(PaintChanges changes, int place, SKRect bounds, int width, int height)
    {
        changes.Add(bounds, width, height);
        if (changedCount == changed.Length) Array.Resize(ref changed, changed.Length * 2);
        changed[changedCount++] = new Change(place, bounds);
    }

    /// <summary>
    /// After <see cref="End"/>: adds to <paramref name="changes"/> what changed for the things at the places from
    /// <paramref name="from"/> up to, not including, <paramref name="to"/> of this record, where each was and where it
    /// is; a thing gone counts at the place where this record went on without it.
    /// </summary>
    public void AddChanges(PaintChanges changes, int from, int to, int width, int height)
    {
        for (int k = 0; k < changedCount; k++)
        {
            var change = changed[k];
            if (change.place >= from && change.place < to) changes.Add(change.bounds, width, height);
        }
    }

    static void Index(Dictionary<object, int> at, Entry[] entries, int count, int from)
    {
        at.Clear();
        for (int i = from; i < count; i++) at[entries[i].thing] = i;
    }
}
