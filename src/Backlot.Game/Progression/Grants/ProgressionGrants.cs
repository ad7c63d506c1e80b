using Backlot.Game.Core;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Progression.Grants;

/// <summary>
/// How progression pays: coins and diamonds with a number of flying icons and a reason, through the reward effects;
/// where the scene has none the wallet is credited at once. The count of icons is capped in double before it
/// becomes an int, so a huge reward cannot wrap it.
/// </summary>
public sealed class ProgressionGrants
{
    public Action<double, int, string> coins = (amount, icons, reason) =>
    {
        if (RewardEffectSpawners.instance?.ClaimCoinsWithSpecificCount(amount, Math.Max(1, icons), reason) != true) GameHelper.CoinEarn(amount);
    };

    public Action<double, int, string> diamonds = (amount, icons, reason) =>
    {
        int count = (int)Math.Clamp(Math.Truncate(amount), 0, int.MaxValue);
        if (RewardEffectSpawners.instance?.ClaimDiamondsWithSpecificCount(count, Math.Max(1, icons), null, reason) != true) GameHelper.DiamondEarn(amount);
    };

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
