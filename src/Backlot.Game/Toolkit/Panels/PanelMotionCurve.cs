using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>
/// Moves a panel along its state's clip: the scale of its window (the child at <see cref="windowPath"/>) and the alpha
/// of its canvas group, from the values given (or those at the state's entry) to the end values, eased.
/// </summary>
public sealed class PanelMotionCurve : StateBehaviour
{
    public string windowPath = PanelMotion.WindowName;
    public float? fromScale;
    public float toScale = 1f;
    public float? fromAlpha;
    public float toAlpha = 1f;
    public Ease ease = Ease.OutQuad;

    // One controller per panel instance, so the entry values belong to one animator.
    float startScale = 1f, startAlpha = 1f;
    Transform? window;
    CanvasGroup? group;

    public override void OnStateEnter(Animator animator, AnimatorState state)
    {
        window = animator.owner.Find(windowPath)?.transform;
        group = animator.GetComponent<CanvasGroup>();
        startScale = fromScale ?? window?.localScale.X ?? 1f;
        startAlpha = fromAlpha ?? group?.alpha ?? 1f;
        Apply(0);
    }

    public override void OnStateUpdate(Animator animator, AnimatorState state) => Apply(Math.Clamp(animator.normalizedTime, 0, 1));

    public override void OnStateExit(Animator animator, AnimatorState state)
    {
        if (window != null) window.scaleInMotion = false;
    }

    void Apply(float t)
    {
        float e = Eases.Evaluate(ease, t);
        if (window is { owner.destroyed: false })
        {
            float s = startScale + (toScale - startScale) * e;
            window.localScale = new Vector3(s, s, 1);
            // Not yet at the clip's first frame: the window stands where the state found it.
            window.scaleInMotion = t > 0 && t < 1;
        }
        if (group != null) group.alpha = Math.Clamp(startAlpha + (toAlpha - startAlpha) * Math.Clamp(t, 0, 1), 0, 1);
    }
}
