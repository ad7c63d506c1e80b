using Microsoft.Data.Sqlite;

namespace Backlot.Engine.Storage;

/// <summary>An open store file: loads its rows and writes batches, each as one transaction.</summary>
internal sealed class StoreFile : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;

    public StoreFile(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Command("""
            INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value)
            ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
            """, "$key", "$kind", "$value");
        delete = Command("DELETE FROM prefs WHERE key = $key", "$key");
        deleteAll = Command("DELETE FROM prefs");
    }

    /// <summary>Reads every row; a row of an unknown kind is skipped and reported.</summary>
    public void LoadInto(PreferenceMap map, Action<string> log)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var value = Read((ValueKind)reader.GetInt64(1), reader);
            if (value is { } v)
                map.Set(key, v);
            else
                log($"Store: skipped the unreadable value of '{key}'.");
        }
    }

    public void Write(ChangeBatch batch)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = delete.Transaction = deleteAll.Transaction = transaction;
        if (batch.ClearFirst)
            deleteAll.ExecuteNonQuery();
        foreach (var (key, change) in batch.Changes)
        {
            if (change is { } value)
            {
                upsert.Parameters[0].Value = key;
                upsert.Parameters[1].Value = (long)value.Kind;
                upsert.Parameters[2].Value = ToColumn(value);
                upsert.ExecuteNonQuery();
            }
            else
            {
                delete.Parameters[0].Value = key;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    // SQLite keeps no NaN: it is written as NULL and read back as NaN.
    private static object ToColumn(StoredValue value) => value.Kind switch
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
