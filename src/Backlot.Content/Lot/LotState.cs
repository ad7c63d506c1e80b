namespace Backlot.Content.Lot;

/// <summary>What the lot shows: which areas are bought and each upgrade item's milestone (0 to 3).</summary>
public sealed class LotState
{
    readonly HashSet<int> unlocked = new();
    readonly Dictionary<(int area, int item), int> milestones = new();

    /// <summary>The lounge and the cleaning area have no price: they stand open from the start.</summary>
    public bool IsUnlocked(int area) => area is LotAreas.Lounge or LotAreas.Cleaning || unlocked.Contains(area);

    public int Milestone(int area, int item) => milestones.TryGetValue((area, item), out int m) ? m : 0;

    public LotState Unlock(params int[] areas)
    {
        foreach (var a in areas) unlocked.Add(a);
        return this;
    }

    public LotState WithMilestone(int area, int item, int milestone)
    {
        milestones[(area, item)] = Math.Clamp(milestone, 0, ItemVisual.MilestoneCount - 1);
        return this;
    }

    /// <summary>Sets every item of <paramref name="area"/> to <paramref name="milestone"/>.</summary>
    public LotState WithArea(int area, int milestone)
    {
        for (int i = 1; i <= LotAreas.ItemCount(area); i++) WithMilestone(area, i, milestone);
        return this;
    }

    /// <summary>Nothing bought yet: the lounge and the cleaning area stand, every other plot is fenced off.</summary>
    public static LotState Empty() => new();

    /// <summary>A new game: studio 1 just bought.</summary>
    public static LotState New() => new LotState().Unlock(LotAreas.Studio1);

    /// <summary>Half built: two studios and the cleaning area, a few items upgraded.</summary>
    public static LotState HalfBuilt() => new LotState().Unlock(LotAreas.Studio1, LotAreas.Studio2, LotAreas.Cleaning)
        .WithArea(LotAreas.Studio1, 2).WithArea(LotAreas.Studio2, 1).WithArea(LotAreas.Lounge, 1).WithArea(LotAreas.Cleaning, 1);

    /// <summary>Everything bought and upgraded to the last milestone.</summary>
    public static LotState Complete()
    {
        var s = new LotState().Unlock(LotAreas.Buyable);
        foreach (var a in LotAreas.Buyable) s.WithArea(a, 3);
        return s.WithArea(LotAreas.Lounge, 3);
    }
}
