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
        var a = authored.Hold(out int na);
        var r = runtime.Hold(out int nr);
        try
        {
            for (int i = 0; i < na; i++) a[i]();
            for (int i = 0; i < nr; i++) r[i]();
        }
        finally
        {
            authored.Release();
            runtime.Release();
        }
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
        var a = authored.Hold(out int na);
        var r = runtime.Hold(out int nr);
        try
        {
            for (int i = 0; i < na; i++) a[i](value);
            for (int i = 0; i < nr; i++) r[i](value);
        }
        finally
        {
            authored.Release();
            runtime.Release();
        }
    }
}

/// <summary>
/// Listeners in an array changed in place, so adding and removing allocate nothing once it has grown. A raise holds
/// the array; a change while one is held goes to a fresh copy, which the raise does not see.
/// </summary>
sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    TDelegate[] items = [];
    int n, holds;
    bool held;

    public int count => n;

    public TDelegate[] Hold(out int length)
    {
        holds++;
        held = true;
        length = n;
        return items;
    }

    public void Release()
    {
        if (--holds == 0) held = false;
    }

    public void Add(TDelegate d)
    {
        if (held || n == items.Length) Own(Math.Max(n + 1, n == items.Length ? Math.Max(4, n * 2) : items.Length));
        items[n++] = d;
    }

    /// <summary>Removes every listener equal to <paramref name="d"/>: the same target and method.</summary>
    public void Remove(TDelegate d)
    {
        int first = Array.IndexOf(items, d, 0, n);
        if (first < 0) return;
        if (held) Own(items.Length);
        int kept = first;
        for (int i = first + 1; i < n; i++)
            if (!items[i].Equals(d)) items[kept++] = items[i];
        Array.Clear(items, kept, n - kept);
        n = kept;
    }

    public void Clear()
    {
        if (held) items = [];
        else Array.Clear(items, 0, n);
        held = false;
        n = 0;
    }

    void Own(int capacity)
    {
        var copy = new TDelegate[capacity];
        Array.Copy(items, copy, n);
        items = copy;
        held = false;
    }
}
