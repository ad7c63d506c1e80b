using Backlot.Engine.Scenes;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Staffing;

/// <summary>
/// Where the lot finds the studio cycle, the roster and the studio records: what the runtime's services hold, else a
/// link over the managers once they exist (it never makes a manager), kept in the services from then on.
/// </summary>
public static class LotLinks
{
    public static IStudioCycle? Cycle(Runtime runtime)
    {
        if (runtime.Services.Find<IStudioCycle>() is { } found) return found;
        if (PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated()) return null;
        var link = new StudioCycleLink(PhotostudioStatesManager.instance!);
        runtime.Services.Set<IStudioCycle>(link);
        return link;
    }

    public static IStaffRoster? Roster(Runtime runtime)
    {
        if (runtime.Services.Find<IStaffRoster>() is { } found) return found;
        if (StaffDataManager.HaveBeenDestroyedOrHaveNotInstantiated()) return null;
        var link = new StaffRosterLink(StaffDataManager.instance!);
        runtime.Services.Set<IStaffRoster>(link);
        return link;
    }

    public static IStudioRecords? Records(Runtime runtime)
    {
        if (runtime.Services.Find<IStudioRecords>() is { } found) return found;
        if (PhotoStudioItemDataManager.HaveBeenDestroyedOrHaveNotInstantiated() || PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated() ||
            runtime.FindObjectOfType<GameDataManager>() is not { } tables) return null;
        var link = new StudioRecordsLink(PhotoStudioItemDataManager.instance!, PhotostudioScriptManager.instance!, tables);
        runtime.Services.Set<IStudioRecords>(link);
        return link;
    }

    public static ITutorialFlags? Guide(Runtime runtime)
    {
        if (runtime.Services.Find<ITutorialFlags>() is { } found) return found;
        if (GuideStateManager.HaveBeenDestroyedOrHaveNotInstantiated()) return null;
        return Set<ITutorialFlags>(runtime, new TutorialFlagsLink(GuideStateManager.instance!));
    }

    /// <summary>The lot's screens: the services' own, else a link over the panels and sounds, made once.</summary>
    public static ILotScreens Screens(Runtime runtime) => runtime.Services.Find<ILotScreens>() ?? Set<ILotScreens>(runtime, new LotScreensLink());

    static T Set<T>(Runtime runtime, T link) where T : class
    {
        runtime.Services.Set(link);
        return link;
    }
}
