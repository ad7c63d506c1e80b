using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;
using Backlot.Engine.Ui;

namespace Backlot.Game.Progression.Buffs;

/// <summary>One offer bubble on the HUD: it pops in when set up, and a tap reports its buff kind.</summary>
public sealed class UIBuffPopup : Component
{
    public const string Close = "Close";
    public const float CloseSeconds = 0.6f;

    public delegate void OnBtnClick(AdvertisingBuffType type);

    public OnBtnClick? onClick;
    public AdvertisingBuffType buffType = AdvertisingBuffType.None;
    public UiButton? m_ClickBtn;
    public UiImage? icon;
    public Animator? m_Animator;

    TimerHandle? closing;

    /// <summary>Being closed: still shown for its close motion, but no longer the live offer.</summary>
    public bool isClosing => closing is { done: false, cancelled: false };

    protected override void OnCreate()
    {
        m_Animator ??= GetComponent<Animator>();
        m_ClickBtn ??= owner.GetComponentInChildren<UiButton>(true);
        m_ClickBtn?.onClick.AddListener(() => { if (!isClosing) onClick?.Invoke(buffType); });
    }

    public void Setup(PopupInfo info)
    {
        closing?.Cancel();
        buffType = info.buffType;
        SetIcon(info.buffSprite);
        Tweens.KillTweensOf(transform);
        transform.localScale = new Vector3(0.2f);
        Tweens.Scale(transform, Vector3.One, 0.35f).SetEase(Ease.OutBack);
    }

    public void SetIcon(Engine.Resources.Sprite? sprite)
    {
        if (icon != null) icon.sprite = sprite;
        else if (m_ClickBtn?.GetComponent<UiImage>() is { } image) image.sprite = sprite;
    }

    public void Enable(bool value) => owner.SetActive(value);

    /// <summary>Plays the close and then frees the bubble.</summary>
    public void PlayClose()
    {
        if (isClosing) return;
        m_Animator?.SetTrigger(Close);
        Tweens.KillTweensOf(transform);
        Tweens.Scale(transform, Vector3.Zero, CloseSeconds * 0.5f).SetEase(Ease.InBack);
        // One handle and one callback for every close: a bubble closes at every offer that is not taken.
        closing = closing == null ? runtime.Timers.After(CloseSeconds, Freed, owner) : runtime.Timers.Again(closing, CloseSeconds);
    }

    void Freed() => Enable(false);
}
