using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// The press-and-hold upgrade button. With <see cref="hasFirstClick"/> a press clicks after
/// <see cref="FirstClickDelay"/> (real time) and again at its release; a hold clicks at <see cref="LongPressTime"/>
/// (game time) and then every 0.3 s, each with a pulse of the image. A drag goes to the scroll view around the button,
/// and one of more than <see cref="pointerDragAllowances"/> cancels the press. A cancelled press clicks no more, not
/// even at its release.
/// </summary>
public partial class VxSkillUpgradeButton : Component, IPointerClick, IPointerDown, IPointerUp, IBeginDrag, IDrag, IEndDrag
{
    public UiImage? image;
    public float clickTime;
    public bool isClickDown;
    public bool isLongPress;
    public Action? clickAction;
    public readonly EngineEvent clickActionEvent = new();
    public Func<bool>? clickable;
    public bool useSkillUpgrade = true;
    public List<IntPersistentProperty>? skillLevelObservable;

    public float OnceClickSmallScale = 0.7f, OnceClickSmallDuration = 0.15f;
    public float OnceClickBiggerScale = 1.2f, OnceClickBiggerDuration = 0.15f;
    public float OnceClickNormalScale = 1f, OnceClickNormalDuration = 0.15f;
    public float LongPressBiggerScale = 1.2f, LongPressBiggerDuration = 0.15f;
    public float LongPressSmallScale = 0.9f, LongPressSmallDuration = 0.15f;
    public float LongPressTime = 1.5f;
    public bool hasFirstClick;
    public float FirstClickDelay = 0.2f;

    public IntPersistentProperty? currentUpgradeLevelObservable;
    public IntPersistentProperty? currentUpgradeSectionObservable;
    public float lastPointerUp;
    public float pointerDragAllowances = 20;

    protected bool disableUpEvent;
    protected System.Numerics.Vector2 pointDownPostion;
    ScrollView? parentScrollRect;
    bool searchedScrollRect;
    TimerHandle? firstClick;

    // Each press has its own number, so that a pulse chain of an earlier press never repeats for a later one.
    int press;

    protected override void OnFirstFrame()
    {
        image ??= GetComponent<UiImage>();
        if (!useSkillUpgrade) return;
        currentUpgradeLevelObservable = new IntPersistentProperty("currentUpgradeLevelObservable" + name, 0, false);
        currentUpgradeSectionObservable = new IntPersistentProperty("currentUpgradeSectionObservable" + name, 0, false);
    }

    /// <summary>One click: the action, the event, then the counted skill step.</summary>
    public void ClickEvent()
    {
        clickAction?.Invoke();
        clickActionEvent.Invoke();
        if (!useSkillUpgrade || skillLevelObservable == null || currentUpgradeLevelObservable == null) return;
        currentUpgradeLevelObservable.Value += 1;
        int section = currentUpgradeSectionObservable?.Value ?? 0;
        if (section >= 0 && section < skillLevelObservable.Count) skillLevelObservable[section].Value += 1;
    }

    bool Refused() => clickable != null && !clickable();

    protected override void OnFrame()
    {
        if (Refused())
        {
            isClickDown = false;
            return;
        }
        if (!isClickDown) return;
        clickTime += (float)runtime.Clock.deltaTime;
        if (TimeRule.Covers(clickTime, LongPressTime) && !isLongPress)
        {
            isLongPress = true;
            LongPress();
        }
    }

    /// <summary>One repeat of a hold: a click now, then a pulse whose end repeats while the same press lasts.</summary>
    public void LongPress()
    {
        if (Refused())
        {
            isClickDown = false;
            return;
        }
        int thisPress = press;
        Pulse(LongPressBiggerScale, LongPressBiggerDuration, () =>
            Pulse(LongPressSmallScale, LongPressSmallDuration, () =>
            {
                if (isClickDown && press == thisPress) LongPress();
            }));
        ClickEvent();
    }

    /// <summary>Ends the current press without a click: no first click pending, no hold, no release click.</summary>
    protected void ResetPress()
    {
        isClickDown = false;
        isLongPress = false;
        clickTime = 0;
        firstClick?.Cancel();
        firstClick = null;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) ResetPress();
    }

    protected override void OnHidden()
    {
        ResetPress();
        disableUpEvent = false;
    }
}
