using System.Globalization;
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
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

    /// <summary>
    /// A lot with studios bought opens on the newest (built before the tables load, it first looks as a new lot does):
    /// its stage, floor and tall walls, whole in the view and clear of every HUD button and of the release strip, which
    /// no HUD button reaches either.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 1 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3 })]
    [InlineData(new[] { 1, 2 }, new[] { 2 })]
    public void A_grown_lot_opens_on_its_studios_clear_of_the_HUD(int[] bought, int[] seen)
    {
        using var game = Playthrough.From(new Save("studios bought", _ =>
        {
            foreach (var flag in Saves.TutorialFlags) VxPrefs.SetBool(flag, true, true);
            foreach (var studio in bought)
                VxPrefs.SetDouble(string.Format(CultureInfo.InvariantCulture, PhotoStudioUnlockController.UnlockFormat, studio), 1, true);
        }));
        var rt = game.runtime;
        Backlot.Game.Studio.Staffing.LotLinks.Screens(rt).ShowAllHudButtons();
        game.RunFor(0.5);
        var camera = Camera.main!;
        var view = Rect.MinMax(0, 0, rt.Screen.width, rt.Screen.height);
        var buttons = new List<UiButton>();
        rt.FindObject("Canvas/UIAdapter/SafeArea/MainPanel")!.GetComponentsInChildren(buttons, false);
        var covers = buttons.Select(b => (b.owner.name, b.owner.Rect().viewRect)).ToList();
        var strip = rt.FindObject("Canvas/UIAdapter/SafeArea/FilmDisplayPanel/Strip")!.Rect().viewRect;
        foreach (var (name, rect) in covers) Assert.False(rect.Overlaps(strip), $"{name} at {rect} is under the release strip at {strip}");
        covers.Add(("release strip", strip));
        foreach (var studio in seen)
        {
            foreach (var point in StagePoints(LotPlan.Of(studio).at))
            {
                var p = camera.WorldToScreenPoint(point);
                var at = new System.Numerics.Vector2(p.X, p.Y);
                Assert.True(view.Contains(at), $"studio {studio}'s {point} shows at {at}, outside {view}");
                foreach (var (name, rect) in covers)
                    Assert.False(rect.Contains(at), $"{name} at {rect} covers studio {studio}'s {point} at {at}");
            }
        }
    }

    /// <summary>A grid over a stage's floor and points along the tops of its two tall walls, which the turned view shows.</summary>
    static IEnumerable<Vector3> StagePoints(Vector3 at)
    {
        float hw = StageShell.Width / 2, hd = StageShell.Depth / 2, tall = StageShell.Floor + StageShell.TallWall;
        for (int i = 0; i <= 8; i++)
        {
            float x = -hw + i / 8f * StageShell.Width, z = -hd + i / 8f * StageShell.Depth;
            for (int k = 0; k <= 8; k++) yield return at + new Vector3(x, 0, -hd + k / 8f * StageShell.Depth);
            yield return at + new Vector3(x, tall, hd);
            yield return at + new Vector3(hw, tall, z);
        }
    }
}
