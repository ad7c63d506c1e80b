/*
 * Plays a draw as a timed show and keeps the counts behind the draw missions. Both
 * DrawCardAndDisplay methods settle on a staff member first, then hand over to Reveal, which
 * grants, counts and announces at once but opens the card panel only after RevealSeconds. The
 * count properties read the persisted counters, and OnCreate passes the two totals to
 * MissionCounters.
 */
using Backlot.Game.Core.Analytics;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Staff;

public sealed partial class DrawCardManager
{
    public const int DrawActorMission = 30;
    public const int DrawDirectorMission = 31;

    /// <summary>The hire panel's random draw with reveal; false, with nothing granted or counted, when nobody is eligible.</summary>
    public bool DrawCardAndDisplay(StaffType type, bool isDiamond, Action? onComplete, int sexy)
    {
        if (GetRandomStaff(type, sexy, isDiamond) is not { } staff) return false;
        Reveal(staff, type, isDiamond, onComplete);
        return true;
    }

    /// <summary>The same for a given staff member, counted as a draw that is not a diamond draw.</summary>
    public bool DrawCardAndDisplay(StaffType type, int id, Action? onComplete)
    {
        if (roster?.GetStaff(type, id) is not { } staff) return false;
        Reveal(staff, type, false, onComplete);
        return true;
    }

    void Reveal(StaffModel staff, StaffType type, bool isDiamond, Action? onComplete)
    {
        // Granted before the show, so the hire does not wait for the reveal to finish; the two
        // flags are kept for the card that opens later.
        var (isNew, isUpgrade) = Grant(staff);
        MissionCheck(type, isDiamond);
        var stage = Stage();
        stage?.PlayAnimation(staff.modelPath, staff.rating);
        // The timer runs even without a stage, so the card and onComplete still follow. The stage
        // is reset first, which stops its routine and removes the figure.
        runtime.Timers.After(RevealSeconds, () =>
        {
            stage?.ResetAnimation();
            OpenCardPanel(staff, isNew, isUpgrade, false, false);
            onComplete?.Invoke();
        }, owner);
        onDrawCard.Invoke(staff);
        DrawCardAnalysis(staff);
    }

    public void MissionCheck(StaffType type, bool isDiamond)
    {
        // Raised before the total is read, so the mission check includes this draw: 2 normal and 1
        // diamond actor draws plus a new one give 4.
        counters.Of(type, isDiamond).Value++;
        bool director = type == StaffType.Director;
        StudioMissions.CheckComplete(director ? DrawDirectorMission : DrawActorMission, 0, counters.Total(director ? StaffType.Director : StaffType.Actor));
    }

    public int DrawActorCardCount => counters.Total(StaffType.Actor);
    public int DrawDirectorCardCount => counters.Total(StaffType.Director);
    public int DrawNormalActorCardCount => counters.m_DrawCard_ActorCount_Normal.Value;
    public int DrawDiamondActorCardCount => counters.m_DrawCard_ActorCount_Diamond.Value;
    public int DrawNormalDirectorCardCount => counters.m_DrawCard_DirectorCount_Normal.Value;
    public int DrawDiamondDirectorCardCount => counters.m_DrawCard_DirectorCount_Diamond.Value;

    public static void DrawCardAnalysis(StaffModel staff) =>
        VxAnalytics.LogEvent(staff.type == StaffType.Director ? "DirectorCard" : "ActorCard",
            staff.id.ToString(System.Globalization.CultureInfo.InvariantCulture), staff.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
