namespace Backlot.Game.Tests.Areas;

public class LivingLotTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Smoke()
    {
        using var lot = new LivingLot(fps: 30);
        for (int i = 0; i < 30; i++)
        {
            lot.Run(10);
            output.WriteLine($"t={lot.runtime.Clock.time:0} states {lot.State(1)}{lot.State(2)}{lot.State(3)}{lot.State(4)} cleaners {string.Join("", Enumerable.Range(1, 4).Select(k => lot.studios.photostudioCurrentCleanerStates[k - 1]))} shoots {string.Join(",", lot.shoots)}");
        }
        foreach (var l in lot.host.log.lines.Where(l => l.level >= Backlot.Engine.Diagnostics.LogLevel.Warning).Select(l => l.text).Distinct().Take(30)) output.WriteLine(l);
    }
}
