/*
 * Checks how time away is measured, stored, capped and cleared across restarts. The tests own the
 * wall clock: they quit or kill the game, move the clock, restart, and read the first total of
 * OfflineTimeManager and the capped time of OfflineEarnings. Play moves clock and frames together,
 * so time spent in the game can be told from time away. The last test covers the parsing of
 * network time answers alone and needs no host.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Progression.Offline;
using Backlot.Game.Services.Time;
using Backlot.Game.Shell.Time;

namespace Backlot.Game.Tests.Progression;

public class OfflineTests
{
    sealed class Wall
    {
        public DateTime now = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc);
    }

    static Engine.Testing.HeadlessHost Host(Wall wall) =>
        ProgressionGame.Host(r =>
        {
            // Makes the manager take the time from the host's clock, which is the one the tests
            // move.
            OfflineTimeManager.instance!.useSystemTime = true;
            new SceneObject("Offline").AddComponent<OfflineEarnings>();
        }, () => wall.now);

    static TimeSpan Total => OfflineTimeManager.instance!.totals[0].Value;

    /// <summary>Plays <paramref name="minutes"/> with the wall clock moving along with the frames.</summary>
    static void Play(Engine.Testing.HeadlessHost host, Wall wall, int minutes)
    {
        for (int m = 0; m < minutes; m++)
        {
            // The clock jumps a minute first, then sixty one-second frames catch up with it, so
            // the two agree again after each round.
            wall.now = wall.now.AddMinutes(1);
            host.RunFor(60, fps: 1);
        }
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("kill")]
    [InlineData("refocus")]
    public void Playing_45_minutes_then_leaving_briefly_offers_nothing(string how)
    {
        var wall = new Wall();
        using var host = Host(wall);
        Play(host, wall, 45);
        if (how == "restart") host.Quit().Restart();
        else if (how == "kill") host.Kill().Restart();
        else OfflineTimeManager.instance!.GetType().GetMethod("OnFocusChanged", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(OfflineTimeManager.instance, [true]);
        host.Step();
        // A kill loses what was recorded since the last interval, and the frame clock may lag the wall by one more.
        Assert.True(Total <= TimeSpan.FromMinutes(2), $"{how}: {Total}");
        Assert.False(OfflineEarnings.GetInstance()!.claiming);
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(600, 240)]
    public void Time_away_is_counted_once_and_capped(int away, int counted)
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step().Quit();
        wall.now = wall.now.AddMinutes(away);
        host.Restart().Step();
        // The manager keeps the full absence. The cap is applied by OfflineEarnings, so 600
        // minutes stay 600 here and become 240 below.
        Assert.Equal(TimeSpan.FromMinutes(away), Total);
        var earnings = OfflineEarnings.GetInstance()!;
        Assert.Equal(TimeSpan.FromMinutes(counted), earnings.totalOfflineTime);
        Assert.True(earnings.claiming);
        earnings.OnClaimed();
        // The clock stands still over this restart, so a total above zero could only be claimed
        // time coming back from storage.
        host.Step().Quit().Restart().Step();
        Assert.Equal(TimeSpan.Zero, Total);
    }

    [Fact]
    public void A_clock_set_back_wipes_the_total_and_an_equal_one_does_not()
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step().Quit();
        wall.now = wall.now.AddMinutes(50);
        host.Restart().Step();
        Assert.Equal(TimeSpan.FromMinutes(50), Total);
        // Restarting at the same instant adds zero and must not count as a clock set back.
        host.Quit().Restart().Step();
        Assert.Equal(TimeSpan.FromMinutes(50), Total);
        host.Quit();
        wall.now = wall.now.AddMinutes(-5);
        host.Restart().Step();
        // The total is wiped, not cut by five minutes: the result is zero and not 45.
        Assert.Equal(TimeSpan.Zero, Total);
    }

    [Fact]
    public void Network_time_answers_read_as_integers_or_digits_and_junk_fails()
    {
        Assert.True(VxTime.TryParse("{\"data\":{\"unix_time\":0}}", out var zero, out _));
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc), zero);
        Assert.True(VxTime.TryParse("{\"data\":{\"unix_time\":\"86400\"}}", out var day, out _));
        Assert.Equal(zero.AddDays(1), day);
        // The time outside its data object, text that is not JSON, and a fraction: each must fail
        // and also give a fault text.
        foreach (var junk in new[] { "{\"unix_time\":5}", "<html>", "{\"data\":{\"unix_time\":1.5}}" })
            Assert.False(VxTime.TryParse(junk, out _, out var fault) || fault == "");
    }
}
