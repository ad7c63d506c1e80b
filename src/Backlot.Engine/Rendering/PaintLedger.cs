using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>
/// What a painter painted last frame, in order: each thing, a number for how it looked and where. Comparing this
/// frame's record with the last one, place by place, gives the pixels that changed: a thing that moved, changed or came
/// marks where it was and where it is.
/// </summary>
public sealed class PaintLedger
{
    readonly record struct Entry(object thing, int look, SKRect bounds);

    Entry[] last = new Entry[64], now = new Entry[64];
    int lastCount, nowCount, previousCount;
    // The places that differed at the last End, in order.
    int[] differing = new int[64];
    int differingCount;

    public void Begin() => nowCount = 0;

    /// <summary>How many things this record holds so far.</summary>
    public int count => nowCount;

    /// <summary>After <see cref="End"/>: the place of the first thing that differs from the last record; past the end when none.</summary>
    public int firstDifference { get; private set; }

    public void Record(object thing, int look, SKRect bounds)
    {
        if (nowCount == now.Length) Array.Resize(ref now, now.Length * 2);
        now[nowCount++] = new Entry(thing, look, bounds);
    }

    /// <summary>Adds what changed since the last record to <paramref name="changes"/>; this record becomes the last.</summary>
    public void End(PaintChanges changes, int width, int height)
    {
        int n = Math.Max(lastCount, nowCount);
        firstDifference = int.MaxValue;
        differingCount = 0;
        for (int i = 0; i < n; i++)
        {
            bool was = i < lastCount, isNow = i < nowCount;
            if (was && isNow && last[i] == now[i]) continue;
            if (firstDifference == int.MaxValue) firstDifference = i;
            if (differingCount == differing.Length) Array.Resize(ref differing, differing.Length * 2);
            differing[differingCount++] = i;
            if (was) changes.Add(last[i].bounds, width, height);
            if (isNow) changes.Add(now[i].bounds, width, height);
        }
        (last, now) = (now, last);
        previousCount = lastCount;
        lastCount = nowCount;
        if (last.Length > now.Length) Array.Resize(ref now, last.Length);
    }

    /// <summary>
    /// After <see cref="End"/>: adds to <paramref name="changes"/> what changed at the places from
    /// <paramref name="from"/> up to, not including, <paramref name="to"/>, where each was and where it is.
    /// </summary>
    public void AddChanges(PaintChanges changes, int from, int to, int width, int height)
    {
        // After End the last record is this frame's and the other array holds the frame before.
        for (int k = 0; k < differingCount; k++)
        {
            int i = differing[k];
            if (i < from) continue;
            if (i >= to) break;
            if (i < previousCount) changes.Add(now[i].bounds, width, height);
            if (i < lastCount) changes.Add(last[i].bounds, width, height);
        }
    }
}
