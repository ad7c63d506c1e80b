/*
 * Plays the test tutorial from start to end, doing what each step asks for: open a panel, accept
 * its reward, go to another scene, come back, and touch an object in the world. After each tap it
 * compares stepIndex, which counts from 0, with the step expected next. The guide object is
 * fetched once and has to survive both scene changes.
 */
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.DevTools.Guides;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Tests.Toolkit;
using Backlot.Game.Toolkit.Panels;
using Backlot.TestScenes;
using Backlot.TestScenes.Guides;

namespace Backlot.Game.Tests.Developer;

public class TestGuideTests
{
    [Fact]
    public void The_five_step_test_tutorial_completes_by_following_its_hand()
    {
        using var game = new ToolkitGame(rt =>
        {
            DevScenes.Register(rt);
            rt.Scenes.LoadNow(TestGuide.SceneName);
        });
        game.Wait(1);
        var guide = GuideManager.instance!.current as TestGuide;
        Assert.NotNull(guide);
        // The starting balance is remembered, so that the reward is checked as a difference of
        // 100.
        int coins = DataManager.instance!.iCoins.Value;

        Tap(game, "TestGuideUi/OpenPanel");
        Assert.True(Panel.IsOpened(TestGuidePanel.PanelName));
        Assert.Equal(1, guide!.stepIndex);

        Tap(game, "PanelRoot/TestGuidePanel", "Yes");
        Assert.Equal(coins + 100, DataManager.instance!.iCoins.Value);
        Assert.Equal(2, guide.stepIndex);

        Tap(game, "TestGuideUi/BackLot");
        Assert.Equal(TestGuide.OtherSceneName, game.runtime.Scenes.currentScene);
        Assert.Equal(3, guide.stepIndex);

        Tap(game, TestGuideScenes.BackPath);
        Assert.Equal(TestGuide.SceneName, game.runtime.Scenes.currentScene);
        Assert.Equal(4, guide.stepIndex);

        var clapper = game.runtime.FindObjectOfType<TestTint>()!;
        Assert.NotEqual(Engine.Geometry.Color.white, clapper.GetComponent<SpriteRenderer>()!.color);
        var camera = Engine.Rendering.Camera.main!;
        // The clapper is a sprite in the world, not a UI object, so its position is projected
        // through the main camera and the click is sent to that screen point.
        var at = camera.WorldToScreenPoint(clapper.transform.position);
        game.host.Click(new System.Numerics.Vector2(at.X, at.Y));
        game.Wait(0.5);
        Assert.Equal(Engine.Geometry.Color.white, clapper.GetComponent<SpriteRenderer>()!.color);
        Assert.Null(GuideManager.instance!.current);
        // Completion is stored under the scene's name, besides the manager letting go of the
        // guide.
        Assert.True(VxPrefs.GetBool(TestGuide.SceneName, false, true));
    }

    /// <summary>
    /// Looks up the object by path, or a named descendant of it, then waits a second so that panels
    /// and scene changes can finish before the next check.
    /// </summary>
    static void Tap(ToolkitGame game, string path, string? child = null)
    {
        var o = game.runtime.FindObject(path)!;
        if (child != null) o = Find(o, child)!;
        game.Click(o).Wait(1);
    }

    /// <summary>
    /// Searches depth first, starting with the object itself, and returns null when no name
    /// matches.
    /// </summary>
    static SceneObject? Find(SceneObject o, string name)
    {
        if (o.name == name) return o;
        foreach (var c in o.children)
            if (Find(c, name) is { } f) return f;
        return null;
    }
}
