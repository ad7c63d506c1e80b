/*
 * Drives the second-counting widgets with simulated time and checks what they show, when they
 * finish and which sounds they ask for. Apart from the text theory, a test builds its own
 * KitWorld, adds a widget to a box and then moves time through the host, so nothing advances
 * between steps. The Clock helper makes a CountdownTime that waits for Launch, while the stepping
 * and picture countdowns begin without a call.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Kit;

public class CountdownTests
{
    static (CountdownTime clock, UiText text, List<string> finished) Clock(KitWorld w, int seconds, int warn = 10)
    {
        var finished = new List<string>();
        var o = UiBuild.Box("Clock", UiBuild.Canvas()).With<UiText>(t => t.color = Color.white);
        var clock = o.AddComponent<CountdownTime>(c =>
        {
            c.launchOnCreate = false;
            c.initSeconds = seconds;
            c.warnSeconds = warn;
            c.warnSound = "tick";
        });
        // The text is taken at the moment the event fires, so the list tells both how often the
        // clock finished and what it was showing then.
        clock.onFinish.AddListener(() => finished.Add(clock.GetComponent<UiText>()!.text));
        return (clock, o.GetComponent<UiText>()!, finished);
    }

    /// <summary>
    /// 3725 is 1 hour, 2 minutes and 5 seconds. The flag forces an hour part of 00 on 59 seconds, a
    /// negative time reads as zero, and 26 hours do not wrap at a day.
    /// </summary>
    [Theory]
    [InlineData(300, false, "05:00")]
    [InlineData(3725, false, "01:02:05")]
    [InlineData(59, true, "00:00:59")]
    [InlineData(-5, false, "00:00")]
    [InlineData(93_600, false, "26:00:00")]
    public void Clock_texts_show_minutes_and_seconds_and_hours_when_there_are_any(long seconds, bool showHours, string expected) =>
        Assert.Equal(expected, TimeText.Clock(seconds, showHours));

    [Fact]
    public void The_last_ten_seconds_warn_with_a_sound_each_and_the_finish_comes_with_the_last()
    {
        using var w = new KitWorld();
        var (clock, text, finished) = Clock(w, 10);
        clock.Launch();
        // Stops just short of the tenth second, so nine whole seconds have ticked and the finish
        // is still to come.
        w.host.RunFor(9.99);
        Assert.Equal(9, w.sounds.Count(s => s == "tick"));
        Assert.True(clock.warning);
        Assert.Empty(finished);
        w.host.RunFor(0.05);
        Assert.Equal(10, w.sounds.Count(s => s == "tick"));
        Assert.Equal(["00:00"], finished);
        Assert.False(clock.running);
        // The blink must leave the text in its own white once the clock has stopped.
        w.Step(30);
        Assert.Equal(Color.white, text.color);
    }

    [Fact]
    public void Frame_times_gather_into_whole_seconds_and_keep_the_rest()
    {
        using var w = new KitWorld();
        var (clock, _, _) = Clock(w, 100);
        clock.Launch();
        // A rate of 1 / 0.3 gives frames of 0.3 seconds. Five of them make 1.5 seconds: one whole
        // second comes off 100 and 0.5 stays in countTime.
        w.host.Step(1, fps: 1 / 0.3);
        w.host.Step(4, fps: 1 / 0.3);
        Assert.Equal(99, clock.seconds);
        Assert.Equal(0.5f, clock.countTime, 3);
    }

    [Fact]
    public void Launching_from_zero_shows_zero_at_once_and_finishes_a_second_later()
    {
        using var w = new KitWorld();
        var (clock, text, finished) = Clock(w, 0);
        clock.Launch();
        Assert.Equal("00:00", text.text);
        w.host.RunFor(0.9);
        Assert.Empty(finished);
        w.host.RunFor(0.2);
        Assert.Single(finished);
        Assert.Equal("00:00", text.text);
    }

    [Fact]
    public void A_restart_in_the_last_seconds_stops_the_blink_until_the_new_count_reaches_them()
    {
        using var w = new KitWorld();
        var (clock, text, _) = Clock(w, 30);
        clock.Launch();
        // About 4.5 of the 30 seconds are left, well inside the warning limit of 10.
        w.host.RunFor(25.5);
        Assert.True(clock.warning);
        clock.Launch();
        w.Step(20);
        Assert.False(clock.warning);
        Assert.Equal(Color.white, text.color);
        // Roughly 20 seconds of the new count remain here, so the colour must still be at rest.
        w.host.RunFor(10);
        Assert.Equal(Color.white, text.color);
    }

    [Fact]
    public void A_stepping_countdown_of_one_pulses_once_then_finishes_showing_zero()
    {
        using var w = new KitWorld();
        int finished = 0;
        var o = UiBuild.Box("Count", UiBuild.Canvas()).With<UiText>();
        var count = o.AddComponent<Countdown>(c =>
        {
            c.count = 1;
            c.countSound = "beep";
        });
        count.onFinish.AddListener(() => finished++);
        w.host.RunFor(0.5);
        Assert.Equal("1", o.GetComponent<UiText>()!.text);
        // Half a second in, the pulse is still visibly enlarging the digit.
        Assert.True(o.transform.localScale.X > 1.2f);
        w.host.RunFor(0.6);
        Assert.Equal(1, finished);
        w.Step();
        Assert.Equal("0", o.GetComponent<UiText>()!.text);
        Assert.Equal(1f, o.transform.localScale.X);
        Assert.Equal(["beep"], w.sounds);
        Assert.InRange(count.progress, -0.05f, 0.05f);
    }

    [Fact]
    public void Pictures_step_one_a_second_and_an_empty_list_does_nothing_at_all()
    {
        using var w = new KitWorld();
        var sprites = new[] { "coin", "diamond", "star" }.Select(n => Backlot.Content.Kit.KitArt.Icon(n)!).ToArray();
        int finished = 0, emptyFinished = 0;
        var image = UiBuild.Box("Pictures", UiBuild.Canvas()).With<UiImage>();
        image.AddComponent<CountdownImage>(c => c.sprites = sprites).onFinish.AddListener(() => finished++);
        var empty = UiBuild.Box("None", UiBuild.Canvas()).With<UiImage>();
        empty.AddComponent<CountdownImage>().onFinish.AddListener(() => emptyFinished++);
        // At 1.5 seconds the second picture is up. At 3.5 the three have had their second each,
        // and the last one stays on show after the finish.
        w.host.RunFor(1.5);
        Assert.Same(sprites[1], image.GetComponent<UiImage>()!.sprite);
        w.host.RunFor(2);
        Assert.Equal(1, finished);
        Assert.Same(sprites[2], image.GetComponent<UiImage>()!.sprite);
        Assert.Equal(0, emptyFinished);
    }
}
