/*
 * Checks how a state works out FinalValue from its base value and a list of modifiers, and which
 * events a change of base raises. The modifiers are applied by their order and kind, not simply as
 * they were added, and neighbouring PercentAdd amounts are summed before they multiply. The
 * expected numbers therefore pin both the sequence and the summing.
 */
using Backlot.Game.Core.Properties;
using static Backlot.Game.Core.Properties.StateModifier.Type;

namespace Backlot.Game.Tests.Core.Properties;

public class ObservableStateTests
{
    [Fact]
    public void Modifiers_apply_in_order_with_pending_percent_sums()
    {
        using var t = new TestRuntime();
        var s = new FloatObservableState(100, "", false);
        foreach (var m in new[] { new StateModifier(PercentAdd, 0.25f), new StateModifier(Add, 10), new StateModifier(PercentMul, 0.5f), new StateModifier(PercentAdd, 0.25f) })
            s.AddModifier(m);
        // The two PercentAdd amounts sum to 0.5, so 100 * 1.5 * 1.5 + 10 = 235. Multiplying by
        // 1.25 twice would give 244.375.
        Assert.Equal(235f, s.FinalValue);

        var d = new DoubleObservableState(50, "", false);
        d.AddModifier(new StateModifier(PercentAdd, 0.1f));
        d.AddModifier(new StateModifier(PercentAdd, 0.2f));
        // The percents are summed as floats and widened only for the product, so the expected
        // value repeats those steps; 50 * 1.3 in doubles would differ slightly.
        Assert.Equal(50 * (double)(1 + (0.1f + 0.2f)), d.FinalValue);
    }

    /// <summary>
    /// With order 5 the addition comes first, (10 + 5) * 2 = 30; with order 0 it comes last, 10 * 2
    /// + 5 = 25.
    /// </summary>
    [Theory]
    [InlineData(5, 30f)]
    [InlineData(0, 25f)]
    public void Order_decides_which_modifier_comes_first(int addOrder, float expected)
    {
        using var t = new TestRuntime();
        var s = new FloatObservableState(10, "", false);
        s.AddModifier(new StateModifier(Add, 5, addOrder));
        s.AddModifier(new StateModifier(PercentMul, 1f));
        Assert.Equal(expected, s.FinalValue);
    }

    [Fact]
    public void An_unknown_kind_does_nothing_and_a_twice_held_modifier_is_removed_once()
    {
        using var t = new TestRuntime();
        var s = new FloatObservableState(10, "", false);
        s.AddModifier(new StateModifier(PercentAdd, 1f));
        s.AddModifier(new StateModifier((StateModifier.Type)7, 100f, 3));
        Assert.Equal(20f, s.FinalValue);

        var add = new StateModifier(Add, 1);
        s.AddModifier(add);
        s.AddModifier(add);
        // One of the two entries stays, so the result is 10 * 2 + 1 = 21.
        s.RemoveModifier(add);
        Assert.Equal(21f, s.FinalValue);
    }

    [Fact]
    public void A_base_change_raises_the_base_event_then_the_final_one()
    {
        using var t = new TestRuntime();
        var s = new FloatObservableState(1, "", false);
        s.AddModifier(new StateModifier(Add, 1));
        var order = new List<string>();
        s.AddObserver(v => order.Add("base " + v));
        s.AddFinalValueObserver(v => order.Add("final " + v));
        s.Value = 2;
        // The second write of the same value must raise neither event.
        s.Value = 2;
        Assert.Equal(["base 2", "final 3"], order);
    }
}
