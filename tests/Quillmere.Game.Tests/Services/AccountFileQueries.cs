using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillmere.Game.Tests;

static class AccountFileQueries
{
    /// <summary>Runs SQL on the game's account file, and returns the first column.</summary>
    public static List<string> AskAccountFile(this TestGame game, string sql) => game.AskFile("account.db", sql);

    /// <summary>Runs SQL on a database in the game's data folder, and returns the first column as text.</summary>
    public static List<string> AskFile(this TestGame game, string name, string sql)
    {
        using var file = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, name)};Pooling=False");
        file.Open();
        using var command = new SqliteCommand(sql, file);
        using var rows = command.ExecuteReader();
        List<string> column = [];
        while (rows.Read())
            column.Add(Convert.ToString(rows.GetValue(0), CultureInfo.InvariantCulture)!);

        return column;
    }
}
