using Backlot.Dev.Gallery.Studio;
using Backlot.Engine.Testing;
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Progression.CheckIn;
using Backlot.Game.Progression.Invest;
using Backlot.Game.Progression.Multiplier;
using Backlot.Game.Progression.Offline;
using Backlot.Game.Progression.Quests;
using Backlot.Game.Progression.Spin;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Time;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Progression;

/// <summary>The daily features, the buffs, the multiplier, the offline earnings and the investment as a player meets them.</summary>
static class DailySheets
{
    static void Boot(HeadlessHost host, double coins = 18_400, double diamonds = 60)
    {
        StudioStage.Boot(host, coins, diamonds);
        GameData.instance!.SetGameDataLevel("Scenes1Studio1Config.UnlockMoneyRequired", 1);
        GameData.instance.SetGameDataLevel("Scenes1Studio1Config.Upgrade1Effect", 8);
        _ = OfflineTimeManager.instance;
        _ = CheckInManager.instance;
        _ = QuestManager.instance;
        _ = LuckyDrawManager.instance;
        _ = RewardGainMultiplierManager.instance;
        host.RunFor(0.3);
    }

    /// <summary>The third day of the week: the first two claimed, today's waiting.</summary>
    public static void CheckIn(HeadlessHost host)
    {
        Boot(host);
        var m = CheckInManager.instance!;
        m.autoClaim = false;
        m.checkInDays.Value = 3;
        m.dailyRewards[0].claimed.Value = true;
        m.dailyRewards[1].claimed.Value = true;
        Panel.Open(CheckInPanel.PanelName);
    }

    /// <summary>Three films done of five, upgrades met and waiting to be claimed, the coins under way.</summary>
    public static void Quests(HeadlessHost host)
    {
        Boot(host);
        var q = QuestManager.instance!;
        q.dailyQuest1.Value = 3;
        q.dailyQuest2.Value = 10;
        q.dailyQuest3.Value = 7_250;
        Panel.Open(DailyQuestPanel.PanelName);
    }

    public static void Wheel(HeadlessHost host)
    {
        Boot(host);
        Panel.Open(LuckySpinPanel.PanelName);
    }

    /// <summary>Two of the day's videos watched: x2 for almost two hours.</summary>
    public static void Multiplier(HeadlessHost host)
    {
        Boot(host);
        RewardGainMultiplierManager.instance!.IncrementGainId();
        RewardGainMultiplierManager.instance.IncrementGainId();
        host.RunFor(0.2);
        Panel.Open(RewardGainMultiplierPanel.PanelName);
    }

    /// <summary>Back after two and a half hours.</summary>
    public static void Offline(HeadlessHost host)
    {
        Boot(host);
        Away(host, 150);
        Panel.Open(nameof(OfflineEarningsPanel));
    }

    public static void OfflineIncome(HeadlessHost host)
    {
        Boot(host);
        Away(host, 150);
        Panel.Open(nameof(OfflineIncomePanel));
    }

    static void Away(HeadlessHost host, double minutes)
    {
        var earnings = new Engine.Scenes.SceneObject("OfflineEarnings").AddComponent<OfflineEarnings>();
        host.Step();
        if (Game.Core.Properties.ObservableProperty<TimeSpan>.GetGlobal(earnings.observableName) is { } total) total.Value = TimeSpan.FromMinutes(minutes);
        host.Step();
    }

    public static void SponsorOffer(HeadlessHost host) => Offer(host, AdvertisingBuffType.Sponsor);

    public static void SkipOffer(HeadlessHost host) => Offer(host, AdvertisingBuffType.SkipShootingTime);

    static void Offer(HeadlessHost host, AdvertisingBuffType type)
    {
        Boot(host);
        host.runtime.Resources.Instantiate("AdvertisingBuffMgr");
        host.Step();
        var buffs = AdvertisingBuffMgr.instance!;
        var buff = buffs.buffs[(int)type];
        buff.owner.SetActive(true);
        Panel.Open<BuffADConfirmPanel>(AdvertisingBuffMgr.ConfirmPanel)!.Setup(buff, _ => { });
    }

    /// <summary>The HUD with a day to claim, the free spin waiting and double income running.</summary>
    public static void Hud(HeadlessHost host)
    {
        Boot(host);
        RewardGainMultiplierManager.instance!.IncrementGainId();
        host.RunFor(1);
    }

    /// <summary>Three investors in, the money on its way.</summary>
    public static void Invest(HeadlessHost host)
    {
        Boot(host);
        var d = GameDataManager.instance!;
        d.investNum.Value = 3;
        d.investCountTimeNum.Value = host.runtime.platform.localNow.AddSeconds(-18);
        d.isRuningInvest = true;
        d.investCoin1Num.Value = 4_500;
        d.investDiamon1Num.Value = 35;
        d.investCoin2Num.Value = 9_000;
        Panel.Open(InvestPanel.PanelName);
    }

    /// <summary>Five investors in, the last bringing a director whose long name must fit the card's tile.</summary>
    public static void InvestCard(HeadlessHost host)
    {
        Boot(host);
        var d = GameDataManager.instance!;
        d.investNum.Value = 5;
        d.investCountTimeNum.Value = host.runtime.platform.localNow.AddSeconds(-52);
        d.isRuningInvest = true;
        d.investCoin1Num.Value = 4_500;
        d.investDiamon1Num.Value = 35;
        d.investCoin2Num.Value = 9_000;
        d.investDiamon2Num.Value = 70;
        d.investItem4StaffType.Value = 0;
        d.investItem4StaffId.Value = 21;
        d.investItem4StaffNum.Value = 1;
        Panel.Open(InvestPanel.PanelName);
    }
}
