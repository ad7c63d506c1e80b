using Backlot.Game.Core.Analytics;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>
/// The audition lesson, once the audition is unlocked: its button, the first card's two detail pages and the prize.
/// It starts only while the button shows and no audition runs; started otherwise its first hand would wait on a
/// button nobody can see.
/// </summary>
public sealed class Guide10 : Guide
{
    public string auditionButton = GuideTargets.AuditionButton;

    public override bool Check() =>
        base.Check() && flags is { } g && !g.guide10Finish.Value && g.firstGuide10.Value && GuideActs.NoPanelOpen &&
        Audition.Idle && runtime.FindObject(auditionButton) != null;

    protected override void OnStart() => VxAnalytics.LogEvent("Guide", "Audition", "Start");
}

public sealed class Guide10Step1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide10Hint1Click;

    protected override void OnBegin() => GuideActs.SuspendCountdown();
}

public sealed class Guide10Step2 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide10Hint2Click;
}

public sealed class Guide10Step3 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide10Hint3Click;

    protected override void OnBegin() => isAudition = true;
}

/// <summary>The second detail page's close, once the player has swiped to it.</summary>
public sealed class Guide10Step4 : HandStep
{
    public const string TaskDetail2 = "AuditionManager/AuditionUI/UIAdapter/SafeArea/AuditionPanel(Copy)/TaskDetail2";

    protected override ref bool Flag(GuideStateManager g) => ref g.guide10Hint4Click;

    protected override void OnBegin() => isAudition = true;

    public override bool IsReady() => base.IsReady() && runtime.FindObject(TaskDetail2) != null;
}

public sealed class Guide10Step5 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide10Hint5Click;

    protected override void OnBegin() => isAudition = false;

    public override bool IsReady() => base.IsReady() && Panel.IsOpened("CardAbilityPanel");

    protected override void OnCompleted()
    {
        if (flags is { } g) g.guide10Finish.Value = true;
        if (AuditionGameManager.instance is { } a) a.CanErrorSlide.Value = true;
        VxAnalytics.LogEvent("Guide", "Audition", "Complete");
        GuideActs.RestoreCountdown();
    }
}
