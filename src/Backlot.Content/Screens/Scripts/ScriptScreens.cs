using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Scripts;

/// <summary>The script panel, registered into a runtime.</summary>
public static class ScriptScreens
{
    public static void Install(Runtime runtime) =>
        runtime.Resources.RegisterTemplate(ScriptsPanelTemplate.Name, ScriptsPanelTemplate.Build);
}
