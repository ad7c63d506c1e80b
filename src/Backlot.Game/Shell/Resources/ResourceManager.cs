using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Shell.Resources;

/// <summary>A face for one language: the family the localised texts of that language fall back to.</summary>
public sealed record LocalFont(string language, string font);

/// <summary>
/// The cache in front of loading by resource path. An asset loaded by path is cached under its path, one loaded with
/// its folder under its own name; the cache never holds an empty entry and evicts nothing by itself.
/// </summary>
public sealed class ResourceManager : BaseManager<ResourceManager>
{
    public const string TypeMismatch = "找的资源类型不匹配, 将删除并重新查找";

    /// <summary>When false, every sprite under "Sprites" is loaded at start-up.</summary>
    public bool lazyLoad;
    public List<LocalFont> fonts = [];

    readonly Dictionary<string, string> localFonts = new(StringComparer.Ordinal);
    readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);

    /// <summary>The cache's entry for a template: its recipe stays with the engine.</summary>
    sealed record TemplateEntry(string path);

    public int count => assets.Count;

    public bool IsCached(string key) => assets.ContainsKey(key);

    /// <summary>The face of the current language, or none.</summary>
    public string? localFont => localFonts.GetValueOrDefault(Localization.GetLanguage().ToUpperInvariant());

    public override void Initialize()
    {
        base.Initialize();
        foreach (var f in fonts) localFonts.TryAdd(f.language.ToUpperInvariant(), f.font);
        if (!lazyLoad) LoadAll<Engine.Resources.Sprite>("Sprites");
    }

    public T? Load<T>(string path) where T : class
    {
        if (assets.TryGetValue(path, out var cached))
        {
            if (cached is T hit) return hit;
            Log.Warning(TypeMismatch);
            assets.Remove(path);
        }
        var loaded = runtime.Resources.Load<T>(path);
        if (loaded != null) assets[path] = loaded;
        return loaded;
    }

    /// <summary>Every T under the folder, cached by name; a name already cached keeps its first asset.</summary>
    public void LoadAll<T>(string folder) where T : class
    {
        foreach (var path in runtime.Resources.AssetPaths(folder).ToList())
        {
            if (runtime.Resources.Load<T>(path) is not { } asset) continue;
            var name = path[(path.LastIndexOf('/') + 1)..];
            if (!assets.TryAdd(name, asset)) Log.Warning(typeof(T).Name + " of " + name + " has already been loaded");
        }
    }

    /// <summary>Calls back with the asset after a frame, or at once when it is cached; nothing found calls nothing.</summary>
    public void LoadAsync<T>(string path, Action<T?>? onLoad) where T : class
    {
        if (assets.TryGetValue(path, out var cached))
        {
            onLoad?.Invoke(cached as T);
            return;
        }
        StartRoutine(LoadLater(path, onLoad));
    }

    IEnumerator<object?> LoadLater<T>(string path, Action<T?>? onLoad) where T : class
    {
        yield return null;
        if (runtime.Resources.Load<T>(path) is not { } asset) yield break;
        if (!assets.TryAdd(path, asset)) Log.Warning(typeof(T).Name + " of " + path + " has already been loaded");
        onLoad?.Invoke(asset);
    }

    /// <summary>A new copy of the template at the path, named as the template.</summary>
    public SceneObject? Instantiate(string path)
    {
        if (!runtime.Resources.HasTemplate(path)) return null;
        if (assets.TryGetValue(path, out var cached) && cached is not TemplateEntry)
        {
            Log.Warning(TypeMismatch);
            assets.Remove(path);
        }
        assets.TryAdd(path, new TemplateEntry(path));
        return runtime.Resources.Instantiate(path);
    }

    public T? Instantiate<T>(string path) where T : class => Instantiate(path)?.GetComponent<T>();

    public void Unload(string path, bool unloadUnused)
    {
        if (!assets.Remove(path, out var asset)) return;
        // A template cannot be released by itself; the engine can only drop what nothing holds.
        if (asset is TemplateEntry)
        {
            if (unloadUnused) runtime.Resources.UnloadUnusedAssets();
        }
        else runtime.Resources.Unload(path);
    }

    public void UnloadAll()
    {
        foreach (var key in assets.Keys.ToList()) Unload(key, false);
        runtime.Resources.UnloadUnusedAssets();
    }
}
