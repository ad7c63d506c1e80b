using System.Reflection;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>
/// Calls a method by name on every live component of an object that has it, with one argument when the method takes
/// one: how the table-driven tweens reach their handlers.
/// </summary>
public static class Messages
{
    sealed class Cache
    {
        public readonly Dictionary<(Type, string), MethodInfo?[]> methods = new();
    }

    public static void Send(SceneObject target, string method, object? arg)
    {
        if (target.destroyed) return;
        var cache = target.runtime.Services.Get<Cache>();
        var list = target.allComponents;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.isActiveAndEnabled) continue;
            var key = (c.GetType(), method);
            if (!cache.methods.TryGetValue(key, out var found)) cache.methods[key] = found = Find(c.GetType(), method);
            foreach (var m in found)
            {
                if (m == null) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) m.Invoke(c, null);
                else if (ps.Length == 1 && (arg == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg))) m.Invoke(c, [arg]);
                else continue;
                break;
            }
        }
    }

    static MethodInfo?[] Find(Type type, string name)
    {
        var all = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return Array.FindAll(all, m => m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition);
    }
}
