using Backlot.Engine.Scenes;
using Backlot.Game.Core.Observers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Smoothing;

namespace Backlot.Game.Tests.Core.Observers;

public class ObserverTests
{
    [Fact]
    public void An_observer_of_its_own_object_stops_listening_once_hidden_and_one_of_another_keeps_following()
    {
        using var t = new TestRuntime();
        var flag = new BoolObservableProperty(true, "Flag", true);
        var self = new SceneObject("Self");
        self.AddComponent<ObserverActive>(o => o.observableName = "Flag");
        var panel = new SceneObject("Panel");
        new SceneObject("Watcher").AddComponent<ObserverActive>(o => { o.observableName = "Flag"; o.target = panel; o.opposite = true; });
        Assert.False(panel.activeSelf);

        flag.Value = false;
        Assert.False(self.activeSelf);
        Assert.True(panel.activeSelf);
        flag.Value = true;
        Assert.False(self.activeSelf);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void A_disabled_observer_does_not_catch_up()
    {
        using var t = new TestRuntime();
        var flag = new BoolObservableProperty(true, "Flag", true);
        var target = new SceneObject("Target").AddComponent<LerpFloat>();
        var watcher = new SceneObject("Watcher").AddComponent<ObserverEnable>(o => { o.observableName = "Flag"; o.target = target; });
        watcher.enabled = false;
        flag.Value = false;
        watcher.enabled = true;
        Assert.True(target.enabled);
        flag.Value = true;
        flag.Value = false;
        Assert.False(target.enabled);
    }

    [Fact]
    public void A_number_observer_shows_the_start_at_once_and_smooths_later_changes()
    {
        using var t = new TestRuntime();
        var coins = new IntObservableProperty(500, "Coins", true);
        var label = new SceneObject("Coins");
        var lerp = label.AddComponent<LerpInt>();
        label.AddComponent<ObserverIntText>(o => o.observableName = "Coins");
        Assert.Equal(500, lerp.value);
        coins.Value = 1100;
        Assert.Equal((500, 1100), (lerp.value, lerp.targetValue));
        t.runtime.Frame(1 / 60.0);
        Assert.Equal(600, lerp.value);
    }

    [Fact]
    public void A_redirected_observer_returns_to_its_own_property()
    {
        using var t = new TestRuntime();
        var coins = new IntObservableProperty(10, "Coins", true);
        var temp = new IntObservableProperty(0, "", false);
        var label = new SceneObject("Coins");
        var lerp = label.AddComponent<LerpInt>();
        var observer = label.AddComponent<ObserverIntText>(o => o.observableName = "Coins");
        observer.ChangeObserveTarget(temp);
        coins.Value = 99;
        temp.Value = 5;
        Assert.Equal(5, lerp.targetValue);
        observer.ResetObserveTarget(temp);
        Assert.Equal(99, lerp.targetValue);
        temp.Value = 6;
        coins.Value = 100;
        Assert.Equal(100, lerp.targetValue);
    }
}
