/*
 * Runs routines on a HeadlessHost, frame by frame, and compares what they wrote into a shared
 * trace with the expected order. The iterators Steps and Counting write a line as they advance,
 * while scene object probes and the draw callback add their own lines, so the position of a line
 * shows the point in the frame at which a routine resumed. The later tests tie routines to scene
 * objects and to kept handles, and also check the running flags and the routine and timer counts,
 * since a routine that ended early leaves no line behind.
 */
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>Routines step inside their start call, then once a frame after the first-frame hooks; timers outlive deactivation.</summary>
public class RoutineTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the trace starts empty
    /// without a reset.
    /// </summary>
    readonly Trace trace = new();

    IEnumerator<object?> Steps(string name, object? wait)
    {
        trace.Add($"{name} 1");
        yield return wait;
        trace.Add($"{name} 2");
        yield return null;
        trace.Add($"{name} 3");
    }

    [Fact]
    public void A_routines_first_step_runs_inside_the_start_call_and_the_rest_once_a_frame()
    {
        using var host = new HeadlessHost();
        var routine = host.runtime.Routines.Start(Steps("walk", null));
        trace.Add("started");

        host.Step();
        trace.Add("frame");
        // The first of these three frames writes "walk 3" and ends the iterator; the other two
        // show that a finished routine adds nothing more.
        host.Step(3);

        Assert.Equal(["walk 1", "started", "walk 2", "frame", "walk 3"], trace.all);
        Assert.False(routine.running);
    }

    public static TheoryData<string> ReadyWaits => ["null", "until true", "while false", "zero seconds"];

    [Theory]
    [MemberData(nameof(ReadyWaits))]
    public void A_wait_resumes_only_after_the_next_first_frame_hooks_even_when_already_satisfied(string kind)
    {
        using var host = new HeadlessHost();
        object? wait = kind switch
        {
            "null" => null,
            "until true" => Wait.Until(() => true),
            "while false" => Wait.While(() => false),
            _ => Wait.Seconds(0),
        };
        // The routine starts before the object exists, so "cue 1" leads the trace. Any resumption
        // ahead of the object's first-frame hooks would put "cue 2" before "late.first".
        host.runtime.Routines.Start(Steps("cue", wait));
        new SceneObject("Late").Probe(trace, "late");

        host.Step();

        Assert.Equal(["cue 1", "late.create", "late.enabled", "late.first", "late.frame", "cue 2"], trace.all);
    }

    [Fact]
    public void A_routine_started_in_a_frame_hook_takes_its_next_step_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        new SceneObject("Actor").Probe(trace, "actor", p => p.onFrame = self =>
        {
            if (host.runtime.Clock.frameCount == 1) self.StartRoutine(Steps("line", Wait.Until(() => true)));
        });

        host.Step(2);

        Assert.Equal(
            ["actor.create", "actor.enabled", "actor.first", "actor.frame", "line 1", "actor.frame", "line 2"],
            trace.all);
    }

    [Fact]
    public void A_condition_met_late_in_a_frame_resumes_in_the_next_frames_routine_pass_not_after_drawing()
    {
        bool ready = false;
        using var host = new HeadlessHost(new HostOptions { draw = rt => trace.Add($"draw {rt.Clock.frameCount}") });
        host.runtime.Routines.Start(Steps("cue", Wait.Until(() => ready)));
        host.Step();
        // The timer is set after frame 1, so the condition is still false when frame 2 begins.
        host.runtime.Timers.After(0, () => ready = true);
        trace.Clear();

        host.Step(2);

        // The missing "cue 3" matters here. Had "cue 2" run right after draw 2, its null wait
        // would have put "cue 3" ahead of draw 3; so "cue 2" belongs to the routine pass of frame
        // 3.
        Assert.Equal(["draw 2", "cue 2", "draw 3"], trace.all);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_drawing_in_the_same_frame()
    {
        using var host = new HeadlessHost(new HostOptions { draw = rt => trace.Add($"draw {rt.Clock.frameCount}") });
        host.runtime.Routines.Start(Steps("shot", Wait.EndOfFrame));

        host.Step(2);

        // "shot 2" follows draw 1 within frame 1. The null wait after it ends in the ordinary
        // routine pass of frame 2, which is why "shot 3" comes before draw 2.
        Assert.Equal(["shot 1", "draw 1", "shot 2", "shot 3", "draw 2"], trace.all);
    }

    [Fact]
    public void A_routine_can_start_in_a_creation_hook_and_waits_for_nested_steps_and_other_routines()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        Routine? inner = null;
        IEnumerator<object?> Outer()
        {
            trace.Add("outer 1");
            // Yielding an iterator runs it as part of this routine: "nested 1" is written within
            // the same start call, before "stage.enabled", and Outer goes on once the iterator has
            // ended.
            yield return Steps("nested", null);
            inner = rt.Routines.Start(Steps("inner", Wait.Seconds(0.05)));
            // Yielding a Routine waits for one that runs by itself, so "outer done" has to follow
            // "inner 3".
            yield return inner;
            trace.Add("outer done");
        }
        new SceneObject("Stage").Probe(trace, "stage", p => p.onCreate = self => self.StartRoutine(Outer()));

        host.Step(10);

        // The filter drops the probe's first-frame and per-frame lines, whose number depends on
        // the frames run, and keeps the two that place the routine's start between creation and
        // enabling.
        Assert.Equal(
            ["stage.create", "outer 1", "nested 1", "stage.enabled", "nested 2", "nested 3", "inner 1", "inner 2", "inner 3", "outer done"],
            trace.all.Where(l => !l.StartsWith("stage.", StringComparison.Ordinal) || l is "stage.create" or "stage.enabled").ToArray());
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_timers_and_destruction_ends_both_silently()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        var crew = new SceneObject("Crew");
        var probe = crew.Probe(trace, "crew");
        var shift = probe.StartRoutine(Counting("shift"));
        rt.Timers.After(0.1, () => trace.Add("break"), crew);
        var payday = rt.Timers.Every(0.1, () => trace.Add("pay"), crew);
        host.Step();

        crew.SetActive(false);
        // 0.15 s passes the 0.1 s mark once but not twice, so the one-shot timer has fired and the
        // repeating one has paid exactly once, both while their owner was inactive.
        host.RunFor(0.15);
        Assert.False(shift.running);
        Assert.Contains("break", trace.all);
        Assert.Single(trace.Of("pay"));
        // Activating the object again must not revive the routine that ended with the
        // deactivation.
        crew.SetActive(true);
        host.Step();
        Assert.False(shift.running);

        trace.Clear();
        // The routine belongs to a child while the parent gets destroyed, so this also covers
        // destruction reaching down the tree.
        var side = new SceneObject("Side", crew).Probe(trace, "side").StartRoutine(Counting("side"));
        crew.Destroy();
        host.RunFor(0.5);
        Assert.False(side.running);
        Assert.True(payday.cancelled);
        Assert.DoesNotContain("pay", trace.all);
        Assert.DoesNotContain(trace.all, l => l.StartsWith("side step", StringComparison.Ordinal));
        Assert.Empty(host.log.lines);
        Assert.Equal(0, rt.Timers.count);
    }

    IEnumerator<object?> Counting(string name)
    {
        // Endless on purpose, so a false running flag can only come from the routine being
        // stopped. The first pass writes nothing, which means that a "step" line proves a
        // resumption after the start.
        for (int i = 0; ; i++)
        {
            if (i > 0) trace.Add($"{name} step {i}");
            yield return null;
        }
    }

    /// <summary>
    /// Kept steps run again in a kept routine start over, the old run's wait forgotten, as a stopped routine and a new
    /// one would; run again from their own step they go on in a new routine, the kept one stopped.
    /// </summary>
    [Fact]
    public void Kept_steps_run_again_start_over_in_the_same_routine_unless_run_again_from_their_own_step()
    {
        // At 10 frames a second a wait of 1 s takes about ten frames, which the step counts below
        // rely on.
        using var host = new HeadlessHost(new HostOptions { fps = 10 });
        var routines = host.runtime.Routines;
        Routine? kept = null;
        var steps = new Backlot.Engine.Routines.Steps().Call(() => trace.Add("cue")).Wait(1).Call(() => trace.Add("line"));
        kept = routines.Again(kept, steps.Run());
        host.Step(5);
        var same = routines.Again(kept, steps.Run());
        // Twelve frames have passed since the first run but seven since the second. Had the old
        // wait survived, "line" would be in the trace by now; four more frames complete the new
        // wait.
        host.Step(7);
        Assert.Same(kept, same);
        Assert.Equal(["cue", "cue"], trace.all);
        host.Step(4);
        Assert.Equal(["cue", "cue", "line"], trace.all);
        Assert.Equal((false, 0), (kept.running, routines.count));

        var again = new Backlot.Engine.Routines.Steps();
        // NextFrame lets the outer Again return and kept be assigned before the script hands kept
        // back to Again from its own step.
        again.Call(() => trace.Add("again")).NextFrame().Call(() => kept = routines.Again(kept, again.Run())).Wait(1);
        var first = kept = routines.Again(kept, again.Run());
        host.Step(2);
        Assert.NotSame(first, kept);
        // The routine that asked for the restart has stopped and its successor is the one left, so
        // restarting from within doesn't pile up routines.
        Assert.Equal((false, true, 1), (first.running, kept.running, routines.count));
    }
}
