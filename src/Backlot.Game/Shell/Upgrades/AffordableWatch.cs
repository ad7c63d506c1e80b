using Backlot.Game.Core.Properties;

namespace Backlot.Game.Shell.Upgrades;

/// <summary>
/// Keeps one purchasable skill's affordable flag: the level is at least 0, below the maximum (or both are 0, a
/// one-row unlock), and the coins cover the price at the level. A coin change refreshes the flag only; a level change
/// refreshes it and then publishes every category's red point.
/// </summary>
sealed class AffordableWatch
{
    readonly GameData registry;
    readonly string skill, category;
    readonly ObservableProperty<double> level;
    readonly ObservableProperty<double>? coins;
    readonly List<double> prices;
    readonly int max;

    public AffordableWatch(GameData registry, string skill, string category, ObservableProperty<double> level, List<double> prices, int max)
    {
        this.registry = registry;
        this.skill = skill;
        this.category = category;
        this.level = level;
        this.prices = prices;
        this.max = max;
        coins = ObservableProperty<double>.GetGlobal(Wallet.GameHelper.COIN);
        coins?.AddObserver(OnCoins);
        level.AddObserver(OnLevel);
    }

    public void Detach()
    {
        coins?.RemoveObserver(OnCoins);
        level.RemoveObserver(OnLevel);
    }

    void OnCoins(double value) => Refresh();

    void OnLevel(double value)
    {
        Refresh();
        registry.CheckRedPoint();
    }

    void Refresh() => registry.redPointSkillDict[category][skill] = Affordable(level.Value, coins?.Value ?? 0, max, prices);

    public static bool Affordable(double level, double coins, int max, List<double> prices)
    {
        if (level < 0 || prices.Count == 0) return false;
        if (!(level < max || (level == 0 && max == 0))) return false;
        return coins >= prices[Math.Min((int)level, prices.Count - 1)];
    }
}
