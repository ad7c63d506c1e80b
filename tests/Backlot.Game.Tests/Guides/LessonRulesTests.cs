using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Tests.Playthrough;

namespace Backlot.Game.Tests.Guides;

public class LessonRulesTests
{
    static Save Flags(string name, params (string key, bool value)[] flags) => new(name, _ =>
    {
        foreach (var (key, value) in flags) VxPrefs.SetBool(key, value, true);
    });

    /// <summary>A restart after studio 1 was bought takes it back for the lesson, and pays its price back, once.</summary>
    [Fact]
    public void A_restarted_unlock_lesson_takes_studio_1_back_and_refunds_its_price()
    {
        using var game = Playthrough.Playthrough.From(Saves.Fresh);
        var player = new GuidedPlayer(game);
        player.Until(() => GuideStateManager.instance!.UnlockPhotoStudio, "the purchase");
        game.RunFor(0.5);
        double afterPurchase = GameHelper.CoinBalance;
        Assert.Equal(1, ObservableProperty<double>.GetValue(UnlockPhotoStudioGuide.Studio1Unlock));

        game.Kill().Restart().RunFor(2);
        Assert.Equal(0, ObservableProperty<double>.GetValue(UnlockPhotoStudioGuide.Studio1Unlock));
        Assert.Equal(afterPurchase + 500, GameHelper.CoinBalance);
        game.Kill().Restart().RunFor(2);
        Assert.Equal(afterPurchase + 500, GameHelper.CoinBalance);

        player.Until(() => GuideStateManager.instance!.UnlockPhotoStudioGuideFinish.Value, "the unlock lesson");
        Assert.Equal(1, ObservableProperty<double>.GetValue(UnlockPhotoStudioGuide.Studio1Unlock));
    }

    /// <summary>The box-office lesson is dormant on a fresh store; from a store where it starts it runs through in a few frames.</summary>
    [Fact]
    public void The_box_office_lesson_runs_through_from_a_store_where_it_starts()
    {
        using var game = Playthrough.Playthrough.From(Saves.AfterTutorials);
        var g = GuideStateManager.instance!;
        GameDataManagerFilms(1);
        g.Guide4Finish.Value = false;
        var player = new GuidedPlayer(game);
        player.Until(() => g.Guide4Finish.Value, "the box-office lesson", 60);
        Assert.True(g.CheckGuide4Finish.Value);
        Assert.True(g.endGuide6.Value || g.Guide4Finish.Value);
        game.RunFor(1);
        Assert.Null(GuideManager.instance!.current);
    }

    static void GameDataManagerFilms(int films) => Backlot.Game.Shell.Tables.GameDataManager.instance!.FirstFilmStudioMovieCounts.Value = films;

    /// <summary>
    /// The audition lesson waits for its button; the cleaning-upgrade lesson reads the cleaning area's first item at
    /// level 1 or less, and neither asks for a props item no table has.
    /// </summary>
    [Fact]
    public void The_audition_and_cleaning_upgrade_lessons_start_only_when_they_can_finish()
    {
        using var game = Playthrough.Playthrough.From(Flags("audition unlocked", [.. Saves.TutorialFlags.Select(f => (f, true)),
            ("guide10Finish", false), ("guide11Finish", false), ("guide11CheckFinish", false)]));
        var g = GuideStateManager.instance!;
        var audition = GuideManager.instance!.allGuides.OfType<Guide10>().Single();
        Assert.False(audition.Check());
        Assert.True(ObservableProperty<double>.IsRegistered(Guide11.CleaningTools));
        Assert.False(ObservableProperty<double>.IsRegistered("Scenes1CleanGroupConfig.Props1Effect"));
        var cleaning = GuideManager.instance.allGuides.OfType<Guide11>().Single();
        Assert.False(cleaning.Check());
        game.RunFor(2);
        Assert.Null(GuideManager.instance.current);
        Assert.True(g.firstGuide10.Value);
    }

    /// <summary>
    /// With two studios and studio 2's first shoot done, the cleaning-upgrade lesson leads into the cleaning area's own
    /// panel even when a studio's panel opened as it began (that panel would cover the hole for good), and its hand
    /// buys one level of the cleaning tools.
    /// </summary>
    [Fact]
    public void The_cleaning_upgrade_lesson_leads_to_the_cleaning_area_past_an_open_studio_panel()
    {
        using var game = Playthrough.Playthrough.From(new Save("two studios", _ =>
        {
            foreach (var flag in Saves.TutorialFlags) VxPrefs.SetBool(flag, flag is not ("guide11Finish" or "guide11CheckFinish"), true);
            VxPrefs.SetDouble(UnlockPhotoStudioGuide.Studio1Unlock, 1, true);
            VxPrefs.SetDouble("Scenes1Studio2Config.UnlockMoneyRequired", 1, true);
        }));
        Game.Studio.Cycle.PhotostudioStatesManager.instance!.photostudioCurrentStates[1].Value = 2;
        var lesson = GuideManager.instance!.allGuides.OfType<Guide11>().Single();
        game.RunUntil(() => lesson.owner.activeSelf, "the cleaning-upgrade lesson starting", 5);
        Game.Studio.Staffing.LotLinks.Screens(game.runtime).OpenStudioPanel("Scenes1Studio2Config", 2);
        double before = ObservableProperty<double>.GetValue(Guide11.CleaningTools);

        new GuidedPlayer(game).Until(() => GuideStateManager.instance!.guide11Finish.Value, "the cleaning-upgrade lesson", 60);
        Assert.Null(lesson.gaveUpAt);
        Assert.Equal(before + 1, ObservableProperty<double>.GetValue(Guide11.CleaningTools));
    }
}
