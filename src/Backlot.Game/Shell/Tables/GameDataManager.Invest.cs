/*
 * Keeps the persisted investment state and decides when a running investment can be collected.
 * OnCreated calls CreateInvestState after the optional wipe of the preferences, so the properties
 * start from what is left in storage. OnFrame then compares the wall clock with the stored start
 * time, which lets time spent outside the game count too.
 */
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Shell.Tables;

public sealed partial class GameDataManager
{
    public IntPersistentProperty investNum = null!;
    public DoublePersistentProperty investCoin1Num = null!;
    public DoublePersistentProperty investCoin2Num = null!;
    public DoublePersistentProperty investDiamon1Num = null!;
    public DoublePersistentProperty investDiamon2Num = null!;
    public DoublePersistentProperty investCard1Num = null!;
    public DoublePersistentProperty investCard2Num = null!;
    public DateTimePersistentProperty investCountTimeNum = null!;
    public IntPersistentProperty investItem4StaffId = null!;
    public IntPersistentProperty investItem4StaffType = null!;
    public IntPersistentProperty investItem4StaffNum = null!;
    public IntPersistentProperty FirstFilmStudioMovieCounts = null!;

    public bool isRuningInvest;
    public bool canReceiveInvestReward;
    public float checkInvestTime;
    /// <summary>
    /// In seconds, added to the start time in OnFrame.
    /// </summary>
    public double investRewardTime = 50;

    static readonly DateTime origin = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>
    /// The strings are storage keys, so changing one loses touch with the value saved under it. The
    /// running flag is derived from the restored count, not stored itself.
    /// </summary>
    void CreateInvestState()
    {
        investNum = new IntPersistentProperty("investNum", 0, true);
        investCoin1Num = new DoublePersistentProperty("investCoin1Num", 0, true);
        investCoin2Num = new DoublePersistentProperty("investCoin2Num", 0, true);
        investDiamon1Num = new DoublePersistentProperty("investDiamon1Num", 0, true);
        investDiamon2Num = new DoublePersistentProperty("investDiamon2Num", 0, true);
        investCard1Num = new DoublePersistentProperty("investCard1Num", 0, true);
        investCard2Num = new DoublePersistentProperty("investCard2Num", 0, true);
        investCountTimeNum = new DateTimePersistentProperty("investCountTimeNum", DateTime.MinValue, false);
        investItem4StaffId = new IntPersistentProperty("investItem4StaffId", -1, false);
        investItem4StaffType = new IntPersistentProperty("investItem4StaffType", -1, false);
        investItem4StaffNum = new IntPersistentProperty("investItem4StaffNum", 0, false);
        FirstFilmStudioMovieCounts = new IntPersistentProperty("FirstFilmStudioMovieCounts", 0, false);
        isRuningInvest = investNum.Value > 0;
    }

    /// <summary>Seconds from local midnight, 1 January 1970, to the local time now.</summary>
    public double GetTotalSeconds() => GetTotalSeconds(runtime.platform.localNow);

    /// <summary>
    /// Drops the Kind without converting the time, so 00:01:30 on 1 January 1970 gives 90 in
    /// whatever zone the value was in. OnFrame measures against local time, so investCountTimeNum
    /// must hold local time as well.
    /// </summary>
    public static double GetTotalSeconds(DateTime dateTime) => (DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified) - origin).TotalSeconds;

    protected override void OnFrame()
    {
        checkInvestTime += (float)runtime.Clock.deltaTime;
        if (checkInvestTime < 0.3f) return;
        // Dropping the remainder costs no accuracy, since the counter only spaces out the checks.
        // An investment started at second 1000 is due at 1050 however the frames fall.
        checkInvestTime = 0;
        if (isRuningInvest && GetTotalSeconds() >= GetTotalSeconds(investCountTimeNum.Value) + investRewardTime)
            canReceiveInvestReward = true;
    }
}
