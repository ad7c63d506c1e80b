using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Services.Time;

namespace Backlot.Game.Shell.Time;

/// <summary>
/// How long the player was away. The last moment the game was seen running is stored on pause, on quit and every
/// <see cref="updateInterval"/>; on regaining focus it is stored before measuring, and a wall-clock jump of more
/// than <see cref="updateInterval"/> between frames (the machine slept) is measured before it is stored. So time in
/// which frames ran is not offline time, bar one interval after a kill. All times are UTC; an earlier clock wipes
/// the offline earnings, an equal one is no absence.
/// </summary>
public sealed class OfflineTimeManager : BaseManager<OfflineTimeManager>
{
    public const string Updating = "updating offline time, please wait...";

    public bool useSystemTime;
    public float updateInterval = 60;
    public bool useSplashScene = true;
    public string[] totalOfflineTimeObserables = ["OfflineEarningsTime"];

    /// <summary>The time server's address, from the setting "timeServerUrl" unless authored; empty means the device clock.</summary>
    public string timeServerUrl = "";

    public DateTimePersistentProperty onlineTime = null!;
    public DateTimePersistentProperty lastOnlineTime = null!;
    public TimeSpanObservableProperty offlineTime = new(TimeSpan.Zero, "", false);
    public readonly List<TimeSpanPersistentProperty> totals = [];
    public bool updatingOfflineTime;
    public float updateTime;
    DateTime lastFrameWall;

    /// <summary>Told when the clock went back, so that the offline earnings are dropped.</summary>
    public event Action? clockWentBack;

    bool systemClock => useSystemTime || string.IsNullOrEmpty(timeServerUrl);

    DateTime wallNow => runtime.platform.utcNow();

    public override void Initialize()
    {
        base.Initialize();
        if (string.IsNullOrEmpty(timeServerUrl)) timeServerUrl = runtime.Services.Find<Backlot.Engine.Platform.Settings>()?.TimeServerUrl ?? "";
        onlineTime = new DateTimePersistentProperty("OnlineTime", DateTime.MinValue, false);
        lastOnlineTime = new DateTimePersistentProperty("LastOnlineTime", DateTime.MinValue, false);
        foreach (var name in totalOfflineTimeObserables) totals.Add(new TimeSpanPersistentProperty(name, TimeSpan.Zero, true));
        updateTime = 0;
        lastFrameWall = wallNow;
        if (useSplashScene) UpdateOnlineTime();
    }

    protected override void OnFrame()
    {
        var now = wallNow;
        bool slept = (now - lastFrameWall).TotalSeconds > updateInterval;
        lastFrameWall = now;
        if (slept) { UpdateOnlineTime(); return; }
        updateTime += (float)runtime.Clock.unscaledDeltaTime;
        if (updateTime < updateInterval) return;
        updateTime -= updateInterval;
        RecordOfflineTime();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) RecordOfflineTime();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) return;
        // The game ran all along: record, then measure, so the gap is nothing.
        RecordOfflineTime();
        UpdateOnlineTime();
    }

    protected override void OnQuit() => RecordOfflineTime();

    void GetCurrentTime(Action<DateTime> onSuccess, Action<string> onError)
    {
        if (systemClock) onSuccess(wallNow);
        else StartRoutine(VxTime.GetNetworkTimeUtc(timeServerUrl, onSuccess, onError));
    }

    public void UpdateOnlineTime()
    {
        if (updatingOfflineTime) { Log.Info(Updating); return; }
        updatingOfflineTime = true;
        GetCurrentTime(measured ??= Measured, failed ??= Failed);
    }

    // Made once: the time is recorded every few seconds all game long.
    Action<DateTime>? measured, recorded;
    Action<string>? failed;

    void Failed(string _) => updatingOfflineTime = false;

    void Recorded(DateTime now)
    {
        updatingOfflineTime = false;
        if (now >= lastOnlineTime.Value) lastOnlineTime.Value = now;
    }

    void Measured(DateTime now)
    {
        updatingOfflineTime = false;
        onlineTime.Value = now;
        var last = lastOnlineTime.Value;
        if (now < last)
        {
            lastOnlineTime.Value = now;
            foreach (var total in totals) total.Value = TimeSpan.Zero;
            clockWentBack?.Invoke();
            return;
        }
        if (last != DateTime.MinValue && now > last)
        {
            offlineTime.Value = now - last;
            Log.Info("offline time:" + offlineTime.Value);
            UpdateTotalOfflineTimes();
        }
        lastOnlineTime.Value = now;
    }

    public void RecordOfflineTime()
    {
        if (updatingOfflineTime) { Log.Info(Updating); return; }
        updatingOfflineTime = true;
        GetCurrentTime(recorded ??= Recorded, failed ??= Failed);
    }

    public void UpdateTotalOfflineTimes()
    {
        foreach (var total in totals)
        {
            total.Value += offlineTime.Value;
            Log.Info("totatl offline time of " + total.Name + ": " + total.Value);
        }
    }

    public void ResetTotalOfflineTime(string name)
    {
        foreach (var total in totals)
            if (total.Name == name) total.Value = TimeSpan.Zero;
    }
}
