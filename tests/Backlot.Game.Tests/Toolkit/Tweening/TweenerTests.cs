/*
 * Exercises the VxTweener component and the manager behind it inside a running TestRuntime, where
 * frames rather than hand-made steps move time. Made builds a runtime and an object holding a
 * Gauge and a tweener that takes its level to 10, and Frames then advances the runtime by 0.1
 * seconds a frame. Tests look at the gauge, the tweener's current tween, the runtime's log and the
 * manager's static list. The runtime has to exist before scene objects are made, and the test that
 * receives it disposes it.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class TweenerTests
{
    public sealed class Gauge : Component
    {
        public float level;
        public Vector3 spot = Vector3.Zero;
    }

    static (TestRuntime t, Gauge gauge, VxTweener tweener) Made(Action<VxTweener> configure)
    {
        var t = new TestRuntime();
        var o = new SceneObject("Gauge");
        var gauge = o.AddComponent<Gauge>();
        // The caller's configure runs after the level item is added, so it can change any setting
        // or append further items.
        var tweener = o.AddComponent<VxTweener>(w =>
        {
            w.target.root = gauge;
            w.propertyItems.Add(new VxTweener.PropertyItem { name = "level", type = VxTweener.PropertyType.Float, floatValue = 10f });
            configure(w);
        });
        return (t, gauge, tweener);
    }

    static void Frames(TestRuntime t, int n)
    {
        for (int i = 0; i < n; i++) t.runtime.Frame(0.1);
    }

    [Fact]
    public void A_play_delay_holds_the_first_tween_back_and_without_one_it_starts_in_the_first_frame()
    {
        var (t, _, late) = Made(w => w.playDelay = 0.5f);
        using (t)
        {
            // Four frames make 0.4 seconds, short of the 0.5 delay; two more make 0.6 and pass it.
            Frames(t, 4);
            Assert.Null(late.tween);
            Frames(t, 2);
            Assert.NotNull(late.tween);
        }
        var (t2, _, prompt) = Made(_ => { });
        using (t2)
        {
            Frames(t2, 1);
            Assert.NotNull(prompt.tween);
        }
    }

    [Fact]
    public void Each_play_makes_a_new_tween_and_both_run()
    {
        // With play on start off, the two explicit calls below are what makes the tweens. Both
        // drive the same member, and the second must not replace the first.
        var (t, gauge, tweener) = Made(w => w.playOnStart = false);
        using var _ = t;
        tweener.Play();
        var first = tweener.tween!;
        tweener.Play();
        Assert.NotSame(first, tweener.tween);
        Assert.Equal(2, VxTweenManager.GetTweensByTarget(gauge).Count);
        Frames(t, 3);
        Assert.All(VxTweenManager.GetTweensByTarget(gauge), x => Assert.Equal(VxTweenBase.State.Running, x.state));
    }

    [Fact]
    public void Played_backwards_a_fresh_tween_completes_at_once_on_its_start()
    {
        int completes = 0;
        var (t, gauge, _) = Made(w =>
        {
            w.playBackward = true;
            w.onComplete.AddListener(() => completes++);
        });
        using var _ = t;
        // Set after the tweener is made but before any frame, so the tween still picks up 3 as its
        // start value.
        gauge.level = 3f;
        Frames(t, 2);
        Assert.Equal((3f, 1), (gauge.level, completes));
    }

    [Fact]
    public void A_float_item_on_a_vector_member_is_refused_and_a_bad_duration_is_corrected()
    {
        var (t, gauge, tweener) = Made(w =>
        {
            // A duration of 0 is replaced by 1 and logged, which is why 12 frames, 1.2 seconds,
            // are enough to finish.
            w.duration = 0f;
            w.propertyItems.Add(new VxTweener.PropertyItem { name = "spot", type = VxTweener.PropertyType.Float, floatValue = 1f });
        });
        using var _ = t;
        Frames(t, 12);
        Assert.Equal(1f, tweener.duration);
        Assert.True(t.Logged("Duration must be greater than 0."));
        Assert.True(t.Logged("tween failed to validate target: VxTweenProperty.spot"));
        // The refused item leaves spot untouched without stopping the valid level item beside it.
        Assert.Equal((10f, Vector3.Zero), (gauge.level, gauge.spot));
    }

    [Fact]
    public void The_manager_is_made_on_demand_sleeps_while_empty_and_runs_each_pass_on_its_clock()
    {
        using var t = new TestRuntime();
        var physics = new Dial();
        var real = new Dial();
        VxTweenManager.To(physics, 1f, new VxTweenConfig().SetUpdateType(VxUpdateType.PhysicsStepUpdate).TweenFloat("value", 10f));
        VxTweenManager.To(real, 1f, new VxTweenConfig().SetUpdateType(VxUpdateType.TimeScaleIndependentUpdate).TweenFloat("value", 10f));
        var manager = VxTweenManager.Instance!;
        Assert.Equal(VxTweenManager.ObjectName, manager.name);
        // Stopping the clock separates the passes: after three frames the physics tween still
        // stands at 0, while the unscaled one has run 0.3 seconds, to 3.
        t.runtime.Clock.timeScale = 0;
        Frames(t, 3);
        Assert.Equal(0f, physics.value);
        Assert.Equal(3f, real.value, 3);
        t.runtime.Clock.timeScale = 1;
        Frames(t, 12);
        Assert.Equal((10f, 10f), (physics.value, real.value));
        // With both tweens finished the manager switches itself off; adding another must wake it.
        Assert.False(manager.enabled);
        VxTweenManager.To(new Dial(), 1f, new VxTweenConfig().TweenFloat("value", 1f));
        Assert.True(manager.enabled);
    }

    [Fact]
    public void An_endless_tweener_on_a_transform_and_a_ui_rectangle_allocates_nothing_and_ends_with_its_object()
    {
        using var t = new TestRuntime();
        var badge = UiBuild.Box("Badge");
        var rect = badge.Rect();
        VxTweener Loop(object root, string member, VxTweener.PropertyItem item) => badge.AddComponent<VxTweener>(w =>
        {
            w.target.root = root;
            item.name = member;
            w.propertyItems.Add(item);
            w.duration = 0.5f;
            w.loops = -1;
            w.loopType = VxLoopType.PingPong;
            w.easeType = VxEaseType.SineInOut;
        });
        var pulse = Loop(badge.transform, "localScale", new() { type = VxTweener.PropertyType.Vector3, vector3Value = new Vector3(1.2f, 1.2f, 1) });
        var bob = Loop(rect, "anchoredPosition", new() { type = VxTweener.PropertyType.Vector2, vector2Value = new Vector2(0, 10), relative = true });
        // Hides the class's method of the same name, for finer frames of a sixtieth of a second.
        void Frames(int n)
        {
            for (int i = 0; i < n; i++) t.runtime.Frame(1 / 60.0);
        }
        // Back and forth between the rest and the authored values, for good.
        float low = 9, high = 0, top = 0;
        // 120 frames are 2 seconds: two full trips there and back at 0.5 seconds each way.
        for (int i = 0; i < 120; i++)
        {
            Frames(1);
            (low, high, top) = (MathF.Min(low, badge.transform.localScale.X), MathF.Max(high, badge.transform.localScale.X), MathF.Max(top, rect.anchoredPosition.Y));
        }
        Assert.Equal((1f, 1.2f, 10f), (MathF.Round(low, 2), MathF.Round(high, 2), MathF.Round(top, 1)));
        // The frames above have already done the one-time work, such as compiling and creating
        // accessors, so the next 60 must allocate exactly nothing on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Held here so that these same tweens can be looked for in the manager's list once their
        // object is gone.
        var (a, b) = (pulse.tween!, bob.tween!);
        badge.Destroy();
        Frames(1);
        Assert.DoesNotContain(a, VxTweenManager.tweens);
        Assert.DoesNotContain(b, VxTweenManager.tweens);
        // The tweens must end with their object, not by a later failed check of a dead target.
        Assert.False(t.Logged("target validation failed"));

        // A screen that opens again makes its tweens anew: the members' accessors are not made again with them.
        var again = UiBuild.Box("Badge");
        var tweener = again.AddComponent<VxTweener>(w =>
        {
            w.target.root = again.transform;
            w.propertyItems.Add(new() { name = "localScale", type = VxTweener.PropertyType.Vector3, vector3Value = Vector3.One });
            // Keeps the tween from being made until Play is called inside the measured span.
            w.playOnStart = false;
        });
        before = GC.GetAllocatedBytesForCurrentThread();
        tweener.Play();
        // Ticked by hand so that the work of a first tick is measured as well, without the cost of
        // a whole frame.
        tweener.tween!.Tick(0.1f);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(made < 2048, $"a second tween of one member allocated {made} bytes");
    }
}
