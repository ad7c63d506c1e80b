/*
 * Drives the offline earnings panels from opening to payout on a headless game whose coin grants
 * go into a list instead of the wallet. Start boots the services the panels need, and Away then
 * sets the time away directly, so no clock has to move. The tests open a panel, make a choice, run
 * frames until the payout has come through, and compare the list with the amount owed. They also
 * cover the count-up of the numbers, amounts above the int range, and a queued panel whose
 * earnings have gone.
 */
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Progression.Grants;
using Backlot.Game.Progression.Offline;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Messages;
using Backlot.Game.Shell.Time;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Progression;

/// <summary>Both forms of the welcome-back panel over ten hours away, with the studio earning.</summary>
public class OfflinePanelTests
{
    sealed class Paid
    {
        /// <summary>
        /// Keeps each payment separately, so a test sees a double payment as a second entry and not
        /// just as a larger sum.
        /// </summary>
        public readonly List<double> coins = [];
    }

    static Engine.Testing.HeadlessHost Start(Paid paid) =>
        ProgressionGame.Host(r =>
        {
            new SceneObject("MessageManager").AddComponent<MessageManager>();
            new SceneObject("UserCategoryManager").AddComponent<UserCategoryManager>();
            VxAds.UseDummySources(false);
            VxAds.Initialize();
            // Gives the studio an income; with none, the time away would be worth nothing and the
            // check in Away would fail.
            GameData.instance!.SetGameDataLevel("Scenes1Studio1Config.UnlockMoneyRequired", 1);
            OfflineTimeManager.instance!.useSystemTime = true;
            _ = PanelController.instance;
            new SceneObject("Offline").AddComponent<OfflineEarnings>();
            // Replaces the coin grant with a recorder. Diamonds are not replaced, so their balance
            // is still read from the wallet.
            r.Services.Get<ProgressionGrants>().coins = (amount, _, _) => paid.coins.Add(amount);
        });

    static OfflineEarningsController Away(Engine.Testing.HeadlessHost host, double hours)
    {
        // Long enough for the stand-in reel to be ready.
        host.RunFor(10);
        // Writes the shared property that the earnings are worked out from, which stands in for a
        // real absence of that many hours.
        ObservableProperty<TimeSpan>.GetGlobal("OfflineEarningsTime")!.Value = TimeSpan.FromHours(hours);
        var earnings = OfflineEarnings.GetInstance()!;
        Assert.True(earnings.value > 0);
        return earnings;
    }

    [Theory]
    [InlineData("claim", 1)]
    [InlineData("escape", 1)]
    [InlineData("video", 2)]
    [InlineData("diamonds", 3)]
    public void Ten_hours_away_pays_the_four_hour_cap_once_by_each_choice(string choice, int multiple)
    {
        var paid = new Paid();
        using var host = Start(paid);
        var earnings = Away(host, 10);
        // Taken before the panel opens, because a claim sets the offline time back to zero.
        double owed = earnings.totalOfflineTime.TotalMinutes * earnings.earningsPerMinute;
        // Ten hours are 600 minutes, of which the cap leaves 4 * 60 = 240.
        Assert.Equal(240, earnings.totalOfflineTime.TotalMinutes);
        double diamonds = GameHelper.DiamondBalance;
        var panel = Panel.Open<OfflineEarningsPanel>(nameof(OfflineEarningsPanel))!;
        host.Step();
        // Makes the same choice twice with no wait between, as a double tap would; the second must
        // not pay or charge again.
        for (int twice = 0; twice < 2; twice++)
        {
            if (choice == "claim") panel.claimButton!.onClick.Invoke();
            else if (choice == "escape") host.Key(Key.Escape);
            else if (choice == "video") panel.getByVideoAdsButton!.onClick.Invoke();
            else panel.getByDiamondsButton!.onClick.Invoke();
        }
        // Leaves time for a video to play to its end and for the payout to follow.
        host.RunFor(40);
        // Compares the whole list, so a missing payment or an extra one fails as well as a wrong
        // amount.
        Assert.Equal([owed * multiple], paid.coins);
        // Only the diamond choice costs anything, and it costs 5 once although the button was
        // pressed twice.
        Assert.Equal(choice == "diamonds" ? diamonds - 5 : diamonds, GameHelper.DiamondBalance);
        Assert.Equal(TimeSpan.Zero, earnings.totalOfflineTime);
        Assert.False(earnings.claiming);
    }

    [Fact]
    public void The_amount_and_the_three_small_numbers_count_up_as_the_panel_opens()
    {
        using var host = Start(new Paid());
        var earnings = Away(host, 1);
        var panel = Panel.Open<OfflineEarningsPanel>(nameof(OfflineEarningsPanel))!;
        // A single frame of a sixtieth of a second catches the numbers while they are still on
        // their way up.
        host.Step(1, fps: 60);
        var counters = new[] { panel.videoMultipleText!, panel.diamondMultipleText!, panel.diamondCostText! };
        Assert.True(panel.offlineEarningsText!.value < earnings.value);
        Assert.Contains(counters, c => c.value == 0);
        host.RunFor(3);
        // After three seconds the counters rest on their final values: double for the video,
        // triple for diamonds, at a cost of 5.
        Assert.Equal((2, 3, 5), (counters[0].value, counters[1].value, counters[2].value));
        Assert.Equal(earnings.value, panel.offlineEarningsText.value);
        Assert.Equal("x2", panel.videoMultipleText!.owner.GetComponent<Engine.Ui.UiText>()!.text);
    }

    [Fact]
    public void An_hour_away_pays_half_an_hour_of_income_exactly_also_above_the_int_range()
    {
        var paid = new Paid();
        using var host = Start(paid);
        // Upgrades high enough that half an hour of income no longer fits a 32-bit integer.
        foreach (var table in new[] { "Scenes1Studio1Config", "Scenes1Studio2Config", "Scenes1Studio3Config", "Scenes1Studio4Config", "Scenes1Group1Config", "Scenes1Group2Config" })
        {
            GameData.instance!.SetGameDataLevel(table + ".UnlockMoneyRequired", 1);
            for (int k = 1; k <= 2; k++) GameData.instance!.SetGameDataLevel(table + ".Upgrade" + k + "Effect", 2000);
        }
        // Read after the upgrades are set, so it holds the raised income that the earnings are
        // based on.
        double perSecond = Game.Shell.Profit.ProfitManager.instance!.GetAllProfitPerSecond();
        var earnings = Away(host, 1);
        // An hour has 3600 seconds and time away earns at half rate, which leaves 1800 seconds of
        // income.
        double owed = 1800 * perSecond;
        // The tolerance grows with the amount, since a fixed one would be too strict for doubles
        // of this size.
        Assert.Equal(owed, earnings.value, owed * 1e-12);
        Assert.True(earnings.value > int.MaxValue, $"{earnings.value}");
        var panel = Panel.Open<OfflineEarningsPanel>(nameof(OfflineEarningsPanel))!;
        host.Step();
        panel.claimButton!.onClick.Invoke();
        host.RunFor(5);
        // Single fails unless there was exactly one payment, then hands it over for the
        // comparison.
        Assert.Equal(owed, Assert.Single(paid.coins), owed * 1e-12);
    }

    [Fact]
    public void The_income_form_closed_with_Escape_pays_once_and_queues_nothing_more()
    {
        var paid = new Paid();
        using var host = Start(paid);
        var earnings = Away(host, 1);
        double owed = earnings.value;
        Panel.Open<OfflineIncomePanel>(nameof(OfflineIncomePanel));
        host.Step();
        // The first Escape closes the panel and pays; the second comes at once and must find
        // nothing left to claim.
        host.Key(Key.Escape).Key(Key.Escape).RunFor(5);
        Assert.Equal([owed], paid.coins);
        Assert.False(earnings.claiming);
        Assert.False(Panel.IsOpened(nameof(OfflineIncomePanel)));
    }

    [Fact]
    public void A_withdrawn_offline_panel_does_not_hold_back_the_panels_queued_behind_it()
    {
        var paid = new Paid();
        using var host = Start(paid);
        host.Step();
        // A panel on top makes the requests wait in the queue.
        var onTop = Panel.Open(Game.Progression.Quests.DailyQuestPanel.PanelName)!;
        // The panel on top must be open before the earnings appear, or their panel would open at
        // once and never wait in the queue.
        var earnings = Away(host, 1);
        host.RunFor(1.5);
        Assert.Contains(PanelController.instance!.pendingPanels, p => p.name == nameof(OfflineEarningsPanel));
        // The clock went back: the earnings are gone, and so is their panel's place in the queue.
        earnings.OnClaimed();
        // Queued after the earnings panel was withdrawn, so it opens only if no dead entry blocks
        // the queue.
        Panel.OpenPending(Game.Progression.Rewards.RewardPanel.Name, null, true, 0);
        onTop.Close();
        host.RunFor(3);
        Assert.True(Panel.IsOpened(Game.Progression.Rewards.RewardPanel.Name));
        // Clearing the earnings without a choice on the panel pays nothing.
        Assert.Empty(paid.coins);
    }
}
