/*
 * Drives timers through a HeadlessHost at 64 frames a second and counts how often their callbacks
 * ran after a given stretch of time. The tests go from plain one-shot and looping timers to
 * handles that are started again, and to calls whose handle the caller doesn't keep. Several end
 * by checking that the timer count is back to zero, so finished and cancelled timers must leave
 * the list.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Timing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>Timers count game time or real time, loop, pause and cancel.</summary>
public class TimerTests
{
    [Fact]
    public void Game_time_timers_stop_with_the_time_scale_and_real_time_ones_go_on()
    {
        // Steps of 1/64 s add up exactly, so a timer due at a step fires at that step.
        using var host = new HeadlessHost(new HostOptions { fps = 64 });
        var rt = host.runtime;
        int game = 0, real = 0, looped = 0;
        rt.Timers.After(0.5, () => game++);
        rt.Timers.After(0.5, () => real++, realTime: true);
        var loop = rt.Timers.Every(0.25, () => looped++);

        // A scale of 0 freezes game time while frames go on, so in this second only the real-time
        // timer may fire.
        rt.Clock.timeScale = 0;
        host.RunFor(1);
        Assert.Equal((0, 1, 0), (game, real, looped));

        rt.Clock.timeScale = 1;
        host.RunFor(1);
        // The frozen second counts for nothing: one full second of game time gives the loop 1 /
        // 0.25 = 4 calls.
        Assert.Equal((1, 1, 4), (game, real, looped));

        loop.Pause();
        host.RunFor(1);
        Assert.Equal(4, looped);
        loop.Resume();
        // Half a second after the resume adds two calls, 4 + 2 = 6; the paused second isn't made
        // up for.
        host.RunFor(0.5);
        Assert.Equal(6, looped);
        loop.Cancel();
        host.RunFor(1);
        Assert.Equal(6, looped);
        Assert.Equal(0, rt.Timers.count);
    }

    [Fact]
    public void A_kept_handle_started_again_fires_once_from_then_whether_it_fired_was_cancelled_or_waits()
    {
        using var host = new HeadlessHost(new HostOptions { fps = 64 });
        var rt = host.runtime;
        int fired = 0;
        var t = rt.Timers.After(0.25, () => fired++);
        host.RunFor(0.5);
        Assert.Equal(1, fired);

        Assert.Same(t, rt.Timers.Again(t, 0.25));
        host.RunFor(0.125);
        t.Cancel();
        rt.Timers.Again(t, 0.25);
        // 0.25 s have now passed since the first restart but 0.125 s since the second. A count
        // still at 1 shows that the cancelled run left no due time behind.
        host.RunFor(0.125);
        Assert.Equal(1, fired);
        host.RunFor(0.5);
        Assert.Equal(2, fired);
        Assert.Equal(0, rt.Timers.count);
    }

    [Fact]
    public void A_handle_started_again_inside_a_tick_waits_as_long_as_a_new_timer_started_there()
    {
        using var host = new HeadlessHost(new HostOptions { fps = 64 });
        var rt = host.runtime;
        var fired = new Dictionary<string, long>();
        TimerHandle? kept = null;
        rt.Timers.After(0.25, () =>
        {
            rt.Timers.Again(kept!, 0.25);
            rt.Timers.After(0.25, () => fired["new"] = rt.Clock.frameCount);
        });
        // Due at 10 s, far beyond the 1 s run, so it can fire here only through the restart in the
        // callback above.
        kept = rt.Timers.After(10, () => fired["kept"] = rt.Clock.frameCount);
        host.RunFor(1);

        // Both waits of 0.25 s begin in the same callback and must end in the same frame. If
        // either callback hadn't run, the lookup would throw for the missing key.
        Assert.Equal(fired["new"], fired["kept"]);
    }

    [Fact]
    public void A_call_nobody_keeps_ends_with_its_owner_and_its_handle_serves_the_next_call_alone()
    {
        using var host = new HeadlessHost(new HostOptions { fps = 64 });
        var rt = host.runtime;
        var first = new SceneObject("First");
        var second = new SceneObject("Second");
        var calls = new List<string>();
        rt.Timers.Call(0.25, () => calls.Add("first"), first);
        host.RunFor(0.5);
        rt.Timers.Call(0.25, () => calls.Add("second"), second);
        rt.Timers.Call(0.25, () => calls.Add("gone"), first);
        // The first call has already fired under this owner. Destroying the owner must end the
        // waiting "gone" call and leave "second" alone, even if that one uses the handle of the
        // finished call.
        first.Destroy();
        host.RunFor(0.5);

        Assert.Equal(["first", "second"], calls);
        Assert.Equal(0, rt.Timers.count);
    }
}
