/*
 * Checks that film titles stored in one language are shown in the current one, here simplified
 * Chinese. The first tests call FilmTitles.Current directly, with titles it should translate, text
 * it should leave alone, and a long run of sequels. The others follow a stored title through the
 * game: onto the release thumbnail, to the poster of the film it names, and into the choice of the
 * best-rated films, which leaves out those the box office lists.
 */
using Backlot.Game.Films;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Tests.Releases;

/// <summary>Titles kept by running releases from before a change of language read in the language shown now.</summary>
public class ReleaseTitleTests
{
    /// <summary>
    /// A sequel number and title marks carry over, with the marks changed to the Chinese form. Text
    /// that only begins like a known title, such as the one ending in Venice Beach, stays whole
    /// instead of being translated in part.
    /// </summary>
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
    public void Titles_of_a_long_history_keep_translating_as_the_remembered_ones_make_room()
    {
        using var world = new ReleaseWorld(language: SystemLanguage.ChineseSimplified);
        world.Run(0.2);
        // Nearly 1200 different titles push early ones out of what is remembered, so the check
        // after the loop has to translate number 2 afresh.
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
        // Thumbnails without a release can exist too, so only the one that holds an item is taken.
        var thumbnail = Assert.Single(world.host.runtime.FindObjectsOfType<ThumbnaiItem>(), t => t.mDisplayItem != null);
        Assert.Equal("钟敲了十三下 32", thumbnail.FilmNameText!.text);
    }

    [Fact]
    public void A_release_shows_the_poster_its_film_was_given_when_the_shoot_ended()
    {
        using var world = new ReleaseWorld(language: SystemLanguage.ChineseSimplified);
        world.Run(0.2);
        var book = MovieRecordManager.instance!;
        int series = MovieRecordManager.GetMovieSeriesId(1, 2);
        // Both records belong to one series and differ only in 1004 and 1013, so the poster tells
        // which film was found.
        book.AddMovieRecord(series, 0, [0, 0], 1004, 60, 60, 100);
        book.AddMovieRecord(series, 0, [0, 0], 1013, 60, 60, 100);
        // The sequence counts from 0, so 1 is the second record, the one made with 1013.
        string english = book.GetMoveNameByNameSeriesIdAndSeq(series, 1);
        world.Release(1000, 3, english);
        world.Run(0.5);
        var thumbnail = Assert.Single(world.host.runtime.FindObjectsOfType<ThumbnaiItem>(), t => t.mDisplayItem != null);
        var poster = thumbnail.owner.GetComponent<Backlot.Content.Screens.Films.ReleasePoster>()!;
        // Compares the very sprite object: the poster of the first film in the series would fail
        // here.
        Assert.Same(book.GetPoster(1013), poster.image!.sprite);
    }

    [Fact]
    public void A_film_the_box_office_lists_in_title_marks_of_another_language_is_not_among_the_best()
    {
        using var world = new ReleaseWorld(language: SystemLanguage.ChineseSimplified);
        world.Run(0.2);
        var book = MovieRecordManager.instance!;
        int earning = MovieRecordManager.GetMovieSeriesId(1, 2), done = MovieRecordManager.GetMovieSeriesId(1, 3);
        book.AddMovieRecord(earning, 0, [0, 0], 1004, 90, 90, 100);
        // The highest rating of the three, so this film would lead the result if it were not left
        // out.
        book.AddMovieRecord(earning, 0, [0, 0], 1004, 99, 99, 100);
        book.AddMovieRecord(done, 0, [0, 0], 1004, 50, 50, 100);
        var office = new Engine.Scenes.SceneObject("Office").AddComponent<BoxOfficeManager>();
        // The second film of studio 1's third script, as the box office listed it while English was shown.
        office.Add(new BoxOfficeInfo(default, "“A Waltz for the Bride of Venice”", 3, 30));
        // Makes sure that the English title listed above and this record are the same film;
        // without that the test would prove nothing.
        Assert.Equal("献给威尼斯新娘的圆舞曲", book.GetMoveNameByNameSeriesIdAndSeq(earning, 1));
        var (ids, seqs) = book.GetMostHightRates(null, null, 2, 3);
        // The listed film is missing although it rated 99; the series' first film with 90 comes
        // before the other series with 50.
        Assert.Equal([(earning, 0), (done, 0)], ids.Zip(seqs));
    }
}
