/*
 * Clicks the studio debug buttons and checks that a prop group switches at once, while an actor's
 * switch waits for the next income tick.
 */
using Backlot.Game.DevTools.Studio;
using Backlot.Game.Tests.Toolkit;
using Backlot.TestScenes;
using Backlot.TestScenes.Studio;

namespace Backlot.Game.Tests.Developer;

public class StudioDebugTests
{
    [Fact]
    public void Prop_groups_switch_at_once_and_actors_at_the_next_fake_income()
    {
        using var game = new ToolkitGame(rt =>
        {
            DevScenes.Register(rt);
            rt.Scenes.LoadNow(StudioDebugScene.Name);
        });
        TestUi? ui = null;
        // The studio takes a while to appear, so this polls every quarter second, for up to ten
        // seconds.
        for (int i = 0; i < 40 && ui == null; i++) ui = game.Wait(0.25).runtime.FindObjectOfType<TestUi>();
        Assert.NotNull(ui);
        game.Wait(0.2);
        var studio = ui!.photostudio!;
        int roleId = studio.allRoles[0].roleId;
        Assert.Equal("已开启\n物品组0", ui.stuffButtonTexts[0].text);

        game.Click(ui.stuffButtons[0].owner).Wait(0.2);
        Assert.False(studio.GetStuffGroupState(0));
        Assert.Equal("已关闭\n物品组0", ui.stuffButtonTexts[0].text);

        game.Click(ui.roleButtons[0].owner).Wait(0.2);
        // The label says "will close" while the actor is still active: the click just records a
        // pending change.
        Assert.Equal("将关闭\n演员" + roleId, ui.roleButtonTexts[0].text);
        Assert.True(studio.allRoles[0].owner.activeSelf);

        // One interval pays 100 coins and applies the pending change, so label and actor now
        // agree.
        game.Wait(ui.earnInterval);
        Assert.Equal(100, ui.totalCoins);
        Assert.Equal("已关闭\n演员" + roleId, ui.roleButtonTexts[0].text);
        Assert.False(studio.allRoles[0].owner.activeSelf);
    }
}
