/*
 * Drives input components the way a player would and checks what they do to axes, bodies, text and
 * events. Most tests boot a small scene inside a HeadlessHost, queue pointer or key input on it,
 * and call Step so that the frame loop delivers that input before anything is asserted. The
 * steering and relay tests need no pointer, so they use a bare TestRuntime and call the
 * component's methods directly. Scenes come from the boot callback, and components are fetched
 * from the runtime afterwards, so listeners must be attached before the input they are to hear.
 */
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Inputs;
using Backlot.Game.Toolkit.Relays;

namespace Backlot.Game.Tests.Toolkit.Motion;

public sealed class InputTests
{
    /// <summary>
    /// Nests the handle in a bed and the bed in a 400 by 400 pad in the bottom left corner. Range
    /// and axes are set in the AddComponent callback, and the joystick goes on last, when its
    /// children already exist.
    /// </summary>
    static VxVirtualJoystick Stick(VxVirtualJoystick.AxisOption axes = VxVirtualJoystick.AxisOption.Both)
    {
        var canvas = UiBuild.Canvas();
        var pad = UiBuild.Box("Pad", canvas).Anchor(Align.BottomLeft, new Vector2(400, 400)).With<UiImage>();
        var bed = UiBuild.Box("Bed", pad).Anchor(Align.Center, new Vector2(200, 200));
        UiBuild.Box("Stick", bed).Anchor(Align.Center, new Vector2(80, 80));
        return pad.AddComponent<VxVirtualJoystick>(j => { j.stickMoveRange = 30; j.axesToUse = axes; });
    }

    /// <summary>
    /// With a range of 30 units, a drag of 100 units is held at the rim and reads 30 / 30 = 1,
    /// while a drag of 15 reads 15 / 30 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f)]
    [InlineData(15f, 0.5f)]
    public void The_stick_follows_the_pointer_within_its_range_and_drives_the_axis(float units, float axis)
    {
        using var host = new HeadlessHost(new HostOptions { boot = _ => Stick() });
        var axes = host.runtime.Services.Get<VirtualAxes>();
        // The pad's middle, in view pixels at half scale.
        var middle = new Vector2(100, 100);
        // One view pixel is two canvas units, hence units / 2. The Step between Press and Move
        // lets the press land as its own frame, so the move counts as a drag from the middle.
        host.Step().Press(middle).Step().Move(middle + new Vector2(units / 2, 0)).Step();
        Assert.Equal(axis, axes.Find("Horizontal")!.value, 3);
        Assert.Equal(0, axes.Find("Vertical")!.value);
        // Letting go must bring the axis back to zero; otherwise whatever reads it would keep
        // moving.
        host.Release().Step();
        Assert.Equal(0, axes.Find("Horizontal")!.value);
    }

    [Fact]
    public void A_vertical_only_stick_makes_no_horizontal_axis_and_two_sticks_share_a_name()
    {
        // The stick is limited to the vertical axis, so looking up "Horizontal" must give null
        // rather than an axis resting at zero.
        using var host = new HeadlessHost(new HostOptions { boot = _ => Stick(VxVirtualJoystick.AxisOption.OnlyVertical) });
        var axes = host.runtime.Services.Get<VirtualAxes>();
        host.Step();
        Assert.Null(axes.Find("Horizontal"));
        var shared = axes.Find("Vertical");
        // The second stick uses both axes and finds "Vertical" already registered. It must take
        // that same instance, so a holder of the first reference keeps reading live values.
        var second = Stick();
        host.Step();
        Assert.Same(shared, second.virtualAxisY);
    }

    [Fact]
    public void Stick_steering_turns_the_short_way_and_a_released_stick_stops_the_body()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Dolly");
        // Gravity is off so that the velocity read below comes from the joystick alone.
        var body = o.AddComponent<Rigidbody2D>(b => b.gravityScale = 0);
        var move = o.AddComponent<JoystickMove2D>(m => { m.body2D = body; m.rotateEnabled = true; m.turnSpeed = 5; });
        t.runtime.Frame(0.05);
        move.angle = 170;
        // A heading of -170 degrees is the same as 190. From 170 the short way is 20 degrees up,
        // not 340 down, so the angle must rise past 170 and stop no later than 190.
        move.MoveBy(new Vector2(MathF.Cos(-170 * MathF.PI / 180), MathF.Sin(-170 * MathF.PI / 180)));
        Assert.InRange(move.angle, 170.1f, 190f);
        Assert.Equal(4f, body.velocity.Length(), 3);
        // A zero vector is what a released stick sends. The body must be stopped outright, since
        // without gravity it would otherwise coast on at speed 4.
        move.MoveBy(Vector2.Zero);
        Assert.Equal(Vector2.Zero, body.velocity);

        // With no body2D and rotation not switched on, the move goes straight to the transform and
        // leaves the rotation alone.
        var still = new SceneObject("Still").AddComponent<JoystickMove2D>();
        t.runtime.Frame(0.05);
        still.MoveBy(new Vector2(1, 0));
        Assert.Equal(Quaternion.Identity, still.transform.rotation);
        Assert.True(still.transform.position.X > 0);
    }

    [Fact]
    public void A_vertical_drag_moves_only_up_and_down_and_stops_at_the_view_edge()
    {
        using var host = new HeadlessHost(new HostOptions
        {
            boot = _ =>
            {
                // An orthographicSize of 5 puts the top of the view 5 units above the camera's
                // centre, which is the limit checked at the end.
                new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>(c => c.orthographicSize = 5).transform.position = new Vector3(0, 0, -10);
                new SceneObject("Star").AddComponent<TouchMove>(m => m.mode = TouchMove.Mode.Vertical);
            },
        });
        var star = host.runtime.FindObjectOfType<TouchMove>()!;
        var moves = new List<Vector3>();
        star.onTouchMove.AddListener(moves.Add);
        // The press lands on the star at the world origin and the drag is purely sideways. The
        // move event still fires, but the vertical mode keeps X at 0.
        host.Step().Press(new Vector2(270, 480)).Step().Move(new Vector2(370, 480)).Step();
        Assert.Equal(0, star.transform.position.X);
        Assert.NotEmpty(moves);
        // A pointer height of 2000 is far beyond the view, so the star must be held at the edge
        // instead of following it out.
        host.Move(new Vector2(370, 2000)).Step();
        Assert.Equal(5, star.transform.position.Y, 3);
    }

    [Fact]
    public void Contact_relays_pass_only_their_layers_and_a_once_only_phase_fires_once()
    {
        using var t = new TestRuntime();
        // The masks are bit sets: 1 << 3 lets layer 3 through and keeps layer 4 out. Only the
        // enter phase is marked as once-only, so exits may repeat.
        var relay = new SceneObject("Gate").AddComponent<Trigger2DHandler>(h => { h.enterLayerMask = 1 << 3; h.enterTriggerOnce = true; h.exitLayerMask = 1 << 3; });
        var quiet = new SceneObject("Quiet").AddComponent<Trigger2DHandler>();
        var passing = new SceneObject("Passing") { layer = 3 }.AddComponent<CircleCollider2D>();
        var other = new SceneObject("Other") { layer = 4 }.AddComponent<CircleCollider2D>();
        int enters = 0, exits = 0, never = 0;
        relay.onTriggerEnter2D!.AddListener(_ => enters++);
        relay.onTriggerExit2D!.AddListener(_ => exits++);
        quiet.onTriggerEnter2D!.AddListener(_ => never++);

        // A contact turned away by the mask must not use up the single enter, which is why the
        // flag is still false here.
        relay.OnTriggerEnter2D(other);
        Assert.False(relay.enterTriggered);
        relay.OnTriggerEnter2D(passing);
        relay.OnTriggerEnter2D(passing);
        relay.OnTriggerExit2D(passing);
        relay.OnTriggerExit2D(passing);
        quiet.OnTriggerEnter2D(passing);
        // Two passing enters give one event, two exits give two, and the relay with no mask set
        // gives none even for the layer 3 collider.
        Assert.Equal((1, 2, 0), (enters, exits, never));

        // DestroySelf takes away the component, not the object that carries it.
        relay.DestroySelf();
        t.runtime.Frame(0.05);
        Assert.Null(relay.owner.GetComponent<Trigger2DHandler>());
        Assert.False(relay.owner.destroyed);
    }

    [Fact]
    public void The_mouse_handler_is_silent_while_disabled()
    {
        using var host = new HeadlessHost(new HostOptions
        {
            boot = _ =>
            {
                new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>(c => c.orthographicSize = 5).transform.position = new Vector3(0, 0, -10);
                var o = new SceneObject("Button");
                // The handler needs a collider to be hit; this one spans 2 by 2 units round the
                // origin, under the pointer position used below.
                o.AddComponent<BoxCollider2D>(b => b.size = new Vector2(2, 2));
                o.AddComponent<MouseHandler>();
            },
        });
        var mouse = host.runtime.FindObjectOfType<MouseHandler>()!;
        var log = new List<string>();
        mouse.onMouseDown.AddListener(() => log.Add("down"));
        // Drag repeats while the button is held, so repeats are folded into one entry. Reading
        // log[^1] relies on "down" having been logged first, as indexing an empty list throws.
        mouse.onMouseDrag.AddListener(() => { if (log[^1] != "drag") log.Add("drag"); });
        mouse.onMouseUp.AddListener(() => log.Add("up"));
        var middle = new Vector2(270, 480);
        host.Step().Press(middle).Step(3).Release().Step();
        mouse.mouseDisabled = true;
        // The same gesture runs again with the handler disabled; a leak would add entries after
        // "up".
        host.Press(middle).Step(3).Release().Step();
        Assert.Equal(["down", "drag", "up"], log);
    }

    [Fact]
    public void Case_inputs_change_letters_as_they_are_typed_and_pass_the_rest()
    {
        using var host = new HeadlessHost(new HostOptions
        {
            boot = _ =>
            {
                var canvas = UiBuild.Canvas();
                UiBuild.Box("Upper", canvas).With<UiInputField>().With<UpperCaseInput>();
                UiBuild.Box("Lower", canvas).With<UiInputField>().With<LowerCaseInput>();
            },
        });
        var fields = host.runtime.FindObjectsOfType<UiInputField>();
        // Both fields are activated so that one run of typing reaches the two of them.
        foreach (var f in fields) f.ActivateInputField();
        // Upper goes "A1Ä", then "A1" after Back, then "A1B". The digit passes unchanged, and Back
        // removes the converted letter as one character.
        host.Step().Type("a1Ä").Key(Engine.Input.Key.Back).Type("b");
        Assert.Equal(["A1B", "a1b"], fields.Select(f => f.text));
    }

    [Fact]
    public void A_body_dragged_by_the_pointer_moves_with_it_stands_when_it_holds_still_and_stops_on_release()
    {
        using var host = new HeadlessHost(new HostOptions
        {
            boot = _ =>
            {
                new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>(c => c.orthographicSize = 5).transform.position = new Vector3(0, 0, -10);
                var o = new SceneObject("Puck");
                o.AddComponent<CircleCollider2D>();
                var body = o.AddComponent<Rigidbody2D>(b => b.gravityScale = 0);
                o.AddComponent<TouchMoveRigidBody2D>(m => { m.target = body; m.initVelocity = new Vector2(1, 0); });
            },
        });
        var body = host.runtime.FindObjectOfType<Rigidbody2D>()!;
        // The starting velocity is in place before the first Step, so it needs no pointer.
        Assert.Equal(new Vector2(1, 0), body.velocity);
        var presses = 0;
        host.runtime.FindObjectOfType<TouchMoveRigidBody2D>()!.onTouchDown.AddListener(_ => presses++);
        host.Step().Press(new Vector2(270, 480)).Step(2).Move(new Vector2(320, 480)).Step();
        Assert.Equal(1, presses);
        // The body already drifts at 1, so a speed above 1 can only come from following the
        // pointer.
        Assert.True(body.velocity.X > 1, $"moving with the pointer: {body.velocity}");
        // The pointer is still held but no longer moves, so the body must stand instead of keeping
        // its last drag speed.
        host.Step(3);
        Assert.Equal(Vector2.Zero, body.velocity);
        host.Move(new Vector2(300, 400)).Step().Release().Step(3);
        Assert.Equal(Vector2.Zero, body.velocity);
    }
}
