using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

/// <summary>What the platform's files have in common.</summary>
static class Storage
{
    const int BusySeconds = 3;

    /// <summary>Opens a database for one job. Nothing is pooled, so a file that was replaced or repaired is seen afresh.</summary>
    public static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = BusySeconds };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>A statement whose parameters are $1, $2 and so on.</summary>
    public static SqliteCommand Command(this SqliteConnection connection, string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);

        return command;
    }

    /// <summary>Runs a statement and returns the first value that it gives, if any.</summary>
    public static object? Execute(this SqliteConnection connection, string sql, params object[] values)
    {
        using var command = connection.Command(sql, values);
        return command.ExecuteScalar();
    }

    /// <summary>Whether an exception is the disk's or a file's doing, and not a mistake of ours.</summary>
    public static bool IsFailure(Exception fault) => fault is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;
}
