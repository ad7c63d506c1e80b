/*
 * Plays the studio upgrade page through a ScreenPlay and checks that the level, coins, price,
 * icons and profit line agree after an upgrade. A test first sets up the saved state it needs,
 * such as unlocks, level and coins, then opens the page, because the page is expected to show that
 * state from its first frame. UpgradePage does the opening and the tab change for the photo
 * studio, and Detail gives the part of the panel that holds the button. Expected prices come from
 * the game data through Cost, so they follow the configuration instead of being written out here.
 */
using Backlot.Engine.Resources;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Tests.Screens;

public class UpgradePageTests
{
    const string Camera = "Scenes1Studio1Config.Upgrade1Effect";

    /// <summary>
    /// Gives the price of going from this level to the next. GameData.instance is used without a
    /// null check, so it has to be set by then; the tests that call this create their ScreenPlay
    /// first.
    /// </summary>
    static double Cost(int level) => GameData.instance!.GetGameDataCostValue(Camera, level);

    static PhotostudioUpgradeItemDetail Detail(PhotostudioPanel panel) => panel.photostudioUpgradeItemDetail!;

    static PhotostudioPanel UpgradePage(ScreenPlay play)
    {
        var panel = play.Studio("Scenes1Studio1Config", 1);
        play.Tap(panel.owner.Find("Window/Tabs/UpgradeTab")!).Wait(0.3);
        return panel;
    }

    [Fact]
    public void Holding_upgrade_across_a_milestone_changes_the_level_price_icon_and_profit_line_together()
    {
        using var play = new ScreenPlay();
        // Pays for exactly four upgrades, 9 to 10, 10 to 11, 11 to 12 and 12 to 13, with 5 coins
        // over. The two-second hold below clicks four times, so the level must end at 13 and the
        // balance at 5.
        double start = Cost(9) + Cost(10) + Cost(11) + Cost(12) + 5;
        play.Unlock(1).Level(Camera, 9).Coins(start);
        var panel = UpgradePage(play);
        var detail = Detail(panel);
        // Kept from before the hold, so that the later check can show the sprite was really
        // replaced.
        var icon = detail.itemIcon!.sprite;

        // A first click at half a second, the hold's repeats at 1.5 s and 1.8 s, and one more at the release.
        play.Hold(detail.upgradeBtn!.owner, 2.0);

        Assert.Equal(13, ScreenPlay.LevelOf(Camera));
        Assert.Equal(5, GameHelper.CoinBalance);
        Assert.Equal(Cost(13).ToBigNumber(), detail.price!.text);
        Assert.NotSame(icon, detail.itemIcon.sprite);
        Assert.Same(play.runtime.Resources.Load<Sprite>("Sprites/Upgrades/Stage1Camera_Lv1"), detail.itemIcon.sprite);
        Assert.Equal("3/15", detail.lvs!.text);
        // Asked of the profit manager after the upgrades, so the label is compared with the
        // current figure and a label left at level 9 would fail.
        double profit = ProfitManager.instance!.GetProfitPerSecond("Scenes1Studio1Config", 1);
        Assert.Equal(GameHelper.StringFormat("{0}/S", profit.ToBigNumber()), panel.m_ProfitText!.text);
        var card = panel.owner.Find("Window/Pages/Content/UpgradePage/Cards/ItemCard0")!.GetComponent<PhotoStudioItemCard>()!;
        Assert.Equal("LV: 13", card.lv!.text);
        Assert.Same(detail.itemIcon.sprite, card.icon!.sprite);
    }

    [Fact]
    public void A_tap_without_the_coins_buys_nothing_and_the_last_level_hides_the_button()
    {
        using var play = new ScreenPlay();
        double max = GameData.instance!.GetGameDataMaxLevel(Camera);
        // One level below the last, with one coin less than the final upgrade costs, so the first
        // tap must change nothing.
        play.Unlock(1).Level(Camera, (int)max - 1).Coins(Cost((int)max - 1) - 1);
        var panel = UpgradePage(play);
        var detail = Detail(panel);
        // Opened past the first milestone, the card shows the same item as the detail.
        var card = panel.owner.Find("Window/Pages/Content/UpgradePage/Cards/ItemCard0")!.GetComponent<PhotoStudioItemCard>()!;
        Assert.Same(detail.itemIcon!.sprite, card.icon!.sprite);
        play.Tap(detail.upgradeBtn!.owner);
        Assert.Equal(max - 1, ScreenPlay.LevelOf(Camera));

        // Brings the balance to exactly the price. The purchase must go through at equality and
        // leave 0.
        GameHelper.CoinEarn(1);
        play.Tap(detail.upgradeBtn.owner);
        Assert.Equal(max, ScreenPlay.LevelOf(Camera));
        Assert.False(detail.upgradeBtn.owner.activeSelf);
        Assert.True(detail.finishGo!.activeSelf);
        Assert.Equal(0, GameHelper.CoinBalance);
    }

    [Fact]
    public void The_cleaning_crew_saves_time_a_shorter_percentage_under_the_clock()
    {
        using var play = new ScreenPlay();
        var panel = play.Studio("Scenes1CleanGroupConfig", 7);
        // Selects the second card, since the detail shows one item at a time and the assertions
        // below are about this one.
        play.Tap(panel.owner.Find("Window/Pages/Content/UpgradePage/Cards/ItemCard1/Icon")!).Wait(0.3);
        var detail = Detail(panel);
        // Both parts must be negative percentages with two decimals: the current saving, then the
        // coloured one after the plus sign.
        Assert.Matches(@"^-\d+\.\d\d%\+ <color=#10C565>-\d+\.\d\d%</color>$", detail.cost!.text);
        Assert.Same(detail.timeSprite, detail.contentIcon!.sprite);
        Assert.StartsWith("-", panel.m_ProfitText!.text);
        Assert.Same(panel.timeProfit, panel.m_profitIcon!.sprite);
        Assert.False(panel.owner.Find("Window/Tabs/StaffTab")!.activeSelf);
    }
}
