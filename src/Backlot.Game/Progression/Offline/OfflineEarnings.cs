using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Time;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Offline;

/// <summary>
/// Follows an offline-time total, capped at <see cref="maxOfflineTimeMinutes"/>; from <see cref="minOfflineTimeMinutes"/>
/// on (and once the box-office lesson is done) queues <see cref="offlinePanelName"/> one second later. While the panel
/// is pending or open, growth of the total only moves <see cref="totalOfflineTime"/>. The studios earn half their rate.
/// </summary>
public class OfflineEarnings : Component
{
    public string observedName = "OfflineEarningsTime";
    public int minOfflineTimeMinutes = 30;
    public int maxOfflineTimeMinutes = 240;
    public string offlinePanelName = "OfflineEarningsPanel";
    public TimeSpan totalOfflineTime;
    public TimeSpan minOfflineTime, maxOfflineTime;
    public bool claiming;
    Engine.Timing.TimerHandle? queueing;

    public static OfflineEarnings? GetInstance()
    {
        var found = Engine.Scenes.Runtime.Current?.FindObjectOfType<OfflineEarnings>();
        if (found == null) Log.Warning("Cannot find singleton instance of OfflineEarningsController in scene");
        return found;
    }

    ObservableProperty<TimeSpan>? total => ObservableProperty<TimeSpan>.GetGlobal(observedName);

    protected override void OnCreate()
    {
        claiming = false;
        minOfflineTime = TimeSpan.FromMinutes(minOfflineTimeMinutes);
        maxOfflineTime = TimeSpan.FromMinutes(maxOfflineTimeMinutes);
    }

    protected override void OnShown()
    {
        total?.AddObserver(UpdateValue);
        if (!OfflineTimeManager.HaveBeenDestroyedOrHaveNotInstantiated()) OfflineTimeManager.instance!.clockWentBack += OnClaimed;
        UpdateValue(total?.Value ?? TimeSpan.Zero);
    }

    protected override void OnHidden()
    {
        total?.RemoveObserver(UpdateValue);
        if (!OfflineTimeManager.HaveBeenDestroyedOrHaveNotInstantiated()) OfflineTimeManager.instance!.clockWentBack -= OnClaimed;
    }

    public virtual double earningsPerMinute => (ProfitManager.instance?.GetAllProfitPerSecond() ?? 0) * 60 * 0.5;

    public bool claimable => totalOfflineTime >= minOfflineTime && (GuideStateManager.instance?.Guide4Finish?.Value ?? false);

    /// <summary>The coins owed now.</summary>
    public double value => totalOfflineTime.TotalMinutes * earningsPerMinute;

    public TimeSpan GetTotalOfflineTime() => totalOfflineTime;

    void UpdateValue(TimeSpan span)
    {
        totalOfflineTime = span > maxOfflineTime ? maxOfflineTime : span;
        if (!claimable || claiming) return;
        claiming = true;
        queueing?.Cancel();
        queueing = runtime.Timers.After(1, () => Panel.OpenPending(offlinePanelName, () => claimable, true, 2), owner);
    }

    /// <summary>
    /// Zeroes the total and withdraws a panel still waiting in the queue, which would otherwise stand at its head
    /// for good, its condition no longer holding, and hold back every panel queued behind it.
    /// </summary>
    public void OnClaimed()
    {
        Log.Info("Offline earnings claimed");
        claiming = false;
        queueing?.Cancel();
        runtime.FindObjectOfType<PanelController>()?.pendingPanels.RemoveAll(p => p.name == offlinePanelName);
        if (total is { } t) t.Value = TimeSpan.Zero;
        totalOfflineTime = TimeSpan.Zero;
    }
}
