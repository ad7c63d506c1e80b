using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Routines;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Tests.Guides;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Tests.Toolkit;

/// <summary>
/// Every wait, timer, tween and repeat of the engine and the game ends on the frame step that covers its span, at any
/// frame rate: a wait of N steps on step N, not a step later because the summed steps land a hair short of it.
/// </summary>
public sealed class FrameTimingTests
{
    public static TheoryData<int> Rates => new() { 30, 60, 144 };

    /// <summary>A headless game stepped at one rate, and the steps (counted from 1) at which marks were made.</summary>
    sealed class Stepped : IDisposable
    {
        public readonly HeadlessHost host = new();
        readonly int fps;
        readonly long start;

        public Stepped(int fps)
        {
            this.fps = fps;
            start = host.runtime.Clock.frameCount;
        }

        /// <summary>Steps run so far.</summary>
        public long now => host.runtime.Clock.frameCount - start;

        public Action Mark(List<long> into) => () => into.Add(now);

        public void For(double seconds) => host.RunFor(seconds, fps);

        public void Dispose() => host.Dispose();
    }

    static IEnumerator<object?> Waits(double seconds, int times, Action mark)
    {
        for (int i = 0; i < times; i++)
        {
            yield return Wait.Seconds(seconds);
            mark();
        }
    }

    static IEnumerator<float> SchedulerWaits(float seconds, int times, Action mark)
    {
        for (int i = 0; i < times; i++)
        {
            yield return VxTiming.WaitForSeconds(seconds);
            mark();
        }
    }

    // Steps of 0.5 s, 0.3 s and 0.75 s: whole at every rate but 0.3 s and 0.75 s at 30 fps and 0.3 s at 144 fps,
    // which end on the first step past the span.
    [Theory]
    [InlineData(30, new long[] { 15, 30, 45 }, new long[] { 9, 18, 27 }, 23)]
    [InlineData(60, new long[] { 30, 60, 90 }, new long[] { 18, 36, 54 }, 45)]
    [InlineData(144, new long[] { 72, 144, 216 }, new long[] { 44, 87, 130 }, 108)]
    public void Waits_timers_and_tweens_end_on_the_step_that_covers_them(int fps, long[] halfSeconds, long[] every, long tweenEnd)
    {
        using var run = new Stepped(fps);
        var rt = run.host.runtime;
        List<long> routine = [], scheduler = [], after = [], timer = [], forever = [], tween = [];
        rt.Routines.Start(Waits(0.5, 3, run.Mark(routine)));
        VxTiming.RunRoutine(SchedulerWaits(0.5f, 3, run.Mark(scheduler)));
        rt.Timers.After(0.5, run.Mark(after));
        rt.Timers.Every(0.3, run.Mark(timer));
        Tweens.Value(0f, 1f, 0.25f, _ => { }).SetDelay(0.5f).OnComplete(run.Mark(tween));
        // Each of its calls waits from the pass of the one before: 0.3 s is 43.2 steps at 144 fps, so 44 apart.
        var mark = run.Mark(forever);
        VxTiming.CallForever(0.3f, () => mark());
        run.For(1.6);

        Assert.Equal(halfSeconds, routine);
        Assert.Equal(halfSeconds, scheduler);
        Assert.Equal(halfSeconds[..1], after);
        Assert.Equal(every, timer.Take(3));
        Assert.Equal([tweenEnd], tween);
        long interval = (long)Math.Ceiling(0.3 * fps - 1e-9);
        Assert.Equal([0, interval, 2 * interval, 3 * interval], forever.Take(4));
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_held_upgrade_button_repeats_on_the_steps_of_its_two_pulses(int fps)
    {
        using var run = new Stepped(fps);
        var canvas = UiBuild.Canvas();
        var o = UiBuild.Box("Upgrade", canvas).Anchor(Align.Center, new Vector2(300, 120));
        o.AddComponent<UiImage>();
        var button = o.AddComponent<VxSkillUpgradeButton>(b => b.useSkillUpgrade = false);
        List<long> clicks = [];
        var mark = run.Mark(clicks);
        run.host.Step(1, fps);
        button.clickActionEvent.AddListener(() => mark());

        long pressed = run.now;
        run.host.Point(o.Rect().viewRect.center, pressed: true);
        run.For(3);

        // The hold clicks once 1.5 s of steps have passed, then after each pair of 0.15 s pulses, a pulse ending on
        // the first step that covers it: 5 steps at 30 fps, 9 at 60, 22 at 144.
        long first = pressed + (long)(1.5 * fps), pair = 2 * (long)Math.Ceiling(0.15 * fps - 1e-9);
        Assert.Equal(Enumerable.Range(0, 4).Select(k => first + k * pair), clicks.Take(4));
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_lessons_are_asked_every_half_second_of_steps(int fps)
    {
        using var f = new GuideFixture();
        var lesson = f.Lesson("Never", asksBase: false, s => { });
        lesson.may = false;
        var asked = new List<long>();
        for (int i = 0; i < 3 * fps && asked.Count < 4; i++)
        {
            int before = lesson.asks;
            f.game.host.Step(1, fps);
            if (lesson.asks != before) asked.Add(f.runtime.Clock.frameCount);
        }

        Assert.Equal(4, asked.Count);
        Assert.All(asked.Zip(asked.Skip(1), (a, b) => b - a), gap => Assert.Equal(fps / 2, gap));
    }
}
