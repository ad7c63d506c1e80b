using Backlot.Game.Films;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Tests.Releases;

/// <summary>Titles kept by running releases from before a change of language read in the language shown now.</summary>
public class ReleaseTitleTests
{
    [Theory]
    [InlineData("The Clock Strikes Thirteen", "钟敲了十三下")]
    [InlineData("The Clock Strikes Thirteen 32", "钟敲了十三下 32")]
    [InlineData("鐘敲了十三下 7", "钟敲了十三下 7")]
    [InlineData("巴黎最后一把伞 2", "巴黎最后一把伞 2")]
    [InlineData("The Clock Strikes", "The Clock Strikes")]
    [InlineData("Test 3", "Test 3")]
    [InlineData("", "")]
    public void A_title_of_any_language_is_written_in_the_current_one_and_other_text_stays(string stored, string shown)
    {
        using var world = new ReleaseWorld(language: SystemLanguage.ChineseSimplified);
        world.Run(0.2);
        Assert.Equal(shown, FilmTitles.Current(stored));
    }

    [Fact]
    public void Titles_of_a_long_history_keep_translating_as_the_remembered_ones_make_room()
    {
        using var world = new ReleaseWorld(language: SystemLanguage.ChineseSimplified);
        world.Run(0.2);
        for (int sequel = 2; sequel < 1200; sequel++)
            Assert.Equal("钟敲了十三下 " + sequel, FilmTitles.Current("The Clock Strikes Thirteen " + sequel));
        Assert.Equal("钟敲了十三下 2", FilmTitles.Current("The Clock Strikes Thirteen 2"));
    }

    [Fact]
    public void The_strip_shows_an_english_release_in_chinese_after_the_change()
    {
        using var world = new ReleaseWorld(language: SystemLanguage.ChineseSimplified);
        world.Run(0.5);
        world.Release(1000, 3, "The Clock Strikes Thirteen 32");
        world.Run(0.5);
        var thumbnail = Assert.Single(world.host.runtime.FindObjectsOfType<ThumbnaiItem>(), t => t.mDisplayItem != null);
        Assert.Equal("钟敲了十三下 32", thumbnail.FilmNameText!.text);
    }
}
