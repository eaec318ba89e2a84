/*
 * Covers the windows that lie over the game: the leaderboards and, above all, the notices about a
 * damaged or blocked save. SavedThen leaves a killed game with 900 coins on file and applies the
 * damage; the test relaunches, checks which balance is played and waits for the matching
 * SaveTrouble title. Many tests launch once more to see that a closed notice stays away and that
 * the save works again. Files set aside appear in the data folder as save.damaged-N.db.
 */
using Quillmere.Platform;

namespace Quillmere.Game.Tests;

public class OverlayTests
{
    /// <summary>
    /// Units and rounding differ by board: 7.9 hours show as 7, cut and not rounded, 5 seconds are
    /// padded to 05, and 1234 gets a thousands separator.
    /// </summary>
    [Theory]
    [InlineData(Leaderboard.Tower, "12층")]
    [InlineData(Leaderboard.TimeAttack, "2분 05초")]
    [InlineData(Leaderboard.Dreams, "1,234회")]
    [InlineData(Leaderboard.WorkHours, "7시간")]
    [InlineData(Leaderboard.MixFailures, "3회")]
    public void A_reported_score_shows_on_its_board_in_its_unit(string board, string score)
    {
        using var game = TestGame.InLobby();
        var data = DataBase.instance;
        (data.TOWER_FLOOR, data.MEMORY_COUNT, data.ALL_WORK_TIME, data.ALL_MIX_FAIL_COUNT) = (12, 1234, 7.9f, 3);
        (GameMgr.instance.stage_time_m, GameMgr.instance.stage_time_s) = (2, 5);

        GameServicesModule.instance.ReportLeaderboard(board);
        game.OpenDiary(MainUI.RankingPage);
        // Rows are named by the board's position in Leaderboard.All, so the row is looked up and
        // stays right if the order changes.
        string row = $"@ranking-{Leaderboard.All.ToList().FindIndex(each => each.Name == board)}";
        game.ScrollTo(row);
        game.Tap(row);
        game.Wait(0.5);
        Assert.Contains(score, game.Texts);
        Assert.Contains(DataBase.instance.USER_NAME, game.Texts);
        Assert.Equal("True", GameServicesModule.instance.log);

        game.Tap("@leaderboard/close");
        Assert.False(SystemOverlay.IsShowing);
    }

    [Fact]
    public void A_board_that_does_not_exist_shows_nothing_and_refuses_a_score_once_and_later()
    {
        using var game = TestGame.SignedIn();
        var account = GameServicesModule.instance;
        string lastReport = account.log;
        List<bool> answers = [];

        account.ReportLeaderboard("없는 순위표");
        account.ShowLeaderboard("없는 순위표");
        account.ShowTargetLeaderboardUI("nowhere");
        account.ReportLeaderboard("nowhere", 5, answers.Add);
        // The answer must not come within the call itself. After the wait there is exactly one,
        // false, and the log still holds the result of the earlier report.
        Assert.Empty(answers);

        game.Wait(0.5);
        Assert.Equal([false], answers);
        Assert.Equal(lastReport, account.log);
        Assert.False(SystemOverlay.IsShowing);
    }

    [Theory]
    [InlineData("scrambled", SaveTrouble.RestoredBackup)]
    [InlineData("deleted", SaveTrouble.RestoredMissing)]
    public void The_player_is_told_when_the_backup_replaces_the_save(string damage, SaveTrouble trouble)
    {
        using var game = SavedThen(game =>
        {
            string save = Path.Combine(game.DataFolder, "save.db");
            if (damage == "deleted")
                File.Delete(save);
            else
                File.WriteAllText(save, damage);
        });

        // A launch that dies before the player closes the notice leaves it to the next.
        foreach (int _ in Enumerable.Range(0, 2))
        {
            // Both launches play the 900 coins from the backup and show the same notice, since
            // each is killed before the notice is closed.
            game.Relaunch();
            game.UntilIdentified();
            Assert.Equal(900, DataBase.instance.USER_MONEY);
            Assert.True(game.Shows(Texts.Services.SaveTroubles[trouble].Title));
            game.Kill();
        }

        // Closing the notice is what settles it: the launch after this one must stay quiet, with
        // the coins intact.
        game.Relaunch();
        game.UntilIdentified();
        game.Tap("@save-alert/button");
        Assert.False(SystemOverlay.IsShowing);

        game.Relaunch();
        game.UntilIdentified();
        game.Wait(1);
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        Assert.False(SystemOverlay.IsShowing);
    }

    [Theory]
    [InlineData("save.db", SaveTrouble.SaveBlocked)]
    [InlineData("save.backup.db", SaveTrouble.BackupFailed)]
    public void A_folder_where_a_save_file_lives_is_told_once_for_what_it_blocks(string blocked, SaveTrouble trouble)
    {
        using var game = SavedThen(game =>
        {
            // A folder under the file's name keeps any file from being written there. With save.db
            // blocked the 900 coins come from the backup, with the backup blocked from the save
            // itself.
            File.Delete(Path.Combine(game.DataFolder, blocked));
            Directory.CreateDirectory(Path.Combine(game.DataFolder, blocked));
        });

        game.Relaunch();
        game.UntilIdentified();
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        game.Until(Texts.Services.SaveTroubles[trouble].Title);
        game.Tap("@save-alert/button");

        // Through two autosaves.
        DataBase.instance.USER_MONEY = 1000;
        // The blocking folder stays in place, but the player has already been told, so the
        // autosaves must not raise the notice again.
        game.Wait(DataBase.instance.AUTO_SAVE_COOLTIME * 2 + 1);
        Assert.False(SystemOverlay.IsShowing);
    }

    // SQLite can read no save whose journal is a folder: the player goes on from the older backup, and must hear that too.
    [Fact]
    public void A_folder_at_the_journal_is_told_with_the_older_copy_that_is_played_and_the_save_comes_back_once_it_goes()
    {
        using var game = SavedThen(game =>
        {
            // Makes the two copies differ: 1230000 in the save, 900 in the backup. The balance
            // then tells which one is being played.
            game.AskFile("save.db", "UPDATE prefs SET value = '1230000' WHERE key = 'USER_MONEY'");
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "save.db-journal"));
        });

        game.Relaunch();
        game.UntilIdentified();
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.SaveBlocked].Title);
        // The notice has to name the folder in the way and also warn that recent progress may be
        // missing, because an older copy is played.
        Assert.Contains(game.Texts, text => text.Contains("save.db-journal") && text.Contains("최근 진행 상황은 빠져 있을 수 있습니다"));

        game.Kill();
        // With the folder gone, the next launch finds 1230000. Playing from the backup must
        // therefore have left the unreadable save as it was.
        Directory.Delete(Path.Combine(game.DataFolder, "save.db-journal"));
        game.Relaunch();
        game.UntilIdentified();
        Assert.Equal(1230000, DataBase.instance.USER_MONEY);
    }

    [Fact]
    public void While_no_copy_of_a_refused_value_can_be_made_nothing_is_saved_and_the_player_is_told_on_the_title()
    {
        using var game = SavedThen(game => game.AskFile("save.db", "UPDATE prefs SET value = '12x' WHERE key = 'USER_MONEY'"));
        // The whole table, not just the bad value: the comparison after the kill shows that this
        // launch changed no row.
        List<string> stored = game.AskFile("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key");

        // A full disk that takes the copy's flush, and so every write after it.
        using (new SaveSeams(new FullDisk(), TimeSpan.Zero).Use())
            game.Relaunch();

        game.Until(Texts.Services.SaveTroubles[SaveTrouble.CopyFailed].Title);
        Assert.Equal(SceneTag.Title, GameMgr.instance.this_scene);
        game.Kill();
        Assert.Equal(stored, game.AskFile("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key"));
        // Not even a half-made copy may remain, whether file or folder, as it could pass for a
        // real one.
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder, "save.damaged-*"));

        // The player heard in that launch that nothing was being saved; no notice could be kept on a disk that full.
        game.Relaunch();
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.KeptRefused].Title);
        // With a working disk the order is kept: the copy holds the refused 12x, and only the save
        // itself goes on with 0.
        Assert.Equal(["12x"], game.AskFile("save.damaged-1.db", "SELECT value FROM prefs WHERE key = 'USER_MONEY'"));
        Assert.Equal(["0"], game.AskFile("save.db", "SELECT value FROM prefs WHERE key = 'USER_MONEY'"));
    }

    // Another program changes the table so that writes vanish or fail: the values are good, so the game makes the file anew.
    [Theory]
    [InlineData("CREATE TRIGGER keep BEFORE UPDATE ON prefs BEGIN SELECT RAISE(IGNORE); END; CREATE TRIGGER keep2 BEFORE INSERT ON prefs BEGIN SELECT RAISE(IGNORE); END;")]
    [InlineData("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'no'); END;")]
    [InlineData("ALTER TABLE prefs ADD COLUMN note TEXT NOT NULL DEFAULT '';")]
    [InlineData("ALTER TABLE prefs RENAME TO old; CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER); INSERT INTO prefs SELECT * FROM old; DROP TABLE old;")]
    [InlineData("ALTER TABLE prefs RENAME TO old; CREATE VIEW prefs AS SELECT * FROM old;")]
    public void A_save_whose_table_would_lose_or_refuse_writes_is_set_aside_and_made_anew_and_keeps_what_is_played(string change)
    {
        // The change is made and the other program closed before the relaunch, so the game meets
        // an altered table but no lock.
        using var game = SavedThen(game =>
        {
            using var other = new OtherProgram(Path.Combine(game.DataFolder, "save.db"), change);
        });

        RelaunchToRead(game, SaveTrouble.TableRebuilt);
        // A new balance that survives the relaunch proves that the rebuilt file takes writes. The
        // single damaged file at the end shows that the second launch did not set the save aside
        // again.
        DataBase.instance.USER_MONEY = 1000;
        game.Relaunch();
        game.UntilIdentified();
        game.Wait(1);
        Assert.Equal(1000, DataBase.instance.USER_MONEY);
        Assert.False(SystemOverlay.IsShowing);
        Assert.Single(Directory.GetFiles(game.DataFolder, "save.damaged-*.db"));
    }

    // A tool holding the save in write-ahead mode after a change that empties it: its log must go aside with the old file.
    [Fact]
    public void A_save_set_aside_takes_its_write_ahead_log_with_it()
    {
        // Changes nothing here, because the tool has to stay open during the launch and so is
        // started afterwards.
        using var game = SavedThen(_ => { });
        string save = Path.Combine(game.DataFolder, "save.db");
        // The open read transaction keeps the log in use. SQLite removes the -wal file when the
        // last connection closes, so without this holder there might be no log left to move.
        var tool = new OtherProgram(save, "PRAGMA journal_mode=WAL; DELETE FROM prefs WHERE key = 'USER_MONEY'; BEGIN; SELECT count(*) FROM prefs;");
        try
        {
            RelaunchToRead(game, SaveTrouble.RestoredEmpty);
            DataBase.instance.USER_MONEY = 1000;
            DataBase.instance.SAVE_DATA();
            game.Wait(1);
        }
        finally
        {
            // The tool has to let go before the last launch, and the finally block sees to that
            // even when an assertion fails.
            tool.Dispose();
        }

        game.Relaunch();
        game.UntilIdentified();
        game.Wait(1);
        Assert.Equal(1000, DataBase.instance.USER_MONEY);
        Assert.False(SystemOverlay.IsShowing);
        // A log left under this name would belong to the old file, and SQLite would look for it
        // beside the new save.
        Assert.False(File.Exists(save + "-wal"));
    }

    // The progress key is the host's word for "this save has progress": without it an emptied save would start afresh.
    [Fact]
    public void An_emptied_save_beside_a_backup_is_restored_and_said_to_be_set_aside()
    {
        using var game = SavedThen(game => game.AskFile("save.db", "DELETE FROM prefs"));

        game.Relaunch();
        game.UntilIdentified();
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.RestoredEmpty].Title);
        // The emptied file itself must have been set aside. If the copy were missing, the query
        // would fail for want of a prefs table and not return an empty list.
        Assert.Empty(game.AskFile("save.damaged-1.db", "SELECT key FROM prefs"));
    }

    [Fact]
    public void A_quit_while_another_program_holds_the_save_is_told_at_the_next_launch()
    {
        using var game = SavedThen(_ => { });
        // The game must be running before the save is held, so that the 1000 coins exist only in
        // memory when it quits.
        game.Relaunch();
        game.UntilIdentified();
        DataBase.instance.USER_MONEY = 1000;
        // An open read transaction is enough to keep another connection from committing. It covers
        // the quit inside the relaunch, and the lock is gone before the outcome is checked.
        using (new OtherProgram(Path.Combine(game.DataFolder, "save.db"), "BEGIN; SELECT count(*) FROM prefs;"))
        {
            using (new SaveSeams(SystemDisk.Instance, TimeSpan.FromSeconds(1)).Use())
                game.Relaunch();
        }

        game.UntilIdentified();
        // The 1000 coins never reached the file, so the older 900 are played and the notice has to
        // explain the loss.
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.QuitUnsaved].Title);
    }

    [Fact]
    public void A_refused_value_leaves_the_save_with_the_load_and_a_launch_killed_after_it_leaves_one_copy_and_its_notice()
    {
        using var game = SavedThen(game => game.AskFile("save.db", "UPDATE prefs SET value = '12x' WHERE key = 'USER_MONEY'"));

        game.Relaunch();
        game.UntilIdentified();
        game.Kill();
        // Killed right after identification, the game had no quit in which to save. The 0 is on
        // file because the load itself replaced the refused value.
        Assert.Equal(["0"], game.AskFile("save.db", "SELECT value FROM prefs WHERE key = 'USER_MONEY'"));

        game.Relaunch();
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.KeptRefused].Title);
        game.UntilIdentified();
        game.Tap("@save-alert/button");
        game.Relaunch();
        game.UntilIdentified();
        game.Wait(1);
        Assert.False(SystemOverlay.IsShowing);
        // Still one copy after three launches: once the bad value has left the save, later loads
        // have nothing to set aside.
        Assert.Equal(["save.damaged-1.db"], Directory.GetFileSystemEntries(game.DataFolder, "save.damaged-*").Select(Path.GetFileName));
    }

    /// <summary>Launches the game again, finds the 900 coins, and reads and closes the notice of what was done to the save.</summary>
    static void RelaunchToRead(TestGame game, SaveTrouble trouble)
    {
        // The order matters: the coins are checked before the tap, so they are known to be right
        // while the notice is still open.
        game.Relaunch();
        game.UntilIdentified();
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        game.Until(Texts.Services.SaveTroubles[trouble].Title);
        game.Tap("@save-alert/button");
    }

    /// <summary>
    /// Fails when a file is flushed but lets folders through, so the copy breaks at the point where
    /// its contents should be secured.
    /// </summary>
    sealed class FullDisk : IDisk
    {
        public void FlushFile(FileStream file) => throw new IOException("No space left on device", 28);

        public void FlushFolder(string folder) => SystemDisk.Instance.FlushFolder(folder);
    }

    /// <summary>A game that saved 900 coins and was killed, and whose data folder was then changed by hand.</summary>
    static TestGame SavedThen(Action<TestGame> change)
    {
        var game = TestGame.SignedIn();
        DataBase.instance.USER_MONEY = 900;
        game.Relaunch();
        game.Kill();
        change(game);
        return game;
    }
}
