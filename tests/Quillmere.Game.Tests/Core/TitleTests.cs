/*
 * Covers the title screen: policy consent, the typed name, the Back key, account backups, and the
 * states that block play. Tests begin at launch, on the ready title or in the account menu,
 * depending on how much of the start they examine. Outside conditions are set by hand, through
 * `Desktop.CanOpen`, the connection flag or a `LoopbackServer`, and the outcome is read from
 * visible text and the scene. A relaunch keeps what was saved, which is how the tests see that
 * consent is remembered.
 */
namespace Quillmere.Game.Tests;

public class TitleTests
{
    [Fact]
    public void A_first_launch_waits_for_the_policy_then_leads_to_the_intro_and_never_asks_again()
    {
        using var game = TestGame.AtLaunch();
        game.Until("운영정책 동의 필요 _");
        // A touch away from the buttons must not start the game while consent is missing.
        game.Tap(new Vector2(540, 60));
        Assert.False(GameMgr.instance.scene_cut_duration);
        Assert.Contains("music/Title", game.Audio.Played);

        game.Tap("개인정보 처리방침");
        Assert.EndsWith("privacy.html", Assert.Single(game.Desktop.Opened).AbsolutePath);

        game.PassTitle();
        Assert.Equal(SceneTag.Intro, GameMgr.instance.this_scene);

        game.Relaunch();
        game.Until(TestGame.TitlePrompt);
    }

    [Theory]
    [InlineData("운영정책", "terms.html", true)]
    [InlineData("개인정보 처리방침", "privacy.html", true)]
    [InlineData("운영정책", "terms.html", false)]
    [InlineData("개인정보 처리방침", "privacy.html", false)]
    public void A_policy_page_that_nothing_on_the_computer_can_open_says_so(string button, string page, bool canOpen)
    {
        using var game = TestGame.AtLaunch();
        game.Desktop.CanOpen = canOpen;
        game.Until("운영정책 동의 필요 _");
        game.Tap(button);
        game.Wait(0.3);

        Assert.EndsWith(page, Assert.Single(game.Desktop.Opened).AbsolutePath);
        // The page is requested in all four cases; only a failure to open it brings the notice,
        // and the policy panel stays open either way.
        Assert.Equal(!canOpen, game.Shows(Texts.Links.Page));
        Assert.True(game.Get<TitleUI>().policy_disp.Active);
    }

    [Fact]
    public void Word_that_a_page_would_not_open_is_let_go_once_the_title_is_left()
    {
        using var game = TestGame.AtLaunch();
        // Holds back the desktop's answer, so that it can arrive after the title that asked has
        // gone.
        var answer = new TaskCompletionSource<bool>();
        game.Desktop.Answer = answer.Task;
        game.Until("운영정책 동의 필요 _");
        game.Tap("개인정보 처리방침");
        game.PassTitle();

        answer.SetResult(false);
        game.Wait(0.3);
        Assert.Equal(SceneTag.Intro, GameMgr.instance.this_scene);
        Assert.False(game.Shows(Texts.Links.Page));
    }

    [Fact]
    public void The_name_is_typed_key_by_key_and_an_early_touch_starts_nothing()
    {
        using var game = TestGame.OnTitle();
        game.Relaunch();
        var labels = game.Get<TitleText>().title_text;
        List<string> frames = [];
        // Records the text after every frame; `Distinct` then drops the repeats and leaves one
        // entry per typing step.
        game.AfterFrame += () => frames.Add(labels[0].Text + labels[1].Text);

        game.Until("신원 확인 중 _");
        game.TapWhenReady("@start");
        Assert.False(GameMgr.instance.scene_cut_duration);
        // The name is spread over two labels. "Quill" has no cursor because the first label is
        // finished before the second begins.
        Assert.Equal(["Q_", "Qu_", "Qui_", "Quil_", "Quill", "Quillm_", "Quillme_", "Quillmer_", "Quillmere"], frames.Distinct());
    }

    [Fact]
    public void The_back_key_closes_the_topmost_panel_and_then_toggles_the_exit_dialog()
    {
        using var game = TestGame.InAccountMenu();
        game.TapWhenReady("백업하기");
        game.TapWhenReady("불러오기");

        string[] panels = ["@confirm-import", "@account", "@exit"];
        // Import opens its confirmation over the account panel, so Back uncovers the account, then
        // closes it, then opens, closes and reopens the exit dialog. Joining the names makes the
        // check fail if two panels show together.
        foreach (string shown in (string[])["@account", "", "@exit", "", "@exit"])
        {
            game.Back();
            Assert.Equal(shown, string.Concat(panels.Where(panel => game.Shows(panel))));
        }

        game.TapWhenReady("종료");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void A_backup_can_be_imported_once_and_only_when_there_is_one()
    {
        using var game = TestGame.InAccountMenu();
        Assert.True(game.Shows("마지막 백업 : 데이터 없음."));
        game.Tap("불러오기");
        game.Until(Texts.Messages[Message.NoBackup]);

        DataBase.instance.TOWER_FLOOR = 9;
        game.Tap("백업하기");
        game.Until(Texts.Messages[Message.BackupDone]);

        // Changed after the backup, so a 9 at the end can only have come from the import.
        DataBase.instance.TOWER_FLOOR = 2;
        game.TapWhenReady("불러오기");
        game.TapWhenReady("덮어쓰기");
        game.Until(Texts.Messages[Message.ImportDone]);
        Assert.Equal(9, DataBase.instance.TOWER_FLOOR);
        Assert.False(game.Get<TitleUI>().backup_import_btn.Active);
    }

    /// <summary>
    /// The rows fix the order of the checks: identity, then sign-in, then connection.
    /// "myguesthouse" is offline too, yet is told to sign in first; it also shows that "guest"
    /// anywhere in a name counts as not signed in.
    /// </summary>
    [Theory]
    [InlineData(false, "꿈꾸는이", true, Message.IdentityCheckPending)]
    [InlineData(true, "", true, Message.SignInFirst)]
    [InlineData(true, "myguesthouse", false, Message.SignInFirst)]
    [InlineData(true, "꿈꾸는이", false, Message.NoConnection)]
    public void The_account_menu_says_why_it_stays_shut(bool identified, string name, bool online, Message expected)
    {
        using var game = TestGame.OnTitle();
        (GameMgr.instance.USER_BLOCK_CHECK, DataBase.instance.USER_NAME, WebModule.instance.CONNECTION) = (identified, name, online);
        game.Tap("@OpenAccount");
        game.Until(Texts.Messages[expected], seconds: 1);
        Assert.False(game.Shows("@account"));
    }

    [Fact]
    public void An_open_account_menu_offers_no_backup_while_the_connection_is_gone()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.SignedIn(server.Settings);
        game.TapWhenReady("@OpenAccount");
        game.Until(() => game.CanTap("백업하기"));

        // The server still replies, but with nonsense, and that must count as having no
        // connection.
        server.Manner = Manner.Garbage;
        game.TapWhenReady("확인");
        game.Tap("백업하기");
        game.Until(Texts.Messages[Message.NoConnection], seconds: 1);
        Assert.True(game.Shows("데이터 없음."));

        // The menu has stayed open, so backup has to work again without reopening it.
        server.Manner = Manner.Good;
        game.TapWhenReady("백업하기");
        game.Until(Texts.Messages[Message.BackupDone]);
    }

    [Theory]
    [InlineData(true, "접속 차단됨 _", "종료", true)]
    [InlineData(false, "업데이트 필요 _", "받으러 가기", true)]
    [InlineData(false, "업데이트 필요 _", "받으러 가기", false)]
    public void A_block_or_a_needed_update_leaves_only_the_way_out(bool blocked, string status, string wayOut, bool canOpen)
    {
        using var game = TestGame.OnTitle();
        game.Desktop.CanOpen = canOpen;
        var title = game.Get<TitleUI>();
        (blocked ? title.show_acount_block_disp : (Action)title.show_need_update)();
        game.Until(status);
        // The touch that would normally start the game must do nothing in these states.
        game.Tap(new Vector2(540, 60));
        Assert.False(GameMgr.instance.scene_cut_duration);

        game.TapWhenReady(wayOut);
        if (!canOpen)
        {
            // Nothing takes the store page: the title stays to say so, opens it only once, and goes once the player has seen why.
            game.Tap(wayOut);
            game.Until(Texts.Links.Page, seconds: 1);
            Assert.Single(game.Desktop.Opened);
            game.Tap(Texts.Links.Page);
        }

        // When the way out works the game closes almost at once; otherwise it closes after the
        // notice has been tapped away, which takes a little longer.
        game.Until(() => !game.IsRunning, seconds: canOpen ? 0.1 : 0.5);
    }

    [Fact]
    public void The_internet_warning_shows_once_in_a_run()
    {
        using var game = TestGame.OnTitle();
        WebModule.instance.CONNECTION = false;
        game.Get<TitleUI>().internet_warning_process();
        game.TapWhenReady("확인");

        // Set again so that the second call meets the same lost connection, and only the earlier
        // showing can keep the warning away.
        WebModule.instance.CONNECTION = false;
        game.Get<TitleUI>().internet_warning_process();
        Assert.False(game.Shows("@internet-warning"));
    }
}
