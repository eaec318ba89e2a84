/*
 * Checks the frame of the lobby around its screens: wiring, menus, side menu, back key, header,
 * store shortcuts, links, connection warnings and the block. Tests act mostly through taps on
 * named nodes and read the MainUI controller, game.Lobby, to see which panel is active. A few call
 * the controller directly, where the way to a button is not what is being tested. Connection tests
 * run against a LoopbackServer whose Manner switches between good and garbage answers.
 */
using System.Collections;
using System.Reflection;

namespace Quillmere.Game.Tests;

public class ShellTests
{
    [Fact]
    public void The_scene_wires_every_field_of_the_controller()
    {
        using var game = TestGame.InLobby();
        var nullability = new NullabilityInfoContext();

        // Reflection takes in private fields too, so a field newly added to MainUI is covered
        // without touching this test. A failure lists the names of the unwired fields.
        var unwired = typeof(MainUI).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !IsWired(field.GetValue(game.Lobby), nullability.Create(field)))
            .Select(field => field.Name);
        Assert.Empty(unwired);

        // Null passes only where the field is declared nullable. ElementType is set for arrays
        // alone, so each item of an array is judged by the declared nullability of its elements: a
        // null in a Node[] fails, one in a Node?[] passes. Other collections need only exist.
        static bool IsWired(object? value, NullabilityInfo declared) => value switch
        {
            null => declared.ReadState == NullabilityState.Nullable,
            IEnumerable items when declared.ElementType is { } element => items.Cast<object?>().All(item => IsWired(item, element)),
            _ => true,
        };
    }

    [Theory]
    [InlineData(432)]
    [InlineData(540)]
    [InlineData(720)]
    public void Each_menu_shows_its_screen_alone_and_shuts_the_side_menu_that_was_open_over_the_last(int windowWidth)
    {
        using var game = TestGame.InLobby();
        game.Resize(windowWidth, 960);
        var lobby = game.Lobby;
        // Has to stand in the order of MainMenu.All, because one index picks both the menu and its
        // screen.
        Node[] screens = [lobby.stage_disp, lobby.imagin_disp, lobby.effort_disp, lobby.alba_disp, lobby.store_disp];

        // Index 2, the Effort screen, comes last on purpose: the check of the stat gems after the
        // loop needs that screen open.
        foreach (int index in (int[])[1, 2, 4, 3, 0, 2])
        {
            game.TapAndSettle("@SideMenu");
            Assert.True(game.CanTap("@side-options"));
            string menu = MainMenu.All[index];
            game.OpenMenu(menu);
            // Single fails if no screen or more than one is active, and Same then makes sure that
            // it is the right one.
            Assert.Same(screens[index], Assert.Single(screens, screen => screen.Active));
            Assert.False(game.Shows("@side-options"), menu);
        }

        Assert.All(Enumerable.Range(0, 4), stat => Assert.True(game.CanTap($"@stat-{stat}"), $"stat {stat}"));
        // The loop left the side menu shut, so one tap must open it again; a stale open state
        // would make this tap close it.
        game.TapAndSettle("@SideMenu");
        Assert.True(game.CanTap("@side-options"));
    }

    [Theory]
    [InlineData(MainMenu.Imagin, "notices")]
    [InlineData(MainMenu.Imagin, "options")]
    [InlineData(MainMenu.Store, "mail-box")]
    [InlineData(MainMenu.Store, "exit")]
    public void The_side_menu_works_from_the_screens_without_the_header(string menu, string entry)
    {
        using var game = TestGame.InLobby();
        var lobby = game.Lobby;
        game.OpenMenu(menu);
        Assert.False(game.Shows("@currencies"));

        game.OpenFromSideMenu(entry);
        // Anything not named here falls through to the exit panel, so a new entry in the cases
        // above needs an arm of its own.
        Node opened = entry switch
        {
            "notices" => lobby.notice_disp,
            "mail-box" => lobby.post_disp,
            "options" => lobby.option_set_disp,
            _ => lobby.exit_disp,
        };
        Assert.True(opened.Active, entry);
        game.Back();

        // Back closed only the opened panel. The side menu is still out beneath it, so the first
        // tap shuts it and the second opens it.
        game.TapAndSettle("@SideMenu");
        Assert.False(game.Shows("@side-options"));
        game.TapAndSettle("@SideMenu");
        Assert.True(game.CanTap("@side-options"));
    }

    [Theory]
    [InlineData(false, "music/Main", "lobby/room")]
    [InlineData(true, "music/After Ending", "lobby/room-morning")]
    public void The_ending_brings_the_morning(bool ended, string music, string room)
    {
        using var game = TestGame.InLobby(data => data.AFTER_ENDING_BOOL = ended);

        Assert.Contains(game.Audio.Playing, sound => sound.Clip == music);
        Assert.Equal((room, ended), (game.Lobby.img_background[0].Picture!.Name, game.Lobby.sun_light.Active));
        game.OpenMenu(MainMenu.Effort);
        game.TapAndSettle("@stat-1");
        // The sunlight belongs to the room: on the Effort screen it is off even after the ending.
        Assert.False(game.Lobby.sun_light.Active);
        Assert.Equal(ended, game.Shows(Texts.Lobby.value_stat_info_atk));
    }

    [Fact]
    public void The_back_key_peels_the_panels_off_and_then_asks_to_quit()
    {
        using var game = TestGame.InLobby();
        var lobby = game.Lobby;
        game.OpenFromSideMenu("options");
        game.TapAndSettle("@OpenContact");
        // The panel on top covers both the lobby and the options beneath, so neither button can be
        // reached.
        Assert.False(game.CanTap("@StartStage") || game.CanTap("@CloseOptions"));

        // Listed from the top down. The exit panel is not open yet when its turn comes, so one
        // Back opens it and the next closes it. For the two before it, the last check also makes
        // sure that closing a panel does not bring up the question to quit.
        foreach (var top in (Node[])[lobby.post_send_disp, lobby.option_set_disp, lobby.exit_disp])
        {
            if (top == lobby.exit_disp)
                game.Back();

            Assert.True(top.Active, top.Name);
            game.Back();
            Assert.False(top.Active || lobby.exit_disp.Active, top.Name);
        }

        game.OpenFromSideMenu("exit");
        game.Tap("종료");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void The_header_leads_to_the_diary_and_to_the_stores_currencies()
    {
        using var game = TestGame.InLobby();
        game.TapAndSettle("@OpenDiary");
        // Opening the diary is itself what the first achievement counts.
        Assert.Equal(1, MissionModule.instance.achievement_datas[0].current_progress);
        game.Back();

        var shelf = game.Lobby.scroll_store_tabs[1];
        foreach (var (purse, row) in ((string, int)[])[("energy", LobbyExtra.EnergyRow), ("imgn", LobbyExtra.ImgnRow), ("money", LobbyExtra.MoneyRow)])
        {
            game.TapAndSettle($"@currencies/{purse}");
            Assert.True(shelf.Node.ActiveInTree);
            // The shelf cannot scroll beyond its range, so a row near the end stops there instead
            // of at its own focus offset.
            Assert.Equal(MathF.Min(game.Lobby.store_scroll_focus[row], shelf.Range), shelf.Offset, tolerance: 1);
            // Back to the screen that has the header; without it the next purse could not be
            // tapped.
            game.OpenMenu(MainMenu.Sleep);
        }
    }


    /// <summary>
    /// All four presses open a store tab, but only StoreShortcut writes the log line. The extra
    /// value chooses the row or the offer, and the tab follows from it.
    /// </summary>
    [Theory]
    [InlineData(LobbyButton.StoreShortcut, LobbyExtra.PackRow, StoreTab.Packs, true)]
    [InlineData(LobbyButton.StoreShortcut, LobbyExtra.ItemRow, StoreTab.Items, true)]
    [InlineData(LobbyButton.Event, LobbyExtra.DoubleImgn, StoreTab.Currencies, false)]
    [InlineData(LobbyButton.KeyShortcut, 0, StoreTab.Items, false)]
    public void Only_the_store_shortcuts_log_the_tab_they_open(LobbyButton button, int extra, int tab, bool logs)
    {
        using var game = TestGame.InLobby();
        game.Lobby.press(button, extra);

        Assert.True(game.Lobby.store_tab_disp[tab].ActiveInTree);
        Assert.Equal(logs ? [$"Tab Code : {tab}"] : [], game.Log.Infos.Where(line => line.StartsWith("Tab Code", StringComparison.Ordinal)));
    }
    [Fact]
    public void The_energy_pill_counts_down_to_full()
    {
        using var game = TestGame.InLobby(data => data.USER_ENERGY = 39);
        // One point is missing and six seconds remain, so the countdown passes 00 : 05 at once and
        // the last point arrives within the second wait.
        EnergyModule.instance.set_recover_time("M", 0);
        EnergyModule.instance.set_recover_time("S", 6);

        game.Until("00 : 05", 2);
        Assert.Contains("39 / 40", game.Texts);
        game.Until("F U L L", 6);
        Assert.Contains("40 / 40", game.Texts);
    }

    [Theory]
    [InlineData("", "버그 제보")]
    [InlineData("help@example.org", "기타 & 문의")]
    public void The_support_mail_opens_addressed_and_filled_in(string address, string subject)
    {
        // The name holds an ampersand and an equals sign, which would start a new field in the
        // link unless they are escaped.
        using var game = TestGame.InLobby(data => data.USER_NAME = "잠 못&bcc=x", new LaunchOptions { Settings = new Settings { SupportMail = address } });
        game.OpenFromSideMenu("options");
        game.TapAndSettle("@OpenContact");
        game.TapAndSettle(subject);

        // The link is split before it is unescaped, so only real separators cut it. Exactly three
        // parts must result: address, subject and body; an unescaped ampersand in the subject or
        // the name would make a fourth.
        string[] parts = Assert.Single(game.Desktop.Opened).AbsoluteUri.Split('?', '&');
        Assert.Equal([$"mailto:{address}", $"subject=[Quillmere] {subject}"], parts[..2].Select(Uri.UnescapeDataString));
        Assert.Contains("\nUser Name : 잠 못&bcc=x\nApp Version : v 1\n", Uri.UnescapeDataString(Assert.Single(parts[2..])));
    }

    [Theory]
    [InlineData("리뷰 남기기", "/store.html")]
    [InlineData("버그 제보", "mailto:?subject=[Quillmere] 버그 제보&body=")]
    [InlineData("기타 & 문의", "mailto:?subject=[Quillmere] 기타 & 문의&body=")]
    public void A_link_that_a_program_takes_is_opened_once_without_a_word(string button, string link)
    {
        using var game = TestGame.InLobby();
        if (button == "리뷰 남기기")
        {
            // Calls up the review request directly, while the two mail buttons are reached through
            // the contact panel.
            game.Lobby.review_quest();
        }
        else
        {
            game.OpenFromSideMenu("options");
            game.TapAndSettle("@OpenContact");
        }

        game.TapWhenReady(button);
        game.Wait(0.3);
        Assert.Contains(link, Uri.UnescapeDataString(Assert.Single(game.Desktop.Opened).AbsoluteUri));
        // These texts must not appear when the desktop has taken the link.
        Assert.False(game.Shows(Texts.Links.Page) || game.Shows(Texts.Links.Mail));
    }

    [Fact]
    public void Offline_the_lobby_warns_once_and_keeps_the_mail_shut()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.InLobby(options: new LaunchOptions { Settings = server.Settings });

        // The warning panel belongs to the first outage only; the second shows just the symbol.
        // The mail box is refused in both.
        foreach (bool firstOutage in (bool[])[true, false])
        {
            server.Manner = Manner.Garbage;
            game.Until("@OfflineSymbol");
            // Gives a warning that comes late the time to appear, which matters in the second
            // round, where none may.
            game.Wait(2);
            Assert.Equal(firstOutage, game.Lobby.internet_warning.Active);
            if (firstOutage)
                game.TapAndSettle("@CloseInternetWarning");

            game.OpenFromSideMenu("mail-box");
            Assert.True(game.Shows(Texts.Messages[Message.NoConnection]));
            Assert.False(game.Lobby.post_disp.Active);

            // The connection must be seen to return before the next round, or that would be the
            // same outage going on.
            server.Manner = Manner.Good;
            game.Until(() => !game.Shows("@OfflineSymbol"));
        }
    }

    [Fact]
    public void A_block_covers_the_lobby_until_the_player_quits()
    {
        using var game = TestGame.InLobby();
        Prefs.SetString(BlockChecking.ReasonKey, "비정상 기록");
        BlockChecking.instance.local_block_check();
        // Elsewhere Back closes panels or asks to quit. Pressed twice here, it must neither lift
        // the block nor put another button on top.
        game.Back();
        game.Back();
        game.Wait(0.5);

        Assert.True(game.Shows("[ 사유 ] 비정상 기록"));
        // Of everything that can be tapped, only nodes with a BtnAction count as buttons, and Quit
        // has to be the only one.
        Assert.Equal(["Quit"], game.Tappable.Where(node => node.TryGet<BtnAction>() is not null).Select(node => node.Name));
    }
}
