using Backlot.Game.Core.Analytics;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Guides;

public sealed partial class GuideStateManager
{
    /// <summary>
    /// After the other frame work: a director chosen for any studio completes the assign-director lesson. Each studio
    /// with a director in that frame reports a start, and three seconds later a skip.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (guide8Finish == null || guide8Finish.Value) return;
        if (PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated()) return;
        var next = PhotostudioStatesManager.instance!.photostudioNextDiractorIds;
        for (int seq = 0; seq < next.Length; seq++)
        {
            if (next[seq] <= 0) continue;
            guide8Finish.Value = true;
            VxAnalytics.LogEvent("Guide", "AssignDirector", "Start");
            runtime.Timers.After(3, () => VxAnalytics.LogEvent("Guide", "AssignDirector", "Skip"));
        }
    }
}
