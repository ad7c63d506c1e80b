using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>Something a <see cref="TickGroup"/> runs once a frame.</summary>
public interface ITicking
{
    void Tick(Runtime runtime);
}

/// <summary>
/// Live components of one kind, run once a frame at their group's stage in the order they went live. Members leave
/// by leaving a hole that is swept after the pass, so a member may leave (or another join) during the pass.
/// </summary>
public abstract class TickGroup : IFrameSystem
{
    readonly List<ITicking?> items = new();
    int holes;

    public int count => items.Count - holes;

    public void Add(ITicking member) => items.Add(member);

    public void Remove(ITicking member)
    {
        int i = items.IndexOf(member);
        if (i < 0) return;
        items[i] = null;
        holes++;
    }

    public void Tick(Runtime runtime)
    {
        int n = items.Count;
        for (int i = 0; i < n; i++)
        {
            var member = items[i];
            if (member == null) continue;
            try { member.Tick(runtime); }
            catch (Exception e) when (!runtime.rethrowHookExceptions) { Log.Exception(e); }
        }
        if (holes == 0) return;
        items.RemoveAll(static m => m == null);
        holes = 0;
    }

    /// <summary>The runtime's group of type <typeparamref name="T"/>, made and put at <paramref name="stage"/> on first use.</summary>
    protected static T Of<T>(Runtime runtime, FrameStage stage) where T : TickGroup, new()
    {
        if (runtime.Services.Find<T>() is { } found) return found;
        var made = new T();
        runtime.Services.Set(made);
        runtime.AddSystem(stage, made);
        return made;
    }
}
