using System.Diagnostics;
using Backlot.TestScenes.Windows;

namespace Backlot.Desktop.Tests;

/// <summary>An X display for window tests: a private Xvfb when one can be started, else the session's own DISPLAY.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;

    VirtualDisplay(string name, Process? server)
    {
        this.name = name;
        this.server = server;
    }

    public string name { get; }

    public static string? WhyUnavailable()
    {
        if (OnPath("xdotool") == null) return "xdotool is not installed; ./test installs it with Xvfb";
        if (OnPath("Xvfb") == null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "Xvfb is not installed and no DISPLAY is set; ./test installs Xvfb";
        return null;
    }

    public static VirtualDisplay Start()
    {
        var xvfb = OnPath("Xvfb");
        if (xvfb == null) return new VirtualDisplay(Environment.GetEnvironmentVariable("DISPLAY")!, null);
        for (int n = 140 + Environment.ProcessId % 200, tries = 0; tries < 50; n++, tries++)
        {
            if (Taken(n)) continue;
            var start = new ProcessStartInfo(xvfb) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1024x1100x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            var started = DateTime.UtcNow.AddSeconds(-1);
            var p = Process.Start(start)!;
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < deadline && !p.HasExited && !Listening(n, started)) Thread.Sleep(50);
            if (!p.HasExited) return new VirtualDisplay($":{n}", p);
        }
        throw new InvalidOperationException("Could not start Xvfb on any display number");
    }

    /// <summary>
    /// A display number is taken while its lock names a live server. A lock or socket left by a server that was killed
    /// is no bar: the server that starts on that number clears both.
    /// </summary>
    static bool Taken(int n)
    {
        string lockFile = $"/tmp/.X{n}-lock";
        if (!File.Exists(lockFile)) return false;
        try
        {
            return !int.TryParse(File.ReadAllText(lockFile).Trim(), out int pid) || Alive(pid);
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    static bool Alive(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The server's socket is there and was made by this start, not left by an earlier server.</summary>
    static bool Listening(int n, DateTime started)
    {
        string socket = $"/tmp/.X11-unix/X{n}";
        return File.Exists(socket) && File.GetLastWriteTimeUtc(socket) >= started;
    }

    /// <summary>
    /// Minimises a window as a window manager does: unmapped and marked iconic. A bare virtual display has no manager
    /// to ask, so this does its part; with one running, it is asked.
    /// </summary>
    public void Minimise(string window)
    {
        if (server == null)
        {
            using var p = Process.Start(new ProcessStartInfo("xdotool", ["windowminimize", window]) { Environment = { ["DISPLAY"] = name } })!;
            p.WaitForExit(10_000);
            return;
        }
        if (!BareDisplay.Minimise(name, window)) throw new InvalidOperationException("Cannot open display " + name);
    }

    public static string? OnPath(string tool)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
            if (dir.Length > 0 && File.Exists(Path.Combine(dir, tool))) return Path.Combine(dir, tool);
        return null;
    }

    public void Dispose()
    {
        if (server == null || server.HasExited) return;
        server.Kill();
        server.WaitForExit(5000);
        server.Dispose();
    }
}
