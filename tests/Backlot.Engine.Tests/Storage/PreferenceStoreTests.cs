/*
 * Tests the preference stores, partly through the interface shared by the memory and SQLite
 * versions and partly on the SQLite file itself. Writes first collect in the store; Commit, Flush
 * and Dispose are the ways by which they're carried to disk, and the tests reopen the file or read
 * it over a second connection to see what arrived. The last tests bound the size of the
 * write-ahead log and the memory allocated per frame.
 */
using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("store.db");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Theories that take these names run once per store, so both must behave alike.
    /// </summary>
    public static TheoryData<string> Kinds => ["memory", "sqlite"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_keep_their_kind_and_read_as_the_default_under_another(string kind)
    {
        using var store = Make(kind);
        store.SetInt("coins", 12);
        store.SetFloat("speed", 1.25f);
        store.SetString("name", "Lot 7");

        Assert.Equal(12, store.GetInt("coins"));
        Assert.Equal(1.25f, store.GetFloat("speed"));
        Assert.Equal("Lot 7", store.GetString("name"));
        // "speed" holds a float, so reading it as an int gives the caller's default and no
        // converted 1.
        Assert.Equal(-1, store.GetInt("speed", -1));
        Assert.Equal(-1f, store.GetFloat("name", -1f));
        Assert.Equal("none", store.GetString("coins", "none"));
        Assert.Equal(5, store.GetInt("missing", 5));

        // Writing under another kind replaces the value together with its kind: the old 12 is gone
        // and GetInt falls back to 0.
        store.SetString("coins", "many");
        Assert.Equal(0, store.GetInt("coins"));
        Assert.Equal("many", store.GetString("coins"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Delete_removes_one_key_and_delete_all_removes_every_key(string kind)
    {
        using var store = Make(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));
        store.DeleteAll();
        Assert.False(store.HasKey("b"));
    }

    [Fact]
    public void A_reopened_store_holds_what_was_committed_and_not_what_was_only_written()
    {
        using (var store = Open())
        {
            store.SetInt("coins", 40);
            // SQLite stores a NaN as NULL, so bringing it back as NaN, and not as the default 0,
            // needs handling of its own.
            store.SetFloat("nan", float.NaN);
            store.SetFloat("tiny", 1e-30f);
            store.SetString("text", "Ünïcødé 片场");
            store.SetInt("gone", 1);
            store.Commit();
            // The delete comes after the Commit, so it's the Flush or the close that must carry it
            // to disk.
            store.DeleteKey("gone");
            store.Flush();
        }
        using (var store = Open())
        {
            Assert.Equal(40, store.GetInt("coins"));
            Assert.True(float.IsNaN(store.GetFloat("nan", 0f)));
            Assert.Equal(1e-30f, store.GetFloat("tiny"));
            Assert.Equal("Ünïcødé 片场", store.GetString("text"));
            Assert.False(store.HasKey("gone"));
            // Clearing and writing go out together and must keep their order; if the clearing were
            // applied last, "after" would be lost as well.
            store.DeleteAll();
            store.SetInt("after", 2);
            store.Flush();
        }
        using (var store = Open())
        {
            Assert.False(store.HasKey("coins"));
            Assert.Equal(2, store.GetInt("after"));
        }
    }

    [Fact]
    public void Changes_that_cannot_be_written_by_the_close_are_reported_and_a_clean_close_reports_none()
    {
        var clean = Open();
        clean.SetInt("saved", 1);
        // Nothing was committed explicitly, so Dispose itself has to write the pending value
        // before it can report null.
        clean.Dispose();
        Assert.Null(clean.UnsavedAtClose);

        var store = Open();
        // A second connection drops the table while the store is open, which makes the store's
        // later write fail. With pooling off, the connection really closes here and doesn't hold
        // on to the file.
        using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            other.Open();
            using var drop = other.CreateCommand();
            drop.CommandText = "DROP TABLE prefs";
            drop.ExecuteNonQuery();
        }
        store.SetInt("lost", 2);
        store.Dispose();
        // The failure at close doesn't throw from Dispose; it's kept as text, and that text
        // mentions the table.
        Assert.Contains("prefs", store.UnsavedAtClose);
    }

    [Fact]
    public void Hours_of_commits_leave_a_small_write_ahead_log()
    {
        using var store = Open();
        var text = new string('x', 2000);
        long largest = 0;
        // 3000 frames of about 2000 characters write some 6 MB of text over 50 keys. A log that
        // stays under 600,000 bytes must therefore be reused along the way.
        for (var frame = 0; frame < 3000; frame++)
        {
            // Appending the frame number makes each value new, so a store that skipped unchanged
            // values would still have to write.
            store.SetString("k" + (frame % 50), text + frame);
            store.Flush();
            largest = Math.Max(largest, new FileInfo(StorePath + "-wal").Length);
        }
        Assert.InRange(largest, 1, 600_000);
    }

    [Fact]
    public void An_uncommitted_frame_is_not_on_disk()
    {
        using var store = Open();
        store.SetInt("committed", 1);
        store.Flush();
        store.SetInt("uncommitted", 2);

        using var reader = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePath};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var command = reader.CreateCommand();
        // Joins the keys into one string, so a leaked second key would show as a longer result
        // than "committed".
        command.CommandText = "SELECT group_concat(key) FROM prefs";
        Assert.Equal("committed", command.ExecuteScalar());
    }

    [Fact]
    public void A_steady_frame_of_writes_and_a_commit_allocates_nothing_on_the_frame_thread()
    {
        using var store = Open();
        // The key strings are built before measuring, so their allocation isn't charged to the
        // frames.
        var keys = Enumerable.Range(0, 20).Select(i => "k" + i).ToArray();
        const string text = "steady";
        void Frame(int n)
        {
            foreach (var key in keys)
                store.SetInt(key, n);
            store.SetFloat("f", n);
            store.SetString("s", text);
            store.DeleteKey("gone");
            store.Commit();
        }
        // The first 50 frames let buffers, caches and compiled code settle, and the Flush after
        // them empties the backlog before the count is taken.
        for (var n = 0; n < 50; n++)
            Frame(n);
        store.Flush();

        // The counter covers the calling thread alone, so work on another thread doesn't show.
        // Over 200 frames the 8 KB allowance comes to about 40 bytes a frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 0; n < 200; n++)
            Frame(n);
        // A writer that lags behind makes the pending batch grow once; anything spent per frame would add up far past this.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 * 1024);
    }

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(StorePath, TimeProvider.System);

    private IPreferenceStore Make(string kind) => kind == "memory" ? new MemoryPreferenceStore() : Open();
}
