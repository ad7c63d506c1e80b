/*
 * Damages a store file or its kept copies between openings and checks what the next opening
 * reports and brings back. An opening copies the store as it stands before the new session writes,
 * so the newest copy lacks whatever was written after the last clean start. Fill and Open set up
 * those generations, Damage ruins the whole file, and Spoil ruins single entries that the Reads
 * check then refuses. Each store is disposed before its file is touched.
 */
using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Storage;

public sealed class StoreRecoveryTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("store.db");

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> Damages => ["truncated", "garbage", "empty", "foreign database"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_set_aside_and_the_copy_from_the_last_clean_start_comes_back(string damage)
    {
        using (var store = Open())
        {
            Assert.Equal(OpenStatus.Fresh, store.OpenResult.Status);
            Fill(store, "kept");
        }
        // This opening takes the copy holding "kept"; "later" is written afterwards and reaches no
        // copy, which is why the restore below yields "kept".
        using (var store = Open())
        {
            Assert.Equal(OpenStatus.Opened, store.OpenResult.Status);
            Fill(store, "later");
        }
        var damaged = Damage(damage);

        using (var store = Open())
        {
            var result = store.OpenResult;
            Assert.Equal(OpenStatus.Restored, result.Status);
            Assert.Equal("kept", store.GetString("k100"));
            Assert.NotNull(result.SetAsidePath);
            // The damaged file is kept byte for byte under its new name, so nothing in it is lost
            // by the restore.
            Assert.Equal(damaged, File.ReadAllBytes(result.SetAsidePath));
            Assert.Contains(result.SetAsidePath, result.Message);
            store.SetString("k0", "after restore");
        }
        using (var store = Open())
        {
            // The restored store is an ordinary one again: the next start reports Opened and keeps
            // what was written since.
            Assert.Equal(OpenStatus.Opened, store.OpenResult.Status);
            Assert.Equal("after restore", store.GetString("k0"));
        }
    }

    [Fact]
    public void With_no_good_copy_a_new_store_starts_and_nothing_is_deleted()
    {
        using (var store = Open())
            Fill(store, "kept");
        File.WriteAllText(StorePath + ".bak", "not a database either");
        var damaged = Damage("garbage");

        using (var store = Open())
        {
            Assert.Equal(OpenStatus.RestoredFailed, store.OpenResult.Status);
            Assert.False(store.HasKey("k1"));
            Assert.Equal(damaged, File.ReadAllBytes(store.OpenResult.SetAsidePath!));
        }
        var setAside = Directory.GetFiles(folder.Path, "store.db.broken-*");
        // One is the damaged store, the other the copy that did not read; both are set aside under
        // the same name pattern.
        Assert.Equal(2, setAside.Length);
        Assert.Contains(setAside, f => File.ReadAllText(f) == "not a database either");
    }

    [Fact]
    public void A_missing_store_whose_copies_do_not_read_is_a_lost_game_not_a_fresh_one()
    {
        Open().Dispose();
        File.Delete(StorePath);
        File.WriteAllText(StorePath + ".bak", "not a database");

        using var store = Open();
        // Fresh would pass for a first start; a copy left beside the missing store shows that
        // there was a game to lose.
        Assert.Equal(OpenStatus.RestoredFailed, store.OpenResult.Status);
        Assert.Equal("not a database", File.ReadAllText(store.OpenResult.SetAsidePath!));
        Assert.Equal("not a database", File.ReadAllText(StorePath + ".bak"));
    }

    [Fact]
    public void A_missing_store_comes_back_from_its_copy()
    {
        using (var store = Open())
            Fill(store, "kept");
        // The first opening copied a store that was still empty, so a second one is needed to get
        // the filled rows into the copy.
        Open().Dispose();
        File.Delete(StorePath);

        using var reopened = Open();
        Assert.Equal(OpenStatus.Restored, reopened.OpenResult.Status);
        Assert.Equal("kept", reopened.GetString("k8"));
    }

    [Fact]
    public void Clean_starts_keep_three_generations_and_a_damaged_newest_copy_gives_way_to_the_next()
    {
        foreach (var generation in new[] { "g1", "g2", "g3" })
        {
            using var store = Open();
            Fill(store, generation);
        }
        // The four openings copy an empty store, g1, g2 and g3 in turn. Three copies are kept, so
        // the empty one drops out and .bak holds g3, .bak2 g2 and .bak3 g1; with .bak ruined, g2
        // is the newest left.
        Open().Dispose();
        Assert.Equal(["store.db.bak", "store.db.bak2", "store.db.bak3"],
            Directory.GetFiles(folder.Path, "store.db.bak*").Select(Path.GetFileName).Order());
        Damage("garbage");
        File.WriteAllText(StorePath + ".bak", "not a database either");

        using var restored = Open();
        Assert.Equal(OpenStatus.Restored, restored.OpenResult.Status);
        Assert.Equal("g2", restored.GetString("k0"));
    }

    [Fact]
    public void An_entry_that_does_not_read_comes_from_the_newest_copy_holding_it_and_no_copy_is_refreshed_from_it()
    {
        using (var store = Open())
        {
            store.SetString("old", "from the first copy");
            store.SetString("both", "first");
        }
        // This opening copies "first", the next one copies "second", and "new" is written after
        // the last copy. So "both" must come back as "second", while "new" can only be reset.
        using (var store = Open())
            store.SetString("both", "second");
        using (var store = Open())
        {
            store.SetString("new", "in no copy");
            store.SetString("kept", "whole");
        }
        foreach (var key in new[] { "old", "both", "new" })
            Spoil(key);
        var copies = Directory.GetFiles(folder.Path, "store.db.bak*").ToDictionary(f => f, File.ReadAllBytes);

        using (var store = Open(Reads))
        {
            var result = store.OpenResult;
            Assert.Equal(OpenStatus.Repaired, result.Status);
            Assert.Equal(("from the first copy", "second", false, "whole"),
                (store.GetString("old"), store.GetString("both"), store.HasKey("new"), store.GetString("kept")));
            Assert.Equal(["both", "old"], result.Recovered.Order());
            Assert.Equal(["new"], result.Reset);
            Assert.Contains(result.SetAsidePath!, result.Message);
            // Opened without the check, so the spoiled entry can still be read from the file set
            // aside.
            using var aside = SqlitePreferenceStore.Open(result.SetAsidePath!, TimeProvider.System);
            Assert.Equal("spoiled", aside.GetString("new"));
        }
        // A copy refreshed at this opening would push out an older generation, and the reset entry
        // would be missing from the new one.
        Assert.All(copies, c => Assert.Equal(c.Value, File.ReadAllBytes(c.Key)));
        using (var store = Open(Reads))
            Assert.Equal(OpenStatus.Opened, store.OpenResult.Status);
    }

    private static bool Reads(string key, StoredValue value) => value.String != "spoiled";

    private void Spoil(string key)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE prefs SET value = 'spoiled' WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // Exactly one row must change; a mistyped key would otherwise leave the store whole and
        // the test without a subject.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Returns the bytes as damaged, for comparison with the file that is set aside.
    /// </summary>
    private byte[] Damage(string damage)
    {
        switch (damage)
        {
            case "truncated":
                using (var stream = new FileStream(StorePath, FileMode.Open))
                    stream.SetLength(stream.Length / 2);
                break;
            case "garbage":
                File.WriteAllBytes(StorePath, [.. Enumerable.Range(0, 10_000).Select(i => (byte)(i * 37))]);
                break;
            case "empty":
                // SQLite itself opens a file of zero bytes as a new, empty database, so this
                // damage raises no error of its own.
                File.WriteAllBytes(StorePath, []);
                break;
            default:
                // A sound SQLite database without the prefs table: the file reads well but is not
                // a store.
                File.Delete(StorePath);
                using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePath};Pooling=False"))
                {
                    other.Open();
                    using var command = other.CreateCommand();
                    command.CommandText = "CREATE TABLE scores (name TEXT, points INTEGER)";
                    command.ExecuteNonQuery();
                }
                break;
        }
        return File.ReadAllBytes(StorePath);
    }

    // Enough rows to span several pages, so that a cut file loses some of them.
    private static void Fill(SqlitePreferenceStore store, string value)
    {
        // Only even keys carry the value, so tests that tell generations apart read k0, k8 or
        // k100; odd ones are padding.
        for (var i = 0; i < 400; i++)
            store.SetString("k" + i, i % 2 == 0 ? value : new string('x', 200));
        store.Flush();
    }

    private SqlitePreferenceStore Open(EntryCheck? reads = null) =>
        SqlitePreferenceStore.Open(StorePath, TimeProvider.System, reads: reads);
}
