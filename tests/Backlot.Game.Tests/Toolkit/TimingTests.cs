/*
 * Checks the VxTiming routine scheduler: handles, kills, pauses, waits, scheduled calls and the
 * limit on instances. Most tests run on Clocked, which steps a fresh runtime in frames of 0.1 s,
 * so that a frame count translates directly into seconds. Routines are iterators that yield how
 * long to wait; they append to lists, and the tests compare those lists with the expected order.
 * RunRoutine takes the first step before it returns, so each list already holds one entry before
 * any frame has run.
 */
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Tests.Toolkit;

public class TimingTests
{
    const double Step = 0.1;

    /// <summary>A runtime on a steady 0.1 s clock, and the per-frame clock of the main instance at each call.</summary>
    sealed class Clocked : IDisposable
    {
        public readonly TestRuntime t = new();
        public readonly List<float> at = new();

        public void Frames(int n)
        {
            for (int i = 0; i < n; i++) t.runtime.Frame(Step);
        }

        /// <summary>
        /// Rounded to tenths, because the float clock drifts a little off the exact multiples of
        /// the step.
        /// </summary>
        public void Mark() => at.Add(MathF.Round(VxTiming.LocalTime * 10) / 10);

        public void Dispose() => t.Dispose();
    }

    /// <summary>
    /// Adds its id at the start and then once a pass. It has no end of its own, so it runs until
    /// something kills it.
    /// </summary>
    static IEnumerator<float> EveryPass(List<int> steps, int id)
    {
        while (true)
        {
            steps.Add(id);
            yield return VxTiming.WaitForOneFrame;
        }
    }

    [Fact]
    public void Handles_carry_their_instance_key_and_never_repeat()
    {
        using var t = new TestRuntime();
        // Ids of one key rise by 32, which leaves the key readable as the remainder: 33 = 32 + 1
        // and 65 = 64 + 1. Key 0 begins at 32, so its first id is not 0.
        Assert.Equal([1, 33, 65], new[] { new RoutineHandle(1).id, new RoutineHandle(1).id, new RoutineHandle(1).id });
        Assert.Equal(2, new RoutineHandle(2).id);
        Assert.Equal(32, new RoutineHandle(0).id);
        Assert.False(RoutineHandle.Empty.IsValid);
        Assert.False(new RoutineHandle(0).IsValid);
        Assert.Throws<ArgumentOutOfRangeException>(() => new RoutineHandle(31));
        Assert.Equal(unchecked(-2 * 715827882 + 3), new VxTiming.ProcessIndex(Segment.FrameUpdate, 3).GetHashCode());
    }

    [Fact]
    public void A_routine_steps_first_inside_its_start_and_then_once_a_pass()
    {
        using var c = new Clocked();
        var steps = new List<int>();
        VxTiming.RunRoutine(Starter(steps));
        Assert.Equal([0, 1], steps);
        c.Frames(2);
        // After 0, 1 at the start, the first pass adds 0, starts routine 2, which adds its 2 at
        // once, and then steps 1. The list then holds five entries, so the second pass starts
        // nothing and adds 0, 1, 2.
        Assert.Equal([0, 1, 0, 2, 1, 0, 1, 2], steps);

        static IEnumerator<float> Starter(List<int> steps)
        {
            bool started = false;
            while (true)
            {
                steps.Add(0);
                if (!started)
                {
                    started = true;
                    // Started inside a step: its first step runs now, and this pass does not step it again.
                    VxTiming.RunRoutine(EveryPass(steps, 1));
                }
                else if (steps.Count < 5) VxTiming.RunRoutine(EveryPass(steps, 2));
                yield return 0;
            }
        }
    }

    [Fact]
    public void Kills_count_what_they_end()
    {
        using var c = new Clocked();
        var steps = new List<int>();
        var h = VxTiming.RunRoutine(EveryPass(steps, 1));
        Assert.Equal(1, VxTiming.KillRoutines(h));
        Assert.Equal(0, VxTiming.KillRoutines(h));
        // Once ends during its first step, so its handle has nothing left to kill.
        Assert.Equal(0, VxTiming.KillRoutines(VxTiming.RunRoutine(Once())));

        int fromInside = -1;
        VxTiming.RunRoutine(EveryPass(steps, 2), "crew");
        VxTiming.RunRoutine(SelfKiller(), "crew");
        c.Frames(3);
        // The routine counts itself along with the other one tagged "crew". Its body still runs on
        // to the next yield, but it is not stepped again, so 99 is never added.
        Assert.Equal(2, fromInside);
        Assert.DoesNotContain(99, steps);
        Assert.Equal(0, VxTiming.KillRoutines("crew"));

        VxTiming.RunRoutine(EveryPass(steps, 4));
        // Only the last routine is still running, yet the result is 5, the number started in this
        // test: killing everything also counts those that have already ended.
        Assert.Equal(5, VxTiming.KillRoutines());

        static IEnumerator<float> Once() { yield break; }

        IEnumerator<float> SelfKiller()
        {
            yield return 0;
            fromInside = VxTiming.KillRoutines("crew");
            yield return 0;
            steps.Add(99);
        }
    }

    [Fact]
    public void A_paused_wait_resumes_with_what_was_left_of_it()
    {
        using var c = new Clocked();
        var h = VxTiming.RunRoutine(Waiter(c));
        // Half a second of the two is used up before the pause, so 1.5 s remain. The ten seconds
        // spent paused must not count, and the range below allows for the wait ending on a frame.
        c.Frames(5);
        Assert.Equal(1, VxTiming.PauseRoutines(h));
        c.Frames(100);
        Assert.Empty(c.at);
        Assert.Equal(1, VxTiming.ResumeRoutines(h));
        float resumed = VxTiming.LocalTime;
        c.Frames(30);
        Assert.Single(c.at);
        Assert.InRange(c.at[0] - resumed, 1.5f, 1.75f);

        IEnumerator<float> Waiter(Clocked k)
        {
            yield return VxTiming.WaitForSeconds(2);
            k.Mark();
        }
    }

    [Fact]
    public void A_routine_waiting_for_another_stays_held_until_that_one_ends()
    {
        using var c = new Clocked();
        var order = new List<string>();
        var worker = VxTiming.RunRoutine(Worker(order));
        VxTiming.RunRoutine(Follower(order, worker));
        c.Frames(3);
        // Resuming everything must not release a routine held by WaitUntilDone. Six frames make
        // only 0.6 s of the worker's 1 s, so the follower is still waiting.
        VxTiming.ResumeRoutines();
        c.Frames(3);
        Assert.Equal(["work"], order);
        c.Frames(12);
        Assert.Equal(["work", "worked", "after"], order);

        static IEnumerator<float> Worker(List<string> o)
        {
            o.Add("work");
            yield return VxTiming.WaitForSeconds(1);
            o.Add("worked");
        }

        static IEnumerator<float> Follower(List<string> o, RoutineHandle w)
        {
            yield return VxTiming.WaitUntilDone(w);
            o.Add("after");
        }
    }

    /// <summary>
    /// Answers with a task the test completes itself, so no request leaves the process.
    /// </summary>
    sealed class Held(Task<HttpResponseMessage> reply) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) => reply;
    }

    [Fact]
    public void A_routine_waiting_for_a_download_steps_in_the_pass_that_finds_it_done()
    {
        using var c = new Clocked();
        var reply = new TaskCompletionSource<HttpResponseMessage>();
        using var client = new HttpClient(new Held(reply.Task));
        using var download = HttpRequest.Get(client, "http://lot.test/poster.png", 0);
        var order = new List<string>();
        VxTiming.RunRoutine(Fetch(download, order));
        // A null download counts as done, so this routine goes on without waiting.
        VxTiming.RunRoutine(Fetch(null, order));
        c.Frames(5);
        Assert.Equal(["asked", "asked", "without"], order);

        reply.SetResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK));
        // The reply may be processed on another thread, so the test waits in real time, five
        // seconds at most, before it steps the one frame that has to notice it.
        SpinWait.SpinUntil(() => download.isDone, TimeSpan.FromSeconds(5));
        c.Frames(1);
        Assert.Equal(["asked", "asked", "without", "fetched"], order);

        static IEnumerator<float> Fetch(HttpRequest? download, List<string> o)
        {
            o.Add("asked");
            yield return VxTiming.WaitUntilDone(download);
            o.Add(download == null ? "without" : "fetched");
        }
    }

    [Fact]
    public void Only_fifteen_instances_live_at_once_and_a_freed_id_is_taken_again()
    {
        using var t = new TestRuntime();
        var made = new List<VxTiming>();
        for (int i = 0; i < 15; i++) made.Add(new SceneObject("T" + i).AddComponent<VxTiming>());
        var e = Assert.Throws<OverflowException>(() => new SceneObject("T15").AddComponent<VxTiming>());
        Assert.Equal("You are only allowed 15 instances of VxTiming at one time.", e.Message);
        // Ids start at 1, so the fifth instance holds id 5. After the frame that follows its
        // destruction, the next instance takes that id.
        made[4].owner.Destroy();
        t.runtime.Frame(Step);
        Assert.Equal(5, new SceneObject("T16").AddComponent<VxTiming>().instanceId);
    }

    [Fact]
    public void Calls_keep_their_schedules()
    {
        using var c = new Clocked();
        c.Frames(1);
        var done = new List<string>();
        VxTiming.CallForever([1f, 2f], c.Mark);
        c.Frames(75);
        // Copied, because the same list is cleared and used again for the periodic calls.
        var forever = c.at.ToArray();
        VxTiming.KillRoutines();
        c.at.Clear();
        float t0 = VxTiming.LocalTime;
        // Calls fall at 0, 1 and 2 s. The 2.5 s run out between calls, and the end callback comes
        // when the next one would be due, at 3 s.
        VxTiming.CallPeriodically(2.5f, 1f, c.Mark, () => done.Add("periodic " + MathF.Round((VxTiming.LocalTime - t0) * 10) / 10));
        // With zero repeats the action is skipped, but the end callback still runs.
        VxTiming.CallAtTimes(0, 1f, () => done.Add("never"), () => done.Add("counted none"));
        // Returning false ends the asking, so "asked" appears only once in four seconds.
        VxTiming.CallUntil(1f, () => { done.Add("asked"); return false; });
        bool delayedRan = false;
        // Even a zero delay does not run inside the call itself; the next frame runs it.
        VxTiming.CallDelayed(0, () => delayedRan = true);
        Assert.False(delayedRan);
        c.Frames(1);
        Assert.True(delayedRan);
        c.Frames(40);

        var from = forever[0];
        // The gaps alternate between 1 and 2 s, starting over when the list is used up: 0, 1, 3,
        // 4, 6, 7.
        Assert.Equal([0, 1, 3, 4, 6, 7], forever.Select(x => MathF.Round(x - from)).ToArray());
        Assert.Equal([0, 1, 2], c.at.Select(x => MathF.Round(x - t0)).ToArray());
        Assert.Equal(["counted none", "asked", "periodic 3"], done);
        Assert.Throws<ArgumentException>(() => VxTiming.CallForever([], c.Mark));
        Assert.Equal(RoutineHandle.Empty, VxTiming.CallDelayed(1, null));
    }

    [Fact]
    public void A_routine_cancelled_with_an_object_ends_when_it_goes_inactive_and_stays_ended()
    {
        using var c = new Clocked();
        var steps = new List<int>();
        var o = new SceneObject("Holder");
        VxTiming.RunRoutine(EveryPass(steps, 1).CancelWith(o));
        c.Frames(2);
        o.SetActive(false);
        c.Frames(2);
        o.SetActive(true);
        c.Frames(2);
        // One step at the start and two from the first frames. Switching the object on again does
        // not bring the routine back.
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void Handles_keep_working_after_maintenance_moves_their_routines()
    {
        using var c = new Clocked();
        var steps = new List<int>();
        // Ten dead routines come before the kept one, so tidying up has gaps to close and moves
        // it. Its handle and its tag must both still find it afterwards.
        for (int i = 0; i < 10; i++) VxTiming.KillRoutines(VxTiming.RunRoutine(EveryPass(steps, i)));
        var kept = VxTiming.RunRoutine(EveryPass(steps, 42), "kept");
        c.Frames(70);
        Assert.Equal(1, VxTiming.Instance.LiveCount(Segment.FrameUpdate));
        steps.Clear();
        Assert.Equal(1, VxTiming.PauseRoutines(kept));
        c.Frames(2);
        Assert.Empty(steps);
        Assert.Equal(1, VxTiming.KillRoutines("kept"));
    }
}
