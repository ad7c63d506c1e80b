using System.Reflection;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Events;

namespace Backlot.Engine.Scenes;

/// <summary>
/// Runs the life cycle of every component of one runtime: creation, enabling and disabling, the first-frame hook,
/// the per-frame hook lists and deferred destruction.
/// </summary>
public sealed class Lifecycle
{
    readonly Runtime runtime;
    readonly Dictionary<Type, HookMask> masks = new();
    readonly HookList frame, afterFrame, physics;
    List<Component> firstFrameQueue = new();
    List<Component> firstFrameNext = new();
    List<Component> buildBatch = new();
    readonly List<SceneObject> destroyQueue = new();
    readonly Stack<List<Component>> scratch = new();
    int buildDepth;

    internal Lifecycle(Runtime runtime)
    {
        this.runtime = runtime;
        frame = new HookList(Hook.Frame, this);
        afterFrame = new HookList(Hook.AfterFrame, this);
        physics = new HookList(Hook.PhysicsStep, this);
    }

    /// <summary>Raised when an object is destroyed (at the call, not at the frame's end), so systems can drop what it owns.</summary>
    public EngineEvent<SceneObject> objectDestroyed { get; } = new();

    public int frameHookCount => frame.count;
    public bool building => buildDepth > 0;

    /// <summary>Opens a build: components added until the matching end get their hooks only when the whole tree stands.</summary>
    public BuildScope Build()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    internal void EndBuild()
    {
        if (--buildDepth > 0) return;
        var batch = buildBatch;
        buildBatch = Rent();
        for (int i = 0; i < batch.Count; i++) Create(batch[i]);
        for (int i = 0; i < batch.Count; i++) Refresh(batch[i]);
        Return(batch);
    }

    internal void Added(Component c)
    {
        if (buildDepth > 0) { buildBatch.Add(c); c.inBuild = true; return; }
        Create(c);
        Refresh(c);
    }

    void Create(Component c)
    {
        c.inBuild = false;
        if (c.created || c.removed || !c.owner.activeInHierarchy) return;
        c.created = true;
        Safe(c, static x => x.OnCreate());
    }

    bool ShouldBeLive(Component c) => c.created && c.enabled && !c.removed && c.owner.activeInHierarchy;

    internal void Refresh(Component c)
    {
        if (c.inBuild) return;
        if (!c.created) Create(c);
        bool live = ShouldBeLive(c);
        if (live == c.live) return;
        c.live = live;
        var mask = MaskOf(c.GetType());
        if (live)
        {
            if ((mask & HookMask.Frame) != 0) frame.Add(c);
            if ((mask & HookMask.AfterFrame) != 0) afterFrame.Add(c);
            if ((mask & HookMask.Physics) != 0) physics.Add(c);
            if (!c.firstFrameDone && !c.firstFramePending)
            {
                c.firstFramePending = true;
                firstFrameQueue.Add(c);
            }
            Safe(c, static x => x.OnShown());
        }
        else
        {
            frame.Remove(c);
            afterFrame.Remove(c);
            physics.Remove(c);
            runtime.Routines.StopOwnedBy(c);
            Safe(c, static x => x.OnHidden());
        }
    }

    /// <summary>
    /// Makes the components of a tree that is not active count as new, so that a pooled object handed out again runs
    /// where a new one would: each gets its creation hook again when the tree is next active, then its first-frame
    /// hook, and takes its place in creation order (hook lists, broadcasts) after every component made so far.
    /// </summary>
    public void Renew(SceneObject root)
    {
        if (root.activeInHierarchy) throw new InvalidOperationException("Only a tree that is not active can be renewed: " + root.name);
        var list = Rent();
        Collect(root, list);
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.removed) continue;
            frame.Forget(c);
            afterFrame.Forget(c);
            physics.Forget(c);
            c.created = false;
            c.firstFrameDone = false;
            c.sequence = runtime.NextSequence();
        }
        Return(list);
    }

    internal void RefreshTree(SceneObject root)
    {
        var list = Rent();
        Collect(root, list);
        for (int i = 0; i < list.Count; i++) if (!list[i].inBuild) Create(list[i]);
        for (int i = 0; i < list.Count; i++) Refresh(list[i]);
        Return(list);
    }

    static void Collect(SceneObject o, List<Component> into)
    {
        var cs = o.allComponents;
        for (int i = 0; i < cs.Count; i++) into.Add(cs[i]);
        var ch = o.childList;
        for (int i = 0; i < ch.Count; i++) Collect(ch[i], into);
    }

    internal void Destroy(SceneObject o)
    {
        if (o.destroyed) return;
        MarkDestroyed(o);
        o.Touch();
        destroyQueue.Add(o);
        objectDestroyed.Invoke(o);
    }

    void MarkDestroyed(SceneObject o)
    {
        o.destroyed = true;
        o.Touch(upwards: false);
        var cs = o.allComponents;
        for (int i = 0; i < cs.Count; i++) Silence(cs[i]);
        var ch = o.childList;
        for (int i = 0; i < ch.Count; i++) MarkDestroyed(ch[i]);
    }

    /// <summary>No hook reaches a destroyed component but its last disable and removal at the frame's end.</summary>
    void Silence(Component c)
    {
        frame.Remove(c);
        afterFrame.Remove(c);
        physics.Remove(c);
        runtime.Routines.StopOwnedBy(c);
    }

    internal void RemoveComponent(Component c)
    {
        if (c.removed) return;
        bool wasLive = c.live;
        c.removed = true;
        c.owner.Touch();
        c.live = false;
        Silence(c);
        if (wasLive) Safe(c, static x => x.OnHidden());
        if (c.created) Safe(c, static x => x.OnRemoved());
    }

    internal void RunFirstFrames()
    {
        (firstFrameQueue, firstFrameNext) = (firstFrameNext, firstFrameQueue);
        var due = firstFrameNext;
        for (int i = 0; i < due.Count; i++)
        {
            var c = due[i];
            c.firstFramePending = false;
            if (!c.isActiveAndEnabled || c.firstFrameDone) continue;
            c.firstFrameDone = true;
            Safe(c, static x => x.OnFirstFrame());
        }
        due.Clear();
    }

    internal void RunFrame() => frame.Run();
    internal void RunAfterFrame() => afterFrame.Run();
    internal void RunPhysics() => physics.Run();

    internal void Call(Component c, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: c.OnFrame(); break;
                case Hook.AfterFrame: c.OnAfterFrame(); break;
                default: c.OnPhysicsStep(); break;
            }
        }
        catch (Exception e) when (!runtime.rethrowHookExceptions)
        {
            Log.Exception(e);
        }
    }

    internal void Safe(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) when (!runtime.rethrowHookExceptions) { Log.Exception(e); }
    }

    /// <summary>Takes destroyed objects out of their scenes, giving each live-then component its disable and removal hooks.</summary>
    internal void FlushDestroys()
    {
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            var o = destroyQueue[i];
            var list = Rent();
            Collect(o, list);
            for (int k = 0; k < list.Count; k++)
            {
                var c = list[k];
                if (c.removed) continue;
                bool wasLive = c.live;
                c.live = false;
                c.removed = true;
                if (wasLive) Safe(c, static x => x.OnHidden());
                if (c.created) Safe(c, static x => x.OnRemoved());
            }
            Return(list);
            o.Detach();
            o.scene = null;
        }
        destroyQueue.Clear();
    }

    /// <summary>Calls a broadcast hook (pause, focus, quit) on every live component, in creation order.</summary>
    internal void Broadcast(Action<Component> call)
    {
        var list = Rent();
        foreach (var scene in runtime.Scenes.loaded)
            for (int i = 0; i < scene.roots.Count; i++) Collect(scene.roots[i], list);
        list.Sort(static (a, b) => a.sequence.CompareTo(b.sequence));
        for (int i = 0; i < list.Count; i++) if (list[i].isActiveAndEnabled) Safe(list[i], call);
        Return(list);
    }

    List<Component> Rent() => scratch.Count > 0 ? scratch.Pop() : new List<Component>();

    void Return(List<Component> list)
    {
        list.Clear();
        scratch.Push(list);
    }

    HookMask MaskOf(Type type)
    {
        if (masks.TryGetValue(type, out var m)) return m;
        m = HookMask.None;
        if (Overrides(type, nameof(Component.OnFrame))) m |= HookMask.Frame;
        if (Overrides(type, nameof(Component.OnAfterFrame))) m |= HookMask.AfterFrame;
        if (Overrides(type, nameof(Component.OnPhysicsStep))) m |= HookMask.Physics;
        masks[type] = m;
        return m;
    }

    // Reflection is the job here: a component that does not override a per-frame hook costs nothing per frame.
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.GetBaseDefinition().DeclaringType != type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType;

    [Flags]
    enum HookMask { None = 0, Frame = 1, AfterFrame = 2, Physics = 4 }
}

public readonly struct BuildScope(Lifecycle lifecycle) : IDisposable
{
    public void Dispose() => lifecycle.EndBuild();
}
