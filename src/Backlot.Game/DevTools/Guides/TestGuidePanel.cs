using Backlot.Engine.Ui;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.DevTools.Guides;

/// <summary>The test tutorial's panel: "yes" earns 100 coins, reports the click and closes it.</summary>
public sealed class TestGuidePanel : Panel
{
    public const string PanelName = "TestGuidePanel";

    public UiButton? yesButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton?.onClick.AddListener(Yes);
    }

    void Yes()
    {
        DataManager.instance?.EarnCoins(100, "SignIn");
        OnClick("Yes");
        Close();
    }
}
