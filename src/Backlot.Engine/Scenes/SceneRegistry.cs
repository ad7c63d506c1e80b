using Backlot.Engine.Diagnostics;

namespace Backlot.Engine.Scenes;

/// <summary>The scenes a runtime knows by name, the active one, and the scene of survivors that outlive loads.</summary>
public sealed class SceneRegistry
{
    readonly Runtime runtime;
    readonly Dictionary<string, Action> builders = new();
    readonly List<Scene> loadedScenes = new();
    string? pendingLoad;

    internal SceneRegistry(Runtime runtime)
    {
        this.runtime = runtime;
        survivors = new Scene("Survivors");
        activeScene = new Scene("Untitled");
        loadedScenes.Add(activeScene);
        loadedScenes.Add(survivors);
    }

    public Scene activeScene { get; private set; }
    public Scene survivors { get; }
    public IReadOnlyList<Scene> loaded => loadedScenes;
    public string currentScene => activeScene.name;

    /// <summary>Raised after a scene has been built and its hooks have run.</summary>
    public event Action<Scene>? sceneLoaded;

    public void Register(string name, Action build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Switches scenes at the end of this frame; everything but the survivors is destroyed.</summary>
    public bool Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene {name} is not registered");
            return false;
        }
        pendingLoad = name;
        return true;
    }

    /// <summary>Builds a scene at once, replacing the active one. Tests and the first boot use it.</summary>
    public void LoadNow(string name)
    {
        if (!builders.TryGetValue(name, out var build)) throw new InvalidOperationException($"Scene {name} is not registered");
        var old = activeScene;
        for (int i = old.roots.Count - 1; i >= 0; i--) old.roots[i].Destroy();
        runtime.Lifecycle.FlushDestroys();
        loadedScenes.Remove(old);
        activeScene = new Scene(name);
        loadedScenes.Insert(0, activeScene);
        using (runtime.Lifecycle.Build()) build();
        sceneLoaded?.Invoke(activeScene);
    }

    /// <summary>Moves a root object into the survivors' scene.</summary>
    public void KeepAcrossLoads(SceneObject root)
    {
        if (root.parent != null) root = Root(root);
        root.Detach();
        AddRoot(root, survivors);
    }

    static SceneObject Root(SceneObject o)
    {
        while (o.parent != null) o = o.parent;
        return o;
    }

    internal void AddRoot(SceneObject o, Scene scene)
    {
        scene.roots.Add(o);
        o.SetSceneRecursive(scene);
    }

    internal void RunPendingLoad()
    {
        if (pendingLoad == null) return;
        var name = pendingLoad;
        pendingLoad = null;
        LoadNow(name);
    }
}
