using System.Diagnostics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Crash;

/// <summary>
/// Starts crash reporting: once the reporter's dependency check passes, every error and exception logged, on any
/// thread, becomes a custom key (the text, with the stack as its value) and a non-fatal report. A failed check
/// leaves reporting off for the run, with one error.
/// </summary>
public sealed class CrashReportInit : Component
{
    public const string FileName = "crash.txt";

    /// <summary>The reporter to start; by default the runtime's, else a local file in the host's data folder.</summary>
    public ICrashReporter? reporter;

    public bool forwarding { get; private set; }

    CrashLogForwarder? forwarder;
    LocalCrashReporter? own;

    /// <summary>Reporting lasts the whole run, whatever scene comes next; a scene loaded again brings no second one.</summary>
    protected override void OnCreate()
    {
        if (runtime.Services.Find<CrashReportInit>() is { destroyed: false } first && first != this)
        {
            owner.Destroy();
            return;
        }
        runtime.Services.Set(this);
        if (owner.parent == null) runtime.Scenes.KeepAcrossLoads(owner);
    }

    protected override void OnRemoved()
    {
        if (forwarder != null) runtime.Logger.RemoveSink(forwarder);
        own?.Dispose();
    }

    protected override void OnFirstFrame()
    {
        reporter ??= runtime.Services.Find<ICrashReporter>();
        if (reporter == null && runtime.Services.Find<DataFolder>() is { } folder)
        {
            reporter = own = new LocalCrashReporter(Path.Combine(folder.Root, FileName));
        }
        if (reporter == null)
        {
            Log.Info("No data folder: crash reports are off.");
            return;
        }
        StartRoutine(Start(reporter));
    }

    IEnumerator<object?> Start(ICrashReporter sdk)
    {
        var check = sdk.CheckAndFixDependenciesAsync();
        while (!check.IsCompleted) yield return null;
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Log.Error("Could not resolve all crash reporting dependencies: " + status);
            yield break;
        }
        sdk.UseDefaultInstance();
        forwarder = new CrashLogForwarder(sdk);
        runtime.Logger.AddSink(forwarder);
        forwarding = true;
    }
}

/// <summary>Forwards errors and exceptions to the crash reporter; it touches no game state.</summary>
public sealed class CrashLogForwarder(ICrashReporter reporter) : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level is not (LogLevel.Error or LogLevel.Exception)) return;
        var stack = new StackTrace(2, false).ToString();
        reporter.SetCustomKey(text, stack);
        reporter.RecordException(text + stack);
    }
}
