using System.IO.Compression;
using System.Text.Json;
using Backlot.Engine.Platform;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Bundles;

/// <summary>
/// A bundle: a zip archive of data only. Its "bundle.json" names sprites (PNG, JPEG or SVG entries) and templates
/// (trees of objects built from registered component types). No code, no path outside the archive: a bundle that
/// breaks either rule does not open. Neither does one whose entries are larger than a sprite or a manifest can be, by
/// what the archive declares or by what it holds: a small archive can expand to gigabytes.
/// </summary>
public sealed class AssetBundle
{
    public const string ManifestEntry = "bundle.json";

    /// <summary>The most one entry may expand to.</summary>
    public const int MaxEntryBytes = 16 << 20;

    /// <summary>The most all the entries read from one bundle may expand to together (a sprite may be named twice).</summary>
    public const long MaxReadBytes = 64 << 20;

    readonly Dictionary<string, byte[]> spriteData = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, BundleNode> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, SceneObject> built = new(StringComparer.Ordinal);
    readonly BundleComponents allowed;

    AssetBundle(string url, BundleComponents allowed)
    {
        this.url = url;
        this.allowed = allowed;
    }

    public string url { get; }
    public IEnumerable<string> spriteNames => spriteData.Keys;
    public IEnumerable<string> templateNames => templates.Keys;

    /// <summary>The bundle in <paramref name="data"/>, or none with the reason.</summary>
    public static AssetBundle? Open(string url, byte[] data, BundleComponents allowed, out string? error)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(data), ZipArchiveMode.Read);
            foreach (var entry in zip.Entries)
                if (!IsInside(entry.FullName)) throw new FormatException($"the entry {entry.FullName} lies outside the bundle");
            var manifest = zip.GetEntry(ManifestEntry) ?? throw new FormatException("there is no " + ManifestEntry);
            long budget = MaxReadBytes;
            using var doc = JsonDocument.Parse(Read(manifest, ref budget));
            var bundle = new AssetBundle(url, allowed);
            if (doc.RootElement.TryGetProperty("sprites", out var ss))
                foreach (var s in ss.EnumerateObject())
                {
                    var path = s.Value.GetString() ?? "";
                    if (!IsInside(path)) throw new FormatException($"the sprite {s.Name} names {path}, outside the bundle");
                    bundle.spriteData[s.Name] = Read(zip.GetEntry(path) ?? throw new FormatException($"the sprite {s.Name} names {path}, which is missing"), ref budget);
                }
            if (doc.RootElement.TryGetProperty("templates", out var ts))
                foreach (var t in ts.EnumerateObject())
                    bundle.templates[t.Name] = BundleNode.Parse(t.Value, allowed, bundle.spriteData.ContainsKey);
            error = null;
            return bundle;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or FormatException or InvalidOperationException
            or KeyNotFoundException or IndexOutOfRangeException or ArgumentException or OverflowException or IOException)
        {
            error = "Not a valid asset bundle: " + e.Message;
            return null;
        }
    }

    /// <summary>A relative path of plain segments: no root, no drive, no backslash, no "." or "..".</summary>
    public static bool IsInside(string path) =>
        path.Length > 0 && !path.StartsWith('/') && !path.Contains('\\') && !path.Contains(':')
        && path.Split('/').All(segment => segment.Length > 0 && segment != "." && segment != "..");

    /// <summary>The entry's bytes, within its own limit and what is left of the bundle's.</summary>
    static byte[] Read(ZipArchiveEntry entry, ref long budget)
    {
        int limit = (int)Math.Min(MaxEntryBytes, budget);
        string tooLarge = limit < MaxEntryBytes
            ? $"the entries read pass {BoundedFile.Size(MaxReadBytes)} at {entry.FullName}"
            : $"the entry {entry.FullName} is larger than {BoundedFile.Size(MaxEntryBytes)}";
        if (entry.Length > limit) throw new FormatException(tooLarge);
        using var stream = entry.Open();
        var data = BoundedFile.ReadAll(stream, limit, entry.Length) ?? throw new FormatException(tooLarge);
        budget -= data.Length;
        return data;
    }

    /// <summary>
    /// The asset of that name and type: a sprite, or a template object (kept switched off; copies of it are built
    /// afresh from its recipe). None when the bundle has no such asset.
    /// </summary>
    public T? LoadAsset<T>(string name) where T : class
    {
        if (typeof(T) == typeof(Sprite)) return SpriteNamed(name) as T;
        if (typeof(T) == typeof(SceneObject)) return Template(name) as T;
        return null;
    }

    Sprite? SpriteNamed(string name)
    {
        if (sprites.TryGetValue(name, out var made)) return made;
        if (!spriteData.TryGetValue(name, out var data)) return null;
        var text = System.Text.Encoding.UTF8.GetString(data);
        made = text.TrimStart().StartsWith('<') ? Sprite.FromSvg(text, name) : Sprite.FromEncoded(data, name);
        sprites[name] = made;
        return made;
    }

    SceneObject? Template(string name)
    {
        if (built.TryGetValue(name, out var kept) && !kept.destroyed) return kept;
        if (!templates.TryGetValue(name, out var node)) return null;
        var runtime = Runtime.Current!;
        var path = "Bundles/" + url + "#" + name;
        runtime.Resources.RegisterTemplate(path, () => node.Build(allowed, SpriteNamed));
        SceneObject template;
        using (runtime.Lifecycle.Build())
        {
            template = runtime.Resources.Instantiate(path)!;
            template.SetActive(false);
        }
        built[name] = template;
        return template;
    }
}
