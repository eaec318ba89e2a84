/*
 * Runs the mail box and the notices against a loopback server whose pages the tests write
 * themselves. Serving builds a mail page from short tuples, InMailBox starts a game on it, and
 * Reopen relaunches that game to see what has been remembered. Letters are told apart by the keys
 * K0, K1 and so on from the page, so the tests can ask PageKeys about one letter whatever row it
 * stands in.
 */
namespace Quillmere.Game.Tests;

public class MailTests
{
    const int Money = 0;
    const int Keys = 4;

    [Fact]
    public void A_gift_is_taken_once_and_one_of_an_unknown_kind_is_none()
    {
        // Declared before the game and therefore disposed after it, so the server outlives the
        // game that reads from it.
        using var server = Serving(("현찰 편지", Money, 2500), ("열쇠 편지", Keys, 2), ("이상한 편지", 99, 1));
        using var game = InMailBox(server);
        var holdings = new Holdings();
        // One pass to take the gifts and, after a relaunch, a second in which the same letters
        // offer only a confirmation.
        foreach (string answer in (string[])["받기", "확인"])
        {
            foreach (var (letter, count) in ((string, string)[])[("현찰 편지", "2.5 K"), ("열쇠 편지", "2")])
            {
                game.TapAndSettle(letter);
                Assert.Equal((answer, count), (game.Lobby.pf_check_btn_text.Text, game.Lobby.pf_item_piece.item_count.Text));
                game.TapAndSettle("@ClaimMailItem");
                // Only a gift really taken opens the window that has to be closed here.
                if (answer == "받기")
                    game.TapAndSettle("@CloseMailItem");
            }

            Reopen(game);
        }

        // The third letter has not been opened yet and keeps the badge alight.
        Assert.True(game.Lobby.alert_case.is_shown(AlertId.Post));
        game.TapAndSettle("이상한 편지");
        game.TapAndSettle("확인");
        // Covers both passes, so the second has paid nothing. The letter of kind 99 adds nothing,
        // is not noted as a gift taken, and still clears the badge once read.
        Assert.Equal("item1+2 money+2500", holdings.Change);
        Assert.False(PageKeys.IsGiftTaken("K2") || game.Lobby.alert_case.is_shown(AlertId.Post));
    }

    [Fact]
    public void Rows_keep_to_their_own_letters_through_deletions_and_relaunches()
    {
        using var server = Serving(("봄 편지", Money, 1), ("여름 편지", Money, 2), ("가을 편지", Money, 3), ("겨울 편지", Money, 4));
        using var game = InMailBox(server);
        Delete("봄 편지");
        Reopen(game);
        Delete("겨울 편지");
        // Deletes with nothing picked, which must remove no letter.
        Delete();
        // This tap has to leave the selection, since the titles below are expected to open their
        // letters and not to be picked.
        game.TapAndSettle("@MailSelectMode");
        foreach (string title in (string[])["여름 편지", "가을 편지"])
        {
            game.TapAndSettle(title);
            Assert.Equal(title, game.Lobby.value_pf_title.Text);
            game.Back();
        }

        // K0 and K3 are the spring and winter letters. A mark stored by row would have hit another
        // letter after the first deletion and relaunch.
        Assert.Equal([true, false, false, true], Enumerable.Range(0, 4).Select(letter => PageKeys.IsPostDeleted($"K{letter}")));
        Delete("@select-all-mail");
        Assert.True(game.Shows(Texts.Mail.NoMail));

        void Delete(params string[] taps)
        {
            foreach (string target in (string[])["@MailSelectMode", .. taps, "@delete-mail"])
                game.TapAndSettle(target);
        }
    }

    [Fact]
    public void Notices_stand_newest_first_and_reading_one_clears_its_badge_and_nothing_else()
    {
        // The newer notice has the higher number but must stand on top. Its key is also the name
        // of a saved value, so a reading mark stored under the bare key could overwrite the money.
        using var server = new LoopbackServer { Pages = { ["notice"] = "<*2*> [0]옛 소식[/0] $*0*$ OLD $*/0*$ [1]새 소식[/1] $*1*$ USER_MONEY $*/1*$" } };
        using var game = TestGame.InLobby(data => data.USER_MONEY = 700, new LaunchOptions { Settings = server.Settings });
        game.OpenFromSideMenu("notices");
        game.Until("새 소식");
        Assert.True(game.Find("새 소식").WorldPosition.Y > game.Find("옛 소식").WorldPosition.Y);

        // Stores the 700 before the notice is read, so that a mark written afterwards would show
        // up as a changed balance.
        DataBase.instance.SAVE_DATA();
        game.TapAndSettle("새 소식");
        Assert.Equal([true, false], game.Lobby.notice_alert_case.Select(alert => alert.alert_obj.Active));
        // Writes the settings out before the game is killed; otherwise a harmful mark might be
        // lost and the test pass for no reason.
        Prefs.Save();
        game.Kill();
        game.Reload();
        Assert.Equal(700, (int)DataBase.instance.USER_MONEY);
    }

    [Fact]
    public void A_list_that_is_opened_again_and_again_while_it_loads_shows_each_entry_once()
    {
        using var server = Serving(("늦은 편지", Money, 1));
        string page = server.Pages["mail"];
        // Puts a word where the number of letters belongs, so the list cannot finish loading until
        // the real page is put back.
        server.Pages["mail"] = $"<*{PostModule.AllUsers}*>many<*/{PostModule.AllUsers}*>";
        using var game = TestGame.InLobby(options: new LaunchOptions { Settings = server.Settings });
        game.OpenFromSideMenu("mail-box");
        Assert.True(game.Shows(game.Lobby.post_loading_circle));

        server.Pages["mail"] = page;
        // The condition itself presses the mail button at each check, so the list is opened many
        // times while loading.
        game.Until(() =>
        {
            game.Lobby.press(LobbyButton.SideMenuItem, LobbyExtra.MailBox);
            return game.Lobby.post_import_done;
        });
        // Gives loads still on their way time to add rows, which would then be found as
        // duplicates.
        game.Wait(1);
        Assert.Single(game.Lobby.scroll_post_disp.Content.Children);
    }

    static LoopbackServer Serving(params (string title, int kind, int count)[] letters)
    {
        const string All = PostModule.AllUsers;
        // The position in the argument list becomes the letter's number and its key: the first
        // letter is 0 with key K0, followed by its kind and count. The page begins with the number
        // of letters.
        var entries = letters.Select((letter, index) =>
        {
            string at = $"{index}:{All}";
            return $"[{at}]{letter.title}[/{at}]$*{at}*$ K{index} $*/{at}*$<IP{at}>TRUE</IP{at}><II{at}>{letter.kind}</II{at}><IC{at}>{letter.count}</IC{at}>";
        });
        return new LoopbackServer { Pages = { ["mail"] = $"<*{All}*>{letters.Length}<*/{All}*>{string.Concat(entries)}" } };
    }

    static TestGame InMailBox(LoopbackServer server)
    {
        var game = TestGame.InLobby(options: new LaunchOptions { Settings = server.Settings });
        OpenMailBox(game);
        return game;
    }

    static void Reopen(TestGame game)
    {
        game.Relaunch();
        game.EnterLobby();
        OpenMailBox(game);
    }

    static void OpenMailBox(TestGame game)
    {
        // Waits for the import, as the rows that the tests tap are not there before it is done.
        game.Until(() => game.Lobby.post_import_done);
        game.OpenFromSideMenu("mail-box");
    }
}
