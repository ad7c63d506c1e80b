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
    int lastCount, nowCount;

    public void Begin() => nowCount = 0;

    public void Record(object thing, int look, SKRect bounds)
    {
        if (nowCount == now.Length) Array.Resize(ref now, now.Length * 2);
        now[nowCount++] = new Entry(thing, look, bounds);
    }

    /// <summary>Adds what changed since the last record to <paramref name="changes"/>; this record becomes the last.</summary>
    public void End(PaintChanges changes, int width, int height)
    {
        int n = Math.Max(lastCount, nowCount);
        for (int i = 0; i < n; i++)
        {
            bool was = i < lastCount, isNow = i < nowCount;
            if (was && isNow && last[i] == now[i]) continue;
            if (was) changes.Add(last[i].bounds, width, height);
            if (isNow) changes.Add(now[i].bounds, width, height);
        }
        (last, now) = (now, last);
        lastCount = nowCount;
        if (last.Length > now.Length) Array.Resize(ref now, last.Length);
    }
}
