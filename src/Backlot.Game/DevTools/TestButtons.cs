using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Progression.Offline;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Social;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.DevTools;

/// <summary>
/// How much each flying icon of a grant carries. An effect count of 0 or -1 grants at once without icons; in the
/// integer form an amount past the integer range is held at its edge.
/// </summary>
public static class GrantShares
{
    public static int Whole(double amount) => (int)Math.Clamp(Math.Round(amount), int.MinValue, int.MaxValue);

    public static int PerIcon(int amount, int effectCount) => effectCount switch
    {
        0 => 0,
        -1 => amount == int.MinValue ? int.MaxValue : -amount,
        _ => amount / effectCount,
    };

    public static double PerIcon(double amount, int effectCount) => effectCount == 0 ? 0 : amount / effectCount;
}

/// <summary>A developer's button that grants coins, through the reward popup or at once.</summary>
public sealed class TestAddCoins : SimpleButton
{
    public Sprite? coinIcon;
    public double coins = 10000;
    public NumberType countType = NumberType.BigNumber;
    public int effectCount = 20;
    public bool useRewardPanel;

    protected override void OnClick()
    {
        Action? claim = countType switch
        {
            NumberType.BigNumber => () => RewardEffectSpawners.instance?.ClaimCoins(coins, GrantShares.PerIcon(coins, effectCount), "Test"),
            NumberType.Integer => () =>
            {
                int whole = GrantShares.Whole(coins);
                RewardEffectSpawners.instance?.ClaimCoins(whole, GrantShares.PerIcon(whole, effectCount), "Test");
            }
            ,
            _ => null,
        };
        if (claim == null) return;
        if (useRewardPanel) RewardPanel.Open(claim, coinIcon, "+" + Digit.Format(coins));
        else claim();
    }
}

/// <summary>A developer's button that shows diamonds in the reward popup and grants them when it closes.</summary>
public sealed class TestAddDiamonds : SimpleButton
{
    public Sprite? diamondIcon;
    public int diamonds = 20;
    public int effectCount = 20;

    protected override void OnClick() =>
        RewardPanel.Open(() => RewardEffectSpawners.instance?.ClaimDiamonds(diamonds, GrantShares.PerIcon(diamonds, effectCount), "Test"),
            diamondIcon, "+" + Digit.Format(diamonds));
}

/// <summary>A developer's button that shows a list of rewards and claims each when the popup closes.</summary>
public sealed class TestAddRewards : SimpleButton
{
    public ClaimableReward[] rewards = [];

    protected override void OnClick() =>
        RewardPanel.Open(() =>
        {
            foreach (var r in rewards) r.Claim("Test");
        }, [.. rewards]);
}

/// <summary>Two buttons that show an interstitial and a rewarded video, each pressable only while its kind is ready.</summary>
public sealed class TestAds : Component
{
    public UiButton? interstitial, rewardedVideo;

    protected override void OnFirstFrame()
    {
        interstitial?.onClick.AddListener(() => VxAds.ShowInterstitial(() => Log.Info("Interstitial closed")));
        rewardedVideo?.onClick.AddListener(() => VxAds.ShowRewardedVideo(
            () => Log.Info("RewardedVideo rewarded"),
            () => Log.Info("RewardedVideo cancelled")));
    }

    protected override void OnFrame()
    {
        if (interstitial != null) interstitial.interactable = VxAds.IsInterstitialReady();
        if (rewardedVideo != null) rewardedVideo.interactable = VxAds.IsRewardedVideoReady();
    }
}

/// <summary>Saves what the screen shows to the gallery folder.</summary>
public sealed class TestCaptureScreenToGallery : Component
{
    public void OnClick() => SocialManager.instance?.CaptureScreenToGallery();
}

/// <summary>An offline-earnings controller that pays the studios' whole rate rather than half of it.</summary>
public sealed class TestOfflineEarnings : OfflineEarnings
{
    public override double earningsPerMinute => ProfitManager.instance?.GetAllProfitPerSecond() ?? 0;
}

/// <summary>Makes the skill level "skill1level" that test objects can follow.</summary>
public sealed class TestUpgrade : Component
{
    public IntPersistentProperty skill1 = null!;

    public const string SkillName = "skill1level";

    protected override void OnCreate() => skill1 = new IntPersistentProperty(SkillName, 0, true);
}
