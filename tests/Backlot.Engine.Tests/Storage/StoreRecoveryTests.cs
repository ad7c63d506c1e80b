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
            Assert.Equal(damaged, File.ReadAllBytes(result.SetAsidePath));
            Assert.Contains(result.SetAsidePath, result.Message);
            store.SetString("k0", "after restore");
        }
        using (var store = Open())
        {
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
        Assert.Equal(2, setAside.Length);
        Assert.Contains(setAside, f => File.ReadAllText(f) == "not a database either");
    }

    [Fact]
    public void A_missing_store_comes_back_from_its_copy()
    {
        using (var store = Open())
            Fill(store, "kept");
        Open().Dispose();
        File.Delete(StorePath);

        using var reopened = Open();
        Assert.Equal(OpenStatus.Restored, reopened.OpenResult.Status);
        Assert.Equal("kept", reopened.GetString("k8"));
    }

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
                File.WriteAllBytes(StorePath, []);
                break;
            default:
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
        for (var i = 0; i < 400; i++)
            store.SetString("k" + i, i % 2 == 0 ? value : new string('x', 200));
        store.Flush();
    }

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(StorePath, TimeProvider.System);
}
