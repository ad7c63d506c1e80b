using System.Runtime.InteropServices;

namespace Backlot.Desktop.Window;

/// <summary>Turns Ctrl+C and SIGTERM into a request the frame loop answers by quitting cleanly, on its own thread.</summary>
public sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration? term;
    volatile bool requested;

    public StopSignals()
    {
        Console.CancelKeyPress += OnCancel;
        if (!OperatingSystem.IsWindows()) term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnTerm);
    }

    public bool stopRequested => requested;

    public void Request() => requested = true;

    void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        requested = true;
    }

    void OnTerm(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        Console.CancelKeyPress -= OnCancel;
        term?.Dispose();
    }
}
