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
}
