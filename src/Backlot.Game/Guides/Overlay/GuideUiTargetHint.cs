using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Guides;

/// <summary>
/// The pointing hand: a tappable area the step keeps on its target, and the hand itself (<see cref="put"/>), which
/// shows after a short delay on the object at <see cref="targetPath"/> and bobs there, pointing at its middle.
/// </summary>
public sealed class GuideUiTargetHint : Component
{
    public string targetPath = "";
    public SceneObject? target;
    public SceneObject? put;
    public UiGraphic? handImage;
    public float putDelay = 0.3f;
    public Action? clickAction;
    public bool isAudition;
    public double putTime;

    /// <summary>The hand took its one tap.</summary>
    public bool clicked;

    /// <summary>The step's target is gone for now: the hand waits where it is and takes no tap.</summary>
    public bool targetLost;

    public bool putShown => put is { activeSelf: true };

    protected override void OnCreate()
    {
        put?.SetActive(false);
        if (handImage != null)
            (handImage.owner.GetComponent<GuideTargetHand>() ?? handImage.owner.AddComponent<GuideTargetHand>()).hint = this;
    }

    protected override void OnShown() => putTime = runtime.Clock.unscaledTime + putDelay;

    protected override void OnFrame()
    {
        if (target is not { destroyed: false, activeInHierarchy: true } && targetPath.Length > 0) target = GuideStep.FindTarget(runtime, targetPath);
        if (target?.GetComponent<UiRect>() is { } rect && put?.GetComponent<UiRect>() is { } marker)
        {
            marker.MakeSameSizeAs(rect);
            marker.MakeSameCenterAs(rect, isAudition);
        }
        if (put != null && !put.activeSelf && runtime.Clock.unscaledTime >= putTime) put.SetActive(true);
    }
}
