namespace Quillmere.Game.Tests;

public class OverlayTests
{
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
            game.Relaunch();
            game.UntilIdentified();
            Assert.Equal(900, DataBase.instance.USER_MONEY);
            Assert.True(game.Shows(Texts.Services.SaveTroubles[trouble].Title));
            game.Kill();
        }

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
        game.Wait(DataBase.instance.AUTO_SAVE_COOLTIME * 2 + 1);
        Assert.False(SystemOverlay.IsShowing);
    }

    [Fact]
    public void A_refused_value_that_no_copy_can_hold_stays_in_the_save_and_the_player_is_told_on_the_title()
    {
        using var game = SavedThen(game => game.AskFile("save.db", "UPDATE prefs SET value = '12x' WHERE key = 'USER_MONEY'"));

        // Another program that holds the file keeps the copy from reading it, as a full disk keeps it from being written.
        using (new FileStream(Path.Combine(game.DataFolder, "save.db"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Relaunch();
            game.Until(Texts.Services.SaveTroubles[SaveTrouble.CopyFailed].Title);
            Assert.Equal(SceneTag.Title, GameMgr.instance.this_scene);
            game.Kill();
        }

        Assert.Equal(["12x"], game.AskFile("save.db", "SELECT value FROM prefs WHERE key = 'USER_MONEY'"));
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder, "save.damaged-*"));

        game.Relaunch();
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.KeptRefused].Title);
        Assert.Equal(["12x"], game.AskFile("save.damaged-1.db", "SELECT value FROM prefs WHERE key = 'USER_MONEY'"));
    }

    [Fact]
    public void A_refused_value_leaves_the_save_with_the_load_and_a_launch_killed_after_it_leaves_one_copy_and_its_notice()
    {
        using var game = SavedThen(game => game.AskFile("save.db", "UPDATE prefs SET value = '12x' WHERE key = 'USER_MONEY'"));

        game.Relaunch();
        game.UntilIdentified();
        game.Kill();
        Assert.Equal(["0"], game.AskFile("save.db", "SELECT value FROM prefs WHERE key = 'USER_MONEY'"));

        game.Relaunch();
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.KeptRefused].Title);
        game.UntilIdentified();
        game.Tap("@save-alert/button");
        game.Relaunch();
        game.UntilIdentified();
        game.Wait(1);
        Assert.False(SystemOverlay.IsShowing);
        Assert.Equal(["save.damaged-1.db"], Directory.GetFileSystemEntries(game.DataFolder, "save.damaged-*").Select(Path.GetFileName));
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
