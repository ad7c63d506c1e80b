/*
 * Covers how observable properties compare, notify and register. A test opens a TestRuntime first,
 * since the global registries belong to the current runtime, then builds properties, attaches
 * listeners and writes Value. A write that counts as equal is silent; otherwise the value is
 * stored before the listeners run. The registries are kept per value type, so one name can serve
 * an int and a double at once.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Tests.Core.Properties;

public class ObservablePropertyTests
{
    /// <summary>
    /// The list goes on filling after it is returned, so call this before the writes under test.
    /// </summary>
    static List<T> Record<T>(ObservableProperty<T> p)
    {
        var seen = new List<T>();
        p.AddObserver(seen.Add);
        return seen;
    }

    [Fact]
    public void Equal_writes_raise_nothing_and_changes_raise_once_after_the_store()
    {
        using var t = new TestRuntime();
        var f = new FloatObservableProperty(float.NaN, "", false);
        var fs = Record(f);
        f.Value = float.NaN;
        var z = new DoubleObservableProperty(0.0, "", false);
        var zs = Record(z);
        z.Value = -0.0;
        // The two dates have the same ticks and differ only in Kind, which does not count as a
        // change.
        var d = new DateTimeObservableProperty(new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc), "", false);
        var ds = Record(d);
        d.Value = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Local);
        var v = new Vector2ObservableProperty(new Vector2(0, float.NaN), "", false);
        var vs = Record(v);
        v.Value = new Vector2(-0f, float.NaN);
        // The records are projected to floats only so that a single assertion can cover the four
        // lists.
        Assert.Empty(fs.Concat(zs.Select(x => (float)x)).Concat(ds.Select(_ => 0f)).Concat(vs.Select(x => x.X)));

        var s = new StringObservableProperty("a", "", false);
        string? seenInside = null;
        s.AddObserver(_ => seenInside = s.Value);
        // This builds a separate string object with the same text, so a comparison by reference
        // would wrongly raise the event.
        s.Value = new string('a', 1);
        Assert.Null(seenInside);
        s.Value = "b";
        Assert.Equal("b", seenInside);
    }

    /// <summary>
    /// Unlike the float and vector above, a box holding NaN is unequal even to itself, so writing
    /// the same box again raises the event.
    /// </summary>
    [Fact]
    public void A_box_with_a_NaN_centre_differs_from_itself()
    {
        using var t = new TestRuntime();
        var box = Bounds.FromSize(new Vector3(float.NaN, 0, 0), Vector3.One);
        var b = new BoundsObservableProperty(box, "", false);
        var seen = Record(b);
        b.Value = box;
        Assert.Single(seen);
    }

    [Fact]
    public void A_listener_that_writes_again_runs_the_inner_change_at_once()
    {
        using var t = new TestRuntime();
        var p = new IntObservableProperty(0, "", false);
        var order = new List<string>();
        // Writing 1 calls this listener, which writes 2 before the second listener has heard of 1.
        // The inner change runs through both listeners and only then does the outer one go on, so
        // the second listener hears the stale 1 last while Value is 2.
        p.AddObserver(v => { order.Add("first " + v); if (v == 1) p.Value = 2; });
        p.AddObserver(v => order.Add("second " + v));
        p.Value = 1;
        Assert.Equal(["first 1", "first 2", "second 2", "second 1"], order);
        Assert.Equal(2, p.Value);
    }

    [Fact]
    public void Authored_listeners_run_first_and_survive_RemoveAllObservers()
    {
        using var t = new TestRuntime();
        var p = new ColorObservableProperty(Color.black, "", false);
        var order = new List<string>();
        p.AddObserver(_ => order.Add("runtime"));
        // Added after the runtime listener yet expected to run before it, so the two kinds are
        // ordered by kind and not by time of adding.
        p.AddAuthoredObserver(_ => order.Add("authored"));
        p.Value = Color.white;
        p.RemoveAllObservers();
        p.Value = Color.grey;
        Assert.Equal(["authored", "runtime", "authored"], order);
    }

    [Fact]
    public void The_first_global_of_a_name_wins_and_registries_are_per_value_type()
    {
        using var t = new TestRuntime();
        var first = new IntObservableProperty(1, "Coins", true);
        // The duplicate is logged and left out of the registry, but it still works as a property
        // of its own, as the write of 5 shows.
        var second = new IntObservableProperty(2, "Coins", true);
        var asDouble = new DoubleObservableProperty(3, "Coins", true);
        Assert.True(t.Logged("Duplicated global observable property: Coins"));
        Assert.Single(t.log.lines);
        Assert.Same(first, ObservableProperty<int>.GetGlobal("Coins"));
        Assert.Same(asDouble, ObservableProperty<double>.GetGlobal("Coins"));
        second.Value = 5;
        Assert.Equal(5, second.Value);

        Assert.False(ObservableProperty<int>.IsRegistered(""));
        Assert.Equal(0, ObservableProperty<int>.GetValue("Missing"));
        Assert.Null(ObservableProperty<int>.GetGlobal("Missing"));
        // The result tells whether a property of that name was found to write to.
        Assert.True(ObservableProperty<int>.SetValue("Coins", 1));
        Assert.False(ObservableProperty<int>.SetValue("Missing", 1));

        var unnamed = new IntObservableProperty(4, "", false);
        // The registry goes by the name given here, not by the property's own name, which is
        // empty.
        Assert.True(ObservableProperty<int>.Register("Gems", unnamed));
        Assert.Same(unnamed, ObservableProperty<int>.GetGlobal("Gems"));
    }

    [Fact]
    public void Registries_belong_to_their_runtime()
    {
        using (var a = new TestRuntime())
        {
            _ = new IntObservableProperty(1, "Coins", true);
            // The newer runtime becomes the current one while the first is still open, and its
            // registry starts without "Coins".
            using var b = new TestRuntime();
            Assert.False(ObservableProperty<int>.IsRegistered("Coins"));
        }
    }

    [Fact]
    public void Equality_compares_values_not_names()
    {
        using var t = new TestRuntime();
        Assert.True(new IntObservableProperty(3, "a", false).Equals(new IntObservableProperty(3, "b", false)));
        // The value and the name match, but an int property never equals a long one.
        Assert.False(new IntObservableProperty(3, "a", false).Equals(new LongObservableProperty(3, "a", false)));
        // A null text and an empty one are different values, also through the comparison operator
        // with a plain string.
        var text = new StringObservableProperty(null, "", false);
        string? none = null;
        Assert.True(text == none);
        text.Value = "";
        Assert.False(text == none);
        Assert.True(text == "");
        int asInt = new IntObservableProperty(7, "", false);
        Assert.Equal(7, asInt);
    }

    sealed class Loaded : IntObservableProperty
    {
        public string? nameSeen;
        public Loaded(string name) : base(1, name, true) { }
        /// <summary>
        /// Runs during construction, when Name must already be set; the returned value, 1 * 10,
        /// becomes the starting value.
        /// </summary>
        protected override int GetInitValue(int initialValue) { nameSeen = Name; return initialValue * 10; }
    }

    [Fact]
    public void GetInitValue_sees_the_name_and_sets_the_start_without_an_event()
    {
        using var t = new TestRuntime();
        var p = new Loaded("Stars");
        Assert.Equal(("Stars", 10), (p.nameSeen, p.Value));
        Assert.Same(p, ObservableProperty<int>.GetGlobal("Stars"));
    }
}
