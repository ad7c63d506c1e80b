/*
 * Records one complete frame and compares it line by line with the designed order. A first frame
 * gets the body and the leaver going and is then cleared; the stamps, the routine and the timer
 * are added afterwards, so their first hooks fall into the recorded frame. Systems, components,
 * the draw callback and the store all write to the same trace.
 */
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>One frame, recorded from a component of each hook kind, a system at each stage, a timer and a routine.</summary>
public class FrameOrderTests
{
    readonly Trace trace = new();

    [Fact]
    public void A_frame_runs_its_stages_in_the_designed_order()
    {
        using var host = new HeadlessHost(new HostOptions { store = new RecordingStore(trace), draw = _ => trace.Add("draw") });
        var rt = host.runtime;
        // A frame of 1/16 s holds exactly two steps of 1/32 s, and both are exact in binary, so
        // rounding cannot change the number of physics steps.
        rt.Clock.fixedDeltaTime = 1.0 / 32;
        // The stages come from the enum, so a new one gets a system without a change here; the
        // timers stage is shown by a real timer instead.
        foreach (var stage in Enum.GetValues<FrameStage>())
            if (stage != FrameStage.Timers) rt.AddSystem(stage, new StageSystem(stage.ToString().ToLowerInvariant(), trace));
        new SceneObject("Body").AddComponent<Body>(b => b.trace = trace);
        var leaver = new SceneObject("Leaver").AddComponent<Leaver>(l => l.trace = trace);
        host.Frame(1.0 / 16);
        trace.Clear();

        var s1 = new SceneObject("S1").AddComponent<Stamp>(s => (s.trace, s.label) = (trace, "s1"));
        // Managers and plain components are made alternately: first hooks keep the order of
        // creation, while frame and after hooks take the managers first.
        new SceneObject("M1").AddComponent<ManagerStamp>(s => (s.trace, s.label) = (trace, "m1"));
        new SceneObject("S2").AddComponent<Stamp>(s => (s.trace, s.label) = (trace, "s2"));
        new SceneObject("M2").AddComponent<ManagerStamp>(s => (s.trace, s.label) = (trace, "m2"));
        s1.StartRoutine(Scene());
        // The delay of 0.01 s is shorter than the frame's 0.0625 s, so the timer fires in the
        // recorded frame.
        rt.Timers.After(0.01, () =>
        {
            trace.Add("timer");
            // Destroyed during the timers stage, yet its removal hook comes only after drawing and
            // the end-of-frame routine.
            leaver.owner.Destroy();
        });
        host.Frame(1.0 / 16);

        Assert.Equal(
        [
            "input",
            "physics", "body.physics-step", "physics", "body.physics-step",
            "s1.first", "m1.first", "s2.first", "m2.first",
            "m1.frame", "m2.frame", "s1.frame", "s2.frame",
            "routine",
            "timer", "tweens", "animators", "movers",
            "m1.after", "m2.after", "s1.after", "s2.after",
            "layout",
            "draw",
            "end-of-frame routine",
            "leaver.removed",
            "commit",
        ], trace.all);
    }

    IEnumerator<object?> Scene()
    {
        // Started before the frame, the routine resumes within it, after the frame hooks and
        // before the timers.
        yield return null;
        trace.Add("routine");
        yield return Wait.EndOfFrame;
        trace.Add("end-of-frame routine");
    }

    sealed class StageSystem(string name, Trace trace) : IFrameSystem
    {
        public void Tick(Runtime runtime) => trace.Add(name);
    }

    class Stamp : Component
    {
        public Trace trace = null!;
        public string label = "";

        protected internal override void OnFirstFrame() => trace.Add($"{label}.first");
        protected internal override void OnFrame() => trace.Add($"{label}.frame");
        protected internal override void OnAfterFrame() => trace.Add($"{label}.after");
    }

    sealed class ManagerStamp : Stamp
    {
        public override bool IsManager => true;
    }

    sealed class Body : Component
    {
        public Trace trace = null!;

        protected internal override void OnPhysicsStep() => trace.Add("body.physics-step");
    }

    sealed class Leaver : Component
    {
        public Trace trace = null!;

        protected internal override void OnRemoved() => trace.Add("leaver.removed");
    }
}
