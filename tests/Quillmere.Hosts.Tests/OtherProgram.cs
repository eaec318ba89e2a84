using Microsoft.Data.Sqlite;

namespace Quillmere.Hosts.Tests;

/// <summary>Run as a program, the test assembly is another program that holds a save: <c>FILE read</c> or <c>FILE lock</c>.</summary>
static class OtherProgram
{
    static void Main(string[] args)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = args[0], Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();

        // A reader in a transaction keeps every commit out, as a database browser does; an exclusive lock keeps out reads too.
        command.CommandText = args[1] == "lock"
            ? "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value); BEGIN EXCLUSIVE; INSERT OR REPLACE INTO prefs VALUES('held', 1);"
            : "BEGIN; SELECT count(*) FROM prefs;";
        command.ExecuteNonQuery();
        Console.WriteLine("held");
        Thread.Sleep(Timeout.Infinite);
    }
}
