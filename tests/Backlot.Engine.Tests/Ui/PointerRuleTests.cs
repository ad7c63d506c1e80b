/*
 * Pins down the rules that turn pointer states into enter, down, drag, up and click events. Each
 * w.Pointer call sets one state and runs a frame, and w.Tap makes a press and a release. Recorder
 * components append entries such as A:down@12, with the tag, the event and the frame number, to a
 * shared log, so tests can check both the order and the frame of an event. The last tests count
 * button clicks or read the cursor request instead.
 */
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

public class PointerRuleTests
{
    /// <summary>
    /// Shared by the recorders of one test. xUnit creates a new instance of the class for each
    /// test, so it starts out empty.
    /// </summary>
    readonly List<string> log = new();

    /// <summary>
    /// A 200x200 image with a recorder tagged by its name. Without a parent given it goes straight
    /// onto the canvas.
    /// </summary>
    SceneObject Target(UiWorld w, string name, Align at, SceneObject? parent = null)
    {
        var o = UiBuild.Box(name, parent ?? w.canvas).Anchor(at, new Vector2(200, 200)).With<UiImage>();
        o.AddComponent<Recorder>(r => { r.log = log; r.tag = name; });
        return o;
    }

    [Fact]
    public void Release_comes_before_click_in_the_same_frame_and_goes_to_the_pressed_object()
    {
        using var w = new UiWorld();
        Target(w, "A", Align.BottomLeft);
        Target(w, "B", Align.BottomRight);
        w.Pointer(100, 100, true);
        // The frame number is read right after the call that ran the frame, so it matches what the
        // recorder wrote for that event.
        long pressFrame = w.runtime.Clock.frameCount;
        w.Pointer(100, 100, false);
        long releaseFrame = w.runtime.Clock.frameCount;
        Assert.Equal(new[] { $"A:enter@{pressFrame}", $"A:down@{pressFrame}", $"A:up@{releaseFrame}", $"A:click@{releaseFrame}" }, log);

        // Pressed on A, released over B: A hears the release, nobody clicks.
        log.Clear();
        // The pointer crosses from A to B while held. The press stays tied to A, so A gets the
        // release, and because the release is over another object no click follows.
        w.Pointer(100, 100, true).Pointer(980, 100, true).Pointer(980, 100, false);
        Assert.Contains(log, e => e.StartsWith("A:up"));
        Assert.DoesNotContain(log, e => e.Contains("click"));
        Assert.DoesNotContain(log, e => e.StartsWith("B:up"));
    }

    [Fact]
    public void A_click_reaches_every_handler_on_the_object_hit_and_bubbles_to_the_nearest_taker()
    {
        using var w = new UiWorld();
        var card = UiBuild.Box("Card", w.canvas).Anchor(Align.Center, new Vector2(400, 400)).With<UiShape>();
        var first = card.AddComponent<ClickCounter>();
        var second = card.AddComponent<ClickCounter>();
        // The label fills the card, so a tap lands on the label. It takes no clicks itself, so the
        // click climbs to the card and reaches both counters there.
        var label = UiBuild.Box("Label", card).Stretch().With<UiText>(t => t.text = "Tap");
        w.Tap(540, 960);
        Assert.Equal((1, 1), (first.clicks, second.clicks));

        // Clicking an object directly follows the same climb without any pointer input.
        w.events.Click(label);
        Assert.Equal((2, 2), (first.clicks, second.clicks));
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_reports_once_a_frame_and_never_in_the_release_frame()
    {
        using var w = new UiWorld();
        Target(w, "A", Align.Center);
        w.Pointer(540, 960, true);
        w.Pointer(545, 960, true); // 5 units: under the 10-unit threshold
        Assert.DoesNotContain(log, e => e.Contains("begin"));
        // 20 units from the press passes the threshold, so the begin and the first drag report
        // both belong to this frame.
        w.Pointer(560, 960, true);
        long began = w.runtime.Clock.frameCount;
        w.Pointer(560, 960, true); // held still: no drag report
        w.Pointer(600, 960, true);
        long moved = w.runtime.Clock.frameCount;
        // The move to 640 arrives together with the release, so it ends the drag and produces no
        // third drag entry.
        w.Pointer(640, 960, false); // moved and released in one frame
        long released = w.runtime.Clock.frameCount;

        var drags = log.Where(e => e.Contains(":drag")).ToList();
        Assert.Equal(new[] { $"A:drag@{began}", $"A:drag@{moved}" }, drags);
        Assert.Contains($"A:begin@{began}", log);
        Assert.Contains($"A:end@{released}", log);
        Assert.DoesNotContain(log, e => e.Contains("click"));
        // The pressed object hears the release before the end of the drag; code reacting to both
        // relies on that order.
        Assert.True(log.IndexOf($"A:up@{released}") < log.IndexOf($"A:end@{released}"));
    }

    [Fact]
    public void A_press_on_ui_is_no_tap_on_the_scene_and_ui_needs_no_camera()
    {
        using var w = new UiWorld();
        Target(w, "Button", Align.Center);
        // A flat 100x100 volume at the origin stands in the scene behind the UI, ready to take
        // presses that miss it.
        var lot = new SceneObject("Lot", runtime: w.runtime);
        lot.AddComponent<Volume>(v => v.size = new Vector3(100, 1, 100));
        lot.AddComponent<Recorder>(r => { r.log = log; r.tag = "Lot"; });

        // No camera yet: the UI still takes the press.
        w.Pointer(540, 960, true);
        Assert.True(w.events.pressBeganOverUi);
        Assert.True(w.events.IsPointerOverUi());
        w.Pointer(540, 960, false);
        Assert.Contains(log, e => e.StartsWith("Button:click"));

        // With a camera looking down, a press beside the button reaches the volume.
        var cam = new SceneObject("Camera", runtime: w.runtime) { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 50, 0);
        cam.transform.LookAt(Vector3.Zero);
        cam.AddComponent<Camera>();
        // The button's click from the first half is still in the log and would make the last check
        // fail.
        log.Clear();
        // The button covers x 440 to 640 and y 860 to 1060, so this tap misses it and goes through
        // the camera to the volume.
        w.Tap(100, 300);
        Assert.False(w.events.pressBeganOverUi);
        Assert.Contains(log, e => e.StartsWith("Lot:click"));
        Assert.DoesNotContain(log, e => e.StartsWith("Button:down") || e.StartsWith("Button:click"));
    }

    [Fact]
    public void Hover_enters_and_exits_and_asks_for_a_hand_over_what_can_be_clicked()
    {
        using var w = new UiWorld();
        var button = UiBuild.Box("Go", w.canvas).Anchor(Align.Center, new Vector2(300, 120)).With<UiShape>().With<UiButton>();
        UiBuild.Box("Plain", w.canvas).Anchor(Align.Top, new Vector2(300, 120)).With<UiShape>();
        var cursor = w.runtime.Services.Get<CursorRequest>();

        w.Pointer(540, 960, false);
        Assert.True(cursor.hand);
        Assert.True(button.GetComponent<UiButton>()!.isHovered);
        button.GetComponent<UiButton>()!.interactable = false;
        // The pointer has not moved; a new frame is enough for the cursor to follow the button
        // being switched off.
        w.Frame();
        Assert.False(cursor.hand);
        // This is the middle of the Plain shape. It can be hovered, but nothing on it takes
        // clicks, so no hand is asked for.
        w.Pointer(540, 1860, false);
        Assert.False(cursor.hand);
        Assert.False(button.GetComponent<UiButton>()!.isHovered);
    }

    [Fact]
    public void A_button_clicks_only_while_it_and_its_groups_are_interactable()
    {
        using var w = new UiWorld();
        var panel = UiBuild.Box("Panel", w.canvas).Stretch().With<CanvasGroup>();
        var go = UiBuild.Box("Go", panel).Anchor(Align.Center, new Vector2(300, 120)).With<UiShape>().With<UiButton>();
        int clicks = 0;
        go.GetComponent<UiButton>()!.onClick.AddListener(() => clicks++);

        w.Tap(540, 960);
        panel.GetComponent<CanvasGroup>()!.interactable = false;
        w.Tap(540, 960);
        // A direct click skips the pointer but must still respect the group, so the count stays at
        // the 1 from the first tap.
        w.events.Click(go);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Clicks_by_position_go_through_the_input_state()
    {
        using var w = new UiWorld();
        var a = UiBuild.Box("A", w.canvas).Anchor(Align.Center, new Vector2(300, 120)).With<UiShape>().With<UiButton>();
        int clicks = 0;
        a.GetComponent<UiButton>()!.onClick.AddListener(() => clicks++);
        float s = w.runtime.Screen.uiScale;
        // Goes to the input state itself, not through the helper, so canvas units are scaled to
        // input coordinates here. A frame runs after each state so that the press and the release
        // are seen separately.
        w.runtime.Input.SetPointer(new Vector2(540 * s, 960 * s), true);
        w.runtime.Frame(1 / 60.0);
        w.runtime.Input.SetPointer(new Vector2(540 * s, 960 * s), false);
        w.runtime.Frame(1 / 60.0);
        Assert.Equal(1, clicks);
    }
}
