/*
 * Binds one row of the check-in list to a day held by CheckInManager. Load fills the fixed parts
 * and observes both the day counter and the day's claimed flag; either change runs Refresh, which
 * recomputes the button and marks. Unload removes those observers, and runs before a new load and
 * on removal.
 */
using System.Globalization;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Progression.CheckIn;

/// <summary>One day of the check-in: its title, cover, rewards and claim button, kept up to date while shown.</summary>
public sealed class DailyRewardsItem : RewardPackItem
{
    public UiText? titleText;
    public UiImage? coverImage;
    public UiButton? claimButton;
    public UiText? claimButtonText;
    public Engine.Scenes.SceneObject? claimedMark;
    public Engine.Scenes.SceneObject? todayMark;
    public int index;
    public CheckInManager.DailyRewards? dailyRewards;
    CheckInManager? mgr;
    bool bound;

    public void Load(int i)
    {
        // Comes first, while the fields still hold the previous manager and day, because Unload
        // needs them to remove the old observers.
        Unload();
        index = i;
        owner.name = (i + 1).ToString(CultureInfo.InvariantCulture);
        if (titleText != null) titleText.text = string.Format(CultureInfo.InvariantCulture, Localization.GetText("CheckInDayFormat"), i + 1);
        mgr = CheckInManager.instance;
        if (mgr == null || i >= mgr.dailyRewards.Length) return;
        dailyRewards = mgr.dailyRewards[i];
        if (coverImage != null)
        {
            coverImage.sprite = dailyRewards.cover;
            coverImage.preserveAspect = true;
        }
        // The listener is added once however often the item is loaded; it reads the field at click
        // time, so it claims the day loaded last.
        if (!bound && claimButton != null)
        {
            claimButton.onClick.AddListener(() => dailyRewards?.Claim());
            bound = true;
        }
        mgr.checkInDays.AddObserver(OnDays);
        dailyRewards.claimed.AddObserver(OnClaimed);
        Refresh();
        Load(dailyRewards.rewards);
    }

    void OnDays(int _) => Refresh();

    void OnClaimed(bool _) => Refresh();

    void Refresh()
    {
        if (mgr == null || dailyRewards == null) return;
        // The index counts from 0 and checkInDays from 1: at 3, indexes 0 to 2 are reached and
        // index 2 is today.
        bool reached = index < mgr.checkInDays.Value;
        bool claimed = dailyRewards.claimed.Value;
        // A reached day stays claimable later. The button remains until the reward popup closes,
        // since the flag is set only then.
        claimButton?.owner.SetActive(reached && !claimed);
        if (claimButton != null) claimButton.interactable = !claimed;
        if (claimButtonText != null) claimButtonText.text = Localization.GetText(claimed ? "Claimed" : "Claim");
        claimedMark?.SetActive(claimed);
        todayMark?.SetActive(index == mgr.checkInDays.Value - 1);
    }

    public override void Unload()
    {
        base.Unload();
        mgr?.checkInDays.RemoveObserver(OnDays);
        dailyRewards?.claimed.RemoveObserver(OnClaimed);
        if (coverImage != null) coverImage.sprite = null;
    }

    protected override void OnRemoved() => Unload();
}
