/*
 * Checks the wallet at two levels: GameHelper, the static facade that announces changes, and
 * DataManager, which holds the balances and answers with codes. Each test sets up a ShellFixture,
 * whose coins argument is the starting balance for an empty store. The remaining tests cover the
 * helpers for percentages and for records passed as text.
 */
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Tests.Shell;

public class WalletTests
{
    /// <summary>
    /// The label scales the number to its suffix: 1e40 shows as 10.0D, so D stands for 1e39.
    /// </summary>
    [Theory]
    [InlineData(3e9, "3.0B")]
    [InlineData(1e15, "1.0q")]
    [InlineData(1e40, "10.0D")]
    public void Huge_balances_earn_spend_and_show_correctly(double balance, string shown)
    {
        using var f = new ShellFixture(coins: balance);
        var changes = new List<(string type, double value)>();
        GameHelper.OnBalanceChanged.AddListener((t, v) => changes.Add((t, v)));

        Assert.Equal(shown, GameHelper.CoinBalance.ToBigNumber());
        GameHelper.CoinEarn(balance);
        // Doubling a double and taking the same amount off again is exact, so even 1e40 can be
        // compared without a tolerance.
        Assert.Equal(2 * balance, GameHelper.CoinBalance);
        Assert.True(GameHelper.CoinBalanceCheck(2 * balance));
        GameHelper.CoinSpand(balance);
        Assert.Equal(balance, GameHelper.CoinBalance);
        Assert.Equal([("DCoins", 2 * balance), ("DCoins", balance)], changes);

        // Spending more than is there changes nothing: the balance stays, no third change is
        // announced, and the log carries the refusal.
        GameHelper.CoinSpand(2 * balance);
        Assert.Equal(balance, GameHelper.CoinBalance);
        Assert.Equal(2, changes.Count);
        Assert.True(f.t.Logged("Spand DCoins value"));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(-1e12)]
    public void A_stored_balance_that_is_not_a_number_or_below_zero_starts_again_at_zero(double stored)
    {
        var first = new ShellFixture(coins: 50);
        // The bad values go into the store while the first runtime is alive; Restart then opens a
        // new one on the same store. A stored value exists, so the starting 50 is not used and the
        // balance becomes 0.
        VxPrefs.SetDouble(GameHelper.COIN, stored, true);
        VxPrefs.SetDouble(GameHelper.DIAMOND, stored, true);
        using var f = first.Restart(coins: 50);
        Assert.Equal(0, GameHelper.CoinBalance);
        Assert.Equal(0, GameHelper.DiamondBalance);
        Assert.True(f.t.Logged("Stored balance DCoins"));
        GameHelper.CoinEarn(10);
        Assert.Equal(10, GameHelper.CoinBalance);
    }

    [Fact]
    public void Spends_answer_with_codes_and_only_the_facade_announces()
    {
        using var f = new ShellFixture(coins: 100);
        var w = f.wallet;
        int announced = 0;
        GameHelper.OnBalanceChanged.AddListener((_, _) => announced++);

        // Spend answers 0 for success, -1 when the balance is too small and -2 for an unknown
        // type, whereas Earn answers -1 for an unknown type. Spending the exact balance is
        // allowed.
        Assert.Equal(-1, w.Spend("DCoins", 100.5, ""));
        Assert.Equal(0, w.Spend("DCoins", 100.0, ""));
        Assert.Equal(-2, w.Spend("Nope", 1.0, ""));
        Assert.Equal(-1, w.Earn("Nope", 1.0, ""));
        w.Earn("DCoins", 5, "");                       // the whole-number form: DCoins is a double, so nothing happens
        Assert.Equal(0, GameHelper.CoinBalance);
        w.diamonds.Value = 5;
        Assert.Equal(0, w.CostDiamonds(5, ""));
        Assert.Equal(-1, w.CostDiamonds(5, ""));
        // Coins and diamonds were both spent through the wallet itself, yet no listener was
        // called. Code that must refresh a display has to go through GameHelper.
        Assert.Equal(0, announced);

        GameHelper.Earn(3, "Gold");
        Assert.True(f.t.Logged("Invalid Type Gold"));
        Assert.False(GameHelper.BalanceCheck(1, "Gold"));
        GameHelper.DiamondEarn(8);
        Assert.Equal(1, announced);
        Assert.True(w.UpdateScore(11));
        // Only a higher score counts as an update, so repeating 11 is refused.
        Assert.False(w.UpdateScore(11));
    }

    /// <summary>
    /// In binary, 0.29 * 100 is 28.999999999999996, which plain truncation would show as 28%. Real
    /// fractions are still cut towards zero: 0.257 gives 25% and -0.015 gives -1%.
    /// </summary>
    [Theory]
    [InlineData(0.29, "29%")]
    [InlineData(0.257, "25%")]
    [InlineData(-0.015, "-1%")]
    [InlineData(0.15, "15%")]
    [InlineData(1.1, "110%")]
    public void Percentages_truncate_without_binary_error(double fraction, string text) =>
        Assert.Equal(text, GameHelper.GetPercent(fraction));

    sealed record Takings(int week, double[] shares);

    [Fact]
    public void Records_travel_as_base64_of_their_own_type_only()
    {
        using var f = new ShellFixture();
        var text = GameHelper.SerializeObject(new Takings(3, [1.5, 2]));
        var back = GameHelper.DeserializeObject<Takings>(text)!;
        Assert.Equal(3, back.week);
        Assert.Equal([1.5, 2], back.shares);
        Assert.Null(GameHelper.DeserializeObject<Takings>(GameHelper.SerializeObject(null)));
        // A record with a property that Takings lacks is rejected, not read as an empty Takings.
        // Text that is not base64 fails earlier, with FormatException.
        Assert.Throws<System.Text.Json.JsonException>(() => GameHelper.DeserializeObject<Takings>(GameHelper.SerializeObject(new { other = 1 })));
        Assert.Throws<FormatException>(() => GameHelper.DeserializeObject<Takings>("not base64!"));
        Assert.Equal("+", GameHelper.GetLocalization("Nope", "+", "%")[..1]);
    }
}
