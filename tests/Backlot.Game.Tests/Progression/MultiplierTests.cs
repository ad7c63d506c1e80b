/*
 * Checks the timed income multiplier that watching reward videos grants. Each test boots a
 * headless game on a clock it owns, raises the gain count through IncrementGainId, and lets frames
 * run the remaining time down while it watches FilmIncome.multiplier switch between 1 and 2. Kill,
 * quit and restart show what of the count and time is kept, and a date change shows when both are
 * cleared. The last two tests pin the table of remaining-time texts and its index rule.
 */
using Backlot.Game.Films;
using Backlot.Game.Progression.Multiplier;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Tests.Progression;

public class MultiplierTests
{
    sealed class Wall
    {
        public DateTime now = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc);
    }

    static Engine.Testing.HeadlessHost Host(Wall wall) =>
        ProgressionGame.Host(r => { _ = RewardGainMultiplierManager.instance; }, () => wall.now);

    /// <summary>
    /// Looked up on each use, so after a restart the tests read the current manager and not one
    /// held from before.
    /// </summary>
    static RewardGainMultiplierManager M => RewardGainMultiplierManager.instance!;

    [Fact]
    public void Six_videos_double_income_for_six_hours_and_pay_diamonds_once_and_survive_a_kill()
    {
        using var host = Host(new Wall());
        host.Step();
        Assert.Equal(1f, FilmIncome.multiplier);
        Assert.Equal(M.GetTimeStr(0), M.remainTimeStr.Value);
        double before = GameHelper.DiamondBalance;
        // One call more than the limit: the seventh adds neither count nor time, and the diamonds
        // are paid once over all seven.
        for (int i = 0; i < 7; i++) M.IncrementGainId();
        Assert.Equal(6, M.rewardGainId.Value);
        Assert.Equal(6 * 3600f, M.rewardGainRemainTimeInMem.Value, 1);
        Assert.Equal(before + RewardGainMultiplierManager.GemCount, GameHelper.DiamondBalance);
        Assert.Equal(2f, FilmIncome.multiplier);

        host.RunFor(300, fps: 30);
        host.Kill().Restart().Step();
        // Stored about every 10 s, so a kill counts at most that much again; the double count does not drift.
        float left = M.rewardGainRemainTimeInMem.Value;
        Assert.InRange(left, 6 * 3600 - 300 - 1, 6 * 3600 - 300 + 11);
        Assert.Equal(6, M.rewardGainId.Value);
        Assert.Equal(2f, FilmIncome.multiplier);
    }

    [Fact]
    public void Videos_extend_running_time_restart_expired_time_and_a_new_day_clears_all()
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step();
        M.IncrementGainId();
        host.RunFor(1800, fps: 10);
        M.IncrementGainId();
        // Half of the first hour is used up, then another is added: 3600 - 1800 + 3600 = 5400
        // seconds.
        Assert.InRange(M.rewardGainRemainTimeInMem.Value, 5399, 5401);

        host.RunFor(5500, fps: 10);
        Assert.False(M.rewardGainEnableState.Value);
        Assert.Equal(1f, FilmIncome.multiplier);
        M.IncrementGainId();
        // Time that has run out restarts from zero, so the new video gives a full 3600 seconds
        // with no debt from the overrun.
        Assert.Equal(3600f, M.rewardGainRemainTimeInMem.Value, 1);

        host.Quit();
        wall.now = wall.now.AddDays(1);
        host.Restart().Step();
        Assert.Equal(0, M.rewardGainId.Value);
        Assert.False(M.rewardGainEnableState.Value);
        Assert.Equal(1f, FilmIncome.multiplier);
    }

    [Theory]
    [InlineData(-5f, 0)]
    [InlineData(0f, 0)]
    [InlineData(3599f, 3599)]
    [InlineData(3600f, 3600)]
    [InlineData(7200f, 3660)]
    [InlineData(7201f, 3661)]
    public void Remaining_time_text_shows_seconds_in_the_last_hour_and_minutes_above(float seconds, int index)
    {
        // Up to 3600 the index is the second itself; above, it is 3600 plus the minutes past the
        // hour, rounded up: 7201 gives 3600 + 61 = 3661.
        Assert.Equal(index, RewardGainMultiplierManager.GetIdFormTotalSec(seconds));
    }

    [Fact]
    public void Time_texts_cover_six_hours()
    {
        using var host = Host(new Wall());
        host.Step();
        Assert.Equal(3910, M.cachedTimeStr.Length);
        // A time beyond the table falls back to its last entry.
        Assert.Equal(M.cachedTimeStr[3909], M.GetTimeStr(99999));
        Assert.Contains("59", M.GetTimeStr(3599));
        Assert.DoesNotContain("NoDefine", M.GetTimeStr(3660));
    }
}
