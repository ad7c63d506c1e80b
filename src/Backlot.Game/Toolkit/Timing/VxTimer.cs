using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Timing;

/// <summary>Raises <see cref="onTimer"/> <see cref="times"/> times (0 or less: for ever), <see cref="interval"/> seconds apart, on per-frame scheduler time.</summary>
public sealed class VxTimer : Component
{
    public sealed class TimerEvent : EngineEvent { }

    public float interval = 5f;
    public int times = 1;
    public bool runOnStart = true;
    public TimerEvent onTimer = new();

    /// <summary>The schedule started last.</summary>
    public RoutineHandle handle;

    public void Run() =>
        handle = times <= 0
            ? VxTiming.CallForever(interval, OnTimer, Segment.FrameUpdate)
            : VxTiming.CallAtTimes(times, interval, OnTimer, null, Segment.FrameUpdate);

    public void OnTimer() => onTimer?.Invoke();

    protected override void OnFirstFrame()
    {
        if (runOnStart) Run();
    }

    protected override void OnRemoved() => VxTiming.KillRoutines(handle);
}
