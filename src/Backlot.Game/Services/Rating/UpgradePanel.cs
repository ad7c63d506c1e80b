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
        // An empty remote text keeps the authored one.
        if (owner.Find(TitlePath)?.GetComponent<UiText>() is { } title && VxRemoteConfig.upgradeTitle.Length > 0) title.text = VxRemoteConfig.upgradeTitle;
        if (owner.Find(BodyPath)?.GetComponent<UiText>() is { } body && VxRemoteConfig.upgradeBody.Length > 0) body.text = VxRemoteConfig.upgradeBody;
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
