/*
 * Checks the studio list as a shop: which rows can be bought, what a purchase costs, and what the
 * list shows when opened again. Open goes through the HUD's "Studios" label, and Pressable then
 * reads a row's price button. Coins are set around the price from the game's own table, so a new
 * price doesn't break the tests.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Screens;

public class StudioListTests
{
    const string Rows = "Window/Column/Lists/Studios/Content/";

    static ManagementPanel Open(ScreenPlay play)
    {
        play.Click("Studios").Wait(0.6);
        return Panel.GetExist<ManagementPanel>("ManagementPanel")!;
    }

    static SceneObject Price(ManagementPanel panel, string row) => panel.owner.Find(Rows + row + "/Action/Price")!;

    /// <summary>
    /// A button can be interactable while its row or tab is hidden, so both conditions are needed.
    /// </summary>
    static bool Pressable(ManagementPanel panel, string row) => Price(panel, row) is { activeInHierarchy: true } p && p.GetComponent<UiButton>()!.interactable;

    [Fact]
    public void Studios_are_bought_in_order_and_the_first_locked_one_opens_as_soon_as_the_coins_cover_it()
    {
        using var play = new ScreenPlay();
        // PriceOf reads the running game's data, so the ScreenPlay has to exist first.
        double price3 = PriceOf("Scenes1Studio3Config");
        play.Unlock(1, 2).Coins(price3 - 1);
        var panel = Open(play);
        Assert.False(Pressable(panel, "Scenes1Studio3Config"));
        Assert.False(Pressable(panel, "Scenes1Studio4Config"));
        Assert.False(Price(panel, "Scenes1Studio1Config").activeInHierarchy);

        // One coin closes the gap exactly, which shows that a balance equal to the price is
        // enough.
        GameHelper.CoinEarn(1);
        play.Wait(0.2);
        Assert.True(Pressable(panel, "Scenes1Studio3Config"));
        Assert.False(Pressable(panel, "Scenes1Studio4Config"));

        // Even with coins far beyond its price, studio 4 stays shut until studio 3 is bought.
        GameHelper.CoinEarn(1e12);
        play.Wait(0.2);
        Assert.False(Pressable(panel, "Scenes1Studio4Config"));
        play.Tap(Price(panel, "Scenes1Studio3Config")).Wait(0.2);
        Assert.Equal(1, ScreenPlay.LevelOf("Scenes1Studio3Config.UnlockMoneyRequired"));
        // The balance was price3 + 1e12, so paying price3 once leaves exactly 1e12.
        Assert.Equal(1e12, GameHelper.CoinBalance);
    }

    [Fact]
    public void A_studio_still_being_built_takes_no_coins_and_closes_the_list()
    {
        using var play = new ScreenPlay();
        play.Unlock(1, 2, 3, 4).Coins(5e11);
        var panel = Open(play);
        // The row can be tapped, but the tap only closes the list: the coins stay at 5e11 and the
        // next group stays at level 0.
        play.Tap(Price(panel, "Placebo0")).Wait(0.5);
        Assert.Equal(5e11, GameHelper.CoinBalance);
        Assert.False(Panel.IsOpened("ManagementPanel"));
        Assert.Equal(0, ScreenPlay.LevelOf("Scenes1Group1Config.UnlockMoneyRequired"));
    }

    [Fact]
    public void The_list_opened_again_is_the_same_one_on_its_first_tab_with_what_the_coins_cover_now()
    {
        using var play = new ScreenPlay();
        double price3 = PriceOf("Scenes1Studio3Config");
        play.Unlock(1, 2).Coins(price3 - 1);
        var panel = Open(play);
        // The second tab is selected before closing, so a list that kept its old tab would fail
        // below.
        panel.m_ToggleControl!.m_Toggles[1].isOn = true;
        play.Wait(0.2);
        Assert.False(panel.owner.Find("Window/Column/Lists/Studios")!.activeInHierarchy);
        panel.Shutdown();
        play.Wait(1);
        Assert.False(Panel.IsOpened("ManagementPanel"));

        // The missing coin arrives while the list is closed, so opening it has to refresh the rows
        // of the reused panel.
        GameHelper.CoinEarn(1);
        var again = Open(play);
        Assert.Same(panel, again);
        Assert.True(again.owner.Find("Window/Column/Lists/Studios")!.activeInHierarchy);
        Assert.True(Pressable(again, "Scenes1Studio3Config"));
        Assert.False(Pressable(again, "Scenes1Studio4Config"));
    }

    static double PriceOf(string table) => Backlot.Game.Shell.Upgrades.GameData.instance!.GetGameDataCostValue(table + ".UnlockMoneyRequired", -1);
}
