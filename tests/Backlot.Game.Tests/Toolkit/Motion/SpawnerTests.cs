/*
 * Checks when spawners and timers fire, how a cap on live objects behaves, and which pool or
 * position is used. Frames advances the clock by 0.1 s a step, so expected moments can be written
 * as frame numbers. The small nested classes close the generic spawners over simple components,
 * and Sparks also records the frame of each spawn. Spawner builds a Sparks with its template
 * parked under an inactive object, and lets the test set its limits before the first frame.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Spawners;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Tests.Toolkit.Motion;

public sealed class SpawnerTests
{
    sealed class Spark : VxRecyclable { }

    /// <summary>
    /// The frame number is taken inside OnSpawn, so the list gives both the number of spawns and
    /// their exact timing.
    /// </summary>
    sealed class Sparks : VxSpawner<Spark, Sparks>
    {
        public readonly List<long> frames = new();
        public override void OnSpawn(Spark obj) => frames.Add(runtime.Clock.frameCount);
    }

    sealed class Dot : Component { }

    sealed class Walk : VxSequenceSpawner<Dot, Walk> { }

    sealed class Marks : VxRandomPositionSpawner<Spark, Marks> { }

    static void Frames(TestRuntime t, int n)
    {
        for (int i = 0; i < n; i++) t.runtime.Frame(0.1);
    }

    static Sparks Spawner(TestRuntime t, Action<Sparks> configure)
    {
        t.runtime.Resources.RegisterTemplate("Spark", () => new SceneObject("Spark"));
        var parked = new SceneObject("Parked");
        parked.SetActive(false);
        var template = t.runtime.Resources.Instantiate("Spark", parked)!;
        // The template is assigned before configure runs, so a test can override it along with the
        // limits.
        return new SceneObject("Sparks").AddComponent<Sparks>(s =>
        {
            s.templateObject = template;
            configure(s);
        });
    }

    [Fact]
    public void A_spawner_spawns_at_its_first_frame_then_every_interval_plus_a_frame_and_holds_while_paused()
    {
        using var t = new TestRuntime();
        var s = Spawner(t, _ => { });
        Frames(t, 25);
        // At 10 frames a second: frame 1, then 10 frames of gathered time and the due frame, and so on.
        Assert.Equal([1, 12, 23], s.frames);

        // The next spawn would be due at frame 34. Time goes on gathering during the pause and
        // only the spawn is held back, so the first frame after it, frame 46, spawns at once.
        s.paused = true;
        Frames(t, 20);
        Assert.Equal(3, s.frames.Count);
        s.paused = false;
        Frames(t, 1);
        Assert.Equal(4, s.frames.Count);
    }

    [Fact]
    public void A_capped_spawner_with_a_lifetime_stops_for_good_when_its_objects_only_switch_themselves_off()
    {
        using var t = new TestRuntime();
        // The interval of 0.5 s would allow far more than three spawns in 8 s. The objects switch
        // off after 2 s, but that does not lower count, so the cap stays reached.
        var s = Spawner(t, x => { x.maxCount = 3; x.lifetime = 2; x.interval = 0.5f; });
        Frames(t, 80);
        Assert.Equal(3, s.frames.Count);
        Assert.Equal(3, s.count);
        Assert.All(s.owner.children, c => Assert.False(c.activeSelf));

        // Recycling through the spawner makes room again.
        s.Recycle(s.Create()!);
        Frames(t, 10);
        Assert.Equal(4, s.frames.Count);
    }

    [Fact]
    public void A_sequence_spawner_walks_its_pools_from_the_second_and_a_bad_position_spawner_never_runs()
    {
        using var t = new TestRuntime();
        t.runtime.Resources.RegisterTemplate("Dot", () => { var o = new SceneObject("Dot"); o.AddComponent<Dot>(); return o; });
        var set = new SceneObject("Walk");
        var parked = new SceneObject("Parked");
        parked.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            var template = t.runtime.Resources.Instantiate("Dot", parked)!;
            template.name = "Dot" + i;
            new SceneObject("Pool" + i, set).AddComponent<VxTransformPool>(p => p.template = template);
        }
        var walk = set.AddComponent<Walk>();
        var order = new List<string>();
        // The parent of a spawned object is its pool, so the parent's name tells which pool was
        // used.
        walk.onSpawn.AddListener(o => order.Add(o.owner.parent!.name));
        // Spawns come 11 frames apart, at frames 1, 12, 23, 34, 45 and 56, so 56 frames are just
        // enough for six. The walk starts at index 1 and wraps after index 2.
        Frames(t, 56);
        Assert.Equal(["Pool1", "Pool2", "Pool0", "Pool1", "Pool2", "Pool0"], order.Take(6));

        var marks = new SceneObject("Marks");
        var points = new SceneObject("Positions", marks);
        for (int i = 0; i < 5; i++) new SceneObject("P" + i, points);
        // Five positions allow a maxCount of at most 5 - 2 = 3, so 4 is refused with a log message
        // and the spawner does not start.
        var bad = marks.AddComponent<Marks>(m => m.maxCount = 4);
        Frames(t, 2);
        Assert.True(t.Logged("maxCount must between 0 and positions.childCount - 2"));
        Assert.False(bad.running);
    }

    [Fact]
    public void A_timer_fires_at_once_then_every_interval_the_times_it_is_asked()
    {
        using var t = new TestRuntime();
        var fired = new List<double>();
        var timer = new SceneObject("Timer").AddComponent<VxTimer>(x => { x.times = 3; x.interval = 2; });
        timer.onTimer.AddListener(() => fired.Add(Math.Round(t.runtime.Clock.time, 1)));
        // Eight seconds leave time for more than three calls at 2 s apart, so the count shows that
        // the limit ends the timer.
        Frames(t, 80);
        Assert.Equal(3, fired.Count);
        // Each call lands in the first frame at or past its time.
        Assert.InRange(fired[1] - fired[0], 1.95, 2.15);
        Assert.InRange(fired[2] - fired[1], 1.95, 2.15);

        var idle = new SceneObject("Idle").AddComponent<VxTimer>(x => x.runOnStart = false);
        int count = 0;
        idle.onTimer.AddListener(() => count++);
        Frames(t, 10);
        Assert.Equal(0, count);
        // Run makes its first call before it returns, so no frame is needed here.
        idle.Run();
        Assert.Equal(1, count);
    }
}
