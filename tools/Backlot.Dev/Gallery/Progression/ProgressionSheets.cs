using Backlot.Dev.Gallery.Studio;
using Backlot.Engine.Testing;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Shell.Upgrades;

namespace Backlot.Dev.Gallery.Progression;

/// <summary>The progression screens in the states a player meets them in.</summary>
static class ProgressionSheets
{
    /// <summary>The first studio open and its first film shot: the first goal can be claimed, the others are under way.</summary>
    public static void Missions(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 2_400, diamonds: 60);
        GameData.instance!.SetGameDataLevel("Scenes1Studio1Config.UnlockMoneyRequired", 1);
        GameData.instance.SetGameDataLevel("Scenes1Studio1Config.Upgrade1Effect", 3);
        host.RunFor(0.5);
        MissionManager.instance!.DisplayMissionPanel();
    }

    /// <summary>The stand-alone dialog of a reached goal, over the lot.</summary>
    public static void MissionComplete(HeadlessHost host)
    {
        Missions(host);
        Game.Toolkit.Panels.Panel.Close(MissionManager.Panel_Mission);
        host.RunFor(0.5);
        var missions = MissionManager.instance!;
        Game.Toolkit.Panels.Panel.Open<MissionCompletePanel>(MissionCompletePanel.PanelName)?.SetData(missions.activeMissions[0], missions.OnMissionCompletePanelClose);
    }
}
