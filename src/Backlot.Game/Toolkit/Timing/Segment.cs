namespace Backlot.Game.Toolkit.Timing;

/// <summary>Which pass of a scheduler instance runs a routine.</summary>
public enum Segment
{
    Invalid = -1,
    FrameUpdate = 0,
    PhysicsUpdate = 1,
    AfterFrameUpdate = 2,

    /// <summary>On real time, at most once per <see cref="VxTiming.TimeBetweenSlowUpdateCalls"/>.</summary>
    SlowUpdate = 3,
}
