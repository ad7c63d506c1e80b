/*
 * Builds the animator controller for a panel, with its states, timings and triggers.
 * UIController's play trigger leads to Show or Hide according to its show bool, while
 * BasePanel.CloseAnimation sets a separate trigger for Close. Every call makes new states, curves
 * and a new reporter.
 */
using Backlot.Engine.Animation;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>
/// The state machine every panel plays: "Show" scales its window from 0.9 to 1 with a back-out ease while it fades in
/// (0.25 s); "Hide" and the one-shot "Close" shrink it back to 0.9 and fade it out (0.18 s). Build one per panel.
/// </summary>
public static class PanelMotion
{
    public const string WindowName = "Window";
    public const string IdleState = "Idle";
    public const float ShowSeconds = 0.25f;
    public const float CloseSeconds = 0.18f;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Panel");
        // Show and Hide share this reporter; Close goes without it, because BasePanel times that
        // close itself.
        var reporter = new UIControllerStateMachine();
        c.AddState(IdleState, new AnimationClip(IdleState, 1f));
        c.AddState(UIController.ShowState, new AnimationClip(UIController.ShowState, ShowSeconds, loop: false))
            .With(reporter)
            .With(new PanelMotionCurve { fromScale = 0.9f, toScale = 1f, fromAlpha = 0f, toAlpha = 1f, ease = Ease.OutBack });
        c.AddState(UIController.HideState, new AnimationClip(UIController.HideState, CloseSeconds, loop: false))
            .With(reporter)
            .With(Away());
        // BasePanel.AnimationLength finds this clip by name, so its length, 0.18 s, becomes the
        // delay before Shutdown closes the panel.
        c.AddState(BasePanel.CloseAnimationName, new AnimationClip(BasePanel.CloseAnimationName, CloseSeconds, loop: false))
            .With(Away());
        c.defaultState = IdleState;
        c.AddBool(UIController.IsShowParameter).AddBool(UIController.CanTransitionToSelfParameter);
        // For a state playing already, this route also needs the transition-to-self bool.
        c.AddTransition(UIController.ShowState, UIController.ShowState, 0).OnTrigger(UIController.PlayTrigger)
            .When(UIController.IsShowParameter).When(UIController.CanTransitionToSelfParameter);
        c.AddTransition(UIController.HideState, UIController.HideState, 0).OnTrigger(UIController.PlayTrigger)
            .When(UIController.IsShowParameter, false).When(UIController.CanTransitionToSelfParameter);
        // No source state is named here; the bool splits the shared trigger, true to Show and
        // false to Hide.
        c.AddTransition(null, UIController.ShowState, 0).OnTrigger(UIController.PlayTrigger).When(UIController.IsShowParameter);
        c.AddTransition(null, UIController.HideState, 0).OnTrigger(UIController.PlayTrigger).When(UIController.IsShowParameter, false);
        c.AddTransition(null, BasePanel.CloseAnimationName, 0).OnTrigger(BasePanel.CloseAnimationName);
        return c;
    }

    /// <summary>
    /// Sets end values only, unlike Show's curve; Hide and Close each get their own instance.
    /// </summary>
    static PanelMotionCurve Away() => new() { toScale = 0.9f, toAlpha = 0f, ease = Ease.InQuad };
}
