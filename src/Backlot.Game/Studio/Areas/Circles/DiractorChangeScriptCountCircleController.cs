/*
 * Hands out director circles and keeps at most one bound to each followed point. ShowCount takes a
 * circle, binds it, which releases the one bound there before, and then starts it with its studio
 * and duration.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>The pool of director circles: each fills over a director's stand as the director's own script pick comes near.</summary>
public sealed class DiractorChangeScriptCountCircleController : VxPool<DiractorChangeScriptCountCircle, DiractorChangeScriptCountCircleController>
{
    public UiRect? rectTransform;
    public Dictionary<Transform, DiractorChangeScriptCountCircle>? boundCircles;
    public List<Sprite> iconByType = [];

    protected override void OnFirstFrame() => boundCircles ??= new();

    public void ShowCount(Transform follow, int photostudioId, float emoticonDuration)
    {
        if (Create() is not { } circle) return;
        Bind(follow, circle);
        circle.SetPhotostudioIdAndFollow(photostudioId, follow, emoticonDuration);
    }

    public void Bind(Transform follow, DiractorChangeScriptCountCircle circle)
    {
        UnbindEmoticon(follow);
        (boundCircles ??= new())[follow] = circle;
    }

    public void UnbindEmoticon(Transform? follow)
    {
        // The entry is removed before the circle is told, so a call back here for the same point
        // finds nothing and ends.
        if (follow == null || boundCircles == null || !boundCircles.Remove(follow, out var circle)) return;
        circle.Unbind();
    }
}
