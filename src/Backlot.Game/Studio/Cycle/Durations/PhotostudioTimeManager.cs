using Backlot.Engine.Routines;
using Backlot.Game.Core.Managers;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Upgrades;

namespace Backlot.Game.Studio.Cycle;

/// <summary>
/// The shooting and cleaning time of each studio, in seconds, recomputed every 2 s of real time from the studio
/// tables, the cleaning upgrade and the follow-director tutorial, so an upgrade takes effect within 2 s.
/// </summary>
public sealed class PhotostudioTimeManager : BaseManager<PhotostudioTimeManager>
{
    /// <summary>Every shoot takes this long until the follow-director tutorial has begun.</summary>
    public const float TutorialShotTime = 10;
    public const string CleaningUpgrade = "Scenes1CleanGroupConfig.Upgrade2Effect";

    public bool initialized;
    public float[] photostudioShotTimes = [];
    public float[] photostudioCleanTimes = [];
    public float checkRefreshInterval = 2;
    public float remainCheckRefresh;

    string[] configNames = [];

    public override void Initialize()
    {
        base.Initialize();
        StartRoutine(InitWhenReady());
    }

    // Waits for the managers without making any of them.
    IEnumerator<object?> InitWhenReady()
    {
        yield return Wait.Until(() =>
            !PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() && PhotostudioStatesManager.instance!.initialized
            && !PhotoStudioItemDataManager.HaveBeenDestroyedOrHaveNotInstantiated()
            && !GuideStateManager.HaveBeenDestroyedOrHaveNotInstantiated());
        int count = PhotostudioStatesManager.instance!.TotalPhotostudioCount();
        photostudioShotTimes = new float[count];
        photostudioCleanTimes = new float[count];
        configNames = new string[count];
        for (int i = 0; i < count; i++) configNames[i] = PhotostudioStatesManager.StudioConfigName(i + 1);
        initialized = true;
        RefreshTimes();
    }

    public float GetPhotostudioShotTime(int photostudioId) => photostudioShotTimes[photostudioId - 1];

    public float GetPhotostudioCleanTime(int photostudioId) => photostudioCleanTimes[photostudioId - 1];

    /// <summary>Counts real time, so the refresh also runs while game time stands still.</summary>
    protected override void OnFrame()
    {
        remainCheckRefresh -= (float)runtime.Clock.unscaledDeltaTime;
        if (remainCheckRefresh > 0) return;
        remainCheckRefresh = checkRefreshInterval;
        RefreshTimes();
    }

    /// <summary>
    /// Shooting: 10 s before the follow-director tutorial, then the table's. Cleaning: the table's, shortened by the
    /// cleaning upgrade's fraction (an unknown upgrade reads -1 and doubles it).
    /// </summary>
    public void RefreshTimes()
    {
        if (!initialized) return;
        var data = PhotoStudioItemDataManager.instance!;
        bool tableTimes = GuideStateManager.instance!.guideFollowDirectorRestFinish.Value;
        double cut = GameData.instance!.GetGameDataValue(CleaningUpgrade, -1);
        for (int i = 0; i < configNames.Length; i++)
        {
            photostudioShotTimes[i] = tableTimes ? (float)data.GetCompleteTime(configNames[i]) : TutorialShotTime;
            photostudioCleanTimes[i] = (float)(data.GetBasicCleaningTime(configNames[i]) * (1 - cut));
        }
    }
}
