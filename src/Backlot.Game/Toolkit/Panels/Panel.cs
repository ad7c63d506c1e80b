using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>
/// The base of every popup and screen: opened by name under the panel root, shown and hidden by its
/// <see cref="UIController"/>, and handing the caller's callbacks the name of the button that ended it ("Cancel" when
/// cancelled). From <see cref="Close()"/> on the panel still blocks the pointer, but its controls no longer fire and a
/// further close or cancel does nothing, until it is opened again.
/// </summary>
public partial class Panel : UiPart, IPointerDown
{
    public bool cancelByBack = true;
    public bool cancelByClickBlank;
    public Action<string>? onClick;
    public Action? onClose;
    public List<string> nextPanels = new();

    /// <summary>The panel's own close control: the back key (Escape) clicks it.</summary>
    public UiButton? closeButton;

    /// <summary>
    /// Hidden when closed, not destroyed, and opened again as it is: for a panel that fills itself on every open,
    /// so that opening it again builds nothing. Read when the panel is made.
    /// </summary>
    public bool keptWhenClosed;

    protected UIController? uiController;
    CanvasGroup? blockGroup;
    ClosePhase phase;
    bool closeFromShutdown;
    bool openedBefore;

    enum ClosePhase { Open, ShuttingDown, Closing }

    /// <summary>Closing or shutting down: still open, but done with.</summary>
    public bool isClosing => phase != ClosePhase.Open;

    private protected bool isShuttingDown => phase == ClosePhase.ShuttingDown;

    protected override void OnCreate()
    {
        base.OnCreate();
        blockGroup = GetComponent<CanvasGroup>() ?? owner.AddComponent<CanvasGroup>();
        uiController = GetComponent<UIController>();
        if (uiController != null)
        {
            uiController.showWhenEnabled = false;
            uiController.onHideAction = keptWhenClosed ? OnHideAction.Disable : OnHideAction.Destroy;
        }
        // With a state machine the show state scales the window in; without one a tween does.
        if (uiController?.animator?.controller == null) ScaleIn();
    }

    void ScaleIn()
    {
        var window = owner.Find(PanelMotion.WindowName) ?? owner;
        window.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        Tweens.Scale(window.transform, Vector3.One, PanelMotion.ShowSeconds).SetEase(Ease.OutBack);
    }

    public virtual bool IsOpened() => !owner.destroyed && owner.activeSelf;

    /// <summary>Replaces the callbacks; opens unless already open. Reopening a closing panel cancels its close.</summary>
    public virtual void Open(Action<string>? onClick, Action? onClose)
    {
        this.onClick = onClick;
        this.onClose = onClose;
        if (IsOpened() && !isClosing) return;
        if (owner.destroyed) return;
        if (owner.activeSelf) owner.SetActive(false);
        phase = ClosePhase.Open;
        // A kept panel opened again comes in as a new one does; a new one started its scale-in when it was made.
        if (openedBefore && uiController?.animator?.controller == null) ScaleIn();
        openedBefore = true;
        CancelPendingClose();
        Unlock();
        OnOpen();
        owner.SetAsLastSibling();
        owner.SetActive(true);
        if (uiController != null)
        {
            // The show state fades in from nothing; until the animator's first step the panel is not drawn.
            if (uiController.animator?.controller != null && blockGroup != null) blockGroup.alpha = 0;
            uiController.Show();
        }
        PlaySound(PopupSounds.PopupOpen);
    }

    public virtual void Close()
    {
        if (!IsOpened() || phase == ClosePhase.Closing || (phase == ClosePhase.ShuttingDown && !closeFromShutdown)) return;
        phase = ClosePhase.Closing;
        Lock();
        OnClose();
        PlaySound(PopupSounds.PopupClose);
        if (uiController != null) uiController.Hide();
        else owner.Destroy();
    }

    public virtual void Cancel()
    {
        if (!IsOpened() || isClosing) return;
        OnCancel();
        Close();
    }

    protected virtual void OnOpen()
    {
        VxAnalytics.LogPanel(name);
        VxAnalytics.LogEvent(name, "Open");
    }

    protected virtual void OnClose()
    {
        VxAnalytics.LogEvent(name, "Close");
        VxAnalytics.LogScene();
        onClose?.Invoke();
    }

    protected virtual void OnCancel() => OnClick("Cancel");

    /// <summary>What a button handler calls with its button's name; nothing once the panel is closing.</summary>
    public void OnClick(string button)
    {
        if (isClosing) return;
        VxAnalytics.ClickButton(button, name);
        onClick?.Invoke(button);
    }

    void IPointerDown.OnPointerDown(PointerEvent e) => OnPointerDown(e);

    protected virtual void OnPointerDown(PointerEvent e)
    {
        if (cancelByClickBlank && e.hit == owner) Cancel();
    }

    /// <summary>Enters the shut-down phase: only the close that <see cref="CloseFromShutdown"/> makes gets through.</summary>
    private protected bool BeginShutdown()
    {
        if (!IsOpened() || isClosing) return false;
        phase = ClosePhase.ShuttingDown;
        Lock();
        return true;
    }

    private protected void CloseFromShutdown()
    {
        closeFromShutdown = true;
        try { Close(); }
        finally { closeFromShutdown = false; }
    }

    private protected virtual void CancelPendingClose() { }

    void Lock()
    {
        if (blockGroup == null) return;
        blockGroup.interactable = false;
        blockGroup.blocksRaycasts = true;
    }

    void Unlock()
    {
        if (blockGroup != null) blockGroup.interactable = true;
    }

    protected static void PlaySound(string sound) => AudioManager.instance?.PlaySound(sound, 1);
}
