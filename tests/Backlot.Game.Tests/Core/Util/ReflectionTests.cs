/*
 * Checks access to members by name: lookup on types, reading and writing on objects, cached
 * accessors, slash-separated target paths and type lookup. The private nested classes supply the
 * members, and their names are repeated as strings in the tests, so a rename must change both.
 * Tests that expect log lines need a runtime, which collects them.
 */
using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Tests.Core.Util;

public class ReflectionTests
{
    /// <summary>
    /// Holds one member for each case: a list, a static, a null field, a property without a setter,
    /// a writable property, and methods with and without a parameter.
    /// </summary>
    class Table
    {
        public List<int> ActorSlotExtra = [1, 2];
        public static string Version = "v1";
        public string? Unset = null;
        public int ReadOnly => 3;
        public float alpha { get; set; }
        public int Twice(int x) => 2 * x;
        public string Hello() => "hi";
    }

    /// <summary>
    /// Declares nothing itself, so a member found through it must come from the base type.
    /// </summary>
    sealed class Derived : Table { }

    sealed class Node { public Node? next; }

    [Fact]
    public void Members_are_found_by_name_on_the_type_and_its_bases()
    {
        Assert.NotNull(typeof(Derived).GetFieldEx("ActorSlotExtra"));
        Assert.NotNull(typeof(Derived).GetPropertyEx("alpha"));
        Assert.NotNull(typeof(Table).GetMethodEx("Twice", typeof(int)));
        Assert.NotNull(typeof(Table).GetMethodEx("Hello"));
        Assert.Null(typeof(Table).GetFieldEx("Missing"));
    }

    [Fact]
    public void Column_lists_are_read_and_written_by_name_with_errors_logged()
    {
        using var t = new TestRuntime();
        var table = new Table();
        Assert.Equal([1, 2], table.GetFieldValue<List<int>>("ActorSlotExtra"));
        Assert.Null(table.GetFieldValue<List<int>>("Missing"));
        Assert.Null(table.GetFieldValue<string>("Unset"));
        // Reading is quiet: a missing field and a field holding null both give null without a log
        // line. This must be checked before the failing writes below add theirs.
        Assert.Empty(t.log.lines);

        table.SetPropertyValue("ReadOnly", 9);
        Assert.True(t.Logged("Property 'ReadOnly' is not writable!"));
        table.SetFieldValue("Nope", 1);
        Assert.True(t.Logged("Cannot find field 'Nope' in 'Table' class"));
        Assert.Equal(14, table.Invoke<int>("Twice", 7));
        Assert.Equal("hi", table.Invoke<string>("Hello"));
        // Passing the Type itself as receiver reads a static field.
        Assert.Equal("v1", typeof(Table).GetFieldValue<string>("Version"));
        // A missing method is logged instead of throwing, so the call returns and the test goes
        // on.
        table.Invoke<int>("Nothing");
        Assert.True(t.Logged("Cannot find method 'Nothing' in 'Table' class"));
    }

    [Fact]
    public void Accessors_prefer_properties_and_tweenables_round_half_to_even()
    {
        var p = new Property<float>("alpha", typeof(Table));
        var table = new Table();
        p.Set(table, 0.5f);
        Assert.Equal((true, 0.5f), (p.Valid, table.alpha));
        // An accessor for an unknown name can be built and set without throwing, so Valid is the
        // way to tell that nothing was bound.
        var none = new Property<int>("nothing", typeof(Table));
        none.Set(table, 1);
        Assert.False(none.Valid);

        var i = new IntTweenable();
        // The second argument of Lerp is a difference, not an end value: 10 + -10 * 0.26 = 7.4
        // gives 7, and 3 + 4 * 1 = 7. Halves go to even, so 2.5 gives 2 and 3.5 gives 4. Diff(7,
        // 3) is 3 - 7 = -4, the form Lerp takes.
        Assert.Equal((2, 4, 7, 7, -4), (i.Lerp(0, 5, 0.5f), i.Lerp(0, 7, 0.5f), i.Lerp(10, -10, 0.26f), i.Lerp(3, 4, 1), i.Diff(7, 3)));
    }

    [Fact]
    public void A_target_path_walks_members_and_falls_back_to_the_root()
    {
        var last = new Node();
        var root = new Node { next = new Node { next = last } };
        Assert.Same(root, new TargetObject { root = root, path = "root" }.target);
        Assert.Same(last, new TargetObject { root = root, path = "root/next/next" }.target);
        var alone = new Node();
        // The first step already meets null, so the walk gives the root instead of null.
        Assert.Same(alone, new TargetObject { root = alone, path = "root/next/next" }.target);
        // The full name is enough for a type of the core library and for one of the game, and an
        // unknown name gives null.
        Assert.Equal(typeof(string), VxUtil.GetType("System.String"));
        Assert.Equal(typeof(Backlot.Game.Core.Util.VxMath), VxUtil.GetType("Backlot.Game.Core.Util.VxMath"));
        Assert.Null(VxUtil.GetType("No.Such.Type"));
    }
}
