/*
 * Adds up pointer movement into one signed offset, positive to the right, which the manager
 * receives as slide progress from -1 to 1. A press zeroes the offset, OnFrame follows the pointer
 * while it is held, and the release calls Decide if the offset has left the dead zone. In frames
 * without a drag, Spring brings the offset back to zero. The same frame hook also handles Escape
 * and keeps the fail window's video button up to date.
 */
using Backlot.Engine.Input;
using Backlot.Game.Services.Ads;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Staff.Audition;

public sealed partial class AuditionPanel
{
    public const float SpringSpeed = 1000, RestBand = 10;

    /// <summary>
    /// The left button as one finger: a press anywhere starts a drag that goes on outside the window until release.
    /// Distances are in UI units (1080 across), so a swipe means the same at any window size.
    /// </summary>
    protected override void OnFrame()
    {
        VideoButton();
        BackKey();
        // The two calls above run even while swiping is off, so Escape can still cancel the exit
        // window that stops everything below.
        if (!mCheck || IsExitWindow) return;
        var input = runtime.Input;
        float x = input.pointerPosition.X / runtime.Screen.uiScale;
        float range = manager?.State switch
        {
            EAuditionGameState.Check => mEffectiveRange2,
            EAuditionGameState.Filter => mEffectiveRange1,
            _ => 1,
        };
        bool dragging = false;
        if (mCanSlide)
        {
            if (input.pointerPressed)
            {
                mSliderOffset = 0;
                mPointDown = mOnDrag = true;
                mChosed = false;
                mLastX = x;
            }
            if (input.pointerReleased) mPointDown = false;
            if (mPointDown && mOnDrag)
            {
                dragging = true;
                mSliderOffset += x - mLastX;
                mLastX = x;
                // While the guide forbids mistakes, the offset is cut at zero on the wrong side,
                // so a wrong swipe cannot leave the dead zone.
                if (AllowGuide && manager is { CanErrorSlide.Value: false } m)
                    mSliderOffset = m.IsRightActor() ? Math.Max(0, mSliderOffset) : Math.Min(0, mSliderOffset);
                mSliderOffset = Math.Clamp(mSliderOffset, -(range + mResponseWidth), range + mResponseWidth);
                Report(range);
            }
            else if (mOnDrag)
            {
                // Reached once per drag, because mOnDrag outlives mPointDown until here; at 30
                // units or less to either side nothing is decided.
                mOnDrag = false;
                if (mSliderOffset > mResponseWidth) Decide(true);
                else if (mSliderOffset < -mResponseWidth) Decide(false);
            }
        }
        if (!dragging) Spring(range);
    }

    void Decide(bool accept)
    {
        mChosed = true;
        manager?.Chose(accept);
    }

    /// <summary>
    /// Cuts the overshoot first, so a drag released at 330 in Filter starts back from 300; a frame
    /// of 0.02 s then takes off 20.
    /// </summary>
    void Spring(float range)
    {
        mSliderOffset = Math.Clamp(mSliderOffset, -range, range);
        if (Math.Abs(mSliderOffset) <= RestBand)
        {
            if (mSliderOffset != 0 || mSprung) manager?.SetSlideProgress(0, mChosed);
            mSliderOffset = 0;
            mSprung = false;
            return;
        }
        float step = SpringSpeed * (float)runtime.Clock.deltaTime;
        float next = mSliderOffset > 0 ? mSliderOffset - step : mSliderOffset + step;
        // A step that lands on or beyond zero stops there, or the offset would cross to the other
        // side.
        if (Math.Sign(next) != Math.Sign(mSliderOffset))
        {
            mSliderOffset = 0;
            manager?.SetSlideProgress(0, mChosed);
            return;
        }
        mSliderOffset = next;
        mSprung = true;
        Report(range);
    }

    /// <summary>
    /// Lets Spring report zero once more after the offset has settled, then stay quiet while it
    /// rests.
    /// </summary>
    bool mSprung;

    /// <summary>
    /// Takes off the dead zone before scaling: in Filter an offset of 180 leaves 150, and 150 / 300
    /// gives 0.5; within 30 of the centre the result is 0.
    /// </summary>
    void Report(float range)
    {
        float p = mSliderOffset > 0 ? Math.Max(mSliderOffset - mResponseWidth, 0) : Math.Min(mSliderOffset + mResponseWidth, 0);
        manager?.SetSlideProgress(Math.Clamp(p / range, -1, 1), mChosed);
    }

    /// <summary>Escape does what the open window's own control does; with none open it asks whether to leave.</summary>
    void BackKey()
    {
        var input = runtime.Input;
        if (!input.WasKeyPressed(Key.Escape) || PanelController.instance is { backKeyLocked: true }) return;
        input.ConsumeKey(Key.Escape);
        if (IsExitWindow) ExitCancelBtn?.onClick.Invoke();
        else if (BackBtn is { } back && back.owner.activeInHierarchy) back.onClick.Invoke();
        else OpenExitWindow();
    }

    void VideoButton()
    {
        if (WatchBtn == null || FailWindow is not { activeSelf: true }) return;
        bool ready = VideoReady();
        WatchBtn.interactable = ready;
        if (WatchBtnIcon != null)
        {
            WatchBtnIcon.grey = grayMat && !ready;
            bool replaced = UserCategoryManager.instance?.RewardedVideoWillBeReplaced() ?? false;
            var icon = replaced ? replacedIcon : rewardIcon;
            if (icon != null && WatchBtnIcon.sprite != icon) WatchBtnIcon.sprite = icon;
        }
    }
}
