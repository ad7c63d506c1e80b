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
}
