/*
 * Follows the callback of RewardPanel through each way its popup can end, and through a second
 * reward opened while one is showing. Each test counts callback runs in a local counter, so a
 * double payment shows as 2 and a lost one as 0. Time moves only through world.Run, which makes
 * the moment of payment checkable too.
 */
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Releases;

public class RewardPopupTests
{
    static IReward[] Coins(string count) => [new CommonReward(null, count)];

    static void Click(ReleaseWorld world, string name)
    {
        var panel = Panel.GetExist<RewardPanel>(RewardPanel.Name)!;
        var target = Find(panel.owner, name)!;
        // The click goes to the centre of the control's rectangle through the host's pointer, not
        // straight to its handler.
        world.host.Click(target.GetComponent<UiRect>()!.viewRect.center);
    }

    /// <summary>
    /// Searches depth first and returns the first match, so of two objects with the same name the
    /// earlier branch wins.
    /// </summary>
    static SceneObject? Find(SceneObject root, string name)
    {
        if (root.name == name) return root;
        for (int i = 0; i < root.childCount; i++)
            if (Find(root.GetChild(i), name) is { } found) return found;
        return null;
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("close")]
    [InlineData("escape")]
    [InlineData("by itself")]
    public void A_shown_reward_is_paid_once_however_its_popup_ends(string ending)
    {
        using var world = new ReleaseWorld();
        world.Run(0.5);
        int paid = 0;
        Assert.NotNull(RewardPanel.Open(() => paid++, Coins("+100")));
        world.Run(0.5);
        Assert.Equal(0, paid);
        // "by itself" matches no case, which leaves the popup to its own timer.
        switch (ending)
        {
            case "claim": Click(world, "ClaimButton"); break;
            case "close": Click(world, "Close"); break;
            case "escape": world.host.Key(Key.Escape); break;
        }
        world.Run(0.3);
        // Well before the popup would close by itself, the control or the key has ended it.
        Assert.Equal(ending == "by itself" ? 0 : 1, paid);
        world.Run(3);

        Assert.Equal(1, paid);
        Assert.False(Panel.IsOpened(RewardPanel.Name));
        // Escape after the end must not reach the finished popup and pay again.
        world.host.Key(Key.Escape);
        world.Run(1);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_reward_replaced_by_another_is_paid_then_and_the_same_reward_opened_twice_pays_once()
    {
        using var world = new ReleaseWorld();
        world.Run(0.5);
        int first = 0, second = 0;
        // Both openings share this one array; the second neither pays nor adds a payment, so first
        // ends at 1.
        var rewards = Coins("+5");
        RewardPanel.Open(() => first++, rewards);
        world.Run(0.3);
        RewardPanel.Open(() => first++, rewards);
        world.Run(0.3);
        Assert.Equal(0, first);
        RewardPanel.Open(() => second++, Coins("+7"));
        world.Run(0.1);
        Assert.Equal((1, 0), (first, second));
        world.Run(3);

        Assert.Equal((1, 1), (first, second));
    }
}
