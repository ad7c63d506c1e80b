using Backlot.Game.Core;

namespace Backlot.Game.Staff.XRandomUtility;

/// <summary>Picks one item of a collection with a chance of its weight over the total.</summary>
public static class XRandom
{
    /// <summary>
    /// Walks the items in order, drawing for each a fresh r = truncate(u x remaining weight), u in [0, 1]; takes the
    /// first item whose weight exceeds r. A draw of exactly 1 can pass every item; then the last item of positive
    /// weight is taken. The default of T when no item has weight.
    /// </summary>
    public static T? GetRandom<T>(IEnumerable<T> items) where T : IXRandom
    {
        int remaining = 0;
        foreach (var item in items) remaining += item.Probability;
        T? lastWeighted = default;
        foreach (var item in items)
        {
            int weight = item.Probability;
            int r = (int)(CoreServices.random.value * (float)remaining);
            if (weight <= 0) continue;
            lastWeighted = item;
            if (r < weight) return item;
            remaining -= weight;
        }
        return lastWeighted;
    }
}
