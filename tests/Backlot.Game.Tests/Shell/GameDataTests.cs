/*
 * Checks how a table of columns becomes upgradable data: a level, a maximum, values, prices and
 * whether the next step is affordable. Register reads the Studio JSON and hands it to the
 * fixture's registry, and must run before a key is used. A key is the config type's name, a dot
 * and the column's name. Levels live in observable properties and survive a restart of the
 * fixture.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Tests.Shell;

public class GameDataTests
{
    const string Skill = "Scenes1Studio1Config.Upgrade1Effect";

    // Ten levels of item 1 (values 0, 10, 20 ...), priced 100, 200 ...; a one-row unlock priced 50.
    const string Studio = """
        {"Upgrade1Effect":[0,10,20,30,40,50,60,70,80,90],"Upgrade1Cost":[100,200,300,400,500,600,700,800,900,1000],
         "Upgrade1Bonus":[1,1,1,1,1,2,2,2,2,2],"ActorSlotExtra":[0,0,30,50],"UnlockMoneyRequired":[50]}
        """;

    static void Register(ShellFixture f) => f.registry.RegeditGameData(TableJson.Read<Scenes1Studio1Config>(Studio));

    [Fact]
    public void A_column_becomes_a_level_a_maximum_its_values_and_its_prices()
    {
        using var f = new ShellFixture();
        Register(f);
        var g = f.registry;

        Assert.Equal(0, g.GetGameDataCurrentLevel(Skill));
        // Levels count from 0, so ten rows give a maximum of 9.
        Assert.Equal(9, g.GetGameDataMaxLevel(Skill));
        Assert.Equal(2, g.GetGameDataCurrentLevel("Scenes1Studio1Config.ActorSlotExtra"));
        // A level past the table reads the last row: 25 gives the value 90 and the price 1000.
        Assert.Equal(90, g.GetGameDataValue(Skill, 25));
        Assert.Equal(1000, g.GetGameDataCostValue(Skill, 25));
        g.SetGameDataLevel(Skill, 3);
        // Level -1 stands for the current one: at level 3 the value is 30 and the price 400.
        Assert.Equal(30, g.GetGameDataValue(Skill, -1));
        Assert.Equal(400, g.GetGameDataCostValue(Skill, -1));
        g.GameDataLevelUp(Skill);
        Assert.Equal(4, ObservableProperty<double>.GetValue(Skill));

        // The second name has a registered table but no such column in the JSON. Both answer -1,
        // and levelling them up must not create a property.
        foreach (var unknown in new[] { "Nope", "Scenes1Studio1Config.Upgrade4Effect" })
        {
            Assert.Equal(-1, g.GetGameDataCurrentLevel(unknown));
            Assert.Equal(-1, g.GetGameDataMaxLevel(unknown));
            Assert.Equal(-1, g.GetGameDataValue(unknown, -1));
            Assert.Equal(-1, g.GetGameDataCostValue(unknown, 0));
            g.GameDataLevelUp(unknown);
            Assert.False(ObservableProperty<double>.IsRegistered(unknown));
        }
    }

    [Theory]
    [InlineData(11, 5)]
    [InlineData(10, 10)]
    [InlineData(4, 4)]
    public void A_stored_level_beyond_the_table_is_halved_at_the_next_start(int stored, int loaded)
    {
        var first = new ShellFixture();
        Register(first);
        // The level is stored as given, without being held to the table. On the next start 11
        // exceeds the ten rows and becomes 11 / 2 = 5, while 10 is kept although the maximum is 9.
        first.registry.SetGameDataLevel(Skill, stored);
        using var f = first.Restart();
        Register(f);
        Assert.Equal(loaded, f.registry.GetGameDataCurrentLevel(Skill));
    }

    [Fact]
    public void A_skill_is_affordable_while_the_coins_cover_its_price_below_the_maximum()
    {
        using var f = new ShellFixture(coins: 100);
        Register(f);
        f.Frame();
        var g = f.registry;
        // The price at level 0 is 100, so 99.5 falls short and exactly 100 is enough.
        f.wallet.dCoins.Value = 99.5;
        Assert.False(g.IsAffordable(Skill));
        f.wallet.dCoins.Value = 100;
        Assert.True(g.IsAffordable(Skill));
        Assert.Contains(("Studio1_1", true), f.redPoints);

        // At the maximum there is nothing left to buy, however many coins there are.
        g.SetGameDataLevel(Skill, 9);
        f.wallet.dCoins.Value = 1e40;
        Assert.False(g.IsAffordable(Skill));

        // A one-row unlock can be bought once. With 1e40 coins the price of 50 cannot be what
        // refuses it after the level-up.
        const string unlock = "Scenes1Studio1Config.UnlockMoneyRequired";
        Assert.True(g.IsAffordable(unlock));
        g.GameDataLevelUp(unlock);
        Assert.False(g.IsAffordable(unlock));
        // The category must be spelled as the code sends it. Only the last three entries are
        // searched, so an earlier notice cannot satisfy the check.
        Assert.Equal(("Unlcok1_1", false), f.redPoints[^3..].First(p => p.category == "Unlcok1_1"));
    }

    [Fact]
    public void Levelling_a_studio_item_reports_nothing_to_analytics()
    {
        using var f = new ShellFixture();
        Register(f);
        var sdk = (LocalAnalyticsSdk)f.runtime.Services.Get<AnalyticsServices>().analytics;
        // Starting up may already have recorded events, so the total is compared with the one
        // before the level-up.
        long before = sdk.events.total;
        f.registry.GameDataLevelUp(Skill);
        Assert.Equal(before, sdk.events.total);
    }
}
