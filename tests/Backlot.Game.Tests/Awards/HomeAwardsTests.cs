/*
 * Plays the festival and box office parts of the home screen from a save made after the tutorials.
 * One test drives the festival button by setting manager state directly; another goes through a
 * win, a claim and a loss by pointer, killing the game between steps to show what is stored. The
 * last two raise studio events and check the toasts, the box office takings and the film names.
 * Managers belong to the running game, so after a restart they must be fetched again.
 */
using Backlot.Content.Screens.Studio;
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Awards;

/// <summary>The festival button on the home HUD, and the report toasts and box office fed as the developer scene feeds them.</summary>
public sealed class HomeAwardsTests
{
    [Fact]
    public void The_festival_button_appears_at_45_films_counts_down_calls_when_a_nomination_opens_and_stays_while_diamonds_wait()
    {
        using var game = Playthrough.Playthrough.From(Saves.AfterTutorials);
        var area = WallOfFameButtonArea.instance!;
        var cycle = MovieRecordNomineeManager.instance!;
        var wall = WallOfFameRecordManager.instance!;
        bool Shown() => area.wallOfFameButton!.owner.activeInHierarchy;
        // One film below the threshold of 45, so the pair of checks pins the exact count at which
        // the button appears.
        GameDataManager.instance!.FirstFilmStudioMovieCounts.Value = 44;
        game.RunFor(1);
        Assert.False(Shown());

        GameDataManager.instance.FirstFilmStudioMovieCounts.Value = 45;
        game.RunFor(1);
        Assert.True(Shown());
        // The pattern accepts only clocks below two minutes, 00:00 to 01:59.
        Assert.Matches(@"^0[01]:\d\d$", area.wallOfFameInfoText!.text);
        Assert.False(area.redDot!.activeSelf);

        // Ends the wait at once instead of running the countdown down.
        cycle.RemainRewardTimeOver();
        game.RunFor(1);
        Assert.True(cycle.isNomineeWaiting);
        Assert.Equal(Localization.GetText("HonorIconTip2"), area.wallOfFameInfoText.text);
        Assert.True(area.redDot.activeSelf && area.animator!.GetBool(WallOfFameButtonArea.ScaleParameter));
        // The call takes two lines, and through the whole of the pulse they stay on the bar.
        var plate = area.wallOfFameInfoText.owner.parent!.parent!.Rect();
        var bar = game.host.runtime.FindObject("Canvas/UIAdapter/SafeArea/MainPanel/BottomBar")!.Rect();
        // The pulse scales the plate, so its edges are checked at each of 90 frames; a single look
        // could miss the moment it is largest.
        for (int frame = 0; frame < 90; frame++)
        {
            game.host.Step();
            Assert.InRange(plate.viewRect.yMin, bar.viewRect.yMin, bar.viewRect.yMax);
            Assert.InRange(plate.viewRect.yMax, bar.viewRect.yMin, bar.viewRect.yMax);
        }

        // The open nomination is settled first. It may leave a trophy, which is why the loop below
        // starts from the present count and fills each type only up to its limit.
        cycle.TryWriteNomineeAndClose();
        for (int type = 0; type < 3; type++)
            while (wall.TrophyCount(type) < WallOfFameRecordManager.maxRewardCountPerType) wall.AddWallOfFameRecord(type, 0, wall.TrophyCount(type));
        // The wall was filled without the cycle taking part, so the next type is worked out again
        // here. With all three types full it is -1, no festival to come.
        cycle.nextRewardType!.Value = cycle.CalculateNextRewardType();
        game.RunFor(1);
        Assert.Equal(-1, cycle.nextRewardType.Value);
        Assert.True(Shown(), "the last diamonds can still be claimed");
        // With no next festival there is nothing to count down, so the button stays for the claims
        // but its text goes.
        Assert.False(area.wallOfFameInfoText.owner.activeSelf);
        // Marks all 15 claims, 3 types of 5 places. With neither a festival nor unclaimed diamonds
        // left, the button has no reason to stay.
        for (int type = 0; type < 3; type++)
            for (int seq = 0; seq < 5; seq++) wall.SetWallOfFameModelHaveGotReward(type, seq);
        game.RunFor(1);
        Assert.False(Shown());
    }

    const string Festival = "Canvas/UIAdapter/SafeArea/MainPanel/BottomBar/BottomButtons/Festival/FestivalButton";

    /// <summary>
    /// Looked up at each use because a restart replaces the managers; a copy kept in a local would
    /// still point at the killed game.
    /// </summary>
    static MovieRecordNomineeManager cycle => MovieRecordNomineeManager.instance!;
    static WallOfFameRecordManager wall => WallOfFameRecordManager.instance!;

    /// <summary>
    /// Goes through real pointer input at the centre of the target, held for three frames, so a
    /// covered or misplaced button would fail the test.
    /// </summary>
    static void Tap(Playthrough.Playthrough game, UiRect target) => game.host.Press(target.viewRect.center).Step(3).Release().Step(2);

    /// <summary>Kills the game and starts it again; the open nomination, if any, comes back with its type within 100 s.</summary>
    static void KillAndReopen(Playthrough.Playthrough game, int type)
    {
        game.Kill().Restart();
        game.RunUntil(() => cycle.isNominationOpen, "the nomination reopening", 101);
        Assert.Equal(type, cycle.currentNomineeRewardType);
    }

    [Fact]
    public void By_pointer_a_festival_is_won_claimed_once_and_its_page_opened_and_the_next_one_lost_with_kills_at_each_step()
    {
        using var game = Playthrough.Playthrough.From(Saves.AfterTutorials, fps: 10);
        GameDataManager.instance!.FirstFilmStudioMovieCounts.Value = 45;
        int id = MovieRecordManager.GetMovieSeriesId(1, 1);
        // Earnings of 1e12 with both ratings at 1 let this one film win the first festival and
        // lose the audience one later.
        int seq = MovieRecordManager.instance!.AddMovieRecord(id, 0, [0], 1000, 1, 1, 1e12);
        game.RunUntil(() => cycle.isNomineeWaiting, "the first nomination", 101);
        Assert.Equal(0, cycle.currentNomineeRewardType);
        KillAndReopen(game, 0);

        game.Click(Festival);
        Assert.True(Panel.IsOpened(MovieRecordNomineeManager.NomineePanelName));
        game.RunFor(2.5).Click("OK");
        Assert.True(cycle.isCountdownRunning);
        // The kill comes while the countdown runs. The nomination returns but the countdown does
        // not, so OK is pressed again below and the full duration waited out.
        KillAndReopen(game, 0);

        game.Click(Festival).RunFor(2.5).Click("OK").RunFor(cycle.nomineeDuration + 0.5);
        Assert.True(cycle.isCeremonyDue);
        // The same button now leads to the ceremony, since the countdown has run out; before that
        // it opened the nominee panel.
        game.Click(Festival).RunFor(3);
        Assert.True(Panel.IsOpened(MovieRecordNomineeManager.CeremonyPanelName));
        Assert.Contains(Localization.GetText("CongratulationsButton"), game.Labels());
        game.Click("OK").RunFor(1);
        Assert.Equal((id, seq), (wall.GetWallOfFameModelByRewardType(0).rewardedMovieSeriesIds![0], wall.GetWallOfFameModelByRewardType(0).rewardedMovieSeqs![0]));
        game.Kill().Restart();
        Assert.Equal(1, wall.TrophyCount(0));
        // State 0 is a trophy not yet claimed and 1 a claimed one, so the win has survived the
        // kill with its diamonds still waiting.
        Assert.Equal(0, wall.GetWallOfFameModelState(0, 0));

        // With no nomination open, the button leads to the wall of fame.
        game.Click(Festival).RunFor(1);
        var slot = game.runtime.FindObjectsOfType<WallOfFameButton>().Single(b => b.rewardType == 0 && b.rewardSeq == 0);
        double diamonds = DataManager.instance!.diamonds.Value;
        Tap(game, slot.button!.owner.GetComponent<UiRect>()!);
        game.RunFor(4);
        Assert.Equal(diamonds + WallOfFameConfigManager.instance!.GetRewardDiamond(0, 0), DataManager.instance.diamonds.Value);
        game.Kill().Restart();
        Assert.Equal(1, wall.GetWallOfFameModelState(0, 0));
        // The claim mark and the balance must both be stored: losing the first would let the
        // diamonds be claimed twice, losing the second would swallow them.
        Assert.Equal(diamonds + WallOfFameConfigManager.instance!.GetRewardDiamond(0, 0), DataManager.instance!.diamonds.Value);

        game.Click(Festival).RunFor(1);
        // The slot is found anew because the earlier one belonged to the game before the restart.
        slot = game.runtime.FindObjectsOfType<WallOfFameButton>().Single(b => b.rewardType == 0 && b.rewardSeq == 0);
        Tap(game, slot.button!.owner.GetComponent<UiRect>()!);
        var page = game.runtime.FindObjectOfType<WallOfFameInfoPage>()!;
        // A tap on a claimed slot opens the film's page, and the balance checked below shows that
        // it pays nothing more.
        Assert.Equal(MovieRecordManager.instance!.GetMoveNameByNameSeriesIdAndSeq(id, seq), page.movieNameText!.text);
        game.RunFor(1);
        Assert.Equal(diamonds + WallOfFameConfigManager.instance.GetRewardDiamond(0, 0), DataManager.instance.diamonds.Value);
        game.host.Key(Backlot.Engine.Input.Key.Escape).Step(3);

        game.RunUntil(() => cycle.isNomineeWaiting, "the audience nomination", 101);
        Assert.Equal(1, cycle.currentNomineeRewardType);
        game.Click(Festival).RunFor(2.5).Click("OK").RunFor(cycle.nomineeDuration + 0.5).Click(Festival).RunFor(3);
        // The congratulation label was present after the win, so its absence marks the loss.
        Assert.DoesNotContain(Localization.GetText("CongratulationsButton"), game.Labels());
        game.Click("OK").RunFor(1);
        Assert.Equal(0, wall.TrophyCount(1));
    }

    [Fact]
    public void Starts_show_toasts_stacked_100_apart_and_a_finished_films_spark_reaches_the_box_office_button_and_shakes_it()
    {
        using var game = Playthrough.Playthrough.From(Saves.AfterTutorials);
        var hud = game.runtime.FindObject("Canvas/UIAdapter/SafeArea/MainPanel")!;
        // The button is made here and hung under the main panel, so that the spark has a target to
        // fly to.
        var button = HudAwards.BoxOffice();
        button.SetParent(hud);
        game.RunFor(0.5);
        var studios = PhotoStudioItemDataManager.instance!;
        var studio = (StudioConfig)studios.GetConfigData(studios.studioConfigs[0].configName)!;
        for (int k = 0; k < 3; k++) studios.RaiseStudioStart(studio);
        game.RunFor(2.2);
        var panel = game.runtime.FindObjectOfType<ReportPanel>()!;
        var cells = game.runtime.FindObjectsOfType<ReportCell>().Where(c => c.owner.activeInHierarchy).OrderByDescending(c => c.rect!.anchoredPosition.Y).ToList();
        Assert.Equal(3, cells.Count);
        // Cell positions are measured upwards from the panel's middle, so half the height minus Y
        // is the distance below the top edge. On a panel 2000 high, a cell at Y 500 lies 1000 -
        // 500 = 500 down.
        float top = panel.GetComponent<UiRect>()!.size.Y / 2;
        Assert.Equal([500f, 600f, 700f], cells.Select(c => top - c.rect!.anchoredPosition.Y));
        Assert.StartsWith(ReportManager.instance!.GetFilmName(studio.configName), cells[0].m_Texts[0].text);

        var office = BoxOfficeManager.Instance!;
        double pool = office.profit;
        studios.RaiseStudioComplete(studio);
        var info = office.boxOffices.First!.Value;
        // The first week is paid as soon as the film completes: a total of 400 over 4 weeks would
        // add 100 here. The comparison is to six decimals.
        Assert.Equal(pool + info.totalProfit / info.week, office.profit, 6);
        ReportManager.instance.m_MessageQueue.Enqueue(new ReportMessage { type = ReportType.Complete, messages = ["done"] });
        var shaken = false;
        var animator = button.GetComponent<Animator>()!;
        // Looks every tenth of a second for up to ten seconds, because a single check at the end
        // could come after the shake is over.
        for (double t = 0; t < 10 && !shaken; t += 0.1)
        {
            game.RunFor(0.1);
            shaken = animator.currentStateName == HudAwards.Shaking;
        }
        Assert.True(shaken, "the spark never reached the button");
    }

    /// <summary>A film is named by its script's title in the marks of the language: quotation marks in English, book-title brackets in Chinese.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "“", "”")]
    [InlineData(SystemLanguage.ChineseSimplified, "《", "》")]
    [InlineData(SystemLanguage.ChineseTraditional, "《", "》")]
    public void A_started_film_is_named_in_the_title_marks_of_the_language(SystemLanguage language, string open, string close)
    {
        using var game = Playthrough.Playthrough.In(language, Saves.AfterTutorials);
        var studios = PhotoStudioItemDataManager.instance!;
        var studio = (StudioConfig)studios.GetConfigData(studios.studioConfigs[0].configName)!;
        studios.RaiseStudioStart(studio);
        string name = ReportManager.instance!.GetFilmName(studio.configName);
        // More than two characters means a title stands between the marks. Ordinal comparison
        // matches the exact marks whatever the culture of the machine.
        Assert.True(name.Length > 2 && name.StartsWith(open, StringComparison.Ordinal) && name.EndsWith(close, StringComparison.Ordinal), name);
    }
}
