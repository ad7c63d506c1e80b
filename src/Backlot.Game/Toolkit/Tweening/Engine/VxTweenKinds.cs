namespace Backlot.Game.Toolkit.Tweening;

/// <summary>Which manager pass ticks a tween.</summary>
public enum VxUpdateType
{
    Update = 0,
    AfterFrameUpdate = 1,
    PhysicsStepUpdate = 2,
    /// <summary>Every frame, in real time that ignores the game's time scale.</summary>
    TimeScaleIndependentUpdate = 3,
}

public enum VxLoopType
{
    RestartFromBeginning = 0,
    PingPong = 1,
}

/// <summary>What adding a tween does with a property that a running tween of the same target already drives.</summary>
public enum VxDuplicatePropertyRuleType
{
    None = 0,
    RemoveRunningProperty = 1,
    DontAddCurrentProperty = 2,
}

public enum VxLogLevel
{
    None = 0,
    Info = 1,
    Warn = 2,
    Error = 3,
}
