using System.Globalization;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Lot;

namespace Backlot.TestScenes.Breakit;

/// <summary>
/// What the player owns and holds: both balances, the studios bought and every upgrade's level. Taken just before a
/// kill and again after the restart, the two tell a purchase half made (a level with no payment, or the other way
/// round) and a payment made twice.
/// </summary>
public sealed record Ledger(double coins, double diamonds, int studios, IReadOnlyDictionary<string, double> levels)
{
    /// <summary>The current runtime's game, once its managers are up; null before.</summary>
    public static Ledger? Take()
    {
        if (DataManager.instance is not { } wallet || GameData.instance is not { } registry || PhotoStudioUnlockController.instance is not { } lot) return null;
        var levels = new SortedDictionary<string, double>(StringComparer.Ordinal);
        foreach (var skill in registry.gameDataDict.Keys)
            if (!skill.EndsWith(GameData.CostSuffix, StringComparison.Ordinal)) levels[skill] = registry.GetGameDataCurrentLevel(skill);
        return new Ledger(wallet.dCoins.Value, wallet.diamonds.Value, lot.GetTotalUnlockedPhotostudioCount(), levels);
    }

    /// <summary>
    /// How the game after a restart differs from this one before the kill, or null when it does not: it owns the same
    /// and holds no less (income may have come in since, spending may not, as the player did nothing).
    /// </summary>
    public string? Against(Ledger after)
    {
        var faults = new List<string>();
        if (after.studios != studios) faults.Add($"studios {studios} became {after.studios}");
        foreach (var (skill, level) in levels)
            if (after.levels.GetValueOrDefault(skill, -1) != level) faults.Add($"{skill} level {Number(level)} became {Number(after.levels.GetValueOrDefault(skill, -1))}");
        if (after.coins < coins - Slack(coins)) faults.Add($"coins {Number(coins)} fell to {Number(after.coins)}");
        if (after.diamonds < diamonds - Slack(diamonds)) faults.Add($"diamonds {Number(diamonds)} fell to {Number(after.diamonds)}");
        return faults.Count == 0 ? null : string.Join("; ", faults);
    }

    /// <summary>Stored balances are doubles; a round trip may move the last digit.</summary>
    static double Slack(double v) => Math.Abs(v) * 1e-9 + 1e-6;

    static string Number(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
