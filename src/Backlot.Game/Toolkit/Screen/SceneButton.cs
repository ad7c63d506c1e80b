using Backlot.Game.Shell.Scenes;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>Loads <see cref="targetScene"/>, or the current scene again with <see cref="reload"/>.</summary>
public sealed class SceneButton : SimpleButton
{
    public string targetScene = "Game";
    public bool reload;
    public bool useLoadingScreen;

    protected override void OnClick()
    {
        if (SceneManager.instance is not { } scenes) return;
        scenes.LoadScene(reload ? scenes.currentScene : targetScene, useLoadingScreen);
    }
}
