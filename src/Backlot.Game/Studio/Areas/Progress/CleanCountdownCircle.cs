using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Areas;

/// <summary>A circular countdown over a cleaner, filled with its studio's cleaning progress.</summary>
public sealed class CleanCountdownCircle : AreaBubble
{
    public int photostudioId;
    public UiImage? fill;

    CleanCountdownCircleController? controller => owner.GetComponentInParent<CleanCountdownCircleController>() ?? CleanCountdownCircleController.instance;

    internal void Pop(float seconds, float duration)
    {
        PopIn(seconds, duration);
        if (follow != null) ScenePin.Place(owner, follow.position, controller?.rectTransform);
    }

    protected override void OnFrame()
    {
        if (AreaLinks.Cycle(runtime) is not { } cycle) return;
        int state = cycle.GetStudioState(photostudioId);
        // The circle starts while the studio is still in state 2, until the cycle's next step turns it to 3.
        if (state is Staffing.StudioCodes.Cleaning or Staffing.StudioCodes.WaitActorAndScript or Staffing.StudioCodes.CleanerGoToPhotostudioAndActorGoOutPhotostudio)
        {
            if (fill != null && state == Staffing.StudioCodes.Cleaning) fill.fillAmount = AreaLinks.Board(runtime)?.GetStateRate(photostudioId) ?? 0;
        }
        else if (!closeStarted) CloseSelf();
    }

    protected override void ReleaseFrom(Transform target) => controller?.UnbindEmoticon(target);

    protected override bool Place() => follow != null && ScenePin.Place(owner, follow.position, controller?.rectTransform);
}
