/*
 * Checks that the coin counter ends on the true balance however flying coin icons, new grants and
 * spending overlap, and that the icons leave other tweens alone. Lot builds a small scene by hand,
 * with the balance under the name "DCoins" that the counter observes, and the tests grant through
 * the facade and step frames themselves. The balance takes each grant at once, while the counter
 * catches up as the icons fly.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Observers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Releases;

public class RewardSpawnerTests
{
    /// <summary>Spawners under their facade, a coin icon to copy, and a HUD counter on the coin balance.</summary>
    static (RewardEffectSpawners facade, RewardDCoinEffectSpawner coins, ObserverBigNumberText counter, ObservableProperty<double> balance) Lot(bool withHud)
    {
        var balance = new DoubleObservableProperty(1e21, "DCoins", true);
        var canvas = UiBuild.Canvas("Ui", 0);
        var root = UiBuild.Box("RewardEffectSpawners").Stretch();
        root.SetParent(canvas);
        var facade = root.AddComponent<RewardEffectSpawners>();
        var spawnerObject = UiBuild.Box("DCoinsEffectSpawner").Stretch();
        spawnerObject.SetParent(root);
        var coins = spawnerObject.AddComponent<RewardDCoinEffectSpawner>();
        var icon = UiBuild.Box("Coin");
        icon.AddComponent<RewardDCoinEffect>();
        icon.SetParent(spawnerObject);
        // The icon is only a template to copy, so it stays inactive itself.
        icon.SetActive(false);
        var label = UiBuild.Box("Amount");
        label.SetParent(canvas);
        label.AddComponent<BigNumberText>();
        var counter = label.AddComponent<ObserverBigNumberText>(o => o.observableName = "DCoins");
        // Without the HUD both target fields stay unset, and the counter must still end on the
        // balance.
        if (withHud)
        {
            coins.target = label.Rect();
            coins.targetObserverObject = label;
        }
        return (facade, coins, counter, balance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overlapping_grants_and_a_purchase_in_flight_leave_the_counter_exactly_on_the_balance(bool withHud)
    {
        using var t = new TestRuntime();
        var (facade, coins, counter, balance) = Lot(withHud);

        Assert.True(facade.ClaimCoinsWithSpecificCount(1234.0, 50, "", null));
        // Half a second lets the first icons take off, so the next grants overlap them.
        t.runtime.Frame(0.5);
        Assert.True(facade.ClaimCoins(5e20, 0, ""));
        Assert.True(facade.ClaimCoinsWithSpecificCount(3e20, 20, "", null));
        balance.Value -= 7e20;
        // The terms follow the order of the real changes, as doubles this large round at each
        // step. Neighbouring doubles near 1e21 lie 131072 apart, so adding 1234 gives 1e21 again
        // and the result is about 1.1e21.
        double expected = 1e21 + 1234 + 5e20 + 3e20 - 7e20;
        Assert.Equal(expected, balance.Value);
        for (int i = 0; i < 100; i++) t.runtime.Frame(0.1);

        Assert.False(coins.claiming);
        Assert.Equal(0, coins.effectCount);
        Assert.Equal(expected, counter.bnText!.targetValue);
    }

    [Fact]
    public void Flying_icons_stop_only_their_own_tweens()
    {
        using var t = new TestRuntime();
        var (facade, coins, counter, balance) = Lot(withHud: true);
        int started = 0, completed = 0;

        // 1200 frames at 60 a second make 20 s, with a grant every 0.5 s. The unrelated 3 s tweens
        // start only in the first 15 s, so the last has time to end by about 18 s.
        for (int frame = 0; frame < 1200; frame++)
        {
            if (frame % 30 == 0) Assert.True(facade.ClaimCoinsWithSpecificCount(100.0, 10, "", null));
            if (frame < 900)
            {
                started++;
                Tweens.Value(0f, 1f, 3f, _ => { }).OnComplete(() => completed++);
            }
            t.runtime.Frame(1 / 60.0);
        }

        // A tween stopped by an icon would never complete, leaving completed below started.
        Assert.Equal(started, completed);
        Assert.False(coins.claiming);
        Assert.Equal(balance.Value, counter.bnText!.targetValue);
    }
}
