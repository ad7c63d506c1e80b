/*
 * Changes balances and reports the changes to analytics, reaching them by the name of a global
 * property or directly through iCoins, dCoins and diamonds. Spending compares with the balance
 * first, and a refusal changes and logs nothing. A refusal returns a negative number and an
 * accepted spend returns what is left, so 0 is a success.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Shell.Wallet;

public sealed partial class DataManager
{
    /// <summary>Whole-number balances only: a double balance of that name is left alone (pass a double to reach it).</summary>
    public void Earn(string name, int count, string from)
    {
        if (ObservableProperty<int>.GetGlobal(name) is not { } p) return;
        p.Value += count;
        VxAnalytics.Earn(name, count, from);
    }

    /// <summary>
    /// Returns -2 when no int balance has the name and -1 when it holds too little. With 5 held,
    /// spending 5 returns 0 and spending 6 returns -1.
    /// </summary>
    public int Spend(string name, int count, string to)
    {
        if (ObservableProperty<int>.GetGlobal(name) is not { } p) return -2;
        if (p.Value < count) return -1;
        p.Value -= count;
        VxAnalytics.Spend(name, count, to);
        return p.Value;
    }

    /// <summary>
    /// Unlike the int overload, this reports its result: the new balance, or -1 when no double
    /// balance has the name.
    /// </summary>
    public double Earn(string name, double count, string from)
    {
        if (ObservableProperty<double>.GetGlobal(name) is not { } p) return -1;
        p.Value += count;
        VxAnalytics.Earn(name, count, from);
        return p.Value;
    }

    public double Spend(string name, double count, string to)
    {
        if (ObservableProperty<double>.GetGlobal(name) is not { } p) return -2;
        if (p.Value < count) return -1;
        p.Value -= count;
        VxAnalytics.Spend(name, count, to);
        return p.Value;
    }

    /// <summary>
    /// A count equal to the balance passes, as it does in the double Spend; an unknown name gives
    /// false.
    /// </summary>
    public bool BalanceCheck(string name, double count) =>
        ObservableProperty<double>.GetGlobal(name) is { } p && count <= p.Value;

    public void EarnCoins(int count, string from)
    {
        iCoins.Value += count;
        VxAnalytics.Earn("ICoins", count, from);
    }

    public int SpendCoins(int count, string to)
    {
        if (iCoins.Value < count) return -1;
        iCoins.Value -= count;
        VxAnalytics.Spend("ICoins", count, to);
        return iCoins.Value;
    }

    public void GainCoins(double gains, string from)
    {
        dCoins.Value += gains;
        VxAnalytics.Earn(GameHelper.COIN, gains, from);
    }

    /// <summary>
    /// Returns the coins left, or -1 with nothing taken; a cost of 50 from 50 is accepted and
    /// returns 0.
    /// </summary>
    public double CostCoins(double costs, string to)
    {
        if (costs > dCoins.Value) return -1;
        dCoins.Value -= costs;
        VxAnalytics.Spend(GameHelper.COIN, costs, to);
        return dCoins.Value;
    }

    public void GainDiamonds(int gains, string from)
    {
        diamonds.Value += gains;
        VxAnalytics.Earn(GameHelper.DIAMOND, gains, from);
    }

    /// <summary>
    /// Costs may be fractional, though GainDiamonds adds whole numbers only.
    /// </summary>
    public double CostDiamonds(double costs, string to)
    {
        if (costs > diamonds.Value) return -1;
        diamonds.Value -= costs;
        VxAnalytics.Spend(GameHelper.DIAMOND, costs, to);
        return diamonds.Value;
    }
}
