/*
 * Builds the top of the lobby and fills the MainUI fields through which it is later driven. The
 * parts that go with the header are gathered in over_menu_elements, while the side menu is a
 * separate node that moves between two spots. Presses reach MainUI as button codes with an extra
 * number, and MainUI answers by setting IsSelect on the menu button and IsEnable on the drawer.
 * The alert case must exist before Build runs, since the badges are made from it.
 */
namespace Quillmere.Game;

/// <summary>The currency bar, the diary and event buttons, and the side menu.</summary>
static class LobbyHeader
{
    const float Margin = 28;
    /// <summary>
    /// Offsets grow upwards, so the row of shortcuts starts at -142, 12 below the currency bar.
    /// </summary>
    const float RowTop = -LobbyFrame.CurrencyBar - 12;

    /// <summary>Without the header the side menu keeps to the top left corner, which the collection and the store leave free.</summary>
    const float CornerTop = 14;

    static readonly StateMachine Drawer = DrawerMotion();
    static readonly StateMachine Handle = HandleMotion();

    public static Node Build(MainUI ui)
    {
        // The diary button and the event row are stored first, because over_menu_elements is built
        // from those fields.
        ui.note_btn = LobbyFrame.Shortcut("icons/diary", "일기장", LobbyButton.OpenDiary).Badged(ui, AlertId.Note).Pinned(Anchors.TopLeft, Margin, RowTop);
        // The diary button is 116 wide, so 132 leaves the same gap of 16 that the row keeps
        // between its own buttons.
        ui.event_dock = Kit.Row(16, Anchors.Left).Named("events").Pinned(Anchors.TopLeft, Margin + 132, RowTop);
        ui.over_menu_elements = [ui.note_btn, ui.event_dock, Currencies(ui)];
        // Must be set before SideMenu runs, which places this symbol in its own tree.
        ui.internet_warning_symbol = Kit.Pressable(Kit.Icon("icons/offline", 80).Playing(Clips.Breathe), LobbyButton.OfflineSymbol)
            .Sounding(null).Pinned(Anchors.TopRight, -140, -18).Hidden();
        // These empty nodes only lend their anchor and position to dock_side_menu, which reads [0]
        // under the header and [1] without it.
        ui.side_menu_spots =
        [
            new Node("side-menu-spot").Pinned(Anchors.TopRight, -Margin, RowTop),
            new Node("side-menu-corner").Pinned(Anchors.TopLeft, Margin, -CornerTop),
        ];

        // The side menu is no part of the header: it stays, in the corner, on the screens that hide the header.
        return new Node("header", [.. ui.over_menu_elements, .. ui.side_menu_spots, SideMenu(ui)]).Filling();
    }

    static Node Currencies(MainUI ui)
    {
        var energy = LobbyFrame.TopUp("icons/energy", out ui.value_user_energy, LobbyExtra.EnergyRow).Named("energy");
        var money = LobbyFrame.TopUp("icons/money", out ui.value_user_money, LobbyExtra.MoneyRow).Named("money");
        var imgn = LobbyFrame.TopUp("icons/imgn", out ui.value_user_imgn, LobbyExtra.ImgnRow).Named("imgn");
        // The order here is energy, imgn, money, unlike the order on screen. Code that picks an
        // animator by index depends on it.
        ui.value_panel_anim = [.. new[] { energy, imgn, money }.Select(purse => purse.Find("pill").Get<Animator>())];
        energy.Find("pill").Add(Kit.Flat(Palette.Ink, rounded: true).Sized(150, 38).OnCorner(Anchors.Bottom, 10, -4)
            .Holding(Kit.InkText("", TypeSize.Tiny, Palette.Mist).Exposing(out ui.value_energy_recover_time)));
        return Kit.Row(17, energy, money, imgn).Named("currencies").Pinned(Anchors.Top, 0, -26);
    }

    static Node SideMenu(MainUI ui)
    {
        var items = Kit.Panel(
            Item("icons/notice", "공지", "notices", LobbyExtra.Notices).Badged(ui, AlertId.Notice),
            Item("icons/mail", "우편함", "mail-box", LobbyExtra.MailBox).Badged(ui, AlertId.Post),
            Item("icons/gear", "설정", "options", LobbyExtra.Options),
            Item("icons/exit", "종료", "exit", LobbyExtra.AskToExit)).Named("items").Padded(22, 28, gap: 14).Catching();
        // The item exists only if the developer setting is on when the header is built; its click
        // handler opens the cheats.
        if (Services.Settings.Developer)
            items.Add(Item("icons/skull", "개발자", "cheats", 0).OnClick(ui.ACTIVE_CHEAT_DISP));

        // The offline symbol has a holder of its own: dock_side_menu switches the holder, so the
        // symbol keeps its own shown or hidden state while the header is away.
        return new Node(
            "side-menu",
            new Node("offline", ui.internet_warning_symbol).Filling().As(out ui.side_menu_offline),
            new Node("drawer", items.Pinned(Anchors.TopRight)).OnCorner(Anchors.BottomRight, 20, -4).Playing(Drawer).Exposing(out ui.under_menu_panel_anim),
            LobbyFrame.Shortcut("icons/menu", "메뉴", LobbyButton.SideMenu, LobbyExtra.Open, Handle).Badged(ui, AlertId.MenuButton).Exposing(out ui.under_menu_btn_anim))
            .Sized(116, 134).Pinned(Anchors.TopRight, -Margin, RowTop).As(out ui.side_menu);
    }

    static Node Item(Picture icon, string caption, string name, int extra) => LobbyFrame.Shortcut(icon, caption, LobbyButton.SideMenuItem, extra).Named($"side-{name}");

    /// <summary>
    /// Closing keeps the items active while they fade, and passes to Shut after 0.12 seconds, which
    /// switches them off. MainUI also plays Shut by name to skip the fade, so the name must stay.
    /// </summary>
    static StateMachine DrawerMotion()
    {
        var shut = new Clip("Shut", 0.01f).Active("items", (0, false));
        var opening = new Clip("Opening", 0.24f).Active("items", (0, true)).ScaleY("items", (0, 0.4f), (0.24f, 1, Ease.Back)).Alpha("items", (0, 0), (0.1f, 1));
        var closing = new Clip("Closing", 0.12f).Active("items", (0, true)).ScaleY("items", (0, 1), (0.12f, 0.6f, Ease.In)).Alpha("items", (0, 1), (0.12f, 0));
        return new StateMachine(shut).When("IsEnable", shut, opening).Unless("IsEnable", opening, closing).After(closing, shut);
    }

    /// <summary>
    /// IsSelect swaps the icon for a cross; once it is false, the button's first clip takes over
    /// again.
    /// </summary>
    static StateMachine HandleMotion()
    {
        var motion = Clips.NewButton();
        var open = new Clip("Open", 0.01f).Picture("icon", (0, "icons/close"));
        return motion.Whenever("IsSelect", open).Unless("IsSelect", open, motion.Clips[0]);
    }
}
