using Backlot.Game.Toolkit.Tweening;
using CsCheck;

namespace Backlot.Game.Tests.Toolkit.Tweening;

/// <summary>
/// Whatever the lengths, loops, loop types, reversals and step sizes, a tween, a chain or a flow completes exactly
/// once and stands on its end value.
/// </summary>
public class CompletionPropertyTests
{
    sealed record Item(float duration, int loops, VxLoopType loopType);

    static readonly Gen<float> Length = Gen.OneOf(Gen.Const(0f), Gen.Const(0.5f), Gen.Const(1f), Gen.Float[0.05f, 2f]);
    static readonly Gen<Item> Items = Gen.Select(Length, Gen.Int[1, 3], Gen.Enum<VxLoopType>(), (d, l, t) => new Item(d, l, t));
    static readonly Gen<float[]> Steps = Gen.OneOf(Gen.Const(0.5f), Gen.Const(0.25f), Gen.Float[0.01f, 1.2f]).Array[1, 6];

    // Forwards a tween ends where its last loop ends; reversed (or ping-ponged an even number of times) at its start.
    static float EndValue(Item item, bool reversed) =>
        reversed || (item.loopType == VxLoopType.PingPong && item.loops % 2 == 0) ? 0f : 10f;

    static VxTween Make(Dial dial, Item item, Action done) =>
        new(dial, item.duration, new VxTweenConfig().SetLoops(item.loops, item.loopType).OnComplete(_ => done()).TweenFloat("value", 10f));

    static void Run(Tweens w, VxTweenBase tween, float[] steps, int reverseAt)
    {
        for (int i = 0; i < 20000 && tween.state != VxTweenBase.State.Completed && tween.state != VxTweenBase.State.Destroyed; i++)
        {
            if (i == reverseAt) tween.Reverse();
            w.Step(steps[i % steps.Length]);
        }
    }

    [Fact]
    public void A_tween_completes_once_on_its_end()
    {
        Gen.Select(Items, Steps, Gen.Int[-1, 8]).Sample((item, steps, reverseAt) =>
        {
            using var w = new Tweens();
            var dial = new Dial();
            int completes = 0;
            var tween = Make(dial, item, () => completes++);
            VxTweenManager.AddTween(tween);
            Run(w, tween, steps, reverseAt);
            w.Step(0.1f, 3);
            bool reversed = tween.reversed;
            return completes == 1 && Math.Abs(dial.value - EndValue(item, reversed)) < 1e-3f && !w.Listed(tween);
        }, iter: 400);
    }

    [Fact]
    public void A_chain_or_a_flow_completes_once_with_every_item_on_its_end()
    {
        var collections = Gen.Select(Items.Array[1, 3], Gen.Int[1, 3], Gen.Enum<VxLoopType>(), Gen.Bool, Gen.Float[0f, 1.5f].Array[3]);
        Gen.Select(collections, Steps, Gen.Int[-1, 8]).Sample((c, steps, reverseAt) =>
        {
            var (items, loops, loopType, isFlow, starts) = c;
            using var w = new Tweens();
            int completes = 0;
            var config = new VxTweenCollectionConfig().SetLoops(loops, loopType).OnComplete(_ => completes++);
            VxTweenCollection collection = isFlow ? new VxTweenFlow(config) : new VxTweenChain(config);
            var dials = items.Select(_ => new Dial()).ToArray();
            for (int i = 0; i < items.Length; i++)
            {
                var tween = Make(dials[i], items[i], () => { });
                if (collection is VxTweenFlow flow) flow.Insert(starts[i], tween);
                else ((VxTweenChain)collection).Append(tween);
            }
            collection.Play();
            Run(w, collection, steps, reverseAt);
            // Backwards, or after an even number of ping-pongs, the collection ends on its start, where items stand at theirs.
            bool atStart = collection.reversed || (loopType == VxLoopType.PingPong && loops % 2 == 0);
            bool onEnds = items.Select((item, i) => Math.Abs(dials[i].value - (atStart ? 0f : EndValue(item, false))) < 1e-3f).All(x => x);
            return completes == 1 && collection.state == VxTweenBase.State.Completed && onEnds;
        }, iter: 400);
    }

    [Fact]
    public void A_flow_reversed_before_its_item_and_completing_across_loops_carries_the_item_to_its_start()
    {
        using var w = new Tweens();
        var config = new VxTweenCollectionConfig().SetLoops(3, VxLoopType.RestartFromBeginning);
        var flow = new VxTweenFlow(config);
        var dial = new Dial();
        flow.Insert(0.36f, Make(dial, new Item(0f, 3, VxLoopType.RestartFromBeginning), () => { }));
        flow.Play();
        w.Step(0.5f);
        w.Step(0.5f);
        // Reversed while the third loop stands before the item; one long step back crosses two loops and completes.
        flow.Reverse();
        w.Step(1f);
        Assert.Equal(VxTweenBase.State.Completed, flow.state);
        Assert.Equal(0f, dial.value, 3);
    }
}
