using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Game.Core;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Shell.Profit;

/// <summary>
/// A stored countdown that rewarded videos feed: each counted video adds an hour, up to
/// <see cref="maxWatchAdsCountPerDay"/> videos, and the time runs down only while the game runs. It keeps the time
/// and says when it changes and when it is over; nothing in the income reads it.
/// </summary>
public sealed class ProfitMultiple : Component
{
    public int maxWatchAdsCountPerDay = 6;
    public int increaseRemainingTimePerAd = 3600;
    public FloatPersistentProperty m_RemainingTime = null!;
    public IntPersistentProperty m_WatchAdsCount = null!;
    public readonly EngineEvent<float> onRemainingTimeChanged = new();
    public readonly EngineEvent onCountdownOver = new();

    /// <summary>The last one made in this runtime.</summary>
    public static ProfitMultiple? instance => InstanceSlot<ProfitMultiple>.Of(CoreServices.runtime).value is { destroyed: false } p ? p : null;

    protected override void OnCreate()
    {
        InstanceSlot<ProfitMultiple>.Of(runtime).value = this;
        m_RemainingTime = new FloatPersistentProperty(nameof(ProfitMultiple) + "RemainingTime", 0, false);
        m_WatchAdsCount = new IntPersistentProperty(nameof(ProfitMultiple) + "WatchAdsCount", 0, false);
    }

    public int RemainingTime => (int)MathF.Ceiling(m_RemainingTime.Value);

    public int GetRemainingTime() => RemainingTime;

    public int WatchAdsCount => m_WatchAdsCount.Value;

    public bool HasRemainingTime() => MathF.Abs(m_RemainingTime.Value) > float.Epsilon;

    public bool CanWatchAds() => m_WatchAdsCount.Value < maxWatchAdsCountPerDay;

    public void WatchAdsComplete()
    {
        if (!CanWatchAds()) return;
        m_WatchAdsCount.Value++;
        IncreaseRemainingTime();
    }

    public void IncreaseRemainingTime()
    {
        m_RemainingTime.Value += increaseRemainingTimePerAd;
        onRemainingTimeChanged.Invoke(m_RemainingTime.Value);
    }

    protected override void OnFrame()
    {
        if (!HasRemainingTime()) return;
        m_RemainingTime.Value = MathF.Max(0, m_RemainingTime.Value - (float)runtime.Clock.deltaTime);
        if (!HasRemainingTime()) onCountdownOver.Invoke();
    }
}
