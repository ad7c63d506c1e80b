using Backlot.Engine.Ui;

namespace Backlot.Game.Guides;

/// <summary>
/// The tappable area of the pointing hand, over the target: a tap reaches the button beneath and tells the step. It
/// takes no tap before the hand shows, and none for a moment after one, so a double tap cannot run the button twice.
/// </summary>
public sealed class GuideTargetHand : Engine.Scenes.Component, IPointerClick
{
    public GuideUiTargetHint? hint;

    /// <summary>Real seconds after a tap in which the hand takes no other.</summary>
    public float rearm = 0.6f;

    double lastTap = double.NegativeInfinity;

    public void OnPointerClick(PointerEvent e)
    {
        if (hint is not { putShown: true, targetLost: false } || runtime.Clock.unscaledTime - lastTap < rearm) return;
        lastTap = runtime.Clock.unscaledTime;
        hint.clicked = true;
        var image = GetComponent<UiGraphic>();
        var events = EventSystem.For(runtime);
        if (image != null) image.raycastTarget = false;
        var beneath = events.Raycast(e.position);
        if (image != null) image.raycastTarget = true;
        if (beneath != null && beneath != owner) events.Click(beneath);
        hint.clickAction?.Invoke();
    }
}
