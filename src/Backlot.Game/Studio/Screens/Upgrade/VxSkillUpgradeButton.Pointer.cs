/*
 * Turns pointer events into presses, clicks and scrolling. A press sets isClickDown, which lets
 * OnFrame count towards the long press, and may start the first-click timer; release, or a drag
 * beyond the allowance, ends it through ResetPress. Drags are also passed to the surrounding
 * scroll view, and the clicks made here go through ClickEvent.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Screens;

public partial class VxSkillUpgradeButton
{
    public virtual void OnPointerDown(PointerEvent e)
    {
        if (Refused())
        {
            isClickDown = false;
            return;
        }
        // Cancels a first-click timer left from an earlier press before the new press gets its
        // number.
        ResetPress();
        press++;
        isClickDown = true;
        disableUpEvent = false;
        if (hasFirstClick) firstClick = runtime.Timers.After(FirstClickDelay, FirstClick, owner, realTime: true);
    }

    void FirstClick()
    {
        firstClick = null;
        if (isClickDown) ClickEvent();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        lastPointerUp = (float)runtime.Clock.unscaledTime;
        // Must be read before ResetPress clears it. With the 0.2 s delay, a release at 0.1 s
        // cancels the timer and clicks once; one at 0.3 s adds a second click.
        bool live = isClickDown;
        ResetPress();
        if (hasFirstClick && live && !disableUpEvent) ClickEvent();
    }

    /// <summary>A click of a touch comes right after its release and is dropped; taps click at release instead.</summary>
    public virtual void OnPointerClick(PointerEvent e)
    {
        if (runtime.Clock.unscaledTime - lastPointerUp <= 0.1) return;
        if (Refused())
        {
            isClickDown = false;
            return;
        }
        Pulse(OnceClickSmallScale, OnceClickSmallDuration, () =>
            Pulse(OnceClickBiggerScale, OnceClickBiggerDuration, () =>
                Pulse(OnceClickNormalScale, OnceClickNormalDuration, null)));
        ClickEvent();
    }

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (SetParentScrollRect())
        {
            parentScrollRect!.OnBeginDrag(e);
            // Inside a scroll view even a drag within the allowance suppresses the release click,
            // until the next accepted press or hiding clears the flag.
            disableUpEvent = true;
        }
        pointDownPostion = e.pressPosition;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        var moved = e.position - pointDownPostion;
        // Each axis is measured alone from the press position: with an allowance of 20, a move of
        // (15, 15) keeps the press and (21, 0) cancels it.
        if (MathF.Abs(moved.X) > pointerDragAllowances || MathF.Abs(moved.Y) > pointerDragAllowances) OnDrag();
        if (SetParentScrollRect()) parentScrollRect!.OnDrag(e);
    }

    /// <summary>Cancels the press.</summary>
    public void OnDrag() => ResetPress();

    public virtual void OnEndDrag(PointerEvent e)
    {
        if (SetParentScrollRect()) parentScrollRect!.OnEndDrag(e);
    }

    /// <summary>Finds the nearest scroll view among the parents, once; true when there is one.</summary>
    public bool SetParentScrollRect()
    {
        // The flag remembers a search that found nothing, so it is not repeated; a view destroyed
        // since then counts as none.
        if (!searchedScrollRect)
        {
            searchedScrollRect = true;
            parentScrollRect = owner.parent?.GetComponentInParent<ScrollView>();
        }
        return parentScrollRect is { destroyed: false };
    }

    void Pulse(float scale, float duration, Action? then)
    {
        var target = (image != null ? image.owner : owner).transform;
        // Pulses share one target, so the running one is stopped before the next sets its own
        // scale.
        TweenSystem.Of(runtime).KillTweensOf(target);
        var tween = Tweens.Scale(target, new Vector3(scale, scale, 1), duration).SetOwner(owner);
        if (then != null) tween.OnComplete(then);
    }
}
