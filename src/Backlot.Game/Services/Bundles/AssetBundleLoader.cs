using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Core;
using Backlot.Game.Services.Caches;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Rest;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Services.Bundles;

/// <summary>The bundles opened in this run, by address and version; an opened bundle stays open.</summary>
sealed class OpenBundles
{
    public readonly Dictionary<(string url, int version), AssetBundle> byKey = new();
}

/// <summary>
/// Fetches a bundle by address and version through the bundle cache (the "AssetBundles" folder): the version is the
/// only freshness rule, so a cached file of the same address and version is used without a request. A download is
/// opened and checked before it is kept, and written whole or not at all. Each routine ends in exactly one of its
/// error or completion callbacks.
/// </summary>
public static class AssetBundleLoader
{
    public const string BUNDLE_CACHE = "AssetBundles";

    public static string bundleCacheDir => Path.Combine(CacheFolders.folder.Root, BUNDLE_CACHE);

    public static string GetCacheFilePath(string url, int version) => Path.Combine(bundleCacheDir,
        UrlHash.Of(url).ToString(CultureInfo.InvariantCulture) + "-" + version.ToString(CultureInfo.InvariantCulture) + ".bundle");

    public static IEnumerator<object?> DownloadAssetBundle(string url, int version, Action<AssetBundle, string> onComplete,
        Action<string>? onError = null, Action<float>? onProgress = null)
    {
        var runtime = CoreServices.runtime;
        var open = runtime.Services.Get<OpenBundles>().byKey;
        if (open.TryGetValue((url, version), out var loaded))
        {
            onProgress?.Invoke(1);
            onComplete(loaded, url);
            yield break;
        }
        var path = GetCacheFilePath(url, version);
        byte[]? data = null;
        string? error = null;
        if (File.Exists(path))
        {
            try { data = BoundedFile.ReadAll(path, (int)BodyLimits.Bundle); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { error = e.Message; }
        }
        else
        {
            yield return HttpFetch.Get(url, HttpFetch.DefaultTimeout(runtime), r =>
            {
                if (r.timedOut) error = "The download timed out";
                else if (r.error != null) error = r.error;
                else if (r.body.Length == 0) error = "The download was empty";
                else data = r.body;
            }, onProgress, BodyLimits.Bundle);
        }
        AssetBundle? bundle = null;
        if (data != null && error == null)
        {
            bundle = AssetBundle.Open(url, data, BundleComponents.current, out error);
            if (bundle != null && !File.Exists(path)) error = Keep(path, data);
        }
        if (bundle == null || error != null)
        {
            Log.Warning("asset bundle failed: " + url + ": " + error);
            onError?.Invoke(error ?? "The bundle could not be read");
            yield break;
        }
        open.TryAdd((url, version), bundle);
        onProgress?.Invoke(1);
        onComplete(open[(url, version)], url);
    }

    static string? Keep(string path, byte[] data)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            TextureFiles.WriteWhole(path, data);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return e.Message; }
    }

    public static IEnumerator<object?> DownloadObjectFromAssetBundle<T>(string url, string name, int version,
        Action<T, string, string> onComplete, Action<string>? onError = null, Action<float>? onProgress = null) where T : class =>
        DownloadAssetBundle(url, version, (bundle, u) =>
        {
            T? asset;
            // The asset is built from downloaded data only now; whatever it breaks on still ends in the one error.
            try { asset = bundle.LoadAsset<T>(name); }
            catch (Exception e)
            {
                Log.Warning("asset bundle failed: " + url + ": " + e.Message);
                onError?.Invoke("Cannot build obj [" + name + "] of asset bundle: " + url + ": " + e.Message);
                return;
            }
            if (asset != null) onComplete(asset, u, name);
            else onError?.Invoke("Cannot find obj [" + name + "] in asset bundle: " + url);
        }, onError, onProgress);
}

/// <summary>The loader as the asset spawner finds it in the runtime's services.</summary>
public sealed class BundleTemplateLoader : IAssetBundleLoader
{
    public IEnumerator<object?> DownloadObjectFromAssetBundle(string url, string name, int version,
        Action<SceneObject, string, string> onComplete, Action<string> onError, Action<float> onProgress) =>
        AssetBundleLoader.DownloadObjectFromAssetBundle(url, name, version, onComplete, onError, onProgress);
}
