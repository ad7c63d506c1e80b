using Backlot.Game.Guides;

namespace Backlot.Game.DevTools.Guides;

/// <summary>The engine's test tutorial: five steps, each waiting on another kind of condition. It starts only in its own scene.</summary>
public sealed class TestGuide : Guide
{
    public const string SceneName = "TestGuide";
    public const string OtherSceneName = "TestGuideScene";

    public override bool Check() => runtime.Scenes.currentScene == SceneName && base.Check();
}

/// <summary>Waits for the test panel to be open.</summary>
public sealed class TestGuideStep1 : GuideStep
{
    public override bool IsCompleted() => Toolkit.Panels.Panel.IsOpened(TestGuidePanel.PanelName);
}

/// <summary>Waits for the integer coins to stand 100 above their starting amount.</summary>
public sealed class TestGuideStep2 : GuideStep
{
    public override bool IsCompleted() =>
        Shell.Wallet.DataManager.instance is { } w && w.iCoins.Value == w.initICoins + 100;
}

/// <summary>Waits for the second test scene.</summary>
public sealed class TestGuideStep3 : GuideStep
{
    public override bool IsCompleted() => runtime.Scenes.currentScene == TestGuide.OtherSceneName;
}

/// <summary>Waits for the way back to the first test scene.</summary>
public sealed class TestGuideStep4 : GuideStep
{
    public override bool IsCompleted() => runtime.Scenes.currentScene == TestGuide.SceneName;
}

/// <summary>Waits for the scene's first sprite to be tinted white.</summary>
public sealed class TestGuideStep5 : GuideStep
{
    public override bool IsCompleted() =>
        runtime.FindObjectOfType<Engine.Rendering.SpriteRenderer>() is { } sprite && sprite.color == Engine.Geometry.Color.white;
}
