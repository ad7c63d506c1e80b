using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Awards;

/// <summary>The festival's panels as a player meets them.</summary>
static class AwardSheets
{
    /// <summary>The audience festival's nominations, the description typed out.</summary>
    public static void Nominees(HeadlessHost host)
    {
        var cycle = AwardStage.Boot(host);
        cycle.NewNominee(1);
        Panel.Open(MovieRecordNomineeManager.NomineePanelName);
        host.RunFor(2.5, 10);
    }

    /// <summary>The audience festival won by the player's best film, the second place the player's too.</summary>
    public static void CeremonyWon(HeadlessHost host)
    {
        var cycle = AwardStage.Boot(host);
        cycle.NewNominee(1);
        Panel.Open(MovieRecordNomineeManager.CeremonyPanelName);
        host.RunFor(3.5, 10);
    }

    /// <summary>The fifth box-office trophy lost to the rivals: the player's best film further down.</summary>
    public static void CeremonyLost(HeadlessHost host)
    {
        var cycle = AwardStage.Boot(host);
        var wall = WallOfFameRecordManager.instance!;
        for (int k = 0; k < 4; k++) wall.AddWallOfFameRecord(0, 0, k);
        cycle.NewNominee(0);
        Panel.Open(MovieRecordNomineeManager.CeremonyPanelName);
        host.RunFor(3.5, 10);
    }

    /// <summary>Three trophies won, one of them claimed, and the next festival counting down.</summary>
    public static void Wall(HeadlessHost host)
    {
        AwardStage.Boot(host);
        var wall = WallOfFameRecordManager.instance!;
        var films = AwardStage.films;
        wall.AddWallOfFameRecord(0, films[2].id, films[2].seq);
        wall.AddWallOfFameRecord(0, films[3].id, films[3].seq);
        wall.AddWallOfFameRecord(1, films[1].id, films[1].seq);
        wall.SetWallOfFameModelHaveGotReward(0, 0);
        host.RunFor(2.6, 10);
        Panel.Open(MovieRecordNomineeManager.WallOfFamePanelName);
    }
}
