/*
 * Works out what a film earns for a studio, given the studio's config name. The expected profit
 * joins the base reward with the studio's upgrades, the group upgrades and the skills of its
 * current staff; GetProfit then multiplies that by the factor of the current script. Nothing is
 * cached, so each call reads the live managers, which must already exist.
 */
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Shell.Profit;

/// <summary>What one film of a studio earns. The full profit model replaces this file.</summary>
public sealed class ProfitManager : BaseManager<ProfitManager>
{
    /// <summary>
    /// All four are added for any studio, whichever group it belongs to.
    /// </summary>
    static readonly string[] GroupEffects =
    [
        "Scenes1Group1Config.Upgrade1Effect", "Scenes1Group1Config.Upgrade2Effect",
        "Scenes1Group2Config.Upgrade1Effect", "Scenes1Group2Config.Upgrade2Effect",
    ];

    public double GetScriptFactor(string configName)
    {
        var studios = PhotostudioStatesManager.instance!;
        // The script array is indexed by position, so the config name is first turned into an id
        // and then into a position.
        int seq = studios.PhotostudioIdToPhotostdioSeq(studios.StudioConfigNameToPhotostudioId(configName, true));
        var scripts = PhotostudioScriptManager.instance!;
        int script = scripts.photostudioCurrentScriptIds[seq].Value;
        // Script id 0 means no script and leaves the profit unchanged, without a config lookup.
        return script == 0 ? 1 : scripts.GetScriptConfigItem(script).value;
    }

    public double GetProfit(string configName) => GetScriptFactor(configName) * GetExpectedProfitPerMovieIfUnlocked(configName);

    /// <summary>(reward + E1 x B1 + E2 x B2) x (1 + group effects) x (1 + director and actor film skills).</summary>
    public double GetExpectedProfitPerMovieIfUnlocked(string configName)
    {
        var registry = GameData.instance!;
        double basis = PhotoStudioItemDataManager.instance!.GetBasicReward(configName);
        for (int k = 1; k <= 2; k++)
        {
            var effect = configName + ".Upgrade" + k + "Effect";
            // The bonus is read at the level of the effect, not at a level of its own. With a
            // reward of 100, effects 2 and 1 and bonuses 10 and 5, the basis is 100 + 20 + 5 =
            // 125.
            basis += registry.GetGameDataValue(effect, -1) * registry.GetGameDataValue(configName + ".Upgrade" + k + "Bonus", (int)registry.GetGameDataCurrentLevel(effect));
        }
        // Starts at 1 and adds, so four effects of 0.1 give 1.4 and do not compound.
        double groups = 1;
        foreach (var group in GroupEffects) groups += registry.GetGameDataValue(group, -1);
        var studios = PhotostudioStatesManager.instance!;
        var studioName = (PhotoStudioItemDataManager.instance!.GetConfigData(configName) as Tables.StudioConfig)?.studioName ?? "";
        // Director and actor skills are added before multiplying: 0.2 and 0.3 give 1.5, so 125 x
        // 1.4 x 1.5 = 262.5.
        double staff = 1 + FilmSkillSum.Of(studios.GetStudioCurrentDiractors(configName), studioName)
            + FilmSkillSum.Of(studios.GetStudioCurrentActors(configName), studioName);
        return basis * groups * staff;
    }

    /// <summary>
    /// Returns the raw unlock value; UnlockPhotoStudioGuide treats 1 or more as bought.
    /// </summary>
    public double GetPhotostudioUnlocked(string configName) => ObservableProperty<double>.GetValue(configName + ".UnlockMoneyRequired");
}
