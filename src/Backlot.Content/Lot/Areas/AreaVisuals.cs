using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>The visual side of one lot area: its id and its upgrade items, numbered from 1 as in the area's tables.</summary>
public sealed class AreaVisuals : Component
{
    readonly List<ItemVisual> items = new();

    public int areaId;

    public int itemCount => items.Count;

    public ItemVisual Item(int item) => items[item - 1];

    /// <summary>Rebuilds item <paramref name="item"/> (1-based) at milestone <paramref name="milestone"/> (0 to 3).</summary>
    public void SetMilestone(int item, int milestone)
    {
        if (item < 1 || item > items.Count) throw new ArgumentOutOfRangeException(nameof(item), $"Area {areaId} has items 1 to {items.Count}");
        items[item - 1].SetMilestone(milestone);
    }

    internal void Add(ItemVisual item) => items.Add(item);
}
