using Backlot.Engine.Testing;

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

        rt.Clock.timeScale = 0;
        host.RunFor(1);
        Assert.Equal((0, 1, 0), (game, real, looped));

        rt.Clock.timeScale = 1;
        host.RunFor(1);
        Assert.Equal((1, 1, 4), (game, real, looped));

        loop.Pause();
        host.RunFor(1);
        Assert.Equal(4, looped);
        loop.Resume();
        host.RunFor(0.5);
        Assert.Equal(6, looped);
        loop.Cancel();
        host.RunFor(1);
        Assert.Equal(6, looped);
        Assert.Equal(0, rt.Timers.count);
    }
}
