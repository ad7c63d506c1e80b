/*
 * Checks the investment payout and the reading of HTTP dates. The payout is tested twice: as a
 * plain calculation from the stored amounts and the number of videos, and through the panel, where
 * closing during the count-up must not lose money. The date test turns the local time it gets back
 * into UTC, so it holds in whatever time zone the host runs.
 */
using Backlot.Game.Progression.Invest;
using Backlot.Game.Services.Time;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Progression;

public class InvestAndTimeTests
{
    /// <summary>Videos watched, and what collecting pays: one video coins only, two or three diamonds too, five or six the card.</summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    [InlineData(6, true, true)]
    public void A_collection_pays_what_the_videos_unlocked(int videos, bool diamonds, bool card)
    {
        using var host = ProgressionGame.Host();
        host.Step();
        var d = GameDataManager.instance!;
        d.investCoin1Num.Value = 3000;
        if (videos >= 2) d.investDiamon1Num.Value = 35;
        if (videos >= 3) d.investCoin2Num.Value = 6000;
        if (videos >= 4) d.investDiamon2Num.Value = 70;
        // The staff card is stored in every case, so the card flag has to come from the number of
        // videos and not from the card being present.
        d.investItem4StaffId.Value = 4;
        d.investItem4StaffType.Value = 1;
        var payout = InvestPayout.From(d, videos);
        // Steps add up: three videos give 3000 + 6000 = 9000 coins, and four give 35 + 70 = 105
        // diamonds.
        Assert.Equal((videos >= 3 ? 9000 : 3000, diamonds, card), (payout.coins, payout.diamondStep, payout.card));
        if (diamonds) Assert.Equal(videos >= 4 ? 105 : 35, payout.diamonds);
    }

    [Fact]
    public void Collect_works_once_and_leaving_during_the_run_pays_the_rest_at_once()
    {
        using var host = ProgressionGame.Host(r => { _ = PanelController.instance; });
        host.Step();
        var d = GameDataManager.instance!;
        d.investNum.Value = 4;
        // Dated two minutes back so that the investment has already finished when the panel opens.
        d.investCountTimeNum.Value = host.runtime.platform.localNow.AddMinutes(-2);
        d.isRuningInvest = true;
        d.investCoin1Num.Value = 3000;
        d.investDiamon1Num.Value = 35;
        d.investCoin2Num.Value = 6000;
        d.investDiamon2Num.Value = 70;
        double diamonds = GameHelper.DiamondBalance, coins = GameHelper.CoinBalance;
        var panel = Panel.Open<InvestPanel>(InvestPanel.PanelName)!;
        host.RunFor(1);
        Assert.True(d.canReceiveInvestReward);
        panel.Collect();
        panel.Collect();
        Assert.Equal(0, d.investNum.Value);
        // Closes in the same frame as the two Collect calls, while the amounts are still running
        // up; the whole 9000 coins and 105 diamonds must arrive, once.
        panel.Close();
        host.RunFor(1);
        Assert.Equal(coins + 9000, GameHelper.CoinBalance);
        Assert.Equal(diamonds + 105, GameHelper.DiamondBalance);
        Assert.Equal((0.0, 0.0), (d.investDiamon1Num.Value, d.investDiamon2Num.Value));
    }

    /// <summary>
    /// Each row names the same instant: 08:00 at +0800 and 19:00 the day before at -0500 are both
    /// midnight UTC.
    /// </summary>
    [Theory]
    [InlineData("Mon, 01 Jan 2024 00:00:00 GMT", 0)]
    [InlineData("Mon, 01 Jan 2024 08:00:00 +0800", 0)]
    [InlineData("Sun, 31 Dec 2023 19:00:00 -0500", 0)]
    [InlineData("Mon, 01 Jan 2024 10:00:00 +10:00", 0)]
    [InlineData("Mon, 01 Jan 2024 09:30:00 GMT+0930", 0)]
    [InlineData("Sun, 31 Dec 2023 14:00:00 GMT-1000", 0)]
    public void Http_dates_read_with_any_offset(string text, int hoursFromMidnight)
    {
        using var host = ProgressionGame.Host();
        var local = VxTime.GMT2Local(text);
        var expected = new DateTime(2024, 1, 1, hoursFromMidnight, 0, 0, DateTimeKind.Utc);
        // The kind is cleared first because ConvertTimeToUtc throws when a date's kind conflicts
        // with the zone passed in.
        Assert.Equal(expected, DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), host.runtime.platform.timeZone), DateTimeKind.Utc));
        // An impossible hour gives MinValue instead of an exception.
        Assert.Equal(DateTime.MinValue, VxTime.GMT2Local("Mon, 01 Jan 2024 99:00:00 GMT"));
    }
}
