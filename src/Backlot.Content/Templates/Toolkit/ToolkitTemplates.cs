/*
 * Registers the toolkit's sounds, templates and scene manager with a runtime, pairing each
 * template's name with its Build method, which is passed uncalled so that registering constructs
 * no scene objects here.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Scenes;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>The toolkit's templates and the sound folder, registered into a runtime.</summary>
public static class ToolkitTemplates
{
    public static void Install(Runtime runtime)
    {
        // Registers the sound index and a loader per name; no clip is fetched yet.
        SoundResources.Install(runtime);
        var r = runtime.Resources;
        r.RegisterTemplate(AudioManagerTemplate.Name, AudioManagerTemplate.Build);
        r.RegisterTemplate(PanelRootTemplate.Name, PanelRootTemplate.Build);
        r.RegisterTemplate(QuestionPanelTemplate.Name, QuestionPanelTemplate.Build);
        r.RegisterTemplate(ToastTemplate.Name, ToastTemplate.Build);
        r.RegisterTemplate(SaveNoticeTemplate.Name, SaveNoticeTemplate.Build);
        r.RegisterTemplate(LoadingScreenTemplate.Name, LoadingScreenTemplate.Build);
        r.RegisterManager<SceneManager>();
    }
}
