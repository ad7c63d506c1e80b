using Backlot.Game.Progression.Missions;

namespace Backlot.Content.Tables.Missions;

/// <summary>One mission as a designer writes it; its id is its place in the list, and its text key follows from its kind.</summary>
public sealed record MissionSource(MissionType type, int data, int required, int rewardType, double reward)
{
    public const int Coins = 1, Diamonds = 2;

    /// <summary>
    /// Unlocks, films and items fill in their numbers; slots, draws, auditions and sponsors do not, so each of their
    /// targets has its own key, and so do the single script change and hire.
    /// </summary>
    public string key => type switch
    {
        MissionType.DrawActor => "MissionDrawActors" + required,
        MissionType.DrawDirector => "MissionDrawDirectors" + required,
        MissionType.PlayAuditionGame => "MissionAuditions" + required,
        MissionType.WatchSponsorAd => "MissionSponsors" + required,
        MissionType.ChangeScript => required == 1 ? "MissionChangeScriptOne" : "MissionChangeScripts",
        MissionType.HireTemporaryActor => required == 1 ? "MissionHireTempOne" : "MissionHireTemps",
        _ => data switch
        {
            MissionData.Unlocked => "MissionOpenArea",
            MissionData.ExtraSlots => "MissionSlots" + required,
            MissionData.FilmsShot => "MissionShootFilms",
            _ => "MissionUpgradeItem",
        },
    };
}
