using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Hiring;

/// <summary>The hiring screens, the collection book, the reveal stage and the staff figures, registered into a runtime.</summary>
public static class HiringScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(HirePanelTemplate.Name, HirePanelTemplate.Build);
        r.RegisterTemplate(CardPanelTemplate.Name, CardPanelTemplate.Build);
        r.RegisterTemplate(RevealStageTemplate.Name, RevealStageTemplate.Build);
        r.RegisterTemplate(BookTemplate.Name, BookTemplate.Build);
        r.RegisterTemplate(BookTileTemplate.Name, BookTileTemplate.Build);
        StaffFigures.Install(runtime);
        CardSkillTemplates.Install(runtime);
    }
}
