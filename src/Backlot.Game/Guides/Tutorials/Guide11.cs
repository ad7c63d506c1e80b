using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>
/// The cleaning-upgrade lesson, with two studios and studio 2's first shoot done: the cleaning area and one upgrade
/// of its tools. It reads the cleaning area's first upgrade item (no table has a props item there), at level 1 or
/// less, and waits while an audition runs.
/// </summary>
public sealed class Guide11 : Guide
{
    public const string CleaningTools = Guide11Step3.CleaningConfig + ".Upgrade1Effect";

    public override bool Check() =>
        base.Check() && flags is { } g && PhotoStudioUnlockController.instance is { totalUnlockedPhotostudioCount: 2 } &&
        GuideActs.StudioState(2) == 2 && !g.guide11Finish.Value && ObservableProperty<double>.IsRegistered(CleaningTools) &&
        ObservableProperty<double>.GetValue(CleaningTools) <= 1 && Audition.Idle && GuideActs.NoPanelOpen;

    protected override void OnStart() => VxAnalytics.LogEvent("Guide", "CleanGroupUpgrade", "Start");
}

public sealed class Guide11Step1 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide11Hint1Click;

    protected override void OnBegin()
    {
        if (flags is { } g) g.guide11CheckFinish.Value = true;
        GuideActs.SuspendCountdown();
    }
}

public sealed class Guide11Step2 : FlagStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide11Hint2Click;

    protected override void OnBegin()
    {
        GuideActs.Follow(runtime.FindObject(Guide5.CleaningArea)?.transform, 3, true);
        runtime.Timers.After(2, () =>
        {
            if (flags is { } g) g.guide11Hint2Click = true;
        }, owner);
    }
}

public sealed class Guide11Step3 : GuideStep
{
    public const double Coins = 10000;
    public SceneObject? m_Arrow;

    protected override void OnBegin()
    {
        // A panel opened as the lesson began would cover the hole over the cleaning area for good.
        GuideActs.CloseAllPanels();
        m_Arrow = runtime.FindObject(Guide5.CleaningArea)?.Find("Arrow");
        GuideActs.AddCoins(Coins);
        m_Arrow?.SetActive(true);
    }

    /// <summary>The cleaning area's own panel: another studio's panel opens on its staff, where the next hand finds no upgrade.</summary>
    public override bool IsCompleted() => Panel.top is PhotostudioPanel { m_StudioConfigName: CleaningConfig };

    public const string CleaningConfig = "Scenes1CleanGroupConfig";

    public override void OnCliclFullScene()
    {
        if (flags is { } g) g.guide11Hint3Click = true;
    }

    protected override void OnCompleted()
    {
        m_Arrow?.SetActive(false);
        GuideActs.StopFollow();
    }
}

public sealed class Guide11Step4 : HandStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.guide11Hint4Click;

    protected override void OnCompleted()
    {
        if (flags is { } g) g.guide11Finish.Value = true;
        VxAnalytics.LogEvent("Guide", "CleanGroupUpgrade", "Complete");
        GuideActs.RestoreCountdown();
    }
}
