/*
 * Runs a repeating offer in which UIBuffPanel decides when and UIBuff shows the bubble and times
 * it. OnFrame adds up unscaled time, then hands OnTap and Dismiss to the bubble as its two
 * outcomes. A tap leads to a video, the paid video to ADBuffMgr.BuffStart, and the buff's
 * completion callback lets the count begin again. Two flags hold the count still meanwhile:
 * playing while the bubble is up, m_BuffRunning from the tap until the video is cancelled or the
 * buff ends.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Progression.OldBuffs;

/// <summary>The older offer's bubble: shows a buff's icon for a while and says whether it was tapped or ran out.</summary>
public sealed class UIBuff : Component
{
    public UiImage? m_BuffImage;
    public Sprite? m_BuffSprite;
    public UiButton? button;
    public float countDownTime;
    public Action? m_ClickEvent, m_TimeOverEvent;
    public TimerHandle? m_Timer;
    public Animator? m_Animator;

    protected override void OnCreate()
    {
        m_Animator = GetComponent<Animator>();
        if (m_Animator != null) m_Animator.enabled = false;
    }

    protected override void OnFirstFrame() => button?.onClick.AddListener(Click);

    /// <summary>
    /// Arms the bubble for one offer. The old timer is cancelled first, or an earlier countdown
    /// could still fire and end the new offer early.
    /// </summary>
    public void Setup(Sprite? sprite, float time, Action? clickEvent, Action? timeOverEvent)
    {
        m_BuffSprite = sprite;
        if (m_BuffImage != null) m_BuffImage.sprite = sprite;
        countDownTime = time;
        m_ClickEvent = clickEvent;
        m_TimeOverEvent = timeOverEvent;
        m_Timer?.Cancel();
        m_Timer = runtime.Timers.After(time, TimeOver, realTime: true);
        if (m_Animator != null) m_Animator.enabled = true;
    }

    /// <summary>
    /// Cancelling the timer is what keeps a tapped bubble from also reporting that it ran out,
    /// which would reset the panel in the middle of the video or buff.
    /// </summary>
    public void Click()
    {
        m_ClickEvent?.Invoke();
        m_Timer?.Cancel();
        if (m_Animator != null) m_Animator.enabled = false;
    }

    public void TimeOver()
    {
        m_TimeOverEvent?.Invoke();
        if (m_Animator != null) m_Animator.enabled = false;
    }
}

/// <summary>
/// The older offer cycle: every <see cref="interval"/> seconds of play, once a video is ready, a bubble offers one of
/// three buffs for <see cref="countdownTime"/> seconds; a paid video runs it for <see cref="duration"/> seconds.
/// </summary>
public sealed class UIBuffPanel : Component
{
    public Sprite? speedSprite, coinSprite, expSprite;
    public float duration = 30;
    public float countdownTime = 10;
    public float interval = 50;
    public UIBuff? m_Buff;
    public float m_AccTime;
    public bool playing;
    public bool m_BuffRunning;
    public Sprite? m_CurSprite;
    public BuffType m_CurBuffType = BuffType.None;

    protected override void OnCreate() => m_Buff ??= owner.GetComponentInChildren<UIBuff>(includeInactive: true);

    protected override void OnFirstFrame() => BuffEnable(false);

    public void BuffEnable(bool shown)
    {
        AudioManager.instance?.PlaySound("BuffShow", 1);
        m_Buff?.owner.SetActive(shown);
    }

    /// <summary>
    /// The count stands still, without being reset, while an offer or buff is on or the manager
    /// isn't ready. Past the interval it waits for a video: with 50 seconds and a video ready only
    /// at 70, the bubble appears at 70.
    /// </summary>
    protected override void OnFrame()
    {
        if (playing || m_BuffRunning || !(ADBuffMgr.instance?.isReady ?? false)) return;
        m_AccTime += (float)runtime.Clock.unscaledDeltaTime;
        if (m_AccTime <= interval || !VxAds.IsRewardedVideoReady()) return;
        Log.Error("Buff Show.............");
        BuffEnable(true);
        m_CurBuffType = (BuffType)runtime.Random.Range(0, 3);
        m_CurSprite = m_CurBuffType switch { BuffType.Exp => expSprite, BuffType.Speed => speedSprite, _ => coinSprite };
        m_Buff?.Setup(m_CurSprite, countdownTime, OnTap, Dismiss);
        playing = true;
    }

    /// <summary>
    /// The flags are set before the video is requested, so that Dismiss or OnRewarded, even if
    /// called at once, has the last word on them.
    /// </summary>
    void OnTap()
    {
        m_AccTime = 0;
        playing = false;
        m_BuffRunning = true;
        BuffEnable(false);
        if (VxAds.IsRewardedVideoReady()) VxAds.ShowRewardedVideo(OnRewarded, Dismiss);
        AudioManager.instance?.PlaySound("TapUI", 1);
    }

    void OnRewarded()
    {
        m_AccTime = 0;
        playing = false;
        BuffEnable(false);
        // Must precede BuffStart, which calls the completion callback immediately when no buff has
        // this type; set afterwards, the flag would stay true and stop the cycle.
        m_BuffRunning = true;
        ADBuffMgr.instance?.BuffStart(m_CurBuffType, duration, () => m_BuffRunning = false);
    }

    /// <summary>A cancelled video or a bubble that ran out: the cycle counts again from nothing.</summary>
    void Dismiss()
    {
        m_AccTime = 0;
        playing = false;
        m_BuffRunning = false;
        BuffEnable(false);
    }

    public void Ready() => m_BuffRunning = false;

    public void NotReady() => m_BuffRunning = true;
}
