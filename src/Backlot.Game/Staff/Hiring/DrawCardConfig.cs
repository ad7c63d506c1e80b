using Backlot.Game.Core;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Staff.XRandomUtility;

namespace Backlot.Game.Staff.Hiring;

/// <summary>
/// One kind of draw: its rating weights and a countdown to an absolute local date-time, stored under the class name
/// followed by "Countdown", so it keeps running while the game is closed.
/// </summary>
public abstract class DrawCardConfig
{
    public int countdownSeconds;
    public List<StaffProbability> probabilities = [];
    protected DateTimePersistentProperty? m_TargetDateTimePersistent;

    protected static DateTime now => CoreServices.runtime.platform.localNow;

    public virtual void Initialization() =>
        m_TargetDateTimePersistent = new DateTimePersistentProperty(GetType().Name + "Countdown", DateTime.MinValue, false);

    public virtual void Update() { }

    public virtual void ResetConfig() { }

    public DateTime target => m_TargetDateTimePersistent?.Value ?? DateTime.MinValue;

    /// <summary>Whole seconds until the target, 0 once it has passed.</summary>
    public int CountdownRemaining()
    {
        var left = target - now;
        return left > TimeSpan.Zero ? (int)left.TotalSeconds : 0;
    }

    public int remaining => CountdownRemaining();

    public void CleanCountdownTime() => SetTarget(DateTime.MinValue);

    public void RefreshCountdownPersistent() => SetTarget(now.AddSeconds(countdownSeconds));

    void SetTarget(DateTime value)
    {
        if (m_TargetDateTimePersistent != null) m_TargetDateTimePersistent.Value = value;
    }
}
