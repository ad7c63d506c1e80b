using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Guides;

/// <summary>
/// The tappable area of the pointing hand, over the target: a tap reaches the button beneath and tells the step. It
/// takes no tap before the hand shows, and none for a moment after one, so a double tap cannot run the button twice.
/// </summary>
public sealed class GuideTargetHand : Component, IPointerClick
{
    public GuideUiTargetHint? hint;

    /// <summary>Real seconds after a tap in which the hand takes no other.</summary>
    public float rearm = 0.6f;

    double lastTap = double.NegativeInfinity;

    /// <summary>
    /// What the tap reaches: the object the hand points at when the tap lies on it (two buttons may share a place,
    /// one of them hidden), else whatever the pointer finds beneath the hand.
    /// </summary>
    SceneObject? Beneath(PointerEvent e)
    {
        if (hint?.target is { destroyed: false, activeInHierarchy: true } t && t.GetComponent<UiRect>() is { } r && r.ContainsViewPoint(e.position))
            return t;
        var image = GetComponent<UiGraphic>();
        if (image != null) image.raycastTarget = false;
        var found = EventSystem.For(runtime).Raycast(e.position);
        if (image != null) image.raycastTarget = true;
        return found == owner ? null : found;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (hint is not { putShown: true, targetLost: false } || runtime.Clock.unscaledTime - lastTap < rearm) return;
        lastTap = runtime.Clock.unscaledTime;
        hint.clicked = true;
        var events = EventSystem.For(runtime);
        if (Beneath(e) is { } beneath) events.Click(beneath);
        hint.clickAction?.Invoke();
    }
}
