namespace Backlot.Engine.Diagnostics;

/// <summary>A runtime's log: fans each line out to its sinks. Off (<see cref="enabled"/> false) drops info lines only.</summary>
public sealed class Logger
{
    readonly List<ILogSink> sinks = new();

    public bool enabled { get; set; } = true;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Write(LogLevel level, string text)
    {
        if (!enabled && level == LogLevel.Info) return;
        for (int i = 0; i < sinks.Count; i++) sinks[i].Write(level, text);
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

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string text) =>
        (level >= LogLevel.Error ? Console.Error : Console.Out).WriteLine($"[{level}] {text}");
}
