using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Progression.Grants;
using Backlot.Game.Progression.Video;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Offline;

/// <summary>
/// The second form of the offline earnings: the amount, a claim button and a multiplied claim for a video. It pays
/// once, however it ends; closing it without a choice pays the plain amount, so nothing stays owed or queued.
/// </summary>
public sealed class OfflineIncomePanel : Panel
{
    public const string Cash = "get_cash";

    public UiButton? claimButton;
    public UiButton? adClaimButton;
    public UiText? rewardText;
    public float adClaimMul = 2;
    public UiText? adClaimButtonText;
    public double willGain;
    public UiImage? adIcon;
    public Sprite? rewardIcon;
    public Sprite? replacedIcon;
    public bool paid;
    bool showing;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        VxAnalytics.LogEvent("Ads", "Offline", "Ask");
        claimButton?.onClick.AddListener(Claim);
        adClaimButton?.onClick.AddListener(AdClaim);
        var controller = OfflineEarningsController.GetInstance();
        willGain = controller?.value ?? 0;
        if (rewardText != null) rewardText.text = willGain.ToBigNumber();
        if (adClaimButtonText != null)
            adClaimButtonText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.GetText("MultiCalimButton"), adClaimMul);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (adClaimButton != null) adClaimButton.interactable = !paid && !showing && RewardedVideo.Ready();
        if (adIcon != null) adIcon.sprite = RewardedVideo.WillBeReplaced() ? replacedIcon : rewardIcon;
    }

    void Claim()
    {
        if (Pay(1, 30, "Close")) Close();
    }

    void AdClaim()
    {
        if (paid || showing || !RewardedVideo.Ready()) return;
        showing = true;
        if (!RewardedVideo.Show(() =>
        {
            showing = false;
            if (Pay(adClaimMul, 50, "Show")) Close();
        }, () => showing = false)) showing = false;
    }

    protected override void OnCancel()
    {
        base.OnCancel();
        Pay(1, 30, "Close");
    }

    /// <summary>Pays the amount times <paramref name="multiple"/>, once; the total is zeroed in the same step.</summary>
    bool Pay(double multiple, int icons, string action)
    {
        if (paid) return false;
        paid = true;
        PlaySound(Cash);
        var controller = OfflineEarningsController.GetInstance();
        double amount = (controller?.value ?? willGain) * multiple;
        controller?.OnClaimed();
        ProgressionGrants.Coins(amount, icons, name);
        VxAnalytics.LogEvent("Ads", "Offline", action);
        return true;
    }

    protected override void OnQuit()
    {
        // Closing the window on the panel still pays what it shows.
        Pay(1, 30, "Close");
    }
}
