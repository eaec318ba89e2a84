/*
 * Backs up, restores and deletes the saved game in the player's account, working through the
 * title's account menu. The helpers OpenAccountMenu, Restore and Press drive the title, while SQL
 * on the account file spoils a backup or makes a write fail. USER_MONEY serves as the marker: it
 * is changed after a backup, so its value later shows which state is being played.
 */
namespace Quillmere.Game.Tests;

public class BackupTests
{
    [Fact]
    public void A_backup_made_before_any_mail_was_read_is_dated_and_brings_the_state_back_for_good()
    {
        // A refused connection means that no mail is ever read, so the backup has to get its date
        // without any.
        using var server = new LoopbackServer(Manner.Refused);
        using var game = TestGame.SignedIn(new Settings { MailUrl = server.Url("mail") });
        DataBase.instance.USER_MONEY = 1234;
        OpenAccountMenu(game);
        Press(game, TitleButton.Account, TitleExtra.Backup);
        Assert.True(game.Shows("마지막 백업 : 2025/03/12"));

        DataBase.instance.USER_MONEY = 5;
        game.Relaunch();
        Restore(game);
        Assert.True(DataBase.instance.BACKUP_IMPORT_LOCK);

        // The restored 1234 has to survive a further launch. Otherwise it would have been in
        // memory only, and the 5 would return.
        game.Relaunch();
        game.UntilIdentified();
        Assert.Equal(1234, DataBase.instance.USER_MONEY);
    }

    /// <summary>
    /// Each expression rewrites the stored backup: cut to 200 bytes, raw bytes, a JSON null, a
    /// missing key, a card index of 99, and nine million zero bytes. The last ones but one are
    /// still well-formed JSON, so parsing alone does not catch them.
    /// </summary>
    [Theory]
    [InlineData("substr(data, 1, 200)")]
    [InlineData("x'fffe00'")]
    [InlineData("'null'")]
    [InlineData("replace(data, '\"SORT_DIR\"', '\"SORT\"')")]
    [InlineData("json_set(CAST(data AS TEXT), '$.USER_INVEN_CARD_INDEX[0]', 99)")]
    [InlineData("zeroblob(9000000)")]
    public void A_spoilt_backup_is_refused_and_changes_nothing(string spoilt)
    {
        using var game = TestGame.SignedIn();
        OpenAccountMenu(game);
        Press(game, TitleButton.Account, TitleExtra.Backup);
        game.AskAccountFile($"UPDATE saved_games SET data = {spoilt} WHERE name = 'save_data'");
        // Differs from the amount in the backup, so even a partly applied restore would show.
        DataBase.instance.USER_MONEY = 77;
        game.Relaunch();

        Restore(game);
        Assert.False(DataBase.instance.BACKUP_IMPORT_LOCK);
        Assert.Equal(77, DataBase.instance.USER_MONEY);
    }

    [Theory]
    [InlineData("backup_date")]
    [InlineData("save_data")]
    public void A_backup_that_fails_at_either_step_says_so_and_frees_the_title(string failing)
    {
        using var game = TestGame.SignedIn();
        OpenAccountMenu(game);
        // The trigger aborts the insert of one name only, so each row of the theory breaks a
        // different step and lets the other through.
        game.AskAccountFile($"CREATE TRIGGER full BEFORE INSERT ON saved_games WHEN NEW.name = '{failing}' BEGIN SELECT RAISE(ABORT, 'full'); END");
        // Clears the sounds so far, so that the failure sound found below belongs to this backup.
        game.Audio.Forget();

        Press(game, TitleButton.Account, TitleExtra.Backup);
        Assert.Contains("effects/Fail A", game.Audio.Played);
        Assert.True(game.Shows("마지막 백업 : 데이터 없음."));
    }

    [Fact]
    public void A_backup_that_fails_before_its_snapshot_is_written_keeps_the_older_date_with_the_older_snapshot()
    {
        using var game = TestGame.SignedIn();
        DataBase.instance.USER_MONEY = 1234;
        OpenAccountMenu(game);
        Press(game, TitleButton.Account, TitleExtra.Backup);

        // A day later a new backup would be dated 2025/03/13. The title still showing the 12th
        // proves that the date was not moved ahead of its snapshot.
        game.Relaunch(TimeSpan.FromDays(1));
        DataBase.instance.USER_MONEY = 5;
        game.AskAccountFile("CREATE TRIGGER full BEFORE INSERT ON saved_games WHEN NEW.name = 'save_data' BEGIN SELECT RAISE(ABORT, 'full'); END");
        OpenAccountMenu(game);
        Press(game, TitleButton.Account, TitleExtra.Backup);
        Assert.Contains("effects/Fail A", game.Audio.Played);

        game.Relaunch();
        OpenAccountMenu(game);
        Assert.True(game.Shows("마지막 백업 : 2025/03/12"));
        Restore(game);
        Assert.Equal(1234, DataBase.instance.USER_MONEY);
    }

    [Fact]
    public void Deleting_removes_both_saved_games()
    {
        using var game = TestGame.SignedIn();
        OpenAccountMenu(game);
        Press(game, TitleButton.Account, TitleExtra.Backup);

        GameServicesModule.instance.DeleteCloud();
        game.Frame();
        Assert.Empty(game.AskAccountFile("SELECT name FROM saved_games"));
    }

    static void OpenAccountMenu(TestGame game)
    {
        game.UntilIdentified();
        Press(game, TitleButton.OpenAccount, 0);
    }

    static void Restore(TestGame game)
    {
        OpenAccountMenu(game);
        Press(game, TitleButton.Account, TitleExtra.Import);
        Assert.True(game.Get<TitleUI>().bdi_confirm_disp.Active);
        Press(game, TitleButton.ConfirmImport, TitleExtra.Yes);
    }

    /// <summary>
    /// Calls the title's handler directly, without a tap. The closing check applies to each press,
    /// failed ones included: the processing display must be gone within half a second, or the title
    /// would stay locked.
    /// </summary>
    static void Press(TestGame game, TitleButton button, int extra)
    {
        var title = game.Get<TitleUI>();
        title.btn_action_handler((int)button, extra);
        game.Wait(0.5);
        Assert.False(title.processing_disp.Active);
    }
}
