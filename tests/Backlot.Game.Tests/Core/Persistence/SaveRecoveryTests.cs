/*
 * Damages single entries of real save files and checks what the next opening of the store makes of
 * them. An Autoplayer writes a save, a clean opening leaves a copy beside it, and Spoil or
 * SpoilKey then changes one character straight in the SQLite file. The next opening reports
 * through OpenResult which keys were recovered or reset. Files are edited only while no store or
 * player has them open, so each is disposed before the next step.
 */
using Backlot.Engine.Storage;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.TestScenes.Autoplay;
using Microsoft.Data.Sqlite;

namespace Backlot.Game.Tests.Core.Persistence;

/// <summary>
/// A save whose file is whole but one of whose values no longer deciphers: the value comes back from the newest kept
/// copy that holds it readably, the copies keep the good value, and with no such copy the value starts anew.
/// </summary>
public sealed class SaveRecoveryTests : IDisposable
{
    static readonly DateTime Day = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// xUnit makes a new instance for each test case, so the random name gives every case its own
    /// folder.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "backlot-recovery-" + Guid.NewGuid().ToString("N"));
    readonly CipherSet ciphers = new(VxIds.ForIdentity(AppIdentity.Backlot));
    readonly SavedEntryCheck check = new(AppIdentity.Backlot);

    string StorePath => Path.Combine(folder, "store.db");

    /// <summary>
    /// Pooled SQLite connections can keep the database file open, which on Windows would make
    /// deleting the folder fail, so the pools are cleared first.
    /// </summary>
    public void Dispose()
    {
        ciphers.Dispose();
        check.Dispose();
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_changed_character_of_the_balance_leaves_the_player_the_balance_of_the_newest_copy_that_holds_it(bool copiesDamagedToo)
    {
        using (var player = new Autoplayer(3, folder, Day))
        {
            player.PlayUntil(90);
            player.Quit();
        }
        // Enciphering the name again yields the stored key text, which lets the row be addressed
        // directly in the file.
        var coinsKey = VxPrefs.KEY_PREFIX + VxCrypto.EncryptString("DCoins", ciphers.defaultEncryptor);
        var billion = VxPrefs.DOUBLE_PREFIX + VxCrypto.EncryptDouble(1_000_000_000, ciphers.defaultEncryptor);
        using (var store = Open())
            store.SetString(coinsKey, billion);
        // A clean start keeps a copy that holds the billion.
        Open().Dispose();
        // Without the billion in the copy, the recovery below would have nothing to find, so this
        // is checked before any damage is done.
        Assert.Equal(billion, Row(StorePath + ".bak", coinsKey));

        Spoil(StorePath, coinsKey);
        // Copies without a row for the balance are passed over, since there is no value in them to
        // change.
        if (copiesDamagedToo)
            foreach (var copy in Directory.GetFiles(folder, "store.db.bak*").Where(c => Row(c, coinsKey) != null)) Spoil(copy, coinsKey);

        using var started = new Autoplayer(3, folder, Day.AddMinutes(5));
        started.PlayUntil(8);
        var result = ((SqlitePreferenceStore)started.host.store).OpenResult;
        Assert.Equal(OpenStatus.Repaired, result.Status);
        Assert.True(File.Exists(result.SetAsidePath));
        // The file set aside is the damaged one, so its row must hold something other than the
        // billion.
        Assert.NotEqual(billion, Row(result.SetAsidePath!, coinsKey));
        var coins = ObservableProperty<double>.GetValue("DCoins");
        if (copiesDamagedToo)
        {
            // With no readable copy only the balance is reset. The bound of a million lies far
            // under the billion, which leaves room for what the new run earns.
            Assert.Equal([coinsKey], result.Reset);
            Assert.True(coins < 1_000_000, $"the balance is {coins}");
        }
        else
        {
            Assert.Equal([coinsKey], result.Recovered);
            // The autoplayer spends a little in its first seconds.
            Assert.InRange(coins, 990_000_000, 1_010_000_000);
            // The copy must still hold the good value after the repaired start, so the damaged one
            // has not replaced it.
            Assert.Equal(billion, Row(StorePath + ".bak", coinsKey));
        }
    }

    public static TheoryData<string> Parts => ["value", "key"];

    [Theory]
    [MemberData(nameof(Parts))]
    public void Any_entry_of_a_late_save_with_a_changed_character_comes_back_whole(string part)
    {
        using (var player = new Autoplayer(5, folder, Day))
        {
            player.PlayUntil(12 * 60);
            player.Quit();
        }
        // A clean start with no play after it: its copy holds every entry as the store does.
        Open().Dispose();
        // The subfolder keeps the untouched files. The "store.db*" searches do not descend into
        // it, so the deletions in the loop leave it alone.
        var pristine = Path.Combine(folder, "pristine");
        Directory.CreateDirectory(pristine);
        foreach (var file in Directory.GetFiles(folder, "store.db*")) File.Copy(file, Path.Combine(pristine, Path.GetFileName(file)));
        var saved = Entries(StorePath);
        // Plain keys are left out because SavedEntryCheck accepts them whatever they hold, so a
        // change there would not count as damage.
        var enciphered = saved.Keys.Where(k => k.StartsWith(VxPrefs.KEY_PREFIX, StringComparison.Ordinal)).ToList();
        Assert.True(enciphered.Count > 50, $"only {enciphered.Count} entries");

        // Failures are gathered instead of asserted at once, so one run names every entry that
        // does not come back.
        var failures = new List<string>();
        foreach (var key in enciphered)
        {
            // Removing the files of the previous round clears its set-aside file and changed
            // copies, and File.Copy would throw on a name that already exists.
            foreach (var file in Directory.GetFiles(folder, "store.db*")) File.Delete(file);
            foreach (var file in Directory.GetFiles(pristine)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            if (part == "value") Spoil(StorePath, key);
            else SpoilKey(StorePath, key);
            using (var store = Open())
            {
                if (store.OpenResult is not { Status: OpenStatus.Repaired, Reset.Count: 0, Recovered.Count: 1 })
                    failures.Add($"{key}: {store.OpenResult.Status}, {store.OpenResult.Reset.Count} reset");
            }
            // A dictionary promises no order, so both sides are sorted by key before they are
            // compared pair by pair.
            if (!Entries(StorePath).OrderBy(e => e.Key).SequenceEqual(saved.OrderBy(e => e.Key)))
                failures.Add($"{key}: the entries differ after the start");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// The check is handed to the store as the test of whether an entry is readable; without it the
    /// store has no knowledge of the ciphers.
    /// </summary>
    SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(StorePath, TimeProvider.System, reads: check.Reads);

    /// <summary>Changes one Base64 character of an entry's value so that it no longer deciphers, as a flipped bit does.</summary>
    void Spoil(string file, string key) => Change(file, key, "value", text => ChangedChar(text, t => Reads(key, t)));

    /// <summary>
    /// The value stays as it is; candidate keys are tried against it until the pair no longer
    /// reads.
    /// </summary>
    void SpoilKey(string file, string key) => Change(file, key, "key", text => ChangedChar(text, t => Reads(t, Row(file, key)!)));

    bool Reads(string key, string value) => check.Reads(key, StoredValue.Of(value));

    /// <summary>The text with one character of its last cipher block changed, the first such change that is damage.</summary>
    static string ChangedChar(string text, Func<string, bool> reads)
    {
        // The last character before the padding can carry unused bits, so the one before it is
        // changed. For 16 bytes the text has 24 characters, 22 without "==", and index 20 holds
        // the upper six bits of the last byte.
        int at = text.TrimEnd('=').Length - 2;
        // A changed block can by chance still decipher to acceptable padding and content, so
        // letters are tried until one makes the entry unreadable.
        foreach (var c in "ABCDEFGHIJKLMNOPQRSTUVWXYZ")
        {
            var changed = text[..at] + c + text[(at + 1)..];
            if (changed != text && !reads(changed)) return changed;
        }
        throw new InvalidOperationException("no change of one character spoils " + text);
    }

    /// <summary>
    /// The column name goes into the SQL as text because SQLite parameters can stand only for
    /// values; callers pass "key" or "value". The row is found by its old key even when the key
    /// itself is being changed.
    /// </summary>
    static void Change(string file, string key, string column, Func<string, string> change)
    {
        // Without pooling, disposing the connection closes the file, so it can be opened, copied
        // or deleted straight afterwards.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        var old = column == "key" ? key : Row(file, key)!;
        using var command = connection.CreateCommand();
        command.CommandText = $"UPDATE prefs SET {column} = $new WHERE key = $key";
        command.Parameters.AddWithValue("$new", change(old));
        command.Parameters.AddWithValue("$key", key);
        // Zero rows would mean that nothing was damaged and the test proved nothing.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Gives null both for a missing row and for a value that is not text, since the cast fails on
    /// a number.
    /// </summary>
    static string? Row(string file, string key)
    {
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    /// <summary>
    /// quote() writes a value as an SQL literal, so the number 1 and the text '1' stay different,
    /// and the kind is put in front. Two equal dictionaries therefore mean equal keys, kinds and
    /// values.
    /// </summary>
    static Dictionary<string, string> Entries(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, quote(value) FROM prefs";
        using var reader = command.ExecuteReader();
        var entries = new Dictionary<string, string>();
        while (reader.Read()) entries[reader.GetString(0)] = reader.GetInt64(1) + ":" + reader.GetString(2);
        return entries;
    }
}
