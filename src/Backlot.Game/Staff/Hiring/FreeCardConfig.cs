using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Staff.Hiring;

/// <summary>The free draw with its countdown, and the draws paid with a rewarded video, a few a day.</summary>
public sealed class FreeCardConfig : DrawCardConfig
{
    public int watchAdsCountPerDay = 3;
    DateTimePersistentProperty? m_RecentDateTimePersistent;
    IntPersistentProperty? m_WatchAdsCountPersistent;

    public override void Initialization()
    {
        m_RecentDateTimePersistent = new DateTimePersistentProperty("FreeCardConfigRecentDateTime", DateTime.MinValue, false);
        m_WatchAdsCountPersistent = new IntPersistentProperty("FreeCardConfigWatchAdsCount", 0, false);
        base.Initialization();
    }

    /// <summary>The daily refresh: on a new local day the video draws fill up and the free draw is ready again.</summary>
    public override void Update()
    {
        if (m_RecentDateTimePersistent == null || m_WatchAdsCountPersistent == null) return;
        var current = now;
        if (current.Date <= m_RecentDateTimePersistent.Value) return;
        m_WatchAdsCountPersistent.Value = watchAdsCountPerDay;
        m_RecentDateTimePersistent.Value = current;
        CleanCountdownTime();
    }

    public override void ResetConfig() => RefreshCountdownPersistent();

    public int GetWatchAdsCount()
    {
        Update();
        return m_WatchAdsCountPersistent?.Value ?? 0;
    }

    public int watchAdsCount => GetWatchAdsCount();

    public bool canWatchAds => watchAdsCount > 0;

    public void WatchAdsCountDecrease()
    {
        if (m_WatchAdsCountPersistent is { Value: > 0 } count) count.Value--;
    }
}
