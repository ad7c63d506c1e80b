using Backlot.Engine.Timing;

namespace Backlot.Engine.Routines;

/// <summary>What a routine step may yield. Yielding null waits one frame; an enumerator runs nested; a <see cref="Routine"/> is waited for.</summary>
public abstract class WaitInstruction
{
    internal abstract bool Done(Routines.RoutineRunner runner);
    internal virtual void Begin(Routines.RoutineRunner runner) { }
}

public static class Wait
{
    public static WaitInstruction Seconds(double seconds) => new WaitSeconds(seconds, realTime: false);
    public static WaitInstruction RealSeconds(double seconds) => new WaitSeconds(seconds, realTime: true);
    public static WaitInstruction Until(Func<bool> condition) => new WaitUntil(condition, expected: true);
    public static WaitInstruction While(Func<bool> condition) => new WaitUntil(condition, expected: false);

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static readonly WaitInstruction EndOfFrame = new WaitEndOfFrame();
}

/// <summary>Waits a span of game or real time; reusable once its wait has ended.</summary>
public sealed class WaitSeconds(double seconds, bool realTime) : WaitInstruction
{
    double until;

    public double seconds { get; set; } = seconds;

    internal override void Begin(RoutineRunner runner) => until = Now(runner) + seconds;

    internal override bool Done(RoutineRunner runner) => TimeRule.Reached(Now(runner), until);

    double Now(RoutineRunner runner) => realTime ? runner.clock.unscaledTime : runner.clock.time;
}

sealed class WaitUntil(Func<bool> condition, bool expected) : WaitInstruction
{
    internal override bool Done(RoutineRunner runner) => condition() == expected;
}

sealed class WaitEndOfFrame : WaitInstruction
{
    internal override bool Done(RoutineRunner runner) => runner.atEndOfFrame;
}
