using System.Diagnostics;
using System.Globalization;
using Backlot.Desktop.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.TestScenes.Saves;

namespace Backlot.Desktop.Tests;

/// <summary>
/// The real game in the real window under X, on a save past the tutorials: the HUD's switches are clicked with the
/// system's own pointer, then SIGTERM closes the game, which must quit cleanly and keep what the clicks changed.
/// </summary>
public sealed class WindowClickTest
{
    // The music and sound switches at the top right of Home's HUD, at 540x960.
    const int MusicX = 435, SoundX = 500, SwitchY = 40;

    [DisplayFact]
    public void Clicks_on_Home_reach_the_game_and_SIGTERM_quits_keeping_them()
    {
        using var display = VirtualDisplay.Start();
        var home = SeededHome();
        using (var game = Launch(display, home, out var window))
        {
            Click(display.name, window, MusicX, SwitchY);
            Click(display.name, window, SoundX, SwitchY);
            Click(display.name, window, SoundX, SwitchY);
            Click(display.name, window, 270, 700);
            game.Terminate();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "the game did not stop on SIGTERM\n" + game.log);
            Assert.True(game.exitCode == 0, $"exit code {game.exitCode}\n{game.log}");
        }
        // One click muted the music; two on the sound switch put it back: none was lost or seen twice.
        var (music, sound) = Mutes(home);
        Assert.True(music, "the click on the music switch did not reach the game");
        Assert.False(sound, "one of the two clicks on the sound switch was lost or doubled");
        Directory.Delete(home, recursive: true);
    }

    [DisplayFact]
    public void A_click_whose_press_and_release_come_together_counts_once()
    {
        using var display = VirtualDisplay.Start();
        var home = SeededHome();
        using (var game = Launch(display, home, out var window))
        {
            QuickClick(display.name, window, MusicX, SwitchY);
            for (int i = 0; i < 3; i++) QuickClick(display.name, window, SoundX, SwitchY);
            Thread.Sleep(700);
            game.Terminate();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "the game did not stop on SIGTERM\n" + game.log);
        }
        // One click mutes the music and three the sound: a lost or a doubled click leaves one of them on.
        var (music, sound) = Mutes(home);
        Assert.True(music, "the quick click on the music switch was lost or doubled");
        Assert.True(sound, "one of the three quick clicks on the sound switch was lost or doubled");
        Directory.Delete(home, recursive: true);
    }

    [DisplayFact]
    public void A_minimised_game_plays_on_and_SIGTERM_still_quits_it()
    {
        using var display = VirtualDisplay.Start();
        var home = SeededHome();
        using (var game = Launch(display, home, out var window))
        {
            display.Minimise(window);
            Thread.Sleep(2000);
            game.Terminate();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "the minimised game stood still and did not stop on SIGTERM\n" + game.log);
            Assert.True(game.exitCode == 0, $"exit code {game.exitCode}\n{game.log}");
        }
        Directory.Delete(home, recursive: true);
    }

    /// <summary>A data folder whose store holds a player who has been through every tutorial, so Home opens free of them.</summary>
    static string SeededHome()
    {
        var home = Directory.CreateTempSubdirectory("backlot-window-test").FullName;
        using var save = SaveFolder.Open(home, out var error) ?? throw new InvalidOperationException(error);
        using var runtime = new Runtime(new RuntimeOptions { store = save.store });
        TutorialsDone.Write();
        runtime.Quit();
        return home;
    }

    static (bool music, bool sound) Mutes(string home)
    {
        using var save = SaveFolder.Open(home, out var error) ?? throw new InvalidOperationException(error);
        using var runtime = new Runtime(new RuntimeOptions { store = save.store });
        return (VxPrefs.GetBool("MuteMusicState", false, true), VxPrefs.GetBool("MuteSoundState", false, true));
    }

    /// <summary>Starts the game at the splash and waits, however long a loaded machine takes, until it says Home answers.</summary>
    static GameProcess Launch(VirtualDisplay display, string home, out string window)
    {
        var game = new GameProcess(display.name, home, "--size", "540x960", "--report-ready");
        var deadline = DateTime.UtcNow.AddMinutes(2);
        while (!game.log.Contains("ready ", StringComparison.Ordinal) && !game.exited && DateTime.UtcNow < deadline) Thread.Sleep(100);
        Assert.True(game.log.Contains("ready ", StringComparison.Ordinal), "Home never answered\n" + game.log);
        window = Xdotool(display.name, "search", "--sync", "--onlyvisible", "--name", "^Backlot$").Trim().Split('\n')[0];
        Assert.False(string.IsNullOrEmpty(window), "the window never appeared\n" + game.log);
        // Home answers once the game says it is ready; the frames after it may still be slow while a whole test run
        // shares the machine, so each click leaves the game time to answer before the next.
        return game;
    }

    /// <summary>
    /// A click as a hand makes it: the pointer still over the button, held long enough for a frame to see it down even
    /// when frames are slow.
    /// </summary>
    static void Click(string display, string window, int x, int y)
    {
        Xdotool(display, "mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(400);
        Xdotool(display, "mousedown", "1");
        Thread.Sleep(700);
        Xdotool(display, "mouseup", "1");
        Thread.Sleep(700);
    }

    /// <summary>A click as a tool makes it: press and release a few milliseconds apart, most often inside one frame.</summary>
    static void QuickClick(string display, string window, int x, int y)
    {
        Xdotool(display, "mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1");
        Thread.Sleep(400);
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
