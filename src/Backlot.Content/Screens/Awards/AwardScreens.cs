/*
 * Registers the festival's managers in the runtime's resource catalog and then its screens, most
 * of them as a name or path paired with a build function. The report layer and the awards panel go
 * through a Register method of their own, since each brings more than one template.
 */
using Backlot.Content.Templates;
using Backlot.Engine.Scenes;
using Backlot.Game.Films;

namespace Backlot.Content.Screens.Awards;

/// <summary>The festival's managers, the box office and the report toast layer, registered as templates.</summary>
public static class AwardScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterManager<WallOfFameConfigManager>();
        r.RegisterManager<WallOfFameRecordManager>();
        r.RegisterManager<MovieRecordNomineeManager>();
        r.RegisterManager<BoxOfficeManager>();
        ReportPanelTemplate.Register(r);
        r.RegisterTemplate(NomineePanelTemplate.Name, NomineePanelTemplate.Build);
        r.RegisterTemplate(CeremonyPanelTemplate.Name, CeremonyPanelTemplate.Build);
        // WallOfFameTemplate.Build instantiates this path, so the slot has to be registered by the
        // time the wall is built.
        r.RegisterTemplate(WallSlotTemplate.Path, WallSlotTemplate.Build);
        r.RegisterTemplate(WallOfFameTemplate.Name, WallOfFameTemplate.Build);
        r.RegisterTemplate(BoxOfficePanelTemplate.Name, BoxOfficePanelTemplate.Build);
        AwardsPanelTemplate.Register(r);
    }
}
