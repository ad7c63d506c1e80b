/*
 * Checks the smoothed number components by setting a target and stepping frames at 60 per second.
 * Make builds a component of the wanted type with both of its events recorded, and FramesToArrive
 * steps until the value equals the target. Make hands over a live runtime, so the caller must
 * dispose it, which the tests do with using (t).
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Smoothing;

namespace Backlot.Game.Tests.Core.Smoothing;

public class LerpTests
{
    static (TestRuntime t, T lerp, List<string> events) Make<T, V>() where T : LerpScalar<V>, new()
    {
        var t = new TestRuntime();
        var lerp = new SceneObject("Number").AddComponent<T>();
        var events = new List<string>();
        lerp.onValueChanging.AddListener(v => events.Add("changing " + v));
        lerp.onValueChanged.AddListener(v => events.Add("changed " + v));
        return (t, lerp, events);
    }

    /// <summary>
    /// Compares for exact equality, so it relies on the final snap and not on mere closeness. It
    /// returns -1 when max frames pass without arrival, which falls outside the ranges the callers
    /// assert.
    /// </summary>
    static int FramesToArrive<V>(TestRuntime t, LerpScalar<V> lerp, int max = 2000)
    {
        for (int i = 1; i <= max; i++)
        {
            t.runtime.Frame(1 / 60.0);
            if (EqualityComparer<V>.Default.Equals(lerp.value, lerp.targetValue)) return i;
        }
        return -1;
    }

    [Fact]
    public void A_float_moves_a_sixth_of_the_way_each_frame_and_snaps_within_one_percent()
    {
        var (t, lerp, _) = Make<LerpFloat, float>();
        using (t)
        {
            lerp.targetValue = 100;
            t.runtime.Frame(1 / 60.0);
            Assert.Equal(100f / 6f, lerp.value, 3);
            // Five sixths of the distance remain after each frame, and (5/6)^n first drops below
            // 0.01 at n = 26. One frame is already spent, so about 25 more are expected.
            Assert.InRange(FramesToArrive(t, lerp), 20, 40);
        }
    }

    [Fact]
    public void SetValue_jumps_with_both_events_once()
    {
        var (t, lerp, events) = Make<LerpDouble, double>();
        using (t)
        {
            lerp.SetValue(42);
            Assert.Equal((42.0, 42.0), (lerp.value, lerp.targetValue));
            Assert.Equal(["changing 42", "changed 42"], events);
        }
    }

    /// <summary>
    /// The last two rows span 4,294,967,295, more than an int can hold, so a difference taken in
    /// int would wrap. 20,000,000 lies beyond 2^24, where float no longer represents every integer.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(0, 20_000_000)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void An_int_arrives_at_any_target(int from, int to)
    {
        var (t, lerp, events) = Make<LerpInt, int>();
        using (t)
        {
            lerp.SetValue(from);
            lerp.targetValue = to;
            Assert.InRange(FramesToArrive(t, lerp), 1, 60);
            Assert.Contains("changed " + to, events);
        }
    }

    [Fact]
    public void An_int_target_change_continues_from_the_unrounded_shadow()
    {
        var (t, lerp, _) = Make<LerpInt, int>();
        using (t)
        {
            lerp.targetValue = 1000;
            FramesToArrive(t, lerp);
            Assert.Equal(1000, lerp.value);
            lerp.targetValue = 2000;
            t.runtime.Frame(1 / 60.0);
            // A sixth of the way from 1000 to 2000 is about 1167. A shadow that stopped slightly
            // short of 1000 lands a little lower, for instance 990 + 1010 / 6 = 1158, so the range
            // leaves room below.
            Assert.InRange(lerp.value, 1100, 1170);
        }
    }
}
