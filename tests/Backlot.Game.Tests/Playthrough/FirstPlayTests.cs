using Backlot.Content.Lot;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Tests.Playthrough;

public class FirstPlayTests
{
    /// <summary>The first steps of the first playthrough, by pointer alone: the main building, the studio list, a purchase.</summary>
    [Fact]
    public void A_tap_on_the_main_building_and_a_price_buy_and_reveal_studio_1_and_it_keeps_after_a_restart()
    {
        using var game = Playthrough.From(Saves.AfterTutorials);
        Assert.False(Studio1Shown(game));
        game.Click(LotAreas.MainBuilding).RunFor(1).Click("500").RunFor(6);
        Assert.True(Studio1Shown(game), "studio 1 was not revealed");
        Assert.Equal(1, PhotoStudioUnlockController.instance!.GetTotalUnlockedPhotostudioCount());
        game.Kill().Restart().RunFor(2);
        Assert.True(Studio1Shown(game), "studio 1 was locked again after a restart");
    }

    static bool Studio1Shown(Playthrough game) =>
        game.runtime.FindObject(LotAreas.PathOf(LotAreas.Studio1)) is { activeInHierarchy: true } &&
        game.runtime.FindObject(LotAreas.Blockers + "/1") is not { activeInHierarchy: true };
}
