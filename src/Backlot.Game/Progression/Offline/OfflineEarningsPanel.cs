using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Progression.Grants;
using Backlot.Game.Progression.Video;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Offline;

/// <summary>
/// The offline earnings as they are, doubled for a video or tripled for diamonds. Each form pays once: the amount is
/// worked out from the total when the player chooses, the total is zeroed in the step that credits the coins, and
/// later clicks do nothing. The plain claim button is the panel's cancel, as is Escape.
/// </summary>
public sealed class OfflineEarningsPanel : Panel
{
    public int videoMultiple = 2;
    public int diamondMultiple = 3;
    public int diamondCost = 5;
    public int rewardEffectCoint = 10;
    public UiText? offlineEarningsText;
    public UiText? videoMultipleText;
    public UiText? diamondMultipleText;
    public UiText? diamondCostText;
    public UiButton? claimButton;
    public UiButton? getByVideoAdsButton;
    public UiButton? getByDiamondsButton;
    public bool paid;
    bool showing;

    static OfflineEarnings? controller => OfflineEarnings.GetInstance();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (offlineEarningsText != null) offlineEarningsText.text = (controller?.value ?? 0).ToBigNumber();
        if (videoMultipleText != null) videoMultipleText.text = "x" + videoMultiple;
        if (diamondMultipleText != null) diamondMultipleText.text = "x" + diamondMultiple;
        if (diamondCostText != null) diamondCostText.text = diamondCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        claimButton?.onClick.AddListener(Cancel);
        getByVideoAdsButton?.onClick.AddListener(OnVideo);
        getByDiamondsButton?.onClick.AddListener(OnDiamonds);
    }

    protected override void OnCancel()
    {
        base.OnCancel();
        ClaimBy(1, "OfflineEarnings");
    }

    void OnVideo()
    {
        VxAnalytics.LogEvent("Click", "GetByVideoAds");
        if (paid || showing || !RewardedVideo.Ready()) return;
        showing = true;
        if (!RewardedVideo.Show(() =>
        {
            showing = false;
            if (ClaimBy(videoMultiple, "OfflineEarningsByVideo")) Close();
        }, () => showing = false)) showing = false;
    }

    void OnDiamonds()
    {
        VxAnalytics.LogEvent("Click", "GetByDiamonds");
        if (paid || DataManager.instance is not { } wallet) return;
        if (wallet.CostDiamonds(diamondCost, "MultipleOfflineEarnings") < 0) return;
        GameHelper.DiamondEarn(0);
        if (ClaimBy(diamondMultiple, "OfflineEarningsByDiamonds")) Close();
    }

    /// <summary>Pays the earnings times <paramref name="multiple"/> once; false when this panel has paid already.</summary>
    public bool ClaimBy(int multiple, string reason)
    {
        if (paid || controller is not { } c) return false;
        paid = true;
        double count = c.value * multiple;
        c.OnClaimed();
        ProgressionGrants.Coins(count, rewardEffectCoint, reason);
        return true;
    }
}
