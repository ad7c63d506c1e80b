using Backlot.Game.Films;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Tests.Releases;

namespace Backlot.Game.Tests.Films;

/// <summary>
/// The shipped titles: a long game's films of one studio never share a title, in any language, and each title
/// leads back to its film.
/// </summary>
public class FilmTitleVarietyTests
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void Every_film_of_a_long_game_has_a_title_of_its_own_authored_in_the_language(SystemLanguage language)
    {
        using var world = Started(language);
        var book = MovieRecordManager.instance!;
        for (int studio = 1; studio <= 4; studio++)
        {
            var titles = new HashSet<string>();
            for (int script = 0; Localization.HasText($"Stage{studio}Script{script}"); script++)
                for (int seq = 0; seq < 125; seq++)
                {
                    string title = book.GetMoveNameByNameSeriesIdAndSeq(MovieRecordManager.GetMovieSeriesId(studio, script), seq);
                    Assert.DoesNotContain(Localization.NoDefine, title);
                    Assert.DoesNotContain("{", title);
                    Assert.True(titles.Add(title), title);
                    // A title already in the language shown is the stored text itself: reading it makes nothing.
                    Assert.Same(title, FilmTitles.Current(title));
                    Assert.Equal((studio, script, seq), FilmTitles.Film(ReportManager.BookTitleMark(title)));
                }
        }
    }

    [Fact]
    public void The_titles_written_ahead_are_those_the_films_places_in_their_series_give()
    {
        using var world = Started(SystemLanguage.English);
        var book = MovieRecordManager.instance!;
        int series = MovieRecordManager.GetMovieSeriesId(2, 3);
        int first = book.GetMovieRecordLastSeq(series) + 1;
        // Past the few titles written at load, and those written when they run out.
        for (int n = 0; n < 20; n++)
        {
            Assert.Equal(book.GetMoveNameByNameSeriesIdAndSeq(series, first + n), book.GetNextMovieName(2, 3));
            int seq = book.AddMovieRecord(series, 0, [1], 2000, 50, 50, 10);
            Assert.Equal(book.GetMoveNameByNameSeriesIdAndSeq(series, seq), book.TakeMovieName(series, seq));
        }
    }

    [Fact]
    public void A_title_number_and_its_parts_go_both_ways_and_later_films_change_form_and_cast()
    {
        var parts = new FilmTitleParts(10, 14, 14);
        for (long i = 0; i < parts.count * 2 + 5; i++)
        {
            var (form, cast, place, round) = parts.Pick(i);
            Assert.Equal(i, parts.Index(form, cast, place, round));
        }
        var (f0, c0, _, _) = parts.Pick(0);
        var (f1, c1, _, _) = parts.Pick(1);
        Assert.NotEqual(f0, f1);
        Assert.NotEqual(c0, c1);
    }

    /// <summary>Titles written through kept characters read as the parts compose them, every part in every language.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void A_title_made_from_its_parts_reads_as_the_parts_compose_it(SystemLanguage language)
    {
        using var world = Started(language);
        var book = MovieRecordManager.instance!;
        for (int studio = 1; studio <= 4; studio++)
        {
            if (book.TitlePartsOf(studio) is not { count: > 0 } parts) continue;
            for (int form = 1; form <= parts.forms; form++)
                for (int cast = 1; cast <= parts.cast; cast++)
                    for (int place = 1; place <= parts.places; place++)
                        foreach (int round in (ReadOnlySpan<int>)[0, 1, 11])
                            Assert.Equal(FilmTitleParts.Compose(studio, form, cast, place, round), FilmTitles.Compose(studio, form, cast, place, round));
        }
    }

    /// <summary>A release world in <paramref name="language"/>, run until its record book has loaded.</summary>
    static ReleaseWorld Started(SystemLanguage language)
    {
        var world = new ReleaseWorld(language: language);
        world.Run(0.2);
        return world;
    }
}
