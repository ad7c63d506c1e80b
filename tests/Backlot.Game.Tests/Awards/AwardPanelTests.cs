/*
 * Opens the award panels over the shipped content in a headless game and checks their rows, sounds
 * and buttons against the award cycle and the wall of fame. Boot brings up the services, the
 * record book and the three award managers. A test then records films with Film, starts a
 * nomination and opens its panel through Open, or opens a panel directly, and lets game time pass
 * while text and rows come in. Films are recorded before the nomination that is to judge them.
 */
using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Awards;

/// <summary>The festival's panels over the shipped content: what they show, and what they hand to the award cycle.</summary>
public sealed class AwardPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's films, trophies or
    /// sound counts. The fixed seed makes random rolls repeat, and at 10 fps one step is a tenth of
    /// a second.
    /// </summary>
    readonly HeadlessHost host = new(new HostOptions { seed = 5, fps = 10, boot = Boot });

    static void Boot(Runtime runtime)
    {
        runtime.Services.Set(new LanguageSettings { testLanguage = SystemLanguage.English });
        // Interface sounds go to a delegate that does nothing; the award clips are counted at the
        // audio device instead, see Played.
        runtime.Services.Set(new UiSoundSink(static (_, _) => { }));
        Catalog.Install(runtime);
        _ = DataManager.instance;
        _ = RewardEffectSpawners.instance;
        new SceneObject("Book").AddComponent<MovieRecordManager>(m => m.photoStudioNamePrefixCounts = [0]);
        foreach (var name in new[] { nameof(WallOfFameConfigManager), nameof(WallOfFameRecordManager), nameof(MovieRecordNomineeManager) })
            runtime.Resources.Instantiate(name);
    }

    MovieRecordNomineeManager cycle => MovieRecordNomineeManager.instance!;
    WallOfFameRecordManager wall => WallOfFameRecordManager.instance!;

    (int id, int seq) Film(int script, double earn)
    {
        host.Step();
        // The series id stands for studio 1 with this script. Together with the seq that
        // AddMovieRecord returns it forms the pair the wall stores for a trophy.
        int id = MovieRecordManager.GetMovieSeriesId(1, script);
        return (id, MovieRecordManager.instance!.AddMovieRecord(id, 0, [0], 1000, 50, 50, earn));
    }

    static Engine.Ui.CanvasGroup Group(SceneObject row) => row.GetComponent<Engine.Ui.CanvasGroup>()!;

    /// <summary>
    /// Counts since the host was created, so an expected number covers the whole test so far. The
    /// cast relies on the headless host playing through the null device.
    /// </summary>
    int Played(string clip) => ((Engine.Audio.NullAudioDevice)Game.Toolkit.Audio.AudioPlayer.Device(host.runtime)).Plays.Count(p => p.clip.name == clip);

    T Open<T>(string name, int type) where T : Panel
    {
        host.RunFor(0.5);
        // Starts a nomination of the wanted type at once instead of waiting for the cycle to reach
        // it. It has to precede the panel, which shows the current nomination.
        cycle.NewNominee(type);
        var panel = Panel.Open<T>(name)!;
        host.Step(2);
        return panel;
    }

    [Fact]
    public void One_nominee_fills_one_line_and_types_out_the_countdown_and_OK_starts_it()
    {
        Film(1, 1000);
        var panel = Open<MovieNomineePanel>(MovieRecordNomineeManager.NomineePanelName, 0);
        Assert.Equal(["-----", "-----"], panel.nomineeNameTexts.Skip(1).Select(t => t.text));
        Assert.NotEqual("-----", panel.nomineeNameTexts[0].text);
        // The description is typed out over time, so the clock is looked for only after 2.2
        // seconds.
        host.RunFor(2.2);
        Assert.Contains("00:10", panel.rewardDescText!.text);
        panel.okButton!.onClick.Invoke();
        Assert.True(cycle.isCountdownRunning);
        // The last argument is a tolerance of half a second, not a number of decimals.
        Assert.Equal(cycle.nomineeDuration, cycle.remainRewardTime, 0.5f);
    }

    [Fact]
    public void A_losing_film_far_down_shows_in_the_last_row_with_the_more_marker_and_wins_nothing()
    {
        Film(1, 1);
        var panel = Open<MovieRewardPanel>(MovieRecordNomineeManager.CeremonyPanelName, 0);
        Assert.False(panel.rewardBg5!.activeSelf);
        Assert.True(panel.moreRewardBg!.activeSelf && panel.rewardBgLast!.activeSelf && panel.rewardMovieTextYouLast!.activeSelf);
        // The upper rows and the hidden fifth cover ranks up to Length + 1, so a film in the last
        // row must rank beyond that.
        Assert.True(int.Parse(panel.rewardMovieRankLast!.text, System.Globalization.CultureInfo.InvariantCulture) > panel.rewardBg1To4.Length + 1);
        Assert.DoesNotContain(panel.rewardMovieTextYou1To4, y => y.activeSelf);
        host.RunFor(3);
        // Six row sounds against five for the winner below: here the more marker and the last row
        // take the place of the fifth row.
        Assert.Equal((6, 0, 1), (Played("award_row"), Played("award_win"), Played("award_lose")));
        Assert.True(panel.notFistOkButton!.owner.activeSelf);
        Assert.False(panel.fistOkButton!.owner.activeSelf || panel.congratulationText!.owner.activeSelf);
        Assert.Equal(0, wall.TrophyCount(0));
        // The ceremony closes the nomination for a loser as well, with no button pressed.
        Assert.False(cycle.isNominationOpen);
    }

    [Fact]
    public void A_winning_film_is_first_celebrated_and_recorded_and_its_diamonds_pay_once()
    {
        // Both ratings are 50, as for the losing film, so the earnings alone turn the type 0
        // result from last row to first.
        var (id, seq) = Film(1, 1e15);
        var panel = Open<MovieRewardPanel>(MovieRecordNomineeManager.CeremonyPanelName, 0);
        Assert.True(panel.rewardMovieTextYou1To4[0].activeSelf);
        Assert.True(panel.rewardBg5!.activeSelf);
        // Read out from the bottom: the fifth row is in while the winner's still waits, unseen and uncelebrated.
        host.RunFor(0.6);
        Assert.Equal(1f, Group(panel.rewardBg5).alpha);
        // A waiting row is already active and hidden only by its alpha, so activeSelf would not
        // reveal the order of the reading.
        Assert.Equal(0f, Group(panel.rewardBg1To4[0]).alpha);
        Assert.False(panel.parFirst!.activeSelf);
        host.RunFor(2.4);
        Assert.Equal(1f, Group(panel.rewardBg1To4[0]).alpha);
        Assert.True(panel.parFirst.activeSelf);
        Assert.Equal((5, 1, 0), (Played("award_row"), Played("award_win"), Played("award_lose")));
        Assert.True(panel.fistOkButton!.owner.activeSelf && panel.congratulationText!.owner.activeSelf);
        Assert.False(panel.notFistOkButton!.owner.activeSelf);
        // The trophy is on the wall while the ceremony panel is still open, so the record does not
        // depend on the OK button.
        var model = wall.GetWallOfFameModelByRewardType(0);
        Assert.Equal((id, seq), (model.rewardedMovieSeriesIds![0], model.rewardedMovieSeqs![0]));

        panel.Close();
        var wallPanel = Panel.Open<WallOfFamePanel>(MovieRecordNomineeManager.WallOfFamePanelName)!;
        host.Step(2);
        var before = DataManager.instance!.diamonds.Value;
        var page = wallPanel.wallOfFameInfoPage!;
        Assert.False(page.owner.activeSelf);
        // The first click claims the diamonds and leaves the page shut. The repeat must open the
        // page without paying again, and the click on slot 1, which has no trophy, must neither
        // pay nor replace the film shown.
        wallPanel.OnClickedRewardButton(0, 0);
        Assert.False(page.owner.activeSelf);
        wallPanel.OnClickedRewardButton(0, 0);
        wallPanel.OnClickedRewardButton(0, 1);
        host.RunFor(4);
        Assert.Equal(before + WallOfFameConfigManager.instance!.GetRewardDiamond(0, 0), DataManager.instance.diamonds.Value);
        Assert.Equal(1, wall.GetWallOfFameModelState(0, 0));
        Assert.True(page.owner.activeSelf);
        Assert.Equal(MovieRecordManager.instance!.GetMoveNameByNameSeriesIdAndSeq(id, seq), page.movieNameText!.text);
        Assert.Equal(Localization.GetText("Festival1Reward1"), page.titleText!.text);
        Assert.Equal(Localization.GetText("You"), page.diractorNameText!.text);
        Assert.Equal(WallOfFameInfoPage.Dashes, page.actorNameText!.text);
        Assert.Equal("50.0%", page.criticsPointText!.text);
        // Series -1 matches no film, so the name and the rating must fall back to their dashes
        // instead of keeping the last film's values.
        wallPanel.OpenWallOfFameInfoPage(-1, 0);
        Assert.Equal((WallOfFameInfoPage.Dashes, "--"), (page.movieNameText.text, page.audiencePointText!.text));
        page.closeButton!.onClick.Invoke();
        Assert.False(page.owner.activeSelf);
    }

    [Fact]
    public void The_awards_list_has_a_row_per_festival_won_with_its_films_and_a_tile_opens_the_card()
    {
        var empty = Panel.Open<AwardsPanel>("AwardsPanel")!;
        host.Step(2);
        Assert.Equal(0, empty.m_AwardsController!.GetNumberOfCells());
        Assert.True(empty.m_AwardsController.emptyState!.activeSelf);
        empty.Close();
        host.RunFor(1);

        var films = new[] { Film(1, 100), Film(2, 200), Film(3, 300) };
        // Types 0 and 2 get trophies and type 1 none, so the list must skip Festival2: type 0
        // reads Festival1 and type 2 reads Festival3.
        wall.AddWallOfFameRecord(0, films[0].id, films[0].seq);
        wall.AddWallOfFameRecord(0, films[1].id, films[1].seq);
        wall.AddWallOfFameRecord(2, films[2].id, films[2].seq);
        var panel = Panel.Open<AwardsPanel>("AwardsPanel")!;
        host.Step(3);
        var rows = panel.m_AwardsController!.scrollView!.rows.Select(r => r.GetComponent<AwardCell>()!).ToList();
        Assert.Equal([Localization.GetText("Festival1"), Localization.GetText("Festival3")], rows.Select(r => r.m_Title!.text));
        Assert.Equal("2", rows[0].m_AwardCount!.text);
        Assert.Equal([true, true, false, false, false], rows[0].m_Grids.Select(g => g.owner.activeSelf));
        Assert.False(panel.m_Detial!.owner.activeSelf);
        // Tile 1 is the second trophy of type 0, hence films[1] and the title key
        // Festival1Reward2, both numbers being one above their index.
        rows[0].m_Grids[1].m_ClickBtn!.onClick.Invoke();
        Assert.True(panel.m_Detial.owner.activeSelf);
        Assert.Equal(MovieRecordManager.instance!.GetMoveNameByNameSeriesIdAndSeq(films[1].id, films[1].seq), panel.m_Detial.m_FilmNameText!.text);
        Assert.Equal(Localization.GetText("Festival1Reward2"), panel.m_Detial.m_AwardNameText!.text);
        Assert.Equal("50%", panel.m_Detial.m_CriticsRatingText!.text);
        // A film shot with nobody in its cast says so rather than leaving the line blank.
        Assert.Equal(WallOfFameInfoPage.Dashes, panel.m_Detial.m_ActorText!.text);
    }

    public void Dispose() => host.Dispose();
}
