using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Shell.Profit;

/// <summary>
/// What the studios earn: the coins of one film, and the income a second of one studio or of all. Every figure is
/// worked out on request from the current levels, scripts and staff, so upgrades and hires count at once. Item 3 of a
/// studio and the lounge do not enter a film's coins. Stores nothing.
/// </summary>
public sealed partial class ProfitManager : BaseManager<ProfitManager>
{
    static readonly string[] GroupEffects =
    [
        "Scenes1Group1Config.Upgrade1Effect", "Scenes1Group1Config.Upgrade2Effect",
        "Scenes1Group2Config.Upgrade1Effect", "Scenes1Group2Config.Upgrade2Effect",
    ];

    public PhotoStudioItemDataManager? m_StudioDataMgr;
    public StaffDataManager? m_StaffDataMgr;

    /// <summary>Studio table to its unlock level, kept current by observing the level.</summary>
    public readonly Dictionary<string, double> photostudioUnlocked = new(StringComparer.Ordinal);

    static GameData registry => GameData.instance!;

    public override void Initialize()
    {
        base.Initialize();
        m_StudioDataMgr = PhotoStudioItemDataManager.instance;
        m_StaffDataMgr = StaffDataManager.instance;
    }

    /// <summary>The current script's value; 1 when the studio has none.</summary>
    public double GetScriptFactor(string configName)
    {
        var studios = PhotostudioStatesManager.instance!;
        int seq = studios.PhotostudioIdToPhotostdioSeq(studios.StudioConfigNameToPhotostudioId(configName, true));
        var scripts = PhotostudioScriptManager.instance!;
        int script = scripts.photostudioCurrentScriptIds[seq].Value;
        return script == 0 ? 1 : scripts.GetScriptConfigItem(script).value;
    }

    /// <summary>The coins recorded for a finished film.</summary>
    public double GetProfit(string configName) => GetScriptFactor(configName) * GetExpectedProfitPerMovieIfUnlocked(configName);

    public double GetExpectedProfitPerMovie(string configName) => GetPhotostudioUnlocked(configName) * GetExpectedProfitPerMovieIfUnlocked(configName);

    /// <summary>(basic reward + E1 × B1 + E2 × B2) × (1 + the four group effects) × (1 + director factor + actor factor).</summary>
    public double GetExpectedProfitPerMovieIfUnlocked(string configName)
    {
        double basis = (m_StudioDataMgr ?? PhotoStudioItemDataManager.instance!).GetBasicReward(configName) + EffectTimesBonus(configName, 1) + EffectTimesBonus(configName, 2);
        double groups = 1;
        foreach (var group in GroupEffects) groups += registry.GetGameDataValue(group, -1);
        var studioName = StudioName(configName);
        double staff = 1 + GetDiractorFactor(configName, studioName) + GetActorFactor(configName, studioName);
        return basis * groups * staff;
    }

    /// <summary>E(k) × B(k): the bonus is read at the effect's level, not its own.</summary>
    static double EffectTimesBonus(string table, int k)
    {
        var (effect, bonus) = UpgradeKeys(table, k);
        return registry.GetGameDataValue(effect, -1) * registry.GetGameDataValue(bonus, (int)registry.GetGameDataCurrentLevel(effect));
    }

    // The few tables' upgrade names, made once: every film's profit reads them.
    static readonly Dictionary<(string, int), (string effect, string bonus)> upgradeKeys = new();

    static (string effect, string bonus) UpgradeKeys(string table, int k)
    {
        lock (upgradeKeys)
        {
            if (!upgradeKeys.TryGetValue((table, k), out var keys))
                upgradeKeys[(table, k)] = keys = (table + ".Upgrade" + k + "Effect", table + ".Upgrade" + k + "Bonus");
            return keys;
        }
    }

    // The current cast, read again for each film into lists kept here.
    readonly List<StaffModel?> castDirectors = new(), castActors = new();

    public double GetDiractorFactor(string configName, string studioName)
    {
        PhotostudioStatesManager.instance!.FillStudioCurrentCast(configName, castDirectors, castActors);
        return FilmSkillSum.Of(castDirectors, studioName);
    }

    public double GetActorFactor(string configName, string studioName)
    {
        PhotostudioStatesManager.instance!.FillStudioCurrentCast(configName, castDirectors, castActors);
        return FilmSkillSum.Of(castActors, studioName);
    }

    string StudioName(string configName) =>
        ((m_StudioDataMgr ?? PhotoStudioItemDataManager.instance!).GetConfigData(configName) as StudioConfig)?.studioName ?? "";

    /// <summary>The studio's unlock level (0 locked, 1 unlocked), from a cache that follows the level.</summary>
    public double GetPhotostudioUnlocked(string configName)
    {
        if (photostudioUnlocked.TryGetValue(configName, out var level)) return level;
        var name = configName + ".UnlockMoneyRequired";
        var property = ObservableProperty<double>.GetGlobal(name);
        photostudioUnlocked[configName] = property?.Value ?? 0;
        property?.AddObserver(v => photostudioUnlocked[configName] = v);
        return photostudioUnlocked[configName];
    }
}
