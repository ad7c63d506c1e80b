/*
 * Tests how chains and flows place, run, reverse and finish the tweens put into them. A chain lays
 * its items one after another, while a flow takes a start time for each and lets them overlap. The
 * Tweens fixture keeps the events and moves time by hand, so tweens advance only in Step. A
 * collection waits for Play before it runs, but GoTo and Complete place its items without it.
 */
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class CollectionTests
{
    /// <summary>
    /// Two loops of 0.5 s make an item 1 s long in all, and the ping-pong brings it back to its
    /// start.
    /// </summary>
    static VxTween Half(Dial d) => new(d, 0.5f, new VxTweenConfig().SetLoops(2, VxLoopType.PingPong).TweenFloat("value", 1f));

    [Fact]
    public void Chains_lay_items_end_to_end_and_prepends_push_them_later()
    {
        using var w = new Tweens();
        var chain = new VxTweenChain(new VxTweenCollectionConfig().SetLoops(2));
        chain.Append(Half(new Dial())).Append(Half(new Dial())).Append(Half(new Dial()));
        Assert.Equal((3f, 6f), (chain.duration, chain.totalDuration));
        Assert.Equal([0f, 1f, 2f], chain.items.Select(i => i.startTime));
        // The 2 s tween goes in front and moves the starts to 0, 2, 3, 4; the 1 s delay then
        // becomes an item of its own and pushes them to 1, 3, 4, 5.
        chain.Prepend(new VxTween(new Dial(), 2f, new VxTweenConfig().TweenFloat("value", 1f))).PrependDelay(1f);
        Assert.Equal([0f, 1f, 3f, 4f, 5f], chain.items.Select(i => i.startTime));
        // The items are run by the chain and not listed themselves; the count also needs a list
        // that was empty when the test began.
        Assert.Single(VxTweenManager.tweens);
    }

    [Fact]
    public void Flows_keep_items_sorted_and_refuse_endless_or_mismatched_tweens()
    {
        using var w = new Tweens();
        var flow = new VxTweenFlow();
        foreach (var at in new[] { 0f, 1f, 1.25f, 2.25f })
            flow.Insert(at, new VxTween(new Dial(), 1f, new VxTweenConfig().TweenFloat("value", 1f)));
        // Inserted last but sorted in second. The length stays 3.25, the latest start of 2.25 plus
        // 1 s.
        flow.Insert(0.5f, new VxTween(new Dial(), 1f, new VxTweenConfig().TweenFloat("value", 1f)));
        Assert.Equal(3.25f, flow.duration);
        Assert.Equal([0f, 0.5f, 1f, 1.25f, 2.25f], flow.items.Select(i => i.startTime));
        // Both refusals log and leave the flow as it was, so the count stays at five.
        flow.Insert(0f, new VxTween(new Dial(), 1f, new VxTweenConfig().SetLoops(-1).TweenFloat("value", 1f)));
        var backwards = new VxTween(new Dial(), 1f, new VxTweenConfig().TweenFloat("value", 1f));
        backwards.Reverse();
        flow.Insert(0f, backwards);
        Assert.Equal(5, flow.items.Count);
        Assert.True(w.t.Logged("adding a Tween with infinite iterations to a TweenFlow is not permitted"));
        Assert.True(w.t.Logged("adding a Tween that doesn't match the isReversed property of the TweenFlow is not permitted."));
    }

    [Fact]
    public void A_chain_waits_for_play_then_resets_its_items_silently_after_a_loop()
    {
        using var w = new Tweens();
        var a = new Dial();
        var b = new Dial();
        var chain = new VxTweenChain(new VxTweenCollectionConfig().SetLoops(2)
            .OnInit(_ => w.events.Add("chain init")).OnStart(_ => w.events.Add("chain start")).OnLoopBegin(_ => w.events.Add("chain begin")));
        chain.Append(new VxTween(a, 1f, new VxTweenConfig().OnLoopBegin(_ => w.events.Add("a begin")).TweenFloat("value", 1f)))
             .Append(new VxTween(b, 1f, new VxTweenConfig().TweenFloat("value", 1f)));
        w.Step(0.5f);
        Assert.Equal((0f, 0f), (a.value, b.value));
        chain.Play();
        w.Step(0.5f);
        Assert.Equal(["chain init", "chain start", "chain begin", "a begin"], w.events);
        // This ends the first loop of 2 s exactly, and the items keep their end values until the
        // next step.
        w.Step(1.5f);
        Assert.Equal((1f, 1f), (a.value, b.value));
        w.events.Clear();
        // The step into the second loop puts both dials back to 0 without moving the first one on,
        // and its own loop callback stays quiet.
        w.Step(0.25f);
        Assert.Equal((0f, 0f), (a.value, b.value));
        Assert.Equal(["chain begin"], w.events);
    }

    [Fact]
    public void Reversing_a_chain_halfway_through_its_second_item_stops_the_third()
    {
        using var w = new Tweens();
        var dials = new[] { new Dial(), new Dial(), new Dial() };
        var chain = new VxTweenChain();
        var items = dials.Select(d => new VxTween(d, 1f, new VxTweenConfig().TweenFloat("value", 1f))).ToArray();
        foreach (var t in items) chain.Append(t);
        chain.Play();
        w.Step(1.5f);
        chain.Reverse();
        // At 1.5 s the third item had not begun and has nothing to undo; the first, though
        // finished, runs again in reverse with the second.
        Assert.Equal(VxTweenBase.State.Paused, items[2].state);
        Assert.All(items[..2], t => Assert.True(t.reversed && t.state == VxTweenBase.State.Running));
        w.Step(2f);
        Assert.All(dials, d => Assert.Equal(0f, d.value));
    }

    [Fact]
    public void Going_to_a_time_places_every_item_and_complete_raises_no_event_of_the_collection()
    {
        using var w = new Tweens();
        var dials = new[] { new Dial(), new Dial(), new Dial() };
        int completes = 0;
        var flow = new VxTweenFlow(new VxTweenCollectionConfig().OnComplete(_ => completes++));
        var items = dials.Select(d => new VxTween(d, 1f, new VxTweenConfig().TweenFloat("value", 10f))).ToArray();
        for (int i = 0; i < items.Length; i++) flow.Insert(i, items[i]);
        flow.GoTo(1.5f);
        Assert.Equal([10f, 5f, 0f], dials.Select(d => d.value));
        Assert.Equal([VxTweenBase.State.Paused, VxTweenBase.State.Running, VxTweenBase.State.Paused], items.Select(t => t.state));
        var wait = flow.WaitForCompletion();
        Assert.True(wait.MoveNext());
        // Complete moves the items to their ends and sets the state, which ends the wait, but it
        // doesn't call OnComplete.
        flow.Complete();
        Assert.Equal([10f, 10f, 10f], dials.Select(d => d.value));
        Assert.Equal((VxTweenBase.State.Completed, 0), (flow.state, completes));
        Assert.False(wait.MoveNext());
        Assert.True(w.Listed(flow));
    }
}
