using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Films;
using Backlot.Game.Progression.Grants;

namespace Backlot.Game.Progression.Multiplier;

/// <summary>
/// Doubled film income bought with videos: each video of a calendar day raises the day's level and adds an hour;
/// the last level also pays diamonds. The time runs only while the game does. It is counted in a double (a float
/// drifts at these sizes) and stored on every video, pause, quit and every <see cref="storeInterval"/> seconds, so
/// a kill counts at most that much again.
/// </summary>
public sealed class RewardGainMultiplierManager : BaseManager<RewardGainMultiplierManager>
{
    public const int GemCount = 50;

    public float[] rewardGainAddTimeById = [0, 3600, 3600, 3600, 3600, 3600, 3600];
    public float[] rewardGainMultiplierById = [1, 2, 2, 2, 2, 2, 2];
    public int flyCoinAnimCount = 50;
    public float storeInterval = 10;

    public DateTimePersistentProperty rewardGainDate = null!;
    public FloatPersistentProperty rewardGainRemainTime = null!;
    public IntPersistentProperty rewardGainId = null!;
    public readonly FloatObservableProperty rewardGainRemainTimeInMem = new(0, "", false);
    public readonly BoolObservableProperty rewardGainEnableState = new(false, "", false);
    public readonly FloatObservableProperty rewardGainMulitplier = new(1, "", false);
    public readonly IntObservableProperty remainTimeStrId = new(0, "", false);
    public readonly StringObservableProperty remainTimeStr = new("", "", false);
    public string[] cachedTimeStr = [];

    double remain;
    double sinceStore;

    int lastId => rewardGainAddTimeById.Length - 1;

    public override void Initialize()
    {
        base.Initialize();
        CacheTimeStr();
        rewardGainDate = new DateTimePersistentProperty("RewardGainDate", DateTime.MinValue, false);
        rewardGainRemainTime = new FloatPersistentProperty("RewardGainRemainTime", 0, false);
        rewardGainId = new IntPersistentProperty("RewardGainId", 0, false);
        remain = rewardGainRemainTime.Value;
        var today = runtime.platform.localNow.Date;
        if (rewardGainDate.Value != today)
        {
            rewardGainDate.Value = today;
            rewardGainRemainTime.Value = 0;
            remain = 0;
            rewardGainId.Value = 0;
        }
        rewardGainRemainTimeInMem.Value = (float)remain;
        rewardGainId.AddObserver(_ => UpdateMultiplier());
        rewardGainRemainTimeInMem.AddObserver(RemainChanged);
        rewardGainEnableState.AddObserver(_ => UpdateMultiplier());
        remainTimeStrId.AddObserver(id => remainTimeStr.Value = GetTimeStr(id));
        RemainChanged(rewardGainRemainTimeInMem.Value);
        UpdateMultiplier();
        remainTimeStr.Value = GetTimeStr(remainTimeStrId.Value);
        runtime.Services.Get<FilmIncome>().rewardGainMulitplier = () => rewardGainMulitplier.Value;
    }

    /// <summary>The texts are read from the language table once, here.</summary>
    void CacheTimeStr() => cachedTimeStr = RemainTimeTexts.Build(rewardGainAddTimeById);

    void RemainChanged(float value)
    {
        rewardGainEnableState.Value = value > 0;
        remainTimeStrId.Value = GetIdFormTotalSec(value);
    }

    void UpdateMultiplier() => rewardGainMulitplier.Value =
        rewardGainEnableState.Value ? rewardGainMultiplierById[Math.Clamp(rewardGainId.Value, 0, lastId)] : 1;

    protected override void OnFrame()
    {
        double dt = runtime.Clock.unscaledDeltaTime;
        remain -= dt;
        rewardGainRemainTimeInMem.Value = (float)remain;
        sinceStore += dt;
        if (sinceStore >= storeInterval) Store();
    }

    protected override void OnPauseChanged(bool paused) => Store();

    protected override void OnQuit() => Store();

    void Store()
    {
        sinceStore = 0;
        rewardGainRemainTime.Value = (float)remain;
    }

    /// <summary>One video's worth: a level, an hour more (an expired time restarts at one hour), and at the last level the diamonds.</summary>
    public void IncrementGainId()
    {
        if (rewardGainId.Value >= lastId) return;
        rewardGainId.Value++;
        double add = rewardGainAddTimeById[rewardGainId.Value];
        remain = Math.Max(add, add + remain);
        rewardGainRemainTimeInMem.Value = (float)remain;
        Store();
        VxAnalytics.LogEvent("Ads", "DoubleIncome", rewardGainId.Value);
        if (rewardGainId.Value != lastId) return;
        VxAnalytics.LogEvent("Ads", "DoubleIncome", "GetGem");
        ProgressionGrants.Diamonds(GemCount, flyCoinAnimCount, "");
    }

    public string GetTimeStr(int id) => cachedTimeStr.Length == 0 ? "" : cachedTimeStr[Math.Clamp(id, 0, cachedTimeStr.Length - 1)];

    public static int GetIdFormTotalSec(float totalSec) => RemainTimeTexts.IndexOf(totalSec);
}
