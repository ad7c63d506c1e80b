namespace Backlot.Engine.Scenes;

/// <summary>A runtime's bag of per-type state: static facades keep their state here, never in a static field.</summary>
public sealed class Services
{
    readonly Dictionary<Type, object> items = new();

    public T Get<T>() where T : class, new()
    {
        if (items.TryGetValue(typeof(T), out var o)) return (T)o;
        var made = new T();
        items[typeof(T)] = made;
        return made;
    }

    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (items.TryGetValue(typeof(T), out var o)) return (T)o;
        var made = make();
        items[typeof(T)] = made;
        return made;
    }

    public T? Find<T>() where T : class => items.TryGetValue(typeof(T), out var o) ? (T)o : null;

    public void Set<T>(T value) where T : class => items[typeof(T)] = value;

    public void Remove<T>() => items.Remove(typeof(T));
}
