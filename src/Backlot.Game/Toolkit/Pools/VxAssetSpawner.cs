using Backlot.Engine.Diagnostics;
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Toolkit.Pools;

/// <summary>Fetches a template object from a downloadable bundle; the platform layer provides it.</summary>
public interface IAssetBundleLoader
{
    IEnumerator<object?> DownloadObjectFromAssetBundle(string url, string name, int version,
        Action<SceneObject, string, string> onComplete, Action<string> onError, Action<float> onProgress);
}

/// <summary>
/// Keeps templates downloaded from bundles under "url:name" and makes copies of them. Each download's own callbacks
/// hear only that download; <see cref="onCached"/> and <see cref="onCacheProgress"/> hear every one.
/// </summary>
public sealed class VxAssetSpawner : Singleton<VxAssetSpawner>
{
    readonly Dictionary<string, SceneObject> templates = new();
    public sealed class OnCachedEvent : EngineEvent<SceneObject> { }
    public sealed class OnCacheProgress : EngineEvent<float> { }

    public readonly OnCachedEvent onCached = new();
    public readonly OnCacheProgress onCacheProgress = new();

    public static string GetKeyOfTemplate(string url, string name) => url + ":" + name;

    public bool IsCached(string url, string name) => templates.ContainsKey(GetKeyOfTemplate(url, name));

    public SceneObject? GetCachedTemplate(string url, string name) => templates.GetValueOrDefault(GetKeyOfTemplate(url, name));

    /// <summary>A new copy of the cached template, or none before its download has completed.</summary>
    public SceneObject? Spawn(string url, string name) =>
        GetCachedTemplate(url, name) is { } template ? runtime.Resources.Copy(template, owner.parent) : null;

    public T? Spawn<T>(string url, string name) where T : class => Spawn(url, name)?.GetComponent<T>();

    /// <summary>Downloads the template unless it is cached already (then nothing happens, no callback either).</summary>
    public void Cache(string url, string name, Action<SceneObject>? onComplete = null, Action<float>? onProgress = null)
    {
        if (IsCached(url, name)) return;
        if (runtime.Services.Find<IAssetBundleLoader>() is not { } loader)
        {
            OnError("No asset bundle loader for " + url);
            return;
        }
        StartRoutine(loader.DownloadObjectFromAssetBundle(url, name, 0,
            (template, u, n) =>
            {
                OnComplete(template, u, n);
                onComplete?.Invoke(GetCachedTemplate(u, n) ?? template);
            },
            OnError,
            p =>
            {
                OnProgress(p);
                onProgress?.Invoke(p);
            }));
    }

    /// <summary>A key already stored keeps its first template.</summary>
    public void OnComplete(SceneObject template, string url, string name)
    {
        if (!templates.TryAdd(GetKeyOfTemplate(url, name), template)) return;
        onCached.Invoke(template);
    }

    public void OnProgress(float progress) => onCacheProgress.Invoke(progress);

    public void OnError(string error) => Log.Error(error);
}
