using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Progression.Grants;
using Backlot.Game.Progression.Video;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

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
    public BigNumberText? offlineEarningsText;
    public IntText? videoMultipleText;
    public IntText? diamondMultipleText;
    public IntText? diamondCostText;
    public UiButton? claimButton;
    public UiButton? getByVideoAdsButton;
    public UiButton? getByDiamondsButton;
    public bool paid;
    bool showing;

    static OfflineEarningsController? controller => OfflineEarningsController.GetInstance();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The amount and the three small numbers count up from nothing as the panel opens.
        if (offlineEarningsText != null) offlineEarningsText.targetValue = controller?.value ?? 0;
        if (videoMultipleText != null) videoMultipleText.targetValue = videoMultiple;
        if (diamondMultipleText != null) diamondMultipleText.targetValue = diamondMultiple;
        if (diamondCostText != null) diamondCostText.targetValue = diamondCost;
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
