/*
 * Checks how a coin amount is divided among icons and limited to the int range.
 */
using Backlot.Game.DevTools;

namespace Backlot.Game.Tests.Dormant;

public class GrantSharesTests
{
    /// <summary>
    /// 10000 over 20 icons is 500 each. Zero icons give a share of 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10000, 20, 500)]
    [InlineData(10000, 0, 0)]
    [InlineData(10000, -1, -10000)]
    public void Each_icon_carries_its_share_and_no_icons_means_all_at_once(int coins, int effectCount, int perIcon) =>
        Assert.Equal(perIcon, GrantShares.PerIcon(coins, effectCount));

    [Fact]
    public void Amounts_past_the_integer_range_are_held_at_its_edge()
    {
        Assert.Equal(int.MaxValue, GrantShares.Whole(1e12));
        Assert.Equal(int.MinValue, GrantShares.Whole(-1e12));
        Assert.Equal(0, GrantShares.PerIcon(1e12, 0));
    }
}
