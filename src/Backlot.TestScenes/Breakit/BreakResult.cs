namespace Backlot.TestScenes.Breakit;

/// <summary>What a break run found: its notes as they come, and the faults among them.</summary>
public sealed class BreakResult(Action<string>? onNote)
{
    /// <summary>Faults past this many are counted, not kept: one fault met at every step would fill the report.</summary>
    const int KeptFaults = 50;

    public readonly List<string> faults = [];
    public int faultCount { get; private set; }

    public bool ok => faultCount == 0;

    public void Note(string text) => onNote?.Invoke(text);

    public void Fault(string text)
    {
        faultCount++;
        if (faults.Count >= KeptFaults) return;
        faults.Add(text);
        Note("FAULT " + text);
    }

    public override string ToString() => ok ? "no faults" : $"{faultCount} faults:\n" + string.Join("\n", faults);
}
