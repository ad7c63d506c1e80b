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

    public void OnPointerClick(PointerEvent e)
    {
        if (hint is not { putShown: true, targetLost: false } || runtime.Clock.unscaledTime - lastTap < rearm) return;
        lastTap = runtime.Clock.unscaledTime;
        hint.clicked = true;
        Forward(e);
        hint.clickAction?.Invoke();
    }

    /// <summary>
    /// Hands the tap to what lies beneath the hand, among everything the pointer finds there, top-most first: the first
    /// that carries a button; in the hire-director lesson, between opening the collection and turning to its second
    /// page, every one of them. Each is clicked alone, not through its parents.
    /// </summary>
    void Forward(PointerEvent e)
    {
        var events = EventSystem.For(runtime);
        hits.Clear();
        events.RaycastAll(e.position, hits);
        var hitObject = e.hit ?? owner;
        bool everyHit = GuideStateManager.instance is { guide7Hint2Click: true, guide7Hint3Click: false } g && !g.guide7Finish.Value;
        for (int i = 0; i < hits.Count; i++)
        {
            var h = hits[i];
            if (h == hitObject || h == owner) continue;
            if (!everyHit && h.GetComponent<UiButton>() == null) continue;
            events.Click(h, alone: true);
            if (!everyHit) break;
        }
        hits.Clear();
    }

    readonly List<SceneObject> hits = new();
}
