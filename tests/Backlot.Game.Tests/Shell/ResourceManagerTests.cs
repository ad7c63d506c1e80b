/*
 * Checks how the resource manager caches what it loads: under which keys, when a load makes a new
 * object and when it hands back the cached one. Each test builds a Fixture, whose runtime holds
 * three sprites and one template, then adds a manager through Manager, which sets lazyLoad and the
 * fonts as the component is added. The tests then read the cache through IsCached and count, the
 * log through the memory sink, and the number of sprites made through the fixture's counters.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Game.Shell.Resources;
using SkiaSharp;

namespace Backlot.Game.Tests.Shell;

public class ResourceManagerTests
{
    sealed class Fixture : IDisposable
    {
        public readonly MemoryLogSink log = new();
        public readonly Runtime runtime;
        public readonly Dictionary<string, int> made = new();

        public Fixture(string culture = "en-US")
        {
            runtime = new Runtime(new RuntimeOptions
            {
                store = new MemoryPreferenceStore(),
                logSinks = [log],
                rethrowHookExceptions = true,
                platform = new PlatformServices { uiCulture = new CultureInfo(culture) },
            });
            // Two of the three paths end in Coin, so a cache keyed by the last part of the path
            // meets the same name twice.
            Sprite("Sprites/Coin");
            Sprite("Sprites/RewardIcon/Coin");
            Sprite("Sprites/RewardIcon/Diamond");
            runtime.Resources.RegisterTemplate("Toast", () => new SceneObject("Toast"));
        }

        /// <summary>
        /// The factory counts its runs per path, which lets a test tell a sprite that was made
        /// again from one that was only handed out again.
        /// </summary>
        void Sprite(string path) => runtime.Resources.RegisterAsset(path, () =>
        {
            made[path] = made.GetValueOrDefault(path) + 1;
            using var bitmap = new SKBitmap(2, 2);
            return Engine.Resources.Sprite.FromBitmap(bitmap, path);
        });

        public ResourceManager Manager(bool lazyLoad, params LocalFont[] fonts) =>
            new SceneObject("ResourceManager").AddComponent<ResourceManager>(r => { r.lazyLoad = lazyLoad; r.fonts = [.. fonts]; });

        public void Dispose() => runtime.Dispose();
    }

    [Fact]
    public void Start_up_caches_the_sprites_by_name_and_a_name_seen_twice_keeps_the_first()
    {
        using var f = new Fixture();
        var m = f.Manager(lazyLoad: false);
        Assert.True(m.IsCached("Coin"));
        Assert.Equal("Sprites/Coin", m.Load<Sprite>("Coin")!.name);
        Assert.True(f.log.Contains("Sprite of Coin has already been loaded"));
        Assert.True(m.IsCached("Diamond"));
        Assert.False(m.IsCached("Sprites/Coin"));

        // Start-up cached under short names, so the full path is a new key. The sprite itself was
        // already made at start-up, so its factory count stays at 1 and the cache grows from Coin
        // and Diamond to three entries.
        var byPath = m.Load<Sprite>("Sprites/RewardIcon/Coin");
        Assert.Same(byPath, m.Load<Sprite>("Sprites/RewardIcon/Coin"));
        Assert.Equal(1, f.made["Sprites/RewardIcon/Coin"]);
        Assert.Equal(3, m.count);
    }

    [Fact]
    public void A_path_cached_as_another_type_is_dropped_with_a_warning_and_loaded_again()
    {
        using var f = new Fixture();
        var m = f.Manager(lazyLoad: true);
        Assert.Equal(0, m.count);
        Assert.NotNull(m.Load<Sprite>("Sprites/Coin"));
        // Asking for a string finds a sprite under the key: the entry is dropped, and as the asset
        // is no string either, the result is null and nothing is cached.
        Assert.Null(m.Load<string>("Sprites/Coin"));
        Assert.True(f.log.Contains(ResourceManager.TypeMismatch));
        Assert.False(m.IsCached("Sprites/Coin"));
        Assert.Null(m.Load<Sprite>("Sprites/Nothing"));
        Assert.False(m.IsCached("Sprites/Nothing"));
    }

    [Fact]
    public void Copies_keep_the_template_name_and_unloading_everything_empties_the_cache_and_makes_sprites_afresh()
    {
        using var f = new Fixture();
        var m = f.Manager(lazyLoad: true);
        var toast = m.Instantiate("Toast");
        Assert.Equal("Toast", toast!.name);
        Assert.Null(m.Instantiate<ResourceManager>("Toast"));
        Assert.Null(m.Instantiate("Missing"));
        var first = m.Load<Sprite>("Sprites/Coin");
        m.Load<Sprite>("Sprites/RewardIcon/Diamond");
        // The three entries are the Toast template and the two sprites; the failed lookup of
        // Missing left none.
        Assert.Equal(3, m.count);

        m.UnloadAll();
        Assert.Equal(0, m.count);
        Assert.NotSame(first, m.Load<Sprite>("Sprites/Coin"));
        Assert.Equal(2, f.made["Sprites/Coin"]);
    }

    [Fact]
    public void An_asynchronous_load_calls_back_after_a_frame_and_not_at_all_for_nothing()
    {
        using var f = new Fixture();
        var m = f.Manager(lazyLoad: true);
        var got = new List<Sprite?>();
        m.LoadAsync<Sprite>("Sprites/Coin", got.Add);
        m.LoadAsync<Sprite>("Sprites/Nothing", got.Add);
        // Neither call has answered yet, because a load that misses the cache calls back only once
        // frames run.
        Assert.Empty(got);
        f.runtime.Frame(0.016);
        f.runtime.Frame(0.016);
        Assert.Single(got);
        m.LoadAsync<Sprite>("Sprites/Coin", got.Add);
        // The sprite is cached by now, so this callback ran inside LoadAsync, without another
        // frame.
        Assert.Same(got[0], got[1]);
    }

    [Theory]
    [InlineData("zh-CN", "Hei")]
    [InlineData("en-GB", null)]
    public void The_font_of_the_language_is_found_whatever_the_case_of_its_code(string culture, string? expected)
    {
        using var f = new Fixture(culture);
        // The font is listed under cn in lower case while the culture is zh-CN, so the match must
        // ignore case. For en-GB no font fits and localFont stays null.
        var m = f.Manager(lazyLoad: true, new LocalFont("cn", "Hei"));
        Assert.Equal(expected, m.localFont);
    }
}
