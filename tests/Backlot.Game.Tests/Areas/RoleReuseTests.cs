using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Backlot.Content.Lot.Choreography;
using Backlot.Engine.Motion;
using Backlot.Engine.Testing;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

public class RoleReuseTests
{
    static readonly FieldInfo[] Fields = typeof(Role).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);

    /// <summary>
    /// A rest-room role handed to the next staff member carries nothing of the last one: every field of a role set to
    /// something else, then reset, reads as in a new role of the same recipe; its agent has no path left.
    /// </summary>
    [Fact]
    public void A_role_reset_for_reuse_reads_as_a_new_one_of_its_recipe()
    {
        using var host = new HeadlessHost();
        var fresh = AreaCast.Role(null, "Fresh", 0, Vector3.Zero);
        var used = AreaCast.Role(null, "Used", 0, Vector3.Zero);
        foreach (var f in Fields)
            if (!IsRecipePart(f)) f.SetValue(used, Other(f, f.GetValue(used)));
        used.agent!.SetDestination(new Vector3(5, 0, 5));
        used.agent.isStopped = true;
        used.agent.walkways = new Walkways();
        used.agent.enabled = false;

        used.ResetForReuse();

        foreach (var f in Fields)
        {
            if (IsRecipePart(f)) continue;
            object? a = f.GetValue(fresh), b = f.GetValue(used);
            if (a is IList list) Assert.True(list.Count == ((IList)b!).Count, f.Name);
            else Assert.True(Equals(a, b), $"{f.Name}: {b} after reuse, {a} in a new role");
        }
        Assert.Same(used.owner, used.agent.owner);
        Assert.False(used.agent.hasDestination);
        Assert.False(used.agent.isStopped);
        Assert.Null(used.agent.walkways);
        Assert.True(used.agent.enabled);
    }

    // The agent and the bubble anchor are the recipe's own objects, not state.
    static bool IsRecipePart(FieldInfo f) => f.Name is "agent" or "<emoPos>k__BackingField";

    static object? Other(FieldInfo f, object? now) => now switch
    {
        bool b => !b,
        int i => i + 7,
        long l => l + 7,
        float x => x + 7,
        double d => d + 7,
        Vector3 v => v + Vector3.One,
        IList list => Grown(list),
        null when !f.FieldType.IsValueType => RuntimeHelpers.GetUninitializedObject(f.FieldType),
        _ => throw new InvalidOperationException($"No other value for {f.Name} of {f.FieldType.Name}: the test needs one"),
    };

    static IList Grown(IList list)
    {
        var item = list.GetType().GetGenericArguments()[0];
        list.Add(item.IsValueType ? Activator.CreateInstance(item) : item == typeof(string) ? "x" : RuntimeHelpers.GetUninitializedObject(item));
        return list;
    }
}
