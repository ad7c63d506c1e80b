namespace Backlot.Game.Tests.Areas;

public class LivingLotTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static TheoryData<double, bool> Runs => new() { { 60, false }, { 5, false }, { 5, true } };

    /// <summary>
    /// Four studios and one cleaner for half an hour: every studio keeps shooting to the end, nobody waits out a
    /// point's overtime, no walker gets stuck for good, and nobody is ever shown twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void Four_studios_and_one_cleaner_keep_cycling_for_half_an_hour(double fps, bool autoLeave)
    {
        using var lot = new LivingLot(fps: fps, autoLeave: autoLeave);
        var doubles = new List<string>();
        int[] at20 = new int[4];
        for (int minute = 1; minute <= 30; minute++)
        {
            for (int k = 0; k < 6; k++)
            {
                lot.Run(10);
                doubles.AddRange(lot.Doubles());
            }
            if (minute == 20) Array.Copy(lot.shoots, at20, 4);
        }
        output.WriteLine("shoots " + string.Join(", ", lot.shoots));
        output.WriteLine($"states {lot.State(1)}{lot.State(2)}{lot.State(3)}{lot.State(4)} cleaners {string.Join("", Enumerable.Range(0, 4).Select(k => lot.studios.photostudioCurrentCleanerStates[k]))}");
        foreach (var l in lot.host.log.lines.Where(l => l.level >= Backlot.Engine.Diagnostics.LogLevel.Warning).Select(l => l.text).Distinct().Take(40)) output.WriteLine(l);
        Assert.Empty(doubles.Distinct());
        Assert.False(lot.host.log.Contains("等待其它角色超时"), "someone waited out a point's overtime");
        for (int k = 0; k < 4; k++) Assert.True(lot.shoots[k] > at20[k], $"studio {k + 1} stopped after {at20[k]} shoots");
    }
}
