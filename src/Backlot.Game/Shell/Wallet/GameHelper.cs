using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Core;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Shell.Wallet;

/// <summary>
/// What screens call instead of the wallet: earn and spend by balance type, announcing each change on
/// <see cref="OnBalanceChanged"/>. Changes made any other way (the wallet directly, reward effects, writing a balance)
/// announce nothing here. Its state lives in the current runtime.
/// </summary>
public static partial class GameHelper
{
    public const string COIN = "DCoins";
    public const string DIAMOND = "Diamonds";

    static Runtime runtime => CoreServices.runtime;

    public static BalanceChagedEvent OnBalanceChanged => runtime.Services.Get<BalanceChagedEvent>();

    public static DataManager? dataMgr => DataManager.instance;

    public static ResourceCatalog resourceMgr => runtime.Resources;

    public static DoublePersistentProperty coinsPersistent => DataManager.instance!.dCoins;

    public static DoublePersistentProperty diamondPersisten => DataManager.instance!.diamonds;

    public static double CoinBalance => coinsPersistent.Value;

    public static double DiamondBalance => diamondPersisten.Value;

    public static bool BalanceTypeCheck(string type) => type == COIN || type == DIAMOND;

    public static void Earn(double value, string type)
    {
        if (!BalanceTypeCheck(type))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Invalid Type {0}", type));
            return;
        }
        if (dataMgr is not { } wallet) return;
        var balance = wallet.Earn(type, value, "");
        OnBalanceChanged.Invoke(type, balance);
    }

    /// <summary>Spends when the balance covers it; callers check first, as a failure is only logged.</summary>
    public static void Spand(double value, string type)
    {
        if (!BalanceTypeCheck(type))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Invalid Type {0}", type));
            return;
        }
        if (dataMgr is not { } wallet) return;
        var result = wallet.Spend(type, value, "");
        if (result >= 0) OnBalanceChanged.Invoke(type, result);
        else Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Spand {0} value {1} Fail ---- Error Code is {2}", type, value, result));
    }

    public static void CoinEarn(double value) => Earn(value, COIN);
    public static void DiamondEarn(double value) => Earn(value, DIAMOND);
    public static void CoinSpand(double value) => Spand(value, COIN);
    public static void DiamondSpand(double value) => Spand(value, DIAMOND);

    public static bool BalanceCheck(double value, string type)
    {
        if (!BalanceTypeCheck(type))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Invalid Type {0}", type));
            return false;
        }
        return dataMgr is { } wallet && wallet.BalanceCheck(type, value);
    }

    public static bool CoinBalanceCheck(double value) => BalanceCheck(value, COIN);
    public static bool DiamondBalanceCheck(double value) => BalanceCheck(value, DIAMOND);
}
