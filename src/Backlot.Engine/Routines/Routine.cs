using Backlot.Engine.Scenes;

namespace Backlot.Engine.Routines;

/// <summary>A running routine: a stack of step enumerators, resumed by the runner once a frame.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator<object?>> stack = new();
    internal object? waitingOn;
    internal long lastStepFrame;

    /// <summary>In the runner's list; a routine leaves it in the pass that finds it ended.</summary>
    internal bool listed;

    /// <summary>Taking a step now: a routine started again from its own step is a new one.</summary>
    internal bool advancing;

    internal Routine(IEnumerator<object?> steps, Component? owner)
    {
        stack.Push(steps);
        this.owner = owner;
    }

    public Component? owner { get; }
    public bool running { get; internal set; } = true;

    /// <summary>Ends the routine silently; it takes no further step.</summary>
    public void Stop() => running = false;
}
