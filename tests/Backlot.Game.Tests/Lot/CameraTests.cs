/*
 * Tests dragging, zooming and target following of the lot camera through CameraRig, which supplies
 * a headless window and a camera starting at (50, 70, -60) with orthographic size 42. Each test
 * sends pointer or wheel input, or calls the mover directly, then steps frames and reads the
 * camera's position and size. Ground turns a window point into the spot it shows on the plane Y =
 * 0, which is how the tests tell what the camera is looking at.
 */
using System.Numerics;
using Backlot.Game.Studio.Lot;

namespace Backlot.Game.Tests.Lot;

public class CameraTests
{
    /// <summary>
    /// The middle of the window. The wheel tests move the pointer here first, and the follow tests
    /// expect the target's ground point under it.
    /// </summary>
    static readonly Vector2 Centre = new(270, 480);

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_and_a_flick_glides_inside_the_box_then_stops()
    {
        using var rig = new CameraRig();
        var from = Centre;
        var to = Centre + new Vector2(-120, 90);
        var grabbed = rig.Ground(from);
        rig.host.Press(from);
        // Twelve even moves from start to end; the ground point grabbed at the press may drift by
        // less than 1.5 units.
        for (int i = 1; i <= 12; i++) rig.host.Move(Vector2.Lerp(from, to, i / 12f));
        Assert.True(Vector3.Distance(grabbed, rig.Ground(to)) < 1.5f, $"ground slipped to {rig.Ground(to)} from {grabbed}");
        Assert.Equal(70, rig.position.Y, 3);

        // Held still before the release: no glide.
        rig.host.Step(6).Release();
        var still = rig.position;
        rig.host.Step(10);
        Assert.Equal(still, rig.position);

        // A flick: the button comes up right after the last movement.
        rig.host.Drag(Centre, Centre + new Vector2(-160, 0), steps: 4);
        var released = rig.position;
        rig.host.Step(5);
        // Dragging 160 pixels to the left moves the camera towards positive X, and the glide
        // continues that way.
        Assert.True(rig.position.X > released.X + 1, "a flick glides on");
        // Five seconds at the rig's default 60 frames per second, with the bounds checked on each
        // frame rather than just at rest.
        for (int i = 0; i < 60 * 5; i++)
        {
            rig.host.Step();
            var p = rig.position;
            Assert.InRange(p.X, -40, 150);
            Assert.InRange(p.Z, -150, 30);
        }
        var settled = rig.position;
        rig.host.Step(30);
        Assert.Equal(settled, rig.position);
    }

    [Fact]
    public void Dragging_far_never_takes_the_camera_out_of_its_box()
    {
        using var rig = new CameraRig();
        // Each drag runs 520 left and 940 down, pushing the camera towards positive X and Z. Four
        // of them reach the corner where both limits, 150 and 30, hold at once.
        for (int i = 0; i < 4; i++) rig.host.Drag(new Vector2(530, 950), new Vector2(10, 10), steps: 20);
        rig.host.Step(120);
        Assert.Equal(new Vector3(150, 70, 30), rig.position);
    }

    [Fact]
    public void The_wheel_pinches_down_to_27_eases_back_to_42_and_never_passes_56()
    {
        using var rig = new CameraRig();
        rig.host.Move(Centre);
        for (int i = 0; i < 12; i++) rig.host.Wheel(1);
        Assert.Equal(27, rig.size, 2);
        // A size below 42 does not last: within 0.75 seconds the camera is back at 42.
        rig.host.RunFor(0.2 + 0.5 + 0.05);
        Assert.Equal(42, rig.size, 2);

        for (int i = 0; i < 12; i++) rig.host.Wheel(-1);
        Assert.Equal(56, rig.size, 2);
        rig.host.RunFor(1);
        Assert.Equal(56, rig.size, 2);

        // Two notches in from 56 land near 45. That lies above 42, so a further second leaves it
        // there, unlike the earlier zoom to 27.
        rig.host.Wheel(1).Wheel(1);
        Assert.InRange(rig.size, 44, 46);
        rig.host.RunFor(1);
        Assert.InRange(rig.size, 44, 46);
    }

    [Fact]
    public void The_wheel_is_ignored_while_following_or_inactive()
    {
        using var rig = new CameraRig();
        rig.host.Move(Centre);
        rig.mover.FollowTarget(rig.camera.transform, 1, DragStrategy.Never, 0, true);
        rig.host.Wheel(-3);
        // Compared without tolerance, because an ignored wheel must leave the size untouched.
        Assert.Equal(42, rig.size);
        rig.mover.StopFollowTarget();
        rig.mover.Active = false;
        rig.host.Wheel(-3);
        Assert.Equal(42, rig.size);
        rig.mover.Active = true;
        rig.host.Wheel(-3);
        Assert.True(rig.size > 50);
    }

    [Fact]
    public void A_follow_that_may_not_be_overridden_refuses_others_until_stopped_and_blocks_drags()
    {
        using var rig = new CameraRig();
        var a = new Backlot.Engine.Scenes.SceneObject("A").transform;
        a.position = new Vector3(20, 0, -20);
        var b = new Backlot.Engine.Scenes.SceneObject("B").transform;
        b.position = new Vector3(100, 0, 0);

        // allowOverride false makes the mover refuse the later FollowTarget for b until
        // StopFollowTarget is called.
        rig.mover.FollowTarget(a, 0, DragStrategy.Never, 0, allowOverride: false);
        rig.host.Step();
        var onA = rig.position;
        Assert.Equal(70, onA.Y, 3);
        // Ground meets the plane Y = 0 and both targets lie on it, so the distance is near zero
        // when the target is centred.
        Assert.True(Vector3.Distance(rig.Ground(Centre), a.position) < 0.01f, "snap time 0 sits on the goal at once");

        rig.mover.FollowTarget(b, 0, DragStrategy.Never, 0, true);
        // The logged text says that a move which may not be overridden is in progress.
        Assert.True(rig.host.log.Contains("正在进行不允许被覆盖的移动"));
        rig.host.Drag(Centre, Centre + new Vector2(100, 100));
        rig.host.Step();
        Assert.Equal(onA, rig.position);

        rig.mover.StopFollowTarget();
        rig.mover.FollowTarget(b, 0, DragStrategy.Never, 0, true);
        rig.host.Step();
        Assert.True(Vector3.Distance(rig.Ground(Centre), b.position) < 0.01f);
    }

    [Fact]
    public void A_released_follow_keeps_gliding_until_the_first_drag_takes_over()
    {
        using var rig = new CameraRig();
        var t = new Backlot.Engine.Scenes.SceneObject("T").transform;
        t.position = new Vector3(120, 0, 10);
        rig.mover.FollowTarget(t, 4, 0.05, 1, true);
        // The follow is over by 0.1 seconds, yet the camera is still on its way, so
        // followingTarget is false while the position keeps changing.
        rig.host.RunFor(0.1);
        Assert.False(rig.mover.followingTarget);
        var before = rig.position;
        rig.host.Step(10);
        Assert.NotEqual(before, rig.position);

        rig.host.Drag(Centre, Centre + new Vector2(0, 60));
        Assert.IsType<SingleFingerDragStrategy>(rig.mover.currentStrategy);
    }

    [Fact]
    public void Select_camera_steps_by_two_and_stops_short_of_the_area_size()
    {
        using var rig = new CameraRig();
        rig.mover.SelectCamera(4);
        rig.host.Step(10);
        // Five steps of 2 lead from 42 to 52 and fit within the ten frames; NarrowCamera returns
        // to 42 in the same time.
        Assert.Equal(52, rig.size);
        rig.mover.NarrowCamera();
        rig.host.Step(10);
        Assert.Equal(42, rig.size);
        // Opening and closing a studio panel is normal play: nothing of it may reach the log as an error.
        Assert.DoesNotContain(rig.host.log.lines, l => l.level >= Backlot.Engine.Diagnostics.LogLevel.Error);
    }
}
