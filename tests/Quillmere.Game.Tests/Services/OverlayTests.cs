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
        using var game = TestGame.SignedIn();
        DataBase.instance.USER_MONEY = 900;
        game.Relaunch();
        game.Kill();
        string save = Path.Combine(game.DataFolder, "save.db");
        if (damage == "deleted")
            File.Delete(save);
        else
            File.WriteAllText(save, damage);

        game.Relaunch();
        game.UntilIdentified();
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        Assert.True(game.Shows(Texts.Services.SaveTroubles[trouble].Title));

        game.Tap("@save-alert/button");
        Assert.False(SystemOverlay.IsShowing);

        game.Relaunch();
        game.UntilIdentified();
        game.Wait(1);
        Assert.Equal(900, DataBase.instance.USER_MONEY);
        Assert.False(SystemOverlay.IsShowing);
    }
}
