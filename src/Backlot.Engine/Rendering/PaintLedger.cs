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
        int i = 0;
        // Place by place while the things are the same ones.
        for (; i < lastCount && i < nowCount && ReferenceEquals(last[i].thing, now[i].thing); i++)
        {
            if (last[i] == now[i]) continue;
            if (firstDifference == int.MaxValue) firstDifference = i;
            changes.Add(last[i].bounds, width, height);
            changes.Add(now[i].bounds, width, height);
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
                    changes.Add(last[i].bounds, width, height);
                    changes.Add(now[j].bounds, width, height);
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
                changes.Add(last[i++].bounds, width, height);
            }
            else if (i >= lastCount || !lastAt.ContainsKey(now[j].thing))
            {
                // Come, or already passed in the last record.
                changes.Add(now[j++].bounds, width, height);
            }
            else
            {
                // Still here, further on in the order: painted over or under other things now.
                changes.Add(last[i++].bounds, width, height);
                changes.Add(now[k].bounds, width, height);
                placed[k] = true;
            }
        }
    }

    static void Index(Dictionary<object, int> at, Entry[] entries, int count, int from)
    {
        at.Clear();
        for (int i = from; i < count; i++) at[entries[i].thing] = i;
    }
}
