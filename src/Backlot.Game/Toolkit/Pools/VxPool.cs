using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>
/// A pool of scene objects kept as children of <see cref="root"/>: a member is free exactly when its object is
/// inactive. Create takes the first free member or copies the template (the root's first child when none is set);
/// the concrete pool class P is the scene's one instance.
/// </summary>
public abstract class VxPool<T, P> : Singleton<P> where T : Component, new() where P : VxPool<T, P>
{
    public SceneObject? templateObject;
    public SceneObject? rootTransform;
    public int maxSize;

    public SceneObject root => rootTransform is { destroyed: false } r ? r : owner;

    public virtual T? Create()
    {
        if (!owner.activeSelf) return null;
        var r = root;
        if (templateObject == null && r.childCount > 0) templateObject = r.GetChild(0);
        var member = r.FindFirstInactiveChild();
        if (member == null && templateObject != null && (maxSize <= 0 || r.childCount < maxSize))
        {
            member = PoolPlacement.Copy(templateObject, r);
            if (member == null) Log.Warning(templateObject.name + " has no template to copy in " + owner.name);
        }
        if (member == null) return null;
        member.SetActive(true);
        return member.GetComponent<T>() ?? member.AddComponent<T>();
    }

    /// <summary>
    /// Makes members now until the pool holds <paramref name="count"/>, all free: a pool whose use peaks now and then
    /// takes them instead of making its own in the middle of play.
    /// </summary>
    public void Warm(int count)
    {
        var r = root;
        if (templateObject == null && r.childCount > 0) templateObject = r.GetChild(0);
        if (templateObject == null) return;
        while (r.childCount < count && (maxSize <= 0 || r.childCount < maxSize))
        {
            if (PoolPlacement.Copy(templateObject, r) is not { } member) return;
            member.SetActive(false);
        }
    }

    /// <summary>Deactivates the member and puts it back under the root where it stands in the world.</summary>
    public virtual void Recycle(T comp)
    {
        comp.owner.SetActive(false);
        PoolPlacement.ParentKeepingWorld(comp.owner, root);
    }

    public virtual void RecycleAll()
    {
        var r = root;
        for (int i = r.childCount - 1; i >= 0; i--)
        {
            var child = r.GetChild(i);
            if (child.activeSelf && !child.destroyed && child.GetComponent<T>() is { } t) Recycle(t);
        }
    }
}

/// <summary>A member that can send itself back: its pending timed recycles are dropped and it goes inactive.</summary>
public class VxRecyclable : Component
{
    // One kept timer: a member shown and recycled again and again schedules its recycling without allocating.
    Engine.Timing.TimerHandle? pending;
    Action? recycle;

    /// <summary>Recycles after <paramref name="seconds"/> of game time, unless recycled first; the earliest of several asked for wins.</summary>
    public void RecycleAfter(float seconds)
    {
        if (pending is { cancelled: false, done: false } waiting && waiting.secondsLeft <= seconds) return;
        pending = pending == null ? runtime.Timers.After(seconds, recycle ??= Recycle, owner) : runtime.Timers.Again(pending, seconds);
    }

    public virtual void Recycle()
    {
        Timing.Invokes.CancelInvoke(this);
        pending?.Cancel();
        owner.SetActive(false);
    }
}
