/*
 * Connects the spin button, the prize draw, the wheel and the reward popup. Each frame Refresh
 * reads the cooldown, the video readiness and the wheel, and sets the controls from them. A press
 * goes through Spin() to Spin(bool), directly or from the video's reward callback; the manager
 * draws the index there and the wheel turns to it. When the wheel stops, OnSpinComplete opens the
 * popup, and the prize is claimed in that popup's close callback.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Progression.Video;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Spin;

/// <summary>"LuckySpinPanel": the wheel, the free spin or the time until it, and a spin for a video.</summary>
public sealed class LuckySpinPanel : Panel
{
    public const string PanelName = "LuckySpinPanel";

    public CanvasGroup? canvasGroup;
    public LuckySpin? luckySpin;
    public UiText? spinCooldownText;
    public UiButton? spinButton;
    public SceneObject? watchVideoIcon;
    public UiText? spinButtonText;
    /// <summary>
    /// True from just before a video is requested until one of its callbacks runs or the request is
    /// refused; it blocks a second press meanwhile.
    /// </summary>
    bool showing;
    /// <summary>
    /// Starts at -1, which no running cooldown yields, so the first one gets its text written.
    /// </summary>
    long shownSeconds = -1;

    static LuckyDrawManager? mgr => LuckyDrawManager.instance;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (luckySpin != null) luckySpin.onSpinComplete += OnSpinComplete;
        spinButton?.onClick.AddListener(Spin);
        Refresh();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Refresh();
    }

    void Refresh()
    {
        bool spinning = luckySpin?.spinning.Value ?? false;
        bool free = mgr?.luckyDrawCooldown.Value ?? false;
        bool ready = RewardedVideo.Ready();
        if (canvasGroup != null) canvasGroup.interactable = !spinning;
        spinCooldownText?.owner.SetActive(!free);
        watchVideoIcon?.SetActive(!free);
        if (spinButton != null) spinButton.interactable = !spinning && !showing && (mgr?.canDraw ?? false) && (free || ready);
        if (free || mgr == null || spinCooldownText == null) return;
        var left = mgr.luckyDrawCooldownTime.Value;
        // The text is made only when the whole seconds change, so a steady frame allocates nothing.
        long whole = (long)left.TotalSeconds;
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        // Total hours are used because the Hours part wraps at a day: 90061 seconds left reads
        // 25:01:01, not 01:01:01.
        spinCooldownText.text = string.Format(CultureInfo.InvariantCulture, Localization.GetMultilineText("NextFreeSpinTimeFormat"),
            string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds));
    }

    /// <summary>The spin button: free when the free spin is there, else for a video.</summary>
    public void Spin()
    {
        // A missing wheel counts as spinning, so no video is spent on a spin that could not be
        // seen.
        if (isClosing || showing || (luckySpin?.spinning.Value ?? true)) return;
        if (watchVideoIcon is not { activeSelf: true })
        {
            Spin(true);
            return;
        }
        if (!RewardedVideo.Ready()) return;
        showing = true;
        // The flag is set before this call because a source may call back before Show returns, as
        // DummySource does; set afterwards, it would stay true and lock the button.
        if (!RewardedVideo.Show(() => { showing = false; Spin(false); }, () => showing = false)) showing = false;
    }

    /// <summary>
    /// The flag is passed on as resetCooldown: a free spin restarts the cooldown, while a video
    /// spin leaves the running one alone.
    /// </summary>
    public void Spin(bool free)
    {
        if (mgr is not { } m || luckySpin == null) return;
        int index = m.LuckyDraw(free);
        if (index >= 0) luckySpin.SpinTo(index);
    }

    public void OnSpinComplete(int index)
    {
        Log.Info("Spin Result: #" + index.ToString(CultureInfo.InvariantCulture) + " prize");
        if (mgr is not { } m || index < 0 || index >= m.luckyPrizes.Length) return;
        var prize = m.luckyPrizes[index];
        RewardPanel.Open(() =>
        {
            prize.Claim("LuckySpin");
            if (prize.name == GameHelper.COIN) GameHelper.CoinEarn(0);
            else if (prize.name == GameHelper.DIAMOND) GameHelper.DiamondEarn(0);
        }, [prize]);
    }
}
