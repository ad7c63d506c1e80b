/*
 * Runs the file, image, texture and timed-request clients against a loopback server whose routes
 * answer well, badly, partly or not at all. Most tests share the Routes table and write each
 * callback into a list, so a missing, doubled or wrong callback shows as a wrong list. After a
 * success the same address is loaded again and the server's hit count must stay at 1, which proves
 * that the cache was used. After a failure the cache folder must be empty.
 */
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Services.Caches;
using Backlot.Game.Services.Rest;
using SkiaSharp;

namespace Backlot.Game.Tests.Services;

/// <summary>Every client against every way a real server can answer: one callback, no stalled frame, no damaged cache.</summary>
public sealed class DownloadClientTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly ServiceGame game = new("""{ "requestTimeout": 6 }""");

    /// <summary>
    /// The flag says whether the route yields a usable picture. Clients that accept more than
    /// pictures adjust it in their own test.
    /// </summary>
    public static TheoryData<string, bool> Routes => new()
    {
        { "png/a.png", true }, { "404", false }, { "500", false }, { "junk", false },
        { "empty", false }, { "cut", false }, { "hang", false }, { "endless", false },
    };

    [Theory, MemberData(nameof(Routes))]
    public void The_file_cache_ends_each_download_in_one_callback_and_keeps_only_whole_files(string route, bool succeeds)
    {
        var calls = new List<string>();
        var url = server[route];
        game.Run(VxFileLoader.CacheFile(url, p => calls.Add("ok " + p), e => calls.Add("error " + e), null));

        // Any bytes make a file, so junk is a success here.
        succeeds |= route == "junk";
        Assert.Single(calls);
        Assert.Equal(succeeds, calls[0].StartsWith("ok"));
        Assert.True(game.longestFrame < 0.5, $"a frame took {game.longestFrame} s");
        var files = game.CachedFiles();
        if (!succeeds) Assert.Empty(files);
        else
        {
            // Exactly one file, at the path worked out from the address, so no temporary or
            // partial file may be left beside it.
            Assert.Equal([VxFileLoader.GetCacheFilePath(url)], files);
            var bytes = File.ReadAllBytes(files[0]);
            // The second load must give as many bytes as the file on disk, without another
            // request.
            game.Run(VxFileLoader.LoadFile(url, b => calls.Add("bytes " + b.Length), e => calls.Add("error " + e), null));
            Assert.Equal("bytes " + bytes.Length, calls[1]);
            Assert.Equal(1, server.Hits(route));
        }
    }

    [Theory, MemberData(nameof(Routes))]
    public void The_image_cache_ends_each_download_in_one_callback_and_reads_a_second_load_from_disk(string route, bool succeeds)
    {
        var calls = new List<string>();
        var url = server[route];
        game.Run(VxImageLoader.LoadTexture(url, t => calls.Add($"ok {t.Width}x{t.Height}"), e => calls.Add("error " + e), null));

        // On failure the list is compared with its own first entry, which leaves only the demand
        // that there is exactly one callback. The next line checks which kind it was.
        Assert.Equal([succeeds ? "ok 8x4" : calls[0]], calls);
        Assert.Equal(succeeds, calls[0].StartsWith("ok"));
        Assert.True(game.longestFrame < 0.5, $"a frame took {game.longestFrame} s");
        if (!succeeds)
        {
            Assert.Empty(game.CachedFiles());
            return;
        }
        game.Run(VxImageLoader.LoadTexture(url, t => calls.Add($"again {t.Width}x{t.Height}"), e => calls.Add("error " + e), null));
        // Caching a picture that is already cached must still report success, again without asking
        // the server.
        game.Run(VxImageLoader.CacheImage(url, p => calls.Add("cached"), e => calls.Add("error " + e), null));
        Assert.Equal(["ok 8x4", "again 8x4", "cached"], calls);
        Assert.Equal(1, server.Hits(route));
        // The first eight bytes of a PNG are its fixed signature, so this shows that the cached
        // file is a PNG.
        Assert.Equal(LoopbackServer.Png[..8], File.ReadAllBytes(VxImageLoader.GetCacheFilePath(url))[..8]);
    }

    [Fact]
    public void A_web_texture_shows_its_placeholder_then_the_picture_on_its_renderers_own_material()
    {
        // A material that other renderers could use too. The web texture must work on a copy, so
        // this one has to end with no texture.
        var shared = new Material(Shaders.Lit);
        var placeholder = new SKBitmap(2, 2);
        var board = new SceneObject("Board");
        var renderer = board.AddComponent<MeshRenderer>(r => r.sharedMaterials.Add(shared));
        SKBitmap? loaded = null;
        var web = board.AddComponent<WebTexture>(w =>
        {
            w.url = server["png/a.png"];
            w.placeholder = placeholder;
            w.onLoaded.AddListener(t => loaded = t);
        });
        // Checked before any frame is stepped, so the placeholder has to be in place as soon as
        // the component is added.
        Assert.Same(placeholder, renderer.material!.mainTexture);
        Assert.NotSame(shared, renderer.material);

        // The download runs on the server's own clock: frames are stepped while it comes in, for up to ten seconds.
        for (int i = 0; i < 2000 && loaded == null; i++)
        {
            Thread.Sleep(5);
            game.host.Step();
        }
        Assert.Equal((8, 4), (loaded!.Width, loaded.Height));
        Assert.Same(loaded, renderer.material.mainTexture);
        Assert.Null(shared.mainTexture);
    }

    [Theory, MemberData(nameof(Routes))]
    public void A_timed_request_ends_in_exactly_one_of_its_three_callbacks(string route, bool succeeds)
    {
        var calls = new List<string>();
        // The limit of 5 passed here is below the requestTimeout of 6 in the game's settings, and
        // the hang route must end in the timeout callback and not in the error one.
        game.Run(VxRestApi.Get(server[route], 5f, t => calls.Add("ok"), e => calls.Add("error"), () => calls.Add("timeout")));

        // A plain request does not judge the body, so junk and an empty answer count as ok here,
        // while the cut, endless, 404 and 500 routes are errors.
        var expected = route == "hang" ? "timeout" : succeeds || route is "junk" or "empty" ? "ok" : "error";
        Assert.Equal([expected], calls);
        Assert.True(game.longestFrame < 0.5);
    }

    [Fact]
    public void A_list_counts_its_successes_and_reports_progress_in_order()
    {
        var progress = new List<float>();
        int? done = null;
        // The failing address stands in the middle, so the result of 2 also shows that the list
        // carries on after a failure.
        game.Run(VxFileLoader.CacheFiles([server["png/1.png"], server["404"], server["png/2.png"]], n => done = n, progress.Add));
        Assert.Equal(2, done);
        Assert.Equal(1f, progress[^1]);
        // Pairs each value with the next one. Equal neighbours are allowed, but a step back is
        // not.
        Assert.True(progress.Zip(progress.Skip(1)).All(p => p.First <= p.Second), string.Join(",", progress));
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }
}
