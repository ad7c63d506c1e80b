using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Studio;

/// <summary>The studio screens' templates and pictures, registered into a runtime.</summary>
public static class StudioScreens
{
    public static void Install(Runtime runtime)
    {
        ItemArt.Install(runtime);
        var r = runtime.Resources;
        r.RegisterTemplate(HudTemplate.Name, HudTemplate.Build);
        r.RegisterTemplate(UnlockCellTemplate.Name, UnlockCellTemplate.Build);
        r.RegisterTemplate(ManagementPanelTemplate.Name, ManagementPanelTemplate.Build);
    }
}
