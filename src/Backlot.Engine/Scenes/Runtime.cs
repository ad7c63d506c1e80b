using Backlot.Engine.Diagnostics;
using Backlot.Engine.Input;
using Backlot.Engine.Platform;
using Backlot.Engine.Resources;
using Backlot.Engine.Routines;
using Backlot.Engine.Storage;
using Backlot.Engine.Timing;

namespace Backlot.Engine.Scenes;

/// <summary>
/// Holds all of a game's state: scenes, clocks, random source, store and platform services. Facades reach it
/// through <see cref="Current"/>, which is per thread, so runtimes can run side by side in tests.
/// </summary>
public sealed class Runtime : IDisposable
{
    // The one mutable static of the engine: which runtime this thread is running.
    [ThreadStatic] static Runtime? current;

    readonly List<IFrameSystem>[] systems;
    long sequence;
    double physicsDebt;

    public Runtime(RuntimeOptions options)
    {
        store = options.store;
        platform = options.platform;
        rethrowHookExceptions = options.rethrowHookExceptions;
        drawn = options.drawn;
        foreach (var sink in options.logSinks) Logger.AddSink(sink);
        Random = new RandomSource(options.seed);
        systems = new List<IFrameSystem>[Enum.GetValues<FrameStage>().Length];
        for (int i = 0; i < systems.Length; i++) systems[i] = new List<IFrameSystem>();
        MakeCurrent();
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneRegistry(this);
        Resources = new ResourceCatalog(this);
        Routines = new RoutineRunner(this);
        Timers = new Timers(this);
        AddSystem(FrameStage.Timers, Timers);
    }

    public static Runtime? Current => current;

    public Clock Clock { get; } = new();
    public RandomSource Random { get; }
    public Logger Logger { get; } = new();
    public Services Services { get; } = new();
    public InputState Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public Lifecycle Lifecycle { get; }
    public SceneRegistry Scenes { get; }
    public ResourceCatalog Resources { get; }
    public RoutineRunner Routines { get; }
    public Timers Timers { get; }
    public IPreferenceStore store { get; }
    public PlatformServices platform { get; }
    public bool rethrowHookExceptions { get; }

    /// <summary>Whether a host draws this runtime (see <see cref="RuntimeOptions.drawn"/>).</summary>
    public bool drawn { get; }
    public bool paused { get; private set; }
    public bool focused { get; private set; } = true;
    public bool quitting { get; private set; }

    /// <summary>Raised when the game asks to close (the host then quits).</summary>
    public event Action? quitRequested;

    public void MakeCurrent() => current = this;

    /// <summary>Stops being this thread's runtime without the quit path, as when a test host kills it.</summary>
    internal void ReleaseCurrent()
    {
        if (current == this) current = null;
    }

    internal long NextSequence() => ++sequence;

    public void AddSystem(FrameStage stage, IFrameSystem system) => systems[(int)stage].Add(system);

    /// <summary>
    /// Runs one frame of <paramref name="realStep"/> seconds: input, physics steps, first-frame hooks, frame hooks,
    /// routines, timers, tweens, animators, movers, after-frame hooks, layout, draw, end-of-frame routines, deferred
    /// destroys, a pending scene load, and the store's commit.
    /// </summary>
    public void Frame(double realStep, Action? draw = null)
    {
        MakeCurrent();
        Clock.Advance(realStep);
        Tick(FrameStage.Input);
        physicsDebt += Clock.deltaTime;
        while (physicsDebt >= Clock.fixedDeltaTime)
        {
            physicsDebt -= Clock.fixedDeltaTime;
            Tick(FrameStage.Physics);
            Lifecycle.RunPhysics();
        }
        Lifecycle.RunFirstFrames();
        Lifecycle.RunFrame();
        Routines.Run(endOfFrame: false);
        Tick(FrameStage.Timers);
        Tick(FrameStage.Tweens);
        Tick(FrameStage.Animators);
        Tick(FrameStage.Movers);
        Lifecycle.RunAfterFrame();
        Tick(FrameStage.Layout);
        draw?.Invoke();
        Routines.Run(endOfFrame: true);
        Lifecycle.FlushDestroys();
        Scenes.RunPendingLoad();
        Input.EndFrame();
        store.Commit();
    }

    void Tick(FrameStage stage)
    {
        var list = systems[(int)stage];
        for (int i = 0; i < list.Count; i++) list[i].Tick(this);
    }

    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        Lifecycle.Broadcast(value ? static c => c.OnPauseChanged(true) : static c => c.OnPauseChanged(false));
        store.Commit();
    }

    public void SetFocused(bool value)
    {
        if (focused == value) return;
        focused = value;
        Lifecycle.Broadcast(value ? static c => c.OnFocusChanged(true) : static c => c.OnFocusChanged(false));
    }

    /// <summary>Pause, then quit, then flush the store: the order of a closing window, Ctrl+C or SIGTERM.</summary>
    public void Quit()
    {
        if (quitting) return;
        SetPaused(true);
        quitting = true;
        Lifecycle.Broadcast(static c => c.OnQuit());
        store.Flush();
    }

    public void RequestQuit() => quitRequested?.Invoke();

    /// <summary>Every live object of the loaded scenes, depth first.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        var loaded = Scenes.loaded;
        for (int s = 0; s < loaded.Count; s++)
            for (int i = 0; i < loaded[s].roots.Count; i++)
                if (loaded[s].roots[i].GetComponentInChildren<T>() is { } found) return found;
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        var loaded = Scenes.loaded;
        for (int s = 0; s < loaded.Count; s++)
            for (int i = 0; i < loaded[s].roots.Count; i++) loaded[s].roots[i].GetComponentsInChildren(list);
        return list;
    }

    /// <summary>Finds an active object by a path from a root ("Canvas/UIAdapter/SafeArea").</summary>
    public SceneObject? FindObject(string path)
    {
        int slash = path.IndexOf('/');
        string rootName = slash < 0 ? path : path[..slash];
        var loaded = Scenes.loaded;
        for (int s = 0; s < loaded.Count; s++)
            for (int i = 0; i < loaded[s].roots.Count; i++)
            {
                var root = loaded[s].roots[i];
                if (root.name != rootName || !root.activeInHierarchy) continue;
                var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
                if (found != null && found.activeInHierarchy) return found;
            }
        return null;
    }

    public void Dispose()
    {
        if (!quitting) store.Flush();
        if (current == this) current = null;
    }
}
