using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Staff.Hiring;

public delegate void OnFinished();

/// <summary>
/// A hire-screen countdown with its title: the inner clock waits until it is given its seconds, and reaching zero
/// calls <see cref="onFinished"/>.
/// </summary>
public sealed class CardAcquirePanel_CountdownTime : Component
{
    public OnFinished? onFinished;
    public string? titleLocalizationKey;
    public UiText? m_TitleText;
    public CountdownTime? m_CountdownTime;

    protected override void OnCreate()
    {
        if (m_CountdownTime != null)
        {
            m_CountdownTime.launchOnCreate = false;
            m_CountdownTime.Pause();
            m_CountdownTime.onFinish.AddListener(Finished);
        }
        if (m_TitleText != null && !string.IsNullOrEmpty(titleLocalizationKey)) m_TitleText.text = Localization.GetText(titleLocalizationKey);
    }

    /// <summary>The seconds left, or 0 while the clock is not running.</summary>
    public int remaining => m_CountdownTime is { running: true } c ? c.GetTimeRemaining() : 0;

    public void SetupCountdownTime(int seconds)
    {
        if (m_CountdownTime == null) return;
        m_CountdownTime.initSeconds = seconds;
        m_CountdownTime.Launch();
    }

    public void Setup(int seconds)
    {
        SetupCountdownTime(seconds);
        Active(true);
    }

    public void Active(bool on) => owner.SetActive(on);

    public void Stop() => m_CountdownTime?.Stop();

    void Finished() => onFinished?.Invoke();
}
