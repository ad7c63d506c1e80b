using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// A director's script countdown: while the studio waits without a script it fills as the director's own pick comes
/// near, and keeps its fill while the countdown is suspended; it closes once the studio has a script or moves on.
/// </summary>
public sealed class DiractorChangeScriptCountCircle : Component
{
    public int photostudioId;
    public Transform? follow;
    public double closeTime = Emoticon.closing;
    public UiImage? fill;
    public UiImage? icon;

    Tween? pop;
    DiractorChangeScriptCountCircleController? owningController;

    DiractorChangeScriptCountCircleController? controller =>
        owningController ??= owner.GetComponentInParent<DiractorChangeScriptCountCircleController>() ?? DiractorChangeScriptCountCircleController.instance;

    bool closing => closeTime >= Emoticon.closing;

    public void SetPhotostudioIdAndFollow(int photostudioId, Transform follow, float emoticonDuration)
    {
        this.photostudioId = photostudioId;
        this.follow = follow;
        pop?.Kill();
        transform.localScale = Vector3.Zero;
        pop = Tweens.Scale(transform, 1, EmoticonContorller.instance?.showAnimDuration ?? 0.75f).SetEase(Ease.OutElastic).SetRealTime();
        closeTime = runtime.Clock.unscaledTime + emoticonDuration;
        ScenePin.Place(owner, follow.position, controller?.rectTransform);
    }

    public void CloseSelf()
    {
        closeTime = Emoticon.closing;
        pop?.Kill();
        transform.localScale = Vector3.One;
        var bound = follow;
        pop = Tweens.Scale(transform, 0, EmoticonContorller.instance?.closeAnimDuration ?? 0.3f).SetEase(Ease.InSine).SetRealTime()
            .OnComplete(() => Closed(bound));
    }

    void Closed(Transform? bound)
    {
        if (bound == null || follow != bound) return;
        controller?.UnbindEmoticon(bound);
        if (follow == bound) Unbind();
    }

    public void Unbind()
    {
        follow = null;
        pop?.Kill();
        pop = null;
        owner.SetActive(false);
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
        else if (!closing) closeTime = runtime.Clock.unscaledTime;
    }

    protected override void OnAfterFrame()
    {
        if (follow == null)
        {
            Unbind();
            return;
        }
        if (!follow.owner.activeInHierarchy || !ScenePin.Place(owner, follow.position, controller?.rectTransform))
        {
            controller?.UnbindEmoticon(follow);
            if (follow != null) Unbind();
            return;
        }
        if (runtime.Clock.unscaledTime >= closeTime) CloseSelf();
    }
}
