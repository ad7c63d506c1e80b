using Backlot.Engine.Ui;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Rating;

/// <summary>The update prompt: a forced one stays after the update button, and its later button quits the game.</summary>
public sealed class UpgradePanel : BasePanel
{
    protected override void OnStart()
    {
        if (owner.Find("InnerPanel/Title")?.GetComponent<UiText>() is { } title) title.text = VxRemoteConfig.upgradeTitle;
        if (owner.Find("InnerPanel/Body")?.GetComponent<UiText>() is { } body) body.text = VxRemoteConfig.upgradeBody;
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
