using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Backlot.Desktop.Tests;

/// <summary>
/// The real window under X: the green button is clicked with the system's own pointer, then SIGTERM closes the game,
/// which must quit cleanly and report what it counted.
/// </summary>
public sealed class WindowClickTest
{
    [DisplayFact]
    public void Clicks_on_the_green_button_are_counted_and_SIGTERM_quits_cleanly()
    {
        using var display = VirtualDisplay.Start();
        var home = Directory.CreateTempSubdirectory("backlot-window-test").FullName;
        var report = Path.Combine(home, "report.json");
        using var game = new GameProcess(display.name, home, "--scene", "Scaffold", "--size", "540x960", "--report", report);
        string window = Xdotool(display.name, "search", "--sync", "--onlyvisible", "--name", "^Backlot$").Trim().Split('\n')[0];
        Assert.False(string.IsNullOrEmpty(window), "the window never appeared\n" + game.log);
        // A loaded machine may still be building the first frames: give it time before the first click.
        Thread.Sleep(3000);
        // The button spans 60..1020 by 1690..1850 of the 1080x1920 UI: its middle at this size.
        for (int i = 0; i < 3; i++) Click(display.name, window, 270, 885);
        Click(display.name, window, 270, 300);
        game.Terminate();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "the game did not stop on SIGTERM\n" + game.log);
        Assert.True(game.exitCode == 0, $"exit code {game.exitCode}\n{game.log}");
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(3, json.RootElement.GetProperty("clicks").GetDouble());
        Assert.True(json.RootElement.GetProperty("frames").GetDouble() > 10);
        Directory.Delete(home, recursive: true);
    }

    [DisplayFact]
    public void A_minimised_game_plays_on_and_SIGTERM_still_quits_it()
    {
        using var display = VirtualDisplay.Start();
        var home = Directory.CreateTempSubdirectory("backlot-window-test").FullName;
        var report = Path.Combine(home, "report.json");
        using var game = new GameProcess(display.name, home, "--scene", "Scaffold", "--size", "540x960", "--report", report);
        string window = Xdotool(display.name, "search", "--sync", "--onlyvisible", "--name", "^Backlot$").Trim().Split('\n')[0];
        Assert.False(string.IsNullOrEmpty(window), "the window never appeared\n" + game.log);
        Thread.Sleep(3000);
        display.Minimise(window);
        Thread.Sleep(2000);
        game.Terminate();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "the minimised game stood still and did not stop on SIGTERM\n" + game.log);
        Assert.True(game.exitCode == 0, $"exit code {game.exitCode}\n{game.log}");
        Directory.Delete(home, recursive: true);
    }

    /// <summary>A click as a hand makes it: the button held long enough for a frame to see it down, even on a busy machine.</summary>
    static void Click(string display, string window, int x, int y)
    {
        Xdotool(display, "mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Xdotool(display, "mousedown", "1");
        Thread.Sleep(250);
        Xdotool(display, "mouseup", "1");
        Thread.Sleep(600);
    }

    static string Xdotool(string display, params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(20000)) { p.Kill(); throw new TimeoutException("xdotool " + string.Join(' ', args)); }
        return stdout.Result;
    }
}
