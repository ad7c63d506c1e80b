using Backlot.Game.Core.Analytics;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Rating;

/// <summary>The update prompt, driven by the remote settings; nothing opens it unless a caller checks for updates.</summary>
public static class VxUpgrade
{
    public static void OpenUpgrade()
    {
        if (VxRemoteConfig.upgradeUrl.Length > 0) Panel.Open("UpgradePanel");
    }

    public static void GotoUpgrade()
    {
        var url = VxRemoteConfig.upgradeUrl;
        if (url.Length == 0) return;
        VxAnalytics.LogEvent("Upgrade", "Goto");
        WebAddress.Open(url);
    }
}
