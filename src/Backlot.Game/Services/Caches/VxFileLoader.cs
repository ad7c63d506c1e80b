/*
 * Fetches files over HTTP and keeps them on disk under a name derived from the URL. The routines
 * are lazy iterators: nothing happens until a runner steps them, and it must also run the nested
 * routines they yield. CacheFile hands back a path and LoadFile the bytes; both look for the
 * cached file first and fall back to the byte-level DownloadFile. Batch runs such a routine over a
 * list, and the image cache uses it too.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Rest;

namespace Backlot.Game.Services.Caches;

/// <summary>
/// Downloads kept in the "FileCache" folder, named by <see cref="UrlHash"/>: a file fetched once is read from disk
/// ever after. Every routine with a non-empty URL ends in one callback: an empty body, a time-out or a failed write
/// is an error, and a cache file appears only whole.
/// </summary>
public static class VxFileLoader
{
    public const string FILE_CACHE = "FileCache";

    public static string fileCacheDir => Path.Combine(CacheFolders.folder.Root, FILE_CACHE);

    public static void Init() => Directory.CreateDirectory(fileCacheDir);

    /// <summary>
    /// The whole URL, query included, goes into the hash, while the extension stops at "?" or "#":
    /// "a.png?x=1" is stored as its hash followed by ".png". The hash can be negative, so a name
    /// may start with a minus sign.
    /// </summary>
    public static string GetCacheFilePath(string url) =>
        Path.Combine(fileCacheDir, UrlHash.Of(url).ToString(CultureInfo.InvariantCulture) + UrlHash.Extension(url));

    public static string? GetCachedFile(string? url) => IsCached(url) ? GetCacheFilePath(url!) : null;

    public static bool IsCached(string? url) => !string.IsNullOrEmpty(url) && File.Exists(GetCacheFilePath(url));

    public static IEnumerator<object?> DownloadFile(string? url, Action<byte[]>? onSuccess, Action<string>? onError, Action<float>? onProgress)
    {
        // An empty URL ends the routine with neither callback, so a caller must not wait for one.
        if (string.IsNullOrEmpty(url)) yield break;
        Log.Info("downloading file: " + url);
        yield return HttpFetch.Get(url, HttpFetch.DefaultTimeout(Engine.Scenes.Runtime.Current!), r =>
        {
            // The first cause that applies is reported: time-out, then transport error, then empty
            // body. Only a non-empty body reaches onSuccess.
            var error = r.timedOut ? "The download timed out" : r.error ?? (r.body.Length == 0 ? "The download was empty" : null);
            if (error != null)
            {
                Log.Warning("download failed: " + url);
                onError?.Invoke(error);
                return;
            }
            Log.Info("downloaded file: " + url + " [" + r.body.Length + "] bytes");
            onSuccess?.Invoke(r.body);
        }, onProgress, BodyLimits.File);
    }

    /// <summary>
    /// Does not create the target folder; the caller has to make sure it exists, as CacheFile does.
    /// </summary>
    public static IEnumerator<object?> DownloadFile(string? url, string file, Action<string>? onSuccess, Action<string>? onError, Action<float>? onProgress) =>
        DownloadFile(url, bytes =>
        {
            try
            {
                Log.Info("file downloaded: " + url + " ==> " + file);
                TextureFiles.WriteWhole(file, bytes);
            }
            catch (Exception e)
            {
                onError?.Invoke(e.ToString());
                return;
            }
            // Outside the try, so an exception thrown by the caller's own callback is not reported
            // as a failed write.
            onSuccess?.Invoke(file);
        }, onError, onProgress);

    public static IEnumerator<object?> CacheFile(string? url, Action<string>? onSuccess, Action<string>? onError, Action<float>? onProgress)
    {
        if (string.IsNullOrEmpty(url)) yield break;
        var path = GetCacheFilePath(url);
        if (File.Exists(path))
        {
            Log.Info(url + " file already cached in: " + path);
            onProgress?.Invoke(1);
            onSuccess?.Invoke(path);
            yield break;
        }
        Directory.CreateDirectory(fileCacheDir);
        yield return DownloadFile(url, path, onSuccess, onError, onProgress);
    }

    public static IEnumerator<object?> CacheFiles(IReadOnlyList<string>? urls, Action<int>? onComplete, Action<float>? onProgress) =>
        Batch(urls, CacheFile, onComplete, onProgress);

    /// <summary>One entry after the other: progress is (i + p) / n, success adds (i + 1) / n; failures only lower the count.</summary>
    internal static IEnumerator<object?> Batch(IReadOnlyList<string>? urls,
        Func<string, Action<string>?, Action<string>?, Action<float>?, IEnumerator<object?>> cache, Action<int>? onComplete, Action<float>? onProgress)
    {
        // With no list or an empty one, onComplete is not called either.
        if (urls == null || urls.Count == 0) yield break;
        int count = 0, n = urls.Count;
        for (int i = 0; i < n; i++)
        {
            // The callbacks capture this copy, since the loop variable is shared by all rounds and
            // moves on.
            int index = i;
            // With four URLs, the second at half way reports (1 + 0.5) / 4 = 0.375, and its
            // success 2 / 4 = 0.5. The error callback is null, so a failed entry shows only as a
            // lower final count.
            yield return cache(urls[i], _ => { count++; onProgress?.Invoke((float)(index + 1) / n); }, null,
                p => onProgress?.Invoke((index + p) / n));
        }
        onComplete?.Invoke(count);
    }

    public static IEnumerator<object?> LoadFile(string? url, Action<byte[]>? onSuccess, Action<string>? onError, Action<float>? onProgress)
    {
        if (string.IsNullOrEmpty(url)) yield break;
        var path = GetCacheFilePath(url);
        if (File.Exists(path))
        {
            byte[] bytes;
            // A cached file that cannot be read ends in an error; no download is tried in its
            // place.
            try { bytes = File.ReadAllBytes(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                onError?.Invoke(e.ToString());
                yield break;
            }
            onProgress?.Invoke(1);
            onSuccess?.Invoke(bytes);
            yield break;
        }
        yield return DownloadFile(url, bytes =>
        {
            Log.Info("cache file to: " + path);
            // A failed write is swallowed here: the caller asked for the bytes and has them, and
            // with no cache file the next call downloads again.
            try
            {
                Directory.CreateDirectory(fileCacheDir);
                TextureFiles.WriteWhole(path, bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            onProgress?.Invoke(1);
            onSuccess?.Invoke(bytes);
        }, onError, onProgress);
    }
}
