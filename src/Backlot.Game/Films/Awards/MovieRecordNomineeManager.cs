using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Films;

/// <summary>
/// The recurring festival. Every <see cref="rewardInterval"/> seconds a nomination of the next award type opens; once
/// the player has seen the nominees a countdown of <see cref="nomineeDuration"/> seconds runs to the ceremony, where a
/// player film ranked first wins that type's next trophy. The three types rotate until each holds five trophies.
/// </summary>
public sealed partial class MovieRecordNomineeManager : BaseManager<MovieRecordNomineeManager>
{
    public const int awardTypeCount = 3;

    public float rewardInterval = 100;
    public float nomineeDuration = 10;

    public int currentNomineeRewardType { get; private set; } = -1;
    public int currentNomineeRewardRank { get; private set; }
    public List<NomineeRecord> currentRecordNominees { get; private set; } = [];
    public List<NomineeRecord> currentCombineNominees { get; private set; } = [];
    public IntPersistentProperty? currentNomineeRewardTypeRecord;
    public IntPersistentProperty? nextRewardType;
    public FloatPersistentProperty? remainRewardTimeStore;

    /// <summary>
    /// Seconds to the next nomination; +infinity while an open one waits to be seen; during the countdown the time to
    /// the ceremony, which is due at 0 or below.
    /// </summary>
    public float remainRewardTime { get; private set; }

    bool started;

    public bool isNominationOpen => currentNomineeRewardType >= 0;

    public override void Initialize()
    {
        base.Initialize();
        remainRewardTime = rewardInterval;
        CleanNominee();
        StartRoutine(InitDelay());
    }

    public void CleanNominee()
    {
        currentNomineeRewardType = -1;
        currentNomineeRewardRank = 0;
        currentRecordNominees = [];
        currentCombineNominees = [];
    }

    IEnumerator<object?> InitDelay()
    {
        yield return Wait.Until(() => WallOfFameRecordManager.instance is { initFinish: true });
        currentNomineeRewardTypeRecord = new IntPersistentProperty("CurrentNomineeRewardTypeRecord", -1, false);
        nextRewardType = new IntPersistentProperty("NextRewardType", 0, false);
        int record = currentNomineeRewardTypeRecord.Value, next = nextRewardType.Value;
        if (record >= 0 && CanReward(record)) nextRewardType.Value = record;
        else if (next >= 0 && CanReward(next)) currentNomineeRewardTypeRecord.Value = next;
        else
        {
            int t = CalculateNextRewardType();
            nextRewardType.Value = t;
            currentNomineeRewardTypeRecord.Value = t;
        }
        remainRewardTimeStore = new FloatPersistentProperty("remainRewardTimeStore", rewardInterval, false);
        remainRewardTime = Math.Min(remainRewardTimeStore.Value, rewardInterval);
        if (float.IsNaN(remainRewardTime)) remainRewardTime = rewardInterval;
        started = true;
    }

    public bool CanReward(int tryRewardType) =>
        tryRewardType >= 0 && WallOfFameRecordManager.instance is { } wall
        && wall.wallOfFameModelByTypes.ContainsKey(tryRewardType)
        && wall.TrophyCount(tryRewardType) < WallOfFameRecordManager.maxRewardCountPerType;

    /// <summary>The type after "NextRewardType" in rotation that still has room; -1 when none has.</summary>
    public int CalculateNextRewardType()
    {
        int v = nextRewardType?.Value ?? 0;
        for (int k = 1; k <= awardTypeCount; k++)
        {
            int t = ((v + k) % awardTypeCount + awardTypeCount) % awardTypeCount;
            if (CanReward(t)) return t;
        }
        return -1;
    }

    protected override void OnFrame()
    {
        remainRewardTime -= (float)runtime.Clock.deltaTime;
        if (remainRewardTime > 0 || isNominationOpen || !started || WallOfFameRecordManager.instance is not { initFinish: true }) return;
        int t = nextRewardType!.Value;
        if (t < 0)
        {
            if (CalculateNextRewardType() == -1)
            {
                CleanNominee();
                remainRewardTime = rewardInterval;
                Log.Error("奖已经开完");
                return;
            }
            t = CalculateNextRewardType();
        }
        NewNominee(t);
        remainRewardTime = float.PositiveInfinity;
        nextRewardType.Value = CalculateNextRewardType();
        StoreTimer();
    }

    /// <summary>Opens a nomination of the type, drawing the rival field anew; a full type opens nothing.</summary>
    public void NewNominee(int rewardType)
    {
        var wall = WallOfFameRecordManager.instance;
        var model = wall?.GetWallOfFameModelByRewardType(rewardType);
        if (wall == null || model == null || model.rewardedMovieSeriesIds!.Count > 4 || model.rewardedMovieSeqs!.Count > 4)
        {
            Log.Error("奖项:" + rewardType + "已领完, 不再产生新奖");
            return;
        }
        currentNomineeRewardType = rewardType;
        if (currentNomineeRewardTypeRecord is not null) currentNomineeRewardTypeRecord.Value = rewardType;
        currentNomineeRewardRank = wall.TrophyCount(rewardType);
        currentRecordNominees = wall.GetRecordNomineeList(rewardType);
        currentCombineNominees = wall.GetCombinedNomineeList(rewardType, currentNomineeRewardRank);
    }

    /// <summary>The nominees were seen: the countdown to the ceremony starts.</summary>
    public void DiscountReward()
    {
        if (!(isNominationOpen && remainRewardTime > nomineeDuration))
            Log.Error(string.Format(CultureInfo.InvariantCulture, "错误的提名状态, currentNomineeRewardType{0}, remainRewardTime:{1}, nomineeDuration:{2}",
                currentNomineeRewardType, remainRewardTime, nomineeDuration));
        remainRewardTime = nomineeDuration;
        StoreTimer();
    }

    /// <summary>The ceremony opened: a player film ranked first takes the trophy, and the nomination closes.</summary>
    public void TryWriteNomineeAndClose()
    {
        if (currentCombineNominees.Count > 0 && currentCombineNominees[0] is { isPlayer: true } winner && isNominationOpen)
            WallOfFameRecordManager.instance?.AddWallOfFameRecord(currentNomineeRewardType, winner.movieSeriesId, winner.movieSeq);
        CleanNominee();
        if (currentNomineeRewardTypeRecord is not null && nextRewardType is not null) currentNomineeRewardTypeRecord.Value = nextRewardType.Value;
        remainRewardTime = rewardInterval;
        StoreTimer();
    }

    /// <summary>Brings the next nomination forward to the next frame. An open nomination is left alone.</summary>
    public void RemainRewardTimeOver()
    {
        if (isNominationOpen) return;
        remainRewardTime = 0;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) StoreTimer();
    }

    protected override void OnQuit() => StoreTimer();

    void StoreTimer()
    {
        if (remainRewardTimeStore is not null) remainRewardTimeStore.Value = remainRewardTime;
    }
}
