using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Rating;

/// <summary>The rating prompt; its later button shows only when the prompt is not forced.</summary>
public sealed class RatePanel : BasePanel
{
    public UiText? rateTitle;
    public UiText? rateButtonText;
    public UiButton? rateButton;
    public SceneObject? laterButton;

    protected override void OnStart()
    {
        // An empty remote text keeps the authored one, so the prompt never shows a blank title or button.
        if (rateTitle != null && VxRemoteConfig.rateTitle.Length > 0) rateTitle.text = VxRemoteConfig.rateTitle;
        if (rateButtonText != null && VxRemoteConfig.rateButton.Length > 0) rateButtonText.text = VxRemoteConfig.rateButton;
        rateButton?.onClick.AddListener(Rate);
        laterButton?.SetActive(!VxRemoteConfig.rateForce);
    }

    public void Rate()
    {
        OnClick("Rate");
        RateManager.instance?.GotoRate(null, null);
        Close();
    }
}

/// <summary>A standing button that opens the rating page.</summary>
public sealed class RateButton : SimpleButton
{
    protected override void OnClick()
    {
        Core.Analytics.VxAnalytics.LogEvent("Rate", runtime.Scenes.currentScene, "Click");
        RateManager.instance?.GotoRate(null, null);
    }
}
