using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Backlot.Content;
using Backlot.Desktop;
using Backlot.Desktop.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Startup;
using Backlot.TestScenes.Windows;
using Microsoft.Data.Sqlite;

namespace Backlot.Dev.Bench;

/// <summary>
/// The real game process on a complete lot's save, in a 540x960 window on the display. <c>start_s</c> is process start
/// to a Home that answers, less the splash's hold: the game says when, and a click sent then must reach it; <c>rss_mb</c> the peak resident memory while windowed;
/// <c>idle_cpu_percent</c> the processor time, of one core, of the focused window left alone for half a minute;
/// <c>hidden_cpu_percent</c> the processor time, of one core, while minimised, the coins still rising. The minimised
/// game waits out the other families' runs, which its figure does not feel: it is processor time, not wall time.
/// </summary>
sealed class DesktopBench : IOverlappingBench
{
    const double WindowedSeconds = 4, IdleSeconds = 30, SettleSeconds = 1, HiddenSeconds = 20;

    /// <summary>A spot on the road below the lot, in the window: a click there changes nothing.</summary>
    const int QuietX = 470, QuietY = 830;

    public string name => "desktop";

    public void Run(BenchReport report) => Start(report)();

    public Action Start(BenchReport report)
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            Console.Error.WriteLine("desktop: no DISPLAY, so no figures of the real window.");
            return static () => { };
        }
        var home = Directory.CreateTempSubdirectory("backlot-bench-").FullName;
        Process? game = null;
        try
        {
            Seed(home);
            var watch = Stopwatch.StartNew();
            game = Launch(home, display, out var ready, out var pressed);
            if (Windowed(report, display, home, game, ready, pressed, watch) is { } hidden)
            {
                var running = game;
                game = null;
                return () =>
                {
                    try { hidden(); }
                    finally { Stop(running, home); }
                };
            }
        }
        catch
        {
            if (game != null) Stop(game, home);
            else Directory.Delete(home, recursive: true);
            throw;
        }
        Stop(game!, home);
        return static () => { };
    }

    /// <summary>Start and memory with the window up; then minimised, and what reads the hidden figure later, or null.</summary>
    static Action? Windowed(BenchReport report, string display, string home, Process game, Task ready, Task pressed, Stopwatch watch)
    {
        if (!ready.Wait(TimeSpan.FromSeconds(60)))
        {
            Console.Error.WriteLine("desktop: Home never answered within a minute.");
            return null;
        }
        double start = watch.Elapsed.TotalSeconds - SplashController.HoldSeconds;
        var window = Xdotool(display, "search", "--sync", "--all", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Backlot$").Split('\n')[0].Trim();
        if (window.Length == 0)
        {
            Console.Error.WriteLine("desktop: the game's window was not found.");
            return null;
        }
        // A click as the brief one a hand makes: if the frame that takes it is longer, the press and the release reach
        // it together and the game sees no click, so Home did not answer yet.
        Xdotool(display, "mousemove", "--window", window, QuietX.ToString(CultureInfo.InvariantCulture), QuietY.ToString(CultureInfo.InvariantCulture), "mousedown", "1");
        Thread.Sleep(TimeSpan.FromSeconds(ReadyReport.ClickSeconds));
        Xdotool(display, "mouseup", "1");
        if (pressed.Wait(TimeSpan.FromSeconds(5))) report.Add("start_s", start);
        else Console.Error.WriteLine("desktop: a click sent when the game said it was ready did not reach it, so no start_s.");
        Thread.Sleep(TimeSpan.FromSeconds(WindowedSeconds));
        game.Refresh();
        report.Add("rss_mb", game.PeakWorkingSet64 / (1024.0 * 1024));
        var idleFrom = game.TotalProcessorTime;
        var idle = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
        game.Refresh();
        report.Add("idle_cpu_percent", (game.TotalProcessorTime - idleFrom).TotalSeconds / idle.Elapsed.TotalSeconds * 100);
        if (!Minimise(display, window))
        {
            Console.Error.WriteLine("desktop: the window could not be minimised.");
            return null;
        }
        // The figure is of the game from the moment it is minimised, a few seconds into its life, with whatever it
        // still compiles or tidies then; the baseline waits only for the last drawn frame to pass.
        var baseline = Task.Delay(TimeSpan.FromSeconds(SettleSeconds)).ContinueWith(_ =>
        {
            game.Refresh();
            return (cpu: game.TotalProcessorTime, coins: Coins(home), watch: Stopwatch.StartNew());
        }, TaskScheduler.Default);
        return () =>
        {
            var (cpu, coins, hidden) = baseline.Result;
            var left = TimeSpan.FromSeconds(HiddenSeconds) - hidden.Elapsed;
            if (left > TimeSpan.Zero) Thread.Sleep(left);
            game.Refresh();
            double percent = (game.TotalProcessorTime - cpu).TotalSeconds / hidden.Elapsed.TotalSeconds * 100;
            if (Coins(home) > coins) report.Add("hidden_cpu_percent", percent);
            else Console.Error.WriteLine("desktop: the game earned nothing while minimised, so no hidden_cpu_percent.");
        };
    }

    static void Stop(Process game, string home)
    {
        if (!game.HasExited)
        {
            kill(game.Id, 15);
            if (!game.WaitForExit(15_000)) game.Kill();
        }
        game.Dispose();
        Directory.Delete(home, recursive: true);
    }

    /// <summary>The complete lot, built here and stored in the folder's store as the game keeps it.</summary>
    static void Seed(string home)
    {
        using var save = SaveFolder.Open(home, out var error) ?? throw new InvalidOperationException(error);
        using var runtime = new Runtime(new RuntimeOptions { store = save.store, seed = 1 });
        Catalog.Install(runtime);
        Shared.CompleteHome.Build(runtime);
        // Films take about a minute of game time to reach the box office; from then on takings come every few seconds.
        for (int i = 0; i < 900; i++) runtime.Frame(0.1);
        runtime.Quit();
    }

    static Process Launch(string home, string display, out Task ready, out Task pressed)
    {
        // The Release build of this tool publishes the game beside it as it ships; a Debug one runs the plain build.
        string published = Path.Combine(AppContext.BaseDirectory, "game", "Backlot");
        string apphost = File.Exists(published) ? published : Path.Combine(AppContext.BaseDirectory, "Backlot");
        var start = File.Exists(apphost) ? new ProcessStartInfo(apphost) : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Backlot.dll")]);
        foreach (var a in new[] { "--home", home, "--size", "540x960", "--report-ready" }) start.ArgumentList.Add(a);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var game = Process.Start(start)!;
        var said = new TaskCompletionSource();
        var felt = new TaskCompletionSource();
        game.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.StartsWith("ready ", StringComparison.Ordinal) == true) said.TrySetResult();
            if (e.Data?.StartsWith("pressed ", StringComparison.Ordinal) == true) felt.TrySetResult();
        };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        ready = said.Task;
        pressed = felt.Task;
        return game;
    }

    /// <summary>The coins in the running game's store, read beside it.</summary>
    static double Coins(string home)
    {
        // Keys and values are enciphered as the game's own identity does it: a runtime on this thread holds the ciphers.
        using var cipher = new Runtime(new RuntimeOptions { store = new Engine.Testing.VolatileStore() });
        using var connection = new SqliteConnection($"Data Source={Path.Combine(home, "store.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", VxPrefs.EncryptKey(Game.Shell.Wallet.GameHelper.COIN));
        var text = command.ExecuteScalar() as string ?? "";
        return text.Length > VxPrefs.DOUBLE_PREFIX.Length ? VxCrypto.DecryptDouble(text[VxPrefs.DOUBLE_PREFIX.Length..]) : 0;
    }

    /// <summary>
    /// Asks the window manager to minimise the window; with none (a bare virtual display) does what one would: unmaps
    /// the window and marks it iconic.
    /// </summary>
    static bool Minimise(string display, string window)
    {
        if (Xprop(display, "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal))
        {
            Xdotool(display, "windowminimize", window);
            return true;
        }
        return BareDisplay.Minimise(display, window);
    }

    static string Xprop(string display, params string[] args) => Tool("xprop", display, args);

    static string Xdotool(string display, params string[] args) => Tool("xdotool", display, args);

    static string Tool(string tool, string display, string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(20_000)) p.Kill();
        return stdout.Result + stderr.Result;
    }

    [DllImport("libc")]
    static extern int kill(int pid, int signal);
}
