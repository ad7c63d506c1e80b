/*
 * Runs the investment cycle from the first video to the collection. WatchVideo raises investNum in
 * GameDataManager, whose observer OnInvestNum starts the countdown, and RefreshButtons shows the
 * collect button once canReceiveInvestReward is true, a flag this panel only reads and clears.
 * Collect takes an InvestPayout snapshot and spreads its payments over timers tied to the panel's
 * object; Collected then ends the cycle and prepares the next card.
 */
using System.Globalization;
using Backlot.Engine.Animation;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Progression.Video;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Staff;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Progression.Invest;

/// <summary>
/// "InvestPanel": each video of a cycle unlocks the next reward item; 50 s after the first the player collects all
/// that is unlocked in a short run of pop-ups. Collect works once; closing the panel or quitting during the run pays
/// at once what the run has not paid yet.
/// </summary>
public sealed class InvestPanel : Panel
{
    public const string PanelName = "InvestPanel";
    public const string BG = "InvestRewardBGPanel", Details = "InvestRewardDetailsPanel";
    public const string Click = "ui_button_click";

    public int[] rewardNum = [15, 35, 1, 30, 70, 2];
    /// <summary>
    /// The number of videos one cycle accepts; at this count the video button locks.
    /// </summary>
    public int investNum = 6;
    public CountdownTime? cdt;
    public UiButton? watchAds;
    public SceneObject? watchAdsIcon;
    public SceneObject? watchAdsText;
    public SceneObject? watchAdsClaimText;
    public UiButton? close;
    public SceneObject? hintGo;
    public SceneObject? countDownGo;
    public UiButton? receiveButton;
    public Sprite?[] icons = [];
    public TimerHandle? timer;
    public Animator? uiAnimator;
    public bool isClickClose;
    public InvestPayout? payout;
    /// <summary>
    /// True from the request for a video until its reward or cancel callback, so that a second one
    /// cannot be requested meanwhile.
    /// </summary>
    bool showing;

    static GameDataManager? data => GameDataManager.instance;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitReward();
        close?.onClick.AddListener(Close);
        watchAds?.onClick.AddListener(WatchVideo);
        receiveButton?.onClick.AddListener(Collect);
        if (data is not { } d) return;
        // A cycle already under way picks up its countdown from the stored start time.
        if (d.investNum.Value > 0) StartCountdown();
        d.investNum.AddObserver(OnInvestNum);
        RefreshButtons();
    }

    protected override void OnRemoved()
    {
        data?.investNum.RemoveObserver(OnInvestNum);
        // Leaving during the collection pays what it still owes.
        FinishPayout();
        base.OnRemoved();
    }

    protected override void OnQuit() => FinishPayout();

    /// <summary>Draws the card's staff when none is drawn: a director or an actor by even chance; none found, no card.</summary>
    public static void InitReward()
    {
        // An id of -1 means no card is drawn. A card already there is kept, so opening the panel
        // again does not draw another.
        if (data is not { } d || d.investItem4StaffId.Value != -1 || DrawCardManager.instance is not { } draw) return;
        int kind = Engine.Scenes.Runtime.Current!.Random.Range(0, 2);
        var staff = draw.GetRandomStaff(kind == 0 ? StaffType.Director : StaffType.Actor, 1, false);
        if (staff == null) return;
        d.investItem4StaffType.Value = kind;
        d.investItem4StaffId.Value = staff.id;
        // Raised last, because InvestItem redraws on this number and then reads the type and id.
        d.investItem4StaffNum.Value++;
    }

    /// <summary>
    /// Seconds left, from the reward time and the stored local start time: with a reward time of 50
    /// and 20 s gone it is 30. Past the end it turns negative, which StartCountdown clamps to 0.
    /// </summary>
    int remaining => data is { } d ? (int)(d.investRewardTime - (GameDataManager.GetTotalSeconds(runtime.platform.localNow) - GameDataManager.GetTotalSeconds(d.investCountTimeNum.Value))) : 0;

    void StartCountdown()
    {
        if (cdt == null) return;
        cdt.initSeconds = Math.Max(0, remaining);
        cdt.Launch();
        // This runs again with each video, so removing before adding keeps a single CountdownDone
        // listener.
        cdt.onFinish.RemoveListener(CountdownDone);
        cdt.onFinish.AddListener(CountdownDone);
    }

    void OnInvestNum(int count)
    {
        if (data is not { } d) return;
        // Only the first video stamps the start, so later ones add rewards without prolonging the
        // wait. A count of 0, set by Collect, starts no countdown.
        if (count == 1)
        {
            d.investCountTimeNum.Value = runtime.platform.localNow;
            d.isRuningInvest = true;
            d.canReceiveInvestReward = false;
        }
        if (count > 0) StartCountdown();
        RefreshButtons();
    }

    void CountdownDone()
    {
        hintGo?.SetActive(false);
        countDownGo?.SetActive(false);
        RefreshButtons();
        timer?.Cancel();
        // The end of the countdown does not itself set canReceiveInvestReward, so the buttons are
        // polled until the flag is true. Cancelling the previous timer first leaves one poll
        // running.
        timer = runtime.Timers.Every(0.1, () =>
        {
            RefreshButtons();
            if (data?.canReceiveInvestReward == true) timer?.Cancel();
        }, owner);
    }

    void RefreshButtons()
    {
        if (data is not { } d) return;
        bool running = d.isRuningInvest && d.investNum.Value > 0;
        // A payout in progress hides both the collect and the video button; without one, exactly
        // one of the two is shown.
        bool ready = running && d.canReceiveInvestReward && payout == null;
        hintGo?.SetActive(running && !d.canReceiveInvestReward);
        countDownGo?.SetActive(running && !d.canReceiveInvestReward);
        receiveButton?.owner.SetActive(ready);
        watchAds?.owner.SetActive(!ready && payout == null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (watchAds != null && data is { } d) watchAds.interactable = !showing && RewardedVideo.Ready() && d.investNum.Value < investNum;
        // Catches the flag turning true when no change of investNum triggers a refresh.
        if (data is { canReceiveInvestReward: true } && receiveButton is { owner.activeSelf: false } && payout == null) RefreshButtons();
    }

    void WatchVideo()
    {
        PlaySound(Click);
        if (showing || !RewardedVideo.Ready() || data is not { } d || d.investNum.Value >= investNum) return;
        showing = true;
        // If Show returns false, showing is dropped at once, since otherwise the video button
        // would stay locked.
        if (!RewardedVideo.Show(() =>
        {
            showing = false;
            // The data and the limit are read again because the state may have changed while the
            // video played.
            if (data is not { } dd || dd.investNum.Value >= investNum) return;
            dd.investNum.Value++;
            VxAnalytics.LogEvent("Investment", "Reward" + dd.investNum.Value.ToString(CultureInfo.InvariantCulture), 0);
        }, () => showing = false)) showing = false;
    }

    /// <summary>Collects the cycle, once: coins, then diamonds, then the card, a pop-up for each.</summary>
    public void Collect()
    {
        if (payout != null || data is not { canReceiveInvestReward: true } d || d.investNum.Value <= 0) return;
        PlaySound(Click);
        VxAnalytics.LogEvent("Investment", "Receive", 0);
        int videos = d.investNum.Value;
        // The payout is set before investNum drops to 0, because that write triggers
        // RefreshButtons, which must already see a collection in progress.
        var p = payout = InvestPayout.From(d, videos);
        receiveButton?.owner.SetActive(false);
        // The wait covers the steps below: one video has only the coin pop-up, closed at 1 s; with
        // two, the diamonds come at 1.5 s and close at 2.5 s, so the run ends at 3; from three on
        // it ends at 4, leaving room for a card at 3 s.
        double wait = videos >= 3 ? 4 : videos == 2 ? 3 : 1;
        d.investNum.Value = 0;
        ShowDetails(icons.Length > 0 ? icons[0] : null, "+" + p.coins.ToBigNumber());
        p.PayCoins(name);
        runtime.Timers.After(1, () => Panel.Close(Details), owner);
        if (p.diamondStep)
            runtime.Timers.After(1.5, () =>
            {
                ShowDetails(icons.Length > 1 ? icons[1] : null, "+" + p.diamonds.ToString(CultureInfo.InvariantCulture));
                p.PayDiamonds(name);
            }, owner);
        runtime.Timers.After(2.5, () => Panel.Close(Details), owner);
        if (p.card) runtime.Timers.After(3, () => p.PayCard(true), owner);
        runtime.Timers.After(wait, Collected, owner);
    }

    void ShowDetails(Sprite? icon, string text)
    {
        Panel.Open(BG);
        Panel.Open<InvestRewardDetailsPanel>(Details)?.Setup(icon, text);
    }

    void Collected()
    {
        FinishPayout();
        Panel.Close(BG);
        Panel.Close(Details);
        if (data is { } d)
        {
            d.isRuningInvest = false;
            d.canReceiveInvestReward = false;
        }
        payout = null;
        // PayCard resets the staff id to -1, so a new card is drawn after one was paid; an unpaid
        // card stays for the next cycle.
        InitReward();
        RefreshButtons();
    }

    /// <summary>
    /// Can be called repeatedly: without a payout it does nothing, and each payment has its own
    /// paid flag, so only what is outstanding is paid. PayAll grants the card without opening its
    /// panel.
    /// </summary>
    void FinishPayout()
    {
        if (payout is not { } p) return;
        p.PayAll(name);
        if (data is { } d)
        {
            d.investCard1Num.Value = 0;
            d.investCard2Num.Value = 0;
        }
    }

    public override void Close()
    {
        // Lets one close through per opening, so the sound and the animation trigger do not
        // repeat; OnOpen clears the flag.
        if (isClickClose || isClosing) return;
        isClickClose = true;
        PlaySound(Click);
        uiAnimator?.SetTrigger("close");
        base.Close();
    }

    protected override void OnOpen()
    {
        isClickClose = false;
        base.OnOpen();
    }
}
