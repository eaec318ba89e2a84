using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Quillmere.Game;

namespace Quillmere.Hosts.Tests;

// However the game ends, the quit's write is made, and the window does not stand frozen while it waits.
public sealed partial class WindowTests
{
    [Theory]
    [InlineData("windowkill")]
    [InlineData("windowclose")]
    public void Losing_the_display_saves_as_SIGTERM_does(string how)
    {
        var (game, window) = AgreedInWindow();
        display.Xdotool($"{how} {window}");

        Display.Until(() => game.HasExited, "the game to quit");
        Assert.Equal(0, game.ExitCode);
        Assert.Equal(TitleUI.PolicyKey, Saved(TitleUI.PolicyKey));
    }

    [Fact]
    public void The_window_goes_while_the_last_write_waits_for_another_program()
    {
        var (game, _) = AgreedInWindow();
        HoldSave("read");
        SendTerminate(game);

        Display.Until(() => game.HasExited || display.Xdotool("search --onlyvisible --name ^Quillmere$").Length == 0, "the window to go");
        Assert.False(game.HasExited, "The game was gone before its window.");
        Display.Until(() => game.HasExited, "the game to quit");
        Assert.Equal(0, game.ExitCode);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(2)]
    public void A_limit_on_file_sizes_fails_the_writes_instead_of_killing_the_game(int blocks)
    {
        var first = Launch();
        Display.Until(() => Saved(DataBase.ProgressKey) is not null, "the first save");
        Quit(first);

        // dash counts blocks of 512 bytes. A save takes three pages of 4 KB at least, more than either limit; the log fits the first, and fills the second at
        // the launch. The runtime maps its code through a file of some megabytes, as large as a save can grow; without that
        // mapping, a small save meets the limit just as well.
        var game = display.Start("sh", "-c", $"ulimit -f {blocks} && DOTNET_EnableWriteXorExecute=0 exec dotnet {Program} --data {DataFolder}");
        AwaitWindow(game);
        Display.Until(() => File.ReadAllText(LogPath) is var log && (log.Contains("The backup could not be written") || log.Length >= 512 * blocks), "the backup or the log to fail");

        Quit(game);
    }

    // The desktop names the key that a save with progress holds; without it an emptied save would be taken as a new one.
    [Fact]
    public void An_emptied_save_beside_a_backup_is_restored_at_the_launch()
    {
        using (var saved = TestGame.WithSave(data => data.USER_MONEY = 900, new LaunchOptions { DataFolder = DataFolder }))
            saved.Relaunch();

        using (var file = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "save.db")};Pooling=False"))
        {
            file.Open();
            using var empty = new SqliteCommand("DELETE FROM prefs", file);
            empty.ExecuteNonQuery();
        }

        var game = Launch();
        AwaitWindow(game);
        Assert.Equal("900", Saved(DataBase.ProgressKey));
        Assert.True(File.Exists(Path.Combine(DataFolder, "save.damaged-1.db")));
        Quit(game);
    }

    /// <summary>A game in the window whose player has agreed to the policy, which only the next save writes.</summary>
    (Process Game, string Window) AgreedInWindow()
    {
        var (agree, _) = RehearseHeadless();
        var (game, window) = Placed();
        Display.Until(() => IsAmber(agree), "the policy's button");
        Display.Until(() => !IsAmber(agree), "the policy to close", () => Click(agree));
        Assert.Null(Saved(TitleUI.PolicyKey));
        return (game, window);
    }

    void Quit(Process game)
    {
        SendTerminate(game);
        Display.Until(() => game.HasExited, "the game to quit");
        Assert.Equal(0, game.ExitCode);
    }

    void SendTerminate(Process game) => display.Start("kill", "-TERM", game.Id.ToString());

    object? Saved(string key)
    {
        string path = Path.Combine(DataFolder, "save.db");
        if (!File.Exists(path))
            return null;

        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }
}
