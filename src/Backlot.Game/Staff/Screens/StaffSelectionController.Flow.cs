/*
 * Handles what happens in the selection list after it is filled: choices, hiring, newly drawn
 * staff and the slide in and out. A chosen cell raises onStaffSelected or onStaffTempSelected; the
 * staff page answers by assigning the person and calling CloseSelectPage, whose last tween ends in
 * Closed. ShowList calls Open once the rows are counted. Open and CloseSelectPage move the same
 * three rects, so each first kills running tweens and jumps to its own start positions.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Staff.Screens;

public sealed partial class StaffSelectionController
{
    void OnStaffCellSelected(StaffSelectionCell cell)
    {
        if (cell.m_Model == null) return;
        ScreenSounds.Play(ScreenSounds.Click);
        if (GuideStateManager.instance is { } g)
        {
            // Guide3Hint8Click is tested before the next line can set it, so one choice advances
            // this chain by a single step.
            if (g.guide3Hint8Click) g.guide3Hint11Click = true;
            if (g.guide3Hint5Click) g.guide3Hint8Click = true;
            g.guide2Hint4Click = true;
            if (g.guide7Finish.Value) g.guide8Hint5Click = true;
        }
        onStaffSelected.Invoke(cell.m_Model);
    }

    void OnTempCellSelected(StaffTempCell cell)
    {
        if (cell.m_Model == null) return;
        ScreenSounds.Play(ScreenSounds.Click);
        if (GuideStateManager.instance is { } g) g.guide2Hint8Click = true;
        onStaffTempSelected.Invoke(cell.m_Model);
    }

    /// <summary>The hire screen over a hidden studio panel; when it closes, the studio panel comes back on top.</summary>
    void OnHire(StaffType type)
    {
        var studioPanel = owner.GetComponentInParent<PhotostudioPanel>();
        var hire = Panel.Open<Hiring.CardAcquirePanel>(Hiring.CardAcquirePanel.Name);
        if (hire == null) return;
        studioPanel?.Hidden(true);
        hire.Setup(type, sexy, () =>
        {
            // This runs when the hire screen closes, by which time the studio panel may have been
            // destroyed.
            if (studioPanel == null || studioPanel.destroyed) return;
            studioPanel.owner.SetAsLastSibling();
            studioPanel.Hidden(false);
        });
    }

    /// <summary>Refetches and redraws when a drawn staff member is not yet among the candidates.</summary>
    public void OnDrawCard(StaffModel drawn)
    {
        // The listener stays attached while the list is closed, so an inactive list ignores the
        // draw. Setting the count after a successful fetch makes the rows match the new
        // candidates.
        if (!owner.activeSelf || m_TargetModels.Exists(m => m.id == drawn.id)) return;
        if (Fetch() && rows != null) rows.count = GetNumberOfCells();
    }

    void KillMotion()
    {
        var tweens = TweenSystem.Of(runtime);
        if (bg != null) tweens.KillTweensOf(bg);
        if (top != null) tweens.KillTweensOf(top);
        if (scroller != null) tweens.KillTweensOf(scroller);
    }

    void Open()
    {
        // A close still under way would otherwise keep moving these rects, and its last step would
        // deactivate the list just opened.
        KillMotion();
        Jump(bg, bgHidePos);
        Jump(top, topHidePos);
        Jump(scroller, scrollerHidePos);
        Slide(bg, bgShowPos, 0.2f, 0, Ease.OutCubic);
        Slide(top, topShowPos, 0.2f, 0, Ease.OutCubic);
        // The first slide goes nowhere and serves as a 0.05 second pause, so the scroller arrives
        // at 0.25 seconds, after the background and top at 0.2.
        Slide(scroller, scrollerHidePos, 0.05f, 0, Ease.OutCubic, () => Slide(scroller, scrollerShowPos, 0.2f, 0, Ease.OutCubic));
    }

    /// <summary>Slides the list away; when it is gone it hides and the actor row chooses its default tile.</summary>
    public void CloseSelectPage()
    {
        KillMotion();
        Jump(bg, bgShowPos);
        Jump(top, topShowPos);
        Jump(scroller, scrollerShowPos);
        Slide(scroller, scrollerHidePos, 0.2f, 0, Ease.InCubic);
        Slide(bg, bgShowPos, 0.05f, 0, Ease.InCubic, () => Slide(bg, bgHidePos, 0.2f, 0, Ease.InCubic));
        // Top carries the Closed callback because it finishes at 0.05 + 0.2 = 0.25 seconds, after
        // the scroller's 0.2, so the list is not hidden mid-slide.
        Slide(top, topShowPos, 0.05f, 0, Ease.InCubic, () => Slide(top, topHidePos, 0.2f, 0, Ease.InCubic, Closed));
        // Slide returns without calling its callback for a null rect, so with no top the list
        // closes at once.
        if (top == null) Closed();
    }

    void Closed()
    {
        Active(false);
        staffPageController?.actorController?.DefaultSelected();
    }

    static void Jump(UiRect? r, Vector2 at)
    {
        if (r != null) r.anchoredPosition = at;
    }

    void Slide(UiRect? r, Vector2 to, float seconds, float delay, Ease ease, Action? then = null)
    {
        if (r == null) return;
        var from = r.anchoredPosition;
        // SetTarget ties the tween to the rect, which is how KillMotion finds it. The z component
        // is unused padding.
        var tween = Tweens.Value(new Vector3(from, 0), new Vector3(to, 0), seconds, p => r.anchoredPosition = new Vector2(p.X, p.Y), owner)
            .SetEase(ease).SetTarget(r);
        if (delay > 0) tween.SetDelay(delay);
        if (then != null) tween.OnComplete(then);
    }
}
