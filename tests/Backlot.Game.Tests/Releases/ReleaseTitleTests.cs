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
    [InlineData("The Baker of Paris", "巴黎的面包师")]
    [InlineData("Who Killed the Butler of Room Thirteen? 2", "谁杀了十三号房的管家？ 2")]
    [InlineData("Dawn over the Suburbs: The Nurse", "郊区的黎明：护士")]
    [InlineData("“The Clock Strikes Thirteen 32”", "《钟敲了十三下 32》")]
    [InlineData("《監獄的律師》", "《監獄的律師》")]
    [InlineData("《花崗岬的律師》", "《花岗岬的律师》")]
    [InlineData("The Baker of Venice Beach", "The Baker of Venice Beach")]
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
