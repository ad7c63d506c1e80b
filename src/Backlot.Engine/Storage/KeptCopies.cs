using System.Collections.Immutable;
using Microsoft.Data.Sqlite;

namespace Backlot.Engine.Storage;

/// <summary>
/// The copies of the store kept at the last clean starts, newest first: "store.db.bak", then "store.db.bak2" and
/// "store.db.bak3". A clean start makes a new newest copy and drops the oldest, so one bad start never leaves the
/// player without a good copy.
/// </summary>
internal sealed class KeptCopies(string path, Action<string> log)
{
    public const int Generations = 3;

    /// <summary>The copies' names, newest first, whether they exist or not.</summary>
    public ImmutableArray<string> Paths { get; } =
        [.. Enumerable.Range(1, Generations).Select(n => n == 1 ? path + ".bak" : path + ".bak" + n)];

    public IEnumerable<string> Existing => Paths.Where(File.Exists);

    /// <summary>Makes a new newest copy of the open store and moves the older ones down; the oldest goes.</summary>
    public void Refresh(SqliteConnection connection)
    {
        var temporary = Paths[0] + ".tmp";
        try
        {
            StoreFiles.DeleteWithSiblings(temporary);
            StoreSchema.Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
            using (var vacuum = connection.CreateCommand())
            {
                vacuum.CommandText = "VACUUM INTO $path";
                vacuum.Parameters.AddWithValue("$path", temporary);
                vacuum.ExecuteNonQuery();
            }
            StoreFiles.Sync(temporary);
            // Each move leaves every copy under some name, so a kill in between loses no generation but the oldest.
            for (var i = Paths.Length - 1; i > 0; i--)
            {
                if (File.Exists(Paths[i - 1]))
                    File.Move(Paths[i - 1], Paths[i], overwrite: true);
            }
            File.Move(temporary, Paths[0], overwrite: true);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log($"Store: the copy '{Paths[0]}' could not be refreshed ({e.Message}); the previous copies are kept.");
            TryDelete(temporary);
        }
    }

    /// <summary>
    /// The readable entries of every copy that opens, newest copy first; a copy that does not open is passed over.
    /// </summary>
    public List<Dictionary<string, StoredValue>> ReadAll(EntryCheck reads)
    {
        var all = new List<Dictionary<string, StoredValue>>();
        foreach (var copy in Existing)
        {
            try
            {
                using var connection = StoreFile.Connect(copy, SqliteOpenMode.ReadOnly);
                if (StoreSchema.Problem(connection) is not null)
                    continue;
                var entries = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
                foreach (var (key, value) in StoreFile.ReadAll(connection))
                {
                    if (value is { } v && reads(key, v))
                        entries[key] = v;
                }
                all.Add(entries);
            }
            catch (SqliteException e)
            {
                log($"Store: the copy '{copy}' could not be searched ({e.Message}).");
            }
        }
        return all;
    }

    private static void TryDelete(string file)
    {
        try
        {
            StoreFiles.DeleteWithSiblings(file);
        }
        catch (IOException)
        {
        }
    }
}
