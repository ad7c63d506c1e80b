using Backlot.Content.Lot;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Tests.Playthrough;

public class HomeTests
{
    [Fact]
    public void Home_holds_the_lot_its_behaviours_and_the_interface()
    {
        using var game = Playthrough.From(Saves.AfterTutorials);
        var rt = game.runtime;
        foreach (var path in new[] { "Canvas/UIAdapter/SafeArea/MainPanel", "PhotoStudioOperate/MainBuildObjects", "UICamera", "EventSystem" })
            Assert.True(rt.FindObject(path) != null, path);
        Assert.NotNull(PhotoStudioUnlockController.instance);
        Assert.NotNull(CameraMoverAndZoomer.instance);
        var areas = rt.FindObject(LotAreas.Areas)!.children.Select(c => c.GetComponent<Photostudio>()).ToList();
        Assert.Equal(4, areas.Count(a => a is { isStudio: true }));
        // The cleaning area (71) has no price: it stands open from the start, or nobody would clean.
        Assert.All(areas, a => Assert.Equal(a!.owner.name == "71", a.owner.activeSelf));
        Assert.Empty(game.host.log.lines.Where(l => l.level == Backlot.Engine.Diagnostics.LogLevel.Error).Select(l => l.text).Distinct());
    }
}
