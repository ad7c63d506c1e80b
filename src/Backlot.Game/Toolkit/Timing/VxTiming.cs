using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Timing;

/// <summary>
/// The game's scheduler of resumable routines. A routine is an enumerator of floats: each step yields the local time
/// of its segment at which it wants its next step (0: the next pass; NaN: act now, see <see cref="ReplacementFunction"/>).
/// Its first step runs inside the call that starts it. Up to 15 instances run side by side, each with four segments:
/// per frame, per physics step, after the frame, and a slow one on real time.
/// </summary>
public sealed partial class VxTiming : Component
{
    public const int FramesUntilMaintenance = 64;
    public const int ProcessArrayChunkSize = 64;
    public const int InitialBufferSizeLarge = 256;
    public const int InitialBufferSizeMedium = 64;
    public const int InitialBufferSizeSmall = 8;
    public const float WaitForOneFrame = 0f;
    public const string ObjectName = "VxTiming";

    public float TimeBetweenSlowUpdateCalls = 1f / 7f;
    public float localTime;
    public float deltaTime;

    readonly SegmentSlots[] segments =
    [
        new(InitialBufferSizeLarge), new(InitialBufferSizeMedium), new(InitialBufferSizeSmall), new(InitialBufferSizeMedium),
    ];

    long frameMark = -1, afterFrameMark = -1, slowMark = -1;
    float lastSlowRefresh, slowDelta;
    // The segment clocks sum frame steps in double precision: a float sum drifts by more than the time rule allows.
    double frameClock, afterFrameClock, physicsTime, lastPhysicsRefresh;
    ushort _framesSinceUpdate;
    ushort _expansions = 1;
    byte _instanceID;

    /// <summary>One segment's routines, their paused flags, the next free slot and the run bound of the current pass.</summary>
    sealed class SegmentSlots(int size)
    {
        public readonly int initialSize = size;
        public IEnumerator<float>?[] processes = new IEnumerator<float>?[size];
        public bool[] paused = new bool[size];
        public int next;
        public int runBound;
        public int liveCount;
    }

    static TimingState state => TimingState.Current;

    public static VxTiming Instance
    {
        get
        {
            var s = state;
            if (s.main is { destroyed: false } main) return main;
            var runtime = Runtime.Current!;
            var o = runtime.FindObject(ObjectName) ?? new SceneObject(ObjectName);
            s.main = o.GetComponent<VxTiming>() ?? o.AddComponent<VxTiming>();
            return s.main;
        }
        set => state.main = value;
    }

    /// <summary>The live instances by id.</summary>
    public static IReadOnlyDictionary<byte, VxTiming> ActiveInstances
    {
        get
        {
            var map = new Dictionary<byte, VxTiming>();
            var all = state.instances;
            for (byte i = 1; i < all.Length; i++)
                if (all[i] is { destroyed: false } t) map[i] = t;
            return map;
        }
    }

    public static VxTiming? GetInstance(byte id) => id < 16 && state.instances[id] is { destroyed: false } t ? t : null;

    public static float LocalTime => Instance.localTime;
    public static float DeltaTime => Instance.deltaTime;

    public static Thread? MainThread
    {
        get => state.mainThread;
        set => state.mainThread = value;
    }

    public static event Action? OnPreExecute
    {
        add => state.onPreExecute += value;
        remove => state.onPreExecute -= value;
    }

    /// <summary>Set by a wait request that yields NaN; the pass that meets the NaN hands it the routine and its handle.</summary>
    public static Func<IEnumerator<float>, RoutineHandle, IEnumerator<float>>? ReplacementFunction
    {
        get => state.replacementFunction;
        set => state.replacementFunction = value;
    }

    public byte instanceId => _instanceID;

    /// <summary>Routines found live by the last maintenance, per segment.</summary>
    public int LiveCount(Segment segment) => segments[(int)segment].liveCount;

    protected override void OnCreate()
    {
        var s = state;
        if (s.main is not { destroyed: false }) s.main = this;
        else deltaTime = s.main.deltaTime;
        byte id = 1;
        while (id < 16 && s.instances[id] is { destroyed: false }) id++;
        if (id == 16)
        {
            owner.Destroy();
            if (s.main == this) s.main = null;
            throw new OverflowException("You are only allowed 15 instances of VxTiming at one time.");
        }
        _instanceID = id;
        s.instances[id] = this;
        s.mainThread ??= Thread.CurrentThread;
    }

    protected override void OnRemoved()
    {
        var s = state;
        if (s.main == this) s.main = null;
        if (_instanceID != 0 && s.instances[_instanceID] == this) s.instances[_instanceID] = null;
    }

    protected override void OnFrame()
    {
        state.onPreExecute?.Invoke();
        if (runtime.Clock.unscaledTime > lastSlowRefresh + TimeBetweenSlowUpdateCalls && segments[3].next > 0) Pass(Segment.SlowUpdate);
        if (segments[0].next > 0) Pass(Segment.FrameUpdate);
        if (++_framesSinceUpdate > FramesUntilMaintenance)
        {
            _framesSinceUpdate = 0;
            RemoveUnused();
        }
    }

    protected override void OnPhysicsStep()
    {
        physicsTime += runtime.Clock.fixedDeltaTime;
        state.onPreExecute?.Invoke();
        if (segments[1].next > 0) Pass(Segment.PhysicsUpdate);
    }

    protected override void OnAfterFrame()
    {
        state.onPreExecute?.Invoke();
        if (segments[2].next > 0) Pass(Segment.AfterFrameUpdate);
    }

    /// <summary>Refreshes the clock of a segment; true on its first refresh in this frame (physics: this physics step).</summary>
    bool UpdateTimeValues(Segment segment)
    {
        var clock = runtime.Clock;
        long frame = clock.frameCount;
        switch (segment)
        {
            case Segment.FrameUpdate:
                return Refresh(ref frameMark, ref frameClock, frame, clock.deltaTime);
            case Segment.AfterFrameUpdate:
                return Refresh(ref afterFrameMark, ref afterFrameClock, frame, clock.deltaTime);
            case Segment.PhysicsUpdate:
                deltaTime = (float)clock.fixedDeltaTime;
                localTime = (float)physicsTime;
                if (physicsTime <= lastPhysicsRefresh + 0.0001) return false;
                lastPhysicsRefresh = physicsTime;
                return true;
            default:
                if (slowMark == frame)
                {
                    localTime = lastSlowRefresh;
                    deltaTime = slowDelta;
                    return false;
                }
                float now = (float)clock.unscaledTime;
                slowDelta = deltaTime = now - lastSlowRefresh;
                lastSlowRefresh = localTime = now;
                slowMark = frame;
                return true;
        }
    }

    bool Refresh(ref long mark, ref double segmentClock, long frame, double dt)
    {
        deltaTime = (float)dt;
        if (mark == frame)
        {
            localTime = (float)segmentClock;
            return false;
        }
        segmentClock += dt;
        localTime = (float)segmentClock;
        mark = frame;
        return true;
    }

    /// <summary>The segment's time as its next refresh in this frame would see it.</summary>
    float GetSegmentTime(Segment segment)
    {
        var clock = runtime.Clock;
        return segment switch
        {
            Segment.FrameUpdate => (float)(frameMark == clock.frameCount ? frameClock : frameClock + clock.deltaTime),
            Segment.AfterFrameUpdate => (float)(afterFrameMark == clock.frameCount ? afterFrameClock : afterFrameClock + clock.deltaTime),
            Segment.PhysicsUpdate => (float)physicsTime,
            _ => (float)clock.unscaledTime,
        };
    }
}
