using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;

namespace Backlot.Game.Services.Ads;

/// <summary>
/// Cools each offer down from creation and queues it when its time is up. What an ended offer should do is not
/// settled: the queue is filled, and while it holds offers the manager only asks whether a video could be shown.
/// </summary>
public sealed class AdsPopupManager : Component
{
    public List<AdsPopupConfig> configs = [];
    readonly Dictionary<string, TimerHandle> m_CdTimerDict = new(StringComparer.Ordinal);
    readonly Queue<AdsPopupConfig> m_CompleteQueue = new();

    public int ConfigCount => configs.Count;
    public int coolingCount => m_CdTimerDict.Count;
    public IReadOnlyCollection<AdsPopupConfig> completed => m_CompleteQueue;

    protected override void OnCreate()
    {
        foreach (var config in configs)
        {
            var offer = config;
            m_CdTimerDict[offer.name] = runtime.Timers.After(offer.cd, () =>
            {
                m_CompleteQueue.Enqueue(offer);
                m_CdTimerDict.Remove(offer.name);
            }, owner);
        }
    }

    protected override void OnFrame()
    {
        if (m_CompleteQueue.Count > 0) _ = VxAds.IsRewardedVideoReady();
    }
}
