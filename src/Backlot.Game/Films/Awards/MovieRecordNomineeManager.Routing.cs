/*
 * Derives the festival's phase from two things only, whether a nomination is open and how
 * remainRewardTime compares with nomineeDuration, and opens the panel that fits it.
 */
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

public sealed partial class MovieRecordNomineeManager
{
    public const string WallOfFamePanelName = "WallOfFamePanel";
    public const string NomineePanelName = "MovieNomineePanel";
    public const string CeremonyPanelName = "MovieRewardPanel";

    /// <summary>Not yet seen: the nominees wait to be viewed.</summary>
    public bool isNomineeWaiting => isNominationOpen && remainRewardTime > nomineeDuration;

    public bool isCountdownRunning => isNominationOpen && remainRewardTime > 0 && remainRewardTime <= nomineeDuration;

    /// <summary>
    /// With nomineeDuration at 10, infinity means waiting, 10 counts down, and 0 or -0.1 is due;
    /// only the countdown leads to the wall.
    /// </summary>
    public bool isCeremonyDue => isNominationOpen && remainRewardTime <= 0;

    /// <summary>The panel that fits the festival's state.</summary>
    public string PanelForState() =>
        isNomineeWaiting ? NomineePanelName : isCeremonyDue ? CeremonyPanelName : WallOfFamePanelName;

    public void OnClickedWallOfFameButton() => Panel.Open(PanelForState());
}
