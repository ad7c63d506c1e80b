using Backlot.Game.Core.Properties;
using Backlot.Game.Guides;
using Backlot.TestScenes.Autoplay;

namespace Backlot.Game.Tests.Playthrough;

/// <summary>The first quarter hour of a new game, played by pointer alone as ./dev autoplay plays it.</summary>
public class AutoplayTests
{
    static readonly string[] FirstLessons =
    [
        nameof(UnlockPhotoStudioGuide), nameof(UpDirGuide), nameof(Guide3), nameof(FollowDirectorRestGuide),
        nameof(UpgradeRestRoomGuide), nameof(Guide6), nameof(Guide5),
    ];

    [Fact]
    public void From_an_empty_store_the_first_quarter_hour_finishes_the_first_lessons_films_and_buys_studio_2()
    {
        using var player = new Autoplayer(1, null, new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        player.PlayUntil(15 * 60);
        var t = player.timeline;
        string seen = string.Join("\n", t.milestones);

        foreach (var lesson in FirstLessons)
            Assert.True(t.When("lesson", lesson) is <= 10 * 60, $"{lesson} was not finished within ten minutes:\n{seen}");
        Assert.True(t.When("lesson", nameof(Guide6)) is <= 6 * 60, "the studio-upgrade lesson took over six minutes:\n" + seen);
        Assert.True(t.When("films", "5 films") is <= 10 * 60, "studio 1 made fewer than five films in ten minutes:\n" + seen);
        Assert.True(t.When("studio", "studio 2 bought") is { } second && second <= 12 * 60, "studio 2 was not bought within twelve minutes:\n" + seen);
        Assert.True(t.missions >= 4, "fewer than four missions were claimed:\n" + seen);
        Assert.True(t.earned > 20_000, "the first quarter hour earned only " + t.earned);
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
