/*
 * Hands out pooled countdown circles and keeps at most one per followed transform in
 * boundEmoticons: ShowCountdown creates a circle, binds it, sets its studio and target and only
 * then pops it, because popping places the circle at its target.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>The pool of cleaning circles: each follows a cleaner while its studio is being cleaned.</summary>
public sealed class CleanCountdownCircleController : VxPool<CleanCountdownCircle, CleanCountdownCircleController>
{
    public UiRect? rectTransform;
    public Dictionary<Transform, CleanCountdownCircle> boundEmoticons = new();

    public void ShowCountdown(Transform follow, int photostudioId, float emoticonDuration)
    {
        if (Create() is not { } circle) return;
        Bind(follow, circle);
        circle.photostudioId = photostudioId;
        circle.follow = follow;
        circle.Pop(EmoticonContorller.instance?.showAnimDuration ?? 0.75f, emoticonDuration);
    }

    public void Bind(Transform follow, CleanCountdownCircle circle)
    {
        // Releases the circle this transform already had, which overwriting the entry would drop
        // without its Unbind.
        UnbindEmoticon(follow);
        boundEmoticons[follow] = circle;
    }

    public void UnbindEmoticon(Transform? follow)
    {
        if (follow == null || !boundEmoticons.Remove(follow, out var circle)) return;
        circle.Unbind();
    }
}
