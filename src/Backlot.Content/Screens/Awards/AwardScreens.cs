using Backlot.Engine.Scenes;
using Backlot.Game.Films;

namespace Backlot.Content.Screens.Awards;

/// <summary>The festival's managers, the box office and the report toast layer, registered as templates.</summary>
public static class AwardScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        Manager<WallOfFameConfigManager>(r);
        Manager<WallOfFameRecordManager>(r);
        Manager<MovieRecordNomineeManager>(r);
        Manager<BoxOfficeManager>(r);
        ReportPanelTemplate.Register(r);
        r.RegisterTemplate(NomineePanelTemplate.Name, NomineePanelTemplate.Build);
        r.RegisterTemplate(CeremonyPanelTemplate.Name, CeremonyPanelTemplate.Build);
        r.RegisterTemplate(WallSlotTemplate.Path, WallSlotTemplate.Build);
        r.RegisterTemplate(WallOfFameTemplate.Name, WallOfFameTemplate.Build);
        r.RegisterTemplate(BoxOfficePanelTemplate.Name, BoxOfficePanelTemplate.Build);
        AwardsPanelTemplate.Register(r);
    }

    static void Manager<T>(Engine.Resources.ResourceCatalog r) where T : Component, new()
    {
        var name = typeof(T).Name;
        r.RegisterTemplate(name, () =>
        {
            var made = new SceneObject(name);
            made.AddComponent<T>();
            return made;
        });
    }
}
