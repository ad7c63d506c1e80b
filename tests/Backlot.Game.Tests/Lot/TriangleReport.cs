/*
 * Prints the triangle counts of the complete home lot, grouped by parent and object name with the
 * heaviest first, then those of each area's items; it asserts nothing.
 */
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Xunit.Abstractions;

namespace Backlot.Game.Tests.Lot;

public class TriangleReport(ITestOutputHelper output)
{
    [Fact]
    public void Report()
    {
        using var fx = new LotFixture();
        HomeLot.Build(LotState.Complete());
        foreach (var g in fx.runtime.FindObjectsOfType<MeshRenderer>().GroupBy(r => r.owner.parent?.name + "/" + r.name).OrderByDescending(g => g.Sum(r => r.mesh!.triangleCount)))
            output.WriteLine($"{g.Key}: {g.Sum(r => r.mesh!.triangleCount)}");
        // Items count from 1, so the loop includes itemCount.
        foreach (var a in fx.runtime.FindObjectsOfType<AreaVisuals>())
            for (int i = 1; i <= a.itemCount; i++) output.WriteLine($"area {a.areaId} item {i}= {a.Item(i).current!.triangleCount}");
    }
}
