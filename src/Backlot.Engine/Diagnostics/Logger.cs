namespace Backlot.Engine.Diagnostics;

/// <summary>
/// A runtime's log: fans each line out to its sinks. Off (<see cref="enabled"/> false) drops info lines only. Lines
/// may come from any thread; the sink list is replaced, never changed, so a sink added meanwhile cannot break a write.
/// </summary>
public sealed class Logger
{
    readonly object gate = new();
    ILogSink[] sinks = [];

    public bool enabled { get; set; } = true;

    public void AddSink(ILogSink sink)
    {
        lock (gate) sinks = [.. sinks, sink];
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (gate) sinks = Array.FindAll(sinks, s => s != sink);
    }

    public void Write(LogLevel level, string text)
    {
        if (!enabled && level == LogLevel.Info) return;
        var current = sinks;
        for (int i = 0; i < current.Length; i++) current[i].Write(level, text);
    }
}

/// <summary>Keeps the lines in memory; tests read them.</summary>
public sealed class MemoryLogSink : ILogSink
{
    public List<(LogLevel level, string text)> lines { get; } = new();

    public void Write(LogLevel level, string text)
    {
        lock (lines) lines.Add((level, text));
    }

    public bool Contains(string fragment)
    {
        lock (lines) return lines.Exists(l => l.text.Contains(fragment, StringComparison.Ordinal));
    }
}
