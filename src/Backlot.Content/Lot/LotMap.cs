using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>On the lot's root: the walkway network, and the switch between each area and the plot that stands in for it.</summary>
public sealed class LotMap : Component
{
    readonly Dictionary<int, (SceneObject area, SceneObject plot)> plots = new();

    public WalkwayGraph walkways = new();

    internal void AddPlot(int area, SceneObject built, SceneObject plot) => plots[area] = (built, plot);

    /// <summary>Shows the area once bought, its fenced plot before.</summary>
    public void SetUnlocked(int area, bool unlocked)
    {
        if (!plots.TryGetValue(area, out var pair)) return;
        pair.area.SetActive(unlocked);
        pair.plot.SetActive(!unlocked);
    }

    public SceneObject? Area(int area) => plots.TryGetValue(area, out var pair) ? pair.area : null;

    public SceneObject? Plot(int area) => plots.TryGetValue(area, out var pair) ? pair.plot : null;
}
