using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Tests.Studio;

namespace Backlot.Game.Tests.Shell;

/// <summary>Over the small lot tables: studio k's basic reward is 100 k, and group 2's second item adds 0.2 from the start.</summary>
public class ProfitTests
{
    const string Feature = "Scenes1Studio1Config", Zombie = "Scenes1Studio4Config";

    static (StudioLot lot, ProfitManager profit) Lot()
    {
        var lot = new StudioLot(standIn: false);
        lot.host.Step();
        return (lot, ProfitManager.instance!);
    }

    [Fact]
    public void A_films_coins_follow_the_script_the_staff_and_each_upgrade_at_once()
    {
        var (lot, profit) = Lot();
        using var _ = lot;
        Assert.Equal(120, profit.GetExpectedProfitPerMovieIfUnlocked(Feature), 9);
        lot.scripts.SetScript(1, 1);
        Assert.Equal(180, profit.GetProfit(Feature), 9);

        // Director 1 has feature +10%, actor 1 all genres +5%, actor 2 zombie -20%: a zombie skill means nothing here.
        lot.Staff(1, 1, 1, 2);
        Assert.Equal(120 * 1.15 * 1.5, profit.GetProfit(Feature), 9);
        // Studio 4 starts with one level of items 1 and 2 (10 coins each).
        lot.Staff(4, 0, 2);
        Assert.Equal((400 + 20) * 1.2 * 0.8, profit.GetExpectedProfitPerMovieIfUnlocked(Zombie), 9);

        // Level 3 of item 1: effect 30 at bonus 2.
        GameData.instance!.SetGameDataLevel(Feature + ".Upgrade1Effect", 3);
        Assert.Equal((100 + 60) * 1.2 * 1.15 * 1.5, profit.GetProfit(Feature), 9);
    }

    [Fact]
    public void A_locked_studio_earns_nothing_a_second_yet_a_film_of_it_keeps_its_value()
    {
        var (lot, profit) = Lot();
        using var _ = lot;
        var registry = GameData.instance!;
        registry.SetGameDataLevel(Feature + ".UnlockMoneyRequired", 1);
        Assert.Equal(200 * 1.2, profit.GetProfit("Scenes1Studio2Config"), 9);

        // Studio 1 alone: 120 coins over 60 s of shooting and 15 s of cleaning.
        Assert.Equal(120 / 75.0, profit.GetAllProfitPerSecond(), 9);
        Assert.Equal(0, profit.GetExpectedProfitPerMovie("Scenes1Studio2Config"));
        registry.SetGameDataLevel("Scenes1Studio2Config.UnlockMoneyRequired", 1);
        Assert.Equal(120 / 75.0 + 240 / 75.0, profit.GetAllProfitPerSecond(), 9);

        Assert.Equal(0.2, profit.GetProfitPerSecond("Scenes1Group2Config", 6), 9);
        Assert.Equal(0.25, profit.GetProfitPerSecond("Scenes1CleanGroupConfig", 7), 9);
        Assert.Equal(0, profit.GetProfitPerSecond("Scenes1LoungeGroupConfig", 8));
    }
}
