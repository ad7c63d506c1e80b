using Backlot.Engine.Diagnostics;

namespace Backlot.Desktop.Platform;

/// <summary>Warnings and errors to the terminal; ordinary lines stay quiet.</summary>
sealed class StderrLogSink : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level >= LogLevel.Warning) Console.Error.WriteLine($"[{level}] {text}");
    }
}
