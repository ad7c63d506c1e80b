using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Resources;

/// <summary>
/// Everything that can be loaded by path: templates (recipes that build a fresh tree), and assets (texts, clips,
/// images) made on first load. A missing path gives none.
/// </summary>
public sealed class ResourceCatalog
{
    readonly Runtime runtime;
    readonly Dictionary<string, Func<SceneObject>> templates = new();
    readonly Dictionary<string, Func<object?>> loaders = new();
    readonly Dictionary<string, object> loaded = new();

    internal ResourceCatalog(Runtime runtime) => this.runtime = runtime;

    public IEnumerable<string> templatePaths => templates.Keys;

    public void RegisterTemplate(string path, Func<SceneObject> recipe) => templates[path] = recipe;

    public void RegisterAsset(string path, Func<object?> load) => loaders[path] = load;

    public void RegisterAsset(string path, object asset) => loaded[path] = asset;

    public bool HasTemplate(string path) => templates.ContainsKey(path);

    public bool Has(string path) => templates.ContainsKey(path) || loaders.ContainsKey(path) || loaded.ContainsKey(path);

    /// <summary>An asset of type T at <paramref name="path"/>, or none.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (loaded.TryGetValue(path, out var asset)) return asset as T;
        if (!loaders.TryGetValue(path, out var load)) return null;
        object? made;
        try { made = load(); }
        catch (Exception e) when (!runtime.rethrowHookExceptions)
        {
            Log.Warning($"Resource {path} failed to load: {e.Message}");
            return null;
        }
        if (made == null) return null;
        loaded[path] = made;
        return made as T;
    }

    /// <summary>The asset paths under <paramref name="folder"/> and its subfolders, in registration order.</summary>
    public IEnumerable<string> AssetPaths(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        foreach (var path in loaders.Keys)
            if (path.StartsWith(prefix, StringComparison.Ordinal)) yield return path;
        foreach (var path in loaded.Keys)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && !loaders.ContainsKey(path)) yield return path;
    }

    /// <summary>
    /// Forgets the made asset at <paramref name="path"/>, so that the next load makes it afresh; holders keep theirs.
    /// An asset registered as made, with no recipe to make it again, stays.
    /// </summary>
    public void Unload(string path)
    {
        if (loaders.ContainsKey(path)) loaded.Remove(path);
    }

    /// <summary>Forgets every asset that can be made again; what nothing else holds is then collected.</summary>
    public void UnloadUnusedAssets()
    {
        foreach (var path in loaders.Keys) loaded.Remove(path);
    }

    /// <summary>Builds a fresh copy of the template at <paramref name="path"/>; its hooks have run when this returns.</summary>
    public SceneObject? Instantiate(string path, SceneObject? parent = null)
    {
        if (!templates.TryGetValue(path, out var recipe)) return null;
        SceneObject made;
        using (runtime.Lifecycle.Build())
        {
            made = recipe();
            made.recipe = path;
            if (parent != null) made.SetParent(parent);
        }
        return made;
    }

    /// <summary>Copies an object by running its recipe again; an object with no recipe cannot be copied.</summary>
    public SceneObject? Copy(SceneObject original, SceneObject? parent = null) =>
        original.recipe is { } path ? Instantiate(path, parent ?? original.parent) : null;
}
