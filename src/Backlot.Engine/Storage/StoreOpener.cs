using Microsoft.Data.Sqlite;

namespace Backlot.Engine.Storage;

/// <summary>
/// Opens the store file: a damaged one is set aside and the newest kept copy that opens takes its place; an entry that
/// does not read is taken from the newest copy in which it reads, or dropped. Only a start at which the file opened
/// and every entry read makes a new copy, so a damaged value never reaches the copies.
/// </summary>
internal sealed class StoreOpener(string path, TimeProvider clock, Action<string> log, EntryCheck? reads)
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // SQLite folds the log back into the store after this many pages, and then cuts the log file down to the limit.
    private const int CheckpointPages = 100;
    private const int LogSizeLimit = 256 * 1024;

    private readonly KeptCopies copies = new(path, log);

    public (StoreFile File, OpenResult Result) Open()
    {
        // A folder of that name is not a missing save: making or restoring one over it would fail half done.
        if (Directory.Exists(path))
            throw new StoreOpenException($"The save file '{path}' is a folder, not a file; nothing was changed. Move the folder away and start again.");
        try
        {
            var (connection, result) = OpenOrRecover();
            try
            {
                result = RepairEntries(connection, result);
                if (result.Status is OpenStatus.Opened or OpenStatus.Fresh)
                    copies.Refresh(connection);
                return (new StoreFile(connection), result);
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException
                                  && e is not StoreOpenException)
        {
            throw new StoreOpenException($"The save file '{path}' could not be opened: {e.Message}", e);
        }
    }

    private (SqliteConnection, OpenResult) OpenOrRecover()
    {
        if (!File.Exists(path))
        {
            // A log left without its database must not be replayed into the copy or the new file.
            if (StoreFiles.Siblings.Any(s => File.Exists(path + s)))
                log($"Store: '{path}' was missing; its log was kept as '{StoreFiles.SetAside(path, clock.GetLocalNow())}'.");
            if (TryRestore(out var unreadable) is { } restored)
                return (restored, new OpenResult(OpenStatus.Restored));
            // Copies that are there but do not read mean a game was lost, and the player is told so.
            return unreadable is null
                ? (CreateFresh(), new OpenResult(OpenStatus.Fresh))
                : (CreateFresh(), new OpenResult(OpenStatus.RestoredFailed, unreadable, "it was missing"));
        }
        var (connection, problem) = TryOpenClean();
        if (connection is not null)
            return (connection, new OpenResult(OpenStatus.Opened));
        var setAside = StoreFiles.SetAside(path, clock.GetLocalNow());
        log($"Store: '{path}' could not be read ({problem}); it was kept as '{setAside}'.");
        if (TryRestore(out _) is { } copy)
            return (copy, new OpenResult(OpenStatus.Restored, setAside, problem));
        return (CreateFresh(), new OpenResult(OpenStatus.RestoredFailed, setAside, problem));
    }

    /// <summary>
    /// Puts the newest kept copy that opens cleanly in the store's place; null when none does, with the name the last
    /// unreadable copy was kept under (none when there was no copy).
    /// </summary>
    private SqliteConnection? TryRestore(out string? unreadable)
    {
        unreadable = null;
        foreach (var copy in copies.Existing)
        {
            StoreFiles.CopyInto(copy, path);
            var (connection, problem) = TryOpenClean();
            if (connection is not null)
            {
                log($"Store: '{path}' was restored from the kept copy '{copy}'.");
                return connection;
            }
            var setAside = StoreFiles.SetAside(path, clock.GetLocalNow());
            unreadable = setAside;
            log($"Store: the kept copy '{copy}' could not be read either ({problem}); it was kept as '{setAside}'.");
        }
        return null;
    }

    /// <summary>
    /// Finds the entries that do not read; the store as it was is copied aside first, then each such entry takes the
    /// value of the newest copy in which it reads, or is dropped so that its owner starts from its default. An entry
    /// whose key itself was changed is matched to the copies' key it differs from by a character or two.
    /// </summary>
    private OpenResult RepairEntries(SqliteConnection connection, OpenResult result)
    {
        if (reads is null)
            return result;
        var rows = StoreFile.ReadAll(connection);
        var damaged = rows.Where(row => row.Value is not { } value || !reads(row.Key, value)).ToList();
        if (damaged.Count == 0)
            return result;
        var setAside = result.SetAsidePath;
        if (result.Status == OpenStatus.Opened)
        {
            StoreSchema.Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
            setAside = StoreFiles.CopyAside(path, clock.GetLocalNow());
        }
        var kept = copies.ReadAll(reads);
        var present = rows.Select(row => row.Key).ToHashSet(StringComparer.Ordinal);
        var repairs = new Dictionary<string, StoredValue?>(StringComparer.Ordinal);
        var recovered = new List<string>();
        var reset = new List<string>();
        foreach (var (key, value) in damaged)
        {
            if (kept.FirstOrDefault(copy => copy.ContainsKey(key)) is { } copy)
            {
                repairs[key] = copy[key];
                recovered.Add(key);
            }
            else if (OriginalKey(key, kept, present) is var (original, copyValue))
            {
                repairs[key] = null;
                repairs[original] = value is { } v && reads(original, v) ? v : copyValue;
                present.Add(original);
                recovered.Add(key);
            }
            else
            {
                repairs[key] = null;
                reset.Add(key);
            }
        }
        Write(connection, repairs);
        log($"Store: {damaged.Count} stored values could not be read; {recovered.Count} were taken from a kept copy and "
            + $"{reset.Count} were reset. The store as it was is kept as '{setAside}'.");
        return result with
        {
            Status = result.Status == OpenStatus.Opened ? OpenStatus.Repaired : result.Status,
            SetAsidePath = setAside,
            Recovered = recovered,
            Reset = reset,
        };
    }

    /// <summary>The key of the newest copy, missing from the store, that a damaged key differs from by at most two characters.</summary>
    private static (string Key, StoredValue Value)? OriginalKey(
        string damaged, List<Dictionary<string, StoredValue>> kept, HashSet<string> present)
    {
        foreach (var copy in kept)
        {
            foreach (var (key, value) in copy)
            {
                if (key.Length == damaged.Length && !present.Contains(key)
                    && key.Zip(damaged).Count(pair => pair.First != pair.Second) <= 2)
                    return (key, value);
            }
        }
        return null;
    }

    private static void Write(SqliteConnection connection, Dictionary<string, StoredValue?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, change) in changes)
        {
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.Parameters.AddWithValue("$key", key);
            if (change is { } value)
            {
                command.CommandText = """
                    INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value)
                    ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
                    """;
                command.Parameters.AddWithValue("$kind", (long)value.Kind);
                command.Parameters.AddWithValue("$value", StoreFile.ToColumn(value));
            }
            else
            {
                command.CommandText = "DELETE FROM prefs WHERE key = $key";
            }
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    private SqliteConnection CreateFresh()
    {
        var temporary = path + ".new";
        StoreFiles.DeleteWithSiblings(temporary);
        using (var connection = StoreFile.Connect(temporary, SqliteOpenMode.ReadWriteCreate))
        {
            StoreSchema.Execute(connection, "PRAGMA journal_mode = WAL");
            StoreSchema.Create(connection);
        }
        StoreFiles.Sync(temporary);
        File.Move(temporary, path);
        var (opened, problem) = TryOpenClean();
        return opened ?? throw new StoreOpenException($"A new save file '{path}' could not be made: {problem}");
    }

    /// <summary>The connection when the file is whole and ours, else what is wrong with it.</summary>
    private (SqliteConnection? Connection, string? Problem) TryOpenClean()
    {
        SqliteConnection? connection = null;
        try
        {
            connection = StoreFile.Connect(path, SqliteOpenMode.ReadWrite);
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new StoreOpenException($"The save file '{path}' cannot be written.");
            var problem = IntegrityProblem(connection) ?? StoreSchema.Problem(connection);
            if (problem is null)
            {
                StoreSchema.Execute(connection, $"""
                    PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;
                    PRAGMA wal_autocheckpoint = {CheckpointPages}; PRAGMA journal_size_limit = {LogSizeLimit}
                    """);
                return (connection, null);
            }
            connection.Dispose();
            return (null, problem);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
        {
            connection?.Dispose();
            return (null, e.Message);
        }
        catch
        {
            connection?.Dispose();
            throw;
        }
    }

    private static string? IntegrityProblem(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        var verdict = check.ExecuteScalar() as string;
        return verdict == "ok" ? null : $"the integrity check says: {verdict}";
    }
}
