/*
 * Listens to the animator's clip events while shown, passes the end events on under its key, and
 * clears that key's entry when removed.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>Forwards the end events of an animator's clips to <see cref="AnimatorOverCallMgr"/> under its key.</summary>
public sealed class AnimatorOverCall : Component
{
    public string instanceID = "";
    public Animator? animator;

    protected override void OnShown() => animator?.onClipEvent.AddListener(OnClipEvent);

    protected override void OnHidden() => animator?.onClipEvent.RemoveListener(OnClipEvent);

    void OnClipEvent(string name)
    {
        if (name == AnimatorOverCallMgr.OverCallEvent) OverCall();
    }

    public void OverCall() => AnimatorOverCallMgr.I.HandleEvent(instanceID);

    /// <summary>
    /// Drops the stored listeners and the object's key, so a later listener gets a new number.
    /// </summary>
    protected override void OnRemoved() => AnimatorOverCallMgr.I.RemoveHandleEvent(instanceID);
}
