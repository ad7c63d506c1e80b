using Backlot.Engine.Ui;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Rating;

/// <summary>The update prompt: a forced one stays after the update button, and its later button quits the game.</summary>
public sealed class UpgradePanel : BasePanel
{
    public const string TitlePath = "InnerPanel/Title", BodyPath = "InnerPanel/Body";

    protected override void OnStart()
    {
        // The texts sit under the window when there is one; an empty remote text keeps the authored one.
        var window = owner.Find(PanelMotion.WindowName) ?? owner;
        if (window.Find(TitlePath)?.GetComponent<UiText>() is { } title && VxRemoteConfig.upgradeTitle.Length > 0) title.text = VxRemoteConfig.upgradeTitle;
        if (window.Find(BodyPath)?.GetComponent<UiText>() is { } body && VxRemoteConfig.upgradeBody.Length > 0) body.text = VxRemoteConfig.upgradeBody;
    }

    public void Upgrade()
    {
        OnClick("Upgrade");
        VxUpgrade.GotoUpgrade();
        if (!VxRemoteConfig.upgradeForce) Close();
    }

    public void Later()
    {
        Cancel();
        if (VxRemoteConfig.upgradeForce) runtime.RequestQuit();
    }
}
