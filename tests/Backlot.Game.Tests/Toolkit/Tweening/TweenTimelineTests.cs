/*
 * Checks how tweens handle time: loop boundaries, delays, time scale, direction and completion,
 * plus lookup and duplicate rules. Each test opens a Tweens fixture, makes tweens through the
 * static VxTweenManager or by hand, then advances time with explicit steps, so the elapsed time is
 * exact. Results are read from the target Dial's members, the tween's state or the fixture's
 * recorded events. Targets start at zero unless a test sets them.
 */
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class TweenTimelineTests
{
    /// <summary>
    /// Five ticks of 0.4 run through two one-second loops. The third tick reaches 1.2 in total but
    /// shows the first loop's end, 1.0; the fourth shows the second loop's start, which is 0.0 for
    /// a restart and 1.0 for ping-pong. The time past the boundary still counts, so the fifth tick
    /// reaches 2.0 and completes.
    /// </summary>
    [Theory]
    [InlineData(VxLoopType.RestartFromBeginning, "0.4 0.8 1.0 0.0 1.0")]
    [InlineData(VxLoopType.PingPong, "0.4 0.8 1.0 1.0 0.0")]
    public void Two_loops_show_each_boundary_twice_and_complete_in_the_fifth_tick(VxLoopType loopType, string shown)
    {
        using var w = new Tweens();
        var dial = new Dial();
        var tween = VxTweenManager.To(dial, 1f, w.Recorded().SetLoops(2, loopType).TweenFloat("value", 10f));
        var loopTimes = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            w.Step(0.4f);
            loopTimes.Add(tween.loopTime.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(shown, string.Join(" ", loopTimes));
        var u = w.events.Where(e => e.StartsWith("update", StringComparison.Ordinal)).ToList();
        // The update entries are compared with themselves, so this fixes their number and their
        // places among the other events, not their text.
        Assert.Equal(["init", "start", "begin", u[0], u[1], u[2], "end", "begin", u[3], u[4], "end", "complete"], w.events);
        Assert.False(w.Listed(tween));
        Assert.Equal(VxTweenBase.State.Destroyed, tween.state);
    }

    [Fact]
    public void A_step_that_crosses_a_boundary_and_completes_ends_on_the_true_end()
    {
        using var w = new Tweens();
        var dial = new Dial();
        VxTweenManager.To(dial, 1f, new VxTweenConfig().SetLoops(2).TweenFloat("value", 10f));
        // This lands exactly on the boundary between the loops, where the first loop's end must
        // show, not the second's start.
        w.Step(1f);
        Assert.Equal(10f, dial.value);
        w.Step(1f);
        Assert.Equal(10f, dial.value);

        var back = new Dial();
        var reversed = VxTweenManager.To(back, 1f, new VxTweenConfig().SetLoops(2).TweenFloat("value", 10f));
        // Backward play needs time behind it: the jump to 2, the full length of both loops, leaves
        // two steps of 1 to the start.
        reversed.GoTo(2f);
        reversed.PlayBackward();
        w.Step(1f);
        w.Step(1f);
        Assert.Equal(0f, back.value);
    }

    [Fact]
    public void Zero_length_tweens_and_empty_chains_complete_on_the_first_tick_at_their_ends()
    {
        using var w = new Tweens();
        var dial = new Dial();
        int completes = 0;
        VxTweenManager.To(dial, 0f, new VxTweenConfig().OnComplete(_ => completes++).TweenFloat("value", 10f).TweenInt("count", 3));
        var chain = new VxTweenChain(new VxTweenCollectionConfig().OnComplete(_ => completes++));
        chain.Play();
        w.Step(0.1f);
        // The two completions are one from the tween and one from the empty chain.
        Assert.Equal((10f, 3, 2), (dial.value, dial.count, completes));
        Assert.Equal(VxTweenBase.State.Completed, chain.state);
        // Dividing a zero length by itself would give NaN, and this would catch it.
        Assert.False(float.IsNaN(chain.totalElapsedTime));
    }

    [Fact]
    public void With_events_off_start_values_are_read_once()
    {
        using var w = new Tweens();
        var dial = new Dial { value = 2f };
        // Built by hand so that events are off before the manager gets the tween.
        var tween = new VxTween(dial, 1f, new VxTweenConfig().TweenFloat("value", 10f)) { allowEvents = false };
        VxTweenManager.AddTween(tween);
        w.Step(0.5f);
        // Halfway from 2 to 10 is 2 + 8 * 0.5 = 6.
        Assert.Equal(6f, dial.value);
        w.Step(0.5f);
        Assert.Equal(10f, dial.value);
    }

    [Fact]
    public void Delay_counts_manager_time_and_the_tick_that_ends_it_moves_nothing()
    {
        using var w = new Tweens();
        var dial = new Dial();
        // The delay ignores the time scale: 0.3 leaves it unfinished and 0.6 ends it. The excess
        // 0.1 is dropped, so the next step of 0.1, doubled to 0.2, gives 2.
        VxTweenManager.To(dial, 1f, new VxTweenConfig().SetDelay(0.5f).SetTimeScale(2f).TweenFloat("value", 10f));
        var still = new Dial();
        // With a time scale of 0 the tween has no motion of its own, however long the manager runs
        // after the delay.
        VxTweenManager.To(still, 1f, new VxTweenConfig().SetTimeScale(0f).SetDelay(0.1f).TweenFloat("value", 10f));
        w.Step(0.3f);
        w.Step(0.3f);
        Assert.Equal(0f, dial.value);
        w.Step(0.1f);
        Assert.Equal(2f, dial.value, 4);
        w.Step(1f, 3);
        Assert.Equal(0f, still.value);
    }

    [Fact]
    public void Endless_tweens_never_complete_and_complete_leaves_them_running()
    {
        using var w = new Tweens();
        var dial = new Dial();
        var tween = VxTweenManager.To(dial, 1f, new VxTweenConfig().SetLoops(-1, VxLoopType.PingPong).TweenFloat("value", 10f));
        Assert.True(float.IsPositiveInfinity(tween.totalDuration));
        // An infinite total duration has no end to jump to, so the call must leave the tween
        // running.
        tween.Complete();
        w.Step(0.7f, 20);
        Assert.Equal(VxTweenBase.State.Running, tween.state);
        Assert.True(w.Listed(tween));
    }

    [Fact]
    public void A_fresh_tween_played_backwards_completes_at_once_on_its_start_values()
    {
        using var w = new Tweens();
        var dial = new Dial { value = 4f };
        int completes = 0;
        var tween = VxTweenManager.To(dial, 1f, new VxTweenConfig().OnComplete(_ => completes++).TweenFloat("value", 10f));
        // A new tween stands at time 0, so backwards there is nothing left to play; the next tick
        // completes it on the start value, 4.
        tween.PlayBackward();
        w.Step(0.1f);
        Assert.Equal((4f, 1), (dial.value, completes));
    }

    [Fact]
    public void From_applies_the_start_values_in_the_call_and_go_to_the_same_time_raises_nothing()
    {
        using var w = new Tweens();
        var dial = new Dial { value = 5f };
        var tween = VxTweenManager.From(dial, 1f, w.Recorded().TweenFloat("value", 1f));
        Assert.Equal(1f, dial.value);
        // Drops what From itself raised, so the check below sees the events of GoTo alone.
        w.events.Clear();
        tween.GoTo(0f);
        Assert.Empty(w.events);
        tween.GoTo(0.5f);
        // From runs from the given 1 to the 5 the dial held before: 1 + 4 * 0.5 = 3.
        Assert.Equal(3f, dial.value);
    }

    [Fact]
    public void Ids_and_targets_find_listed_tweens_and_an_unknown_id_finds_none()
    {
        using var w = new Tweens();
        var dial = new Dial();
        var a = VxTweenManager.To(dial, 1f, new VxTweenConfig().SetId(7).TweenFloat("value", 1f));
        var chain = new VxTweenChain();
        var inner = new VxTween(dial, 1f, new VxTweenConfig().TweenInt("count", 3));
        chain.Append(inner);
        Assert.Equal([a], VxTweenManager.GetTweensById(7)!);
        // An id with no match gives null, not an empty list.
        Assert.Null(VxTweenManager.GetTweensById(8));
        Assert.Equal([a], VxTweenManager.GetTweensByTarget(dial));
        // Passing true also finds tweens nested in a chain; the kill below reaches the nested one
        // too.
        Assert.Equal([a, inner], VxTweenManager.GetTweensByTarget(dial, true));
        VxTweenManager.KillTweensByTarget(dial);
        Assert.Equal(VxTweenBase.State.Destroyed, inner.state);
    }

    /// <summary>
    /// Both tweens drive the same two properties. One rule keeps the second tween off the list and
    /// the running one whole; the other lists the second and takes a single property from the
    /// running one, leaving 1 of 2.
    /// </summary>
    [Theory]
    [InlineData(VxDuplicatePropertyRuleType.DontAddCurrentProperty, false, 2)]
    [InlineData(VxDuplicatePropertyRuleType.RemoveRunningProperty, true, 1)]
    public void Duplicate_rules_refuse_the_new_tween_or_take_one_property_away(VxDuplicatePropertyRuleType rule, bool added, int runningKeeps)
    {
        using var w = new Tweens();
        VxTweenManager.duplicatePropertyRule = rule;
        var dial = new Dial();
        var running = VxTweenManager.To(dial, 1f, new VxTweenConfig().TweenFloat("value", 1f).TweenInt("count", 3));
        var second = VxTweenManager.To(dial, 1f, new VxTweenConfig().TweenFloat("value", 5f).TweenInt("count", 9));
        Assert.Equal(added, w.Listed(second));
        Assert.Equal(runningKeeps, running.AllTweenProperties().Count);
    }
}
