/*
 * Opens the developer scenes in a ToolkitGame and uses them through simulated clicks. Each test
 * registers the scenes with the runtime, loads one by name, and lets game time pass before it
 * looks for objects, since their content needs some frames to appear.
 */
using Backlot.Game.DevTools.Widgets;
using Backlot.Game.Services.Social;
using Backlot.Game.Tests.Toolkit;
using Backlot.Game.Toolkit.Widgets;
using Backlot.TestScenes;
using Backlot.TestScenes.Toolkit;

namespace Backlot.Game.Tests.Developer;

public class DevSceneTests
{
    /// <summary>
    /// The cases come from the scene list itself, so a scene added to DevScenes.all is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Names() => [.. DevScenes.all.Select(s => s.name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_developer_scene_opens_and_runs(string name)
    {
        using var game = new ToolkitGame(rt =>
        {
            DevScenes.Register(rt);
            rt.Scenes.LoadNow(name);
        });
        game.Wait(2);
        Assert.True(game.runtime.Scenes.loaded.Count > 0);
    }

    [Fact]
    public void Thumbnail_items_show_their_pictures_hide_missing_ones_and_pick_the_avatar()
    {
        using var game = new ToolkitGame(rt =>
        {
            DevScenes.Register(rt);
            rt.Scenes.LoadNow(ThumbsScene.Name);
        });
        game.Wait(0.5);
        var rows = game.runtime.FindObjectsOfType<TestListItem>().OrderBy(r => r.index).ToList();
        var second = rows.Single(r => r.index == 1);
        Assert.Equal("2", second.nameText!.text);
        // Indexes start at 0 and each row holds four pictures, so row 1 begins at 1 * 4 + 1 = 5
        // and its label says "2".
        Assert.Equal(["thumbs/5", "thumbs/6", "thumbs/7", "thumbs/8"], second.thumbs.Select(t => t.sprite!.name));
        var last = rows.Single(r => r.index == 3);
        // Row 3 would hold pictures 13 to 16. The last two do not exist, and their thumbs are
        // switched off.
        Assert.Equal([true, true, false, false], last.thumbs.Select(t => t.owner.activeSelf));

        var cell = game.runtime.FindObjectsOfType<TestGridItem>().Single(c => c.index == 2);
        Assert.Equal("3", cell.nameText!.text);
        game.Click(cell.owner).Wait(0.2);
        // The click stores the picture's name as the player's avatar: index 2 is thumbs/3.
        Assert.Equal("thumbs/3", SocialManager.instance!.playerAvatarName.Value);
    }

    [Fact]
    public void The_heal_and_hurt_buttons_move_the_bar_by_their_amounts()
    {
        using var game = new ToolkitGame(rt =>
        {
            DevScenes.Register(rt);
            rt.Scenes.LoadNow(HealthBarScene.Name);
        });
        game.Wait(0.3);
        var bar = game.runtime.FindObjectOfType<HealthBar>()!;
        game.Click(game.runtime.FindObjectOfType<TestHurtButton>()!.owner).Wait(0.2);
        // The order of the clicks matters: the hurt brings the bar to 70, and the heal of 25 then
        // ends at 95, a sum that shows on the bar whole.
        Assert.Equal(70, bar.hp);
        game.Click(game.runtime.FindObjectOfType<TestHealButton>()!.owner).Wait(0.2);
        Assert.Equal(95, bar.hp);
    }
}
