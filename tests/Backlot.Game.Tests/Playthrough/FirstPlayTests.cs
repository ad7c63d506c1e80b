using Backlot.Content.Lot;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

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

    const string Staff = "PanelRoot/PhotostudioPanel/Window/Pages/Content/StaffPage/";
    const string FirstTemporary = Staff + "SelectPage/Candidates/Content/Cell0/Temporary/Choose";

    /// <summary>After the purchase, by pointer: the studio's panel opens on its staff, a stand-in is cast, the script spot offers a script.</summary>
    [Fact]
    public void A_bought_studio_opens_its_panel_casts_a_stand_in_and_offers_a_script()
    {
        using var game = Playthrough.From(Saves.AfterTutorials);
        game.Click(LotAreas.MainBuilding).RunFor(1).Click("500").RunFor(6);
        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2);
        Assert.True(game.Has("Cast & Crew"), "the studio panel did not open on its staff: " + string.Join(", ", game.Labels()));
        Assert.True(game.Has("Nobody yet"));

        game.Click("Choose").RunFor(1).Click(FirstTemporary).RunFor(2);
        Assert.True(game.Has("Background Actor"), "no stand-in was cast: " + string.Join(", ", game.Labels()));
        Assert.False(game.Has("Nobody yet"));

        game.Click("PanelRoot/PhotostudioPanel/Window/Row/Close").RunFor(2);
        Assert.False(game.Has("Cast & Crew"));
        game.Click(LotAreas.PathOf(LotAreas.Studio1) + "/ScriptSpot").RunFor(2);
        Assert.True(game.Has("Shoot it!"), "the script spot offered no script: " + string.Join(", ", game.Labels()));
        var offer = Panel.GetExist<ScriptsGamePanel>(ScriptsGamePanel.Name)!;
        Assert.Equal(1, offer.photostudioId);
        Assert.All(new[] { offer.scriptNameText!, offer.tag1Text!, offer.qualityText! }, t => Assert.False(string.IsNullOrWhiteSpace(t.text)));
    }

    static bool Studio1Shown(Playthrough game) =>
        game.runtime.FindObject(LotAreas.PathOf(LotAreas.Studio1)) is { activeInHierarchy: true } &&
        game.runtime.FindObject(LotAreas.Blockers + "/1") is not { activeInHierarchy: true };
}
