using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Observers;
using Backlot.Game.Shell.Time;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Offline;

/// <summary>
/// Follows an offline-time total by name, capped at <see cref="maxOfflineTimeMinutes"/>; once it is claimable (from
/// <see cref="minOfflineTimeMinutes"/> on) it queues <see cref="offlinePanelName"/> one second later. While the panel
/// is pending or open, growth of the total only moves <see cref="totalOfflineTime"/>.
/// </summary>
public abstract class OfflineEarningsController : Observer<TimeSpan>
{
    public int minOfflineTimeMinutes = 30;
    public int maxOfflineTimeMinutes = 240;
    public TimeSpan totalOfflineTime;
    public TimeSpan minOfflineTime, maxOfflineTime;
    public bool claiming;
    public string offlinePanelName = "OfflineEarningsPanel";
    Engine.Timing.TimerHandle? queueing;

    protected OfflineEarningsController() => observableName = "OfflineEarningsTime";

    public static OfflineEarningsController? instance => GetInstance();

    /// <summary>The controller of the scene, found once and kept while it lives.</summary>
    public static OfflineEarningsController? GetInstance()
    {
        var runtime = CoreServices.runtime;
        var slot = InstanceSlot<OfflineEarningsController>.Of(runtime);
        if (!InstanceSlot<OfflineEarningsController>.IsLive(slot.value)) slot.value = runtime.FindObjectOfType<OfflineEarningsController>();
        if (slot.value == null) Log.Warning("Cannot find singleton instance of OfflineEarningsController in scene");
        return slot.value;
    }

    protected override void OnCreate()
    {
        claiming = false;
        minOfflineTime = TimeSpan.FromMinutes(minOfflineTimeMinutes);
        maxOfflineTime = TimeSpan.FromMinutes(maxOfflineTimeMinutes);
        base.OnCreate();
    }

    // The clock set back zeroes the totals; what was owed goes with them.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!OfflineTimeManager.HaveBeenDestroyedOrHaveNotInstantiated()) OfflineTimeManager.instance!.clockWentBack += OnClaimed;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!OfflineTimeManager.HaveBeenDestroyedOrHaveNotInstantiated()) OfflineTimeManager.instance!.clockWentBack -= OnClaimed;
    }

    public abstract double earningsPerMinute { get; }

    public virtual bool claimable => totalOfflineTime >= minOfflineTime;

    /// <summary>The coins owed now.</summary>
    public double value => totalOfflineTime.TotalMinutes * earningsPerMinute;

    public TimeSpan GetTotalOfflineTime() => totalOfflineTime;

    public override void UpdateValue(TimeSpan span)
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
        if (observableProperty is { } t) t.Value = TimeSpan.Zero;
        totalOfflineTime = TimeSpan.Zero;
    }
}
