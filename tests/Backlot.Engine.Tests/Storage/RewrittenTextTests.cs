using Backlot.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Backlot.Engine.Tests.Storage;

/// <summary>A text of the same length rewritten every frame (an enciphered balance) is rewritten in place when that is safe.</summary>
public sealed class RewrittenTextTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Frames_rewriting_a_text_allocate_nothing_and_each_commit_lands_whole()
    {
        // Each frame sets "balance" from characters and "frames" to the same number: a text rewritten in place while a
        // batch on its way to disk still held it would put a later frame's balance beside an earlier frame's count.
        var path = folder.File("store.db");
        using var store = SqlitePreferenceStore.Open(path, TimeProvider.System);
        store.SetInt("frames", 0);
        store.SetString("balance", "000000000000");
        store.Flush();
        var torn = new List<string>();
        var done = false;
        var reader = new Thread(() =>
        {
            using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT (SELECT value FROM prefs WHERE key = 'frames'), (SELECT value FROM prefs WHERE key = 'balance')";
            while (!Volatile.Read(ref done))
            {
                using var row = command.ExecuteReader();
                row.Read();
                var (frames, balance) = (row.GetInt64(0), row.GetString(1));
                if (long.Parse(balance, System.Globalization.CultureInfo.InvariantCulture) != frames)
                    lock (torn)
                        torn.Add($"{frames} beside {balance}");
            }
        });
        reader.Start();

        var chars = new char[12];
        var before = 0L;
        for (var n = 1; n <= 3000; n++)
        {
            if (n == 1000)
                before = GC.GetAllocatedBytesForCurrentThread();
            n.TryFormat(chars, out _, "D12", System.Globalization.CultureInfo.InvariantCulture);
            store.SetStringChars("balance", chars);
            store.SetInt("frames", n);
            store.Commit();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        store.Flush();
        Volatile.Write(ref done, true);
        reader.Join();

        Assert.Empty(torn);
        Assert.Equal("000000003000", store.GetString("balance"));
        // The batches grow once while the writer lags; a new text for each of 2,000 frames would be 96,000 bytes.
        Assert.InRange(allocated, 0, 8 * 1024);
    }

    [Fact]
    public void Texts_of_a_few_lengths_rewritten_every_frame_allocate_nothing_once_warm_and_read_back()
    {
        // An enciphered text comes in lengths a cipher block apart, and a long one is handed to disk as characters.
        using var store = SqlitePreferenceStore.Open(folder.File("lengths.db"), TimeProvider.System);
        var lengths = new[] { 32, 56, 80, 104, 128 };
        var shortText = new char[128];
        var longText = new char[900];
        var before = 0L;
        for (var n = 1; n <= 3000; n++)
        {
            if (n == 1000)
                before = GC.GetAllocatedBytesForCurrentThread();
            var length = lengths[n % lengths.Length];
            shortText.AsSpan(0, length).Fill((char)('a' + n % 26));
            longText.AsSpan(0, 800 + n % 100).Fill((char)('A' + n % 26));
            store.SetStringChars("pick", shortText.AsSpan(0, length));
            store.SetStringChars("list", longText.AsSpan(0, 800 + n % 100));
            store.Commit();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(new string('k', 32), store.GetString("pick"));
        Assert.Equal(new string('K', 800), store.GetString("list"));
        store.Flush();
        Assert.InRange(allocated, 0, 8 * 1024);
    }

    [Fact]
    public void Many_values_each_saved_seldom_allocate_nothing_once_warm_and_read_back()
    {
        // Counters and flags saved now and then, hundreds of them, each enciphered to the same length.
        var path = folder.File("seldom.db");
        var store = SqlitePreferenceStore.Open(path, TimeProvider.System);
        var keys = Enumerable.Range(0, 300).Select(i => "count" + i).ToArray();
        var text = new char[32];
        var allocated = 0L;
        for (var n = 0; n < 3000; n++)
        {
            text.AsSpan().Fill((char)('a' + n / keys.Length % 26));
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.SetStringChars(keys[n % keys.Length], text);
            store.Commit();
            if (n >= 2 * keys.Length)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (n % 5 == 0)
                store.Flush();
        }
        // A text of its own for each of 2,400 saves would be some 200,000 bytes.
        Assert.InRange(allocated, 0, 8 * 1024);
        store.Dispose();
        using var reopened = SqlitePreferenceStore.Open(path, TimeProvider.System);
        Assert.All(keys, key => Assert.Equal(new string('j', 32), reopened.GetString(key)));
    }

    [Fact]
    public void A_value_saved_once_and_changed_long_after_is_rewritten_in_its_own_text()
    {
        // A flag stored at the start and set once, an hour later: by then every spare text of its length may be
        // taken, but the one it holds is free.
        var path = folder.File("flag.db");
        var store = SqlitePreferenceStore.Open(path, TimeProvider.System);
        store.SetStringChars("flag", new string('a', 40));
        for (var n = 0; n < 100; n++)
            store.Commit();
        store.Flush();
        var set = new string('b', 40).ToCharArray();
        var before = GC.GetAllocatedBytesForCurrentThread();
        store.SetStringChars("flag", set);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        store.Commit();
        Assert.Equal(0, allocated);
        Assert.Equal(new string('b', 40), store.GetString("flag"));
        store.Dispose();
        using var reopened = SqlitePreferenceStore.Open(path, TimeProvider.System);
        Assert.Equal(new string('b', 40), reopened.GetString("flag"));
    }
}
