using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Timing;

/// <summary>What the scheduler shares across its instances, kept in the runtime rather than in static fields.</summary>
sealed class TimingState
{
    public readonly int[] nextIndex = NewTable();
    public readonly VxTiming?[] instances = new VxTiming?[16];
    public VxTiming? main;
    public Thread? mainThread;
    public Action? onPreExecute;

    /// <summary>Set by a wait request that yields NaN; used up by the pass or first step that meets the NaN.</summary>
    public Func<IEnumerator<float>, RoutineHandle, IEnumerator<float>>? replacementFunction;
    public RoutineHandle tmpHandle;

    public static TimingState Current =>
        (Runtime.Current ?? throw new InvalidOperationException("No runtime is current on this thread.")).Services.Get<TimingState>();

    static int[] NewTable()
    {
        var table = new int[31];
        table[0] = 32;
        return table;
    }
}
