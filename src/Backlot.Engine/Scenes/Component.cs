using Backlot.Engine.Routines;

namespace Backlot.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. The runtime calls its hooks: <see cref="OnCreate"/> once when it first stands in an
/// active tree, <see cref="OnShown"/>/<see cref="OnHidden"/> each time it goes live or stops being live,
/// <see cref="OnFirstFrame"/> once before its first live frame, then <see cref="OnFrame"/> and <see cref="OnAfterFrame"/>
/// every live frame. Inactive components get no hooks.
/// </summary>
public abstract class Component
{
    bool enabledSelf = true;

    internal long sequence;
    internal bool created;
    internal bool live;
    internal bool firstFrameDone;
    internal bool firstFramePending;
    internal bool removed;
    internal bool inBuild;
    internal readonly HookSlots slots = new();

    public SceneObject owner { get; internal set; } = null!;
    public Transform transform => owner.transform;
    public Runtime runtime => owner.runtime;
    public string name => owner.name;

    /// <summary>Managers run their frame hooks before scene components.</summary>
    public virtual bool IsManager => false;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            // While it is being configured, before it is attached, no hook may run yet.
            if (sequence != 0) runtime.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, on an object active in its tree, created, and not destroyed.</summary>
    public bool isActiveAndEnabled => live && !destroyed;

    /// <summary>Live, or about to be: its creation hook may start routines.</summary>
    internal bool canRunRoutines => created && enabledSelf && !destroyed && owner.activeInHierarchy;

    public bool destroyed => owner.destroyed || removed;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnShown() { }
    protected internal virtual void OnHidden() { }
    protected internal virtual void OnFirstFrame() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnAfterFrame() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnRemoved() { }
    protected internal virtual void OnPauseChanged(bool paused) { }
    protected internal virtual void OnFocusChanged(bool focused) { }
    protected internal virtual void OnQuit() { }

    public T? GetComponent<T>() where T : class => owner.GetComponent<T>();

    /// <summary>Starts a routine owned by this component: its first step runs now; deactivation or destruction ends it.</summary>
    public Routine StartRoutine(IEnumerator<object?> steps) => runtime.Routines.Start(steps, this);

    /// <summary>Runs a kept routine over again with new steps, as stopping it and starting another would.</summary>
    public Routine RestartRoutine(Routine? kept, IEnumerator<object?> steps) => runtime.Routines.Again(kept, steps, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => runtime.Routines.StopOwnedBy(this);

    public override string ToString() => $"{owner?.name} ({GetType().Name})";
}

/// <summary>Where a component sits in the runtime's hook lists.</summary>
sealed class HookSlots
{
    public byte frame;
    public byte afterFrame;
    public byte physics;
}
