using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Progression;

/// <summary>The progression screens' templates, registered into a runtime.</summary>
public static class ProgressionScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(TaskCellTemplate.Name, TaskCellTemplate.Build);
        r.RegisterTemplate(TaskPanelTemplate.Name, TaskPanelTemplate.Build);
        ProgressionManagers.Install(runtime);
        BuffTemplates.Install(runtime);
    }
}
