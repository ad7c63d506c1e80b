/*
 * Turns a signed drag into poses and washes on the stage: above zero is yes and right, below zero
 * is no and left, zero is rest. SetSlideProgress chooses the target from the manager's state,
 * using HoldHand and Overlays while filtering and Sign otherwise. The animators are stopped at
 * speed 0 and posed by hand, so code that plays a clip afterwards must set the speed back to 1, as
 * ResetHand, MoveOutHand and StartCheck do.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Game.Staff.Audition;

public sealed partial class AuditionGameScene
{
    /// <summary>In the filtering phase the drag moves the hand and washes the paper; otherwise it tilts the manager's sign.</summary>
    public void SetSlideProgress(float progress, bool chosen)
    {
        if (AuditionGameManager.instance is { State: EAuditionGameState.Filter })
        {
            if (!chosen) HoldHand(progress);
            Overlays(progress);
        }
        else Sign(progress);
    }

    void HoldHand(float progress)
    {
        if (HandAnim == null) return;
        HandAnim.speed = 0;
        // A drag of -0.4 poses Aleft at 0.4, and 1.5 is held at 0.99, just short of 1.
        HandAnim.Play(progress > 0 ? TowardsTheRight : Aleft, Math.Clamp(Math.Abs(progress), 0, 0.99f));
        HandAnim.Scrub(Math.Clamp(Math.Abs(progress), 0, 0.99f));
    }

    void Overlays(float progress)
    {
        if (progress == 0)
        {
            YesProgressTrans?.SetActive(false);
            NoProgressTrans?.SetActive(false);
            return;
        }
        bool yes = progress > 0;
        YesProgressTrans?.SetActive(yes);
        YesProgressText?.owner.SetActive(yes);
        NoProgressTrans?.SetActive(!yes);
        NoProgressText?.owner.SetActive(!yes);
        // The added half makes even a short drag visible: 0.2 gives 0.7 here, while the text's
        // alpha below stays at 0.2.
        float f = Math.Abs(progress) + 0.5f;
        var mat = yes ? YesProgressMat : NoProgressMat;
        mat?.SetFloat(OverlayMaterial.Progress, f);
        mat?.SetFloat(OverlayMaterial.Alpha, f);
        (yes ? YesProgressText : NoProgressText)?.SetAlpha(Math.Abs(progress));
    }

    void Sign(float progress)
    {
        // Rest hides only the texts; the sign boards and the manager's last pose stay as they are.
        if (progress == 0)
        {
            YesSignText?.owner.SetActive(false);
            NoSignText?.owner.SetActive(false);
            return;
        }
        float f = Math.Abs(progress) + 0.5f;
        bool yes = progress > 0;
        if (mManagerAnim != null)
        {
            mManagerAnim.speed = 0;
            mManagerAnim.Play(yes ? HoldUpSignRight : HoldUpSignLeft, Math.Clamp(Math.Abs(progress), 0, 0.99f));
            mManagerAnim.Scrub(Math.Clamp(Math.Abs(progress), 0, 0.99f));
        }
        mYesSign?.SetActive(yes);
        mNoSign?.SetActive(!yes);
        YesSignText?.owner.SetActive(yes);
        NoSignText?.owner.SetActive(!yes);
        if (yes && YesSignText != null) YesSignText.color = Color.white * f;
        if ((yes ? YesSignText : NoSignText)?.owner.GetComponent<MeshRenderer>() is { } board) board.tint = SignTextColor * f;
    }
}
