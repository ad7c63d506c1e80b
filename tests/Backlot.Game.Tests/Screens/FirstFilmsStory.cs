using Backlot.Content.Lot;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;
using Play = Backlot.Game.Tests.Playthrough.Playthrough;

namespace Backlot.Game.Tests.Screens;

/// <summary>
/// The main loop by pointer alone: buy a studio, cast it, choose its script, see its film through, then upgrade.
/// A second film needs the cleaners of the living lot, which Home does not dress yet: the studio then waits in its
/// cleaning state for good.
/// </summary>
public class FirstFilmsStory
{
    [Fact]
    public void From_no_studio_to_a_film_and_an_upgrade_by_pointer_alone()
    {
        using var game = Play.From(Saves.AfterTutorials);
        HookScriptPanel(game);
        game.Click(LotAreas.MainBuilding).RunFor(1).Click("500").RunFor(6);
        ShootIfAsked(game);

        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2.5);
        var panel = Panel.GetExist<PhotostudioPanel>("PhotostudioPanel")!;
        var page = panel.m_StaffController!;
        for (int role = 0; role < 2; role++)
        {
            Tap(game, panel.owner.Find("Window/Pages/Content/StaffPage/Slots/CastColumn/ActorRow/Container/" + role)!);
            Tap(game, page.detial!.m_ChooseBtn!.owner);
            game.RunFor(0.6);
            Tap(game, page.selectionController!.owner.Find("Candidates/Content/Cell0")!.GetComponent<StaffSelectionRow>()!.tempCell!.m_ChooseBtn!.owner);
            game.RunFor(0.8);
        }
        Tap(game, panel.m_CloseBtn!.owner);
        game.RunFor(1.5);
        if (!ScriptPanelOpen()) game.Click(ScriptStand(game)).RunFor(2);
        Assert.True(ScriptPanelOpen(), "the script stand opens no script panel");
        ShootIfAsked(game);

        game.RunUntil(() => Films() >= 1, "the first film", 400);

        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2.5);
        panel = Panel.GetExist<PhotostudioPanel>("PhotostudioPanel")!;
        Tap(game, panel.owner.Find("Window/Tabs/UpgradeTab")!);
        game.RunFor(0.5);
        double before = ScreenPlay.LevelOf("Scenes1Studio1Config.Upgrade1Effect");
        Tap(game, panel.photostudioUpgradeItemDetail!.upgradeBtn!.owner);
        Assert.Equal(before + 1, ScreenPlay.LevelOf("Scenes1Studio1Config.Upgrade1Effect"));
    }

    /// <summary>
    /// Home opens the script panel by name only, with no studio shown in it; until the wiring hands it the studio, the
    /// test hooks it as the wiring will.
    /// </summary>
    static void HookScriptPanel(Play game)
    {
        if (game.runtime.Services.Find<ILotScreens>() is LotScreensLink link)
            link.openScriptPanel ??= id => Panel.Open<ScriptsGamePanel>(ScriptsGamePanel.Name)?.SetPhotostudioId(id);
    }

    static void Tap(Play game, SceneObject o) => game.host.Press(o.GetComponent<UiRect>()!.viewRect.center).Step(3).Release().Step(2);

    static bool ScriptPanelOpen() => Panel.IsOpened(ScriptsGamePanel.Name);

    /// <summary>Takes the script on offer when the script panel shows.</summary>
    static void ShootIfAsked(Play game)
    {
        if (!ScriptPanelOpen()) return;
        var buttons = new List<UiButton>();
        Panel.GetExist<ScriptsGamePanel>(ScriptsGamePanel.Name)!.owner.GetComponentsInChildren(buttons);
        Tap(game, buttons.First(b => b.owner.name == "KeepButton").owner);
        game.RunFor(1);
    }

    static int Films() => MovieRecordManager.instance!.movieSeriesById.Values.Sum(s => s.moveiRecords.Count);

    static int ScriptOf(int studio) => PhotostudioScriptManager.instance!.photostudioCurrentScriptIds[studio - 1].Value;

    static int Studio1State() => PhotostudioStatesManager.instance!.photostudioCurrentStates[0].Value;

    static string ScriptStand(Play game)
    {
        var stand = game.runtime.FindObjectsOfType<PhotostudioScriptResponser>().First(r => r.photostudioId == 1);
        return Path(stand.owner);
    }

    static string Path(SceneObject o) => o.parent == null ? o.name : Path(o.parent) + "/" + o.name;
}
