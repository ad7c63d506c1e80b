/*
 * Stamps a new store with two header numbers and its one table, and later checks a file against
 * the same constants. StoreOpener calls Create on a temporary file before renaming it into place,
 * and Problem on each open; a non-null answer makes it set the file aside and try the kept copies.
 */
using System.Collections.Immutable;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Backlot.Engine.Storage;

/// <summary>The table layout of the store file and the check that a file has it.</summary>
internal static class StoreSchema
{
    /// <summary>Marks the file as ours in its header ("BLOT").</summary>
    public const int ApplicationId = 0x424C4F54;
    /// <summary>
    /// Raising this makes Problem reject every existing store and kept copy that carries the old
    /// number.
    /// </summary>
    public const int Version = 1;

    private static readonly ImmutableArray<string> Columns = ["key", "kind", "value"];

    /// <summary>
    /// The value column has no declared type, so SQLite keeps each value as bound; StoreFile checks
    /// typeof(value) against the kind and relies on that.
    /// </summary>
    public static void Create(SqliteConnection connection) =>
        Execute(connection, string.Create(CultureInfo.InvariantCulture, $"""
            CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;
            PRAGMA application_id = {ApplicationId};
            PRAGMA user_version = {Version};
            """));

    /// <summary>Null when the file holds this schema, else what is wrong with it.</summary>
    public static string? Problem(SqliteConnection connection)
    {
        if (Scalar(connection, "PRAGMA application_id") != ApplicationId)
            return "it is not a store file";
        if (Scalar(connection, "PRAGMA user_version") != Version)
            return "its schema version is unknown";
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info('prefs') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
            columns.Add(reader.GetString(0));
        // A missing table gives no rows, so the empty list fails here too; names and order are
        // compared, not types.
        return columns.SequenceEqual(Columns) ? null : "its table is not the expected one";
    }

    public static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
