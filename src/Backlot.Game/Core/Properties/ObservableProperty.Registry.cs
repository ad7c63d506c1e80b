/*
 * Lets code reach observable properties by name, with one dictionary per value type T. A property
 * built as global registers itself from its constructor; the static calls then find it through
 * GetGlobal and act on that instance. The key is T and not the class, so a FloatObservableState
 * and a FloatObservableProperty compete for the same names, while an int property may reuse the
 * name of a float one.
 */
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Core.Properties;

/// <summary>The registry of one value type; it lives in the runtime's services from its first registration.</summary>
public sealed class GlobalProperties<T>
{
    internal readonly Dictionary<string, ObservableProperty<T>> byName = new(StringComparer.Ordinal);
}

public partial class ObservableProperty<T>
{
    static GlobalProperties<T>? globalProperties => CoreServices.runtime.Services.Find<GlobalProperties<T>>();

    public static bool IsRegistered(string? name) =>
        !string.IsNullOrEmpty(name) && globalProperties is { } r && r.byName.ContainsKey(name);

    /// <summary>A name already taken keeps its first property: warning, false.</summary>
    public static bool Register(string name, ObservableProperty<T> property)
    {
        if (IsRegistered(name))
        {
            Log.Warning("Duplicated global observable property: " + name);
            return false;
        }
        // An empty name passes the check above, since IsRegistered is false for it, and is refused
        // here without a warning.
        if (string.IsNullOrEmpty(name)) return false;
        CoreServices.runtime.Services.Get<GlobalProperties<T>>().byName[name] = property;
        return true;
    }

    public static bool Unregister(string? name) => name != null && globalProperties is { } r && r.byName.Remove(name);

    /// <summary>
    /// Only the lookup by name ends: the properties keep their values and observers for whoever
    /// holds them.
    /// </summary>
    public static void UnregisterAll() => globalProperties?.byName.Clear();

    public static ObservableProperty<T>? GetGlobal(string? name) => IsRegistered(name) ? globalProperties!.byName[name!] : null;

    /// <summary>
    /// An unknown name gives the same answer as a registered property that holds 0 or null;
    /// IsRegistered tells them apart.
    /// </summary>
    public static T GetValue(string? name) => GetGlobal(name) is { } p ? p.Value : default!;

    /// <summary>True for a registered name even when the value was equal and nothing happened.</summary>
    public static bool SetValue(string? name, T value)
    {
        if (GetGlobal(name) is not { } p) return false;
        p.Value = value;
        return true;
    }

    public static bool AddObserver(string? name, Action<T> listener) => Apply(name, p => p.AddObserver(listener));
    public static bool RemoveObserver(string? name, Action<T> listener) => Apply(name, p => p.RemoveObserver(listener));
    public static bool RemoveAllObservers(string? name) => Apply(name, p => p.RemoveAllObservers());

    static bool Apply(string? name, Action<ObservableProperty<T>> act)
    {
        if (GetGlobal(name) is not { } p) return false;
        act(p);
        return true;
    }
}
