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
    readonly HeadlessHost host = new(new HostOptions { seed = 5, fps = 10, boot = Boot });

    static void Boot(Runtime runtime)
    {
        runtime.Services.Set(new LanguageSettings { testLanguage = SystemLanguage.English });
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
        int id = MovieRecordManager.GetMovieSeriesId(1, script);
        return (id, MovieRecordManager.instance!.AddMovieRecord(id, 0, [0], 1000, 50, 50, earn));
    }

    T Open<T>(string name, int type) where T : Panel
    {
        host.RunFor(0.5);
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
        host.RunFor(2.2);
        Assert.Contains("00:10", panel.rewardDescText!.text);
        panel.okButton!.onClick.Invoke();
        Assert.True(cycle.isCountdownRunning);
        Assert.Equal(cycle.nomineeDuration, cycle.remainRewardTime, 0.5f);
    }

    [Fact]
    public void A_losing_film_far_down_shows_in_the_last_row_with_the_more_marker_and_wins_nothing()
    {
        Film(1, 1);
        var panel = Open<MovieRewardPanel>(MovieRecordNomineeManager.CeremonyPanelName, 0);
        Assert.False(panel.rewardBg5!.activeSelf);
        Assert.True(panel.moreRewardBg!.activeSelf && panel.rewardBgLast!.activeSelf && panel.rewardMovieTextYouLast!.activeSelf);
        Assert.True(int.Parse(panel.rewardMovieRankLast!.text, System.Globalization.CultureInfo.InvariantCulture) > panel.rewardBg1To4.Length + 1);
        Assert.DoesNotContain(panel.rewardMovieTextYou1To4, y => y.activeSelf);
        host.RunFor(3);
        Assert.True(panel.notFistOkButton!.owner.activeSelf);
        Assert.False(panel.fistOkButton!.owner.activeSelf || panel.congratulationText!.owner.activeSelf);
        Assert.Equal(0, wall.TrophyCount(0));
        Assert.False(cycle.isNominationOpen);
    }

    [Fact]
    public void A_winning_film_is_first_celebrated_and_recorded_and_its_diamonds_pay_once()
    {
        var (id, seq) = Film(1, 1e15);
        var panel = Open<MovieRewardPanel>(MovieRecordNomineeManager.CeremonyPanelName, 0);
        Assert.True(panel.rewardMovieTextYou1To4[0].activeSelf);
        Assert.True(panel.rewardBg5!.activeSelf);
        host.RunFor(3);
        Assert.True(panel.fistOkButton!.owner.activeSelf && panel.congratulationText!.owner.activeSelf);
        Assert.False(panel.notFistOkButton!.owner.activeSelf);
        var model = wall.GetWallOfFameModelByRewardType(0);
        Assert.Equal((id, seq), (model.rewardedMovieSeriesIds![0], model.rewardedMovieSeqs![0]));

        panel.Close();
        var wallPanel = Panel.Open<WallOfFamePanel>(MovieRecordNomineeManager.WallOfFamePanelName)!;
        host.Step(2);
        var before = DataManager.instance!.diamonds.Value;
        wallPanel.OnClickedRewardButton(0, 0);
        wallPanel.OnClickedRewardButton(0, 0);
        wallPanel.OnClickedRewardButton(0, 1);
        host.RunFor(4);
        Assert.Equal(before + WallOfFameConfigManager.instance!.GetRewardDiamond(0, 0), DataManager.instance.diamonds.Value);
        Assert.Equal(1, wall.GetWallOfFameModelState(0, 0));
    }

    public void Dispose() => host.Dispose();
}
