using System.Collections;

namespace Backlot.Game.Core.Analytics;

/// <summary>
/// The last few events a stand-in saw, oldest first. A game left open for days sends events without end, so the
/// stand-ins keep a fixed number and forget the oldest. Every slot is made with the list: an event sent late in a
/// game, the ring still filling, makes nothing.
/// </summary>
public sealed class RecentEvents : IReadOnlyList<SentEvent>
{
    public const int Capacity = 128;

    readonly SentEvent[] ring = Slots();
    int start;

    static SentEvent[] Slots()
    {
        var slots = new SentEvent[Capacity];
        for (int i = 0; i < slots.Length; i++) slots[i] = new SentEvent();
        return slots;
    }

    public int Count { get; private set; }

    /// <summary>Every event seen since the start, forgotten ones included.</summary>
    public long total { get; private set; }

    public SentEvent this[int index] =>
        (uint)index < (uint)Count ? ring[(start + index) % Capacity] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The newest event, to be written: the oldest one's, forgotten, once the ring is full.</summary>
    public SentEvent Next(string service, IReadOnlyDictionary<string, object>? parameters = null)
    {
        total++;
        SentEvent e;
        if (Count < Capacity) e = ring[(start + Count++) % Capacity];
        else
        {
            e = ring[start];
            start = (start + 1) % Capacity;
        }
        return e.Begin(service, parameters);
    }

    public IEnumerator<SentEvent> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
