using Backlot.Engine.Testing;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Studio;

/// <summary>The studio screens in the states a player meets them in.</summary>
static class StudioSheets
{
    public static void Hud(HeadlessHost host) => StudioStage.Boot(host, coins: 1_234_567, diamonds: 85);

    /// <summary>The first studio bought and enough coins for the second: its price is the one that can be pressed.</summary>
    public static void Management(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 12_500);
        Unlock(1);
        Panel.Open("ManagementPanel");
    }

    static void Unlock(params int[] studios)
    {
        foreach (var id in studios) GameData.instance!.SetGameDataLevel("Scenes1Studio" + id + "Config.UnlockMoneyRequired", 1);
    }
}
