/*
 * Counts the day's play and tells whether a daily quest can be claimed. Initialize creates the
 * counters, hooks up studio reports, the coin balance and the check-in, and starts the quests;
 * after that, events do the work. Reports and coin changes raise the counters, a change in a
 * quest's claimable refreshes the shared flag, and a positive offline-day count resets everything.
 * Initialize must run first, since it creates the properties the other methods write.
 */
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Progression.CheckIn;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Progression.Quests;

/// <summary>
/// The daily quests and the day's three counters they are measured on: "DailyQuest1" films finished,
/// "DailyQuest2" upgrades bought and "DailyQuest3" coins earned. A new day (as the check-in sees it, also one seen
/// before this manager started) zeroes the counters and starts every quest over.
/// </summary>
public sealed class QuestManager : BaseManager<QuestManager>
{
    public const string ClaimableName = "DailyQuestClaimable";

    public Quest[] dailyQuests = [];
    public IntPersistentProperty dailyQuest1 = null!;
    public IntPersistentProperty dailyQuest2 = null!;
    public DoublePersistentProperty dailyQuest3 = null!;
    public BoolObservableProperty dailyQuestClaimable = null!;
    CheckInManager? checkIn;
    ObservableProperty<double>? coins;
    double lastCoins;

    public override void Initialize()
    {
        base.Initialize();
        dailyQuest1 = new IntPersistentProperty("DailyQuest1", 0, true);
        dailyQuest2 = new IntPersistentProperty("DailyQuest2", 0, true);
        dailyQuest3 = new DoublePersistentProperty("DailyQuest3", 0, true);
        dailyQuestClaimable = new BoolObservableProperty(false, ClaimableName, true);
        StudioMissions.reports.reported += OnStudioReport;
        coins = ObservableProperty<double>.GetGlobal(GameHelper.COIN);
        // Taken before observing, so coins already owned at the start don't count as earned.
        lastCoins = coins?.Value ?? 0;
        coins?.AddObserver(OnCoins);
        foreach (var quest in dailyQuests)
        {
            quest.Init();
            quest.claimable.AddObserver(UpdateDailyQuestClaimable);
        }
        // Comes after the quests' Init, because Quest.Reset writes properties that are null until
        // then.
        checkIn = CheckInManager.instance;
        if (checkIn != null)
        {
            checkIn.offlineDays.AddObserver(UpdateOfflineDays);
            UpdateOfflineDays(checkIn.offlineDays.Value);
        }
        UpdateDailyQuestClaimable(false);
    }

    protected override void OnRemoved()
    {
        StudioMissions.reports.reported -= OnStudioReport;
        coins?.RemoveObserver(OnCoins);
        checkIn?.offlineDays.RemoveObserver(UpdateOfflineDays);
        base.OnRemoved();
    }

    /// <summary>
    /// A FilmsShot key counts as a film for types 10 to 13 only; with type 14 it raises neither
    /// counter. A matching report adds 1, whatever its value.
    /// </summary>
    void OnStudioReport(int type, int key, int value)
    {
        if (type is >= 10 and <= 13 && key == StudioMissions.FilmsShot) dailyQuest1.Value++;
        else if (type is (>= 10 and <= 23) or 99 or 200 && key is not (0 or StudioMissions.ExtraSlots or StudioMissions.FilmsShot)) dailyQuest2.Value++;
    }

    /// <summary>
    /// Only rises count, and a drop just moves the baseline: 100 to 150 adds 50, down to 120 adds
    /// nothing, up to 130 adds 10.
    /// </summary>
    void OnCoins(double value)
    {
        if (value > lastCoins) dailyQuest3.Value += value - lastCoins;
        lastCoins = value;
    }

    public void UpdateOfflineDays(int days)
    {
        if (days > 0) ResetDailyQuests();
    }

    /// <summary>
    /// A reward not yet claimed lapses here, as Quest.Reset clears claimable without paying.
    /// </summary>
    public void ResetDailyQuests()
    {
        dailyQuest1.Value = 0;
        dailyQuest2.Value = 0;
        dailyQuest3.Value = 0;
        foreach (var quest in dailyQuests) quest.Reset();
    }

    /// <summary>
    /// True is taken as it stands; false may come from one quest while another is still claimable,
    /// so all are searched before the flag drops.
    /// </summary>
    public void UpdateDailyQuestClaimable(bool value)
    {
        if (!value)
            foreach (var quest in dailyQuests)
                if (quest.claimable.Value) { value = true; break; }
        dailyQuestClaimable.Value = value;
    }
}
