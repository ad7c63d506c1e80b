using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Backlot.Engine.Tests.HouseRules;

/// <summary>
/// All state lives in a runtime: no Backlot assembly may keep a static field that can change, but the one
/// thread-static that says which runtime a thread is running.
/// </summary>
public class StaticStateTests
{
    static readonly string[] allowed = ["Backlot.Engine.Scenes.Runtime.current"];

    [Fact]
    public void No_product_assembly_has_a_static_field_that_can_change()
    {
        var assemblies = ProductAssemblies();
        Assert.Contains(assemblies, a => a.GetName().Name == "Backlot.Engine");

        var offenders = assemblies.SelectMany(Types).SelectMany(MutableStatics).Except(allowed).Order().ToList();

        Assert.True(offenders.Count == 0, "Keep this state in the runtime (Runtime.Services):\n" + string.Join('\n', offenders));
    }

    [Fact]
    public void The_one_allowed_static_is_thread_static()
    {
        var field = typeof(Engine.Scenes.Runtime).GetField("current", BindingFlags.NonPublic | BindingFlags.Static)!;
        Assert.NotNull(field.GetCustomAttribute<ThreadStaticAttribute>());
    }

    /// <summary>Every Backlot assembly beside the tests, loaded or not yet, but not the test assemblies themselves.</summary>
    static List<Assembly> ProductAssemblies()
    {
        foreach (var path in Directory.GetFiles(AppContext.BaseDirectory, "Backlot.*.dll"))
        {
            var name = AssemblyName.GetAssemblyName(path);
            if (AppDomain.CurrentDomain.GetAssemblies().All(a => a.GetName().Name != name.Name))
                AssemblyLoadContext.Default.LoadFromAssemblyName(name);
        }
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a.GetName().Name is { } n && n.StartsWith("Backlot.", StringComparison.Ordinal) && !n.EndsWith(".Tests", StringComparison.Ordinal))
            .ToList();
    }

    static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    static IEnumerable<string> MutableStatics(Type type)
    {
        if (type.Name.Contains('<') || type.IsDefined(typeof(CompilerGeneratedAttribute))) yield break;
        foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (field.IsLiteral || field.IsInitOnly) continue;
            // A static auto-property's backing field is the property's own state, so it counts; other generated fields do not.
            var name = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal) ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            if (name.Contains('<')) continue;
            yield return $"{type.FullName}.{name}";
        }
    }
}
