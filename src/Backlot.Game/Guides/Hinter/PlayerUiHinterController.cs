using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Guides.PlayerUiHinter;

/// <summary>
/// The hint button on the HUD: twice a second it asks the manager for the suggestion, and once the studio-upgrade
/// lesson is done it pops the button in with the suggestion's icon and text, swaps it, or shrinks it away. A tap
/// glides the camera to the suggested place.
/// </summary>
public sealed class PlayerUiHinterController : Component
{
    public UiButton? hinterButton;
    public UiImage? hinterIcon;
    public UiText? hinterText;
    public UiImage? iconFrame;
    public int currentHinterPriority = PlayerUiHinterManager.None;
    public float checkInterval = 0.5f;
    public float remainCheck;
    public float showAnimDuration = 1;
    public float hideAnimDuration = 0.5f;

    /// <summary>
    /// A hide is under way. The check that follows it comes due in the frame its shrink ends, before the shrink's last
    /// step; starting the hide again there would pop the button back to full size every half second, for ever.
    /// </summary>
    bool hiding;

    /// <summary>The object that shows and hides: the button itself.</summary>
    SceneObject? shown => hinterButton?.owner ?? hinterIcon?.owner;

    protected override void OnFirstFrame()
    {
        hinterButton?.onClick.AddListener(() => PlayerUiHinterManager.GetInstance().MoveCameraAndDoHinterAction());
        if (iconFrame != null)
        {
            var frame = iconFrame;
            frame.color = Color.white;
            Tweens.Value(Color.white, new Color(1, 1, 1, 0), 0.5f, c => frame.color = c, owner).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        if (currentHinterPriority == PlayerUiHinterManager.None) shown?.SetActive(false);
    }

    protected override void OnFrame()
    {
        remainCheck -= (float)runtime.Clock.deltaTime;
        if (remainCheck > 0) return;
        remainCheck = checkInterval;
        Check();
    }

    void Check()
    {
        var manager = PlayerUiHinterManager.GetInstance();
        manager.RefreshHinter();
        int priority = manager.GetCurrentHinterPriority();
        bool taught = GuideStateManager.instance?.guide6Finish?.Value ?? false;
        if (taught && priority != PlayerUiHinterManager.None) TryShow(priority);
        else TryHide(priority);
    }

    void TryShow(int priority)
    {
        if (currentHinterPriority == PlayerUiHinterManager.None)
        {
            currentHinterPriority = priority;
            Show();
        }
        else if (priority == currentHinterPriority) Refresh();
        else
        {
            currentHinterPriority = priority;
            HideAndShow();
        }
    }

    void TryHide(int priority)
    {
        currentHinterPriority = priority;
        if (shown is { activeSelf: true } && !hiding) Hide();
        else currentHinterPriority = PlayerUiHinterManager.None;
    }

    void Refresh()
    {
        var manager = PlayerUiHinterManager.GetInstance();
        if (hinterIcon != null) hinterIcon.sprite = manager.GetCurrentHinterSprite();
        if (hinterText != null) hinterText.text = manager.GetCurrentHinterText();
    }

    void Show()
    {
        hiding = false;
        remainCheck = showAnimDuration;
        Refresh();
        if (shown is not { } o) return;
        o.SetActive(true);
        TweenSystem.Of(runtime).KillTweensOf(o.transform);
        o.transform.localScale = Vector3.Zero;
        Tweens.Scale(o.transform, 1, showAnimDuration).SetEase(Ease.OutElastic).SetOwner(owner);
    }

    void HideAndShow()
    {
        hiding = false;
        remainCheck = hideAnimDuration + showAnimDuration;
        if (shown is not { } o) return;
        TweenSystem.Of(runtime).KillTweensOf(o.transform);
        o.transform.localScale = Vector3.One;
        Tweens.Scale(o.transform, 0, hideAnimDuration).SetEase(Ease.Linear).SetOwner(owner).OnComplete(show ??= Show);
    }

    void Hide()
    {
        currentHinterPriority = PlayerUiHinterManager.None;
        remainCheck = hideAnimDuration;
        if (shown is not { } o) return;
        hiding = true;
        TweenSystem.Of(runtime).KillTweensOf(o.transform);
        o.transform.localScale = Vector3.One;
        Tweens.Scale(o.transform, 0, hideAnimDuration).SetEase(Ease.Linear).SetOwner(owner).OnComplete(hidden ??= Hidden);
    }

    // Made once each: the hint hides each time what it points at is done.
    Action? hidden, show;

    void Hidden()
    {
        hiding = false;
        shown?.SetActive(false);
    }
}
