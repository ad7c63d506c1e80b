/*
 * Covers two ways a frame can go wrong: a hook that throws and a real step that is far too long or
 * negative. Thrower throws from the one hook named in its field, while Witness counts its frames
 * and physics steps to show whether the rest of the scene kept running. Depending on the host's
 * option, the exception ends up in the log or comes out of Step.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Timing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>A throwing hook is logged and the frame goes on; a stall never runs the game ahead by more than a third of a second.</summary>
public class FaultTests
{
    /// <summary>
    /// These names must match the strings passed to Boom; one that matches none would throw nothing
    /// and fail the log check.
    /// </summary>
    public static TheoryData<string> Hooks => ["create", "enabled", "first", "frame", "after", "physics", "timer", "routine"];

    [Theory]
    [MemberData(nameof(Hooks))]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on(string hook)
    {
        using var host = new HeadlessHost(new HostOptions { rethrowHookExceptions = false });
        // The field is set before OnCreate runs, which the "create" case depends on.
        new SceneObject("Faulty").AddComponent<Thrower>(t => t.where = hook);
        // Added after the thrower, so its hooks show that the frame went on past the exception.
        var witness = new SceneObject("Witness").AddComponent<Witness>();

        host.Step(4);

        Assert.Equal(4, witness.frames);
        // The count is stored from OnAfterFrame, so this also proves that the later hook ran in
        // the fourth frame.
        Assert.Equal(4, host.store.GetInt("frames"));
        Assert.Contains(host.log.lines, l => l.level == LogLevel.Exception && l.text.Contains($"boom in {hook}", StringComparison.Ordinal));
    }

    [Fact]
    public void In_tests_an_exception_in_a_hook_fails_the_test()
    {
        using var host = new HeadlessHost();
        new SceneObject("Faulty").AddComponent<Thrower>(t => t.where = "frame");

        var e = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Equal("boom in frame", e.Message);
    }

    /// <summary>
    /// A step of 5 s is cut to a third of a second, 0.2 s passes unchanged and -1 s counts as 0, so
    /// time never runs backwards.
    /// </summary>
    [Theory]
    [InlineData(5.0, 1.0 / 3)]
    [InlineData(0.2, 0.2)]
    [InlineData(-1.0, 0.0)]
    public void The_games_step_is_capped_at_a_third_of_a_second(double real, double expected)
    {
        using var host = new HeadlessHost();
        host.Frame(real);
        Assert.Equal(expected, host.runtime.Clock.deltaTime, 12);
        Assert.Equal(expected, host.runtime.Clock.time, 12);
    }

    [Fact]
    public void A_stall_runs_timers_and_physics_for_a_third_of_a_second_only()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        bool fired = false;
        rt.Timers.After(1.0, () => fired = true);
        var body = new SceneObject("Body").AddComponent<Witness>();
        host.Step();
        int before = body.physicsSteps;

        // Ten real seconds count as 1/3 s, and 1/3 × 50 is about 16.7 physics steps, hence 16 or
        // 17.
        host.Frame(10.0);
        Assert.False(fired);
        // A third of a second of 1/50 s steps, and the part of a step left over from the frame before.
        Assert.InRange(body.physicsSteps - before, 16, 17);

        // Three capped frames add up to one second on top of the opening step, which brings the
        // timer due.
        host.Frame(10.0).Frame(10.0);
        Assert.True(fired);
        Assert.Equal(Clock.MaxStep, rt.Clock.unscaledDeltaTime);
    }

    sealed class Thrower : Component
    {
        public string where = "";

        void Boom(string hook)
        {
            if (hook == where) throw new InvalidOperationException($"boom in {hook}");
        }

        protected internal override void OnCreate()
        {
            Boom("create");
            // Registered only if the creation hook did not throw above.
            runtime.Timers.After(0, () => Boom("timer"));
            if (where == "routine") StartRoutine(Steps());
        }

        IEnumerator<object?> Steps()
        {
            // Yielding first moves the throw into a resumed step, out of the StartRoutine call
            // inside OnCreate.
            yield return null;
            Boom("routine");
        }

        protected internal override void OnShown() => Boom("enabled");
        protected internal override void OnFirstFrame() => Boom("first");
        protected internal override void OnFrame() => Boom("frame");
        protected internal override void OnAfterFrame() => Boom("after");
        protected internal override void OnPhysicsStep() => Boom("physics");
    }

    sealed class Witness : Component
    {
        public int frames, physicsSteps;

        protected internal override void OnFrame() => frames++;
        protected internal override void OnAfterFrame() => runtime.store.SetInt("frames", frames);
        protected internal override void OnPhysicsStep() => physicsSteps++;
    }
}
