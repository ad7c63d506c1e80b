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
}
