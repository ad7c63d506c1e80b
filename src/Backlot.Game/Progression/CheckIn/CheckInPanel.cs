/*
 * Builds the list of check-in days when the panel is created, giving each DailyRewardsItem its day
 * index, and then schedules the automatic claim.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Progression.CheckIn;

/// <summary>"CheckInPanel": one item per day of the cycle; opened with a day to claim, it claims today by itself.</summary>
public sealed class CheckInPanel : Toolkit.Panels.Panel
{
    public const string PanelName = "CheckInPanel";

    public SceneObject? dailyRewardsParent;
    public SceneObject? dailyRewardsTemplate;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (CheckInManager.instance is not { } mgr) return;
        var parent = dailyRewardsParent ?? owner;
        dailyRewardsTemplate ??= parent.childCount > 0 ? parent.GetChild(0) : null;
        for (int i = 0; i < mgr.dailyRewards.Length; i++)
        {
            // Children already placed are reused by position and the template is copied for the
            // rest: with seven days and one child, the child becomes day one.
            var item = i < parent.childCount ? parent.GetChild(i).GetComponent<DailyRewardsItem>() : null;
            if (item == null && dailyRewardsTemplate != null) item = PoolPlacement.Copy(dailyRewardsTemplate, parent)?.GetComponent<DailyRewardsItem>();
            item?.owner.SetActive(true);
            item?.Load(i);
        }
        // The claimable flag can also stand for an earlier unpaid day, and today may be claimed
        // during the delay, so today's own flag is checked when the timer fires.
        if (mgr.autoClaim && mgr.claimable.Value)
            runtime.Timers.After(0.2, () => { if (mgr.checkInRewards is { } today && !today.claimed.Value) today.Claim(); }, owner);
    }
}
