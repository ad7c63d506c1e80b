using Microsoft.Data.Sqlite;

namespace Backlot.Engine.Storage;

/// <summary>An open store file: loads its rows and writes batches, each as one transaction.</summary>
internal sealed class StoreFile : IDisposable
{
    /// <summary>How often the writer folds the write-ahead log back into the store and empties it.</summary>
    public static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(30);

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand setEnd;
    private readonly SqliteCommand readText;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
    private readonly System.Diagnostics.Stopwatch sinceCheckpoint = System.Diagnostics.Stopwatch.StartNew();

    public StoreFile(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Command("""
            INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value)
            ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
            """, "$key", "$kind", "$value");
        // Base64 is ASCII, so SQLite's characters are the store's.
        setEnd = Command("""
            UPDATE prefs SET value = substr(value, 1, $keep) || $end
            WHERE key = $key AND kind = 3 AND typeof(value) = 'text' AND length(value) >= $keep
            """, "$key", "$keep", "$end");
        readText = Command("SELECT value FROM prefs WHERE key = $key AND kind = 3 AND typeof(value) = 'text'", "$key");
        delete = Command("DELETE FROM prefs WHERE key = $key", "$key");
        deleteAll = Command("DELETE FROM prefs");
    }

    /// <summary>Reads every row; a row of an unknown kind is skipped and reported.</summary>
    public void LoadInto(PreferenceMap map, Action<string> log)
    {
        foreach (var (key, value) in ReadAll(connection))
        {
            if (value is { } v)
                map.Set(key, v);
            else
                log($"Store: skipped the unreadable value of '{key}'.");
        }
    }

    /// <summary>Every row of a store file, with null for a value of an unknown kind or of the wrong column type.</summary>
    public static List<(string Key, StoredValue? Value)> ReadAll(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, StoredValue?)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), Read((ValueKind)reader.GetInt64(1), reader)));
        return rows;
    }

    /// <summary>The value of one key, or null when it is missing or of an unknown kind.</summary>
    public static StoredValue? ReadOne(SqliteConnection connection, string key)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        return reader.Read() ? Read((ValueKind)reader.GetInt64(1), reader) : null;
    }

    public static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var text = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false }.ToString();
        var connection = new SqliteConnection(text);
        connection.Open();
        return connection;
    }

    public void Write(ChangeBatch batch)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = setEnd.Transaction = delete.Transaction = deleteAll.Transaction = transaction;
        if (batch.ClearFirst)
            deleteAll.ExecuteNonQuery();
        foreach (var (key, change) in batch.Changes)
        {
            if (change is { } end && batch.TryGetKept(key, out var keep))
            {
                setEnd.Parameters[0].Value = key;
                setEnd.Parameters[1].Value = (long)keep;
                setEnd.Parameters[2].Value = end.String!;
                if (setEnd.ExecuteNonQuery() != 1)
                    throw new InvalidOperationException($"'{key}' holds no text whose end can change.");
            }
            else if (change is { } value)
            {
                upsert.Parameters[0].Value = key;
                upsert.Parameters[1].Value = (long)value.Kind;
                upsert.Parameters[2].Value = batch.TryGetChars(key, out var chars) ? new string(chars) : ToColumn(value);
                upsert.ExecuteNonQuery();
            }
            else
            {
                delete.Parameters[0].Value = key;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
        CheckpointWhenDue();
    }

    /// <summary>
    /// The text stored under <paramref name="key"/>, or null. Called only while no write runs (the writer's
    /// <see cref="StoreWriter.WhileIdle{T}"/>), so the connection is never used by two threads at once.
    /// </summary>
    public string? ReadText(string key)
    {
        readText.Transaction = null;
        readText.Parameters[0].Value = key;
        return readText.ExecuteScalar() as string;
    }

    // SQLite's own checkpoints keep the log from growing past a few hundred kilobytes (the size limit set at open);
    // this one, on a timer, also gives the space back, so that the data folder holds little beyond the store and its
    // copies however long the game stays open. A failed checkpoint loses nothing: the log still holds every change.
    private void CheckpointWhenDue()
    {
        if (sinceCheckpoint.Elapsed < CheckpointInterval)
            return;
        sinceCheckpoint.Restart();
        try
        {
            StoreSchema.Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException)
        {
        }
    }

    public void Dispose()
    {
        upsert.Dispose();
        setEnd.Dispose();
        readText.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    // SQLite keeps no NaN: it is written as NULL and read back as NaN.
    public static object ToColumn(StoredValue value) => value.Kind switch
    {
        ValueKind.Int => (long)value.Int,
        ValueKind.Float => float.IsNaN(value.Float) ? DBNull.Value : (double)value.Float,
        _ => value.String!,
    };

    private static StoredValue? Read(ValueKind kind, SqliteDataReader reader)
    {
        var type = reader.GetString(3);
        return kind switch
        {
            ValueKind.Int when type == "integer" && reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue =>
                StoredValue.Of((int)reader.GetInt64(2)),
            ValueKind.Float when type == "null" => StoredValue.Of(float.NaN),
            ValueKind.Float when type == "real" => StoredValue.Of((float)reader.GetDouble(2)),
            ValueKind.String when type == "text" => StoredValue.Of(reader.GetString(2)),
            _ => null,
        };
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }
}
