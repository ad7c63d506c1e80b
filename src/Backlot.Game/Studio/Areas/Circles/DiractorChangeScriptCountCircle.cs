using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// A director's script countdown: while the studio waits without a script it fills as the director's own pick comes
/// near, and keeps its fill while the countdown is suspended; it closes once the studio has a script or moves on.
/// </summary>
public sealed class DiractorChangeScriptCountCircle : AreaBubble
{
    public int photostudioId;
    public UiImage? fill;
    public UiImage? icon;

    DiractorChangeScriptCountCircleController? owningController;

    DiractorChangeScriptCountCircleController? controller =>
        owningController ??= owner.GetComponentInParent<DiractorChangeScriptCountCircleController>() ?? DiractorChangeScriptCountCircleController.instance;

    public void SetPhotostudioIdAndFollow(int photostudioId, Transform follow, float emoticonDuration)
    {
        this.photostudioId = photostudioId;
        this.follow = follow;
        PopIn(EmoticonContorller.instance?.showAnimDuration ?? 0.75f, emoticonDuration);
        ScenePin.Place(owner, follow.position, controller?.rectTransform);
    }

    protected override void OnFrame()
    {
        var board = AreaLinks.Board(runtime);
        var cycle = AreaLinks.Cycle(runtime);
        if (board != null && cycle != null && cycle.GetStudioState(photostudioId) == StudioCodes.WaitActorAndScript && board.GetScriptState(photostudioId) == 0)
        {
            float t = board.photostudioDiractorChangeScriptTime, r = board.GetDiractorChangeScriptCountRemain(photostudioId);
            float suspended = t * 1e9f;
            if (fill != null) fill.fillAmount = r <= 2 * t ? (t - r) / t : (suspended - r) / suspended;
            var icons = controller?.iconByType;
            int type = board.GetDiractorChangeScriptCountCircleType(photostudioId);
            if (icon != null && icons != null && type >= 0 && type < icons.Count) icon.sprite = icons[type];
        }
        else if (!closeStarted) closeTime = runtime.Clock.unscaledTime;
    }

    protected override void ReleaseFrom(Transform target) => controller?.UnbindEmoticon(target);

    protected override bool Place() => follow != null && ScenePin.Place(owner, follow.position, controller?.rectTransform);
}
