/*
 * Checks scene loading through SceneManager, with and without the loading screen. Two marked
 * scenes are registered at boot, and the tests watch the loading flag, the current scene's name
 * and the objects present.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Scenes;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Timing;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Toolkit;

public class SceneSwitchTests
{
    static ToolkitGame Game() => new(rt =>
    {
        rt.Scenes.Register("Home", () => UiBuild.Canvas("Canvas").Add(UiBuild.Box("HomeMark")));
        rt.Scenes.Register("Game", () => UiBuild.Canvas("Canvas").Add(UiBuild.Box("GameMark")));
    });

    [Fact]
    public void A_load_behind_the_loading_screen_ignores_other_loads_and_ends_the_routines_of_the_old_scene()
    {
        using var game = Game();
        var scenes = SceneManager.instance!;
        int ticks = 0;
        // A running routine that the scene change must end. Its count is taken right after the
        // load call and compared at the end, so even a tick behind the loading screen would fail
        // the test.
        VxTiming.CallForever(0.1f, () => ticks++);
        scenes.LoadScene("Home", true);
        // Ignored, since a load is already under way: Home is what appears.
        scenes.LoadScene("Game", false);
        int before = ticks;
        Assert.True(scenes.loadingScene);
        Assert.True(Panel.IsOpened(SceneManager.LoadingScreenName));

        game.Wait(0.6);
        var bar = Panel.GetExist<Panel>(SceneManager.LoadingScreenName)!.owner.GetComponentInChildren<ProgressBar>()!;
        Assert.InRange(bar.progress, 0.3f, 1f);
        Assert.Equal("Untitled", scenes.currentScene);
        game.Wait(1.2);
        Assert.Equal("Home", scenes.currentScene);
        Assert.NotNull(game.runtime.FindObject("Canvas/HomeMark"));
        Assert.False(scenes.loadingScene);
        Assert.Equal(before, ticks);
    }

    [Fact]
    public void A_name_no_scene_has_leaves_the_manager_free_for_the_next_load()
    {
        using var game = Game();
        var scenes = SceneManager.instance!;
        scenes.LoadScene("Nowhere", true);
        Assert.False(scenes.loadingScene);
        // Switching to the scene already current must not leave the loading flag set either.
        scenes.SwitchScene("Untitled", true);
        Assert.False(scenes.loadingScene);
        scenes.LoadScene("Game", false);
        // Without the loading screen, one step completes the load.
        game.host.Step();
        Assert.Equal("Game", scenes.currentScene);
    }
}
