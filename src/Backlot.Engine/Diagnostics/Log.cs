using Backlot.Engine.Scenes;

namespace Backlot.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Exception }

public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>The log facade: every line goes to the sinks of the current runtime, or is dropped when there is none.</summary>
public static class Log
{
    public static void Info(string text) => Runtime.Current?.Logger.Write(LogLevel.Info, text);
    public static void Warning(string text) => Runtime.Current?.Logger.Write(LogLevel.Warning, text);
    public static void Error(string text) => Runtime.Current?.Logger.Write(LogLevel.Error, text);
    public static void Exception(Exception e) => Runtime.Current?.Logger.Write(LogLevel.Exception, e.ToString());
}
