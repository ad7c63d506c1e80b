using Backlot.Engine.Animation;
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>
/// Shows and hides its object through the animator on the same object: the bool "Is Show" picks the state "Show" or
/// "Hide" when the trigger "Play" is set, and the states' <see cref="UIControllerStateMachine"/> reports when each has
/// played to its end. Without a controller asset a show or hide completes at once. Deactivation puts the state
/// machine back to its default state and parameter values, so a reactivated object shows afresh.
/// </summary>
public class UIController : Component
{
    public const string IsShowParameter = "Is Show";
    public const string PlayTrigger = "Play";
    public const string CanTransitionToSelfParameter = "Can Transition To Self";
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    public bool showWhenEnabled = true;
    public OnHideAction onHideAction = OnHideAction.Disable;

    readonly EngineEvent m_OnShow = new();
    readonly EngineEvent m_OnHide = new();
    readonly EngineEvent m_OnShowDisposable = new();
    readonly EngineEvent m_OnHideDisposable = new();
    Animator? m_Animator;
    bool isShowWhenNoController;
    long lastShowAtFrame = -1;

    public EngineEvent onShow => m_OnShow;
    public EngineEvent onHide => m_OnHide;

    public Animator? animator => m_Animator ??= GetComponent<Animator>();

    bool hasController => animator?.controller != null;
    bool initialised => animator is { isActiveAndEnabled: true };

    public bool isShow
    {
        get
        {
            if (!hasController) return isShowWhenNoController;
            return initialised && animator!.GetBool(IsShowParameter);
        }
        set
        {
            if (!hasController)
            {
                isShowWhenNoController = value;
                if (value) OnShow();
                else OnHide();
                return;
            }
            animator!.SetBool(IsShowParameter, value);
            animator.SetTrigger(PlayTrigger);
        }
    }

    public bool canTransitionToSelf => !hasController || !initialised || animator!.GetBool(CanTransitionToSelfParameter);

    /// <summary>A show or hide is still on its way to the end of its clip.</summary>
    public bool isPlaying
    {
        get
        {
            if (!hasController || !initialised) return false;
            var a = animator!;
            return (a.IsInState(ShowState) || a.IsInState(HideState)) && a.normalizedTime < 1;
        }
    }

    public virtual void Show()
    {
        if (!canTransitionToSelf && isShow)
        {
            if (!isPlaying) OnShow();
            return;
        }
        if (!owner.activeSelf)
        {
            lastShowAtFrame = runtime.Clock.frameCount;
            owner.SetActive(true);
        }
        isShow = true;
    }

    public virtual void Hide()
    {
        if (canTransitionToSelf || isShow)
        {
            isShow = false;
            return;
        }
        if (!isPlaying) OnHide();
    }

    public void Show(Action? callback)
    {
        if (callback != null) m_OnShowDisposable.AddListener(callback);
        Show();
    }

    public void Hide(Action? callback)
    {
        if (callback != null) m_OnHideDisposable.AddListener(callback);
        Hide();
    }

    public PlayAsync ShowAsync() => new(this, show: true);

    public PlayAsync HideAsync() => new(this, show: false);

    /// <summary>The enabled hook: shows, unless <see cref="Show()"/> itself activated the object in this frame.</summary>
    protected override void OnShown() => OnActivate();

    protected virtual void OnActivate()
    {
        if (showWhenEnabled && lastShowAtFrame != runtime.Clock.frameCount) Show();
        lastShowAtFrame = -1;
    }

    protected override void OnHidden() => ResetStateMachine();

    public virtual void OnShow()
    {
        m_OnShow.Invoke();
        m_OnShowDisposable.Invoke();
        m_OnShowDisposable.RemoveAllListeners();
    }

    public virtual void OnHide()
    {
        switch (onHideAction)
        {
            case OnHideAction.Destroy: owner.Destroy(); break;
            case OnHideAction.Disable: owner.SetActive(false); break;
        }
        m_OnHide.Invoke();
        m_OnHideDisposable.Invoke();
        m_OnHideDisposable.RemoveAllListeners();
    }

    void ResetStateMachine()
    {
        if (animator is not { controller: { } controller } a) return;
        a.controller = null;
        foreach (var (name, value) in controller.bools) a.SetBool(name, value);
        foreach (var t in controller.transitions)
            if (t.trigger != null) a.ResetTrigger(t.trigger);
        a.controller = controller;
    }
}
