using Backlot.Engine.Scenes;
using Backlot.TestScenes.Services;

namespace Backlot.TestScenes;

/// <summary>A scene for developers only: its name on the command line, a one-line summary, and how to build it.</summary>
public sealed record DevScene(string name, string summary, Action<Runtime> build);

/// <summary>
/// The developer scenes. Each runs on a throw-away data folder with ads from the dummy source, never on the
/// player's save.
/// </summary>
public static class DevScenes
{
    public static readonly DevScene[] all =
    [
        new(ServicesScene.Name, "a downloaded picture, a clip playing, a screenshot to the gallery, text to the clipboard", ServicesScene.Build),
        new(PromptsScene.Name, "the rating, update and promotion prompts, and an ad offer that glows while a video is ready", PromptsScene.Build),
    ];

    public static DevScene? Find(string name) => Array.Find(all, s => s.name == name);

    public static void Register(Runtime runtime)
    {
        foreach (var s in all) runtime.Scenes.Register(s.name, () => s.build(runtime));
    }
}
