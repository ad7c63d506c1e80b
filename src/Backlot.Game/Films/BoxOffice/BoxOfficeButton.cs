using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Films;

/// <summary>
/// The box office's button: the pool counting up as weeks are paid, a shake when a report toast lands on it, and the
/// panel on a tap. It shows while the box-office tutorial is done.
/// </summary>
public sealed class BoxOfficeButton : Component
{
    public const string ShakeTrigger = "Shake";

    public UiButton? m_Btn;
    public UiText? m_Profit;
    public double m_ProfitValue;
    public Animator? animator;

    Core.Persistence.BoolPersistentProperty? watchedGuide;
    Core.Persistence.DoublePersistentProperty? watchedPool;

    protected override void OnCreate()
    {
        animator ??= GetComponent<Animator>();
        m_Btn ??= GetComponent<UiButton>();
        m_Btn?.onClick.AddListener(OnClick);
        watchedGuide = GuideStateManager.instance?.Guide4Finish;
        watchedGuide?.AddObserver(OnGuide);
        OnGuide(watchedGuide?.Value ?? false);
    }

    void OnGuide(bool finished) => owner.SetActive(finished);

    protected override void OnFirstFrame()
    {
        watchedPool = BoxOfficeManager.Instance?.ProfitPersistent;
        if (watchedPool == null) return;
        m_ProfitValue = watchedPool.Value;
        if (m_Profit != null) m_Profit.text = m_ProfitValue.ToBigNumber();
        watchedPool.AddObserver(OnPool);
    }

    void OnPool(double pool)
    {
        double from = m_ProfitValue;
        m_ProfitValue = pool;
        if (m_Profit == null) return;
        var text = m_Profit;
        Tweens.Value((float)from, (float)pool, 0.5f, v => text.text = ((double)v).ToBigNumber(), owner);
    }

    protected override void OnRemoved()
    {
        watchedGuide?.RemoveObserver(OnGuide);
        watchedPool?.RemoveObserver(OnPool);
    }

    void OnClick()
    {
        Studio.Screens.ScreenSounds.Play(Studio.Screens.ScreenSounds.Click);
        BoxOfficeManager.Instance?.OpenBoxOfficePanel();
    }

    /// <summary>A toast's effect has arrived.</summary>
    public void Shake() => animator?.SetTrigger(ShakeTrigger);
}
