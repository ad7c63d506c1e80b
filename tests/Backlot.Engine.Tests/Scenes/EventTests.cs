/*
 * Pins down whom an engine event calls, in what order, and what a change to its listeners does to
 * a raise already under way. The listeners write into one shared list of calls, which is compared
 * in full, so a missing, extra or misplaced call fails. The last test measures allocation instead.
 */
using Backlot.Engine.Events;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>Authored listeners first, then the others in order, on a snapshot; raises may nest.</summary>
public class EventTests
{
    readonly List<string> calls = new();

    [Fact]
    public void Authored_listeners_run_first_then_the_others_in_the_order_added()
    {
        var e = new EngineEvent<int>();
        e.AddListener(v => calls.Add($"code {v}"));
        e.AddAuthoredListener(v => calls.Add($"authored {v}"));
        e.AddListener(v => calls.Add($"code again {v}"));
        e.AddAuthoredListener(v => calls.Add($"authored again {v}"));

        e.Invoke(3);

        Assert.Equal(["authored 3", "authored again 3", "code 3", "code again 3"], calls);
    }

    [Fact]
    public void A_raise_works_on_a_snapshot_so_changes_during_it_count_from_the_next_raise()
    {
        var e = new EngineEvent();
        Action late = () => calls.Add("late");
        Action second = () => calls.Add("second");
        e.AddListener(() =>
        {
            calls.Add("first");
            // The second listener is removed before its turn but still runs in this raise, while
            // the late one waits for the next.
            e.RemoveListener(second);
            e.AddListener(late);
        });
        e.AddListener(second);

        e.Invoke();
        calls.Add("|");
        e.Invoke();

        Assert.Equal(["first", "second", "|", "first", "late"], calls);
    }

    [Fact]
    public void Raises_may_nest_and_each_finishes_its_own_listeners()
    {
        var e = new EngineEvent<int>();
        e.AddListener(depth =>
        {
            calls.Add($"a{depth}");
            // The nested raise runs a1 and b1 to the end before the outer one goes on to b0; the
            // depth check stops it after one level.
            if (depth == 0) e.Invoke(1);
        });
        e.AddListener(depth => calls.Add($"b{depth}"));

        e.Invoke(0);

        Assert.Equal(["a0", "a1", "b1", "b0"], calls);
    }

    [Fact]
    public void Removing_all_listeners_keeps_the_authored_ones()
    {
        var e = new EngineEvent();
        e.AddAuthoredListener(() => calls.Add("authored"));
        e.AddListener(() => calls.Add("code"));

        e.RemoveAllListeners();
        e.Invoke();

        Assert.Equal(["authored"], calls);
    }

    [Fact]
    public void Leaving_and_following_again_allocates_nothing_once_the_list_has_grown()
    {
        var e = new EngineEvent<int>();
        int sum = 0;
        // The delegates are made once here, so the measured loop creates none of its own.
        Action<int> a = v => sum += v, b = v => sum -= v;
        e.AddListener(a);
        e.AddListener(b);
        e.RemoveListener(b);
        // Adding both listeners and raising once beforehand lets the list grow outside the
        // measurement.
        e.Invoke(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // This listener is already gone, so removing an absent one must not allocate either.
            e.RemoveListener(b);
            e.RemoveListener(a);
            e.AddListener(a);
            e.Invoke(1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One from the raise before the loop and 100 from inside it; the subtracting listener
        // never ran.
        Assert.Equal(101, sum);
    }
}
