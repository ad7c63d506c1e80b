/*
 * Downloads images, decodes them and keeps them on disk as PNG, whatever format the server sent.
 * DownloadImage is the base: it fetches and decodes, and the saving, caching and loading routines
 * wrap its success callback. CacheImage ends with a file path, LoadTexture with a bitmap and
 * LoadSprite with a sprite made from that bitmap. The cached file is looked for before any
 * request, and its mere presence decides; its content is tested only on loading. As lazy
 * iterators, the routines need a runner that also steps the routines they yield.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Rest;
using SkiaSharp;

namespace Backlot.Game.Services.Caches;

/// <summary>
/// Web images kept as PNG files in the "ImageCache" folder, named by the bare <see cref="UrlHash"/>. Every routine
/// with a non-empty URL ends in one callback: a body that is not an image of positive size, a time-out or a failed
/// write is an error, and a cache file appears only whole.
/// </summary>
public static class VxImageLoader
{
    public const string IMAGE_CACHE = "ImageCache";

    public static string imageCacheDir => Path.Combine(CacheFolders.folder.Root, IMAGE_CACHE);

    public static void Init() => Directory.CreateDirectory(imageCacheDir);

    /// <summary>
    /// No extension is added, so code that opens the file has to tell the format from its content,
    /// as Decode does.
    /// </summary>
    public static string GetCacheFilePath(string url) => Path.Combine(imageCacheDir, UrlHash.Of(url).ToString(CultureInfo.InvariantCulture));

    public static string? GetCachedFile(string? url) => IsCached(url) ? GetCacheFilePath(url!) : null;

    public static bool IsCached(string? url) => !string.IsNullOrEmpty(url) && File.Exists(GetCacheFilePath(url));

    public static IEnumerator<object?> DownloadImage(string? url, Action<SKBitmap>? onSuccess, Action<string>? onError, Action<float>? onProgress)
    {
        if (string.IsNullOrEmpty(url)) yield break;
        Log.Info("downloading image: " + url);
        yield return HttpFetch.Get(url, HttpFetch.DefaultTimeout(Engine.Scenes.Runtime.Current!), r =>
        {
            var error = r.timedOut ? "The download timed out" : r.error;
            SKBitmap? texture = null;
            // The body is decoded only after a clean transfer. An empty body needs no test of its
            // own: Decode returns null for it and it is reported as not an image.
            if (error == null)
            {
                texture = Decode(r.body);
                if (texture == null) error = "The download is not an image";
                else Log.Info("downloaded texture: " + texture.Width + "x" + texture.Height);
            }
            if (error != null)
            {
                Log.Warning("download failed: " + url);
                onError?.Invoke(error);
                return;
            }
            // Not null here: error stays null only when Decode returned a bitmap.
            onSuccess?.Invoke(texture!);
        }, onProgress, BodyLimits.Image);
    }

    public static IEnumerator<object?> DownloadPNG(string? url, string file, Action<string>? onSuccess, Action<string>? onError, Action<float>? onProgress) =>
        Save(url, file, "png downloaded: ", TextureFiles.EncodePng, onSuccess, onError, onProgress);

    public static IEnumerator<object?> DownloadJPG(string? url, string file, Action<string>? onSuccess, Action<string>? onError, Action<float>? onProgress) =>
        Save(url, file, "jpg downloaded: ", TextureFiles.EncodeJpg, onSuccess, onError, onProgress);

    /// <summary>
    /// Shared by the PNG and JPG variants, which differ in the encoder and the log text. The
    /// picture is decoded and encoded anew, so the file does not hold the bytes the server sent.
    /// The target folder must already exist.
    /// </summary>
    static IEnumerator<object?> Save(string? url, string file, string what, Func<SKBitmap, byte[]> encode,
        Action<string>? onSuccess, Action<string>? onError, Action<float>? onProgress) =>
        DownloadImage(url, texture =>
        {
            Log.Info(what + url + " ==> " + file);
            // Write has already called onError when it returns false, so nothing more is reported
            // here and one callback remains the rule.
            if (Write(file, texture, encode, onError)) onSuccess?.Invoke(file);
        }, onError, onProgress);

    public static IEnumerator<object?> CacheImage(string? url, Action<string>? onSuccess, Action<string>? onError, Action<float>? onProgress)
    {
        if (string.IsNullOrEmpty(url)) yield break;
        var path = GetCacheFilePath(url);
        // A hit is not decoded; the path is handed out as it stands.
        if (File.Exists(path))
        {
            Log.Info(url + " image already cached in: " + path);
            onProgress?.Invoke(1);
            onSuccess?.Invoke(path);
            yield break;
        }
        // Needed before the download, because saving writes to the path without creating its
        // folder.
        Directory.CreateDirectory(imageCacheDir);
        yield return DownloadPNG(url, path, onSuccess, onError, onProgress);
    }

    /// <summary>
    /// Runs one image at a time through the file cache's Batch, with the same rules: failures lower
    /// the count, and an empty list calls nothing.
    /// </summary>
    public static IEnumerator<object?> CacheImages(IReadOnlyList<string>? urls, Action<int>? onComplete, Action<float>? onProgress) =>
        VxFileLoader.Batch(urls, CacheImage, onComplete, onProgress);

    /// <summary>The decoded picture of a file, or none when the file does not exist or holds no image.</summary>
    public static SKBitmap? LoadTexture(string file) => File.Exists(file) ? Decode(File.ReadAllBytes(file)) : null;

    public static IEnumerator<object?> LoadTexture(string? url, Action<SKBitmap>? onSuccess, Action<string>? onError, Action<float>? onProgress)
    {
        if (string.IsNullOrEmpty(url)) yield break;
        var path = GetCacheFilePath(url);
        if (File.Exists(path))
        {
            onProgress?.Invoke(0);
            // Gives control back once, so the progress call is out before reading and decoding,
            // which run in a single step.
            yield return null;
            var cached = LoadTexture(path);
            // Null covers a file that is no image and one deleted since the check above. Neither
            // leads to a new download.
            if (cached == null) onError?.Invoke("The cached image cannot be read");
            else onSuccess?.Invoke(cached);
            yield break;
        }
        yield return DownloadImage(url, texture =>
        {
            Log.Info("cache image to: " + path);
            Directory.CreateDirectory(imageCacheDir);
            // The bitmap is delivered only if it could also be stored. VxFileLoader.LoadFile
            // differs here: it hands over its bytes even when the write fails.
            if (Write(path, texture, TextureFiles.EncodePng, onError)) onSuccess?.Invoke(texture);
        }, onError, onProgress);
    }

    /// <summary>
    /// Half and half puts the pivot at the centre of the image.
    /// </summary>
    public static IEnumerator<object?> LoadSprite(string? url, Action<Sprite>? onSuccess, Action<string>? onError, Action<float>? onProgress) =>
        LoadSprite(url, new Vector2(0.5f, 0.5f), onSuccess, onError, onProgress);

    /// <summary>The pivot is kept for callers that place sprites by it; a UI sprite is drawn whole.</summary>
    public static IEnumerator<object?> LoadSprite(string? url, Vector2 pivot, Action<Sprite>? onSuccess, Action<string>? onError, Action<float>? onProgress) =>
        LoadTexture(url, texture => onSuccess?.Invoke(Sprite.FromBitmap(texture, url ?? "")), onError, onProgress);

    /// <summary>
    /// Makes a sprite from one part of the image. The rectangle is in pixels and given by its
    /// edges: left 10, top 20, right 74, bottom 52 is a part of 64 by 32. The whole image is still
    /// downloaded and cached, so other parts of the same URL come from disk.
    /// </summary>
    public static IEnumerator<object?> LoadSprite(string? url, SKRectI rect, Vector2 pivot, Action<Sprite>? onSuccess, Action<string>? onError, Action<float>? onProgress) =>
        LoadTexture(url, texture =>
        {
            var part = new SKBitmap(rect.Width, rect.Height);
            // The part shares its pixel memory with the full bitmap instead of copying it, so
            // drawing into one would change the other.
            if (!texture.ExtractSubset(part, rect)) onError?.Invoke("The rectangle lies outside the image");
            else onSuccess?.Invoke(Sprite.FromBitmap(part, url ?? ""));
        }, onError, onProgress);

    /// <summary>
    /// Null stands for every kind of unusable content: no bytes, a format no codec recognises, or a
    /// picture without positive size. Callers turn it into their own error text.
    /// </summary>
    static SKBitmap? Decode(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null) return null;
        var bitmap = SKBitmap.Decode(codec);
        return bitmap is { Width: > 0, Height: > 0 } ? bitmap : null;
    }

    /// <summary>
    /// True means the file is written; false means onError has been told. Only I/O and access
    /// errors are handled, so any other exception from the encoder passes on to the caller.
    /// </summary>
    static bool Write(string file, SKBitmap texture, Func<SKBitmap, byte[]> encode, Action<string>? onError)
    {
        try
        {
            TextureFiles.WriteWhole(file, encode(texture));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            onError?.Invoke(e.ToString());
            return false;
        }
    }
}
