using System.Reflection;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;

namespace Backlot.Game.Toolkit.Timing;

/// <summary>
/// Calls of a component's method by name after a delay of game time, and the cancelling of all of a component's
/// pending calls: how a spawner asks a spawned object to recycle itself later.
/// </summary>
public static class Invokes
{
    sealed class Pending
    {
        public readonly Dictionary<Component, List<TimerHandle>> byComponent = new();
    }

    public static void Invoke(Component target, string method, float seconds)
    {
        var pending = target.runtime.Services.Get<Pending>();
        if (!pending.byComponent.TryGetValue(target, out var list)) pending.byComponent[target] = list = new List<TimerHandle>();
        list.RemoveAll(static h => h.done || h.cancelled);
        list.Add(target.runtime.Timers.After(seconds, () => Call(target, method), target.owner));
    }

    public static void CancelInvoke(Component target)
    {
        if (!target.runtime.Services.Get<Pending>().byComponent.Remove(target, out var list)) return;
        foreach (var h in list) h.Cancel();
    }

    public static bool IsInvoking(Component target) =>
        target.runtime.Services.Get<Pending>().byComponent.TryGetValue(target, out var list) && list.Exists(static h => !h.done && !h.cancelled);

    static void Call(Component target, string method)
    {
        if (target.destroyed) return;
        var m = target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (m == null)
        {
            Log.Warning("Trying to invoke method " + target.GetType().Name + "." + method + " couldn't be called.");
            return;
        }
        m.Invoke(target, null);
    }
}
