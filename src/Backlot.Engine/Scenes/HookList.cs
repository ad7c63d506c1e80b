namespace Backlot.Engine.Scenes;

enum Hook { Frame, AfterFrame, PhysicsStep }

/// <summary>
/// The live components that take one per-frame hook, managers first, each group in creation order. Entries that
/// stop being live are skipped and swept after the pass; entries added during a pass join after it.
/// </summary>
sealed class HookList(Hook hook, Lifecycle lifecycle)
{
    const byte Absent = 0, Present = 1, Dead = 2;

    readonly List<Component> items = new();
    readonly List<Component> joining = new();

    // Holds the place of an entry taken out during a pass, until the sweep drops it.
    readonly Component gap = new Gap();
    bool iterating;
    int dead;

    public int count => items.Count - dead;

    ref byte State(Component c)
    {
        switch (hook)
        {
            case Hook.Frame: return ref c.slots.frame;
            case Hook.AfterFrame: return ref c.slots.afterFrame;
            default: return ref c.slots.physics;
        }
    }

    public void Add(Component c)
    {
        ref byte s = ref State(c);
        if (s == Present) return;
        if (s == Dead) { s = Present; dead--; return; }
        s = Present;
        if (iterating) joining.Add(c);
        else Insert(c);
    }

    public void Remove(Component c)
    {
        ref byte s = ref State(c);
        if (s != Present) return;
        s = Dead;
        dead++;
    }

    /// <summary>
    /// Drops a component that is not live from the list for good, so that its next <see cref="Add"/> places it anew by
    /// its sequence rather than reviving its old entry.
    /// </summary>
    public void Forget(Component c)
    {
        ref byte s = ref State(c);
        if (s != Dead) return;
        s = Absent;
        int j = joining.IndexOf(c);
        if (j >= 0)
        {
            joining.RemoveAt(j);
            dead--;
            return;
        }
        int i = items.IndexOf(c);
        if (iterating) items[i] = gap;
        else
        {
            items.RemoveAt(i);
            dead--;
        }
    }

    public void Run()
    {
        Join();
        iterating = true;
        try
        {
            for (int i = 0; i < items.Count; i++)
            {
                var c = items[i];
                if (State(c) != Present || !c.firstFrameDone) continue;
                lifecycle.Call(c, hook);
            }
        }
        finally
        {
            iterating = false;
        }
        Sweep();
    }

    void Join()
    {
        for (int i = 0; i < joining.Count; i++)
        {
            var c = joining[i];
            ref byte s = ref State(c);
            if (s == Dead) { s = Absent; dead--; }
            else Insert(c);
        }
        joining.Clear();
    }

    void Sweep()
    {
        if (dead == 0) return;
        int w = 0;
        for (int r = 0; r < items.Count; r++)
        {
            var c = items[r];
            ref byte s = ref State(c);
            if (c == gap) continue;
            if (s == Dead) { s = Absent; continue; }
            items[w++] = c;
        }
        items.RemoveRange(w, items.Count - w);
        dead = 0;
    }

    void Insert(Component c)
    {
        int lo = 0, hi = items.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Before(items[mid], c)) lo = mid + 1;
            else hi = mid;
        }
        items.Insert(lo, c);
    }

    sealed class Gap : Component;

    static bool Before(Component a, Component b) =>
        a.IsManager != b.IsManager ? a.IsManager : a.sequence < b.sequence;
}
