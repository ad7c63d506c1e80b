using Backlot.Engine.Resources;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Time;

namespace Backlot.Game.Progression.CheckIn;

/// <summary>
/// The daily check-in: a cycle of days, the counter moving on when the game sees a new calendar day, each reached
/// day paid once. Days are counted on the local calendar of the online time; while no online time is known yet
/// (a first start before its measurement) nothing is counted, so one start cannot count two days.
/// </summary>
public sealed class CheckInManager : BaseManager<CheckInManager>
{
    public const string ClaimableName = "DailyRewardsClaimable";

    [Serializable]
    public sealed class DailyRewards
    {
        public Sprite? cover;
        public ClaimableReward[] rewards = [];
        public BoolPersistentProperty claimed = null!;
        bool paying;

        /// <summary>Shows the day's rewards and pays them when the popup closes; the day counts as claimed then.</summary>
        public void Claim()
        {
            if (paying || claimed.Value) return;
            paying = true;
            RewardPanel.Open(() =>
            {
                paying = false;
                if (claimed.Value) return;
                foreach (var reward in rewards) reward.Claim("CheckIn");
                claimed.Value = true;
            }, rewards);
        }
    }

    public bool autoClaim = true;
    public bool accumulative;
    public DailyRewards[] dailyRewards = [];

    public DateTimePersistentProperty checkInDate = null!;
    public IntPersistentProperty checkInDays = null!;
    public readonly IntObservableProperty offlineDays = new(0, "", false);
    public BoolObservableProperty claimable = null!;
    OfflineTimeManager? time;

    public DailyRewards? checkInRewards =>
        checkInDays.Value >= 1 && checkInDays.Value <= dailyRewards.Length ? dailyRewards[checkInDays.Value - 1] : null;

    public override void Initialize()
    {
        base.Initialize();
        checkInDate = new DateTimePersistentProperty("CheckInDate", DateTime.MinValue, false);
        checkInDays = new IntPersistentProperty("CheckInDays", 0, false);
        claimable = new BoolObservableProperty(false, ClaimableName, true);
        for (int i = 0; i < dailyRewards.Length; i++)
        {
            dailyRewards[i].claimed = new BoolPersistentProperty("ClaimedDailyRewards" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), false, false);
            dailyRewards[i].claimed.AddObserver(_ => UpdateClaimable(CheckClaimable()));
        }
        time = OfflineTimeManager.instance;
        if (time == null) return;
        Observed(time.onlineTime.Value);
        time.onlineTime.RemoveObserver(Observed);
        time.onlineTime.AddObserver(Observed);
    }

    protected override void OnRemoved()
    {
        time?.onlineTime.RemoveObserver(Observed);
        base.OnRemoved();
    }

    void Observed(DateTime onlineUtc)
    {
        if (onlineUtc == DateTime.MinValue) return;
        UpdateCheckInDate(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(onlineUtc, DateTimeKind.Utc), runtime.platform.timeZone));
    }

    /// <summary>The day update with the local time <paramref name="now"/>.</summary>
    public void UpdateCheckInDate(DateTime now)
    {
        var today = now.Date;
        int days = checkInDate.Value == DateTime.MinValue && checkInDays.Value == 0 ? 0 : (int)Math.Floor((today - checkInDate.Value.Date).TotalDays);
        checkInDate.Value = today;
        if (days == 0 && checkInDays.Value <= 0) checkInDays.Value = 1;
        else if (days == 1 || (days >= 2 && accumulative)) Advance();
        else if (days >= 2 || days < 0) checkInDays.Value = 1;
        offlineDays.Value = days;
        UpdateClaimable(CheckClaimable());
    }

    void Advance()
    {
        if (checkInDays.Value + 1 > dailyRewards.Length)
        {
            ResetClaimed();
            checkInDays.Value = 1;
        }
        else checkInDays.Value++;
    }

    public bool CheckClaimable()
    {
        if (checkInDays.Value <= 0) return false;
        for (int i = 0; i < checkInDays.Value && i < dailyRewards.Length; i++)
            if (!dailyRewards[i].claimed.Value) return true;
        return false;
    }

    public void UpdateClaimable(bool value) => claimable.Value = value;

    public void ResetClaimed()
    {
        foreach (var day in dailyRewards) day.claimed.Value = false;
    }
}
