/*
 * Starts Backlot.dll from the test output folder under `dotnet` and watches it from outside. The
 * constructor launches it and begins reading both output streams; their handlers append on other
 * threads to one buffer, which `log` reads under the same lock. Dispose it even after a failed
 * test, or the game may go on running.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Backlot.Desktop.Tests;

/// <summary>The built game, started in its own process on a display, with its output collected for failure messages.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly StringBuilder output = new();

    public GameProcess(string display, string home, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Backlot.dll"));
        start.ArgumentList.Add("--home");
        start.ArgumentList.Add(home);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        // With this variable inherited, a window library could pick the Wayland session over the X
        // display given above.
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        // Both pipes are drained all the time, since a full one would block the game.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int id => process.Id;
    public bool exited => process.HasExited;
    /// <summary>
    /// Throws until the process has ended, so check `exited` or `WaitForExit` first.
    /// </summary>
    public int exitCode => process.ExitCode;

    public string log
    {
        get { lock (output) return output.ToString(); }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    /// <summary>
    /// Signal 15 is SIGTERM, which the game can catch to close down in order, unlike the kill in
    /// `Dispose`.
    /// </summary>
    public void Terminate() => kill(process.Id, 15);

    public bool WaitForExit(TimeSpan limit) => process.WaitForExit((int)limit.TotalMilliseconds);

    public void Dispose()
    {
        // Disposing a `Process` only frees the handle, so a running game and its children are
        // killed first.
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
