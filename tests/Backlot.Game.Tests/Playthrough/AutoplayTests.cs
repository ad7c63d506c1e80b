using Backlot.Game.Core.Properties;
using Backlot.Game.Guides;
using Backlot.TestScenes.Autoplay;

namespace Backlot.Game.Tests.Playthrough;

/// <summary>The first hour of a new game, played by pointer alone as ./dev autoplay plays it.</summary>
public class AutoplayTests
{
    static readonly string[] FirstLessons =
    [
        nameof(UnlockPhotoStudioGuide), nameof(UpDirGuide), nameof(Guide3), nameof(FollowDirectorRestGuide),
        nameof(UpgradeRestRoomGuide), nameof(Guide6), nameof(Guide5),
    ];

    [Fact]
    public void From_an_empty_store_the_first_hour_teaches_the_first_lessons_buys_studio_2_and_never_leaves_the_player_idle()
    {
        using var player = new Autoplayer(1, null, new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        player.PlayUntil(60 * 60);
        var t = player.timeline;
        string seen = string.Join("\n", t.milestones.Select(m => m.ToString()).Concat(t.Summary(player.gameSeconds)));

        foreach (var lesson in FirstLessons)
            Assert.True(t.When("lesson", lesson) is <= 6 * 60, $"{lesson} was not finished within six minutes:\n{seen}");
        Assert.True(t.When("films", "5 films") is <= 10 * 60, "studio 1 made fewer than five films in ten minutes:\n" + seen);
        Assert.True(t.When("studio", "studio 2 bought") is >= 10 * 60 and <= 25 * 60, "studio 2 was not bought between minutes 10 and 25:\n" + seen);
        Assert.True(t.longestIdle.length <= 120, "the player had nothing to buy, claim or do for over two minutes:\n" + seen);
        Assert.True(t.missions >= 8, "fewer than eight missions were claimed:\n" + seen);
        Assert.True(t.films >= 40, "fewer than forty films in the first hour:\n" + seen);
    }

    /// <summary>The eleven lessons that start in the shipped game (the box-office and assign-director lessons never do).</summary>
    static readonly string[] AllLessons =
    [
        .. FirstLessons, nameof(Guide10), nameof(Guide11), nameof(Guide7), nameof(Guide9),
    ];

    /// <summary>
    /// From an empty store the player finishes every lesson by following its holes and hands, playing normally in
    /// between: the audition's lesson comes at the first studio's third film and the cleaning upgrade's with studio 2's
    /// first. The 15th and 45th films of the first studio take hours, so its count is moved to one short of each.
    /// No lesson gives up and none is restarted as stuck; after them a restart replays none and keeps every level.
    /// </summary>
    [Fact]
    public void From_an_empty_store_the_player_finishes_all_eleven_lessons_and_a_restart_replays_none()
    {
        using var player = new Autoplayer(1, null, new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        var t = player.timeline;
        string Seen() => string.Join("\n", t.milestones);
        bool Done(params string[] lessons) => lessons.All(t.lessons.Contains);

        Assert.True(player.PlayUntil(() => Done([.. FirstLessons, nameof(Guide10), nameof(Guide11)]), 40 * 60), "the first nine lessons were not finished:\n" + Seen());
        var films = Game.Shell.Tables.GameDataManager.instance!.FirstFilmStudioMovieCounts!;
        films.Value = Math.Max(films.Value, GuideStateManager.instance!.unlockCardGuide - 1);
        Assert.True(player.PlayUntil(() => Done(nameof(Guide7)), player.gameSeconds + 20 * 60), "the hire-director lesson was not finished:\n" + Seen());
        films.Value = Math.Max(films.Value, GuideStateManager.instance!.unlockwallGuide - 1);
        Assert.True(player.PlayUntil(() => Done(nameof(Guide9)), player.gameSeconds + 20 * 60), "the awards lesson was not finished:\n" + Seen());
        Assert.DoesNotContain(t.milestones, m => m.kind is "gave up" or "restart");

        var levels = LevelsNow();
        player.host.Kill();
        player.host.Restart();
        player.host.RunFor(5);
        Assert.Null(GuideManager.instance!.current);
        Assert.All(AllLessons, lesson => Assert.True(Game.Core.Persistence.VxPrefs.GetBool(lesson, false, true), lesson + " is not stored as done"));
        Assert.Equal(levels, LevelsNow());
    }

    static readonly string[] Areas =
    [
        "Scenes1Studio1Config", "Scenes1Studio2Config", "Scenes1Studio3Config", "Scenes1Studio4Config", "Scenes1Group1Config", "Scenes1Group2Config",
        "Scenes1CleanGroupConfig", "Scenes1LoungeGroupConfig",
    ];

    /// <summary>Every upgrade item's level, by its key.</summary>
    static Dictionary<string, double> LevelsNow() =>
        (from area in Areas from kind in new[] { "Upgrade", "Props" } from n in Enumerable.Range(1, 4) select area + "." + kind + n + "Effect")
            .Where(ObservableProperty<double>.IsRegistered).ToDictionary(k => k, ObservableProperty<double>.GetValue);
}
