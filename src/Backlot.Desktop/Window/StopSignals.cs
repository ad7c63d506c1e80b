using System.Runtime.InteropServices;

namespace Backlot.Desktop.Window;

/// <summary>
/// Turns Ctrl+C, SIGTERM and SIGHUP (the terminal that started the game was closed) into a request the frame loop
/// answers by quitting cleanly, on its own thread.
/// </summary>
public sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration? term, hangUp;
    volatile bool requested;

    public StopSignals()
    {
        Console.CancelKeyPress += OnCancel;
        if (OperatingSystem.IsWindows()) return;
        term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnTerm);
        hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnTerm);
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
        hangUp?.Dispose();
    }
}
