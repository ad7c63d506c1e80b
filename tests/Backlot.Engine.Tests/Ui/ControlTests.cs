/*
 * Drives toggles, a slider and a scroll view through simulated pointer and wheel input, then
 * checks their state and the values their events report. Positions are canvas units with y
 * pointing up, on a 1080x1920 canvas. ScrollScreen builds the list shared by the two scrolling
 * tests, whose expected numbers depend on its sizes.
 */
using System.Numerics;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

public class ControlTests
{
    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_switch_off_only_when_allowed()
    {
        using var w = new UiWorld();
        var group = w.canvas.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        // Each tab logs its changes as name:value into one shared list, so the order of events
        // across the two toggles can be checked too.
        UiToggle Tab(string name, Align at)
        {
            var o = UiBuild.Box(name, w.canvas).Anchor(at, new Vector2(300, 150)).With<UiShape>();
            var check = UiBuild.Box("Check", o).Stretch(20).With<UiShape>().GetComponent<UiShape>()!;
            var t = o.AddComponent<UiToggle>(x => x.checkmark = check);
            t.group = group;
            t.onValueChanged.AddListener(on => changes.Add($"{name}:{on}"));
            return t;
        }
        var a = Tab("A", Align.BottomLeft);
        var b = Tab("B", Align.BottomRight);
        a.isOn = true;
        w.Frame();
        Assert.True(a.checkmark!.enabled);
        Assert.False(b.checkmark!.enabled);

        w.Tap(900, 75);
        Assert.Equal((false, true), (a.isOn, b.isOn));
        // Turning B on through the group first reports A going off, then B coming on.
        Assert.Equal(new[] { "A:True", "A:False", "B:True" }, changes);
        Assert.Same(b, group.active);

        w.Tap(900, 75);
        // A second tap on the toggle that is on leaves it on, because the group does not yet allow
        // having none.
        Assert.True(b.isOn);
        group.allowSwitchOff = true;
        w.Tap(900, 75);
        Assert.False(b.isOn);
        Assert.Null(group.active);
    }

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_in_whole_numbers()
    {
        using var w = new UiWorld();
        var o = UiBuild.Box("Volume", w.canvas).Anchor(Align.Center, new Vector2(1000, 100)).With<UiShape>();
        var fill = UiBuild.Box("Fill", o).Stretch().Rect();
        var slider = o.AddComponent<UiSlider>(s => { s.minValue = 0; s.maxValue = 10; s.wholeNumbers = true; s.fillRect = fill; });
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        // The slider spans x 40 to 1040, so a press at 340 is 0.3 of the way along, which gives 3
        // on the 0 to 10 scale.
        w.Pointer(540 - 200, 960, true);
        Assert.Equal(3, slider.value);
        // x = 840 gives 8, and x = 1140 lies past the end and is held at 10. Releasing at the same
        // place reports nothing further.
        w.Pointer(540 + 300, 960, true).Pointer(540 + 600, 960, true).Pointer(540 + 600, 960, false);
        Assert.Equal(10, slider.value);
        Assert.Equal(1f, fill.anchorMax.X);
        Assert.Equal(new[] { 3f, 8f, 10f }, seen);
    }

    /// <summary>
    /// Twelve items of 200 fill the 2400-unit content inside an 800-unit viewport, which leaves
    /// 1600 units of travel. The closing frame lets the layout settle before a test presses on it.
    /// The button sits on the first item, at y 1160 to 1360.
    /// </summary>
    static (ScrollView scroll, UiRect content, UiButton button) ScrollScreen(UiWorld w)
    {
        var viewport = UiBuild.Box("View", w.canvas).Anchor(Align.Center, new Vector2(600, 800)).With<UiImage>().With<RectMask>();
        var content = UiBuild.Box("Content", viewport).Edge(Align.Top, 2400)
            .With<StackLayout>(s => { s.expandChildWidth = true; s.spacing = 0; });
        for (int i = 0; i < 12; i++) UiBuild.Box($"Item{i}", content).Prefer(height: 200).With<UiShape>();
        var button = content.children[0].AddComponent<UiButton>();
        var scroll = viewport.AddComponent<ScrollView>(s => s.content = content.Rect());
        w.Frame();
        return (scroll, content.Rect(), button);
    }

    [Fact]
    public void Dragging_a_list_from_a_button_scrolls_it_without_a_click_then_inertia_carries_it_and_the_end_pulls_it_back()
    {
        using var w = new UiWorld();
        var (scroll, content, button) = ScrollScreen(w);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // Press on the first item (a button) and flick upward.
        w.Pointer(540, 1300, true);
        for (int i = 1; i <= 6; i++) w.Pointer(540, 1300 + 40 * i, true);
        // Six steps of 40 move the pointer 240 units and the content follows; the range leaves
        // room for a small loss at the start of the drag.
        Assert.InRange(content.anchoredPosition.Y, 230, 250);
        // Once the drag scrolls the list the button must let go of its press, otherwise the
        // release would count as a click.
        Assert.False(button.isPressed);
        w.Pointer(540, 1300 + 240, false);
        float atRelease = content.anchoredPosition.Y;
        w.Frame(10);
        Assert.True(content.anchoredPosition.Y > atRelease + 50, "inertia carries on");
        Assert.Equal(0, clicks);

        // Drag down past the top: it stretches less than the pointer moved, then springs back to 0.
        scroll.normalizedPosition = new Vector2(0, 1);
        w.Frame();
        Assert.Equal(0, content.anchoredPosition.Y, 2);
        w.Pointer(540, 1000, true);
        for (int i = 1; i <= 10; i++) w.Pointer(540, 1000 - 30 * i, true);
        // The pointer went down 300 units, so a value strictly between -300 and 0 shows that the
        // pull past the end is resisted.
        Assert.InRange(content.anchoredPosition.Y, -299, -20);
        w.Pointer(540, 700, false);
        w.Frame(60);
        Assert.Equal(0, content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_ends_and_reports_the_normalized_position()
    {
        using var w = new UiWorld();
        var (scroll, content, _) = ScrollScreen(w);
        var reported = new List<Vector2>();
        scroll.onValueChanged.AddListener(reported.Add);
        // The pointer must rest over the list before the wheel turns, so that the wheel has
        // something to scroll.
        w.Pointer(540, 960, false);
        w.runtime.Input.AddWheel(-2);
        w.Frame();
        // Two notches move 240 units, 120 for each; over 1600 units of travel that leaves a
        // normalized position of 0.85.
        Assert.Equal(240, content.anchoredPosition.Y, 2);
        Assert.Equal(1 - 240f / 1600, reported[^1].Y, 3);
        // Sixty more notches would ask for 7200 units, far beyond the end, so the position has to
        // stop at 1600.
        for (int i = 0; i < 20; i++)
        {
            w.runtime.Input.AddWheel(-3);
            w.Frame();
        }
        Assert.Equal(1600, content.anchoredPosition.Y, 2);
        Assert.Equal(0, scroll.normalizedPosition.Y, 3);
    }
}
