using Backlot.Engine.Animation;
using Backlot.Engine.Timing;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>
/// A panel with its own close animation and canvas group: it sounds the popup when made, and
/// <see cref="Shutdown"/> plays the clip "Close" and closes once the clip has run. From the shut-down on its controls
/// are dead and other closes do nothing; the timer's own close still runs, once. A reopen cancels it.
/// </summary>
public class BasePanel : Panel
{
    public const string CloseAnimationName = "Close";

    protected Animator? m_Animator;
    protected CanvasGroup? m_Group;
    protected float m_CloseAnimationDuration;
    TimerHandle? closeTimer;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Group = GetComponent<CanvasGroup>();
        m_Animator = GetComponent<Animator>();
        m_CloseAnimationDuration = AnimationLength(CloseAnimationName);
        PlaySound(PopupSounds.PopupOpen);
        OnAwake();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnStart();
    }

    /// <summary>The subclass's own creation work, at the end of the creation hook.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The subclass's own first-frame work.</summary>
    protected virtual void OnStart() { }

    /// <summary>The animated close that close buttons call.</summary>
    public virtual void Shutdown()
    {
        if (!BeginShutdown()) return;
        if (m_Group != null) m_Group.blocksRaycasts = true;
        CloseAnimation();
        CloseDelay(m_CloseAnimationDuration);
    }

    /// <summary>Takes the pointer (blocks what lies behind) exactly when <paramref name="interact"/> is true.</summary>
    public void Interactive(bool interact)
    {
        if (m_Group != null) m_Group.blocksRaycasts = interact;
    }

    /// <summary>Invisible but still open and still catching the pointer.</summary>
    public void Hidden(bool isHidden)
    {
        if (m_Group != null) m_Group.alpha = isHidden ? 0 : 1;
    }

    /// <summary>The length of the last clip called <paramref name="clipName"/> in the state machine; 0 when none.</summary>
    public float AnimationLength(string clipName)
    {
        float length = 0;
        if (m_Animator?.controller is not { } controller) return length;
        foreach (var state in controller.allStates)
            if (state.clip.name == clipName) length = state.clip.length;
        return length;
    }

    public void CloseAnimation() => m_Animator?.SetTrigger(CloseAnimationName);

    /// <summary>Closes after <paramref name="delay"/> seconds of game time, unless the panel is destroyed or reopened first.</summary>
    public void CloseDelay(float delay)
    {
        closeTimer?.Cancel();
        closeTimer = runtime.Timers.After(delay, () =>
        {
            closeTimer = null;
            CloseFromShutdown();
        }, owner);
    }

    private protected override void CancelPendingClose()
    {
        closeTimer?.Cancel();
        closeTimer = null;
    }
}
