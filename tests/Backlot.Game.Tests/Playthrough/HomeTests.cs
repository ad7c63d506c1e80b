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

    /// <summary>Coins and diamonds fly to the point their target names; that point is the middle of the HUD's icon.</summary>
    [Fact]
    public void Flying_coins_and_diamonds_land_on_the_middle_of_the_HUD_icons()
    {
        using var game = Playthrough.From(Saves.AfterTutorials);
        var spawners = Backlot.Game.Progression.Rewards.RewardEffectSpawners.instance!.owner;
        var coins = spawners.GetComponentInChildren<Backlot.Game.Progression.Rewards.RewardDCoinEffectSpawner>()!.target!;
        var diamonds = spawners.GetComponentInChildren<Backlot.Game.Progression.Rewards.RewardDiamondEffectSpawner>()!.target!;
        foreach (var icon in new[] { coins, diamonds })
        {
            var landing = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, icon.localToView);
            Assert.True(System.Numerics.Vector2.Distance(landing, icon.viewRect.center) < 1, $"{icon.owner.name} is hit at {landing}, its middle is {icon.viewRect.center}");
        }
    }
}
