using Backlot.Game.Progression.Grants;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Profit;

namespace Backlot.Game.Progression.Buffs;

/// <summary>
/// A sponsor: at the end of its run it pays three minutes of the income of that moment in coins, or
/// <see cref="reward"/> diamonds. The icon count is capped while still a double, so a huge payout cannot wrap it.
/// </summary>
public sealed class SponsorBuff : AdvertisingBuff
{
    public const float IncomeSeconds = 180;
    public const int MaxIcons = 50;

    public double reward;

    public override void Init() { }

    public override void OnUpdate(float deltaTime) { }

    public override void OnBuffEnd()
    {
        base.OnBuffEnd();
        if (buffType == AdvertisingBuffType.Sponsor)
        {
            double amount = CoinReward();
            ProgressionGrants.Coins(amount, ProgressionGrants.IconCount(amount, MaxIcons), "");
        }
        else if (buffType == AdvertisingBuffType.SponsorDiamond)
        {
            double count = Math.Truncate(reward);
            ProgressionGrants.Diamonds(count, ProgressionGrants.IconCount(count, MaxIcons), "");
        }
    }

    public override string GetRewardDescription()
    {
        if (buffType == AdvertisingBuffType.Sponsor) reward = CoinReward();
        return reward.ToBigNumber();
    }

    static double CoinReward() => (ProfitManager.instance?.GetAllProfitPerSecond() ?? 0) * IncomeSeconds;
}
