/*
 * Animates a dialog by tweening two things side by side: the alpha of its CanvasGroup and the
 * frame found under it by UiKit.FrameName. Either may be missing, and the other still moves.
 * IsSheet picks between sliding and scaling, for Open and Close alike.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

/// <summary>
/// The kit's open and close motion: a dialog's backdrop fades while its frame springs up from 85 % (or, for a
/// sheet, slides up from the bottom edge); closing reverses it quickly and then calls back.
/// </summary>
public static class KitMotion
{
    public const float OpenTime = 0.32f, CloseTime = 0.18f;

    public static void Open(SceneObject dialog)
    {
        var group = dialog.GetComponent<CanvasGroup>();
        var frame = dialog.Find(UiKit.FrameName);
        // The fade takes 0.6 of the opening, about 0.19 s of 0.32, so the backdrop is up before
        // the frame settles.
        if (group != null) Tweens.Value(0f, 1f, OpenTime * 0.6f, a => group.alpha = a, dialog).SetEase(Ease.OutQuad);
        if (frame == null) return;
        if (IsSheet(frame))
        {
            var r = frame.Rect();
            // The present position is taken as the resting place, so the frame must be laid out
            // there before Open is called.
            float rest = r.anchoredPosition.Y;
            Tweens.Value(rest - 900, rest, OpenTime, y => r.anchoredPosition = r.anchoredPosition with { Y = y }, frame).SetEase(Ease.OutCubic);
            return;
        }
        frame.transform.localScale = new Vector3(0.85f, 0.85f, 1);
        Tweens.Scale(frame.transform, Vector3.One, OpenTime).SetEase(Ease.OutBack);
    }

    public static void Close(SceneObject dialog, Action? done = null)
    {
        var group = dialog.GetComponent<CanvasGroup>();
        var frame = dialog.Find(UiKit.FrameName);
        // Without a group an empty tween of the same length runs, so done still comes after
        // CloseTime. The fade starts from the present alpha, so closing a half-open dialog does
        // not flash.
        var fade = group != null
            ? Tweens.Value(group.alpha, 0f, CloseTime, a => group.alpha = a, dialog).SetEase(Ease.InQuad)
            : Tweens.Value(0f, 1f, CloseTime, _ => { }, dialog);
        if (done != null) fade.OnComplete(done);
        if (frame == null) return;
        if (IsSheet(frame))
        {
            var r = frame.Rect();
            float from = r.anchoredPosition.Y;
            Tweens.Value(from, from - 700, CloseTime, y => r.anchoredPosition = r.anchoredPosition with { Y = y }, frame).SetEase(Ease.InQuad);
            return;
        }
        Tweens.Scale(frame.transform, new Vector3(0.9f, 0.9f, 1), CloseTime).SetEase(Ease.InQuad);
    }

    /// <summary>
    /// Judges by the anchors' horizontal span: stretched from 0 to 1 gives 1, a sheet; both at 0.5
    /// gives 0, a centred dialog.
    /// </summary>
    static bool IsSheet(SceneObject frame) => frame.Rect().anchorMax.X - frame.Rect().anchorMin.X > 0.5f;
}
