using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Progression.Offers;

/// <summary>
/// Every <see cref="timeInterval"/> seconds, once a rewarded video is ready, a can of energy drink dances on the HUD
/// for one play of its animation; a tap opens <see cref="rewardPanelName"/>. A tap also ends the play, so that the
/// next one comes a full interval later.
/// </summary>
public sealed class EnergyDrinkPanel : Component
{
    public float timeInterval = 300;
    public string rewardPanelName = "EnergyDrinkRewardPanel";
    public float speed = 0.8f;
    public UiButton? m_AnimationButton;
    public Animator? m_BtnAnimator;
    public float m_AccTime;
    public bool m_Playing;

    protected override void OnCreate()
    {
        m_AnimationButton = owner.GetComponentInChildren<UiButton>(includeInactive: true);
        m_AnimationButton?.onClick.AddListener(OnTap);
        m_BtnAnimator = m_AnimationButton?.GetComponent<Animator>();
    }

    protected override void OnFirstFrame()
    {
        if (m_BtnAnimator != null) m_BtnAnimator.speed = speed;
    }

    protected override void OnFrame()
    {
        if (!m_Playing)
        {
            m_AccTime += (float)runtime.Clock.unscaledDeltaTime;
            if (m_AccTime > timeInterval && VxAds.IsRewardedVideoReady())
            {
                PlayAnimation();
                m_Playing = true;
            }
            return;
        }
        if (m_BtnAnimator == null || m_BtnAnimator.normalizedTime >= 0.96f) Reset();
    }

    public void PlayAnimation()
    {
        if (m_AnimationButton == null) return;
        m_AnimationButton.owner.SetActive(true);
        m_BtnAnimator?.SetTrigger("Animation" + runtime.Random.Range(1, 4));
    }

    public void AnimationCompleted() => Reset();

    public void Reset()
    {
        m_Playing = false;
        m_AccTime = 0;
        HideButton();
    }

    public RoutineHandle AnimationDisplayDelay(float delay) => VxTiming.RunRoutine(Delayed(delay));

    IEnumerator<float> Delayed(float delay)
    {
        yield return VxTiming.WaitForSeconds(delay);
        PlayAnimation();
    }

    void HideButton()
    {
        if (m_AnimationButton == null) return;
        m_AnimationButton.owner.SetActive(false);
        m_BtnAnimator?.SetTrigger("Default");
    }

    /// <summary>A tap opens the reward and ends the play, so the interval starts again.</summary>
    void OnTap()
    {
        Panel.Open(rewardPanelName);
        Reset();
        AudioManager.instance?.PlaySound("TapUI", 1);
    }
}
