/*
 * Supplies the two visible halves of the coin offer and the phase record they are both filled
 * from. The button shows a phase and reports clicks; the countdown runs the phase and, on a
 * separate timer, reports when the next one may be offered. Neither decides what happens next:
 * they raise delegates, and CoinIncreaseUIPanel subscribes to them, calls Setup and shows or hides
 * them through active.
 */
using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Timing;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.CustomUI.CoinIncrease;

/// <summary>One phase of the offer: how long it lasts, its rate, and how soon after taking it the next is offered.</summary>
public struct CoinIncreaseInfo
{
    /// <summary>
    /// In seconds: the countdown takes it as it is, and the button divides it by 60.
    /// </summary>
    public int duration;
    public int rate;
    public float timeElapsedToDisplayNext;

    public CoinIncreaseInfo(int duration, int rate, float timeElapsedToDisplayNext)
    {
        this.duration = duration;
        this.rate = rate;
        this.timeElapsedToDisplayNext = timeElapsedToDisplayNext;
    }
}

/// <summary>The offer's button: its rate ("X2") and "For {0} min", free or for a video.</summary>
public sealed class CoinIncreaseButton : Component
{
    public delegate void OnButtonClick();

    public OnButtonClick? onButtonClick;
    public UiButton? m_clickBtn;
    public UiImage? m_FreeImg, m_AdIconImg;
    public UiText? m_RateText, m_Description;
    public CoinIncreaseInfo m_Info;

    public bool active
    {
        get => owner.activeSelf;
        set => owner.SetActive(value);
    }

    protected override void OnCreate()
    {
        m_clickBtn ??= GetComponent<UiButton>();
        // The lambda reads onButtonClick at the click, so handlers added after creation are called
        // too.
        m_clickBtn?.onClick.AddListener(() => onButtonClick?.Invoke());
    }

    public void Setup(CoinIncreaseInfo info)
    {
        m_Info = info;
        if (m_RateText != null) m_RateText.text = "X" + info.rate.ToString(CultureInfo.InvariantCulture);
        // Whole minutes by integer division: 300 gives 5, and 90 would give 1.
        if (m_Description != null)
            m_Description.text = string.Format(CultureInfo.InvariantCulture, Localization.GetText(Progression.Offers.CoinIncreasePanel.TextKey), info.duration / 60);
    }
}

/// <summary>The running boost: its countdown, and the moment at which the next phase may be offered.</summary>
public sealed class CoinIncreaseCountdown : Component
{
    public delegate void CountdownFinished();
    public delegate void ShowNext();

    public CountdownFinished? countdownFinished;
    public ShowNext? showNext;
    public CountdownTime? m_CountdownTime;
    public CoinIncreaseInfo m_Info;
    RoutineHandle next;

    public bool active
    {
        get => owner.activeSelf;
        set => owner.SetActive(value);
    }

    public int timeRemaining => m_CountdownTime?.GetTimeRemaining() ?? 0;

    protected override void OnCreate()
    {
        // Inactive children are searched as well, so a hidden countdown is still found.
        m_CountdownTime ??= owner.GetComponentInChildren<CountdownTime>(includeInactive: true);
        m_CountdownTime?.onFinish.AddListener(() => countdownFinished?.Invoke());
    }

    public void Setup(CoinIncreaseInfo info) => Setup(info.duration, info.timeElapsedToDisplayNext, info);

    /// <summary>
    /// Duration and delay are passed apart from the phase so that a resumed boost can start with
    /// what is left of them, while m_Info keeps the full phase.
    /// </summary>
    public void Setup(int duration, float nextDelay, CoinIncreaseInfo info)
    {
        m_Info = info;
        if (m_CountdownTime != null)
        {
            m_CountdownTime.initSeconds = duration;
            m_CountdownTime.Launch();
        }
        // Drops the wait of the previous phase; taking a new offer early would otherwise leave it
        // running, and it would raise showNext too soon.
        if (next.IsValid) VxTiming.KillRoutines(next);
        next = VxTiming.RunRoutine(After(nextDelay));
    }

    IEnumerator<float> After(float delay)
    {
        yield return VxTiming.WaitForSeconds(delay);
        // The component may have been removed during the wait, and its listeners should not be
        // called then.
        if (!destroyed) showNext?.Invoke();
    }

    protected override void OnRemoved()
    {
        if (next.IsValid) VxTiming.KillRoutines(next);
    }
}
