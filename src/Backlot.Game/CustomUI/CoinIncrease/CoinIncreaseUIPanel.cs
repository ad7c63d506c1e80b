/*
 * Drives the offer from button to video to countdown and round again. OnCreate wires the two parts
 * and creates the stored values, OnFirstFrame resumes a boost that was still running, and OnFrame
 * brings up the button while none runs. During a boost the countdown's showNext offers the
 * following phase, and taking it restarts the countdown with that phase. Letting the countdown run
 * out sends the offer back to the first phase.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Services.Ads;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.CustomUI.CoinIncrease;

/// <summary>
/// The panel form of the coin-increase offer: a button that offers the next phase of <see cref="infoList"/> for a
/// rewarded video and a countdown of the running one, with the global flag <see cref="observeKey"/> set meanwhile.
/// The phase and the seconds left are kept on focus loss and on quit.
/// </summary>
public sealed class CoinIncreaseUIPanel : Panel
{
    /// <summary>
    /// Times are in seconds. Each delay is shorter than its duration, so the next phase is offered
    /// while the current one still runs: the first lasts 300 and offers the second after 60.
    /// </summary>
    public List<CoinIncreaseInfo> infoList =
    [
        new(5 * 60, 2, 60), new(10 * 60, 2, 120), new(15 * 60, 3, 300), new(30 * 60, 3, 600),
    ];
    public string observeKey = "CoinIncreaseActive";
    public CoinIncreaseButton? m_IncreaseBtn;
    public CoinIncreaseCountdown? m_Countdown;
    public IntPersistentProperty index = null!, timeRemaining = null!;
    public BoolObservableProperty m_ActiveObservable = null!;
    /// <summary>
    /// m_InfoIndex is the phase the button offers next; m_CurInfoIndex is the one last started, and
    /// the one that gets saved.
    /// </summary>
    public int m_InfoIndex, m_CurInfoIndex;
    public bool m_CountdownRunning;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_IncreaseBtn ??= owner.GetComponentInChildren<CoinIncreaseButton>(includeInactive: true);
        m_Countdown ??= owner.GetComponentInChildren<CoinIncreaseCountdown>(includeInactive: true);
        if (m_IncreaseBtn != null) m_IncreaseBtn.onButtonClick += OnIncreaseClicked;
        if (m_Countdown != null)
        {
            m_Countdown.countdownFinished += OnCountdownFinished;
            // The index is read when the delay runs out, not here, so the button gets the phase
            // that follows the running one.
            m_Countdown.showNext += () => ShowButton(m_InfoIndex);
        }
        index = new IntPersistentProperty("CoinIncreaseIndex", 0, true);
        timeRemaining = new IntPersistentProperty("CoinIncreaseTimeRemaining", 0, true);
        m_ActiveObservable = new BoolObservableProperty(false, observeKey, true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (m_IncreaseBtn != null) m_IncreaseBtn.active = false;
        if (m_Countdown != null) m_Countdown.active = false;
        int r = timeRemaining.Value;
        Log.Error("Time Remaining.............." + r);
        // Below 2 seconds there is nothing to resume; Save uses the same limit and writes 0.
        if (r < 2 || infoList.Count == 0) return;
        m_CountdownRunning = true;
        if (m_Countdown != null) m_Countdown.active = true;
        // The stored index is clamped because nothing ties it to the current length of infoList.
        int v = Math.Clamp(index.Value, 0, infoList.Count - 1);
        m_CurInfoIndex = v;
        m_InfoIndex = Math.Min(v + 1, infoList.Count - 1);
        var info = infoList[v];
        // The delay counts from the start of the phase, so the time already used is taken off.
        // With 280 of 300 seconds left, 20 are used and 40 of the 60 remain; with 200 left the
        // result is -40, which becomes 0, and the offer is due at once.
        float delay = Math.Clamp(info.timeElapsedToDisplayNext - (info.duration - r), 0, 2147483648f);
        Log.Error("info.duration" + info.duration);
        Log.Error("m_InfoIndex" + m_InfoIndex);
        Log.Error("TimeElapsedToDisplayNext.............." + delay);
        m_Countdown?.Setup(r, delay, info);
        m_ActiveObservable.Value = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Polled each frame because a video may become ready at any time. While a boost runs this
        // stays out of the way and showNext brings the button instead.
        if (!m_CountdownRunning && m_IncreaseBtn is { active: false } && VxAds.IsRewardedVideoReady()) ShowButton(m_InfoIndex);
    }

    /// <summary>
    /// Fills the button before showing it, so an old phase is not seen. Readiness of a video is not
    /// checked here; the click checks it.
    /// </summary>
    void ShowButton(int i)
    {
        if (m_IncreaseBtn == null || infoList.Count == 0) return;
        m_IncreaseBtn.Setup(infoList[Math.Clamp(i, 0, infoList.Count - 1)]);
        m_IncreaseBtn.active = true;
    }

    void OnIncreaseClicked()
    {
        Log.Error("Increase Button Clicked...........");
        // The video may have gone since the button appeared; the click then does nothing and the
        // button stays.
        if (!VxAds.IsRewardedVideoReady() || infoList.Count == 0) return;
        // Phase, countdown and flag change inside the callback alone, so showing the video does
        // not by itself start the boost.
        VxAds.ShowRewardedVideo(() =>
        {
            Log.Error("Increase Button AD Completed...........");
            m_CountdownRunning = true;
            if (m_IncreaseBtn != null) m_IncreaseBtn.active = false;
            if (m_Countdown != null) m_Countdown.active = true;
            var info = infoList[m_InfoIndex];
            Log.Error("Time Elapsed......... " + info.timeElapsedToDisplayNext);
            m_Countdown?.Setup(info);
            m_ActiveObservable.Value = true;
            // The running index must take the offered one before that moves on, or Save would
            // store the wrong phase. The last phase repeats: with four entries, 3 stays 3.
            m_CurInfoIndex = m_InfoIndex;
            m_InfoIndex = Math.Min(m_InfoIndex + 1, infoList.Count - 1);
        }, null);
    }

    void OnCountdownFinished()
    {
        // The chain starts over. m_CurInfoIndex can keep its old value, because Save writes 0
        // seconds while nothing runs and the index is then not used on loading.
        m_InfoIndex = 0;
        m_CountdownRunning = false;
        if (m_Countdown != null) m_Countdown.active = false;
        // The button may already be showing a later phase through showNext, so its texts are set
        // back to the first.
        if (m_IncreaseBtn != null && infoList.Count > 0) m_IncreaseBtn.Setup(infoList[0]);
        m_ActiveObservable.Value = false;
    }

    void Save()
    {
        int left = m_CountdownRunning && m_Countdown != null && m_Countdown.timeRemaining >= 2 ? m_Countdown.timeRemaining : 0;
        index.Value = m_CurInfoIndex;
        timeRemaining.Value = left;
        Log.Error("Save index .............. " + m_CurInfoIndex);
        Log.Error("Save Remaining .............. " + left);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) Save();
    }

    protected override void OnQuit() => Save();
}
