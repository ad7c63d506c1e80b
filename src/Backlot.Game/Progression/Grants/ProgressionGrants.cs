using Backlot.Game.Core;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Progression.Grants;

/// <summary>
/// How progression pays: coins and diamonds with a number of flying icons and a reason. Until the reward effects
/// take over <see cref="coins"/> and <see cref="diamonds"/>, the wallet is credited at once and the change announced.
/// The count of icons is capped in double before it becomes an int, so a huge reward cannot wrap it.
/// </summary>
public sealed class ProgressionGrants
{
    public Action<double, int, string> coins = (amount, _, _) => GameHelper.CoinEarn(amount);
    public Action<double, int, string> diamonds = (amount, _, _) => GameHelper.DiamondEarn(amount);

    static ProgressionGrants current => CoreServices.runtime.Services.Get<ProgressionGrants>();

    public static int IconCount(double amount, int cap) => (int)Math.Max(0, Math.Min(Math.Truncate(amount), cap));

    public static void Coins(double amount, int icons, string reason)
    {
        current.coins(amount, icons, reason);
        GameHelper.CoinEarn(0);
    }

    public static void Diamonds(double amount, int icons, string reason)
    {
        current.diamonds(amount, icons, reason);
        GameHelper.DiamondEarn(0);
    }
}
