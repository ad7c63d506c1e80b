/*
 * Forwards engine callbacks to events that other code can listen to, through two independent
 * components. BehaviourHandler turns its life-cycle hooks straight into events. AnimationHandler
 * listens to the animator on its own object while shown, and OnClipEvent maps the name of an
 * incoming clip event to the public method that raises the matching event.
 */
using Backlot.Engine.Events;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Relays;

/// <summary>Relays its object's life cycle to events: created, first frame, each activation and deactivation, destroyed.</summary>
public sealed class BehaviourHandler : BaseHandler
{
    public readonly EngineEvent onCreate = new();
    public readonly EngineEvent onFirstFrame = new();
    public readonly EngineEvent onActivate = new();
    public readonly EngineEvent onDeactivate = new();
    public readonly EngineEvent onDestroyed = new();

    protected override void OnCreate() => onCreate.Invoke();
    protected override void OnFirstFrame() => onFirstFrame.Invoke();
    protected override void OnShown() => onActivate.Invoke();
    protected override void OnHidden() => onDeactivate.Invoke();
    protected override void OnRemoved() => onDestroyed.Invoke();
}

/// <summary>Raises events from points placed in animation clips.</summary>
public sealed class AnimationHandler : BaseHandler
{
    public readonly EngineEvent onAnimationStart = new();
    public readonly EngineEvent onAnimationEnd = new();
    public readonly EngineEvent onAnimationFrame = new();

    public void OnAnimationStart() => onAnimationStart.Invoke();
    public void OnAnimationEnd() => onAnimationEnd.Invoke();
    public void OnAnimationFrame() => onAnimationFrame.Invoke();

    protected override void OnShown()
    {
        if (GetComponent<Engine.Animation.Animator>() is { } a) a.onClipEvent.AddListener(OnClipEvent);
    }

    protected override void OnHidden()
    {
        // Balances the registration made in OnShown, so hiding and showing again does not stack a
        // second one.
        if (GetComponent<Engine.Animation.Animator>() is { } a) a.onClipEvent.RemoveListener(OnClipEvent);
    }

    void OnClipEvent(string name)
    {
        // The match is exact and case-sensitive: "OnAnimationEnd" raises onAnimationEnd, while
        // "onAnimationEnd" is ignored. Since nameof supplies the strings, renaming a method also
        // changes the name that clips must carry.
        switch (name)
        {
            case nameof(OnAnimationStart): OnAnimationStart(); break;
            case nameof(OnAnimationEnd): OnAnimationEnd(); break;
            case nameof(OnAnimationFrame): OnAnimationFrame(); break;
        }
    }
}
