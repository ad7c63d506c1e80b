using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Areas;

/// <summary>A circular countdown over a cleaner, filled with its studio's cleaning progress.</summary>
public sealed class CleanCountdownCircle : Component
{
    public Transform? follow;
    public double closeTime = Emoticon.closing;
    public int photostudioId;
    public UiImage? fill;

    Tween? pop;

    CleanCountdownCircleController? controller => owner.GetComponentInParent<CleanCountdownCircleController>() ?? CleanCountdownCircleController.instance;

    internal void Pop(float seconds, float duration)
    {
        pop?.Kill();
        transform.localScale = System.Numerics.Vector3.Zero;
        pop = Tweens.Scale(transform, 1, seconds).SetEase(Ease.OutElastic).SetRealTime();
        closeTime = runtime.Clock.unscaledTime + duration;
        if (follow != null) ScenePin.Place(owner, follow.position, controller?.rectTransform);
    }

    public void CloseSelf()
    {
        closeTime = Emoticon.closing;
        pop?.Kill();
        transform.localScale = System.Numerics.Vector3.One;
        var bound = follow;
        float seconds = EmoticonContorller.instance?.closeAnimDuration ?? 0.3f;
        pop = Tweens.Scale(transform, 0, seconds).SetEase(Ease.InSine).SetRealTime()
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

    bool closing => closeTime >= Emoticon.closing;

    protected override void OnFrame()
    {
        if (AreaLinks.Cycle(runtime) is not { } cycle) return;
        int state = cycle.GetStudioState(photostudioId);
        // The circle starts while the studio is still in state 2, until the cycle's next step turns it to 3.
        if (state is Staffing.StudioCodes.Cleaning or Staffing.StudioCodes.WaitActorAndScript or Staffing.StudioCodes.CleanerGoToPhotostudioAndActorGoOutPhotostudio)
        {
            if (fill != null && state == Staffing.StudioCodes.Cleaning) fill.fillAmount = AreaLinks.Board(runtime)?.GetStateRate(photostudioId) ?? 0;
        }
        else if (!closing) CloseSelf();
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
