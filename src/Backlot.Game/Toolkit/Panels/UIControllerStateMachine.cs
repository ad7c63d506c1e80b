using Backlot.Engine.Animation;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>
/// Sits on the states "Show" and "Hide" and tells the <see cref="UIController"/> when the state's clip first reaches
/// its end since it was entered. A hide that a show overtook (the bool "Is Show" back on) reports nothing.
/// </summary>
public sealed class UIControllerStateMachine : StateBehaviour
{
    // One controller asset per animated object, so these times belong to one animator.
    readonly Dictionary<int, float> normalizedTimes = new();

    public override void OnStateEnter(Animator animator, AnimatorState state) => normalizedTimes[Key(state)] = 0;

    public override void OnStateUpdate(Animator animator, AnimatorState state)
    {
        int key = Key(state);
        float p = normalizedTimes.GetValueOrDefault(key);
        float t = animator.normalizedTime;
        normalizedTimes[key] = t;
        if (p >= 1 || t < 1) return;
        var controller = animator.GetComponent<UIController>();
        if (controller == null) return;
        if (state.name == UIController.ShowState) controller.OnShow();
        else if (state.name == UIController.HideState && !animator.GetBool(UIController.IsShowParameter)) controller.OnHide();
    }

    static int Key(AnimatorState state) => StringComparer.Ordinal.GetHashCode(state.name);
}
