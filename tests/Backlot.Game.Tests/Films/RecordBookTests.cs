/*
 * Checks the book of released films: how series ids and titles are formed, how films are grouped
 * by series, and that the stored text matches what serializing and enciphering the whole series
 * would give. Tests add films through AddMovieRecord, which returns the film's place in its
 * series, and compare the book in memory with the text under the series' key. Restarts check that
 * stored films are read back before new ones are appended. The last tests cover posters that are
 * not configured and the hand-written record text.
 */
using Backlot.Engine.Storage;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Films;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Films;

public class RecordBookTests
{
    /// <summary>
    /// Makes a fresh book on the current runtime, with name counts of 1 for four studios and no
    /// posters.
    /// </summary>
    static MovieRecordManager Book(TestRuntime t) =>
        new Backlot.Engine.Scenes.SceneObject("Book").AddComponent<MovieRecordManager>(m =>
        {
            m.photoStudioNamePrefixCounts = [1, 1, 1, 1];
            m.photoStudioNamePostfixCounts = [1, 1, 1, 1];
        });

    [Fact]
    public void Series_ids_split_back_into_their_parts_and_sequels_are_numbered()
    {
        using var t = new TestRuntime();
        var book = Book(t);
        // The parts sit in decimal places: 3 * 1000000 + 2 * 1000 + 100 = 3002100. The last part
        // is 100 when it is not given, as the keys further down show.
        int series = MovieRecordManager.GetMovieSeriesId(3, 2, 100);
        Assert.Equal((3, 2, 100), (MovieRecordManager.GetMovieStudioIdFromNameSeriesId(series),
            MovieRecordManager.GetMovieNamePrefixIdFromNameSeriesId(series), MovieRecordManager.GetMovieNamePostfixIdFromNameSeriesId(series)));
        Assert.Equal("[NoDefine]Stage3Script2", book.GetMoveNameByNameSeriesIdAndSeq(series, 0));
        // Places count from 0 and titles from 1: place 1 is the second film and gets a 2, while
        // the first film carries no number.
        Assert.Equal("[NoDefine]Stage3Script2 2", book.GetMoveNameByNameSeriesIdAndSeq(series, 1));
        Assert.Equal("[NoDefine]Stage3Script2 10", book.GetMoveNameByNameSeriesIdAndSeq(series, 9));
        // Here the last part is 3, not 100, which selects the older two-part name. Parts 4 and 3
        // count from 0, so they give FirstName5 and LastName4, and place 2 gives the number 3.
        // This path also logs a message.
        Assert.Equal("[NoDefine]Movie1FirstName5[NoDefine]Movie1LastName4 3", book.GetMoveNameByNameSeriesIdAndSeq(1004003, 2));
        Assert.True(t.Logged("旧数据"));
    }

    [Fact]
    public void A_film_is_stored_with_its_series_and_a_series_read_late_keeps_its_stored_films()
    {
        var t = new TestRuntime();
        int late = MovieRecordManager.GetMovieSeriesId(2, 16);
        // The book does not know this series beforehand. The film is still stored at place 0, and
        // the missing group is logged.
        Assert.Equal(0, Book(t).AddMovieRecord(late, 7, [1, 0, 3], 2001, 55.5f, 44.4f, 1e12));
        Assert.True(t.Logged("不存在电影记录组: 2016100"));
        var stored = Backlot.Game.Core.Persistence.VxPrefs.GetString("MovieSeriesRecord2016100", "", true);
        Assert.Equal("""{"moveiRecords":[{"diractorId":7,"actorIds":[1,0,3],"posterId":2001,"rateA":55.5,"rateT":44.4,"totalEarn":1000000000000}]}""", stored);

        t = t.Restart();
        var book = Book(t);
        // After the restart the series is in the store but not in memory. Adding a film must read
        // the stored one first: the result is place 1, and director 7 stays ahead of 8. Starting
        // from an empty series would overwrite the saved film.
        Assert.False(book.movieSeriesById.ContainsKey(late));
        Assert.Equal(1, book.AddMovieRecord(late, 8, [2], 2002, 60, 50, 10));
        Assert.Equal([7, 8], book.movieSeriesById[late].moveiRecords.Select(f => f.diractorId));
        // A series without films answers -1, so the last place plus 1 gives the number of films.
        Assert.Equal(-1, book.GetMovieRecordLastSeq(MovieRecordManager.GetMovieSeriesId(1, 15)));
        t.Dispose();
    }

    [Fact]
    public void A_film_keeps_the_cast_it_was_shot_with_whatever_the_studio_casts_next()
    {
        using var t = new TestRuntime();
        var book = Book(t);
        int series = MovieRecordManager.GetMovieSeriesId(1, 2);
        int[] slots = [4, 0, 1003];
        // More films than the records and casts made ahead, each with a cast of its own, then one cast twice.
        for (int n = 0; n < 40; n++)
        {
            // The same array is changed and passed again for each film, so a record that kept a
            // reference to it would show the last cast everywhere.
            slots[1] = n;
            book.AddMovieRecord(series, 1, slots, 1001, 50, 50, 10);
        }
        book.AddMovieRecord(series, 1, slots, 1001, 50, 50, 10);
        slots[0] = 99;
        var films = book.movieSeriesById[series].moveiRecords;
        Assert.Equal(Enumerable.Range(0, 40).Append(39), films.Select(f => f.actorIds[1]));
        Assert.All(films, f => Assert.Equal((4, 1003), (f.actorIds[0], f.actorIds[2])));
        // Equal casts in a row share one array. Treat a stored actorIds as read-only: a change
        // through film 40 would show in film 39 too.
        Assert.Same(films[39].actorIds, films[40].actorIds);
        Assert.Equal(41, films.Distinct().Count());
    }

    [Fact]
    public void Each_film_rewrites_only_the_end_of_its_series_yet_stores_what_the_whole_series_enciphers_to()
    {
        var t = new TestRuntime();
        var book = Book(t);
        int series = MovieRecordManager.GetMovieSeriesId(1, 3);
        const string key = "MovieSeriesRecord1003100";
        // The fixed seed gives the same films on each run, so a failure can be repeated.
        var random = new Random(7);
        // The expected text, made the slow way from the whole series. It is compared with the raw
        // enciphered text in the store, so a wrong join shows even where the films would still
        // read back.
        string Whole() => VxPrefs.EncryptString(RecordJson.ToJson(book.movieSeriesById[series]));
        // Films of varying length move the series' end across every cipher block and Base64 boundary.
        for (int n = 0; n < 80; n++)
        {
            var actors = Enumerable.Range(0, random.Next(0, 6)).Select(_ => random.Next(0, 1200)).ToArray();
            book.AddMovieRecord(series, random.Next(0, 30), actors, 1000 + n, random.Next(0, 1000) / 10f, random.NextSingle() * 100, random.NextDouble() * 1e9);
            Assert.Equal(Whole(), VxPrefs.StoredText(key));
            // A store changed elsewhere (here: the entry deleted) is written whole again by the next film.
            if (n == 40) VxPrefs.DeleteKey(key, true);
        }
        Assert.Equal("", book.movieSeriesRecordById[series].Value);

        t = t.Restart();
        book = Book(t);
        Assert.Equal(80, book.GetMovieRecordLastSeq(series) + 1);
        // Appending must also work when the earlier text came from the store and was not written
        // by this book.
        book.AddMovieRecord(series, 1, [2], 1100, 50, 50, 5);
        Assert.Equal(Whole(), VxPrefs.StoredText(key));
        t.Dispose();
    }

    [Fact]
    public void Over_the_saved_store_a_series_grows_by_its_end_across_restarts_and_stores_what_the_whole_enciphers_to()
    {
        // A folder of its own for each run keeps parallel runs apart. It is deleted in the finally
        // block, even when an assertion fails.
        var folder = Path.Combine(Path.GetTempPath(), "backlot-book-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            int series = MovieRecordManager.GetMovieSeriesId(1, 3);
            for (int start = 0; start < 3; start++)
            {
                // Declared before the runtime, so it is disposed after it, and both are closed
                // before the next start opens the same file.
                using var store = SqlitePreferenceStore.Open(Path.Combine(folder, "store.db"), TimeProvider.System);
                using var runtime = new Backlot.Engine.Scenes.Runtime(new Backlot.Engine.Scenes.RuntimeOptions { store = store, rethrowHookExceptions = true });
                var book = new Backlot.Engine.Scenes.SceneObject("Book").AddComponent<MovieRecordManager>(m =>
                {
                    m.photoStudioNamePrefixCounts = [1, 1, 1, 1];
                    m.photoStudioNamePostfixCounts = [1, 1, 1, 1];
                });
                // Each start finds the films of the earlier ones: 0, then 20, then 40.
                Assert.Equal(start * 20, book.GetMovieRecordLastSeq(series) + 1);
                for (int n = 0; n < 20; n++)
                {
                    book.AddMovieRecord(series, n, [n % 3, 7], 1000 + n, n, 100 - n, n * 1e6);
                    // Each frame's commit hands the end to the writer; reads of the whole come back from the file.
                    if (n % 4 == 0) store.Commit();
                }
                // The last commit falls at n = 16, so films 17 to 19 are not yet committed here.
                // The text read back must join the committed part with the pending end.
                Assert.Equal(VxPrefs.EncryptString(RecordJson.ToJson(book.movieSeriesById[series])), VxPrefs.StoredText("MovieSeriesRecord1003100"));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Posters_fall_back_to_the_first_of_entry_0_and_a_studio_beyond_the_list_draws_0()
    {
        using var t = new TestRuntime();
        var book = Book(t);
        // No posters are configured, so the draw gives 0 and logs the studio instead of throwing.
        Assert.Equal(0, book.GetRandomPosterId(3));
        Assert.True(t.Logged("无法生成海报序号, photostudioId:3"));
        // Poster id 1005 splits into studio 1 and number 5, as the logged message shows. A missing
        // poster is null.
        Assert.Null(book.GetPoster(1005));
        Assert.True(t.Logged("找不到海报, photosudioId:1, 序号:5"));
    }

    /// <summary>
    /// A film joins its series' stored text through its own writer, and a studio's script choices likewise; a whole
    /// series is written by the serializer: both must give the very same text.
    /// </summary>
    [Fact]
    public void Records_that_write_their_own_text_write_the_serializers()
    {
        // Covers the values where a hand-written writer could differ from the serializer: null and
        // empty lists, fractions, very large numbers, and values that are not finite.
        object[] records =
        [
            new MovieRecord { diractorId = 7, actorIds = [1, 1002, 30], posterId = 3004, rateA = 61.25f, rateT = 1 / 3f, totalEarn = 1.5e21 },
            new MovieRecord { actorIds = null!, rateA = float.NaN, rateT = float.NegativeInfinity, totalEarn = double.PositiveInfinity },
            new Backlot.Game.Studio.Cycle.ScriptSwapRecord { records = [1004, 1013, 1004] },
            new Backlot.Game.Studio.Cycle.ScriptSwapRecord(),
            new Backlot.Game.Studio.Cycle.ScriptSwapRecord { records = null! },
            new Backlot.Game.Studio.Cycle.PhotostudioActorIds { actorsIds = [4, 0, 1005] },
            new Backlot.Game.Studio.Cycle.PhotostudioActorIds { actorsIds = null! },
        ];
        // One buffer serves records of different length and type, so text left over from an
        // earlier one would show up as a difference.
        var buffer = new RecordJsonBuffer();
        foreach (var record in records) Assert.Equal(RecordJson.ToJson(record), buffer.Text(record));
    }
}
