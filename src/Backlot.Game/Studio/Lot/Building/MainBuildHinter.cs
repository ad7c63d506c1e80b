/*
 * Polls on a countdown rather than listening for coin or unlock changes, so the mark may trail
 * them by about one interval.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Lot;

/// <summary>The main building's hint mark: shown whenever the coins cover the cheapest locked area.</summary>
public sealed class MainBuildHinter : Component
{
    public const string Coins = "DCoins";

    public SceneObject? hinter;
    public float refreshInterval = 0.5f;
    /// <summary>
    /// Starts at 0, so the first frame refreshes at once.
    /// </summary>
    public float remainRefresh;

    protected override void OnFrame()
    {
        remainRefresh -= (float)runtime.Clock.deltaTime;
        if (remainRefresh > 0) return;
        remainRefresh = refreshInterval;
        RefreshHinter();
    }

    public void RefreshHinter()
    {
        if (hinter == null || LotLinks.Records(runtime) is not { } records) return;
        // Keeps this value when no area is locked, which hides the mark for any coin total below
        // it; with locked costs of 500 and 300, exactly 300 coins already show it.
        double cheapest = double.MaxValue;
        var names = records.studioConfigNames;
        for (int i = 0; i < names.Count; i++)
            if (!records.IsStudioUnlocked(names[i])) cheapest = Math.Min(cheapest, records.GetUnlockCost(names[i]));
        bool show = cheapest <= ObservableProperty<double>.GetValue(Coins);
        if (hinter.activeSelf != show) hinter.SetActive(show);
    }
}
