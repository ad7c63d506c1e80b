using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Progression.Offers;

/// <summary>
/// The coin-increase offer on the HUD: "For {0} min" of boosted coins, free the first time and then for a rewarded
/// video. Taking it runs a countdown and sets the global flag "CoinIncreaseActive"; while it runs, the next phase is
/// offered after <see cref="showNextElapseTime"/>, and taking that restarts the countdown at the new length. The phase
/// and the seconds left are kept on focus loss and on quit; a start that finds nothing to resume clears the flag.
/// </summary>
public sealed class CoinIncreasePanel : Component
{
    public const string TextKey = "CoinIncrease_For";

    public SceneObject? coinIncreaseTransform, countdownTransform;
    public UiImage? freeImage, iconImage;
    public UiText? descriptionText;
    public UiButton? coinIncreaseButton;
    public CountdownTime? countDownTime;
    public List<int> timePhase = [5, 10, 15, 30];
    public float showNextElapseTime = 30;
    public float lastPhaseElapseTime = 30;
    public string activeKey = "CoinIncreaseActive";
    public string freeModeKey = "CoinIncreaseFree";

    public IntPersistentProperty phaseIndex = null!, phaseRemaining = null!;
    public BoolPersistentProperty active = null!, freeMode = null!;
    public int m_CurPhaseIndex;
    public bool m_CountDownRunning;
    public bool m_CanShowNext;
    public float m_AccTime;

    /// <summary>When, in real time, the next phase may be offered; the one-shot timer of a taken phase.</summary>
    double showNextAt = double.PositiveInfinity;

    protected override void OnCreate()
    {
        phaseIndex = new IntPersistentProperty("CoinIncreasePhaseIndex", 0, true);
        phaseRemaining = new IntPersistentProperty("CoinIncreasePhaseRemaining", 0, true);
        active = new BoolPersistentProperty(activeKey, false, true);
        freeMode = new BoolPersistentProperty(freeModeKey, true, true);
    }

    protected override void OnFirstFrame()
    {
        coinIncreaseTransform?.SetActive(false);
        countdownTransform?.SetActive(false);
        coinIncreaseButton?.onClick.AddListener(OnTap);
        countDownTime?.onFinish.AddListener(OnCountdownFinished);
        ShowFreeMark(freeMode.Value);
        Recover();
    }

    int Minutes(int i) => timePhase.Count == 0 ? 0 : timePhase[Math.Clamp(i, 0, timePhase.Count - 1)];

    protected override void OnFrame()
    {
        if (runtime.Clock.unscaledTime >= showNextAt)
        {
            showNextAt = double.PositiveInfinity;
            m_CanShowNext = true;
        }
        if (!m_CountDownRunning)
        {
            if (freeMode.Value || VxAds.IsRewardedVideoReady()) Offer(Minutes(m_CurPhaseIndex));
            return;
        }
        if (!m_CanShowNext || !VxAds.IsRewardedVideoReady()) return;
        if (m_CurPhaseIndex < timePhase.Count)
        {
            Offer(Minutes(m_CurPhaseIndex));
            return;
        }
        m_AccTime += (float)runtime.Clock.deltaTime;
        if (m_AccTime + showNextElapseTime > lastPhaseElapseTime) Offer(Minutes(timePhase.Count - 1));
    }

    void Offer(int minutes)
    {
        if (descriptionText != null) descriptionText.text = string.Format(CultureInfo.InvariantCulture, Localization.GetText(TextKey), minutes);
        if (coinIncreaseTransform is { activeSelf: false } o) o.SetActive(true);
    }

    void OnTap()
    {
        if (freeMode.Value)
        {
            PhaseTaken();
            ShowFreeMark(false);
        }
        else if (VxAds.IsRewardedVideoReady()) VxAds.ShowRewardedVideo(PhaseTaken, null);
        AudioManager.instance?.PlaySound("TapUI", 1);
    }

    void PhaseTaken()
    {
        int minutes = Minutes(m_CurPhaseIndex);
        VxAnalytics.LogEvent("MultiProfit", minutes.ToString(CultureInfo.InvariantCulture), "Show");
        m_CountDownRunning = true;
        coinIncreaseTransform?.SetActive(false);
        countdownTransform?.SetActive(true);
        active.Value = true;
        m_CanShowNext = false;
        m_AccTime = 0;
        showNextAt = runtime.Clock.unscaledTime + showNextElapseTime;
        StartCountdown(minutes * 60);
        m_CurPhaseIndex++;
        freeMode.Value = false;
    }

    void StartCountdown(int seconds)
    {
        if (countDownTime == null) return;
        countDownTime.initSeconds = seconds;
        countDownTime.Launch();
    }

    void OnCountdownFinished()
    {
        m_CountDownRunning = false;
        countdownTransform?.SetActive(false);
        active.Value = false;
        freeMode.Value = false;
        m_CurPhaseIndex = 0;
    }

    void Recover()
    {
        int remaining = phaseRemaining.Value;
        if (remaining < 1)
        {
            // Nothing to resume: a flag left set by a kill would claim a boost that no longer runs.
            active.Value = false;
            return;
        }
        coinIncreaseTransform?.SetActive(false);
        countdownTransform?.SetActive(true);
        m_CountDownRunning = true;
        m_CurPhaseIndex = phaseIndex.Value + 1;
        StartCountdown(remaining);
        if (m_CurPhaseIndex > timePhase.Count && Minutes(timePhase.Count - 1) * 60 - lastPhaseElapseTime >= remaining)
            m_AccTime = lastPhaseElapseTime + 1;
        active.Value = true;
    }

    void Save()
    {
        int left = countDownTime?.GetTimeRemaining() ?? 0;
        bool keep = m_CountDownRunning && left > 1;
        phaseIndex.Value = keep ? m_CurPhaseIndex - 1 : 0;
        phaseRemaining.Value = keep ? left : 0;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) Save();
    }

    protected override void OnQuit() => Save();

    void ShowFreeMark(bool free)
    {
        if (freeImage == null) return;
        freeImage.owner.SetActive(free);
        iconImage?.owner.SetActive(!free);
    }
}
