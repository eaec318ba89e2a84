using Microsoft.Data.Sqlite;

namespace Quillmere.Game.Tests;

static class AccountFileQueries
{
    /// <summary>Runs SQL on the game's account file, and returns the first column.</summary>
    public static List<string> AskAccountFile(this TestGame game, string sql)
    {
        using var file = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "account.db")};Pooling=False");
        file.Open();
        using var command = new SqliteCommand(sql, file);
        using var rows = command.ExecuteReader();
        List<string> column = [];
        while (rows.Read())
            column.Add(rows.GetString(0));

        return column;
    }
}
