/*
 * Tests how the game picks a language, looks up texts, and applies the language to fonts and
 * images. Most tests call Boot, which starts a runtime with a chosen device culture and installs
 * the catalog, and then read the static Localization class, which answers for the runtime just
 * started. The component tests build scene objects, run one frame, and check what the localized
 * components wrote to their neighbours.
 */
using System.Globalization;
using Backlot.Content;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Tests.Core.Languages;

public class LocalizationTests
{
    /// <summary>
    /// The before callback runs after the catalog is installed, so a test can replace a registered
    /// asset or change a setting before the first text is asked for. The caller disposes the
    /// returned runtime.
    /// </summary>
    static Runtime Boot(string culture, Action<Runtime>? before = null)
    {
        var r = new Runtime(new RuntimeOptions
        {
            store = new FakeStore(),
            platform = new PlatformServices { uiCulture = new CultureInfo(culture) },
            rethrowHookExceptions = true,
        });
        Catalog.Install(r);
        before?.Invoke(r);
        return r;
    }

    /// <summary>
    /// Region and script decide between the two Chinese tables: zh-TW and zh-Hant-HK both get the
    /// traditional text. German has no expected table of its own here and gets English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Close")]
    [InlineData("zh-CN", "关闭")]
    [InlineData("zh-TW", "關閉")]
    [InlineData("zh-Hant-HK", "關閉")]
    [InlineData("de-DE", "Close")]
    public void The_table_follows_the_device_language(string culture, string close)
    {
        using var r = Boot(culture);
        Assert.Equal(close, Localization.GetText("Common_Close"));
    }

    [Fact]
    public void The_test_language_wins_and_texts_turn_escapes_into_breaks()
    {
        // The device says English, so a Chinese result can only come from the test language.
        using var r = Boot("en-US", r => r.Services.Get<LanguageSettings>().testLanguage = SystemLanguage.ChineseSimplified);
        Assert.Equal("CN", Localization.GetLanguage());
        Assert.Equal("欢迎来到片场！\n你的第一部电影正等着你。", Localization.GetMultilineText("Common_Welcome"));
        // An unknown key comes back behind a [NoDefine] mark instead of throwing, which keeps the
        // gap visible on screen; HasText is the way to ask without getting that mark.
        Assert.Equal("[NoDefine]Missing_Key", Localization.GetText("Missing_Key"));
        Assert.False(Localization.HasText("Missing_Key"));
    }

    [Fact]
    public void A_missing_language_file_falls_back_to_English_and_none_at_all_leaves_the_table_empty()
    {
        // Registering a loader that returns null under the same path makes the traditional table
        // unavailable, although the device language still asks for it.
        using (var r = Boot("zh-TW", r => r.Resources.RegisterAsset("Localization/CT", () => null)))
            Assert.Equal("Close", Localization.GetText("Common_Close"));

        // No catalog is installed here, so not even the English fallback exists. The lookup must
        // still return the marked key and log a message rather than fail.
        var bare = new Runtime(new RuntimeOptions { store = new FakeStore(), logSinks = [] });
        using (bare)
        {
            var log = new Backlot.Engine.Diagnostics.MemoryLogSink();
            bare.Logger.AddSink(log);
            bare.Services.Set(new LanguageKey(new string('k', 32)));
            Assert.Equal("[NoDefine]Common_Close", Localization.GetText("Common_Close"));
            Assert.True(log.Contains("未检测到语言配置文件"));
        }
    }

    /// <summary>
    /// The four expected codes are for the three-, five- and nine-language mappings and the full
    /// one. French shows the difference: EN, EN, FR, FR. A language without a code of its own ends
    /// as EN in the first three, but the full mapping gives CN for Hungarian and EN for Indonesian.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "CT", "CT", "CT", "CN")]
    [InlineData(SystemLanguage.Hungarian, "EN", "EN", "EN", "CN")]
    [InlineData(SystemLanguage.French, "EN", "EN", "FR", "FR")]
    [InlineData(SystemLanguage.Japanese, "EN", "JP", "EN", "JP")]
    [InlineData(SystemLanguage.Indonesian, "EN", "EN", "ID", "EN")]
    [InlineData((SystemLanguage)43, "EN", "EN", "EN", "CN")]
    public void Device_languages_map_to_codes(SystemLanguage l, string three, string five, string nine, string all)
    {
        Assert.Equal((three, five, nine, all),
            (LanguageCodes.GetLanguage(l), LanguageCodes.GetLanguageFive(l), LanguageCodes.GetLanguageNine(l), LanguageCodes.GetLanguageAll(l)));
    }

    [Fact]
    public void A_short_value_list_pairs_up_to_its_length()
    {
        // Three keys meet two values, so "c" is dropped and two pairs remain; indexing the values
        // by the key count would run past their end.
        var data = new LanguageData { dataKeys = ["a", "b", "c"], dataValues = ["1", "2"] };
        data.OnAfterDeserialize();
        Assert.Equal(2, data.data.Count);
    }

    /// <summary>
    /// The rows go down the order of choice: the component's own font list first, then the shared
    /// ResourceManager list, then the font the text was authored with.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Own Face")]
    [InlineData(false, true, "WenQuanYi Micro Hei")]
    [InlineData(false, false, "Authored")]
    public void A_localized_text_takes_its_own_font_of_the_language_else_the_cache_one_else_keeps_its_own(bool own, bool cache, string expected)
    {
        using var r = Boot("zh-CN");
        if (cache)
            new SceneObject("Resources").AddComponent<Game.Shell.Resources.ResourceManager>(m =>
            {
                m.lazyLoad = true;
                // Font entries are tagged "cn" here and "Cn" in the component's own list, while
                // the language code is "CN", so matching must ignore case.
                m.fonts = [new("en", "Quicksand"), new("cn", "WenQuanYi Micro Hei")];
            });
        var label = new SceneObject("Label");
        var text = label.AddComponent<Engine.Ui.UiText>(t => t.font = "Authored");
        var localized = label.AddComponent<Game.Toolkit.Screen.ConcatLocalizedText>(l =>
        {
            l.key = "Common_Close";
            l.suffix = "!";
            if (own) l.fonts = [new("En", "Other Face"), new("Cn", "Own Face")];
        });
        r.Frame(1 / 60.0);
        Assert.Equal(("关闭!", expected), (text.text, text.font));
        // With no fonts of its own, the component leaves localFonts null; that is the case in
        // which the shared list is consulted.
        Assert.Equal(own, localized.localFonts != null);
    }

    [Fact]
    public void A_localized_image_takes_the_language_sprite_on_its_image_or_else_its_sprite_renderer()
    {
        using var r = Boot("zh-CN");
        // Two separate sprites are made so that Assert.Same can tell which language was chosen by
        // reference.
        var cn = Engine.Resources.Sprite.FromSvg("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"/>")!;
        var en = Engine.Resources.Sprite.FromSvg("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>")!;
        Game.Toolkit.Screen.LocalizedImage Localize(SceneObject o) =>
            o.AddComponent<Game.Toolkit.Screen.LocalizedImage>(l => l.localSprites = [new("en", en), new("cn", cn)]);
        var board = new SceneObject("Board");
        var sr = board.AddComponent<Engine.Rendering.SpriteRenderer>();
        Localize(board);
        var badge = new SceneObject("Badge");
        var image = badge.AddComponent<Engine.Ui.UiImage>();
        // Badge has both an image and a sprite renderer. The image takes the sprite and the
        // renderer must stay empty, or the picture would be drawn twice.
        var behind = badge.AddComponent<Engine.Rendering.SpriteRenderer>();
        Localize(badge);
        r.Frame(1 / 60.0);
        Assert.Same(cn, sr.sprite);
        Assert.Same(cn, image.sprite);
        Assert.Null(behind.sprite);
    }
}
