using Microsoft.Data.Sqlite;

namespace Backlot.Engine.Storage;

/// <summary>
/// Opens the store file: a damaged one is set aside and the copy kept at the last clean start takes its place; each
/// clean open refreshes that copy.
/// </summary>
internal sealed class StoreOpener(string path, TimeProvider clock, Action<string> log)
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private string BackupPath => path + ".bak";

    public (StoreFile File, OpenResult Result) Open()
    {
        // A folder of that name is not a missing save: making or restoring one over it would fail half done.
        if (Directory.Exists(path))
            throw new StoreOpenException($"The save file '{path}' is a folder, not a file; nothing was changed. Move the folder away and start again.");
        try
        {
            var (connection, result) = OpenOrRecover();
            MakeBackup(connection);
            return (new StoreFile(connection), result);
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
            if (File.Exists(BackupPath) && TryRestore() is { } restored)
                return (restored, new OpenResult(OpenStatus.Restored));
            return (CreateFresh(), new OpenResult(OpenStatus.Fresh));
        }
        var (connection, problem) = TryOpenClean();
        if (connection is not null)
            return (connection, new OpenResult(OpenStatus.Opened));
        var setAside = StoreFiles.SetAside(path, clock.GetLocalNow());
        log($"Store: '{path}' could not be read ({problem}); it was kept as '{setAside}'.");
        if (File.Exists(BackupPath) && TryRestore() is { } copy)
            return (copy, new OpenResult(OpenStatus.Restored, setAside, problem));
        return (CreateFresh(), new OpenResult(OpenStatus.RestoredFailed, setAside, problem));
    }

    private SqliteConnection? TryRestore()
    {
        StoreFiles.CopyInto(BackupPath, path);
        var (connection, problem) = TryOpenClean();
        if (connection is not null)
            return connection;
        var setAside = StoreFiles.SetAside(path, clock.GetLocalNow());
        log($"Store: the kept copy '{BackupPath}' could not be read either ({problem}); it was kept as '{setAside}'.");
        return null;
    }

    private SqliteConnection CreateFresh()
    {
        var temporary = path + ".new";
        StoreFiles.DeleteWithSiblings(temporary);
        using (var connection = Connect(temporary, SqliteOpenMode.ReadWriteCreate))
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
            connection = Connect(path, SqliteOpenMode.ReadWrite);
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new StoreOpenException($"The save file '{path}' cannot be written.");
            var problem = IntegrityProblem(connection) ?? StoreSchema.Problem(connection);
            if (problem is null)
            {
                StoreSchema.Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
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

    private void MakeBackup(SqliteConnection connection)
    {
        var temporary = BackupPath + ".tmp";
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
            File.Move(temporary, BackupPath, overwrite: true);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log($"Store: the copy '{BackupPath}' could not be refreshed ({e.Message}); the previous copy is kept.");
        }
    }

    private static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var text = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false }.ToString();
        var connection = new SqliteConnection(text);
        connection.Open();
        return connection;
    }
}
