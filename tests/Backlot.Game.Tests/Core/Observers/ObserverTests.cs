/*
 * Tests the components that carry a property's value to something visible: an object's active
 * state, a component's enabled flag, a number, an input field or a sprite. Each test creates a
 * named property first, then adds an observer whose callback sets observableName, and the observer
 * applies the current value as soon as it is added. After that, changes flow from property to
 * target, and for input fields back again. Several tests turn on when an observer stops listening
 * and whether it catches up afterwards.
 */
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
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
        // With opposite set, a true flag hides the panel, and it does so at once, before any
        // change.
        new SceneObject("Watcher").AddComponent<ObserverActive>(o => { o.observableName = "Flag"; o.target = panel; o.opposite = true; });
        Assert.False(panel.activeSelf);

        flag.Value = false;
        Assert.False(self.activeSelf);
        Assert.True(panel.activeSelf);
        flag.Value = true;
        // Hiding its own object also switched the observer off, so it cannot hear the flag turn
        // true again and the object stays hidden. The Watcher sits on another object that stays
        // active, so it keeps following.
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
        // The flag changes while the watcher is off, and switching it on again does not read the
        // current value, so the target keeps its old state.
        watcher.enabled = false;
        flag.Value = false;
        watcher.enabled = true;
        Assert.True(target.enabled);
        // The flag is already false, so it has to go to true first for the next false to count as
        // a change.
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
        // The starting value is shown without smoothing, so a label does not count up from zero
        // when it appears.
        Assert.Equal(500, lerp.value);
        coins.Value = 1100;
        Assert.Equal((500, 1100), (lerp.value, lerp.targetValue));
        t.runtime.Frame(1 / 60.0);
        // A change moves only the target at first; the first frame then covers 100 of the 600
        // between 500 and 1100.
        Assert.Equal(600, lerp.value);
    }

    [Fact]
    public void A_redirected_observer_returns_to_its_own_property()
    {
        using var t = new TestRuntime();
        var coins = new IntObservableProperty(10, "Coins", true);
        // This property has no name and is not registered, so the observer can reach it only by
        // being handed the object.
        var temp = new IntObservableProperty(0, "", false);
        var label = new SceneObject("Coins");
        var lerp = label.AddComponent<LerpInt>();
        var observer = label.AddComponent<ObserverIntText>(o => o.observableName = "Coins");
        observer.ChangeObserveTarget(temp);
        coins.Value = 99;
        temp.Value = 5;
        Assert.Equal(5, lerp.targetValue);
        observer.ResetObserveTarget(temp);
        // The reset picks up the 99 that was set while the observer was looking elsewhere, without
        // waiting for another change to Coins.
        Assert.Equal(99, lerp.targetValue);
        temp.Value = 6;
        coins.Value = 100;
        Assert.Equal(100, lerp.targetValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_typed_in_an_input_field_reaches_the_property_when_the_edit_ends_or_at_once_when_synced(bool syncOnInput)
    {
        using var t = new TestRuntime();
        var name = new StringObservableProperty("Ann", "PlayerName", true);
        var canvas = UiBuild.Canvas();
        var box = UiBuild.Box("Name", canvas).Anchor(Align.Center, new Vector2(600, 120)).With<UiImage>();
        var label = UiBuild.Box("Text", box).Stretch().With<UiText>().GetComponent<UiText>()!;
        var field = box.AddComponent<UiInputField>();
        box.AddComponent<ObserverInputField>(o => { o.observableName = "PlayerName"; o.syncOnInput = syncOnInput; });
        Assert.Equal("Ann", field.text);
        int writes = 0;
        // Adding an observer does not call it for the current value, so only later writes are
        // counted.
        name.AddObserver(_ => writes++);

        // Positions are in canvas units and are scaled to screen pixels. The default point lies on
        // the centred field, so a frame with down set followed by a plain one makes a click on it.
        void Frame(float x = 540, float y = 960, bool down = false)
        {
            float s = t.runtime.Screen.uiScale;
            t.runtime.Input.SetPointer(new Vector2(x * s, y * s), down);
            t.runtime.Frame(1 / 60.0);
        }
        // A key is held for one frame and released in the next, so a later press of it registers
        // as new.
        void Press(Key key) { t.runtime.Input.SetKey(key, true); Frame(); t.runtime.Input.SetKey(key, false); Frame(); }
        Frame(down: true);
        Frame();
        Assert.True(field.isFocused);
        // The caret belongs to the label only; the field's text must not contain it.
        Assert.Equal("Ann|", label.text);
        t.runtime.Input.AddText("ie");
        Frame();
        Press(Key.Back);
        Assert.Equal("Anni", field.text);
        // Typing "ie" gives "Annie" and Back makes it "Anni". Without syncing, the property still
        // holds "Ann" until Enter ends the edit.
        Assert.Equal(syncOnInput ? "Anni" : "Ann", name.Value);
        Press(Key.Enter);
        Assert.False(field.isFocused);
        Assert.Equal(("Anni", "Anni"), (name.Value, label.text));

        name.Value = "Bo";
        Assert.Equal("Bo", field.text);
        Frame(down: true);
        Frame();
        t.runtime.Input.AddText("b");
        Frame();
        // Pressing at (100, 100), outside the 600 by 120 box, ends the edit and stores it just as
        // Enter does.
        Frame(100, 100, down: true);
        Assert.False(field.isFocused);
        Assert.Equal("Bob", name.Value);
        // Synced, the writes are Annie, Anni, Bo and Bob. Otherwise they are Anni, Bo and Bob.
        // Enter adds none when the value is already stored.
        Assert.Equal(syncOnInput ? 4 : 3, writes);
    }

    [Fact]
    public void A_sprite_observer_puts_the_sprite_on_the_ui_image_or_else_on_the_sprite_renderer()
    {
        using var t = new TestRuntime();
        // Each call makes a new sprite with the same content, so the reference checks can tell
        // star from picked.
        Sprite Dot() => Sprite.FromSvg("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"/>")!;
        var star = Dot();
        t.runtime.Resources.RegisterAsset("Icons/star", () => star);
        var icon = new SpriteObservableProperty(null, "Icon", true);
        var path = new StringObservableProperty("", "IconPath", true);

        var world = new SceneObject("World");
        var renderer = world.AddComponent<SpriteRenderer>();
        world.AddComponent<ObserverImage>(o => o.observableName = "Icon");
        // Both observers on World write to the same renderer, so whichever property changed last
        // decides the picture.
        world.AddComponent<ObserverImageName>(o => o.observableName = "IconPath");
        var both = new SceneObject("Both");
        var image = both.AddComponent<UiImage>(i => i.preserveAspect = false);
        var bothRenderer = both.AddComponent<SpriteRenderer>();
        both.AddComponent<ObserverImage>(o => o.observableName = "Icon");

        var picked = Dot();
        icon.Value = picked;
        Assert.Same(picked, renderer.sprite);
        Assert.Same(picked, image.sprite);
        // The image started with preserveAspect off; the observer turns it on when it sets a
        // sprite.
        Assert.True(image.preserveAspect);
        Assert.Null(bothRenderer.sprite);

        path.Value = "Icons/star";
        Assert.Same(star, renderer.sprite);
        // A path without an asset clears the sprite rather than leaving the old star in place.
        path.Value = "Icons/none";
        Assert.Null(renderer.sprite);
    }
}
