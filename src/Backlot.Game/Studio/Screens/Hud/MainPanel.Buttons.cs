/*
 * Connects the HUD's buttons to what they open. OnCreated calls BindButtons, and from then on a
 * click runs its handler directly. Some handlers open a panel by name, while the mission and
 * audition clicks go to their managers when those exist.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Services.Ads;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Studio.Screens;

public sealed partial class MainPanel
{
    void BindButtons()
    {
        Bind(m_AwardBtn, OnAwardClick);
        Bind(m_Task0Btn, OnMissionClick);
        Bind(m_InvestBtn, OnInvestClick);
        Bind(m_CollectionBtn, OnCollectionClick);
        Bind(m_AuditionGameBtn, OnAuditionClick);
        Bind(m_ManagementBtn, OnManagementClick);
        // The statistics and second task buttons have no screen behind them; the template leaves them out.
        Bind(m_StatisticsBtn, OnStatisticsClick);
        Bind(m_Task1Btn, OnTask1Click);
    }

    /// <summary>
    /// Null when no manager exists: OnMissionClick then opens the panel by name, and OnFirstFrame
    /// leaves the task icon unwatched.
    /// </summary>
    static Progression.Missions.MissionManager? missions =>
        Progression.Missions.MissionManager.HaveBeenDestroyedOrHaveNotInstantiated() ? null : Progression.Missions.MissionManager.instance;

    /// <summary>
    /// A button left out of the template is null and is skipped here, so BindButtons needs no
    /// checks of its own.
    /// </summary>
    static void Bind(UiButton? button, Action handler) => button?.onClick.AddListener(handler);

    /// <summary>Opens a panel by name; none when it is missing or is no <typeparamref name="T"/>.</summary>
    public T? OpenPanel<T>(string name) where T : Panel => Panel.Open(name) as T;

    public void OnMissionClick()
    {
        ScreenSounds.Play(ScreenSounds.Click);
        if (missions is { } m) m.DisplayMissionPanel();
        else Panel.Open(Panel_Mission);
        // Passes only while the flag exists and is still false, so the closing animation is played
        // by the first click alone. OnCreated reads the same flag to decide whether the tip starts
        // visible.
        if (m_MissionTipPersistent is not { Value: false } tip) return;
        m_MissionTipAnimator?.Play(TipClose);
        tip.Value = true;
    }

    public void OnCollectionClick()
    {
        ScreenSounds.Play(ScreenSounds.Click);
        Panel.Open(Panel_StaffCollection);
    }

    public void OnAwardClick() => Panel.Open(Panel_Awards);

    public void OnInvestClick() => Panel.Open(Panel_Invest);

    public void OnStatisticsClick() { }

    public void OnTask1Click() { }

    public void OnAuditionClick()
    {
        VxAnalytics.LogEvent("Audition", "Button", "Click");
        ScreenSounds.Play(ScreenSounds.Click);
        // Only the manager's state changes here; with no manager the click is still logged and
        // heard, but starts nothing.
        if (Staff.Audition.AuditionGameManager.instance is { } audition) audition.State = Staff.Audition.EAuditionGameState.Transition;
    }

    /// <summary>Shows or hides the audition's entrance.</summary>
    public void ShowAuditionGameBtn(bool value) => m_AuditionGameBtn?.owner.SetActive(value);

    public void OnManagementClick()
    {
        ScreenSounds.Play(ScreenSounds.Click);
        Panel.Open(Panel_Management);
    }

    /// <summary>A rewarded video with no reward, when one is ready.</summary>
    public void OnAdClick()
    {
        if (VxAds.IsRewardedVideoReady()) VxAds.ShowRewardedVideo(null, null);
    }
}
