namespace Backlot.Game.Guides;

/// <summary>What a step shows beside its highlights.</summary>
public enum HintType
{
    /// <summary>The step's own hint template (<see cref="GuideStep.hintTemplatePath"/>), or none when it is empty.</summary>
    Coustom = 0,

    /// <summary>The guide's dialog, "GuideDialogHint".</summary>
    Dialog = 1,

    /// <summary>The pointing hand, "GuideTargetHint", on the step's last target.</summary>
    UITarget = 2,
}
