using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>
/// The first lesson: the game introduced, the main building, its management panel and the purchase of studio 1.
/// Started again after a restart it locks studio 1 once more, and pays back the price when it really takes the
/// studio away, so the purchase can be made again.
/// </summary>
public sealed class UnlockPhotoStudioGuide : Guide
{
    public const string Studio1Unlock = "Scenes1Studio1Config.UnlockMoneyRequired";

    public override bool Check() => flags is { } g && !g.UnlockPhotoStudioGuideFinish.Value;

    protected override void OnStart()
    {
        if (flags is { } g && !g.UnlockPhotoStudioGuideFinish.Value && GameData.instance is { } data)
        {
            bool bought = ObservableProperty<double>.GetValue(Studio1Unlock) >= 1;
            data.SetGameDataLevel(Studio1Unlock, 0);
            if (bought && ObservableProperty<double>.GetValue(Studio1Unlock) < 1)
            {
                double price = data.GetGameDataCostValue(Studio1Unlock, 0);
                if (price > 0) GuideActs.AddCoins(price);
            }
        }
        VxAnalytics.LogEvent("Guide", "UnlockStudio", "Start");
    }
}

public sealed class UnlockPhotoStudioGuideStep : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.UnlockPhotoStudioGuideHideClick;
}

public sealed class UnlockPhotoStudioGuideStep2 : DialogStep
{
    protected override ref bool Flag(GuideStateManager g) => ref g.UnlockPhotoStudioGuideHide2Click;

    protected override void OnBegin()
    {
        if (flags is not { } g || g.startGuide2.Value) return;
        g.startGuide2.Value = true;
        VxAnalytics.LogEvent("Guide", "UnlockStudio", "Start");
    }
}

/// <summary>The main building, shown with its arrow while the camera glides there; done once its panel is open.</summary>
public sealed class UnlockPhotoStudioGuideStep3 : GuideStep
{
    protected override void OnBegin() => ShowMainBuilding();

    internal static void ShowMainBuilding()
    {
        MainBuild.instance?.ShowArrow();
        MainPanel.instance?.HideAllBtn();
        GuideActs.Follow(MainBuild.instance?.transform, 15, true);
    }

    public override bool IsCompleted() => Panel.IsOpened(MainPanel.Panel_Management);

    protected override void OnCompleted() => MainBuild.instance?.HideArrow();
}

public sealed class UnlockPhotoStudioGuideStep4 : GuideStep
{
    public override bool IsCompleted() => flags is { UnlockPhotoStudio: true };
}

/// <summary>The closing words, a moment after the purchase; its tap finishes the lesson.</summary>
public sealed class UnlockPhotoStudioGuideStep5 : FlagStep
{
    public float currentTime;

    protected override ref bool Flag(GuideStateManager g) => ref g.UnlockPhotoStudioGuideHide5Click;

    protected override void OnBegin() => currentTime = 0;

    protected override void OnFrame()
    {
        currentTime += (float)runtime.Clock.deltaTime;
        base.OnFrame();
    }

    public override bool IsReady() => currentTime >= 1.5f && base.IsReady();

    public override void OnCliclFullScene() => Finish();

    internal static void Finish()
    {
        if (flags is not { } g) return;
        g.UnlockPhotoStudioGuideHide5Click = true;
        g.UnlockPhotoStudioGuideFinish.Value = true;
        if (g.endGuide2.Value) return;
        g.endGuide2.Value = true;
        VxAnalytics.LogEvent("Guide", "UnlockStudio", "Complete");
    }
}

public sealed class UnlockPhotoStudioGuideHint : DialogHint
{
    public override void HaveClickDialog()
    {
        if (flags is not { } g) return;
        g.UnlockPhotoStudioGuideHideClick = true;
        if (g.endGuide1.Value) return;
        g.endGuide1.Value = true;
        VxAnalytics.LogEvent("Guide", "GameIntroduction", "Complete");
    }
}

public sealed class UnlockPhotoStudioGuideHint2 : DialogHint
{
    public override void HaveClickDialog()
    {
        if (flags is { } g) g.UnlockPhotoStudioGuideHide2Click = true;
    }
}

/// <summary>A hint that shows the main building when it is enabled; its tap sets a flag no step waits for.</summary>
public sealed class UnlockPhotoStudioGuideHint3 : DialogHint
{
    protected override void OnShown() => UnlockPhotoStudioGuideStep3.ShowMainBuilding();

    public override void HaveClickDialog()
    {
        if (flags is { } g) g.UnlockPhotoStudioGuideHide3Click = true;
    }
}

public sealed class UnlockPhotoStudioGuideHint5 : DialogHint
{
    public override void HaveClickDialog() => UnlockPhotoStudioGuideStep5.Finish();
}
