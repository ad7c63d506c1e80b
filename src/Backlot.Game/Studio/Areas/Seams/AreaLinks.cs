using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Areas;

/// <summary>Where the areas find the studio cycle's view for displays: the services' own, else a link over the state manager once it exists.</summary>
public static class AreaLinks
{
    public static IStudioBoard? Board(Runtime runtime)
    {
        if (runtime.Services.Find<IStudioBoard>() is { } found) return found;
        if (PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated()) return null;
        var link = new StudioBoardFromStates();
        runtime.Services.Set<IStudioBoard>(link);
        return link;
    }

    public static IStudioCycle? Cycle(Runtime runtime) => LotLinks.Cycle(runtime);
}
