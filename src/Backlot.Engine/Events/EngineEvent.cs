namespace Backlot.Engine.Events;

/// <summary>
/// An event with authored and run-time listeners. Authored listeners run first, then run-time ones in order of
/// addition; adding one twice adds it twice; removing one removes every listener with the same target and method;
/// <see cref="RemoveAllListeners"/> removes the run-time ones only. A raise works on a snapshot, so changes made
/// while it runs take effect from the next raise, and raises may nest.
/// </summary>
public class EngineEvent
{
    readonly ListenerList<Action> authored = new();
    readonly ListenerList<Action> runtime = new();

    public int listenerCount => authored.count + runtime.count;

    public void AddAuthoredListener(Action listener) => authored.Add(listener);
    public void AddListener(Action listener) => runtime.Add(listener);
    public void RemoveListener(Action listener) { authored.Remove(listener); runtime.Remove(listener); }
    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke()
    {
        var a = authored.Snapshot();
        var r = runtime.Snapshot();
        for (int i = 0; i < a.Length; i++) a[i]();
        for (int i = 0; i < r.Length; i++) r[i]();
    }
}

/// <summary>The one-argument form of <see cref="EngineEvent"/>, with the same rules.</summary>
public class EngineEvent<T>
{
    readonly ListenerList<Action<T>> authored = new();
    readonly ListenerList<Action<T>> runtime = new();

    public int listenerCount => authored.count + runtime.count;

    public void AddAuthoredListener(Action<T> listener) => authored.Add(listener);
    public void AddListener(Action<T> listener) => runtime.Add(listener);
    public void RemoveListener(Action<T> listener) { authored.Remove(listener); runtime.Remove(listener); }
    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke(T value)
    {
        var a = authored.Snapshot();
        var r = runtime.Snapshot();
        for (int i = 0; i < a.Length; i++) a[i](value);
        for (int i = 0; i < r.Length; i++) r[i](value);
    }
}

/// <summary>Listeners kept in an array that is replaced, never changed, so a raise can hold it without copying.</summary>
sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    TDelegate[] items = [];

    public int count => items.Length;

    public TDelegate[] Snapshot() => items;

    public void Add(TDelegate d) => items = [.. items, d];

    public void Remove(TDelegate d)
    {
        if (items.Length == 0) return;
        var kept = Array.FindAll(items, x => !(ReferenceEquals(x.Target, d.Target) && x.Method == d.Method));
        if (kept.Length != items.Length) items = kept;
    }

    public void Clear() => items = [];
}
