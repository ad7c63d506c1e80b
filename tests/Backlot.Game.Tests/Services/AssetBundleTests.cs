/*
 * Downloads asset bundles from a loopback server and checks what is delivered, what is cached and
 * what is refused. Bundle and Archive build zip files in memory, the server hands them out on its
 * bundle route, and Download runs the loader to its end and returns its callbacks as text. Since
 * every ending becomes one string, a test can check the number and the content of callbacks
 * together. Refused bundles must also leave the cache folder empty, so that a bad file is not
 * picked up by a later load.
 */
using System.IO.Compression;
using System.Text;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Bundles;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Tests.Services;

/// <summary>Bundles from a real server: one callback for every ending, a cache by version, and nothing but data inside.</summary>
public sealed class AssetBundleTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly ServiceGame game = new("""{ "requestTimeout": 6 }""");

    const string Badge = """
        { "name": "Badge", "size": [120, 40], "components": [ { "type": "UiImage", "fields": { "sprite": "Star", "color": "#ffcc00", "preserveAspect": true } } ],
          "children": [ { "name": "Caption", "size": [100, 30], "active": false, "components": [ { "type": "UiText", "fields": { "text": "New!" } } ] } ] }
        """;

    /// <summary>
    /// Builds a bundle with a manifest, one real picture and any extra entries. The templates
    /// argument is the inside of a JSON object, so callers pass name and value pairs without the
    /// outer braces.
    /// </summary>
    static byte[] Bundle(string templates, params (string entry, byte[] data)[] files)
    {
        var memory = new MemoryStream();
        // The archive's directory is written when the ZipArchive is disposed, so the bytes are
        // taken only after this block. leaveOpen keeps the stream usable until then.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            void Add(string name, byte[] data)
            {
                using var s = zip.CreateEntry(name).Open();
                s.Write(data);
            }
            Add(AssetBundle.ManifestEntry, Encoding.UTF8.GetBytes("""{ "sprites": { "Star": "art/star.png" }, "templates": { """ + templates + " } }"));
            Add("art/star.png", LoopbackServer.Png);
            foreach (var (entry, data) in files) Add(entry, data);
        }
        return memory.ToArray();
    }

    /// <summary>
    /// Puts the last progress value into the success text. It starts at -1, so "ok Badge 1" also
    /// proves that progress had reached 1 before the success callback.
    /// </summary>
    List<string> Download(string url, string name = "Badge", int version = 0)
    {
        var calls = new List<string>();
        float lastProgress = -1;
        game.Run(AssetBundleLoader.DownloadObjectFromAssetBundle<SceneObject>(url, name, version,
            (o, u, n) => calls.Add($"ok {o.name} {lastProgress}"), e => calls.Add("error " + e), p => lastProgress = p));
        return calls;
    }

    public static TheoryData<string> Failures => new() { "404", "500", "junk", "empty", "cut", "hang" };

    [Theory, MemberData(nameof(Failures))]
    public void A_failed_download_ends_in_one_error_and_caches_nothing(string route)
    {
        var calls = Download(server[route]);
        Assert.Single(calls);
        Assert.StartsWith("error ", calls[0]);
        // The download may take long, but no single frame may wait for it. This matters most for
        // the hang route.
        Assert.True(game.longestFrame < 0.5, $"a frame took {game.longestFrame} s");
        Assert.Empty(game.CachedFiles());
    }

    [Fact]
    public void A_bundle_is_kept_by_version_and_its_template_spawns_whole_copies()
    {
        server.bundle = Bundle("\"Badge\": " + Badge);
        var url = server["bundle"];
        Assert.Equal(["ok Badge 1"], Download(url));
        Assert.Equal([AssetBundleLoader.GetCacheFilePath(url, 0)], game.CachedFiles());

        // Forgets the bundles already open in memory, so the next load has to come from the cached
        // file. The hit count staying at 1 shows that the server was not asked again.
        game.runtime.Services.Remove<OpenBundles>();
        Assert.Equal(["ok Badge 1"], Download(url));
        Assert.Equal(1, server.Hits("bundle"));
        // Another version of the same address has its own cache entry, so this one must reach the
        // server.
        Assert.Equal(["ok Badge 1"], Download(url, version: 2));
        Assert.Equal(2, server.Hits("bundle"));
        // The bundle itself is good and only the name is missing, which gives a different message
        // from that of an invalid bundle.
        Assert.Equal(["error Cannot find obj [Ticket] in asset bundle: " + url], Download(url, "Ticket"));

        game.runtime.Services.Set<IAssetBundleLoader>(new BundleTemplateLoader());
        var spawner = new SceneObject("VxAssetSpawner", null, game.runtime).AddComponent<VxAssetSpawner>();
        SceneObject? template = null;
        spawner.Cache(url, "Badge", t => template = t);
        // The template arrives through a callback, so a few frames are allowed for it. If it never
        // comes, the next line fails on null.
        for (int i = 0; i < 5 && template == null; i++) game.host.Frame(0.1);
        Assert.False(template!.activeSelf);

        var copy = spawner.Spawn(url, "Badge")!;
        Assert.True(copy.activeInHierarchy);
        var image = copy.GetComponent<UiImage>()!;
        // #ffcc00 is 255, 204, 0, and 204 / 255 = 0.8.
        Assert.Equal(new Engine.Geometry.Color(1, 0.8f, 0), image.color);
        Assert.True(image.preserveAspect);
        Assert.Equal(new System.Numerics.Vector2(8, 4), image.sprite!.size);
        // The caption is switched off in the template. Activating a copy must switch on its root
        // and leave the child's own state alone.
        var caption = copy.Find("Caption")!;
        Assert.False(caption.activeSelf);
        Assert.Equal("New!", caption.GetComponent<UiText>()!.text);
        Assert.NotSame(copy, spawner.Spawn(url, "Badge"));
    }

    /// <summary>
    /// Each row holds the templates, the name of an extra entry, or nothing for none, and a text
    /// that the error must contain.
    /// </summary>
    public static TheoryData<string, string, string> Unsafe => new()
    {
        { "\"Tool\": { \"name\": \"Tool\", \"components\": [ { \"type\": \"BatchFileCaller\" } ] }", "", "BatchFileCaller" },
        { "\"Badge\": " + Badge, "../outside.png", "outside the bundle" },
        { "\"Badge\": " + Badge, "/etc/passwd", "outside the bundle" },
        { "\"Odd\": { \"name\": \"Odd\", \"components\": [ { \"type\": \"UiImage\", \"fields\": { \"glowPower\": 1 } } ] }", "", "no setting glowPower" },
        { "\"Odd\": { \"name\": \"Odd\", \"components\": [ { \"type\": \"UiImage\", \"fields\": { \"sprite\": \"Moon\" } } ] }", "", "no sprite named Moon" },
        { "\"Odd\": { \"name\": \"Odd\", \"components\": [ { \"type\": \"UiImage\", \"fields\": { \"color\": \"#FFFFFFFFFFFF\" } } ] }", "", "" },
    };

    [Theory, MemberData(nameof(Unsafe))]
    public void A_bundle_with_code_a_path_outside_it_or_a_bad_setting_does_not_open(string templates, string extraEntry, string reason)
    {
        server.bundle = extraEntry.Length == 0 ? Bundle(templates) : Bundle(templates, (extraEntry, [1, 2, 3]));
        // Asks for the template that the row really defines, so a failure cannot come from a wrong
        // name.
        var calls = Download(server["bundle"], templates.Contains("Badge") ? "Badge" : templates.Contains("Tool") ? "Tool" : "Odd");
        Assert.Single(calls);
        Assert.StartsWith("error Not a valid asset bundle", calls[0]);
        Assert.Contains(reason, calls[0]);
        Assert.Empty(game.CachedFiles());
    }

    /// <summary>An archive of a manifest naming these sprites and of these entries, each that many zero bytes.</summary>
    static byte[] Archive(string sprites, params (string entry, int zeros)[] files)
    {
        // Long runs of zeros shrink to very little, so the download stays small and the expanded
        // size is what gets tested.
        var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            void Add(string name, byte[] data)
            {
                using var s = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                s.Write(data);
            }
            Add(AssetBundle.ManifestEntry, Encoding.UTF8.GetBytes("{ \"sprites\": { " + sprites + " } }"));
            foreach (var (entry, zeros) in files) Add(entry, new byte[zeros]);
        }
        return memory.ToArray();
    }

    public static TheoryData<string> Oversized => new() { "one entry", "one entry named over and over" };

    [Theory, MemberData(nameof(Oversized))]
    public void A_bundle_that_expands_past_its_limits_ends_in_one_error_and_caches_nothing(string how)
    {
        // Big is one byte over the limit for a single entry. Ten is 10 << 20 = 10,485,760 bytes;
        // seven sprites name that same entry, so reading it once per name would come to 73,400,320
        // bytes although the archive holds it only once.
        const int Big = AssetBundle.MaxEntryBytes + 1, Ten = 10 << 20;
        server.bundle = how switch
        {
            "one entry" => Archive("\"Star\": \"art/big.png\"", ("art/big.png", Big)),
            _ => Archive(string.Join(", ", Enumerable.Range(0, 7).Select(i => $"\"S{i}\": \"art/ten.png\"")), ("art/ten.png", Ten)),
        };
        var calls = Download(server["bundle"], "Star");
        Assert.Single(calls);
        // The prefix matters here: the second archive has no object called Star, and a bundle that
        // opened would end in the "Cannot find obj" error instead.
        Assert.StartsWith("error Not a valid asset bundle", calls[0]);
        Assert.Empty(game.CachedFiles());
    }

    /// <summary>
    /// The game goes first, so that its requests end before the server they talk to is closed.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }
}
