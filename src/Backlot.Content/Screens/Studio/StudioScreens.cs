/*
 * Registers the pictures and then each studio template under the name by which other code
 * instantiates it.
 */
using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Studio;

/// <summary>The studio screens' templates and pictures, registered into a runtime.</summary>
public static class StudioScreens
{
    public static void Install(Runtime runtime)
    {
        ScreenArt.Install(runtime);
        var r = runtime.Resources;
        // The Build methods are passed as delegates rather than called, and each template's name
        // comes from its own class, so registration and lookup can't drift apart.
        r.RegisterTemplate(HudTemplate.Name, HudTemplate.Build);
        r.RegisterTemplate(UnlockCellTemplate.Name, UnlockCellTemplate.Build);
        r.RegisterTemplate(ManagementPanelTemplate.Name, ManagementPanelTemplate.Build);
        r.RegisterTemplate(ItemCardTemplate.Name, ItemCardTemplate.Build);
        r.RegisterTemplate(MilestoneTemplate.Name, MilestoneTemplate.Build);
        r.RegisterTemplate(RatingStars.Small, RatingStars.SmallStar);
        r.RegisterTemplate(RatingStars.Large, RatingStars.LargeStar);
        r.RegisterTemplate(StaffGridTemplate.Name, StaffGridTemplate.Build);
        r.RegisterTemplate(SelectionRowTemplate.Name, SelectionRowTemplate.Build);
        r.RegisterTemplate(PhotostudioPanelTemplate.Name, PhotostudioPanelTemplate.Build);
    }
}
