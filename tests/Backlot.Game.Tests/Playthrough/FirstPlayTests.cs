using Backlot.Content.Lot;
using Backlot.Game.Films;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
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

    const string Panel1 = "PanelRoot/PhotostudioPanel/Window/";
    const string Staff = Panel1 + "Pages/Content/StaffPage/";
    const string Upgrade = "Scenes1Studio1Config.Upgrade1Effect";

    /// <summary>
    /// The main loop by pointer alone: buy studio 1, cast the hiring tutorial's director and actress and a stand-in,
    /// shoot the offered script, see the film open and pay, cast a stand-in again for the second film, then upgrade.
    /// </summary>
    [Fact]
    public void From_no_studio_to_a_second_film_and_an_upgrade_by_pointer_alone()
    {
        using var game = Playthrough.From(Saves.TutorialsDone);
        game.Click(LotAreas.MainBuilding).RunFor(1).Click("500").RunFor(6);
        TakeOfferedScript(game);

        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2);
        Assert.True(game.Has("Cast & Crew"), "the studio panel did not open on its staff: " + string.Join(", ", game.Labels()));
        Cast(game, "DirectorColumn/DirectorRow/Container/0", "Candidate");
        Assert.True(game.Has("Dev Ramanathan"), "the director was not cast");
        game.Click(Staff + "StaffDetail").RunFor(1);
        Assert.True(game.Has("Dev Ramanathan"), "a tap on the sheet closed the studio panel");
        Cast(game, "CastColumn/ActorRow/Container/0", "Candidate");
        Cast(game, "CastColumn/ActorRow/Container/1", "Temporary");
        Assert.False(game.Has("Nobody yet"), "a slot is still empty: " + string.Join(", ", game.Labels()));
        game.Click(Panel1 + "Row/Close").RunFor(2);

        if (!game.Has("Shoot it!")) game.Click(LotAreas.PathOf(LotAreas.Studio1) + "/ScriptSpot").RunFor(2);
        var offer = Panel.GetExist<ScriptsGamePanel>(ScriptsGamePanel.Name)!;
        Assert.Equal(1, offer.photostudioId);
        Assert.All(new[] { offer.scriptNameText!, offer.tag1Text!, offer.qualityText! }, t => Assert.False(string.IsNullOrWhiteSpace(t.text)));
        game.Click("Shoot it!").RunFor(1);

        double before = GameHelper.CoinBalance;
        game.RunUntil(() => Films() >= 1, "the first film", 400);
        game.RunUntil(() => GameHelper.CoinBalance > before, "the first film's takings", 120);
        // With one sound stage open, a first release shows its film page by itself.
        Assert.True(Panel.IsOpened("FilmDetailPanel"), "the first film's page did not open");
        CloseWhatOpened(game);

        // The stand-in leaves with the first film; the director picks the next script by himself.
        game.RunUntil(() => StudioState() == 0, "the studio back to waiting", 300);
        CloseWhatOpened(game);
        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2);
        Cast(game, "CastColumn/ActorRow/Container/1", "Temporary");
        game.Click(Panel1 + "Row/Close").RunFor(2);
        game.RunUntil(() => { TakeOfferedScript(game); return Films() >= 2; }, "the second film", 400);
        game.RunFor(2);
        CloseWhatOpened(game);

        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2);
        game.Click(Panel1 + "Tabs/UpgradeTab").RunFor(1);
        double level = GameData.instance!.GetGameDataCurrentLevel(Upgrade), coins = GameHelper.CoinBalance;
        game.Click(Panel1 + "Pages/Content/UpgradePage/PhotostudioUpgradeItemDetail/Action/UpgradeButton").RunFor(1);
        Assert.Equal(level + 1, GameData.instance!.GetGameDataCurrentLevel(Upgrade));
        Assert.True(GameHelper.CoinBalance < coins, "the upgrade cost nothing");
        game.host.Press(new System.Numerics.Vector2(270, 900)).Step(3).Release().Step(2);
        game.RunFor(1);
        Assert.False(Panel.IsOpened("PhotostudioPanel"), "a tap above the sheet left it open");
        game.Kill().Restart();
        Assert.Equal(level + 1, GameData.instance!.GetGameDataCurrentLevel(Upgrade));
        Assert.True(Films() >= 2);
    }

    /// <summary>Picks a slot's tile, opens its candidates and takes the first one of that kind.</summary>
    static void Cast(Playthrough game, string slot, string kind)
    {
        game.Click(Staff + "Slots/" + slot).RunFor(0.5);
        game.Click(Staff + "StaffDetail/Centered/Choose").RunFor(1);
        game.Click(Staff + "SelectPage/Candidates/Content/Cell0/" + kind + "/Choose").RunFor(1.5);
    }

    static void TakeOfferedScript(Playthrough game)
    {
        if (game.Has("Shoot it!")) game.Click("Shoot it!").RunFor(1);
    }

    /// <summary>Closes, by its own close control, whatever came up by itself (a film's opening, a reward).</summary>
    static void CloseWhatOpened(Playthrough game)
    {
        // Each panel on top is closed by its own close control, as a player would: the film page that a first
        // release opens by itself, the reward popup, and so on.
        for (int i = 0; i < 5 && Panel.top is { } top && top.owner.name != ScriptsGamePanel.Name; i++)
        {
            if (top.closeButton is not { owner.activeInHierarchy: true } close) break;
            game.Click(Path(close.owner)).RunFor(1);
        }
    }

    static string Path(Backlot.Engine.Scenes.SceneObject o) => o.parent == null ? o.name : Path(o.parent) + "/" + o.name;

    static int Films() => MovieRecordManager.instance!.movieSeriesById.Values.Sum(s => s.moveiRecords.Count);

    static int StudioState() => Game.Studio.Cycle.PhotostudioStatesManager.instance!.photostudioCurrentStates[0].Value;

    static bool Studio1Shown(Playthrough game) =>
        game.runtime.FindObject(LotAreas.PathOf(LotAreas.Studio1)) is { activeInHierarchy: true } &&
        game.runtime.FindObject(LotAreas.Blockers + "/1") is not { activeInHierarchy: true };

    /// <summary>The multiplier over a studio: hidden with no script, popped out within half a second of one, shrunk away without.</summary>
    [Fact]
    public void The_label_over_a_studio_shows_its_script_multiplier_while_it_has_a_script()
    {
        using var game = Playthrough.From(Saves.AfterTutorials);
        game.Click(LotAreas.MainBuilding).RunFor(1).Click("500").RunFor(6);
        var scripts = Game.Studio.Cycle.PhotostudioScriptManager.instance!;
        scripts.photostudioCurrentScriptIds[0].Value = 0;
        var label = game.runtime.FindObject(LotAreas.PathOf(LotAreas.Studio1) + "/ScriptMul")!.GetComponent<ScriptMulText>()!;
        game.RunFor(1.2);
        Assert.False(label.labelBase!.activeSelf);

        int script = scripts.GetRandomScriptIdNotRecorede(1);
        scripts.SetScript(1, script);
        game.RunFor(0.55);
        Assert.True(label.labelBase.activeSelf, "no label within half a second of a script");
        Assert.Equal("× " + scripts.GetScriptConfigItem(script).value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture), label.text!.text);
        game.RunFor(0.6);
        Assert.Equal(1, label.labelBase.transform.localScale.Z, 3);

        scripts.photostudioCurrentScriptIds[0].Value = 0;
        game.RunFor(0.55);
        Assert.True(label.onClose || !label.labelBase.activeSelf);
        game.RunFor(0.6);
        Assert.False(label.labelBase.activeSelf, "the label stayed without a script");
    }
}
